/*
 * Moves a wall onto the muzzle probe of the deployed player's robot and away again, checking that
 * StartFire is refused during contact and works afterwards. Each move is followed by two frames so
 * that the probe can notice it.
 */
using Orbfall.Game;

namespace Orbfall.Content.Tests.Robots;

/// <summary>The player's robot in the desert outpost with its muzzle pushed into a wall and drawn back out.</summary>
public sealed class MuzzleProbeTests
{
    [Fact]
    public void The_players_gun_holds_its_fire_while_its_muzzle_is_inside_a_wall()
    {
        using var world = Abilities.AbilityPlayTests.Deploy();
        var robot = PlayerSpawner.myActivePlayer!;
        var controller = robot.Get<PlayerController>()!;
        var probe = controller.collisionChecker!;
        world.Step(2);
        Assert.False(probe.IsInContact, "the muzzle touches scenery where the robot stands");

        // Centred on the probe and turned with the robot, so the muzzle sits in the middle of the
        // wall's 0.3 m depth.
        var wall = Entity.Create("Wall");
        wall.Add(new BoxCollider { Size = new Vector3(3f, 3f, 0.3f) });
        wall.Position = probe.Entity.Position;
        wall.Rotation = robot.Rotation;
        world.Step(2);
        Assert.True(probe.IsInContact);
        controller.StartFire(true);
        Assert.False(controller.shootingFact);

        wall.Position += new Vector3(0f, 50f, 0f);
        world.Step(2);
        Assert.False(probe.IsInContact);
        controller.StartFire(true);
        Assert.True(controller.shootingFact, "the gun stays held once the muzzle is clear");
    }
}
