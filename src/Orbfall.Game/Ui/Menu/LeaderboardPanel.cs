using System.Globalization;

namespace Orbfall.Game;

/// <summary>The leaderboard popup: the player's best on the level board, loaded each time it opens.</summary>
public sealed class LeaderboardPanel : UISingleScreenBase
{
    public Text? scoreText, boardText;

    public override void ActionsOnActivation()
    {
        base.ActionsOnActivation();
        var helper = Scenes.Find<GameServicesHelper>();
        string board = helper?.levelHigscoreId ?? Services.Settings.GetString("gameServices.levelLeaderboard", "level");
        boardText?.Value = board;
        scoreText?.Value = "…";
        Services.GameServices.Current.LoadPlayerScore(board, Show);
    }

    // The level board holds the fractional level index times 1000; the player counts levels from 1.
    void Show(long? score)
    {
        if (!IsAlive(this)) return;
        scoreText?.Value = BestLevelText(score);
    }

    public static string BestLevelText(long? score) =>
        score is { } s ? (s / 1000.0 + 1.0).ToString("0.0", CultureInfo.InvariantCulture) : "-";
}
