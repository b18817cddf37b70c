namespace Orbfall.Engine;

/// <summary>Where a voice of the engine is in its life.</summary>
enum VoiceState
{
    Free,
    Playing,

    /// <summary>Finished for the game, still fed to the output so the last buffer is not cut off.</summary>
    Draining,
}
