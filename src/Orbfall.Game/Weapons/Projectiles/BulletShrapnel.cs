namespace Orbfall.Game;

/// <summary>A straight bullet that moves on its own each frame, optionally a little faster or slower than its template.</summary>
public class BulletShrapnel : BulletSlow
{
    public bool chaoticSpeed;
    public float tempBulletSpeed;

    protected override void OnEnable()
    {
        start = true;
        collided = false;
        // The line renderer keeps its state and the trail its points.
        if (destroyWithDelay)
        {
            if (myRenderer is not null) myRenderer.Enabled = true;
            if (myCollider is not null) myCollider.Enabled = true;
            if (myParticleSystem is not null) myParticleSystem.EmissionEnabled = true;
        }
        tempBulletSpeed = chaoticSpeed ? bulletSpeed * Rng.Range(0.95f, 1.05f) : bulletSpeed;
    }

    protected override void OnDisable()
    {
        travelledDistance = 0;
        StopAllRoutines();
    }

    // Not stepped by the dispatcher: the engine's per-frame callback moves it.
    public override void ManagedUpdate() { }

    protected override void OnUpdate()
    {
        if (start && FlyStraight(tempBulletSpeed, ref travelledDistance)) DisableBullet();
    }
}
