/*
 * Turns a string with optional rich-text tags into positioned glyphs for a rectangle. Layout
 * drives the work: Parse fills chars with styled code points, BreakLines records where each line
 * starts and how wide it is, and Place turns those into glyphs and the summary sizes. The stages
 * hand results on through shared list fields, so they must run in that order. Parsing and layout
 * each remember the inputs of their last run and are skipped while these stay equal.
 */
namespace Orbfall.Engine;

public sealed partial class Text
{
    /// <summary>
    /// Link is an index into linkIds, or -1 outside a link, so two links with the same id still
    /// have different indices.
    /// </summary>
    readonly record struct Styled(int Codepoint, Color Color, bool Bold, int Link);

    readonly List<Styled> chars = [];
    readonly List<string> linkIds = [];
    /// <summary>
    /// Colours to return to when a tag closes. Colour and link tags share this stack, so a closing
    /// tag takes back the latest push of either kind.
    /// </summary>
    readonly Stack<Color> colours = new();
    readonly Stack<int> links = new();
    readonly List<TextGlyph> glyphs = [];
    /// <summary>
    /// Indices into chars, not into glyphs; the two differ because newlines stay in chars but get
    /// no glyph.
    /// </summary>
    readonly List<int> lineStarts = [];
    readonly List<float> lineWidths = [];
    string? parsedValue;
    bool parsedRich;
    Color parsedColor;
    Color parsedLinkColor;
    bool parsedBold;
    (Vector2 Size, float Font, TextAnchor Align, float Spacing, bool Wrap, bool Fit, float Min, float Max, ITextMeasurer M) laidOut;
    bool hasLayout;
    float resolvedSize;
    Vector2 contentSize;
    int lineCount;

    void Parse()
    {
        // The string is compared by reference, which is cheap and sufficient since strings are
        // immutable; an equal string in another instance is merely parsed again.
        if (ReferenceEquals(parsedValue, value) && parsedRich == RichText && parsedColor == Color && parsedBold == Bold && parsedLinkColor == LinkColor) return;
        parsedValue = value;
        parsedRich = RichText;
        parsedColor = Color;
        parsedLinkColor = LinkColor;
        parsedBold = Bold;
        // The layout key holds neither text nor colours, so without this reset Layout would keep
        // the old glyphs.
        hasLayout = false;
        chars.Clear();
        linkIds.Clear();
        colours.Clear();
        links.Clear();
        // A depth rather than a flag: in <b><b>x</b>y</b> the y is still bold. Surplus closing
        // tags stop at 0.
        int boldDepth = 0;
        int link = -1;
        var colour = Color;
        int i = 0;
        while (i < value.Length)
        {
            if (RichText && value[i] == '<' && TryLinkTag(value, i, out int linkEnd, out string? id))
            {
                // A link takes the link colour until it closes; a colour tag inside it still applies.
                if (id is null)
                {
                    // A stray closing link tag is dropped from the text but pops nothing, which
                    // leaves the colours of open colour tags alone.
                    if (links.Count > 0)
                    {
                        link = links.Pop();
                        colour = colours.Count > 0 ? colours.Pop() : Color;
                    }
                }
                else
                {
                    // Saving the outer link, -1 at top level, lets a nested link hand back to it
                    // on closing.
                    links.Push(link);
                    link = linkIds.Count;
                    linkIds.Add(id);
                    colours.Push(colour);
                    // Multiplying by the text's own alpha makes links fade together with the rest
                    // of the text.
                    colour = LinkColor * new Color(1f, 1f, 1f, Color.A);
                }
                i = linkEnd;
                continue;
            }
            if (RichText && value[i] == '<' && Engine.RichText.TryTag(value, i, out int end, out string name, out string? v))
            {
                if (name == "b") boldDepth = v is null ? Math.Max(0, boldDepth - 1) : boldDepth + 1;
                else if (v is null) colour = colours.Count > 0 ? colours.Pop() : Color;
                else
                {
                    colours.Push(colour);
                    colour = ParseColour(v, colour) * new Color(1f, 1f, 1f, Color.A);
                }
                i = end;
                continue;
            }
            int cp = value[i];
            if (char.IsHighSurrogate(value[i]) && i + 1 < value.Length && char.IsLowSurrogate(value[i + 1]))
            {
                // A surrogate pair becomes one entry, so it is measured once and cannot be split
                // between lines.
                cp = char.ConvertToUtf32(value[i], value[i + 1]);
                i++;
            }
            i++;
            chars.Add(new Styled(cp, colour, Bold || boldDepth > 0, link));
        }
    }

    /// <summary>Reads <c>&lt;link="id"&gt;</c> (quotes optional) or <c>&lt;/link&gt;</c>; a closing tag gives a null id.</summary>
    static bool TryLinkTag(string text, int start, out int end, out string? id)
    {
        end = start;
        id = null;
        var rest = text.AsSpan(start);
        if (rest.StartsWith("</link>", StringComparison.Ordinal))
        {
            end = start + 7;
            return true;
        }
        if (!rest.StartsWith("<link=", StringComparison.Ordinal)) return false;
        int close = text.IndexOf('>', start + 6);
        // An unclosed tag is not treated as a link, so its characters can still be shown as text.
        if (close < 0) return false;
        id = text[(start + 6)..close].Trim('"');
        end = close + 1;
        return true;
    }

    static Color ParseColour(string v, Color fallback)
    {
        if (v.StartsWith('#'))
        {
            var h = v.AsSpan(1);
            // The digits are checked before Color.Hex sees them; a wrong length such as #12345
            // keeps the current colour.
            if (h.Length is 6 or 8 && uint.TryParse(h, System.Globalization.NumberStyles.HexNumber, null, out _)) return Color.Hex(v);
            return fallback;
        }
        return v.ToLowerInvariant() switch
        {
            "red" => Color.Red,
            "green" => Color.Green,
            "blue" => Color.Blue,
            "white" => Color.White,
            "black" => Color.Black,
            "yellow" => Color.Yellow,
            "cyan" => Color.Cyan,
            "grey" or "gray" => Color.Gray,
            "orange" => new Color(1f, 0.65f, 0f),
            "magenta" => new Color(1f, 0f, 1f),
            _ => fallback,
        };
    }

    /// <summary>Lays the text out for a rectangle of this size, unless the same layout is already there.</summary>
    public void Layout(Vector2 size)
    {
        Parse();
        var key = (size, FontSize, Alignment, LineSpacing, WrapWords, BestFit, MinSize, MaxSize, Measurer);
        // The key covers the size, the settings and the measurer, so changing one of them triggers
        // a new layout.
        if (hasLayout && laidOut == key) return;
        laidOut = key;
        hasLayout = true;
        float font = FontSize;
        if (BestFit)
        {
            // Whole sizes from the largest down: the first that fits wins. A binary search would misjudge wrapping,
            // which is not monotonic in the size.
            float max = MathF.Max(MinSize, MaxSize);
            float min = MathF.Max(1f, MathF.Min(MinSize, MaxSize));
            // Used when no tried size fits; the text then overflows rather than vanishing.
            font = min;
            for (float s = MathF.Floor(max); s >= min; s -= 1f)
            {
                if (!Fits(size, s)) continue;
                font = s;
                break;
            }
        }
        font = MathF.Max(0.5f, font);
        // Needed even after a best-fit search, because the line lists hold the breaks of the last
        // size tried, which may not be the chosen one.
        BreakLines(size.X, font);
        Place(size, font);
    }

    bool Fits(Vector2 size, float font)
    {
        BreakLines(size.X, font);
        float h = TextHeight(font);
        if (h > size.Y + 0.01f) return false;
        // Wrapping alone does not guarantee the width: a single character can be wider than the
        // box, and without wrapping a whole line can be.
        foreach (float w in lineWidths)
            if (w > size.X + 0.01f) return false;
        return true;
    }

    /// <summary>
    /// The first line counts in full and only later ones are scaled by the spacing: three lines of
    /// height 12 at spacing 1.5 give 12 * (1 + 2 * 1.5) = 48.
    /// </summary>
    float TextHeight(float font) =>
        lineStarts.Count == 0 ? 0f : Measurer.LineHeight(font) * (1f + (lineStarts.Count - 1) * LineSpacing);

    void BreakLines(float width, float font)
    {
        lineStarts.Clear();
        lineWidths.Clear();
        if (chars.Count == 0) return;
        var m = Measurer;
        int start = 0;
        float w = 0f;
        int lastSpace = -1;
        float widthAtSpace = 0f;
        lineStarts.Add(0);
        for (int i = 0; i < chars.Count; i++)
        {
            var c = chars[i];
            if (c.Codepoint == '\n')
            {
                lineWidths.Add(w);
                // The newline belongs to the line it ends. A final newline therefore leaves an
                // empty last line of width 0.
                start = i + 1;
                lineStarts.Add(start);
                w = 0f;
                lastSpace = -1;
                continue;
            }
            float adv = m.Advance(c.Codepoint, font, c.Bold);
            // Requiring i > start keeps at least one character on a line however narrow the box
            // is. A space never causes a break; it may hang over the edge.
            if (WrapWords && w + adv > width + 0.01f && i > start && c.Codepoint != ' ')
            {
                if (lastSpace > start)
                {
                    lineWidths.Add(widthAtSpace);
                    start = lastSpace + 1;
                    w = 0f;
                    // The characters after the space move down, so their width is measured again
                    // for the new line.
                    for (int k = start; k < i; k++) w += m.Advance(chars[k].Codepoint, font, chars[k].Bold);
                }
                else if (NoLineStart(c.Codepoint) && i - 1 > start)
                {
                    // Closing punctuation never starts a line: the character before it goes down with it.
                    float before = m.Advance(chars[i - 1].Codepoint, font, chars[i - 1].Bold);
                    lineWidths.Add(w - before);
                    start = i - 1;
                    w = before;
                }
                else
                {
                    lineWidths.Add(w);
                    start = i;
                    w = 0f;
                }
                lineStarts.Add(start);
                // The remembered space now lies before the new line's start and must not be used
                // as a break again.
                lastSpace = -1;
            }
            if (c.Codepoint == ' ')
            {
                lastSpace = i;
                widthAtSpace = w;
            }
            w += adv;
        }
        // Closes the last line, so that lineWidths has one entry for each entry in lineStarts.
        lineWidths.Add(w);
        // Trailing spaces do not count towards a line's width.
        for (int l = 0; l < lineStarts.Count; l++)
        {
            int end = l + 1 < lineStarts.Count ? lineStarts[l + 1] : chars.Count;
            for (int k = end - 1; k >= lineStarts[l] && (chars[k].Codepoint == ' ' || chars[k].Codepoint == '\n'); k--)
                if (chars[k].Codepoint == ' ') lineWidths[l] -= m.Advance(' ', font, chars[k].Bold);
        }
    }

    /// <summary>Marks that may not begin a line: closing brackets and the full-width stops, commas and marks.</summary>
    static bool NoLineStart(int c) => c is '。' or '，' or '、' or '！' or '？' or '：' or '；' or '」' or '』' or '）' or '》'
        or '〉' or '】' or '…' or '.' or ',' or '!' or '?' or ':' or ';' or ')';

    void Place(Vector2 size, float font)
    {
        glyphs.Clear();
        var m = Measurer;
        resolvedSize = font;
        lineCount = lineStarts.Count;
        float height = TextHeight(font);
        float widest = 0f;
        foreach (float w in lineWidths) widest = MathF.Max(widest, w);
        contentSize = new Vector2(widest, height);
        // The alignment value encodes a three by three grid: 5 gives column 2 and row 1, right and
        // middle.
        int col = (int)Alignment % 3;
        int row = (int)Alignment / 3;
        // An unbounded size falls back to the measured one, which keeps the alignment sums finite.
        float boxH = float.IsFinite(size.Y) ? size.Y : height;
        float boxW = float.IsFinite(size.X) ? size.X : widest;
        // Height of the text's top edge, y up from the bottom of the box. For a box of 100 and
        // text of 40 the rows give 100, 70 and 40; text taller than the box spills out below, at
        // both ends, or above.
        float top = row switch
        {
            0 => boxH,
            1 => (boxH + height) * 0.5f,
            _ => height,
        };
        float step = m.LineHeight(font) * LineSpacing;
        for (int l = 0; l < lineStarts.Count; l++)
        {
            int end = l + 1 < lineStarts.Count ? lineStarts[l + 1] : chars.Count;
            float x = col switch
            {
                0 => 0f,
                1 => (boxW - lineWidths[l]) * 0.5f,
                _ => boxW - lineWidths[l],
            };
            float baseline = top - m.Ascent(font) - l * step;
            for (int k = lineStarts[l]; k < end; k++)
            {
                var c = chars[k];
                if (c.Codepoint == '\n') continue;
                // Spaces get glyphs too, trailing ones included, so a line's glyphs can reach past
                // its recorded width.
                glyphs.Add(new TextGlyph(c.Codepoint, x, baseline, c.Color, c.Bold, c.Link));
                x += m.Advance(c.Codepoint, font, c.Bold);
            }
        }
    }
}
