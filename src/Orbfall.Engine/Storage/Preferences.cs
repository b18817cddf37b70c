using System.Globalization;
using System.Text.Json;

namespace Orbfall.Engine;

/// <summary>
/// Typed preferences in one file in the user's data directory. Saves run on a worker thread, are atomic
/// (write a temporary file, keep the previous file as the last good copy, rename), and are complete before
/// exit. An unreadable file is set aside and the last good copy used. Numbers are stored without locale.
/// </summary>
public static class Preferences
{
    const string FileName = "preferences.json";
    static readonly object Gate = new();
    static Dictionary<string, PreferenceValue> values = [];
    static string? directory;
    static PreferenceWriter? writer;

    static Preferences()
    {
        // Saves still in flight are finished before the process ends.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Flush();
    }

    /// <summary>Where the file lives; null while the store is in memory only (tests).</summary>
    public static string? Directory => directory;

    /// <summary>Path of the preference file, or null in memory.</summary>
    public static string? FilePath => directory is null ? null : Path.Combine(directory, FileName);

    /// <summary>The default data directory of the game for this user.</summary>
    public static string DefaultDirectory
    {
        get
        {
            string root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
            if (string.IsNullOrEmpty(root)) root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            return Path.Combine(root, "Orbfall");
        }
    }

    /// <summary>Opens the store in a directory, loading the file or its last good copy.</summary>
    public static void Open(string dataDirectory)
    {
        Flush();
        lock (Gate)
        {
            try
            {
                System.IO.Directory.CreateDirectory(dataDirectory);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The game plays on from memory; the first save says what is wrong.
            }
            directory = dataDirectory;
            writer = new PreferenceWriter(Path.Combine(dataDirectory, FileName));
            values = writer.Load();
        }
    }

    /// <summary>Keeps preferences in memory only, starting empty.</summary>
    public static void OpenInMemory()
    {
        Flush();
        lock (Gate)
        {
            directory = null;
            writer = null;
            values = [];
        }
    }

    public static bool HasKey(string key)
    {
        lock (Gate) return values.ContainsKey(key);
    }

    public static int GetInt(string key, int fallback = 0)
    {
        lock (Gate)
            return values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Int ? v.Int : fallback;
    }

    public static float GetFloat(string key, float fallback = 0f)
    {
        lock (Gate)
            return values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Float ? v.Float : fallback;
    }

    public static string GetString(string key, string fallback = "")
    {
        lock (Gate)
            return values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.String ? v.Text! : fallback;
    }

    public static void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public static void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));

    public static void SetString(string key, string value) => Set(key, PreferenceValue.Of(value ?? ""));

    public static void DeleteKey(string key)
    {
        lock (Gate) values.Remove(key);
    }

    public static void DeleteAll()
    {
        lock (Gate) values.Clear();
    }

    /// <summary>Writes the store in the background; the frame does not wait.</summary>
    public static void Save()
    {
        PreferenceWriter? w;
        string text;
        lock (Gate)
        {
            w = writer;
            if (w is null) return;
            text = Serialize(values);
        }
        w.Queue(text);
    }

    /// <summary>Waits until every save asked for so far is on disk (or has failed).</summary>
    public static void Flush() => writer?.Flush();

    static void Set(string key, PreferenceValue v)
    {
        lock (Gate) values[key] = v;
    }

    internal static string Serialize(Dictionary<string, PreferenceValue> map)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, v) in map.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                json.WriteStartObject();
                switch (v.Kind)
                {
                    case PreferenceKind.Int:
                        json.WriteNumber("int", v.Int);
                        break;
                    case PreferenceKind.Float:
                        json.WriteString("float", v.Float.ToString("R", CultureInfo.InvariantCulture));
                        break;
                    default:
                        json.WriteString("string", v.Text);
                        break;
                }
                json.WriteEndObject();
            }
            json.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>Reads the stored text; throws on anything that is not a whole, well-formed store.</summary>
    internal static Dictionary<string, PreferenceValue> Parse(string text)
    {
        var map = new Dictionary<string, PreferenceValue>();
        using var doc = JsonDocument.Parse(text);
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            var entry = p.Value.EnumerateObject().Single();
            map[p.Name] = entry.Name switch
            {
                "int" => PreferenceValue.Of(entry.Value.GetInt32()),
                "float" => PreferenceValue.Of(float.Parse(entry.Value.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture)),
                "string" => PreferenceValue.Of(entry.Value.GetString()!),
                _ => throw new FormatException($"Preference '{p.Name}' has an unknown kind '{entry.Name}'."),
            };
        }
        return map;
    }

    internal static void Reset()
    {
        OpenInMemory();
    }
}
