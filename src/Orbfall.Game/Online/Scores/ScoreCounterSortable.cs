namespace Orbfall.Game;

/// <summary>A snapshot of one score counter for the scoreboard, sorted by score, highest first.</summary>
public sealed class ScoreCounterSortable(int playerRank, int playerId, int teamId, string playerName, int score, int kills, int deaths)
    : IComparable<ScoreCounterSortable>
{
    public readonly int playerRank = playerRank;
    public readonly int playerId = playerId;
    public readonly int teamId = teamId;
    public readonly string playerName = playerName;
    public readonly int score = score;
    public readonly int kills = kills;
    public readonly int deaths = deaths;

    /// <summary>Compares, never subtracts: scores far apart would overflow a difference.</summary>
    public int CompareTo(ScoreCounterSortable? other) => other is null ? 1 : other.score.CompareTo(score);
}
