namespace Orbfall.Game;

/// <summary>
/// A cluster launcher's carrier: the moment it is set up it sends one child projectile from each of its spawn points,
/// each with its share of the damage, then goes back to the pool; the children do the flying.
/// </summary>
public class BulletSwarm : BulletShotgun
{
    /// <summary>Metres a child may start ahead of or behind its spawn point, so a salvo does not leave as a flat wall.</summary>
    public const float StaggerDepth = 0.3f;

    public Entity[] bulletSpawnPositions = [];
    public Entity? spawnPosTransform;
    public Vector3 spawnPos;

    public override void FindComponents()
    {
        base.FindComponents();
        childBulletsCount = bulletSpawnPositions.Length;
    }

    public override void SetBullet(int _weaponId, int _actorId, int _playerId, int _teamId, float _damage,
        int _damageReducePattern, float _distance, int _targetId)
    {
        childBulletsCount = bulletSpawnPositions.Length;
        base.SetBullet(_weaponId, _actorId, _playerId, _teamId, _damage, _damageReducePattern, _distance, _targetId);
    }

    protected override Vector3 ChildPosition(int i)
    {
        spawnPosTransform = bulletSpawnPositions[i];
        return spawnPos = spawnPosTransform.Position + spawnPosTransform.Forward * Rng.Range(-StaggerDepth, StaggerDepth);
    }
}
