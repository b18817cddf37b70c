using Orbfall.Game;

namespace Orbfall.Content;

/// <summary>The catalogue's robot entries, indexed by character id, with their own paints and, where they wear them, heads.</summary>
public static class RobotCatalogue
{
    public static ItemStatsModel[] Characters() => [.. RobotRows.Rows.Select(Entry)];

    static ItemStatsModel Entry(RobotRow row) => new()
    {
        id = row.Id,
        name = row.TextKey,
        descriptionLocKey = row.TextKey + "Desc",
        prefab = row.Name,
        // Plating as the share of a bullet it stops, in percent, and the top pace in m/s.
        armor = MathF.Round((1f - row.BallisticShare) * 100f),
        speed = row.Speed,
        weight = row.Health,
        image = new Sprite(Icons.Draw(IconGlyph.Robot, 128, Paints.AllyGlowColor)),
        icon = new Sprite(Icons.Draw(IconGlyph.Robot, 64, Paints.AllyGlowColor)),
        price = row.Price,
        levelRequirement = row.Level,
        customMaterials = RobotPaints.Pack(RobotPaints.RobotBodyCount),
        customHeads = row.Heads ? Heads(row) : [],
    };

    static ModStatsModel[] Heads(RobotRow row) => [.. RobotHeads.For(row).Select((h, i) => new ModStatsModel
    {
        id = i,
        name = "Head" + h.Name,
        descriptionLocKey = "Head" + h.Name,
        priceProportion = i == 0 ? 0f : 0.04f + i * 0.01f,
        levelRequirement = 1 + i / 2,
        sprite = new Sprite(Icons.Draw(IconGlyph.Person, 64, Paints.AllyGlowColor)),
    })];
}
