namespace Orbfall.Engine;

/// <summary>Conversions between linear gain and decibels, with -80 dB standing for silence.</summary>
public static class Decibels
{
    /// <summary>The level that means silence.</summary>
    public const float Silence = -80f;

    /// <summary>Linear gain of a level; 0 at or below <see cref="Silence"/>.</summary>
    public static float ToLinear(float db)
    {
        if (float.IsNaN(db) || db <= Silence) return 0f;
        return MathF.Pow(10f, MathF.Min(db, 20f) / 20f);
    }
}
