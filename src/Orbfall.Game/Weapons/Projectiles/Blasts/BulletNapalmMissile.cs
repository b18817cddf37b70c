namespace Orbfall.Game;

/// <summary>
/// A homing rocket whose burst is a fire: it burns everything near at once and, while it lingers, burns again at a
/// fixed period until its burn time is over.
/// </summary>
public class BulletNapalmMissile : BulletHomingMissile
{
    public float maxBurnTime = 3f, burnEverySec = 0.5f;
    public float totalBurnTime, burnTime;
    public readonly List<Collider> colliders = [];

    /// <summary>The fire takes the place of the rocket's blast; there is no direct hit.</summary>
    public override void Explode(Collider? _directHitCol, Vector3 _explosionPos, Quaternion _explosionRot, bool _disableAfterExplosion)
    {
        if (hitEffectPrefab is not null) Pool.Spawn(hitEffectPrefab, Entity.Position, Entity.Rotation);
        Burn();
        DisableBullet();
    }

    /// <summary>One burn: up to the hit limit of hit zones in the radius, the push pointing from the victim toward the fire.</summary>
    public void Burn()
    {
        hittedActorIds.Clear();
        var at = Entity.Position;
        Physics.OverlapSphere(at, explosionRadius, colliders, layerMaskHittable);
        int burnt = 0;
        foreach (var col in colliders)
        {
            if (burnt++ >= maxHitCount) break;
            SetDamage(col, col.Entity.Position, at, BlastCoefficient(Vector3.Distance(at, col.Entity.Root.Position)), true, false, false, false);
        }
    }

    public override void DisableBullet()
    {
        start = false;
        if (destroyWithDelay) StartRoutine(BurnBeforeDestroy());
        else Recycle();
    }

    System.Collections.IEnumerator BurnBeforeDestroy()
    {
        ShowFlying(false);
        totalBurnTime = 0;
        burnTime = 0;
        while (totalBurnTime < maxBurnTime)
        {
            if (burnTime > burnEverySec)
            {
                Burn();
                burnTime = 0;
            }
            burnTime += Time.DeltaTime;
            totalBurnTime += Time.DeltaTime;
            yield return null;
        }
        Recycle();
    }
}
