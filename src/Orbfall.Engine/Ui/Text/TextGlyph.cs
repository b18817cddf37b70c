namespace Orbfall.Engine;

/// <summary>
/// One laid-out character: its pen position (baseline, from the rectangle's lower-left corner), colour, weight and the
/// index of the link it belongs to (-1 for none; <see cref="Text.LinkId"/> gives the link's id).
/// </summary>
public readonly record struct TextGlyph(int Codepoint, float X, float Baseline, Color Color, bool Bold, int Link = -1);
