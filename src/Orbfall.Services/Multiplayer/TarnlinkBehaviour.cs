using Orbfall.Net;

namespace Orbfall.Services;

/// <summary>The base of game components that hear the multiplayer service: each callback arrives on the main thread,
/// in the frame's incoming network phase, on every active and enabled behaviour in the loaded scenes.</summary>
public abstract class TarnlinkBehaviour : Component
{
    NetworkView? view;

    /// <summary>The network view on this component's entity, found once.</summary>
    public NetworkView? View => view is not null && Component.IsAlive(view) ? view : view = Entity.Get<NetworkView>();

    /// <summary>The link is up and the relay has greeted this client; offline, right after offline mode is switched on.</summary>
    public virtual void OnConnectedToMaster() { }

    public virtual void OnJoinedLobby() { }

    public virtual void OnLeftLobby() { }

    public virtual void OnRoomListUpdate(IReadOnlyList<LobbyRoom> rooms) { }

    public virtual void OnCreatedRoom() { }

    public virtual void OnJoinedRoom() { }

    public virtual void OnLeftRoom() { }

    public virtual void OnCreateRoomFailed(JoinError reason) { }

    public virtual void OnJoinRoomFailed(JoinError reason) { }

    public virtual void OnRandomJoinFailed(JoinError reason) { }

    public virtual void OnPlayerEnteredRoom(TarnPlayer player) { }

    /// <summary>The player's own objects are gone when this arrives.</summary>
    public virtual void OnPlayerLeftRoom(TarnPlayer player) { }

    /// <summary>Room objects and scene views are already under the new master when this arrives.</summary>
    public virtual void OnMasterClientSwitched(TarnPlayer newMaster) { }

    public virtual void OnRoomPropertiesUpdate(IReadOnlyDictionary<string, object?> changes) { }

    public virtual void OnPlayerPropertiesUpdate(TarnPlayer player, IReadOnlyDictionary<string, object?> changes) { }

    /// <summary>A link that was up broke; <see cref="OnDisconnectedFromService"/> follows.</summary>
    public virtual void OnConnectionFail(DisconnectCause cause) { }

    /// <summary>The first connection could not be made; <see cref="OnDisconnectedFromService"/> follows.</summary>
    public virtual void OnFailedToConnectToService(DisconnectCause cause) { }

    /// <summary>The end of every link, however it ended.</summary>
    public virtual void OnDisconnectedFromService(DisconnectCause cause) { }
}
