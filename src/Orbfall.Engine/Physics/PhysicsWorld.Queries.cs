/*
 * Answers ray, sweep, overlap and closest-point questions against Jitter's shapes. The tree
 * queries check their input, then call BeginQuery, which syncs moved transforms and stores the
 * mask and trigger switch in fields. Accepts reads those fields, either through the filter
 * delegates given to the tree or directly while looping over candidates. Candidate list, probe
 * shapes and filter fields are shared by the queries, so one query must finish before another
 * starts. ClosestPoint takes no mask and walks the collider's own shapes instead of the tree.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using static Orbfall.Engine.JitterMath;

namespace Orbfall.Engine;

/// <summary>Rays, sweeps, overlaps and closest points against the world as it stands this frame.</summary>
sealed partial class PhysicsWorld
{
    /// <summary>
    /// Probes are reused between calls, so each caller sets their size before testing with them.
    /// </summary>
    readonly SphereShape probeSphere = new(1f);
    readonly CapsuleShape probeCapsule = new(0.5f, 1f);
    readonly List<IDynamicTreeProxy> queryHits = new(64);
    readonly DynamicTree.RayCastFilterPre rayPre;
    readonly DynamicTree.RayCastFilterPost rayPost;
    readonly DynamicTree.SweepCastFilterPre sweepPre;
    readonly DynamicTree.SweepCastFilterPost sweepPost;
    int queryMask;
    bool queryTriggers;

    /// <summary>Whether a query with the current mask and trigger switch may see this shape.</summary>
    bool Accepts(IDynamicTreeProxy proxy, out ColliderProxy owner)
    {
        // On false the owner may be null, so callers read it only after true.
        owner = null!;
        if (proxy is not RigidBodyShape s || !owners.TryGetValue(s, out var o)) return false;
        owner = o;
        return o.Live && !o.Inert && (queryTriggers || !o.IsTrigger) && LayerMask.Contains(queryMask, o.Layer);
    }

    bool AcceptsShape(IDynamicTreeProxy proxy) => Accepts(proxy, out _);

    /// <summary>
    /// Must run before the tree is read: stale bounds would miss moved colliders, and a stale mask
    /// would filter by the previous query's rules.
    /// </summary>
    void BeginQuery(int mask, bool triggers)
    {
        SyncAll();
        queryMask = mask;
        queryTriggers = triggers;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int mask, bool triggers, out RaycastHit hit)
    {
        hit = default;
        // Ray makes the direction unit length, so lambda below is a distance in world units: a
        // direction of (0, 0, 2) becomes (0, 0, 1), and a hit three metres away gives 3, not 1.5.
        if (!Ray(ref origin, ref direction, ref maxDistance)) return false;
        BeginQuery(mask, triggers);
        // An infinite range takes the overload without a limit.
        bool found = float.IsPositiveInfinity(maxDistance)
            ? Jitter.DynamicTree.RayCast(J(origin), J(direction), rayPre, rayPost, out var proxy, out var normal, out float lambda)
            : Jitter.DynamicTree.RayCast(J(origin), J(direction), maxDistance, rayPre, rayPost, out proxy, out normal, out lambda);
        if (!found || proxy is null) return false;
        hit = Hit(owners[(RigidBodyShape)proxy], origin + direction * lambda, V(normal), lambda);
        return true;
    }

    public int RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int mask, bool triggers, List<RaycastHit> results)
    {
        results.Clear();
        if (!Ray(ref origin, ref direction, ref maxDistance)) return 0;
        BeginQuery(mask, triggers);
        queryHits.Clear();
        var o = J(origin);
        var d = J(direction);
        // This query knows no maximum distance, so candidates beyond it are dropped by the lambda
        // test in the loop.
        Jitter.DynamicTree.Query(queryHits, o, d);
        foreach (var proxy in queryHits)
        {
            if (!Accepts(proxy, out var owner)) continue;
            if (!((IRayCastable)proxy).RayCast(o, d, out var normal, out float lambda)) continue;
            // A ray that starts inside a collider does not hit it.
            if (lambda <= 0f || lambda > maxDistance) continue;
            // A collider can own several shapes, such as a mesh's triangles, but is reported once,
            // at its nearest hit. With 5 stored and 3 found, the 5 is removed and the 3 inserted;
            // an equal or farther hit is skipped.
            int same = IndexOf(results, owner.Collider);
            if (same >= 0)
            {
                if (results[same].Distance <= lambda) continue;
                results.RemoveAt(same);
            }
            var hit = Hit(owner, origin + direction * lambda, V(normal), lambda);
            // Walks back from the end to keep results sorted by distance: 3 put into 1, 4 lands at
            // index 1.
            int at = results.Count;
            while (at > 0 && results[at - 1].Distance > lambda) at--;
            results.Insert(at, hit);
        }
        return results.Count;
    }

    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, int mask, bool triggers,
        out RaycastHit hit)
    {
        hit = default;
        // The negated comparison also rejects a NaN radius, which a plain radius <= 0 would let
        // through.
        if (!Ray(ref origin, ref direction, ref maxDistance) || !(radius > 0f) || !float.IsFinite(radius)) return false;
        BeginQuery(mask, triggers);
        // The sweep is given a finite limit, so an infinite cast reaches 1,000,000 units and no
        // farther.
        float limit = float.IsPositiveInfinity(maxDistance) ? 1e6f : maxDistance;
        var o = J(origin);
        var d = J(direction);
        if (!Jitter.DynamicTree.SweepCastSphere(radius, o, d, limit, sweepPre, sweepPost, out var proxy, out _,
                out var onOther, out var normal, out float lambda) || proxy is null) return false;
        // Distance is how far the sphere's centre travels, not how far the touched point lies: a
        // sphere of radius 1 sent straight at a wall 5 away reports 4.
        hit = Hit(owners[(RigidBodyShape)proxy], V(onOther), -V(normal), lambda);
        return true;
    }

    public int OverlapSphere(Vector3 centre, float radius, int mask, bool triggers, List<Collider> results)
    {
        results.Clear();
        if (!Vectors.IsFinite(centre) || !(radius >= 0f) || !float.IsFinite(radius)) return 0;
        // A zero radius is accepted as a point test, and the floor keeps the probe from having no
        // size.
        probeSphere.Radius = MathF.Max(radius, 1e-5f);
        return Overlap(probeSphere, JQuaternion.Identity, centre, new Vector3(radius), mask, triggers, results);
    }

    public int OverlapCapsule(Vector3 a, Vector3 b, float radius, int mask, bool triggers, List<Collider> results)
    {
        results.Clear();
        if (!Vectors.IsFinite(a) || !Vectors.IsFinite(b) || !(radius >= 0f) || !float.IsFinite(radius)) return 0;
        var axis = b - a;
        float length = axis.Length();
        probeCapsule.Radius = MathF.Max(radius, 1e-5f);
        probeCapsule.Length = length;
        // When both ends coincide, dividing by the length would give NaN; the capsule is then as
        // good as a sphere and needs no turn.
        var turn = length > 1e-6f ? FromUp(axis / length) : Quaternion.Identity;
        // Half the size of the box around the capsule: ends (0, 0, 0) and (4, 2, 0) with radius 1
        // give (3, 2, 1) about the centre (2, 1, 0).
        var half = new Vector3(radius) + Vector3.Abs(axis) * 0.5f;
        return Overlap(probeCapsule, J(turn), (a + b) * 0.5f, half, mask, triggers, results);
    }

    /// <summary>
    /// Shortest turn from up to a unit vector. Normalising (cross, 1 + dot) halves the angle as a
    /// quaternion needs: for a perpendicular target dot is 0 and the result is a 90 degree turn.
    /// Near the opposite direction both parts approach zero, so a half turn about X is used.
    /// </summary>
    static Quaternion FromUp(Vector3 to)
    {
        float dot = Vector3.Dot(Vectors.Up, to);
        if (dot < -0.9999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var cross = Vector3.Cross(Vectors.Up, to);
        return Quaternion.Normalize(new Quaternion(cross, 1f + dot));
    }

    /// <summary>
    /// Gathers candidates by box, then tests each shape exactly. Callers clear results first, as
    /// this only appends; the Contains check keeps a collider with several touching shapes from
    /// appearing twice.
    /// </summary>
    int Overlap<T>(T probe, JQuaternion turn, Vector3 centre, Vector3 half, int mask, bool triggers, List<Collider> results)
        where T : RigidBodyShape
    {
        BeginQuery(mask, triggers);
        queryHits.Clear();
        var box = Box(centre - half, centre + half);
        Jitter.DynamicTree.Query(queryHits, box);
        var at = J(centre);
        foreach (var proxy in queryHits)
        {
            if (!Accepts(proxy, out var owner)) continue;
            var shape = (RigidBodyShape)proxy;
            var body = shape.RigidBody;
            if (!NarrowPhase.Overlap(probe, shape, turn, body.Orientation, at, body.Position)) continue;
            if (!results.Contains(owner.Collider)) results.Add(owner.Collider);
        }
        return results.Count;
    }

    /// <summary>The point of the collider nearest to a world point; the point itself when inside.</summary>
    public Vector3 ClosestPoint(Collider collider, Vector3 point)
    {
        SyncAll();
        // A collider out of the simulation has no shapes to measure, so its bounds' centre, or the
        // point itself when detached, stands in.
        if (collider.proxy is not { Live: true, Inert: false } p) return collider.IsAttached ? collider.Bounds.Center : point;
        // A tiny sphere plays the part of the point in the distance test.
        probeSphere.Radius = 1e-5f;
        var at = J(point);
        var best = point;
        float bestDistance = float.MaxValue;
        foreach (var shape in p.Shapes)
        {
            var body = shape.RigidBody;
            var ori = JMatrix.CreateFromQuaternion(body.Orientation);
            if (NarrowPhase.PointTest(shape, ori, body.Position, at)) return point;
            // A shape that yields no distance is skipped; if none yields one, the point comes back
            // unchanged.
            if (!NarrowPhase.Distance(probeSphere, shape, JQuaternion.Identity, body.Orientation, at, body.Position,
                    out _, out var onShape, out _, out float distance)) continue;
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = V(onShape);
            }
        }
        return best;
    }

    static int IndexOf(List<RaycastHit> hits, Collider collider)
    {
        for (int i = 0; i < hits.Count; i++)
        {
            if (hits[i].Collider == collider) return i;
        }
        return -1;
    }

    /// <summary>Normalises a ray; false for one that cannot hit anything.</summary>
    static bool Ray(ref Vector3 origin, ref Vector3 direction, ref float maxDistance)
    {
        // Positive infinity passes as a range, while NaN, zero and negative values do not.
        if (!Vectors.IsFinite(origin) || !Vectors.IsFinite(direction) || float.IsNaN(maxDistance) || maxDistance <= 0f) return false;
        float length = direction.Length();
        if (length < 1e-9f) return false;
        direction /= length;
        return true;
    }

    /// <summary>
    /// A fixed collider's body is made with the collider's own entity and no Rigidbody, so
    /// Transform is then that entity and Rigidbody is null.
    /// </summary>
    static RaycastHit Hit(ColliderProxy owner, Vector3 point, Vector3 normal, float distance) => new()
    {
        Point = point,
        Normal = normal,
        Distance = distance,
        Collider = owner.Collider,
        Rigidbody = owner.Body.Rigidbody,
        // A hit reports the rigid body's transform when the collider has one.
        Transform = owner.Body.Entity,
    };
}
