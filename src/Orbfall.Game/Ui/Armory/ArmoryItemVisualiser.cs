namespace Orbfall.Game;

/// <summary>
/// One group of the armory's preview models (the robots, drones, vehicles, abilities or grenades), one model per item id with all
/// but the selected one hidden; the robots hold the selected weapon with its mods and can draw a melee weapon.
/// </summary>
public sealed partial class ArmoryItemVisualiser : Component
{
    public ArmoryManager.ItemType armoryItemType = ArmoryManager.ItemType.PlayerModel;

    /// <summary>The group's models, indexed by item id; an empty entry is skipped.</summary>
    public List<Entity?> models = [];

    /// <summary>The robots' weapon managers, by the same index; display models of other kinds carry none.</summary>
    public List<WeaponManager?> weaponManagers = [];

    public int activeDummyId = -1;
    public int activeWeaponId = -1;
    public WeaponManager? activeWeaponManager;
    public Entity? activeModel;
    public List<AbilitiesManager> abilityManagers = [];
    bool setUp;

    bool Robots => armoryItemType == ArmoryManager.ItemType.PlayerModel;

    protected override void OnCreate() => SetUp();

    void SetUp()
    {
        if (setUp) return;
        setUp = true;
        weaponManagers = [.. models.Select(m => m?.Get<WeaponManager>())];
        foreach (var model in weaponManagers)
            model?.InitializeWeaponManagerMenu();
        if (!Robots) return;
        abilityManagers = Entity.GetAllInChildren<AbilitiesManager>(true);
        foreach (var a in abilityManagers) InitializeAbilitiesLocal(a);
    }

    /// <summary>Shows a selection: a weapon in every robot's hands, a model of the group's own kind, or a drawn melee weapon.</summary>
    public void ActivateItem(ArmoryManager.ItemType itemType, int itemId)
    {
        SetUp();
        switch (itemType)
        {
            case ArmoryManager.ItemType.Primary or ArmoryManager.ItemType.Secondary or ArmoryManager.ItemType.Special:
                if (!Robots) return;
                foreach (var model in weaponManagers)
                {
                    if (model is null) continue;
                    model.SpawnPlayerWeapon(itemId);
                    model.WeaponChange(itemId);
                }
                activeWeaponId = itemId;
                break;
            case ArmoryManager.ItemType.PlayerModel or ArmoryManager.ItemType.SuppotDrone or ArmoryManager.ItemType.Vehicle
                or ArmoryManager.ItemType.SpecialAbility or ArmoryManager.ItemType.Grenade:
                if (itemType == armoryItemType) ChangeActiveModel(itemId);
                break;
            case ArmoryManager.ItemType.Melee:
                if (!Robots) return;
                foreach (var a in abilityManagers)
                {
                    if (!a.Entity.ActiveInHierarchy) continue;
                    SpawnMeleeAbility(a, itemId);
                    a.Entity.GetInParent<ActionsController>(true)?.PerfromAction(ActionsController.ActionType.Melee, false, 0f, 0f);
                }
                break;
        }
    }

    public void ChangeActiveModel(int id)
    {
        SetUp();
        for (int i = 0; i < models.Count; i++)
            models[i]?.SetActive(i == id);
        activeDummyId = id;
        activeModel = id >= 0 && id < models.Count ? models[id] : null;
        activeWeaponManager = id >= 0 && id < weaponManagers.Count ? weaponManagers[id] : null;
        if (activeWeaponId >= 0) activeWeaponManager?.WeaponChange(activeWeaponId);
        VisualizeWeaponMods();
    }

    /// <summary>The shown robot's weapon wears the mods the active set selects for it.</summary>
    public void VisualizeWeaponMods()
    {
        if (!Robots || activeWeaponManager?.ActiveShooter is not { } shooter) return;
        ApplySavedWeaponMods(shooter);
    }

    /// <summary>The shown model of a kind wears its stored material, and a robot its head.</summary>
    public void LoadSavedItemMods(ArmoryManager.ItemType it, int itemId)
    {
        if (it != armoryItemType || activeModel is null) return;
        LoadCharacterMods(activeModel);
    }

    /// <summary>Previews one mod on the shown model of the group it concerns.</summary>
    public void ChangeActiveWeaponMod(ItemUnlocksData.ModType modType, int modId)
    {
        if (activeModel is not { } model) return;
        switch (modType)
        {
            case ItemUnlocksData.ModType.CharacterHead:
                if (Robots) SetHead(model, modId);
                break;
            case ItemUnlocksData.ModType.CharacterMaterial:
                if (Robots) SetBodyMaterial(model, modId);
                break;
            case ItemUnlocksData.ModType.DroneMaterial:
                if (armoryItemType == ArmoryManager.ItemType.SuppotDrone) SetBodyMaterial(model, modId);
                break;
            case ItemUnlocksData.ModType.VehicleMaterial:
                if (armoryItemType == ArmoryManager.ItemType.Vehicle) SetBodyMaterial(model, modId);
                break;
            default:
                if (Robots && activeWeaponManager?.ActiveShooter is { } shooter) ApplyWeaponMod(shooter, modType, modId);
                break;
        }
    }

    public void DisableMeleeMode()
    {
        if (!Robots) return;
        foreach (var a in abilityManagers)
            if (a.Entity.ActiveInHierarchy) a.Entity.GetInParent<ActionsController>(true)?.DisableMeleeMode();
    }

    public void ChangeActiveMaterial(int id, int materialId)
    {
        if (id >= 0 && id < models.Count && models[id] is { } model) SetBodyMaterial(model, materialId);
    }
}
