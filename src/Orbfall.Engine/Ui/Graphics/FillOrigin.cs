namespace Orbfall.Engine;

/// <summary>Where a fill starts: for linear fills the side it grows from, for radial fills the edge the sweep starts at.</summary>
public enum FillOrigin
{
    Bottom,
    Right,
    Top,
    Left,
}
