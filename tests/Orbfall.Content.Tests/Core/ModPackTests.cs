/*
 * Cross-checks two sources of item data: the mod states in each item's empty unlock record and the
 * stats pack for the same kind of mod. For each pair of item and mod type, a mod that a record
 * offers must have an entry at its own index in the pack, with a price above zero.
 */
using Orbfall.Game;

namespace Orbfall.Content.Tests;

/// <summary>The packs the armory's mod panel names and prices mods from, against the mods each item's record offers.</summary>
public sealed class ModPackTests
{
    public static TheoryData<ItemUnlocksData.ItemType, ItemUnlocksData.ModType> MaterialKinds => new()
    {
        { ItemUnlocksData.ItemType.Weapon, ItemUnlocksData.ModType.WeaponMaterial },
        { ItemUnlocksData.ItemType.Character, ItemUnlocksData.ModType.CharacterMaterial },
        { ItemUnlocksData.ItemType.Drone, ItemUnlocksData.ModType.DroneMaterial },
        { ItemUnlocksData.ItemType.Vehicle, ItemUnlocksData.ModType.VehicleMaterial },
    };

    [Theory]
    [MemberData(nameof(MaterialKinds))]
    public void Every_material_an_item_offers_has_a_priced_entry_in_the_panels_pack(ItemUnlocksData.ItemType item, ItemUnlocksData.ModType mod)
    {
        using var world = new TestWorld();
        CoreContent.Register();
        // A missing pack becomes an empty one, so an offered mod fails with the message below and
        // not with a null reference.
        var pack = ItemsStatsContainer.GetModsStatsPack(mod) ?? [];
        int[][] offered = item switch
        {
            ItemUnlocksData.ItemType.Weapon => [.. ItemUnlocksData.CreateEmptyWeaponList().Select(r => r.mtd)],
            ItemUnlocksData.ItemType.Character => [.. ItemUnlocksData.CreateEmptyCharacterList().Select(r => r.mtd)],
            ItemUnlocksData.ItemType.Drone => [.. ItemUnlocksData.CreateEmptyDronesList().Select(r => r.mtd)],
            _ => [.. ItemUnlocksData.CreateEmptyVehiclesList().Select(r => r.mtd)],
        };
        // Ids are indexes into both arrays and start at 1, so entry 0 is not checked.
        foreach (var states in offered)
            for (int id = 1; id < states.Length; id++)
            {
                if (states[id] == 0) continue;
                // Checked before the pack is indexed: if id 3 is offered, the pack needs at least
                // 4 entries.
                Assert.True(id < pack.Length, $"{mod} {id} is offered but the pack has {pack.Length} entries");
                Assert.True(pack[id].priceProportion > 0f, $"{mod} {id} would cost nothing");
            }
    }
}
