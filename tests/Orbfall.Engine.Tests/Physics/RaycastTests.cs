/*
 * Checks the physics queries (rays, overlaps, sphere casts and closest points) against boxes and
 * spheres whose surfaces lie at easily computed distances. Stage places the colliders, and most
 * queries run straight after that without stepping the world, so they also show that a query takes
 * in pending transform changes by itself. Expected distances run to the surface and not the
 * centre: a unit box at z = 5 is met at 4.5.
 */
namespace Orbfall.Engine.Tests;

public class RaycastTests
{
    [Fact]
    public void A_ray_hits_the_nearest_collider_in_its_mask_and_skips_one_it_starts_inside()
    {
        using var world = new TestWorld();
        Stage.Box("Near", new Vector3(0, 0, 5), Vector3.One, layer: 8);
        Stage.Box("Far", new Vector3(0, 0, 10), Vector3.One, layer: 12);
        // This box spans -1 to 1 on each axis and so encloses the ray's origin. It is in the
        // default mask, yet must not be reported as the nearest hit.
        Stage.Box("Around", Vector3.Zero, new Vector3(2, 2, 2));

        Assert.True(Physics.Raycast(Vector3.Zero, Vectors.Forward, out var hit));
        Assert.Equal("Near", hit.Collider.Entity.Name);
        Assert.Equal(4.5f, hit.Distance, 3);
        Assert.Equal(new Vector3(0, 0, 4.5f), hit.Point);
        // The normal points back at the ray, out of the face that was struck.
        Assert.Equal(-1f, hit.Normal.Z, 3);

        Assert.True(Physics.Raycast(Vector3.Zero, Vectors.Forward, out hit, layerMask: LayerMask.Of(12)));
        Assert.Equal("Far", hit.Collider.Entity.Name);
        // The near face is at 4.5, so a reach of 4 falls short. The ray backwards could meet only
        // the box it starts in, and that does not count.
        Assert.False(Physics.Raycast(Vector3.Zero, Vectors.Forward, 4f));
        Assert.False(Physics.Raycast(Vector3.Zero, Vectors.Back, 100f));
    }

    [Fact]
    public void Rays_see_triggers_unless_told_not_to_and_moves_made_this_frame()
    {
        using var world = new TestWorld();
        var zone = Stage.Box("Zone", new Vector3(0, 0, 5), Vector3.One, trigger: true);
        Assert.True(Physics.Raycast(Vector3.Zero, Vectors.Forward, out var hit));
        Assert.Same(zone, hit.Collider);
        Assert.False(Physics.Raycast(Vector3.Zero, Vectors.Forward, out _, hitTriggers: false));

        // No step follows the move: the ray itself must pick up the new place, with the front face
        // at 20 - 0.5 = 19.5.
        zone.Entity.Position = new Vector3(0, 0, 20);
        Assert.True(Physics.Raycast(Vector3.Zero, Vectors.Forward, out hit));
        Assert.Equal(19.5f, hit.Distance, 3);
    }

    [Fact]
    public void All_hits_come_nearest_first_one_per_collider()
    {
        using var world = new TestWorld();
        // The boxes are made out of order, so a list in creation order would fail the check below.
        foreach (float z in new[] { 9f, 3f, 6f }) Stage.Box($"At{z}", new Vector3(0, 0, z), Vector3.One);
        var hits = new List<RaycastHit>();

        Assert.Equal(3, Physics.RaycastAll(new Vector3(0, 0, -1), Vectors.Forward, hits));
        Assert.Equal(["At3", "At6", "At9"], hits.Select(h => h.Collider.Entity.Name));
        // From z = -1 the front faces lie at 3.5, 6.5 and 9.5, so a reach of 7 takes two. The same
        // list is passed each time, and the result is the count for this query alone.
        Assert.Equal(2, Physics.RaycastAll(new Vector3(0, 0, -1), Vectors.Forward, hits, maxDistance: 7f));
        // This ray starts at the centre of the box at 3, which is skipped, leaving those at 6 and
        // 9.
        Assert.Equal(2, Physics.RaycastAll(new Vector3(0, 0, 3), Vectors.Forward, hits));
    }

    [Fact]
    public void A_hit_on_a_child_collider_of_a_rigid_body_reports_the_body_transform()
    {
        using var world = new TestWorld();
        var root = Entity.Create("Robot");
        root.Position = new Vector3(0, 0, 5);
        var rb = root.Add(new Rigidbody { UseGravity = false });
        var arm = root.Child("Arm", at: new Vector3(1, 0, 0));
        arm.Add(new BoxCollider());

        Assert.True(Physics.Raycast(new Vector3(1, 0, 0), Vectors.Forward, out var hit));
        // The hit keeps both levels apart: Collider names the child that was struck, while
        // Transform and Rigidbody name the root that owns the body.
        Assert.Same(arm, hit.Collider.Entity);
        Assert.Same(root, hit.Transform);
        Assert.Same(rb, hit.Rigidbody);
        Assert.Equal(4.5f, hit.Distance, 3);
    }

    [Fact]
    public void Overlaps_closest_point_and_sphere_casts_find_what_a_player_would_expect()
    {
        using var world = new TestWorld();
        var wall = Stage.Box("Wall", new Vector3(0, 0, 5), new Vector3(4, 4, 1), layer: 8);
        Stage.Sphere("Ball", new Vector3(3, 0, 0), 0.5f, layer: 12);
        var found = new List<Collider>();

        // From the origin the ball's surface is 2.5 away and the wall's face 4.5, so radius 2.6
        // finds just the ball, 4.6 finds both and 2 finds none.
        Assert.Equal(1, Physics.OverlapSphere(Vector3.Zero, 2.6f, found));
        Assert.Equal("Ball", found[0].Entity.Name);
        Assert.Equal(2, Physics.OverlapSphere(Vector3.Zero, 4.6f, found));
        Assert.Equal(1, Physics.OverlapSphere(Vector3.Zero, 4.6f, found, LayerMask.Of(8)));
        Assert.Equal(0, Physics.OverlapSphere(Vector3.Zero, 2f, found));
        // The capsule's axis ends on the wall's face, while the ball stays well outside its 0.2
        // radius.
        Assert.Equal(1, Physics.OverlapCapsule(new Vector3(0, 0, 0), new Vector3(0, 0, 4.5f), 0.2f, found));
        Assert.Same(wall, found[0]);

        var near = Physics.ClosestPoint(wall, new Vector3(0, 0, 0));
        Assert.Equal(4.5f, near.Z, 3);
        // A point already inside the collider comes back unchanged and is not pushed out to the
        // surface.
        Assert.Equal(new Vector3(0, 0, 5), Physics.ClosestPoint(wall, new Vector3(0, 0, 5)));

        Assert.True(Physics.SphereCast(Vector3.Zero, 0.5f, Vectors.Forward, out var hit));
        Assert.Same(wall, hit.Collider);
        // Distance is how far the sphere's centre travels: it stops one radius short of the face,
        // 4.5 - 0.5 = 4.
        Assert.Equal(4f, hit.Distance, 2);
    }

    [Theory]
    [InlineData(2f, 4f, true)]
    [InlineData(1f, 4.5f, false)]
    [InlineData(0f, 0f, false)]
    public void Colliders_follow_their_entity_scale_zero_included(float scale, float distance, bool hitAtFour)
    {
        using var world = new TestWorld();
        var box = Stage.Box("Box", new Vector3(0, 0, 5), Vector3.One);
        box.Entity.LocalScale = new Vector3(scale);
        world.Step();

        // At scale 2 the box is two metres deep and its face is at 4, just within this reach; at
        // scale 1 it is at 4.5. At scale 0 the collider cannot be hit at any distance, so that
        // row's distance is not compared.
        Assert.Equal(hitAtFour, Physics.Raycast(Vector3.Zero, Vectors.Forward, 4.01f));
        bool any = Physics.Raycast(Vector3.Zero, Vectors.Forward, out var hit);
        Assert.Equal(scale > 0f, any);
        if (any) Assert.Equal(distance, hit.Distance, 2);
    }
}
