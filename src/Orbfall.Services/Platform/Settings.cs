using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orbfall.Services;

/// <summary>
/// The game's <c>settings.json</c>: addresses, identifiers and keys, read once at start. A value that is missing
/// takes its default quietly; a value of the wrong shape takes its default with one log line naming the key.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";
    static JsonObject root = [];
    static readonly HashSet<string> Reported = [];

    /// <summary>Where the file was read from, or null when none was found.</summary>
    public static string? SourcePath { get; private set; }

    /// <summary>Reads the file from a directory; a missing file means every default.</summary>
    public static void Load(string directory)
    {
        Reported.Clear();
        root = [];
        SourcePath = null;
        string path = Path.Combine(directory, FileName);
        if (!File.Exists(path)) return;
        try
        {
            var node = JsonNode.Parse(File.ReadAllText(path), documentOptions: new JsonDocumentOptions
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
            });
            if (node is JsonObject obj)
            {
                root = obj;
                SourcePath = path;
            }
            else Log.Warning($"{path} does not hold a JSON object; every setting takes its default.");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be read ({e.Message}); every setting takes its default.");
        }
    }

    /// <summary>Sets one value over what the file says, as a command-line option does.</summary>
    public static void Override(string key, string value)
    {
        root[key] = value;
        Reported.Remove(key);
    }

    /// <summary>Replaces the settings with a JSON object, for tests and tools.</summary>
    public static void LoadText(string json)
    {
        Reported.Clear();
        root = JsonNode.Parse(json) as JsonObject ?? [];
        SourcePath = null;
    }

    public static string GetString(string key, string fallback)
    {
        var node = Find(key);
        if (node is null) return fallback;
        if (node is JsonValue v && v.TryGetValue(out string? s)) return s;
        return Bad(key, fallback);
    }

    public static int GetInt(string key, int fallback)
    {
        var node = Find(key);
        if (node is null) return fallback;
        if (node is JsonValue v && v.TryGetValue(out int i)) return i;
        return Bad(key, fallback);
    }

    /// <summary>A host and port such as "203.0.113.5:5055" or "[::1]:5055".</summary>
    public static string GetEndpoint(string key, string fallback)
    {
        string text = GetString(key, fallback);
        return IsEndpoint(text) ? text : Bad(key, fallback);
    }

    /// <summary>An https address, the only kind the game opens in the browser.</summary>
    public static string GetHttpsUrl(string key, string fallback)
    {
        string text = GetString(key, fallback);
        return Uri.TryCreate(text, UriKind.Absolute, out var u) && u.Scheme == Uri.UriSchemeHttps ? text : Bad(key, fallback);
    }

    /// <summary>A JSON object of texts, such as region tokens to relay addresses.</summary>
    public static IReadOnlyDictionary<string, string> GetMap(string key, IReadOnlyDictionary<string, string> fallback)
    {
        var node = Find(key);
        if (node is null) return fallback;
        if (node is not JsonObject obj) return Bad(key, fallback);
        var map = new Dictionary<string, string>();
        foreach (var (k, v) in obj)
        {
            if (v is JsonValue jv && jv.TryGetValue(out string? s)) map[k] = s;
            else return Bad(key, fallback);
        }
        return map;
    }

    /// <summary>Whether a text is a host and a port from 1 to 65535.</summary>
    public static bool IsEndpoint(string text)
    {
        int colon = text.LastIndexOf(':');
        if (colon <= 0 || colon == text.Length - 1) return false;
        if (!int.TryParse(text.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int port)) return false;
        string host = text[..colon].Trim('[', ']');
        return port is > 0 and <= 65535 && Uri.CheckHostName(host) != UriHostNameType.Unknown;
    }

    static JsonNode? Find(string key)
    {
        // Dotted keys reach into objects: "links.privacy".
        JsonNode? node = root;
        foreach (var part in key.Split('.'))
        {
            if (node is not JsonObject obj || !obj.TryGetPropertyValue(part, out node)) return null;
        }
        return node;
    }

    static T Bad<T>(string key, T fallback)
    {
        if (Reported.Add(key))
        {
            string shown = fallback is IReadOnlyDictionary<string, string> d
                ? "{" + string.Join(", ", d.Select(p => $"\"{p.Key}\": \"{p.Value}\"")) + "}"
                : $"\"{fallback}\"";
            Log.Warning($"{FileName}: '{key}' has a value of the wrong kind; using its default {shown}.");
        }
        return fallback;
    }
}
