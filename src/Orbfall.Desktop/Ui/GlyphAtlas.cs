using Raylib_cs;
using SkiaSharp;

namespace Orbfall.Desktop.Ui;

/// <summary>
/// Glyphs rasterised at the exact pixel size they are shown at, packed in rows into one texture, so text stays
/// sharp at any window size. A full atlas is cleared and refilled by the next frames.
/// </summary>
sealed unsafe class GlyphAtlas(FontSet fonts) : IDisposable
{
    const int Size = 1024;
    const int Gap = 1;

    /// <summary>Where a glyph is in the atlas and where its top-left corner sits from the pen, in pixels (y down).</summary>
    public readonly record struct Entry(Rectangle Source, float Left, float Top);

    readonly Dictionary<(int Codepoint, bool Bold, int Pixels), Entry> entries = [];
    readonly SKBitmap bitmap = new(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
    readonly SKFont font = new() { Edging = SKFontEdging.Antialias, Subpixel = true, Hinting = SKFontHinting.Slight };
    readonly SKPaint paint = new() { Color = SKColors.White, IsAntialias = true };
    Texture2D texture;
    bool dirty;
    int penX, penY, rowHeight;

    public Texture2D Texture
    {
        get
        {
            if (texture.Id == 0)
            {
                var image = Raylib.GenImageColor(Size, Size, new Raylib_cs.Color(255, 255, 255, 0));
                texture = Raylib.LoadTextureFromImage(image);
                Raylib.UnloadImage(image);
                Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
                dirty = true;
            }
            if (dirty)
            {
                Raylib.UpdateTexture(texture, (void*)bitmap.GetPixels());
                dirty = false;
            }
            return texture;
        }
    }

    /// <summary>The glyph at a pixel size, rasterised now if it is new.</summary>
    public Entry Get(int codepoint, bool bold, int pixels)
    {
        var key = (codepoint, bold, pixels);
        if (entries.TryGetValue(key, out var e)) return e;
        font.Typeface = fonts.For(codepoint, bold);
        font.Size = pixels;
        string s = char.ConvertFromUtf32(codepoint);
        font.MeasureText(s, out var bounds, paint);
        int w = (int)MathF.Ceiling(bounds.Width) + 2, h = (int)MathF.Ceiling(bounds.Height) + 2;
        if (w <= 2 || h <= 2) return entries[key] = new Entry(default, 0f, 0f);
        if (penX + w > Size)
        {
            penX = 0;
            penY += rowHeight + Gap;
            rowHeight = 0;
        }
        if (penY + h > Size || w > Size) Clear();
        using (var canvas = new SKCanvas(bitmap))
            canvas.DrawText(s, penX + 1 - bounds.Left, penY + 1 - bounds.Top, font, paint);
        e = new Entry(new Rectangle(penX, penY, w, h), bounds.Left - 1, bounds.Top - 1);
        entries[key] = e;
        penX += w + Gap;
        rowHeight = Math.Max(rowHeight, h);
        dirty = true;
        return e;
    }

    void Clear()
    {
        entries.Clear();
        bitmap.Erase(SKColors.Transparent);
        penX = penY = rowHeight = 0;
    }

    public void Dispose()
    {
        if (texture.Id != 0) Raylib.UnloadTexture(texture);
        bitmap.Dispose();
        font.Dispose();
        paint.Dispose();
    }
}
