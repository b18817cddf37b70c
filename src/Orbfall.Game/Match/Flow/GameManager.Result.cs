namespace Orbfall.Game;

public partial class GameManager
{
    /// <summary>The director's result: shown once, a win already earned stays a win, and the reward is paid.</summary>
    public void GameOver(bool win)
    {
        if (gameOver) return;
        if (!this.win) this.win = win;
        ChangeMode(UIScreen.UIScreenType.GameOverUI);
        RecieveReward();
        gameOver = true;
    }

    /// <summary>Pays the match's crystals: whole crystals of the score, and the mission's reward on a won mission.
    /// Paid once per match, whichever of game over, disconnect or leaving comes first.</summary>
    public void RecieveReward()
    {
        if (rewardGiven) return;
        rewardGiven = true;
        int crystals = MatchCrystals();
        if (crystals > 0) CurrencyExpManager.ChangeCurrencyCount(crystals);
    }

    /// <summary>The crystals the match pays now: whole crystals of the score, plus the mission's reward on a won
    /// mission. The result screen opens before the payment, so it reads the amount here.</summary>
    public int MatchCrystals()
    {
        int score = ScoreManager.GetScore();
        int crystals = score < scoreToCrystalsPrice ? 0 : (int)(score / (int)scoreToCrystalsPrice);
        if (win && PlayerSpawner.MyGameMode is not (PlayerSpawner.GameMode.TeamDeathmatch or PlayerSpawner.GameMode.Deathmatch))
            crystals += MissionDataContainer.GetMissionData()?.currencyReward ?? 0;
        return crystals;
    }

    /// <summary>The connection was lost: pay what was earned, leave a note for the menu and go there.</summary>
    public void ExitOnDisconnect(bool localGame, bool maxPingExceeded)
    {
        if (exitPricessInitiated) return;
        exitPricessInitiated = true;
        if (!gameOver) RecieveReward();
        if (!localGame)
        {
            Log.Error("Disconnected, show notification on menu start");
            Preferences.SetInt(DISCONNECT_MESSAGE_KEY, maxPingExceeded ? 2 : 1);
            Preferences.Save();
        }
        SceneLoader.LoadLevel(MenuSceneName, null);
    }

    /// <summary>The leave button: pay, keep the rating earned so far, leave the room and go to the menu.</summary>
    public void exit()
    {
        exitPricessInitiated = true;
        RecieveReward();
        // A match whose director never arrived still lets the player leave.
        if (Component.IsAlive(director)) director.SetLevelRating(false);
        if (Online)
        {
            Tarnlink.LeaveRoom();
            Tarnlink.Disconnect();
        }
        SceneLoader.LoadLevel(MenuSceneName, null);
    }

    /// <summary>Reports the match score to the default leaderboard and to the scene's own.</summary>
    public void SaveScoreInCloud()
    {
        var services = GameServices.Current;
        if (!services.IsAuthenticated) return;
        long score = ScoreManager.GetScore();
        services.ReportScore(Services.Settings.GetString("gameServices.leaderboards.default", "board_default"), score,
            ok => Log.Info(ok ? "report scene score success" : "fail to report scene score"));
        services.ReportScore(getLeaderboard(), score,
            ok => Log.Info(ok ? "report global score success" : "fail to report global score"));
    }
}
