namespace Orbfall.Game;

public partial class ShellLifetime
{
    public float maxLifeTime = 1f, force = 0.2f;
    public Rigidbody? rb;
    public Vector3 dir;
    public float lifetime;

    /// <summary>0 just enabled, 1 ready to eject, 2 flying.</summary>
    public int stateId;

    protected override void OnCreate() => rb = Entity.Get<Rigidbody>();

    // A pooled casing starts still, whatever its last flight left.
    partial void Reenabled()
    {
        if (rb is not null)
        {
            rb.Velocity = Vector3.Zero;
            rb.AngularVelocity = Vector3.Zero;
        }
        stateId = 0;
    }

    partial void Tick()
    {
        switch (stateId)
        {
            case 0:
                stateId = 1;
                break;
            case 1:
                dir = new Vector3(force * Rng.Range(0.9f, 1.1f), 0, 0);
                // Thrown out along the casing's own x axis.
                rb?.AddImpulse(Entity.TransformDirection(dir));
                lifetime = 0;
                stateId = 2;
                break;
            default:
                if (lifetime < maxLifeTime) lifetime += Time.DeltaTime;
                else Pool.Recycle(Entity);
                break;
        }
    }
}
