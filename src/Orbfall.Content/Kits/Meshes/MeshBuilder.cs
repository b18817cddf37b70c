namespace Orbfall.Content;

/// <summary>
/// Builds flat-shaded, vertex-painted meshes by appending placed parts. Every face gets its own vertices and its face
/// normal, so hard edges stay hard. Colours ride on the vertices: a vertex colour whose alpha is below
/// <see cref="GlowThreshold"/> marks a glowing strip, whose colour the renderer adds as emission at full alpha.
/// </summary>
public sealed partial class MeshBuilder
{
    /// <summary>Vertex colours with alpha below this glow; at or above it they are plain paint.</summary>
    public const float GlowThreshold = 0.5f;

    /// <summary>The alpha <see cref="Glow"/> writes.</summary>
    public const float GlowAlpha = 0.25f;

    /// <summary>The most vertices one mesh may have: drawers use 16-bit indices. <see cref="ToMeshes"/> splits bigger builds.</summary>
    public const int MaxVertices = 65535;

    // Corners closer than this (metres) are one corner; faces with less area are dropped.
    const float Epsilon = 1e-6f;

    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<Color> colors = [];
    readonly List<int> triangles = [];
    readonly List<Vector3> scratch = [];
    Matrix4x4 transform = Matrix4x4.Identity;
    bool mirrored;

    public int VertexCount => positions.Count;

    public int TriangleCount => triangles.Count / 3;

    /// <summary>A colour marked as glowing for the renderer.</summary>
    public static Color Glow(Color c) => c with { A = GlowAlpha };

    public static bool IsGlow(Color c) => c.A < GlowThreshold;

    /// <summary>Builds parts placed by <paramref name="at"/> (a scale, rotation and offset; see <see cref="Place"/>).</summary>
    public MeshBuilder Part(Matrix4x4 at, Action<MeshBuilder> build)
    {
        var saved = transform;
        transform = at * transform;
        mirrored = transform.GetDeterminant() < 0f;
        build(this);
        transform = saved;
        mirrored = transform.GetDeterminant() < 0f;
        return this;
    }

    /// <summary>Builds parts, then adds their mirror image across the current x = 0 plane, with outward faces.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> build)
    {
        int firstVertex = positions.Count;
        int firstIndex = triangles.Count;
        build(this);
        Matrix4x4.Invert(transform, out var toLocal);
        var mirror = toLocal * Matrix4x4.CreateScale(-1f, 1f, 1f) * transform;
        int lastVertex = positions.Count;
        int lastIndex = triangles.Count;
        int shift = lastVertex - firstVertex;
        for (int v = firstVertex; v < lastVertex; v++)
        {
            positions.Add(Vector3.Transform(positions[v], mirror));
            normals.Add(Vectors.Normalized(Vector3.TransformNormal(normals[v], mirror)));
            var uv = uvs[v];
            uvs.Add(new Vector2(-uv.X, uv.Y));
            colors.Add(colors[v]);
        }
        // A reflection turns clockwise into counter-clockwise: swap two corners so faces still point out.
        for (int t = firstIndex; t < lastIndex; t += 3)
        {
            triangles.Add(triangles[t] + shift);
            triangles.Add(triangles[t + 2] + shift);
            triangles.Add(triangles[t + 1] + shift);
        }
        return this;
    }

    /// <summary>One flat convex polygon; corners in clockwise order seen from the front.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, Color color)
    {
        scratch.Clear();
        foreach (var c in corners)
        {
            var p = Vector3.Transform(c, transform);
            if (scratch.Count == 0 || Vector3.DistanceSquared(scratch[^1], p) > Epsilon * Epsilon) scratch.Add(p);
        }
        while (scratch.Count > 1 && Vector3.DistanceSquared(scratch[0], scratch[^1]) <= Epsilon * Epsilon) scratch.RemoveAt(scratch.Count - 1);
        if (scratch.Count < 3) return this;
        if (mirrored) scratch.Reverse();
        var n = NewellNormal(scratch);
        float area = n.Length();
        if (area < Epsilon * Epsilon) return this;
        n /= area;
        AddFan(scratch, n, color);
        return this;
    }

    /// <summary>A convex polygon turned so that its front faces away from <paramref name="inside"/>.</summary>
    public MeshBuilder FaceAway(ReadOnlySpan<Vector3> corners, Vector3 inside, Color color)
    {
        var centre = Vector3.Zero;
        foreach (var c in corners) centre += c;
        centre /= corners.Length;
        return FaceToward(corners, centre - inside, color);
    }

    /// <summary>A convex polygon turned so that its front faces along <paramref name="outward"/>.</summary>
    public MeshBuilder FaceToward(ReadOnlySpan<Vector3> corners, Vector3 outward, Color color)
    {
        var n = NewellNormal(corners);
        if (Vector3.Dot(n, outward) >= 0f) return Face(corners, color);
        Span<Vector3> reversed = corners.Length <= 64 ? stackalloc Vector3[corners.Length] : new Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++) reversed[i] = corners[corners.Length - 1 - i];
        return Face(reversed, color);
    }

    /// <summary>A flat patch: shared corners and triangles (clockwise from the front) that lie in one plane.</summary>
    public MeshBuilder Patch(ReadOnlySpan<Vector3> corners, ReadOnlySpan<int> tris, Color color)
    {
        if (tris.Length < 3) return this;
        int first = positions.Count;
        var p0 = Vector3.Transform(corners[tris[0]], transform);
        var p1 = Vector3.Transform(corners[tris[1]], transform);
        var p2 = Vector3.Transform(corners[tris[2]], transform);
        var n = Vectors.Normalized(mirrored ? Vector3.Cross(p2 - p0, p1 - p0) : Vector3.Cross(p1 - p0, p2 - p0));
        foreach (var c in corners) AddVertex(Vector3.Transform(c, transform), n, color);
        for (int t = 0; t + 2 < tris.Length; t += 3)
        {
            triangles.Add(first + tris[t]);
            triangles.Add(first + (mirrored ? tris[t + 2] : tris[t + 1]));
            triangles.Add(first + (mirrored ? tris[t + 1] : tris[t + 2]));
        }
        return this;
    }

    /// <summary>Appends everything another builder holds, placed by <paramref name="at"/>.</summary>
    public MeshBuilder Append(MeshBuilder other, Matrix4x4 at)
    {
        var m = at * transform;
        bool flip = m.GetDeterminant() < 0f;
        // Normals go through the inverse transpose, so stretched parts keep them square to their faces.
        var normalMatrix = Matrix4x4.Invert(m, out var inv) ? Matrix4x4.Transpose(inv) : m;
        int first = positions.Count;
        for (int v = 0; v < other.positions.Count; v++)
        {
            positions.Add(Vector3.Transform(other.positions[v], m));
            normals.Add(Vectors.Normalized(Vector3.TransformNormal(other.normals[v], normalMatrix)));
            uvs.Add(other.uvs[v]);
            colors.Add(other.colors[v]);
        }
        for (int t = 0; t < other.triangles.Count; t += 3)
        {
            triangles.Add(first + other.triangles[t]);
            triangles.Add(first + other.triangles[t + (flip ? 2 : 1)]);
            triangles.Add(first + other.triangles[t + (flip ? 1 : 2)]);
        }
        return this;
    }

    void AddFan(List<Vector3> poly, Vector3 n, Color color)
    {
        int first = positions.Count;
        foreach (var p in poly) AddVertex(p, n, color);
        for (int i = 1; i + 1 < poly.Count; i++)
        {
            triangles.Add(first);
            triangles.Add(first + i);
            triangles.Add(first + i + 1);
        }
    }

    void AddVertex(Vector3 p, Vector3 n, Color color)
    {
        positions.Add(p);
        normals.Add(n);
        uvs.Add(PlanarUv(p, n));
        colors.Add(color);
    }

    // Texture coordinates in metres, projected along the face's main axis, so tiling textures keep their scale.
    static Vector2 PlanarUv(Vector3 p, Vector3 n)
    {
        float ax = MathF.Abs(n.X), ay = MathF.Abs(n.Y), az = MathF.Abs(n.Z);
        if (ay >= ax && ay >= az) return new Vector2(p.X, p.Z);
        return ax >= az ? new Vector2(p.Z, p.Y) : new Vector2(p.X, p.Y);
    }

    static Vector3 NewellNormal(ReadOnlySpan<Vector3> poly)
    {
        // Sum of fan cross products: for a convex polygon this is twice its area along the front normal.
        var n = Vector3.Zero;
        for (int i = 1; i + 1 < poly.Length; i++) n += Vector3.Cross(poly[i] - poly[0], poly[i + 1] - poly[0]);
        return n;
    }

    static Vector3 NewellNormal(List<Vector3> poly)
    {
        var n = Vector3.Zero;
        for (int i = 1; i + 1 < poly.Count; i++) n += Vector3.Cross(poly[i] - poly[0], poly[i + 1] - poly[0]);
        return n;
    }
}
