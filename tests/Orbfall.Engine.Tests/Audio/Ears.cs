namespace Orbfall.Engine.Tests;

/// <summary>Renders the engine's mix after a frame and measures what each ear hears.</summary>
static class Ears
{
    /// <summary>A clip that holds one level throughout, so a level heard is its gain times this.</summary>
    public static AudioClip Flat(float seconds, float level = 0.5f) =>
        new("flat", Enumerable.Repeat(level, (int)(seconds * AudioClip.SampleRate)).ToArray());

    /// <summary>Mean absolute level of each ear over the next <paramref name="frames"/> output frames.</summary>
    public static (float Left, float Right) Hear(int frames = 256)
    {
        var buffer = new float[frames * 2];
        AudioEngine.Render(buffer);
        float l = 0, r = 0;
        for (int f = 0; f < frames; f++)
        {
            l += MathF.Abs(buffer[2 * f]);
            r += MathF.Abs(buffer[2 * f + 1]);
        }
        return (l / frames, r / frames);
    }

    /// <summary>Highest absolute sample of the next frames.</summary>
    public static float Peak(int frames = 256)
    {
        var buffer = new float[frames * 2];
        AudioEngine.Render(buffer);
        return buffer.Max(MathF.Abs);
    }

    public static AudioSource Source(Vector3 at, float spatialBlend = 1f)
    {
        var e = Entity.Create("speaker");
        e.Position = at;
        return e.Add(new AudioSource { SpatialBlend = spatialBlend });
    }

    public static AudioListener Listener()
    {
        var e = Entity.Create("ears");
        return e.Add(new AudioListener());
    }
}
