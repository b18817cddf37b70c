namespace Orbfall.Game;

/// <summary>
/// A pooled ground wave that runs straight ahead and widens as it goes. Each actor it passes is hit once, and the
/// wave's current strength, falling from its maximum to its minimum over its range, is charged to a budget; it ends at
/// its range or once the budget is spent.
/// </summary>
public class BulletShockWave : Bullet
{
    /// <summary>Metres the wave must have run before contacts count.</summary>
    public const float StartArea = 0.01f;

    // Tuning.
    public float maxDamage = 200f, minDamage = 50f, totalDamage = 800f, expansionCoeff = 2f;
    public bool destroyWithDelay;
    public float maxWaitBeforeDestroyTime;

    // State.
    public float damageDiff, totalDamageTemp, scale, travelledDistance, waitBeforeDestroyTime;
    public bool start, collided;

    /// <summary>What the set-up made of the gun's damage, as a share of it: the computer side grows with the room.</summary>
    public float sideScale = 1f;
    public MeshRenderer? myRenderer;
    public Collider? myCollider;
    public TrailRenderer? myTrailRenderer;

    public override void FindComponents()
    {
        myTransform = Entity;
        myRenderer = Entity.Get<MeshRenderer>() ?? Entity.GetInChildren<MeshRenderer>(true);
        myCollider = Entity.Get<Collider>();
        myTrailRenderer = Entity.Get<TrailRenderer>() ?? Entity.GetInChildren<TrailRenderer>(true);
        maxWaitBeforeDestroyTime = myTrailRenderer is { Enabled: true } trail ? trail.Time : 0;
    }

    protected override void OnEnable()
    {
        start = true;
        damageDiff = maxDamage - minDamage;
        totalDamageTemp = totalDamage;
        hittedActorIds.Clear();
        if (destroyWithDelay) Show(true);
        myTrailRenderer?.Clear();
    }

    protected override void OnDisable()
    {
        travelledDistance = 0;
        StopAllRoutines();
    }

    public override void SetBullet(int _weaponId, int _actorId, int _playerId, int _teamId, float _damage,
        int _damageReducePattern, float _distance, int _targetId)
    {
        base.SetBullet(_weaponId, _actorId, _playerId, _teamId, _damage, _damageReducePattern, _distance, _targetId);
        sideScale = damage != 0 ? damageCorrected / damage : 1f;
    }

    protected override void OnUpdate()
    {
        if (!start) return;
        float step = bulletSpeed * Time.DeltaTime;
        Entity.Position += Entity.Forward * step;
        travelledDistance += step;
        float range = shootDistance > 0 ? shootDistance : 1f;
        scale = travelledDistance / range * expansionCoeff + 1f;
        Entity.LocalScale = new Vector3(scale, 1f, scale / 3f);
        damage = minDamage + damageDiff * (range - travelledDistance) / range;
        if (travelledDistance > shootDistance || totalDamageTemp < 0) DisableBullet();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (start) ProcessCollision(other);
    }

    /// <summary>One hit on a passed collider; a hit that lands is charged to the budget at the wave's current strength.</summary>
    public void ProcessCollision(Collider other)
    {
        if (travelledDistance < StartArea) return;
        if (other.Entity.Get<Bullet>() is not null) return;
        // A robot is struck through its hit zones; its root collider too would strike it twice.
        if (IsActorRoot(other)) return;
        // A hit deals the wave's strength where it is, so a far victim is hurt less.
        damageCorrected = damage * sideScale;
        collided = SetDamage(other, initialPos, other.Entity.Position, 1f, true, false, false, false);
        if (collided) totalDamageTemp -= damage;
    }

    public override void DisableBullet()
    {
        if (!start) return;
        start = false;
        if (destroyWithDelay) StartRoutine(WaitBeforeDestroy());
        else Recycle();
    }

    System.Collections.IEnumerator WaitBeforeDestroy()
    {
        Show(false);
        waitBeforeDestroyTime = 0;
        while (waitBeforeDestroyTime < maxWaitBeforeDestroyTime)
        {
            waitBeforeDestroyTime += Time.DeltaTime;
            yield return null;
        }
        Recycle();
    }

    void Show(bool show)
    {
        if (myRenderer is not null) myRenderer.Enabled = show;
        if (myCollider is not null) myCollider.Enabled = show;
    }
}
