namespace Orbfall.Content;

/// <summary>
/// A gun as a declaration of its assembled parts. Sizes are metres: the receiver's length and height, each barrel's
/// length and radius. The grip is at the origin and the muzzle points along +z.
/// </summary>
public sealed record GunSpec(string Name, float ReceiverLength, float ReceiverHeight, float BarrelLength, float BarrelRadius,
    int Barrels = 1, StockKind Stock = StockKind.None, MagazineKind Magazine = MagazineKind.Box, SightKind Sight = SightKind.None,
    bool Shroud = false, bool Glow = false);
