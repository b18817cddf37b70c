/*
 * Blends pseudo-random gradients from the four corners of the grid cell around a point; the same
 * coordinates give the same value.
 */
namespace Orbfall.Game;

/// <summary>Smooth two-dimensional gradient noise with values 0..1, for camera shake.</summary>
public static class SmoothNoise
{
    public static float Sample(float x, float y)
    {
        // Floor, not a plain cast, keeps offsets in 0..1 below zero too: -0.25 lies in cell -1 at
        // 0.75.
        int xi = (int)MathF.Floor(x), yi = (int)MathF.Floor(y);
        float xf = x - xi, yf = y - yi;
        float u = Fade(xf), v = Fade(yf);
        float n00 = Gradient(xi, yi, xf, yf), n10 = Gradient(xi + 1, yi, xf - 1f, yf);
        float n01 = Gradient(xi, yi + 1, xf, yf - 1f), n11 = Gradient(xi + 1, yi + 1, xf - 1f, yf - 1f);
        float n = Maths.LerpUnclamped(Maths.LerpUnclamped(n00, n10, u), Maths.LerpUnclamped(n01, n11, u), v);
        // Gradient noise in two dimensions stays within about ±0.71.
        return Maths.Clamp01(n * 0.7f + 0.5f);
    }

    /// <summary>
    /// Flat at both ends, so neighbouring cells join without a kink.
    /// </summary>
    static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    static float Gradient(int x, int y, float dx, float dy)
    {
        // Overflow wraps here, which serves the hash.
        uint h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        float angle = (h ^ (h >> 16)) * (MathF.Tau / uint.MaxValue);
        return MathF.Cos(angle) * dx + MathF.Sin(angle) * dy;
    }
}
