/*
 * Checks how the ads key is read from the settings and how two menu effects are timed, each test
 * in a world of its own.
 */
namespace Orbfall.Game.Tests;

public sealed class AdScreenTests
{
    [Theory]
    [InlineData("00112233445566778899aabbccddeeff0011223344556677", "00112233445566778899aabbccddeeff0011223344556677", false)]
    [InlineData("not a key", AdManager.DefaultAppKey, true)]
    public void The_ads_key_is_a_setting_of_48_hexadecimal_digits(string setting, string used, bool warned)
    {
        using var world = new TestWorld();
        Settings.LoadText($$"""{ "ads": { "appKey": "{{setting}}" } }""");
        Assert.Equal(used, AdManager.appKey);
        // The second read must give the same key without warning again: the count below is one
        // after two reads, not two.
        Assert.Equal(used, AdManager.appKey);
        Assert.Equal(warned ? 1 : 0, world.Lines.Count(l => l.Text.Contains(AdManager.AppKeySetting)));
    }

    [Fact]
    public void The_menu_fades_in_from_its_cover_and_the_consent_answers_wait_half_a_second()
    {
        var (world, menu) = MenuWorld.Open();
        using var _w = world;
        world.Run(0.2f);
        Assert.False(Scenes.Active.Roots.SelectMany(r => r.GetAllInChildren<SplashScreenVisualisation>(true)).Single().Entity.ActiveSelf);
        var gdpr = Scenes.Find<GDPRmanager>()!;
        var answers = gdpr.GDPRconsentMain!.Entity.Get<EnablePause>()!.target!;
        GDPRmanager.ShowGDPRConcentDialog();
        // The two runs add up to 0.4 and then 0.6 seconds, one on each side of the half-second
        // wait.
        world.Run(0.4f);
        Assert.False(answers.ActiveSelf);
        world.Run(0.2f);
        Assert.True(answers.ActiveSelf);
    }
}
