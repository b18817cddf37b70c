namespace Orbfall.Content;

/// <summary>
/// Makes a gun take mods: its stock sight apart from the body, the three sockets where barrel pieces, lasers and
/// sights go, and the customizer that fits them with the gun's ammunition records.
/// </summary>
public static class ModFitting
{
    /// <summary>The body of a gun that takes sight mods: everything but its own sight, which <see cref="Fit"/> adds apart.</summary>
    public static GunSpec BodyOf(GunSpec gun) => gun with { Sight = SightKind.None };

    /// <summary>Adds the sockets, the stock sight and the customizer to a gun built from <paramref name="row"/>.</summary>
    public static WeaponCustomizer Fit(Entity gun, GunRow row, Entity body, Template? ownShot)
    {
        var s = row.Model;
        float w = MathF.Max(0.05f, s.ReceiverHeight * 0.55f);
        var barrel = gun.Child("BarrelSocket", at: Guns.Muzzle(s) - new Vector3(0, 0, 0.01f));
        // Barrel pieces are built for one bore and follow the gun's.
        barrel.LocalScale = new Vector3(MathF.Max(s.BarrelRadius, 0.008f) / ModModels.BoreRadius * (s.Barrels > 1 ? 1.6f : 1f));
        var laser = gun.Child("LaserSocket", at: new Vector3(w * 0.5f + 0.02f, s.ReceiverHeight * 0.45f, s.ReceiverLength * 0.62f));
        var sight = gun.Child("SightSocket", at: Guns.SightMount(s));
        var stock = sight.Child("StockSight");
        stock.Add(new MeshRenderer(ModModels.Stock(s, row.Glow), Paints.VertexPaint));
        // The gun's own sight zooms over the shoulder; only a fitted sight takes the view to the eyepiece.
        stock.Add(new WeaponMod { sightType = WeaponMod.SightType.None });
        return gun.Add(new WeaponCustomizer
        {
            body = body,
            targetingSystemStock = stock,
            barrelAttachmantPos = barrel,
            laserSightPos = laser,
            targetingSystemPos = sight,
            barrelAttachmentsModPrefabs = ModTemplates.Barrels(),
            laserSightModPrefabs = ModTemplates.Lasers(),
            targetingSystemModPrefabs = ModTemplates.Sights(),
            ammoTypeDataList = AmmoRounds.Records(row.Id, row.Shot, ownShot),
        });
    }
}
