namespace Orbfall.Game;

public sealed partial class MenuManager
{
    public override void GoBack()
    {
        if (singleScreens.Count > 0) CloseLastSingleScreen();
        else if (activeUiScreen is not null) BackFrom(activeUiScreen.screenType);
        CheckBackButtonStatus();
    }

    void BackFrom(UIScreen.UIScreenType screen)
    {
        switch (screen)
        {
            case UIScreen.UIScreenType.MenuLevelSelectUI or UIScreen.UIScreenType.MenuSupportUI or UIScreen.UIScreenType.MenuSettingsUI:
                ChangeMode(UIScreen.UIScreenType.Previous);
                break;
            case UIScreen.UIScreenType.MenuArmoryUI:
                BackFromArmory();
                break;
            case UIScreen.UIScreenType.MenuMultiplayerUI:
                // The lobby steps back through its own panels first.
                if (Scenes.Find<MultiplayerUIManager>() is { } lobby) lobby.ActivateMainMultiplayerScreen();
                else ChangeMode(UIScreen.UIScreenType.MenuMainUI);
                break;
            default:
                if (screen == defaultScreen && exitDialogPanel is { ScreenActivated: false })
                {
                    exitDialogPanel.Localize();
                    exitDialogPanel.ActivateScreen();
                }
                break;
        }
    }

    /// <summary>Back on the armory's overview leaves it; in a list or the mod panel it goes one armory level up.</summary>
    void BackFromArmory()
    {
        var armory = Scenes.Find<ArmoryManager>();
        if (armory is not null && armory.ActiveItemType != ArmoryManager.ItemType.Armory)
        {
            armory.CloseShop();
            return;
        }
        ChangeMode(UIScreen.UIScreenType.Previous);
        GameCamera.SetPosition(CameraStaticPosition.CameraPosType.DefaultCenter);
    }

    /// <summary>The back button shows everywhere but on the main screen with no popup open.</summary>
    public override void CheckBackButtonStatus()
    {
        if (backButton is null) return;
        bool atTop = activeUiScreen is { screenType: UIScreen.UIScreenType.MenuMainUI } && singleScreens.Count == 0;
        backButton.SetActive(!atTop);
    }
}
