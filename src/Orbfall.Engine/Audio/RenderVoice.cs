namespace Orbfall.Engine;

/// <summary>The output side's own playhead of a voice, carried from buffer to buffer.</summary>
struct RenderVoice
{
    public int Serial;
    public bool InUse;
    public bool Seen;

    /// <summary>Reached the end of a clip that does not loop; kept so the same voice is not started again.</summary>
    public bool Done;

    public float[] Samples;
    public double Cursor;
    public float Step;
    public bool Loop;
    public float GainLeft;
    public float GainRight;
}
