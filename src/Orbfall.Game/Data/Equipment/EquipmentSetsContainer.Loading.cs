/*
 * Brings the equipment sets into memory at set-up and exchanges them with the cloud record. SetUp
 * takes each set from its stored text, or makes a new one where that fails, and then selects the
 * active set. CreateCloudData writes all sets as one JSON text, and ReadCloudData merges such a
 * text into the local sets through Merge and Fill. Sets are validated on the way in, so ids that
 * name no offered item become the slot's default.
 */
namespace Orbfall.Game;

public sealed partial class EquipmentSetsContainer
{
    /// <summary>
    /// FromLegacyKeys reads these by position, so the order must match its indexes 0 to 8.
    /// </summary>
    static readonly (string Key, int Default)[] LegacyKeys =
    [
        (ArmoryManager.ActivePrimaryWeaponId, 10),
        (ArmoryManager.ActiveSecondaryWeaponId, 0),
        (ArmoryManager.ActiveSpecialWeaponId, 30),
        (ArmoryManager.ActiveSupportId, 0),
        (ArmoryManager.ActiveCharacterId, 0),
        (ArmoryManager.ActiveVehicleId, 0),
        (ArmoryManager.ActiveAbilityId, 0),
        (ArmoryManager.ActiveGrenadeId, 0),
        (ArmoryManager.ActiveMeleeId, 0),
    ];

    void SetUp()
    {
        if (equipmentSets.Length != equipmentSetsStringEncr.Length) Log.Error("Equipment sets arrays lenghts are not equal");
        for (int i = 0; i < N; i++)
        {
            string stored = Preferences.GetString(KeyOf(i), "");
            var set = Parse(stored, i)?.Validated();
            if (set is null)
            {
                // Only the first set can come from the old single-set keys. They are deleted once
                // read, so this happens once.
                set = i == 0 && Preferences.HasKey(ArmoryManager.ActivePrimaryWeaponId) ? FromLegacyKeys() : EquipmentSet.New(i);
                equipmentSets[i] = set;
                StoreQuietly(i);
                // Skips the lines below, which would put the unusable old text back over the one
                // just stored.
                continue;
            }
            // The stored text stays as it was; it is rewritten at the next save of that set.
            equipmentSets[i] = set;
            equipmentSetsStringEncr[i] = stored;
        }
        int active = Preferences.GetInt(ACTIVE_EQUIPMENT_SET_ID, 0);
        // An id outside the range, such as -1 or N, selects the first set.
        activeEquipmentSetId = active >= 0 && active < N ? active : 0;
        // A copy, so changes to the active set do not reach the list by themselves.
        activeEquipmentSet = equipmentSets[activeEquipmentSetId].Copy();
        // One save covers the new texts and the deleted old keys together.
        Preferences.Save();
    }

    static EquipmentSet FromLegacyKeys()
    {
        int Read(int k) => Preferences.GetInt(LegacyKeys[k].Key, LegacyKeys[k].Default);
        var set = new EquipmentSet
        {
            id = 0,
            unl = 1,
            wp1 = Read(0),
            wp2 = Read(1),
            wp3 = Read(2),
            dr = Read(3),
            ch = Read(4),
            vh = Read(5),
            ab = Read(6),
            gr = Read(7),
            mw = Read(8),
        }.Validated();
        foreach (var (key, _) in LegacyKeys) Preferences.DeleteKey(key);
        return set;
    }

    /// <summary>Stores a set made at set-up, without asking for a synchronisation.</summary>
    void StoreQuietly(int i)
    {
        equipmentSetsStringEncr[i] = B64X.Write(Json.ToJson(equipmentSets[i]), SetKey);
        Preferences.SetString(KeyOf(i), equipmentSetsStringEncr[i]);
    }

    /// <summary>All sets, plain, for the cloud record.</summary>
    public static string CreateCloudData()
    {
        var c = Instance;
        // Replaces the sets in memory with what ReadStored gives, so the record follows the stored
        // state.
        for (int i = 0; i < c.N; i++) c.equipmentSets[i] = c.ReadStored(i);
        return Json.ToJson(new EquipmentSetContainer { esArr = c.equipmentSets });
    }

    /// <summary>
    /// Fills, once per installation, the fields of each set that were never chosen here from the cloud's sets.
    /// </summary>
    public static void ReadCloudData(string text)
    {
        var c = Instance;
        if (Preferences.HasKey(EQUIPMENT_SET_DATA_RESTORED)) return;
        // Marked before parsing, so an unreadable text also counts as the one restore.
        Preferences.SetInt(EQUIPMENT_SET_DATA_RESTORED, 1);
        Preferences.Save();
        var cloud = Json.FromJson<EquipmentSetContainer>(text)?.esArr;
        if (cloud is null)
        {
            Log.Warning("The cloud equipment sets cannot be read; the local sets stay as they are.");
            return;
        }
        for (int k = 0; k < c.N && k < cloud.Length; k++)
        {
            if (cloud[k] is not { } from) continue;
            var merged = Merge(c.equipmentSets[k], from);
            // Sets the merge left alone are not saved again.
            if (merged.SameAs(c.equipmentSets[k])) continue;
            c.equipmentSets[k] = merged.Validated();
            c.SaveSet(k);
        }
    }

    static EquipmentSet Merge(EquipmentSet local, EquipmentSet cloud)
    {
        var m = local.Copy();
        // Takes the larger value, so a merge never lowers it.
        if (cloud.unl > m.unl) m.unl = cloud.unl;
        m.wp1 = Fill(m.wp1, cloud.wp1, 10);
        m.wp2 = Fill(m.wp2, cloud.wp2, 0);
        m.wp3 = Fill(m.wp3, cloud.wp3, 30);
        m.dr = Fill(m.dr, cloud.dr, 0);
        m.ch = Fill(m.ch, cloud.ch, 0);
        m.vh = Fill(m.vh, cloud.vh, 0);
        m.ab = Fill(m.ab, cloud.ab, 0);
        m.gr = Fill(m.gr, cloud.gr, 0);
        m.mw = Fill(m.mw, cloud.mw, 0);
        return m;
    }

    /// <summary>The cloud's choice where this installation still has the slot's default.</summary>
    static int Fill(int local, int cloud, int untouched) => local == untouched && cloud != untouched ? cloud : local;
}
