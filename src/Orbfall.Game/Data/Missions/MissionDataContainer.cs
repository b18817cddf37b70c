using System.Globalization;

namespace Orbfall.Game;

/// <summary>
/// Holds the single-player and multiplayer missions, answers which one is being played, and raises the stored
/// mission ratings to the cloud's. A rating is -1 not yet playable, 0 playable, above 0 won (higher is better).
/// </summary>
public sealed class MissionDataContainer : Component
{
    public const string TemplateName = "MissionDataContainer";
    public static string ppKPrefics = "m";
    public static string ACTIVE_MISSION = "ActiveMission";

    /// <summary>The room property that carries the difficulty, and so the multiplayer mission.</summary>
    public const string RoomDifficultyKey = "diff";

    /// <summary>The cloud record carries the ratings of the missions with ids 0 to 29.</summary>
    public const int CloudRatings = 30;

    static MissionDataContainer? current;

    public MissionData[] missionDataSingleplayer = [];
    public MissionData[] missionDataMultiplayer = [];

    static MissionDataContainer() => Runtime.OnReset(static () => current = null);

    static MissionDataContainer Instance
    {
        get
        {
            if (!Component.IsAlive(current)) current = Singleton.FindOrMake<MissionDataContainer>(true, made => current = made, TemplateName);
            return current;
        }
    }

    public static string RatingKey(int id) => ppKPrefics + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The mission being played: in a room online the multiplayer mission of its "diff" property, otherwise the
    /// single-player mission chosen on the mission map; null when no mission has that id.
    /// </summary>
    public static MissionData? GetMissionData()
    {
        if (!Services.Tarnlink.OfflineMode && Services.Tarnlink.CurrentRoom is { } room)
            return GetMissionData(Convert.ToString(room.CustomProperties.GetValueOrDefault(RoomDifficultyKey), CultureInfo.InvariantCulture) ?? "");
        int id = Preferences.GetInt(ACTIVE_MISSION, 0);
        return Instance.missionDataSingleplayer.FirstOrDefault(m => m.id == id);
    }

    /// <summary>The multiplayer mission of a room's "diff" property; unreadable values and 3 or more mean 0.</summary>
    public static MissionData? GetMissionData(string roomDifficulty)
    {
        if (!int.TryParse(roomDifficulty, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) || id >= 3) id = 0;
        return Instance.missionDataMultiplayer.FirstOrDefault(m => m.id == id);
    }

    /// <summary>The ratings of missions 0 to 29 for the cloud record, each followed by ';'.</summary>
    public static string CreateCloudData()
    {
        var text = new System.Text.StringBuilder();
        for (int id = 0; id < CloudRatings; id++)
            text.Append(Preferences.GetInt(RatingKey(id), -1).ToString(CultureInfo.InvariantCulture)).Append(';');
        return text.ToString();
    }

    /// <summary>Raises each single-player mission's rating to the cloud's; ratings never fall through a merge.</summary>
    public static void ReadCloudData(string? text)
    {
        if (string.IsNullOrEmpty(text)) return;
        var pieces = text.Split(';');
        foreach (var mission in Instance.missionDataSingleplayer)
        {
            if (mission.id < 0 || mission.id >= pieces.Length) continue;
            if (!int.TryParse(pieces[mission.id], NumberStyles.Integer, CultureInfo.InvariantCulture, out int cloud))
            {
                // An unreadable piece makes the mission playable and nothing more.
                cloud = 0;
            }
            string key = RatingKey(mission.id);
            if (Preferences.GetInt(key, -1) < cloud) Preferences.SetInt(key, cloud);
        }
        Preferences.Save();
    }
}
