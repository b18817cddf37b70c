namespace Orbfall.Engine;

/// <summary>How far a computed path gets: to the destination, to the nearest reachable point, or nowhere.</summary>
public enum NavPathStatus
{
    Complete,
    Partial,
    Invalid,
}
