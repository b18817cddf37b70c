/*
 * Checks damage dealt around a point: a lingering burn, an explosion and a charge that kills its
 * own carrier. Each test sets up a CloseRange yard, steps the world, sets the source off and reads
 * what is left of each robot's 1000 health. Explosions are built on a switched-off entity and get
 * their data through SetBullet before SetActive(true), because activation starts the blast; the
 * damage shows only after a later step.
 */
namespace Orbfall.Game.Tests;

public sealed class AreaDamageTests
{
    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 60f)]
    public void A_burn_area_ticks_a_tenth_of_its_damage_nine_times_and_goes_back_to_the_pool(float frame)
    {
        using var range = new CloseRange();
        range.World.FrameTime = frame;
        var inside = range.Robotic(new Vector3(2, 0, 0), team: 1);
        var outside = range.Robotic(new Vector3(8, 0, 0), team: 1);
        var area = new Template("test_burn", e => e.Add(new BulletBurning { damage = 100f, explosionRadius = 4f, reduceDamageWithRadius = false }));
        range.World.Step(2);

        var fire = Pool.Spawn(area, Vector3.Zero).Get<BulletBurning>()!;
        fire.SetBullet(200, 1, 0, 0, 0, 0, 0, -1);
        // The two runs bracket the end of the fire: still burning at 9.9 s, back in the pool by
        // 10.2 s, at either frame length.
        range.World.Run(9.9f);
        Assert.True(fire.Entity.ActiveSelf);
        range.World.Run(0.3f);

        // Nine ticks of 10 leave 1000 - 90 = 910.
        Assert.Equal(910f, inside.currentHealth, 0.5f);
        Assert.Equal(1000f, outside.currentHealth);
        Assert.Equal(1, Pool.FreeCount(area));
    }

    [Fact]
    public void An_explosion_inside_an_enemy_gives_it_the_direct_hit_and_leaves_it_out_of_the_blast()
    {
        using var range = new CloseRange();
        var struck = range.Robotic(new Vector3(0, 0, 0), team: 1);
        var beside = range.Robotic(new Vector3(2.5f, 0, 0), team: 1);
        range.World.Step(2);

        var blast = Entity.Create("Blast");
        blast.SetActive(false);
        var explosion = blast.Add(new BulletExplosion { damage = 100f, explosionRadius = 5f });
        explosion.SetBullet(200, 1, 0, 0, 0, 0, 0, -1);
        blast.SetActive(true);
        Assert.Equal(1000f, struck.currentHealth);
        range.World.Step();

        // Exactly the direct 100: a share of the blast on top would leave less. The neighbour, 2.5
        // m out of a 5 m radius, loses between 30 and 70.
        Assert.Equal(900f, struck.currentHealth);
        Assert.InRange(beside.currentHealth, 930f, 970f);
    }

    [Fact]
    public void The_ground_under_a_robot_standing_on_its_root_does_not_cover_it_from_a_burst_beside_it()
    {
        using var range = new CloseRange();
        // The slab's top is at y = 0, so a straight line from the burst to the robot's root at
        // -0.05 ends inside the ground.
        CloseRange.Wall(new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
        // Its root a little below the ground's surface, as on uneven terrain.
        var near = range.Robotic(new Vector3(2.5f, -0.05f, 0), team: 1);
        range.World.Step(2);

        var blast = Entity.Create("Burst");
        blast.Position = new Vector3(0, 0.1f, 0);
        blast.SetActive(false);
        var burst = blast.Add(new BulletExplosion { damage = 100f, explosionRadius = 5f, raise = 0.6f });
        burst.SetBullet(200, 1, 0, 0, 0, 0, 0, -1);
        blast.SetActive(true);
        range.World.Step(2);

        // A reading of 1000 would mean that the ground had counted as cover.
        Assert.InRange(near.currentHealth, 930f, 990f);
    }

    [Fact]
    public void A_kamikaze_charge_kills_its_carrier_a_frame_after_it_is_set_off_whatever_its_side()
    {
        using var range = new CloseRange();
        var carrier = range.Robotic(Vector3.Zero, team: Bullet.ComputerSide);
        var charge = carrier.Entity.Child("Charge");
        charge.SetActive(false);
        var kamikaze = charge.Add(new BulletKamikadze());
        range.World.Step(2);

        kamikaze.Detonate();
        Assert.Equal(1000f, carrier.currentHealth);
        range.World.Step();

        Assert.True(carrier.currentHealth <= 0);
    }
}
