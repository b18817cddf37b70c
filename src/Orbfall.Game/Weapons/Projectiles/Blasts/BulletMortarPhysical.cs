namespace Orbfall.Game;

/// <summary>
/// A mortar shell flown by the physics engine on the arc its gun chose: it faces along its flight, warns the side it
/// threatens, and bursts on contact or after eight seconds.
/// </summary>
public class BulletMortarPhysical : BulletHomingMissile
{
    /// <summary>Seconds of flight during which contacts are ignored, so the shell clears its own launcher.</summary>
    public const float ArmingTime = 0.5f;

    public Component? histileIndicator;
    public float maxLifeTime = 8f, lifeTime;
    public Rigidbody? rb;

    protected override void OnEnable()
    {
        // A shell never locks or steers; the next launch needs a body the physics moves again.
        homingSensitivity = 0;
        base.OnEnable();
        rb ??= Entity.Get<Rigidbody>();
        if (rb is not null) rb.IsKinematic = false;
        lifeTime = 0;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (rb is not null) rb.IsKinematic = false;
    }

    public override void SetBullet(int _weaponId, int _actorId, int _playerId, int _teamId, float _damage,
        int _damageReducePattern, float _distance, int _targetId)
    {
        base.SetBullet(_weaponId, _actorId, _playerId, _teamId, _damage, _damageReducePattern, _distance, _targetId);
        if (histileIndicator is not null) histileIndicator.Enabled = teamId != PlayerSpawner.TeamId;
    }

    public override void ManagedUpdate()
    {
        if (!start) return;
        rb ??= Entity.Get<Rigidbody>();
        if (rb is not null && rb.Velocity != Vector3.Zero) Entity.Rotation = Rotations.LookRotation(rb.Velocity);
        lifeTime += Time.DeltaTime;
        if (lifeTime > maxLifeTime) Explode(null, Entity.Position, Entity.Rotation, true);
    }

    public override void ProcessCollision(Collider other)
    {
        if (lifeTime < ArmingTime || (layerMask & (1 << other.Entity.Layer)) == 0) return;
        collided = true;
        var back = rb is not null && rb.Velocity != Vector3.Zero ? Rotations.LookRotation(-rb.Velocity) : Entity.Rotation;
        Explode(other, Entity.Position, back, true);
        // A shell that lingers for its trail stays where it struck.
        if (rb is not null && Entity.ActiveInHierarchy) rb.IsKinematic = true;
    }
}
