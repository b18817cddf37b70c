namespace Orbfall.Game;

public partial class Bullet
{
    /// <summary>Victims this close to a blast, in metres after half their depth, take its full damage.</summary>
    public const float BlastCoreDistance = 1f;

    // Working state of the current blast; the lists are made once, so a blast allocates nothing.
    public bool actorHitted, directHit;
    public Collider? hittedCol;
    public SearchableCharacter? sc;
    public float explosionDistance;
    public List<SearchableCharacter> searchableCharacters = CharacterStats.searhableCharacters;
    public readonly List<SearchableCharacter> searchableCharactersToHit = [];

    /// <summary>
    /// A blast at <paramref name="_explosionPos"/>: the directly struck actor or shield takes a full hit, then every enemy
    /// in the radius with a clear line from the blast takes damage falling off with its distance.
    /// </summary>
    public virtual void Explode(Collider? _directHitCol, Vector3 _explosionPos, Quaternion _explosionRot, bool _disableAfterExplosion)
    {
        hittedActorIds.Clear();
        directHit = false;
        if (_directHitCol is not null) StrikeDirectly(_directHitCol, _explosionPos);
        _explosionPos = StartBlast(_explosionPos, _explosionRot);
        foreach (var candidate in searchableCharactersToHit)
        {
            if (!BlastReaches(sc = candidate, _explosionPos, out float coefficient)) continue;
            hittedCol = candidate.scCollider!;
            var aimAt = candidate.scTransform!.Position;
            var hitPoint = Physics.ClosestPoint(hittedCol, new Vector3(_explosionPos.X, aimAt.Y, _explosionPos.Z));
            SetDamage(hittedCol, _explosionPos, hitPoint, coefficient, false, false, false, false);
        }
        if (_disableAfterExplosion) DisableBullet();
    }

    /// <summary>A place blast's damage coefficient at <paramref name="distance"/> metres: 1 at its centre, 0 at its radius and beyond.</summary>
    public float BlastCoefficient(float distance) => explosionRadius > 0 ? MathF.Max(0f, 1f - distance / explosionRadius) : 0f;

    /// <summary>A blast without a direct hit, its victims struck at their centres; the fall-off is optional.</summary>
    public virtual void ExplodeSimple(Vector3 _explosionPos, Quaternion _explosionRot, bool _decreaseDamageWithDistance, bool _disableAfterExplosion)
    {
        hittedActorIds.Clear();
        _explosionPos = StartBlast(_explosionPos, _explosionRot);
        foreach (var candidate in searchableCharactersToHit)
        {
            if (!BlastReaches(sc = candidate, _explosionPos, out float coefficient)) continue;
            if (!_decreaseDamageWithDistance) coefficient = 1f;
            SetDamage(candidate.scCollider!, _explosionPos, candidate.scTransform!.Position, coefficient, false, false, false, false);
        }
        if (_disableAfterExplosion) DisableBullet();
    }

    // The struck hit zone or shield takes a full hit and is left out of the radial pass.
    void StrikeDirectly(Collider col, Vector3 explosionPos)
    {
        if (col.Entity.Get<DamageReciever>() is { } zone) hittedActorIds.Add(zone.ActorId);
        else if (ShieldActorId(col) is { } shieldActor) hittedActorIds.Add(shieldActor);
        else return;
        directHit = true;
        var start = Entity.Position == explosionPos ? explosionPos - Entity.Forward : Entity.Position;
        SetDamage(col, start, explosionPos, 1f, false, false, false, false);
    }

    // A blast at the world's origin stands for one at the projectile; the effect shows, then the candidates are gathered.
    Vector3 StartBlast(Vector3 explosionPos, Quaternion rotation)
    {
        if (explosionPos == Vector3.Zero) explosionPos = Entity.Position;
        if (hitEffectPrefab is not null) Pool.Spawn(hitEffectPrefab, explosionPos, rotation);
        GatherBlastCandidates(explosionPos);
        return explosionPos;
    }

    // Copied first, so registry changes caused by the damage do not disturb the pass.
    void GatherBlastCandidates(Vector3 explosionPos)
    {
        searchableCharactersToHit.Clear();
        searchableCharacters = CharacterStats.searhableCharacters;
        foreach (var record in searchableCharacters)
        {
            if (record.scTeamId == teamId || record.scTransform is null || record.scCollider is null) continue;
            float reach = explosionRadius + record.scBounds.Size.Z * 0.5f;
            if (Vector3.Distance(record.scTransform.Position, explosionPos) <= reach) searchableCharactersToHit.Add(record);
        }
    }

    /// <summary>Whether the blast has a line to the candidate, and the damage coefficient it arrives with.</summary>
    bool BlastReaches(SearchableCharacter candidate, Vector3 explosionPos, out float coefficient)
    {
        coefficient = 0f;
        actorHitted = false;
        var target = candidate.scTransform!.Position;
        float distance = Vector3.Distance(explosionPos, target);
        float halfDepth = candidate.scBounds.Size.Z * 0.5f;
        var direction = distance > 0 ? (target - explosionPos) / distance : Vector3.Zero;
        int victim;
        if (direction != Vector3.Zero && Physics.Raycast(explosionPos, direction, out rcHit, explosionRadius, layerMaskExplosive))
        {
            if (ShieldActorId(rcHit.Collider) is { } shieldActor)
            {
                victim = shieldActor;
                explosionDistance = rcHit.Distance;
            }
            // The ground under a robot's feet, where units stand their root, is no cover: what the ray meets within
            // the candidate's own depth counts as the candidate.
            else if (rcHit.Distance >= distance - halfDepth)
            {
                victim = candidate.ScActorId;
                explosionDistance = distance - halfDepth;
            }
            // Something solid stands nearer than the candidate.
            else return false;
        }
        else
        {
            victim = candidate.ScActorId;
            explosionDistance = distance - halfDepth;
        }
        if (hittedActorIds.Contains(victim)) return false;
        hittedActorIds.Add(victim);
        actorHitted = true;
        if (explosionDistance < BlastCoreDistance) explosionDistance = 0f;
        coefficient = reduceDamageWithRadius ? 1f - explosionDistance / explosionRadius : 1f;
        if (damageReduceDecreasePow > 0) coefficient = MathF.Pow(MathF.Max(coefficient, 0f), damageReduceDecreasePow);
        damageReduceDistance = coefficient;
        return true;
    }

    /// <summary>The actor id of the shield a collider belongs to, or null.</summary>
    static int? ShieldActorId(Collider col) => col.Entity.Get<ForceField>()?.ActorId;
}
