/*
 * Answers lookups of items and mods by type and id, and sums the bonuses of the mods an equipment
 * set selects. The static methods work on one shared component, which Instance finds or makes when
 * first needed. To preview, call GetTotalModsStats with reload true, which copies one item's
 * stored selections into the scratch fields, then ChangeModsStats to alter them, then
 * GetTotalModsStats with reload false to sum the altered copy. The scratch has room for one item
 * of each kind, so a reload for another weapon discards the preview of the last one.
 */
namespace Orbfall.Game;

/// <summary>
/// The read-only catalogue of items and mods, set on its template, with a scratch copy of one item's per-set mod
/// selections so the armory can preview a mod before buying it, and the sum of the bonuses of selected mods.
/// </summary>
public sealed class ItemsStatsContainer : Component
{
    public const string TemplateName = "ItemsStatsContainer";
    /// <summary>
    /// Kept so that the search is not repeated on each call. A static field can outlive its
    /// component, so Instance checks that it is alive before using it.
    /// </summary>
    static ItemsStatsContainer? current;

    /// <summary>
    /// The position in the array is the id used for lookups: id 3 gives the fourth entry, whatever
    /// that entry's own id field holds. Reordering a list therefore changes which item a stored id
    /// names.
    /// </summary>
    public ItemStatsModel[] weaponsStatsModels = [], droneStatsModels = [], characterStatsModels = [], vehicleStatsModels = [],
        specialAbilitiesStatsModels = [], grenadeStatsModels = [], meleeStatsModels = [];

    /// <summary>
    /// Selections are positions in these packs too, so their order matters in the same way.
    /// </summary>
    public ModStatsModel[] weaponBarrelAttachmentTypes = [], weaponLaserSightTypes = [], weaponTargetingSystemTypes = [],
        weaponAmmoTypeTypes = [], weaponMaterialTypes = [], characterMaterialTypes = [], droneMaterialTypes = [], vehicleMaterialTypes = [];

    /// <summary>
    /// In each pair, Ref holds the record read by the last reload and Temp the working copy that
    /// previews change and sums read. A reload replaces the Temp object, so a reference kept from
    /// before it goes stale.
    /// </summary>
    public WeaponDataModel weaponDataModelTemp = new(), weaponDataModelRef = new();
    public CharacterDataModel characterDataModelTemp = new(), characterDataModelRef = new();
    public DroneDataModel droneDataModelTemp = new(), droneDataModelRef = new();
    public VehicleDataModel vehicleDataModelTemp = new(), vehicleDataModelRef = new();
    /// <summary>
    /// The same object that the latest GetTotalModsStats call returned, so a change made through
    /// either is seen by both.
    /// </summary>
    public ModStatsModel tempModStatsModel = new();

    static ItemsStatsContainer() => Runtime.OnReset(static () => current = null);

    static ItemsStatsContainer Instance
    {
        get
        {
            if (Component.IsAlive(current)) return current;
            current = Singleton.FindOrMake<ItemsStatsContainer>(true, c => current = c, out bool made, TemplateName);
            // A container that was found keeps the scratch it already has; only a newly made one
            // starts from empty models.
            if (made) current.ClearScratch();
            return current;
        }
    }

    void ClearScratch()
    {
        weaponDataModelTemp = new();
        characterDataModelTemp = new();
        droneDataModelTemp = new();
        vehicleDataModelTemp = new();
        tempModStatsModel = new();
    }

    /// <summary>An item's entry; an id outside the list answers null.</summary>
    public static ItemStatsModel? GetItemStats(ItemUnlocksData.ItemType itemType, int id)
    {
        var c = Instance;
        // Weapon has no arm of its own: it and any type not listed here reach the weapon list
        // through the last arm.
        var list = itemType switch
        {
            ItemUnlocksData.ItemType.Character => c.characterStatsModels,
            ItemUnlocksData.ItemType.Drone => c.droneStatsModels,
            ItemUnlocksData.ItemType.Vehicle => c.vehicleStatsModels,
            ItemUnlocksData.ItemType.SpecialAbility => c.specialAbilitiesStatsModels,
            ItemUnlocksData.ItemType.Grenade => c.grenadeStatsModels,
            ItemUnlocksData.ItemType.Melee => c.meleeStatsModels,
            _ => c.weaponsStatsModels,
        };
        return At(list, id);
    }

    /// <summary>
    /// The three weapon slots share one list, so an id names the same weapon in each of them. Types
    /// without an arm are looked up as vehicles.
    /// </summary>
    public static ItemStatsModel? GetItemStats(ArmoryManager.ItemType itemType, int id) => GetItemStats(itemType switch
    {
        ArmoryManager.ItemType.Primary or ArmoryManager.ItemType.Secondary or ArmoryManager.ItemType.Special => ItemUnlocksData.ItemType.Weapon,
        ArmoryManager.ItemType.PlayerModel => ItemUnlocksData.ItemType.Character,
        ArmoryManager.ItemType.SuppotDrone => ItemUnlocksData.ItemType.Drone,
        ArmoryManager.ItemType.SpecialAbility => ItemUnlocksData.ItemType.SpecialAbility,
        ArmoryManager.ItemType.Grenade => ItemUnlocksData.ItemType.Grenade,
        ArmoryManager.ItemType.Melee => ItemUnlocksData.ItemType.Melee,
        _ => ItemUnlocksData.ItemType.Vehicle,
    }, id);

    /// <summary>
    /// Hands out the catalogue's own array, not a copy, so callers must only read it. A mod type
    /// without a pack gives null, which At accepts.
    /// </summary>
    public static ModStatsModel[]? GetModsStatsPack(ItemUnlocksData.ModType modType)
    {
        var c = Instance;
        return modType switch
        {
            ItemUnlocksData.ModType.WeaponBarrelAttachment => c.weaponBarrelAttachmentTypes,
            ItemUnlocksData.ModType.WeaponLaserSight => c.weaponLaserSightTypes,
            ItemUnlocksData.ModType.WeaponTargetingSystem => c.weaponTargetingSystemTypes,
            ItemUnlocksData.ModType.WeaponAmmoType => c.weaponAmmoTypeTypes,
            ItemUnlocksData.ModType.WeaponMaterial => c.weaponMaterialTypes,
            ItemUnlocksData.ModType.CharacterMaterial or ItemUnlocksData.ModType.CharacterHead => c.characterMaterialTypes,
            ItemUnlocksData.ModType.DroneMaterial => c.droneMaterialTypes,
            ItemUnlocksData.ModType.VehicleMaterial => c.vehicleMaterialTypes,
            _ => null,
        };
    }

    /// <summary>The mods one item offers: the global packs for weapons, the item's own lists for the others.</summary>
    public static ModStatsModel[]? GetModsStatsPack(ItemUnlocksData.ItemType itemType, int itemId, ItemUnlocksData.ModType modType)
    {
        var c = Instance;
        // Falls back to the weapon materials both for an item without materials of its own and for
        // a null item.
        ModStatsModel[] OwnOrWeaponMaterials(ItemStatsModel? item) =>
            item is not null && item.customMaterials.Length > 0 ? item.customMaterials : c.weaponMaterialTypes;
        switch (modType)
        {
            // Relies on the numeric order of the enum: each value up to WeaponMaterial is answered
            // from the global packs. A new member numbered in that range would land here as well.
            case <= ItemUnlocksData.ModType.WeaponMaterial:
                return GetModsStatsPack(modType);
            case ItemUnlocksData.ModType.CharacterMaterial:
                // The range is checked first because the helper would turn a missing character
                // into the weapon materials; an unknown character gives null instead.
                return itemId < 0 || itemId >= c.characterStatsModels.Length ? null : OwnOrWeaponMaterials(c.characterStatsModels[itemId]);
            case ItemUnlocksData.ModType.CharacterHead:
                var heads = At(c.characterStatsModels, itemId)?.customHeads;
                // Heads have no fallback: an unknown character and an empty list both give null.
                return heads is { Length: > 0 } ? heads : null;
            case ItemUnlocksData.ModType.DroneMaterial:
                // Here At turns an unknown id into a null item, so the weapon materials are
                // offered; vehicles below behave alike.
                return OwnOrWeaponMaterials(At(c.droneStatsModels, itemId));
            case ItemUnlocksData.ModType.VehicleMaterial:
                return OwnOrWeaponMaterials(At(c.vehicleStatsModels, itemId));
            default:
                return null;
        }
    }

    public static ModStatsModel? GetModsStats(ItemUnlocksData.ModType modType, int id) => At(GetModsStatsPack(modType), id);

    public static ModStatsModel? GetModsStats(ItemUnlocksData.ItemType itemType, int itemId, ItemUnlocksData.ModType modType, int id) =>
        At(GetModsStatsPack(itemType, itemId, modType), id);

    /// <summary>Previews a mod for one equipment set in the scratch copy; a set past the selection array is ignored.</summary>
    public static void ChangeModsStats(ItemUnlocksData.ModType modType, int quipmentSetId, int modId)
    {
        var c = Instance;
        // Picks the array inside the scratch model, so the write below changes the preview in
        // place. A type without an array leaves null, and the call does nothing.
        int[]? perSet = modType switch
        {
            ItemUnlocksData.ModType.WeaponBarrelAttachment => c.weaponDataModelTemp.baa,
            ItemUnlocksData.ModType.WeaponLaserSight => c.weaponDataModelTemp.lsa,
            ItemUnlocksData.ModType.WeaponTargetingSystem => c.weaponDataModelTemp.tsa,
            ItemUnlocksData.ModType.WeaponAmmoType => c.weaponDataModelTemp.aaa,
            ItemUnlocksData.ModType.WeaponMaterial => c.weaponDataModelTemp.mta,
            ItemUnlocksData.ModType.CharacterMaterial => c.characterDataModelTemp.mta,
            ItemUnlocksData.ModType.CharacterHead => c.characterDataModelTemp.ha,
            ItemUnlocksData.ModType.DroneMaterial => c.droneDataModelTemp.mta,
            ItemUnlocksData.ModType.VehicleMaterial => c.vehicleDataModelTemp.mta,
            _ => null,
        };
        // The mod id is not checked here, because Add skips one that is outside its pack. With set
        // 1 and mod 3, perSet[1] becomes 3 and the next sum for set 1 without reload uses pack[3].
        if (perSet is not null && quipmentSetId >= 0 && quipmentSetId < perSet.Length) perSet[quipmentSetId] = modId;
    }

    /// <summary>The summed bonuses of an item's selected mods in a set: the stored ones with reload, else the preview.</summary>
    public static ModStatsModel GetTotalModsStats(ItemUnlocksData.ItemType itemType, int equipmentSetId, int id, bool reload)
    {
        var c = Instance;
        // A new total for each call starts the sums at zero and leaves totals returned earlier
        // unchanged.
        var total = new ModStatsModel();
        c.tempModStatsModel = total;
        switch (itemType)
        {
            case ItemUnlocksData.ItemType.Weapon:
                // Only a reload uses the item id. Without it the sum is for whichever weapon was
                // loaded last, so the first call for an item needs reload true.
                if (reload) c.weaponDataModelTemp = Fresh(ref c.weaponDataModelRef, ItemUnlocksData.GetWeaponData(id), r => r.Copy());
                // Read after the reload, which puts another object into the field.
                var w = c.weaponDataModelTemp;
                Add(total, c.weaponBarrelAttachmentTypes, w.baa, equipmentSetId);
                Add(total, c.weaponLaserSightTypes, w.lsa, equipmentSetId);
                Add(total, c.weaponTargetingSystemTypes, w.tsa, equipmentSetId);
                Add(total, c.weaponAmmoTypeTypes, w.aaa, equipmentSetId);
                break;
            case ItemUnlocksData.ItemType.Character:
                if (reload) c.characterDataModelTemp = Fresh(ref c.characterDataModelRef, ItemUnlocksData.GetCharacterData(id), r => r.Copy());
                Add(total, c.characterMaterialTypes, c.characterDataModelTemp.mta, equipmentSetId);
                break;
            case ItemUnlocksData.ItemType.Drone:
                if (reload) c.droneDataModelTemp = Fresh(ref c.droneDataModelRef, ItemUnlocksData.GetDroneData(id), r => r.Copy());
                Add(total, c.droneMaterialTypes, c.droneDataModelTemp.mta, equipmentSetId);
                break;
            case ItemUnlocksData.ItemType.Vehicle:
                if (reload) c.vehicleDataModelTemp = Fresh(ref c.vehicleDataModelRef, ItemUnlocksData.GetVehicleData(id), r => r.Copy());
                Add(total, c.vehicleMaterialTypes, c.vehicleDataModelTemp.mta, equipmentSetId);
                break;
        }
        // Abilities, grenades and melee weapons have no case above, so their total stays at zero.
        return total;
    }

    /// <summary>Keeps the record read from the store and gives the scratch copy its own arrays, so previews leave the store alone.</summary>
    static T Fresh<T>(ref T held, T read, Func<T, T> copy)
    {
        held = read;
        return copy(read);
    }

    /// <summary>Adds the mod a set selects; a set past the array, or a mod past the pack, adds nothing.</summary>
    static void Add(ModStatsModel total, ModStatsModel[] pack, int[] perSet, int set)
    {
        if (set < 0 || set >= perSet.Length) return;
        // Bonuses add up field by field: mods with damageBonus 2 and 3 give 5. A selection of -1
        // finds no mod and adds nothing.
        if (At(pack, perSet[set]) is { } mod) total.AddBonuses(mod);
    }

    static T? At<T>(T[]? list, int index) where T : class =>
        list is not null && index >= 0 && index < list.Length ? list[index] : null;
}
