using Orbfall.Game;

namespace Orbfall.Content;

/// <summary>The catalogue's drone entries, indexed by drone id: numbers, price, level and template of each drone.</summary>
public static class DroneCatalogue
{
    public static ItemStatsModel[] Drones() => [.. DroneRows.Rows.Select(Entry)];

    static ItemStatsModel Entry(DroneRow row) => new()
    {
        id = row.Id,
        name = row.TextKey,
        descriptionLocKey = row.TextKey + "Desc",
        prefab = row.Name,
        // Damage a second against a target in range, health as armour, and pace.
        damage = MathF.Abs(row.Damage) * row.Rate / 60f + row.AuraPower,
        fireRate = row.Rate,
        distance = row.Range,
        armor = row.Health,
        speed = row.Speed,
        image = new Sprite(Icons.Draw(IconGlyph.Drone, 128, row.Damage < 0f || row.Role == DroneRole.HealAura ? AbilityLooks.HealColor : Paints.AllyGlowColor)),
        icon = new Sprite(Icons.Draw(IconGlyph.Drone, 64, Paints.AllyGlowColor)),
        price = row.Price,
        levelRequirement = row.Level,
    };
}
