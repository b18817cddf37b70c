/*
 * Moves the armory between its item lists, the mod panel and the overview, and places the action
 * buttons. ChangeMode opens the matching list, records the kind and usually ends in SelectItem,
 * which picks the action button; the overview branches off to ShowOverview instead. Both paths
 * write lastActivatedItemType at the end, because earlier steps still read it as the screen being
 * left.
 */
namespace Orbfall.Game;

public partial class ArmoryManager
{
    /// <summary>Opens a kind's list, the mod panel (<see cref="ItemType.ItemMod"/>) or the overview (<see cref="ItemType.Armory"/>).</summary>
    public void ChangeMode(ItemType itemType)
    {
        // lastActivatedItemType still names the screen being left, so the robots drop their melee
        // pose before another kind is shown.
        if (lastActivatedItemType == ItemType.Melee)
            foreach (var v in armoryItemVisualisers) v.DisableMeleeMode();
        if (itemType != activeItemType) previousActivatedItemType = activeItemType;
        SetCameraPosition(itemType);
        activeArmoryItemList = null;
        foreach (var list in armoryItemLists)
        {
            bool open = list.itemType == itemType;
            list.Entity.SetActive(open);
            if (open) activeArmoryItemList = list;
        }
        switch (itemType)
        {
            // Relies on the enum order: values 0 to 8 are the equipment slots. Each needs a kind
            // from UnlockKindOf, since Value throws on null.
            case <= ItemType.Melee:
                unlockItemType = UnlockKindOf(itemType)!.Value;
                activeItemType = itemType;
                if (itemType == ItemType.Melee) VisualizeItem(ItemType.Melee, activeMeleeId);
                break;
            case ItemType.Placeholder:
                activeItemType = itemType;
                break;
            case ItemType.ItemMod:
                // Needs the loop above to have made the mod list the active one; activeItemId is
                // still the item whose mods are opened.
                activeArmoryItemList?.UpdateInfoPanel(activeItemId, true);
                SetButtonMode(ArmoryButtonMode.None);
                break;
            case ItemType.Armory:
                ShowOverview();
                // Skips the shared ending below, which would show the backgrounds and hide the
                // overview panel again.
                return;
        }
        // Coming back from the mod panel keeps the item that was being customized; a list opened
        // from the overview starts at the equipped item.
        if (lastActivatedItemType == ItemType.ItemMod) SelectItem(itemType, activeItemId, true);
        else if (itemType != ItemType.ItemMod && previousActivatedItemType != ItemType.ItemMod)
            SelectItem(itemType, GetActItemIdByType(itemType), true);
        lastActivatedItemType = itemType;
        armoryBackgrounds?.SetActive(true);
        overviewPanel?.SetActive(false);
    }

    void ShowOverview()
    {
        SetButtonMode(ArmoryButtonMode.None);
        foreach (var b in armoryTypeButtons) b.SetImage(GetActiveSpriteByType(b.itemType));
        VisualizeItem(ItemType.SuppotDrone, activeSupportDroneId);
        LoadSavedItemMods(ItemType.SuppotDrone, activeSupportDroneId);
        VisualizeItem(ItemType.PlayerModel, activePlayerModelId);
        LoadSavedItemMods(ItemType.PlayerModel, activePlayerModelId);
        VisualizeItem(ItemType.Vehicle, activeVehicleId);
        LoadSavedItemMods(ItemType.Vehicle, activeVehicleId);
        // activeItemType still holds the list just left, so this must precede its change to
        // Armory. After the Secondary list, for example, the robot shown above holds the equipped
        // secondary weapon.
        if (IsWeaponType(activeItemType))
        {
            VisualizeItem(activeItemType, GetActItemIdByType(activeItemType));
            VisualizeWeaponMods();
        }
        activeItemType = ItemType.Armory;
        armoryBackgrounds?.SetActive(false);
        overviewPanel?.SetActive(true);
        SetActiveEquipmentSetButton(EquipmentSetsContainer.ActiveEquipmentSetId);
        CloudSyncManager.CloudSynchronizeIfNeeded();
        lastActivatedItemType = ItemType.Armory;
    }

    /// <summary>One level up: from the mod panel to its item's list, from a list to the overview.</summary>
    public void CloseShop() => ChangeMode(lastActivatedItemType == ItemType.ItemMod ? activeItemType : ItemType.Armory);

    /// <summary>Shows one action button and parks the others below the canvas; kinds without mods never show Customize.</summary>
    public void SetButtonMode(ArmoryButtonMode mode)
    {
        buttonMode = mode;
        Park(btnCustomize, mode == ArmoryButtonMode.Customize);
        Park(btnBuy, mode == ArmoryButtonMode.Buy);
        Park(btnLevelReq, mode == ArmoryButtonMode.LevelReq);
        // Comes last to override the first Park call, since SelectItem asks for Customize on any
        // owned item.
        if (activeItemType is ItemType.SpecialAbility or ItemType.Grenade or ItemType.Melee) Park(btnCustomize, false);
    }

    /// <summary>
    /// Position is the only record of whether a button is shown: IsShown compares it with
    /// btnActivePos.
    /// </summary>
    void Park(Entity? button, bool shown)
    {
        if (button?.Get<UiRect>() is { } rect) rect.AnchoredPosition = shown ? btnActivePos : btnHidePos;
    }

    /// <summary>Whether an action button stands in its shown place.</summary>
    public bool IsShown(Entity? button) => button?.Get<UiRect>() is { } rect && rect.AnchoredPosition == btnActivePos;
}
