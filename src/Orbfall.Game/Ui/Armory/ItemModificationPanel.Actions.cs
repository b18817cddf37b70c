namespace Orbfall.Game;

public sealed partial class ItemModificationPanel
{
    /// <summary>The swipe arrows: the next offered mod; an owned one is selected for the active set at once.</summary>
    public void Swipe(bool swipeRight)
    {
        if (!HasTab) return;
        int n = availableMods.Count;
        activePanelId = ((activePanelId + (swipeRight ? 1 : -1)) % n + n) % n;
        weaponModPanelElement = availableMods[activePanelId];
        activeModId = weaponModPanelElement.modId;
        activeModStatusId = weaponModPanelElement.statusId;
        if (activeModStatusId == 2)
        {
            if (activeModId == activatedModId) activeModStatusId = 3;
            else ActivateMod();
        }
        else if (activeModId == activatedModId) activeModStatusId = 3;
        ItemsStatsContainer.ChangeModsStats(modType, EquipmentSetsContainer.ActiveEquipmentSetId, activeModId);
        SetPanel();
    }

    /// <summary>Selects the shown owned mod for the active set.</summary>
    public void ActivateMod()
    {
        if (!HasTab || activeModStatusId is not (2 or 3)) return;
        ItemUnlocksData.UnlockMod(itemType, modType, activeItemId, activeModId, 2);
        Initialize();
    }

    /// <summary>
    /// The purchase button: buys the shown locked mod, which also selects it. The mod is stored as owned before the
    /// crystals are taken, so a quit between the two never leaves the price paid for nothing.
    /// </summary>
    public void UnlockMod()
    {
        if (!HasTab || activeModStatusId != 1) return;
        SetButtonPrice();
        if (CurrencyExpManager.GetCurrencyCount() < modPrice)
        {
            (ObjectFinder.GetMenuManager() ?? Scenes.Find<MenuManager>())?.ShowGetCrystalsScreen();
            return;
        }
        int price = modPrice;
        ItemUnlocksData.UnlockMod(itemType, modType, activeItemId, activeModId, 3);
        CurrencyExpManager.ChangeCurrencyCount(-price);
        Initialize();
        SetPanel();
    }

    /// <summary>3 the selected mark, 2 the activate button, 1 the price and purchase button, 0 nothing.</summary>
    public void SetButtonMode(int buttonModeId)
    {
        activatedText?.SetActive(buttonModeId == 3);
        activateButton?.SetActive(buttonModeId == 2);
        if (buttonModeId == 1) SetButtonPrice();
        purchaseButton?.SetActive(buttonModeId == 1);
    }

    /// <summary>The mod's share of its item's price, rounded half to even.</summary>
    public void SetButtonPrice()
    {
        float share = At(itemModsData, activeModId)?.priceProportion ?? 0f;
        modPrice = (int)MathF.Round(share * (armoryManager?.ActiveItemPrice ?? 0), MidpointRounding.ToEven);
        modPriceText?.Value = Whole(modPrice);
    }
}
