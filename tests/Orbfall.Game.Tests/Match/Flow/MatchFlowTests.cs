/*
 * Drives an offline match through MatchStage and checks what the player would see of it: the
 * opening, respawns, results, payouts, pausing and the score. Each test opens its own stage, calls
 * the flow or the director directly, and reads back the screen, the stored crystals or the static
 * match state in PlayerSpawner. The steps and runs between calls matter, because destroyed robots
 * and scene changes are settled by later frames.
 */
using Mode = Orbfall.Game.PlayerSpawner.GameMode;

namespace Orbfall.Game.Tests.Match.Flow;

/// <summary>An offline match from the set-up to the result, as the player sees it.</summary>
public sealed class MatchFlowTests
{
    /// <summary>
    /// MatchStage.Open neither sets offline mode nor creates a room, so both have to come from the
    /// level's own set-up.
    /// </summary>
    [Fact]
    public void A_level_opened_outside_a_room_plays_offline_with_the_missions_mode_director_and_counter()
    {
        using var world = MatchStage.Open(Mode.Defence);

        Assert.True(Tarnlink.OfflineMode);
        Assert.Equal(Tarnlink.OfflineRoomName, Tarnlink.CurrentRoom!.Name);
        Assert.Equal(Mode.Defence, PlayerSpawner.MyGameMode);
        Assert.Equal((0, 0), (PlayerSpawner.PlayerId, PlayerSpawner.TeamId));
        Assert.True(PlayerSpawner.Initiaziled);
        var director = Assert.Single(Scenes.FindAll<Director>());
        // The stage registers the same plain Director under four names, so only the name, once its
        // clone suffix is cut off, tells which one the mode picked.
        Assert.Equal("DirectorDefence", director.Entity.Name.Replace("(Clone)", ""));
        // The 5 is maxWaveNum of the stage's single-player mission, which shows that the mission's
        // figures reached the director.
        Assert.Equal(5, director.maxStageNum);
        Assert.Equal("Player 0", PlayerSpawner.myScoreCounter!.playerName);
        Assert.Same(PlayerSpawner.myScoreCounter, Assert.Single(NetworkScoreCounter.NetworkScoreCounters));
        Assert.Equal(UIScreen.UIScreenType.GameRespawnUI, MatchStage.Screen);
        Assert.Null(PlayerSpawner.myActivePlayer);
    }

    [Fact]
    public void The_respawn_button_puts_the_robot_at_the_modes_point_and_a_second_spawn_replaces_it()
    {
        using var world = MatchStage.Open(Mode.Defence);

        MatchStage.Flow.RespawnPlayer();
        world.Step();
        var first = PlayerSpawner.myActivePlayer!;
        Assert.Equal(MatchStage.AssaultPoint, first.Position);
        Assert.Equal(UIScreen.UIScreenType.GameMainUI, MatchStage.Screen);
        Assert.Equal((0, 0), (first.Get<NetworkAgent>()!.PlayerId, first.Get<NetworkAgent>()!.TeamId));
        // The view goes with the robot, not left where the respawn screen showed the level.
        Assert.True(Vector3.Distance(first.Position, GameCamera.Instance!.Entity.Position) < 3f);

        // The first robot is still alive at this second spawn. It has to be destroyed, leaving a
        // single agent in the scene.
        PlayerSpawner.Instance!.PlayerSpawn();
        world.Step();
        Assert.False(Entity.IsAlive(first));
        Assert.Single(Scenes.FindAll<NetworkAgent>());
    }

    [Theory]
    [InlineData(Mode.Survive, false)]
    [InlineData(Mode.Defence, true)]
    public void Single_player_modes_spawn_at_their_point(Mode mode, bool assault)
    {
        // The two points lie apart, so the position shows which was chosen. It is read with no
        // step after the respawn, so the robot must be in place when the call returns.
        using var world = MatchStage.Open(mode);
        MatchStage.Flow.RespawnPlayer();
        Assert.Equal(assault ? MatchStage.AssaultPoint : MatchStage.PvePoint, PlayerSpawner.myActivePlayer!.Position);
    }

    [Fact]
    public void Defence_ends_in_a_loss_at_the_third_death_and_pays_once_whatever_follows()
    {
        using var world = MatchStage.Open(Mode.Defence, currencyReward: 5);
        int crystals = CurrencyExpManager.GetCurrencyCount();
        // The score is worth 2 crystals and the mission reward is 5, so a reward paid by mistake
        // for the loss would show as 7.
        ScoreManager.ChangeScore(25000);

        for (int death = 1; death <= 2; death++)
        {
            MatchStage.Flow.RespawnPlayer();
            MatchStage.KillPlayer(world);
            // The respawn screen has to be back within 1.2 s before the next robot is asked for.
            world.Run(1.2f);
            Assert.Equal(UIScreen.UIScreenType.GameRespawnUI, MatchStage.Screen);
        }
        MatchStage.Flow.RespawnPlayer();
        MatchStage.KillPlayer(world);

        Assert.True(MatchStage.Flow.GameIsOver);
        Assert.False(MatchStage.Flow.Win);
        Assert.Equal(UIScreen.UIScreenType.GameOverUI, MatchStage.Screen);
        // 25000 points at 9999 a crystal; a lost mission adds no reward.
        Assert.Equal(crystals + 2, CurrencyExpManager.GetCurrencyCount());
        Assert.Equal("+2", MatchStage.CrystalsShown);

        // A late win, leaving and a disconnect each try to end the match again. The crystals must
        // stay at the 2 already paid.
        MatchStage.Flow.GameOver(true);
        MatchStage.Flow.exit();
        MatchStage.Flow.ExitOnDisconnect(true, false);
        Assert.Equal(crystals + 2, CurrencyExpManager.GetCurrencyCount());
    }

    [Fact]
    public void A_wave_past_the_last_marks_a_win_that_a_later_loss_does_not_undo_and_the_mission_pays_its_reward()
    {
        using var world = MatchStage.Open(Mode.Defence, currencyReward: 7);
        int crystals = CurrencyExpManager.GetCurrencyCount();
        var director = Scenes.Find<Director>()!;

        // Wave 6 is one past the mission's 5, so the wave call marks the win. The loss sent next
        // names the player's own team and still must not turn it around. No score was made, so the
        // payout is the reward of 7 alone.
        director.stageNum = 6;
        director.SendNewWaveRPC(6, 5, false);
        director.SendGameOverPRC(false, PlayerSpawner.TeamId);

        Assert.True(MatchStage.Flow.Win);
        Assert.Equal(crystals + 7, CurrencyExpManager.GetCurrencyCount());
    }

    [Theory]
    [InlineData(false, 0, 0, false)]
    [InlineData(false, 0, 1, true)]
    [InlineData(true, 5, 5, true)]
    [InlineData(true, 5, 2, false)]
    public void The_named_teams_result_is_its_own_and_the_opposite_for_everybody_else(bool isWinner, int team, int mine, bool win)
    {
        using var world = MatchStage.Open(Mode.Defence);
        PlayerSpawner.TeamId = mine;
        // The flag speaks for the named team only. With (false, 0) and the player on team 1, team
        // 0 has lost, so the player wins; with (true, 5) and the player on team 2, another team
        // has won, so the player loses.
        Scenes.Find<Director>()!.GameOverRPC(isWinner, team);

        Assert.Equal(win, MatchStage.Flow.Win);
        // Offline a win stores a first rating of 1 for the mission; a loss stores nothing.
        Assert.Equal(win ? 1 : 0, Preferences.GetInt(MissionDataContainer.RatingKey(1)));
    }

    [Fact]
    public void A_scene_name_outside_the_scene_list_is_refused_and_the_match_goes_on()
    {
        using var world = MatchStage.Open(Mode.Defence);
        // The second that follows gives a wrongly accepted load time to happen. The message queue
        // must also still be running, or the match would stop hearing the network.
        PlayerSpawner.Instance!.LoadMyScene("../nowhere");
        world.Run(1f);

        Assert.Equal(MatchStage.Level, Scenes.Active.Name);
        Assert.True(Tarnlink.IsMessageQueueRunning);
        Assert.Contains(world.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("'../nowhere'"));
    }

    [Fact]
    public void Leaving_without_a_director_pays_and_goes_to_the_menu()
    {
        using var world = MatchStage.Open(Mode.Defence);
        // The directors are destroyed and the flow's own reference is cleared as well, so exit
        // finds none to end the match through and has to pay by itself.
        foreach (var d in Scenes.FindAll<Director>()) Entity.Destroy(d.Entity);
        world.Step();
        MatchStage.Flow.director = null;
        // 20000 points at 9999 a crystal give 2. The mission's reward of 5 is not added, since
        // nothing was won.
        ScoreManager.ChangeScore(20000);
        int crystals = CurrencyExpManager.GetCurrencyCount();

        MatchStage.Flow.exit();
        world.Run(2f);

        Assert.Equal(crystals + 2, CurrencyExpManager.GetCurrencyCount());
        Assert.Equal("menu", Scenes.Active.Name);
    }

    [Fact]
    public void Back_pauses_the_match_but_is_ignored_on_the_respawn_and_result_screens()
    {
        using var world = MatchStage.Open(Mode.Defence);
        var flow = MatchStage.Flow;

        // The match opens on the respawn screen, so this first press is already one that must be
        // ignored.
        flow.GoBack();
        Assert.Equal(UIScreen.UIScreenType.GameRespawnUI, MatchStage.Screen);

        flow.RespawnPlayer();
        flow.GoBack();
        Assert.Equal(UIScreen.UIScreenType.GamePauseUI, MatchStage.Screen);
        // A second press leaves the pause screen again, so the same call works both ways.
        flow.GoBack();
        Assert.Equal(UIScreen.UIScreenType.GameMainUI, MatchStage.Screen);

        flow.GameOver(false);
        flow.GoBack();
        Assert.Equal(UIScreen.UIScreenType.GameOverUI, MatchStage.Screen);
    }

    [Fact]
    public void The_match_score_adds_up_in_the_hud_and_a_new_match_starts_at_zero()
    {
        using var world = MatchStage.Open(Mode.Defence);
        ScoreManager.ChangeScore(550);
        ScoreManager.ChangeScore(2000);
        Assert.Equal(2550, ScoreManager.GetScore());
        Assert.Equal("2550", Scenes.FindByName(ScoreManager.ScoreTextName)!.Get<Text>()!.Value);

        // Loading the level again in the same world starts a new match, and the four steps let its
        // opening run as MatchStage.Open does.
        Scenes.LoadNow(MatchStage.Level);
        world.Step(4);
        Assert.Equal(0, ScoreManager.GetScore());
    }

    [Fact]
    public void A_kill_after_the_match_is_over_pays_neither_experience_nor_energy_nor_score()
    {
        using var world = MatchStage.Open(Mode.Defence);
        // The stage registers only its own player robot, so the plain robot that ActorStage.Spawn
        // needs is registered here.
        Templates.Register(Actors.ActorStage.Robot, Actors.ActorStage.Build);
        var unit = Actors.ActorStage.Spawn(world);
        int energy = 0;
        NetworkAgent.SendKillEnergyReward onReward = reward => energy += reward;
        // The event is static and outlives the test, so the handler is taken off in the finally
        // block even when an assertion fails.
        NetworkAgent.OnSendKillEnergyReward += onReward;
        try
        {
            // Setting the flag directly, without calling GameOver, leaves out the result screen
            // and its payout, so the figures read next can change only through the kill.
            MatchStage.Flow.gameOver = true;
            int experience = CurrencyExpManager.GetExperienceCount(), score = PlayerSpawner.myScoreCounter!.score;

            // The kill is credited to the local player, who would otherwise be the one to earn
            // from it.
            unit.UpdateScores(PlayerSpawner.PlayerId);

            Assert.Equal((experience, score, 0), (CurrencyExpManager.GetExperienceCount(), PlayerSpawner.myScoreCounter.score, energy));
        }
        finally { NetworkAgent.OnSendKillEnergyReward -= onReward; }
    }
}
