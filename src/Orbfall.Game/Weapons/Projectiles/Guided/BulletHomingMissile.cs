namespace Orbfall.Game;

/// <summary>
/// A rocket that flies straight from the muzzle, locks onto a target shortly after launch and steers toward where
/// the target will be; it bursts on the first thing it touches or at the end of its range, hurting all near the blast.
/// </summary>
public partial class BulletHomingMissile : BulletSlow
{
    /// <summary>Seconds after launch before the rocket picks its target.</summary>
    public const float LockDelay = 0.05f;

    /// <summary>How hard the rocket steers at a locked target; 0 never locks and flies straight.</summary>
    public float homingSensitivity;

    /// <summary>Aim below the target so that a rocket flying above it dives onto it.</summary>
    public bool heightCorrected;

    /// <summary>Degrees either side of the rocket's nose in which it looks for a target; 0 searches all round.</summary>
    public float lockAngle;

    public float maxTimeBeforeLock = LockDelay, timeBeforeLock;
    public Entity? LockOnTarget, target;
    public Vector3 oneFrameAgo, targetSpeed, targetPositionCorrected;
    public Quaternion rotation = Quaternion.Identity;
    public float distanceToTarget, shellTimeToTarget, distance, targetDistance;
    public readonly List<SearchableCharacter> scTemp = [];

    protected override void OnEnable()
    {
        base.OnEnable();
        LockOnTarget = null;
        travelledDistance = 0;
        if (homingSensitivity != 0) StartRoutine(WaitForLock());
    }

    public override void ManagedUpdate()
    {
        if (!start) return;
        Steer();
        // A rocket at the end of its range bursts in the air.
        if (FlyStraight(bulletSpeed, ref travelledDistance)) Explode(null, Entity.Position, Entity.Rotation, true);
    }

    void Steer()
    {
        if (Homing.Track(ref LockOnTarget, ref oneFrameAgo, out targetSpeed))
            targetPositionCorrected = Homing.Steer(Entity, LockOnTarget!.Position, targetSpeed, bulletSpeed, 1f, heightCorrected, homingSensitivity);
    }

    /// <summary>Only what the shot can touch sets it off, and not at the muzzle.</summary>
    public override void ProcessCollision(Collider other)
    {
        if (travelledDistance < MuzzleArea) return;
        // The shooter's side decides the mask, so a rocket passes its own side's shields.
        if ((layerMask & (1 << other.Entity.Layer)) == 0) return;
        collided = true;
        Explode(other, Entity.Position, Entity.Rotation, true);
    }

    System.Collections.IEnumerator WaitForLock()
    {
        timeBeforeLock = 0;
        while (timeBeforeLock < maxTimeBeforeLock)
        {
            timeBeforeLock += Time.DeltaTime;
            yield return null;
        }
        LockOnTarget = targetId != -1 ? FindNewTargetNetworked(targetId) : lockAngle > 0 ? FindNewTargetAdvanced() : FindNewTarget();
        // The first lead is taken from where the target stands now, not from an earlier flight's target.
        if (LockOnTarget is not null) oneFrameAgo = LockOnTarget.Position;
    }
}
