namespace Orbfall.Content;

/// <summary>The shape an oscillator of the synthesiser repeats.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>Random values; a frequency above 0 holds each value for one period, which lowers the noise into a rumble.</summary>
    Noise,
}
