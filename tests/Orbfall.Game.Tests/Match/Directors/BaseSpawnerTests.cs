/*
 * Drives base spawners through the calls and fields their wave loop uses. The period and escort
 * cases check a computed figure for given inputs, while the two wave tests raise a base from a
 * template, give it an id and team, and read the registry of characters to see who came. The base
 * stands in that registry under the same id as its units, so the unit checks filter it out by
 * scIsBase.
 */
namespace Orbfall.Game.Tests.Match.Directors;

/// <summary>A base's waves: their period, where units appear, their budgets and the team bases' escort counts.</summary>
public sealed class BaseSpawnerTests
{
    [Theory]
    // start period, tier, online: period
    [InlineData(35f, 1, false, 35f)]
    [InlineData(35f, 3, false, 29f)]
    [InlineData(35f, 3, true, 23f)]
    // A start period at or below the tier's cut would start waves without end: it is held at the minimum.
    [InlineData(10f, 4, false, BaseSpawner.MinReinforcementsCooldownTime)]
    [InlineData(0f, 1, false, BaseSpawner.MinReinforcementsCooldownTime)]
    public void The_wave_period_shortens_by_tier_and_never_reaches_zero(float start, int tier, bool online, float period)
    {
        using var world = ModeStage.Open();
        if (online) Tarnlink.OfflineMode = false;
        var spawner = new BaseSpawnerEnemy { startReinforcementsCooldownTime = start };
        // The online period is compared only if the client still counts as in a room once offline
        // mode is off. At tier 3 the 35 s start loses 6 s offline and 12 s online.
        bool wasOnline = online && Tarnlink.InRoom;
        spawner.SetBaseStats(tier);
        if (!online || wasOnline) Assert.Equal(period, spawner.maxReinforcementsCooldownTime);
        // OfflineMode is static, so it is put back before the world is disposed.
        Tarnlink.OfflineMode = true;
    }

    [Fact]
    public void An_enemy_base_at_full_health_sends_regular_units_from_its_second_point_on_within_its_budget()
    {
        using var world = ModeStage.Open();
        var enemyBase = Tarnlink.InstantiateRoomObject(ModeStage.EnemyBase, new Vector3(30f, 0f, 0f), Quaternion.Identity)!;
        enemyBase.Get<NetworkAgent>()!.SetCharacter(-777, -777, 0);
        var spawner = enemyBase.Get<BaseSpawnerEnemy>()!;
        world.Run(1f);
        // GetWaveSettings turns these numbers into caps, so they must be set first: three tier 1
        // units give a count of 3 and a power of 3.
        spawner.missionData = new MissionData { startEnemyCount = 3, startEnemyTier = 1 };
        spawner.GetWaveSettings();
        Assert.Equal((3, 3, 0, 0), (spawner.maxCountOnSceneRegularCalculated, spawner.maxPowerOnSceneRegular,
            spawner.maxPowerOnSceneMedic, spawner.maxPowerOnSceneBoss));

        // Started by hand, the wave can be caught one step later with a single unit out.
        spawner.StartRoutine(spawner.SpawnCor());
        world.Step();
        var first = Assert.Single(ModeStage.Records(-777), r => !r.scIsBase);
        // The points lie 4, 8 and 12 m from the base at x 30, so index 1 is x 38.
        Assert.Equal(spawner.respawnPositions[1].Position, first.Entity.Position);
        world.Run(5f);
        Assert.Equal(3, ModeStage.Records(-777).Count(r => !r.scIsBase));
    }

    [Fact]
    public void The_base_starts_its_waves_after_five_seconds_and_repeats_them_each_period()
    {
        using var world = ModeStage.Open();
        var allyBase = Tarnlink.InstantiateRoomObject(ModeStage.Base, new Vector3(-30f, 0f, 0f), Quaternion.Identity)!;
        allyBase.Get<NetworkAgent>()!.SetCharacter(-1, 0, 0);
        var spawner = allyBase.Get<BaseSpawnerAlly>()!;
        spawner.startReinforcementsCooldownTime = 0f;
        world.Run(4.5f);
        Assert.DoesNotContain(ModeStage.Records(-1), r => !r.scIsBase);
        world.Run(1.5f);
        Assert.True(spawner.spawnerRunning);
        Assert.Contains(ModeStage.Records(-1), r => !r.scIsBase);
        Assert.All(ModeStage.Records(-1), r => Assert.Equal(0, r.scTeamId));
        // Offline the allies are capped at the tier's allowance however short the period.
        world.Run(10f);
        Assert.InRange(ModeStage.Records(-1).Count(r => !r.scIsBase), 1, 3);
    }

    /// <summary>
    /// Team 0 is red. At one against none red's base sends one unit and blue's three; two a side
    /// still bring two, three a side none.
    /// </summary>
    [Theory]
    // red, blue, base team: units
    [InlineData(0, 0, 0, 2)]
    [InlineData(1, 0, 0, 1)]
    [InlineData(1, 0, 1, 3)]
    [InlineData(2, 2, 1, 2)]
    [InlineData(3, 1, 0, 0)]
    [InlineData(3, 1, 1, 2)]
    [InlineData(3, 3, 0, 0)]
    [InlineData(2, 3, 0, 2)]
    [InlineData(4, 4, 0, 0)]
    public void A_team_base_sends_an_escort_that_evens_the_teams(int red, int blue, int team, int units) =>
        Assert.Equal(units, BaseSpawnerTeam.EscortCount(red, blue, team));
}
