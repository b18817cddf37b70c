/*
 * Runs the player's controller in a walled yard built by PlayerRig, in 0.02 s frames. The tests
 * write to the rig's virtual axes or call the controller, let the world run, and then read the
 * robot, the look pivots, the gun platforms and the camera. An axis holds its value until it is
 * updated again, so one update acts as a held stick. The numbers rest on the rig's setup: a look
 * sensitivity of 0.5, a wall 6 m ahead and a robot starting 1.4 m above the floor.
 */
namespace Orbfall.Game.Tests;

public sealed class PlayerControllerTests
{
    [Fact]
    public void The_stick_walks_the_robot_along_a_wall_instead_of_through_it()
    {
        using var world = new TestWorld { FrameTime = 0.02f };
        var rig = new PlayerRig();
        world.Step();
        rig.Horizontal.Update(0.7f);
        rig.Vertical.Update(0.7f);
        // At 3 m/s for 4 s on the diagonal the robot would cover about 8.4 m on both axes, well
        // past the wall at 6 m, so staying short of it and still gaining x means sliding.
        world.Run(4f);
        var at = rig.Robot.Position;
        Assert.True(at.Z < PlayerRig.WallAt, $"walked into the wall: {at}");
        Assert.True(at.X > 4f, $"did not slide along the wall: {at}");
        Assert.Equal(1.4f, at.Y, 1);
    }

    /// <summary>
    /// Both length and angle count. (1.5, 2) is 2.5 long and 37 degrees off ahead, so it sprints;
    /// (2.5, 2) is 3.2 long but 51 degrees off, and 1.9 straight ahead is too short.
    /// </summary>
    [Theory]
    [InlineData(0f, 2.5f, true)]
    [InlineData(1.5f, 2f, true)]
    [InlineData(0f, 1.9f, false)]
    [InlineData(2.5f, 2f, false)]
    [InlineData(0f, -2.5f, false)]
    public void Sprint_needs_a_long_stick_within_45_degrees_of_ahead(float x, float z, bool sprints)
    {
        using var world = new TestWorld { FrameTime = 0.02f };
        var rig = new PlayerRig();
        world.Step();
        rig.Horizontal.Update(x);
        rig.Vertical.Update(z);
        world.Step(2);
        Assert.Equal(sprints, rig.Controller.Sprint);
        Assert.Equal(sprints, rig.Agent.Sprint);
        Assert.Equal(sprints ? 4f : 3f, rig.Controller.controlMovingSpeed, 3);
    }

    [Fact]
    public void Pausing_keeps_the_last_speed_and_aim_instead_of_dividing_by_zero()
    {
        using var world = new TestWorld { FrameTime = 0.02f };
        var rig = new PlayerRig();
        world.Step();
        rig.Vertical.Update(1f);
        world.Run(1f);
        float moving = rig.Controller.linearMovingSpeed;
        Assert.True(moving > 2f);
        Time.TimeScale = 0f;
        // The look moves during the pause so that the aim has a change to handle while the frame
        // time is zero.
        rig.LookX.Update(30f);
        world.Step(5);
        Assert.Equal(moving, rig.Controller.linearMovingSpeed);
        Assert.True(Vectors.IsFinite(rig.Controller.resultDirectionV3));
        Assert.True(Vectors.IsFinite(rig.PlatformH.EulerAngles));
        Assert.True(Vectors.IsFinite(rig.Robot.Position));
        // Time scale is static, so it is put back before the world closes.
        Time.TimeScale = 1f;
    }

    [Fact]
    public void The_look_total_turns_the_yaw_pivot_by_its_change_times_the_look_speed()
    {
        using var world = new TestWorld { FrameTime = 0.02f };
        var rig = new PlayerRig();
        world.Step();
        // Sensitivity 0.5 gives look speed 0.5: a 90-degree total asks for 45 degrees.
        rig.LookX.Update(90f);
        world.Run(0.5f);
        Assert.Equal(45f, rig.LookYaw.EulerAngles.Y, 0);
        // The guns aim at the wall point under the crosshair, a few degrees off the look from the shoulder.
        Assert.InRange(rig.PlatformH.EulerAngles.Y, 44f, 50f);
        // A total that stays put turns nothing further.
        world.Run(0.5f);
        Assert.Equal(45f, rig.LookYaw.EulerAngles.Y, 0);
    }

    [Fact]
    public void Aim_assist_holds_a_hostile_near_the_crosshair_and_pulls_the_look_onto_it()
    {
        using var world = new TestWorld { FrameTime = 0.02f };
        var rig = new PlayerRig();
        var enemy = PlayerRig.Enemy(new Vector3(1.2f, 1.4f, 5f));
        // This twin stands as far to the left on team 0, so choosing by position alone could pick
        // it. The look then has to turn right, toward positive yaw.
        PlayerRig.Enemy(new Vector3(-1.2f, 1.4f, 5f), team: 0);
        world.Run(0.5f);
        Assert.Same(enemy.Entity, rig.Controller.targetTransform);
        Assert.NotEqual(-1, rig.Agent.LookAtTargetId);
        world.Run(1f);
        Assert.True(rig.LookYaw.EulerAngles.Y is > 1f and < 10f, $"yaw {rig.LookYaw.EulerAngles.Y}");
    }

    [Fact]
    public void Automatic_fire_starts_on_a_held_target_and_stops_when_it_is_gone()
    {
        using var world = new TestWorld { FrameTime = 0.02f };
        var rig = new PlayerRig(autoFire: true);
        var enemy = PlayerRig.Enemy(new Vector3(0.6f, 1.6f, 5f));
        world.Run(2f);
        Assert.True(rig.Controller.IsShooting);
        // The record leaves the static registry before its entity is destroyed, so the controller
        // does not find an entry whose entity is gone.
        CharacterStats.searhableCharacters.Remove(enemy);
        Entity.Destroy(enemy.Entity);
        world.Run(0.5f);
        Assert.False(rig.Controller.IsShooting);
        Assert.Equal(-1, rig.Agent.LookAtTargetId);
    }

    [Fact]
    public void A_sniper_zoom_goes_first_person_slows_look_and_walk_and_blocks_sprint()
    {
        using var world = new TestWorld { FrameTime = 0.02f };
        var rig = new PlayerRig();
        world.Step();
        var camera = rig.Camera.Entity.Get<Camera>()!;
        // The sight has to be reported first, because SwitchZoom takes its zoom from it. With
        // Sniper8x the field of view goes from 60 to 15 at once, look speed from 0.5 to 0.1 and
        // walking from 3 to 1.2.
        rig.Controller.WeaponChangeFeedback(1f, WeaponMod.SightType.Sniper8x);
        rig.Controller.SwitchZoom();
        Assert.Equal(15f, camera.FieldOfView);
        Assert.Equal(2f, rig.CameraAnchor.lastZoomVal);
        Assert.Equal(0.1f, rig.Controller.resultRotationSpeedX, 4);
        Assert.Equal(1.2f, rig.Controller.controlMovingSpeed, 4);
        // The stick is long enough to sprint, so the zoom is what blocks it. It stays held, and
        // sprint returns after zooming out without new input.
        rig.Vertical.Update(3f);
        world.Step(2);
        Assert.False(rig.Controller.Sprint);

        rig.Controller.SwitchZoom();
        Assert.Equal(60f, camera.FieldOfView);
        Assert.Equal(0f, rig.CameraAnchor.lastZoomVal);
        world.Step(2);
        Assert.True(rig.Controller.Sprint);
    }

    [Fact]
    public void A_roll_carries_the_body_along_its_heading_and_stands_up_before_the_end()
    {
        using var world = new TestWorld { FrameTime = 0.02f };
        var rig = new PlayerRig();
        world.Step();
        rig.Controller.PlayerRoll(1.25f);
        Assert.True(rig.Controller.rolling);
        world.Run(0.9f);
        Assert.True(rig.Controller.rolling);
        Assert.True(rig.Robot.Position.Z > 2.5f, $"rolled to {rig.Robot.Position}");
        // That makes 1.1 s in all, short of the 1.25 s asked for, and the roll has already ended
        // with walking speed restored.
        world.Run(0.2f);
        Assert.False(rig.Controller.rolling);
        Assert.Equal(3f, rig.Controller.controlMovingSpeed, 3);
    }

    [Fact]
    public void The_camera_sits_on_the_anchor_and_is_pulled_in_by_a_wall_behind()
    {
        using var world = new TestWorld { FrameTime = 0.02f };
        var rig = new PlayerRig();
        world.Step(2);
        Assert.Equal(rig.Anchor.Position, rig.Camera.Entity.Position);
        // The wall's near face is at z = -3.15, just behind the camera at -3, well inside the 1.2
        // m trigger sphere added below.
        var back = new Entity("BackWall") { Position = new Vector3(0f, 1.5f, -3.4f) };
        back.Add(new BoxCollider { Size = new Vector3(10f, 3f, 0.5f) });
        Scenes.AddRoot(back);
        rig.Anchor.Add(new SphereCollider { Radius = 1.2f, IsTrigger = true });
        rig.Anchor.Add(new CameraCollisionDetector());
        world.Run(1.5f);
        Assert.True(rig.Camera.Entity.Position.Z > -2.3f, $"camera at {rig.Camera.Entity.Position}");
        // The camera still matches the anchor exactly, so the detector moves the anchor and the
        // camera follows it.
        Assert.Equal(rig.Anchor.Position, rig.Camera.Entity.Position);
    }
}
