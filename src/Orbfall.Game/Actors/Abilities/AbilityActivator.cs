namespace Orbfall.Game;

/// <summary>
/// One ability of a character: its charges, cooldown and kill energy, its HUD button, aiming marker and sounds; the
/// kinds perform the effect when the timed action reaches its fire moment.
/// </summary>
public partial class AbilityActivator : Component
{
    /// <summary>Charges that are never spent and never shown.</summary>
    public const int UnlimitedAmmo = 999;

    /// <summary>A cooldown longer than this holds the ability until a bonus charge frees it.</summary>
    public const float HeldCooldown = 999f;

    // Tuning, set on the ability's template.
    public ActionsController.ActionType actionType;
    public int energyPrice = 500;
    public int startAmmo = UnlimitedAmmo, maxAmmo = 1;

    /// <summary>Seconds after a use that leaves a charge, and after the last charge (one returns at its end).</summary>
    public float regularCooldownTime = 1f, regenCooldownTime = 10f;

    /// <summary>Seconds of the whole action and of its fire window.</summary>
    public float activationTime = 0.5f, fireTime = 0.5f;
    public Entity? aimingEffect;
    public AimingType aimingType;

    /// <summary>Metres: the range of the ground marker.</summary>
    public float minDistance = 5f, maxDistance = 20f;
    public AudioSource? audioEffect, audioEffectFire;

    /// <summary>Seconds from the action's start, and from the fire moment, to the two sounds.</summary>
    public float audioEffectDelay, audioEffectFireDelay;

    // State.
    public int ammo;
    public float cooldownTimePassed;
    public bool localControl, cooldown, isPlayer, demoMode, energyDependent, notFirstFire;
    public float cooldownTime;
    public float startPitch = 1f, startPitchFire = 1f;
    public Routine? regenCor;
    public NetworkAgent? networkAgent;
    public PlayerController? playerController;
    public WeaponSpecialButtonHelper? myButton;
    public AbilityAimingEffect? abilityAimingEffect;
    bool energySubscribed;

    /// <summary>Copies that do not control the character are always ready; the controlling copy flashes a refusal.</summary>
    public bool ReadyToFire
    {
        get
        {
            if (!localControl) return true;
            if (!cooldown && CheckReadyToFire()) return true;
            myButton?.VisualiseError();
            return false;
        }
    }

    public virtual bool CheckReadyToFire() => true;

    public virtual void StartAction()
    {
        if (localControl) aimingEffect?.SetActive(true);
        if (SettingsManager.enableSounds && audioEffect is not null && !demoMode)
            StartRoutine(PlayDelayed(audioEffect, audioEffectDelay, startPitch));
    }

    public void DisableAimEffect()
    {
        if (localControl && !demoMode) aimingEffect?.SetActive(false);
    }

    public virtual void CancelAction()
    {
        DisableAimEffect();
        if (SettingsManager.enableSounds && audioEffect is not null) audioEffect.Stop();
    }

    /// <summary>The part every kind runs first; a kind performs its effect only when <see cref="cooldown"/> is still false.</summary>
    public virtual void Fire()
    {
        if (cooldown)
        {
            myButton?.VisualiseError();
            return;
        }
        if (!Entity.ActiveInHierarchy) return;
        if (SettingsManager.enableSounds && audioEffectFire is not null && !demoMode)
            StartRoutine(PlayDelayed(audioEffectFire, audioEffectFireDelay, startPitchFire));
        if (startAmmo <= UnlimitedAmmo - 1 && localControl)
        {
            ammo--;
            UpdateButtonText();
        }
        notFirstFire = true;
    }

    /// <summary>Replays one shot of a peer's copy; only the kinds with guns have any.</summary>
    public virtual void ShootRemote(int weaponIndex, Quaternion rotation, Vector3 position) { }

    public virtual void Initialize(ComponentFinder componentFinder, ActionsController.ActionType type, bool demo)
    {
        if (audioEffect is not null) startPitch = audioEffect.Pitch;
        if (audioEffectFire is not null) startPitchFire = audioEffectFire.Pitch;
        demoMode = demo;
        ammo = startAmmo;
        playerController = Entity.GetInParent<PlayerController>();
        networkAgent = playerController?.Entity.Get<NetworkAgent>() ?? Entity.GetInParent<NetworkAgent>();
        isPlayer = playerController is not null && PlayerSpawner.myActivePlayer == playerController.Entity;
        localControl = networkAgent?.LocalControlBuffered ?? true;
        energyDependent = energyPrice > 0;
        if (aimingEffect is null) return;
        aimingEffect.SetActive(false);
        abilityAimingEffect = aimingEffect.Get<AbilityAimingEffect>();
        if (localControl && aimingType == AimingType.DirectionalSingle && abilityAimingEffect is not null && playerController is not null)
        {
            var look = componentFinder.LookControlHorizontal() ?? componentFinder.Entity;
            aimingEffect.SetParent(look, false);
            var cam = componentFinder.CameraPosition()?.Parent ?? look;
            abilityAimingEffect.InitializeAimingEffect(playerController, cam, minDistance, maxDistance, activationTime);
        }
    }

    /// <summary>Binds the local player's HUD button and, for energy abilities, starts the first cooldown.</summary>
    public void AssignButton(WeaponSpecialButtonHelper button)
    {
        myButton = button;
        UpdateButtonText();
        if (localControl && !demoMode && energyDependent)
        {
            if (networkAgent is not null && networkAgent.PlayerId == PlayerSpawner.PlayerId && !energySubscribed)
            {
                NetworkAgent.OnSendKillEnergyReward += AddEnergy;
                energySubscribed = true;
            }
            StartCooldown(0f);
        }
        if (energyDependent)
        {
            button.RefullCooldown();
            cooldown = true;
        }
        else button.ResetCooldown();
        button.SetItemImage(ButtonPicture(button.actionType));
    }

    public void UpdateButtonText()
    {
        if (startAmmo != UnlimitedAmmo) myButton?.SetText(ammo, maxAmmo);
    }

    /// <summary>Kill energy: a reward equal to the price completes a whole cooldown.</summary>
    public virtual void AddEnergy(int plusEnergy)
    {
        if (!energyDependent) return;
        if (notFirstFire && cooldownTimePassed < cooldownTime / 20f) return;
        cooldownTimePassed += cooldownTime * plusEnergy / energyPrice;
    }

    public virtual void ResetEnergy()
    {
        myButton?.RefullCooldown();
        cooldown = true;
    }

    /// <summary>One charge from a bonus pick-up; it also ends a running cooldown.</summary>
    public void RecieveBonusAmmo()
    {
        if (ammo >= maxAmmo) return;
        ammo++;
        UpdateButtonText();
        if (!cooldown) return;
        StopAllRoutines();
        regenCor = null;
        myButton?.ResetCooldown();
        cooldown = false;
    }

    public void SaveData()
    {
        string type = ((int)actionType).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Preferences.SetString(AmmoKey + type, B64X.Write(ammo.ToString(System.Globalization.CultureInfo.InvariantCulture), SceneLoader.SessionId));
        Preferences.SetFloat(CooldownKey + type, cooldownTimePassed);
        Preferences.Save();
    }

    /// <summary>Reads back what <see cref="SaveData"/> stored this run; an unreadable count keeps the charges as they are.</summary>
    public void LoadData()
    {
        string type = ((int)actionType).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (B64X.TryRead(Preferences.GetString(AmmoKey + type), SceneLoader.SessionId) is { } text
            && int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int stored))
            ammo = stored;
        cooldownTimePassed = Preferences.GetFloat(CooldownKey + type, 0f);
        if (cooldownTimePassed <= 0f) return;
        StopRoutine(regenCor);
        StartCooldown(cooldownTimePassed);
    }

    /// <summary>Preference keys of the stored charges and cooldown, followed by the action's number.</summary>
    public const string AmmoKey = "WeapSpecAmmo", CooldownKey = "WeapSpecCD";

    public void StartCooldown(float startCdTime) => regenCor = StartRoutine(Cooldown(startCdTime));

    System.Collections.IEnumerator Cooldown(float startCdTime)
    {
        cooldown = true;
        cooldownTimePassed = startCdTime;
        cooldownTime = ammo > 0 ? regularCooldownTime : regenCooldownTime;
        if (cooldownTimePassed > cooldownTime) cooldownTimePassed = cooldownTime;
        if (cooldownTime > HeldCooldown)
        {
            myButton?.RefullCooldown();
            yield break;
        }
        while (cooldownTimePassed < cooldownTime)
        {
            cooldownTimePassed += Time.DeltaTime;
            myButton?.VisualiseCooldown(1f - cooldownTimePassed / cooldownTime);
            yield return null;
        }
        myButton?.VisualiseCooldown(0f);
        if (ammo == 0) ammo = 1;
        cooldownTimePassed = 0f;
        UpdateButtonText();
        cooldown = false;
    }

    protected override void OnStart()
    {
        // The tutorial hands its charges back ten times as fast.
        if (ObjectFinder.TutorialMode) regenCooldownTime /= 10f;
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        regenCor = null;
        if (energySubscribed)
        {
            NetworkAgent.OnSendKillEnergyReward -= AddEnergy;
            energySubscribed = false;
        }
        if (localControl && myButton is not null && Component.IsAlive(myButton)) myButton.EnableButton(false);
    }

    System.Collections.IEnumerator PlayDelayed(AudioSource source, float delay, float pitch)
    {
        for (float t = 0f; t < delay; t += Time.DeltaTime) yield return null;
        source.Pitch = pitch * Rng.Range(0.8f, 1.2f);
        source.Play();
    }

    /// <summary>The picture of the equipped item of the button's kind; melee and healing keep the button's own.</summary>
    static Sprite? ButtonPicture(ActionsController.ActionType type)
    {
        bool tutorial = ObjectFinder.TutorialMode;
        var set = EquipmentSetsContainer.ActiveEquipmentSet;
        int Id(int id) => tutorial ? 0 : id;
        return type switch
        {
            ActionsController.ActionType.GrenadeThrow => ItemsStatsContainer.GetItemStats(ItemUnlocksData.ItemType.Grenade, Id(set.gr))?.image,
            ActionsController.ActionType.Drone => ItemsStatsContainer.GetItemStats(ItemUnlocksData.ItemType.Drone, Id(set.dr))?.image,
            ActionsController.ActionType.Ultimate => ItemsStatsContainer.GetItemStats(ItemUnlocksData.ItemType.SpecialAbility, Id(set.ab))?.image,
            ActionsController.ActionType.ClassAbility => ItemsStatsContainer.GetItemStats(ItemUnlocksData.ItemType.Character, Id(set.ch))?.icon,
            _ => null,
        };
    }
}
