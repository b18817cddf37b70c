namespace Orbfall.Engine;

/// <summary>Joins input to the start of the frame, where the events since the last frame become this frame's state.</summary>
sealed class InputSystem : IFrameSystem
{
    public FramePhase Phase => FramePhase.Input;

    public void Run() => Input.Latch();
}
