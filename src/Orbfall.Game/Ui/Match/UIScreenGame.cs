namespace Orbfall.Game;

/// <summary>
/// The match HUD screen. While it is the active screen the keyboard and mouse may capture the cursor, unless a popup
/// is open over it.
/// </summary>
public class UIScreenGame : UIScreen
{
    public override void ActionsOnActivation()
    {
        base.ActionsOnActivation();
        KeyboardMouseControls.HudActive = true;
        KeyboardMouseControls.PopupOpen = PopupsOpen();
    }

    public override void ActionsOnDeactivation()
    {
        base.ActionsOnDeactivation();
        KeyboardMouseControls.HudActive = false;
    }

    // Popups open and close without telling the screens, so the HUD looks once a frame.
    protected override void OnUpdate()
    {
        if (screenActivated) KeyboardMouseControls.PopupOpen = PopupsOpen();
    }

    bool PopupsOpen() => Component.IsAlive(uiManager) && uiManager.SingleScreens.Count > 0;
}
