namespace Orbfall.Net;

/// <summary>A player left the room; its own objects were destroyed just before this event.</summary>
public sealed record PlayerLeft(RoomPlayer Player) : RelayEvent;
