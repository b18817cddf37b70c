namespace Orbfall.Content;

/// <summary>The catalogue's mod packs, indexed by mod id: bonuses, price share, level, picture and paint of every row of <see cref="ModRows"/>.</summary>
public static class ModCatalogue
{
    public static ModStatsModel[] Barrels() => Pack(ModRows.Barrels, IconGlyph.Rifle);

    public static ModStatsModel[] Lasers() => Pack(ModRows.Lasers, IconGlyph.Target);

    public static ModStatsModel[] Sights() => Pack(ModRows.Sights, IconGlyph.Crosshair);

    public static ModStatsModel[] Ammo() => Pack(ModRows.Ammo, IconGlyph.Ammo);

    /// <summary>The weapon paints; id 0 leaves the gun in its own colours.</summary>
    public static ModStatsModel[] PaintJobs()
    {
        var pack = Pack(ModRows.PaintJobs, IconGlyph.Star);
        for (int id = 1; id < pack.Length; id++) pack[id].materialPrimary = WeaponPaint(id);
        return pack;
    }

    static readonly Dictionary<int, Material> Painted = [];

    /// <summary>
    /// A finish as a gun wears it. Guns carry their colours in their vertices (gunmetal, a quarter white), so the paint
    /// is brightened to land on its own shade once multiplied, and carries no glow of its own.
    /// </summary>
    public static Material WeaponPaint(int id)
    {
        if (Painted.TryGetValue(id, out var m)) return m;
        var shared = Paints.Finish(id);
        m = shared.Clone("Weapon " + shared.Name);
        m.Color = new Color(MathF.Min(shared.Color.R * 3f, 3f), MathF.Min(shared.Color.G * 3f, 3f), MathF.Min(shared.Color.B * 3f, 3f), 1f);
        // The gun's own strips glow; a glowing paint over the whole body would drown its panels.
        m.Emission = Color.Black;
        return Painted[id] = m;
    }

    static ModStatsModel[] Pack(ModRow[] rows, IconGlyph glyph)
    {
        var sprite = new Sprite(Icons.Draw(glyph, 96, Paints.AllyGlowColor));
        return [.. rows.Select(r => new ModStatsModel
        {
            id = r.Id,
            name = r.Key,
            damageBonus = r.Damage,
            fireRateBonus = r.Rate,
            recoilBonus = r.Recoil,
            distanceBonus = r.Distance,
            overheatBonus = r.Heat,
            weightBonus = r.Weight,
            priceProportion = r.Price,
            levelRequirement = r.Level,
            descriptionLocKey = r.DescriptionKey,
            sprite = sprite,
        })];
    }
}
