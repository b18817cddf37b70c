namespace Orbfall.Content;

/// <summary>Where a gun keeps its ammunition.</summary>
public enum MagazineKind
{
    /// <summary>In the grip: pistols.</summary>
    Grip,

    /// <summary>A straight box ahead of the grip.</summary>
    Box,

    /// <summary>A curved box.</summary>
    Curved,

    /// <summary>A drum under the receiver.</summary>
    Drum,

    /// <summary>A canister: fuel, cells, rockets.</summary>
    Canister,
}
