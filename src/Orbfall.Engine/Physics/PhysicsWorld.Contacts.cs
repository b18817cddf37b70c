/*
 * Finds the pairs of colliders that touch in a step and turns the change since the last step into
 * callbacks. Solid contacts are noted in touches by the narrow phase filter while the library
 * steps, so BeginContacts has to clear that table before the step and DeliverContacts has to run
 * after it. Trigger pairs are not taken from the library's contacts: DeliverContacts searches for
 * them itself in the dynamic tree. Both kinds are kept as packed id pairs and compared with the
 * previous step's, which yields enter, stay and exit for triggers and enter alone for solid
 * contacts.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using static Orbfall.Engine.JitterMath;

namespace Orbfall.Engine;

/// <summary>Which pairs touch, and the trigger and contact callbacks that follow from it.</summary>
sealed partial class PhysicsWorld : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>Metres; a speculative contact nearer than this counts as touching.</summary>
    const float TouchSlop = 0.01f;

    /// <summary>Metres per step; a larger move is a placement, not motion, and is not swept.</summary>
    const float LongestSweep = 50f;

    enum TriggerKind { Enter, Stay, Exit }

    /// <summary>A solid contact found this step, as the first collider of its pair saw it.</summary>
    struct Touch
    {
        public int A, B;
        public Vector3 Point, Normal, RelativeVelocity;
    }

    /// <summary>
    /// The list keeps the order in which pairs were found, which is the order of the callbacks; the
    /// set beside it answers membership.
    /// </summary>
    readonly List<long> triggerPairs = new(128);
    readonly HashSet<long> triggerSet = new(128);
    List<long> lastTriggerPairs = new(128);
    HashSet<long> lastTriggerSet = new(128);
    readonly Dictionary<long, Touch> touches = new(128);
    HashSet<long> lastTouches = new(128);
    HashSet<long> touchKeys = new(128);
    readonly List<IDynamicTreeProxy> candidates = new(64);
    readonly List<ColliderProxy> retired = new(32);
    /// <summary>
    /// Pairs whose enter or stay did not reach both sides; SwapList leaves them out of the
    /// remembered list, so they cause no exit next step.
    /// </summary>
    readonly HashSet<long> unheard = new(16);
    readonly Collision collision = new(null!, default, default, default);

    /// <summary>
    /// The smaller id goes in the high half, so a pair has one key whichever side comes first:
    /// Key(7, 3) and Key(3, 7) both give (3 &lt;&lt; 32) | 7 = 12884901895.
    /// </summary>
    static long Key(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    /// <summary>
    /// False drops the pair before the narrow phase. Triggers are refused here, so they block
    /// nothing, and FindPairsOf looks for them instead.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b)
    {
        if (a is not RigidBodyShape sa || b is not RigidBodyShape sb) return false;
        if (!owners.TryGetValue(sa, out var pa) || !owners.TryGetValue(sb, out var pb)) return false;
        return Solid(pa) && Solid(pb) && PhysicsLayers.Collides(pa.Layer, pb.Layer);
    }

    static bool Solid(ColliderProxy p) => p.Live && !p.Inert && !p.IsTrigger;

    /// <summary>
    /// Only listens: the result is true on every path, so no contact is suppressed. The owners
    /// lookups rely on the broad phase filter having refused shapes without an owner.
    /// </summary>
    bool INarrowPhaseFilter.Filter(RigidBodyShape a, RigidBodyShape b, ref JVector pointA, ref JVector pointB,
        ref JVector normal, ref float penetration)
    {
        // Penetration is negative across a gap: -0.02 is two centimetres apart and not noted,
        // -0.005 counts as touching.
        if (penetration < -TouchSlop) return true;
        var pa = owners[a];
        var pb = owners[b];
        long key = Key(pa.Id, pb.Id);
        // The first contact of a pair stands for the whole pair, however many triangles or points
        // it touches with.
        if (touches.ContainsKey(key)) return true;
        touches[key] = new Touch
        {
            A = pa.Id,
            B = pb.Id,
            Point = V((pointA + pointB) * 0.5f),
            Normal = V(normal),
            RelativeVelocity = V(a.RigidBody.Velocity - b.RigidBody.Velocity),
        };
        return true;
    }

    void BeginContacts() => touches.Clear();

    void DeliverContacts()
    {
        FindTriggerPairs();
        // Exits come first: a receiver that leaves one zone and enters another in one step ends up inside.
        foreach (long key in lastTriggerPairs)
        {
            if (!triggerSet.Contains(key)) Trigger(key, TriggerKind.Exit);
        }
        // Only colliders switched off before this step are forgotten; later ones still owe their partners an exit.
        ForgetRetired();
        // Walks the list because Trigger may take keys out of triggerSet on the way.
        foreach (long key in triggerPairs) Trigger(key, lastTriggerSet.Contains(key) ? TriggerKind.Stay : TriggerKind.Enter);
        (lastTriggerPairs, lastTriggerSet) = (SwapList(lastTriggerPairs), SwapSet(lastTriggerSet));

        touchKeys.Clear();
        foreach (var (key, touch) in touches)
        {
            touchKeys.Add(key);
            // A lasting contact is reported once; the pair has to be missing from touches for a
            // step before it is reported again.
            if (!lastTouches.Contains(key)) Collide(touch);
        }
        (lastTouches, touchKeys) = (touchKeys, lastTouches);
    }

    List<long> SwapList(List<long> old)
    {
        old.Clear();
        foreach (long key in triggerPairs)
        {
            if (!unheard.Contains(key)) old.Add(key);
        }
        triggerPairs.Clear();
        unheard.Clear();
        return old;
    }

    HashSet<long> SwapSet(HashSet<long> old)
    {
        old.Clear();
        // No check against unheard is needed, since Trigger already took those keys out of
        // triggerSet.
        old.UnionWith(triggerSet);
        triggerSet.Clear();
        return old;
    }

    /// <summary>Every pair with a trigger that overlaps now or was crossed since the last step.</summary>
    void FindTriggerPairs()
    {
        for (int i = 0; i < colliders.Count; i++)
        {
            var p = colliders[i];
            if (p.Inert || p.IsMesh) continue;
            // A trigger's search sees other shapes where they are now, so a solid that jumped past
            // it would be missed. Such a solid searches along its own path as well.
            if (p.IsTrigger || MovedFar(p)) FindPairsOf(p);
        }
        // Waits until all searches are done, because Crosses also reads the other body's
        // SweepFrom.
        for (int i = 0; i < colliders.Count; i++) colliders[i].Body.SweepFrom = V(colliders[i].BodyPosition);
    }

    static bool MovedFar(ColliderProxy p)
    {
        if (p.Body.IsFixed) return false;
        var e = p.Collider.Bounds.Extents;
        float least = MathF.Min(e.X, MathF.Min(e.Y, e.Z));
        // With extents of (0.5, 1, 0.5) the squared move must exceed 0.25, that is, more than half
        // a metre.
        return Vector3.DistanceSquared(p.Body.SweepFrom, V(p.BodyPosition)) > least * least;
    }

    void FindPairsOf(ColliderProxy p)
    {
        var shape = p.Shapes[0];
        var body = p.Body.Body;
        var now = body.Position;
        var from = J(p.Body.SweepFrom);
        var move = now - from;
        if (move.LengthSquared() > LongestSweep * LongestSweep) move = JVector.Zero;
        var box = shape.WorldBoundingBox;
        var back = box;
        back.Min -= move;
        back.Max -= move;
        // Covers the path as well as the place: a box from x 9 to 11 that moved by 5 is merged
        // with 4 to 6, and the tree is asked for 4 to 11.
        JBoundingBox.CreateMerged(box, back, out var swept);
        candidates.Clear();
        Jitter.DynamicTree.Query(candidates, swept);
        foreach (var c in candidates)
        {
            if (c is not RigidBodyShape cs || !owners.TryGetValue(cs, out var o)) continue;
            // Colliders on the same body never trigger each other.
            if (o == p || o.Body == p.Body || !o.Live || o.Inert) continue;
            if (!p.IsTrigger && !o.IsTrigger) continue;
            if (!PhysicsLayers.Collides(p.Layer, o.Layer)) continue;
            long key = Key(p.Id, o.Id);
            // The pair may already be known from the other side's search or from another triangle
            // of the same mesh.
            if (triggerSet.Contains(key)) continue;
            if (Overlaps(shape, body.Orientation, now, cs) || Crosses(shape, body.Orientation, from, move, cs, o))
            {
                triggerSet.Add(key);
                triggerPairs.Add(key);
            }
        }
    }

    static bool Overlaps(RigidBodyShape shape, in JQuaternion orientation, in JVector position, RigidBodyShape other)
    {
        var ob = other.RigidBody;
        return NarrowPhase.Overlap(shape, other, orientation, ob.Orientation, position, ob.Position);
    }

    static bool Crosses(RigidBodyShape shape, in JQuaternion orientation, in JVector from, in JVector move,
        RigidBodyShape other, ColliderProxy otherProxy)
    {
        var ob = other.RigidBody;
        var otherNow = ob.Position;
        var otherFrom = J(otherProxy.Body.SweepFrom);
        var otherMove = otherNow - otherFrom;
        if (otherMove.LengthSquared() > LongestSweep * LongestSweep) otherMove = JVector.Zero;
        // Without relative motion, here under a millionth of a metre, there is no path to sweep.
        if ((move - otherMove).LengthSquared() < 1e-12f) return false;
        // Both shapes keep their present orientation along the way. Lambda is the share of the
        // step's move at which they meet, so 0.4 is a hit and 1.5 lies beyond this step.
        return NarrowPhase.Sweep(shape, other, orientation, ob.Orientation, from, otherNow - otherMove, move, otherMove,
            out _, out _, out _, out float lambda) && lambda <= 1f;
    }

    void Trigger(long key, TriggerKind kind)
    {
        if (!byId.TryGetValue((int)(key >> 32), out var a) || !byId.TryGetValue((int)key, out var b)) return;
        if (kind == TriggerKind.Exit)
        {
            // An exit is sent even when the partner is switched off; Tell checks only that the
            // receiver is live.
            Tell(a, b.Collider, kind);
            Tell(b, a.Collider, kind);
            return;
        }
        // A collider switched off meanwhile gets nothing; a pair whose second side was never told is forgotten,
        // so neither side later hears it end.
        if (a.Live && b.Live) Tell(a, b.Collider, kind);
        // Live is read again because the first callback may have switched off either collider.
        if (a.Live && b.Live) Tell(b, a.Collider, kind);
        else
        {
            triggerSet.Remove(key);
            unheard.Add(key);
        }
    }

    /// <summary>Forgets colliders switched off before this step, once their partners have heard them leave.</summary>
    void ForgetRetired()
    {
        foreach (var p in retired)
        {
            // A collider that is live again by now keeps its id.
            if (!p.Live) byId.Remove(p.Id);
        }
        retired.Clear();
    }

    void Tell(ColliderProxy side, Collider other, TriggerKind kind)
    {
        if (!side.Live) return;
        var e = side.Collider.Entity;
        TellEntity(e, other, kind);
        var rbEntity = side.Body.Rigidbody?.Entity;
        // A collider on a child entity also informs the rigid body's entity; when both are the
        // same entity it is told once.
        if (rbEntity is not null && rbEntity != e) TellEntity(rbEntity, other, kind);
    }

    static void TellEntity(Entity e, Collider other, TriggerKind kind)
    {
        var list = e.Components;
        // Indexing with Count read each round lets a callback add or remove components without
        // breaking an enumerator.
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.IsActiveAndEnabled || c.info is not { Trigger: true }) continue;
            try
            {
                switch (kind)
                {
                    case TriggerKind.Enter: c.OnTriggerEnter(other); break;
                    case TriggerKind.Stay: c.OnTriggerStay(other); break;
                    default: c.OnTriggerExit(other); break;
                }
            }
            catch (Exception ex)
            {
                // Caught per component, so one that throws does not keep the others from being
                // told.
                Log.Exception(ex, $"{c} (trigger)");
            }
        }
    }

    void Collide(in Touch touch)
    {
        if (!byId.TryGetValue(touch.A, out var a) || !byId.TryGetValue(touch.B, out var b)) return;
        // The stored values are from A's view, and the signs give each receiver its own: if A
        // moves at 3 m/s towards a resting B, A gets 3 and B gets -3 along that axis.
        Report(a, b, touch.Point, -touch.Normal, touch.RelativeVelocity);
        if (a.Live && b.Live) Report(b, a, touch.Point, touch.Normal, -touch.RelativeVelocity);
    }

    void Report(ColliderProxy side, ColliderProxy other, Vector3 point, Vector3 normal, Vector3 relative)
    {
        if (!side.Live || !other.Live) return;
        // The shared instance must be filled before either entity is told, and the next Report
        // overwrites it.
        collision.Collider = other.Collider;
        collision.Point = point;
        collision.Normal = normal;
        collision.RelativeVelocity = relative;
        var e = side.Collider.Entity;
        ReportEntity(e);
        var rbEntity = side.Body.Rigidbody?.Entity;
        if (rbEntity is not null && rbEntity != e) ReportEntity(rbEntity);
    }

    void ReportEntity(Entity e)
    {
        var list = e.Components;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.IsActiveAndEnabled || c.info is not { Collision: true }) continue;
            try
            {
                c.OnCollisionEnter(collision);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, $"{c} (collision)");
            }
        }
    }
}
