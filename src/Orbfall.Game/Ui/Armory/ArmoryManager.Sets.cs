namespace Orbfall.Game;

public partial class ArmoryManager
{
    /// <summary>Makes an equipment set active, shows its items and returns to the overview.</summary>
    public void SelectActiveEquipmentSet(int equipmentSetId)
    {
        EquipmentSetsContainer.SelectActiveEquipmentSet(equipmentSetId);
        SetActiveEquipmentSetButton(EquipmentSetsContainer.ActiveEquipmentSetId);
        ReadActiveSet();
        VisualizeItem(ItemType.Primary, activePrimaryWeaponId);
        VisualizeWeaponMods();
        ChangeMode(ItemType.Armory);
    }

    /// <summary>Lays the set frame over a set's button.</summary>
    public void SetActiveEquipmentSetButton(int buttonId)
    {
        if (activeTransform is null || buttonId < 0 || buttonId >= equipmentSetButtons.Count) return;
        Frame(activeTransform, equipmentSetButtons[buttonId].Entity, new Vector2(-3f, -3f), new Vector2(3f, 3f));
    }

    /// <summary>Makes a frame the first child of a widget, stretched over it by the given corner offsets.</summary>
    public static void Frame(UiRect frame, Entity over, Vector2 offsetMin, Vector2 offsetMax)
    {
        frame.Entity.SetParent(over, false);
        frame.Entity.SetAsFirstSibling();
        frame.Anchor(Vector2.Zero, Vector2.One);
        frame.Pivot = new Vector2(0.5f, 0.5f);
        frame.AnchoredPosition = (offsetMin + offsetMax) * 0.5f;
        frame.SizeDelta = offsetMax - offsetMin;
    }
}
