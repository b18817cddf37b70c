namespace Orbfall.Game;

/// <summary>One playable match: its name, id, the computer side's opening strength and wave plan, and its reward.</summary>
public sealed class MissionData
{
    public string missionName = "";
    public int id;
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
