namespace Orbfall.Engine;

/// <summary>
/// A string drawn in its rectangle: size, colour, alignment, line spacing and word wrap. Best fit shrinks the size
/// between a minimum and a maximum until the text fits. <c>&lt;color=#hex&gt;</c> and <c>&lt;b&gt;</c> are read
/// only when <see cref="RichText"/> is on; otherwise they show as typed.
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

    /// <summary>Reads colour and bold markup.</summary>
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

    /// <summary>Number of lines of the last layout.</summary>
    public int LineCount => lineCount;
}
