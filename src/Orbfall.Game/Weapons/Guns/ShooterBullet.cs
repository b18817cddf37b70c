namespace Orbfall.Game;

/// <summary>A gun whose shot spawns pooled projectiles with spread, at the barrel end.</summary>
public class ShooterBullet : Shooter
{
    /// <summary>Projectiles at most this fast are led at their own speed; faster ones count as 90 m/s.</summary>
    public const float SlowProjectileSpeed = 20f;

    public Template? bulletPrefab;
    public Entity? bullet;
    public float spreadX = 3f, spreadY = 3f;
    public int bulletsAtOnce;
    public bool chaoticSpread = true;
    public Quaternion rpcRotation = Quaternion.Identity;
    public Vector3 rpcCoord;
    public float lastShootTime = float.NegativeInfinity;

    /// <summary>The projectile flies on every copy as a networked object, made by the controlling copy alone.</summary>
    public bool networkedBullet;

    public override void CreatePool()
    {
        if (slaveShooter) return;
        if (bulletPrefab is not null && !IsNetworked(bulletPrefab)) Pool.Prewarm(bulletPrefab, 1);
        if (shellPrefab is not null) Pool.Prewarm(shellPrefab, 1);
    }

    /// <summary>Replaces the projectile, as an ammunition type does.</summary>
    public void SetBulletPrefab(Template template)
    {
        bulletPrefab = template;
        networkedBullet = IsNetworked(template);
        if (!networkedBullet) Pool.Prewarm(template, 1);
        bulletSpeed = LeadSpeed(template);
    }

    public override void FindComponents()
    {
        if (initialized) return;
        base.FindComponents();
        bulletSpeed = LeadSpeed(bulletPrefab);
        networkedBullet = IsNetworked(bulletPrefab);
    }

    static bool IsNetworked(Template? template) => template?.Prototype.Get<NetworkAgentBullet>() is not null;

    static float LeadSpeed(Template? template) =>
        template?.Prototype.Get<Bullet>() is { } b ? (b.bulletSpeed <= SlowProjectileSpeed ? b.bulletSpeed : 90f) : 999f;

    public override void Shoot(Quaternion rpcBulletDir, Vector3 rpcBulletPos, int targetId)
    {
        if (!IsActiveAndEnabled) return;
        bool control = networkAgent is null || networkAgent.LocalControlBuffered;
        if (ShootByRPC && isPlayer && !control)
        {
            // A replayed shot faster than a third of the loop period is dropped.
            if (Time.Now <= lastShootTime + 20f / fireRate) return;
            lastShootTime = Time.Now;
        }
        if (control && shootDelayTime != 0) StartRoutine(DelayedShot(rpcBulletDir, rpcBulletPos, targetId));
        else SpawnBullet(rpcBulletDir, rpcBulletPos, targetId);
    }

    System.Collections.IEnumerator DelayedShot(Quaternion dir, Vector3 pos, int targetId)
    {
        float waited = 0;
        while (waited < shootDelayTime)
        {
            yield return null;
            waited += Time.DeltaTime;
        }
        SpawnBullet(dir, pos, targetId);
    }

    public void SpawnBullet(Quaternion rpcBulletDir, Vector3 rpcBulletPos, int targetId)
    {
        bullet = null;
        var barrel = barrelEndTransform ?? Entity;
        for (int n = 0; n < bulletsAtOnce && bulletPrefab is not null; n++)
        {
            barrelEndRotation = rpcBulletDir == Quaternion.Identity ? Spread(n) * barrel.Rotation : rpcBulletDir;
            barrelEndPosition = rpcBulletPos.Length() < 0.001f ? barrel.Position : rpcBulletPos;
            bullet = networkedBullet ? SpawnNetworked(bulletPrefab) : Pool.Spawn(bulletPrefab, barrelEndPosition, barrelEndRotation);
            bullet?.Get<Bullet>()?.SetBullet(weaponId, networkAgent?.ActorId ?? -1, networkAgent?.PlayerIdAi ?? Bullet.ComputerSide,
                networkAgent?.TeamIdAi ?? Bullet.ComputerSide, damage, damageReducePattern, distance, targetId);
        }
        PlayShootEffect(true);
        KickRecoil();
        PlayWeaponAnimation();
        playerAnimationControl?.PlayRecoilAnimation(true, forcedBodyRecoilAnimIndex);
        if (ShootByRPC)
        {
            rpcRotation = rpcSendRotation ? barrelEndRotation : Quaternion.Identity;
            // Where the round started: the barrel, or the point an aimed ability fired it from.
            rpcCoord = rpcSendPosition ? barrelEndPosition : Vector3.Zero;
            networkAgent?.SendShootRPC(specialWeapon, WeaponArrayIndex, rpcRotation, rpcCoord, targetId);
        }
    }

    // Only the controlling copy makes a networked projectile; the network brings it to the others.
    Entity? SpawnNetworked(Template template)
    {
        if (networkAgent is null || !networkAgent.LocalControlBuffered) return null;
        return networkAgent.ClientSpawn(template.Name, false, barrelEndPosition, barrelEndRotation);
    }

    // The spread turns about world axes, after the barrel's own rotation.
    Quaternion Spread(int n)
    {
        if (chaoticSpread)
        {
            var s = Rotations.Euler(Rng.Range(-spreadX, spreadX), Rng.Range(-spreadY, spreadY), 0);
            if (bulletsAtOnce >= 2) AdvanceRecoilQueue();
            return s;
        }
        if (bulletsAtOnce < 2) return Quaternion.Identity;
        return Rotations.Euler(0, ((float)n / (bulletsAtOnce - 1) - 0.5f) * spreadY, 0);
    }
}
