namespace Orbfall.Net;

/// <summary>The flag bits of a room as they travel.</summary>
[Flags]
public enum RoomFlags : byte
{
    None = 0,
    Visible = 1,
    Open = 2,
    Locked = 4,
}
