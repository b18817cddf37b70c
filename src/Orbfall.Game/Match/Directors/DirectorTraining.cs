using System.Collections;
using System.Globalization;

namespace Orbfall.Game;

/// <summary>
/// The director of the training mode: a timed practice against up to four targets with a countdown and a score bar;
/// when the time is up the player wins on reaching the mission's points, and the surplus raises the rating.
/// </summary>
public class DirectorTraining : Director
{
    /// <summary>Names of the score bar and its text in the match canvas.</summary>
    public const string ScoreSliderName = "TrainingScoreSlider", ScoreTextName = "TrainingScoreText", TimerPanelName = "TimerPanel";

    /// <summary>Seconds between the target checks and between the countdown's refreshes.</summary>
    public const float CheckSeconds = 0.5f;

    public Template? targetPrefab;
    public int maxTargetsCount = 4;
    public Entity[] respawnPositions = [];
    public int pointsToWin;
    public int spawnPosCount;
    public float spawnCooldown;
    public float timeLeft;
    public int currentSpawnPosNum;
    public int spawnedTargetsCount;
    public int currentScore, lastScore;
    public Text? timerText, trainingScoreText;
    public Slider? trainingScoreSlider;
    public float timerCoolDown;
    public float minutesLeft, secondsLeft;
    public Entity? spawnedTarget;

    public override void FindElements()
    {
        base.FindElements();
        pointsToWin = missionData?.pointsToWin ?? 0;
        respawnPositions = RespawnPointsFacingPlayers();
        spawnPosCount = respawnPositions.Length;
    }

    public override void DirectorStart(bool _firstStart)
    {
        timeLeft = missionData?.maxGameTime ?? 0f;
        var flow = ObjectFinder.GetGameManager() ?? Scenes.Find<GameManager>();
        if ((flow?.timerPanel ?? CanvasPart(flow, TimerPanelName)) is { } panel)
        {
            panel.SetActive(true);
            timerText = panel.GetInChildren<Text>(true);
        }
        var bar = CanvasPart(flow, ScoreSliderName);
        bar?.SetActive(true);
        trainingScoreSlider = bar?.GetInChildren<Slider>(true);
        trainingScoreText = bar?.Find(ScoreTextName)?.GetInChildren<Text>(true);
        if (trainingScoreSlider is not null)
        {
            trainingScoreSlider.MaxValue = Math.Max(1, pointsToWin);
            trainingScoreSlider.Value = 0f;
        }
        ShowScore();
        directorRoutine = StartRoutine(PracticeCoroutine());
    }

    /// <summary>A part of the match canvas by name: the countdown panel, or the score bar with its text.</summary>
    static Entity? CanvasPart(GameManager? flow, string name) => (flow?.Entity.Root ?? flow?.Entity)?.Find(name);

    IEnumerator PracticeCoroutine()
    {
        directorRunning = true;
        while (timeLeft > 0f)
        {
            if (spawnCooldown > CheckSeconds)
            {
                spawnedTargetsCount = SearchableCharacter.CountSearchableCharacters(AiEnemyPlayerIdValue, true);
                if (spawnedTargetsCount < maxTargetsCount && spawnPosCount > 0)
                {
                    SpawnTarget(respawnPositions[currentSpawnPosNum].Position);
                    currentSpawnPosNum++;
                    if (currentSpawnPosNum >= spawnPosCount) currentSpawnPosNum = 0;
                }
                spawnCooldown = 0f;
            }
            if (timerCoolDown > CheckSeconds)
            {
                timerCoolDown = 0f;
                timerText?.Value = CountdownText(timeLeft);
            }
            timerCoolDown += Time.DeltaTime;
            spawnCooldown += Time.DeltaTime;
            timeLeft -= Time.DeltaTime;
            currentScore = ScoreManager.GetScore();
            if (currentScore != lastScore)
            {
                trainingScoreSlider?.Value = currentScore;
                ShowScore();
                lastScore = currentScore;
            }
            yield return null;
        }
        timerText?.Value = CountdownText(0f);
        SendGameOverPRC(ScoreManager.GetScore() >= pointsToWin, 0);
        StartRoutine(DestroyAllActorsCor(AiEnemyPlayerIdValue));
        directorRunning = false;
    }

    void ShowScore() => trainingScoreText?.Value = currentScore.ToString(CultureInfo.InvariantCulture) + "/"
        + pointsToWin.ToString(CultureInfo.InvariantCulture);

    /// <summary>Minutes and seconds left, two rounded digits each; never negative, and a remainder above 59 shows 59.</summary>
    public static string CountdownText(float seconds)
    {
        float minutes = MathF.Floor(seconds / 60f);
        float rest = seconds % 60f;
        if (rest > 59f) rest = 59f;
        if (minutes < 0f || seconds < 0f) minutes = rest = 0f;
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, rest);
    }

    /// <summary>Master: a practice target on the computer side at the place.</summary>
    public void SpawnTarget(Vector3 spawnPos)
    {
        if (!IsMaster || targetPrefab is null) return;
        spawnedTarget = Tarnlink.InstantiateRoomObject(targetPrefab.Name, spawnPos, Quaternion.Identity, 0);
        spawnedTarget?.Get<NetworkAgent>()?.SetCharacter(AiEnemyPlayerIdValue, AiEnemyPlayerIdValue, 0);
    }

    /// <summary>One step for every fifth of the points beyond the mark, up to five.</summary>
    public override void SetLevelRating(bool _win)
    {
        levelRating = Rating(ScoreManager.GetScore(), pointsToWin);
        base.SetLevelRating(_win);
    }

    public static int Rating(int score, int pointsToWin)
    {
        if (pointsToWin <= 0) return score >= 0 ? 1 : 0;
        double steps = Math.Floor((score - pointsToWin) / (pointsToWin / 5.0) + 1.0);
        return (int)Math.Clamp(steps, 0, 5);
    }
}
