/*
 * Follows ordinary shots from a gun's trigger to damage and back to the pool, for both instant and
 * flying bullets. Each firing test puts a Rifle in the local player's hands, shoots along z, steps
 * the world and reads the target's health. A hit takes the rifle's 25 from 1000, so 975 means one
 * strike and 950 would mean two. The last test skips the gun and checks the shot's range figures
 * directly.
 */
namespace Orbfall.Game.Tests;

public sealed class ProjectileTests
{
    /// <summary>
    /// Spread is off and one bullet leaves per shot, so the line of fire and the expected damage
    /// are exact.
    /// </summary>
    static ShooterBullet Rifle(Template projectile, float damage = 25) => new()
    {
        weaponId = 10,
        fireRate = 480,
        damage = damage,
        bulletsAtOnce = 1,
        chaoticSpread = false,
        bulletPrefab = projectile,
    };

    [Fact]
    public void A_hitscan_shot_strikes_an_enemy_hit_zone_once_and_shows_an_impact()
    {
        using var world = new TestWorld();
        var impact = Armoury.Impact();
        var shot = Armoury.Hitscan(impact);
        var target = Armoury.Target(new Vector3(0, 0, 20), teamId: 1);
        var gun = Rifle(shot);
        Armoury.LocalPlayer(gun);

        gun.Shoot(Quaternion.Identity, Vector3.Zero, -1);
        world.Step(3);

        Assert.Equal(975, target.currentHealth);
        Assert.Single(Scenes.FindAll<HitEffect>(), e => e.Entity.ActiveInHierarchy);
    }

    [Fact]
    public void A_hitscan_shot_at_a_friend_stops_without_damage_and_a_wall_shields_an_enemy()
    {
        using var world = new TestWorld();
        var friend = Armoury.Target(new Vector3(0, 0, 10), teamId: 0);
        var gun = Rifle(Armoury.Hitscan());
        Armoury.LocalPlayer(gun);
        gun.Shoot(Quaternion.Identity, Vector3.Zero, -1);
        world.Step(3);
        Assert.Equal(1000, friend.currentHealth);

        // The same robot now becomes an enemy behind a wall. Without the change of team its full
        // health would only repeat the friend check.
        friend.Entity.Position = new Vector3(0, 0, 30);
        friend.Entity.Get<NetworkAgent>()!.teamId = 1;
        var wall = Entity.Create("Wall");
        wall.Position = new Vector3(0, 0, 15);
        wall.Add(new BoxCollider { Size = new Vector3(4, 4, 0.2f) });
        gun.Shoot(Quaternion.Identity, Vector3.Zero, -1);
        world.Step(3);
        Assert.Equal(1000, friend.currentHealth);
    }

    [Theory]
    [InlineData(40)]
    [InlineData(600)]
    public void A_straight_bullet_strikes_a_thin_hit_zone_at_any_speed_and_returns_to_the_pool(float speed)
    {
        using var world = new TestWorld();
        var shot = Armoury.Straight(speed);
        // A plate 5 cm thick; at 600 m/s the bullet moves 10 m a frame.
        var target = Armoury.Target(new Vector3(0, 0, 25), teamId: 1, thickness: 0.05f);
        var gun = Rifle(shot);
        Armoury.LocalPlayer(gun);
        // Read once the gun is set up but before it fires, so an equal count afterwards means the
        // round taken out was put back.
        int free = Pool.FreeCount(shot);

        gun.Shoot(Quaternion.Identity, Vector3.Zero, -1);
        world.Run(1.5f);

        Assert.Equal(975, target.currentHealth);
        Assert.Equal(free, Pool.FreeCount(shot));
    }

    [Fact]
    public void A_straight_bullet_that_flies_its_whole_range_ends_without_damage()
    {
        using var world = new TestWorld();
        var shot = Armoury.Straight(50);
        var target = Armoury.Target(new Vector3(0, 0, 60), teamId: 1);
        var gun = Rifle(shot);
        // Half the way to the target at 60, while the run of 2 s at 50 m/s allows 100 m: range,
        // not time, ends the flight.
        gun.distance = 30;
        gun.damageReducePattern = 1;
        Armoury.LocalPlayer(gun);

        gun.Shoot(Quaternion.Identity, Vector3.Zero, -1);
        world.Run(2);

        Assert.Equal(1000, target.currentHealth);
        Assert.Equal(1, Pool.FreeCount(shot));
    }

    [Fact]
    public void Range_falloff_and_the_computer_side_scaling_follow_the_shot_setup()
    {
        using var world = new TestWorld();
        var b = Entity.Create("Shot").Add(new Bullet { damage = 10 });

        // Damage is passed as 0, and the shot keeps the 10 its component was built with.
        b.SetBullet(1, 1, 0, 0, 0, 1, 300, -1);
        Assert.Equal(100, b.shootDistance);
        Assert.Equal(100, b.effectiveDistance);
        Assert.Equal(10, b.damageCorrected);
        Assert.Equal(1f, b.RangeCoefficient(99));
        // Full strength holds up to 100, then falls: 0.6 at 150. A straight line through these
        // points reaches 0.2 at 200, so the value at 250 shows that the loss stops there.
        Assert.Equal(0.6f, b.RangeCoefficient(150), 4);
        Assert.Equal(0.2f, b.RangeCoefficient(250));
    }
}
