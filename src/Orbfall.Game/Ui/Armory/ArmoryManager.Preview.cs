namespace Orbfall.Game;

public partial class ArmoryManager
{
    /// <summary>Every preview group shows a selection; each reacts only to what concerns it.</summary>
    public void VisualizeItem(ItemType it, int id)
    {
        foreach (var v in armoryItemVisualisers) v.ActivateItem(it, id);
    }

    public void VisualizeWeaponMods()
    {
        foreach (var v in armoryItemVisualisers) v.VisualizeWeaponMods();
    }

    public void LoadSavedItemMods(ItemType it, int id)
    {
        foreach (var v in armoryItemVisualisers) v.LoadSavedItemMods(it, id);
    }

    /// <summary>Puts one mod on the preview model.</summary>
    public void ActivateWeaponMod(ItemUnlocksData.ModType modType, int modId)
    {
        foreach (var v in armoryItemVisualisers) v.ChangeActiveWeaponMod(modType, modId);
    }

    /// <summary>The open list's stat rows: the stored mod selection with reload, the mod panel's preview without.</summary>
    public void UpdateInfoPannel(bool reload) => activeArmoryItemList?.UpdateInfoPanel(activeItemId, reload);
}
