namespace Orbfall.Content.Tests;

/// <summary>What every built mesh must satisfy to draw and collide: valid indices, unit normals, few slivers, a closed surface.</summary>
static class MeshChecks
{
    public static void Valid(Mesh mesh)
    {
        Assert.True(mesh.TriangleCount > 0, $"{mesh.Name} is empty");
        Assert.True(mesh.VertexCount <= ushort.MaxValue, $"{mesh.Name} has {mesh.VertexCount} vertices");
        foreach (int i in mesh.Triangles) Assert.InRange(i, 0, mesh.VertexCount - 1);
        foreach (var n in mesh.Normals) Assert.InRange(n.Length(), 0.99f, 1.01f);
        foreach (var v in mesh.Vertices) Assert.True(Vectors.IsFinite(v), $"{mesh.Name} has a vertex at {v}");
        int slivers = 0;
        for (int t = 0; t < mesh.Triangles.Length; t += 3)
        {
            var a = mesh.Vertices[mesh.Triangles[t]];
            var b = mesh.Vertices[mesh.Triangles[t + 1]];
            var c = mesh.Vertices[mesh.Triangles[t + 2]];
            if (Vector3.Cross(b - a, c - a).Length() < 1e-9f) slivers++;
        }
        Assert.True(slivers <= mesh.TriangleCount / 50, $"{mesh.Name} has {slivers} of {mesh.TriangleCount} triangles without area");
    }

    /// <summary>
    /// Closed and facing out: the surface encloses positive volume (faces wound clockwise from outside), and every
    /// edge, welded by position, is used as often one way as the other.
    /// </summary>
    public static void Closed(Mesh mesh)
    {
        var edges = new Dictionary<((int, int, int), (int, int, int)), int>();
        float volume = 0f;
        for (int t = 0; t < mesh.Triangles.Length; t += 3)
        {
            var p = new[] { mesh.Vertices[mesh.Triangles[t]], mesh.Vertices[mesh.Triangles[t + 1]], mesh.Vertices[mesh.Triangles[t + 2]] };
            // The front normal (b - a) x (c - a) points out, so the divergence sum is positive for a closed outward shell.
            volume += Vector3.Dot(p[0], Vector3.Cross(p[1], p[2])) / 6f;
            for (int k = 0; k < 3; k++)
            {
                var a = Key(p[k]);
                var b = Key(p[(k + 1) % 3]);
                if (a == b) continue;
                var key = a.CompareTo(b) < 0 ? (a, b) : (b, a);
                edges[key] = edges.GetValueOrDefault(key) + (a.CompareTo(b) < 0 ? 1 : -1);
            }
        }
        Assert.True(volume > 0f, $"{mesh.Name} is inside out (volume {volume})");
        int open = edges.Values.Count(v => v != 0);
        Assert.True(open == 0, $"{mesh.Name} has {open} unmatched edges");
    }

    static (int, int, int) Key(Vector3 p) => ((int)MathF.Round(p.X * 1e4f), (int)MathF.Round(p.Y * 1e4f), (int)MathF.Round(p.Z * 1e4f));
}
