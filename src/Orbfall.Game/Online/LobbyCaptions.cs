namespace Orbfall.Game;

/// <summary>Mode and difficulty names for the lobby: the fixed title with a translated caption beside it, so every
/// player can read it.</summary>
public static class LobbyCaptions
{
    public static string Mode(PlayerSpawner.GameMode mode) =>
        Join(LocalisationManager.Translate("LobbyMode" + (int)mode), SceneLoader.GetGameModeTitle(mode));

    public static string Difficulty(PlayerSpawner.Difficulty difficulty) =>
        Join(LocalisationManager.Translate("LobbyDiff" + (int)difficulty), SceneLoader.GetDifficultyTitle(difficulty));

    static string Join(string caption, string? title)
    {
        if (string.IsNullOrEmpty(title) || title == caption) return caption;
        return caption + "  " + title;
    }
}
