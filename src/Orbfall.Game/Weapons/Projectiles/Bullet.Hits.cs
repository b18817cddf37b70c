namespace Orbfall.Game;

public partial class Bullet
{
    /// <summary>
    /// Resolves one hit on one collider: a hit zone, then a character's body, else the world. True when the
    /// shot counts as stopped by it.
    /// </summary>
    public bool SetDamage(Collider otherCol, Vector3 _initialPos, Vector3 hitPos, float damageCoefficient,
        bool oneHitPerCharacter, bool spawnHitEffect, bool destroyAfterHit, bool passThroughFriend)
    {
        CacheComponents(otherCol, spawnHitEffect);
        if (oneHitPerCharacter && damageReciever is not null)
        {
            hittedActorId = damageReciever.ActorId;
            if (hittedActorIds.Contains(hittedActorId)) return false;
            hittedActorIds.Add(hittedActorId);
        }
        stopForceCorrected = stopForce * damageCoefficient;
        var push = hitPos - _initialPos;
        stopForceVector = push == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(push) * stopForceCorrected;
        float hitDamage = damageCorrected * damageCoefficient;

        if (damageReciever is not null)
        {
            isHittable = damageReciever.RecieveDamage(damageType, hitDamage, ignoreDamageRecieverCoeff, hitPos, stopForceVector,
                effectPowerCoeff, effectTime, teamId, playerId, actorId, weaponId);
            if (!isHittable && passThroughFriend) return false;
        }
        else if (characterStats?.MySearchableCharacter is { } record)
        {
            isHittable = teamId != record.scTeamId;
            if (isHittable)
            {
                // A body collider takes the damage but neither stops the shot nor shows an impact.
                characterStats.TakeDamage(damageType, hitDamage, 1f, hitPos, stopForceVector, effectPowerCoeff, effectTime,
                    teamId, playerId, actorId, weaponId);
                return false;
            }
        }
        else if (ShieldTakesHit(otherCol, hitDamage, hitPos) is { } absorbed)
        {
            isHittable = absorbed;
            if (!absorbed) return false;
        }

        if (spawnHitEffect) SpawnHitEffect(otherCol, hitPos);
        if (destroyAfterHit) DisableBullet();
        return true;
    }

    /// <summary>Chooses the impact for the struck surface: stone, snow and flesh have their own, else the default.</summary>
    public void GetHitEffect(Collider col)
    {
        int bit = 1 << col.Entity.Layer;
        if (bit == layerMaskStone && hitEffectPrefabWall is not null) hitEffect = hitEffectPrefabWall;
        else if (bit == layerMaskSnow && hitEffectPrefabSnow is not null) hitEffect = hitEffectPrefabSnow;
        else if (bit == layerMaskAlien && hitEffectPrefabFlesh is not null) hitEffect = hitEffectPrefabFlesh;
        else hitEffect = hitEffectPrefab;
    }

    /// <summary>Spawns the impact facing out from the struck object's upright axis, at the height of the hit.</summary>
    public void SpawnHitEffect(Collider col, Vector3 _pos)
    {
        if (hitEffect is null || !PointIsVisible(_pos)) return;
        var pivot = hittedTransform ?? col.Entity;
        targetPosNormalized = new Vector3(pivot.Position.X, _pos.Y, pivot.Position.Z);
        relativePos = _pos - targetPosNormalized;
        hitEffectRotation = relativePos == Vector3.Zero ? Quaternion.Identity : Rotations.LookRotation(relativePos);
        Pool.Spawn(hitEffect, _pos, hitEffectRotation);
    }

    /// <summary>Spawns the impact facing along the surface normal.</summary>
    public void SpawnHitEffect(Vector3 _pos, Vector3 _norm)
    {
        if (hitEffect is null || !PointIsVisible(_pos)) return;
        Pool.Spawn(hitEffect, _pos, _norm == Vector3.Zero ? Quaternion.Identity : Rotations.LookRotation(_norm));
    }

    /// <summary>Whether a shield absorbed the hit, or null when the collider is no shield.</summary>
    bool? ShieldTakesHit(Collider col, float damage, Vector3 hitPos) =>
        col.Entity.Get<ForceField>() is { } shield ? shield.RecieveDamage(damage, hitPos, teamId, playerId) : null;

    // The components of a collider are looked up once per collider and shooter team, not once per hit.
    void CacheComponents(Collider otherCol, bool chooseEffect)
    {
        if (otherCol == lastHittedCollider && teamId == lastTeamId) return;
        lastHittedCollider = otherCol;
        lastTeamId = teamId;
        hittedTransform = otherCol.Entity;
        damageReciever = otherCol.Entity.Get<DamageReciever>();
        characterStats = damageReciever is null ? otherCol.Entity.Get<CharacterStats>() : null;
        if (chooseEffect) GetHitEffect(otherCol);
    }

    /// <summary>Whether a ray's hit landed on <paramref name="target"/> or on a part of it, such as a hit zone.</summary>
    public static bool HitBelongsTo(in RaycastHit hit, Entity target)
    {
        for (var e = hit.Collider.Entity; e is not null; e = e.Parent)
            if (e == target) return true;
        return hit.Transform == target;
    }

    // Impacts nobody can see are not spawned; a point in the scene camera's view counts as seen.
    static bool PointIsVisible(Vector3 point) =>
        Camera.Main is not { } camera || camera.IsVisible(new Bounds(point, new Vector3(0.01f)));
}
