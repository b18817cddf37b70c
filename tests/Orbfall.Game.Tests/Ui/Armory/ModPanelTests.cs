/*
 * Drives the armory's mod panel through its buttons, on the fixture rifle whose barrels are Bare,
 * Brake and Choke at indexes 0, 1 and 2. The panel tests start from OpenTrialMods, which buys the
 * rifle and lands on its barrel tab, then swipe or buy and read back both the labels and the
 * stored weapon data. Purse and stored data carry on from step to step, so each check relies on
 * the steps before it. The stat row test needs no menu: it feeds one row with numbers and reads
 * its text.
 */
namespace Orbfall.Game.Tests;

public sealed class ModPanelTests
{
    /// <summary>The rifle on sale, bought and opened in the mod panel on its barrel tab.</summary>
    static (TestWorld World, MenuManager Menu, ArmoryManager Armory, ItemModificationPanel Panel) OpenTrialMods(int crystals)
    {
        // The rifle takes 40 crystals at btnBuy, so the purse then holds just the crystals
        // argument, the amount the tests reckon with.
        var (world, menu, armory) = ArmoryWorld.Open(price: 40, crystals: 40 + crystals);
        world.OpenKind(armory, ArmoryManager.ItemType.Primary);
        world.PressItem(armory, ArmoryWorld.Trial);
        world.Press(armory.btnBuy);
        world.Press(armory.btnCustomize);
        return (world, menu, armory, armory.ModPanel());
    }

    [Fact]
    public void Swiping_to_a_locked_barrel_previews_its_bonus_and_buying_it_selects_it_for_the_set()
    {
        // The 10 crystals left pay for Brake (40 × 0.25) and nothing more, which sets up the
        // failed purchase of Choke further down.
        var (world, menu, armory, panel) = OpenTrialMods(crystals: 10);
        // A deconstructed tuple cannot be a using declaration, so this second local is what
        // disposes of the world when the test ends.
        using var _w = world;
        var damage = armory.activeArmoryItemList!.infoPanelDamage!;
        Assert.True(panel.HasTab);
        Assert.Equal(ItemUnlocksData.ModType.WeaponBarrelAttachment, panel.modType);
        // Status 3 goes with the barrel in use and its activated label; status 1, seen after the
        // swipe, goes with a locked barrel and the purchase button.
        Assert.Equal(("Bare", 3), (panel.itemNameText!.Value, panel.activeModStatusId));
        Assert.True(panel.activatedText!.ActiveSelf);

        world.Swipe(armory, right: true);
        Assert.Equal(("Brake", 1), (panel.itemNameText.Value, panel.activeModStatusId));
        Assert.True(panel.purchaseButton!.ActiveSelf);
        // A share of 0.25 of 40 crystals; the stat row previews the bonus: 40 damage and a tenth more.
        Assert.Equal("10", panel.modPriceText!.Value);
        Assert.Equal("40 <color=#059400>[+4]</color>", damage.infoText!.Value);

        world.Press(panel.purchaseButton);
        Assert.Equal(0, CurrencyExpManager.GetCurrencyCount());
        var stored = ItemUnlocksData.GetWeaponData(ArmoryWorld.Trial);
        // In bad, indexed by barrel, a bought one holds 2 and an unbought one 1, as bad[2] shows
        // below. In baa, indexed by equipment set, the number is the index of the chosen barrel,
        // so 1 is Brake.
        Assert.Equal((2, 1), (stored.bad[1], stored.baa[EquipmentSetsContainer.ActiveEquipmentSetId]));
        Assert.Equal(3, panel.activeModStatusId);

        // Too few crystals for the next one: the crystals popup opens and nothing changes.
        world.Swipe(armory, right: true);
        // Choke costs 40 × 0.5 = 20 against an empty purse, and its share of -0.05 takes 2 from
        // the 40 damage.
        Assert.Equal(("Choke", "20"), (panel.itemNameText.Value, panel.modPriceText.Value));
        Assert.Equal("40 <color=#e10808>[-2]</color>", damage.infoText.Value);
        world.Press(panel.purchaseButton);
        Assert.True(menu.getGoldPanel!.ScreenActivated);
        Assert.Equal(1, ItemUnlocksData.GetWeaponData(ArmoryWorld.Trial).bad[2]);
        // This step back closes only the crystals popup; leaving the mod panel takes the next one.
        world.Back();

        // Back to the list with the same rifle selected; its rows show the stored barrel again.
        world.Back();
        Assert.Equal((ArmoryManager.ItemType.Primary, ArmoryWorld.Trial), (armory.ActiveItemType, armory.ActiveItemId));
        // The row is fetched again through activeArmoryItemList because the damage local belongs
        // to the list that was open during the mod panel.
        Assert.Equal("40 <color=#059400>[+4]</color>", armory.activeArmoryItemList!.infoPanelDamage!.infoText!.Value);
    }

    [Fact]
    public void Swiping_onto_an_owned_mod_selects_it_at_once()
    {
        var (world, _, armory, panel) = OpenTrialMods(crystals: 10);
        using var _w = world;
        world.Swipe(armory, right: true);
        world.Press(panel.purchaseButton);
        // Left of Brake is Bare, which is already owned, so the swipe alone writes index 0 to the
        // active set and no button press is needed.
        world.Swipe(armory, right: false);
        Assert.Equal(("Bare", 3), (panel.itemNameText!.Value, panel.activeModStatusId));
        Assert.Equal(0, ItemUnlocksData.GetWeaponData(ArmoryWorld.Trial).baa[EquipmentSetsContainer.ActiveEquipmentSetId]);
    }

    [Fact]
    public void An_item_with_no_mods_to_choose_shows_no_controls_and_its_buttons_change_nothing()
    {
        var (world, _, armory, panel) = OpenTrialMods(crystals: 100);
        using var _w = world;
        world.Swipe(armory, right: true);
        Assert.Equal("10", panel.modPriceText!.Value);
        // The first step back returns to the rifle list, the second to the overview, where
        // OpenKind finds its kind buttons.
        world.Back();
        world.Back();

        // Special weapon 33 offers no mod at all: no tab, so the rifle's mod and price must not stay behind.
        world.OpenKind(armory, ArmoryManager.ItemType.Special);
        world.PressItem(armory, 33);
        world.Press(armory.btnCustomize);
        Assert.False(panel.HasTab);
        Assert.False(panel.modControls!.ActiveSelf);
        Assert.True(panel.noModsText!.ActiveSelf);
        Assert.All(panel.itemModButtons, t => Assert.False(t.Entity.ActiveSelf));
        Assert.Equal(5, panel.placeholders.Count(p => p.ActiveSelf));
        // The whole weapon store is compared as text, so a stray write to another weapon, such as
        // the rifle shown before, would fail the test too.
        var before = ItemUnlocksData.StoredText(ItemUnlocksData.ItemType.Weapon);
        // The controls are hidden, so the panel's methods are called directly; each must do
        // nothing when there is no tab.
        panel.Swipe(true);
        panel.UnlockMod();
        panel.ActivateMod();
        Assert.Equal((100, before), (CurrencyExpManager.GetCurrencyCount(), ItemUnlocksData.StoredText(ItemUnlocksData.ItemType.Weapon)));
    }

    /// <summary>
    /// The bonus is value × share, rounded to a whole number: 40 × 0.1 gives +4 and 30 × -0.05 =
    /// -1.5 gives -2. A bonus that comes to 0, such as 0.15 × 0.5 = 0.075, leaves out the bracket
    /// but keeps the space after the value.
    /// </summary>
    [Theory]
    [InlineData(40f, 0.1f, "40 <color=#059400>[+4]</color>")]
    [InlineData(30f, -0.05f, "30 <color=#e10808>[-2]</color>")]
    [InlineData(25f, 0f, "25 ")]
    [InlineData(0.15f, 0.5f, "0.15 ")]
    public void A_stat_row_shows_the_value_and_the_bonus_of_its_share_rounded_half_to_even(float value, float bonus, string shown)
    {
        using var world = new TestWorld();
        var row = Entity.Create("Row").Add(new ItemInfoPanel { infoText = Entity.Create("Text").Add(new Text()) });
        row.Initialize(value, bonus);
        Assert.Equal(shown, row.infoText!.Value);
        row.Initialize(new Vector2(2f, 4f), 0f);
        Assert.Equal("70 ", row.infoText.Value);
        // A value of 0 hides the row even when a bonus share is given.
        row.Initialize(0f, 0.5f);
        Assert.False(row.Entity.ActiveSelf);
    }
}
