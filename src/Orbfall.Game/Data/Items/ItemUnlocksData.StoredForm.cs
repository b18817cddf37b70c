/*
 * Turns held rows into the compact form kept in Preferences, and reads such texts back into rows.
 * The stored-form functions are passed to the ItemKind fields, so ItemKind.StoredText runs them at
 * each save, and the Compress methods apply the same functions to a list the caller supplies. In
 * the other direction, StoredRows does the parsing for ItemKind.Parse and for the Deserialize
 * methods alike. Abilities and grenades have no function here, since their kinds store a plain
 * copy of the row.
 */
namespace Orbfall.Game;

public sealed partial class ItemUnlocksData
{
    // Owned materials are stored as their indices; every other array is stored whole.
    static WeaponDataModel WeaponStoredForm(WeaponDataModel r)
    {
        // The shorter array goes on a copy because the held row must keep one state per material,
        // which purchases index by mod id. A row that owns only material 0 of 22 is stored with
        // [0].
        var c = r.Copy();
        c.mtd = Arrays.OwnedIndices(r.mtd);
        return c;
    }

    static CharacterDataModel CharacterStoredForm(CharacterDataModel r)
    {
        var c = r.Copy();
        c.mtd = Arrays.OwnedIndices(r.mtd);
        return c;
    }

    /// <summary>
    /// The choices per set are copied whole, as their positions are set numbers and would lose
    /// their meaning if shortened.
    /// </summary>
    static DroneDataModel DroneStoredForm(DroneDataModel r) => new(r.id, r.unl, r.mt, Arrays.Copy(r.mta), Arrays.OwnedIndices(r.mtd));

    static VehicleDataModel VehicleStoredForm(VehicleDataModel r) => new(r.id, r.unl, r.mt, Arrays.Copy(r.mta), Arrays.OwnedIndices(r.mtd));

    static MeleeDataModel MeleeStoredForm(MeleeDataModel r) => new(r.id, r.unl, r.mt, Arrays.Copy(r.mta), Arrays.OwnedIndices(r.mtd));

    public static List<WeaponDataModel> CompressWeaponData(List<WeaponDataModel> rows) => [.. rows.Select(WeaponStoredForm)];

    public static List<CharacterDataModel> CompressCharacterData(List<CharacterDataModel> rows) => [.. rows.Select(CharacterStoredForm)];

    public static List<DroneDataModel> CompressDroneData(List<DroneDataModel> rows) => [.. rows.Select(DroneStoredForm)];

    public static List<VehicleDataModel> CompressVehicleData(List<VehicleDataModel> rows) => [.. rows.Select(VehicleStoredForm)];

    public static List<MeleeDataModel> CompressMeleeData(List<MeleeDataModel> rows) => [.. rows.Select(MeleeStoredForm)];

    // A text that is not a stored list reads as no rows.
    public static List<WeaponDataModel> WeaponDataDeserializeFromJson(string text) => StoredRows<WeaponDataModel, WeaponListContainer>(text) ?? [];

    public static List<CharacterDataModel> CharacterDataDeserializeFromJson(string text) => StoredRows<CharacterDataModel, CharacterListContainer>(text) ?? [];

    public static List<DroneDataModel> DroneDataDeserializeFromJson(string text) => StoredRows<DroneDataModel, DroneListContainer>(text) ?? [];

    public static List<VehicleDataModel> VehicleDataDeserializeFromJson(string text) => StoredRows<VehicleDataModel, VehicleListContainer>(text) ?? [];

    public static List<AbilityDataModel> AbilityDataDeserializeFromJson(string text) => StoredRows<AbilityDataModel, AbilityListContainer>(text) ?? [];

    public static List<GrenadeDataModel> GrenadeDataDeserializeFromJson(string text) => StoredRows<GrenadeDataModel, GrenadeListContainer>(text) ?? [];

    public static List<MeleeDataModel> MeleeDataDeserializeFromJson(string text) => StoredRows<MeleeDataModel, MeleeListContainer>(text) ?? [];

    /// <summary>The rows of a stored or cloud text, or null when it is not such a text.</summary>
    internal static List<T>? StoredRows<T, TList>(string? text)
        where T : class, IItemRecord
        where TList : ItemListContainer<T>, new()
    {
        var parsed = Json.FromJson<TList>(text);
        // Null makes LoadKind log a warning and merge nothing, whereas an empty list counts as a
        // readable text without rows. The Deserialize methods turn both into an empty list.
        if (parsed?.dataList is null) return null;
        // Null entries are removed first because the loop below calls a method on each row.
        var rows = parsed.dataList.Where(r => r is not null).ToList();
        foreach (var r in rows) r.FillMissing();
        return rows;
    }
}
