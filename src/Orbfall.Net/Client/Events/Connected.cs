namespace Orbfall.Net;

/// <summary>The link is up and the relay has greeted this client.</summary>
public sealed record Connected : RelayEvent;
