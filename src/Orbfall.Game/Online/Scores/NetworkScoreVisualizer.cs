/*
 * Fills the scoreboard from the live list of score counters. Enabling the component starts a
 * routine that picks the all-players or the team panels, then runs VisualizeScores at intervals
 * until disabling stops it. Each pass sums the counters and compares the sums with those of the
 * last rebuild; only a difference leads to a new sorted snapshot, which the visible panels filter
 * into rows.
 */
using System.Collections;

namespace Orbfall.Game;

/// <summary>The scoreboard: snapshots every score counter, sorts by score and hands the rows to the all-players panel
/// or to the Red and Blue panels; rebuilt only when a total changed, checked every 0.15 s of real time.</summary>
public class NetworkScoreVisualizer : Component
{
    public NetworkScoreVisualizerPanel? scoreVisualizerPanelDefault, scoreVisualizerPanelRed, scoreVisualizerPanelBlue;
    public float updateWaitTime = 0.15f;
    public bool teamBasedMode;
    public readonly List<ScoreCounterSortable> ScoreCountersSortable = [];
    public int playersCount, totalScore, totalKills, totalDeaths, totalRank, playersCountTeamRed, playersCountTeamBlue;
    /// <summary>
    /// The sums at the last rebuild. They outlive disabling, so showing the board again with equal
    /// sums keeps the rows it already has.
    /// </summary>
    public int lastPlayerCount, lastTotalScore, lastTotalKills, lastTotalDeaths, lastTotalRank, lastPlayersCountTeamRed, lastPlayersCountTeamBlue;

    protected override void OnEnable()
    {
        if (Tarnlink.OfflineMode)
        {
            Entity.SetActive(false);
            return;
        }
        StartRoutine(Board());
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator Board()
    {
        yield return null;
        // The routine reads the mode once per enabling, and before the first VisualizeScores,
        // which needs it to count teams and choose panels.
        teamBasedMode = PlayerSpawner.TeamBasedGameMode;
        scoreVisualizerPanelDefault?.Entity.SetActive(!teamBasedMode);
        scoreVisualizerPanelRed?.Entity.SetActive(teamBasedMode);
        scoreVisualizerPanelBlue?.Entity.SetActive(teamBasedMode);
        VisualizeScores();
        float next = Time.RealNow + updateWaitTime;
        while (true)
        {
            yield return null;
            if (Time.RealNow < next) continue;
            // Counted from now, not from the missed deadline, so a slow frame causes one check and
            // no burst: due at 10.15 but reached at 10.40, the next is due at 10.55.
            next = Time.RealNow + updateWaitTime;
            VisualizeScores();
        }
    }

    public void VisualizeScores()
    {
        var counters = NetworkScoreCounter.NetworkScoreCounters;
        playersCount = totalScore = totalKills = totalDeaths = totalRank = playersCountTeamRed = playersCountTeamBlue = 0;
        foreach (var c in counters)
        {
            if (!Component.IsAlive(c)) continue;
            playersCount++;
            totalScore += c.score;
            totalKills += c.kills;
            totalDeaths += c.deaths;
            totalRank += c.playerRank;
            // The team counts catch a change of side: a player going from team 0 to team 1 leaves
            // the other sums alone but turns 3 and 2 into 2 and 3.
            if (!teamBasedMode) continue;
            if (c.teamId == 0) playersCountTeamRed++;
            else if (c.teamId == 1) playersCountTeamBlue++;
        }
        // Deaths count too: a death that changed no other total would otherwise wait for the next change to show.
        if (playersCount == lastPlayerCount && totalScore == lastTotalScore && totalKills == lastTotalKills && totalDeaths == lastTotalDeaths
            && totalRank == lastTotalRank
            && playersCountTeamRed == lastPlayersCountTeamRed && playersCountTeamBlue == lastPlayersCountTeamBlue) return;
        (lastPlayerCount, lastTotalScore, lastTotalKills, lastTotalDeaths, lastTotalRank) = (playersCount, totalScore, totalKills, totalDeaths, totalRank);
        (lastPlayersCountTeamRed, lastPlayersCountTeamBlue) = (playersCountTeamRed, playersCountTeamBlue);
        ScoreCountersSortable.Clear();
        foreach (var c in counters)
            if (Component.IsAlive(c))
                ScoreCountersSortable.Add(new ScoreCounterSortable(c.playerRank, c.playerId, c.teamId, c.playerName, c.score, c.kills, c.deaths));
        // Sorted once here; the panels keep this order when they filter, and equal scores have no
        // fixed order among themselves.
        ScoreCountersSortable.Sort();
        if (teamBasedMode)
        {
            scoreVisualizerPanelRed?.VisualizeScores(ScoreCountersSortable);
            scoreVisualizerPanelBlue?.VisualizeScores(ScoreCountersSortable);
        }
        else scoreVisualizerPanelDefault?.VisualizeScores(ScoreCountersSortable);
    }
}
