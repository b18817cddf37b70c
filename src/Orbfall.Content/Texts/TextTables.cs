namespace Orbfall.Content;

/// <summary>Loads the text tables into the localisation service, English first so that it is the fallback.</summary>
public static class TextTables
{
    public static void Register()
    {
        Localisation.AddLanguage(Localisation.English, EnglishTexts.Rows);
        Localisation.AddLanguage("zh", ChineseTexts.Rows);
        // The language table gives "EN" to machines set to either script of Chinese.
        Localisation.AddLanguage("EN", ChineseTexts.Rows);
    }
}
