using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Orbfall.Engine;

/// <summary>
/// A piece of behaviour or data on an entity. Callbacks are virtual; only components whose type overrides a
/// callback are put in that callback's list.
/// </summary>
public abstract class Component
{
    Entity? entity;
    bool enabled = true;
    internal bool created;
    internal bool started;
    internal bool startQueued;
    internal bool isEnabledNow;
    internal bool destroyed;
    internal CallbackSet.TypeInfo? info;
    internal int updateSlot = -1;
    internal int physicsSlot = -1;
    internal int lateSlot = -1;
    internal List<Routine>? routines;

    /// <summary>The entity this component belongs to.</summary>
    public Entity Entity => entity ?? throw new InvalidOperationException($"{GetType().Name} is not on an entity yet.");

    /// <summary>Whether this component is on an entity.</summary>
    public bool IsAttached => entity is not null;

    /// <summary>Whether the component wants its callbacks; it gets them only while its entity is active too.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            entity?.RefreshComponent(this);
        }
    }

    /// <summary>Enabled and on an entity that is active in its hierarchy.</summary>
    public bool IsActiveAndEnabled => isEnabledNow;

    /// <summary>Order within a callback list: lower runs first; equal orders keep their start order.</summary>
    public virtual int ExecutionOrder => 0;

    /// <summary>True for a component that has not been destroyed. The one test for a dead reference.</summary>
    public static bool IsAlive([NotNullWhen(true)] Component? c) => c is not null && !c.destroyed && c.entity is not null;

    internal void Attach(Entity e) => entity = e;

    /// <summary>Runs once, when the entity first becomes active, even while the component is disabled.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Runs whenever the component becomes enabled and active.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Runs whenever the component stops being enabled and active; always before destruction.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>Runs once, before the first update of an enabled component.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Once a frame.</summary>
    protected internal virtual void OnUpdate() { }

    /// <summary>Once a physics step of <see cref="Time.FixedDeltaTime"/>.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>Once a frame, after updates, routines, navigation and animation.</summary>
    protected internal virtual void OnLateUpdate() { }

    /// <summary>Runs once when the component or its entity is destroyed.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>Another collider started touching a trigger of this entity, or this trigger touched it.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>A solid contact began between a collider of this entity and another.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>The application was paused or resumed by the platform.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>A renderer of this entity came into a camera's view.</summary>
    protected internal virtual void OnBecameVisible() { }

    protected internal virtual void OnBecameInvisible() { }

    /// <summary>Starts a routine owned by this component; its first step runs inside this call.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    /// <summary>Stops one routine of this component; a null or finished handle is ignored.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine of this component, also from within one of them.</summary>
    public void StopAllRoutines()
    {
        if (routines is null) return;
        for (int i = routines.Count - 1; i >= 0; i--) routines[i].Stop();
    }

    internal void MarkDestroyed() => destroyed = true;

    /// <summary>Destroys this component at the end of the frame; its entity stays.</summary>
    public void DestroySelf() => Runtime.QueueDestroy(this);

    public override string ToString() => $"{GetType().Name} on {entity?.Name ?? "(none)"}";
}
