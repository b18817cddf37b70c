/*
 * These tests stage one kind of shot at a time and compare its flight, timing and damage with
 * numbers worked out by hand. Most build a small template in code, launch it through Fire, which
 * spawns from the pool and then arms the shot with SetBullet, and step the world while counting
 * drops, shells or lost health. Child shots are given zero speed so that they stay where they were
 * released and their positions can be read later. The last two tests turn to the weapon manager: a
 * gun owned by an ability, and weapons announced by another copy.
 */
using Orbfall.Net;

namespace Orbfall.Game.Tests;

/// <summary>The shot kinds of the arsenal staged alone: grenades catching up, homing, salvos, strikes, mines, beams and ability guns.</summary>
public sealed class ArsenalKindTests
{
    static CharacterStats Enemy(Vector3 at) => Armoury.Target(at, teamId: 1);

    /// <summary>
    /// The shot is spawned first and armed second, so whatever a shot does inside SetBullet has
    /// already happened when this returns, before any frame has run.
    /// </summary>
    static T Fire<T>(Template template, Vector3 at, Quaternion turn, float damage = 100f) where T : Bullet
    {
        var shot = Pool.Spawn(template, at, turn).Get<T>()!;
        shot.SetBullet(10, 1, 0, 0, damage, 0, 0, -1);
        return shot;
    }

    // Steps missed, in whole physics steps of 0.02 s: after 0.11 s the copy stands where 4 steps take it and flies on at the 5th's speed.
    [Theory]
    [InlineData(0.11f, false, 4)]
    [InlineData(0.015f, false, 0)]
    [InlineData(-0.5f, false, 0)]
    [InlineData(0.11f, true, 0)]
    public void A_remote_grenade_catches_up_with_the_flight_it_missed_unless_a_wall_stands_in_the_way(float lag, bool wall, int movedSteps)
    {
        using var world = new TestWorld();
        // The plate is 1 m thick and centred at 0.6 m, so its near face lies 0.1 m ahead. The
        // first step at 10 m/s covers about 0.2 m and would cross it, which is why the expected
        // movement is zero steps.
        if (wall) Armoury.Target(new Vector3(0, 0, 0.6f), teamId: 0).Entity.Layer = Layers.World;
        var grenade = Entity.Create("Grenade").Add(new BulletSlowNetworked());
        var body = grenade.Entity.Add(new Rigidbody { Drag = 0.1f });
        grenade.rb = body;
        grenade.layerMask = LayerMask.Of(Layers.World, Layers.HitZone);
        var launch = new Vector3(0, 2, 10);

        grenade.CompensateBulletLag(launch, lag);

        // The flight the owner's copy flew, step by step: drag 0.1 after gravity, as the physics does.
        const float dt = Time.FixedDeltaTime;
        var step = launch * dt;
        var flown = new List<Vector3> { Vector3.Zero };
        // The cast drops the fraction: 0.11 / 0.02 = 5.5 gives 5 steps and 0.015 gives none. The
        // clamp turns a negative lag into zero steps.
        for (int i = 0; i < Math.Max(0, (int)(lag / dt)); i++)
        {
            step = (step + Physics.Gravity * dt * dt) * (1 - dt * 0.1f);
            flown.Add(flown[^1] + step);
        }
        Assert.Equal(flown[movedSteps].Z, grenade.Entity.Position.Z, 3);
        Assert.Equal(flown[movedSteps].Y, grenade.Entity.Position.Y, 3);
        // After the loop, step holds the fifth step's displacement in metres, and dividing by dt
        // turns it back into a speed. A grenade that was not moved must keep its launch velocity,
        // even when the lag was long and a wall stopped it.
        var velocity = movedSteps > 0 ? step / dt : launch;
        Assert.Equal(velocity.Z, body.Velocity.Z, 2);
        Assert.Equal(velocity.Y, body.Velocity.Y, 2);
    }

    /// <summary>
    /// The first fuse must burst on the wall during launch. The enemy-only fuse must not, yet it
    /// too has burst exactly once by 0.3 s.
    /// </summary>
    [Theory]
    [InlineData(BulletSlowNetworked.DetonationBehaviour.DetonateAnyCollision, true)]
    [InlineData(BulletSlowNetworked.DetonationBehaviour.DetonateEnemyActorCollision, false)]
    public void A_grenade_fired_point_blank_into_a_wall_bursts_at_once_and_only_once(BulletSlowNetworked.DetonationBehaviour fuse, bool atOnce)
    {
        using var world = new TestWorld();
        Tarnlink.OfflineMode = true;
        // The grenade is created through the network layer, so an offline room is opened before
        // Instantiate is called.
        Tarnlink.CreateRoom(new RoomOptions { Name = Tarnlink.OfflineRoomName });
        var wall = Entity.Create("Wall");
        wall.Position = new Vector3(0, 0, 0.8f);
        wall.Add(new BoxCollider { Size = new Vector3(4, 4, 0.2f) });
        var impact = Armoury.Impact();
        Templates.Register(new Template("test_grenade", e =>
        {
            e.Add(new NetworkView());
            e.Add(new Rigidbody { UseGravity = false });
            e.Add(new SphereCollider { Radius = 0.08f });
            // As the arsenal's grenades carry it: a glancing bounce still counts as a touch.
            e.Add(new SphereCollider { Radius = 0.18f, IsTrigger = true });
            e.Add(new NetworkAgentBullet());
            e.Add(new BulletSlowNetworked { detonationBehaviour = fuse, startVelocity = 10f, hitEffectPrefab = impact, destroyWithDelay = false });
        }));
        var grenade = Tarnlink.Instantiate("test_grenade", Vector3.Zero, Quaternion.Identity)!.Get<BulletSlowNetworked>()!;
        grenade.SetBullet(10, 1, 0, 0, 50f, 0, 0, -1);
        // Only active effects count, so instances resting in a pool are left out.
        int Bursts() => Scenes.FindAll<HitEffect>().Count(h => h.IsActiveAndEnabled);

        // No frame has run since SetBullet, so a burst seen here happened inside the launch
        // itself. The second count, after 0.3 s, catches a later contact setting it off again.
        Assert.Equal(atOnce ? 1 : 0, Bursts());
        world.Run(0.3f);
        Assert.Equal(1, Bursts());
        // Being destroyed and being switched off both pass. Checking for life first keeps the
        // active state from being read on a destroyed entity.
        Assert.False(Entity.IsAlive(grenade.Entity) && grenade.Entity.ActiveInHierarchy, "the grenade is gone after its burst");
    }

    [Fact]
    public void A_homing_rocket_locks_onto_the_nearest_enemy_and_takes_no_steering_step_while_paused()
    {
        using var world = new TestWorld();
        var enemy = Enemy(new Vector3(6, 0, 20));
        enemy.SetSearhableCharacter();
        var rocketT = new Template("test_homing", e =>
        {
            e.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
            e.Add(new BulletHomingMissile { bulletSpeed = 20f, homingSensitivity = 4f, shootDistance = 60f });
        });
        var rocket = Fire<BulletHomingMissile>(rocketT, Vector3.Zero, Quaternion.Identity);
        world.Run(0.1f);
        // The lock may sit on a child of the robot, so the comparison goes through its root.
        Assert.Equal(enemy.Entity, rocket.LockOnTarget?.Root);

        Time.TimeScale = 0f;
        var turn = rocket.Entity.Rotation;
        world.Step(5);
        Assert.Equal(turn, rocket.Entity.Rotation);
        // While paused the frame's time step is zero, and a division by it in the steering would
        // leave a direction that is not finite.
        Assert.True(Vectors.IsFinite(rocket.Entity.Forward));

        Time.TimeScale = 1f;
        world.Run(0.5f);
        // The enemy at (6, 20) lies about 17 degrees to the right. An X of 0.05 is a turn of some
        // 3 degrees, enough to prove the direction without fixing the turn rate.
        Assert.True(rocket.Entity.Forward.X > 0.05f, "the rocket turned toward the enemy");
    }

    [Fact]
    public void A_swarm_in_an_even_fan_splits_its_damage_over_its_launch_points_and_goes_back_to_the_pool()
    {
        using var world = new TestWorld();
        var child = new Template("test_swarmlet", e => e.Add(new BulletSlow { bulletSpeed = 0f }));
        var swarmT = new Template("test_swarm", e =>
        {
            var points = Enumerable.Range(0, 4).Select(i => e.Child($"P{i}", at: new Vector3(i * 0.1f, 0, 0))).ToArray();
            e.Add(new BulletSwarm { childBulletPrefab = child, bulletSpawnPositions = points, chaoticSpread = false, spreadY = 30f });
        });
        Fire<BulletSwarm>(swarmT, Vector3.Zero, Quaternion.Identity);

        var children = Scenes.FindAll<BulletSlow>().Where(b => b.IsActiveAndEnabled).OrderBy(b => b.Entity.Position.X).ToList();
        Assert.Equal([25f, 25f, 25f, 25f], children.Select(c => c.damage));
        // A 30 degree fan over four points runs from -15 to 15 with 30 / 3 = 10 degrees between
        // neighbours. Sorting by X restores the launch order, as the children do not move.
        Assert.Equal([-15f, -5f, 5f, 15f], children.Select(c => MathF.Round(Vectors.SignedAngle(Vectors.Forward, c.Entity.Forward, Vectors.Up))));
        // The swarm is already back in the pool here although no frame has passed, so it releases
        // itself in the same call that launches its children.
        Assert.Equal(1, Pool.FreeCount(swarmT));
    }

    [Fact]
    public void An_air_strike_drops_every_half_second_of_flight_then_lingers_and_goes()
    {
        using var world = new TestWorld();
        var bomb = new Template("test_bomb", e => e.Add(new BulletSlow { bulletSpeed = 0f }));
        var strikeT = new Template("test_air", e =>
        {
            var bay = e.Child("Bay", at: new Vector3(0, 10, 0), euler: new Vector3(90, 0, 0));
            e.Add(new BulletAirStrike { subBulletPrefab = bomb, upperHitPosition = bay, maxLifeTime = 2f, bulletSpeed = 10f });
        });
        var strike = Fire<BulletAirStrike>(strikeT, Vector3.Zero, Quaternion.Identity);
        var drops = new List<float>();
        float start = Time.Now;
        // The time limit keeps the test from hanging if the strike never goes away.
        while (strike.Entity.ActiveInHierarchy && Time.Now - start < 8f)
        {
            int before = Scenes.FindAll<BulletSlow>().Count(b => b.IsActiveAndEnabled);
            world.Step();
            // A drop shows as a rise in the number of active bombs across one frame, so its time
            // is exact to a frame. The upper bounds below allow a few frames for this.
            if (Scenes.FindAll<BulletSlow>().Count(b => b.IsActiveAndEnabled) > before) drops.Add(Time.Now - start);
        }
        float gone = Time.Now - start;

        // The first after more than half a second of flight, then one each further half second, none while lingering.
        Assert.InRange(drops[0], 0.5f, 0.5f + 3 * world.FrameTime);
        // The lower bound gives way by a millisecond because the times are differences of floats.
        Assert.All(drops.Zip(drops.Skip(1)), d => Assert.InRange(d.Second - d.First, 0.5f - 0.001f, 0.5f + 2 * world.FrameTime));
        Assert.InRange(drops[^1], 0f, 2f + 2 * world.FrameTime);
        Assert.All(Scenes.FindAll<BulletSlow>(), b => Assert.InRange(b.Entity.Position.X, -1f, 1f));
        // Two seconds of flight come from maxLifeTime, which leaves about three seconds of
        // lingering before the strike switches off.
        Assert.InRange(gone, 5f, 5f + 3 * world.FrameTime);
    }

    [Fact]
    public void A_barrage_drops_a_shell_straight_down_on_each_point_in_turn_and_goes_with_the_last()
    {
        using var world = new TestWorld();
        var shell = new Template("test_shell", e => e.Add(new BulletSlow { bulletSpeed = 0f }));
        var barrageT = new Template("test_barrage", e =>
        {
            var points = Enumerable.Range(0, 3).Select(i => e.Child($"I{i}", at: new Vector3(0, 0, 10 + 4 * i))).ToArray();
            e.Add(new BulletArtStrike { subBulletPrefab = shell, hitPositions = points });
        });
        var barrage = Fire<BulletArtStrike>(barrageT, Vector3.Zero, Quaternion.Identity);
        var times = new List<float>();
        float start = Time.Now;
        while (barrage.Entity.ActiveInHierarchy && Time.Now - start < 5f)
        {
            int before = barrage.hitCount;
            world.Step();
            if (barrage.hitCount > before) times.Add(Time.Now - start);
        }
        Assert.Equal(3, times.Count);
        // Prepending zero pairs the first shell with the launch, so times near 1, 2 and 3 s give
        // three gaps of about 1 s each.
        Assert.All(times.Zip(times.Prepend(0f)), t => Assert.InRange(t.First - t.Second, 1f, 1f + 2 * world.FrameTime));
        var shells = Scenes.FindAll<BulletSlow>().OrderBy(s => s.Entity.Position.Z).ToList();
        Assert.Equal([10f, 14f, 18f], shells.Select(s => MathF.Round(s.Entity.Position.Z)));
        // Shells start 20 m above their points, which lie at height zero, and having no speed they
        // are still there when checked.
        Assert.All(shells, s => Assert.Equal(20f, s.Entity.Position.Y, 3));
        Assert.All(shells, s => Assert.Equal(-1f, s.Entity.Forward.Y, 3));
        // The loop also ends on its time limit, so this confirms that the barrage really switched
        // itself off.
        Assert.False(barrage.Entity.ActiveInHierarchy);
    }

    /// <summary>
    /// The cases are an enemy arriving before the mine is armed, an enemy arriving after, and a
    /// walker of the mine's own side, who must neither set it off nor be hurt.
    /// </summary>
    [Theory]
    [InlineData(1, 0.2f, true)]
    [InlineData(1, 0.7f, true)]
    [InlineData(0, 0.7f, false)]
    public void A_mine_arms_after_half_a_second_and_jumps_only_at_another_side(int walkerTeam, float walkInAt, bool bursts)
    {
        using var world = new TestWorld();
        var mineT = new Template("test_mine", e =>
        {
            e.Add(new SphereCollider { Radius = 1.5f, IsTrigger = true });
            e.Add(new BulletMine { mineBody = e.Child("Body"), explosionRadius = 4f });
        });
        var mine = Fire<BulletMine>(mineT, Vector3.Zero, Quaternion.Identity);
        var walker = Armoury.Target(new Vector3(0, 0, 30), walkerTeam);
        // Given a player, the robot keeps its side instead of joining the computer's.
        walker.Entity.Get<NetworkAgent>()!.playerId = walkerTeam;
        walker.Entity.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        world.Run(walkInAt);
        // The two triggers reach 1.5 + 0.4 = 1.9 m, so at 1 m they overlap, and the walker also
        // stands well inside the 4 m explosion.
        walker.Entity.Position = new Vector3(0, 0, 1f);
        world.Run(0.2f);
        // Touched while unarmed it waits; once armed and touched by another side it jumps for half a second.
        world.Run(0.4f);
        // An enemy arriving at 0.7 s makes the mine jump until about 1.2 s, and it is gone at this
        // check, at 1.3 s. One arriving at 0.2 s has to wait for arming at 0.5 s, so the jump ends
        // near 1.0 s: the mine is still there now, at 0.8 s, and gone at the next check.
        Assert.Equal(bursts && walkInAt > 0.5f, !mine.Entity.ActiveInHierarchy);
        world.Run(0.5f);
        Assert.Equal(bursts, !mine.Entity.ActiveInHierarchy);
        Assert.Equal(bursts, walker.currentHealth < 1000);
    }

    [Fact]
    public void A_laser_beam_hurts_nothing_while_it_warms_up_and_ticks_once_it_burns()
    {
        using var world = new TestWorld();
        var enemy = Enemy(new Vector3(0, 0, 10));
        var gunModel = Entity.Create("Gun");
        var beam = gunModel.Child("Beam");
        beam.Add(new LineRenderer { UseWorldSpace = false, PositionCount = 2 });
        var laser = beam.Add(new BeamLaser { shootDistance = 40f });
        // The beam is off while it receives its values, so switching it on starts the warm-up with
        // damage and range already in place.
        beam.SetActive(false);
        laser.SetBullet(10, 1, 0, 0, 50f, 0, 0, -1);
        beam.SetActive(true);

        world.Run(0.55f);
        Assert.Equal(1000, enemy.currentHealth);
        world.Run(0.45f);
        // By one second the beam has ticked once or twice at 50 each, which leaves 950 or 900.
        Assert.InRange(enemy.currentHealth, 1000 - 2 * 50, 1000 - 50);
        world.Step(2);
        Assert.False(beam.ActiveInHierarchy, "the beam switches itself off after its second");
    }

    [Fact]
    public void A_gun_an_ability_owns_fires_on_its_owners_step_and_leaves_the_weapon_managers_flags_alone()
    {
        using var world = new TestWorld();
        var manager = Armoury.LocalPlayer(new Armoury.CountingGun { weaponId = 10, fireRate = 600 });
        var abilityGun = new Armoury.CountingGun { weaponId = 900, fireRate = 600, specialWeapon = true };
        Entity.Create("Drone").Add(abilityGun);
        abilityGun.InitializeShooter(false, manager.networkAgent, manager, null, null);
        abilityGun.SetActiveForOwner(true);
        abilityGun.StartFire();
        for (int i = 0; i < 30; i++)
        {
            // The ability gun is stepped by hand, as its drone carries no Tick; the actor's own
            // Tick steps just the weapon manager.
            abilityGun.ManagedUpdate(true);
            world.Step();
        }
        Assert.True(abilityGun.shots >= 4, $"{abilityGun.shots} shots");
        // The manager's firing flag must not follow a gun that belongs to an ability, even though
        // that gun was set up with this manager.
        Assert.False(manager.shootingFact);
        abilityGun.SetActiveForOwner(false);
        int fired = abilityGun.shots;
        abilityGun.ManagedUpdate(true);
        Assert.Equal(fired, abilityGun.shots);
    }

    [Fact]
    public void A_weapon_another_copy_announces_is_ignored_unless_the_catalogue_holds_it()
    {
        using var world = new TestWorld();
        Preferences.OpenInMemory();
        // The catalogue has to be filled first, since the test turns on which weapon numbers it
        // holds.
        CoreContent.Register();
        var manager = Armoury.Actor(false, 1);
        manager.InitializeWeaponManager(false);
        manager.SetWeaponFromPeer(4500, 0, 0, 0, 0, 0);
        manager.SetWeaponFromPeer(-3, 0, 0, 0, 0, 0);
        Assert.Empty(manager.shootersAll);
        // A known weapon is accepted even with unusual values in the other arguments, and it is
        // added exactly once.
        manager.SetWeaponFromPeer(10, 99, -1, 7, 1000, 3);
        Assert.Equal([10], manager.shootersAll.Select(g => g.weaponId));
    }
}
