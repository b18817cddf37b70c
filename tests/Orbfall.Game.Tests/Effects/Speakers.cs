namespace Orbfall.Game.Tests;

/// <summary>Clips of a known level and the level the engine's mix gives out after a frame.</summary>
static class Speakers
{
    /// <summary>A clip that holds one level throughout, so what is heard is its gain times this level.</summary>
    public static AudioClip Level(float level, float seconds = 1f) =>
        new($"level_{level}", Enumerable.Repeat(level, (int)(seconds * AudioClip.SampleRate)).ToArray());

    /// <summary>Mean absolute level of the left channel over the next output frames, once the mix has settled.</summary>
    public static float Loudness(int frames = 512)
    {
        var buffer = new float[frames * 2];
        // The output glides from the levels it last rendered to the new ones over one buffer.
        AudioEngine.Render(buffer);
        AudioEngine.Render(buffer);
        float sum = 0;
        for (int f = 0; f < frames; f++) sum += MathF.Abs(buffer[2 * f]);
        return sum / frames;
    }
}
