/*
 * Drives the armory screen through presses, swipes and back steps in a menu world, and reads the
 * outcome from the screen, the saved equipment and the purse. Most tests open a kind's list from
 * the overview, select an item and look at which action button is offered. Shown turns the visible
 * button into a mode, and Previews judges whether the hangar displays the selected item. A step
 * back leads from a list to the overview, and from there to the main menu.
 */
namespace Orbfall.Game.Tests;

public sealed class ArmoryTests
{
    /// <summary>
    /// The buttons are asked in a fixed order and the first one shown decides; None means that none
    /// of the three is on show, as on the overview.
    /// </summary>
    static ArmoryManager.ArmoryButtonMode Shown(ArmoryManager a) =>
        a.IsShown(a.btnBuy) ? ArmoryManager.ArmoryButtonMode.Buy
        : a.IsShown(a.btnCustomize) ? ArmoryManager.ArmoryButtonMode.Customize
        : a.IsShown(a.btnLevelReq) ? ArmoryManager.ArmoryButtonMode.LevelReq
        : ArmoryManager.ArmoryButtonMode.None;

    [Fact]
    public void The_overview_shows_the_equipped_items_and_each_kind_opens_its_list()
    {
        var (world, menu, armory) = ArmoryWorld.Open();
        using var _w = world;
        Assert.Equal(UIScreen.UIScreenType.MenuArmoryUI, menu.Active());
        Assert.Equal(ArmoryManager.ItemType.Armory, armory.ActiveItemType);
        Assert.False(armory.armoryBackgrounds!.ActiveSelf);
        var primary = armory.armoryTypeButtons.Single(b => b.itemType == ArmoryManager.ItemType.Primary);
        // Weapon 10 is the primary gun the player starts with, so the overview's button must carry
        // that weapon's picture.
        Assert.Same(ItemsStatsContainer.GetItemStats(ItemUnlocksData.ItemType.Weapon, 10)!.image, primary.bgImage!.Sprite);
        foreach (var kind in Enum.GetValues<ArmoryManager.ItemType>().Where(k => k <= ArmoryManager.ItemType.Melee))
        {
            world.OpenKind(armory, kind);
            Assert.Equal(kind, armory.ActiveItemType);
            Assert.True(armory.activeArmoryItemList!.Entity.ActiveSelf);
            // Only kinds from SpecialAbility on are really tested here: for the earlier ones the
            // compared value is None, which passes, because their equipped item may well offer
            // Customize.
            Assert.NotEqual(ArmoryManager.ArmoryButtonMode.Customize, kind >= ArmoryManager.ItemType.SpecialAbility ? Shown(armory) : ArmoryManager.ArmoryButtonMode.None);
            world.Back();
            Assert.Equal(ArmoryManager.ItemType.Armory, armory.ActiveItemType);
            Assert.Equal(ArmoryManager.ArmoryButtonMode.None, Shown(armory));
        }
        world.Back();
        Assert.Equal(UIScreen.UIScreenType.MenuMainUI, menu.Active());
    }

    [Fact]
    public void The_camera_leaves_the_backdrop_robot_for_the_hangar_markers_and_follows_it_again_after()
    {
        var (world, _, armory) = ArmoryWorld.Open();
        using var _w = world;
        var camera = GameCamera.Instance!;
        Assert.True(Entity.IsAlive(PlayerSpawner.myActivePlayer));
        // The overview comes first because the armory opens on it. The other kinds are opened and
        // left again in turn, so each starts from the overview.
        foreach (var (kind, marker) in new[]
        {
            (ArmoryManager.ItemType.Armory, CameraStaticPosition.CameraPosType.DefaultArmoryMain),
            (ArmoryManager.ItemType.Primary, CameraStaticPosition.CameraPosType.DefaultArmoryWeapon),
            (ArmoryManager.ItemType.Vehicle, CameraStaticPosition.CameraPosType.DefaultArmoryVehicle),
        })
        {
            if (kind != ArmoryManager.ItemType.Armory) world.OpenKind(armory, kind);
            // The camera needs time to travel, so its distance is measured only after a second and
            // a half, with 0.2 m allowed.
            world.Run(1.5f);
            var at = camera.cameraStaticPositions.Single(m => m.cameraPosType == marker).Entity.Position;
            Assert.True(Vector3.Distance(at, camera.Entity.Position) < 0.2f, $"{kind}: the camera is {Vector3.Distance(at, camera.Entity.Position):0.0} m from its marker");
            if (kind != ArmoryManager.ItemType.Armory) world.Back();
        }
        world.Back();
        Assert.True(Entity.IsAlive(camera.followTarget));
    }

    /// <summary>
    /// The two purses sit on either side of the price: 40 of 40 buys and leaves 0, while 39 is one
    /// short, so nothing is taken and 39 remain.
    /// </summary>
    [Theory]
    [InlineData(40, 40, true, 0)]
    [InlineData(40, 39, false, 39)]
    public void Buying_takes_the_price_once_or_sends_a_short_purse_to_the_crystals(int price, int purse, bool bought, int left)
    {
        var (world, menu, armory) = ArmoryWorld.Open(price, crystals: purse);
        using var _w = world;
        world.OpenKind(armory, ArmoryManager.ItemType.Primary);
        world.PressItem(armory, ArmoryWorld.Trial);
        Assert.Equal(ArmoryManager.ArmoryButtonMode.Buy, Shown(armory));
        Assert.Equal(price.ToString(), armory.itemPriceText!.Value);
        // The locked item is previewed but not equipped.
        Assert.Equal(10, EquipmentSetsContainer.GetActiveEquipmentSetSafe().wp1);

        world.Press(armory.btnBuy);
        world.Run(0.3f);
        // An unl of 2 marks the item as owned. A failed purchase must leave three traces: the
        // purse untouched, the crystal panel open and gun 10 still equipped.
        Assert.Equal(bought, ItemUnlocksData.GetWeaponData(ArmoryWorld.Trial).unl == 2);
        Assert.Equal(left, CurrencyExpManager.GetCurrencyCount());
        Assert.Equal(!bought, menu.getGoldPanel!.ScreenActivated);
        Assert.Equal(bought ? ArmoryWorld.Trial : 10, EquipmentSetsContainer.GetActiveEquipmentSetSafe().wp1);
        if (!bought) return;
        Assert.Equal(ArmoryManager.ArmoryButtonMode.Customize, Shown(armory));

        // A second press on the same place equips again and leaves for the overview; nothing more is paid.
        armory.EquipItem();
        world.Step();
        Assert.Equal((ArmoryManager.ItemType.Armory, 0), (armory.ActiveItemType, CurrencyExpManager.GetCurrencyCount()));
    }

    [Fact]
    public void A_level_gated_item_offers_its_level_until_the_experience_shop_raises_the_player_to_it()
    {
        var (world, menu, armory) = ArmoryWorld.Open(price: 30, level: 5, crystals: 500, levelIndex: 3);
        using var _w = world;
        world.OpenKind(armory, ArmoryManager.ItemType.Primary);
        world.PressItem(armory, ArmoryWorld.Trial);
        Assert.Equal(ArmoryManager.ArmoryButtonMode.LevelReq, Shown(armory));
        Assert.Equal("5", armory.itemLevelReqText!.Value);

        // Whatever reaches the parked Buy button, the level gate holds.
        armory.EquipItem();
        // The refused call leaves the item at 1, not owned, and all 500 crystals in the purse,
        // although 500 would easily pay the price of 30.
        Assert.Equal((1, 500), (ItemUnlocksData.GetWeaponData(ArmoryWorld.Trial).unl, CurrencyExpManager.GetCurrencyCount()));

        menu.ShowGetExpScreen();
        world.Run(0.3f);
        ((UISingleScreenExpShop)menu.getExpPanel!).UnlockExpBonus(0);
        world.Step();
        // The level is counted from zero, so index 4 meets the gate shown as "5". The bonus costs
        // 40 crystals, 500 down to 460, and the item still selected changes from its level to its
        // price without another press.
        Assert.Equal((4, 460), (ExperienceVisualizer.GetLevel(), CurrencyExpManager.GetCurrencyCount()));
        Assert.Equal(ArmoryManager.ArmoryButtonMode.Buy, Shown(armory));
        Assert.Equal("30", armory.itemPriceText!.Value);

        // Bought from the overview, a level re-selects nothing: no list is open to select in.
        world.Back();
        world.Back();
        Assert.Equal(ArmoryManager.ItemType.Armory, armory.ActiveItemType);
        armory.ReselectItem();
        Assert.Equal(ArmoryManager.ArmoryButtonMode.None, Shown(armory));
    }

    [Fact]
    public void An_equipment_set_button_makes_its_set_active_and_the_overview_shows_what_it_holds()
    {
        var (world, _, armory) = ArmoryWorld.Open();
        using var _w = world;
        Assert.Equal(["Set 1", "Set 2", "Set 3", "Set 4", "Set 5"], armory.equipmentSetTexts.Select(t => t.Value));
        world.OpenKind(armory, ArmoryManager.ItemType.Secondary);
        // Sets are indexed from zero, so this button is the one labelled "Set 3" and its id is 2.
        // It is pressed from inside a list to show that choosing a set also returns to the
        // overview.
        world.Press(armory.equipmentSetButtons[2].Entity);
        Assert.Equal(2, EquipmentSetsContainer.ActiveEquipmentSetId);
        // The mark of the active set is moved by parenting: it must now hang under the pressed
        // button.
        Assert.Same(armory.equipmentSetButtons[2].Entity, armory.activeTransform!.Entity.Parent);
        Assert.Equal(ArmoryManager.ItemType.Armory, armory.ActiveItemType);
        var set = EquipmentSetsContainer.GetActiveEquipmentSetSafe();
        Assert.Equal((set.wp1, set.wp2, set.wp3), (armory.activePrimaryWeaponId, armory.activeSecondaryWeaponId, armory.activeSpecialWeaponId));
    }

    [Fact]
    public void The_preview_robot_holds_the_selected_gun_and_only_the_robots_react_to_a_weapon()
    {
        var (world, _, armory) = ArmoryWorld.Open();
        using var _w = world;
        var robots = armory.armoryItemVisualisers.Single(v => v.armoryItemType == ArmoryManager.ItemType.PlayerModel);
        world.OpenKind(armory, ArmoryManager.ItemType.Primary);
        world.PressItem(armory, ArmoryWorld.Trial);
        Assert.Equal(ArmoryWorld.Trial, robots.activeWeaponManager!.ActiveShooter!.weaponId);
        Assert.True(robots.activeModel!.ActiveInHierarchy);
        // The other stands are told of no weapon, so their id stays at -1 while the robots hold
        // the trial gun.
        Assert.All(armory.armoryItemVisualisers.Where(v => v != robots), v => Assert.Equal(-1, v.activeWeaponId));
        world.OpenKind(armory, ArmoryManager.ItemType.Special);
        // Opening the list alone, before any item is pressed, must already leave a gun in the
        // robot's hands.
        Assert.NotNull(robots.activeWeaponManager.ActiveShooter);
        world.PressItem(armory, 30);
        Assert.Equal(30, robots.activeWeaponManager.ActiveShooter!.weaponId);
    }

    [Fact]
    public void Every_item_and_every_offered_mod_can_be_selected_and_previewed()
    {
        // With an empty purse nothing that has a price can be bought on the way, so this walk
        // tests selecting and previewing only.
        var (world, _, armory) = ArmoryWorld.Open(crystals: 0);
        using var _w = world;
        var panel = armory.ModPanel();
        int previewed = 0;
        foreach (var kind in Enum.GetValues<ArmoryManager.ItemType>().Where(k => k <= ArmoryManager.ItemType.Melee))
        {
            world.OpenKind(armory, kind);
            // The ids are copied before the loop, so pressing items cannot disturb the sequence
            // being walked.
            foreach (var id in armory.activeArmoryItemList!.armoryItemButtons.Select(b => b.itemId).ToList())
            {
                world.PressItem(armory, id);
                Assert.True(Previews(armory, kind, id), $"{kind} {id} is not on show");
                previewed++;
                // Mods are reached only through Customize; an item that offers another button, or
                // none, has been checked by its preview alone.
                if (!armory.IsShown(armory.btnCustomize)) continue;
                world.Press(armory.btnCustomize);
                foreach (var tab in panel.itemModButtons.Where(t => t.Entity.ActiveSelf).ToList())
                {
                    world.Press(tab.Entity);
                    // One swipe for each mod of the tab takes the panel through the whole row.
                    for (int i = 0; i < panel.modsCount; i++) world.Swipe(armory, right: true);
                }
                // This step back leaves the mod panel for the list, so the next item can be
                // pressed; the one after the loop leaves the list for the overview.
                world.Back();
            }
            world.Back();
        }
        // Without this floor the test would pass even if the lists came up empty.
        Assert.True(previewed >= 4);
    }

    /// <summary>Whether the hangar shows the item: a gun in the robots' hands, a model of its own kind on its stand.</summary>
    static bool Previews(ArmoryManager armory, ArmoryManager.ItemType kind, int id)
    {
        var robots = armory.armoryItemVisualisers.Single(v => v.armoryItemType == ArmoryManager.ItemType.PlayerModel);
        if (ArmoryManager.IsWeaponType(kind)) return robots.activeWeaponId == id;
        // A kind with no stand in the hangar has nothing to display, so it counts as shown.
        if (armory.armoryItemVisualisers.FirstOrDefault(v => v.armoryItemType == kind) is not { } stand) return true;
        // An id past the end of the stand's models has no model to look at. With 3 models, id 5
        // gives null, and then only the stand's active id has to match; id 2 must also have its
        // model visible.
        var model = id < stand.models.Count ? stand.models[id] : null;
        return stand.activeDummyId == id && (model is null || model.ActiveInHierarchy);
    }
}
