namespace Orbfall.Game;

/// <summary>
/// A called-in mortar strike: a marker on the ground where the launcher's aim meets it shrinks for three seconds,
/// then the shell lands on the point, striking whatever lies under it in full and up to four more around it.
/// </summary>
public class BulletMortar : Bullet
{
    /// <summary>Metres above the point from which the shell's fall is traced.</summary>
    public const float DropHeight = 10f;

    public Entity? hitPlace, targetingSystem;
    public float maxLifeTime = 3f, lifetime, scaleFactor;
    public int hittableLayerMask = 30720;
    public int maxHits = 4, hits;
    public float damageReduceDist;
    public readonly List<Collider> colliders = [];
    public Vector3 upperPoint;
    public Collider? directHitCollider;
    public NavHit navHit;

    /// <summary>What the aim can rest on when it picks the spot: the ground and any unit's hit zones.</summary>
    static readonly int AimedSpotMask = LayerMask.Of(Layers.World, Layers.Stone, Layers.WorldExtra, Layers.Snow, Layers.Flesh,
        Layers.HitZone, Layers.HitZoneHard);

    Vector3? spotAhead;

    protected override void OnEnable()
    {
        if (hitPlace is null)
        {
            LevelOut();
        }
        else
        {
            // The template's spot, in metres ahead of the launcher, is where the strike falls when the aim meets nothing.
            spotAhead ??= hitPlace.LocalPosition;
            hitPlace.LocalPosition = spotAhead.Value;
            var aimed = AimedSpot();
            // The marker lies level on the ground at its impact point, however the launcher was tilted.
            LevelOut();
            hitPlace.Position = GroundUnder(aimed ?? hitPlace.Position);
        }
        StartRoutine(ArtillaryStrike());
    }

    /// <summary>Where the launcher's aim first meets the ground or a unit within the shot's reach, or null.</summary>
    Vector3? AimedSpot()
    {
        float reach = shootDistance > 0 ? shootDistance : spotAhead!.Value.Length();
        return Physics.Raycast(Entity.Position, Entity.Forward, out var aimed, reach, AimedSpotMask) ? aimed.Point : null;
    }

    protected override void OnDisable() => StopAllRoutines();

    public System.Collections.IEnumerator ArtillaryStrike()
    {
        lifetime = 0;
        scaleFactor = 1;
        if (targetingSystem is not null) targetingSystem.LocalScale = Vector3.One;
        yield return null;
        while (true)
        {
            lifetime += Time.DeltaTime;
            scaleFactor = (maxLifeTime + 1 - lifetime) / (maxLifeTime + 1);
            if (targetingSystem is not null) targetingSystem.LocalScale = new Vector3(scaleFactor);
            if (lifetime >= maxLifeTime) break;
            yield return null;
        }
        Explode((hitPlace ?? Entity).Position);
        DisableBullet();
    }

    /// <summary>The shell lands: a full hit on what lies under the point, then the blast round it.</summary>
    public void Explode(Vector3 explosionPos)
    {
        upperPoint = explosionPos + new Vector3(0, DropHeight, 0);
        Vector3 blast;
        if (Physics.Raycast(upperPoint, -Entity.Up, out rcHit, DropHeight + 2, layerMask))
        {
            directHitCollider = rcHit.Collider;
            blast = rcHit.Point;
        }
        else
        {
            directHitCollider = null;
            blast = NavMesh.SamplePosition(explosionPos, out navHit, 1f) ? navHit.Position : explosionPos;
        }
        if (hitEffectPrefab is not null) Pool.Spawn(hitEffectPrefab, blast, Quaternion.Identity);
        hittedActorIds.Clear();
        Physics.OverlapSphere(blast, explosionRadius, colliders, hittableLayerMask);
        hits = 0;
        if (directHitCollider is not null) SetDamage(directHitCollider, blast, blast, 1f, true, false, false, false);
        foreach (var col in colliders)
        {
            if (col == directHitCollider) continue;
            damageReduceDist = BlastCoefficient(Vector3.Distance(col.Entity.Position, blast));
            SetDamage(col, blast, blast, damageReduceDist, true, false, false, false);
            if (++hits >= maxHits) break;
        }
    }

    public override void DisableBullet() => Recycle();
}
