using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using static Orbfall.Engine.JitterMath;

namespace Orbfall.Engine;

/// <summary>
/// The simulated world behind colliders and rigid bodies: it steps bodies, reports triggers and contacts, and
/// answers queries. It is made on first use and runs in <see cref="FramePhase.PhysicsStep"/>.
/// </summary>
sealed partial class PhysicsWorld : IFrameSystem
{
    static PhysicsWorld? current;

    /// <summary>Metres per second squared.</summary>
    public static Vector3 Gravity = new(0f, -9.81f, 0f);

    readonly List<ColliderProxy> colliders = new(256);
    readonly List<BodyProxy> bodies = new(128);
    readonly Dictionary<RigidBodyShape, ColliderProxy> owners = new(512, ReferenceEqualityComparer.Instance);
    readonly Dictionary<int, ColliderProxy> byId = new(512);
    readonly List<Collider> found = new(16);
    int nextId = 1;

    // The move count at the last full sync; -1 after colliders or bodies were added, removed or reshaped.
    static int syncedAt = -1;

    static PhysicsWorld() => Runtime.OnReset(Reset);

    PhysicsWorld()
    {
        Jitter = new World
        {
            Gravity = JVector.Zero,
            AllowDeactivation = false,
            SubstepCount = 2,
        };
        Jitter.BroadPhaseFilter = this;
        Jitter.NarrowPhaseFilter = this;
        rayPre = AcceptsShape;
        // The library reports a ray that starts inside a shape as a hit at zero; such a collider is skipped.
        rayPost = static r => r.Lambda > 0f;
        sweepPre = AcceptsShape;
        sweepPost = static r => r.Lambda > 0f;
    }

    public readonly World Jitter;

    /// <summary>The world, made and added to the frame on first use.</summary>
    public static PhysicsWorld Instance
    {
        get
        {
            if (current is null)
            {
                current = new PhysicsWorld();
                Runtime.AddSystem(current);
            }
            return current;
        }
    }

    /// <summary>The world if one exists, without making one.</summary>
    public static PhysicsWorld? Current => current;

    public FramePhase Phase => FramePhase.PhysicsStep;

    static void Reset()
    {
        current?.Jitter.Dispose();
        current = null;
        syncedAt = -1;
        Gravity = new(0f, -9.81f, 0f);
    }

    public void AddCollider(Collider collider)
    {
        syncedAt = -1;
        var proxy = collider.proxy ??= new ColliderProxy(collider, nextId++);
        if (proxy.Live) return;
        proxy.Live = true;
        colliders.Add(proxy);
        byId[proxy.Id] = proxy;
        var rb = collider.Entity.GetInParent<Rigidbody>();
        Attach(proxy, rb?.proxy ?? NewFixedBody(collider.Entity), rebuildMesh: true);
    }

    public void RemoveCollider(Collider collider)
    {
        syncedAt = -1;
        var proxy = collider.proxy;
        if (proxy is null || !proxy.Live) return;
        proxy.Live = false;
        colliders.Remove(proxy);
        retired.Add(proxy);
        Detach(proxy);
    }

    public void AddBody(Rigidbody rb)
    {
        syncedAt = -1;
        if (rb.proxy is not null) return;
        var body = new BodyProxy(this, rb.Entity, rb);
        rb.proxy = body;
        bodies.Add(body);
        body.Body.Velocity = J(rb.velocity);
        body.Body.AngularVelocity = J(rb.angularVelocity);
        // Colliders enabled before their rigid body move onto it.
        rb.Entity.GetAllInChildren(found);
        foreach (var c in found)
        {
            if (c.proxy is { Live: true } p && c.Entity.GetInParent<Rigidbody>() == rb) Move(p, body);
        }
        found.Clear();
        body.Refresh();
    }

    public void RemoveBody(Rigidbody rb)
    {
        syncedAt = -1;
        var body = rb.proxy;
        if (body is null) return;
        rb.proxy = null;
        bodies.Remove(body);
        for (int i = body.Colliders.Count - 1; i >= 0; i--)
        {
            var p = body.Colliders[i];
            var other = p.Collider.Entity.GetInParent<Rigidbody>();
            Move(p, other is { proxy: { } op } && other != rb ? op : NewFixedBody(p.Collider.Entity));
        }
        Jitter.Remove(body.Body);
    }

    /// <summary>Marks a collider's shapes for rebuilding before the next query or step.</summary>
    public static void Reshape(ColliderProxy proxy)
    {
        proxy.Version = int.MinValue;
        syncedAt = -1;
    }

    BodyProxy NewFixedBody(Entity entity) => new(this, entity, null);

    void Move(ColliderProxy proxy, BodyProxy to)
    {
        if (proxy.Body == to) return;
        Detach(proxy);
        Attach(proxy, to, rebuildMesh: false);
    }

    void Attach(ColliderProxy proxy, BodyProxy body, bool rebuildMesh)
    {
        proxy.Body = body;
        body.Colliders.Add(proxy);
        proxy.Rebuild(rebuildMesh);
        AddShapes(proxy);
        if (body.IsDynamic) body.Refresh();
    }

    void Detach(ColliderProxy proxy)
    {
        var body = proxy.Body;
        RemoveShapes(proxy);
        body.Colliders.Remove(proxy);
        if (body.IsFixed) Jitter.Remove(body.Body);
        else if (body.IsDynamic) body.Refresh();
    }

    void AddShapes(ColliderProxy proxy)
    {
        // Triangles have no volume to weigh: a body keeps the mass it has.
        var mass = proxy.IsMesh ? MassInertiaUpdateMode.Preserve : MassInertiaUpdateMode.Update;
        var body = proxy.Body;
        foreach (var s in proxy.Shapes)
        {
            body.Body.AddShape(s, mass);
            if (!body.ShapesTracked) Jitter.DynamicTree.DeactivateProxy(s);
            owners[s] = proxy;
        }
    }

    void RemoveShapes(ColliderProxy proxy)
    {
        var mass = proxy.IsMesh ? MassInertiaUpdateMode.Preserve : MassInertiaUpdateMode.Update;
        foreach (var s in proxy.Shapes)
        {
            proxy.Body.Body.RemoveShape(s, mass);
            owners.Remove(s);
        }
    }

    /// <summary>One physics step: forces and drag, the library's step, poses back to entities, then contacts.</summary>
    public void Run()
    {
        const float dt = Time.FixedDeltaTime;
        SyncAll();
        for (int i = 0; i < bodies.Count; i++) PrepareBody(bodies[i], dt);
        BeginContacts();
        Jitter.Step(dt, false);
        for (int i = 0; i < bodies.Count; i++) FinishBody(bodies[i]);
        DeliverContacts();
    }

    void PrepareBody(BodyProxy body, float dt)
    {
        var rb = body.Rigidbody!;
        if (rb.IsKinematic)
        {
            // A kinematic body is where its transform says; its speed lets it push what it meets. One that was not
            // moved since the last step costs the step nothing.
            var moved = body.Entity.Position - body.CurrentPosition;
            body.Pushed = moved != Vector3.Zero;
            body.TrackShapes(body.Pushed);
            if (body.Pushed) body.Body.Velocity = J(moved / dt);
            return;
        }
        body.TrackShapes(true);
        var a = rb.force / rb.Mass;
        if (rb.UseGravity) a += Gravity;
        var v = (rb.velocity + a * dt) * (1f - dt * rb.Drag);
        var w = rb.angularVelocity * (1f - dt * rb.AngularDrag);
        rb.force = Vector3.Zero;
        body.Body.Velocity = J(v);
        body.Body.AngularVelocity = J(w);
        if (rb.torque != Vector3.Zero)
        {
            body.Body.Torque = J(rb.torque);
            rb.torque = Vector3.Zero;
        }
        float extent = MathF.Max(0.05f, body.Colliders.Count > 0 ? SmallestExtent(body) : 1f);
        body.Body.EnableCcd = v.Length() * dt > extent;
    }

    static float SmallestExtent(BodyProxy body)
    {
        float least = float.MaxValue;
        foreach (var c in body.Colliders)
        {
            var b = c.Collider.Bounds.Extents;
            least = MathF.Min(least, MathF.Min(b.X, MathF.Min(b.Y, b.Z)));
        }
        return least;
    }

    void FinishBody(BodyProxy body)
    {
        var rb = body.Rigidbody!;
        if (rb.IsKinematic)
        {
            // Put it back exactly where the game placed it; the library moved it by its speed.
            if (body.Pushed)
            {
                body.Body.Velocity = JVector.Zero;
                body.Pushed = false;
                if (body.MoveBodyToEntity()) Refits++;
            }
            body.PreviousPosition = body.CurrentPosition;
            body.PreviousRotation = body.CurrentRotation;
            body.CurrentPosition = body.Entity.Position;
            body.CurrentRotation = body.Entity.Rotation;
            return;
        }
        body.MoveEntityToBody();
        rb.velocity = V(body.Body.Velocity);
        rb.angularVelocity = V(body.Body.AngularVelocity);
    }
}
