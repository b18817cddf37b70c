namespace Orbfall.Content;

/// <summary>
/// Item pictures rendered from the items' own models: every mesh of a template's prototype, flat-lit from a
/// three-quarter view and fitted to a square, drawn twice as large and halved for smooth edges. Each template is
/// rendered once per run.
/// </summary>
public static class ArmoryPictures
{
    /// <summary>Picture side, pixels.</summary>
    public const int Size = 128;

    const int Over = 2, Margin = 8;

    static readonly Dictionary<string, Sprite?> Rendered = [];
    static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.5f, 0.8f, -0.6f));

    // Seen from the front left and a little above, so a gun shows its side and a body its face.
    static readonly Matrix4x4 View = Matrix4x4.CreateRotationY(-2.1f) * Matrix4x4.CreateRotationX(0.32f);

    /// <summary>Gives every catalogue entry with a model its rendered picture; entries without a model keep theirs.</summary>
    public static void Dress(ItemUnlocksData.ItemType kind, int count)
    {
        for (int id = 0; id < count; id++)
        {
            var entry = ItemsStatsContainer.GetItemStats(kind, id);
            if (entry is null) return;
            if (Of(entry.prefab) is { } picture) entry.image = picture;
        }
    }

    /// <summary>Dresses the entries of every kind.</summary>
    public static void DressAll()
    {
        // Not the special abilities: their templates are aiming marks and rings on the ground, which render as a
        // thin line; their marks tell them apart better.
        foreach (var kind in (ReadOnlySpan<ItemUnlocksData.ItemType>)[ItemUnlocksData.ItemType.Weapon, ItemUnlocksData.ItemType.Character,
                     ItemUnlocksData.ItemType.Drone, ItemUnlocksData.ItemType.Vehicle, ItemUnlocksData.ItemType.Grenade, ItemUnlocksData.ItemType.Melee])
            Dress(kind, 256);
    }

    /// <summary>The picture of a template's model; null for no template or one with nothing to see.</summary>
    public static Sprite? Of(string template)
    {
        if (string.IsNullOrEmpty(template) || !Templates.Exists(template)) return null;
        if (Rendered.TryGetValue(template, out var known)) return known;
        var texture = Render(Templates.Get(template)!.Prototype, "picture_" + template);
        var sprite = texture is null ? null : new Sprite(texture);
        Rendered[template] = sprite;
        return sprite;
    }

    readonly record struct Tri(Vector3 A, Vector3 B, Vector3 C, Color Colour);

    static Texture? Render(Entity root, string name)
    {
        var tris = Gather(root);
        if (tris.Count == 0) return null;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var t in tris)
            foreach (var p in (ReadOnlySpan<Vector3>)[t.A, t.B, t.C])
            {
                min = Vector2.Min(min, new Vector2(p.X, p.Y));
                max = Vector2.Max(max, new Vector2(p.X, p.Y));
            }
        int side = Size * Over;
        float span = MathF.Max(max.X - min.X, max.Y - min.Y);
        if (span <= 0f) return null;
        float scale = (side - 2 * Margin * Over) / span;
        var centre = (min + max) * 0.5f;
        var colour = new Color[side * side];
        var depth = new float[side * side];
        Array.Fill(depth, float.MaxValue);
        Vector3 ToPixels(Vector3 p) => new((p.X - centre.X) * scale + side * 0.5f, (p.Y - centre.Y) * scale + side * 0.5f, p.Z);
        foreach (var t in tris) Fill(ToPixels(t.A), ToPixels(t.B), ToPixels(t.C), t.Colour, colour, depth, side);
        return Halve(colour, side, name);
    }

    /// <summary>Every triangle of the visible meshes in view space, with its lit colour.</summary>
    static List<Tri> Gather(Entity root)
    {
        var tris = new List<Tri>();
        foreach (var r in root.GetAllInChildren<MeshRenderer>(true))
        {
            if (r.Mesh is not { } mesh || mesh.Triangles.Length == 0 || !ShownIn(r.Entity, root)) continue;
            var material = r.SharedMaterial;
            if (material is { IsTransparent: true }) continue;
            var tint = material?.Color ?? Color.White;
            var m = r.Entity.LocalToWorld * View;
            var v = mesh.Vertices;
            var n = mesh.Normals;
            var c = mesh.Colors;
            var idx = mesh.Triangles;
            for (int i = 0; i + 2 < idx.Length; i += 3)
            {
                int a = idx[i], b = idx[i + 1], d = idx[i + 2];
                var pa = Vector3.Transform(v[a], m);
                var pb = Vector3.Transform(v[b], m);
                var pc = Vector3.Transform(v[d], m);
                var normal = n.Length == v.Length ? Vector3.TransformNormal(n[a] + n[b] + n[d], m) : Vector3.Cross(pb - pa, pc - pa);
                normal = normal.LengthSquared() > 0f ? Vector3.Normalize(normal) : Vector3.UnitY;
                var paint = (c.Length == v.Length ? c[a] : Color.White) * tint;
                // A vertex alpha below one half marks a glowing strip: lit by itself.
                float light = paint.A < 0.5f ? 1.35f : 0.38f + 0.75f * MathF.Max(0f, Vector3.Dot(normal, Light)) + 0.12f * MathF.Max(0f, -normal.Z);
                tris.Add(new Tri(pa, pb, pc, new Color(paint.R * light, paint.G * light, paint.B * light, 1f)));
            }
        }
        return tris;
    }

    // A part under a switched-off parent, such as an ability's aiming marker, is not part of the item's look.
    static bool ShownIn(Entity part, Entity root)
    {
        for (var e = part; e is not null; e = e == root ? null : e.Parent)
            if (!e.ActiveSelf) return false;
        return true;
    }

    /// <summary>Fills a triangle by its edge functions, keeping the nearest surface per pixel.</summary>
    static void Fill(Vector3 a, Vector3 b, Vector3 c, Color paint, Color[] colour, float[] depth, int side)
    {
        float area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (MathF.Abs(area) < 1e-6f) return;
        int x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        int x1 = Math.Min(side - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        int y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        int y1 = Math.Min(side - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                float w0 = ((b.X - px) * (c.Y - py) - (b.Y - py) * (c.X - px)) / area;
                float w1 = ((c.X - px) * (a.Y - py) - (c.Y - py) * (a.X - px)) / area;
                float w2 = 1f - w0 - w1;
                if (w0 < 0f || w1 < 0f || w2 < 0f) continue;
                float z = w0 * a.Z + w1 * b.Z + w2 * c.Z;
                int i = y * side + x;
                if (z >= depth[i]) continue;
                depth[i] = z;
                colour[i] = paint;
            }
    }

    /// <summary>Averages each square of pixels into one, so edges are smooth; the picture's rows run top down.</summary>
    static Texture Halve(Color[] colour, int side, string name)
    {
        var texture = new Texture(name, Size, Size) { Repeat = false };
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float r = 0f, g = 0f, b = 0f, alpha = 0f;
                for (int sy = 0; sy < Over; sy++)
                    for (int sx = 0; sx < Over; sx++)
                    {
                        var p = colour[(y * Over + sy) * side + x * Over + sx];
                        r += p.R * p.A;
                        g += p.G * p.A;
                        b += p.B * p.A;
                        alpha += p.A;
                    }
                var pixel = alpha <= 0f ? Color.Clear : new Color(MathF.Min(1f, r / alpha), MathF.Min(1f, g / alpha), MathF.Min(1f, b / alpha), alpha / (Over * Over));
                texture.SetPixel(x, Size - 1 - y, pixel);
            }
        texture.Apply();
        return texture;
    }
}
