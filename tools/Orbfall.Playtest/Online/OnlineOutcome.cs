using Orbfall.Game;

namespace Orbfall.Playtest;

/// <summary>How an online playtest ended: whether every player saw the result and the restart, and whether they agree.</summary>
sealed record OnlineOutcome(bool Finished, bool Agreed, string[] Results, string[] Scores, double BytesPerSecondDown, double Seconds, string Problem)
{
    /// <summary>Seconds of real time the run took.</summary>
    public double RealSeconds { get; init; }

    /// <summary>Reads the players' reports: finished, won, team, counters, bytes a second down, stage.</summary>
    public static OnlineOutcome From(PlayerSpawner.GameMode mode, List<string[]> reports, double seconds, string problem)
    {
        bool finished = reports.Count > 0 && reports.All(r => r[0] == "True");
        var results = reports.Select(r => (r[1] == "True" ? "won" : "lost") + " team " + r[2] + " at " + r[5]).ToArray();
        var scores = reports.Select(r => r[3]).ToArray();
        bool sameScores = scores.Distinct().Count() == 1 && scores[0].Length > 0;
        return new OnlineOutcome(finished, finished && sameScores && SameResult(mode, reports), results, scores,
            reports.Count == 0 ? 0 : reports.Max(r => double.Parse(r[4], System.Globalization.CultureInfo.InvariantCulture)), seconds, problem);
    }

    /// <summary>In co-op modes all win or lose together; between teams the winners are one team; free for all has one winner at most.</summary>
    static bool SameResult(PlayerSpawner.GameMode mode, List<string[]> reports)
    {
        var won = reports.Select(r => r[1] == "True").ToList();
        var teams = reports.Select(r => int.Parse(r[2], System.Globalization.CultureInfo.InvariantCulture)).ToList();
        var row = SceneLoader.GetGameModeData(mode);
        if (row.individulaBasedGameMode) return won.Count(w => w) <= 1;
        if (!row.teamBasedGameMode) return won.Distinct().Count() == 1;
        var winners = Enumerable.Range(0, won.Count).Select(i => won[i] ? teams[i] : 1 - teams[i]).Distinct().Count();
        return winners == 1;
    }
}
