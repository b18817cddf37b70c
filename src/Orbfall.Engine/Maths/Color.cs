/*
 * Holds a colour as four floats that can be parsed from hex, blended, scaled and packed into
 * bytes. Nothing limits the channels while they are worked on, so sums and products may leave 0..1
 * until ToBytes clamps them.
 */
namespace Orbfall.Engine;

/// <summary>A colour with red, green, blue and alpha channels from 0 to 1 (linear blending, sRGB values).</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Cyan = new(0, 1, 1);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    /// <summary>A colour from a hex text such as "#2EE6FF" or "2EE6FFCC".</summary>
    public static Color Hex(string hex)
    {
        var h = hex.TrimStart('#');
        if (h.Length is not (6 or 8) || !uint.TryParse(h, System.Globalization.NumberStyles.HexNumber, null, out uint v))
            throw new FormatException($"'{hex}' is not a colour in the form #RRGGBB or #RRGGBBAA.");
        // Six digits move up one byte and gain a full alpha, so both forms unpack alike: 2EE6FF
        // becomes 2EE6FFFF.
        if (h.Length == 6) v = (v << 8) | 0xFF;
        // Shifts bind tighter than the mask, so each term isolates one byte; 2E is 46, giving a
        // red of about 0.18.
        return new Color((v >> 24 & 0xFF) / 255f, (v >> 16 & 0xFF) / 255f, (v >> 8 & 0xFF) / 255f, (v & 0xFF) / 255f);
    }

    public static Color Lerp(Color a, Color b, float t)
    {
        // A NaN factor becomes 0 here, which yields a.
        t = Maths.Clamp01(t);
        return new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    public Color WithAlpha(float a) => this with { A = a };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Alpha is scaled along with the rest, so halving a colour also halves its opacity; WithAlpha
    /// can set it back.
    /// </summary>
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    /// <summary>Channels as bytes, clamped.</summary>
    public (byte R, byte G, byte B, byte A) ToBytes() =>
        ((byte)(Maths.Clamp01(R) * 255f + 0.5f), (byte)(Maths.Clamp01(G) * 255f + 0.5f),
         (byte)(Maths.Clamp01(B) * 255f + 0.5f), (byte)(Maths.Clamp01(A) * 255f + 0.5f));
}
