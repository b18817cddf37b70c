namespace Orbfall.Net;

/// <summary>The room was shown in or hidden from the lobby, or opened or closed.</summary>
public sealed record RoomFlagsChanged(bool Visible, bool Open) : RelayEvent;
