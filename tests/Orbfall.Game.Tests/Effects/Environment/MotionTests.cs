/*
 * Covers small scene effects that change over time: a spinner, turret aiming, a blinking light, a
 * lightning arc, a target marker and scrolling textures. Each test builds the entities in a fresh
 * TestWorld, runs it for a set time with Run or Step, and then checks transforms, light, line
 * points or material values. The run times are chosen to fall clear of the moments when a state
 * switches.
 */
namespace Orbfall.Game.Tests;

public sealed class MotionTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spinner_turns_a_fifth_of_its_speed_a_second_about_its_axis(bool aroundForward)
    {
        using var world = new TestWorld();
        var spinner = Entity.Create("Spinner").Add(new Rotate { rotateAroundXAxis = aroundForward });
        spinner.rotationSpeed = 1000f;
        world.Run(1f);
        var axis = aroundForward ? Vectors.Forward : Vectors.Up;
        var turned = Rotations.AngleAxis(30f, axis);
        // Comparing rotations by the angle between them avoids the ambiguity of Euler angles, and
        // half a degree leaves room for frame rounding.
        Assert.True(Rotations.Angle(turned, spinner.Entity.Rotation) < 0.5f, $"turned to {spinner.Entity.EulerAngles}");
    }

    /// <summary>
    /// 2 is raised to 5, 20 passes unchanged and 90 is cut to 50.
    /// </summary>
    [Theory]
    [InlineData(2f, 5f)]
    [InlineData(20f, 20f)]
    [InlineData(90f, 50f)]
    public void Turret_barrels_meet_at_the_aim_distance_kept_between_5_and_50_metres(float aimAt, float meet)
    {
        using var world = new TestWorld();
        var turret = Entity.Create("Turret");
        var aim = turret.Child("Aim", at: new Vector3(0f, 0f, aimAt));
        // The targeting system below is given no aim of its own; this finder on its parent is the
        // only link to it.
        turret.Add(new ComponentFinder { factLookAt = aim });
        var mount = turret.Child("Guns");
        var left = mount.Child("Left", at: new Vector3(-1f, 0f, 0f));
        var right = mount.Child("Right", at: new Vector3(1f, 0f, 0f));
        var target = mount.Child("Target");
        mount.Add(new GunsTargetingSystem { gun1 = left, gun2 = right, localTarget = target });
        world.Run(3f);

        Assert.Equal(meet, target.LocalPosition.Z, 1);
        // Follows the left barrel's line for as far as the target is away. The end lands on the
        // target only if the barrel points at it.
        var crossing = left.Position + left.Forward * Vector3.Distance(left.Position, target.Position);
        Assert.True(Vector3.Distance(crossing, target.Position) < 0.05f);
    }

    [Fact]
    public void A_blinking_light_blinks_again_after_its_object_is_hidden_and_shown()
    {
        using var world = new TestWorld();
        var e = Entity.Create("Beacon");
        var lamp = e.Add(new Light { Intensity = 0f });
        e.Add(new LightBlink { blinkSpeed = 0.5f, llightOnIntensity = 3f });
        // The light starts dark and switches every 0.5 s, so it is on at 0.6 s and off again at
        // 1.1 s.
        world.Run(0.6f);
        Assert.Equal(3f, lamp.Intensity);
        world.Run(0.5f);
        Assert.Equal(0f, lamp.Intensity);

        // At 1.3 s the light is still in its dark phase. If hiding had ended the blinking for
        // good, it would stay at 0 after being shown again.
        world.Run(0.2f);
        e.SetActive(false);
        e.SetActive(true);
        world.Run(0.6f);
        Assert.Equal(3f, lamp.Intensity);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(2)]
    public void A_lightning_arc_runs_from_the_object_to_its_reach_bowing_no_more_than_an_eighth_of_its_radius(int segments)
    {
        using var world = new TestWorld();
        var e = Entity.Create("Arc");
        var line = e.Add(new LineRenderer());
        var arc = e.Add(new LightningEffect { NumberOfSegments = segments, shootDistance = 4f, Radius = 2f });
        world.Step();
        // The points are in the object's own space, so turning the object turns the whole arc.
        Assert.False(line.UseWorldSpace);
        Assert.Equal(segments, line.PositionCount);
        Assert.Equal(Vector3.Zero, line.GetPosition(0));
        Assert.Equal(new Vector3(0f, 0f, 4f), line.GetPosition(segments - 1));
        // Only the inner points may bow, and with two segments there are none. The limit here is 2
        // * 4 / 8 = 1, plus a small margin.
        for (int i = 1; i < segments - 1; i++)
            Assert.True(new Vector2(line.GetPosition(i).X, line.GetPosition(i).Y).Length() <= 2f * 4f / 8f + 0.03f);
        // Re-aimed after a few redraws: pitched down between 25 and 45 degrees.
        world.Run(2.5f);
        Assert.InRange(e.LocalEulerAngles.X, 25f, 45f);
        Assert.NotNull(arc.lr);
    }

    /// <summary>
    /// With an expand time of 0 the marker has to stand at its full scale of 2 from the start.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(0f, 2f)]
    public void A_target_marker_grows_fills_and_hides_at_the_end_of_its_life(float expand, float scaleAtHalfSecond)
    {
        using var world = new TestWorld();
        var e = Entity.Create("Marker");
        e.LocalScale = new Vector3(2f, 2f, 2f);
        var fill = Entity.Create("Fill").Add(new Image());
        e.Add(new TargetingSystemEffect { expandTime = expand, totalLifeTime = 2f, indicator = fill });
        world.Run(0.5f);
        Assert.Equal(scaleAtHalfSecond, e.LocalScale.X, 1);
        // The fill follows the whole life: 0.5 s of 2 s is a quarter.
        Assert.Equal(0.25f, fill.FillAmount, 1);
        // This brings the total to 2.1 s, just past the life of 2 s.
        world.Run(1.6f);
        Assert.False(e.ActiveSelf);
    }

    [Fact]
    public void Scrolling_textures_move_only_when_given_a_speed_and_start_again_far_out()
    {
        using var world = new TestWorld();
        var still = Entity.Create("Still").Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).ToMesh("b"), Paints.VertexPaint));
        still.Entity.Add(new TextureMover());
        var water = Entity.Create("Water");
        water.LocalScale = new Vector3(8f, 1f, 12f);
        var flowing = water.Add(new MeshRenderer(still.Mesh!, Paints.VertexPaint));
        var repeater = water.Add(new TextureRepeater { speedX = 0.5f });
        world.Run(1f);

        // Both renderers use the same paint, so this also shows that the water's offset stays on
        // its own material. Without a speed the property is not even written.
        Assert.False(still.Material.HasProperty(TextureOffset.OffsetX));
        Assert.Equal(0.5f, flowing.Material.GetFloat(TextureOffset.OffsetX), 1);
        // The tiling comes from the object's scale divided by 4: 8 / 4 along X and 12 / 4 along Z.
        Assert.Equal((2f, 3f), (flowing.Material.GetFloat(TextureOffset.TilingX), flowing.Material.GetFloat(TextureOffset.TilingY)));
        repeater.speedX = 30f;
        world.Step();
        Assert.Equal(1f, flowing.Material.GetFloat(TextureOffset.OffsetX));
    }
}
