namespace Orbfall.Net;

/// <summary>Why a link to the relay ended; the relay sends its own reason as one byte with the disconnect.</summary>
public enum DisconnectCause : byte
{
    ClosedByClient = 0,
    ConnectFailed = 1,
    Lost = 2,
    ClosedByRelay = 3,
    VersionMismatch = 4,
    Rejected = 5,
    Malformed = 6,
    Flooding = 7,
    RelayStopping = 8,
    RelayFull = 9,
}
