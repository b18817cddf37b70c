/*
 * Checks the gun catalogue and the bullet guns it describes by firing them in a simulated world.
 * One test reads the catalogue rows alone; the others call Range first, because it registers the
 * content that guns, shots and effects are built from. Most then put a gun in a ShootingRange
 * robot's hand, step the world frame by frame and read the results off ammunition, health, effects
 * and the pool, while the last builds its own robot to check how weapons are handed out.
 */
using Orbfall.Game;

namespace Orbfall.Content.Tests;

public sealed class ArsenalTests
{
    /// <summary>
    /// One gun from each weapon slot: ids 0 to 9, 10 to 29 and 30 upwards form the three groups.
    /// </summary>
    public static TheoryData<int> StartingGuns => new(0, 10, 30);

    /// <summary>
    /// Single throws when the id is missing or appears twice, so a broken catalogue fails here and
    /// not in a later assertion.
    /// </summary>
    static GunRow Row(int id) => WeaponRows.Guns.Single(g => g.Id == id);

    /// <summary>
    /// Sounds are switched on because tests below assert that audio is playing. The caller owns the
    /// world and disposes it.
    /// </summary>
    static TestWorld Range()
    {
        var world = new TestWorld();
        CoreContent.Register();
        SettingsManager.enableSounds = true;
        return world;
    }

    [Fact]
    public void The_arsenal_holds_every_weapon_id_and_no_gun_looks_like_another()
    {
        // The comparison is ordered, so row n must hold id n, from 0 to 44. Code that slices the
        // rows by position relies on this.
        Assert.Equal(Enumerable.Range(0, 45), WeaponRows.Guns.Select(g => g.Id));
        // With the names blanked, two models that differ only in name become equal, and Distinct
        // then returns fewer entries than the list holds.
        var shapes = WeaponRows.Guns.Select(g => g.Model with { Name = "" }).Concat(Guns.Rows.Select(s => s with { Name = "" })).ToList();
        Assert.Equal(shapes.Count, shapes.Distinct().Count());
        // The starting three each sound, flash and draw their shot in their own way.
        var starting = WeaponRows.Guns.Where(g => g.Id is 0 or 10 or 30).ToList();
        Assert.Equal(3, starting.Select(g => g.Sound).Distinct().Count());
        Assert.Equal(3, starting.Select(g => g.Flash).Distinct().Count());
        Assert.Equal(3, starting.Select(g => g.Shot.Tracer).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(StartingGuns))]
    public void A_gun_from_the_catalogue_fires_at_its_rate_and_every_shot_strikes_the_enemy_with_flash_tracer_impact_and_sound(int id)
    {
        using var world = Range();
        var row = Row(id);
        var range = new ShootingRange();
        var enemy = ShootingRange.Enemy(12f);
        var gun = range.Equip(id);
        var muzzle = gun.barrelEndTransform!;
        // The owner's chest is a hit zone too, so a muzzle within it would start each shot inside
        // the robot's own collider.
        Assert.False(range.OwnChest.Bounds.Contains(muzzle.Position), "the muzzle lies inside the owner's chest");
        Assert.NotEmpty(gun.Entity.GetInChildren<MeshRenderer>()!.Mesh!.Vertices);

        // Fire until two shots short of an empty clip, so no reload interrupts the rhythm.
        int shots = row.Clip - 2;
        // Rate counts shots per minute, so a rate of 600 gives a period of 0.1 s.
        float period = 60f / row.Rate;
        var shotTimes = new List<float>();
        bool flashed = false, tracer = false, sounded = false;
        range.Shooter.StartFire(true);
        // The frame limit ends the loop for a gun that stops firing; the exact damage check below
        // then fails, since too few shots were made.
        for (int frame = 0; shotTimes.Count < shots && frame < 2000; frame++)
        {
            // A shot is recognised by the clip count dropping across one step. A reload raises the
            // count and is not taken for a shot.
            int before = gun.ammoInClip;
            world.Step();
            if (gun.ammoInClip < before) shotTimes.Add(Time.Now);
            // Flash, sound and tracer may show for only a few frames, so each is remembered once
            // seen.
            flashed |= gun.shootParticleSystem!.ParticleCount > 0;
            sounded |= gun.GunAudio!.IsPlaying;
            tracer |= TracerShows();
        }
        range.Shooter.StartFire(false);
        // Each time is paired with the next one: shots at 0.0, 0.1 and 0.2 s give two gaps of 0.1
        // s.
        var gaps = shotTimes.Zip(shotTimes.Skip(1), (a, b) => b - a);
        // The loop waits whole frames, so a gap may run up to one frame long.
        Assert.All(gaps, gap => Assert.InRange(gap, period - 0.001f, period + world.FrameTime + 0.001f));

        var impact = Templates.Get(row.Shot.Impacts.Default)!;
        bool impacted = false;
        // The last rounds are still in flight when the trigger is released. These frames let them
        // land, show their impact and go back to the pool.
        for (int frame = 0; frame < 120; frame++)
        {
            world.Step();
            impacted |= Scenes.FindAll<HitEffect>().Any(h => Pool.Owns(h.Entity) && h.Entity.Name == impact.Name);
            tracer |= TracerShows();
        }
        // Damage is cut to a whole number per shot, before multiplying: 12.7 over 28 shots takes
        // 336, not 355. The equality is exact, so a miss, a double hit or a shot after release
        // fails it.
        Assert.Equal(100000 - shots * (int)row.Damage, enemy.currentHealth);
        Assert.True(flashed, "no muzzle flash");
        Assert.True(sounded, "no shot sound");
        Assert.True(tracer, "no tracer");
        Assert.True(impacted, "no impact");
        Assert.Empty(Scenes.FindAll<Bullet>());
        // Together with the empty search above, this shows that spent shots were returned for
        // reuse and not just removed.
        Assert.True(Pool.FreeCount(gun.bulletPrefab!) >= 1);
    }

    // A hitscan tracer is a line flying to the hit; a straight round is its own glowing tracer with a trail.
    static bool TracerShows() => Scenes.FindAll<Bullet>().Any(b =>
        b.Entity.GetInChildren<LineRenderer>() is { Enabled: true } || b.Entity.Get<TrailRenderer>() is { Enabled: true });

    [Theory]
    [InlineData(Layers.World, "fx_impact_metal")]
    [InlineData(Layers.Stone, "fx_impact_stone")]
    [InlineData(Layers.Snow, "fx_impact_snow")]
    [InlineData(Layers.Flesh, "fx_impact_energy")]
    public void Bullets_leave_the_impact_of_the_surface_they_strike(int layer, string impact)
    {
        using var world = Range();
        var range = new ShootingRange();
        ShootingRange.Wall(15f, layer);
        var gun = range.Equip(0);
        // Shoot is called directly, so exactly one round leaves the gun whatever its rate of fire.
        gun.Shoot(Quaternion.Identity, Vector3.Zero, -1);
        world.Step(3);
        var seen = Scenes.FindAll<HitEffect>().Select(h => h.Entity.Name).ToList();
        // The whole list is compared, so a second effect fails the test just as a wrong one does.
        Assert.Equal([impact], seen);
        Assert.True(Scenes.FindAll<HitEffect>()[0].Entity.Get<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void The_launcher_runs_dry_on_its_own_ammunition_and_reloads_its_clip()
    {
        using var world = Range();
        var row = Row(30);
        var range = new ShootingRange();
        ShootingRange.Enemy(20f);
        var gun = range.Equip(30);
        range.Shooter.StartFire(true);
        // A clip of n shots has only n - 1 periods between its shots, so this run leaves about one
        // period to spare.
        world.Run(row.Clip * 60f / row.Rate);
        Assert.Equal(0, gun.ammoInClip);
        // TotalAmmo includes what is in the clip: starting with 20 and firing a clip of 4 leaves
        // 16.
        Assert.Equal(row.StartAmmo - row.Clip, gun.TotalAmmo);
        range.Shooter.StartFire(false);
        // Nobody drives timed actions here, so the reload is started as the robot's action would.
        gun.ReloadWeaponStart();
        // The extra 0.1 s covers the rounding of the reload to whole frames.
        world.Run(row.Reload + 0.1f);
        Assert.Equal(row.Clip, gun.ammoInClip);
    }

    [Theory]
    [MemberData(nameof(StartingGuns))]
    public void Bullet_guns_throw_a_casing_from_the_receiver_that_is_gone_a_second_later(int id)
    {
        using var world = Range();
        var range = new ShootingRange();
        var gun = range.Equip(id);
        gun.Shoot(Quaternion.Identity, Vector3.Zero, -1);
        world.Step();

        var casings = Scenes.FindAll<ShellLifetime>();
        // A Shell of 0 marks a gun without casings, for which the test demands that none appears.
        if (Row(id).Shell == 0)
        {
            Assert.Empty(casings);
            return;
        }
        var casing = Assert.Single(casings);
        var start = casing.Entity.Position;
        world.Run(0.5f);
        Assert.True(Vector3.Distance(start, casing.Entity.Position) > 0.1f, "the casing was not thrown");
        // About 1.2 s have now passed since the shot. The casing can still be asked for its state
        // because the pool keeps it, inactive, for the next shot.
        world.Run(0.7f);
        Assert.False(casing.Entity.ActiveInHierarchy);
        Assert.Equal(1, Pool.FreeCount(gun.shellPrefab!));
    }

    [Fact]
    public void The_players_robot_takes_its_three_weapons_from_the_equipment_set_primary_first_and_holds_the_primary()
    {
        using var world = Range();
        Preferences.OpenInMemory();
        var robot = Entity.Create("Player");
        var agent = robot.Add(new NetworkAgent { teamId = 0, playerId = 0, actorId = 500 });
        agent.localControlBuffered = true;
        agent.isSetedUp = true;
        robot.Add(new ComponentFinder { gunSocketRight = robot.Child("GunSocketRight") });
        // No weapon has the id -1, so the three ids expected below can only come from the
        // initialisation.
        var manager = robot.Add(new WeaponManager { sendWeaponSetRpc = true, primaryWeaponNum = -1, secondaryWeaponNum = -1, specialWeaponNum = -1 });

        manager.InitializeWeaponManager(true);

        Assert.Equal([10, 0, 30], manager.shootersAll.Select(g => g.weaponId));
        // WeaponArrayIndex is the gun's place in the list, while ActiveWeaponNum below is a weapon
        // id.
        Assert.Equal([0, 1, 2], manager.shootersAll.Select(g => g.WeaponArrayIndex));
        Assert.Equal(10, manager.ActiveWeaponNum);
        Assert.Single(manager.shootersAll, g => g.Entity.ActiveInHierarchy);
    }
}
