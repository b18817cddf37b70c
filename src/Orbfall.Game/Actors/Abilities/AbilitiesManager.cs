namespace Orbfall.Game;

/// <summary>
/// The six ability slots of a character, addressed by the action types 3 to 8: the four of its template and the
/// special and melee items of the equipment set; it forwards the timed actions, bonus charges and peers' shots.
/// </summary>
public partial class AbilitiesManager : Component
{
    /// <summary>Hundreds of a network index name the ability's action type; the rest is the gun's place in it.</summary>
    public const int IndexStride = 100;

    // Set on the character's template.
    public AbilityActivator? abilityGranade, abilityDrone, abilityClass, abilityHealing;

    // Spawned from the equipment set's items.
    public AbilityActivator? abilitySpecial;
    public AbilityActivatorMelee? abilityMelee;

    public ComponentFinder? componentFinder;
    public PlayerController? playerController;
    public NetworkAgent? networkAgent;
    public bool localPlayer, demoMode;
    public int lastSpawnedSpecialAbilityId = -1, lastSpawnedMeleeAbilityId = -1;

    public AbilityActivator? AbilitySpecial => abilitySpecial;

    protected override void OnCreate()
    {
        componentFinder = Entity.Get<ComponentFinder>();
        playerController = Entity.Get<PlayerController>();
        networkAgent = Entity.Get<NetworkAgent>();
        demoMode = ObjectFinder.DemoMode;
    }

    protected override void OnStart()
    {
        InitializeStockAbilities();
        if (playerController is null || PlayerSpawner.myActivePlayer != Entity) return;
        localPlayer = true;
        InitializeAbilitiesLocal();
        AssignButtons();
    }

    void InitializeStockAbilities()
    {
        var finder = componentFinder ?? Entity.Add(new ComponentFinder());
        abilityGranade?.Initialize(finder, ActionsController.ActionType.GrenadeThrow, demoMode);
        abilityDrone?.Initialize(finder, ActionsController.ActionType.Drone, demoMode);
        abilityClass?.Initialize(finder, ActionsController.ActionType.ClassAbility, demoMode);
        abilityHealing?.Initialize(finder, ActionsController.ActionType.Healing, demoMode);
    }

    /// <summary>Spawns the equipped special and melee items and tells the other copies which they are.</summary>
    public void InitializeAbilitiesLocal()
    {
        // The armory's preview robots are set up while still inactive, before their own creation has run.
        componentFinder ??= Entity.Get<ComponentFinder>();
        int ab, mw;
        if (ObjectFinder.TutorialMode) ab = mw = 0;
        else
        {
            var set = demoMode ? EquipmentSetsContainer.ActiveEquipmentSet : EquipmentSetsContainer.GetActiveEquipmentSetSafe();
            (ab, mw) = (set.ab, set.mw);
        }
        SpawnSpecialAbility(ab);
        SpawnMeleeAbility(mw);
        networkAgent?.SendAbilityDataRPC(ab, mw);
    }

    /// <summary>Replaces the special slot with the catalogue's item; an id the catalogue lacks leaves the slot empty.</summary>
    public void SpawnSpecialAbility(int specialAbilityId)
    {
        if (specialAbilityId == lastSpawnedSpecialAbilityId) return;
        lastSpawnedSpecialAbilityId = specialAbilityId;
        if (Component.IsAlive(abilitySpecial)) Entity.Destroy(abilitySpecial.Entity);
        abilitySpecial = null;
        var template = TemplateOf(ItemUnlocksData.ItemType.SpecialAbility, specialAbilityId);
        if (template?.Prototype.Get<AbilityActivator>() is not { } proto) return;
        var parent = proto.aimingType == AbilityActivator.AimingType.Directional
            ? componentFinder?.weaponPlatformVertical
            : componentFinder?.weaponPlatformHorizontal;
        var copy = Spawn(template, parent ?? Entity);
        abilitySpecial = copy.Get<AbilityActivator>();
        componentFinder ??= Entity.Get<ComponentFinder>();
        if (componentFinder is not null) abilitySpecial?.Initialize(componentFinder, ActionsController.ActionType.Ultimate, demoMode);
    }

    /// <summary>Replaces the melee slot with the catalogue's item, its model in the hand included.</summary>
    public void SpawnMeleeAbility(int meleeWeaponId)
    {
        if (meleeWeaponId == lastSpawnedMeleeAbilityId) return;
        lastSpawnedMeleeAbilityId = meleeWeaponId;
        if (Component.IsAlive(abilityMelee))
        {
            if (abilityMelee.meleeWeaponModel is { } model) Entity.Destroy(model);
            Entity.Destroy(abilityMelee.Entity);
        }
        abilityMelee = null;
        var template = TemplateOf(ItemUnlocksData.ItemType.Melee, meleeWeaponId);
        if (template?.Prototype.Get<AbilityActivatorMelee>() is null) return;
        var copy = Spawn(template, componentFinder?.weaponPlatformVertical ?? Entity);
        abilityMelee = copy.Get<AbilityActivatorMelee>();
        componentFinder ??= Entity.Get<ComponentFinder>();
        if (componentFinder is not null) abilityMelee?.Initialize(componentFinder, ActionsController.ActionType.Melee, demoMode);
    }

    static Template? TemplateOf(ItemUnlocksData.ItemType kind, int id) =>
        ItemsStatsContainer.GetItemStats(kind, id) is { prefab.Length: > 0 } stats ? Templates.Get(stats.prefab) : null;

    static Entity Spawn(Template template, Entity parent)
    {
        var copy = template.Spawn(parent.Position, parent.Rotation, parent);
        copy.LocalPosition = Vector3.Zero;
        copy.LocalRotation = Quaternion.Identity;
        return copy;
    }

    /// <summary>Binds every HUD ability button to its slot and shows the buttons of the slots this character has.</summary>
    public void AssignButtons()
    {
        if (demoMode) return;
        foreach (var button in ObjectFinder.WeaponSpecialButtonHelpers())
        {
            if (!Component.IsAlive(button)) continue;
            var slot = GetAbilityActivator(button.actionType);
            if (slot is null) continue;
            slot.AssignButton(button);
            button.EnableButton(true);
        }
    }

    public AbilityActivator? GetAbilityActivator(ActionsController.ActionType type)
    {
        AbilityActivator? slot = type switch
        {
            ActionsController.ActionType.GrenadeThrow => abilityGranade,
            ActionsController.ActionType.Melee => abilityMelee,
            ActionsController.ActionType.Drone => abilityDrone,
            ActionsController.ActionType.Ultimate => abilitySpecial,
            ActionsController.ActionType.ClassAbility => abilityClass,
            ActionsController.ActionType.Healing => abilityHealing,
            _ => null,
        };
        return Component.IsAlive(slot) ? slot : null;
    }

    public bool ReadyToFire(ActionsController.ActionType type) => GetAbilityActivator(type)?.ReadyToFire ?? false;

    public float GetActivationTime(ActionsController.ActionType type) => GetAbilityActivator(type)?.activationTime ?? 0f;

    public float GetFireTime(ActionsController.ActionType type) => GetAbilityActivator(type)?.fireTime ?? 0f;

    public void StartAction(ActionsController.ActionType type) => GetAbilityActivator(type)?.StartAction();

    public void Fire(ActionsController.ActionType type) => GetAbilityActivator(type)?.Fire();

    public void CancelAction(ActionsController.ActionType type) => GetAbilityActivator(type)?.CancelAction();

    public void DisableAimEffect(ActionsController.ActionType type) => GetAbilityActivator(type)?.DisableAimEffect();

    /// <summary>A bonus charge for the local player's slot, with the blue flash when asked.</summary>
    public void RecieveSpecialBonusAmmo(ActionsController.ActionType type, bool withEffect)
    {
        if (!localPlayer || GetAbilityActivator(type) is not { } slot) return;
        slot.RecieveBonusAmmo();
        if (withEffect) ScreenFlash.VisualiseFlash(ScreenFlash.ScreenFlashType.BonusBlue);
    }

    /// <summary>Replays an ability shot a peer announced; an index that names neither item slot is dropped.</summary>
    public void RecieveShootRPC(int weaponIndex, Quaternion rotation, Vector3 position)
    {
        if (localPlayer) return;
        int slot = weaponIndex / IndexStride;
        if (Component.IsAlive(abilityMelee) && slot == (int)abilityMelee.actionType) abilityMelee.ShootRemote(weaponIndex, rotation, position);
        else if (Component.IsAlive(abilitySpecial) && slot == (int)abilitySpecial.actionType) abilitySpecial.ShootRemote(weaponIndex, rotation, position);
    }

    /// <summary>Keeps the grenade, drone and special charges and cooldowns across a vehicle trip.</summary>
    public void SaveData()
    {
        if (!localPlayer) return;
        abilityGranade?.SaveData();
        abilityDrone?.SaveData();
        if (Component.IsAlive(abilitySpecial)) abilitySpecial.SaveData();
    }

    public void LoadData()
    {
        if (!localPlayer) return;
        abilityGranade?.LoadData();
        abilityDrone?.LoadData();
        if (Component.IsAlive(abilitySpecial)) abilitySpecial.LoadData();
    }
}
