namespace Orbfall.Game;

/// <summary>
/// Where the back key leads in a match: from the HUD to the pause screen, from the pause screen back to the HUD, and
/// nowhere from the respawn and result screens, which have no body to return to.
/// </summary>
public static class MatchBackNavigation
{
    /// <summary>The screen to change to, or null when back does nothing on the active screen.</summary>
    public static UIScreen.UIScreenType? Target(UIScreen? active) => active?.screenType switch
    {
        UIScreen.UIScreenType.GameMainUI => UIScreen.UIScreenType.GamePauseUI,
        UIScreen.UIScreenType.GameRespawnUI or UIScreen.UIScreenType.GameRespawnUIPVE or UIScreen.UIScreenType.GameOverUI
            or UIScreen.UIScreenType.GameMissionCompleteUI => null,
        _ => UIScreen.UIScreenType.GameMainUI,
    };

    /// <summary>Follows the back key on a match's screen manager.</summary>
    public static void GoBack(UIManager manager)
    {
        if (Target(manager.activeUiScreen) is { } target) manager.ChangeMode(target);
    }
}
