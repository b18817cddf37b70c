namespace Orbfall.Game;

public partial class UIScreen
{
    /// <summary>The kinds of full screen; the values are fixed. The menu holds 19 to 24, a match 2 to 14.</summary>
    public enum UIScreenType
    {
        Empty = 0,
        Previous = 1,
        GameMainUI = 2,
        GameLobbyUI = 3,
        GamePauseUI = 4,
        GameRespawnUIPVE = 5,
        GameTutorialUI = 6,
        GameGetCrystalsUI = 7,
        GameGetCrystalsAdUI = 8,
        GameNoAdUI = 9,
        GameOrbitalSupportUI = 10,
        GameLoginUI = 11,
        GameRespawnUI = 12,
        GameOverUI = 13,
        GameMissionCompleteUI = 14,
        Empty2 = 15,
        Empty3 = 16,
        Empty4 = 17,
        Empty5 = 18,
        MenuMainUI = 19,
        MenuLevelSelectUI = 20,
        MenuArmoryUI = 21,
        MenuSupportUI = 22,
        MenuSettingsUI = 23,
        MenuMultiplayerUI = 24,
    }
}
