/*
 * Exercises the animation parts without a full character: Body builds a bare entity, Walk shifts
 * it by hand, and the tests read animator parameters, dust and rotations after the world has
 * stepped. The pace comes from the change of position between frames, except for the tracks, whose
 * Speed is set directly. Standing still is therefore just running the world without Walk. The
 * turret test builds its own entity, with no animator.
 */
namespace Orbfall.Game.Tests;

/// <summary>The small animation components of legged platforms, tracks, turrets and simple bodies, on a bare body moved by hand.</summary>
public sealed class AnimationComponentTests
{
    static readonly int SpeedId = Animator.StringToHash("Speed");

    /// <summary>
    /// One parameter set shared by the bodies under test; a single Idle state is enough because the
    /// tests read parameters, not poses.
    /// </summary>
    static AnimatorController Controller()
    {
        var c = new AnimatorController("Test body").Float("Speed").Int("ActionType").Trigger("ActionTrigger").Float("DirectionX_f").Float("DirectionY_f");
        c.Layer("Base").State("Idle");
        return c;
    }

    /// <summary>A body with a position sync and an animator; the parts under test are added, then it enters the scene.</summary>
    static (Entity Body, Animator Animator) Body(Action<Entity>? children, params Component[] parts)
    {
        var body = new Entity("Body");
        // Children come first, so a part can be given its dust or wheels before the body enters
        // the scene.
        children?.Invoke(body);
        body.Add(new NetworkAgent());
        body.Add(new NetworkTransformAgent());
        var animator = body.Add(new Animator(Controller()));
        foreach (var part in parts) body.Add(part);
        Scenes.AddRoot(body);
        return (body, animator);
    }

    /// <summary>Moves the body along z at <paramref name="speed"/> m/s for <paramref name="seconds"/>.</summary>
    static void Walk(TestWorld world, Entity body, float speed, float seconds)
    {
        for (float t = 0f; t < seconds; t += world.FrameTime)
        {
            // Moved before the step, so that frame sees the whole shift: 3 m/s at 0.02 s is 0.06
            // m.
            body.Position += new Vector3(0f, 0f, speed * world.FrameTime);
            world.Step();
        }
    }

    [Fact]
    public void A_legged_platform_writes_its_pace_idles_at_a_sway_and_its_dust_lingers_after_it_stops()
    {
        using var world = new TestWorld { FrameTime = 0.02f };
        Entity? dust = null;
        var platform = new BattlePlatformSpeed { animMultipleStates = true };
        var (body, animator) = Body(b => platform.moveParticles = dust = b.Child("Dust"), platform);
        world.Run(1f);
        // Standing, the platform still writes 0.891 rather than 0; walking at 3 m/s gives 3 * 0.9
        // = 2.7 below, with the same factor.
        Assert.Equal(0.99f * 0.9f, animator.GetFloat(SpeedId), 3);
        Assert.False(dust!.ActiveSelf);

        Walk(world, body, 3f, 1.5f);
        Assert.Equal(2.7f, animator.GetFloat(SpeedId), 1);
        Assert.True(dust.ActiveSelf);

        // Stopped: the dust stays a moment, then goes.
        world.Run(0.3f);
        // Sampled here because the dust is gone after the next run: 0.3 s is within the linger,
        // 0.9 s is past it.
        bool stillThere = dust.ActiveSelf;
        world.Run(0.6f);
        Assert.True(stillThere, "the dust went the moment the platform stopped");
        Assert.False(dust.ActiveSelf);
    }

    [Fact]
    public void A_single_state_platform_freezes_its_animator_while_it_stands()
    {
        using var world = new TestWorld { FrameTime = 0.02f };
        var (_, animator) = Body(null, new BattlePlatformSpeed());
        world.Run(1f);
        // This is the animator's playback rate, not the "Speed" parameter that the moving platform
        // writes.
        Assert.Equal(0f, animator.Speed);
    }

    [Fact]
    public void Tracks_keep_their_offset_and_raise_no_dust_standing_and_run_on_when_moving()
    {
        using var world = new TestWorld { FrameTime = 0.02f };
        var tracks = new TankTrackControl();
        Body(b =>
        {
            tracks.wheels = [b.Child("Wheel")];
            tracks.dustParticleSystem = b.Child("Dust").Add(new ParticleSystem());
        }, tracks);
        var (wheel, dust) = (tracks.wheels[0], tracks.dustParticleSystem!);
        world.Run(0.5f);
        Assert.Equal(0f, tracks.textureOffset);
        Assert.False(dust.EmissionEnabled);

        tracks.Speed = 0.25f;
        world.Run(1f);
        Assert.NotEqual(0f, tracks.textureOffset);
        Assert.True(dust.EmissionEnabled);
        Assert.NotEqual(Quaternion.Identity, wheel.LocalRotation);
        // The offset reached while moving must survive the stop; a reset to 0 would make the tread
        // jump.
        float held = tracks.textureOffset;
        tracks.Speed = 0f;
        world.Run(0.5f);
        Assert.Equal(held, tracks.textureOffset);
        Assert.False(dust.EmissionEnabled);
    }

    [Fact]
    public void A_turret_turns_at_its_speed_and_holds_its_gun_mount_past_45_degrees_of_elevation()
    {
        using var world = new TestWorld { FrameTime = 0.02f };
        var body = new Entity("Tank");
        var tower = body.Child("TowerHorizontal");
        var mount = tower.Child("TowerVertical");
        var aim = new Entity("Aim") { LocalPosition = new Vector3(20f, 0f, 0f) };
        body.Add(new VehicleAnimationControl { towerHorizontal = tower, towerVertical = mount, rotationSpeed = 30f, lookAtObj = aim });
        Scenes.AddRoot(body);
        Scenes.AddRoot(aim);
        world.Step();
        world.Run(1f);
        // A second of turning at 30 degrees a second, less the frame the follow waits first.
        Assert.InRange(tower.EulerAngles.Y, 28f, 31f);
        // Four seconds at 30 degrees a second would be 120, so the tower has had time to arrive
        // and must stop at 90, the bearing of +X.
        world.Run(3f);
        Assert.Equal(90f, tower.EulerAngles.Y, 1);

        // Straight up past the mount's reach: the tower may turn, the mount stays as it was.
        var before = mount.LocalRotation;
        // Seen from the origin the aim is 1 m aside and 40 m up, about 88.6 degrees of elevation.
        // The mount's LocalRotation is compared, so the tower's own turning does not count.
        aim.Position = new Vector3(1f, 40f, 0f);
        world.Run(1f);
        Assert.Equal(before, mount.LocalRotation);
    }

    [Fact]
    public void A_simple_body_writes_its_pace_scaled_and_only_when_it_changes_and_a_one_action_body_plays_action_0()
    {
        using var world = new TestWorld { FrameTime = 0.02f };
        var simple = new HumanoidAnimationControlSimple { actorSpeedCoeff = 0.3f };
        var action = new RandomActionOnStart { actionsCount = 1 };
        var (body, animator) = Body(null, simple, action);
        world.Step(2);
        Assert.Equal(0, animator.GetInteger("ActionType"));

        Walk(world, body, 5f, 1f);
        // The result equals the coefficient itself, not 5 * 0.3 = 1.5, so the raw speed is not
        // what gets scaled.
        Assert.Equal(0.3f, animator.GetFloat(SpeedId), 2);
        world.Run(0.5f);
        Assert.Equal(0f, animator.GetFloat(SpeedId));
        // Standing, nothing writes it again: a value set meanwhile stays.
        animator.SetFloat(SpeedId, 0.7f);
        world.Run(0.5f);
        Assert.Equal(0.7f, animator.GetFloat(SpeedId));
    }
}
