namespace Orbfall.Game;

/// <summary>A gun that lobs one pooled shell a shot, launched to land on an aim point after a fixed flight time.</summary>
public class ShooterMortarSimple : ShooterBullet
{
    /// <summary>Shells land no nearer than this, in metres.</summary>
    public const float MinShootDistance = 8f;

    /// <summary>Seconds a shell flies; a template must set it above 0.</summary>
    public float timeToTarget;

    public Ai? ai;
    public Vector3 hitPositionAim, shootDirection;
    public Quaternion hitRotationAim = Quaternion.Identity;
    public float shootDistance;

    public override void Shoot(Quaternion rpcBulletDir, Vector3 rpcBulletPos, int targetId)
    {
        if (!IsActiveAndEnabled || bulletPrefab is null) return;
        bullet = null;
        if (rpcBulletDir != Quaternion.Identity) hitRotationAim = rpcBulletDir;
        if (rpcBulletPos != Vector3.Zero) hitPositionAim = rpcBulletPos;
        // A copy that aims by itself aims at its AI's target; a replayed shot lands where the shooter's did.
        if (rpcBulletPos == Vector3.Zero) AimAtTarget();
        var barrel = barrelEndTransform ?? Entity;
        bullet = Pool.Spawn(bulletPrefab, barrel.Position, hitRotationAim);
        bullet.Get<Bullet>()?.SetBullet(weaponId, networkAgent?.ActorId ?? -1, networkAgent?.PlayerIdAi ?? Bullet.ComputerSide,
            networkAgent?.TeamIdAi ?? Bullet.ComputerSide, damage, 0, distance, targetId);
        if (bullet.Get<Rigidbody>() is { } body && timeToTarget > 0)
            body.Velocity = TrajectoryCalculator.HitTargetAtTime(barrel.Position, hitPositionAim, Physics.Gravity, timeToTarget);
        PlayShootEffect(true);
        if (localControlPlayer) playerController?.VisualizeRecoil(recoilValuesMax);
        PlayWeaponAnimation();
        if (ShootByRPC) networkAgent?.SendShootRPC(specialWeapon, WeaponArrayIndex, hitRotationAim, hitPositionAim, targetId);
    }

    /// <summary>What shells can land on: the ground and every hit zone.</summary>
    static readonly int AimMask = LayerMask.Of(Layers.World, Layers.Stone, Layers.WorldExtra, Layers.Snow, Layers.Flesh, Layers.HitZone, Layers.HitZoneHard);

    // A gun with no computer mind behind it lands its shell where its barrel points, or on the ground at its range.
    Vector3 AimAlongBarrel()
    {
        var barrel = barrelEndTransform ?? Entity;
        if (Physics.Raycast(barrel.Position, barrel.Forward, out var hit, distance, AimMask)) return hit.Point;
        var far = barrel.Position + Vectors.Normalized(Vectors.Flat(barrel.Forward)) * distance;
        return Physics.Raycast(far + Vectors.Up * 20f, Vectors.Down, out var ground, 60f, AimMask) ? ground.Point : far;
    }

    void AimAtTarget()
    {
        ai ??= Entity.GetInParent<Ai>(true);
        var from = Entity.Position;
        var target = ai?.TargetPositionCorrected ?? AimAlongBarrel();
        shootDirection = target - from;
        shootDistance = MathF.Max(shootDirection.Length(), MinShootDistance);
        var unit = shootDirection == Vector3.Zero ? Entity.Forward : Vector3.Normalize(shootDirection);
        shootDirection = unit * shootDistance;
        if (chaoticSpread) shootDirection += new Vector3(Rng.Range(-spreadX, spreadX), 0, Rng.Range(-spreadY, spreadY));
        hitPositionAim = from + shootDirection;
        hitPositionAim.Y = target.Y;
        // The shell's flight does not depend on it: it faces the aim point across the ground, which is what the message sends.
        var flat = new Vector3(hitPositionAim.X - from.X, 0, hitPositionAim.Z - from.Z);
        hitRotationAim = flat == Vector3.Zero ? Quaternion.Identity : Rotations.LookRotation(flat);
    }
}
