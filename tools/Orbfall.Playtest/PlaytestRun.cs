using System.Globalization;
using System.Text;

namespace Orbfall.Playtest;

/// <summary>
/// One playtest command's run: it counts errors logged on the way, and ends with the JSON object that is the
/// command's last line. A run that logged an error it did not expect fails.
/// </summary>
public sealed class PlaytestRun : IDisposable
{
    // Names and messages stay readable: quotes and Chinese are written as they are.
    static readonly System.Text.Json.JsonSerializerOptions Json = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly List<string> errors = [];
    readonly List<(string Key, string Json)> fields = [];

    public PlaytestRun(int seed)
    {
        Seed = seed;
        Rng.Seed(seed);
        Log.Logged += OnLogged;
    }

    public int Seed { get; }

    public IReadOnlyList<string> Errors => errors;

    public void Set(string key, double value) => fields.Add((key, value.ToString("0.###", CultureInfo.InvariantCulture)));

    public void Set(string key, long value) => fields.Add((key, value.ToString(CultureInfo.InvariantCulture)));

    public void Set(string key, bool value) => fields.Add((key, value ? "true" : "false"));

    public void Set(string key, string value) => fields.Add((key, System.Text.Json.JsonSerializer.Serialize(value, Json)));

    public void Set(string key, IEnumerable<string> values) =>
        fields.Add((key, System.Text.Json.JsonSerializer.Serialize(values.ToArray(), Json)));

    /// <summary>Prints the JSON line and gives the exit code: 0 when nothing failed and no error was logged.</summary>
    public int Finish(bool passed)
    {
        Set("errors", errors.Count);
        var json = new StringBuilder("{");
        for (int i = 0; i < fields.Count; i++)
            json.Append(i == 0 ? "" : ",").Append('"').Append(fields[i].Key).Append("\":").Append(fields[i].Json);
        Console.Out.Flush();
        Console.WriteLine(json.Append('}'));
        return passed && errors.Count == 0 ? 0 : 1;
    }

    void OnLogged(LogLevel level, string text)
    {
        if (level == LogLevel.Error) errors.Add(text);
    }

    public void Dispose() => Log.Logged -= OnLogged;
}
