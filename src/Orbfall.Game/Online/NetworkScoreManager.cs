using System.Collections;
using System.Globalization;

namespace Orbfall.Game;

/// <summary>
/// The online score bars: Red and Blue team scores from the director, or the local player's kills in free-for-all
/// modes, refreshed every 0.15 s of real time; it reports the kill leader to the director and publishes the number of
/// players in the room.
/// </summary>
public class NetworkScoreManager : Component
{
    public float updateWaitTime = 0.15f;
    public Slider? redTeamScoreSlider, blueTeamScoreSlider, individualScoreSlider;
    public Text? redTeamScoreText, blueTeamScoreText, individualScoreText;
    public Entity? redTeamScoreSliderTransform, blueTeamScoreSliderTransform;
    public bool teamBasedMode, individualBasedMode;
    public int gameMaxScore;
    public Director? director;
    public List<NetworkScoreCounter> networkScoreCounters = [];
    public int totalScoreRed, totalScoreBlue, myTeamId, myScore, maxScore, leaderTeamId;
    public int lastTotalScoreRed = -999, lastTotalScoreBlue = -999, lastMyScore = -999;
    public int lastMyTeamId, lastMaxScore;
    public float updateEndTime;

    static int playersCount = 1;

    static NetworkScoreManager() => Runtime.OnReset(static () => playersCount = 1);

    /// <summary>The players in the room at the last refresh; 1 offline and before the first refresh.</summary>
    public static int PlayersCount => playersCount;

    bool maxScoreKnown;

    protected override void OnCreate()
    {
        redTeamScoreSliderTransform ??= redTeamScoreSlider?.Entity;
        blueTeamScoreSliderTransform ??= blueTeamScoreSlider?.Entity;
        redTeamScoreSlider?.Entity.SetActive(false);
        blueTeamScoreSlider?.Entity.SetActive(false);
        individualScoreSlider?.Entity.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (Tarnlink.OfflineMode || !Tarnlink.InRoom)
        {
            playersCount = 1;
            return;
        }
        StartRoutine(Bars());
    }

    /// <summary>Leaving the match leaves its room's count behind: scenes without bars, the menu's backdrop among them,
    /// count one player.</summary>
    protected override void OnDisable()
    {
        StopAllRoutines();
        playersCount = 1;
    }

    IEnumerator Bars()
    {
        float start = Time.RealNow;
        while (Time.RealNow < start + updateWaitTime) yield return null;
        teamBasedMode = PlayerSpawner.TeamBasedGameMode
            && PlayerSpawner.MyGameMode is not (PlayerSpawner.GameMode.CoopAssault or PlayerSpawner.GameMode.TeamAssault);
        individualBasedMode = PlayerSpawner.IndividulaBasedGameMode;
        FindDirector();
        if (teamBasedMode)
        {
            Show(redTeamScoreSlider);
            Show(blueTeamScoreSlider);
        }
        else if (individualBasedMode)
        {
            myTeamId = PlayerSpawner.TeamId;
            Show(individualScoreSlider);
        }
        VisualizeScores();
        updateEndTime = Time.RealNow + updateWaitTime;
        while (true)
        {
            yield return null;
            if (Time.RealNow < updateEndTime) continue;
            updateEndTime = Time.RealNow + updateWaitTime;
            VisualizeScores();
        }
    }

    void Show(Slider? bar)
    {
        if (bar is null) return;
        bar.Entity.SetActive(true);
        bar.MaxValue = Math.Max(1, gameMaxScore);
    }

    /// <summary>A late joiner's director may not have arrived yet: it is looked for again at every refresh, and the
    /// bars take its score limit once it has.</summary>
    void FindDirector()
    {
        if (!Component.IsAlive(director)) director = ObjectFinder.GetDirector();
        if (maxScoreKnown || !Component.IsAlive(director)) return;
        gameMaxScore = director.GetMaxScore();
        maxScoreKnown = true;
        foreach (var bar in new[] { redTeamScoreSlider, blueTeamScoreSlider, individualScoreSlider })
            if (bar is not null) bar.MaxValue = Math.Max(1, gameMaxScore);
        // The labels carry the limit: show them again.
        lastTotalScoreRed = lastTotalScoreBlue = lastMyScore = -999;
    }

    public void VisualizeScores()
    {
        networkScoreCounters = NetworkScoreCounter.NetworkScoreCounters;
        playersCount = Math.Max(1, networkScoreCounters.Count);
        FindDirector();
        if (teamBasedMode) TeamBars();
        else if (individualBasedMode) IndividualBar();
    }

    void TeamBars()
    {
        if (!Component.IsAlive(director)) return;
        totalScoreRed = director.TeamRedScore;
        totalScoreBlue = director.TeamBlueScore;
        int team = PlayerSpawner.TeamId;
        if (totalScoreRed != lastTotalScoreRed) SetBar(redTeamScoreSlider, redTeamScoreText, totalScoreRed);
        if (totalScoreBlue != lastTotalScoreBlue) SetBar(blueTeamScoreSlider, blueTeamScoreText, totalScoreBlue);
        if (team != lastMyTeamId) ArrangeBars(team);
        lastTotalScoreRed = totalScoreRed;
        lastTotalScoreBlue = totalScoreBlue;
        lastMyTeamId = team;
    }

    /// <summary>The local team's bar comes first and fills from the right; the other fills from the left.</summary>
    void ArrangeBars(int team)
    {
        var (mine, theirs) = team == 1 ? (blueTeamScoreSlider, redTeamScoreSlider) : (redTeamScoreSlider, blueTeamScoreSlider);
        mine?.Entity.SetAsFirstSibling();
        mine?.FromEnd = true;
        theirs?.FromEnd = false;
    }

    void IndividualBar()
    {
        myScore = 0;
        maxScore = 0;
        foreach (var counter in networkScoreCounters)
        {
            if (!Component.IsAlive(counter)) continue;
            if (counter.playerId == myTeamId) myScore = counter.kills;
            if (counter.kills > maxScore)
            {
                maxScore = counter.kills;
                leaderTeamId = counter.playerId;
            }
        }
        if (maxScore == lastMaxScore && myScore == lastMyScore) return;
        if (myScore != lastMyScore) SetBar(individualScoreSlider, individualScoreText, myScore);
        if (Component.IsAlive(director))
        {
            director.UpdateLeaderStats(leaderTeamId, maxScore);
            lastMaxScore = maxScore;
        }
        lastMyScore = myScore;
    }

    void SetBar(Slider? bar, Text? label, int score)
    {
        bar?.Value = score;
        label?.Value = score.ToString(CultureInfo.InvariantCulture) + "/" + gameMaxScore.ToString(CultureInfo.InvariantCulture);
    }
}
