/*
 * Turns each vehicle row into an item model in row order, so a row's position must equal its id.
 * Every call builds the models and draws their pictures anew.
 */
using Orbfall.Game;

namespace Orbfall.Content;

/// <summary>The catalogue's vehicle entries, indexed by vehicle id, each offering the whole paint pack.</summary>
public static class VehicleCatalogue
{
    /// <summary>
    /// Armor is the percentage of ballistic damage stopped: a share of 0.7 gives 30. The weight
    /// field carries health.
    /// </summary>
    public static ItemStatsModel[] Vehicles() => [.. VehicleRows.Rows.Select(row => new ItemStatsModel
    {
        id = row.Id,
        name = row.TextKey,
        descriptionLocKey = row.TextKey + "Desc",
        prefab = row.Name,
        damage = row.Damage,
        fireRate = row.Rate,
        distance = row.Range,
        armor = MathF.Round((1f - row.BallisticShare) * 100f),
        speed = row.Speed,
        weight = row.Health,
        image = new Sprite(Icons.Draw(IconGlyph.Vehicle, 128, Paints.AllyGlowColor)),
        icon = new Sprite(Icons.Draw(IconGlyph.Vehicle, 64, Paints.AllyGlowColor)),
        price = row.Price,
        levelRequirement = row.Level,
        customMaterials = RobotPaints.Pack(),
    })];
}
