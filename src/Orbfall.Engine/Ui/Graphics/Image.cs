namespace Orbfall.Engine;

/// <summary>A coloured rectangle or sprite: plain, nine-sliced, tiled or partly filled.</summary>
public sealed class Image : Graphic
{
    float fill = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    /// <summary>Keep the sprite's aspect: draw it as large as fits, centred.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>Linear fills grow from this side (Left or Bottom by default); radial fills start at this edge's middle.</summary>
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    public bool FillClockwise { get; set; } = true;

    /// <summary>The part drawn, 0 to 1; out-of-range values clamp and NaN counts as 0.</summary>
    public float FillAmount
    {
        get => fill;
        set => fill = Maths.Clamp01(value);
    }

    /// <summary>Where the sprite is drawn within a rectangle, given preserve-aspect.</summary>
    public Rect2 DrawRect(Rect2 r)
    {
        if (!PreserveAspect || Sprite is null || r.Height <= 0f) return r;
        float aspect = Sprite.Aspect;
        if (r.Width / r.Height > aspect)
        {
            float w = r.Height * aspect;
            return new Rect2(r.X + (r.Width - w) * 0.5f, r.Y, w, r.Height);
        }
        float h = r.Width / aspect;
        return new Rect2(r.X, r.Y + (r.Height - h) * 0.5f, r.Width, h);
    }

    /// <summary>The part of a rectangle a linear fill covers, and the matching fraction of the sprite (0..1, y up).</summary>
    public (Rect2 Area, Rect2 Uv) LinearFill(Rect2 r)
    {
        float f = fill;
        if (FillMethod == FillMethod.Horizontal)
        {
            bool fromRight = FillOrigin == FillOrigin.Right;
            float w = r.Width * f;
            return fromRight
                ? (new Rect2(r.XMax - w, r.Y, w, r.Height), new Rect2(1f - f, 0f, f, 1f))
                : (new Rect2(r.X, r.Y, w, r.Height), new Rect2(0f, 0f, f, 1f));
        }
        bool fromTop = FillOrigin == FillOrigin.Top;
        float h = r.Height * f;
        return fromTop
            ? (new Rect2(r.X, r.YMax - h, r.Width, h), new Rect2(0f, 1f - f, 1f, f))
            : (new Rect2(r.X, r.Y, r.Width, h), new Rect2(0f, 0f, 1f, f));
    }

    /// <summary>
    /// The angle in degrees (counter-clockwise from +x) where a radial fill starts, and the signed sweep it covers.
    /// </summary>
    public (float Start, float Sweep) RadialFill()
    {
        float start = FillOrigin switch
        {
            FillOrigin.Bottom => 270f,
            FillOrigin.Right => 0f,
            FillOrigin.Top => 90f,
            _ => 180f,
        };
        float sweep = 360f * fill;
        return (start, FillClockwise ? -sweep : sweep);
    }
}
