using System.Globalization;
using Orbfall.Game;

namespace Orbfall.Playtest;

/// <summary>
/// A player who earns without pause, for killing mid-save: it opens a data directory, says what progress it found
/// there, then earns one crystal and one point of experience at a time through the game's own keepers, each change
/// stored at once, and says which count is surely on disk every few changes. It runs until it is killed.
/// </summary>
public static class SaveLoop
{
    /// <summary>Changes between two waits for the disk; in between, saves are queued as the game queues them.</summary>
    const int ChangesPerFlush = 4;

    /// <summary>The first line: "loaded" and the state found, as JSON.</summary>
    public const string LoadedLine = "loaded ";

    /// <summary>Each later line: "saved" and a crystal count that is on disk.</summary>
    public const string SavedLine = "saved ";

    public static void Run(string dataDirectory, int seed)
    {
        var problems = new List<string>();
        Log.Logged += (level, text) =>
        {
            if (level is LogLevel.Warning or LogLevel.Error) problems.Add(text.Split('\n')[0]);
        };
        Runtime.Reset();
        Rng.Seed(seed);
        Preferences.Open(dataDirectory);
        Content.CoreContent.Register();

        // The same three keepers a player's progress goes through: first use loads them, and stores what is missing.
        CurrencyExpManager.Initialise();
        var items = ItemUnlocksData.instance;
        int crystals = CurrencyExpManager.GetCurrencyCount(), experience = CurrencyExpManager.GetExperienceCount();
        var found = new Dictionary<string, object>
        {
            ["crystals"] = crystals,
            ["experience"] = experience,
            ["weapons"] = items.weaponDataList.Count,
            ["ownedWeapons"] = items.weaponDataList.Count(w => w.unl == 2),
            ["storedKinds"] = StoredKinds().Count(Preferences.HasKey),
            ["problems"] = problems.ToArray(),
        };
        Preferences.Save();
        Preferences.Flush();
        Say(LoadedLine + System.Text.Json.JsonSerializer.Serialize(found));

        for (long change = 1; ; change++)
        {
            CurrencyExpManager.ChangeCurrencyCount(1);
            CurrencyExpManager.ChangeExperienceCount(1);
            // Now and then a purchase, so the item texts are rewritten too.
            if (change % 25 == 0) ItemUnlocksData.UnlockItem(ItemUnlocksData.ItemType.Weapon, (int)(change / 25 % 45));
            Runtime.Step(1f / 60f);
            if (change % ChangesPerFlush != 0) continue;
            Preferences.Flush();
            Say(SavedLine + CurrencyExpManager.GetCurrencyCount().ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The preference keys of the seven item texts.</summary>
    public static string[] StoredKinds() =>
    [
        ItemUnlocksData.wpPPKey, ItemUnlocksData.chPPkey, ItemUnlocksData.drPPKey, ItemUnlocksData.vhPPKey,
        ItemUnlocksData.abPPKey, ItemUnlocksData.grPPKey, ItemUnlocksData.mwPPKey,
    ];

    static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
