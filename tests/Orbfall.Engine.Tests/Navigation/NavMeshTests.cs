/*
 * Checks what NavMesh.Bake makes of a scene's colliders, through the two queries SamplePosition
 * and CalculatePath. A test places its colliders in a TestWorld and then bakes, since the queries
 * answer from the baked result. CalculatePath fills a NavPath owned by the caller, which may be
 * used again for the next query. It returns true for a partial route as well, so Status has to be
 * read to learn whether the goal was reached; a refused query returns false.
 */
namespace Orbfall.Engine.Tests;

public class NavMeshTests
{
    [Fact]
    public void The_nearest_walkable_point_keeps_agent_radius_from_walls_and_is_found_only_within_reach()
    {
        using var w = new TestWorld();
        NavLevel.Ground(20f, 20f);
        NavLevel.Box("Wall", new Vector3(0f, 1f, 0f), new Vector3(0.2f, 2f, 8f));
        NavMesh.Bake(new NavBakeSettings { AgentRadius = 0.5f, CellSize = 0.25f });

        Assert.True(NavMesh.SamplePosition(new Vector3(3f, 0.5f, 2f), out var open, 1f));
        // The point keeps its own x and is not pulled to the middle of a 0.25 m cell; only the
        // height is brought down to the ground.
        Assert.Equal(3f, open.Position.X, 0.01f);
        Assert.Equal(0f, open.Position.Y, 0.01f);

        // Inside the wall: the nearest ground lies a radius and the wall's half thickness to one side.
        Assert.True(NavMesh.SamplePosition(new Vector3(0f, 0f, 1f), out var byWall, 2f));
        // Half the wall is 0.1 m and the radius 0.5 m, so 0.6 m is the ideal; the range leaves
        // room for the cell size.
        Assert.InRange(MathF.Abs(byWall.Position.X), 0.5f, 1.0f);

        Assert.False(NavMesh.SamplePosition(new Vector3(3f, 5f, 2f), out _, 1f), "5 m above the ground is out of a 1 m reach");
        Assert.False(NavMesh.SamplePosition(new Vector3(float.NaN, 0f, 0f), out _, 10f));
        // A reach that is not a number finds nothing, even for a point right on the level.
        Assert.False(NavMesh.SamplePosition(Vector3.Zero, out _, float.NaN));
    }

    [Fact]
    public void A_path_round_a_wall_turns_only_at_its_end_and_keeps_clear_of_it()
    {
        using var w = new TestWorld();
        NavLevel.Ground(20f, 20f);
        // The wall runs from z = -10, the edge of the ground, to z = 6, so the north end is the
        // only way round.
        NavLevel.Box("Wall", new Vector3(0f, 1f, -2f), new Vector3(0.4f, 2f, 16f));
        NavMesh.Bake(new NavBakeSettings { AgentRadius = 0.5f, CellSize = 0.25f });
        var path = new NavPath();

        Assert.True(NavMesh.CalculatePath(new Vector3(-4f, 0f, -4f), new Vector3(4f, 0f, -4f), path));

        Assert.Equal(NavPathStatus.Complete, path.Status);
        // A cell route would turn at every cell; the straightened one only round the wall's end, at z = 6.
        Assert.InRange(path.Corners.Count, 3, 7);
        Assert.Contains(path.Corners, c => c.Z > 6f);
        Assert.Equal(new Vector3(4f, 0f, -4f), path.Corners[^1]);
        for (int i = 1; i < path.Corners.Count; i++)
        {
            // Samples along each leg, because a leg can cut a corner of the wall even when both of
            // its ends are clear.
            for (float t = 0f; t <= 1f; t += 0.02f)
            {
                var p = Vector3.Lerp(path.Corners[i - 1], path.Corners[i], t);
                // Clamping the point to the wall's outline, x within 0.2 and z up to 6, gives the
                // nearest point of the wall; the distance to it is the clearance.
                float gap = Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(Math.Clamp(p.X, -0.2f, 0.2f), Math.Min(p.Z, 6f)));
                Assert.True(gap >= 0.45f, $"leg {i} passes {gap:0.00} m from the wall at {p}");
            }
        }
        // Two straight legs by way of a point one radius past the wall's end: 2 * 11.24, about
        // 22.5 m.
        float shortest = 2f * Vector2.Distance(new Vector2(-4f, -4f), new Vector2(0f, 6.5f));
        Assert.InRange(path.Length, shortest - 0.5f, shortest + 2f);
    }

    [Fact]
    public void A_path_out_of_a_dead_end_that_faces_the_goal_leaves_by_its_mouth_and_goes_round()
    {
        using var w = new TestWorld();
        NavLevel.Ground(40f, 40f);
        // A pocket open to the west; the goal lies east, behind its closed end.
        NavLevel.Box("Back", new Vector3(5f, 1f, 0f), new Vector3(0.4f, 2f, 12.4f));
        NavLevel.Box("North", new Vector3(0f, 1f, 6f), new Vector3(10f, 2f, 0.4f));
        NavLevel.Box("South", new Vector3(0f, 1f, -6f), new Vector3(10f, 2f, 0.4f));
        NavMesh.Bake(new NavBakeSettings { AgentRadius = 0.5f, CellSize = 0.25f });
        var path = new NavPath();

        Assert.True(NavMesh.CalculatePath(new Vector3(-2f, 0f, 0f), new Vector3(10f, 0f, 0f), path));

        Assert.Equal(NavPathStatus.Complete, path.Status);
        // The side walls end at x = -5, so a route through the mouth must first lead west, away
        // from the goal. A search that only moved closer to the goal would stay stuck at the back
        // wall.
        Assert.Contains(path.Corners, c => c.X < -4.5f);
        // Out by a corner of the mouth, along the outside of a side wall and round the back: about 26.3 m.
        Assert.InRange(path.Length, 25.5f, 28.5f);
    }

    [Fact]
    public void A_destination_off_the_ground_or_out_of_reach_gives_a_partial_path_to_the_nearest_reachable_point()
    {
        using var w = new TestWorld();
        NavLevel.Ground(10f, 10f);
        // An island with a gap too wide to step over.
        NavLevel.Box("Island", new Vector3(15f, -0.5f, 0f), new Vector3(6f, 1f, 6f));
        NavMesh.Bake(new NavBakeSettings { AgentRadius = 0.5f, CellSize = 0.25f });
        var path = new NavPath();

        Assert.True(NavMesh.CalculatePath(Vector3.Zero, new Vector3(0f, 0f, 30f), path));
        Assert.Equal(NavPathStatus.Partial, path.Status);
        // The walkable ground stops a radius short of the edge, at about 4.5, and the path ends
        // there.
        Assert.InRange(path.Corners[^1].Z, 4f, 5f);

        // This goal is on walkable ground itself but has no connection to the start, and the
        // outcome is the same as for a goal off the ground.
        Assert.True(NavMesh.CalculatePath(Vector3.Zero, new Vector3(15f, 0f, 0f), path));
        Assert.Equal(NavPathStatus.Partial, path.Status);
        Assert.InRange(path.Corners[^1].X, 4f, 5f);
    }

    [Fact]
    public void Paths_refuse_points_that_are_not_numbers_and_starts_off_the_ground()
    {
        using var w = new TestWorld();
        var path = new NavPath();
        Assert.False(NavMesh.CalculatePath(Vector3.Zero, Vector3.One, path), "nothing is baked yet");

        NavLevel.Ground(10f, 10f);
        NavMesh.Bake();

        Assert.False(NavMesh.CalculatePath(Vector3.Zero, new Vector3(float.NaN, 0f, 0f), path));
        // A refusal also marks the path, so a caller who looks only at Status can tell.
        Assert.Equal(NavPathStatus.Invalid, path.Status);
        Assert.False(NavMesh.CalculatePath(new Vector3(0f, float.PositiveInfinity, 0f), Vector3.One, path));
        Assert.False(NavMesh.CalculatePath(new Vector3(40f, 0f, 0f), Vector3.One, path), "a start far off the ground");
        // The same path went through all the refused queries and holds no corners afterwards.
        Assert.Empty(path.Corners);
    }

    [Fact]
    public void Slopes_count_up_to_the_steepest_walkable_and_steps_up_to_the_step_height()
    {
        using var w = new TestWorld();
        NavLevel.Ground(40f, 10f);
        // A low step, a high step, a gentle ramp and a steep one, each 4 m wide and apart along x.
        NavLevel.Box("LowStep", new Vector3(-12f, 0.15f, 0f), new Vector3(4f, 0.3f, 4f));
        NavLevel.Box("HighStep", new Vector3(-4f, 0.4f, 0f), new Vector3(4f, 0.8f, 4f));
        NavLevel.Box("Gentle", new Vector3(4f, 0f, 0f), new Vector3(4f, 0.2f, 6f), new Vector3(-20f, 0f, 0f));
        NavLevel.Box("Steep", new Vector3(12f, 0f, 0f), new Vector3(4f, 0.2f, 6f), new Vector3(-60f, 0f, 0f));
        // The step tops at 0.3 and 0.8 m lie on either side of the 0.4 m step height, and the 20
        // and 60 degree slopes on either side of the 45 degree limit.
        NavMesh.Bake(new NavBakeSettings { AgentRadius = 0.3f, CellSize = 0.2f, StepHeight = 0.4f, MaxSlope = 45f });
        var path = new NavPath();

        Assert.Equal(NavPathStatus.Complete, Route(new Vector3(-12f, 0.3f, 0f)));
        Assert.Equal(NavPathStatus.Partial, Route(new Vector3(-4f, 0.8f, 0f)));
        // The ramp is sunk halfway into the ground, so its surface rises out of it without an edge
        // to climb.
        Assert.Equal(NavPathStatus.Complete, Route(new Vector3(4f, 0f, 1f)));
        Assert.False(NavMesh.SamplePosition(new Vector3(12f, 0f, 0f), out _, 0.3f), "a 60 degree slope is no ground");

        // Starts each route from the same open spot and requires that some path is found; Complete
        // or Partial then tells whether the target itself could be reached.
        NavPathStatus Route(Vector3 to)
        {
            Assert.True(NavMesh.CalculatePath(new Vector3(0f, 0f, -4f), to, path));
            return path.Status;
        }
    }

    [Fact]
    public void Ground_from_a_mesh_and_a_deck_over_it_are_two_floors_of_one_column()
    {
        using var w = new TestWorld();
        var mesh = new Mesh("Field");
        // A single flat sheet without thickness, made of two triangles that both face up.
        mesh.Set([new(-10f, 0f, -10f), new(-10f, 0f, 10f), new(10f, 0f, 10f), new(10f, 0f, -10f)], [0, 1, 2, 0, 2, 3]);
        Entity.Create("Field").Add(new MeshCollider { Mesh = mesh });
        // A deck on legs: 3 m up, 0.5 m thick, so there is headroom for the agent under it.
        NavLevel.Box("Deck", new Vector3(0f, 2.75f, 0f), new Vector3(6f, 0.5f, 6f));
        NavLevel.Box("Overhang", new Vector3(6f, 3f, -6f), new Vector3(3f, 4f, 3f));
        NavMesh.Bake(new NavBakeSettings { AgentRadius = 0.4f, CellSize = 0.25f });

        // The same x and z are asked for at two heights, and the floor nearest to the given height
        // answers.
        Assert.True(NavMesh.SamplePosition(new Vector3(0f, 3.5f, 0f), out var top, 1f));
        Assert.Equal(3f, top.Position.Y, 0.01f);
        Assert.True(NavMesh.SamplePosition(new Vector3(0f, 0.5f, 0f), out var under, 1f));
        Assert.Equal(0f, under.Position.Y, 0.01f);
        // Under a block 1 m up there is no room to stand: the nearest ground is beside it, not under it.
        Assert.True(NavMesh.SamplePosition(new Vector3(6f, 0f, -6f), out var low, 3f));
        // The block reaches 1.5 m from its centre along x and z, so the larger of the two offsets
        // must be at least that for the point to lie outside it.
        Assert.True(MathF.Max(MathF.Abs(low.Position.X - 6f), MathF.Abs(low.Position.Z + 6f)) >= 1.5f);

        var path = new NavPath();
        Assert.True(NavMesh.CalculatePath(new Vector3(-8f, 0f, 0f), new Vector3(8f, 0f, 0f), path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        // The straight way leads under the deck, and staying at height 0 shows that the route
        // never switches to the upper floor.
        Assert.All(path.Corners, c => Assert.Equal(0f, c.Y, 0.01f));
    }
}
