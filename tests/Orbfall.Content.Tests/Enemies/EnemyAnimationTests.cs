using Orbfall.Game;
using Orbfall.Net;
using Orbfall.Services;

namespace Orbfall.Content.Tests;

/// <summary>Computer units against a robot off to their side: walkers stride, turn and raise their guns, turrets swing round.</summary>
public sealed class EnemyAnimationTests
{
    static TestWorld Stage() => EnemyTemplateTests.Stage();

    /// <summary>A computer unit facing +z, and a trooper of the players' side that lives through the fight.</summary>
    static (Entity Unit, Entity Target) Face(string unitName, Vector3 targetAt)
    {
        var unit = Tarnlink.InstantiateRoomObject(unitName, Vector3.Zero, Quaternion.Identity)!;
        unit.Get<NetworkAgent>()!.SetCharacter(NetworkAgent.ComputerSide, NetworkAgent.ComputerSide, 0);
        var target = Tarnlink.Instantiate(FirstRobot.Name, targetAt, Quaternion.Identity)!;
        target.Get<NetworkAgent>()!.SetCharacter(0, 0, 0);
        var stats = target.Get<CharacterStats>()!;
        stats.maxHealth = stats.currentHealth = 1e6f;
        return (unit, target);
    }

    static float AngleTo(Entity from, Vector3 forward, Entity to) =>
        Vectors.Angle(Vectors.Flat(forward), Vectors.Flat(to.Position - from.Position));

    [Fact]
    public void A_walker_strides_up_turns_its_body_and_gun_on_its_target_and_fires_with_a_kick()
    {
        using var world = Stage();
        var (walker, target) = Face("enemy_scrapper", new Vector3(26f, 0f, 0f));
        var body = walker.GetInChildren<HumanoidAnimationControl>()!;
        // Seen by the camera, as in the player's view.
        body.SetCollMode(false);
        float fastest = 0f;
        var kick = walker.Find(RobotBones.RecoilTarget)!;
        float rest = kick.LocalPosition.Z, furthest = rest;
        for (float t = 0f; t < 6f; t += world.FrameTime)
        {
            world.Step();
            fastest = MathF.Max(fastest, body.animator!.GetFloat(HumanoidAnimationControl.MovingSpeedName));
            furthest = MathF.Min(furthest, kick.LocalPosition.Z);
        }

        Assert.True(fastest > 0.5f, $"the legs ran at most at {fastest} of full speed");
        Assert.True(body.weaponPoseInitialized);
        Assert.True(Vector3.Distance(walker.Find(RobotBones.HandR)!.Position, kick.Position) < 0.05f);
        Assert.InRange(AngleTo(walker, body.Entity.Forward, target), 0f, 15f);
        Assert.InRange(AngleTo(walker, walker.Find("Gun")!.Forward, target), 0f, 15f);
        Assert.True(walker.Get<Orbfall.Game.Ai>()!.shooting);
        Assert.True(furthest < rest - 0.02f, "each shot kicks the gun back in the hands");
    }

    [Theory]
    [InlineData("enemy_sentry")]
    [InlineData("enemy_crusher")]
    public void A_gun_platform_swings_round_onto_a_target_beside_it_and_opens_fire(string name)
    {
        using var world = Stage();
        var (unit, target) = Face(name, new Vector3(-20f, 0f, 4f));
        var platform = unit.Find("WeaponPlatformHorizontal")!;
        Assert.True(AngleTo(unit, platform.Forward, target) > 60f);
        world.Run(4f);

        Assert.InRange(AngleTo(unit, platform.Forward, target), 0f, 10f);
        Assert.InRange(AngleTo(unit, unit.Find("Gun")!.Forward, target), 0f, 10f);
        Assert.True(unit.Get<Orbfall.Game.Ai>()!.shooting);
    }
}
