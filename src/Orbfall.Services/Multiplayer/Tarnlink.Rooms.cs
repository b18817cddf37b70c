using Orbfall.Net;

namespace Orbfall.Services;

public static partial class Tarnlink
{
    static TarnRoom? room;
    static TarnPlayer? localPlayer;
    static bool pendingRandomJoin;
    static bool pendingCreate;

    public static bool InRoom => room is not null;

    public static bool InLobby => client?.InLobby ?? false;

    public static TarnRoom? CurrentRoom => room;

    public static TarnPlayer? LocalPlayer => localPlayer;

    /// <summary>The room's players in the order they joined, this client included.</summary>
    public static IReadOnlyList<TarnPlayer> PlayerList => PlayerOrder;

    /// <summary>The lobby's latest room list; empty until the lobby has been joined.</summary>
    public static IReadOnlyList<LobbyRoom> RoomList => client?.RoomList ?? [];

    public static TarnPlayer? MasterClient =>
        room is null ? null
        : room.Remote is { } remote ? Player(remote.MasterNumber)
        : localPlayer;

    public static bool IsMasterClient => room is not null && MasterClient == localPlayer;

    public static TarnPlayer? Player(int number) => PlayersByNumber.GetValueOrDefault(number);

    /// <summary>Starts the lobby's room list; <see cref="TarnlinkBehaviour.OnJoinedLobby"/> follows, then room lists.</summary>
    public static void JoinLobby()
    {
        if (client is not { State: ClientState.Connected } c)
        {
            Note(LogLevel.Warning, "The lobby needs a connection; connect first.");
            return;
        }
        c.JoinLobby();
        RaiseLater(b => b.OnJoinedLobby());
    }

    public static void LeaveLobby()
    {
        if (client?.InLobby != true) return;
        client.LeaveLobby();
        RaiseLater(b => b.OnLeftLobby());
    }

    /// <summary>Creates a room and enters it; offline the local room exists when this returns, and is named
    /// <see cref="OfflineRoomName"/> unless a name is given. A refusal arrives as
    /// <see cref="TarnlinkBehaviour.OnCreateRoomFailed"/> with its reason.</summary>
    public static void CreateRoom(RoomOptions options)
    {
        Install();
        Note(LogLevel.Info, $"Creating room '{options.Name ?? "(named by the relay)"}' for {options.MaxPlayers} players, "
            + $"{(options.Visible ? "visible" : "hidden")}, {(string.IsNullOrEmpty(options.Password) ? "open to all" : "with a password")}.");
        if (offlineMode)
        {
            EnterOfflineRoom(options.Name ?? OfflineRoomName, options.MaxPlayers, options.Properties);
            return;
        }
        if (client is null)
        {
            RaiseLater(b => b.OnCreateRoomFailed(JoinError.NotConnected));
            return;
        }
        pendingCreate = true;
        client.CreateRoom(options);
    }

    /// <summary>Joins a room by name, with its password when it has one; a refusal comes with its reason.</summary>
    public static void JoinRoom(string name, string? password = null)
    {
        Install();
        if (offlineMode)
        {
            EnterOfflineRoom(name, 1, new Dictionary<string, object?>());
            return;
        }
        if (client is null)
        {
            RaiseLater(b => b.OnJoinRoomFailed(JoinError.NotConnected));
            return;
        }
        pendingRandomJoin = false;
        client.JoinRoom(name, password);
    }

    /// <summary>Joins an open, visible room without a password whose properties equal the expected ones (typed) and,
    /// unless <paramref name="expectedMaxPlayers"/> is 0, of that size; none found is <see cref="TarnlinkBehaviour.OnRandomJoinFailed"/>.</summary>
    public static void JoinRandomRoom(IReadOnlyDictionary<string, object?>? expectedProperties = null, byte expectedMaxPlayers = 0)
    {
        Install();
        if (offlineMode)
        {
            EnterOfflineRoom(OfflineRoomName, 1, new Dictionary<string, object?>());
            return;
        }
        if (client is null)
        {
            RaiseLater(b => b.OnRandomJoinFailed(JoinError.NotConnected));
            return;
        }
        pendingRandomJoin = true;
        client.JoinRandomRoom(expectedProperties, expectedMaxPlayers);
    }

    /// <summary>Leaves the room; this client's objects go with it on every client, and <see cref="TarnlinkBehaviour.OnLeftRoom"/> follows.</summary>
    public static void LeaveRoom()
    {
        if (room is null) return;
        if (offlineMode)
        {
            DropRoom();
            RaiseLater(b => b.OnLeftRoom());
            return;
        }
        client?.LeaveRoom();
    }

    /// <summary>Master only: hands the master role to another player of the room.</summary>
    public static bool SetMasterClient(TarnPlayer player)
    {
        if (!IsMasterClient || player.Remote is null || client is null) return false;
        client.SetMaster(player.ActorNumber);
        return true;
    }

    internal static void SetRoomProperties(IReadOnlyDictionary<string, object?> changes)
    {
        if (room is null) return;
        if (room.Remote is null)
        {
            room.MergeOffline(changes);
            var copy = new Dictionary<string, object?>(changes);
            RaiseLater(b => b.OnRoomPropertiesUpdate(copy));
            return;
        }
        client?.SetRoomProperties(changes);
    }

    internal static void SetRoomFlags(bool visible, bool open) => client?.SetRoomFlags(visible, open);

    internal static void SetPlayerProperties(TarnPlayer player, IReadOnlyDictionary<string, object?> changes)
    {
        if (!player.IsLocal)
        {
            Note(LogLevel.Warning, $"Properties of {player} are that player's to set.");
            return;
        }
        if (player.Remote is null)
        {
            player.MergeOffline(changes);
            var copy = new Dictionary<string, object?>(changes);
            RaiseLater(b => b.OnPlayerPropertiesUpdate(player, copy));
            return;
        }
        client?.SetPlayerProperties(player.ActorNumber, changes);
    }

    static void EnterOfflineRoom(string name, int maxPlayers, IReadOnlyDictionary<string, object?> properties)
    {
        if (room is not null)
        {
            Note(LogLevel.Warning, $"Already in room '{room.Name}'; leave it first.");
            return;
        }
        room = new TarnRoom(name, maxPlayers);
        room.MergeOffline(properties);
        localPlayer = new TarnPlayer(nickName);
        PlayersByNumber[localPlayer.ActorNumber] = localPlayer;
        PlayerOrder.Add(localPlayer);
        RaiseLater(b => b.OnCreatedRoom());
        RaiseLater(b => b.OnJoinedRoom());
    }

    static void EnterRoom(RoomState state)
    {
        DropRoom();
        room = new TarnRoom(state);
        foreach (var p in state.Players) AddPlayer(p);
        localPlayer = Player(state.LocalNumber);
    }

    static TarnPlayer AddPlayer(RoomPlayer remote)
    {
        var player = new TarnPlayer(remote);
        PlayersByNumber[remote.Number] = player;
        PlayerOrder.Add(player);
        return player;
    }

    /// <summary>Forgets the room and takes its network objects out of the scene.</summary>
    static void DropRoom()
    {
        if (room is null) return;
        room = null;
        localPlayer = null;
        PlayersByNumber.Clear();
        PlayerOrder.Clear();
        DestroyInstantiated();
        loadingScene = false;
        queueRunning = true;
        if (client is not null) client.QueuePaused = false;
    }
}
