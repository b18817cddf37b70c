using System.Text.Json;

namespace Orbfall.Services;

/// <summary>
/// Game services kept in a profile folder (the setting "gameServices.profileFolder"): the saved games, the
/// leaderboards and the achievements of one player. A folder that a sync tool shares between machines carries the
/// progress from one to the other; conflicting copies it leaves beside a saved game are resolved on open.
/// Writes are atomic; a damaged file counts as absent.
/// </summary>
public sealed partial class ProfileFolderServices : IGameServices
{
    const string SavesFolder = "saves";
    const string SaveExtension = ".save";
    bool signedIn;

    public ProfileFolderServices(string? folder = null)
    {
        Folder = folder ?? Settings.GetString("gameServices.profileFolder", DefaultFolder());
        Player = Settings.GetString("gameServices.player", Environment.UserName);
    }

    public string Folder { get; }

    // Beside the preferences; preferences kept in memory (a test, or a data folder that cannot be made) get a fresh
    // folder of their own, so they never read or write the player's real profile.
    static string DefaultFolder() => Preferences.Directory is { } dir
        ? Path.Combine(dir, "profile")
        : Path.Combine(Path.GetTempPath(), "orbfall-profile-" + Guid.NewGuid().ToString("N"));

    /// <summary>The name the leaderboards know the player by.</summary>
    public string Player { get; }

    public bool IsSupported => true;

    public bool IsAuthenticated => signedIn;

    public void Authenticate(bool interactive, Action<bool> done)
    {
        try
        {
            Directory.CreateDirectory(Path.Combine(Folder, SavesFolder));
            signedIn = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning($"The game-services profile folder '{Folder}' cannot be used ({e.Message}); set 'gameServices.profileFolder' in {Settings.FileName} to a writable folder.");
            signedIn = false;
        }
        bool ok = signedIn;
        MainThread.Post(() => done(ok));
    }

    public void SignOut() => signedIn = false;

    public void OpenSavedGame(string name, Action<SavedGameStatus, SavedGame?> done)
    {
        if (!Answerable(done)) return;
        var winner = Copies(name).Select(ReadFile).Where(f => f is not null).MaxBy(f => f!.playedSeconds);
        var game = winner is null
            ? new SavedGame(name, TimeSpan.Zero, "", DateTime.MinValue)
            : new SavedGame(name, TimeSpan.FromSeconds(winner.playedSeconds), winner.description, winner.modifiedUtc);
        MainThread.Post(() => done(SavedGameStatus.Success, game));
    }

    public void ReadSavedGame(SavedGame game, Action<SavedGameStatus, byte[]> done)
    {
        if (!signedIn)
        {
            MainThread.Post(() => done(SavedGameStatus.NotAuthenticated, []));
            return;
        }
        var winner = Copies(game.Name).Select(ReadFile).Where(f => f is not null).MaxBy(f => f!.playedSeconds);
        byte[] data = [];
        if (winner is not null)
        {
            try
            {
                data = Convert.FromBase64String(winner.data);
            }
            catch (FormatException)
            {
                Log.Warning($"The saved game '{game.Name}' holds damaged data; it reads as empty.");
            }
        }
        MainThread.Post(() => done(SavedGameStatus.Success, data));
    }

    public void CommitSavedGame(SavedGame game, byte[] data, TimeSpan playedTime, string description,
        Action<SavedGameStatus, SavedGame?> done)
    {
        if (!Answerable(done)) return;
        var file = new SavedGameFile
        {
            name = game.Name,
            playedSeconds = playedTime.TotalSeconds,
            description = description,
            modifiedUtc = DateTime.UtcNow,
            data = Convert.ToBase64String(data),
        };
        string main = MainPath(game.Name);
        bool ok = WriteAtomically(main, Json.ToJson(file));
        if (ok)
        {
            // The committed game replaces every conflicting copy it was resolved from.
            foreach (var copy in Copies(game.Name).Where(p => p != main)) TryDelete(copy);
        }
        var saved = new SavedGame(game.Name, playedTime, description, file.modifiedUtc);
        MainThread.Post(() => done(ok ? SavedGameStatus.Success : SavedGameStatus.Failed, ok ? saved : null));
    }

    bool Answerable(Action<SavedGameStatus, SavedGame?> done)
    {
        if (signedIn) return true;
        MainThread.Post(() => done(SavedGameStatus.NotAuthenticated, null));
        return false;
    }

    string MainPath(string name) => Path.Combine(Folder, SavesFolder, SafeName(name) + SaveExtension);

    /// <summary>The saved game and the conflicting copies a sync tool left beside it ("autosaved (2).save").</summary>
    List<string> Copies(string name)
    {
        string dir = Path.Combine(Folder, SavesFolder);
        if (!Directory.Exists(dir)) return [];
        string stem = SafeName(name);
        return Directory.EnumerateFiles(dir, stem + "*" + SaveExtension)
            .Where(p => Path.GetFileName(p).StartsWith(stem, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>Names become file names only through letters, digits, '-' and '_'.</summary>
    static string SafeName(string name) =>
        new([.. name.Select(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '_')]);

    static SavedGameFile? ReadFile(string path)
    {
        var text = ReadText(path);
        if (text is null) return null;
        var file = Json.FromJson<SavedGameFile>(text);
        if (file is null) Log.Warning($"The saved game file '{Path.GetFileName(path)}' is damaged and is passed over.");
        return file;
    }

    static string? ReadText(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"'{path}' cannot be read ({e.Message}).");
            return null;
        }
    }

    /// <summary>Writes a temporary file beside the target and renames it over, so a reader never sees half a file.</summary>
    static bool WriteAtomically(string path, string text)
    {
        string temporary = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var f = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                f.Write(System.Text.Encoding.UTF8.GetBytes(text));
                f.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"'{path}' could not be written ({e.Message}); the previous copy is kept.");
            TryDelete(temporary);
            return false;
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A copy that cannot be removed loses the next conflict resolution anyway or wins it rightly.
        }
    }

    static Dictionary<string, T> ReadMap<T>(string path)
    {
        var text = ReadText(path);
        if (text is null) return [];
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, T>>(text) ?? [];
        }
        catch (JsonException)
        {
            Log.Warning($"'{Path.GetFileName(path)}' in the profile folder is damaged; it is started afresh.");
            return [];
        }
    }
}
