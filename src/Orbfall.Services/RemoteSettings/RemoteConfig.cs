using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orbfall.Services;

/// <summary>
/// Values that can change without a new build, read from a JSON file of keys and values. A fetch answers on the
/// main thread in a later frame; without the file there is no answer, as with no network, and reads keep their
/// defaults.
/// </summary>
public static class RemoteConfig
{
    public const string FileName = "remote_settings.json";
    static Dictionary<string, JsonNode?> values = [];
    static int fetchNumber;

    static RemoteConfig() => Runtime.OnReset(static () =>
    {
        values = [];
        Updated = null;
        fetchNumber++;
    });

    /// <summary>Raised on the main thread each time a fetch brings values.</summary>
    public static event Action? Updated;

    /// <summary>
    /// Where the file is looked for: the "remoteSettings.file" setting, else the data directory; none while the
    /// preferences live in memory, as in tests.
    /// </summary>
    public static string? DefaultPath
    {
        get
        {
            string configured = Settings.GetString("remoteSettings.file", "");
            if (configured.Length > 0) return configured;
            return Preferences.Directory is { } dir ? Path.Combine(dir, FileName) : null;
        }
    }

    /// <summary>Reads the file and answers in a later frame; a missing or unreadable file gives no answer.</summary>
    public static void Fetch(string? path = null)
    {
        path ??= DefaultPath;
        if (path is null) return;
        string text;
        try
        {
            if (!File.Exists(path)) return;
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be read ({e.Message}); remote settings keep their defaults.");
            return;
        }
        FetchText(text, path);
    }

    /// <summary>Takes the values from a JSON text and answers in a later frame.</summary>
    public static void FetchText(string json, string source = "remote settings")
    {
        Dictionary<string, JsonNode?> read;
        try
        {
            if (JsonNode.Parse(json) is not JsonObject obj)
            {
                Log.Warning($"{source} does not hold a JSON object; remote settings keep their defaults.");
                return;
            }
            read = obj.ToDictionary(p => p.Key, p => p.Value?.DeepClone());
        }
        catch (JsonException e)
        {
            Log.Warning($"{source} is not valid JSON ({e.Message}); remote settings keep their defaults.");
            return;
        }
        int number = ++fetchNumber;
        MainThread.Post(() =>
        {
            // A reset between the fetch and its answer belongs to another run.
            if (number != fetchNumber) return;
            values = read;
            Updated?.Invoke();
        });
    }

    public static bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>A whole number; a value of another kind takes the default.</summary>
    public static int GetInt(string key, int fallback) =>
        values.GetValueOrDefault(key) is JsonValue v && v.TryGetValue(out int i) ? i : fallback;

    /// <summary>A number; a value of another kind takes the default.</summary>
    public static float GetFloat(string key, float fallback)
    {
        if (values.GetValueOrDefault(key) is not JsonValue v) return fallback;
        if (v.TryGetValue(out double d) && double.IsFinite(d)) return (float)d;
        return fallback;
    }
}
