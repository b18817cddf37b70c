namespace Orbfall.Net;

/// <summary>An instantiated object as the relay keeps it: who owns it and its entry in the room's replay buffer.</summary>
sealed class RelayObject(short viewId, RelayPeer? owner, BufferEntry creation)
{
    public short ViewId { get; } = viewId;

    /// <summary>The owning player, or null for a room object, which the master controls.</summary>
    public RelayPeer? Owner { get; } = owner;

    public BufferEntry Creation { get; } = creation;
}
