namespace Orbfall.Game;

/// <summary>
/// The strike of a melee weapon: switched on once per swing, it waits its delay, hits every enemy inside a capsule
/// between two points of the weapon (each actor once, up to the hit cap), plays its hit sound and switches itself off.
/// </summary>
public class BulletMelee : Bullet
{
    /// <summary>Metres a strike's ray reaches in advanced mode.</summary>
    public const float AdvancedReach = 5f;

    /// <summary>A ray hit closer than this, in metres, counts as touching.</summary>
    public const float TouchDistance = 0.5f;

    // Tuning, set on the weapon's template.
    public bool advanced, decreaseDamageWithDistance;

    /// <summary>Seconds from switch-on to the strike; 0 or less strikes at once.</summary>
    public float hitDelay = 0.5f;
    public Entity? hitCapsulePoint1, hitCapsulePoint2;
    public float hitCapsuleRadius = 0.5f;
    public AudioSource? hitSound;

    // Working state of the current strike.
    public int hittedTargets;
    public readonly List<Collider> damageRecieverColliders = [];
    public float startSoundPitch = 1f, timePassed, meleeDamageCoeff;
    public Vector3 raycastDirection;
    bool started;

    protected override void OnStart()
    {
        myTransform = Entity;
        if (started) return;
        started = true;
        if (hitSound is not null) startSoundPitch = hitSound.Pitch;
    }

    protected override void OnEnable()
    {
        if (hitDelay > 0) StartRoutine(Hit());
        else ProcessHit();
    }

    protected override void OnDisable() => StopAllRoutines();

    System.Collections.IEnumerator Hit()
    {
        timePassed = 0;
        while (true)
        {
            if (timePassed >= hitDelay)
            {
                ProcessHit();
                SwitchOff();
                yield break;
            }
            timePassed += Time.DeltaTime;
            yield return null;
        }
    }

    // A strike the pool made goes back to it; one that lives on its weapon only switches off.
    void SwitchOff()
    {
        if (Pool.Owns(Entity)) Pool.Recycle(Entity);
        else Entity.SetActive(false);
    }

    /// <summary>The strike: every enemy actor or shield inside the capsule, once each, up to the hit cap.</summary>
    public void ProcessHit()
    {
        hittedActorIds.Clear();
        hittedTargets = 0;
        meleeDamageCoeff = 1f;
        var a = (hitCapsulePoint1 ?? Entity).Position;
        var b = (hitCapsulePoint2 ?? Entity).Position;
        Physics.OverlapCapsule(a, b, hitCapsuleRadius, damageRecieverColliders, layerMask);
        foreach (var col in damageRecieverColliders)
        {
            if (!TakeVictim(col)) continue;
            if (advanced) StrikeByRay(col);
            else
            {
                hittedTargets++;
                SetDamage(col, Entity.Position, col.Entity.Position, 1f, false, false, true, false);
            }
            if (hittedTargets >= maxHitCount) break;
        }
        if (hittedActorIds.Count > 0) PlayHitSound();
    }

    // An enemy hit zone or a shield names its actor; each actor is struck once a swing.
    bool TakeVictim(Collider col)
    {
        int victim;
        if (col.Entity.Get<DamageReciever>() is { } zone)
        {
            if (zone.TeamId == teamId) return false;
            victim = zone.ActorId;
        }
        else if (ShieldOf(col) is { } shieldActor) victim = shieldActor;
        else return false;
        if (hittedActorIds.Contains(victim)) return false;
        hittedActorIds.Add(victim);
        return true;
    }

    void StrikeByRay(Collider col)
    {
        var origin = Entity.Position;
        raycastDirection = col.Entity.Position - origin;
        if (raycastDirection == Vector3.Zero) raycastDirection = Entity.Forward;
        if (!Physics.Raycast(origin, Vector3.Normalize(raycastDirection), out var hit, AdvancedReach, layerMask))
        {
            // Out of reach behind cover: recorded, not struck, and not counted.
            return;
        }
        hittedTargets++;
        if (decreaseDamageWithDistance)
        {
            float d = Vector3.Distance(hit.Point, origin);
            if (d < TouchDistance) d = 0;
            float basis = reduceDamageWithRadius ? 1f - d / explosionRadius : 1f;
            if (damageReduceDecreasePow > 0) meleeDamageCoeff = MathF.Pow(MathF.Max(basis, 0f), damageReduceDecreasePow);
        }
        else meleeDamageCoeff = 1f / hittedTargets;
        SetDamage(col, origin, hit.Point, meleeDamageCoeff, false, true, false, false);
    }

    void PlayHitSound()
    {
        if (hitSound is null || hitSound.IsPlaying) return;
        hitSound.Pitch = startSoundPitch * Rng.Range(0.85f, 1.15f);
        hitSound.Play();
    }

    /// <summary>The actor of the shield a collider belongs to, or null.</summary>
    static int? ShieldOf(Collider col) => col.Entity.Get<ForceField>()?.ActorId;
}
