namespace Orbfall.Content;

/// <summary>The catalogue's melee entries, indexed by id: numbers, price, level gate, picture and template of each row of <see cref="MeleeRows"/>.</summary>
public static class MeleeCatalogue
{
    public static ItemStatsModel[] Melee() => [.. MeleeRows.Rows.Select(row => new ItemStatsModel
    {
        id = row.Id,
        name = row.Key,
        damage = row.Damage,
        // Swings a minute, as guns count shots.
        fireRate = 60f / row.Cooldown,
        distance = row.Reach,
        prefab = row.Template,
        image = new Sprite(Icons.Draw(IconGlyph.Blade, 128, row.Glow)),
        descriptionLocKey = row.DescriptionKey,
        price = row.Price,
        levelRequirement = row.Level,
    })];

    public static Dictionary<string, string> English => ModTexts.Keyed(MeleeRows.Rows, r => r.Key, r => r.DescriptionKey, r => r.Name, r => r.Blurb);

    public static Dictionary<string, string> Chinese => ModTexts.Keyed(MeleeRows.Rows, r => r.Key, r => r.DescriptionKey, r => r.NameZh, r => r.BlurbZh);
}
