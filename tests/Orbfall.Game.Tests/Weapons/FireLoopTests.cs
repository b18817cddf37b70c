namespace Orbfall.Game.Tests;

public sealed class FireLoopTests
{
    // Frames of 1/64 s and loop periods of whole frames keep the counts exact.
    const float Frame = 1f / 64f;

    public sealed record Row(string Case, float Rate, int Burst, float BurstPause, int Clip, float Reload, int Ammo, float Heat,
        float Seconds, int Shots);

    public static TheoryData<Row> Rows => new()
    {
        // 480 a minute: one shot every 0.125 s, the first at once.
        new("steady rate", 480, 0, 0, 0, 1, 999, 0, 1, 8),
        // 3 shots by 0.25 s, a 1 s pause from the third, then 3 more from 1.27 s.
        new("bursts of three", 480, 3, 1, 0, 1, 999, 0, 1.6f, 6),
        // A clip of 5 is empty at 0.5 s, the owner reloads for 0.5 s, then 5 more from 1.02 s.
        new("clip and reload", 480, 0, 0, 5, 0.5f, 999, 0, 1.6f, 10),
        // Finite ammunition without a clip stops after the last shot.
        new("ammunition runs out", 480, 0, 0, 0, 1, 4, 0, 2, 4),
        // Heat 0.3 a shot: the fourth pushes past 1, then the gun waits until it has cooled to 1 (0.83 s).
        // A gun that counts nothing takes no heat, so this one counts its ammunition.
        new("overheat", 480, 0, 0, 0, 1, 500, 0.3f, 1, 4),
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_held_trigger_fires_at_the_guns_rate_within_its_bursts_clip_ammunition_and_heat(Row row)
    {
        using var world = new TestWorld { FrameTime = Frame };
        var gun = new Armoury.CountingGun
        {
            weaponId = 10,
            fireRate = row.Rate,
            burstSize = row.Burst,
            burstCooldownTime = row.BurstPause,
            clipSize = row.Clip,
            reloadTime = row.Reload,
            startAmmo = row.Ammo,
            infiniteAmmo = row.Ammo == 999,
            shootHeat = row.Heat,
        };
        var manager = Armoury.LocalPlayer(gun);
        manager.StartFire(true);

        world.Run(row.Seconds);

        Assert.Equal(row.Shots, gun.shots);
    }

    [Fact]
    public void An_overheated_gun_fires_again_once_it_has_cooled_to_one()
    {
        using var world = new TestWorld { FrameTime = Frame };
        var gun = new Armoury.CountingGun { weaponId = 10, fireRate = 480, shootHeat = 0.3f, infiniteAmmo = false, startAmmo = 500 };
        var manager = Armoury.LocalPlayer(gun);
        manager.StartFire(true);

        world.Run(0.5f);
        Assert.True(gun.weaponOverheat);
        Assert.Equal(Shooter.OverheatedHeat, gun.weaponHeatAccumulated, 1);
        Assert.Equal(4, gun.shots);
        world.Run(0.9f);

        // Cooled to 1 at about 1.25 s, one more shot overheats it again.
        Assert.Equal(5, gun.shots);
        Assert.True(gun.weaponOverheat);
    }

    [Fact]
    public void An_infinite_gun_without_clip_or_burst_never_heats()
    {
        using var world = new TestWorld { FrameTime = Frame };
        var gun = new Armoury.CountingGun { weaponId = 10, fireRate = 480, shootHeat = 0.5f };
        var manager = Armoury.LocalPlayer(gun);
        manager.StartFire(true);

        world.Run(1);

        Assert.Equal(0, gun.weaponHeatAccumulated);
        Assert.Equal(8, gun.shots);
    }

    [Theory]
    [InlineData(60, true, 0)]
    [InlineData(60, false, 8)]
    [InlineData(480, true, 8)]
    public void A_remote_copy_runs_its_own_loop_unless_the_gun_announces_its_shots(float rate, bool sendRPC, int shots)
    {
        using var world = new TestWorld { FrameTime = Frame };
        var gun = new Armoury.CountingGun { weaponId = 10, fireRate = rate, sendRPC = sendRPC };
        var manager = Armoury.Actor(false, 1, gun);
        manager.InitializeWeaponManager(false);
        // What the owner's stream says: this weapon is out and firing.
        manager.networkAgent!.ActiveWeaponNum = 10;
        manager.networkAgent.Shooting = true;
        manager.CheckFactFireStatus();

        // A slow gun fires once a second; a fast one eight times.
        world.Run(rate < Shooter.SlowFireRate ? 8 : 1);

        Assert.Equal(shots, gun.shots);
        Assert.Equal(rate < Shooter.SlowFireRate && sendRPC, gun.ShootByRPC);
    }

    [Fact]
    public void A_pickup_turns_damage_worth_into_whole_shots_and_keeps_a_fraction_below_one()
    {
        using var world = new TestWorld();
        var gun = new Armoury.CountingGun { weaponId = 10, fireRate = 480, damage = 10, infiniteAmmo = false, startAmmo = 20, clipSize = 5 };
        var manager = Armoury.LocalPlayer(gun);
        gun.totalAmmo = 10;

        Assert.False(manager.RecieveAmmo(WeaponManager.WeaponType.Primary, 5, false));
        Assert.True(manager.RecieveAmmo(WeaponManager.WeaponType.Primary, 20, false));
        Assert.Equal(12, gun.totalAmmo);
        Assert.Equal(0, gun.recievedBonusAmmoFloat);
    }
}
