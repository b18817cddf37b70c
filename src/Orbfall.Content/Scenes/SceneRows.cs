namespace Orbfall.Content;

/// <summary>
/// The game's scene list after the first scene, in build order: an entry's index is its build index minus one,
/// and that index is the scene's id in missions and room properties.
/// </summary>
public static class SceneRows
{
    /// <summary>The first scene, build index 0, which only chooses the next one.</summary>
    public const string FirstScene = "boot";

    public static readonly SceneData[] Rows =
    [
        new() { sceneName = BootKeys.ConsentScene, sceneTitle = "ConsentSceneTitle" },
        new() { sceneName = BootKeys.StartUpScene, sceneTitle = "StartUpSceneTitle" },
        new() { sceneName = BootKeys.MenuScene, sceneTitle = "MenuSceneTitle" },
        new() { sceneName = DesertOutpostLevel.SceneName, sceneTitle = "DesertOutpostSceneTitle", mapSprite = DesertOutpostLevel.Map },
        new() { sceneName = MissionRows.Tutorial, sceneTitle = "TutorialSceneTitle" },
        new() { sceneName = PolarStationLevel.SceneName, sceneTitle = "PolarStationSceneTitle", mapSprite = PolarStationLevel.Map },
        new() { sceneName = RefineryYardLevel.SceneName, sceneTitle = "RefineryYardSceneTitle", mapSprite = RefineryYardLevel.Map },
        new() { sceneName = AlienCanyonLevel.SceneName, sceneTitle = "AlienCanyonSceneTitle", mapSprite = AlienCanyonLevel.Map },
        new() { sceneName = HarbourLevel.SceneName, sceneTitle = "HarbourSceneTitle", mapSprite = HarbourLevel.Map },
        new() { sceneName = RuinedCityLevel.SceneName, sceneTitle = "RuinedCitySceneTitle", mapSprite = RuinedCityLevel.Map },
    ];
}
