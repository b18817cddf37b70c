namespace Orbfall.Content;

/// <summary>
/// One voice of a synthesised sound: an oscillator with a pitch sweep and vibrato, an envelope, a sweeping filter and
/// drive, starting after a delay.
/// </summary>
public sealed record SoundLayer(Wave Wave, float Hz, float Seconds)
{
    /// <summary>Pitch at the end of the layer; the sweep is exponential. NaN keeps <see cref="Hz"/>.</summary>
    public float EndHz { get; init; } = float.NaN;

    /// <summary>Seconds to rise to full level; short, so shots keep their snap.</summary>
    public float Attack { get; init; } = 0.002f;

    /// <summary>Seconds for the level to fall to about a third after the attack; infinity holds it.</summary>
    public float Decay { get; init; } = float.PositiveInfinity;

    public float Gain { get; init; } = 1f;

    /// <summary>Seconds from the start of the sound to the start of this layer.</summary>
    public float Delay { get; init; }

    public FilterMode Filter { get; init; }

    /// <summary>Filter frequency in hertz at the start; <see cref="EndCutoff"/> (NaN keeps it) at the end.</summary>
    public float Cutoff { get; init; } = 2000f;

    public float EndCutoff { get; init; } = float.NaN;

    /// <summary>Filter sharpness: 0.7 is plain, 4 rings.</summary>
    public float Resonance { get; init; } = 0.7f;

    /// <summary>Soft clipping: 0 is clean, 4 is gritty.</summary>
    public float Drive { get; init; }

    public float VibratoHz { get; init; }

    /// <summary>Vibrato swing in semitones either way.</summary>
    public float VibratoSemitones { get; init; }
}
