namespace Orbfall.Services;

/// <summary>The multiplayer service's place in the frame: incoming messages and callbacks, or outgoing streams and sends.</summary>
sealed class TarnlinkFrame(FramePhase phase) : IFrameSystem
{
    public FramePhase Phase { get; } = phase;

    public void Run()
    {
        if (Phase == FramePhase.NetworkIn) Tarnlink.ReceiveIncoming();
        else Tarnlink.SendOutgoing();
    }
}
