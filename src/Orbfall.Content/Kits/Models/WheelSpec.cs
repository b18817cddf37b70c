namespace Orbfall.Content;

/// <summary>A wheel turning about x at the origin: radius and width (metres) and the spokes of its hub.</summary>
public sealed record WheelSpec(string Name, float Radius, float Width, int Spokes = 5);
