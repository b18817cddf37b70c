/*
 * Handles the respawn screen's tabs, the settings screen and the back key of a match.
 * BindRespawnTabs wires both tabs to TabPressed, which switches panels through
 * SetRespawnScreenMode. OnUpdate polls the back key and passes it to GoBack, which decides from
 * the open popups and the active screen what the press does.
 */
namespace Orbfall.Game;

public partial class GameManager
{
    public const string BackButton = "Back";

    void BindRespawnTabs()
    {
        // Each tab is optional; one that is not set is neither wired nor labelled.
        if (respawnUiModeSwithcButtonEquipment is { } equipment)
        {
            equipment.OnClick.AddListener(() => TabPressed(RespawnScreenMode.Equipment));
            SetLabel(equipment, "eqTxt");
        }
        if (respawnUiModeSwithcButtonScores is { } scores)
        {
            scores.OnClick.AddListener(() => TabPressed(RespawnScreenMode.Scores));
            SetLabel(scores, "ScoreIsText");
        }
    }

    void TabPressed(RespawnScreenMode mode)
    {
        SetRespawnScreenMode(mode, true);
        clickPlay();
    }

    static void SetLabel(Button button, string key)
    {
        if (button.Entity.GetInChildren<Text>() is { } label) label.Value = LocalisationManager.Translate(key);
    }

    /// <summary>Shows one panel of the respawn screen; the tabs show only online and when asked for.</summary>
    public void SetRespawnScreenMode(RespawnScreenMode respawnScreenMode, bool activateSwitchModeButtons)
    {
        // Both panels are hidden first, so at most one ends up visible and None leaves both
        // closed.
        scoresPanel?.SetActive(false);
        equipmentPanel?.SetActive(false);
        respawnUiModeSwitchButtons?.SetActive(activateSwitchModeButtons && Online);
        switch (respawnScreenMode)
        {
            case RespawnScreenMode.Scores:
                // White marks the tab whose panel is open, black the other one.
                Tint(respawnUiModeSwithcButtonEquipment, Color.Black);
                Tint(respawnUiModeSwithcButtonScores, Color.White);
                scoresPanel?.SetActive(true);
                break;
            case RespawnScreenMode.Equipment:
                Tint(respawnUiModeSwithcButtonEquipment, Color.White);
                Tint(respawnUiModeSwithcButtonScores, Color.Black);
                equipmentPanel?.SetActive(true);
                break;
        }
    }

    static void Tint(Button? button, Color color)
    {
        if (button?.TargetGraphic is { } graphic) graphic.Color = color;
    }

    public void ShowSettingsScreen(bool activate)
    {
        if (!Component.IsAlive(settingsScreen)) return;
        if (activate)
        {
            settingsScreen.Localize();
            settingsScreen.ActivateScreen();
        }
        else settingsScreen.DeactivateScreen();
    }

    protected override void OnUpdate()
    {
        // The cooldown starts after each handled press, and presses are ignored while it is set.
        if ((BackKeyWanted || Input.GetButtonDown(BackButton)) && !escapeCooldown)
        {
            GoBack();
            StartEscapeCooldown();
        }
    }

    /// <summary>Back: closes the last popup, else toggles the match and pause screens. On the respawn and result
    /// screens it does nothing, since the match screen there would leave the player with no body.</summary>
    public override void GoBack()
    {
        base.GoBack();
        // One press closes one popup and leaves the screen beneath unchanged, so two open popups
        // take two presses before the pause screen can toggle.
        if (SingleScreens.Count > 0)
        {
            CloseLastSingleScreen();
            CheckBackButtonStatus();
            return;
        }
        // With no active screen this falls to the default case, which opens the match screen; the
        // pause screen takes the same path back.
        var current = activeUiScreen is not null ? activeUiScreen.screenType : UIScreen.UIScreenType.Empty;
        switch (current)
        {
            case UIScreen.UIScreenType.GameRespawnUI or UIScreen.UIScreenType.GameRespawnUIPVE
                or UIScreen.UIScreenType.GameOverUI or UIScreen.UIScreenType.GameMissionCompleteUI:
                return;
            case UIScreen.UIScreenType.GameMainUI:
                ChangeMode(UIScreen.UIScreenType.GamePauseUI);
                break;
            default:
                ChangeMode(UIScreen.UIScreenType.GameMainUI);
                break;
        }
    }
}
