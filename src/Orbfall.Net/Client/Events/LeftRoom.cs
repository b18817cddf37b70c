namespace Orbfall.Net;

/// <summary>This client is out of its room.</summary>
public sealed record LeftRoom : RelayEvent;
