namespace Orbfall.Content;

/// <summary>What sits on top of a gun's receiver.</summary>
public enum SightKind
{
    None,

    /// <summary>An open frame with a glowing dot.</summary>
    Holo,

    /// <summary>A short tube.</summary>
    Scope,

    /// <summary>A long tube with big lenses.</summary>
    Sniper,
}
