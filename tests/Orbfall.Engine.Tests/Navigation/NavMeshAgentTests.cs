/*
 * Runs NavMeshAgent through whole frames on small baked levels and checks its two ways of moving:
 * walking a route of its own, and carrying positions that other code writes to its entity. A test
 * opens a TestWorld, builds colliders, bakes the NavMesh and only then adds agents and sets
 * destinations, because a route is planned on the baked ground. The world is then stepped and the
 * entity's transform compared with the expected motion. The crowd tests share the level built by
 * NavLevel.Crossing.
 */
namespace Orbfall.Engine.Tests;

public class NavMeshAgentTests
{
    /// <summary>
    /// The entity is placed before the agent is added, so the agent starts out at that spot. At 20
    /// m/s² the default speed of 4 m/s is reached in 0.2 s, which keeps the start-up loss in the
    /// timings small.
    /// </summary>
    static NavMeshAgent Walker(Vector3 at, float speed = 4f)
    {
        var e = Entity.Create("Walker");
        e.LocalPosition = at;
        return e.Add(new NavMeshAgent { Speed = speed, Acceleration = 20f, AngularSpeed = 720f });
    }

    /// <summary>
    /// The ground reaches 15 m from the origin on each side, less the agent radius of 0.5 m at its
    /// rim.
    /// </summary>
    static void OpenGround()
    {
        NavLevel.Ground(30f, 30f);
        NavMesh.Bake(new NavBakeSettings { AgentRadius = 0.5f, CellSize = 0.25f });
    }

    [Fact]
    public void An_agent_walks_to_its_destination_facing_its_way_and_halts_at_the_stopping_distance()
    {
        using var w = new TestWorld();
        OpenGround();
        var agent = Walker(new Vector3(-8f, 0f, 0f));
        agent.StoppingDistance = 1f;
        agent.BaseOffset = 0.5f;

        Assert.True(agent.SetDestination(new Vector3(8f, 0f, 0f)));
        // The route is known as soon as SetDestination returns, and its length runs to the
        // destination itself, not to the stopping distance.
        Assert.Equal(16f, agent.RemainingDistance, 0.1f);
        w.Run(2f);

        var e = agent.Entity;
        Assert.Equal(4f, agent.Velocity.Length(), 0.1f);
        Assert.True(Vector3.Dot(e.Forward, Vectors.Right) > 0.99f, "the walker faces +x");
        Assert.Equal(0.5f, e.Position.Y, 0.001f);
        // Two seconds at 4 m/s, less about 0.4 m lost while speeding up, leave roughly 8.4 of the
        // 16 m.
        Assert.InRange(agent.RemainingDistance, 7f, 9.5f);

        w.Run(4f);
        // It halts 1 m short of x = 8, and the path is kept although the agent has stopped.
        Assert.Equal(7f, e.Position.X, 0.1f);
        Assert.True(agent.Velocity.Length() < 0.01f, "halted");
        Assert.True(agent.HasPath);
    }

    [Fact]
    public void The_stopped_flag_holds_the_agent_and_survives_a_new_destination()
    {
        using var w = new TestWorld();
        OpenGround();
        var agent = Walker(Vector3.Zero);
        agent.SetDestination(new Vector3(10f, 0f, 0f));
        w.Run(0.5f);
        agent.IsStopped = true;
        // Half a second lets the agent brake to a standstill before its place is noted; noted
        // earlier, it would still be rolling.
        w.Run(0.5f);
        float heldAt = agent.Entity.Position.X;
        Assert.True(agent.SetDestination(new Vector3(0f, 0f, 10f)));
        w.Run(1f);

        Assert.True(agent.IsStopped);
        Assert.Equal(heldAt, agent.Entity.Position.X, 0.001f);
        Assert.Equal(0f, agent.Entity.Position.Z, 0.001f);

        agent.IsStopped = false;
        // A little over 10 m remains from the held spot, and 3 s at 4 m/s allows for 12 m.
        w.Run(3f);
        Assert.Equal(10f, agent.Entity.Position.Z, 0.1f);
    }

    [Fact]
    public void A_destination_that_is_not_a_number_is_refused_and_the_route_kept()
    {
        using var w = new TestWorld();
        OpenGround();
        var agent = Walker(Vector3.Zero);
        agent.SetDestination(new Vector3(5f, 0f, 0f));

        Assert.False(agent.SetDestination(new Vector3(float.NaN, 0f, 0f)));
        Assert.False(agent.SetDestination(new Vector3(0f, 0f, float.NegativeInfinity)));
        w.Run(3f);

        // Neither refused call may have touched the stored destination, and the walk towards it
        // goes on.
        Assert.Equal(new Vector3(5f, 0f, 0f), agent.Destination);
        Assert.Equal(5f, agent.Entity.Position.X, 0.1f);
    }

    [Fact]
    public void A_position_written_into_a_wall_slides_along_it_and_takes_the_ground_height()
    {
        using var w = new TestWorld();
        NavLevel.Ground(30f, 30f);
        NavLevel.Box("Wall", new Vector3(3f, 1f, 0f), new Vector3(1f, 2f, 20f));
        NavMesh.Bake(new NavBakeSettings { AgentRadius = 0.5f, CellSize = 0.25f });
        var player = Walker(Vector3.Zero);
        player.BaseOffset = 0.2f;
        var e = player.Entity;

        // The player's controller pushes diagonally into the wall, 5 m/s on each axis, and leaves the height wrong.
        for (int frame = 0; frame < 60; frame++)
        {
            e.Position += new Vector3(5f, 0.3f, 5f) / 60f;
            w.Step();
        }

        // The wall's face is at x = 2.5 and the 0.5 m radius keeps the centre near x = 2; the
        // range allows for the coarseness of the cells.
        Assert.InRange(e.Position.X, 1.5f, 2.5f);
        // Only the push into the wall is lost. The share along it survives in full: 60 frames *
        // 5/60 m = 5 m.
        Assert.Equal(5f, e.Position.Z, 0.2f);
        // The height written each frame is overruled by the ground at 0 plus the base offset.
        Assert.Equal(0.2f, e.Position.Y, 0.001f);
        Assert.False(player.HasPath);
    }

    [Fact]
    public void Height_follows_a_ramp_both_walking_a_route_and_under_written_positions()
    {
        using var w = new TestWorld();
        NavLevel.Ground(30f, 30f);
        // A 20 degree ramp up to a 2 m deck: it climbs along +z from z = 0.
        float rise = MathF.Tan(20f * Maths.Deg2Rad);
        float run = 2f / rise;
        // A pitch of -20 tilts the box up towards +z. Its length is the slope length, run / cos 20
        // (about 5.85 m for a run of 5.49 m), and the centre sits half a thickness below 1 m so
        // that the top face passes close to mid-height there.
        NavLevel.Box("Ramp", new Vector3(0f, 1f - 0.05f, run / 2f), new Vector3(4f, 0.1f, run / MathF.Cos(20f * Maths.Deg2Rad)),
            new Vector3(-20f, 0f, 0f));
        // Begins where the ramp ends, at z = run, with its top at 2 m.
        NavLevel.Box("Deck", new Vector3(0f, 1f, run + 3f), new Vector3(4f, 2f, 6f));
        NavMesh.Bake(new NavBakeSettings { AgentRadius = 0.4f, CellSize = 0.2f });

        var walker = Walker(new Vector3(0f, 0f, -3f));
        Assert.True(walker.SetDestination(new Vector3(0f, 2f, run + 3f)));
        Assert.Equal(NavPathStatus.Complete, walker.PathStatus);
        // Five seconds allow 20 m of walking for a route of under 12 m, so the last frames check
        // the agent standing on the deck.
        for (int frame = 0; frame < 300; frame++)
        {
            w.Step();
            var p = walker.Entity.Position;
            // The clamp gives 0 on the flat ground before the ramp and run * rise = 2 on the deck.
            float expected = Maths.Clamp(p.Z, 0f, run) * rise;
            Assert.True(MathF.Abs(p.Y - expected) < 0.12f, $"at z {p.Z:0.00} height {p.Y:0.00}, ramp {expected:0.00}");
        }
        Assert.Equal(2f, walker.Entity.Position.Y, 0.05f);

        // The player's controller writes flat positions up the ramp; the agent lifts each onto it.
        var player = Walker(new Vector3(1f, 0f, -1f));
        for (float z = -1f; z < run; z += 0.1f)
        {
            // Each write puts the height back to 0, so near the top the agent has to lift the
            // entity by almost 2 m.
            player.Entity.Position = new Vector3(1f, 0f, z);
            w.Step();
            Assert.Equal(Maths.Clamp(z, 0f, run) * rise, player.Entity.Position.Y, 0.12f);
        }
    }

    [Fact]
    public void An_agent_without_a_route_never_fights_positions_written_for_it()
    {
        using var w = new TestWorld();
        OpenGround();
        var copy = Walker(Vector3.Zero);
        var e = copy.Entity;

        // A jump, as a synchronised copy makes after a lost packet, is taken as it is.
        e.Position = new Vector3(9f, 0f, -9f);
        // At its own speed the agent would cover about 0.07 m in a frame; a written move of over
        // 12 m is not held to that.
        w.Step();
        Assert.Equal(new Vector3(9f, 0f, -9f), e.Position);

        // Off the ground altogether (falling off the level): left where it was written, frame after frame.
        e.Position = new Vector3(40f, -3f, 0f);
        // x = 40 lies far outside the ground, which ends at 15.
        w.Step(10);
        Assert.Equal(new Vector3(40f, -3f, 0f), e.Position);

        // Back on the ground it is carried again, and a quiet frame leaves the written turn and place alone.
        e.SetPositionAndRotation(new Vector3(2f, 0f, 2f), Rotations.Euler(0f, 90f, 0f));
        w.Step(5);
        Assert.Equal(new Vector3(2f, 0f, 2f), e.Position);
        Assert.Equal(90f, e.EulerAngles.Y, 0.01f);
        // Leaving the ground is not final: a position written back onto it is enough to make the
        // agent count as on the mesh again.
        Assert.True(copy.IsOnNavMesh);
    }

    [Fact]
    public void Walkers_go_round_a_player_standing_in_their_way_and_never_shove_him()
    {
        using var w = new TestWorld();
        OpenGround();
        // This agent never gets a destination, and it stands right on the straight line the walker
        // would take.
        var player = Walker(Vector3.Zero);
        var walker = Walker(new Vector3(-6f, 0f, 0f));
        walker.SetDestination(new Vector3(6f, 0f, 0f));
        float closest = float.MaxValue;
        // The direct 12 m take 3 s; the other 2 s are there for the detour.
        for (int frame = 0; frame < 300; frame++)
        {
            w.Step();
            closest = MathF.Min(closest, Vectors.Flat(walker.Entity.Position - player.Entity.Position).Length());
        }

        // Compared exactly: the standing agent may not be nudged even slightly.
        Assert.Equal(Vector3.Zero, player.Entity.Position);
        Assert.Equal(6f, walker.Entity.Position.X, 0.1f);
        Assert.True(closest >= 0.95f, $"the walker came within {closest:0.00} m of the player");
    }

    [Fact]
    public void Forty_agents_swap_sides_of_a_yard_with_obstacles_without_overlapping_or_sticking()
    {
        using var w = new TestWorld();
        var agents = NavLevel.Crossing();
        float closest = float.MaxValue;
        int frames = 0;
        // Ends in the first frame in which every agent is at its goal together, or after 40 s. The
        // closest approach is taken in each frame, because an overlap may last only briefly.
        while (frames < 60 * 40 && !agents.TrueForAll(Arrived))
        {
            w.Step();
            frames++;
            closest = MathF.Min(closest, ClosestPair(agents));
        }

        Assert.True(agents.TrueForAll(Arrived), $"{agents.FindAll(a => !Arrived(a)).Count} agents still walking after 40 s");
        // Crossing 28 m at 3.5 m/s takes 8 s unhindered.
        Assert.True(frames < 60 * 25, $"the crowds took {frames / 60f:0.0} s to swap sides");
        // Two radii of 0.4 m touch at 0.8 m; 5 cm of overlap is tolerated.
        Assert.True(closest >= 0.8f - 0.05f, $"two agents came within {closest:0.000} m of each other");

        static bool Arrived(NavMeshAgent a) => Vector3.Distance(a.Entity.Position, a.Destination) < 0.3f;
    }

    [Fact]
    public void A_crowd_walking_and_planning_allocates_nothing_once_warmed_up()
    {
        using var w = new TestWorld();
        var agents = NavLevel.Crossing();
        // Gives buffers that grow on first use time to reach their working size before anything is
        // measured.
        w.Step(30);
        // New destinations mid-walk: planning must reuse its buffers too.
        for (int i = 0; i < agents.Count; i++) agents[i].SetDestination(agents[(i + 7) % agents.Count].Destination);
        w.Step(30);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Destinations are replaced while the loop reads them, so the last three agents copy ones
        // already changed. That does no harm, as each agent just needs some valid spot to plan a
        // new route to.
        for (int i = 0; i < agents.Count; i++) agents[i].SetDestination(agents[(i + 3) % agents.Count].Destination);
        w.Step(60);
        // The counter covers this thread alone, and it is read before Assert runs, so garbage made
        // by the assertion is not counted.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Returns the smallest centre distance on the ground plane, ignoring height. Each pair is
    /// compared once (780 pairs for 40 agents); with fewer than two agents the result stays
    /// float.MaxValue.
    /// </summary>
    static float ClosestPair(List<NavMeshAgent> agents)
    {
        float best = float.MaxValue;
        for (int i = 0; i < agents.Count; i++)
        {
            for (int j = i + 1; j < agents.Count; j++)
            {
                var d = agents[i].Entity.Position - agents[j].Entity.Position;
                best = MathF.Min(best, new Vector2(d.X, d.Z).Length());
            }
        }
        return best;
    }
}
