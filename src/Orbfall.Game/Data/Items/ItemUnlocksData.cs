namespace Orbfall.Game;

/// <summary>
/// The one owner of what the player owns and has chosen, for the whole run: seven item lists built from the default
/// tables and the stored texts, merged with the cloud saved game, changed by the armory and stored after each change.
/// </summary>
public sealed partial class ItemUnlocksData : Component
{
    public const string TemplateName = "ItemsUnlocksContainer";

    public static string wpPPKey = "MapWaypointsData1";
    public static string chPPkey = "MapWaypointsData2";
    public static string drPPKey = "MapWaypointsData3";
    public static string vhPPKey = "MapWaypointsData4";
    public static string abPPKey = "MapWaypointsData5";
    public static string grPPKey = "MapWaypointsData6";
    public static string mwPPKey = "MapWaypointsData7";

    static ItemUnlocksData? current;

    readonly ItemKind<WeaponDataModel, WeaponListContainer> weapons = new(ItemType.Weapon, wpPPKey, 1, "weapons",
        CreateEmptyWeaponList, WeaponStoredForm, RowMerge.Weapon);

    readonly ItemKind<CharacterDataModel, CharacterListContainer> characters = new(ItemType.Character, chPPkey, 3, "characters",
        CreateEmptyCharacterList, CharacterStoredForm, RowMerge.Character);

    readonly ItemKind<DroneDataModel, DroneListContainer> drones = new(ItemType.Drone, drPPKey, 2, "drones",
        CreateEmptyDronesList, DroneStoredForm, RowMerge.Drone);

    readonly ItemKind<VehicleDataModel, VehicleListContainer> vehicles = new(ItemType.Vehicle, vhPPKey, 4, "vehicles",
        CreateEmptyVehiclesList, VehicleStoredForm, RowMerge.Vehicle);

    readonly ItemKind<AbilityDataModel, AbilityListContainer> abilities = new(ItemType.SpecialAbility, abPPKey, 5, "abilities",
        CreateEmptyAbilitiesList, r => r.Copy(), RowMerge.Plain);

    readonly ItemKind<GrenadeDataModel, GrenadeListContainer> grenades = new(ItemType.Grenade, grPPKey, 6, "grenades",
        CreateEmptyGrenadeList, r => r.Copy(), RowMerge.Plain);

    readonly ItemKind<MeleeDataModel, MeleeListContainer> melee = new(ItemType.Melee, mwPPKey, 7, "melee weapons",
        CreateEmptyMeleeList, MeleeStoredForm, RowMerge.Melee);

    bool loaded;

    static ItemUnlocksData() => Runtime.OnReset(static () => current = null);

    /// <summary>The one store, made and loaded on first use.</summary>
    public static ItemUnlocksData instance
    {
        get
        {
            if (Component.IsAlive(current)) return current;
            var store = Singleton.FindOrMake<ItemUnlocksData>(true, made => current = made, TemplateName);
            // Remembered before loading: the load stores the kinds, and storing asks for the store again.
            current = store;
            // A store placed in a scene is loaded too, so it never answers from empty lists.
            if (!store.loaded) store.InstanceLoadData(false, null);
            return store;
        }
    }

    public List<WeaponDataModel> weaponDataList => weapons.Rows;

    public List<CharacterDataModel> characterDataList => characters.Rows;

    public List<DroneDataModel> droneDataList => drones.Rows;

    public List<VehicleDataModel> vehicleDataList => vehicles.Rows;

    public List<AbilityDataModel> abilityDataList => abilities.Rows;

    public List<GrenadeDataModel> grenadeDataList => grenades.Rows;

    public List<MeleeDataModel> meleeDataList => melee.Rows;

    IEnumerable<IItemKind> KindsInStoreOrder => [weapons, characters, drones, vehicles, abilities, grenades, melee];

    public static WeaponDataModel GetWeaponData(int id) => instance.GetWeaponDataInstance(id);

    public static CharacterDataModel GetCharacterData(int id) => instance.GetCharacterDataInstance(id);

    public static DroneDataModel GetDroneData(int id) => instance.GetDroneDataInstance(id);

    public static VehicleDataModel GetVehicleData(int id) => instance.GetVehicleDataInstance(id);

    public static AbilityDataModel GetAbilityData(int id) => instance.GetAbilityDataInstance(id);

    public static GrenadeDataModel GetGrenadeData(int id) => instance.GetGrenadeDataInstance(id);

    public static MeleeDataModel GetMeleeData(int id) => instance.GetMeleeDataInstance(id);

    public static int ValidateWeaponId(int weaponIdToValidate, int defaultWeaponId) =>
        instance.ValidateWeaponIdInstance(weaponIdToValidate, defaultWeaponId);

    public static int ValidateCharacterId(int id) => instance.ValidateCharacterIdInstance(id, 0);

    public static int ValidateDroneId(int id) => instance.ValidateDroneIdInstance(id, 0);

    public static int ValidateVehicleId(int id) => instance.ValidateVehicleIdInstance(id, 0);

    public static int ValidateAbilityId(int id) => instance.ValidateAbilityIdInstance(id, 0);

    public static int ValidateGrenadeId(int id) => instance.ValidateGrenadeIdInstance(id, 0);

    public static int ValidateMeleeId(int id) => instance.ValidateMeleeIdInstance(id, 0);

    public static void UnlockItem(ItemType itemType, int id) => instance.UnlockItemInstance(itemType, id);

    public static void UnlockMod(ItemType itemType, ModType modType, int id, int modId, int modStatus) =>
        instance.UnlockModInstance(itemType, modType, id, modId, modStatus);

    /// <summary>A local load (cloudData ignored) or a merge of a whole cloud record; all kinds are stored after.</summary>
    public static void LoadData(bool fromCloud, string? cloudData) => instance.InstanceLoadData(fromCloud, cloudData);

    /// <summary>The stored text of one kind as it stands in the preference store, or "" when absent.</summary>
    public static string StoredText(ItemType itemType)
    {
        string? key = KeyOf(itemType);
        if (key is null) return "";
        // The store writes every kind when it first loads, so a record built before any armory visit is whole.
        _ = instance;
        return Preferences.GetString(key, "");
    }

    static string? KeyOf(ItemType t) => t switch
    {
        ItemType.Weapon => wpPPKey,
        ItemType.Character => chPPkey,
        ItemType.Drone => drPPKey,
        ItemType.Vehicle => vhPPKey,
        ItemType.SpecialAbility => abPPKey,
        ItemType.Grenade => grPPKey,
        ItemType.Melee => mwPPKey,
        _ => null,
    };
}
