/*
 * Builds the default list of each item kind, from a table for weapons and from short loops for the
 * others. The ItemKind fields hold these builders, and a local load calls them to get the base
 * rows into which the stored rows are merged. Each call makes new rows with arrays of their own,
 * so changes to held rows never reach the defaults. CheckIds goes over each list before it is
 * returned and only logs what it finds.
 */
namespace Orbfall.Game;

public sealed partial class ItemUnlocksData
{
    /// <summary>Weapons and their mods as the game ships them; every id from 0 to 44 stands in exactly one row.</summary>
    static readonly WeaponRow[] WeaponTable =
    [
        new([0], 2, 0, 5, [2, 1], [2, 1, 1, 1, 1], [0, 0], [2, 0, 0, 0, 0, 0, 0]),
        new([1, 2, 7, 8, 9], 1, 0, 5, [2, 1], [2, 1, 1, 1, 1], [0, 0], [2, 0, 0, 0, 0, 0, 0]),
        new([3, 4, 20, 21], 1, 0, 5, [2, 0], [2, 1, 1, 1, 1], [2, 1, 1, 0, 1], [2, 1, 1, 1, 0, 1, 0]),
        new([5], 1, 0, 5, [0], [2, 1, 1, 1, 1], [2, 1], [2, 1, 1, 0, 0, 1, 0]),
        new([6], 1, 0, 5, [2, 0], [2, 1, 1, 1, 1], [2, 1], [2, 1, 1, 0, 0, 1, 0]),
        new([10], 2, 0, 5, [2, 1, 1], [2, 1, 1, 1, 1], [2, 1, 1, 0, 1], [2, 1, 1, 1, 0, 1, 0]),
        new([11, 14, 15, 16, 17, 35, 36], 1, 0, 5, [2, 1, 1], [2, 1, 1, 1, 1], [2, 1, 1, 0, 1], [2, 1, 1, 1, 0, 1, 0]),
        new([12, 18, 19, 22, 23, 24, 33, 34, 38, 39, 42, 43, 44], 1, 0, 1, [0], [0], [0], [0], Materials: false),
        new([13], 1, 0, 5, [0], [0], [0], [0], Materials: false),
        new([25, 29], 1, 0, 5, [2, 1], [2, 1, 1, 1, 1], [2, 0, 0, 0, 0], [2, 1, 1, 1, 0, 1, 0]),
        new([26, 27, 28], 1, 0, 5, [2, 1], [2, 1, 1, 1, 1], [2, 1, 1, 0, 1], [2, 1, 1, 1, 0, 1, 0]),
        new([30], 2, 4, 5, [2, 0], [2, 0], [2, 0], [0, 0, 0, 0, 2, 0, 0]),
        new([31], 1, 4, 5, [2, 0], [2, 0], [2, 0], [0, 0, 0, 0, 2, 0, 0]),
        new([32], 1, 4, 5, [2, 0], [2, 0], [2, 0], [2, 0, 0, 0, 0, 0, 0]),
        new([37], 1, 0, 5, [0], [2, 1, 1, 1, 1], [0], [0]),
        new([40, 41], 1, 0, 5, [2, 1, 1], [2, 1, 1, 1, 1], [2, 1, 1, 1, 1], [2, 1, 1, 1, 0, 1, 0]),
    ];

    /// <summary>
    /// This is the bound of the id loop, so raising it requires a table row for each new id.
    /// </summary>
    const int WeaponCount = 45;
    /// <summary>
    /// One entry per equipment set, equal to EquipmentSetsContainer.SetCount; UnlockModInstance
    /// indexes these arrays with the active set id, so the two numbers belong together.
    /// </summary>
    const int SetSlots = 5;

    /// <summary>Material 0 owned, materials 1 to 21 locked.</summary>
    static int[] M22() => Owned(1, 22);

    /// <summary>The first entry owned, the rest locked.</summary>
    static int[] Owned(int owned, int count) => [.. Enumerable.Repeat(2, owned), .. Enumerable.Repeat(1, count - owned)];

    static int[] Zeros(int count) => Arrays.Repeat(0, count);

    /// <summary>
    /// Id 0 starts owned, which gives the player an item to fall back on when an id fails
    /// validation; other ids start at 1.
    /// </summary>
    static int FirstState(int id) => id == 0 ? 2 : 1;

    /// <summary>
    /// Rows come out in id order, so position equals id. PlaceWeaponsById relies on this when it
    /// puts a loaded row at the index of its id and the merge then goes position by position.
    /// </summary>
    public static List<WeaponDataModel> CreateEmptyWeaponList()
    {
        var list = new List<WeaponDataModel>(WeaponCount);
        for (int id = 0; id < WeaponCount; id++)
        {
            // First throws when no table row lists the id, so a gap in the table stops the load
            // here and does not shift the later weapons.
            var row = WeaponTable.First(r => r.Ids.Contains(id));
            // The spreads copy the table's arrays. One table row serves several weapons, for
            // example 1, 2, 7, 8 and 9, and without the copies buying a mod for one would mark it
            // owned for all five and in the defaults too.
            list.Add(new WeaponDataModel(id, row.Unl,
                0, Zeros(row.PerSet), [.. row.Bad],
                0, Zeros(row.PerSet), [.. row.Lsd],
                0, Zeros(row.PerSet), [.. row.Tsd],
                row.Aa, Zeros(row.PerSet), [.. row.Aad],
                0, Zeros(row.PerSet), row.Materials ? M22() : [0]));
        }
        CheckIds(list, nameof(WeaponDataModel), consecutive: true);
        return list;
    }

    public static List<CharacterDataModel> CreateEmptyCharacterList()
    {
        var list = new List<CharacterDataModel>();
        for (int id = 0; id < 6; id++)
        {
            // Characters 2, 3 and 5 start at state 1 with all 19 materials and 22 heads already
            // owned. The others own only the first material and get empty head arrays, so a head
            // purchase for them falls outside the states and is skipped.
            bool headed = id is 2 or 3 or 5;
            list.Add(headed
                ? new CharacterDataModel(id, 1, 0, Zeros(SetSlots), Arrays.Repeat(2, 19), 0, Zeros(SetSlots), Arrays.Repeat(2, 22))
                : new CharacterDataModel(id, FirstState(id), 0, Zeros(SetSlots), Owned(1, 19), 0, [], []));
        }
        CheckIds(list, nameof(CharacterDataModel));
        return list;
    }

    public static List<DroneDataModel> CreateEmptyDronesList()
    {
        var list = new List<DroneDataModel>();
        // Drones 0 to 10 get five set entries and 22 materials; 11 to 14 get a single set entry
        // and one material in state 0.
        for (int id = 0; id < 15; id++)
            list.Add(id <= 10
                ? new DroneDataModel(id, FirstState(id), 0, Zeros(SetSlots), M22())
                : new DroneDataModel(id, FirstState(id), 0, [0], [0]));
        CheckIds(list, nameof(DroneDataModel));
        return list;
    }

    public static List<VehicleDataModel> CreateEmptyVehiclesList()
    {
        var list = new List<VehicleDataModel>();
        for (int id = 0; id < 2; id++) list.Add(new VehicleDataModel(id, FirstState(id), 0, Zeros(SetSlots), M22()));
        CheckIds(list, nameof(VehicleDataModel));
        return list;
    }

    public static List<AbilityDataModel> CreateEmptyAbilitiesList()
    {
        var list = new List<AbilityDataModel>();
        for (int id = 0; id < 4; id++) list.Add(new AbilityDataModel(id, FirstState(id)));
        CheckIds(list, nameof(AbilityDataModel));
        return list;
    }

    public static List<GrenadeDataModel> CreateEmptyGrenadeList()
    {
        var list = new List<GrenadeDataModel>();
        for (int id = 0; id < 5; id++) list.Add(new GrenadeDataModel(id, FirstState(id)));
        CheckIds(list, nameof(GrenadeDataModel));
        return list;
    }

    public static List<MeleeDataModel> CreateEmptyMeleeList()
    {
        var list = new List<MeleeDataModel>();
        // Melee rows start with empty material arrays, so they hold neither choices per set nor
        // material states.
        for (int id = 0; id < 20; id++) list.Add(new MeleeDataModel(id, FirstState(id), 0, [], []));
        CheckIds(list, nameof(MeleeDataModel));
        return list;
    }

    /// <summary>Reports repeated ids (and, for weapons, gaps); the list is left as it is.</summary>
    public static void CheckIds<T>(List<T> list, string recordName, bool consecutive = false) where T : IItemRecord
    {
        var seen = new HashSet<int>();
        for (int i = 0; i < list.Count; i++)
        {
            int id = list[i].Id;
            // Add returns false for an id already seen, so the second and later holders of an id
            // are reported, not the first.
            if (!seen.Add(id)) Log.Error($"WARNING! The list {recordName} already contains ID: {id}");
            // Compares neighbours only: ids 3, 5 log an error at 5, and 4, 4 log one here as well
            // as the one for the repeat.
            if (consecutive && i > 0 && id != list[i - 1].Id + 1) Log.Error($"WARNING! wrong id {id}");
        }
    }
}
