/*
 * Fits mods to guns on a ShootingRange and checks that each one shows on the gun and changes how
 * it plays. Fitted builds a new range and returns the held gun, and Looks condenses that gun into
 * a tuple, so a modded rifle can be compared with a bare one. A world from Range has to be open
 * first, since it registers the content that the guns are built from. The last tests cover the
 * pricing of guns, the launcher's single load, and explosive rounds and the laser in use.
 */
using Orbfall.Game;

namespace Orbfall.Content.Tests;

public sealed class ModdedGunTests
{
    /// <summary>
    /// These are weapon ids, used both to equip the gun and to find its row in WeaponRows.
    /// </summary>
    const int Rifle = 10, Launcher = 30;

    static TestWorld Range()
    {
        var world = new TestWorld();
        CoreContent.Register();
        return world;
    }

    /// <summary>The rifle taken into the hand with one mod of a kind fitted (kind 0 barrel, 1 laser, 2 sight, 3 rounds, 4 paint).</summary>
    static ShooterBullet Fitted(int kind, int id)
    {
        // Each call sets up its own range, so a gun fitted earlier is not changed by a later call
        // and the two can be compared.
        var range = new ShootingRange();
        // All five slots start at 0, which means no mod, so Fitted(0, 0) gives the bare rifle.
        int[] mods = new int[5];
        mods[kind] = id;
        range.Shooter.SetWeapon(Rifle, mods[0], mods[1], mods[2], mods[3], mods[4]);
        range.Shooter.WeaponChange(Rifle);
        return Assert.IsType<ShooterBullet>(range.Shooter.ActiveShooter);
    }

    /// <summary>
    /// The tests read this tuple by position: Item7 is the bullet's name, Item8 the vertex count
    /// and Item9 the body material. A value added in the middle would shift them.
    /// </summary>
    static (float, float, float, float, float, WeaponMod.SightType, string, int, Material?) Looks(ShooterBullet gun)
    {
        var c = gun.WeaponCustomizer!;
        return (gun.damage, gun.fireRate, gun.recoilValuesMax.X, gun.distance, gun.shootHeat, gun.SightType, gun.bulletPrefab!.Name,
            c.budyRenderer!.Mesh!.VertexCount, c.budyRenderer.SharedMaterial);
    }

    /// <summary>
    /// Ids start at 1 because 0 is the empty slot. Four of the counts come from the tables, while
    /// the rounds have a fixed 6, giving ids 1 to 5, so a new kind of round has to be counted here
    /// by hand.
    /// </summary>
    public static TheoryData<int, int> EveryMod
    {
        get
        {
            var all = new TheoryData<int, int>();
            int[] counts = [ModRows.Barrels.Length, ModRows.Lasers.Length, ModRows.Sights.Length, 6, ModRows.PaintJobs.Length];
            for (int kind = 0; kind < counts.Length; kind++)
                for (int id = 1; id < counts[kind]; id++) all.Add(kind, id);
            return all;
        }
    }

    [Theory]
    [MemberData(nameof(EveryMod))]
    public void Every_mod_fitted_on_the_rifle_shows_on_it_and_changes_how_it_plays(int kind, int id)
    {
        using var world = Range();
        var bare = Looks(Fitted(0, 0));
        var gun = Fitted(kind, id);
        var looks = Looks(gun);

        var customizer = gun.WeaponCustomizer!;
        if (kind <= 2)
        {
            // Attachments are merged into the body: one mesh with more in it, and the piece itself drawn by the body.
            Assert.True(customizer.meshBaked);
            // A sight is left out of the vertex count, because it replaces the gun's own and the
            // total need not grow.
            if (kind < 2) Assert.True(looks.Item8 > bare.Item8, "the fitted piece is not in the weapon's mesh");
        }
        // A fitted sight takes the place of the gun's own.
        if (kind == 2) Assert.False(customizer.targetingSystemStock!.ActiveSelf);
        if (kind == 1) Assert.True(customizer.laserSight!.GetInChildren<LineRenderer>()!.Enabled, "the laser shows no beam");
        // Paint is judged by the material alone. For other kinds the mesh and the material are
        // blanked on both sides, so the difference has to lie in the figures, the sight type or
        // the bullet, and a mod that only looks different fails.
        if (kind == 4) Assert.NotSame(bare.Item9, looks.Item9);
        else Assert.NotEqual(bare with { Item8 = 0, Item9 = null }, looks with { Item8 = 0, Item9 = null });
        if (kind == 3)
        {
            // The bullet's name leads back to its template, whose prototype shows the damage type
            // without a shot being fired.
            var round = Templates.Get(looks.Item7)!.Prototype.Get<Bullet>()!;
            Assert.Equal(WeaponCustomizer.AmmoDamageType(id), round.damageType);
        }
    }

    [Fact]
    public void Loaded_rounds_tint_the_muzzle_flash_by_their_damage_type()
    {
        using var world = Range();
        // The tint is read a fifth of the way through the colour curve, on a newly fitted rifle
        // each time.
        Color FlashTint(int ammo) => Fitted(3, ammo).ShootParticles!.GetInChildren<ParticleSystem>()!.ColorOverLifetime!.Evaluate(0.2f);

        var ordinary = FlashTint(0);
        Assert.NotEqual(ordinary, FlashTint(1));
        Assert.NotEqual(FlashTint(1), FlashTint(2));
        // Rounds with no colour of their own fire the gun's ordinary flash.
        Assert.Equal(ordinary, FlashTint(3));
    }

    [Fact]
    public void Every_gun_that_takes_mods_has_a_price_for_the_mods_to_be_a_share_of()
    {
        // The four mod lists are added up and must exceed 4, so a gun with a single entry in each
        // does not count as taking mods.
        var offering = ItemUnlocksData.CreateEmptyWeaponList().Where(w => w.bad.Length + w.lsd.Length + w.tsd.Length + w.aad.Length > 4).Select(w => w.id);
        var priced = WeaponRows.Guns.Where(g => g.Price > 0).Select(g => g.Id).ToHashSet();
        // Ids without a row in WeaponRows.Guns are skipped, since there is no price to look for.
        Assert.All(offering.Where(id => WeaponRows.Guns.Any(g => g.Id == id)), id => Assert.Contains(id, priced));
    }

    [Fact]
    public void The_launcher_takes_its_rocket_as_its_one_explosive_load()
    {
        using var world = Range();
        var range = new ShootingRange();
        range.Shooter.SetWeapon(Launcher, 0, 0, 0, 4, 0);
        range.Shooter.WeaponChange(Launcher);
        var gun = Assert.IsType<ShooterBullet>(range.Shooter.ActiveShooter);

        Assert.Single(gun.WeaponCustomizer!.ammoTypeDataList);
        // The fitted load must keep the bullet that the launcher's own row names, so fitting it
        // does not swap the rocket for another round.
        Assert.Equal(WeaponRows.Guns.Single(g => g.Id == Launcher).Shot.Name, gun.bulletPrefab!.Name);
        Assert.Equal(Bullet.DamageType.Explosive, gun.WeaponCustomizer.ammoTypeData!.damageType);
    }

    [Fact]
    public void Explosive_rounds_burst_on_the_enemy_and_a_laser_beam_stops_at_it()
    {
        using var world = Range();
        var range = new ShootingRange();
        range.Shooter.SetWeapon(Rifle, 0, 3, 0, 4, 0);
        range.Shooter.WeaponChange(Rifle);
        var enemy = ShootingRange.Enemy(12f);
        world.Step(2);

        range.Shooter.StartFire(true);
        // Half a second of fire is followed by another with the trigger released, which gives the
        // last rounds time to land.
        world.Run(0.5f);
        range.Shooter.StartFire(false);
        world.Run(0.5f);

        Assert.True(enemy.currentHealth < enemy.maxHealth);
        Assert.Contains(Scenes.FindAll<HitEffect>(), e => e.Entity.Name.StartsWith("fx_explosion_small", StringComparison.Ordinal));
        var beam = range.Shooter.ActiveShooter!.WeaponCustomizer!.laserSight!.GetInChildren<LineRenderer>()!;
        // The second point of the line is the beam's far end. With the enemy at 12 m, a range of
        // 10 to 13 allows for the body's depth but fails a beam that passes through.
        Assert.InRange(beam.GetPosition(1).Z, 10f, 13f);
    }
}
