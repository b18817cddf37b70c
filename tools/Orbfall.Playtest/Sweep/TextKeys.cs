namespace Orbfall.Playtest;

/// <summary>The game's text tables, English and Chinese, and which of them lack a key.</summary>
public sealed class TextKeys(IReadOnlyDictionary<string, string> english, IReadOnlyDictionary<string, string> chinese)
{
    public static TextKeys Game { get; } = new(Content.TextTables.English, Content.TextTables.Chinese);

    /// <summary>One line for each table that has no text for <paramref name="key"/>.</summary>
    public IEnumerable<string> Missing(string key)
    {
        if (!english.ContainsKey(key)) yield return $"the text key '{key}' is missing from the English texts";
        if (!chinese.ContainsKey(key)) yield return $"the text key '{key}' is missing from the Chinese texts";
    }

    /// <summary>Keys that only the Chinese table has: they can never be asked for through English, the fallback.</summary>
    public IEnumerable<string> Strays() =>
        chinese.Keys.Where(k => !english.ContainsKey(k)).Order(StringComparer.Ordinal)
            .Select(k => $"texts: the Chinese text key '{k}' has no English text");
}
