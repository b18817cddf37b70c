namespace Orbfall.Net;

/// <summary>Properties of the room changed; a null value means the key was removed.</summary>
public sealed record RoomPropertiesChanged(IReadOnlyDictionary<string, object?> Changes) : RelayEvent;
