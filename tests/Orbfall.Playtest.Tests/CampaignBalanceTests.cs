using Orbfall.Content;
using Orbfall.Game;
using Xunit.Abstractions;

namespace Orbfall.Playtest.Tests;

/// <summary>
/// Rewards, prices and level gates against each other: a player who wins the missions in map order, earning each
/// mission's crystals and the experience its fights pay, can buy something new in the armory every few missions.
/// </summary>
public class CampaignBalanceTests(ITestOutputHelper output)
{
    /// <summary>Missions in a row a winning player may play without anything new to buy.</summary>
    const int LongestDrought = 4;

    readonly record struct Item(string Name, int Price, int Level);

    /// <summary>Everything the armory sells for crystals, less what a new player owns: the first gun of each slot and
    /// the first robot, drone, melee weapon and grenade.</summary>
    static List<Item> Sold() =>
    [
        .. WeaponRows.Guns.Where(g => g.Id is not (0 or 10 or 30)).Select(g => new Item(g.Title, g.Price, g.Level)),
        .. RobotRows.Rows.Where(r => r.Id > 0).Select(r => new Item(r.TextKey, r.Price, r.Level)),
        .. DroneRows.Rows.Where(d => d.Id > 0).Select(d => new Item(d.Name, d.Price, d.Level)),
        .. MeleeRows.Rows.Where(m => m.Id > 0).Select(m => new Item(m.Name, m.Price, m.Level)),
        .. GrenadeRows.Rows.Where(g => g.Id > 0).Select(g => new Item(g.Name, g.Price, g.Level)),
    ];

    [Fact]
    public void A_player_who_wins_the_missions_in_order_can_buy_something_new_every_few_missions()
    {
        var table = new LevelTable(RemoteSettingsManager.defaultStartExpCount, RemoteSettingsManager.defaultLevelRiseSpeed);
        var shelf = Sold().OrderBy(i => i.Price).ToList();
        var owned = new List<Item>();
        int crystals = 0, experience = 0, since = 0;
        foreach (var row in MissionRows.Rows)
        {
            // Before each mission the player buys what the level allows and the purse pays for, cheapest first.
            int level = table.GetLevel(experience) + 1;
            var bought = new List<Item>();
            while (shelf.FirstOrDefault(i => i.Level <= level && i.Price <= crystals) is { Name: not null } item)
            {
                shelf.Remove(item);
                bought.Add(item);
                crystals -= item.Price;
            }
            owned.AddRange(bought);
            output.WriteLine($"before mission {row.Id,2}: level {level}, buys {string.Join(", ", bought.Select(b => $"{b.Name} ({b.Price})"))}; {crystals} crystals left");
            since = bought.Count > 0 || row.Id == 0 ? 0 : since + 1;
            Assert.True(since < LongestDrought, $"from mission {row.Id - since + 1} to {row.Id} nothing new could be bought");
            crystals += row.Reward;
            experience += PurchasePlan.ExperienceAt(row.Id);
        }
        // The crystals, not the level alone, decide: at the end some of what the level opens is still out of reach,
        // and what the campaign pays buys a fair part of it.
        int finalLevel = table.GetLevel(experience) + 1;
        var opened = Sold().Where(i => i.Level <= finalLevel).ToList();
        Assert.True(owned.Count < opened.Count, "the campaign's crystals buy everything its level opens");
        Assert.True(owned.Count * 3 > opened.Count, $"the campaign's crystals buy only {owned.Count} of the {opened.Count} items its level opens");
    }
}
