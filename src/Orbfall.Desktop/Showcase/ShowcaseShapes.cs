namespace Orbfall.Desktop.Showcase;

/// <summary>Flat-shaded prisms for the render check scenes: chamfered blocks, tapered posts and a tiled ground.</summary>
static class ShowcaseShapes
{
    /// <summary>A block of the given size whose four upright edges are cut by <paramref name="chamfer"/> metres; the top may taper.</summary>
    public static Mesh Block(string name, Vector3 size, float chamfer, float taper = 1f, Color? tint = null)
    {
        float x = size.X * 0.5f, z = size.Z * 0.5f, c = MathF.Min(chamfer, MathF.Min(x, z) * 0.9f);
        Vector2[] outline = c <= 0f
            ? [new(-x, -z), new(x, -z), new(x, z), new(-x, z)]
            : [new(-x + c, -z), new(x - c, -z), new(x, -z + c), new(x, z - c), new(x - c, z), new(-x + c, z), new(-x, z - c), new(-x, -z + c)];
        return Prism(name, outline, size.Y, taper, tint ?? Color.White);
    }

    /// <summary>An upright n-sided post standing on the origin.</summary>
    public static Mesh Post(string name, float radius, float height, int sides = 8, float taper = 1f)
    {
        var outline = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float a = i * MathF.Tau / sides;
            outline[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return Prism(name, outline, height, taper, Color.White, centred: false);
    }

    /// <summary>A square of ground with its texture repeating every <paramref name="tile"/> metres.</summary>
    public static Mesh Ground(float size, float tile)
    {
        float h = size * 0.5f, t = size / tile;
        var m = new Mesh("Ground");
        m.Set([new(-h, 0, -h), new(-h, 0, h), new(h, 0, h), new(h, 0, -h)], [0, 1, 2, 0, 2, 3],
            [Vectors.Up, Vectors.Up, Vectors.Up, Vectors.Up], [new(0, 0), new(0, t), new(t, t), new(t, 0)]);
        return m;
    }

    static Mesh Prism(string name, Vector2[] outline, float height, float taper, Color tint, bool centred = true)
    {
        float y0 = centred ? -height * 0.5f : 0f, y1 = y0 + height;
        var centre = new Vector3(0, (y0 + y1) * 0.5f, 0);
        var pos = new List<Vector3>();
        var col = new List<Color>();
        var tri = new List<int>();
        int n = outline.Length;
        // The lower band of each side is darker, a painted kick plate that reads at a distance.
        var dark = new Color(tint.R * 0.55f, tint.G * 0.55f, tint.B * 0.55f);
        for (int i = 0; i < n; i++)
        {
            var a = outline[i];
            var b = outline[(i + 1) % n];
            var a0 = new Vector3(a.X, y0, a.Y);
            var b0 = new Vector3(b.X, y0, b.Y);
            var a1 = new Vector3(a.X * taper, y1, a.Y * taper);
            var b1 = new Vector3(b.X * taper, y1, b.Y * taper);
            var am = Vector3.Lerp(a0, a1, 0.18f);
            var bm = Vector3.Lerp(b0, b1, 0.18f);
            Face(pos, col, tri, centre, dark, a0, b0, bm, am);
            Face(pos, col, tri, centre, tint, am, bm, b1, a1);
        }
        var top = new Vector3[n];
        var bottom = new Vector3[n];
        for (int i = 0; i < n; i++)
        {
            top[i] = new Vector3(outline[i].X * taper, y1, outline[i].Y * taper);
            bottom[i] = new Vector3(outline[i].X, y0, outline[i].Y);
        }
        var lit = new Color(MathF.Min(1, tint.R * 1.08f), MathF.Min(1, tint.G * 1.08f), MathF.Min(1, tint.B * 1.08f));
        Face(pos, col, tri, centre, lit, top);
        Face(pos, col, tri, centre, dark, bottom);
        var m = new Mesh(name);
        m.Set([.. pos], [.. tri], colors: [.. col]);
        return m;
    }

    /// <summary>A flat convex face, wound so that its front looks away from the shape's centre.</summary>
    static void Face(List<Vector3> pos, List<Color> col, List<int> tri, Vector3 centre, Color c, params Vector3[] corners)
    {
        int first = pos.Count;
        foreach (var p in corners)
        {
            pos.Add(p);
            col.Add(c);
        }
        var mid = Vector3.Zero;
        foreach (var p in corners) mid += p;
        mid /= corners.Length;
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        bool flip = Vector3.Dot(normal, mid - centre) < 0f;
        for (int i = 1; i + 1 < corners.Length; i++)
        {
            tri.Add(first);
            tri.Add(first + (flip ? i + 1 : i));
            tri.Add(first + (flip ? i : i + 1));
        }
    }
}
