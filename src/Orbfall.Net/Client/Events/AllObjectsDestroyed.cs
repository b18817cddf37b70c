namespace Orbfall.Net;

/// <summary>The master cleared the room of every instantiated object.</summary>
public sealed record AllObjectsDestroyed : RelayEvent;
