/*
 * Checks which trigger and collision callbacks are raised, in what order and to whom. Tests attach
 * a TriggerLog to one or both sides, advance the world and compare the journal's lines, which
 * begin with the receiver's name. Where the engine's order between receivers is not part of the
 * rule, the check filters, sorts or matches only the start of a line. Mover drives entities by
 * their transform, to show that contacts are found without a body's velocity.
 */
namespace Orbfall.Engine.Tests;

public class TriggerTests
{
    [Fact]
    public void A_body_falling_through_a_trigger_gets_enter_then_stays_then_exit()
    {
        using var world = new TestWorld();
        var journal = new List<string>();
        var zone = Stage.Box("Zone", new Vector3(0, 5, 0), new Vector3(4, 1, 4), trigger: true);
        zone.Entity.Add(new TriggerLog(journal));
        var ball = Stage.Sphere("Ball", new Vector3(0, 8, 0), 0.25f);
        Stage.Body(ball);
        ball.Entity.Add(new TriggerLog(journal));

        // The ball needs to fall 3.75 m to clear the zone's underside, a little under 0.9 s, so
        // two seconds cover the whole passage.
        world.Run(2f);

        // Both sides write to the same journal, so the zone's lines are picked out before their
        // order is judged.
        var zoneLines = journal.Where(l => l.StartsWith("Zone.")).ToList();
        int enter = zoneLines.IndexOf("Zone.enter Ball");
        int exit = zoneLines.IndexOf("Zone.exit Ball");
        Assert.True(enter == 0 && exit > enter, string.Join(", ", journal));
        Assert.All(zoneLines[(enter + 1)..exit], line => Assert.Equal("Zone.stay Ball", line));
        // At least two stays must lie between enter and exit, so the ball was seen inside over
        // several steps.
        Assert.True(exit - enter > 2);
        // Nothing may follow the exit: no late stay and no second visit.
        Assert.Equal(exit, zoneLines.Count - 1);
        Assert.Contains("Ball.enter Zone", journal);
        Assert.Contains("Ball.exit Zone", journal);
    }

    [Fact]
    public void A_fast_trigger_moved_by_its_transform_does_not_tunnel_through_a_thin_wall()
    {
        using var world = new TestWorld();
        var journal = new List<string>();
        Stage.Box("Wall", new Vector3(0, 0, 10), new Vector3(4, 4, 0.1f));
        var shot = Stage.Sphere("Shot", Vector3.Zero, 0.05f, trigger: true);
        shot.Entity.Add(new TriggerLog(journal));
        // 300 m/s: six metres a physics step, far more than the shot and the wall are thick.
        shot.Entity.Add(new Mover { Velocity = new Vector3(0, 0, 300) });

        // The shot goes from z = 6 to z = 12 in one step and is never placed at the wall at z =
        // 10, so only a check along the path can find it.
        world.Run(0.2f);

        Assert.Equal("Shot.enter Wall", journal[0]);
        Assert.Single(journal, "Shot.enter Wall");
    }

    [Fact]
    public void Layers_that_do_not_touch_report_nothing()
    {
        using var world = new TestWorld();
        PhysicsLayers.SetCollision(12, 22, false);
        var journal = new List<string>();
        var zone = Stage.Box("Zone", Vector3.Zero, new Vector3(2, 2, 2), layer: 22, trigger: true);
        zone.Entity.Add(new TriggerLog(journal));
        Stage.Box("Robot", Vector3.Zero, Vector3.One, layer: 12);
        Stage.Box("Stone", Vector3.Zero, Vector3.One, layer: 8);

        world.Step(3);

        // The stone overlaps the zone just as the robot does, which proves the zone is working and
        // that the robot's silence comes from the layer pair.
        Assert.Equal("Zone.enter Stone", journal[0]);
        Assert.DoesNotContain(journal, l => l.Contains("Robot"));
        // The pair was set as (12, 22) and is asked for as (22, 12): the rule holds in either
        // order.
        Assert.False(PhysicsLayers.Collides(22, 12));
    }

    [Fact]
    public void A_receiver_switched_off_by_an_earlier_callback_hears_nothing_more()
    {
        using var world = new TestWorld();
        var journal = new List<string>();
        var shot = Stage.Sphere("Shot", Vector3.Zero, 0.5f, trigger: true);
        var log = shot.Entity.Add(new TriggerLog(journal));
        // The shot overlaps both boxes from the start, so a second enter is still due when this
        // hook switches it off inside the first.
        log.Entering = _ => shot.Entity.SetActive(false);
        var a = Stage.Box("A", Vector3.Zero, Vector3.One);
        var b = Stage.Box("B", Vector3.Zero, Vector3.One);
        a.Entity.Add(new TriggerLog(journal));
        b.Entity.Add(new TriggerLog(journal));

        world.Step(3);

        // The shot went out in its first callback: neither target hears that it arrived or left.
        Assert.Single(journal);
        // Which box is reported first is left open, so only the start of the line is compared.
        Assert.StartsWith("Shot.enter ", journal[0]);
    }

    [Fact]
    public void A_zone_hears_a_visitor_leave_when_the_visitor_is_switched_off_but_the_visitor_hears_nothing()
    {
        using var world = new TestWorld();
        var journal = new List<string>();
        Stage.Box("Zone", Vector3.Zero, new Vector3(4, 4, 4), trigger: true).Entity.Add(new TriggerLog(journal));
        var visitor = Stage.Box("Visitor", Vector3.Zero, Vector3.One);
        visitor.Entity.Add(new TriggerLog(journal));
        world.Step(3);
        // Drops the enter and stay lines so that what remains comes from the switch-off alone.
        journal.Clear();

        // Only the collider is disabled. The visitor's entity and its log stay active, yet the log
        // must receive no exit.
        visitor.Enabled = false;
        world.Step(3);

        Assert.Equal(["Zone.exit Visitor"], journal);
    }

    [Fact]
    public void A_ball_resting_on_a_box_reports_one_collision_enter_and_comes_to_rest()
    {
        using var world = new TestWorld();
        var journal = new List<string>();
        Stage.Ground().Add(new TriggerLog(journal));
        var ball = Stage.Box("Crate", new Vector3(0, 2, 0), Vector3.One);
        var rb = Stage.Body(ball);
        ball.Entity.Add(new TriggerLog(journal));

        world.Run(3f);

        // The crate is one metre high and the ground's top is at 0, so its centre rests at 0.5.
        Assert.Equal(0.5f, ball.Entity.Position.Y, 1);
        Assert.True(rb.Velocity.Length() < 0.05f, rb.Velocity.ToString());
        // Sorting and reversing makes the comparison independent of which side was told first.
        // Comparing the full list also rules out a second hit from either side while the crate
        // settles.
        Assert.Equal(["Ground.hit Crate", "Crate.hit Ground"], journal.Order().Reverse());
    }

    /// <summary>Moves its entity by its transform, as scripted projectiles do.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_trigger_on_a_child_hears_the_wall_its_parent_carries_it_into(bool kinematicParent)
    {
        using var world = new TestWorld();
        var journal = new List<string>();
        Stage.Box("Wall", new Vector3(0, 1, 3), new Vector3(4, 2, 0.5f));
        var body = Entity.Create("Body");
        // The trigger has to work both when its parent is a bare transform and when a kinematic
        // body sits above it.
        if (kinematicParent) body.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        var anchor = body.Child("Anchor", at: new Vector3(0, 1, 0));
        anchor.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        anchor.Add(new TriggerLog(journal));
        // The wall's near face is at 2.75 and the trigger's radius is 0.3, so they touch after
        // 2.45 m, about 1.2 s into the two-second run.
        body.Add(new Mover { Velocity = new Vector3(0, 0, 2) });

        world.Run(2f);

        Assert.Contains("Anchor.enter Wall", journal);
    }

    sealed class Mover : Component
    {
        public Vector3 Velocity;

        /// <summary>
        /// Runs once per physics step, where DeltaTime is the step's length, so 300 m/s becomes 6 m
        /// at a time whatever the frame rate.
        /// </summary>
        protected internal override void OnPhysicsStep() => Entity.Position += Velocity * Time.DeltaTime;
    }
}
