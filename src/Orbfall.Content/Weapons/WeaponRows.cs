namespace Orbfall.Content;

/// <summary>
/// The arsenal, one row a gun, by weapon id: secondaries 0 to 9, primaries 10 to 29, special weapons 30 to 44. The
/// player owns 0, 10 and 30 from the first launch; a dearer gun does more for its price, or does something new.
/// </summary>
public static partial class WeaponRows
{
    const Shooter.WeaponType PistolSmall = Shooter.WeaponType.PistolSmall, Pistol = Shooter.WeaponType.Pistol,
        Rifle = Shooter.WeaponType.Rifle, Smg = Shooter.WeaponType.SMG, Shotgun = Shooter.WeaponType.Shotgun,
        PistolAuto = Shooter.WeaponType.PistolAuto, Lower = Shooter.WeaponType.Lower, Upper = Shooter.WeaponType.Upper,
        Dual = Shooter.WeaponType.DualPistols;

    static readonly Color Cyan = Paints.AllyGlowColor, Amber = Paints.AmberColor, Hazard = Paints.HazardYellowColor,
        Violet = Color.Hex("#9B7BFF"), Ice = Color.Hex("#9FE8FF"), Lime = Color.Hex("#9CFF5A"), Ember = Color.Hex("#FF6A1A");

    // After the colours: the rows read them.
    public static readonly GunRow[] Guns = [.. Secondaries, .. Primaries, .. Specials];
}
