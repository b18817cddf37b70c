using Orbfall.Net;

namespace Orbfall.Game;

public partial class NetworkLauncher
{
    public override void OnConnectedToMaster()
    {
        if (Tarnlink.OfflineMode) return;
        if (isConnecting) LogFeedback("OnConnectedToMaster: Next -> try to Join Random Room");
        Log.Info("Region:" + Tarnlink.CloudRegion);
        if (isConnecting) connectingStatusPanel?.SetActive(false);
        Tarnlink.JoinLobby();
    }

    public override void OnJoinedLobby() => connectingStatusPanel?.SetActive(false);

    /// <summary>A new room list refreshes the browser, within its cool-down.</summary>
    public override void OnRoomListUpdate(IReadOnlyList<LobbyRoom> rooms)
    {
        if (Entity.Get<ServerListUI>() is { IsActiveAndEnabled: true } list) list.PopulateServerList(false);
    }

    public override void OnRandomJoinFailed(JoinError reason)
    {
        LogFeedback("<Color=Red>OnTarnlinkRandomJoinFailed</Color>: Next -> Create a new Room");
        Log.Info("Random join failed: " + reason);
    }

    public override void OnCreateRoomFailed(JoinError reason) => Fail(RefusalKey(reason));

    /// <summary>A refused join says why; a wrong password flashes the password field as well.</summary>
    public override void OnJoinRoomFailed(JoinError reason)
    {
        Fail(RefusalKey(reason));
        bool password = reason is JoinError.WrongPassword or JoinError.PasswordRequired or JoinError.TooManyAttempts;
        if (password && multiplayerUIPasswordCheck is { ScreenActivated: true } popup) popup.ShowWrongPassword(LocalisationManager.Translate(RefusalKey(reason)));
    }

    public override void OnConnectionFail(DisconnectCause cause) => Log.Warning("Connection failed: " + cause);

    /// <summary>The first connection could not be made: the status line says so, and the panel goes.</summary>
    public override void OnFailedToConnectToService(DisconnectCause cause)
    {
        Log.Warning("Failed to connect to the service: " + cause);
        Fail(cause switch
        {
            DisconnectCause.VersionMismatch => "LobbyOtherVersion",
            DisconnectCause.RelayFull => "LobbyServerBusy",
            _ => "LobbyNoServer",
        });
        connectingStatusPanel?.SetActive(false);
    }

    public override void OnDisconnectedFromService(DisconnectCause cause)
    {
        // A failed first connection has already said why.
        if (cause is not (DisconnectCause.ConnectFailed or DisconnectCause.VersionMismatch or DisconnectCause.RelayFull))
            LogFeedback("<Color=Red>OnDisconnectedFromTarnlink</Color>");
        if (cause == DisconnectCause.ClosedByClient) Log.Info("Disconnected from the service.");
        else Log.Warning("Disconnected from the service: " + cause);
        connectingStatusPanel?.SetActive(false);
        isConnecting = false;
    }

    /// <summary>The first player of a room loads the scene it names; the others follow the scene synchronisation.</summary>
    public override void OnJoinedRoom()
    {
        if (Tarnlink.OfflineMode || Tarnlink.CurrentRoom is not { } room) return;
        LogFeedback("<Color=Green>OnJoinedRoom</Color> with " + room.PlayerCount + " Player(s)");
        if (room.PlayerCount != 1) return;
        room.CustomProperties.TryGetValue("map", out object? map);
        var scene = SceneLoader.GetSceneData(map as string);
        if (map is not string || scene is null || !Scenes.Exists(scene.sceneName))
        {
            // A room made by another build can name a scene this one lacks.
            Log.Warning("The room's scene is unknown to this version; leaving the room.");
            Tarnlink.LeaveRoom();
            Fail("LobbyUnknownMap");
            return;
        }
        Tarnlink.LoadLevel(scene.sceneName);
    }

    static string RefusalKey(JoinError reason) => reason switch
    {
        JoinError.NotFound => "LobbyRoomGone",
        JoinError.Full => "LobbyRoomFull",
        JoinError.Closed => "LobbyRoomClosed",
        JoinError.WrongPassword or JoinError.PasswordRequired => "LobbyWrongPassword",
        JoinError.TooManyAttempts => "LobbyTooManyTries",
        JoinError.RoomLimit => "LobbyServerBusy",
        JoinError.NotConnected => "LobbyNotConnected",
        _ => "LobbyRefused",
    };
}
