namespace Orbfall.Game;

/// <summary>
/// A scene's screen manager: one active full screen at a time, the previous and default screens for back
/// navigation, the open popups in opening order, the shared click sound and the back key's cooldown.
/// </summary>
public partial class UIManager : Component
{
    /// <summary>The stored notice of a forced disconnect: 0 none, 1 connection lost, 2 ping too high.</summary>
    public const string DISCONNECT_MESSAGE_KEY = "DisconnectedMsg";

    public AudioSource? clickSource;
    public UIScreen.UIScreenType defaultScreen = UIScreen.UIScreenType.MenuMainUI;
    public UIScreen[] uiScreens = [];
    public UIScreen? activeUiScreen;
    public UIScreen? activeUiScreenTemp;
    public UIScreen.UIScreenType previousScreen = UIScreen.UIScreenType.Empty;
    public PlayerSpawner.GameMode gameMode = PlayerSpawner.GameMode.Empty;
    public readonly List<UISingleScreenBase> singleScreens = [];

    public PlayerSpawner.GameMode GameMode
    {
        get => gameMode;
        set => gameMode = value;
    }

    /// <summary>The open popups, the last opened last.</summary>
    public IReadOnlyList<UISingleScreenBase> SingleScreens => singleScreens;

    /// <summary>The screen manager above an entity, else the scene's.</summary>
    public static UIManager? Find(Entity e) => e.GetInParent<UIManager>(true) ?? Scenes.Find<UIManager>();

    public virtual void ChangeMode(UIScreen.UIScreenType targetScreen)
    {
        if (activeUiScreen is not null && activeUiScreen.screenType == targetScreen) return;
        bool back = targetScreen == UIScreen.UIScreenType.Previous;
        if (back)
        {
            targetScreen = previousScreen;
            if (activeUiScreen is not null && activeUiScreen.screenType == targetScreen)
            {
                ChangeMode(defaultScreen);
                return;
            }
        }
        // A type without a screen changes nothing, the previous screen included.
        var next = FindScreen(targetScreen);
        if (next is null) return;
        if (!back) previousScreen = activeUiScreen is not null ? activeUiScreen.screenType : defaultScreen;
        activeUiScreen = next;
        if (!next.overlayScreen)
            foreach (var s in uiScreens)
                if (s != next) s.DeactivateScreen();
        next.ActivateScreen();
        CheckBackButtonStatus();
        if (next.defaultAfterActivation) defaultScreen = next.screenType;
    }

    public void GoToDefaultScreen() => ChangeMode(defaultScreen);

    public virtual void ActivateScreen(UIScreen.UIScreenType type) => FindScreen(type)?.ActivateScreen();

    public virtual void DeactivateScreen(UIScreen.UIScreenType type) => FindScreen(type)?.DeactivateScreen();

    /// <summary>The first screen of a type in hierarchy order, or null.</summary>
    public UIScreen? FindScreen(UIScreen.UIScreenType type)
    {
        activeUiScreenTemp = null;
        foreach (var s in uiScreens)
            if (Component.IsAlive(s) && s.screenType == type)
            {
                activeUiScreenTemp = s;
                break;
            }
        return activeUiScreenTemp;
    }

    /// <summary>Called by the popups themselves as they open and close.</summary>
    public void AddToActiveSingleScreens(UISingleScreenBase screen, bool add)
    {
        singleScreens.Remove(screen);
        if (add) singleScreens.Add(screen);
    }

    public void CloseLastSingleScreen()
    {
        if (singleScreens.Count > 0) singleScreens[^1].DeactivateScreen();
    }

    public virtual void GoBack() { }

    public virtual void CheckBackButtonStatus() { }

    public virtual void ShowLoginScreen(bool show) { }

    public virtual void ShowLeaderboard() { }

    public virtual void ShowSignInButton(bool show) { }

    public virtual void HideSignInButtons() { }

    /// <summary>Collects every screen below the manager, hidden ones included, in hierarchy order.</summary>
    public virtual void FindComponents() => uiScreens = [.. Entity.GetAllInChildren<UIScreen>(includeInactive: true)];

    public void clickPlay()
    {
        if (Component.IsAlive(clickSource)) clickSource.Play();
    }
}
