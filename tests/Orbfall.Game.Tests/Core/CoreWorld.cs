namespace Orbfall.Game.Tests;

/// <summary>A test world with the core content registered: texts, service templates and the boot scenes.</summary>
static class CoreWorld
{
    public static TestWorld Create(SystemLanguage language = SystemLanguage.English)
    {
        var world = new TestWorld();
        CoreContent.Register();
        LanguageHelper.SystemLanguage = language;
        return world;
    }

    /// <summary>Steps until the active scene has a name, or fails after a generous number of frames.</summary>
    public static void StepUntilScene(this TestWorld world, string name, int maxFrames = 20)
    {
        for (int i = 0; i < maxFrames && Scenes.Active.Name != name; i++) world.Step();
        Assert.Equal(name, Scenes.Active.Name);
    }
}
