/*
 * Checks which copy of a mesh MeshLods picks as the body moves away from the eye. Tube builds
 * meshes of a known vertex count, and PickAt aims one fixed view and asks for the mesh at a
 * distance. Each test keeps a single MeshLods for its picks, which lets the first one check that a
 * repeated pick returns the same object.
 */
using Orbfall.Desktop.Rendering;

namespace Orbfall.Desktop.Tests.Rendering;

public class MeshLodsTests
{
    /// <summary>A flat-shaded tube along y of many sides, each side its own four corners, as lathes are built.</summary>
    static Mesh Tube(float radius, float length, int sides)
    {
        // Each side has 4 rings of 4 unshared corners, so the count is sides * 16: 512 for the
        // 32-sided body, 256 for the barrel and 48 for the three-sided tube.
        var verts = new List<Vector3>();
        var tris = new List<int>();
        for (int s = 0; s < sides; s++)
        {
            float a0 = s * MathF.Tau / sides, a1 = (s + 1) * MathF.Tau / sides;
            var p0 = new Vector3(MathF.Cos(a0), 0f, MathF.Sin(a0)) * radius;
            var p1 = new Vector3(MathF.Cos(a1), 0f, MathF.Sin(a1)) * radius;
            for (int ring = 0; ring < 4; ring++)
            {
                int at = verts.Count;
                var y0 = Vectors.Up * (length * ring / 4f);
                var y1 = Vectors.Up * (length * (ring + 1) / 4f);
                verts.AddRange([p0 + y0, p0 + y1, p1 + y1, p1 + y0]);
                tris.AddRange([at, at + 1, at + 2, at, at + 2, at + 3]);
            }
        }
        var mesh = new Mesh("Tube");
        mesh.Set([.. verts], [.. tris]);
        return mesh;
    }

    static Mesh? PickAt(MeshLods lods, Mesh mesh, float distance)
    {
        // A picture 432 pixels high with a 60 degree view, as the lowest quality draws a 720-pixel window.
        lods.Aim(Vector3.Zero, 60f, 432);
        return lods.Pick(mesh, new Bounds(Vectors.Forward * distance, mesh.Bounds.Size));
    }

    [Fact]
    public void Farther_bodies_draw_coarser_copies_and_near_ones_their_own_mesh()
    {
        var lods = new MeshLods();
        var body = Tube(radius: 0.3f, length: 0.8f, sides: 32);

        // The view is 2 * distance * tan(30°) high, so the 0.8 m body covers about 150 pixels at 2
        // m, 7.5 at 40 m and 2.5 at 120 m.
        var near = PickAt(lods, body, 2f);
        var mid = PickAt(lods, body, 40f);
        var far = PickAt(lods, body, 120f);

        Assert.Same(body, near);
        Assert.NotNull(mid);
        Assert.NotNull(far);
        Assert.True(mid!.VertexCount < body.VertexCount, $"{mid.VertexCount} of {body.VertexCount} at 40 m");
        Assert.True(far!.VertexCount <= mid.VertexCount);
        // Chosen again, the same level comes back, so instances keep sharing one batch.
        Assert.Same(mid, PickAt(lods, body, 40f));
    }

    [Fact]
    public void A_thin_barrel_keeps_its_shape_at_any_distance_and_small_meshes_are_left_alone()
    {
        var lods = new MeshLods();
        var barrel = Tube(radius: 0.02f, length: 1f, sides: 16);
        var small = Tube(radius: 0.3f, length: 1f, sides: 3);

        var far = PickAt(lods, barrel, 200f);

        Assert.NotNull(far);
        // At 200 m the barrel is far thinner than a pixel, yet merging its corners must not
        // collapse it: the copy has to keep over half of the 0.04 m width.
        Assert.True(far!.Bounds.Size.X > barrel.Bounds.Size.X * 0.5f);
        Assert.Same(small, PickAt(lods, small, 200f));
    }
}
