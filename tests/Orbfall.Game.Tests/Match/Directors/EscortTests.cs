/*
 * Follows an escort match through the director's stages on a yard with a three-stop route. The
 * tests place the base at its stops by hand, then read the stage number, the static current
 * waypoint and the enemies in the registry. Reaching a stop moves the stage on, while the end
 * comes from clearing the last ambush or losing the base. The budget cases call PrepareActors
 * directly instead of playing up to a stage.
 */
using Orbfall.Game.Tests.Actors;

namespace Orbfall.Game.Tests.Match.Directors;

/// <summary>The escort match: the route in number order, a stage per waypoint reached, the win and the progress bar.</summary>
public sealed class EscortTests
{
    [Fact]
    public void The_base_drives_the_route_in_number_order_each_stop_starts_a_stage_and_the_wiped_out_last_stage_wins()
    {
        using var world = ModeStage.Open();
        var director = ModeStage.Director<DirectorEscort>(d =>
        {
            d.basePrefab = Templates.Get(ModeStage.Base);
            d.actorPrefabsTier1 = d.actorPrefabsTier2 = d.actorPrefabsTier3 = d.actorPrefabsTier4 = [Templates.Get(ModeStage.Grunt)!];
            d.actorPrefabsTier5 = d.actorPrefabsTier1;
        });
        director.startEnemyCount = 1;
        // Ten lies beyond the route's three stages, so no boss joins in.
        director.bossWaveEvery = 10;
        world.Run(5f);

        Assert.Equal([0, 1, 2], DirectorEscort.waypointEscortListSorted.Select(w => w.waypointNum));
        Assert.Equal((3, 1), (director.maxStageNum, director.stageNum));
        // Two legs of 20 m each, compared to three decimals.
        Assert.Equal(40f, director.distanceTotal, 3);
        var carrier = Assert.Single(ModeStage.Records(DirectorEscort.EscortedBaseId)).Entity;
        Assert.Equal(ModeStage.Route[0], carrier.Position);
        Assert.Same(DirectorEscort.waypointEscortListSorted[1], DirectorEscort.CurrentWaypoint);
        Assert.True(DirectorEscort.CurrentWaypoint!.waypointVisualiser!.ActiveSelf);
        var ambushers = ModeStage.Records(-777);
        Assert.NotEmpty(ambushers);
        // The first ambush point stands 10 m to the side of stop 1, and units may appear up to
        // half a metre off it.
        Assert.All(ambushers, r => Assert.InRange(r.Entity.Position.X, 9.5f, 10.5f));

        // This puts the base at z 17.1, near enough to the stop at z 20 to count as reached.
        carrier.Position = ModeStage.Route[1] + new Vector3(0f, 0f, -2.9f);
        world.Run(1f);
        Assert.Equal(2, director.stageNum);
        Assert.Same(DirectorEscort.waypointEscortListSorted[2], DirectorEscort.CurrentWaypoint);

        carrier.Position = ModeStage.Route[2];
        world.Run(2f);
        // Arriving at the last stop is not enough: its enemies have to be wiped out too.
        Assert.False(director.GameOver);
        WaveStage.KillEnemies(world);
        world.Run(6f);
        Assert.True(director.GameOver);
        Assert.True(Scenes.Find<GameManager>()!.Win);
    }

    /// <summary>
    /// With six waypoints stage 5 is the last leg, so its plan is 2 x 12 = 24. When it is also a
    /// boss stage the plan is not doubled, and the regular cap falls to 9 beside one boss.
    /// </summary>
    [Theory]
    // stage, waypoints, boss every: boss stage, regular cap, planned regular power, boss cap
    [InlineData(2, 6, 5, false, 10, 10, 0)]
    [InlineData(5, 6, 5, true, 9, 9, 1)]
    [InlineData(5, 6, 10, false, 12, 24, 0)]
    public void A_stage_budget_grows_with_the_stage_and_doubles_on_the_last_leg(int stage, int waypoints, int bossEvery, bool boss,
        int regularCap, int planned, int bosses)
    {
        using var world = ModeStage.Open();
        var director = ModeStage.Director<DirectorEscort>();
        (director.startEnemyCount, director.startEnemyTier, director.bossWaveEvery) = (10, 1, bossEvery);
        // Set by hand, as the yard's own route has only three stops.
        director.maxStageNum = waypoints;
        director.stageNum = stage;

        director.PrepareActors(stage);

        Assert.Equal((boss, regularCap, planned, bosses), (director.bossStage, director.maxCountOnSceneRegular,
            director.plannedWaveSpawnedPowerRegular, director.maxCountOnSceneBoss));
    }

    [Fact]
    public void The_base_falling_loses_the_match()
    {
        using var world = ModeStage.Open();
        var director = ModeStage.Director<DirectorEscort>(d => d.basePrefab = Templates.Get(ModeStage.Base));
        world.Run(1f);
        var carrier = Assert.Single(ModeStage.Records(DirectorEscort.EscortedBaseId));

        carrier.Entity.Get<NetworkAgent>()!.Hit(Bullet.DamageType.Ballistic, 10000f, attacker: -777);
        world.Run(1f);

        Assert.True(director.GameOver);
        Assert.False(Scenes.Find<GameManager>()!.Win);
    }
}
