/*
 * Turns hits and heals into changes of an actor's health, and ends the actor when none is left.
 * TakeDamage weighs a hit by armour, hands any status effect to the effect applyer and passes the
 * negated damage to UpdateHealth, where dispensers, repairs, injections and regeneration arrive
 * too. UpdateHealth lets only the controlling copy apply a change and write it to the network
 * agent; another copy reads the agent's values instead. Both ways then refresh the slider and
 * check for death, and the deathAnim flag set there shuts out later hits.
 */
namespace Orbfall.Game;

public partial class CharacterStats
{
    /// <summary>Seconds between two hit animations, and between two base-attacked warnings.</summary>
    const float HitAnimationCooldown = 2f, BaseWarningCooldown = 7f;

    /// <summary>Health lost per unit of camera shake.</summary>
    const float ShakePerHealth = 200f;

    public const string TempPlayerHealthKey = "TempPlayerHealth";

    /// <summary>The damage entry of every hit; ids are the attacker's, and a negative damage heals.</summary>
    public void TakeDamage(Bullet.DamageType _damageType, float _damage, float _damageCoeffDr, Vector3 _hitPoint,
        Vector3 _stopForceVector, float _effectPowerCoeff, float _effectTime, int _teamId, int _playerId, int _actorId,
        int _weaponId)
    {
        if (deathAnim) return;
        activateBulletEffect = false;
        hitPointPosition = _hitPoint;
        stopForceVector = _stopForceVector;
        // Kept because UpdateHealth knows no attacker: if this hit kills, it passes this id to the
        // agent's Destroy.
        lastHitterId = _playerId;
        damageTypeId = (int)_damageType;
        resultEffectPower = _effectPowerCoeff;
        float c = damageCoeffArmor = ArmourOf(_damageType);
        switch (_damageType)
        {
            case Bullet.DamageType.Fire or Bullet.DamageType.Electicity:
                activateBulletEffect = true;
                // Burn and shock power grows with the hit: damage 20, armour 1 and coefficient 1.5
                // give 30, which the applyer divides among its ticks. Those ticks come back
                // through TakeDamage with a coefficient of 0, so their power is 0 and they can't
                // start the effect anew.
                resultEffectPower = c * _damage * _effectPowerCoeff;
                break;
            // Frost and healing keep the power they came with; for frost it is the share of speed
            // taken away, so it must not scale with damage.
            case Bullet.DamageType.Frost or Bullet.DamageType.Healing:
                activateBulletEffect = true;
                break;
        }
        // Armour and hit zone multiply: damage 40 with armour 0.5 on a zone of 2 costs 40 health.
        damageCoeffResult = c * _damageCoeffDr;
        float d = damageCoeffResult * _damage;
        // A resistance below 1 blocks the status effect.
        if (activateBulletEffect && c >= 1f && specialBulletEffectApplyer is not null && resultEffectPower > 0f)
            specialBulletEffectApplyer.ApplyEffect(_damageType, resultEffectPower, _effectTime, _teamId, _playerId, _actorId, _weaponId);
        // Tells listeners only of damage dealt by the local player. It comes before UpdateHealth,
        // which may destroy the actor whose position is read here.
        if (d > 0f && _playerId == PlayerSpawner.PlayerId && OnDamageReceived is not null && mySearchableCharacter is not null)
            OnDamageReceived(mySearchableCharacter.ScActorId, (healthBarPosition ?? Entity).Position, isVisible, d, damageCoeffResult, _damageType);
        UpdateHealth(-d, true);
    }

    /// <summary>
    /// A multiplier on damage: 1 lets it through whole, less resists, more is a weakness. Types
    /// without a case of their own count as ballistic.
    /// </summary>
    public float ArmourOf(Bullet.DamageType type) => type switch
    {
        Bullet.DamageType.Fire => damageCoeffFire,
        Bullet.DamageType.Frost => damageCoeffFrost,
        Bullet.DamageType.ArmorPiercing => damageCoeffArmorPiercing,
        Bullet.DamageType.Explosive => damageCoeffExplosive,
        Bullet.DamageType.Acid => damageCoeffAcid,
        Bullet.DamageType.Electicity => damageCoeffElecticity,
        Bullet.DamageType.Healing => damageCoeffHealing,
        Bullet.DamageType.Melee => damageCoeffMelee,
        _ => damageCoeffBallistic,
    };

    /// <summary>Applies a whole-point health change on the controlling copy; 0 refreshes from the network copy.</summary>
    public void UpdateHealth(float healthChange, bool _withEffect)
    {
        int n = 0;
        if (healthChange == 0f) TakeNetworkHealth();
        else
        {
            // The cast drops the fraction towards zero, so -7.9 costs 7 points and a change
            // smaller than 1 leaves health as it is.
            n = (int)healthChange;
            // An actor without a network agent counts as controlled here, as long as localControl
            // is set.
            if (localControl && (networkAgent?.LocalControlBuffered ?? true)) ChangeOwnHealth(n, _withEffect);
            else TakeNetworkHealth();
            if (n <= 0) PlayHitReactions(n);
        }
        RefreshHealthSlider(true);
        if (currentHealth <= 0f && !deathAnim)
        {
            // Set before the destroy call so that death is requested once, however often
            // UpdateHealth runs afterwards.
            deathAnim = true;
            // On a copy without control this does nothing online: it waits for the death message.
            if (networkAgent is not null) networkAgent.Destroy(lastHitterId);
            else Entity.Destroy(Entity);
        }
    }

    void ChangeOwnHealth(int n, bool withEffect)
    {
        bool ownPlayer = isPlayer && !demoMode && IsPlayedBody;
        if (ownPlayer && n < 0)
        {
            ScreenFlash.VisualiseFlash(ScreenFlash.ScreenFlashType.DamageForward);
            // A loss of 50 points shakes by 0.25.
            OnHitCameraShake?.Invoke(Math.Abs(n) / ShakePerHealth);
        }
        if (ownPlayer && n >= 1)
        {
            // Compared before the points are added, so a heal at full health doesn't count as
            // received; TakeHealth reports this flag.
            healthBonusRecieved = currentHealth < maxHealth;
            if (healthBonusRecieved && withEffect) ScreenFlash.VisualiseFlash(ScreenFlash.ScreenFlashType.Heal);
        }
        // Capped at the maximum but not at zero: 30 points less 50 leaves -20, which the death
        // check accepts.
        currentHealth = Math.Min(currentHealth + n, maxHealth);
        if (networkAgent is null) return;
        // Without this write the next TakeNetworkHealth would bring back the old value.
        networkAgent.CurrentHealth = currentHealth;
        networkAgent.MaxHealth = (short)maxHealth;
    }

    void TakeNetworkHealth()
    {
        if (networkAgent is null) return;
        currentHealth = networkAgent.CurrentHealth;
        maxHealth = networkAgent.MaxHealth;
    }

    void PlayHitReactions(int n)
    {
        if (hitAnimator is not null && !hitAnimRunning) StartRoutine(HitAnimation());
        // Warns only the base's own team, and only while the base is out of sight.
        if (n < 0 && searchableCharacterType == SearchableCharacter.SearchableCharacterType.Base && !baseAttackedWarningCorRunning
            && !isVisible && networkAgent?.TeamId == PlayerSpawner.TeamId)
            StartRoutine(BaseAttackedWarning());
    }

    System.Collections.IEnumerator HitAnimation()
    {
        hitAnimRunning = true;
        hitAnimator!.SetTrigger(hitAnimId);
        for (float t = 0f; t < HitAnimationCooldown; t += Time.DeltaTime) yield return null;
        hitAnimRunning = false;
    }

    System.Collections.IEnumerator BaseAttackedWarning()
    {
        baseAttackedWarningCorRunning = true;
        NotificationsManager.ShowNotification(NotificationsManager.NotificationType.BaseIsUnderAttack, "", false);
        for (float t = 0f; t < BaseWarningCooldown; t += Time.DeltaTime) yield return null;
        baseAttackedWarningCorRunning = false;
    }

    /// <summary>A dispenser's heal: true only when it raised the local player's own health.</summary>
    public bool TakeHealth(float health)
    {
        if (!localControl || actorType == ActorType.Vehicle) return false;
        // Cleared first because ChangeOwnHealth sets it only for the local player's body; an
        // earlier heal's true would otherwise be returned again.
        healthBonusRecieved = false;
        UpdateHealth(health, true);
        return isPlayer && healthBonusRecieved;
    }

    /// <summary>The shield bonus: the actor's shield recharges at once and the screen flashes blue.</summary>
    public void TurnOnForceField()
    {
        RechargeForceField();
        ScreenFlash.VisualiseFlash(ScreenFlash.ScreenFlashType.BonusBlue);
    }

    /// <summary>Recharges the shield on the child the component finder names, at once.</summary>
    partial void RechargeForceField();

    public void Repair()
    {
        // Adding the whole maximum fills the bar from any level, thanks to the cap.
        UpdateHealth(maxHealth, true);
        if (healthField is null) return;
        // Switching off and on makes OnEnable run again even when the field is already active.
        healthField.SetActive(false);
        healthField.SetActive(true);
    }

    /// <summary>Heals about a third of the maximum over five seconds, in ticks of a quarter second.</summary>
    public void TakeHealthInjection() => StartRoutine(Injection());

    System.Collections.IEnumerator Injection()
    {
        const float Duration = 5f, TickSeconds = 0.25f;
        // 20 is the five seconds divided into quarter-second ticks: a maximum of 1200 heals 20
        // points a tick.
        float perTick = maxHealth / 3f / 20f;
        bool first = true;
        // Starts full so that the first tick falls at once. Only that tick may flash the screen.
        float sinceTick = TickSeconds;
        for (float t = 0f; t < Duration; t += Time.DeltaTime)
        {
            if (sinceTick >= TickSeconds)
            {
                sinceTick = 0f;
                UpdateHealth(perTick, first);
                first = false;
            }
            sinceTick += Time.DeltaTime;
            yield return null;
        }
    }

    System.Collections.IEnumerator Regenerate()
    {
        float sum = 0f;
        while (true)
        {
            sum += Time.DeltaTime;
            if (sum > regenCooldown)
            {
                sum = 0f;
                // A maximum of 200 at a rate of 0.05 gives 10 points each time; a step below 1
                // heals nothing, as UpdateHealth drops fractions.
                UpdateHealth(maxHealth * regenRate, true);
            }
            yield return null;
        }
    }

    /// <summary>Keeps the player's health across a vehicle ride.</summary>
    public void SaveHealthState()
    {
        Preferences.SetFloat(TempPlayerHealthKey, currentHealth);
        Preferences.Save();
    }

    public void LoadHealthState()
    {
        currentHealth = Preferences.GetFloat(TempPlayerHealthKey, 0f);
        // Must precede the refresh: UpdateHealth(0) reads health back from the agent and would
        // overwrite the restored value.
        if (networkAgent is not null) networkAgent.CurrentHealth = currentHealth;
        UpdateHealth(0f, true);
    }
}
