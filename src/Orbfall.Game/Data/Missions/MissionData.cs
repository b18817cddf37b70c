namespace Orbfall.Game;

/// <summary>One playable match: its name, scene, mode, difficulty, id, the computer side's opening strength and wave plan, and its reward.</summary>
public sealed class MissionData
{
    public string missionName = "";

    /// <summary>The scene to load and its pictures.</summary>
    public SceneData? sceneData;

    public int id;
    public PlayerSpawner.GameMode gameMode;
    public PlayerSpawner.Difficulty difficulty;
    public int startEnemyCount = 10;
    public int startEnemyPower = 24;
    public int startEnemyTier = 1;
    public int maxWaveNum = 5;
    public int bossWaveEvery = 5;
    public int currencyReward = 5;
    public float maxGameTime;
    public int pointsToWin;
    public bool availableOnStart;
    public string playerPrefsKey = "";
    public MissionData? availableAfterMission;

    /// <summary>The rating's key: the mission's own, else "m" and the id (then kept).</summary>
    public string GetPlayerPrefsKey()
    {
        if (playerPrefsKey.Length == 0) playerPrefsKey = MissionDataContainer.RatingKey(id);
        return playerPrefsKey;
    }
}
