namespace Orbfall.Game;

/// <summary>The lobby's three panels, one shown at a time: the main panel, the server browser and the room form.</summary>
public class MultiplayerUIManager : Component
{
    public Entity? multiplayerUiPanelMain, multiplayerUiPanelServerBrowser, multiplayerUiPanelServerCreate;
    public ServerListUI? serverListUi;
    public MenuManager? menuManager;

    protected override void OnCreate()
    {
        LocalisationManager.Initialise(Entity);
        Show(main: true, browser: false, create: false);
        menuManager = ObjectFinder.GetMenuManager();
    }

    /// <summary>Back: from a sub-panel to the main panel; from the main panel out to the main menu.</summary>
    public void ActivateMainMultiplayerScreen()
    {
        if (multiplayerUiPanelMain is { ActiveSelf: true } && Component.IsAlive(menuManager))
            menuManager.ChangeMode(UIScreen.UIScreenType.MenuMainUI);
        Show(main: true, browser: false, create: false);
        Click();
    }

    public void ActivateServerBrowserScreen()
    {
        Show(main: false, browser: true, create: false);
        Click();
        serverListUi?.PopulateServerList(true);
    }

    public void ActivateServerCreateScreen()
    {
        Show(main: false, browser: false, create: true);
        Click();
    }

    void Click()
    {
        if (Component.IsAlive(menuManager)) menuManager.clickPlay();
    }

    void Show(bool main, bool browser, bool create)
    {
        multiplayerUiPanelMain?.SetActive(main);
        multiplayerUiPanelServerBrowser?.SetActive(browser);
        multiplayerUiPanelServerCreate?.SetActive(create);
    }
}
