/*
 * Turns the sorted snapshot it is given into rows. VisualizeScores filters the entries by team,
 * spawns or destroys rows until they match the number of entries, rewrites each row in place, and
 * last shows the team's total from the director.
 */
using System.Globalization;

namespace Orbfall.Game;

/// <summary>One scoreboard panel: everybody (-1) or one team's players, a row each, and the team's total.</summary>
public class NetworkScoreVisualizerPanel : Component
{
    /// <summary>
    /// Besides -1, only 0 and 1 have a total to show; with the default, just entries carrying that
    /// same id would be listed.
    /// </summary>
    public int panelTeamId = -999;
    public Entity? scorePanel;
    public Template? scoreRowTemplate;
    public Text? teamScoreText;
    public readonly List<Entity> scoreRowsGo = [];
    /// <summary>
    /// Runs parallel to scoreRowsGo: index i in both is the same row, so add and remove in the two
    /// together.
    /// </summary>
    public readonly List<ScoreRow> scoreRowsScripts = [];
    public readonly List<ScoreCounterSortable> scoreCountersSortable = [];
    public int playersCount;
    public Director? director;

    public void VisualizeScores(List<ScoreCounterSortable> newScoreCountersSortable)
    {
        scoreCountersSortable.Clear();
        foreach (var entry in newScoreCountersSortable)
            if (panelTeamId == -1 || entry.teamId == panelTeamId) scoreCountersSortable.Add(entry);
        playersCount = scoreCountersSortable.Count;
        while (scoreRowsGo.Count < playersCount && scoreRowTemplate is not null && scorePanel is not null)
        {
            var row = Templates.Spawn(scoreRowTemplate.Name, Vector3.Zero, Quaternion.Identity, e => e.SetParent(scorePanel, false))!;
            row.LocalScale = Vector3.One;
            scoreRowsGo.Add(row);
            scoreRowsScripts.Add(row.Get<ScoreRow>()!);
        }
        // Surplus rows go from the end, so the lists stay aligned: 5 rows for 3 players lose the
        // fifth, then the fourth.
        while (scoreRowsGo.Count > playersCount)
        {
            Entity.Destroy(scoreRowsGo[^1]);
            scoreRowsGo.RemoveAt(scoreRowsGo.Count - 1);
            scoreRowsScripts.RemoveAt(scoreRowsScripts.Count - 1);
        }
        // Bounded by the rows, not the players: without a template or a parent none are spawned,
        // and there may be fewer rows than entries.
        for (int i = 0; i < scoreRowsScripts.Count; i++)
        {
            var e = scoreCountersSortable[i];
            scoreRowsScripts[i].UpdateScoreRow(e.playerId == PlayerSpawner.PlayerId, Number(i + 1), e.playerName, Number(e.score),
                Number(e.kills), Number(e.deaths), e.playerRank);
        }
        if (teamScoreText is null) return;
        // The director is kept between calls and looked up again once it is gone; with none found,
        // the total keeps its previous text.
        if (!Component.IsAlive(director)) director = ObjectFinder.GetDirector();
        if (!Component.IsAlive(director)) return;
        if (panelTeamId == 0) teamScoreText.Value = Number(director.TeamRedScore);
        else if (panelTeamId == 1) teamScoreText.Value = Number(director.TeamBlueScore);
    }

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
