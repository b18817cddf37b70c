namespace Orbfall.Engine;

/// <summary>
/// A string drawn in its rectangle: size, colour, alignment, line spacing and word wrap. Best fit shrinks the size
/// between a minimum and a maximum until the text fits. <c>&lt;color=#hex&gt;</c> and <c>&lt;b&gt;</c> are read
/// only when <see cref="RichText"/> is on; otherwise they show as typed. So is <c>&lt;link="id"&gt;words&lt;/link&gt;</c>,
/// which draws its words in <see cref="LinkColor"/> and lets <see cref="LinkAt"/> find them under the pointer.
/// </summary>
public sealed partial class Text : Graphic
{
    string value = "";

    public Text() => RaycastTarget = false;

    /// <summary>The measurer every text uses; the desktop host puts the real fonts' measurer here.</summary>
    public static ITextMeasurer Measurer { get; set; } = new ApproximateTextMeasurer();

    public string Value
    {
        get => value;
        set => this.value = value ?? "";
    }

    /// <summary>Size in canvas units (the height of an em).</summary>
    public float FontSize { get; set; } = 24f;

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Breaks lines at spaces (or inside a word too long for a line) to keep within the width.</summary>
    public bool WrapWords { get; set; } = true;

    public bool Bold { get; set; }

    /// <summary>The colour of linked words; a colour tag inside a link still wins.</summary>
    public Color LinkColor { get; set; } = new(0.2f, 0.85f, 1f);

    /// <summary>Reads colour, bold and link markup.</summary>
    public bool RichText { get; set; }

    /// <summary>Shrinks the size from <see cref="MaxSize"/> down to <see cref="MinSize"/> until the text fits.</summary>
    public bool BestFit { get; set; }

    public float MinSize { get; set; } = 10f;

    public float MaxSize { get; set; } = 40f;

    /// <summary>The size the last layout used (the fitted size under best fit).</summary>
    public float ResolvedSize => resolvedSize;

    /// <summary>Width and height the last layout's lines take, canvas units.</summary>
    public Vector2 ContentSize => contentSize;

    /// <summary>Lays the text out for its rectangle's current size and returns the glyphs (cached until something changes).</summary>
    public IReadOnlyList<TextGlyph> Glyphs
    {
        get
        {
            var size = Rect?.Size ?? new Vector2(float.PositiveInfinity, float.PositiveInfinity);
            Layout(size);
            return glyphs;
        }
    }

    /// <summary>The string without markup (the string itself when rich text is off).</summary>
    public string PlainText
    {
        get
        {
            Parse();
            var sb = new System.Text.StringBuilder(chars.Count);
            foreach (var c in chars) sb.Append(char.ConvertFromUtf32(c.Codepoint));
            return sb.ToString();
        }
    }

    /// <summary>The id of a link by the index its glyphs carry, or null for an index of no link.</summary>
    public string? LinkId(int index)
    {
        Parse();
        return index >= 0 && index < linkIds.Count ? linkIds[index] : null;
    }

    /// <summary>The id of the link whose words lie under a canvas point, or null.</summary>
    public string? LinkAt(Vector2 canvasPoint)
    {
        if (Rect is not { } rect) return null;
        Layout(rect.Size);
        if (linkIds.Count == 0) return null;
        var p = canvasPoint - rect.Rect.Min;
        var m = Measurer;
        float ascent = m.Ascent(resolvedSize), line = m.LineHeight(resolvedSize);
        foreach (var g in glyphs)
        {
            if (g.Link < 0) continue;
            float top = g.Baseline + ascent;
            if (p.X >= g.X && p.X < g.X + m.Advance(g.Codepoint, resolvedSize, g.Bold) && p.Y <= top && p.Y > top - line) return linkIds[g.Link];
        }
        return null;
    }

    /// <summary>
    /// Where the edit point before a character of <see cref="Value"/> sits, from the rectangle's lower-left corner:
    /// the pen's x and the line's bottom. For plain one-line text (an input field's); past the end means after the last.
    /// </summary>
    public Vector2 CaretPosition(int charIndex)
    {
        var glyphs = Glyphs;
        var m = Measurer;
        float descent = m.LineHeight(resolvedSize) - m.Ascent(resolvedSize);
        if (glyphs.Count == 0)
        {
            var box = Rect?.Size ?? Vector2.Zero;
            float x = (int)Alignment % 3 * 0.5f * box.X;
            float top = (int)Alignment / 3 switch { 0 => box.Y, 1 => (box.Y + m.LineHeight(resolvedSize)) * 0.5f, _ => m.LineHeight(resolvedSize) };
            return new Vector2(x, top - m.LineHeight(resolvedSize));
        }
        // Glyphs are counted in code points, the caret in UTF-16 units.
        int glyph = 0;
        for (int i = 0; i < charIndex && i < value.Length; i++)
            if (!char.IsLowSurrogate(value[i])) glyph++;
        if (glyph < glyphs.Count) return new Vector2(glyphs[glyph].X, glyphs[glyph].Baseline - descent);
        var last = glyphs[^1];
        return new Vector2(last.X + m.Advance(last.Codepoint, resolvedSize, last.Bold), last.Baseline - descent);
    }
}
