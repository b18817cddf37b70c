namespace Orbfall.Content;

/// <summary>Loads the text tables into the localisation service, English first so that it is the fallback.</summary>
public static class TextTables
{
    /// <summary>Every English text by key: the game's own, the menu's and the missions'.</summary>
    public static Dictionary<string, string> English { get; } = Join(
        EnglishTexts.Rows,
        MenuTexts.English,
        MissionTexts.English,
        MatchTexts.English,
        WeaponTexts.English,
        ModTexts.English,
        GrenadeTemplates.English,
        MeleeCatalogue.English,
        AbilityTexts.English,
        ArmoryTexts.English,
        LobbyTexts.English,
        BodyTexts.English,
        WeaponTitles(WeaponTexts.English));

    /// <summary>Every Chinese text by key.</summary>
    public static Dictionary<string, string> Chinese { get; } = Join(
        ChineseTexts.Rows,
        MenuTexts.Chinese,
        MissionTexts.Chinese,
        MatchTexts.Chinese,
        WeaponTexts.Chinese,
        ModTexts.Chinese,
        GrenadeTemplates.Chinese,
        MeleeCatalogue.Chinese,
        AbilityTexts.Chinese,
        ArmoryTexts.Chinese,
        LobbyTexts.Chinese,
        BodyTexts.Chinese,
        WeaponTitles(WeaponTexts.Chinese));

    public static void Register()
    {
        Localisation.AddLanguage(Localisation.English, English);
        Localisation.AddLanguage("zh", Chinese);
        // The language table gives "EN" to machines set to either script of Chinese.
        Localisation.AddLanguage("EN", Chinese);
    }

    /// <summary>
    /// A gun's name in one language, keyed by its English name: the catalogue names a gun by that, and the armory's
    /// lists, panels and sets translate the catalogue's name.
    /// </summary>
    static Dictionary<string, string> WeaponTitles(Dictionary<string, string> names)
    {
        var table = new Dictionary<string, string>();
        foreach (var gun in WeaponRows.Guns)
            if (names.TryGetValue(WeaponTexts.NameKey(gun.Id), out var name)) table[gun.Title] = name;
        return table;
    }

    static Dictionary<string, string> Join(params Dictionary<string, string>[] tables)
    {
        var all = new Dictionary<string, string>();
        foreach (var t in tables)
            foreach (var (k, v) in t) all[k] = v;
        return all;
    }
}
