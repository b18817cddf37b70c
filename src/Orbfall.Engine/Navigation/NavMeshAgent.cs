namespace Orbfall.Engine;

/// <summary>
/// Walks its entity over the baked ground towards a destination, turning it to face its way and keeping clear of
/// other agents. Without a path it only keeps a position that others write on the ground: it slides that along walls
/// and sets its height, and otherwise leaves it alone.
/// </summary>
public sealed partial class NavMeshAgent : Component
{
    readonly NavPath path = new();
    float speed = 3.5f;
    float angularSpeed = 120f;
    float acceleration = 8f;
    float stoppingDistance;
    float baseOffset;
    float radius = 0.5f;
    float height = 2f;
    Vector3 destination;

    /// <summary>Top speed in metres per second.</summary>
    public float Speed
    {
        get => speed;
        set => speed = Sanitised(value, speed);
    }

    /// <summary>Fastest turn in degrees per second.</summary>
    public float AngularSpeed
    {
        get => angularSpeed;
        set => angularSpeed = Sanitised(value, angularSpeed);
    }

    /// <summary>Metres per second squared, for speeding up and braking.</summary>
    public float Acceleration
    {
        get => acceleration;
        set => acceleration = Sanitised(value, acceleration);
    }

    /// <summary>The agent halts this many metres short of the destination.</summary>
    public float StoppingDistance
    {
        get => stoppingDistance;
        set => stoppingDistance = Sanitised(value, stoppingDistance);
    }

    /// <summary>Height of the entity's origin above the ground, in metres; may be negative.</summary>
    public float BaseOffset
    {
        get => baseOffset;
        set
        {
            if (float.IsFinite(value)) baseOffset = value;
        }
    }

    /// <summary>Metres that other agents keep from this one's centre.</summary>
    public float Radius
    {
        get => radius;
        set => radius = Sanitised(value, radius);
    }

    public float Height
    {
        get => height;
        set => height = Sanitised(value, height);
    }

    /// <summary>Slows down on the last leg so as to halt at the stopping distance rather than overshoot.</summary>
    public bool AutoBraking { get; set; } = true;

    /// <summary>Whether the agent turns its entity to face where it walks.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>Holds the agent where it is, path kept. Setting a destination leaves this as it is.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The point last asked for, as given.</summary>
    public Vector3 Destination => destination;

    public bool HasPath => path.Status != NavPathStatus.Invalid;

    public NavPathStatus PathStatus => path.Status;

    /// <summary>The route being followed; its first corner is where it was planned from.</summary>
    public NavPath Path => path;

    /// <summary>Whether the agent stands on baked ground.</summary>
    public bool IsOnNavMesh => node >= 0;

    /// <summary>Metres per second the agent moved over the ground in the last frame.</summary>
    public Vector3 Velocity => measured;

    /// <summary>Metres left along the path; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath) return 0f;
            var corners = path.Corners;
            float sum = Vectors.Flat(corners[corner] - ground).Length();
            for (int i = corner + 1; i < corners.Count; i++) sum += Vector3.Distance(corners[i - 1], corners[i]);
            return sum;
        }
    }

    /// <summary>
    /// Plans a route to a point and follows it, unless stopped. False, with the current route kept, for a point that
    /// is not a number or while the agent is off the ground; a point off the ground gets a partial route.
    /// </summary>
    public bool SetDestination(Vector3 target)
    {
        if (!Vectors.IsFinite(target) || !IsActiveAndEnabled) return false;
        if (node < 0 && !Place()) return false;
        destination = target;
        if (Plan()) return true;
        ResetPath();
        return false;
    }

    /// <summary>Drops the route; the agent brakes and keeps its place.</summary>
    public void ResetPath()
    {
        path.Clear();
        corner = 0;
    }

    /// <summary>Puts the agent on the ground nearest to a point, dropping its route. False when no ground is near.</summary>
    public bool Warp(Vector3 position)
    {
        if (!Vectors.IsFinite(position)) return false;
        ResetPath();
        velocity = Vector3.Zero;
        if (!NavMesh.Locate(position, PlaceReach, out int found, out var point)) return false;
        node = found;
        ground = point;
        Write();
        return true;
    }

    protected internal override void OnEnable()
    {
        NavAgents.Add(this);
        velocity = measured = Vector3.Zero;
        if (!Place() && NavMesh.IsBaked)
            Log.Warning($"{Entity.Name}: the navigation agent is not near walkable ground and stays where it is.");
    }

    protected internal override void OnDisable()
    {
        NavAgents.Remove(this);
        ResetPath();
        node = -1;
        velocity = measured = Vector3.Zero;
    }

    static float Sanitised(float value, float old) => float.IsFinite(value) ? MathF.Max(0f, value) : old;
}
