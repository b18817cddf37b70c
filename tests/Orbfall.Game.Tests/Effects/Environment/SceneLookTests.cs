/*
 * Covers how a scene looks and reacts around the player: the border effect, the customised base
 * and the merging of meshes. The border tests move bodies through trigger volumes and watch
 * collidersIntercepted, which the border and its assist share and which decides whether the
 * particles emit. The base tests let BaseCustomizer pick up the scene's SceneCustomizationData,
 * and the last test checks MeshCombiner. World steps are needed after each setup or move, because
 * components and triggers act only in frames.
 */
namespace Orbfall.Game.Tests;

public sealed class SceneLookTests
{
    /// <summary>A border volume at x = 0 and an assist volume at x = 10, both 6 m wide, feeding one particle system.</summary>
    static (BorderVisualiser Border, ParticleSystem Particles) Border()
    {
        var e = Entity.Create("Border");
        // Centred at 0, this volume covers x from -3 to 3, and the assist covers 7 to 13. They do
        // not overlap, so tests that need both at once widen this one to 16 m, reaching x = 8.
        e.Add(new BoxCollider { Size = new Vector3(6f, 6f, 6f), IsTrigger = true });
        var ps = e.Child("Particles").Add(new ParticleSystem { RateOverTime = 50f });
        var border = e.Add(new BorderVisualiser { borderParticleSystem = ps });
        var assist = Entity.Create("Border assist");
        assist.Position = new Vector3(10f, 0f, 0f);
        assist.Add(new BoxCollider { Size = new Vector3(6f, 6f, 6f), IsTrigger = true });
        // The assist has no particles of its own and only reports to this border.
        assist.Add(new BorderVisualiserAssist { borderVisualiser = border });
        return (border, ps);
    }

    static Entity Body(string name, Vector3 at)
    {
        var body = Entity.Create(name);
        body.Position = at;
        // Kinematic, so gravity and contacts do not move the body from where a test puts it.
        body.Add(new Rigidbody { IsKinematic = true });
        body.Add(new SphereCollider { Radius = 0.4f });
        return body;
    }

    /// <summary>
    /// Puts the body straight at x without passing the points between, then gives the triggers a
    /// few frames to notice the enter or exit.
    /// </summary>
    static void Walk(TestWorld world, Entity body, float x)
    {
        body.Position = new Vector3(x, 0f, 0f);
        world.Step(3);
    }

    [Fact]
    public void The_border_shows_while_the_player_is_in_any_of_its_volumes_and_ignores_other_actors()
    {
        using var world = new TestWorld();
        var (border, ps) = Border();
        var stranger = Body("Stranger", new Vector3(-20f, 0f, 0f));
        // The border knows the player by this static reference. The stranger is built the same
        // way, so only the reference tells them apart.
        var player = PlayerSpawner.myActivePlayer = Body("Player", new Vector3(-20f, 0f, 0f));
        world.Step(2);
        Assert.False(ps.EmissionEnabled);

        Walk(world, stranger, 0f);
        Assert.False(border.visible);

        // Into the border, on into the overlap with the assist, then out of the border's own volume.
        Walk(world, player, 0f);
        Assert.True(border.visible && ps.EmissionEnabled);
        border.Entity.Get<BoxCollider>()!.Size = new Vector3(16f, 6f, 6f);
        // At x = 8 the body, 0.4 m in radius, touches the widened border and the assist, which
        // counts as two.
        Walk(world, player, 8f);
        Assert.Equal(2, border.collidersIntercepted);
        // Shrinking the volume takes the body out of the border while it stays in the assist. The
        // count falls to one, and the border has to remain visible.
        border.Entity.Get<BoxCollider>()!.Size = new Vector3(6f, 6f, 6f);
        Walk(world, player, 10f);
        Assert.True(border.visible);
        Walk(world, player, -20f);
        Assert.Equal((0, false, false), (border.collidersIntercepted, border.visible, ps.EmissionEnabled));

        // Stray exits never take the count below zero.
        border.CheckVisibility(-1);
        Assert.Equal(0, border.collidersIntercepted);
    }

    [Fact]
    public void A_border_entered_through_an_assist_alone_stays_shown_and_hides_when_the_body_dies_there()
    {
        using var world = new TestWorld();
        var (border, ps) = Border();
        var player = PlayerSpawner.myActivePlayer = Body("Player", new Vector3(-20f, 0f, 0f));
        world.Step(2);

        Walk(world, player, 10f);
        // The extra frames would reveal a border that turns itself off again because its own
        // volume is empty.
        world.Step(10);
        Assert.True(border.visible && ps.EmissionEnabled, "the border hid while the body stood in the assist");

        // The body never walks out, so the count has to be released by its destruction instead of
        // a normal exit.
        Entity.Destroy(player);
        world.Step(2);
        Assert.Equal((0, false, false), (border.collidersIntercepted, border.visible, ps.EmissionEnabled));
    }

    [Fact]
    public void A_body_destroyed_inside_two_volumes_hides_the_border()
    {
        using var world = new TestWorld();
        var (border, _) = Border();
        border.Entity.Get<BoxCollider>()!.Size = new Vector3(16f, 6f, 6f);
        var player = PlayerSpawner.myActivePlayer = Body("Player", new Vector3(-20f, 0f, 0f));
        world.Step(2);
        Walk(world, player, 8f);
        Assert.Equal(2, border.collidersIntercepted);

        // Both volumes have to let go of the body. If only one did, the count would stay at 1 and
        // the border would stay on.
        Entity.Destroy(player);
        world.Step(2);
        Assert.Equal((0, false), (border.collidersIntercepted, border.visible));
    }

    /// <summary>
    /// Builds a base with a known look, armour paint, white laser and white dust, so that each test
    /// can tell a changed part from an untouched one.
    /// </summary>
    static (BaseCustomizer Customizer, MeshRenderer Body, LineRenderer Laser, ParticleSystem Dust) Base()
    {
        var e = Entity.Create("Base");
        var body = e.Child("Body").Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).ToMesh("b"), Paints.Armour));
        var laser = e.Child("Laser").Add(new LineRenderer { StartColor = Color.White, EndColor = Color.White });
        var dustColours = new Gradient((0f, Color.White));
        var dust = e.Child("Dust").Add(new ParticleSystem { ColorOverLifetime = dustColours });
        return (e.Add(new BaseCustomizer { bodyRenderer = body, laserSightLr = laser, trucksPs = dust }), body, laser, dust);
    }

    /// <summary>
    /// Without data the other three values have no effect on the result. Each later row differs
    /// from the row that turns everything on in one value: dust off, laser not coloured, or a
    /// one-colour gradient.
    /// </summary>
    public static TheoryData<bool, bool, bool, bool> Looks => new()
    {
        // data, dust enabled, laser coloured, gradient varies
        { false, false, false, false },
        { true, false, true, true },
        { true, true, false, true },
        { true, true, true, false },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_base_takes_its_scenes_paint_laser_colour_and_dust(bool data, bool dustOn, bool laserColoured, bool varies)
    {
        using var world = new TestWorld();
        var paint = Paints.TeamRed;
        var dustColours = varies ? Gradient.Between(Color.Red, Color.Blue) : new Gradient((0f, Color.Red));
        if (data)
            Entity.Create("Look").Add(new SceneCustomizationData
            {
                baseBodyMaterial = paint,
                laserSightColor = laserColoured ? Color.Green : Color.Black,
                dustPsGradient = dustColours,
                dustPsEnabled = dustOn,
            });
        // Created after the scene's data, so the data is already there when the customizer first
        // runs.
        var (_, body, laser, dust) = Base();
        // Taken before the first frame, because the customizer may replace the gradient from then
        // on.
        var templateDust = dust.ColorOverLifetime;
        world.Step(2);

        Assert.Equal(data ? paint : Paints.Armour, body.SharedMaterial);
        // Black in the data means no laser colour was chosen, so the laser keeps its white.
        Assert.Equal(data && laserColoured ? Color.Green : Color.White, laser.StartColor);
        // No data or dust off: the dust stops. A one-colour gradient leaves the template's dust as it is.
        Assert.Equal(data && dustOn, dust.IsPlaying);
        // Compares references, not colours: the particle system must hold the very gradient from
        // the data or the very one it started with.
        Assert.Same(data && dustOn && varies ? dustColours : templateDust, dust.ColorOverLifetime);
    }

    [Fact]
    public void Meshes_merge_into_the_first_source_in_its_space_and_a_missing_source_is_reported()
    {
        using var world = new TestWorld();
        var cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).ToMesh("cube");
        var a = Entity.Create("A");
        a.Add(new MeshRenderer(cube, Paints.VertexPaint));
        var b = Entity.Create("B");
        b.Position = new Vector3(4f, 0f, 0f);
        b.Add(new MeshRenderer(cube, Paints.VertexPaint));
        Entity.Create("Combine").Add(new MeshCombiner { sources = [a, b] });
        // Expected errors are registered before the step in which the combiners run. A list naming
        // the same source twice is reported.
        world.ExpectError("no source or same sources");
        Entity.Create("Alone").Add(new MeshCombiner { sources = [a, a] });
        // The second source here is an entity without a mesh.
        world.ExpectError("Emptyno meshfilter");
        Entity.Create("Broken").Add(new MeshCombiner { sources = [a, Entity.Create("Empty")] });
        world.Step();

        var merged = a.Get<MeshRenderer>()!.Mesh!;
        // Exactly two cubes: the two faulty combiners also name A and must not have added anything
        // to it.
        Assert.Equal(2 * cube.VertexCount, merged.VertexCount);
        // B stands 4 m from A, and the cube reaches 0.5 m from its centre, so the farthest vertex
        // in A's space is at 4.5.
        Assert.Equal(4.5f, merged.Vertices.Max(v => v.X), 3);
        // Only the first source receives the merged mesh; B keeps the shared cube.
        Assert.Same(cube, b.Get<MeshRenderer>()!.Mesh);
    }
}
