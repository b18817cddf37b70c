namespace Orbfall.Content;

/// <summary>How a gun's projectile travels.</summary>
public enum ShotKind
{
    /// <summary>Resolved along one ray at once; a tracer flies after it.</summary>
    Hitscan,

    /// <summary>A visible round that flies straight until it strikes something.</summary>
    Straight,

    /// <summary>A rocket that flies straight and bursts on contact or at the end of its range, hurting all near the blast.</summary>
    Rocket,
}
