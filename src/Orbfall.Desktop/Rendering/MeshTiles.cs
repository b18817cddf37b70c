namespace Orbfall.Desktop.Rendering;

/// <summary>
/// Cuts a large mesh's triangles into a grid of tiles across its ground plan, so that a drawer can leave out the tiles
/// outside the view instead of passing the whole mesh through the vertex stage. Every triangle lands in exactly one
/// tile, by its middle; a tile's bounds hold all of its triangles' corners.
/// </summary>
public static class MeshTiles
{
    /// <summary>Meshes with more vertices than this are tiled; smaller ones are culled whole by their renderer.</summary>
    public const int TiledAbove = 8192;

    /// <summary>About how many vertices a tile holds.</summary>
    const int VerticesPerTile = 4096;

    /// <summary>The non-empty tiles of a mesh, each its triangles' indices and their bounds in the mesh's own space.</summary>
    public static List<(int[] Triangles, Bounds Bounds)> Split(Mesh mesh)
    {
        var tris = mesh.Triangles;
        var verts = mesh.Vertices;
        int side = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(mesh.VertexCount / (float)VerticesPerTile)));
        var min = mesh.Bounds.Min;
        var size = mesh.Bounds.Size;
        var lists = new List<int>[side * side];
        for (int t = 0; t < tris.Length; t += 3)
        {
            var mid = (verts[tris[t]] + verts[tris[t + 1]] + verts[tris[t + 2]]) / 3f;
            int cell = Cell(mid.Z - min.Z, size.Z, side) * side + Cell(mid.X - min.X, size.X, side);
            (lists[cell] ??= []).AddRange([tris[t], tris[t + 1], tris[t + 2]]);
        }
        var tiles = new List<(int[], Bounds)>();
        foreach (var list in lists)
        {
            if (list is null) continue;
            var bounds = new Bounds(verts[list[0]], Vector3.Zero);
            foreach (int v in list) bounds.Encapsulate(verts[v]);
            tiles.Add(([.. list], bounds));
        }
        return tiles;
    }

    static int Cell(float offset, float span, int side) => span <= 0f ? 0 : Math.Clamp((int)(offset / span * side), 0, side - 1);
}
