namespace Orbfall.Game;

public partial class UIManager
{
    /// <summary>The level scenes with a leaderboard of their own; the rest report to the default one.</summary>
    static readonly string[] BoardScenes =
        ["game_level0", "game_level1", "game_level2", "game_level3", "game_level4", "game_level5", "game_level6", "game_level7", "game_level8", "game_level9"];

    /// <summary>The configured leaderboard of the active scene.</summary>
    public string getLeaderboard()
    {
        string scene = Scenes.Active.Name ?? "";
        return Array.IndexOf(BoardScenes, scene) >= 0
            ? Services.Settings.GetString("gameServices.leaderboards." + scene, "board_" + scene)
            : Services.Settings.GetString("gameServices.leaderboards.default", "board_default");
    }
}
