namespace Orbfall.Game;

/// <summary>
/// Owns the player's equipment sets: each stored scrambled under its own key, the active one remembered, the single
/// selection of older installations turned into set 0, and the cloud's sets merged once per installation.
/// </summary>
public sealed partial class EquipmentSetsContainer : Component
{
    public const string TemplateName = "EquipmentSetsContainer";
    public const string ACTIVE_EQUIPMENT_SET_ID = "activeEquipmentSet";
    public const string EQUIPMENT_SET_DATA_RESTORED = "equipmentSetDataRestored";

    /// <summary>Prefix of each set's key and the key that scrambles it.</summary>
    public const string SetKey = "Qs";

    /// <summary>How many sets the player keeps; the menus show one button per set.</summary>
    public const int SetCount = 5;

    static EquipmentSetsContainer? current;

    public EquipmentSet[] equipmentSets = new EquipmentSet[SetCount];
    public string[] equipmentSetsStringEncr = new string[SetCount];
    public int activeEquipmentSetId;
    public EquipmentSet activeEquipmentSet = EquipmentSet.New(0);

    static EquipmentSetsContainer() => Runtime.OnReset(static () => current = null);

    static EquipmentSetsContainer Instance
    {
        get
        {
            if (Component.IsAlive(current)) return current;
            var c = Singleton.FindOrMake<EquipmentSetsContainer>(true, made => current = made, TemplateName);
            // Remembered before set-up: validation reaches the unlock store, whose changes ask for the active set.
            current = c;
            c.SetUp();
            return c;
        }
    }

    int N => equipmentSets.Length;

    public static int ActiveEquipmentSetId => Instance.activeEquipmentSetId;

    /// <summary>The copy taken at the last selection or set-up.</summary>
    public static EquipmentSet ActiveEquipmentSet => Instance.activeEquipmentSet.Copy();

    /// <summary>The active set as last stored, validated again, since the unlocks may have changed since.</summary>
    public static EquipmentSet GetActiveEquipmentSetSafe() => Instance.ReadStored(Instance.activeEquipmentSetId);

    public static void ModifyActiveEquipmentSet(ArmoryManager.ItemType type, int id) => Instance.Modify(type, id);

    /// <summary>Makes a set active; an index out of range selects the last set.</summary>
    public static void SelectActiveEquipmentSet(int index)
    {
        var c = Instance;
        if (index < 0 || index >= c.N) index = c.N - 1;
        c.activeEquipmentSetId = index;
        c.activeEquipmentSet = c.equipmentSets[index].Copy();
        Preferences.SetInt(ACTIVE_EQUIPMENT_SET_ID, index);
        Preferences.Save();
    }

    void Modify(ArmoryManager.ItemType type, int id)
    {
        var s = equipmentSets[activeEquipmentSetId];
        var before = s.Copy();
        switch (type)
        {
            case ArmoryManager.ItemType.Primary: s.wp1 = id; break;
            case ArmoryManager.ItemType.Secondary: s.wp2 = id; break;
            case ArmoryManager.ItemType.Special: s.wp3 = id; break;
            case ArmoryManager.ItemType.PlayerModel: s.ch = id; break;
            case ArmoryManager.ItemType.SuppotDrone: s.dr = id; break;
            case ArmoryManager.ItemType.Vehicle: s.vh = id; break;
            case ArmoryManager.ItemType.SpecialAbility: s.ab = id; break;
            case ArmoryManager.ItemType.Grenade: s.gr = id; break;
            case ArmoryManager.ItemType.Melee: s.mw = id; break;
            default: return;
        }
        if (!s.SameAs(before)) SaveSet(activeEquipmentSetId);
    }

    static string KeyOf(int index) => SetKey + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    void SaveSet(int i)
    {
        if (i < 0 || i >= N) return;
        equipmentSetsStringEncr[i] = B64X.Write(Json.ToJson(equipmentSets[i]), SetKey);
        Preferences.SetString(KeyOf(i), equipmentSetsStringEncr[i]);
        Preferences.Save();
        CloudSyncManager.SyncWhenReady = true;
    }

    /// <summary>A stored set unscrambled, parsed and validated; set 0 in memory for an index out of range.</summary>
    EquipmentSet ReadStored(int i)
    {
        if (i < 0 || i >= N) return equipmentSets[0].Copy();
        return Parse(equipmentSetsStringEncr[i], i)?.Validated() ?? equipmentSets[i].Copy();
    }

    /// <summary>The set a scrambled text holds, or null (with a log line) when it is not one.</summary>
    static EquipmentSet? Parse(string? scrambled, int index)
    {
        if (string.IsNullOrEmpty(scrambled)) return null;
        var set = B64X.TryRead(scrambled, SetKey) is { } json ? Json.FromJson<EquipmentSet>(json) : null;
        if (set is null) Log.Warning($"Equipment set {index} is stored in a form that cannot be read; a new set takes its place.");
        return set;
    }
}
