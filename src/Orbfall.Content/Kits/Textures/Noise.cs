namespace Orbfall.Content;

/// <summary>
/// Seeded gradient, value, simplex and cellular noise. Two-dimensional kinds take a period in lattice cells (a power of
/// two), so a texture that spans whole periods tiles without a seam. The same seed always gives the same field.
/// </summary>
public sealed class Noise
{
    // Twelve gradient directions for 3D, eight for 2D: cheaper than random vectors and free of axis bias.
    static readonly Vector3[] Gradients3 =
    [
        new(1, 1, 0), new(-1, 1, 0), new(1, -1, 0), new(-1, -1, 0), new(1, 0, 1), new(-1, 0, 1),
        new(1, 0, -1), new(-1, 0, -1), new(0, 1, 1), new(0, -1, 1), new(0, 1, -1), new(0, -1, -1),
    ];

    readonly byte[] perm = new byte[512];
    readonly float[] values = new float[256];
    readonly Vector2[] gradients2 = new Vector2[256];
    readonly Vector2[] cellPoints = new Vector2[256];

    public Noise(int seed)
    {
        Seed = seed;
        uint s = (uint)seed * 2654435761u + 0x9E3779B9u;
        if (s == 0) s = 1;
        for (int i = 0; i < 256; i++) perm[i] = (byte)i;
        for (int i = 255; i > 0; i--)
        {
            int j = (int)(Next(ref s) % (uint)(i + 1));
            (perm[i], perm[j]) = (perm[j], perm[i]);
        }
        for (int i = 0; i < 256; i++)
        {
            perm[i + 256] = perm[i];
            values[i] = Next(ref s) / (float)uint.MaxValue * 2f - 1f;
            float a = Next(ref s) / (float)uint.MaxValue * MathF.Tau;
            gradients2[i] = new Vector2(MathF.Cos(a), MathF.Sin(a));
            cellPoints[i] = new Vector2(Next(ref s) / (float)uint.MaxValue, Next(ref s) / (float)uint.MaxValue);
        }
    }

    public int Seed { get; }

    /// <summary>Smoothly blended random values at lattice points, in −1..1.</summary>
    public float Value(float x, float y, int period = 256)
    {
        int m = Mask(period);
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = Fade(x - x0), fy = Fade(y - y0);
        float a = values[Hash(x0 & m, y0 & m)], b = values[Hash((x0 + 1) & m, y0 & m)];
        float c = values[Hash(x0 & m, (y0 + 1) & m)], d = values[Hash((x0 + 1) & m, (y0 + 1) & m)];
        return Lerp(Lerp(a, b, fx), Lerp(c, d, fx), fy);
    }

    /// <summary>Gradient noise, about −1..1.</summary>
    public float Perlin(float x, float y, int period = 256)
    {
        int m = Mask(period);
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float dx = x - x0, dy = y - y0;
        int xa = x0 & m, xb = (x0 + 1) & m, ya = y0 & m, yb = (y0 + 1) & m;
        float a = Dot(gradients2[Hash(xa, ya)], dx, dy), b = Dot(gradients2[Hash(xb, ya)], dx - 1f, dy);
        float c = Dot(gradients2[Hash(xa, yb)], dx, dy - 1f), d = Dot(gradients2[Hash(xb, yb)], dx - 1f, dy - 1f);
        float u = Fade(dx), v = Fade(dy);
        return Lerp(Lerp(a, b, u), Lerp(c, d, u), v) * 1.41421f;
    }

    /// <summary>Gradient noise in space, about −1..1; shapes rocks and growths.</summary>
    public float Perlin(float x, float y, float z)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y), z0 = (int)MathF.Floor(z);
        float dx = x - x0, dy = y - y0, dz = z - z0;
        int X = x0 & 255, Y = y0 & 255, Z = z0 & 255;
        float u = Fade(dx), v = Fade(dy), w = Fade(dz);
        float G(int i, int j, int k) =>
            Vector3.Dot(Gradients3[perm[perm[perm[(X + i) & 255] + ((Y + j) & 255)] + ((Z + k) & 255)] % 12], new(dx - i, dy - j, dz - k));
        return Lerp(
            Lerp(Lerp(G(0, 0, 0), G(1, 0, 0), u), Lerp(G(0, 1, 0), G(1, 1, 0), u), v),
            Lerp(Lerp(G(0, 0, 1), G(1, 0, 1), u), Lerp(G(0, 1, 1), G(1, 1, 1), u), v), w);
    }

    /// <summary>Simplex noise, about −1..1: fewer grid artefacts than gradient noise, but it does not tile.</summary>
    public float Simplex(float x, float y)
    {
        const float F2 = 0.36602540f, G2 = 0.21132487f;
        float s = (x + y) * F2;
        int i = (int)MathF.Floor(x + s), j = (int)MathF.Floor(y + s);
        float t = (i + j) * G2;
        float x0 = x - (i - t), y0 = y - (j - t);
        int i1 = x0 > y0 ? 1 : 0, j1 = 1 - i1;
        float x1 = x0 - i1 + G2, y1 = y0 - j1 + G2, x2 = x0 - 1f + 2f * G2, y2 = y0 - 1f + 2f * G2;
        float n = Corner(x0, y0, i, j) + Corner(x1, y1, i + i1, j + j1) + Corner(x2, y2, i + 1, j + 1);
        return n * 70f / 1.41421f;
    }

    /// <summary>Octaves of gradient noise, each twice the frequency and half the weight; about −1..1, tiling at <paramref name="period"/>.</summary>
    public float Fbm(float x, float y, int octaves, int period = 256, float gain = 0.5f)
    {
        float sum = 0f, weight = 1f, total = 0f;
        for (int o = 0; o < octaves; o++)
        {
            sum += Perlin(x, y, period) * weight;
            total += weight;
            weight *= gain;
            x *= 2f;
            y *= 2f;
            period = Math.Min(period * 2, 256);
        }
        return sum / total;
    }

    /// <summary>Octaves of spatial gradient noise; about −1..1.</summary>
    public float Fbm(Vector3 p, int octaves, float gain = 0.5f)
    {
        float sum = 0f, weight = 1f, total = 0f;
        for (int o = 0; o < octaves; o++)
        {
            sum += Perlin(p.X, p.Y, p.Z) * weight;
            total += weight;
            weight *= gain;
            p *= 2f;
        }
        return sum / total;
    }

    /// <summary>
    /// Cellular noise: the distances (in cells) to the nearest and second-nearest of one random point per cell.
    /// F2 − F1 is near 0 along cell borders, which draws cracks, stones and scales.
    /// </summary>
    public (float F1, float F2) Worley(float x, float y, int period = 256)
    {
        int m = Mask(period);
        int cx = (int)MathF.Floor(x), cy = (int)MathF.Floor(y);
        float f1 = 9f, f2 = 9f;
        for (int j = -1; j <= 1; j++)
            for (int i = -1; i <= 1; i++)
            {
                var p = cellPoints[Hash((cx + i) & m, (cy + j) & m)];
                float dx = cx + i + p.X - x, dy = cy + j + p.Y - y;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                if (d < f1)
                {
                    f2 = f1;
                    f1 = d;
                }
                else if (d < f2) f2 = d;
            }
        return (f1, f2);
    }

    /// <summary>A random number in 0..1 fixed for a lattice cell; for per-tile and per-rivet variation.</summary>
    public float Cell(int x, int y) => (values[Hash(x & 255, y & 255)] + 1f) * 0.5f;

    float Corner(float x, float y, int i, int j)
    {
        float t = 0.5f - x * x - y * y;
        if (t < 0f) return 0f;
        t *= t;
        return t * t * Dot(gradients2[Hash(i & 255, j & 255)], x, y);
    }

    int Hash(int x, int y) => perm[perm[x] + y];

    static int Mask(int period)
    {
        if (period <= 0 || period > 256 || (period & (period - 1)) != 0)
            throw new ArgumentException($"A noise period must be a power of two from 1 to 256, not {period}.", nameof(period));
        return period - 1;
    }

    static uint Next(ref uint s)
    {
        s ^= s << 13;
        s ^= s >> 17;
        s ^= s << 5;
        return s;
    }

    static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    static float Lerp(float a, float b, float t) => a + (b - a) * t;

    static float Dot(Vector2 g, float x, float y) => g.X * x + g.Y * y;
}
