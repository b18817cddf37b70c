namespace Orbfall.Game;

/// <summary>
/// A light homing round: it locks one frame after launch onto an enemy it can see, leads it three times as far as a
/// rocket does, and hits like a straight round; at the end of its range it simply vanishes.
/// </summary>
public class BulletSmart : BulletSlow
{
    /// <summary>Metres the sight test of a candidate reaches.</summary>
    public const float SightRange = 50f;

    public float homingSensitivity;
    public bool heightCorrected;
    public float lockAngle;
    public Entity? LockOnTarget, target;
    public Quaternion rotation = Quaternion.Identity;
    public Vector3 oneFrameAgo, targetPositionCorrected, targetSpeed, rayDirection;
    public float distanceToTarget, shellTimeToTarget, distance, targetDistance;
    public RaycastHit hit;
    public int hittableLayerMask = 0x5800;
    public readonly List<SearchableCharacter> scTemp = [];

    protected override void OnEnable()
    {
        // Stepped by its own frame callback, not by the dispatcher.
        base.OnEnable();
        UpdateManager.Unregister(this);
        LockOnTarget = null;
        if (homingSensitivity != 0) StartRoutine(WaitForLock());
    }

    public override void ManagedUpdate() { }

    protected override void OnUpdate()
    {
        if (!start) return;
        Steer();
        if (FlyStraight(bulletSpeed, ref travelledDistance)) DisableBullet();
    }

    void Steer()
    {
        if (Homing.Track(ref LockOnTarget, ref oneFrameAgo, out targetSpeed))
            targetPositionCorrected = Homing.Steer(Entity, LockOnTarget!.Position, targetSpeed, bulletSpeed, 3f, heightCorrected, homingSensitivity);
    }

    System.Collections.IEnumerator WaitForLock()
    {
        yield return null;
        LockOnTarget = lockAngle > 0 ? FindNewTargetAdvanced() : FindNewTarget();
        if (LockOnTarget is not null) oneFrameAgo = LockOnTarget.Position;
    }

    /// <summary>The nearest enemy in range, all round, seen or not.</summary>
    public Entity? FindNewTarget() => target = Homing.Nearest(Entity, teamId, shootDistance, false);

    /// <summary>The nearest enemy in range inside the lock cone that the round can see.</summary>
    public Entity? FindNewTargetAdvanced() => target = Homing.NearestInCone(Entity, teamId, shootDistance, lockAngle, scTemp, this);

    /// <summary>Whether the first thing a ray toward <paramref name="t"/> meets is part of the character it belongs to.</summary>
    public bool CanSeeTarget(Entity t)
    {
        rayDirection = t.Position - Entity.Position;
        if (rayDirection == Vector3.Zero) return false;
        return Physics.Raycast(Entity.Position, Vector3.Normalize(rayDirection), out hit, SightRange, hittableLayerMask) && HitBelongsTo(hit, t.Root);
    }

    /// <summary>Degrees between the round's nose and the direction from <paramref name="vec1"/> to <paramref name="vec2"/>.</summary>
    public float AngleBetweenVectors(Vector3 vec1, Vector3 vec2) => MathF.Abs(Vectors.Angle(Entity.Forward, vec2 - vec1));
}
