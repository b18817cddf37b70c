namespace Orbfall.Game;

/// <summary>
/// A destroyed robot's body: when it appears its parts fly apart, tumble and fall; after its life it goes back to the
/// pool with every part in place for the next death.
/// </summary>
public sealed class BodyWreck : Component
{
    /// <summary>Metres a second the parts fly out at most, and the upward share of the burst.</summary>
    public float burstSpeed = 3.5f, lift = 0.6f;

    /// <summary>Radians a second of the parts' tumble at most.</summary>
    public float tumble = 8f;

    /// <summary>Seconds the wreck lies before it goes.</summary>
    public float lifetime = 6f;

    readonly List<(Entity Part, Rigidbody Body, Vector3 At, Quaternion Turn)> parts = [];
    float age;

    protected override void OnCreate()
    {
        foreach (var body in Entity.GetAllInChildren<Rigidbody>(true))
            parts.Add((body.Entity, body, body.Entity.LocalPosition, body.Entity.LocalRotation));
    }

    protected override void OnEnable()
    {
        age = 0f;
        var centre = Entity.Position;
        foreach (var (part, body, at, turn) in parts)
        {
            part.LocalPosition = at;
            part.LocalRotation = turn;
            body.Velocity = Vector3.Zero;
            var away = Vectors.Normalized(Vectors.Flat(part.Position - centre));
            if (away == Vector3.Zero) away = new Vector3(Rng.Range(-1f, 1f), 0f, Rng.Range(-1f, 1f));
            var burst = Vectors.Normalized(away + Vectors.Up * lift) * burstSpeed * Rng.Range(0.5f, 1f);
            body.AddVelocityChange(burst);
            body.AngularVelocity = new Vector3(Rng.Range(-tumble, tumble), Rng.Range(-tumble, tumble), Rng.Range(-tumble, tumble));
        }
    }

    protected override void OnUpdate()
    {
        age += Time.DeltaTime;
        if (age >= lifetime) Pool.Recycle(Entity);
    }
}
