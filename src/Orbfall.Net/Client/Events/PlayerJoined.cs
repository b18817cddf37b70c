namespace Orbfall.Net;

/// <summary>Another player entered the room.</summary>
public sealed record PlayerJoined(RoomPlayer Player) : RelayEvent;
