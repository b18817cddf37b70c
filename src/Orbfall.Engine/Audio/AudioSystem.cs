namespace Orbfall.Engine;

/// <summary>Joins the audio engine to the frame after late update, when the camera and its listener have moved.</summary>
sealed class AudioSystem : IFrameSystem
{
    public FramePhase Phase => FramePhase.AfterLateUpdate;

    public void Run() => AudioEngine.Update();
}
