namespace Orbfall.Engine;

/// <summary>
/// The level's walkable ground, baked from its scenery colliders, and the queries on it: the nearest walkable point
/// and routes with straightened corners. One is baked at a time; a new bake or a reset replaces it.
/// </summary>
public static class NavMesh
{
    static NavPathfinder? finder;

    static NavMesh()
    {
        Runtime.OnReset(Clear);
    }

    /// <summary>Raised after a bake or a clear, so that agents find their place on the new ground.</summary>
    internal static event Action? Changed;

    /// <summary>Whether there is baked ground.</summary>
    public static bool IsBaked => finder is not null;

    public static NavBakeSettings Settings => finder?.Grid.Settings ?? Defaults;

    static readonly NavBakeSettings Defaults = new();

    internal static NavGrid? Grid => finder?.Grid;

    /// <summary>Bakes the solid colliders of the loaded scenes' active entities on the settings' layers.</summary>
    public static void Bake(NavBakeSettings? settings = null)
    {
        settings ??= Defaults;
        var colliders = new List<Collider>();
        foreach (var c in Scenes.FindAll<Collider>())
            if (c.IsActiveAndEnabled && !c.IsTrigger && (settings.LayerMask & (1 << c.Entity.Layer)) != 0) colliders.Add(c);
        Bake(colliders, settings);
    }

    /// <summary>Bakes the given colliders, triggers included only if the caller passes them.</summary>
    public static void Bake(IReadOnlyList<Collider> colliders, NavBakeSettings settings)
    {
        Check(settings);
        var grid = NavBaker.Bake(colliders, settings);
        finder = grid is null || grid.NodeCount == 0 ? null : new NavPathfinder(grid);
        if (finder is null) Log.Warning("The navigation bake found no walkable ground: agents stay where they are.");
        Changed?.Invoke();
    }

    public static void Clear()
    {
        finder = null;
        Changed?.Invoke();
    }

    /// <summary>
    /// The walkable point nearest to <paramref name="source"/> within <paramref name="maxDistance"/> metres. False
    /// when there is none, when nothing is baked, or for a point or distance that is not a number.
    /// </summary>
    public static bool SamplePosition(Vector3 source, out NavHit hit, float maxDistance)
    {
        hit = default;
        if (finder is null || !Vectors.IsFinite(source) || float.IsNaN(maxDistance) || maxDistance < 0f) return false;
        if (!finder.Grid.Nearest(source, maxDistance, -1, out _, out var point)) return false;
        hit = new NavHit(point, Vector3.Distance(source, point));
        return true;
    }

    /// <summary>
    /// A route from a point on the ground to a target. A target off the ground, or out of reach, gives a partial path
    /// to the nearest point that can be reached. False, with the path invalid, when the source is not on the ground
    /// or either point is not a number.
    /// </summary>
    public static bool CalculatePath(Vector3 source, Vector3 target, NavPath path)
    {
        path.Clear();
        if (finder is null || !Vectors.IsFinite(source)) return false;
        float reach = MathF.Max(finder.Grid.Settings.AgentHeight, finder.Grid.CellSize * 2f);
        if (!finder.Grid.Nearest(source, reach, -1, out int node, out var start)) return false;
        return CalculatePath(node, start, target, path);
    }

    internal static bool CalculatePath(int startNode, Vector3 start, Vector3 target, NavPath path)
    {
        path.Clear();
        if (finder is null || !Vectors.IsFinite(target) || !Vectors.IsFinite(start)) return false;
        var grid = finder.Grid;
        int region = grid.Region(startNode);
        if (!grid.Nearest(target, float.PositiveInfinity, region, out int endNode, out var end)) return false;
        if (!finder.Find(startNode, start, endNode, end, path.Buffer)) return false;
        var s = grid.Settings;
        var off = target - end;
        bool reached = new Vector2(off.X, off.Z).Length() <= s.AgentRadius + grid.CellSize && MathF.Abs(off.Y) <= s.AgentHeight;
        path.Status = reached ? NavPathStatus.Complete : NavPathStatus.Partial;
        return true;
    }

    /// <summary>Places a point on the ground: the node under it and the point itself.</summary>
    internal static bool Locate(Vector3 p, float maxDistance, out int node, out Vector3 point)
    {
        node = -1;
        point = p;
        return finder is not null && Vectors.IsFinite(p) && finder.Grid.Nearest(p, maxDistance, -1, out node, out point);
    }

    static void Check(NavBakeSettings s)
    {
        if (!(s.CellSize > 0f) || !float.IsFinite(s.CellSize))
            throw new ArgumentException($"Navigation cell size must be above zero, not {s.CellSize}.", nameof(s));
        if (!(s.AgentRadius >= 0f) || !(s.AgentHeight > 0f) || !(s.StepHeight >= 0f) || !(s.MaxSlope >= 0f))
            throw new ArgumentException("Navigation agent radius, step height and slope must not be negative, and height must be above zero.", nameof(s));
    }
}
