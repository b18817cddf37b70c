namespace Orbfall.Game.Tests.Match.Directors;

/// <summary>Stages of the wave director as the players meet them: the units that come, when a stage ends, and the win.</summary>
public sealed class WaveDirectorTests
{
    [Theory]
    // stage, max wave, boss every: tier, boss stage, regular cap, regular power cap, planned regular, boss power, points
    [InlineData(1, 5, 5, 1, false, 10, 10, 12, 0, 1)]
    [InlineData(3, 5, 5, 1, false, 11, 11, 13, 0, 1)]
    [InlineData(5, 5, 5, 1, true, 9, 9, 9, 15, 1)]
    [InlineData(6, 20, 5, 2, false, 12, 24, 34, 0, 2)]
    [InlineData(11, 20, 5, 3, false, 15, 45, 72, 0, 2)]
    [InlineData(20, 20, 5, 4, true, 6, 24, 24, 30, 1)]
    [InlineData(10, 20, 0, 1, true, 8, 8, 8, 30, 1)]
    public void A_stage_takes_its_tier_caps_and_budget_from_the_stage_number(int stage, int maxWave, int bossEvery, int tier,
        bool boss, int regularCap, int regularPowerCap, int planned, int bossPower, int points)
    {
        using var world = WaveStage.Open();
        var director = WaveStage.Director<DirectorPVE>(count: 10, maxWave, bossEvery);
        director.stageNum = stage;

        director.PrepareActors(stage);

        Assert.Equal((tier, boss), (director.currentRegularEnemyTier, director.bossStage));
        Assert.Equal((regularCap, regularPowerCap, planned), (director.maxCountOnSceneRegular, director.maxPowerOnSceneRegular,
            director.plannedWaveSpawnedPowerRegular));
        Assert.Equal((bossPower, bossPower, points), (director.maxPowerOnSceneBoss, director.plannedWaveSpawnedPowerBoss, director.spawnPosCount));
    }

    [Fact]
    public void A_stage_spends_its_budget_then_ends_when_the_last_unit_dies_and_the_next_is_announced()
    {
        using var world = WaveStage.Open();
        // Two units at a time, a budget of round(2 x 1.2) = 2 power.
        var director = WaveStage.Director<DirectorPVE>(count: 2, maxWave: 3);
        world.Run(5f);

        var enemies = WaveStage.Enemies();
        Assert.Equal(2, enemies.Count);
        Assert.All(enemies, e => Assert.Equal((-777, -777), (e.scPlayerId, e.scTeamId)));
        Assert.All(enemies, e => Assert.InRange(e.Entity.Position.Z, 29.7f, 30.3f));
        Assert.Equal(2, director.currentSpawnedPowerRegular);
        Assert.False(director.spawnCorRunning);
        Assert.Equal((1, 1), (director.stageNum, director.lastRecievedWaveNum));

        world.Run(3f);
        Assert.Equal(2, WaveStage.Enemies().Count);

        WaveStage.KillEnemies(world);
        world.Run(1f);
        Assert.Equal((2, 2), (director.stageNum, director.lastRecievedWaveNum));
        Assert.Equal("2/3", director.WaveText());
    }

    [Fact]
    public void A_walker_stuck_out_of_reach_is_sent_back_to_a_spawn_point_so_the_stage_can_end_but_one_that_moves_stays()
    {
        using var world = WaveStage.Open();
        WaveStage.Unit("WaveWalker", power: 1);
        var director = WaveStage.Director<DirectorPVE>(count: 2, maxWave: 2, tier1: "WaveWalker");
        world.Run(5f);
        var (stuck, moving) = (WaveStage.Enemies()[0], WaveStage.Enemies()[1]);
        foreach (var unit in new[] { stuck, moving }) unit.Entity.Add(new NavMeshAgent { Speed = 3f });
        // One wedged in a pocket far off the field; the other keeps walking about.
        var pocket = new Vector3(300f, 0f, 300f);
        stuck.Entity.Position = pocket;
        for (float t = 0f; t < DirectorPVE.StragglerSeconds - 5f; t += 1f)
        {
            moving.Entity.Position = new Vector3(MathF.Sin(t) * 10f, 0f, 10f);
            world.Run(1f);
        }
        Assert.Equal(pocket, stuck.Entity.Position);

        for (float t = 0f; t < 10f; t += 1f)
        {
            moving.Entity.Position = new Vector3(MathF.Sin(t) * 10f, 0f, 10f);
            world.Run(1f);
        }
        Assert.InRange(stuck.Entity.Position.Z, 29f, 31f);
        Assert.InRange(MathF.Abs(stuck.Entity.Position.X), 19f, 21f);
        Assert.InRange(moving.Entity.Position.Z, 9.9f, 10.1f);
        Assert.Equal(1, director.stageNum);
    }

    [Fact]
    public void The_boss_comes_in_its_stage_with_its_escort_and_clearing_the_last_stage_wins()
    {
        using var world = WaveStage.Open();
        var director = WaveStage.Director<DirectorPVE>(count: 3, maxWave: 1, bossEvery: 1);
        world.Run(5f);

        Assert.True(director.bossStage);
        var enemies = WaveStage.Enemies();
        Assert.Single(enemies, e => e.scIsBoss);
        Assert.Equal(2, enemies.Count(e => !e.scIsBoss));

        WaveStage.KillEnemies(world);
        world.Run(1f);
        Assert.True(director.GameOver);
        var flow = Scenes.Find<GameManager>()!;
        Assert.True(flow.GameIsOver);
        Assert.True(flow.Win);
    }

    [Theory]
    [InlineData(0, 3, 4)]
    [InlineData(40, 0, 0)]
    public void A_unit_of_no_power_or_of_more_power_than_the_stage_allows_cannot_hold_a_wave_open(int power, int atOnce, int perStage)
    {
        using var world = WaveStage.Open();
        WaveStage.Unit("Odd", power);
        // Three units at a time and a budget of round(3 x 1.2) = 4 a stage; a unit of no power is charged 1.
        var director = WaveStage.Director<DirectorPVE>(count: 3, maxWave: 2, bossEvery: 5, tier: 1, "Odd");
        world.Run(5f);
        Assert.Equal(atOnce, WaveStage.Enemies().Count);

        int killed = WaveStage.ClearUntilOver(world, director);
        Assert.True(director.GameOver);
        // Units of no power do not hold a stage open, so a stage's last one may live on into the next.
        Assert.InRange(killed, perStage, 2 * perStage);
    }

    [Fact]
    public void A_unit_too_strong_for_the_stage_is_passed_over_and_the_others_still_come()
    {
        using var world = WaveStage.Open();
        WaveStage.Unit("Giant", 40);
        // Tier 2: four at a time, a power cap of 8 and a budget of round(8 x 1.4) = 11.
        var director = WaveStage.Director<DirectorPVE>(count: 4, maxWave: 1, bossEvery: 5, tier: 2, "Giant", WaveStage.Grunt);
        world.Run(5f);
        Assert.Equal(4, WaveStage.Enemies().Count);
        Assert.All(WaveStage.Enemies(), e => Assert.Equal(1, e.scPower));

        Assert.Equal(11, WaveStage.ClearUntilOver(world, director));
        Assert.True(director.GameOver);
    }
}
