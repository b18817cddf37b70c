namespace Orbfall.Engine;

/// <summary>
/// Triangles with per-vertex positions, normals, texture coordinates and colours. Shared by every renderer
/// and collider that shows or uses it; <see cref="Version"/> grows on each change so drawers can re-upload.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name = "Mesh")
    {
        Name = name;
    }

    public string Name { get; set; }

    public Vector3[] Vertices { get; private set; } = [];

    public Vector3[] Normals { get; private set; } = [];

    public Vector2[] Uvs { get; private set; } = [];

    /// <summary>Per-vertex colours; empty means white.</summary>
    public Color[] Colors { get; private set; } = [];

    /// <summary>Three indices per triangle, clockwise when seen from the front (left-handed).</summary>
    public int[] Triangles { get; private set; } = [];

    public Bounds Bounds { get; private set; }

    public int Version { get; private set; }

    public int VertexCount => Vertices.Length;

    public int TriangleCount => Triangles.Length / 3;

    /// <summary>Replaces the whole mesh. Missing normals are computed flat per triangle's vertices.</summary>
    public void Set(Vector3[] vertices, int[] triangles, Vector3[]? normals = null, Vector2[]? uvs = null, Color[]? colors = null)
    {
        if (triangles.Length % 3 != 0) throw new ArgumentException("Triangle indices come in threes.", nameof(triangles));
        foreach (int i in triangles)
            if ((uint)i >= (uint)vertices.Length) throw new ArgumentException($"Triangle index {i} is outside the {vertices.Length} vertices.", nameof(triangles));
        Vertices = vertices;
        Triangles = triangles;
        Normals = normals is { Length: > 0 } && normals.Length == vertices.Length ? normals : ComputeNormals(vertices, triangles);
        Uvs = uvs is { Length: > 0 } && uvs.Length == vertices.Length ? uvs : new Vector2[vertices.Length];
        Colors = colors is { Length: > 0 } && colors.Length == vertices.Length ? colors : [];
        RecalculateBounds();
        Version++;
    }

    public void RecalculateBounds()
    {
        if (Vertices.Length == 0)
        {
            Bounds = default;
            return;
        }
        var min = Vertices[0];
        var max = Vertices[0];
        foreach (var v in Vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        Bounds = Bounds.FromMinMax(min, max);
    }

    /// <summary>Averaged vertex normals; vertices that are not shared give flat shading.</summary>
    public static Vector3[] ComputeNormals(Vector3[] vertices, int[] triangles)
    {
        var n = new Vector3[vertices.Length];
        for (int t = 0; t < triangles.Length; t += 3)
        {
            int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
            // Clockwise winding in a left-handed frame: (b - a) x (c - a) points out of the front face.
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            n[a] += face;
            n[b] += face;
            n[c] += face;
        }
        for (int i = 0; i < n.Length; i++) n[i] = Vectors.Normalized(n[i]);
        return n;
    }

    public override string ToString() => $"{Name} ({VertexCount} vertices, {TriangleCount} triangles)";
}
