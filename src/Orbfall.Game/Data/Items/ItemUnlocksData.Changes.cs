/*
 * Answers reads of the held rows, applies purchases and mod choices to them, and checks ids before
 * they are used. The getters hand out copies, while the change methods write straight into the
 * rows of the lists, so editing a returned row does not reach the store. Each change ends in
 * InstanceSaveData, which rewrites the text of that one kind in Preferences and then starts or
 * marks a cloud synchronisation; a load stores through InstanceSaveDataAll instead. Among the
 * states, 2 is owned, 1 is offered but not yet owned, and 0 is not offered.
 */
namespace Orbfall.Game;

public sealed partial class ItemUnlocksData
{
    public WeaponDataModel GetWeaponDataInstance(int id) => Find(weapons.Rows, id, "Weapon").Copy();

    public CharacterDataModel GetCharacterDataInstance(int id) => Find(characters.Rows, id, "Character").Copy();

    public DroneDataModel GetDroneDataInstance(int id) => Find(drones.Rows, id, "Drone").Copy();

    public VehicleDataModel GetVehicleDataInstance(int id) => Find(vehicles.Rows, id, "Vehicle").Copy();

    public AbilityDataModel GetAbilityDataInstance(int id) => Find(abilities.Rows, id, "Ability").Copy();

    public GrenadeDataModel GetGrenadeDataInstance(int id) => Find(grenades.Rows, id, "Grenade").Copy();

    public MeleeDataModel GetMeleeDataInstance(int id) => Find(melee.Rows, id, "Melee").Copy();

    /// <summary>The first row with the id; row 0 (after a logged error) when none has it.</summary>
    static T Find<T>(List<T> rows, int id, string container) where T : IItemRecord =>
        FindOrNull(rows, id, container) ?? rows[0];

    /// <summary>
    /// Searches in list order and logs an error on a miss. The change methods call it rather than
    /// Find, so that an unknown id changes nothing instead of altering row 0.
    /// </summary>
    static T? FindOrNull<T>(List<T> rows, int id, string container) where T : IItemRecord
    {
        foreach (var r in rows)
            if (r.Id == id) return r;
        Log.Error($"ID not found in {container} Data Container: {id}");
        return default;
    }

    /// <summary>
    /// With an id that has no row the list stays as it was, but the kind is still stored and
    /// synchronised.
    /// </summary>
    public void UnlockItemInstance(ItemType itemType, int id)
    {
        IItemRecord? row = itemType switch
        {
            ItemType.Weapon => FindOrNull(weapons.Rows, id, "Weapon"),
            ItemType.Character => FindOrNull(characters.Rows, id, "Character"),
            ItemType.Drone => FindOrNull(drones.Rows, id, "Drone"),
            ItemType.Vehicle => FindOrNull(vehicles.Rows, id, "Vehicle"),
            ItemType.SpecialAbility => FindOrNull(abilities.Rows, id, "Ability"),
            ItemType.Grenade => FindOrNull(grenades.Rows, id, "Grenade"),
            ItemType.Melee => FindOrNull(melee.Rows, id, "Melee"),
            _ => null,
        };
        // The row found is the held object, not a copy, so this assignment is the whole unlock and
        // the save below already writes it.
        if (row is not null) row.Unl = 2;
        InstanceSaveData(itemType, true);
    }

    /// <summary>
    /// Buys (modStatus 3) and/or selects a mod of an item for the active equipment set, then stores the kind: a purchase
    /// synchronises at once, a selection only marks a synchronisation as pending.
    /// </summary>
    public void UnlockModInstance(ItemType itemType, ModType modType, int itemId, int modId, int modStatus)
    {
        int set = EquipmentSetsContainer.ActiveEquipmentSetId;
        var slot = FindModSlot(itemType, modType, itemId);
        if (slot is { } s)
        {
            // A purchase must name an existing state: with five states, ids 0 to 4 pass, while id
            // 5 skips both the purchase and the selection.
            bool outside = modId < 0 || modId >= s.States.Length;
            if (!(modStatus == 3 && outside))
            {
                if (modStatus == 3) s.States[modId] = 2;
                s.Select(modId);
                // The per-set array can be shorter than the number of sets: drones 11 to 14 ship
                // with one entry, so a choice made in set 3 reaches only the field written by
                // Select. With five entries, choosing mod 2 in set 3 turns [0,0,0,0,0] into
                // [0,0,0,2,0].
                if (set >= 0 && set < s.PerSet.Length) s.PerSet[set] = modId;
            }
        }
        InstanceSaveData(itemType, modStatus == 3);
    }

    /// <summary>
    /// The slot carries references to the row's own arrays, so writing to them changes the held
    /// row; the current choice is a plain int field and therefore needs a setter delegate. Null
    /// means an unknown id, or a mod type that does not belong to the item type.
    /// </summary>
    ModSlot? FindModSlot(ItemType itemType, ModType modType, int itemId)
    {
        switch (itemType)
        {
            case ItemType.Weapon:
                if (FindOrNull(weapons.Rows, itemId, "Weapon") is not { } w) return null;
                return modType switch
                {
                    ModType.WeaponBarrelAttachment => new(w.baa, w.bad, v => w.ba = v),
                    ModType.WeaponLaserSight => new(w.lsa, w.lsd, v => w.ls = v),
                    ModType.WeaponTargetingSystem => new(w.tsa, w.tsd, v => w.ts = v),
                    ModType.WeaponAmmoType => new(w.aaa, w.aad, v => w.aa = v),
                    ModType.WeaponMaterial => new(w.mta, w.mtd, v => w.mt = v),
                    _ => null,
                };
            case ItemType.Character:
                if (FindOrNull(characters.Rows, itemId, "Character") is not { } c) return null;
                return modType switch
                {
                    ModType.CharacterMaterial => new(c.mta, c.mtd, v => c.mt = v),
                    ModType.CharacterHead => new(c.ha, c.hd, v => c.h = v),
                    _ => null,
                };
            case ItemType.Drone:
                if (FindOrNull(drones.Rows, itemId, "Drone") is not { } d) return null;
                return modType == ModType.DroneMaterial ? new(d.mta, d.mtd, v => d.mt = v) : null;
            case ItemType.Vehicle:
                if (FindOrNull(vehicles.Rows, itemId, "Vehicle") is not { } h) return null;
                return modType == ModType.VehicleMaterial ? new(h.mta, h.mtd, v => h.mt = v) : null;
            default:
                return null;
        }
    }

    /// <summary>The three fields one mod kind drives in a held row.</summary>
    readonly record struct ModSlot(int[] PerSet, int[] States, Action<int> Select);

    /// <summary>The id when the slot named by the default accepts it and the weapon is offered; else the default.</summary>
    public int ValidateWeaponIdInstance(int id, int defaultId)
    {
        // The default id doubles as the name of the slot. With default 10, id 12 lies in 10 to 29
        // and goes on to the search, while id 31 gives 10 at once. A default other than 0, 10 or
        // 30 sets no range.
        bool inSlot = defaultId switch
        {
            30 => id >= 30,
            10 => id is >= 10 and <= 29,
            0 => id < 10,
            _ => true,
        };
        if (!inSlot) return defaultId;
        foreach (var r in weapons.Rows)
            if (r.id == id) return r.unl != 0 ? id : defaultId;
        return defaultId;
    }

    public int ValidateCharacterIdInstance(int id, int defaultId) => Validate(characters.Rows, id, defaultId);

    public int ValidateDroneIdInstance(int id, int defaultId) => Validate(drones.Rows, id, defaultId);

    public int ValidateVehicleIdInstance(int id, int defaultId) => Validate(vehicles.Rows, id, defaultId);

    public int ValidateAbilityIdInstance(int id, int defaultId) => Validate(abilities.Rows, id, defaultId);

    public int ValidateGrenadeIdInstance(int id, int defaultId) => Validate(grenades.Rows, id, defaultId);

    public int ValidateMeleeIdInstance(int id, int defaultId) => Validate(melee.Rows, id, defaultId);

    /// <summary>
    /// State 1 passes as well as 2, so an item can be valid before it is owned. The default is
    /// returned without being looked up; the static wrappers pass 0, whose row ships owned in each
    /// of these lists.
    /// </summary>
    static int Validate<T>(List<T> rows, int id, int defaultId) where T : IItemRecord
    {
        foreach (var r in rows)
        {
            if (r.Id != id) continue;
            if (r.Unl != 0) return id;
            Log.Error($"Item with ID {id} is not available");
            return defaultId;
        }
        Log.Error($"Item with ID not found: {id}");
        return defaultId;
    }

    /// <summary>Stores one kind and then synchronises now or marks a synchronisation as pending.</summary>
    public void InstanceSaveData(ItemType itemType, bool saveToCloudNow)
    {
        // ItemType.None matches no kind, so no text is written for it, though the steps below
        // still run.
        var kind = KindsInStoreOrder.FirstOrDefault(k => k.Type == itemType);
        if (kind is not null) Preferences.SetString(kind.Key, kind.StoredText());
        Preferences.Save();
        // The text has to be in Preferences before this point, because the static StoredText reads
        // it from there and not from the rows.
        if (saveToCloudNow) CloudSyncManager.CloudSynchronise();
        else CloudSyncManager.SyncWhenReady = true;
    }

    /// <summary>Stores all seven kinds; no synchronisation.</summary>
    public void InstanceSaveDataAll()
    {
        // All the texts are set first and flushed by a single Save.
        foreach (var kind in KindsInStoreOrder) Preferences.SetString(kind.Key, kind.StoredText());
        Preferences.Save();
    }
}
