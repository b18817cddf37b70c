namespace Orbfall.Game;

/// <summary>
/// A grenade, rocket or bomb flown by the physics engine on every copy: the owner launches it, decides when it bursts
/// and tells everyone; remote copies catch up with the flight they missed and burst on the owner's word.
/// </summary>
public partial class BulletSlowNetworked : Bullet
{
    /// <summary>Metres ahead of the muzzle checked at launch for a point-blank burst.</summary>
    public const float CloseCheckDistance = 1f;

    public float upperForce;
    public float detonateTime = 3f, startVelocity = 12f;
    public bool destroyWithDelay = true, noBounce;
    public DetonationBehaviour detonationBehaviour = DetonationBehaviour.NoCollisionDetotation;
    public HitEffectSpawnType hitEffectSpawnType = HitEffectSpawnType.HorizonlalCameraLook;
    public Renderer? bodyRenderer;
    public Component? dangerHalo, friendlyHalo;
    public TrailRenderer? trailRenderer;
    public ParticleSystem? ps;
    public Template? subBulletPrefab, networkedPrefab;

    /// <summary>Metres above the burst at which the sub-projectile starts: a cluster pops up off the ground before it scatters.</summary>
    public float subBulletLift;
    public NetworkAgentBullet? networkAgentBullet;
    public bool localControl;
    public Vector3 startVelocityV3, collisionNormalV3;
    public Rigidbody? rb;
    public bool collided;
    public Collider? directHitCol;
    public Vector3 direction, lastPos, startCameraPos;
    public bool initialBulletSetDone;

    public override void FindComponents() => myTransform = Entity;

    public override void CreatePool()
    {
        base.CreatePool();
        Prewarm(subBulletPrefab);
    }

    public override void SetBullet(int _weaponId, int _actorId, int _playerId, int _teamId, float _damage,
        int _damageReducePattern, float _distance, int _targetId)
    {
        base.SetBullet(_weaponId, _actorId, _playerId, _teamId, _damage, _damageReducePattern, _distance, _targetId);
        if (initialBulletSetDone) return;
        // Marked first: a point-blank burst below calls back in here and must not launch or announce a second time.
        initialBulletSetDone = true;
        networkAgentBullet = Entity.Get<NetworkAgentBullet>();
        rb = Entity.Get<Rigidbody>();
        localControl = Entity.Get<NetworkView>() is not { } view || view.IsMine;
        bool ours = teamId == PlayerSpawner.TeamId;
        if (dangerHalo is not null) dangerHalo.Enabled = !ours;
        if (friendlyHalo is not null) friendlyHalo.Enabled = ours;
        lastPos = Entity.Position;
        StartRoutine(BulletLifetime());
        if (!localControl) return;
        startVelocityV3 = Entity.Forward * startVelocity;
        if (rb is not null) rb.Velocity = startVelocityV3;
        networkAgentBullet?.SetBulletNetworked(actorId, weaponId, playerId, teamId, _damage, startVelocityV3);
        startCameraPos = ObjectFinder.GetCamera() is { } cam ? cam.Entity.Position : Entity.Position - Entity.Forward;
        if (detonationBehaviour == DetonationBehaviour.DetonateAnyCollision) CheckCloseDetonation();
    }

    /// <summary>A shot fired point-blank into a wall or an enemy bursts at once.</summary>
    public void CheckCloseDetonation()
    {
        if (Physics.Raycast(Entity.Position, Entity.Forward, out rcHit, CloseCheckDistance, layerMask)) ProcessCollision(rcHit.Collider);
    }

    protected override void OnPhysicsStep()
    {
        if (upperForce != 0 && rb is { IsKinematic: false }) rb.AddVelocityChange(Vectors.Up * upperForce * Time.FixedDeltaTime);
        direction = Entity.Position - lastPos;
        lastPos = Entity.Position;
    }

    protected override void OnTriggerEnter(Collider other) => Contact(other, false);

    protected override void OnCollisionEnter(Collision collision) => Contact(collision.Collider, true);

    void Contact(Collider other, bool solid)
    {
        if (collided || !initialBulletSetDone || IsShooter(other)) return;
        directHitCol = other;
        if (solid && noBounce && rb is not null && (layerMaskUnhittable & (1 << other.Entity.Layer)) != 0) rb.IsKinematic = true;
        if (detonationBehaviour != DetonationBehaviour.NoCollisionDetotation) ProcessCollision(other);
    }

    // Launched from inside the shooter's arms, a grenade would otherwise burst on the hand that threw it.
    bool IsShooter(Collider other) => other.Entity.Root.Get<NetworkAgent>() is { } owner && owner.ActorId == actorId;

    bool IsEnemy(Collider other) => other.Entity.Root.Get<NetworkAgent>() is { } actor && actor.TeamId != teamId;

    /// <summary>A contact that stops the projectile sets off its burst, turned by the spawn type.</summary>
    public void ProcessCollision(Collider other)
    {
        // Only the owner decides; a remote copy bursts on the owner's word.
        if (!localControl) return;
        // Whatever part of an enemy it strikes, its body or a hit zone, a grenade bursts on it rather than bouncing off.
        collided = SetDamage(other, initialPos, Entity.Position, 0f, false, false, false, false) || IsEnemy(other);
        if (!collided) return;
        Quaternion turn;
        switch (hitEffectSpawnType)
        {
            case HitEffectSpawnType.HorizonlalCameraLook: turn = HorizontalCameraLook(); break;
            case HitEffectSpawnType.NormalToCollision: turn = NormalTurn(); break;
            case HitEffectSpawnType.Up: turn = Rotations.LookRotation(Vectors.Up); break;
            default: return;
        }
        networkAgentBullet?.NetworkedDetonation(turn);
    }

    Quaternion NormalTurn()
    {
        var unit = direction == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(direction);
        collisionNormalV3 = unit != Vector3.Zero && Physics.Raycast(Entity.Position - unit, unit, out rcHit, shootDistance, layerMask)
            ? rcHit.Normal : -unit;
        if (collisionNormalV3.Length() < 0.01f) collisionNormalV3 = -Entity.Forward;
        return Rotations.LookRotation(collisionNormalV3);
    }

    // The burst faces away from where the shooter's camera stood, level with the projectile.
    Quaternion HorizontalCameraLook()
    {
        startCameraPos.Y = Entity.Position.Y;
        var away = Entity.Position - startCameraPos;
        return away == Vector3.Zero ? Quaternion.Identity : Rotations.LookRotation(away);
    }

    System.Collections.IEnumerator BulletLifetime()
    {
        float lived = 0;
        while (lived < detonateTime)
        {
            lived += Time.DeltaTime;
            yield return null;
        }
        // A remote copy waits for the owner's word, whatever its own clock says.
        if (!localControl) yield break;
        var turn = hitEffectSpawnType == HitEffectSpawnType.HorizonlalCameraLook ? HorizontalCameraLook() : Quaternion.Identity;
        networkAgentBullet?.NetworkedDetonation(turn);
        collided = true;
    }

    public override void Explode(Collider? _directHitCol, Vector3 _explosionPos, Quaternion _explosionRot, bool _disableAfterExplosion)
    {
        collided = true;
        if (subBulletPrefab is not null)
        {
            var sub = Pool.Spawn(subBulletPrefab, _explosionPos + Vectors.Up * subBulletLift, _explosionRot);
            sub.Get<Bullet>()?.SetBullet(weaponId, actorId, playerId, teamId, damage, 0, 0, -1);
        }
        else if (networkedPrefab is not null) networkAgentBullet?.ClientSpawn(networkedPrefab.Name, false, _explosionPos, _explosionRot);
        else base.Explode(directHitCol, _explosionPos, _explosionRot, _disableAfterExplosion);
        StopAllRoutines();
        DisableMeshAndTrail();
        if (destroyWithDelay) StartRoutine(WaitBeforeDestroy());
        else networkAgentBullet?.NetworkDestroy();
    }

    public void DisableMeshAndTrail()
    {
        if (bodyRenderer is not null) bodyRenderer.Enabled = false;
        if (dangerHalo is not null) dangerHalo.Enabled = false;
        if (friendlyHalo is not null) friendlyHalo.Enabled = false;
        if (ps is not null) ps.EmissionEnabled = false;
        if (rb is not null) rb.IsKinematic = true;
    }

    System.Collections.IEnumerator WaitBeforeDestroy()
    {
        float wait = ps is not null ? ps.StartLifetime.Min : 0;
        if (trailRenderer is not null) wait = MathF.Max(wait, trailRenderer.Time);
        float waited = 0;
        while (waited < wait)
        {
            waited += Time.DeltaTime;
            yield return null;
        }
        networkAgentBullet?.NetworkDestroy();
    }
}
