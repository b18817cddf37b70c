namespace Orbfall.Game;

/// <summary>
/// Translates the game's texts into the machine's language: whole scenes by the names of texts tagged
/// "TranslatableText", and single texts by key. Lives for the whole run.
/// </summary>
public sealed class LocalisationManager : Component
{
    public const string TranslatableTag = "TranslatableText";
    static LocalisationManager? _instance;

    public Entity[] translatableTexts = [];
    public Text[] allTexts = [];
    public string currentLang = "";
    public string? correntKey;

    static LocalisationManager() => Runtime.OnReset(static () => _instance = null);

    public static LocalisationManager Instance =>
        Component.IsAlive(_instance) ? _instance : Singleton.FindOrMake<LocalisationManager>(true, m => _instance = m);

    /// <summary>Translates every active tagged text of the loaded scenes.</summary>
    public static void Initialise() => Instance.Translate();

    /// <summary>Translates the tagged texts under a parent, hidden ones included.</summary>
    public static void Initialise(Entity parent) => Instance.Translate(parent);

    /// <summary>The translation of a key, or the empty text when the data has none.</summary>
    public static string Translate(string key) => Instance.TranslateWord(key);

    /// <summary>A catalogue name in the player's language: its translation where the tables key it, else the name itself.</summary>
    public static string TranslateOrKeep(string name)
    {
        if (name.Length == 0) return name;
        string text = Translate(name);
        return text.Length > 0 ? text : name;
    }

    public void Translate()
    {
        SelectSystemLanguage();
        translatableTexts = [.. Scenes.FindAllWithTag(TranslatableTag)];
        foreach (var e in translatableTexts) Apply(e.Get<Text>(), e.Name);
    }

    public void Translate(Entity parent)
    {
        SelectSystemLanguage();
        allTexts = [.. parent.GetAllInChildren<Text>(includeInactive: true)];
        foreach (var t in allTexts)
            if (t.Entity.Tag == TranslatableTag) Apply(t, t.Entity.Name);
    }

    public string TranslateWord(string key)
    {
        SelectSystemLanguage();
        correntKey = Localisation.GetText(key);
        return correntKey ?? "";
    }

    // The language is taken from the machine at every call, so a change shows at the next translation.
    void SelectSystemLanguage()
    {
        currentLang = LanguageHelper.Get2LetterISOCodeFromSystemLanguage();
        if (Localisation.CurrentLanguage != currentLang) Localisation.SelectLanguage(currentLang);
    }

    // A missing translation never changes a text: it keeps the text the scene gave it.
    void Apply(Text? text, string key)
    {
        if (text is null || Localisation.GetText(key) is not { } found) return;
        correntKey = found;
        text.Value = found;
    }
}
