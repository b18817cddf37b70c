namespace Orbfall.Content;

/// <summary>
/// The catalogue's weapon entries, indexed by weapon id: the numbers, price and template of each gun of
/// <see cref="WeaponRows"/>, with its description key and HUD icon.
/// </summary>
public static class WeaponCatalogue
{
    /// <summary>Weapon ids run from 0 to 44.</summary>
    public const int WeaponCount = 45;

    public static ItemStatsModel[] Weapons()
    {
        var list = new ItemStatsModel[WeaponCount];
        for (int id = 0; id < list.Length; id++) list[id] = new ItemStatsModel { id = id };
        foreach (var row in WeaponRows.Guns) list[row.Id] = Entry(row);
        return list;
    }

    static ItemStatsModel Entry(GunRow row) => new()
    {
        id = row.Id,
        name = row.Title,
        damage = row.Damage,
        fireRate = row.Rate,
        recoilMin = row.RecoilMin,
        recoilMax = row.RecoilMax,
        distance = row.Range,
        heat = row.Heat,
        weight = row.Weight,
        prefab = row.Template,
        descriptionLocKey = WeaponTexts.DescriptionKey(row.Id),
        description = row.Description,
        // Until the armory renders the models, the gun's family mark stands for it on the HUD.
        image = new Sprite(Icons.Draw(Glyph(row), 128, Paints.AllyGlowColor)),
        icon = new Sprite(Icons.Draw(Glyph(row), 64, Paints.AllyGlowColor)),
        price = row.Price,
        levelRequirement = row.Level,
    };

    /// <summary>The family mark of a gun: what it fires first, then how it is held.</summary>
    public static IconGlyph Glyph(GunRow row) => row.Shot.Kind switch
    {
        ShotKind.Flame => IconGlyph.Flamer,
        ShotKind.LaserBeam or ShotKind.Sticky or ShotKind.LaserShot => IconGlyph.Beam,
        ShotKind.Lightning => IconGlyph.Lightning,
        ShotKind.Rail or ShotKind.Piercer when row.Range >= 70 => IconGlyph.Sniper,
        ShotKind.Rocket or ShotKind.Napalm or ShotKind.Swarm or ShotKind.MortarShell => IconGlyph.Launcher,
        ShotKind.Grenade or ShotKind.Mine => IconGlyph.Grenade,
        ShotKind.MortarStrike or ShotKind.AirStrike or ShotKind.Barrage => IconGlyph.Target,
        ShotKind.Pellets => IconGlyph.Shotgun,
        _ => row.Pose switch
        {
            Shooter.WeaponType.Pistol or Shooter.WeaponType.PistolSmall or Shooter.WeaponType.PistolAuto or Shooter.WeaponType.DualPistols => IconGlyph.Pistol,
            Shooter.WeaponType.SMG => IconGlyph.Smg,
            Shooter.WeaponType.Upper => IconGlyph.Minigun,
            _ when row.Range >= 100 => IconGlyph.Sniper,
            _ => IconGlyph.Rifle,
        },
    };
}
