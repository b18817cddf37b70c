namespace Orbfall.Net;

/// <summary>The link is gone, whether it failed, was lost, or was closed by either side.</summary>
public sealed record Disconnected(DisconnectCause Cause) : RelayEvent;
