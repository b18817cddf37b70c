namespace Orbfall.Net;

/// <summary>This client entered a room; its objects and buffered calls follow, then RoomSynced.</summary>
public sealed record JoinedRoom(RoomState Room) : RelayEvent;
