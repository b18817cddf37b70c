namespace Orbfall.Content;

/// <summary>
/// Procedural textures: noise, painted panels, stripes, grids, gradients, camouflage and level grounds. Every texture is
/// a pure function of its arguments and seed, and the tiling ones join seamlessly at their edges.
/// </summary>
public static class Textures
{
    /// <summary>Cloudy fractal noise between two colours; <paramref name="cells"/> (a power of two) sets the blob size.</summary>
    public static Texture Noise(string name, int size, int seed, Color dark, Color light, int cells = 8, int octaves = 4)
    {
        var noise = new Noise(seed);
        float k = cells / (float)size;
        return new PixelCanvas(size, size).Fill((x, y) =>
            Color.Lerp(dark, light, noise.Fbm(x * k, y * k, octaves, cells) * 0.5f + 0.5f)).ToTexture(name);
    }

    /// <summary>
    /// Hard-surface plating: <paramref name="across"/> panels a side, each a little lighter or darker, dark seams,
    /// rivets in the corners and faint grime. Tiles.
    /// </summary>
    public static Texture Panels(string name, int size, int seed, Color color, Color seam, int across = 4, bool rivets = true)
    {
        var noise = new Noise(seed);
        float cell = size / (float)across;
        float seamWidth = MathF.Max(1f, size / 128f);
        return new PixelCanvas(size, size).Fill((x, y) =>
        {
            int px = (int)(x / cell), py = (int)(y / cell);
            float fx = x - px * cell, fy = y - py * cell;
            // Every other panel is split in two, so the grid does not read as graph paper.
            if (noise.Cell(px, py + 101) > 0.55f && MathF.Abs(fx - cell / 2f) < seamWidth / 2f) return seam;
            if (fx < seamWidth || fy < seamWidth) return seam;
            if (rivets)
            {
                float r = MathF.Max(1.2f, cell * 0.035f), inset = cell * 0.09f;
                float dx = MathF.Min(MathF.Abs(fx - inset), MathF.Abs(fx - (cell - inset)));
                float dy = MathF.Min(MathF.Abs(fy - inset), MathF.Abs(fy - (cell - inset)));
                if (dx * dx + dy * dy < r * r) return MeshBuilder.Shade(color, 1.18f);
            }
            float tint = 0.9f + 0.14f * noise.Cell(px, py);
            float grime = noise.Fbm(x * 8f / size, y * 8f / size, 3, 8) * 0.08f;
            return MeshBuilder.Shade(color, tint + grime);
        }).ToTexture(name);
    }

    /// <summary>Diagonal stripes (hazard paint); <paramref name="count"/> pairs across the texture, so it tiles.</summary>
    public static Texture Stripes(string name, int size, Color a, Color b, int count = 4)
    {
        float period = size / (float)count;
        return new PixelCanvas(size, size).Fill((x, y) =>
        {
            float t = ((x + y) % period + period) % period / period;
            // A one-pixel soft edge keeps the stripes from crawling when the texture is filtered.
            float edge = 1f / period;
            float k = Maths.Clamp01((0.5f - MathF.Abs(t - 0.5f) - 0.25f) / edge + 0.5f);
            return Color.Lerp(b, a, k);
        }).ToTexture(name);
    }

    /// <summary>Lines every size/cells pixels over a background: floors, training grounds, screens.</summary>
    public static Texture Grid(string name, int size, Color background, Color line, int cells = 8, float lineWidth = 1.5f)
    {
        float cell = size / (float)cells;
        return new PixelCanvas(size, size).Fill((x, y) =>
        {
            float dx = MathF.Min(x % cell, cell - x % cell), dy = MathF.Min(y % cell, cell - y % cell);
            float k = Maths.Clamp01(lineWidth / 2f + 0.5f - MathF.Min(dx, dy));
            return Color.Lerp(background, line, k);
        }).ToTexture(name);
    }

    /// <summary>A top-to-bottom blend, for skies, fades and bars. Clamped, not tiled.</summary>
    public static Texture Gradient(string name, int width, int height, Color top, Color bottom) =>
        new PixelCanvas(width, height).Fill((_, y) => Color.Lerp(top, bottom, height == 1 ? 0f : y / (float)(height - 1))).ToTexture(name, repeat: false);

    /// <summary>A centre-to-edge blend: blob shadows, glows, vignettes. Clamped, not tiled.</summary>
    public static Texture Radial(string name, int size, Color centre, Color edge, float power = 1f) =>
        new PixelCanvas(size, size).Fill((x, y) =>
        {
            float dx = (x + 0.5f) / size * 2f - 1f, dy = (y + 0.5f) / size * 2f - 1f;
            return Color.Lerp(centre, edge, MathF.Pow(Maths.Clamp01(MathF.Sqrt(dx * dx + dy * dy)), power));
        }).ToTexture(name, repeat: false);

    /// <summary>Camouflage: up to four colours in blotches cut by thresholds of noise. Tiles.</summary>
    public static Texture Camo(string name, int size, int seed, ReadOnlySpan<Color> colors, int cells = 4)
    {
        var noise = new Noise(seed);
        var palette = colors.ToArray();
        float k = cells / (float)size;
        return new PixelCanvas(size, size).Fill((x, y) =>
        {
            float v = noise.Fbm(x * k, y * k, 3, cells) * 0.5f + 0.5f;
            int i = Math.Clamp((int)(v * palette.Length * 1.15f - 0.07f * palette.Length), 0, palette.Length - 1);
            return palette[i];
        }).ToTexture(name);
    }

    /// <summary>Cells with dark borders, from cellular noise: cracked earth, scales, flagstones. Tiles.</summary>
    public static Texture Cells(string name, int size, int seed, Color fill, Color crack, int cells = 8, float crackWidth = 0.06f)
    {
        var noise = new Noise(seed);
        float k = cells / (float)size;
        return new PixelCanvas(size, size).Fill((x, y) =>
        {
            var (f1, f2) = noise.Worley(x * k, y * k, cells);
            float shade = 0.92f + 0.16f * noise.Cell((int)(x * k), (int)(y * k));
            return f2 - f1 < crackWidth ? crack : MeshBuilder.Shade(fill, shade - f1 * 0.15f);
        }).ToTexture(name);
    }

    /// <summary>The ground of a level theme, 256 pixels, tiling every few metres.</summary>
    public static Texture Ground(LevelTheme theme, int seed, int size = 256)
    {
        var tones = Paints.Terrain(theme);
        var noise = new Noise(seed + (int)theme * 7919);
        float k = 8f / size;
        return new PixelCanvas(size, size).Fill((x, y) =>
        {
            float broad = noise.Fbm(x * k, y * k, 4, 8) * 0.5f + 0.5f;
            float fine = noise.Value(x * 0.5f, y * 0.5f, Math.Min(256, size / 2)) * 0.04f;
            var c = Color.Lerp(tones.Ground, tones.GroundAlt, Maths.Clamp01((broad - 0.35f) * 2f));
            switch (theme)
            {
                case LevelTheme.DesertOutpost:
                    // Wind ripples: bands that wander with the broad noise.
                    fine += MathF.Sin((y + broad * 40f) * MathF.Tau * 12f / size) * 0.035f;
                    break;
                case LevelTheme.RefineryYard or LevelTheme.RuinedCity or LevelTheme.Harbour:
                    var (f1, f2) = noise.Worley(x * k * 2f, y * k * 2f, 16);
                    if (f2 - f1 < 0.03f) c = MeshBuilder.Shade(c, 0.7f);
                    break;
                case LevelTheme.AlienCanyon:
                    var (g1, _) = noise.Worley(x * k * 4f, y * k * 4f, 32);
                    if (g1 < 0.12f) c = Color.Lerp(c, tones.Glow, 0.35f);
                    break;
            }
            return MeshBuilder.Shade(c, 1f + fine);
        }).ToTexture($"Ground ({theme})");
    }
}
