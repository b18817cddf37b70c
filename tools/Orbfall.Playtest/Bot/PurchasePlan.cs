using Orbfall.Game;

namespace Orbfall.Playtest;

/// <summary>
/// The gear a player could own on reaching a mission: the crystals and experience that winning every mission before
/// it once earns, spent as a player saving up would, item by item down a wish list, on what the level already allows.
/// It buys through the store calls the armory's Buy button makes: the level check, the price check, the unlock, the
/// payment and the equipping into the active set.
/// </summary>
public static class PurchasePlan
{
    /// <summary>
    /// What the bot wants, in the order it saves up for it: a drone that fights beside it, then one that mends it, a
    /// rifle that fires faster, a sturdier robot, a rifle whose rounds keep together and a robot that mends itself for
    /// the long fights. A later item of a slot replaces the earlier one in the set. Burst and wide-spread guns are left out: the bot's aim wastes their rounds.
    /// </summary>
    static readonly ArsenalItem[] Wishes =
    [
        new(ArmoryManager.ItemType.SuppotDrone, 1),
        new(ArmoryManager.ItemType.SuppotDrone, 2),
        new(ArmoryManager.ItemType.Primary, 14),
        new(ArmoryManager.ItemType.PlayerModel, 2),
        new(ArmoryManager.ItemType.Primary, 17),
        new(ArmoryManager.ItemType.PlayerModel, 3),
    ];

    /// <summary>
    /// Experience the bot's kills earned in a won run of each mission, by id, the lowest of the seeds that won: what a
    /// player who fights about as well earns there. Kills pay experience; the tutorial's targets and training
    /// targets pay little.
    /// </summary>
    static readonly int[] ExperienceOf =
    [
        1000, 1800, 1900, 900, 1700, 250, 3500, 3100, 3500, 1400,
        900, 4000, 600, 7400, 7500, 1500, 2800, 900, 0, 11300,
        9200, 1000, 3200, 5200, 0, 900, 800, 11400, 0, 0,
    ];

    /// <summary>The missions a player wins on the way to this one, first to last.</summary>
    public static List<MissionData> Before(int missionId)
    {
        var chain = new List<MissionData>();
        var mission = Array.Find(Content.MissionRows.Singleplayer, m => m.id == missionId);
        for (var before = mission?.availableAfterMission; before is not null; before = before.availableAfterMission) chain.Insert(0, before);
        return chain;
    }

    /// <summary>The experience a won run of the mission earns, by its id; none for an id without a row.</summary>
    public static int ExperienceAt(int missionId) => missionId >= 0 && missionId < ExperienceOf.Length ? ExperienceOf[missionId] : 0;

    /// <summary>Crystals and experience earned by winning once each mission before this one: the mission's reward
    /// alone, since a match's score pays a crystal only for every ten thousand points.</summary>
    public static (int Crystals, int Experience) Earned(int missionId)
    {
        int crystals = 0, experience = 0;
        foreach (var m in Before(missionId))
        {
            crystals += m.currencyReward;
            experience += ExperienceAt(m.id);
        }
        return (crystals, experience);
    }

    /// <summary>
    /// Gives the save the earnings before the mission and spends them down the wish list; gives the names of the
    /// items bought, in order. Call before the first scene loads.
    /// </summary>
    public static List<string> Apply(int missionId)
    {
        var (crystals, experience) = Earned(missionId);
        CurrencyExpManager.ChangeCurrencyCount(crystals - CurrencyExpManager.GetCurrencyCount());
        CurrencyExpManager.SetExperienceCount(experience, true);
        var bought = new List<string>();
        foreach (var wish in Wishes)
            if (Buy(wish)) bought.Add(NameOf(wish.Kind, wish.Id));
        return bought;
    }

    /// <summary>The armory's purchase of one item: refused below its level or above the balance.</summary>
    static bool Buy(ArsenalItem wish)
    {
        var kind = ArmoryManager.UnlockKindOf(wish.Kind)!.Value;
        if (ItemsStatsContainer.GetItemStats(kind, wish.Id) is not { } entry) return false;
        if (ExperienceVisualizer.GetLevel() + 1 < entry.levelRequirement) return false;
        if (CurrencyExpManager.GetCurrencyCount() < entry.price) return false;
        ItemUnlocksData.UnlockItem(kind, wish.Id);
        CurrencyExpManager.ChangeCurrencyCount(-entry.price);
        EquipmentSetsContainer.ModifyActiveEquipmentSet(wish.Slot, wish.Id);
        return true;
    }

    /// <summary>The equipped gear of the active set, for the run's report.</summary>
    public static string Worn()
    {
        var set = EquipmentSetsContainer.GetActiveEquipmentSetSafe();
        return string.Join(", ", NameOf(ArmoryManager.ItemType.Primary, set.wp1), NameOf(ArmoryManager.ItemType.PlayerModel, set.ch),
            NameOf(ArmoryManager.ItemType.SuppotDrone, set.dr));
    }

    /// <summary>An item's name as the armory shows it.</summary>
    static string NameOf(ArmoryManager.ItemType kind, int id) =>
        ItemsStatsContainer.GetItemStats(ArmoryManager.UnlockKindOf(kind)!.Value, id)?.name is { } key
            ? LocalisationManager.TranslateOrKeep(key)
            : id.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
