namespace Orbfall.Content;

/// <summary>Loads the text tables into the localisation service, English first so that it is the fallback.</summary>
public static class TextTables
{
    public static void Register()
    {
        Localisation.AddLanguage(Localisation.English, Join(EnglishTexts.Rows, MenuTexts.English));
        var chinese = Join(ChineseTexts.Rows, MenuTexts.Chinese);
        Localisation.AddLanguage("zh", chinese);
        // The language table gives "EN" to machines set to either script of Chinese.
        Localisation.AddLanguage("EN", chinese);
    }

    static Dictionary<string, string> Join(params Dictionary<string, string>[] tables)
    {
        var all = new Dictionary<string, string>();
        foreach (var t in tables)
            foreach (var (k, v) in t) all[k] = v;
        return all;
    }
}
