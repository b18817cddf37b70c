using System.Globalization;

namespace Orbfall.Game;

public partial class ArmoryManager
{
    /// <summary>Selects an item of the open list: an owned one is equipped at once, a locked one offers its price or its level.</summary>
    public void SelectItem(ItemType it, int id, bool scrollListToSelectedItem)
    {
        activeItemType = it;
        activeItemId = id;
        var list = activeArmoryItemList;
        var button = list?.VisualiseButtonSelection(id);
        if (list is not null && button is not null)
        {
            activeArmoryItemButton = button;
            button.RefreshStatus();
            activeItemUnlocked = button.unlocked;
            itemStatsModel = ItemsStatsContainer.GetItemStats(unlockItemType, id);
            activeItemPrice = itemStatsModel?.price ?? 0;
            activeItemLevReq = itemStatsModel?.levelRequirement ?? 0;
            UpdateInfoPannel(true);
            if (activeItemUnlocked)
            {
                SetActItemIdByType(it, id);
                list.RefreshButtons(scrollListToSelectedItem);
                SetButtonMode(ArmoryButtonMode.Customize);
            }
            else if (!LevelReached(activeItemLevReq))
            {
                SetButtonMode(ArmoryButtonMode.LevelReq);
                itemLevelReqText?.Value = Whole(activeItemLevReq);
                if (ExperienceVisualizer.GetLevelSprite(Math.Max(0, activeItemLevReq - 1)) is { } rank) itemLevelReqImage?.Sprite = rank;
            }
            else
            {
                SetButtonMode(ArmoryButtonMode.Buy);
                itemPriceText?.Value = Whole(activeItemPrice);
            }
        }
        else if (list is not null)
        {
            // A list without the item (an empty one) offers nothing to buy, equip or read.
            list.ClearInfoPanel();
            SetButtonMode(ArmoryButtonMode.None);
        }
        VisualizeItem(it, id);
        VisualizeWeaponMods();
        LoadSavedItemMods(it, id);
    }

    /// <summary>Whether the displayed level (index + 1) has reached a requirement.</summary>
    static bool LevelReached(int levelRequirement) => ExperienceVisualizer.GetLevel() + 1 >= levelRequirement;

    /// <summary>
    /// The Buy button: equips an owned item and returns to the overview; buys a locked one for crystals, or opens the
    /// get-crystals popup when they are too few. The level is checked here too, so the purchase never depends on
    /// where the button stands. The item is marked owned before the crystals are taken, so a quit between the two
    /// never leaves the price paid for nothing.
    /// </summary>
    public void EquipItem()
    {
        if (activeItemType > ItemType.Melee || activeArmoryItemButton is null) return;
        if (activeItemUnlocked)
        {
            SetActItemIdByType(activeItemType, activeItemId);
            ChangeMode(ItemType.Armory);
            return;
        }
        if (!LevelReached(activeItemLevReq)) return;
        if (CurrencyExpManager.GetCurrencyCount() < activeItemPrice)
        {
            (ObjectFinder.GetMenuManager() ?? Scenes.Find<MenuManager>())?.ShowGetCrystalsScreen();
            return;
        }
        SetActItemIdByType(activeItemType, activeItemId);
        ItemUnlocksData.UnlockItem(unlockItemType, activeItemId);
        CurrencyExpManager.ChangeCurrencyCount(-activeItemPrice);
        SetButtonMode(ArmoryButtonMode.Customize);
        activeArmoryItemList?.RefreshButtons(false);
        activeItemUnlocked = activeArmoryItemButton.unlocked;
    }

    /// <summary>Selects the selected item again, after the level changed; only while a list is open.</summary>
    public void ReselectItem()
    {
        if (!Entity.ActiveInHierarchy || activeItemType > ItemType.Melee || lastActivatedItemType > ItemType.Melee || activeArmoryItemList is null) return;
        SelectItem(activeItemType, activeItemId, false);
    }

    public void SetActItemIdByType(ItemType type, int id)
    {
        EquipmentSetsContainer.ModifyActiveEquipmentSet(type, id);
        switch (type)
        {
            case ItemType.Primary: activePrimaryWeaponId = id; break;
            case ItemType.Secondary: activeSecondaryWeaponId = id; break;
            case ItemType.Special: activeSpecialWeaponId = id; break;
            case ItemType.PlayerModel: activePlayerModelId = id; break;
            case ItemType.SuppotDrone: activeSupportDroneId = id; break;
            case ItemType.Vehicle: activeVehicleId = id; break;
            case ItemType.SpecialAbility: activeSpecialAbilityId = id; break;
            case ItemType.Grenade: activeGrenadeId = id; break;
            case ItemType.Melee: activeMeleeId = id; break;
        }
    }

    /// <summary>The equipped id of a kind; kinds above the nine slots answer the primary weapon's.</summary>
    public int GetActItemIdByType(ItemType type) => type switch
    {
        ItemType.Secondary => activeSecondaryWeaponId,
        ItemType.Special => activeSpecialWeaponId,
        ItemType.PlayerModel => activePlayerModelId,
        ItemType.SuppotDrone => activeSupportDroneId,
        ItemType.Vehicle => activeVehicleId,
        ItemType.SpecialAbility => activeSpecialAbilityId,
        ItemType.Grenade => activeGrenadeId,
        ItemType.Melee => activeMeleeId,
        _ => activePrimaryWeaponId,
    };

    public bool CheckIsUnlocked(ItemType type, int id) => (UnlockKindOf(type) ?? ItemUnlocksData.ItemType.Weapon) switch
    {
        ItemUnlocksData.ItemType.Character => ItemUnlocksData.GetCharacterData(id).unl == 2,
        ItemUnlocksData.ItemType.Drone => ItemUnlocksData.GetDroneData(id).unl == 2,
        ItemUnlocksData.ItemType.Vehicle => ItemUnlocksData.GetVehicleData(id).unl == 2,
        ItemUnlocksData.ItemType.SpecialAbility => ItemUnlocksData.GetAbilityData(id).unl == 2,
        ItemUnlocksData.ItemType.Grenade => ItemUnlocksData.GetGrenadeData(id).unl == 2,
        ItemUnlocksData.ItemType.Melee => ItemUnlocksData.GetMeleeData(id).unl == 2,
        _ => ItemUnlocksData.GetWeaponData(id).unl == 2,
    };

    public bool CheckIsEquiped(ItemType type, int id) => GetActItemIdByType(type) == id;

    /// <summary>The catalogue picture of a kind's equipped item; none for the other kinds.</summary>
    public Sprite? GetActiveSpriteByType(ItemType type) =>
        type <= ItemType.Melee ? ItemsStatsContainer.GetItemStats(type, GetActItemIdByType(type))?.image : null;

    public void SaveUnlock(ItemType type, int id) => ItemUnlocksData.UnlockItem(unlockItemType, id);

    public void ChangeAutopilotEquipment(ItemType type, int id) { }

    static string Whole(int n) => n.ToString(CultureInfo.InvariantCulture);
}
