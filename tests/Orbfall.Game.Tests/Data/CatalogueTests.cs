/*
 * Checks how ItemsStatsContainer finds the stats of items and mods and adds up the bonuses of what
 * a player has selected. Catalogue builds a small container whose numbers are chosen so that each
 * mod shows in a different bonus. The totals depend on state held elsewhere, namely the active
 * equipment set and the unlocks, so the first test sets those before it asks.
 */
namespace Orbfall.Game.Tests.Data;

public class CatalogueTests
{
    static ItemsStatsContainer Catalogue()
    {
        var c = Entity.Create("Catalogue").Add<ItemsStatsContainer>();
        c.weaponAmmoTypeTypes = [new() { damageBonus = 1 }, new() { damageBonus = 5, speedBonus = 2 }];
        c.weaponBarrelAttachmentTypes = [new(), new() { recoilBonus = -3 }];
        c.weaponMaterialTypes = [new() { name = "paint" }];
        // Character 0 has an empty list of heads and character 1 a material of its own, which
        // gives the pack lookup both an empty and a filled list.
        c.characterStatsModels = [new() { customHeads = [] }, new() { customMaterials = [new() { name = "own" }] }];
        c.vehicleStatsModels = [new() { name = "rover" }];
        return c;
    }

    [Fact]
    public void BonusesOfTheSelectedModsAddUpAndAPreviewShowsUntilTheNextReload()
    {
        using var w = new TestWorld();
        Catalogue();
        EquipmentSetsContainer.SelectActiveEquipmentSet(2);
        // The value 3 both unlocks barrel 1 of weapon 10 and selects it for the active set, which
        // is why set 2 had to be made active first.
        ItemUnlocksData.UnlockMod(ItemUnlocksData.ItemType.Weapon, ItemUnlocksData.ModType.WeaponBarrelAttachment, 10, 1, 3);

        var stored = ItemsStatsContainer.GetTotalModsStats(ItemUnlocksData.ItemType.Weapon, 2, 10, reload: true);
        // Recoil -3 comes from the selected barrel 1, and damage 1 from ammo type 0, which is
        // selected without any purchase.
        Assert.Equal((-3f, 1f), (stored.recoilBonus, stored.damageBonus));
        ItemsStatsContainer.ChangeModsStats(ItemUnlocksData.ModType.WeaponAmmoType, 2, 1);
        // reload: false keeps the previewed ammo type 1, whose damage 5 replaces the 1 and is not
        // added to it. The reload below reads the stored selection again and drops the preview.
        var preview = ItemsStatsContainer.GetTotalModsStats(ItemUnlocksData.ItemType.Weapon, 2, 10, reload: false);
        Assert.Equal((5f, 2f), (preview.damageBonus, preview.speedBonus));
        Assert.Equal(1f, ItemsStatsContainer.GetTotalModsStats(ItemUnlocksData.ItemType.Weapon, 2, 10, reload: true).damageBonus);
        // A one-set weapon has nothing selected for set 2.
        Assert.Equal(0f, ItemsStatsContainer.GetTotalModsStats(ItemUnlocksData.ItemType.Weapon, 2, 12, reload: true).damageBonus);
        Assert.Equal(0f, ItemsStatsContainer.GetTotalModsStats(ItemUnlocksData.ItemType.Grenade, 0, 0, reload: true).damageBonus);
    }

    [Fact]
    public void PacksComeFromTheItemOrFallBackToTheWeaponMaterials()
    {
        using var w = new TestWorld();
        var c = Catalogue();
        // The two ItemType enums are separate types, but both lead to the same stats object.
        Assert.Same(ItemsStatsContainer.GetItemStats(ArmoryManager.ItemType.Vehicle, 0), ItemsStatsContainer.GetItemStats(ItemUnlocksData.ItemType.Vehicle, 0));
        Assert.Same(c.characterMaterialTypes, ItemsStatsContainer.GetModsStatsPack(ItemUnlocksData.ModType.CharacterHead));
        // With an item given, its own list decides, and the empty list of heads comes back as
        // null. Without an item, the line above gets the shared character pack.
        Assert.Null(ItemsStatsContainer.GetModsStatsPack(ItemUnlocksData.ItemType.Character, 0, ItemUnlocksData.ModType.CharacterHead));
        Assert.Equal("own", ItemsStatsContainer.GetModsStats(ItemUnlocksData.ItemType.Character, 1, ItemUnlocksData.ModType.CharacterMaterial, 0)!.name);
        // A drone material with no pack of its own falls back to the weapon materials.
        Assert.Same(c.weaponMaterialTypes, ItemsStatsContainer.GetModsStatsPack(ItemUnlocksData.ItemType.Drone, 3, ItemUnlocksData.ModType.DroneMaterial));
        // Two ammo types exist, so index 2 is the first one past the end and gives null, not an
        // exception.
        Assert.Null(ItemsStatsContainer.GetModsStats(ItemUnlocksData.ModType.WeaponAmmoType, 2));
        Assert.Null(ItemsStatsContainer.GetModsStatsPack(ItemUnlocksData.ModType.DronePlaceHolder1));
    }
}
