namespace Orbfall.Content;

/// <summary>
/// The catalogue's weapon entries, indexed by weapon id: the numbers, price and template of each gun of
/// <see cref="WeaponRows"/>. Ids without a gun yet hold an entry with no template, which spawns nothing.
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
        // Until the armory renders the models, the gun's family mark stands for it on the HUD.
        image = new Sprite(Icons.Draw(Glyph(row), 128, Paints.AllyGlowColor)),
        price = row.Price,
        levelRequirement = row.Level,
    };

    static IconGlyph Glyph(GunRow row) =>
        row.Pose == Shooter.WeaponType.Pistol ? IconGlyph.Pistol : row.Shot.Kind == ShotKind.Hitscan ? IconGlyph.Rifle : IconGlyph.Launcher;
}
