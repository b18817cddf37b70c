namespace Orbfall.Game.Tests.Match.Ai;

/// <summary>A unit's start on the ground, the hand-over of its thinking between copies, and its special searches.</summary>
public class ControlTests
{
    [Fact]
    public void A_unit_that_loses_control_stops_thinking_and_firing_and_one_that_regains_it_thinks_at_its_pace()
    {
        using var world = AiYard.Create();
        var (turret, enemy) = AiYard.Duel(world, AiYard.Turret, Vector3.Zero, new Vector3(0f, 0f, 6f));
        var ai = turret.Unit();
        world.Run(1f);
        Assert.True(ai.shooting);

        ai.SetLocalControl(false);
        Assert.False(ai.shooting);
        Assert.False(ai.thinkCooldownCorRunning);
        Assert.Null(ai.targetTransform);
        // Now a copy like any other: it shows the aim the stream names (here the last one this copy sent) but does
        // not think or fire of its own accord.
        world.Run(1f);
        Assert.Same(enemy.Record().aimAtTransform, ai.targetTransform);
        Assert.False(ai.thinkCooldownCorRunning);
        Assert.False(ai.shooting);

        ai.SetLocalControl(true);
        ai.SetLocalControl(true);
        world.Run(1f);
        Assert.True(ai.shooting);
        // Back at its usual pace: a new hover height once a cycle of two 0.3 s periods.
        int cycles = AiYard.ThinkCycles(world, ai, seconds: 6f);
        Assert.InRange(cycles, 8, 11);
    }

    [Fact]
    public void A_unit_starts_on_the_nearest_ground_and_says_so_when_there_is_none()
    {
        using var world = AiYard.Create();
        AiYard.Bake();
        var walker = AiYard.Spawn(world, AiYard.Walker, new Vector3(3f, 6f, 2f), team: 0);
        world.Step(2);
        Assert.True(Vector3.Distance(new Vector3(3f, 0f, 2f), walker.Entity.Position) < 0.2f, $"stands at {walker.Entity.Position}");

        NavMesh.Clear();
        world.ExpectError("Could not find position on NavMesh!");
        var lost = AiYard.Spawn(world, AiYard.Walker, new Vector3(100f, 0f, 100f), team: 0);
        world.Step(2);
        Assert.Equal(new Vector3(100f, 0f, 100f), lost.Entity.Position);
    }

    [Fact]
    public void A_healer_picks_the_most_wounded_near_ally_and_never_a_healthy_one()
    {
        using var world = AiYard.Create();
        AiYard.Bake();
        var medic = AiYard.Spawn(world, AiYard.Turret, Vector3.Zero, team: 0);
        medic.Unit().healer = true;
        var healthy = AiYard.Spawn(world, AiYard.Dummy, new Vector3(2f, 0f, 0f), team: 0);
        var scratched = AiYard.Spawn(world, AiYard.Dummy, new Vector3(-3f, 0f, 0f), team: 0);
        var wounded = AiYard.Spawn(world, AiYard.Dummy, new Vector3(0f, 0f, 5f), team: 0);
        AiYard.Spawn(world, AiYard.Dummy, new Vector3(0f, 0f, -3f), team: 1);
        world.Step();
        scratched.characterStats!.currentHealth = 90f;
        wounded.characterStats!.currentHealth = 20f;
        world.Run(1f);

        Assert.Same(wounded.Record(), medic.Unit().targetSearchabelCharacter);
        Assert.NotSame(healthy.Record(), medic.Unit().targetSearchabelCharacter);
        // Out of a free healer's reach of 25 m nobody is chosen.
        wounded.Entity.Position = new Vector3(0f, 0f, 19f);
        scratched.Entity.Position = new Vector3(-26f, 0f, 0f);
        wounded.characterStats.currentHealth = 100f;
        world.Run(3f);
        Assert.Null(medic.Unit().targetTransform);
    }

    [Fact]
    public void A_unit_that_always_moves_and_cannot_see_heads_for_the_walk_point_itself()
    {
        using var world = AiYard.Create();
        AiYard.Box("Wall", new Vector3(0f, 2f, 4f), new Vector3(6f, 4f, 0.5f));
        var (walker, enemy) = AiYard.Duel(world, AiYard.Walker, Vector3.Zero, new Vector3(0f, 0f, 12f));
        var ai = walker.Unit();
        ai.alwaysMove = true;
        world.Run(1f);

        Assert.False(ai.canSeeTarget);
        var agent = walker.Entity.Get<NavMeshAgent>()!;
        // The enemy stands still, so the walk point is where it stands.
        Assert.True(Vector3.Distance(Vectors.Flat(enemy.Entity.Position), Vectors.Flat(agent.Destination)) < 0.1f, $"heads for {agent.Destination}");
    }

    [Fact]
    public void A_copy_that_does_not_control_the_unit_neither_thinks_nor_walks_and_its_weapons_follow_the_stream()
    {
        using var world = AiYard.Create();
        var (walker, enemy) = AiYard.Duel(world, AiYard.Walker, new Vector3(-6f, 0f, 0f), new Vector3(6f, 0f, 0f));
        // Another player's master copy controls it.
        walker.localControlBuffered = false;
        world.Run(2f);

        var ai = walker.Unit();
        Assert.False(ai.localControl);
        Assert.Null(ai.targetTransform);
        Assert.Equal(new Vector3(-6f, 0f, 0f), walker.Entity.Position);
        Assert.Equal(0, walker.Shots());

        // The weapons follow the streamed fire state.
        walker.Shooting = true;
        world.Step(2);
        Assert.True(walker.Entity.Get<WeaponManager>()!.shooting);

        // The guns follow the streamed target as this copy sees it, turned away by the owner's offset, wherever it goes.
        var platform = walker.Entity.Find("WeaponPlatform")!;
        walker.LookAtTargetId = enemy.Record().ScActorId;
        walker.AimOffsetHorizontal = 10f;
        foreach (var enemyAt in new[] { new Vector3(6f, 0f, 0f), new Vector3(0f, 0f, 8f) })
        {
            enemy.Entity.Position = enemyAt;
            world.Run(1f);
            Assert.Same(enemy.Record().aimAtTransform, ai.targetTransform);
            var toTarget = Vectors.Flat(enemy.Record().aimAtTransform!.Position - platform.Position);
            Assert.Equal(10f, Vectors.SignedAngle(Vectors.Flat(platform.Forward), toTarget, Vectors.Up), 0.5f);
        }

        // Without a target the guns take the streamed angles.
        walker.LookAtTargetId = -1;
        walker.WeaponPlatformHorizontalRotation = 90f;
        world.Step(2);
        Assert.Equal(90f, platform.LocalEulerAngles.Y, 1f);
    }
}
