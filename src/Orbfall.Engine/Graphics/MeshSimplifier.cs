namespace Orbfall.Engine;

/// <summary>
/// Makes coarser copies of a mesh for drawing it far away: corners that fall in one cell of a grid are merged into
/// their middle, triangles left without area are dropped, and every kept corner keeps its own normal, colour and
/// texture place, so paint, glowing strips and shading stay as they were.
/// </summary>
public static class MeshSimplifier
{
    /// <summary>
    /// A copy of <paramref name="mesh"/> whose corners lie at most a cell's diagonal from where they were, cell in the
    /// mesh's own units; the mesh itself when the cell is not positive or the mesh has no triangles.
    /// </summary>
    public static Mesh Merge(Mesh mesh, float cell)
    {
        if (!(cell > 0f) || mesh.TriangleCount == 0) return mesh;
        var source = mesh.Vertices;
        var clusterOf = new int[source.Length];
        var sums = new List<Vector3>();
        var counts = new List<int>();
        var cells = new Dictionary<(int, int, int), int>();
        var min = mesh.Bounds.Min;
        for (int i = 0; i < source.Length; i++)
        {
            var p = (source[i] - min) / cell;
            var key = ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y), (int)MathF.Floor(p.Z));
            if (!cells.TryGetValue(key, out int c))
            {
                c = sums.Count;
                cells[key] = c;
                sums.Add(Vector3.Zero);
                counts.Add(0);
            }
            clusterOf[i] = c;
            sums[c] += source[i];
            counts[c]++;
        }
        var middles = new Vector3[sums.Count];
        for (int c = 0; c < middles.Length; c++) middles[c] = sums[c] / counts[c];
        return Rebuild(mesh, clusterOf, middles);
    }

    static Mesh Rebuild(Mesh mesh, int[] clusterOf, Vector3[] middles)
    {
        bool colored = mesh.Colors.Length > 0;
        var corners = new Dictionary<(int, Vector3, Vector2, Color), int>();
        var kept = new HashSet<(int, int, int)>();
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var colors = new List<Color>();
        var triangles = new List<int>();
        var tris = mesh.Triangles;
        // A triangle whose area is below a hundred-millionth of the mesh's squared size is a sliver with nothing to show.
        float span = mesh.Bounds.Size.LengthSquared();
        float flat = span * span * 1e-16f;
        for (int t = 0; t < tris.Length; t += 3)
        {
            int a = clusterOf[tris[t]], b = clusterOf[tris[t + 1]], c = clusterOf[tris[t + 2]];
            if (a == b || b == c || a == c) continue;
            if (Vector3.Cross(middles[b] - middles[a], middles[c] - middles[a]).LengthSquared() <= flat) continue;
            // The same three corners in the same turn are one triangle, whichever corner it starts from.
            if (!kept.Add(Rotated(a, b, c))) continue;
            for (int k = 0; k < 3; k++)
            {
                int v = tris[t + k];
                var color = colored ? mesh.Colors[v] : default;
                var key = (clusterOf[v], mesh.Normals[v], mesh.Uvs[v], color);
                if (!corners.TryGetValue(key, out int index))
                {
                    index = vertices.Count;
                    corners[key] = index;
                    vertices.Add(middles[clusterOf[v]]);
                    normals.Add(mesh.Normals[v]);
                    uvs.Add(mesh.Uvs[v]);
                    if (colored) colors.Add(color);
                }
                triangles.Add(index);
            }
        }
        var coarse = new Mesh(mesh.Name + " (far)");
        coarse.Set([.. vertices], [.. triangles], [.. normals], [.. uvs], colored ? [.. colors] : null);
        return coarse;
    }

    static (int, int, int) Rotated(int a, int b, int c)
    {
        if (a < b && a < c) return (a, b, c);
        return b < c ? (b, c, a) : (c, a, b);
    }
}
