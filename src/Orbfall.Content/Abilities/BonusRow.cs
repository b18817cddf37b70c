using Orbfall.Game;

namespace Orbfall.Content;

/// <summary>One pick-up as a declaration: its template name, what it gives, its mark and colour, and its weight in a drop table.</summary>
public sealed record BonusRow(string Name, Bonus.Bonus_type Gives, IconGlyph Mark, Color Glow, int Weight);
