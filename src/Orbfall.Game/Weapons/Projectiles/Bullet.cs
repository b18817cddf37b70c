namespace Orbfall.Game;

/// <summary>
/// The projectile base: the identity of one shot, its damage tuning, the masks that decide what it can touch,
/// and the one hit routine through which every weapon reaches an actor.
/// </summary>
public partial class Bullet
{
    /// <summary>Computer-side shooters carry this player and team id.</summary>
    public const int ComputerSide = -777;

    /// <summary>Furthest any shot reaches, in metres.</summary>
    public const float MaxShootDistance = 100f;

    // Tuning, set on the projectile's template.
    public float damage, stopForce, shootDistance = MaxShootDistance, bulletSpeed, camShakeCoeff;
    public bool ignoreDamageRecieverCoeff;
    public Template? hitEffectPrefab, hitEffectPrefabWall, hitEffectPrefabSnow, hitEffectPrefabFlesh;
    public DamageType damageType = DamageType.Ballistic;
    public float effectPowerCoeff = 0.4f, effectTime;
    public bool reduceDamageWithRadius = true;
    public float explosionRadius = 5f;
    public int maxHitCount = 5;
    public float damageReduceDecreasePow;

    // Working state of the current shot.
    public float effectiveDistance, minDamageCoeff, damageCorrected, stopForceCorrected;
    public int targetId = -1, actorId, weaponId, playerId, teamId;
    public bool isHittable;
    public Template? hitEffect;
    public DamageReciever? damageReciever;
    public CharacterStats? characterStats;
    public Entity? myTransform, hittedTransform;
    public Collider? lastHittedCollider;
    public Vector3 targetPosNormalized, relativePos, initialPos, stopForceVector;
    public Quaternion hitEffectRotation = Quaternion.Identity;
    public int playersCount = 1;
    public int lastTeamId = int.MinValue;
    public int hittedActorId;
    public RaycastHit rcHit;
    public float hitDistance, damageReduceDistance;

    // What the shot can touch, by side; see Layers for the numbers.
    public int layerMask;
    public int layerMaskAlly = LayerMask.Of(Layers.World, Layers.Stone, Layers.WorldExtra, Layers.Snow, Layers.Flesh,
        Layers.HitZone, Layers.HitZoneHard, Layers.ShieldOtherSide);
    public int layerMaskEnemy = LayerMask.Of(Layers.World, Layers.Stone, Layers.WorldExtra, Layers.Snow, Layers.Flesh,
        Layers.HitZone, Layers.HitZoneHard, Layers.ShieldOwnSide);
    public int layerMaskExplosive;
    public int layerMaskExplosiveAlly = LayerMask.Of(Layers.World, Layers.Stone, Layers.WorldExtra, Layers.Snow, Layers.ShieldOtherSide);
    public int layerMaskExplosiveEnemy = LayerMask.Of(Layers.World, Layers.Stone, Layers.WorldExtra, Layers.Snow, Layers.ShieldOwnSide);
    public int layerMaskStone = LayerMask.Of(Layers.Stone);
    public int layerMaskSnow = LayerMask.Of(Layers.Snow);
    public int layerMaskAlien = LayerMask.Of(Layers.Flesh);
    public int layerMaskHittable = LayerMask.Of(Layers.Flesh, Layers.HitZone, Layers.HitZoneHard, Layers.ShieldOwnSide);
    public int layerMaskUnhittable = LayerMask.Of(Layers.World, Layers.Stone, Layers.WorldExtra, Layers.Snow);

    /// <summary>Actor ids already struck by this shot, for kinds that hit each actor once.</summary>
    public readonly List<int> hittedActorIds = [];

    static CameraShake? onCameraShake;

    static Bullet() => Runtime.OnReset(static () => onCameraShake = null);

    /// <summary>Raised by a shot whose shake coefficient is not zero; the game camera listens.</summary>
    public static event CameraShake OnCameraShake
    {
        add => Swap(value, true);
        remove => Swap(value, false);
    }

    public int ActorId { get => actorId; set => actorId = value; }
    public int WeaponId { get => weaponId; set => weaponId = value; }
    public int PlayerId { get => playerId; set => playerId = value; }
    public int TeamId { get => teamId; set => teamId = value; }

    protected override void OnCreate()
    {
        FindComponents();
        CreatePool();
    }

    public virtual void FindComponents() => myTransform = Entity;

    /// <summary>Pools of the hit effects, one made in advance each.</summary>
    public virtual void CreatePool()
    {
        Prewarm(hitEffectPrefab);
        Prewarm(hitEffectPrefabWall);
        Prewarm(hitEffectPrefabSnow);
        Prewarm(hitEffectPrefabFlesh);
    }

    /// <summary>Ends the shot; the kinds decide how.</summary>
    public virtual void DisableBullet() { }

    public virtual void CompensateBulletLag(Vector3 _startVelocityV3, float _lagTime) { }

    /// <summary>Stamps the shot with its shooter and tuning; called once, right after spawning.</summary>
    public virtual void SetBullet(int _weaponId, int _actorId, int _playerId, int _teamId, float _damage,
        int _damageReducePattern, float _distance, int _targetId)
    {
        actorId = _actorId;
        weaponId = _weaponId;
        playerId = _playerId;
        teamId = _teamId;
        if (_damageReducePattern >= 1 && _distance > 0)
        {
            // The fall-off is taken from the full distance, before the cap.
            shootDistance = _distance;
            effectiveDistance = _distance / 3f;
            minDamageCoeff = _damageReducePattern == 1 ? 0.2f : 0.4f;
        }
        else
        {
            effectiveDistance = shootDistance;
            minDamageCoeff = 0.2f;
        }
        shootDistance = MathF.Min(shootDistance, MaxShootDistance);
        myTransform ??= Entity;
        initialPos = myTransform.Position;
        bool ally = teamId == PlayerSpawner.TeamId;
        layerMask = ally ? layerMaskAlly : layerMaskEnemy;
        layerMaskExplosive = ally ? layerMaskExplosiveAlly : layerMaskExplosiveEnemy;
        if (_damage != 0) damage = _damage;
        targetId = _targetId;
        damageCorrected = damage;
        if (teamId == ComputerSide)
        {
            playersCount = NetworkScoreManager.PlayersCount;
            if (playersCount >= 2) damageCorrected = damage * (1f + 0.25f * (playersCount - 1));
        }
        if (damageReduceDecreasePow > 1) damageReduceDecreasePow = 1;
        if (camShakeCoeff != 0) ShakeCamera();
    }

    /// <summary>Moves the shot along its forward axis by <paramref name="speed"/> × the frame time; true once past its range.</summary>
    protected bool FlyStraight(float speed, ref float travelled)
    {
        float step = speed * Time.DeltaTime;
        Entity.Position += Entity.Forward * step;
        travelled += step;
        return travelled > shootDistance;
    }

    /// <summary>A flying kind switched off leaves the dispatcher and starts its next flight from the muzzle.</summary>
    protected void EndFlight(ref float travelled)
    {
        travelled = 0;
        StopAllRoutines();
        UpdateManager.Unregister(this);
    }

    /// <summary>Damage coefficient of a hit at <paramref name="distance"/> metres from the shooter.</summary>
    public float RangeCoefficient(float distance)
    {
        if (effectiveDistance <= 0 || distance < effectiveDistance) return 1f;
        if (distance > 2 * effectiveDistance) return minDamageCoeff;
        return minDamageCoeff + (2 * effectiveDistance - distance) / effectiveDistance * (1 - minDamageCoeff);
    }

    /// <summary>Whether a ray from the shot along <paramref name="_dir"/>, as long as it, meets anything it can touch.</summary>
    public bool CheckCollisionAtPos(Vector3 _dir)
    {
        float length = _dir.Length();
        return length > 0 && Physics.Raycast(Entity.Position, _dir / length, length, layerMask);
    }

    public void ShakeCamera()
    {
        var listeners = Volatile.Read(ref onCameraShake);
        if (camShakeCoeff != 0 && listeners is not null) listeners(Entity.Position, camShakeCoeff, false);
    }

    /// <summary>Turns the shot to face along its heading across the ground, for what is laid or called down level.</summary>
    protected void LevelOut()
    {
        var flat = Vectors.Flat(Entity.Forward);
        if (flat.LengthSquared() > 1e-6f) Entity.Rotation = Rotations.LookRotation(flat);
    }

    /// <summary>Where the ground lies under <paramref name="point"/>, searched from a little above it; the point itself when there is none.</summary>
    protected Vector3 GroundUnder(Vector3 point, float below = 30f)
    {
        const float above = 2f;
        return Physics.Raycast(point + Vectors.Up * above, Vectors.Down, out var ground, above + below, layerMaskUnhittable) ? ground.Point : point;
    }

    /// <summary>Hands the shot back to its pool, facing forward again for the next use.</summary>
    protected void Recycle()
    {
        Entity.Rotation = Quaternion.Identity;
        Pool.Recycle(Entity);
    }

    /// <summary>Makes one instance of a template in advance, when there is one.</summary>
    protected static void Prewarm(Template? template)
    {
        if (template is not null) Pool.Prewarm(template, 1);
    }

    // Listeners added or removed while the event is raised take effect from the next raise.
    static void Swap(CameraShake listener, bool add)
    {
        CameraShake? seen, next;
        do
        {
            seen = Volatile.Read(ref onCameraShake);
            next = add ? seen + listener : seen - listener;
        }
        while (Interlocked.CompareExchange(ref onCameraShake, next, seen) != seen);
    }
}
