namespace Orbfall.Game;

/// <summary>One tab of the mod panel: a mod kind the selected item offers, showing the mod the active set selects.</summary>
public sealed class ItemModificationButton : Component
{
    public ItemModificationPanel? itemModificationPanel;
    public ArmoryManager? armoryManager;
    public ItemUnlocksData.ModType modType;
    public ItemUnlocksData.ItemType itemType;
    public Text? modTypeText, itemNameText;
    public Image? itemImage;
    public List<WeaponModPanelElement> panelElements = [];
    public ModStatsModel[] itemModsData = [];
    public WeaponModPanelElement? weaponModPanelElement;
    public int[] savedModData = [];
    public int activeModId, ulockableCount;

    protected override void OnCreate()
    {
        itemModificationPanel ??= Entity.GetInParent<ItemModificationPanel>(true);
        armoryManager ??= Entity.GetInParent<ArmoryManager>(true) ?? Scenes.Find<ArmoryManager>();
        Entity.Get<Button>()?.OnClick.AddListener(Activate);
    }

    /// <summary>The tab's press: opens its kind in the panel.</summary>
    public void Activate()
    {
        itemModificationPanel ??= Entity.GetInParent<ItemModificationPanel>(true);
        itemModificationPanel?.SetModType(modType);
        UIManager.Find(Entity)?.clickPlay();
    }

    /// <summary>Shows the tab when the item of its kind offers a choice of at least two mods.</summary>
    public bool CheckActive(ItemUnlocksData.ItemType itemType, int activeItemId, int equipmentSetId)
    {
        if (itemType != this.itemType)
        {
            Entity.SetActive(false);
            return false;
        }
        var (perSet, states) = ItemModState.Read(itemType, activeItemId, modType);
        activeModId = ItemModState.Selected(perSet, equipmentSetId);
        savedModData = states;
        ulockableCount = states.Count(s => s > 0);
        // A choice needs two offered mods that the catalogue also lists.
        bool choice = ulockableCount > 1;
        if (choice)
        {
            FillPanelElements(activeItemId);
            choice = Enumerable.Range(0, Math.Min(panelElements.Count, states.Length)).Count(i => states[i] > 0) > 1;
        }
        Entity.SetActive(choice);
        if (!choice) return false;
        RefreshButton(activeModId);
        return true;
    }

    /// <summary>
    /// The entries come from the item's own pack for materials and heads; for the other kinds from the global pack
    /// unless the scene gave them, so mods added to the catalogue appear by themselves.
    /// </summary>
    public void FillPanelElements(int itemId)
    {
        bool own = modType is ItemUnlocksData.ModType.WeaponMaterial or ItemUnlocksData.ModType.CharacterMaterial
            or ItemUnlocksData.ModType.CharacterHead or ItemUnlocksData.ModType.DroneMaterial;
        if (own || panelElements.Count == 0)
        {
            itemModsData = ItemsStatsContainer.GetModsStatsPack(itemType, itemId, modType) ?? [];
            panelElements = [.. itemModsData.Select((m, i) => new WeaponModPanelElement(LocalisationManager.TranslateOrKeep(m.name), m.sprite, i, 0))];
        }
        foreach (var e in panelElements)
        {
            if (!e.translatable || e.Translated) continue;
            e.elementName = LocalisationManager.Translate(e.elementName);
            e.Translated = true;
        }
    }

    /// <summary>Shows the entry of a mod id; the last one shown when none has it.</summary>
    public void RefreshButton(int activeModId)
    {
        var entry = panelElements.Find(e => e.modId == activeModId) ?? weaponModPanelElement;
        if (entry is not null) SetPanel(entry);
    }

    public void SetPanel(WeaponModPanelElement element)
    {
        weaponModPanelElement = element;
        itemNameText?.Value = element.elementName;
        if (itemImage is not null && element.elementSprite is not null) itemImage.Sprite = element.elementSprite;
    }

    /// <summary>Lays the panel's tab frame over this tab.</summary>
    public void SetActiveSprite(UiRect? frame)
    {
        if (frame is not null) ArmoryManager.Frame(frame, Entity, new Vector2(-3f, -3f), new Vector2(3f, 3f));
    }
}
