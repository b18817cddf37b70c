using LiteNetLib;

namespace Orbfall.Net;

/// <summary>What the relay knows of one connected client: its names, its room and what it may still send.</summary>
sealed class RelayPeer(LiteNetPeer? peer, string userId, string nickname, string appVersion, RelayLimits limits)
{
    /// <summary>The link, or null for a peer that a test feeds by hand.</summary>
    public LiteNetPeer? Peer { get; } = peer;

    public string UserId { get; } = userId;

    public string AppVersion { get; } = appVersion;

    public string Nickname { get; set; } = nickname;

    public bool InLobby { get; set; }

    public RelayRoom? Room { get; set; }

    /// <summary>The player number in the current room, 0 outside one.</summary>
    public int Number { get; set; }

    public Dictionary<string, object?> Props { get; set; } = [];

    public HashSet<short> LeasedIds { get; } = [];

    public int Objects { get; set; }

    public int BufferedCalls { get; set; }

    public int FailedPasswords { get; set; }

    public (string Room, byte[] Nonce, double Expires)? Challenge { get; set; }

    public Queue<double> RoomsCreated { get; } = new();

    public bool Dropped { get; set; }

    public RateLimiter Messages { get; } = new(limits.MessagesPerSecond, limits.MessageBurst);

    public RateLimiter Bytes { get; } = new(limits.BytesPerSecond, limits.ByteBurst);

    /// <summary>Messages waiting for the end of this poll, sent as one datagram.</summary>
    public WireWriter Out { get; } = new(512);

    public string Describe() => Room is null ? $"user={UserId} nick=\"{Nickname}\"" : $"room={Room.Name} player={Number} nick=\"{Nickname}\"";
}
