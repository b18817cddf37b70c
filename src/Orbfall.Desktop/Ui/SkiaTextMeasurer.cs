/*
 * Answers text layout's questions with per-unit values that are multiplied by the requested size.
 * Advances are cached by character and weight, while line metrics are read once from the regular
 * face. Both use one shared font object, so its typeface is set before each measurement.
 */
using SkiaSharp;

namespace Orbfall.Desktop.Ui;

/// <summary>Real font metrics for the interface's text layout; advances scale with the size, so they are measured once at 64.</summary>
sealed class SkiaTextMeasurer(FontSet fonts) : ITextMeasurer
{
    const float Probe = 64f;
    readonly Dictionary<(int, bool), float> advances = [];
    readonly SKFont font = new() { Size = Probe };
    float ascent = -1f, lineHeight = -1f;

    public float Advance(int codepoint, float size, bool bold)
    {
        if (!advances.TryGetValue((codepoint, bold), out float em))
        {
            font.Typeface = fonts.For(codepoint, bold);
            em = font.MeasureText(char.ConvertFromUtf32(codepoint)) / Probe;
            advances[(codepoint, bold)] = em;
        }
        return em * size;
    }

    public float LineHeight(float size)
    {
        Metrics();
        return lineHeight * size;
    }

    public float Ascent(float size)
    {
        Metrics();
        return ascent * size;
    }

    void Metrics()
    {
        // The starting value of -1 means the metrics are still unread.
        if (ascent >= 0f) return;
        font.Typeface = fonts.Regular;
        var m = font.Metrics;
        // Skia gives the ascent as negative, upwards from the baseline, so -48 at the probe size
        // becomes 0.75.
        ascent = -m.Ascent / Probe;
        lineHeight = (m.Descent - m.Ascent + m.Leading) / Probe;
    }
}
