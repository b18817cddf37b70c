namespace Orbfall.Net;

/// <summary>Every message that crosses the wire, with its body; "props" is a count and key/value pairs, "values" a count and typed values.</summary>
public enum MessageKind : byte
{
    // Client to relay.

    /// <summary>nickname string.</summary>
    SetNickname = 1,

    /// <summary>empty: start receiving the room list.</summary>
    JoinLobby = 2,

    /// <summary>empty.</summary>
    LeaveLobby = 3,

    /// <summary>name string (empty: the relay names it), max players byte (0: any), flags byte (1 visible, 2 open, 4 locked),
    /// lobby keys (count, strings), props, and when locked salt and verifier.</summary>
    CreateRoom = 4,

    /// <summary>name string.</summary>
    JoinRoom = 5,

    /// <summary>name string, proof bytes: the answer to a <see cref="Challenge"/>.</summary>
    JoinRoomProof = 6,

    /// <summary>expected props, expected max players byte (0: any).</summary>
    JoinRandom = 7,

    /// <summary>empty.</summary>
    LeaveRoom = 8,

    /// <summary>props; a null value removes the key. Master only.</summary>
    SetRoomProps = 9,

    /// <summary>flags byte (1 visible, 2 open). Master only.</summary>
    SetRoomFlags = 10,

    /// <summary>player number, props. Only the sender's own number is accepted.</summary>
    SetPlayerProps = 11,

    /// <summary>player number. Master only.</summary>
    SetMaster = 12,

    /// <summary>scene name string. Master only.</summary>
    LoadScene = 13,

    /// <summary>view id Int16, template string, position 3 floats, rotation 4 floats, group byte, room object bool, values.</summary>
    Instantiate = 14,

    /// <summary>view id Int16.</summary>
    Destroy = 15,

    /// <summary>empty. Master only.</summary>
    DestroyAll = 16,

    /// <summary>view id Int16, target byte (<see cref="CallTarget"/>, +8 when buffered), method string, values.</summary>
    Call = 17,

    /// <summary>count, then per view: view id Int16 and values.</summary>
    Streams = 18,

    /// <summary>client clock double (seconds).</summary>
    TimeRequest = 19,

    // Relay to client.

    /// <summary>relay clock double (seconds).</summary>
    Welcome = 64,

    /// <summary>count Int16, then per room: name, player count byte, max players byte, flags byte (2 open, 4 locked), lobby props.</summary>
    RoomList = 65,

    /// <summary>reason byte (<see cref="JoinError"/>).</summary>
    CreateFailed = 66,

    /// <summary>reason byte (<see cref="JoinError"/>), room name string.</summary>
    JoinFailed = 67,

    /// <summary>room name string, salt bytes, nonce bytes.</summary>
    Challenge = 68,

    /// <summary>room name, own number, master number, max players byte, flags byte, props, players (count; number, nickname,
    /// props each), scene string, scene sequence, view ids granted (count, Int16 each). Live objects and buffered calls follow
    /// as <see cref="Instantiated"/> and <see cref="CallFrom"/>, then <see cref="Synced"/>.</summary>
    Joined = 69,

    /// <summary>empty: the client is out of its room.</summary>
    Left = 70,

    /// <summary>number, nickname, props.</summary>
    PlayerJoined = 71,

    /// <summary>number. The leaver's own objects are gone with it.</summary>
    PlayerLeft = 72,

    /// <summary>number, nickname.</summary>
    NicknameChanged = 73,

    /// <summary>number, changed props.</summary>
    PlayerPropsChanged = 74,

    /// <summary>changed props.</summary>
    RoomPropsChanged = 75,

    /// <summary>flags byte (1 visible, 2 open).</summary>
    RoomFlagsChanged = 76,

    /// <summary>new master number.</summary>
    MasterChanged = 77,

    /// <summary>scene string, scene sequence.</summary>
    SceneLoad = 78,

    /// <summary>owner number (0 for a room object), then the <see cref="Instantiate"/> body.</summary>
    Instantiated = 79,

    /// <summary>view id Int16.</summary>
    Destroyed = 80,

    /// <summary>empty: every instantiated object and every buffered call is gone.</summary>
    DestroyedAll = 81,

    /// <summary>sender number, stamp byte (1 sender owned the view, 2 sender was master), then the <see cref="Call"/> body.</summary>
    CallFrom = 82,

    /// <summary>sender number, relay clock double, then the accepted part of a <see cref="Streams"/> body.</summary>
    StreamsFrom = 83,

    /// <summary>count, view ids Int16: more ids for this client's objects.</summary>
    IdGrant = 84,

    /// <summary>refused kind byte, view id Int16 (0 when none), reason byte (<see cref="RefuseReason"/>).</summary>
    Refused = 85,

    /// <summary>client clock double as sent, relay clock double.</summary>
    TimeReply = 86,

    /// <summary>empty: the joiner now has everything the room held.</summary>
    Synced = 87,
}
