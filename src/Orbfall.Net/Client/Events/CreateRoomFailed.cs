namespace Orbfall.Net;

/// <summary>The relay refused to create a room.</summary>
public sealed record CreateRoomFailed(JoinError Reason) : RelayEvent;
