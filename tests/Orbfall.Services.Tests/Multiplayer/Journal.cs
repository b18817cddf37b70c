/*
 * Turns the network callbacks into short text lines that tests compare with the ones they expect,
 * so the wording and the order here are part of those tests. It has to be added to an entity to be
 * called, as LocalPlayTests does in its World method. Write is public, so other code can put its
 * lines into the same sequence.
 */
using Orbfall.Net;

namespace Orbfall.Services.Tests.Multiplayer;

/// <summary>Writes every service callback of one copy of the game into <see cref="Lines"/>, in order.</summary>
sealed class Journal : TarnlinkBehaviour
{
    /// <summary>
    /// Static, so lines outlive the world that wrote them; a test has to clear the list before it
    /// starts.
    /// </summary>
    public static readonly List<string> Lines = [];

    public static void Write(string line) => Lines.Add(line);

    public override void OnConnectedToMaster() => Write("connected");

    public override void OnJoinedLobby() => Write("joined lobby");

    public override void OnRoomListUpdate(IReadOnlyList<LobbyRoom> rooms) => Write($"rooms {rooms.Count}");

    public override void OnCreatedRoom() => Write("created room");

    /// <summary>
    /// Reads the room and the player without a null check, so both must be set before this callback
    /// runs.
    /// </summary>
    public override void OnJoinedRoom() => Write($"joined room {Tarnlink.CurrentRoom!.Name} as {Tarnlink.LocalPlayer!.ActorNumber}");

    public override void OnLeftRoom() => Write("left room");

    public override void OnCreateRoomFailed(JoinError reason) => Write($"create failed {reason}");

    public override void OnJoinRoomFailed(JoinError reason) => Write($"join failed {reason}");

    public override void OnRandomJoinFailed(JoinError reason) => Write($"random join failed {reason}");

    public override void OnPlayerEnteredRoom(TarnPlayer player) => Write($"entered {player.NickName}");

    public override void OnPlayerLeftRoom(TarnPlayer player) => Write($"left {player.NickName}");

    public override void OnMasterClientSwitched(TarnPlayer newMaster)
    {
        // What the game sees at this moment: room objects must already answer to the new master.
        var roomObjects = Scenes.FindAll<NetworkView>().Where(v => v.IsRoomObject && !v.IsSceneView).ToList();
        // All is true for an empty list, so the count is checked first: with no room objects the
        // line says roomObjectsMine=False.
        Write($"master {newMaster.NickName} mine={Tarnlink.IsMasterClient} roomObjectsMine={roomObjects.Count > 0 && roomObjects.All(v => v.IsMine)}");
    }

    /// <summary>
    /// Changes keep the order they arrive in: a=1 and b=2 give "room props a=1,b=2", and a null
    /// value leaves nothing after the equals sign.
    /// </summary>
    public override void OnRoomPropertiesUpdate(IReadOnlyDictionary<string, object?> changes) =>
        Write("room props " + string.Join(",", changes.Select(c => $"{c.Key}={c.Value}")));

    public override void OnPlayerPropertiesUpdate(TarnPlayer player, IReadOnlyDictionary<string, object?> changes) =>
        Write($"player props {player.NickName} " + string.Join(",", changes.Select(c => $"{c.Key}={c.Value}")));

    public override void OnConnectionFail(DisconnectCause cause) => Write($"connection fail {cause}");

    public override void OnFailedToConnectToService(DisconnectCause cause) => Write($"failed to connect {cause}");

    public override void OnDisconnectedFromService(DisconnectCause cause) => Write($"disconnected {cause}");
}
