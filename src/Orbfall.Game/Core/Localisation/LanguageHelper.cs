/*
 * Works in two steps: the culture's ISO code is looked up as a SystemLanguage, and that value's
 * number is the index into the table of data codes. A language set by hand replaces the first
 * step. LocalisationManager asks for the code before each translation and selects the language
 * again when it differs, so a new choice shows at the next translation.
 */
using System.Globalization;

namespace Orbfall.Game;

/// <summary>Turns the machine's language into the code the translation data is keyed by.</summary>
public static class LanguageHelper
{
    // The odd codes ("ds", "by", "iw", "in", "sh") and the upper-case "EN" of the Chinese variants are the keys of
    // the translation data; they are not ISO codes.
    static readonly string[] Codes =
    [
        "af", "ar", "eu", "by", "bg", "ca", "zh", "cs", "ds", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "iw",
        "hu", "is", "in", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sh", "sk", "sl", "es", "sv",
        "th", "tr", "uk", "vi", "EN", "EN", "en",
    ];

    /// <summary>
    /// Keys are real ISO codes, unlike the data codes above: "da" leads to Danish, whose data code
    /// is "ds". Several keys may share a language, as "hr", "sr", "bs" and "sh" do. Chinese has no
    /// key because FromCulture settles it before the lookup.
    /// </summary>
    static readonly Dictionary<string, SystemLanguage> ByIso = new()
    {
        ["af"] = SystemLanguage.Afrikaans,
        ["ar"] = SystemLanguage.Arabic,
        ["eu"] = SystemLanguage.Basque,
        ["be"] = SystemLanguage.Belarusian,
        ["bg"] = SystemLanguage.Bulgarian,
        ["ca"] = SystemLanguage.Catalan,
        ["cs"] = SystemLanguage.Czech,
        ["da"] = SystemLanguage.Danish,
        ["nl"] = SystemLanguage.Dutch,
        ["en"] = SystemLanguage.English,
        ["et"] = SystemLanguage.Estonian,
        ["fo"] = SystemLanguage.Faroese,
        ["fi"] = SystemLanguage.Finnish,
        ["fr"] = SystemLanguage.French,
        ["de"] = SystemLanguage.German,
        ["el"] = SystemLanguage.Greek,
        ["he"] = SystemLanguage.Hebrew,
        ["hu"] = SystemLanguage.Hungarian,
        ["is"] = SystemLanguage.Icelandic,
        ["id"] = SystemLanguage.Indonesian,
        ["it"] = SystemLanguage.Italian,
        ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean,
        ["lv"] = SystemLanguage.Latvian,
        ["lt"] = SystemLanguage.Lithuanian,
        ["nb"] = SystemLanguage.Norwegian,
        ["nn"] = SystemLanguage.Norwegian,
        ["no"] = SystemLanguage.Norwegian,
        ["pl"] = SystemLanguage.Polish,
        ["pt"] = SystemLanguage.Portuguese,
        ["ro"] = SystemLanguage.Romanian,
        ["ru"] = SystemLanguage.Russian,
        ["sh"] = SystemLanguage.SerboCroatian,
        ["hr"] = SystemLanguage.SerboCroatian,
        ["sr"] = SystemLanguage.SerboCroatian,
        ["bs"] = SystemLanguage.SerboCroatian,
        ["sk"] = SystemLanguage.Slovak,
        ["sl"] = SystemLanguage.Slovenian,
        ["es"] = SystemLanguage.Spanish,
        ["sv"] = SystemLanguage.Swedish,
        ["th"] = SystemLanguage.Thai,
        ["tr"] = SystemLanguage.Turkish,
        ["uk"] = SystemLanguage.Ukrainian,
        ["vi"] = SystemLanguage.Vietnamese,
    };

    /// <summary>
    /// Null means follow the machine. The property's setter cannot store null, so once a language
    /// is chosen only the reset returns to the machine's.
    /// </summary>
    static SystemLanguage? chosen;

    static LanguageHelper() => Runtime.OnReset(static () => chosen = null);

    /// <summary>The machine's language, read at every use unless a language was chosen.</summary>
    public static SystemLanguage SystemLanguage
    {
        get => chosen ?? FromCulture(CultureInfo.CurrentUICulture);
        set => chosen = value;
    }

    /// <summary>
    /// The table has 43 entries, so 42 gives its last code, "en", while 43 or -1 falls outside and
    /// gives "EN". A new language needs its entry at the index equal to its enum number, and the
    /// bound raised with it.
    /// </summary>
    public static string Get2LetterISOCodeFromSystemLanguage() => CodeOf(SystemLanguage);

    /// <summary>The data code of a language; any number outside the table gives "EN".</summary>
    public static string CodeOf(SystemLanguage language) =>
        (int)language is >= 0 and < 43 ? Codes[(int)language] : "EN";

    static SystemLanguage FromCulture(CultureInfo culture)
    {
        string iso = culture.TwoLetterISOLanguageName;
        if (iso == "zh")
        {
            // The two-letter code is "zh" for both scripts, so the full name decides: "zh-Hant"
            // and "zh-TW" give Traditional, "zh-CN" and plain "zh" Simplified.
            string name = culture.Name;
            if (name.Contains("Hant") || name.EndsWith("TW") || name.EndsWith("HK") || name.EndsWith("MO"))
                return SystemLanguage.ChineseTraditional;
            return SystemLanguage.ChineseSimplified;
        }
        // A culture without an entry gives Unknown instead of throwing; that includes languages
        // with only a three-letter code, such as "fil".
        return ByIso.GetValueOrDefault(iso, SystemLanguage.Unknown);
    }
}
