namespace Orbfall.Content;

/// <summary>
/// A picture being painted in floating-point colour, row 0 at the top, that becomes an engine <see cref="Texture"/>.
/// Procedural textures fill it per pixel; <see cref="VectorCanvas"/> blends shapes into it by coverage.
/// </summary>
public sealed class PixelCanvas
{
    readonly Color[] pixels;

    public PixelCanvas(int width, int height, Color background = default)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException($"A canvas needs a positive size, not {width}x{height}.");
        Width = width;
        Height = height;
        pixels = new Color[width * height];
        Array.Fill(pixels, background);
    }

    public int Width { get; }

    public int Height { get; }

    public Color this[int x, int y]
    {
        get => pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];
        set => pixels[y * Width + x] = value;
    }

    /// <summary>Sets every pixel from its coordinates.</summary>
    public PixelCanvas Fill(Func<int, int, Color> paint)
    {
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++) pixels[y * Width + x] = paint(x, y);
        return this;
    }

    /// <summary>Lays <paramref name="c"/> over a pixel, <paramref name="coverage"/> (0..1) of it covered ("over" blending).</summary>
    public void Blend(int x, int y, Color c, float coverage)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        float a = Maths.Clamp01(c.A * coverage);
        if (a <= 0f) return;
        ref var d = ref pixels[y * Width + x];
        float outA = a + d.A * (1f - a);
        if (outA <= 0f) return;
        float k = d.A * (1f - a);
        d = new Color((c.R * a + d.R * k) / outA, (c.G * a + d.G * k) / outA, (c.B * a + d.B * k) / outA, outA);
    }

    /// <summary>The canvas as texture bytes.</summary>
    public Texture ToTexture(string name, bool repeat = true)
    {
        var bytes = new byte[Width * Height * 4];
        for (int i = 0; i < pixels.Length; i++)
        {
            var (r, g, b, a) = pixels[i].ToBytes();
            bytes[i * 4] = r;
            bytes[i * 4 + 1] = g;
            bytes[i * 4 + 2] = b;
            bytes[i * 4 + 3] = a;
        }
        return new Texture(name, Width, Height, bytes) { Repeat = repeat };
    }
}
