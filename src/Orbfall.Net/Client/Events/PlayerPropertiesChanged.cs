namespace Orbfall.Net;

/// <summary>Properties of a player changed; a null value means the key was removed.</summary>
public sealed record PlayerPropertiesChanged(RoomPlayer Player, IReadOnlyDictionary<string, object?> Changes) : RelayEvent;
