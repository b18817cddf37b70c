namespace Orbfall.Net;

/// <summary>One message a late joiner must replay: an instantiation or a buffered call, kept in the order it happened.</summary>
sealed class BufferEntry(short viewId, RelayPeer sender, bool isCall, byte[] message)
{
    public short ViewId { get; } = viewId;

    public RelayPeer Sender { get; } = sender;

    public bool IsCall { get; } = isCall;

    /// <summary>The whole message as forwarded, kind and length included.</summary>
    public byte[] Message { get; } = message;

    public bool Alive { get; set; } = true;
}
