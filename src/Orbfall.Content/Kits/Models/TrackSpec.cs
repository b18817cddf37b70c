namespace Orbfall.Content;

/// <summary>A tank track unit along z, its middle at the origin: length, height and width (metres) and its road wheels.</summary>
public sealed record TrackSpec(string Name, float Length, float Height, float Width, int Wheels = 4);
