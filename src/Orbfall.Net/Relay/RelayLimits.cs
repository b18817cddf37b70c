namespace Orbfall.Net;

/// <summary>The caps that keep one client from hurting a room or the relay; the defaults fit an eight-player match with room to spare.</summary>
public sealed record RelayLimits
{
    /// <summary>Largest datagram a client may send, in bytes.</summary>
    public int MaxPacketBytes { get; init; } = 16 * 1024;

    /// <summary>Largest encoded call, instantiation or stream batch, in bytes.</summary>
    public int MaxMessageBytes { get; init; } = 8 * 1024;

    /// <summary>Messages a second a client may send on average, and in a burst.</summary>
    public double MessagesPerSecond { get; init; } = 1000;

    public double MessageBurst { get; init; } = 3000;

    /// <summary>Bytes a second a client may send on average, and in a burst.</summary>
    public double BytesPerSecond { get; init; } = 256 * 1024;

    public double ByteBurst { get; init; } = 1024 * 1024;

    public int MaxClients { get; init; } = 4096;

    public int MaxRooms { get; init; } = 2000;

    /// <summary>Rooms one client may create in a minute.</summary>
    public int RoomsPerClientPerMinute { get; init; } = 10;

    public int MaxPlayersPerRoom { get; init; } = 32;

    public int MaxObjectsPerClient { get; init; } = 256;

    public int MaxObjectsPerRoom { get; init; } = 1024;

    public int MaxBufferedCallsPerClient { get; init; } = 512;

    public int MaxBufferedCallsPerRoom { get; init; } = 4096;

    public int MaxRoomProps { get; init; } = 32;

    /// <summary>Encoded size of all of a room's properties, and of one player's.</summary>
    public int MaxRoomPropsBytes { get; init; } = 4096;

    public int MaxPlayerPropsBytes { get; init; } = 512;

    public int MaxLobbyKeys { get; init; } = 16;

    /// <summary>Rooms sent in one lobby list.</summary>
    public int MaxListedRooms { get; init; } = 500;

    /// <summary>Wrong passwords one client may try before it is refused for good, and a room takes in a minute from everyone.</summary>
    public int PasswordTriesPerClient { get; init; } = 5;

    public int PasswordFailuresPerRoomPerMinute { get; init; } = 20;

    /// <summary>View ids a client holds in hand; it gets more when it falls below half.</summary>
    public int ViewIdLease { get; init; } = 64;

    /// <summary>A destroyed view id is not handed out again sooner than this, in seconds.</summary>
    public double ViewIdQuarantineSeconds { get; init; } = 10;
}
