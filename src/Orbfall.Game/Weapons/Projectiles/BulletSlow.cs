namespace Orbfall.Game;

/// <summary>A visible bullet that flies straight a fixed distance a frame and stops at its first real hit.</summary>
public class BulletSlow : Bullet
{
    /// <summary>Contacts this close to the muzzle, in metres, are ignored.</summary>
    public const float MuzzleArea = 0.5f;

    public bool destroyWithDelay;
    public bool start, collided;
    public float travelledDistance, waitBeforeDestroyTime, maxWaitBeforeDestroyTime;
    public MeshRenderer? myRenderer;
    public Collider? myCollider;
    public LineRenderer? myLineRenderer;
    public ParticleSystem? myParticleSystem;
    public TrailRenderer? myTrailRenderer;

    public override void FindComponents()
    {
        base.FindComponents();
        myRenderer = Entity.Get<MeshRenderer>() ?? Entity.GetInChildren<MeshRenderer>(true);
        myCollider = Entity.Get<Collider>();
        myLineRenderer = Entity.Get<LineRenderer>();
        myParticleSystem = Entity.Get<ParticleSystem>() ?? Entity.GetInChildren<ParticleSystem>(true);
        myTrailRenderer = Entity.Get<TrailRenderer>() ?? Entity.GetInChildren<TrailRenderer>(true);
        maxWaitBeforeDestroyTime = myTrailRenderer is { Enabled: true } trail ? trail.Time : 0;
    }

    protected override void OnEnable()
    {
        start = true;
        collided = false;
        if (destroyWithDelay) ShowFlying(true);
        myTrailRenderer?.Clear();
        UpdateManager.Register(this);
    }

    protected override void OnDisable() => EndFlight(ref travelledDistance);

    public override void ManagedUpdate()
    {
        if (start && FlyStraight(bulletSpeed, ref travelledDistance)) DisableBullet();
    }

    protected override void OnCollisionEnter(Collision collision) => Contact(collision.Collider);

    protected override void OnTriggerEnter(Collider other) => Contact(other);

    protected override void OnTriggerStay(Collider other) => Contact(other);

    void Contact(Collider other)
    {
        if (start && !collided) ProcessCollision(other);
    }

    /// <summary>Resolves a contact; one that does not stop the bullet lets it fly on.</summary>
    public virtual void ProcessCollision(Collider other)
    {
        if (travelledDistance < MuzzleArea) return;
        collided = SetDamage(other, initialPos, Entity.Position, 1f, false, true, true, false);
    }

    public override void DisableBullet()
    {
        start = false;
        if (destroyWithDelay) StartRoutine(WaitBeforeDestroy());
        else Recycle();
    }

    // Hidden and without a collider until the trail has faded.
    System.Collections.IEnumerator WaitBeforeDestroy()
    {
        ShowFlying(false);
        waitBeforeDestroyTime = 0;
        while (waitBeforeDestroyTime < maxWaitBeforeDestroyTime)
        {
            yield return null;
            waitBeforeDestroyTime += Time.DeltaTime;
        }
        Recycle();
    }

    /// <summary>Shows or hides the flying round: its mesh, line, collider and particles.</summary>
    protected void ShowFlying(bool show)
    {
        if (myRenderer is not null) myRenderer.Enabled = show;
        if (myLineRenderer is not null) myLineRenderer.Enabled = show;
        if (myCollider is not null) myCollider.Enabled = show;
        if (myParticleSystem is not null) myParticleSystem.EmissionEnabled = show;
    }
}
