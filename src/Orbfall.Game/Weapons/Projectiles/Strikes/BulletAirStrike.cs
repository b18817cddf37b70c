namespace Orbfall.Game;

/// <summary>
/// An aircraft pass: a carrier that flies straight ahead dropping a projectile at a fixed interval, each from a point
/// jittered sideways, then lingers a while before it goes back to the pool.
/// </summary>
public class BulletAirStrike : Bullet
{
    /// <summary>Metres the dropped projectiles are given as their range.</summary>
    public const float DropRange = 300f;

    public Template? subBulletPrefab;
    public Entity? upperHitPosition;
    public float maxLifeTime = 3f, timeBeforeDestroy = 3f;
    public float maxTimeBetweenHits = 0.5f, hitEffectSpawnRadius = 1f;
    public bool setDamageAtStart;
    public float lifetime, timeBetweenHits, timeDiff;

    public override void CreatePool()
    {
        base.CreatePool();
        Prewarm(subBulletPrefab);
    }

    protected override void OnEnable()
    {
        // Strikes run level along the shooter's heading.
        LevelOut();
        StartRoutine(AirStrike());
    }

    protected override void OnDisable() => StopAllRoutines();

    public System.Collections.IEnumerator AirStrike()
    {
        // The gun sets the carrier up in between.
        yield return null;
        lifetime = 0;
        timeBetweenHits = 0;
        if (setDamageAtStart) Explode(null, Entity.Position, Quaternion.Identity, false);
        while (lifetime < maxLifeTime)
        {
            if (timeBetweenHits > maxTimeBetweenHits) Drop();
            timeDiff = Time.DeltaTime;
            lifetime += timeDiff;
            timeBetweenHits += timeDiff;
            Entity.Position += Entity.Forward * bulletSpeed * timeDiff;
            yield return null;
        }
        while (lifetime < maxLifeTime + timeBeforeDestroy)
        {
            lifetime += Time.DeltaTime;
            yield return null;
        }
        DisableBullet();
    }

    void Drop()
    {
        timeBetweenHits = 0;
        var from = upperHitPosition ?? Entity;
        if (upperHitPosition is not null) upperHitPosition.LocalPosition = new Vector3(Rng.Range(-hitEffectSpawnRadius, hitEffectSpawnRadius), 0, 0);
        if (subBulletPrefab is null) return;
        Pool.Spawn(subBulletPrefab, from.Position, from.Rotation).Get<Bullet>()?
            .SetBullet(weaponId, actorId, playerId, teamId, damageCorrected, 0, DropRange, targetId);
    }

    public override void DisableBullet() => Recycle();
}
