/*
 * Supplies the data for weapon mod tests: Catalogue gives the stat records, Model the gun entity
 * that mods are fitted to, and Piece the templates for its sockets. The two sides are joined by
 * WeaponId and by position, since a mod's number is its index both in the catalogue arrays and in
 * the prefab lists. Entry 0 stands for no mod: an empty record there, a null prefab here.
 */
namespace Orbfall.Game.Tests;

/// <summary>A catalogue with one weapon and a few mods of each kind, and the model of that weapon with its three sockets.</summary>
static class ModBench
{
    public const int WeaponId = 10;

    /// <summary>
    /// One shared instance, used by the attachment pieces and by material record 1, so a test can
    /// tell it from the model's own stock material by reference.
    /// </summary>
    public static readonly Material Paint = new("Test paint");

    public static ItemsStatsContainer Catalogue()
    {
        var c = Entity.Create("Catalogue").Add<ItemsStatsContainer>();
        var weapons = new ItemStatsModel[45];
        // Each record's id equals its index; the replacement at WeaponId below has to keep that.
        for (int i = 0; i < weapons.Length; i++) weapons[i] = new ItemStatsModel { id = i };
        weapons[WeaponId] = new ItemStatsModel
        {
            id = WeaponId,
            damage = 50f,
            fireRate = 600f,
            heat = 0.1f,
            distance = 60f,
            recoilMin = new Vector2(1f, -1f),
            recoilMax = new Vector2(2f, 1f),
        };
        c.weaponsStatsModels = weapons;
        // Each bonus is set on few records, so a changed stat points to one mod: barrel 1 alters
        // damage and distance, barrel 2 only recoil.
        c.weaponBarrelAttachmentTypes = [new(), new() { damageBonus = 0.1f, distanceBonus = 0.5f }, new() { recoilBonus = 0.5f }];
        c.weaponLaserSightTypes = [new(), new() { recoilBonus = 0.25f }];
        c.weaponTargetingSystemTypes = [new(), new() { distanceBonus = 0.5f, fireRateBonus = 0.1f }];
        c.weaponAmmoTypeTypes = [new(), new() { damageBonus = 0.2f }, new(), new(), new() { distanceBonus = 0.5f }, new(), new()];
        c.weaponMaterialTypes = [new(), new() { materialPrimary = Paint }];
        return c;
    }

    // One triangle is mesh enough to merge.
    static Mesh Cube(string name)
    {
        var mesh = new Mesh(name);
        mesh.Set([new(0, 0, 0), new(1, 0, 0), new(0, 1, 0)], [0, 1, 2]);
        return mesh;
    }

    /// <summary>An attachment template: a mesh, a mod component and an optional sight kind.</summary>
    public static Template Piece(string name, WeaponMod.SightType sight = WeaponMod.SightType.None, bool mesh = true) => new(name, e =>
    {
        // With mesh false the piece has its mod component but nothing to draw or merge.
        if (mesh) e.Add(new MeshRenderer(Cube(name), Paint));
        e.Add(new WeaponMod { sightType = sight });
    });

    /// <summary>The weapon model: body, stock sight, three sockets, a gun and its customizer with the given records.</summary>
    public static WeaponCustomizer Model(Template?[]? barrels = null, params AmmoTypeData[] ammo)
    {
        var gun = Entity.Create("weapon_test");
        var body = gun.Child("Body");
        var stockMaterial = new Material("Stock");
        body.Add(new MeshRenderer(Cube("body"), stockMaterial));
        var stock = gun.Child("StockSight");
        stock.Add(new MeshRenderer(Cube("stock"), stockMaterial));
        stock.Add(new WeaponMod { sightType = WeaponMod.SightType.Holo });
        gun.Child("BarrelEnd", at: new Vector3(0, 0, 0.6f));
        // These numbers differ on purpose from the catalogue's 50, 600 and 60, so a reading shows
        // whether a stat came from the gun or from its record.
        var shooter = gun.Add(new ShooterBullet { weaponId = WeaponId, damage = 7f, fireRate = 100f, distance = 10f, bulletsAtOnce = 1 });
        var customizer = gun.Add(new WeaponCustomizer
        {
            body = body,
            targetingSystemStock = stock,
            barrelAttachmantPos = gun.Child("BarrelSocket", at: new Vector3(0, 0, 0.5f)),
            laserSightPos = gun.Child("LaserSocket", at: new Vector3(0, -0.1f, 0.3f)),
            targetingSystemPos = gun.Child("SightSocket", at: new Vector3(0, 0.1f, 0)),
            barrelAttachmentsModPrefabs = barrels ?? [null, Piece("barrel_1"), Piece("barrel_2")],
            laserSightModPrefabs = [null, Piece("laser_1")],
            targetingSystemModPrefabs = [null, Piece("sight_1", WeaponMod.SightType.Sniper8x)],
            ammoTypeDataList = [.. ammo],
        });
        // Called last, once the sockets and customizer are in place, and with no agent or manager,
        // so the gun belongs to no player.
        shooter.InitializeShooter(false, null, null);
        return customizer;
    }
}
