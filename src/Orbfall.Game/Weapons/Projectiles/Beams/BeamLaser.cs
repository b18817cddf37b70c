namespace Orbfall.Game;

/// <summary>
/// A laser line that aims for a moment, swells to full width and then burns for the rest of its second, optionally
/// sweeping or jittering about its up axis.
/// </summary>
public class BeamLaser : Beam
{
    /// <summary>Line width while aiming, in metres.</summary>
    public const float AimWidth = 0.1f;

    /// <summary>Seconds between two jumps of a jittering laser.</summary>
    public const float JitterPeriod = 0.1f;

    /// <summary>Hit effects made in advance when the laser first starts.</summary>
    public const int HitEffectPoolSize = 10;

    public float maxBeamPower = 0.3f, beamPower = AimWidth, warmUpLifetime = 0.4f;
    public float rotateAngle;
    public bool randomRotation;
    public Entity? hitEffectStatic;
    public float rotateLifetime, randomLifeTime, coeff;
    public LineRenderer? lr;
    public Quaternion rotation = Quaternion.Identity;
    Vector3 jitterAngles;

    public override void FindComponents()
    {
        base.FindComponents();
        lr ??= Entity.Get<LineRenderer>();
    }

    protected override void OnStart()
    {
        if (hitEffectPrefab is null) return;
        Pool.Prewarm(hitEffectPrefab, HitEffectPoolSize);
        hitEffect = hitEffectPrefab;
    }

    protected override void OnEnable()
    {
        coeff = maxLifeTime > 0 ? 2 * rotateAngle / maxLifeTime : 0;
        base.OnEnable();
    }

    protected override System.Collections.IEnumerator Run()
    {
        float w = warmUpLifetime;
        lifetime = 0;
        hitCoolDownTime = 0;
        SetWidth(beamPower = AimWidth);
        hitEffectStatic?.SetActive(false);
        Entity.LocalEulerAngles = new Vector3(0, -rotateAngle, 0);
        while (lifetime < 0.75f * w)
        {
            Reach();
            lifetime += Time.DeltaTime;
            yield return null;
        }
        if (camShakeCoeff > 0) ShakeCamera();
        if (rotateAngle > 0) StartRoutine(randomRotation ? RotateBeamRandom() : RotateBeam());
        while (lifetime < w)
        {
            SetWidth(beamPower = (lifetime - 0.75f * w) / (0.25f * w) * maxBeamPower);
            Reach();
            lifetime += Time.DeltaTime;
            yield return null;
        }
        hitEffectStatic?.SetActive(true);
        while (lifetime < maxLifeTime)
        {
            Burn();
            hitCoolDownTime += Time.DeltaTime;
            lifetime += Time.DeltaTime;
            yield return null;
        }
        SwitchOff();
    }

    // While warming up the line only finds its end.
    void Reach()
    {
        if (CastRay(Entity.Forward)) SetEnd(hit.Distance, false);
    }

    void Burn()
    {
        if (!CastRay(Entity.Forward))
        {
            // A miss keeps the counter, so the next hit ticks at once once a tick is due.
            SetEnd(shootDistance, true);
            return;
        }
        SetEnd(hit.Distance, true);
        if (!TickDue()) return;
        DamageTick(hit.Collider, Entity.Position, hit.Point);
        rotation = hit.Normal == Vector3.Zero ? Quaternion.Identity : Rotations.LookRotation(hit.Normal);
        if (hitEffect is not null) Pool.Spawn(hitEffect, hit.Point, rotation);
        hitCoolDownTime = 0;
    }

    void SetEnd(float distance, bool marker)
    {
        lr?.SetPosition(1, new Vector3(0, 0, distance));
        if (marker && hitEffectStatic is not null) hitEffectStatic.LocalPosition = new Vector3(0, 0, distance);
    }

    void SetWidth(float width)
    {
        if (lr is null) return;
        lr.StartWidth = width;
        lr.EndWidth = width;
    }

    /// <summary>Sweeps the line across twice the rotate angle over the beam's life.</summary>
    public System.Collections.IEnumerator RotateBeam()
    {
        rotateLifetime = 0;
        Entity.LocalEulerAngles = new Vector3(0, -rotateAngle, 0);
        while (rotateLifetime < maxLifeTime)
        {
            Entity.Rotate(Vectors.Up, Time.DeltaTime * coeff);
            rotateLifetime += Time.DeltaTime;
            yield return null;
        }
    }

    /// <summary>Jumps the line to new random angles within the rotate angle ten times a second.</summary>
    public System.Collections.IEnumerator RotateBeamRandom()
    {
        rotateLifetime = 0;
        randomLifeTime = 0;
        jitterAngles = Vector3.Zero;
        while (rotateLifetime < maxLifeTime)
        {
            if (randomLifeTime > JitterPeriod)
            {
                randomLifeTime = 0;
                jitterAngles = new Vector3(Jitter(), Jitter(), Jitter());
            }
            Entity.LocalEulerAngles = jitterAngles;
            randomLifeTime += Time.DeltaTime;
            rotateLifetime += Time.DeltaTime;
            yield return null;
        }
    }

    float Jitter() => Rng.Range(-rotateAngle, rotateAngle);
}
