/*
 * Checks that MeshTiles.Split divides a large mesh without losing, repeating or misplacing a
 * triangle. Ground builds a mesh in which no two quads share a vertex, so a triple of indices
 * names exactly one triangle. The test collects the triples from all tiles in a set and compares
 * its size with the mesh's own triangle count.
 */
using Orbfall.Desktop.Rendering;

namespace Orbfall.Desktop.Tests.Rendering;

public class MeshTilesTests
{
    /// <summary>A flat ground of quads, each with its own four corners as the level's dunes are built.</summary>
    static Mesh Ground(int cells, float cellSize)
    {
        var verts = new List<Vector3>();
        var tris = new List<int>();
        for (int z = 0; z < cells; z++)
            for (int x = 0; x < cells; x++)
            {
                int at = verts.Count;
                // The height steps through 0 to 0.4, as % binds before the * 0.1: x = 1, z = 0
                // gives 7 % 5 = 2 and so 0.2.
                float y = (x * 7 + z * 3) % 5 * 0.1f;
                verts.AddRange([new(x * cellSize, y, z * cellSize), new(x * cellSize, y, (z + 1) * cellSize),
                    new((x + 1) * cellSize, y, (z + 1) * cellSize), new((x + 1) * cellSize, y, z * cellSize)]);
                tris.AddRange([at, at + 1, at + 2, at, at + 2, at + 3]);
            }
        var mesh = new Mesh("Ground");
        mesh.Set([.. verts], [.. tris]);
        return mesh;
    }

    [Theory]
    [InlineData(64, 2f)] // 16 384 vertices: tiled into a grid
    [InlineData(150, 1f)] // 90 000 vertices: more than one upload's worth
    public void EveryTriangleLandsInExactlyOneTileThatHoldsItsCorners(int cells, float cellSize)
    {
        var mesh = Ground(cells, cellSize);
        var tiles = MeshTiles.Split(mesh);

        Assert.True(tiles.Count > 1, $"a ground of {mesh.VertexCount} vertices went into only {tiles.Count} tiles");
        var seen = new HashSet<(int, int, int)>();
        foreach (var (tris, bounds) in tiles)
        {
            // The small margin keeps rounding from failing a corner that lies right on the edge of
            // the bounds.
            var grown = bounds;
            grown.Expand(1e-4f);
            for (int t = 0; t < tris.Length; t += 3)
            {
                Assert.True(seen.Add((tris[t], tris[t + 1], tris[t + 2])), "a triangle was put in two tiles");
                // Tile indices still point into the whole mesh's vertices, not into a list of the
                // tile's own.
                for (int k = 0; k < 3; k++) Assert.True(grown.Contains(mesh.Vertices[tris[t + k]]), "a tile's bounds leave out a corner");
            }
        }
        Assert.Equal(mesh.TriangleCount, seen.Count);
    }
}
