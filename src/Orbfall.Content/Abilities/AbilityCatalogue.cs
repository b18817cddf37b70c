using Orbfall.Game;

namespace Orbfall.Content;

/// <summary>The catalogue's special ability entries, indexed by ability id: the template, price and level of each.</summary>
public static class AbilityCatalogue
{
    /// <summary>Weapon ids of ability guns start here, clear of the catalogue's, the computer units' and the drones'.</summary>
    public const int WeaponIdBase = 400;

    static readonly (string Key, IconGlyph Glyph, float Damage, float Range, int Price, int Level)[] Rows =
    [
        ("AbilityVolley", IconGlyph.Launcher, 270f, 35f, 0, 1),
        ("AbilityArcLance", IconGlyph.Lightning, 600f, 60f, 25, 4),
        ("AbilitySentryDrop", IconGlyph.Target, 0f, 40f, 50, 8),
        ("AbilityHackStorm", IconGlyph.Gear, 0f, 14f, 80, 13),
    ];

    public static ItemStatsModel[] Specials() => [.. Rows.Select((r, id) => new ItemStatsModel
    {
        id = id,
        name = r.Key,
        descriptionLocKey = r.Key + "Desc",
        prefab = SpecialAbilities.ById[id],
        damage = r.Damage,
        distance = r.Range,
        image = new Sprite(Icons.Draw(r.Glyph, 128, Paints.AmberColor)),
        icon = new Sprite(Icons.Draw(r.Glyph, 64, Paints.AmberColor)),
        price = r.Price,
        levelRequirement = r.Level,
    })];
}
