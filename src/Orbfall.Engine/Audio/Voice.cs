namespace Orbfall.Engine;

/// <summary>One clip playing on a source: the main clip or a one-shot. Pooled by the audio engine.</summary>
sealed class Voice
{
    public VoiceState State;
    public AudioSource? Source;
    public AudioClip? Clip;
    public int Serial;
    public bool IsMain;
    public bool Loop;
    public bool Paused;

    /// <summary>Started this frame: the frame's time was spent before it began, so it does not advance yet.</summary>
    public bool Fresh;

    /// <summary>Playback position in samples of the clip.</summary>
    public double Cursor;

    /// <summary>Volume factor of a one-shot; 1 for the main clip.</summary>
    public float Scale;

    /// <summary>Real seconds left of draining.</summary>
    public float DrainLeft;

    public float GainLeft;
    public float GainRight;

    /// <summary>Whether the voice cap let this voice into the mix this frame.</summary>
    public bool Audible;

    public float Loudness => MathF.Max(GainLeft, GainRight);

    public bool IsPlaying => State == VoiceState.Playing;
}
