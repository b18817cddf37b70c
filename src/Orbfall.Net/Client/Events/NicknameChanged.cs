namespace Orbfall.Net;

/// <summary>A player of the room took another nickname.</summary>
public sealed record NicknameChanged(RoomPlayer Player) : RelayEvent;
