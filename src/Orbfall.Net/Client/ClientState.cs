namespace Orbfall.Net;

/// <summary>Where a client's link to the relay stands.</summary>
public enum ClientState
{
    Disconnected,
    Connecting,
    Connected,
}
