/*
 * Turns each event a relay client reports into a change of local state and a callback to the game.
 * ConnectTo subscribes OnRelayEvent, which handles short cases itself and passes joins, refusals,
 * departures, calls and streams to helpers. State changes come before the callback, so a handler
 * sees the room and player list as they now are. The pendingCreate and pendingRandomJoin flags,
 * set when a request is made, decide which callbacks its answer raises.
 */
using Orbfall.Net;

namespace Orbfall.Services;

public static partial class Tarnlink
{
    static void OnRelayEvent(RelayClient source, RelayEvent e)
    {
        // Disconnect has already cleared the client and dropped the room, so late events of that
        // link must not touch state that may belong to a newer one.
        if (source != client)
        {
            // A link closed by the game reports its end once, then is done.
            if (e is Disconnected d && retired.Contains(source))
                Raise(b => b.OnDisconnectedFromService(d.Cause));
            return;
        }
        switch (e)
        {
            case Connected:
                // A later disconnect reads this to tell a lost link (OnConnectionFail) from one
                // that was never made (OnFailedToConnectToService).
                wasConnected = true;
                Note(LogLevel.Info, CloudRegion.Length > 0 ? $"Connected; region {CloudRegion}." : "Connected to the relay.");
                Raise(b => b.OnConnectedToMaster());
                break;
            case Disconnected d:
                OnDisconnected(d.Cause);
                break;
            case RoomListUpdated list:
                Raise(b => b.OnRoomListUpdate(list.Rooms));
                break;
            case JoinedRoom joined:
                OnJoined(joined.Room);
                break;
            case CreateRoomFailed failed:
                pendingCreate = false;
                Note(LogLevel.Warning, $"The relay refused to create the room: {failed.Reason}.");
                Raise(b => b.OnCreateRoomFailed(failed.Reason));
                break;
            case JoinRoomFailed failed:
                OnJoinFailed(failed);
                break;
            case LeftRoom:
                // The room is dropped first, so InRoom is already false when OnLeftRoom runs.
                DropRoom();
                Raise(b => b.OnLeftRoom());
                break;
            case PlayerJoined joined:
                var entered = AddPlayer(joined.Player);
                Raise(b => b.OnPlayerEnteredRoom(entered));
                break;
            case PlayerLeft left:
                OnPlayerLeft(left.Player);
                break;
            // When the number is not in the player table the guard fails, no case matches and the
            // event passes without a callback.
            case MasterChanged changed when Player(changed.NewMaster) is { } master:
                Raise(b => b.OnMasterClientSwitched(master));
                break;
            // Nothing is merged here because TarnRoom reads its properties straight from the
            // remote room state.
            case RoomPropertiesChanged changed:
                Raise(b => b.OnRoomPropertiesUpdate(changed.Changes));
                break;
            case PlayerPropertiesChanged changed when Player(changed.Player.Number) is { } player:
                Raise(b => b.OnPlayerPropertiesUpdate(player, changed.Changes));
                break;
            case ObjectInstantiated made:
                var o = made.Object;
                SpawnLocal(o.ViewId, o.Owner, o.Template, o.Position, o.Rotation, o.Data);
                break;
            case ObjectDestroyed gone:
                OnObjectDestroyed(gone.Object.ViewId);
                break;
            case AllObjectsDestroyed:
                DestroyInstantiated();
                break;
            case CallReceived call:
                OnCall(call);
                break;
            case StreamReceived entry:
                OnStream(entry);
                break;
            case SceneLoadRequested load when AutomaticallySyncScene:
                BeginSceneLoad(load.Scene);
                break;
            case MessageRefused refused:
                Note(LogLevel.Warning, $"The relay refused a {refused.Kind} for view {refused.ViewId}: {refused.Reason}.");
                break;
        }
    }

    static void OnJoined(RoomState state)
    {
        // The flag is copied before it is cleared, because it is needed again after the room is
        // entered: a created room raises OnCreatedRoom and then OnJoinedRoom, the same order as
        // offline.
        var created = pendingCreate;
        pendingCreate = false;
        pendingRandomJoin = false;
        EnterRoom(state);
        Note(LogLevel.Info, $"Joined room '{state.Name}' as player {state.LocalNumber} of {state.Players.Count}.");
        // A late joiner takes the master's scene first; the room's objects and calls wait until it is loaded.
        if (AutomaticallySyncScene && state.Scene.Length > 0) BeginSceneLoad(state.Scene);
        if (created) Raise(b => b.OnCreatedRoom());
        Raise(b => b.OnJoinedRoom());
    }

    static void OnJoinFailed(JoinRoomFailed failed)
    {
        // The flag follows the latest request, as JoinRoom clears it and JoinRandomRoom sets it,
        // and it picks the callback for this refusal.
        var random = pendingRandomJoin;
        pendingRandomJoin = false;
        if (random)
        {
            Note(LogLevel.Info, $"Random join found no room: {failed.Reason}.");
            Raise(b => b.OnRandomJoinFailed(failed.Reason));
            return;
        }
        Note(LogLevel.Warning, $"Joining room '{failed.Room}' was refused: {failed.Reason}.");
        Raise(b => b.OnJoinRoomFailed(failed.Reason));
    }

    static void OnPlayerLeft(RoomPlayer left)
    {
        // The player is looked up before removal because the callback still needs the object,
        // though Player(number) gives null by then.
        if (Player(left.Number) is not { } player) return;
        PlayersByNumber.Remove(left.Number);
        PlayerOrder.Remove(player);
        Raise(b => b.OnPlayerLeftRoom(player));
    }
}
