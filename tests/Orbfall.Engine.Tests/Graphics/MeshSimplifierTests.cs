namespace Orbfall.Engine.Tests;

public class MeshSimplifierTests
{
    static readonly Color Glow = new(0.2f, 1f, 1f, 0.3f);

    /// <summary>
    /// A flat-shaded box as the kit builds them: each side its own corners and a grid of quads, each side its own
    /// paint, the top one a glowing strip.
    /// </summary>
    static Mesh PaintedBox(Vector3 size, int grid)
    {
        var verts = new List<Vector3>();
        var normals = new List<Vector3>();
        var colors = new List<Color>();
        var tris = new List<int>();
        Vector3[] axes = [Vectors.Right, -Vectors.Right, Vectors.Up, -Vectors.Up, Vectors.Forward, -Vectors.Forward];
        for (int side = 0; side < axes.Length; side++)
        {
            var n = axes[side];
            var u = MathF.Abs(n.Y) > 0.5f ? Vectors.Right : Vectors.Up;
            var v = Vector3.Cross(n, u);
            var paint = n == Vectors.Up ? Glow : new Color(side / 6f, 0.5f, 0.5f);
            for (int a = 0; a < grid; a++)
                for (int b = 0; b < grid; b++)
                {
                    int at = verts.Count;
                    foreach (var (da, db) in new[] { (0, 0), (0, 1), (1, 1), (1, 0) })
                    {
                        var p = n * 0.5f + u * ((a + da) / (float)grid - 0.5f) + v * ((b + db) / (float)grid - 0.5f);
                        verts.Add(p * size);
                        normals.Add(n);
                        colors.Add(paint);
                    }
                    tris.AddRange([at, at + 1, at + 2, at, at + 2, at + 3]);
                }
        }
        var mesh = new Mesh("Box");
        mesh.Set([.. verts], [.. tris], [.. normals], null, [.. colors]);
        return mesh;
    }

    [Fact]
    public void A_coarse_copy_keeps_the_shape_paint_and_glow_with_far_fewer_corners()
    {
        var box = PaintedBox(new Vector3(0.4f, 0.8f, 0.4f), grid: 8);
        const float Cell = 0.1f;

        var coarse = MeshSimplifier.Merge(box, Cell);

        Assert.True(coarse.VertexCount * 3 < box.VertexCount, $"{coarse.VertexCount} of {box.VertexCount} corners kept");
        Assert.True(coarse.TriangleCount > 0);
        // Every corner stands within a cell's diagonal of one it replaced, and the outline shrinks by less than a cell.
        float diagonal = Cell * MathF.Sqrt(3f);
        foreach (var p in coarse.Vertices) Assert.Contains(box.Vertices, q => Vector3.Distance(p, q) <= diagonal);
        Assert.All([0, 1, 2], axis => Assert.True(box.Bounds.Size[axis] - coarse.Bounds.Size[axis] < Cell));
        // Each kept corner carries a normal and paint that the original had together.
        var pairs = box.Normals.Zip(box.Colors).ToHashSet();
        for (int i = 0; i < coarse.VertexCount; i++) Assert.Contains((coarse.Normals[i], coarse.Colors[i]), pairs);
        Assert.Contains(Glow, coarse.Colors);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_cell_that_is_not_positive_leaves_the_mesh_as_it_is(float cell)
    {
        var box = PaintedBox(Vector3.One, grid: 2);

        Assert.Same(box, MeshSimplifier.Merge(box, cell));
    }

    [Fact]
    public void A_cell_wider_than_the_mesh_leaves_nothing_to_draw()
    {
        var coarse = MeshSimplifier.Merge(PaintedBox(new Vector3(0.05f), grid: 2), 1f);
        var empty = new Mesh();

        Assert.Equal(0, coarse.TriangleCount);
        Assert.Same(empty, MeshSimplifier.Merge(empty, 1f));
    }
}
