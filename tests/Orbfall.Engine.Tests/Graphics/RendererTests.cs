/*
 * Checks when renderers count as visible, how own and shared materials relate, and how bounds and
 * lines follow their entity. In the visibility tests a Watcher beside the renderer records
 * callbacks while the world is stepped, since the camera's view is taken up once a frame.
 * Materials, bounds and line positions are read straight after a change, with no step.
 */
namespace Orbfall.Engine.Tests;

public class RendererTests
{
    /// <summary>Counts the visibility callbacks its entity receives.</summary>
    sealed class Watcher : Component
    {
        /// <summary>
        /// Holds true for each appearance and false for each disappearance, in order, so comparing
        /// the whole list also catches a repeated or missing callback.
        /// </summary>
        public readonly List<bool> Seen = [];

        protected internal override void OnBecameVisible() => Seen.Add(true);

        protected internal override void OnBecameInvisible() => Seen.Add(false);
    }

    static (Entity Box, Watcher Watch) Box(Vector3 at)
    {
        var box = Entity.Create("Box");
        box.LocalPosition = at;
        box.Add(new MeshRenderer(Shapes.Cube(), new Material("Paint")));
        return (box, box.Add(new Watcher()));
    }

    /// <summary>
    /// Stands at the origin looking along +z, so a box at z = 10 is in view; the tag makes it the
    /// main camera.
    /// </summary>
    static Entity MainCamera()
    {
        var e = Entity.Create("Camera");
        e.Tag = "MainCamera";
        e.Add(new Camera());
        return e;
    }

    [Fact]
    public void Visibility_callbacks_follow_the_main_cameras_view()
    {
        using var w = new TestWorld();
        var cam = MainCamera();
        var (box, watch) = Box(new Vector3(0, 0, 10));

        w.Step();
        Assert.Equal([true], watch.Seen);
        Assert.True(box.Get<MeshRenderer>()!.IsVisible);

        cam.LocalEulerAngles = new Vector3(0, 180, 0);
        w.Step();
        Assert.Equal([true, false], watch.Seen);

        // Frames in which nothing changes must add no entries: callbacks come on a change, not
        // once a frame.
        w.Step(3);
        Assert.Equal(2, watch.Seen.Count);

        // The camera now faces -z, so moving the box to z = -10 brings it back into view.
        box.LocalPosition = new Vector3(0, 0, -10);
        w.Step();
        Assert.Equal([true, false, true], watch.Seen);
    }

    [Fact]
    public void A_renderer_switched_off_or_out_of_the_culling_mask_is_not_seen()
    {
        using var w = new TestWorld();
        var cam = MainCamera();
        var (box, watch) = Box(new Vector3(0, 0, 10));
        w.Step();

        box.Get<MeshRenderer>()!.Enabled = false;
        // Switching the renderer off reports the loss at once, without waiting for a frame.
        Assert.Equal([true, false], watch.Seen);

        box.Get<MeshRenderer>()!.Enabled = true;
        box.Layer = 5;
        // The mask has every bit set but bit 5, the box's layer, so the renderer is enabled again
        // and in front of the camera but stays unseen.
        cam.Get<Camera>()!.CullingMask = ~(1 << 5);
        w.Step();
        Assert.Equal([true, false], watch.Seen);
    }

    [Fact]
    public void Without_a_camera_nothing_is_visible_and_nothing_throws()
    {
        using var w = new TestWorld();
        var (box, watch) = Box(new Vector3(0, 0, 10));
        w.Step(2);
        Assert.Empty(watch.Seen);
        Assert.False(box.Get<MeshRenderer>()!.IsVisible);
    }

    [Fact]
    public void Writing_the_own_material_changes_one_object_and_the_shared_one_changes_all()
    {
        using var w = new TestWorld();
        var paint = new Material("Paint") { Color = Color.Gray };
        var a = Entity.Create("A").Add(new MeshRenderer(Shapes.Cube(), paint));
        var b = Entity.Create("B").Add(new MeshRenderer(Shapes.Cube(), paint));

        // Reading Material gives this renderer a copy of its own, which SharedMaterial then
        // returns as well; later reads return the same copy.
        a.Material.Color = Color.Red;

        Assert.Equal(Color.Red, a.SharedMaterial!.Color);
        Assert.Equal(Color.Gray, b.SharedMaterial!.Color);
        Assert.Equal(Color.Gray, paint.Color);
        Assert.Same(a.Material, a.Material);

        // This renderer never asked for its own material, so the write lands on paint itself and
        // leaves the other's copy red.
        b.SharedMaterial!.Color = Color.Blue;
        Assert.Equal(Color.Blue, paint.Color);
        Assert.Equal(Color.Red, a.Material.Color);

        // Assigning a shared material drops the own copy. HasOwnMaterial has to be checked before
        // Material is read again, because that read makes a new copy.
        a.SharedMaterial = paint;
        Assert.False(a.HasOwnMaterial);
        Assert.NotSame(paint, a.Material);
    }

    [Fact]
    public void World_bounds_follow_moves_and_scale()
    {
        using var w = new TestWorld();
        var box = Entity.Create("Box");
        var r = box.Add(new MeshRenderer(Shapes.Cube(), new Material("Paint")));
        Assert.Equal(Vector3.One, r.WorldBounds.Size);

        box.LocalPosition = new Vector3(5, 0, 0);
        box.LocalScale = new Vector3(2, 1, 1);

        Assert.Equal(new Vector3(5, 0, 0), r.WorldBounds.Center);
        Assert.Equal(new Vector3(2, 1, 1), r.WorldBounds.Size);
    }

    [Fact]
    public void A_line_in_local_space_moves_with_its_entity()
    {
        using var w = new TestWorld();
        var e = Entity.Create("Laser");
        var line = e.Add(new LineRenderer { UseWorldSpace = false });
        line.SetPositions([Vector3.Zero, new Vector3(0, 0, 20)]);

        e.LocalPosition = new Vector3(1, 2, 3);

        // The local point (0, 0, 20) plus the entity's position (1, 2, 3) gives (1, 2, 23).
        Assert.Equal(new Vector3(1, 2, 23), line.GetWorldPosition(1));
        // Growing the count keeps the points already set and puts the new one at zero. Valid
        // indices are then 0 to 2, so writing at 3 throws instead of growing the line.
        line.PositionCount = 3;
        Assert.Equal(new Vector3(0, 0, 20), line.GetPosition(1));
        Assert.Equal(Vector3.Zero, line.GetPosition(2));
        Assert.Throws<ArgumentOutOfRangeException>(() => line.SetPosition(3, Vector3.One));
    }
}
