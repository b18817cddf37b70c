namespace Orbfall.Engine;

/// <summary>Tells the text layout how wide characters are and how tall lines are, in canvas units for a font size.</summary>
public interface ITextMeasurer
{
    /// <summary>How far the pen moves after a character.</summary>
    float Advance(int codepoint, float size, bool bold);

    /// <summary>Distance between baselines at line spacing 1.</summary>
    float LineHeight(float size);

    /// <summary>Distance from the top of a line to its baseline.</summary>
    float Ascent(float size);
}
