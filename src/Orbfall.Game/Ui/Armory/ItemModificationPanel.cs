using System.Globalization;

namespace Orbfall.Game;

/// <summary>
/// The mod panel of the armory: a tab per mod kind the selected item offers; in a tab the player swipes through the
/// mods, an owned one selected for the active set as soon as it is shown, a locked one offered for crystals.
/// </summary>
public sealed partial class ItemModificationPanel : Component
{
    public ItemUnlocksData.ModType modType;
    public ItemUnlocksData.ItemType itemType;
    public Text? modTypeText, itemNameText, modPriceText;
    public ItemInfoPanel? infoPanelDescription;
    public Image? itemImage, itemImageLeft, itemImageRight;
    public Entity? lockedImage, lockedImageLeft, lockedImageRight;
    public Entity? purchaseButton, activateButton, activatedText;

    /// <summary>The swipe arrows, pictures and buttons: hidden while the item offers no mod to choose.</summary>
    public Entity? modControls;

    /// <summary>Shown in their place when the item offers no mod to choose.</summary>
    public Entity? noModsText;

    public UiRect? activeTransform;
    public List<ItemModificationButton> itemModButtons = [];
    public List<WeaponModPanelElement> panelElements = [];
    public List<WeaponModPanelElement> availableMods = [];
    public List<Entity> placeholders = [];
    public ArmoryManager? armoryManager;
    public WeaponModPanelElement? weaponModPanelElement, weaponModPanelElementPrev, weaponModPanelElementNext;
    public ModStatsModel[] itemModsData = [];
    public int activePanelId, activeModId, activatedModId, activeModStatusId, activeItemId, modsCount, modPrice, modsButtonsCount;
    public int[] savedModData = [];
    public bool modSelected, componentsFound;
    ItemModificationButton? activeTab;

    /// <summary>Tab slots the panel lays out: tabs first, placeholders after.</summary>
    public const int TabSlots = 5;

    /// <summary>Whether a tab is open, so swipes, purchases and selections have something to act on.</summary>
    public bool HasTab => activeTab is not null && availableMods.Count > 0;

    void FindComponents()
    {
        if (componentsFound) return;
        componentsFound = true;
        armoryManager ??= Entity.GetInParent<ArmoryManager>(true) ?? Scenes.Find<ArmoryManager>();
    }

    /// <summary>Opens the panel for the armory's selected item on the first tab it offers.</summary>
    public void Activate()
    {
        FindComponents();
        if (armoryManager is null) return;
        itemType = armoryManager.UnlockItemType;
        activeItemId = armoryManager.ActiveItemId;
        modSelected = false;
        activeTab = null;
        availableMods = [];
        modsButtonsCount = 0;
        int set = EquipmentSetsContainer.ActiveEquipmentSetId;
        foreach (var tab in itemModButtons)
        {
            if (!tab.CheckActive(itemType, activeItemId, set)) continue;
            modsButtonsCount++;
            if (modsButtonsCount == 1) SetModType(tab.modType);
        }
        for (int i = 0; i < placeholders.Count; i++) placeholders[i].SetActive(i < TabSlots - modsButtonsCount);
        ShowControls(HasTab);
    }

    /// <summary>Without a tab the last item's mod and price must not stay on show, nor be bought.</summary>
    void ShowControls(bool shown)
    {
        modControls?.SetActive(shown);
        noModsText?.SetActive(!shown);
        activeTransform?.Entity.SetActive(shown);
        if (shown) return;
        modPrice = 0;
        SetButtonMode(0);
        itemNameText?.Value = "";
        modTypeText?.Value = "";
        infoPanelDescription?.Initialize("");
    }

    /// <summary>Opens the tab of a mod kind.</summary>
    public void SetModType(ItemUnlocksData.ModType modType)
    {
        var tab = itemModButtons.Find(t => t.modType == modType && t.Entity.ActiveSelf);
        if (tab is null) return;
        FindComponents();
        this.modType = modType;
        itemType = tab.itemType;
        panelElements = tab.panelElements;
        // A head's own pack holds its names, pictures, prices and descriptions; the global pack of that kind is the materials'.
        itemModsData = (modType == ItemUnlocksData.ModType.CharacterHead
            ? ItemsStatsContainer.GetModsStatsPack(itemType, activeItemId, modType)
            : ItemsStatsContainer.GetModsStatsPack(modType)) ?? [];
        if (!Initialize())
        {
            activeTab = null;
            ShowControls(false);
            return;
        }
        activeTab = tab;
        tab.SetActiveSprite(activeTransform);
        ShowControls(true);
        SetPanel();
    }

    /// <summary>Reads the item's stored state of the open kind; false (and the panel hidden) when the item has none.</summary>
    public bool Initialize()
    {
        FindComponents();
        if (armoryManager is not null) activeItemId = armoryManager.ActiveItemId;
        var (perSet, states) = ItemModState.Read(itemType, activeItemId, modType);
        activeModId = activatedModId = ItemModState.Selected(perSet, EquipmentSetsContainer.ActiveEquipmentSetId);
        savedModData = states;
        availableMods = [];
        if (states.Length == 0)
        {
            Entity.SetActive(false);
            return false;
        }
        Entity.SetActive(true);
        for (int i = 0; i < panelElements.Count && i < states.Length; i++)
        {
            panelElements[i].statusId = states[i];
            panelElements[i].modId = i;
            if (states[i] > 0) availableMods.Add(panelElements[i]);
        }
        modsCount = availableMods.Count;
        if (modsCount == 0) return false;
        activePanelId = Math.Max(0, availableMods.FindIndex(e => e.modId == activeModId));
        weaponModPanelElement = availableMods[activePanelId];
        activeModId = weaponModPanelElement.modId;
        activeModStatusId = activeModId == activatedModId ? 3 : weaponModPanelElement.statusId;
        armoryManager?.LoadSavedItemMods(armoryManager.ActiveItemType, activeItemId);
        return true;
    }

    /// <summary>Shows the current mod with its neighbours, its button, its price and its preview on the model and the stat rows.</summary>
    public void SetPanel()
    {
        if (!HasTab || weaponModPanelElement is null) return;
        modTypeText?.Value = activeTab!.modTypeText?.Value ?? "";
        itemNameText?.Value = weaponModPanelElement.elementName;
        // A mod without a picture leaves the frame's own mark in place.
        if (itemImage is not null && weaponModPanelElement.elementSprite is { } shown) itemImage.Sprite = shown;
        SetButtonMode(activeModStatusId);
        lockedImage?.SetActive(activeModStatusId == 1);
        armoryManager?.ActivateWeaponMod(modType, activeModId);
        armoryManager?.UpdateInfoPannel(false);
        if (infoPanelDescription is not null && At(itemModsData, activeModId) is { } mod)
        {
            mod.LocalizeDescription(LocalisationManager.Translate);
            infoPanelDescription.Initialize(mod.description);
        }
        if (activeModStatusId is 2 or 3) activeTab!.RefreshButton(activeModId);
        bool wide = modType is ItemUnlocksData.ModType.WeaponMaterial or ItemUnlocksData.ModType.CharacterMaterial or ItemUnlocksData.ModType.DroneMaterial;
        foreach (var picture in (ReadOnlySpan<Image?>)[itemImage, itemImageLeft, itemImageRight])
            Margins(picture, wide);
        weaponModPanelElementPrev = GetNextElement(false);
        weaponModPanelElementNext = GetNextElement(true);
        Neighbour(itemImageLeft, lockedImageLeft, weaponModPanelElementPrev);
        Neighbour(itemImageRight, lockedImageRight, weaponModPanelElementNext);
    }

    /// <summary>Material swatches reach past their frames; mod pictures sit inside them.</summary>
    static void Margins(Image? picture, bool wide)
    {
        if (picture?.Rect is not { } r) return;
        r.Anchor(Vector2.Zero, Vector2.One);
        r.AnchoredPosition = Vector2.Zero;
        r.SizeDelta = wide ? new Vector2(60f, 60f) : new Vector2(-10f, -10f);
    }

    static void Neighbour(Image? picture, Entity? locked, WeaponModPanelElement? e)
    {
        if (picture is not null && e?.elementSprite is { } sprite) picture.Sprite = sprite;
        locked?.SetActive(e?.statusId == 1);
    }

    /// <summary>The entry after (or before) the shown one, wrapping round the offered mods.</summary>
    public WeaponModPanelElement? GetNextElement(bool right)
    {
        if (availableMods.Count == 0) return null;
        int n = availableMods.Count;
        return availableMods[((activePanelId + (right ? 1 : -1)) % n + n) % n];
    }

    public void GoToId(int id) { }

    static T? At<T>(T[] list, int i) where T : class => i >= 0 && i < list.Length ? list[i] : null;

    static string Whole(int n) => n.ToString(CultureInfo.InvariantCulture);
}
