using SkiaSharp;

namespace Orbfall.Desktop.Ui;

/// <summary>The interface's typeface from the system's fonts, with fallbacks found per character (Chinese, "∞").</summary>
sealed class FontSet : IDisposable
{
    // Squared faces first; the system default last.
    static readonly string[] Preferred = ["Play", "Orbitron", "Rajdhani", "DejaVu Sans", "Liberation Sans"];

    readonly Dictionary<int, SKTypeface> fallbacks = [];

    public FontSet()
    {
        Regular = Find(SKFontStyle.Normal);
        Bold = Find(SKFontStyle.Bold);
    }

    public SKTypeface Regular { get; }

    public SKTypeface Bold { get; }

    /// <summary>The face that draws a character: the main one when it has the glyph, else a system face that does.</summary>
    public SKTypeface For(int codepoint, bool bold)
    {
        var main = bold ? Bold : Regular;
        if (main.ContainsGlyph(codepoint)) return main;
        if (fallbacks.TryGetValue(codepoint, out var f)) return f;
        f = SKFontManager.Default.MatchCharacter(null, bold ? SKFontStyle.Bold : SKFontStyle.Normal, null, codepoint) ?? main;
        fallbacks[codepoint] = f;
        return f;
    }

    static SKTypeface Find(SKFontStyle style)
    {
        foreach (var name in Preferred)
        {
            var face = SKFontManager.Default.MatchFamily(name, style);
            if (face is not null) return face;
        }
        return SKTypeface.Default;
    }

    public void Dispose()
    {
        foreach (var f in fallbacks.Values.Distinct())
            if (f != Regular && f != Bold) f.Dispose();
        Regular.Dispose();
        Bold.Dispose();
    }
}
