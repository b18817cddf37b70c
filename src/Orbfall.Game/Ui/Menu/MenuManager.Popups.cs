/*
 * Opens the menu's popups, calling Localize before ActivateScreen and skipping one that is missing
 * or already open. OpenRemembered closes the popup recorded in activeSingleScreen and records the
 * new one, so popups opened that way replace each other. ShowLoginScreen records its popup without
 * closing the earlier one, while ShowGetExpScreen and Open leave the record alone.
 */
namespace Orbfall.Game;

public sealed partial class MenuManager
{
    public void ShowGetCrystalsScreen()
    {
        // ShowGetExpScreen does not record its popup, so OpenRemembered leaves an open one alone
        // and only its sibling order changes here.
        if (OpenRemembered(getGoldPanel) && getExpPanel is not null) getExpPanel.Entity.SetAsFirstSibling();
        CheckBackButtonStatus();
    }

    public void ShowGetExpScreen()
    {
        if (getExpPanel is { ScreenActivated: false })
        {
            getExpPanel.Localize();
            getExpPanel.ActivateScreen();
            getGoldPanel?.Entity.SetAsFirstSibling();
        }
        CheckBackButtonStatus();
    }

    public void ShowPlayerStatsScreen()
    {
        OpenRemembered(playerStatsScreen);
        CheckBackButtonStatus();
    }

    public override void ShowLoginScreen(bool show)
    {
        if (servicesLoginScreen is null) return;
        if (!show)
        {
            servicesLoginScreen.DeactivateScreen();
            activeSingleScreen = null;
        }
        else if (!servicesLoginScreen.ScreenActivated)
        {
            servicesLoginScreen.Localize();
            servicesLoginScreen.ActivateScreen();
            activeSingleScreen = servicesLoginScreen;
        }
        CheckBackButtonStatus();
    }

    public void ShowServicesLoginDialog() => ShowLoginScreen(true);

    /// <summary>Opens a popup in place of the one opened last this way; false when it is missing or already open.</summary>
    bool OpenRemembered(UISingleScreenBase? popup)
    {
        if (popup is null || popup.ScreenActivated) return false;
        // The recorded popup may already have closed, so it is deactivated only while still open.
        if (activeSingleScreen is { ScreenActivated: true }) activeSingleScreen.DeactivateScreen();
        popup.Localize();
        popup.ActivateScreen();
        activeSingleScreen = popup;
        return true;
    }

    /// <summary>Opens a popup that closes nothing and is not remembered.</summary>
    void Open(UISingleScreenBase? popup)
    {
        if (popup is null || popup.ScreenActivated) return;
        popup.Localize();
        popup.ActivateScreen();
        CheckBackButtonStatus();
    }
}
