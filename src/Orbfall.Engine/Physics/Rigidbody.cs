namespace Orbfall.Engine;

/// <summary>
/// Makes an entity and the colliders below it one simulated body: gravity, mass, drag, bounce, forces and impulses,
/// or, when kinematic, a body moved by its transform that pushes others.
/// </summary>
public sealed class Rigidbody : Component
{
    float mass = 1f;
    bool isKinematic;
    bool freezeRotation;
    float bounciness;
    internal Vector3 velocity;
    internal Vector3 angularVelocity;
    internal Vector3 force;
    internal Vector3 torque;
    internal BodyProxy? proxy;

    /// <summary>Kilograms; never below a gram.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            mass = float.IsFinite(value) ? MathF.Max(0.001f, value) : 1f;
            proxy?.Refresh();
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>Per second: each step v = (v + a·dt)(1 − dt·drag), then the body moves.</summary>
    public float Drag { get; set; }

    /// <summary>Per second, applied to the angular velocity the same way as <see cref="Drag"/>.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>0 keeps nothing of the speed into a contact, 1 bounces back fully.</summary>
    public float Bounciness
    {
        get => bounciness;
        set
        {
            bounciness = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, 1f);
            proxy?.Refresh();
        }
    }

    /// <summary>A kinematic body follows its transform, ignores forces and pushes the bodies it meets.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value) return;
            isKinematic = value;
            if (value)
            {
                velocity = angularVelocity = force = torque = Vector3.Zero;
            }
            proxy?.Refresh();
        }
    }

    /// <summary>Keeps the body upright: contacts and torques do not turn it.</summary>
    public bool FreezeRotation
    {
        get => freezeRotation;
        set
        {
            freezeRotation = value;
            proxy?.Refresh();
        }
    }

    /// <summary>Draws the entity between the last two steps, so motion looks smooth at any frame rate.</summary>
    public bool Interpolate { get; set; }

    /// <summary>Where to draw the entity: between the last two steps by the time since the last one.</summary>
    public Vector3 InterpolatedPosition =>
        proxy is { } p && Interpolate ? Vector3.Lerp(p.PreviousPosition, p.CurrentPosition, StepFraction) : Entity.Position;

    static float StepFraction => Math.Clamp((Time.Now - Time.FixedNow) / Time.FixedDeltaTime, 0f, 1f);

    /// <summary>Metres per second, in world space.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            if (!isKinematic && Vectors.IsFinite(value)) velocity = value;
        }
    }

    /// <summary>Radians per second about a world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set
        {
            if (!isKinematic && Vectors.IsFinite(value)) angularVelocity = value;
        }
    }

    /// <summary>Adds a force in newtons for the next step.</summary>
    public void AddForce(Vector3 newtons)
    {
        if (!isKinematic && Vectors.IsFinite(newtons)) force += newtons;
    }

    /// <summary>Changes the velocity at once by an impulse in newton-seconds.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (!isKinematic && Vectors.IsFinite(impulse)) velocity += impulse / mass;
    }

    /// <summary>Changes the velocity at once, whatever the mass.</summary>
    public void AddVelocityChange(Vector3 change)
    {
        if (!isKinematic && Vectors.IsFinite(change)) velocity += change;
    }

    protected internal override void OnEnable() => PhysicsWorld.Instance.AddBody(this);

    protected internal override void OnDisable() => PhysicsWorld.Current?.RemoveBody(this);
}
