using System.Numerics;

namespace Orbfall.Net;

/// <summary>An instantiated object: its view id, owner (0 for a room object), template and creation values.</summary>
public sealed record NetObject(
    short ViewId, int Owner, string Template, Vector3 Position, Quaternion Rotation, byte Group, IReadOnlyList<object?> Data)
{
    /// <summary>Room objects belong to the room and are controlled by whoever is master.</summary>
    public bool IsRoomObject => Owner == 0;
}
