namespace Orbfall.Content;

/// <summary>How the bases placed in a level look: body paint, laser colour and the dust their tracks raise.</summary>
public sealed record BaseColours(Color Body, Color Laser, Color Dust);
