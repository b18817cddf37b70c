namespace Orbfall.Game;

/// <summary>
/// An artillery barrage: one shell at a fixed interval falls straight down onto each of the carrier's impact points in
/// turn; the carrier goes back to the pool with the last shell.
/// </summary>
public class BulletArtStrike : Bullet
{
    /// <summary>Metres above an impact point at which its shell starts.</summary>
    public const float ShellHeight = 20f;

    public Template? subBulletPrefab;
    public Entity[] hitPositions = [];
    public float timeBetweenHits = 1f;
    public float lifetime;
    public int hitCount;
    public Vector3 upperPoint;

    public override void CreatePool()
    {
        base.CreatePool();
        Prewarm(subBulletPrefab);
    }

    protected override void OnEnable()
    {
        // Strikes run level along the shooter's heading.
        LevelOut();
        StartRoutine(ArtillaryStrike());
    }

    protected override void OnDisable() => StopAllRoutines();

    public System.Collections.IEnumerator ArtillaryStrike()
    {
        lifetime = 0;
        hitCount = 0;
        bool first = true;
        while (true)
        {
            if (!first && lifetime > timeBetweenHits && hitCount < hitPositions.Length)
            {
                SpawnExplosion(hitPositions[hitCount].Position);
                hitCount++;
                lifetime = 0;
            }
            first = false;
            if (hitCount >= hitPositions.Length)
            {
                DisableBullet();
                yield break;
            }
            lifetime += Time.DeltaTime;
            yield return null;
        }
    }

    /// <summary>One shell, 20 m above the point and pointing straight down at it.</summary>
    public void SpawnExplosion(Vector3 explosionPos)
    {
        upperPoint = explosionPos + new Vector3(0, ShellHeight, 0);
        if (subBulletPrefab is null) return;
        Pool.Spawn(subBulletPrefab, upperPoint, Rotations.LookRotation(explosionPos - upperPoint)).Get<Bullet>()?
            .SetBullet(weaponId, actorId, playerId, teamId, damageCorrected, 0, BulletAirStrike.DropRange, targetId);
    }

    public override void DisableBullet() => Recycle();
}
