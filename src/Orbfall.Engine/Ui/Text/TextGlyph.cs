namespace Orbfall.Engine;

/// <summary>One laid-out character: its pen position (baseline, from the rectangle's lower-left corner), colour and weight.</summary>
public readonly record struct TextGlyph(int Codepoint, float X, float Baseline, Color Color, bool Bold);
