namespace Orbfall.Content;

/// <summary>
/// A robot trunk as a declaration: chest and pelvis sizes (metres), how much the chest narrows to the waist (0..1),
/// shoulder pads, a backpack and glowing strips down the chest.
/// </summary>
public sealed record TorsoSpec(string Name, Vector3 Chest, Vector3 Pelvis, float Taper = 0.25f, bool ShoulderPads = true,
    bool Backpack = false, int GlowStrips = 1);
