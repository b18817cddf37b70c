namespace Orbfall.Content;

/// <summary>Registers the match levels after the boot scenes, in the order of their rows in the scene list.</summary>
public static class LevelScenes
{
    /// <summary>The match levels' scene names, in level order.</summary>
    public static readonly string[] Names =
    [
        DesertOutpostLevel.SceneName,
        PolarStationLevel.SceneName,
        RefineryYardLevel.SceneName,
        AlienCanyonLevel.SceneName,
        HarbourLevel.SceneName,
        RuinedCityLevel.SceneName,
    ];

    public static void Register()
    {
        DesertOutpostLevel.Register();
        TutorialLevel.Register();
        PolarStationLevel.Register();
        RefineryYardLevel.Register();
        AlienCanyonLevel.Register();
        HarbourLevel.Register();
        RuinedCityLevel.Register();
    }
}
