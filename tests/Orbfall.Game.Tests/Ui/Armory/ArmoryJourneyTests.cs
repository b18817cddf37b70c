/*
 * Follows one player from an empty purse to a modded rifle in a mission. The first world earns
 * crystals from clips, buys the rifle and its brake, and is then disposed; a second world opened
 * on the same data folder must find the purchases again. The purse, the equipment set and the
 * damage are checked on both sides of that restart.
 */
using Orbfall.Game.Tests.Data;

namespace Orbfall.Game.Tests;

public sealed class ArmoryJourneyTests
{
    /// <summary>Watches one rewarded clip to its end from the top bar's "+", which pays a crystal and closes the popup.</summary>
    static void WatchClip(TestWorld world, MenuManager menu)
    {
        // Single makes this fail if the crystal text's parent ever holds a second button, rather
        // than pressing the wrong one.
        world.Press(menu.crystalText!.Entity.Parent!.GetAllInChildren<Button>().Single().Entity);
        world.Run(0.3f);
        Assert.True(menu.getGoldPanel!.ScreenActivated);
        MenuWorld.ButtonNamed("CrystalsWatch").OnClick.Invoke();
        world.Run(BuiltInAds.ClipSeconds + 0.8f);
    }

    [Fact]
    public void Crystals_from_clips_buy_and_mod_a_rifle_that_the_player_carries_into_a_mission_after_a_restart()
    {
        string data = TempFolder.Make("journey");
        var (world, menu, armory) = ArmoryWorld.Open(price: 4, dataDirectory: data);
        Preferences.SetInt(BootKeys.ConsentKey, BootKeys.Accepted);
        // Five clips at one crystal each cover the whole journey: 4 for the rifle and 1 for the
        // brake, which leaves the purse at 0.
        for (int i = 0; i < 5; i++) WatchClip(world, menu);
        Assert.Equal(5, CurrencyExpManager.GetCurrencyCount());
        Assert.False(menu.getGoldPanel!.ScreenActivated);
        Assert.Equal(UIScreen.UIScreenType.MenuArmoryUI, menu.Active());

        world.OpenKind(armory, ArmoryManager.ItemType.Primary);
        world.PressItem(armory, ArmoryWorld.Trial);
        world.Press(armory.btnBuy);
        world.Press(armory.btnCustomize);
        world.Swipe(armory, right: true);
        var panel = armory.ModPanel();
        Assert.Equal(("Brake", "1"), (panel.itemNameText!.Value, panel.modPriceText!.Value));
        world.Press(panel.purchaseButton);
        world.Back();
        Assert.Equal("40 <color=#059400>[+4]</color>", armory.activeArmoryItemList!.infoPanelDamage!.infoText!.Value);
        world.Run(1f);
        Assert.Equal(0, CurrencyExpManager.GetCurrencyCount());
        // The next world knows this player only through the data folder, so the preferences are
        // written out before this one goes.
        Preferences.Flush();
        world.Dispose();

        // The game starts again on the same data and the player deploys in the desert outpost.
        using var again = CoreWorld.Create();
        // The data folder and the stocked rifle must be in place before the scene loads, since the
        // respawn panel is expected to name the rifle from the saved set.
        ArmoryWorld.UseMachine(data);
        ArmoryWorld.Stock(price: 4);
        Scenes.LoadNow(DesertOutpostLevel.SceneName);
        again.Step(30);
        var respawnPanel = Scenes.Find<EquipmentSetsVisualizer>();
        Assert.Equal("Trial", respawnPanel?.wp1Text?.Value);
        Scenes.Find<GameManager>()!.RespawnPlayer();
        again.Step(30);
        var weapons = PlayerSpawner.myActivePlayer!.Get<WeaponManager>()!;
        Assert.Equal(ArmoryWorld.Trial, weapons.ActiveShooter!.weaponId);
        int set = EquipmentSetsContainer.ActiveEquipmentSetId;
        Assert.Equal(1, ItemUnlocksData.GetWeaponData(ArmoryWorld.Trial).baa[set]);
        Assert.Equal(0.1f, ItemsStatsContainer.GetTotalModsStats(ItemUnlocksData.ItemType.Weapon, set, ArmoryWorld.Trial, true).damageBonus, 4);
        // The fitted brake's tenth more damage is in the gun the robot holds.
        Assert.Equal(44f, weapons.ActiveShooter.damage, 2);
        Assert.Equal(0, CurrencyExpManager.GetCurrencyCount());
    }
}
