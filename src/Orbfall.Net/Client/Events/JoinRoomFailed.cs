namespace Orbfall.Net;

/// <summary>The relay refused a join; Room is empty for a random join.</summary>
public sealed record JoinRoomFailed(JoinError Reason, string Room) : RelayEvent;
