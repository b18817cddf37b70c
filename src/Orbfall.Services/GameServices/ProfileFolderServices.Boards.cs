/*
 * Keeps leaderboard scores and achievement progress as JSON maps in the profile folder: a file per
 * board keyed by player, and a single achievements file keyed by id. Reports read the whole map,
 * change one entry and write it all back; loads only read. Both need signedIn, and results are
 * posted to the main thread even when signed out.
 */
using System.Text.Json;

namespace Orbfall.Services;

public sealed partial class ProfileFolderServices
{
    const string AchievementsFile = "achievements.json";

    /// <summary>
    /// Names that differ only in replaced characters share a file: "a b" and "a_b" both give
    /// a_b.json.
    /// </summary>
    string BoardPath(string board) => Path.Combine(Folder, "leaderboards", SafeName(board) + ".json");

    public void ReportScore(string board, long score, Action<bool> done)
    {
        bool ok = false;
        if (signedIn)
        {
            string path = BoardPath(board);
            var rows = ReadMap<long>(path);
            // With 50 stored, reporting 40 keeps 50, yet the file is rewritten and done gets that
            // write's result.
            if (!rows.TryGetValue(Player, out long best) || score > best) rows[Player] = score;
            ok = WriteAtomically(path, JsonSerializer.Serialize(rows));
        }
        MainThread.Post(() => done(ok));
    }

    public void LoadPlayerScore(string board, Action<long?> done)
    {
        long? score = null;
        if (signedIn && ReadMap<long>(BoardPath(board)).TryGetValue(Player, out long s)) score = s;
        MainThread.Post(() => done(score));
    }

    /// <summary>The achievements the game declares (setting "gameServices.achievements": id to title) with their state.</summary>
    public void LoadAchievements(Action<IReadOnlyList<AchievementState>> done)
    {
        var list = new List<AchievementState>();
        if (signedIn)
        {
            var progress = ReadMap<double>(Path.Combine(Folder, AchievementsFile));
            foreach (var id in Declared.Keys)
                list.Add(new AchievementState(id, progress.TryGetValue(id, out double p) && p >= 100));
        }
        MainThread.Post(() => done(list));
    }

    public void ReportProgress(string id, double percent, Action<bool> done)
    {
        bool ok = false;
        // NaN or infinity would make the JSON serializer throw.
        if (signedIn && Declared.ContainsKey(id) && double.IsFinite(percent))
        {
            string path = Path.Combine(Folder, AchievementsFile);
            var progress = ReadMap<double>(path);
            // Progress never falls: 60 then 40 stays 60, and 150 counts as 100.
            progress[id] = Math.Max(progress.GetValueOrDefault(id), Math.Clamp(percent, 0, 100));
            ok = WriteAtomically(path, JsonSerializer.Serialize(progress));
        }
        MainThread.Post(() => done(ok));
    }

    static IReadOnlyDictionary<string, string> Declared =>
        Settings.GetMap("gameServices.achievements", new Dictionary<string, string> { ["welcome"] = "Welcome aboard" });
}
