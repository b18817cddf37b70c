namespace Orbfall.Content;

/// <summary>How a robot head looks out: the glowing part of its face.</summary>
public enum VisorKind
{
    /// <summary>One slit across the face.</summary>
    Slit,

    /// <summary>Two round eyes.</summary>
    Eyes,

    /// <summary>One large round lens.</summary>
    Cyclops,

    /// <summary>A tall T-shaped visor.</summary>
    Tee,
}
