namespace Orbfall.Engine.Tests;

/// <summary>
/// Builds small pieces of level in the active scene for navigation: flat ground, walls, ramps and the crossing, a yard
/// with pillars where two crowds of agents swap sides. Uses only the engine, so a sample scene can build the same.
/// </summary>
public static class NavLevel
{
    /// <summary>Agents in the crossing, half on each side.</summary>
    public const int CrowdSize = 40;

    /// <summary>Half the crossing yard's length along x, in metres; the crowds start and end near its ends.</summary>
    public const float CrossingHalfLength = 16f;

    /// <summary>A box of scenery, given by its centre and size, optionally turned (Euler degrees).</summary>
    public static Entity Box(string name, Vector3 centre, Vector3 size, Vector3? euler = null)
    {
        var e = Entity.Create(name);
        e.LocalPosition = centre;
        if (euler is { } turn) e.LocalEulerAngles = turn;
        e.Add(new BoxCollider { Size = size });
        return e;
    }

    /// <summary>Flat ground with its top at height 0, centred on the origin.</summary>
    public static Entity Ground(float sizeX, float sizeZ) => Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(sizeX, 1f, sizeZ));

    /// <summary>
    /// A yard 34 m by 24 m with three pillars, a boulder and a fallen log across the middle, baked, and forty agents:
    /// twenty start in two files at the west end and walk to the east end, twenty the other way, each to the spot
    /// facing it across the yard.
    /// </summary>
    public static List<NavMeshAgent> Crossing(float speed = 3.5f)
    {
        float half = CrossingHalfLength + 1f;
        Ground(half * 2f, 24f);
        Box("WallNorth", new Vector3(0f, 1f, 12.25f), new Vector3(half * 2f, 2f, 0.5f));
        Box("WallSouth", new Vector3(0f, 1f, -12.25f), new Vector3(half * 2f, 2f, 0.5f));
        Box("PillarA", new Vector3(0f, 1.5f, 0f), new Vector3(2f, 3f, 2f));
        Box("PillarB", new Vector3(-3f, 1.5f, 6f), new Vector3(1.5f, 3f, 1.5f), new Vector3(0f, 45f, 0f));
        Box("PillarC", new Vector3(3f, 1.5f, -6f), new Vector3(1.5f, 3f, 1.5f));
        Entity.Create("Boulder").Add(new SphereCollider { Radius = 1.2f }).Entity.LocalPosition = new Vector3(5f, 0.6f, 4f);
        var log = Entity.Create("Log");
        log.LocalPosition = new Vector3(-5f, 0.4f, -4f);
        log.Add(new CapsuleCollider { Radius = 0.4f, Height = 4f, Direction = 0 });
        NavMesh.Bake(new NavBakeSettings { AgentRadius = 0.4f, CellSize = 0.25f });

        var agents = new List<NavMeshAgent>(CrowdSize);
        for (int i = 0; i < CrowdSize; i++)
        {
            int side = i < CrowdSize / 2 ? -1 : 1;
            int k = i % (CrowdSize / 2);
            float x = side * (CrossingHalfLength - 2f - (k % 2) * 1.5f);
            float z = -7.2f + (k / 2) * 1.6f;
            var e = Entity.Create($"Walker{i}");
            e.LocalPosition = new Vector3(x, 0f, z);
            var agent = e.Add(new NavMeshAgent { Radius = 0.4f, Speed = speed, Acceleration = 10f, AngularSpeed = 360f });
            agent.SetDestination(new Vector3(-x, 0f, z));
            agents.Add(agent);
        }
        return agents;
    }
}
