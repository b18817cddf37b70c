namespace Orbfall.Net;

/// <summary>Everything the room held when this client joined has been delivered.</summary>
public sealed record RoomSynced : RelayEvent;
