/*
 * These tests measure what an explosion does to robots around it: damage by distance, cover behind
 * walls, and rockets that burst on a hit or at the end of their range. Stage must run first
 * because it registers the robot template that Robotic later instantiates by name. After placing
 * robots and walls, each test steps two frames, sets off a blast directly or fires a rocket from a
 * gun, and compares the health left out of 1000.
 */
using Orbfall.Net;

namespace Orbfall.Game.Tests;

public sealed class BlastTests
{
    const string Robot = "BlastRobot";

    /// <summary>An offline robot of a side at <paramref name="at"/>: a 1 m wide root collider, a chest hit zone, 1000 health.</summary>
    static CharacterStats Robotic(Vector3 at, int team)
    {
        // The offline room is opened for the first robot of a test and reused by the others.
        if (!Tarnlink.OfflineMode)
        {
            Tarnlink.OfflineMode = true;
            Tarnlink.CreateRoom(new RoomOptions { Name = Tarnlink.OfflineRoomName });
        }
        var e = Tarnlink.Instantiate(Robot, at, Quaternion.Identity)!;
        e.Get<NetworkAgent>()!.SetCharacter(team, team, 0);
        return e.Get<CharacterStats>()!;
    }

    static void Build(Entity e)
    {
        // The root and the chest sit on different layers, so the body's collider and the zone that
        // takes damage can be queried separately.
        e.Layer = Layers.ActorRoot;
        e.Add(new NetworkView());
        e.Add(new CapsuleCollider { Radius = 0.5f, Height = 2f });
        e.Add(new CharacterStats { maxHealth = 1000f });
        e.Add(new NetworkAgent());
        var zone = e.Child("Chest");
        zone.Layer = Layers.HitZone;
        zone.Add(new BoxCollider { Size = new Vector3(0.8f, 0.8f, 0.6f) });
        zone.Add(new DamageReciever());
    }

    static TestWorld Stage()
    {
        var world = new TestWorld();
        Preferences.OpenInMemory();
        Templates.Register(Robot, Build);
        return world;
    }

    public static TheoryData<float, float, float> Falloff => new()
    {
        // Metres from the blast to the centre, fall-off exponent, health left of 1000 after a 100 blast of radius 5.
        { 1.2f, 0f, 900f },   // within a metre once half the depth is taken off: full damage
        { 3f, 0f, 950f },     // 2.5 m of 5: half
        { 3f, 0.5f, 930f },   // the square root of a half: 0.707
        { 5.4f, 0f, 999f },   // at the edge, reached only by its depth
        { 6f, 0f, 1000f },    // beyond the radius and the half depth
    };

    [Theory]
    [MemberData(nameof(Falloff))]
    public void A_blast_hurts_enemies_in_its_radius_falling_off_with_distance(float distance, float pow, float left)
    {
        using var world = Stage();
        var victim = Robotic(new Vector3(distance, 0, 0), team: 1);
        var friend = Robotic(new Vector3(0, 0, -2), team: 0);
        world.Step(2);
        var blast = Entity.Create("Blast").Add(new Bullet { damage = 100f, explosionRadius = 5f, damageReduceDecreasePow = pow });
        // The damage passed here is 0, yet the expected losses are shares of the 100 set on the
        // bullet, so a zero must leave that value in place.
        blast.SetBullet(30, 1, 0, 0, 0, 0, 0, -1);

        blast.Explode(null, Vector3.Zero, Quaternion.Identity, false);

        // At 3 m, half a metre of depth comes off and 2.5 of 5 remains, so half the damage lands.
        // With the exponent at 0.5 the share is 0.707, and 930 within 0.5 holds only if the damage
        // is cut to 70 whole points.
        Assert.Equal(left, victim.currentHealth, 0.5f);
        // The friend stands 2 m away, well inside the radius, so its side alone spares it.
        Assert.Equal(1000f, friend.currentHealth);
    }

    [Fact]
    public void A_wall_nearer_than_the_centre_covers_a_victim_and_one_behind_it_does_not()
    {
        using var world = Stage();
        // Both victims are within the 5 m radius. The first has its wall halfway to the blast, the
        // second has one 2 m behind it, so only the first is covered.
        var covered = Robotic(new Vector3(3, 0, 0), team: 1);
        var wall = Entity.Create("Wall");
        wall.Position = new Vector3(1.5f, 0, 0);
        wall.Add(new BoxCollider { Size = new Vector3(0.2f, 4, 4) });
        var open = Robotic(new Vector3(-2, 0, 0), team: 1);
        var farWall = Entity.Create("FarWall");
        farWall.Position = new Vector3(-4, 0, 0);
        farWall.Add(new BoxCollider { Size = new Vector3(0.2f, 4, 4) });
        world.Step(2);
        var blast = Entity.Create("Blast").Add(new Bullet { damage = 100f, explosionRadius = 5f });
        blast.SetBullet(30, 1, 0, 0, 0, 0, 0, -1);

        blast.ExplodeSimple(Vector3.Zero, Quaternion.Identity, true, false);

        Assert.Equal(1000f, covered.currentHealth);
        // From 2 m, less half a metre of depth, 1.5 of 5 leaves a share of 0.7, or 70 damage.
        Assert.Equal(930f, open.currentHealth, 0.5f);
    }

    [Fact]
    public void A_rocket_bursts_on_the_robot_it_strikes_once_and_wounds_the_one_beside_it()
    {
        using var world = Stage();
        var struck = Robotic(new Vector3(0, 0, 20), team: 1);
        var beside = Robotic(new Vector3(2.5f, 0, 20), team: 1);
        var far = Robotic(new Vector3(12f, 0, 20), team: 1);
        var impact = Armoury.Impact("test_blast");
        var rocket = new Template("test_rocket", e =>
        {
            e.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
            e.Add(new BulletHomingMissile { bulletSpeed = 45f, explosionRadius = 5f, hitEffectPrefab = impact });
        });
        var gun = new ShooterBullet { weaponId = 10, fireRate = 50, damage = 100, bulletsAtOnce = 1, chaoticSpread = false, bulletPrefab = rocket };
        Armoury.LocalPlayer(gun);
        world.Step(2);
        // This is read once the gun is armed and two frames have run, because a spare rocket must
        // already be waiting: from an empty pool, one returned rocket would raise the count from 0
        // to 1.
        int free = Pool.FreeCount(rocket);

        gun.Shoot(Quaternion.Identity, Vector3.Zero, -1);
        world.Run(1f);

        // Exactly 100 is lost, so the robot that was struck does not also take the blast on top of
        // the hit.
        Assert.Equal(900f, struck.currentHealth);
        // The neighbour is 2.5 m to the side, which gives roughly 60 damage. The range allows for
        // where on the struck robot the rocket bursts.
        Assert.InRange(beside.currentHealth, 930f, 970f);
        Assert.Equal(1000f, far.currentHealth);
        Assert.Contains(Scenes.FindAll<HitEffect>(), e => e.Entity.ActiveInHierarchy);
        Assert.Equal(free, Pool.FreeCount(rocket));
    }

    [Fact]
    public void A_rocket_that_reaches_its_range_bursts_in_the_air()
    {
        using var world = Stage();
        var below = Robotic(new Vector3(0, -3, 30), team: 1);
        var rocket = new Template("test_rocket_far", e =>
        {
            e.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
            e.Add(new BulletHomingMissile { bulletSpeed = 45f, explosionRadius = 5f, shootDistance = 30f });
        });
        var gun = new ShooterBullet { weaponId = 10, fireRate = 50, damage = 100, bulletsAtOnce = 1, chaoticSpread = false, bulletPrefab = rocket };
        Armoury.LocalPlayer(gun);
        world.Step(2);

        gun.Shoot(Quaternion.Identity, Vector3.Zero, -1);
        world.Run(1.5f);

        // At 45 m/s the 30 m range ends after about 0.67 s. The robot's capsule tops out 2 m below
        // the level flight path, so any loss must come from the burst in the air and not from
        // contact.
        Assert.InRange(below.currentHealth, 930f, 990f);
    }
}
