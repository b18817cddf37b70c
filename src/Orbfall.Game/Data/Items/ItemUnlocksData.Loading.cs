namespace Orbfall.Game;

public sealed partial class ItemUnlocksData
{
    public string? wpCloudData, drCloudData, chCloudData, vhCloudData, abCloudData, grCloudData, mwCloudData;

    /// <summary>
    /// Builds the lists from the default tables and the stored texts (local load), or merges the item fields of a cloud
    /// record into the lists held (cloud load). Then every kind is stored; a load never asks for a synchronisation.
    /// </summary>
    public void InstanceLoadData(bool fromCloud, string? cloudData)
    {
        string?[] fields = fromCloud ? SplitCloudRecord(cloudData ?? "") : new string?[8];
        LoadKind(weapons, fromCloud, fields[1], PlaceWeaponsById);
        LoadKind(drones, fromCloud, fields[2]);
        LoadKind(characters, fromCloud, fields[3]);
        LoadKind(vehicles, fromCloud, fields[4]);
        LoadKind(abilities, fromCloud, fields[5]);
        LoadKind(grenades, fromCloud, fields[6]);
        LoadKind(melee, fromCloud, fields[7]);
        loaded = true;
        InstanceSaveDataAll();
    }

    /// <summary>Fields 1 to 7 of a cloud record, null where the record stops short.</summary>
    string?[] SplitCloudRecord(string record)
    {
        var parts = record.Split('|');
        var fields = new string?[8];
        for (int i = 1; i < fields.Length; i++) fields[i] = i < parts.Length ? parts[i] : null;
        wpCloudData = fields[1];
        drCloudData = fields[2];
        chCloudData = fields[3];
        vhCloudData = fields[4];
        abCloudData = fields[5];
        grCloudData = fields[6];
        mwCloudData = fields[7];
        return fields;
    }

    void LoadKind<T, TList>(ItemKind<T, TList> kind, bool fromCloud, string? cloudText,
        Func<ItemKind<T, TList>, List<T>, List<T>>? place = null)
        where T : class, IItemRecord
        where TList : ItemListContainer<T>, new()
    {
        var bases = fromCloud ? kind.Rows : kind.Defaults();
        // A record that stops short leaves that kind to its own stored text.
        string? text = fromCloud && cloudText is not null ? cloudText : StoredTextOrNull(kind.Key);
        var rows = text is null || text.Length == 0 ? null : kind.Parse(text);
        if (rows is null && !string.IsNullOrEmpty(text))
        {
            string where = fromCloud && cloudText is not null ? "cloud" : "stored";
            Log.Warning($"The {where} {kind.Label} text could not be read; the {kind.Label} keep what they had.");
        }
        if (rows is not null)
        {
            if (place is not null) rows = place(kind, rows);
            kind.MergeInto(bases, rows, fromCloud);
        }
        kind.Rows = bases;
    }

    static string? StoredTextOrNull(string key) => Preferences.HasKey(key) ? Preferences.GetString(key, "") : null;

    /// <summary>
    /// Weapon rows go into a default table in stored form at the position of their id, so a text that holds only some
    /// weapons leaves the others at their defaults. Rows whose id is outside the table are dropped.
    /// </summary>
    static List<WeaponDataModel> PlaceWeaponsById(ItemKind<WeaponDataModel, WeaponListContainer> kind, List<WeaponDataModel> rows)
    {
        var frame = CreateEmptyWeaponList().Select(kind.StoredForm).ToList();
        foreach (var row in rows)
            if (row.id >= 0 && row.id < frame.Count) frame[row.id] = row;
        return frame;
    }
}
