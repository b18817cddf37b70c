namespace Orbfall.Game;

/// <summary>Not a flying body but a spawner: it splits its damage over child projectiles spread about its direction, then goes.</summary>
public class BulletShotgun : Bullet
{
    public int childBulletsCount;
    public Template? childBulletPrefab;
    public float spreadX = 2f, spreadY = 2f;
    public bool chaoticSpread = true;
    public int childBulletNum;
    public float childBulletDamage;
    public Quaternion childBulletDir = Quaternion.Identity;
    public Entity? bullet;

    public override void FindComponents() => myTransform = Entity;

    public override void CreatePool()
    {
        base.CreatePool();
        Prewarm(childBulletPrefab);
    }

    /// <summary>Each child carries the shooter's identity, an equal share of the damage and the same range pattern.</summary>
    public override void SetBullet(int _weaponId, int _actorId, int _playerId, int _teamId, float _damage,
        int _damageReducePattern, float _distance, int _targetId)
    {
        base.SetBullet(_weaponId, _actorId, _playerId, _teamId, _damage, _damageReducePattern, _distance, _targetId);
        childBulletDamage = childBulletsCount > 0 ? damage / childBulletsCount : 0;
        childBulletNum = 0;
        for (int i = 0; i < childBulletsCount && childBulletPrefab is not null; i++)
        {
            childBulletDir = Rotations.Euler(ChildPitch(), ChildYaw(i), 0f);
            bullet = Pool.Spawn(childBulletPrefab, ChildPosition(i), Entity.Rotation * childBulletDir);
            bullet.Get<Bullet>()?.SetBullet(weaponId, actorId, playerId, teamId, childBulletDamage, _damageReducePattern, _distance, targetId);
            childBulletNum++;
        }
        Recycle();
    }

    /// <summary>Where child <paramref name="i"/> starts: at the spawner itself.</summary>
    protected virtual Vector3 ChildPosition(int i) => Entity.Position;

    float ChildPitch() => chaoticSpread ? Rng.Range(-spreadX, spreadX) : 0f;

    // An even fan runs from -spreadY/2 to +spreadY/2; a single child flies straight.
    float ChildYaw(int i)
    {
        if (chaoticSpread) return Rng.Range(-spreadY, spreadY);
        return childBulletsCount < 2 ? 0f : ((float)i / (childBulletsCount - 1) - 0.5f) * spreadY;
    }
}
