namespace Orbfall.Game.Tests.Match.Ai;

/// <summary>Which actor a unit holds as its target, and whether it sees it.</summary>
public class TargetChoiceTests
{
    /// <summary>A turret at the origin with a wall 4 m wide and tall, 4 m ahead of it.</summary>
    static NetworkAgent TurretBehindWall(TestWorld world)
    {
        AiYard.Box("Wall", new Vector3(0f, 2f, 4f), new Vector3(4f, 4f, 0.5f));
        AiYard.Bake();
        return AiYard.Spawn(world, AiYard.Turret, Vector3.Zero, team: 0);
    }

    [Fact]
    public void A_unit_holds_the_nearest_enemy_and_never_a_friend()
    {
        using var world = AiYard.Create();
        AiYard.Bake();
        var turret = AiYard.Spawn(world, AiYard.Turret, Vector3.Zero, team: 0);
        AiYard.Spawn(world, AiYard.Dummy, new Vector3(2f, 0f, 0f), team: 0);
        var near = AiYard.Spawn(world, AiYard.Dummy, new Vector3(0f, 0f, 8f), team: 1);
        AiYard.Spawn(world, AiYard.Dummy, new Vector3(-12f, 0f, 0f), team: 1);
        // As near, but later in the registry: the first of equals wins.
        AiYard.Spawn(world, AiYard.Dummy, new Vector3(8f, 0f, 0f), team: 1);
        world.Run(1f);

        var ai = turret.Unit();
        Assert.Same(near.Record(), ai.targetSearchabelCharacter);
        Assert.Same(near.Record().aimAtTransform, ai.targetTransform);
        Assert.True(ai.canSeeTarget);
    }

    [Theory]
    // A record twice as attractive counts as half as far.
    [InlineData(2f, false, true)]
    [InlineData(1f, false, false)]
    // An invisible one is never chosen, however attractive.
    [InlineData(2f, true, false)]
    public void Priority_weighs_distance_and_invisibility_hides(float farPriority, bool farInvisible, bool farChosen)
    {
        using var world = AiYard.Create();
        AiYard.Bake();
        var turret = AiYard.Spawn(world, AiYard.Turret, Vector3.Zero, team: 0);
        var near = AiYard.Spawn(world, AiYard.Dummy, new Vector3(0f, 0f, 10f), team: 1);
        var far = AiYard.Spawn(world, AiYard.Dummy, new Vector3(0f, 0f, -15f), team: 1);
        // With priority 2 the far one weighs 15 / 2 = 7.5 m against 10 m.
        far.Record().targetPriority = farPriority;
        far.Record().IsInvisible = farInvisible;
        world.Run(1f);

        Assert.Same(farChosen ? far.Record() : near.Record(), turret.Unit().targetSearchabelCharacter);
    }

    [Fact]
    public void A_wall_between_hides_the_target_and_stepping_out_shows_it()
    {
        using var world = AiYard.Create();
        var turret = TurretBehindWall(world);
        var enemy = AiYard.Spawn(world, AiYard.Dummy, new Vector3(0f, 0f, 8f), team: 1);
        world.Run(1f);

        var ai = turret.Unit();
        Assert.Same(enemy.Record(), ai.targetSearchabelCharacter);
        Assert.False(ai.canSeeTarget);
        Assert.False(ai.shooting);
        Assert.Equal(0, turret.Shots());

        enemy.Entity.Position = new Vector3(5f, 0f, 6f);
        world.Run(1.5f);
        Assert.True(ai.canSeeTarget);
        Assert.True(ai.shooting);
    }

    [Fact]
    public void An_advanced_unit_prefers_an_enemy_it_can_see_to_a_nearer_hidden_one()
    {
        using var world = AiYard.Create();
        var turret = TurretBehindWall(world);
        turret.Unit().advancedAi = true;
        AiYard.Spawn(world, AiYard.Dummy, new Vector3(0f, 0f, 7f), team: 1);
        var open = AiYard.Spawn(world, AiYard.Dummy, new Vector3(-9f, 0f, 0f), team: 1);
        world.Run(1f);

        Assert.Same(open.Record(), turret.Unit().targetSearchabelCharacter);
    }

    [Theory]
    // A near target: a cycle of two 0.3 s periods.
    [InlineData(10f, false, 9, 11)]
    // Beyond 40 weighted metres the periods double.
    [InlineData(45f, false, 4, 6)]
    // Only an invisible enemy: no target, and periods of 1.5 to 2.5 times the base.
    [InlineData(10f, true, 3, 7)]
    public void A_unit_thinks_less_often_for_far_or_absent_targets(float away, bool invisible, int fewest, int most)
    {
        using var world = AiYard.Create();
        var (turret, enemy) = AiYard.Duel(world, AiYard.Turret, Vector3.Zero, new Vector3(0f, 0f, away));
        var ai = turret.Unit();
        ai.scanRadius = 60f;
        enemy.Record().IsInvisible = invisible;
        world.Run(1f);

        int cycles = AiYard.ThinkCycles(world, ai, seconds: 6f);
        Assert.InRange(cycles, fewest, most);
        Assert.Equal(invisible, ai.targetTransform is null);
    }
}
