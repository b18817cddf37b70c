/*
 * Plays one defence match up to its loss. Once the base and the first enemies stand, a single
 * heavy hit under the enemy id fells the base, and both the director and the game manager must
 * report the end without a win.
 */
using Orbfall.Game.Tests.Actors;

namespace Orbfall.Game.Tests.Match.Directors;

/// <summary>The defence match: the players' base stands at its point, and its fall loses the match.</summary>
public sealed class DefenceTests
{
    [Fact]
    public void The_base_stands_at_its_point_for_team_zero_and_its_fall_stops_the_waves_and_loses_the_match()
    {
        using var world = WaveStage.Open();
        var director = WaveStage.Director<DirectorDefence>(count: 2, maxWave: 5);
        world.Run(3f);

        var baseRecord = Assert.Single(CharacterStats.searhableCharacters, r => r.scIsBase);
        Assert.Equal((DirectorDefence.DefendedBaseId, 0), (baseRecord.scPlayerId, baseRecord.scTeamId));
        Assert.Equal(WaveStage.BasePoint, baseRecord.Entity.Position);
        Assert.NotEmpty(WaveStage.Enemies());

        baseRecord.Entity.Get<NetworkAgent>()!.Hit(Bullet.DamageType.Ballistic, 1000f, attacker: -777);
        world.Run(1f);

        Assert.True(director.GameOver);
        Assert.False(director.directorRunning);
        var flow = Scenes.Find<GameManager>()!;
        Assert.True(flow.GameIsOver);
        Assert.False(flow.Win);

        // Some enemies must still live here, or the empty check below would prove nothing. In a
        // running match, killing them would start stage 2.
        int alive = WaveStage.Enemies().Count;
        WaveStage.KillEnemies(world);
        world.Run(5f);
        Assert.Empty(WaveStage.Enemies());
        Assert.Equal(1, director.stageNum);
        Assert.True(alive > 0);
    }
}
