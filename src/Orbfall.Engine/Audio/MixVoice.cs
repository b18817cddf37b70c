namespace Orbfall.Engine;

/// <summary>What the output needs of one voice for the next buffers, copied out by the main thread each frame.</summary>
struct MixVoice
{
    public int Serial;
    public float[] Samples;
    public double Cursor;
    public float Step;
    public bool Loop;
    public float GainLeft;
    public float GainRight;
}
