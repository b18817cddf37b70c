namespace Orbfall.Content;

public static partial class DesertOutpostLevel
{
    /// <summary>Where the flat ground ends and the dunes begin, in metres from the centre along x or z.</summary>
    const float DuneStart = 60f;

    /// <summary>Half the south terrace's length along x, in metres; its ramps start here.</summary>
    const float TerraceHalfLength = 24f;

    // The dunes are scenery for shots, not ground for walking: they swell up past the walkable square.
    static float Dune(float x, float z)
    {
        float outside = MathF.Max(0f, MathF.Max(MathF.Abs(x), MathF.Abs(z)) - DuneStart);
        float swell = MathF.Sin(x * 0.05f + 1.3f) * MathF.Cos(z * 0.043f) + 0.6f * MathF.Sin((x - z) * 0.027f);
        return outside * 0.16f + MathF.Min(outside, 10f) / 10f * (swell + 1.2f) * 2.2f;
    }
}
