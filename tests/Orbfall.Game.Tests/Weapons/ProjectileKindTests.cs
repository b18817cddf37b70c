/*
 * Checks what sets each kind of projectile apart: lasers, railgun beams, shotgun shells, piercing
 * bullets, shrapnel, explosive shots and wavy tracers. A test builds a small template, launches it
 * from the origin along z with Fire, steps the world and reads the targets' health, the drawn line
 * or the pool. Targets start at 1000 health and Fire deals 100 by default, so 900 means exactly
 * one strike. A free count of 1 at the end means that the spent projectile went back to its pool.
 */
namespace Orbfall.Game.Tests;

public sealed class ProjectileKindTests
{
    /// <summary>An enemy robot ahead on the line of fire.</summary>
    static CharacterStats Enemy(float z, float thickness = 0.2f) => Armoury.Target(new Vector3(0, 0, z), teamId: 1, thickness);

    /// <summary>Gives each robot its own actor id once their set-up has run, so shots that strike each actor once tell them apart.</summary>
    static void Identify(TestWorld world, IEnumerable<CharacterStats> robots)
    {
        world.Step();
        int id = 701;
        // Consecutive ids from 701. If two robots shared an id, the second would count as already
        // struck and keep its full health.
        foreach (var robot in robots) robot.Entity.Get<NetworkAgent>()!.actorId = id++;
    }

    /// <summary>A shot of the given kind fired from the origin along z by the local player's side.</summary>
    static T Fire<T>(Template template, float damage = 100f) where T : Bullet
    {
        var shot = Pool.Spawn(template, Vector3.Zero, Quaternion.Identity).Get<T>()!;
        // Spawning only places the projectile; this call hands it its damage and starts the shot,
        // so templates need no damage of their own.
        shot.SetBullet(10, 1, 0, 0, damage, 0, 0, -1);
        return shot;
    }

    [Theory]
    [InlineData(1.5f, 0.75f)]
    [InlineData(10f, 1f)]
    public void A_laser_strikes_at_once_and_draws_its_line_to_the_hit_with_short_end_segments(float distance, float segment)
    {
        using var world = new TestWorld();
        // The robot is 0.2 thick, so its front face lies at exactly the wanted distance.
        var target = Enemy(distance + 0.1f);
        var laser = new Template("test_laser", e =>
        {
            e.Add(new LineRenderer { UseWorldSpace = false, PositionCount = 4 });
            e.Add(new BulletLaser { fadeTime = 0.2f });
        });
        var shot = Fire<BulletLaser>(laser);
        world.Step(3);

        Assert.Equal(900, target.currentHealth);
        var line = shot.lineRenderer!;
        Assert.Equal(segment, line.GetPosition(1).Z, 0.01f);
        Assert.Equal(distance - segment, line.GetPosition(2).Z, 0.01f);
        Assert.Equal(distance, line.GetPosition(3).Z, 0.01f);
        // Longer than the fade time of 0.2 s, after which the laser is handed back.
        world.Run(0.3f);
        Assert.Equal(1, Pool.FreeCount(laser));
    }

    [Theory]
    [InlineData(7, 5)]
    [InlineData(3, 3)]
    public void A_railgun_beam_strikes_the_actors_in_its_line_one_a_frame_up_to_its_count(int enemies, int struck)
    {
        using var world = new TestWorld();
        // Robots stand at 5, 9, 13, 17, 21 and so on, all within the beam's 30 m when there are
        // seven.
        var line = Enumerable.Range(0, enemies).Select(i => Enemy(5f + 4f * i)).ToList();
        Identify(world, line);
        var rail = new Template("test_rail", e =>
        {
            e.Add(new LineRenderer { UseWorldSpace = false, PositionCount = 2 });
            e.Add(new BulletRailgun { maxHitCount = 5 });
        });
        var shot = Fire<BulletRailgun>(rail);
        // Fire passes no distance, so it is set by hand. This still takes effect because the beam
        // does not strike until the next frame.
        shot.shootDistance = 30f;

        // One frame's wait, then one hit a frame.
        world.Step();
        Assert.Equal(1, line.Count(t => t.currentHealth < 1000));
        world.Step();
        Assert.Equal(2, line.Count(t => t.currentHealth < 1000));
        world.Step(enemies + 1);

        // Each robot's hit zone is struck once, whatever else the ray passes.
        Assert.Equal(struck, line.Count(t => t.currentHealth == 900));
        Assert.All(line.Skip(struck), t => Assert.Equal(1000, t.currentHealth));
        float end = shot.lr!.GetPosition(1).Z;
        // With the limit reached, the beam ends on the fifth robot: centre at 5 + 4 × 4 = 21, less
        // half its thickness. Otherwise it is drawn to the whole 30.
        if (enemies > 5) Assert.Equal(21f - 0.1f, end, 0.2f);
        else Assert.Equal(30f, end);
        world.Run(0.6f);
        Assert.Equal(1, Pool.FreeCount(rail));
    }

    [Fact]
    public void A_shotgun_shell_fans_its_children_evenly_and_splits_its_damage_among_them()
    {
        using var world = new TestWorld();
        var pellet = new Template("test_pellet", e => e.Add(new Bullet()));
        var shell = new Template("test_shell", e => e.Add(new BulletShotgun
        {
            childBulletsCount = 5,
            childBulletPrefab = pellet,
            chaoticSpread = false,
            spreadY = 20f,
        }));

        Fire<BulletShotgun>(shell);

        // The shell is a Bullet as well, so the search is narrowed to active entities that carry
        // the pellet's name.
        var pellets = Scenes.FindAll<Bullet>().Where(b => b.Entity.Name == pellet.Name && b.Entity.ActiveInHierarchy).ToList();
        // Five pellets over 20 degrees leave four gaps of 20 / 4 = 5, centred on the line of fire.
        // Sorting makes the check independent of spawn order.
        Assert.Equal([-10f, -5f, 0f, 5f, 10f], pellets.Select(p => Yaw(p.Entity.Forward)).Order());
        // The shell's 100 is divided by its five children.
        Assert.All(pellets, p => Assert.Equal(20f, p.damage));
        Assert.All(pellets, p => Assert.Equal(0, p.teamId));
        Assert.Equal(1, Pool.FreeCount(shell));
    }

    // Degrees about the up axis, to a tenth.
    static float Yaw(Vector3 forward) => MathF.Round(MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI, 1);

    [Fact]
    public void An_invisible_piercing_bullet_passes_through_its_count_of_actors_once_each_and_stops_on_the_world()
    {
        using var world = new TestWorld();
        var first = Enemy(5f);
        var second = Enemy(10f);
        // Stands behind the wall. Two robots do not use up the count of 3, so it is the wall that
        // keeps this one at full health.
        var third = Enemy(25f);
        var wall = Entity.Create("Wall");
        wall.Position = new Vector3(0, 0, 15);
        wall.Add(new BoxCollider { Size = new Vector3(4, 4, 0.2f) });
        Identify(world, [first, second, third]);
        var piercing = new Template("test_piercing", e =>
        {
            e.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
            e.Add(new BulletSlowInvisible { bulletSpeed = 60f, maxPassThroughObjectsNum = 3 });
        });

        Fire<BulletSlowInvisible>(piercing);
        // At 60 m/s this is time for 60 m, so an unhindered bullet would have reached the third
        // robot at 25.
        world.Run(1f);

        Assert.Equal(900, first.currentHealth);
        Assert.Equal(900, second.currentHealth);
        Assert.Equal(1000, third.currentHealth);
        Assert.Equal(1, Pool.FreeCount(piercing));
    }

    [Fact]
    public void Shrapnel_flies_on_its_own_frame_callback_and_strikes_like_a_straight_bullet()
    {
        using var world = new TestWorld();
        var target = Enemy(12f);
        var shrapnel = new Template("test_shrapnel", e =>
        {
            e.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
            e.Add(new BulletShrapnel { bulletSpeed = 40f, chaoticSpeed = true });
        });

        var shot = Fire<BulletShrapnel>(shrapnel);
        // The random speed stays within 5 % of the set 40, that is 2 either way.
        Assert.InRange(shot.tempBulletSpeed, 38f, 42f);
        world.Run(1f);

        Assert.Equal(900, target.currentHealth);
        Assert.Equal(1, Pool.FreeCount(shrapnel));
    }

    [Fact]
    public void An_explosive_hitscan_shot_bursts_where_it_strikes()
    {
        using var world = new TestWorld();
        var impact = Armoury.Impact("test_burst");
        var wall = Entity.Create("Wall");
        wall.Position = new Vector3(0, 0, 20);
        wall.Add(new BoxCollider { Size = new Vector3(4, 4, 0.2f) });
        var burst = new Template("test_burst_shot", e => e.Add(new BulletFastExplosive { hitEffectPrefab = impact }));

        Fire<BulletFastExplosive>(burst);
        world.Step(3);

        var effect = Assert.Single(Scenes.FindAll<HitEffect>(), h => h.Entity.ActiveInHierarchy);
        // The wall's near face is at 20 − 0.1 = 19.9. The tolerance of 0.05 is tight enough to
        // rule out a burst at the wall's centre.
        Assert.Equal(19.9f, effect.Entity.Position.Z, 0.05f);
    }

    [Fact]
    public void A_wavy_tracer_trail_snakes_within_its_curve_power_as_the_tracer_flies()
    {
        using var world = new TestWorld();
        // Gives the shot an end point 80 m out for its tracer to fly towards.
        var wall = Entity.Create("Wall");
        wall.Position = new Vector3(0, 0, 80);
        wall.Add(new BoxCollider { Size = new Vector3(4, 4, 0.2f) });
        var wavy = new Template("test_wavy", e =>
        {
            var tracer = e.Child("Tracer");
            var trail = tracer.Child("Trail");
            trail.Add(new TrailRenderer());
            e.Add(new BulletFast { fakeBullet = tracer, trailTransform = trail, curveStep = 2f, curvePower = 0.2f });
        });
        var shot = Fire<BulletFast>(wavy);
        var offsets = new List<Vector3>();
        for (int frame = 0; frame < 12; frame++)
        {
            world.Step();
            // The position is local to the tracer, so the forward flight drops out and only the
            // sideways wave is left.
            offsets.Add(shot.trailTransform!.LocalPosition);
        }

        Assert.True(offsets.Distinct().Count() > 3, "the trail does not wave");
        // The wave moves along X alone, up to the curve power of 0.2 on either side.
        Assert.All(offsets, o => Assert.True(MathF.Abs(o.X) <= 0.2f && o.Y == 0f && o.Z == 0f));
    }
}
