namespace Orbfall.Services;

/// <summary>
/// Texts by key in languages named by two-letter codes. English is the fallback: a key the selected language
/// lacks shows its English text, and a code without data keeps the language already selected.
/// </summary>
public static class Localisation
{
    public const string English = "en";
    static readonly Dictionary<string, IReadOnlyDictionary<string, string>> Languages = [];
    static readonly HashSet<string> Reported = [];
    static IReadOnlyDictionary<string, string>? current;

    static Localisation() => Runtime.OnReset(Clear);

    /// <summary>The code last selected with data, or English once English is loaded.</summary>
    public static string CurrentLanguage { get; private set; } = "";

    /// <summary>Adds or replaces a language's texts. The first language loaded becomes the current one.</summary>
    public static void AddLanguage(string code, IReadOnlyDictionary<string, string> texts)
    {
        Languages[code] = texts;
        if (current is null || CurrentLanguage == code)
        {
            current = texts;
            CurrentLanguage = code;
        }
    }

    public static bool HasLanguage(string code) => Languages.ContainsKey(code);

    /// <summary>Selects a language; a code without data is reported once and changes nothing.</summary>
    public static bool SelectLanguage(string code)
    {
        if (Languages.TryGetValue(code, out var texts))
        {
            current = texts;
            CurrentLanguage = code;
            return true;
        }
        if (Reported.Add(code)) Log.Warning("Failed to load language: " + code);
        return false;
    }

    /// <summary>The text of a key in the current language, then in English; null when neither has it.</summary>
    public static string? GetText(string key)
    {
        if (current is not null && current.TryGetValue(key, out var text)) return text;
        if (Languages.TryGetValue(English, out var english) && english.TryGetValue(key, out text)) return text;
        return null;
    }

    static void Clear()
    {
        Languages.Clear();
        Reported.Clear();
        current = null;
        CurrentLanguage = "";
    }
}
