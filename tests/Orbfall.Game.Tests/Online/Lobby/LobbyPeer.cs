using System.Globalization;

namespace Orbfall.Game.Tests.Online.Lobby;

/// <summary>
/// Inside one copy of the game: the real online screen on a bare menu, connected to the test's relay, driven as the
/// player drives it; and a tiny match scene that a room can name. Called by name.
/// </summary>
static class LobbyPeer
{
    public const string Lobby = "lobby_test", MatchScene = "lobby_testmatch";

    static NetworkLauncher Launcher => Part<NetworkLauncher>();

    /// <summary>A part of the menu, found also while its screen is hidden.</summary>
    static T Part<T>()
        where T : class => Scenes.FindByName("Menu")!.GetInChildren<T>(includeInactive: true)!;

    public static void Start(string settingsJson, string nick, string? version)
    {
        Preferences.OpenInMemory();
        Settings.LoadText(settingsJson);
        CoreContent.Register();
        Scenes.Register(MatchScene, _ => Entity.Create("Match marker"));
        SceneLoader.Instance.sceneData.Add(new SceneData { sceneName = MatchScene, sceneTitle = "DesertOutpostSceneTitle" });
        Scenes.Register(Lobby, _ =>
        {
            var root = new Entity("Menu");
            var menu = new MenuManager();
            LobbyScreen.Build(root, menu);
            root.Add(menu);
            Scenes.AddRoot(root);
        });
        Preferences.SetString(PlayerSpawner.PlayerNameKey, nick);
        Scenes.Load(Lobby);
        pendingVersion = version;
    }

    static string? pendingVersion;

    /// <summary>Opens the online screen as the main menu's button does.</summary>
    public static void Open()
    {
        if (pendingVersion is not null) Launcher.NetworkVersion = pendingVersion;
        Part<MenuManager>().ChangeMode(UIScreen.UIScreenType.MenuMultiplayerUI);
    }

    public static bool InLobby() => Tarnlink.InLobby;

    public static string Status() => Launcher.feedbackText?.Value ?? "";

    public static bool ConnectingShown() => Launcher.connectingStatusPanel?.ActiveSelf ?? false;

    /// <summary>Fills the room form as a player types and picks, then presses create.</summary>
    public static void CreateRoom(string name, string password, int modeIndex, int players, string? mapOverride)
    {
        Part<MultiplayerUIManager>().ActivateServerCreateScreen();
        Runtime.Step(1f / 60f);
        var form = Part<MultiplayerUIServerCreate>();
        form.serverNameInputField!.Text = name;
        form.serverPasswordInputField!.Text = password;
        form.serverModeDropdown!.Value = modeIndex;
        form.playerCountSlider!.Value = players;
        if (mapOverride is null)
        {
            form.multiplayerScenes.Clear();
            form.multiplayerScenes.Add(SceneLoader.Instance.sceneData[^1]);
            form.serverMapSelectedId = 0;
            form.CreateRoom();
            return;
        }
        // A room of another build that names a scene this one lacks.
        Launcher.CreateRoom(players, password, name, mapOverride, "2", "3");
    }

    /// <summary>The rows of the server list as the player reads them: name, players, lock, joinable.</summary>
    public static string[] Rows()
    {
        Part<MultiplayerUIManager>().ActivateServerBrowserScreen();
        return [.. Part<ServerListUI>().serverList.Where(r => r.Entity.ActiveInHierarchy).Select(r =>
            $"{r.customRoomNameText!.Value}|{r.playersText!.Value}|{(r.IsProtected ? "locked" : "open")}|{r.modeText!.Value}")];
    }

    /// <summary>Highlights the first row and presses join.</summary>
    public static void PickFirstAndJoin()
    {
        var list = Part<ServerListUI>();
        list.serverList[0].SetHighlighted(true);
        Launcher.JoinRoom();
    }

    public static bool PasswordAsked() => Launcher.multiplayerUIPasswordCheck is { ScreenActivated: true };

    public static bool NewerNoticeShown() => Launcher.serverIsNewerInfoPanel is { ScreenActivated: true };

    public static string PasswordRefusal() => Launcher.multiplayerUIPasswordCheck?.refusalText?.Value ?? "";

    public static void TypePassword(string password)
    {
        var popup = Launcher.multiplayerUIPasswordCheck!;
        popup.passwordInputField!.Text = password;
        popup.CheckPassword();
    }

    public static string ActiveScene() => Scenes.Active.Name;

    public static bool InRoom() => Tarnlink.InRoom;

    public static string RoomProperty(string key) =>
        Tarnlink.CurrentRoom?.CustomProperties.TryGetValue(key, out var v) == true ? Convert.ToString(v, CultureInfo.InvariantCulture) ?? "" : "(none)";

    public static string StoredPassword() => Preferences.GetString(MultiplayerUIServerCreate.serverPasswordPrefKey);

    public static void ExpectError(string fragment) => TestKit.CopyDriver.ExpectError(fragment);
}
