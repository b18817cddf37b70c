/*
 * Stages duels between one computer unit and one nearly unkillable robot, then measures how the
 * unit's body parts move. Face places the pair and assigns their sides, the world is stepped for a
 * few seconds, and angles or offsets are read from named child entities. Walkers are sampled on
 * each frame because strides and recoil come and go, while turrets are mostly judged by the pose
 * they settle into.
 */
using Orbfall.Game;
using Orbfall.Net;
using Orbfall.Services;

namespace Orbfall.Content.Tests;

/// <summary>Computer units against a robot off to their side: walkers stride, turn and raise their guns, turrets swing round.</summary>
public sealed class EnemyAnimationTests
{
    static TestWorld Stage() => EnemyTemplateTests.Stage();

    /// <summary>A computer unit facing +z, and a trooper of the players' side that lives through the fight.</summary>
    static (Entity Unit, Entity Target) Face(string unitName, Vector3 targetAt, Vector3 unitAt = default)
    {
        // Sides are assigned right after spawning and before the caller's first step, so the unit
        // has an opponent from its first frame.
        var unit = Tarnlink.InstantiateRoomObject(unitName, unitAt, Quaternion.Identity)!;
        unit.Get<NetworkAgent>()!.SetCharacter(NetworkAgent.ComputerSide, NetworkAgent.ComputerSide, 0);
        var target = Tarnlink.Instantiate(FirstRobot.Name, targetAt, Quaternion.Identity)!;
        target.Get<NetworkAgent>()!.SetCharacter(0, 0, 0);
        var stats = target.Get<CharacterStats>()!;
        // A million health keeps the target alive, so the unit never runs out of something to aim
        // at.
        stats.maxHealth = stats.currentHealth = 1e6f;
        return (unit, target);
    }

    /// <summary>
    /// Both directions are flattened first, so a difference in height does not count towards the
    /// angle.
    /// </summary>
    static float AngleTo(Entity from, Vector3 forward, Entity to) =>
        Vectors.Angle(Vectors.Flat(forward), Vectors.Flat(to.Position - from.Position));

    [Fact]
    public void A_walker_strides_up_to_a_far_target()
    {
        using var world = Stage();
        // Beyond its stopping distance, so it walks up before it halts to fight.
        var (walker, _) = Face("enemy_scrapper", new Vector3(15f, 0f, 0f), new Vector3(-25f, 0f, -25f));
        var body = walker.GetInChildren<HumanoidAnimationControl>()!;
        body.SetCollMode(false);
        float fastest = 0f;
        for (float t = 0f; t < 4f; t += world.FrameTime)
        {
            world.Step();
            // The peak is kept because the walker halts to fight, which could bring a final
            // reading down to zero.
            fastest = MathF.Max(fastest, body.animator!.GetFloat(HumanoidAnimationControl.MovingSpeedName));
        }
        Assert.True(fastest > 0.5f, $"the legs ran at most at {fastest} of full speed");
    }

    [Theory]
    [InlineData("enemy_scrapper")]
    [InlineData("enemy_lancer")]
    [InlineData("enemy_mender")]
    [InlineData("enemy_colossus")]
    public void A_walker_turns_its_body_and_gun_on_a_target_beside_it_and_fires_with_a_kick(string name)
    {
        using var world = Stage();
        var (walker, target) = Face(name, new Vector3(16f, 0f, 0f));
        var body = walker.GetInChildren<HumanoidAnimationControl>()!;
        // Seen by the camera, as in the player's view.
        body.SetCollMode(false);
        var kick = walker.Find(RobotBones.RecoilTarget)!;
        var hand = walker.Find(RobotBones.HandR)!;
        var gun = walker.Find("Gun")!;
        float rest = kick.LocalPosition.Z, furthest = rest, worstReach = 0f, worstGunAngle = 0f;
        for (float t = 0f; t < 5f; t += world.FrameTime)
        {
            world.Step();
            // Recoil moves the hand target towards negative z and back again, so the lowest z
            // keeps a kick that a final reading could miss.
            furthest = MathF.Min(furthest, kick.LocalPosition.Z);
            // A reload takes the hands off the gun on purpose; between reloads they hold it on the target.
            if (t < 2.5f || body.ikWeight < 0.999f) continue;
            // Reached only after 2.5 s and at practically full hand weight, so turning towards the
            // target and reloading are not counted against the grip or the aim.
            worstReach = MathF.Max(worstReach, Vector3.Distance(hand.Position, kick.Position));
            worstGunAngle = MathF.Max(worstGunAngle, AngleTo(walker, gun.Forward, target));
        }

        Assert.True(body.weaponPoseInitialized);
        // The tolerance grows with the body: 5 cm at scale 1, 10 cm at scale 2.
        Assert.True(worstReach < 0.05f * body.Entity.LocalScale.X, $"the right hand was {worstReach} m from its target");
        Assert.InRange(AngleTo(walker, body.Entity.Forward, target), 0f, 15f);
        Assert.InRange(worstGunAngle, 0f, 15f);
        Assert.True(furthest < rest - 0.02f, "each shot kicks the gun back in the hands");
    }

    [Theory]
    [InlineData("enemy_sentry")]
    [InlineData("enemy_crusher")]
    public void A_gun_platform_swings_round_onto_a_target_beside_it_and_opens_fire(string name)
    {
        using var world = Stage();
        // From a unit facing +z this target lies about 79 degrees to the left, so a real swing is
        // needed.
        var (unit, target) = Face(name, new Vector3(-20f, 0f, 4f));
        var platform = unit.Find("WeaponPlatformHorizontal")!;
        // Makes sure the platform starts well off the target; otherwise the checks below could
        // pass without any turning.
        Assert.True(AngleTo(unit, platform.Forward, target) > 60f);
        world.Run(4f);

        Assert.InRange(AngleTo(unit, platform.Forward, target), 0f, 10f);
        Assert.InRange(AngleTo(unit, unit.Find("Gun")!.Forward, target), 0f, 10f);
        Assert.True(unit.Get<Orbfall.Game.Ai>()!.shooting);
    }

    [Fact]
    public void A_turrets_side_barrels_turn_in_to_meet_at_the_target()
    {
        using var world = Stage();
        var (unit, target) = Face("enemy_sentry", new Vector3(-20f, 0f, 4f));
        var left = unit.Find("SideBarrelLeft")!;
        var right = unit.Find("SideBarrelRight")!;
        world.Run(4f);

        // They meet where the turret's aim point stands, which the turret keeps at the target's distance.
        var meet = unit.Find("MeetingPoint")!.Position;
        var aim = unit.Get<ComponentFinder>()!.FactLookAt()!.Position;
        Assert.True(Vector3.Distance(meet, aim) < 1f, $"the barrels meet at {meet}, the turret aims at {aim}");
        // The height is left out and 5 m allowed, as the meeting point has to match the aim point
        // closely but the target's position only roughly.
        Assert.True(Vector3.Distance(Vectors.Flat(meet), Vectors.Flat(target.Position)) < 5f, $"the barrels meet at {meet}, the target stands at {target.Position}");
        foreach (var barrel in (Entity[])[left, right])
            Assert.InRange(Vectors.Angle(barrel.Forward, meet - barrel.Position), 0f, 2f);
        // Barrels that never turned in would stay parallel, so a visible angle between them is
        // required as well.
        Assert.True(Vectors.Angle(left.Forward, right.Forward) > 1f, "the barrels stay parallel");
    }

    [Fact]
    public void A_tanks_sensor_mast_turns_with_the_turret_and_stands_upright_when_the_hull_rolls()
    {
        using var world = Stage();
        var (tank, target) = Face("enemy_crusher", new Vector3(-20f, 0f, 4f));
        world.Run(2f);
        // The hull is tilted by hand after the turret has had time to turn, and one step lets the
        // mast respond to it.
        tank.Find("Hull")!.LocalRotation = Rotations.Euler(12f, 0f, 20f);
        world.Step();

        var mast = tank.Find("SensorMast")!;
        var platform = tank.Find("WeaponPlatformHorizontal")!;
        Assert.InRange(Vectors.Angle(mast.Up, Vectors.Up), 0f, 0.5f);
        // The turn about the vertical alone, read off the tilted platform: near its heading, not exactly on it.
        Assert.InRange(Vectors.Angle(Vectors.Flat(mast.Forward), Vectors.Flat(platform.Forward)), 0f, 6f);
        // Proves that the tilt reached the platform, without which an upright mast would show
        // nothing.
        Assert.True(Vectors.Angle(platform.Up, Vectors.Up) > 10f, "the hull did not roll");
    }

    [Fact]
    public void A_boss_thuds_and_shakes_the_ground_at_each_footfall_as_it_strides()
    {
        using var world = Stage();
        SettingsManager.enableSounds = true;
        var shakes = new List<Vector3>();
        // Only events with positive power count as footfalls; the position is kept to check where
        // the last one struck.
        MonsterFootSteps.OnCameraShake += (at, power, _) => { if (power > 0f) shakes.Add(at); };
        var (boss, _) = Face("enemy_colossus", new Vector3(15f, 0f, 0f), new Vector3(-25f, 0f, -25f));
        boss.GetInChildren<HumanoidAnimationControl>()!.SetCollMode(false);
        var steps = boss.Get<MonsterFootSteps>()!;
        world.Run(4f);

        Assert.True(shakes.Count >= 3, $"{shakes.Count} footfalls shook the ground in four seconds of striding");
        Assert.NotNull(steps.clip);
        // The boss walks on between steps, so the latest shake is compared with where it stands
        // now, with 3 m to spare.
        Assert.True(Vector3.Distance(shakes[^1], boss.Position) < 3f);
    }
}
