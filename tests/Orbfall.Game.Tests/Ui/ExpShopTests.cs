/*
 * Walks the level shop from the menu through a purchase that succeeds, one the purse cannot cover,
 * and the steps back that close the screens. Purse and level carry over between the steps: 150
 * crystals at level 4 become 50 at level 9, and must stay so to the end. Levels count from 0 in
 * the code and from 1 on the labels, so level 9 reads "Level 10".
 */
namespace Orbfall.Game.Tests;

public sealed class ExpShopTests
{
    /// <summary>
    /// Single throws when no row or more than one has the level, so a missing or doubled tier fails
    /// here.
    /// </summary>
    static ExpBonusButton Row(UISingleScreenExpShop shop, int level) => shop.expBonusButtons.Single(b => b.level == level);

    [Fact]
    public void The_level_up_button_sells_levels_above_the_players_and_sends_a_short_purse_to_the_crystals()
    {
        var (world, menu) = MenuWorld.Open();
        using var _w = world;
        CurrencyExpManager.ChangeCurrencyCount(150);
        // The player starts at level 4, so the row for 4 has nothing to sell and hides its button,
        // while the row for 9 keeps its own.
        CurrencyExpManager.SetExperienceCount(ExperienceVisualizer.GetExpCount(4), true);
        world.Run(0.3f);

        MenuWorld.ButtonNamed("MenuLevelUp").OnClick.Invoke();
        world.Run(0.3f);
        var shop = Assert.IsType<UISingleScreenExpShop>(menu.getExpPanel);
        Assert.True(shop.ScreenActivated);
        Assert.True(menu.backButton!.ActiveSelf);
        var ten = Row(shop, 9);
        Assert.Equal(("Level 10", "100"), (ten.bonusCountText!.Value, ten.priceText!.Value));
        Assert.False(Row(shop, 4).bonusButton!.ActiveSelf);
        Assert.True(ten.bonusButton!.ActiveSelf);

        ten.bonusButton.Get<Button>()!.OnClick.Invoke();
        world.Run(0.3f);
        // Level 9 costs 100 of the 150 crystals, and experience ends exactly at that level's
        // threshold with nothing over.
        Assert.Equal((50, 9), (CurrencyExpManager.GetCurrencyCount(), ExperienceVisualizer.GetLevel()));
        Assert.Equal(ExperienceVisualizer.GetExpCount(9), CurrencyExpManager.GetExperienceCount());
        Assert.False(ten.bonusButton.ActiveSelf);
        Assert.True(Row(shop, 14).bonusButton!.ActiveSelf);
        Assert.True(shop.ScreenActivated);

        // Too few crystals: the crystals popup opens over the shop and nothing is bought.
        Row(shop, 14).bonusButton!.Get<Button>()!.OnClick.Invoke();
        world.Run(0.3f);
        Assert.True(menu.getGoldPanel!.ScreenActivated);
        Assert.True(shop.ScreenActivated);
        // Index 0 makes the shop the first of its siblings, so the popup comes after it while both
        // stay activated.
        Assert.Equal(0, shop.Entity.SiblingIndex);
        Assert.Equal((50, 9), (CurrencyExpManager.GetCurrencyCount(), ExperienceVisualizer.GetLevel()));

        // The inert tier only refreshes; back closes the crystals, then the shop.
        shop.UnlockExpBonus(2);
        Assert.Equal(50, CurrencyExpManager.GetCurrencyCount());
        world.Back();
        Assert.False(menu.getGoldPanel.ScreenActivated);
        Assert.True(shop.ScreenActivated);
        world.Back();
        Assert.False(shop.ScreenActivated);
    }
}
