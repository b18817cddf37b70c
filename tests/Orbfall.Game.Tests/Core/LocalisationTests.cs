/*
 * Checks the way from the machine's language to a displayed text. LanguageHelper turns the system
 * language into a data code, LocalisationManager.Translate reads the key in that language, and
 * Initialise writes translations into tagged Text components. CoreWorld.Create sets the language
 * before the first translation, which the tests rely on.
 */
namespace Orbfall.Game.Tests;

public sealed class LocalisationTests
{
    /// <summary>
    /// The codes are compared with their case: an undefined value such as 77 gives "EN", while
    /// Unknown gives "en".
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Danish, "ds")]
    [InlineData(SystemLanguage.ChineseSimplified, "EN")]
    [InlineData(SystemLanguage.Unknown, "en")]
    [InlineData((SystemLanguage)77, "EN")]
    public void Machine_languages_map_to_data_codes(SystemLanguage language, string code) =>
        Assert.Equal(code, LanguageHelper.CodeOf(language));

    [Fact]
    public void Chinese_machines_read_Chinese_and_missing_keys_fall_back()
    {
        using var world = CoreWorld.Create(SystemLanguage.ChineseSimplified);
        Assert.Equal("最低", LocalisationManager.Translate("MinimumText"));
        Assert.Equal("", LocalisationManager.Translate("NoSuchKey"));
        // An empty English table is added, yet the key missing from it still reads "Minimum" and
        // not an empty text.
        Localisation.AddLanguage("EN", new Dictionary<string, string>());
        Assert.Equal("Minimum", LocalisationManager.Translate("MinimumText"));
    }

    [Fact]
    public void A_language_without_data_keeps_English_and_is_reported_once()
    {
        using var world = CoreWorld.Create(SystemLanguage.German);
        Assert.Equal("Medium", LocalisationManager.Translate("MediumText"));
        Assert.Equal("Medium", LocalisationManager.Translate("MediumText"));
        // Two translations were made, but the failed load is logged once, so the failure is not
        // retried per call.
        Assert.Single(world.Lines, l => l.Text == "Failed to load language: de");
        Assert.Equal("en", Localisation.CurrentLanguage);
    }

    [Fact]
    public void Tagged_texts_are_translated_by_name_and_unknown_names_keep_their_text()
    {
        using var world = CoreWorld.Create();
        var root = new Entity("Screen");
        // Builds a text whose entity name is its translation key; the tag is what makes Initialise
        // consider it.
        Text Tagged(string name, string text, bool active = true)
        {
            var e = Entity.Create(name, root);
            e.Tag = LocalisationManager.TranslatableTag;
            e.SetActive(active);
            return e.Add(new Text { Value = text });
        }
        var shown = Tagged("UltraTxt", "?");
        var hidden = Tagged("DisabledTxt", "?", active: false);
        var unknown = Tagged("NotAKey", "kept");
        Scenes.AddRoot(root);

        LocalisationManager.Initialise();
        // Without a root, the inactive text is left alone. Passing the root below reaches it too.
        Assert.Equal(("Ultra", "?", "kept"), (shown.Value, hidden.Value, unknown.Value));
        LocalisationManager.Initialise(root);
        Assert.Equal("Off", hidden.Value);
    }
}
