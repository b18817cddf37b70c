namespace Orbfall.Engine;

/// <summary>A piece of the engine or a service that runs once a frame (or once a physics step) at a fixed phase.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Run();
}
