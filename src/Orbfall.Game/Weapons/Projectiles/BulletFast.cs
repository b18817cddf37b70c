namespace Orbfall.Game;

/// <summary>A hitscan shot: the hit is resolved along one ray, then a tracer flies to it and fades.</summary>
public class BulletFast : Bullet
{
    public float fadeTime;
    public Entity? fakeBullet;
    public TrailRenderer? myTrailRenderer;
    public float trailChance = 1f, fakeBuletSpeed = 300f, hitEffectSpawnChance = 1f;

    /// <summary>The child that carries the trail; when set, the trail waves as the tracer flies.</summary>
    public Entity? trailTransform;

    // Metres between two wave offsets, the largest sideways offset, and the roll per wave step in degrees.
    public float curveStep = 2f, curvePower = 0.2f, rotateTrailSpeed;
    public bool rotateTrail, curveTrail2d, makeCurveTrail;
    public float trDistrtDist;
    public float travelledDistance, waitBeforeDestroyTime, maxWaitBeforeDestroyTime, startBulletPos, timeSpan;
    public Renderer? myRenderer;
    public LineRenderer? myLineRenderer;

    /// <summary>0 armed, 1 hit, 2 tracer flying, 3 fading.</summary>
    public int stateId;

    public override void FindComponents()
    {
        base.FindComponents();
        makeCurveTrail = trailTransform is not null;
        if (fakeBullet is null) return;
        myTrailRenderer ??= fakeBullet.GetInChildren<TrailRenderer>(true);
        myRenderer = fakeBullet.Get<MeshRenderer>() is { Enabled: true } mesh ? mesh : null;
        myLineRenderer = fakeBullet.GetInChildren<LineRenderer>(true);
        maxWaitBeforeDestroyTime = fadeTime > 0 ? fadeTime : myTrailRenderer?.Time ?? 0;
        if (fadeTime > 0 && myTrailRenderer is not null) myTrailRenderer.Time = 2 * fadeTime;
    }

    protected override void OnEnable()
    {
        travelledDistance = 0;
        if (myTrailRenderer is not null)
        {
            // Below 1 the trail shows on a coin flip, whatever the chance.
            bool show = trailChance >= 1 || Rng.Range(0, 2) == 1;
            myTrailRenderer.Enabled = show;
            if (show) myTrailRenderer.Clear();
        }
        stateId = 0;
        UpdateManager.Register(this);
    }

    protected override void OnDisable() => UpdateManager.Unregister(this);

    public override void ManagedUpdate()
    {
        timeSpan = Time.DeltaTime;
        switch (stateId)
        {
            case 0:
                stateId = 1;
                break;
            case 1:
                BulletFastHit();
                StartTracer();
                stateId = 2;
                break;
            case 2:
                FlyTracer();
                break;
            default:
                if (waitBeforeDestroyTime < maxWaitBeforeDestroyTime) waitBeforeDestroyTime += timeSpan;
                else Recycle();
                break;
        }
    }

    /// <summary>Casts the shot's ray and resolves the hit with the range fall-off.</summary>
    public virtual void BulletFastHit()
    {
        if (!Physics.Raycast(Entity.Position, Entity.Forward, out rcHit, shootDistance, layerMask))
        {
            hitDistance = shootDistance;
            return;
        }
        hitDistance = rcHit.Distance;
        SetDamage(rcHit.Collider, Entity.Position, rcHit.Point, RangeCoefficient(hitDistance), false, false, false, false);
        if (hitEffectSpawnChance != 1 && Rng.Value >= hitEffectSpawnChance) return;
        GetHitEffect(rcHit.Collider);
        SpawnHitEffect(rcHit.Point, rcHit.Normal);
    }

    void StartTracer()
    {
        startBulletPos = Rng.Range(1f, 3f);
        // A hit nearer than the tracer's start shows no tracer.
        bool show = startBulletPos <= hitDistance;
        ShowTracer(show);
        if (show && fakeBullet is not null) fakeBullet.LocalPosition = new Vector3(0, 0, startBulletPos);
        trDistrtDist = -curveStep;
        if (makeCurveTrail)
        {
            trailTransform!.LocalRotation = Rotations.Euler(0, 0, Rng.Range(0f, 90f));
            trailTransform.LocalPosition = Vector3.Zero;
        }
        travelledDistance += timeSpan * fakeBuletSpeed;
    }

    void FlyTracer()
    {
        float step = fakeBuletSpeed * timeSpan;
        if (hitDistance > travelledDistance + step)
        {
            if (fakeBullet is not null) fakeBullet.LocalPosition += new Vector3(0, 0, step);
            travelledDistance += step;
            if (makeCurveTrail) Wave(step);
            return;
        }
        ShowTracer(false);
        waitBeforeDestroyTime = 0;
        stateId = 3;
    }

    // Every wave step the trail takes a new sideways offset, so it snakes behind the tracer.
    void Wave(float step)
    {
        if (trDistrtDist > curveStep)
        {
            trDistrtDist = 0;
            float x, y = 0;
            if (curveTrail2d)
            {
                x = Rng.Range(-curvePower, curvePower);
                y = Rng.Range(-curvePower, curvePower);
            }
            else if (rotateTrail)
            {
                if (fakeBullet is not null) fakeBullet.LocalRotation *= Rotations.Euler(0, 0, rotateTrailSpeed);
                x = Rng.Range(0.75f * curvePower, curvePower);
            }
            else x = Rng.Range(-curvePower, curvePower);
            trailTransform!.LocalPosition = new Vector3(x, y, 0);
        }
        trDistrtDist += step;
    }

    void ShowTracer(bool show)
    {
        if (myRenderer is not null) myRenderer.Enabled = show;
        if (myLineRenderer is not null) myLineRenderer.Enabled = show;
    }
}
