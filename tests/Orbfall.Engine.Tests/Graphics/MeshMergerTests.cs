/*
 * Checks that several parts of an object can be merged into one mesh on the body's renderer, with
 * the parts' own renderers switched off. Gun stages a body and two children; the tests then merge
 * a given list, merge all fitting children, or combine raw meshes with a matrix, and look at
 * counts, bounds and normals.
 */
namespace Orbfall.Engine.Tests;

public class MeshMergerTests
{
    /// <summary>
    /// All three cubes share one material instance, the condition TryMergeChildren goes by. The gun
    /// stands 10 m off the origin so that local and world bounds differ.
    /// </summary>
    static (MeshRenderer Body, Entity Barrel, Entity Sight) Gun()
    {
        var paint = new Material("Gunmetal");
        var gun = Entity.Create("Gun");
        gun.LocalPosition = new Vector3(10, 0, 0);
        var body = gun.Add(new MeshRenderer(Shapes.Cube(), paint));
        var barrel = gun.Child("Barrel", at: new Vector3(0, 0, 1));
        barrel.Add(new MeshRenderer(Shapes.Cube(), paint));
        var sight = gun.Child("Sight", at: new Vector3(0, 1, 0));
        sight.Add(new MeshRenderer(Shapes.Cube(), paint));
        return (body, barrel, sight);
    }

    [Fact]
    public void Merged_parts_draw_as_the_body_in_its_own_space()
    {
        using var w = new TestWorld();
        var (body, barrel, sight) = Gun();

        Assert.True(MeshMerger.TryMerge(body, [barrel, sight]));

        // Each cube brings 8 corners and 12 triangles, so three give 24 and 36.
        Assert.Equal(24, body.Mesh!.VertexCount);
        Assert.Equal(36, body.Mesh.TriangleCount);
        Assert.False(barrel.Get<MeshRenderer>()!.Enabled);
        Assert.False(sight.Get<MeshRenderer>()!.Enabled);
        // Body spans z -0.5..1.5 and y -0.5..1.5 in its own space, and sits 10 m to the right in the world.
        Assert.Equal(new Vector3(0, 0.5f, 0.5f), body.Mesh.Bounds.Center);
        Assert.Equal(new Vector3(10, 0.5f, 0.5f), body.WorldBounds.Center);
    }

    [Fact]
    public void An_abandoned_merge_leaves_every_attachment_visible()
    {
        using var w = new TestWorld();
        var (body, barrel, sight) = Gun();
        var original = body.Mesh;
        var bare = body.Entity.Child("Laser");

        // The bare child has no renderer and stands between two good parts. The barrel comes
        // before it, so no part may be left hidden and the body's mesh may not be replaced when
        // the merge is given up.
        Assert.False(MeshMerger.TryMerge(body, [barrel, bare, sight]));

        Assert.Same(original, body.Mesh);
        Assert.True(barrel.Get<MeshRenderer>()!.Enabled);
        Assert.True(sight.Get<MeshRenderer>()!.Enabled);
        Assert.Contains(w.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("Laser"));
    }

    [Fact]
    public void Children_sharing_the_body_material_merge_and_others_stay_apart()
    {
        using var w = new TestWorld();
        var (body, barrel, sight) = Gun();
        sight.Get<MeshRenderer>()!.SharedMaterial = new Material("Glass", Shading.Transparent);

        // One fitting child is enough for success: body and barrel give 2 * 8 = 16 corners, and
        // the glass sight goes on drawing itself.
        Assert.True(MeshMerger.TryMergeChildren(body));

        Assert.Equal(16, body.Mesh!.VertexCount);
        Assert.False(barrel.Get<MeshRenderer>()!.Enabled);
        Assert.True(sight.Get<MeshRenderer>()!.Enabled);
    }

    [Fact]
    public void A_mirrored_part_keeps_its_faces_outward()
    {
        var cube = Shapes.Cube();
        var merged = MeshMerger.Combine("m", [(cube, Matrix4x4.CreateScale(-1, 1, 1))]);

        // The cube is centred on the origin and mirroring keeps it there, so a corner's position
        // is also its direction outward.
        for (int i = 0; i < merged.VertexCount; i++)
        {
            // Every corner's normal points away from the centre, as on the cube it came from.
            Assert.True(Vector3.Dot(merged.Normals[i], merged.Vertices[i]) > 0f);
        }
    }
}
