namespace Orbfall.Game;

/// <summary>A hitscan shot drawn as a four-point line from the muzzle to the hit, which lingers for its fade time.</summary>
public class BulletLaser : Bullet
{
    /// <summary>The line's end segments are at most this long, in metres.</summary>
    public const float MaxEndSegment = 1f;

    public float fadeTime;
    public LineRenderer? lineRenderer;
    public float waitBeforeDestroyTime, maxWaitBeforeDestroyTime, minDist;

    /// <summary>0 armed, 1 hit, 2 drawn, 3 fading.</summary>
    public int stateId;

    public override void FindComponents()
    {
        base.FindComponents();
        lineRenderer ??= Entity.GetInChildren<LineRenderer>(true);
        maxWaitBeforeDestroyTime = fadeTime > 0 ? fadeTime : 0;
    }

    protected override void OnEnable()
    {
        if (lineRenderer is not null) lineRenderer.Enabled = true;
        stateId = 0;
        UpdateManager.Register(this);
    }

    protected override void OnDisable() => UpdateManager.Unregister(this);

    public override void ManagedUpdate()
    {
        // The hit waits one pass; without a fade time the laser goes back to the pool on its fourth.
        if (stateId == 0) stateId = 1;
        else if (stateId == 1)
        {
            BulletFastHit();
            stateId = 2;
        }
        else if (stateId == 2)
        {
            waitBeforeDestroyTime = 0;
            stateId = 3;
        }
        else if (waitBeforeDestroyTime < maxWaitBeforeDestroyTime) waitBeforeDestroyTime += Time.DeltaTime;
        else Recycle();
    }

    /// <summary>The ray, the fall-off and the hit, always with an impact; then the line is laid along the shot.</summary>
    public void BulletFastHit()
    {
        if (Physics.Raycast(Entity.Position, Entity.Forward, out rcHit, shootDistance, layerMask))
        {
            hitDistance = rcHit.Distance;
            SetDamage(rcHit.Collider, Entity.Position, rcHit.Point, RangeCoefficient(hitDistance), false, false, false, false);
            GetHitEffect(rcHit.Collider);
            SpawnHitEffect(rcHit.Point, rcHit.Normal);
        }
        else hitDistance = shootDistance;
        if (lineRenderer is null) return;
        // The first point stays at the muzzle as the template has it.
        minDist = MathF.Min(hitDistance * 0.5f, MaxEndSegment);
        if (lineRenderer.PositionCount < 4) lineRenderer.PositionCount = 4;
        lineRenderer.SetPosition(1, new Vector3(0, 0, minDist));
        lineRenderer.SetPosition(2, new Vector3(0, 0, hitDistance - minDist));
        lineRenderer.SetPosition(3, new Vector3(0, 0, hitDistance));
    }
}
