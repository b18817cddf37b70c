/*
 * Loads the desert outpost headless and checks it in play: the camera, music and footsteps around
 * a respawned robot, the walkable routes between the bases, the scenery that rays strike, and the
 * memory a steady frame takes. Each test opens its own world through Load and disposes it on
 * leaving; in between it reads the level through static lookups such as Scenes, Physics and
 * NavMesh. Many positions are plain world coordinates, with z growing to the north, so moving a
 * lane, ridge or cliff in the level means moving the numbers here too.
 */
using Orbfall.Game;

namespace Orbfall.Content.Tests.Levels;

public class DesertOutpostTests
{
    static Vector3 PlayerSpawn => Scenes.FindByName("PlayerSpawnPosPVE")!.Position;

    static TestWorld Load() => LevelWorld.Load(DesertOutpostLevel.SceneName);

    [Fact]
    public void A_respawned_robot_is_filmed_from_its_anchor_while_the_match_loop_plays_and_it_steps_on_sand()
    {
        using var world = Load();
        world.Run(0.5f);
        Scenes.Find<GameManager>()!.RespawnPlayer();
        world.Step(2);

        var robot = PlayerSpawner.myActivePlayer!;
        var anchor = robot.Get<ComponentFinder>()!.CameraPosition()!;
        Assert.True(Vector3.Distance(anchor.Position, GameCamera.Instance!.Entity.Position) < 0.5f);
        var music = MusicManager.instance!;
        Assert.True(music.regularMusic is { Enabled: true, Loop: true, Clip: not null });
        Assert.NotNull(music.intenceMusic?.Clip);
        Assert.Equal(FootStepSurfaceZone.SurfaceType.Sand, music.defaultSurfaceType);
        var steps = robot.Get<HumanFootSteps>()!;
        Assert.NotEmpty(steps.footStepClips);

        // Walking forward on W: the walk's footfalls reach the footstep player.
        var start = robot.Position;
        InputFeed.SetWindow(focused: true, cursorCaptured: true);
        InputFeed.Press(Key.W);
        world.Run(2f);
        InputFeed.Release(Key.W);
        Assert.True(Vector3.Distance(start, robot.Position) > 2f, "the robot did not walk");
        Assert.True(float.IsFinite(steps.lastStepTime), "no footstep sounded while walking");

        // A new body starts looking from zero: the old body's turns must not snap the new view round.
        Scenes.Find<MyTouchPad>()!.AddLook(new Vector2(120f, 0f));
        // The look is fed and a frame passes before the respawn, so the 120 units belong to the
        // old body. The axis must then read exactly zero for the new one.
        world.Step();
        Scenes.Find<GameManager>()!.RespawnPlayer();
        world.Step(2);
        Assert.Equal(0f, Input.GetVirtualAxis(InputNames.HorizontalLook));
    }

    [Theory]
    [InlineData("north", 0f, 0f, 32f)]
    [InlineData("middle", 0f, 0f, -10f)]
    [InlineData("south terrace", 0f, DesertOutpostLevel.TerraceHeight, -33f)]
    public void Each_of_the_three_routes_joins_the_bases(string route, float x, float y, float z)
    {
        using var world = Load();
        var via = new Vector3(x, y, z);
        var path = new NavPath();
        // The sample may snap up to 0.5 m in any direction, so the height is held to 0.3 m as
        // well. That keeps a point on the terrace from passing on ground at another level.
        Assert.True(NavMesh.SamplePosition(via, out var hit, 0.5f) && MathF.Abs(hit.Position.Y - y) < 0.3f, $"the {route} route is not walkable at {via}");
        foreach (var baseAt in (Vector3[])[DesertOutpostLevel.WestBaseAt, DesertOutpostLevel.EastBaseAt])
        {
            // A complete path from each base to the same point proves that the bases are joined
            // through this route, where a path from base to base could take any of the three.
            NavMesh.CalculatePath(baseAt, via, path);
            Assert.Equal(NavPathStatus.Complete, path.Status);
        }
    }

    [Fact]
    public void The_routes_are_walled_apart_and_shots_strike_the_scenery_beyond_the_border()
    {
        using var world = Load();
        // From the middle lane, the ridge stands between it and the north lane, and the terrace's face to the south.
        Assert.True(Physics.Raycast(new Vector3(0f, 1f, 10f), Vectors.Forward, out var ridge, 20f));
        Assert.True(ridge.Point.Z < 22f, $"nothing between the middle and north lanes, hit at {ridge.Point}");
        Assert.True(Physics.Raycast(new Vector3(0f, 1f, -15f), -Vectors.Forward, out var cliff, 20f));
        // The ray starts at z = -15 and heads south, so the terrace's face has to stand 8 to 10 m
        // away.
        Assert.InRange(cliff.Point.Z, -25f, -23f);
        // Walking straight across from the middle lane to the north lane means going round the ridge.
        var path = new NavPath();
        NavMesh.CalculatePath(new Vector3(0f, 0f, 12f), new Vector3(0f, 0f, 24f), path);
        // The two points are 12 m apart in a straight line, so a path over 40 m can only be a
        // detour.
        Assert.True(path.Length > 40f, $"the ridge is crossed in {path.Length:0.0} m");
        // A shot fired low at the border strikes the cliffs; one fired over them lands in the dunes.
        Assert.True(Physics.Raycast(new Vector3(0f, 14f, 0f), Vector3.Normalize(new Vector3(1f, -0.12f, 0f)), out var rock, 400f));
        Assert.Equal(Layers.Stone, rock.Collider.Entity.Layer);
        // This ray sinks 0.02 m per metre, so from a height of 14 m it is still about 6 m up at
        // its full 400 m. Only dunes that rise above the ground can stop it.
        Assert.True(Physics.Raycast(new Vector3(0f, 14f, 0f), Vector3.Normalize(new Vector3(1f, -0.02f, 0f)), out var dune, 400f));
        Assert.Equal(Layers.WorldExtra, dune.Collider.Entity.Layer);
        Assert.True(dune.Point.X > DesertOutpostLevel.HalfSize + 10f, $"the shot stopped at {dune.Point}");
        Assert.False(NavMesh.SamplePosition(new Vector3(80f, dune.Point.Y, 0f), out _, 3f));
    }

    [Fact]
    public void A_steady_frame_of_the_level_allocates_nothing()
    {
        using var world = Load();
        // The first 300 frames absorb one-time allocations such as start-up work and filling
        // caches, which would otherwise be counted below.
        world.Step(300);

        // The counter covers the current thread alone, so work done on other threads does not show
        // in the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Step(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
