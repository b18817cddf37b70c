using System.Text;

namespace Orbfall.Game;

/// <summary>
/// The cloud saved game's text: twelve fields, each followed by '|': version, the seven item texts (weapons, drones,
/// characters, vehicles, abilities, grenades, melee weapons), mission ratings, level, equipment sets, crystals.
/// </summary>
public static class CloudRecord
{
    public const int FieldCount = 12;

    public static string Build()
    {
        var fields = new[]
        {
            GameServicesHelper.saveCodeVersion,
            ItemUnlocksData.StoredText(ItemUnlocksData.ItemType.Weapon),
            ItemUnlocksData.StoredText(ItemUnlocksData.ItemType.Drone),
            ItemUnlocksData.StoredText(ItemUnlocksData.ItemType.Character),
            ItemUnlocksData.StoredText(ItemUnlocksData.ItemType.Vehicle),
            ItemUnlocksData.StoredText(ItemUnlocksData.ItemType.SpecialAbility),
            ItemUnlocksData.StoredText(ItemUnlocksData.ItemType.Grenade),
            ItemUnlocksData.StoredText(ItemUnlocksData.ItemType.Melee),
            MissionDataContainer.CreateCloudData(),
            CurrencyExpManager.CreateCloudDataExp(),
            EquipmentSetsContainer.CreateCloudData(),
            CurrencyExpManager.CreateCloudDataCurr(),
        };
        var text = new StringBuilder();
        foreach (var f in fields) text.Append(f).Append('|');
        return text.ToString();
    }

    /// <summary>The level for the leaderboard: the fractional level times 1000, truncated (12.5 gives 12500).</summary>
    public static long LevelScore() => (long)(ExperienceVisualizer.GetLevelFloat() * 1000f);

    /// <summary>
    /// Merges a cloud record into the local state. Each field falls back alone: what cannot be read changes nothing
    /// and never lowers what the player owns.
    /// </summary>
    public static void Merge(byte[] data)
    {
        // A first load that finds no record is still the first: the record this installation saves next holds its own
        // crystals, and taking them back from it would refund whatever was bought meanwhile.
        if (data.Length == 0)
        {
            CurrencyExpManager.ReadCloudDataCurr("");
            return;
        }
        string text = Encoding.ASCII.GetString(data);
        ItemUnlocksData.LoadData(true, text);
        var fields = text.Split('|');
        MissionDataContainer.ReadCloudData(fields.Length > 8 ? fields[8] : null);
        if (fields.Length > 9 && fields[9].Length > 0) CurrencyExpManager.ReadCloudDataExp(fields[9]);
        if (fields.Length > 10 && fields[10].Length > 0) EquipmentSetsContainer.ReadCloudData(fields[10]);
        CurrencyExpManager.ReadCloudDataCurr(fields.Length > 11 ? fields[11] : "");
    }
}
