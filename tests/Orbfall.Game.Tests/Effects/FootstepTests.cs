/*
 * Checks which clip a footstep plays, how loud it is, and when it is dropped or shakes the ground.
 * Human steps take their clips from a MusicManager according to the surface, which a trigger zone
 * can change while the walker stands in it. The tests call Step directly and use world steps only
 * to pass time and let physics notice overlaps.
 */
using SurfaceType = Orbfall.Game.FootStepSurfaceZone.SurfaceType;

namespace Orbfall.Game.Tests;

public sealed class FootstepTests
{
    static readonly AudioClip Stone = Speakers.Level(0.2f, 0.1f), Snow = Speakers.Level(0.4f, 0.1f);

    /// <summary>
    /// The walker needs a body and collider to be noticed by trigger zones, and the animation
    /// control in a child supplies the speed that sets loudness.
    /// </summary>
    static HumanFootSteps Walker()
    {
        var music = Entity.Create("Music");
        music.Add(new MusicManager { stepSoundsStone = [Stone], stepSoundsSnow = [Snow] });
        var body = Entity.Create("Walker");
        body.Add(new Rigidbody { IsKinematic = true });
        body.Add(new SphereCollider { Radius = 0.4f });
        body.Add(new AudioSource());
        body.Child("Body").Add(new PlayerAnimationControl());
        return body.Add(new HumanFootSteps { rollAudioClips = [Stone] });
    }

    /// <summary>
    /// The box spans 8 to 12 on the X axis, so a walker at the origin starts outside it.
    /// </summary>
    static void SnowField()
    {
        var zone = Entity.Create("SnowField");
        zone.Position = new Vector3(10, 0, 0);
        zone.Add(new BoxCollider { Size = new Vector3(4, 4, 4), IsTrigger = true });
        zone.Add(new FootStepSurfaceZone { surfaceType = SurfaceType.Snow });
    }

    [Theory]
    [InlineData(0f, 0.3f)]
    [InlineData(2.5f, 0.5f)]
    [InlineData(8f, 1f)]
    public void A_step_on_the_scene_ground_sounds_louder_the_faster_the_walker_moves(float speed, float share)
    {
        using var world = new TestWorld();
        var steps = Walker();
        steps.Entity.GetInChildren<PlayerAnimationControl>()!.linearMovingSpeed = speed;
        world.Step();
        float quiet = Speakers.Loudness();

        steps.Step();
        world.Step();

        Assert.Same(Stone, steps.clip);
        // The stone volume of 0.2 is scaled by the share for the speed: 0.06 standing, 0.1 at 2.5
        // and 0.2 at 8.
        Assert.Equal(0.2f * share, steps.Entity.Get<AudioSource>()!.Volume, 3);
        Assert.True(Speakers.Loudness() > quiet);
    }

    [Fact]
    public void A_snow_zone_gives_its_clips_and_volume_until_the_walker_leaves_any_trigger()
    {
        using var world = new TestWorld();
        var steps = Walker();
        SnowField();
        world.Step();

        steps.Entity.Position = new Vector3(10, 0, 0);
        // The move only takes effect on the surface once physics has stepped and reported the
        // overlap.
        world.Step(2);
        steps.Step();
        Assert.Same(Snow, steps.clip);
        // The walker's speed is zero, so snow's 0.15 gets the lowest share, giving 0.045.
        Assert.Equal(0.15f * 0.3f, steps.Entity.Get<AudioSource>()!.Volume, 3);

        steps.Entity.Position = new Vector3(30, 0, 0);
        world.Step(2);
        // Lets the minimum gap of 0.2 seconds pass, or the next step would be dropped and keep the
        // snow clip.
        world.Run(0.25f);
        steps.Step();
        Assert.Same(Stone, steps.clip);
    }

    [Fact]
    public void A_step_closer_than_a_fifth_of_a_second_to_the_last_sounding_one_is_silent()
    {
        using var world = new TestWorld();
        var steps = Walker();
        world.Step();
        steps.Step();
        float first = steps.lastStepTime;

        world.FrameTime = 0.01f;
        // Nineteen frames make 0.19 seconds, just too soon; the two after it make 0.21, just
        // enough.
        world.Step(19);
        steps.Step();
        Assert.Equal(first, steps.lastStepTime);
        world.Step(2);
        steps.Step();
        Assert.True(steps.lastStepTime > first);
    }

    [Fact]
    public void A_heavy_step_varies_its_pitch_and_shakes_the_ground()
    {
        using var world = new TestWorld();
        var body = Entity.Create("Walker");
        body.Position = new Vector3(3, 0, 4);
        body.Add(new AudioSource());
        var steps = body.Add(new MonsterFootSteps { footStepClips = [Stone], shakeEarthCoeff = 0.6f });
        var shakes = new List<(Vector3 At, float Power, bool Everywhere)>();
        MonsterFootSteps.OnCameraShake += (at, power, everywhere) => shakes.Add((at, power, everywhere));

        steps.Step();
        Assert.InRange(body.Get<AudioSource>()!.Pitch, 0.75f, 1.1f);
        Assert.Equal([(new Vector3(3, 0, 4), 0.6f, false)], shakes);
        // No time has passed since the first step, so this one must raise no further shake.
        steps.Step();
        Assert.Single(shakes);
    }
}
