namespace Orbfall.Content;

/// <summary>Registers the match levels after the boot scenes, in the order of their rows in the scene list.</summary>
public static class LevelScenes
{
    public static void Register()
    {
        DesertOutpostLevel.Register();
        TutorialLevel.Register();
    }
}
