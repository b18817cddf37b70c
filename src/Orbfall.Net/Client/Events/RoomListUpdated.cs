namespace Orbfall.Net;

/// <summary>The lobby's room list changed.</summary>
public sealed record RoomListUpdated(IReadOnlyList<LobbyRoom> Rooms) : RelayEvent;
