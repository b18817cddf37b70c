using System.Collections;

namespace Orbfall.Game;

/// <summary>The physics and removal of a dead actor's body: pushed, colliding for a while, then gone.</summary>
public class DeadBodyLifetime : Component
{
    /// <summary>A ragdoll is destroyed at the end; any other body goes back to the pool.</summary>
    public bool regdollBody;

    /// <summary>The object's own when the template leaves it empty.</summary>
    public Rigidbody? rootRigidbody;

    public Collider? rootColloder;

    // Seconds: collisions stop after the first, the body goes after the second.
    public float maxPhysicsLifeTime = 1.5f, maxLifeTime = 3f;

    /// <summary>The collider is off; a body with gravity now falls through the ground.</summary>
    public bool physicsIsOff;

    protected override void OnCreate()
    {
        rootRigidbody ??= Entity.Get<Rigidbody>();
        rootColloder = Entity.Get<Collider>();
    }

    /// <summary>Starts the body's life, pushed by the force direction when it is not zero.</summary>
    public void Initialize(Vector3 forceDirection) => StartRoutine(Live(forceDirection));

    IEnumerator Live(Vector3 forceDirection)
    {
        yield return null;
        physicsIsOff = false;
        if (!regdollBody)
        {
            if (rootRigidbody is not null) rootRigidbody.IsKinematic = false;
            if (rootColloder is not null) rootColloder.Enabled = true;
        }
        if (forceDirection != Vector3.Zero) rootRigidbody?.AddImpulse(forceDirection);
        float elapsed = 0;
        while (elapsed < maxLifeTime)
        {
            elapsed += Time.DeltaTime;
            if (!physicsIsOff && elapsed > maxPhysicsLifeTime) SwitchPhysicsOff();
            yield return null;
        }
        Remove();
    }

    void SwitchPhysicsOff()
    {
        physicsIsOff = true;
        if (!regdollBody && rootColloder is not null) rootColloder.Enabled = false;
    }

    void Remove()
    {
        if (regdollBody)
        {
            Entity.Destroy(Entity);
            return;
        }
        if (rootRigidbody is not null)
        {
            rootRigidbody.IsKinematic = true;
            rootRigidbody.Velocity = Vector3.Zero;
            rootRigidbody.AngularVelocity = Vector3.Zero;
        }
        Pool.Recycle(Entity);
    }
}
