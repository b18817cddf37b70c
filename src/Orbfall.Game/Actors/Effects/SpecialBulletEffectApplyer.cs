namespace Orbfall.Game;

/// <summary>
/// Carries out a hit's status effect on an actor: burning and electroshock deal damage over time, frost slows it,
/// healing only shows. Every copy shows the visual; only the controlling copy deals the damage and the slow-down.
/// </summary>
public partial class SpecialBulletEffectApplyer : Component
{
    public Template? iceCube, fireEffect, electroshockEffect, healingEffect;
    public Entity? effectBaseTransform;
    public Entity? spawnedIceCube, spawnedFireEffect, spawnedElectroshockEffect, spawnedHealingEffect;
    public HitEffect? hitEffectFreeze, hitEffectFire, hitEffectElectroshock, hitEffectHeal;
    public float objectSize;
    public ParticleSystemMultiplier? particleSystemMultiplier;
    public int fireTickCount = 3, electroshockTickCount = 3;
    public float fireTime, fireCooldown, firePower;
    public bool fireCorRunning;
    public float electroshockTime, electroshockCooldown, electroshockPower;
    public bool electroshockCorRunning;
    public float freezeTime;
    public bool frostCorRunning;

    /// <summary>The speed share left to the actor while frozen: 1 when not.</summary>
    public float SpeedCoeff { get; private set; } = 1f;

    NetworkAgent? networkAgent;
    CharacterStats? characterStats;
    Routine? freezeCor, fireCor, electroshockCor;

    protected override void OnStart()
    {
        networkAgent = Entity.Get<NetworkAgent>();
        characterStats = Entity.Get<CharacterStats>();
        var collider = Entity.Get<Collider>();
        objectSize = collider is null ? 0f : (collider.Bounds.Max - collider.Bounds.Min).Length();
        effectBaseTransform = characterStats?.aimAtTransform ?? Entity;
    }

    protected override void OnDisable()
    {
        // Effects in progress end without restoring anything.
        StopAllRoutines();
        fireCorRunning = electroshockCorRunning = frostCorRunning = false;
    }

    bool Controls => networkAgent?.LocalControlBuffered ?? true;

    /// <summary>The status effect of one hit; the ids are the attacker's, so damage ticks count as the attacker's.</summary>
    public void ApplyEffect(Bullet.DamageType _effectType, float _effectPower, float _effectTime, int _teamId, int _playerId, int _actorId, int _weaponId)
    {
        effectBaseTransform ??= characterStats?.aimAtTransform ?? Entity;
        switch (_effectType)
        {
            case Bullet.DamageType.Fire:
                Fire(_effectPower, _effectTime, _teamId, _playerId, _actorId, _weaponId);
                break;
            case Bullet.DamageType.Frost:
                Freeze(_effectPower, _effectTime);
                break;
            case Bullet.DamageType.Electicity:
                Electroshock(_effectPower, _effectTime, _teamId, _playerId, _actorId, _weaponId);
                break;
            case Bullet.DamageType.Healing:
                Heal(_effectPower, _effectTime);
                break;
        }
    }

    /// <summary>Flames on every copy; the burn's damage ticks on the controlling copy only.</summary>
    public void Fire(float power, float time, int team, int player, int actor, int weapon)
    {
        spawnedFireEffect = ShowVisual(fireEffect, spawnedFireEffect, Quaternion.Identity, Base, time, ref hitEffectFire, sized: true);
        if (!Controls) return;
        if (fireCorRunning)
        {
            fireTime = fireCooldown = 0f;
            firePower = power / fireTickCount;
            return;
        }
        fireCor = StartRoutine(DamageOverTime(Bullet.DamageType.Fire, power, time, team, player, actor, weapon));
    }

    /// <summary>Sparks on every copy; the shock's damage ticks on the controlling copy only.</summary>
    public void Electroshock(float power, float time, int team, int player, int actor, int weapon)
    {
        spawnedElectroshockEffect = ShowVisual(electroshockEffect, spawnedElectroshockEffect, Quaternion.Identity, Base, time,
            ref hitEffectElectroshock, sized: true);
        if (!Controls) return;
        if (electroshockCorRunning)
        {
            electroshockTime = electroshockCooldown = 0f;
            electroshockPower = power / electroshockTickCount;
            return;
        }
        electroshockCor = StartRoutine(DamageOverTime(Bullet.DamageType.Electicity, power, time, team, player, actor, weapon));
    }

    /// <summary>Healing only shows; its power is not used.</summary>
    public void Heal(float power, float time) =>
        spawnedHealingEffect = ShowVisual(healingEffect, spawnedHealingEffect, RandomTurn(false), Entity, time, ref hitEffectHeal);

    Entity Base => effectBaseTransform ?? Entity;

    static Quaternion RandomTurn(bool everyAxis) => everyAxis
        ? Rotations.Euler(Rng.Range(0, 360), Rng.Range(0, 360), Rng.Range(0, 360))
        : Rotations.Euler(0f, Rng.Range(0, 360), 0f);

    /// <summary>Reuses the visual while it still shows on this actor; one recycled meanwhile may serve another actor now.</summary>
    Entity? ShowVisual(Template? template, Entity? current, Quaternion rotation, Entity parent, float lifetime, ref HitEffect? effect,
        bool sized = false)
    {
        if (template is null) return current;
        bool reusable = Entity.IsAlive(current) && current.ActiveInHierarchy && current.Parent == parent;
        var visual = reusable ? current! : Pool.Spawn(template, parent.Position, rotation, parent);
        // Flames and sparks grow with the actor: half its size.
        if (!reusable && sized && visual.Get<ParticleSystemMultiplier>() is { } multiplier)
        {
            particleSystemMultiplier = multiplier;
            multiplier.multiplier = objectSize * 0.5f;
        }
        // The visual lasts as long as the effect; a reused one starts over.
        effect = visual.Get<HitEffect>();
        if (effect is not null)
        {
            if (reusable) effect.Recharge();
            effect.maxLifeTime = lifetime;
        }
        return visual;
    }

    /// <summary>Ticks fall every duration / (ticks + 0.5), so all of them land within the duration.</summary>
    System.Collections.IEnumerator DamageOverTime(Bullet.DamageType type, float power, float duration, int team, int player, int actor, int weapon)
    {
        bool fire = type == Bullet.DamageType.Fire;
        int ticks = fire ? fireTickCount : electroshockTickCount;
        SetDot(fire, running: true, time: 0f, cooldown: 0f, tickPower: power / ticks);
        while ((fire ? fireTime : electroshockTime) < duration)
        {
            float dt = Time.DeltaTime;
            if (fire) { fireTime += dt; fireCooldown += dt; }
            else { electroshockTime += dt; electroshockCooldown += dt; }
            if ((fire ? fireCooldown : electroshockCooldown) > duration / (ticks + 0.5f))
            {
                if (fire) fireCooldown = 0f;
                else electroshockCooldown = 0f;
                characterStats?.TakeDamage(type, fire ? firePower : electroshockPower, 1f, Entity.Position, Vector3.Zero, 0f, 0f,
                    team, player, actor, weapon);
            }
            yield return null;
        }
        if (fire) fireCorRunning = false;
        else electroshockCorRunning = false;
    }

    void SetDot(bool fire, bool running, float time, float cooldown, float tickPower)
    {
        if (fire) (fireCorRunning, fireTime, fireCooldown, firePower) = (running, time, cooldown, tickPower);
        else (electroshockCorRunning, electroshockTime, electroshockCooldown, electroshockPower) = (running, time, cooldown, tickPower);
    }

    /// <summary>An ice cube on every copy; a second freeze restarts the first one's timer and keeps its slow-down.</summary>
    public void Freeze(float power, float time)
    {
        spawnedIceCube = ShowVisual(iceCube, spawnedIceCube, RandomTurn(true), Base, time, ref hitEffectFreeze);
        if (!Controls) return;
        if (frostCorRunning)
        {
            freezeTime = 0f;
            return;
        }
        freezeCor = StartRoutine(Frozen(power, time));
    }

    System.Collections.IEnumerator Frozen(float power, float duration)
    {
        frostCorRunning = true;
        SetSpeed(1f - power);
        for (freezeTime = 0f; freezeTime < duration; freezeTime += Time.DeltaTime) yield return null;
        SetSpeed(1f);
        frostCorRunning = false;
    }

    void SetSpeed(float coeff)
    {
        SpeedCoeff = coeff;
        ApplySpeed(coeff);
    }

    /// <summary>Hands the speed share to the player controller of a player's robot, or else to the AI.</summary>
    void ApplySpeed(float coeff)
    {
        if (networkAgent is { IsPlayer: true } && Entity.Get<PlayerController>() is { } player) player.SetSpeedEffect(coeff);
        else if (Entity.Get<Ai>() is { } ai) ai.EffectSpeedCoeff = coeff;
    }
}
