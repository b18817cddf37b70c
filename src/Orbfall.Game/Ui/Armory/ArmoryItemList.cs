namespace Orbfall.Game;

/// <summary>One kind's item list of the armory: its buttons, its selection frame and the stat rows of the selected item.</summary>
public sealed class ArmoryItemList : Component
{
    public ArmoryManager.ItemType itemType;
    public UiRect? activeTransform;
    public ItemInfoPanel? infoPanelType, infoPanelDamage, infoPanelFireRate, infoPanelRecoil, infoPanelDistance, infoPanelWeight,
        infoPanelArmor, infoPanelSpeed, infoPanelDescription;
    public ItemModificationPanel? itemModificationPanel;

    /// <summary>The snapping list of the buttons, one page per button; optional.</summary>
    public ScrollRect? verticalScrollSnap;

    public List<ArmoryItemButton> armoryItemButtons = [];
    public ArmoryItemButton? activeItemButton;
    public ItemStatsModel? itemStats;
    public ModStatsModel? modsStats;
    public ArmoryManager? armoryManager;
    public bool initialized;

    public void Initialize()
    {
        if (initialized) return;
        initialized = true;
        verticalScrollSnap?.UpdateLayout();
        armoryItemButtons = Entity.GetAllInChildren<ArmoryItemButton>(true);
        armoryManager ??= Entity.GetInParent<ArmoryManager>(true) ?? Scenes.Find<ArmoryManager>();
        foreach (var b in armoryItemButtons)
        {
            b.armoryManager ??= armoryManager;
            var entry = ItemsStatsContainer.GetItemStats(itemType, b.itemId);
            if (entry is not null) b.SetButtonValues(entry.price, entry.levelRequirement, LocalisationManager.TranslateOrKeep(entry.name), entry.image);
        }
    }

    public void FinishInitialization() => verticalScrollSnap?.UpdateLayout();

    /// <summary>Marks the button of an item as selected and lays the list's frame over it; the button, or null when the list lacks it.</summary>
    public ArmoryItemButton? VisualiseButtonSelection(int id)
    {
        Initialize();
        activeItemButton = null;
        foreach (var b in armoryItemButtons)
        {
            bool selected = b.itemId == id;
            b.VisualiseActivation(selected);
            if (selected) activeItemButton = b;
        }
        if (activeItemButton is not null) activeItemButton.SetActiveSprite(activeTransform);
        // With nothing selected the frame would stand alone where the last button was.
        activeTransform?.Entity.SetActive(activeItemButton is not null);
        return activeItemButton;
    }

    public void RefreshButtons(bool goToActiveItemButton)
    {
        Initialize();
        int equippedAt = -1;
        for (int i = 0; i < armoryItemButtons.Count; i++)
        {
            armoryItemButtons[i].RefreshStatus();
            if (armoryItemButtons[i].Equipped) equippedAt = i;
        }
        if (equippedAt < 0 || !goToActiveItemButton || verticalScrollSnap is null) return;
        verticalScrollSnap.UpdateLayout();
        // Pages start at the top of the view, so the equipped button's own page keeps it in sight.
        verticalScrollSnap.GoToPage(equippedAt);
    }

    /// <summary>The stat rows of an item with the bonuses of its mods in the active set; in the mod list a reload opens the mod panel.</summary>
    public void UpdateInfoPanel(int itemId, bool reload)
    {
        armoryManager ??= Entity.GetInParent<ArmoryManager>(true) ?? Scenes.Find<ArmoryManager>();
        var kind = armoryManager?.UnlockItemType ?? ItemUnlocksData.ItemType.Weapon;
        itemStats = ItemsStatsContainer.GetItemStats(kind, itemId);
        modsStats = ItemsStatsContainer.GetTotalModsStats(kind, EquipmentSetsContainer.ActiveEquipmentSetId, itemId, reload);
        var s = itemStats ?? new ItemStatsModel();
        var m = modsStats;
        infoPanelType?.Initialize(LocalisationManager.TranslateOrKeep(s.name));
        infoPanelDamage?.Initialize(s.damage, m.damageBonus);
        infoPanelFireRate?.Initialize(s.fireRate, m.fireRateBonus);
        infoPanelRecoil?.Initialize(s.recoilMax, m.recoilBonus);
        infoPanelDistance?.Initialize(s.distance, m.distanceBonus);
        infoPanelWeight?.Initialize(s.weight, m.weightBonus);
        infoPanelArmor?.Initialize(s.armor, m.armorBonus);
        infoPanelSpeed?.Initialize(s.speed, m.speedBonus);
        if (infoPanelDescription is not null)
        {
            s.LocalizeDescription(LocalisationManager.Translate);
            infoPanelDescription.Initialize(s.description);
        }
        if (reload && itemType == ArmoryManager.ItemType.ItemMod) itemModificationPanel?.Activate();
    }

    /// <summary>Hides every stat row, for a list with nothing selected.</summary>
    public void ClearInfoPanel()
    {
        foreach (var row in (ReadOnlySpan<ItemInfoPanel?>)[infoPanelType, infoPanelDamage, infoPanelFireRate, infoPanelRecoil, infoPanelDistance,
                     infoPanelWeight, infoPanelArmor, infoPanelSpeed, infoPanelDescription])
            row?.Entity.SetActive(false);
    }

    public ArmoryItemButton? GetActiveArmItemButton() => activeItemButton;

    public void CloseList() { }
}
