namespace Orbfall.Content;

/// <summary>
/// One limb segment (upper arm, forearm, thigh, shin, spider leg) as a declaration. It hangs from its joint at the origin
/// down −y for <see cref="Length"/> metres, so an animator turns it about its top.
/// </summary>
public sealed record LimbSpec(string Name, float Length, float Thickness, LimbStyle Style = LimbStyle.Armoured, float JointRadius = 0f,
    bool Foot = false);
