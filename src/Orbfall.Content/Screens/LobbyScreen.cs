using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

/// <summary>
/// The menu's online screen: the lobby's main panel with the pilot's name, the server browser and the room form, the
/// status line, the connecting panel and the lobby's popups, on one lobby object with its launcher and room list.
/// </summary>
public static partial class LobbyScreen
{
    const float G = UiTheme.Grid;

    /// <summary>The scenes a room can be made for, in the order the form offers them.</summary>
    public static readonly string[] OnlineScenes = ["game_level0", "game_level1", "game_level2", "game_level3", "game_level4", "game_level5"];

    public static void Build(Entity root, MenuManager menu)
    {
        var canvas = Canvas.Create(UIScreen.UIScreenType.MenuMultiplayerUI.ToString(), 0, root).Entity;
        canvas.Add(new CanvasGroup());
        var screen = new UIScreenMultiplayer { screenType = UIScreen.UIScreenType.MenuMultiplayerUI };

        var lobby = Entity.Create("Lobby", canvas);
        lobby.Add(new UiRect()).Stretch();
        var launcher = new NetworkLauncher();
        var list = new ServerListUI();
        var panels = new MultiplayerUIManager();

        var title = Say(lobby, "MenuOnline", UiTheme.Title, TextAnchor.MiddleLeft);
        title.Rect!.Place(new Vector2(0f, 1f), new Vector2(5f * G, -12f * G), new Vector2(60f * G, 8f * G));
        title.Color = UiTheme.Accent;
        title.Bold = true;
        var status = UiKit.Label(lobby, "", UiTheme.Body, TextAnchor.MiddleLeft, "Status");
        status.Rect!.Place(new Vector2(0f, 1f), new Vector2(5f * G, -18f * G), new Vector2(120f * G, 4f * G));
        status.Color = UiTheme.TextDim;
        // The status line is the game's own text, so its colours may be marked up.
        status.RichText = true;
        launcher.feedbackText = status;

        panels.multiplayerUiPanelMain = MainPanel(lobby, launcher, panels);
        panels.multiplayerUiPanelServerBrowser = BrowserPanel(lobby, launcher, list, panels);
        panels.multiplayerUiPanelServerCreate = CreatePanel(lobby, panels);
        panels.serverListUi = list;
        launcher.connectingStatusPanel = ConnectingPanel(lobby);
        Popups(canvas, launcher);

        lobby.Add(launcher);
        lobby.Add(list);
        lobby.Add(panels);
        screen.networkLauncher = launcher;
        canvas.Add(screen);
    }

    /// <summary>Quick match, the server list and the room form, under the pilot's name.</summary>
    static Entity MainPanel(Entity lobby, NetworkLauncher launcher, MultiplayerUIManager panels)
    {
        var panel = MenuScene.Window(lobby, "MainPanel", new Vector2(0.5f, 0.5f), new Vector2(0f, -4f * G), new Vector2(64f * G, 54f * G));
        MenuScene.Heading(panel, "LobbyMainTitle");
        var column = UiKit.Column(panel, "Buttons", 2f * G, TextAnchor.UpperCenter);
        // Left, bottom, right, top: the pilot's name starts below the heading.
        column.Padding = new Vector4(4f * G, 2f * G, 4f * G, 9f * G);
        var nameLine = Entity.Create("Name Line", column.Entity);
        nameLine.Add(new UiRect { SizeDelta = new Vector2(56f * G, 5f * G) });
        Say(nameLine, "LobbyPilotName", UiTheme.Body, TextAnchor.MiddleLeft).Rect!.Anchor(Vector2.Zero, new Vector2(0.38f, 1f));
        var name = UiKit.Input(nameLine, MenuScene.English("LobbyPilotHint"), limit: LobbyNames.MaxNickname);
        MenuScene.Key(name.Placeholder!, "LobbyPilotHint");
        name.Entity.Get<UiRect>()!.Anchor(new Vector2(0.4f, 0f), Vector2.One).SizeDelta = Vector2.Zero;
        name.Entity.Add(new PlayerNameHandler());
        var big = new Vector2(44f * G, 7f * G);
        Press(column.Entity, "LobbyQuickMatch", big, launcher.JoinRandom);
        Press(column.Entity, "LobbyServerList", big, panels.ActivateServerBrowserScreen);
        Press(column.Entity, "LobbyCreateRoom", big, panels.ActivateServerCreateScreen);
        var hint = Say(column.Entity, "LobbyHint", UiTheme.Small);
        hint.Rect!.SizeDelta = new Vector2(56f * G, 6f * G);
        hint.Color = UiTheme.TextDim;
        return panel;
    }

    /// <summary>A small panel that shows while the lobby connects.</summary>
    static Entity ConnectingPanel(Entity lobby)
    {
        var panel = MenuScene.Window(lobby, "Connecting", new Vector2(1f, 1f), new Vector2(-20f * G, -14f * G), new Vector2(34f * G, 7f * G));
        var text = Say(panel, "LobbyConnecting");
        text.Color = UiTheme.Accent;
        return panel;
    }

    static Text Say(Entity parent, string key, float size = UiTheme.Body, TextAnchor align = TextAnchor.MiddleCenter) =>
        MenuScene.Say(parent, key, size, align);

    static Button Press(Entity parent, string key, Vector2 size, Action onClick, Vector2? at = null) =>
        MenuScene.Press(parent, key, at ?? Vector2.Zero, size, onClick);
}
