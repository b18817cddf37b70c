/*
 * Checks where the camera anchor ends up for each control zoom, and that a peer's copy leaves it
 * alone. SetControlZoom takes 0 for the starting offset, 1 for the shoulder and 2 for first
 * person, and the tests read the anchor's LocalPosition under CameraBase. The Robot helper serves
 * the first test; the others build their own body, one for a head to follow, one to be marked
 * remote before its camera exists.
 */
namespace Orbfall.Game.Tests;

public sealed class CameraOffsetTests
{
    /// <summary>
    /// Doubles as the expected value wherever the anchor is back at zoom 0 or was left untouched.
    /// </summary>
    static readonly Vector3 Initial = new(0.5f, 0f, -3f);

    static (Entity Robot, CameraPositionController Anchor) Robot()
    {
        var robot = new Entity("robot");
        // Characters are kinematic bodies moved by writing their position.
        robot.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        robot.Add(new NetworkAgent());
        robot.Add(new PlayerController());
        var camBase = robot.Child("CameraBase", at: new Vector3(0f, 1.5f, 0f));
        var anchor = camBase.Child("CameraPosition", at: Initial);
        anchor.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        var controller = anchor.Add(new CameraPositionController());
        anchor.Add(new CameraCollisionDetector());
        Scenes.AddRoot(robot);
        return (robot, controller);
    }

    [Fact]
    public void The_shoulder_zoom_glides_first_person_snaps_and_a_repeated_zoom_changes_nothing()
    {
        using var world = new TestWorld { FrameTime = 0.02f };
        var (_, anchor) = Robot();
        world.Step();
        anchor.SetControlZoom(1);
        world.Step();
        // One frame in, the glide must not have arrived; after 1.5 s more the check allows 5 cm
        // rather than asking for equality.
        Assert.NotEqual(CameraPositionController.ShoulderZoom, anchor.Entity.LocalPosition);
        world.Run(1.5f);
        Assert.True((anchor.Entity.LocalPosition - CameraPositionController.ShoulderZoom).Length() < 0.05f);

        anchor.SetControlZoom(2);
        // No step runs before these checks, so both entering first person and leaving it have to
        // be instant.
        Assert.Equal(CameraPositionController.FirstPersonZoom, anchor.Entity.LocalPosition);
        anchor.SetControlZoom(0);
        Assert.Equal(Initial, anchor.Entity.LocalPosition);
        // Taken after the real change, to show that repeating the same zoom leaves tempPos as it
        // is.
        var sampled = anchor.tempPos;
        anchor.SetControlZoom(0);
        Assert.Equal(sampled, anchor.tempPos);
    }

    [Fact]
    public void In_first_person_the_view_bobs_with_the_bodys_visibility_point()
    {
        using var world = new TestWorld { FrameTime = 0.02f };
        var robot = new Entity("robot");
        robot.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        robot.Add(new NetworkAgent());
        var body = robot.Child("Body");
        body.Add(new PlayerAnimationControl());
        var head = body.Child("Head", at: new Vector3(0f, 1.6f, 0f));
        robot.Add(new CharacterStats { visCheckTransform = head });
        robot.Add(new PlayerController());
        var anchor = robot.Child("CameraBase", at: new Vector3(0f, 1.5f, 0f)).Child("CameraPosition", at: Initial);
        var controller = anchor.Add(new CameraPositionController());
        Scenes.AddRoot(robot);
        world.Step(3);

        controller.SetControlZoom(2);
        // Raised from 1.6 to 1.7 only after frames at the old height, so the view is expected 0.1
        // above its first-person offset.
        head.LocalPosition = new Vector3(0f, 1.7f, 0f);
        world.Run(2f);
        Assert.Equal(CameraPositionController.FirstPersonZoom.Y + 0.1f, anchor.LocalPosition.Y, 2);
    }

    [Fact]
    public void A_remote_copys_anchor_never_zooms_on_contact()
    {
        using var world = new TestWorld { FrameTime = 0.02f };
        // The near face is at z = -3.25 and the anchor's sphere reaches -3 - 0.3 = -3.3, so the
        // two overlap by 5 cm from the start.
        var wall = new Entity("wall") { Position = new Vector3(0f, 1.5f, -3.5f) };
        wall.Add(new BoxCollider { Size = new Vector3(4f, 3f, 0.5f) });
        Scenes.AddRoot(wall);
        var robot = new Entity("remote");
        var agent = robot.Add(new NetworkAgent());
        robot.Add(new PlayerController());
        Scenes.AddRoot(robot);
        // Offline every copy controls itself once created; this one plays a peer's copy, already set up.
        agent.localControlBuffered = false;
        agent.isSetedUp = true;
        // Added once the robot is marked as a peer's copy, so the camera parts meet those flags
        // from their first frame.
        var anchor = robot.Child("CameraBase", at: new Vector3(0f, 1.5f, 0f)).Child("CameraPosition", at: Initial);
        anchor.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        var controller = anchor.Add(new CameraPositionController());
        anchor.Add(new CameraCollisionDetector());
        world.Run(0.5f);
        Assert.False(controller.autoZoomed);
        Assert.Equal(Initial, anchor.LocalPosition);
    }
}
