/*
 * Checks modes whose end comes from a fallen base, a score limit or a timer, and the menu
 * backdrop, which only keeps its robots topped up. Each played test opens the yard, sets the
 * static mode flags where the mode needs them, makes the director and lets time run. Results are
 * read from the registry, the director and the game manager. The score limit, countdown text and
 * rating are static functions, checked by plain cases.
 */
using Orbfall.Game.Tests.Actors;

namespace Orbfall.Game.Tests.Match.Directors;

/// <summary>The modes that end on an event or the clock: assault, versus, training and the menu's backdrop.</summary>
public sealed class EventModeTests
{
    [Fact]
    public void Co_op_assault_raises_both_bases_and_the_enemy_base_falling_wins_and_clears_its_units()
    {
        using var world = ModeStage.Open();
        // The mode is static and is set before the director is made, so the director finds it from
        // its first step.
        PlayerSpawner.MyGameMode = PlayerSpawner.GameMode.CoopAssault;
        var director = ModeStage.Director<DirectorAssault>(d =>
        {
            d.allyBasePrefab = Templates.Get(ModeStage.Base);
            d.enemyBasePrefab = Templates.Get(ModeStage.EnemyBase);
        });
        world.Run(2f);

        var ally = Assert.Single(ModeStage.Records(DirectorAssault.AllyBaseId));
        var enemy = Assert.Single(ModeStage.Records(-777), r => r.scIsBase);
        Assert.Equal((0, new Vector3(-30f, 0f, 0f)), (ally.scTeamId, ally.Entity.Position));
        Assert.Equal(new Vector3(30f, 0f, 0f), enemy.Entity.Position);

        // A new master runs the placing again and finds the bases standing.
        director.DirectorStart(false);
        world.Run(2f);
        Assert.Single(ModeStage.Records(DirectorAssault.AllyBaseId));

        // Ten seconds have now run in all, past the five a base waits before its first wave. Units
        // must be out before the base falls, or the final empty check would not show that they are
        // cleared.
        world.Run(6f);
        Assert.Contains(ModeStage.Records(-777), r => !r.scIsBase);
        enemy.Entity.Get<NetworkAgent>()!.Hit(Bullet.DamageType.Ballistic, 10000f, attacker: 0);
        world.Run(1f);
        Assert.True(director.GameOver);
        Assert.True(Scenes.Find<GameManager>()!.Win);
        Assert.Empty(ModeStage.Records(-777));
    }

    /// <summary>
    /// Team play gives four points a place and single play two, held between 5 and 50: 2 x 2 = 4 is
    /// raised to 5, and 20 x 4 = 80 is cut to 50.
    /// </summary>
    [Theory]
    [InlineData(8, true, 32)]
    [InlineData(8, false, 16)]
    [InlineData(2, false, 5)]
    [InlineData(0, false, 5)]
    [InlineData(20, true, 50)]
    public void The_versus_score_limit_follows_the_room_size(int maxPlayers, bool teams, int limit) =>
        Assert.Equal(limit, DirectorPVP.ScoreLimit(maxPlayers, teams));

    [Fact]
    public void In_team_play_each_death_scores_for_the_other_team_and_the_limit_ends_the_match()
    {
        using var world = ModeStage.Open();
        PlayerSpawnerFlags(teams: true);
        var director = ModeStage.Director<DirectorPVP>();
        world.Step(2);
        director.maxGameScore = 2;

        // The first argument is the team that suffered the death, so team 1 losing a unit raises
        // red, which is team 0.
        director.UpdateTeamScore(1, 1);
        director.UpdateTeamScore(0, 1);
        Assert.Equal((1, 1, false), (director.TeamRedScore, director.TeamBlueScore, director.GameOver));
        director.UpdateTeamScore(1, 1);
        Assert.True(director.GameOver);
        world.Step(2);
        Assert.True(Scenes.Find<GameManager>()!.Win);
        // A death after the end no longer counts, and red stays at 2.
        director.UpdateTeamScore(1, 1);
        Assert.Equal(2, director.TeamRedScore);
    }

    [Fact]
    public void Versus_keeps_two_neutral_dispensers_up_and_replaces_one_that_goes()
    {
        using var world = ModeStage.Open();
        PlayerSpawnerFlags(teams: false);
        // A neutral station as the versus maps use: no health, so no registry record of its own.
        Templates.Register("NeutralStation", e =>
        {
            e.Add(new NetworkView());
            e.Add(new NetworkAgent { playerId = DirectorPVP.NeutralId, teamId = DirectorPVP.NeutralId });
            e.Add(new Dispencer { dispencerType = Dispencer.DispencerType.Health });
        });
        ModeStage.Director<DirectorPVP>(d => d.BonusDispencerPrefab = Templates.Get("NeutralStation"));
        world.Run(20f);
        var stations = Scenes.FindAll<Dispencer>();
        Assert.Equal(2, stations.Count);

        Entity.Destroy(stations[0].Entity);
        world.Run(2.5f);
        Assert.Equal(2, Scenes.FindAll<Dispencer>().Count);
        // A count of two would also hold if the destroyed station were still listed, so its
        // absence is checked separately.
        Assert.DoesNotContain(stations[0], Scenes.FindAll<Dispencer>());
    }

    /// <summary>
    /// Sets the static versus flags, with team and single play as opposites. Call it before making
    /// the director.
    /// </summary>
    static void PlayerSpawnerFlags(bool teams)
    {
        PlayerSpawner.teamBasedGameMode = teams;
        PlayerSpawner.individulaBasedGameMode = !teams;
        PlayerSpawner.pvpGameMode = true;
    }

    /// <summary>
    /// Fractions are cut, not rounded, so 59.7 s shows as 59, and time below zero is held at 00:00.
    /// </summary>
    [Theory]
    [InlineData(90f, "01:30")]
    [InlineData(59.7f, "00:59")]
    [InlineData(0.2f, "00:00")]
    [InlineData(-3f, "00:00")]
    public void The_countdown_shows_minutes_and_seconds(float seconds, string shown) =>
        Assert.Equal(shown, DirectorTraining.CountdownText(seconds));

    /// <summary>
    /// Reaching the mark of 1000 gives 1, and each full 200 beyond it adds one, up to 5. A score of
    /// 1799 holds three full steps, so it rates 4.
    /// </summary>
    [Theory]
    [InlineData(1000, 1)]
    [InlineData(1200, 2)]
    [InlineData(1799, 4)]
    [InlineData(1800, 5)]
    [InlineData(2500, 5)]
    [InlineData(500, 0)]
    public void The_training_rating_grows_a_step_per_fifth_beyond_the_mark(int score, int rating) =>
        Assert.Equal(rating, DirectorTraining.Rating(score, 1000));

    [Fact]
    public void Training_keeps_four_targets_up_and_when_time_is_up_wins_on_the_mark()
    {
        using var world = ModeStage.Open();
        // These three points join the yard's two, giving five places for four targets.
        foreach (var x in new[] { -5f, 5f, 25f })
        {
            var point = Entity.Create("Respawn");
            point.Tag = DirectorPVE.RespawnTag;
            point.LocalPosition = new Vector3(x, 0f, 10f);
        }
        var director = ModeStage.Director<DirectorTraining>(d => d.targetPrefab = Templates.Get(ModeStage.Grunt));
        world.Run(5f);
        Assert.Equal(100, director.pointsToWin);
        Assert.Equal(4, ModeStage.Records(-777).Count);

        // The mission asks for 100 points, so 150 is over the mark before the clock runs out.
        ScoreManager.ChangeScore(150);
        var one = ModeStage.Records(-777)[0];
        one.Entity.Get<NetworkAgent>()!.Hit(Bullet.DamageType.Ballistic, 10000f, attacker: -5);
        world.Run(1f);
        Assert.Equal(4, ModeStage.Records(-777).Count);
        // This brings the total to 36 s, past the mission's 30 s of play.
        world.Run(30f);
        Assert.True(director.GameOver);
        Assert.True(Scenes.Find<GameManager>()!.Win);
        Assert.Empty(ModeStage.Records(-777));
    }

    [Fact]
    public void The_backdrop_keeps_three_computer_robots_at_most_and_replaces_a_lost_one()
    {
        using var world = ModeStage.Open();
        ModeStage.Director<DirectorDemo>(d => d.EnemyPrefab = Templates.Get(ModeStage.Grunt));
        world.Run(6f);
        Assert.Equal(3, ModeStage.Records(-777).Count);
        // The lost robot must be replaced within a second and a half, without going over three.
        ModeStage.Records(-777)[0].Entity.Get<NetworkAgent>()!.Hit(Bullet.DamageType.Ballistic, 10000f, attacker: -5);
        world.Run(1.5f);
        Assert.Equal(3, ModeStage.Records(-777).Count);
    }
}
