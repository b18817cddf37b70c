namespace Orbfall.Game;

/// <summary>One entry of the game's scene list: the scene to load, its title key and its pictures.</summary>
public sealed class SceneData
{
    /// <summary>Shown behind the loading screen while this scene loads.</summary>
    public Sprite? sceneSprite;

    /// <summary>The radar and mission-map picture, or none.</summary>
    public Sprite? mapSprite;

    /// <summary>World X and Z of the map picture's centre.</summary>
    public Vector2 mapCenterOffset;

    public string sceneName = "";

    /// <summary>The translation key of the display title.</summary>
    public string sceneTitle = "";
}
