using Jitter2.Dynamics;
using Jitter2.LinearMath;
using static Orbfall.Engine.JitterMath;

namespace Orbfall.Engine;

/// <summary>
/// One simulated body of the physics world: a rigid body's, or the fixed body of a single collider that has none.
/// Holds the poses of the last two steps for drawing in between.
/// </summary>
sealed class BodyProxy
{
    public BodyProxy(PhysicsWorld world, Entity entity, Rigidbody? rigidbody)
    {
        World = world;
        Entity = entity;
        Rigidbody = rigidbody;
        Body = world.Jitter.CreateRigidBody();
        Body.Tag = this;
        Body.Damping = (0f, 0f);
        Body.AffectedByGravity = false;
        // A fixed body never moves in a step: its shapes stay out of the library's per-step refit from the start.
        ShapesTracked = rigidbody is not null;
        MoveBodyToEntity();
        PreviousPosition = CurrentPosition = entity.Position;
        PreviousRotation = CurrentRotation = entity.Rotation;
        SweepFrom = entity.Position;
        Refresh();
    }

    public readonly PhysicsWorld World;
    public readonly Entity Entity;
    public readonly Rigidbody? Rigidbody;
    public readonly RigidBody Body;
    public readonly List<ColliderProxy> Colliders = new(2);

    /// <summary>The entity's transform version when body and entity last agreed.</summary>
    public int Version = int.MinValue;

    /// <summary>The body's position when triggers were last checked, where this step's sweep begins.</summary>
    public Vector3 SweepFrom;

    /// <summary>
    /// True while the library refits this body's shapes in every step. Fixed bodies and kinematic bodies that were not
    /// moved since the last step are left out; a placement by the game refits their shapes at once.
    /// </summary>
    public bool ShapesTracked { get; private set; }

    /// <summary>True while a kinematic body carries this step's move as its speed, so the step shifts it.</summary>
    public bool Pushed;

    public Vector3 PreviousPosition, CurrentPosition;
    public Quaternion PreviousRotation, CurrentRotation;

    public bool IsFixed => Rigidbody is null;

    public bool IsDynamic => Rigidbody is { IsKinematic: false };

    /// <summary>Applies the rigid body's settings: motion type, mass, bounce, rotation lock.</summary>
    public void Refresh()
    {
        if (Rigidbody is not { } rb)
        {
            Body.MotionType = MotionType.Static;
            return;
        }
        Body.MotionType = rb.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Body.Restitution = rb.Bounciness;
        if (rb.FreezeRotation) Body.SetMassInertia(JSymmetricMatrix.Zero, 1f / rb.Mass, true);
        else Body.SetMassInertia(rb.Mass);
        if (rb.IsKinematic) Body.Velocity = Body.AngularVelocity = JVector.Zero;
    }

    /// <summary>
    /// Places the body where its entity is, and notes that they agree. Each pose the library is given refits the body's
    /// shapes in its tree, so one that has not changed is not written; true when something was.
    /// </summary>
    public bool MoveBodyToEntity()
    {
        Version = Entity.TransformVersion;
        var position = Entity.Position;
        var rotation = Entity.Rotation;
        bool moved = V(Body.Position) != position;
        bool turned = Q(Body.Orientation) != rotation;
        if (moved && turned && !IsDynamic)
        {
            // One refit for both: the turn goes in quietly and the move refits the shapes at the new pose. A body
            // that does not respond to forces has nothing else that follows its turn.
            Body.Data.Orientation = J(rotation);
            Body.Position = J(position);
            return true;
        }
        if (moved) Body.Position = J(position);
        if (turned) Body.Orientation = J(rotation);
        return moved || turned;
    }

    /// <summary>Puts this body's shapes in or out of the library's per-step refit.</summary>
    public void TrackShapes(bool tracked)
    {
        if (ShapesTracked == tracked) return;
        ShapesTracked = tracked;
        var tree = World.Jitter.DynamicTree;
        for (int i = 0; i < Colliders.Count; i++)
        {
            foreach (var s in Colliders[i].Shapes)
            {
                if (tracked) tree.ActivateProxy(s);
                else tree.DeactivateProxy(s);
            }
        }
    }

    /// <summary>Writes the stepped pose back to the entity and keeps it for interpolation.</summary>
    public void MoveEntityToBody()
    {
        PreviousPosition = CurrentPosition;
        PreviousRotation = CurrentRotation;
        CurrentPosition = V(Body.Position);
        CurrentRotation = Quaternion.Normalize(Q(Body.Orientation));
        // A body at rest leaves its entity, and everything that watches the entity's moves, alone.
        if (CurrentPosition != PreviousPosition || CurrentRotation != PreviousRotation
            || Entity.Position != CurrentPosition || Entity.Rotation != CurrentRotation)
        {
            Entity.SetPositionAndRotation(CurrentPosition, CurrentRotation);
        }
        Version = Entity.TransformVersion;
        // The colliders moved with the body; their places relative to it did not change.
        for (int i = 0; i < Colliders.Count; i++) Colliders[i].Version = Colliders[i].Collider.Entity.TransformVersion;
    }

    /// <summary>Starts interpolation afresh after the game placed the body itself.</summary>
    public void Teleported()
    {
        PreviousPosition = CurrentPosition = Entity.Position;
        PreviousRotation = CurrentRotation = Entity.Rotation;
    }
}
