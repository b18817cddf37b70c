namespace Orbfall.Engine;

/// <summary>
/// Questions the game asks of the physics world: rays, sweeps, overlaps and closest points. Queries see triggers
/// unless told otherwise and see every move made this frame; a ray skips a collider it starts inside.
/// </summary>
public static class Physics
{
    /// <summary>Metres per second squared, for every rigid body that uses gravity.</summary>
    public static Vector3 Gravity
    {
        get => PhysicsWorld.Gravity;
        set => PhysicsWorld.Gravity = Vectors.IsFinite(value) ? value : PhysicsWorld.Gravity;
    }

    /// <summary>The nearest collider along a ray within <paramref name="maxDistance"/> metres.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.Everything, bool hitTriggers = true)
    {
        hit = default;
        return PhysicsWorld.Current?.Raycast(origin, direction, maxDistance, layerMask, hitTriggers, out hit) ?? false;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.Everything, bool hitTriggers = true) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, hitTriggers);

    /// <summary>Fills <paramref name="results"/> with every collider along a ray, nearest first, one hit each.</summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, List<RaycastHit> results,
        float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.Everything, bool hitTriggers = true)
    {
        results.Clear();
        return PhysicsWorld.Current?.RaycastAll(origin, direction, maxDistance, layerMask, hitTriggers, results) ?? 0;
    }

    /// <summary>The first collider a sphere of <paramref name="radius"/> meets when moved along a ray.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.Everything, bool hitTriggers = true)
    {
        hit = default;
        return PhysicsWorld.Current?.SphereCast(origin, radius, direction, maxDistance, layerMask, hitTriggers, out hit) ?? false;
    }

    /// <summary>Fills <paramref name="results"/> with the colliders touching a sphere.</summary>
    public static int OverlapSphere(Vector3 centre, float radius, List<Collider> results, int layerMask = LayerMask.Everything,
        bool hitTriggers = true)
    {
        results.Clear();
        return PhysicsWorld.Current?.OverlapSphere(centre, radius, layerMask, hitTriggers, results) ?? 0;
    }

    /// <summary>Fills <paramref name="results"/> with the colliders touching a capsule between two cap centres.</summary>
    public static int OverlapCapsule(Vector3 a, Vector3 b, float radius, List<Collider> results,
        int layerMask = LayerMask.Everything, bool hitTriggers = true)
    {
        results.Clear();
        return PhysicsWorld.Current?.OverlapCapsule(a, b, radius, layerMask, hitTriggers, results) ?? 0;
    }

    /// <summary>The point on a collider nearest to <paramref name="point"/>; the point itself when it is inside.</summary>
    public static Vector3 ClosestPoint(Collider collider, Vector3 point) =>
        PhysicsWorld.Current?.ClosestPoint(collider, point) ?? point;
}
