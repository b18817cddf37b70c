namespace Orbfall.Engine;

/// <summary>A named mono sound at <see cref="SampleRate"/> samples a second, ready to play on a source.</summary>
public sealed class AudioClip
{
    /// <summary>Samples a second of every clip and of the mixer's output.</summary>
    public const int SampleRate = 44_100;

    public AudioClip(string name, float[] samples)
    {
        Name = name;
        Samples = samples;
    }

    public string Name { get; }

    /// <summary>Mono samples, nominally in -1..1.</summary>
    public float[] Samples { get; }

    public int SampleCount => Samples.Length;

    /// <summary>Length in seconds.</summary>
    public float Length => Samples.Length / (float)SampleRate;

    public override string ToString() => Name;
}
