/*
 * Connects a row of set buttons to the stored equipment sets. On start it captions the buttons,
 * hooks up their clicks and runs the currently active set through the same path a click takes.
 * That path stores the selection, moves the frame onto the button, then reads the set back and
 * fills the item slots from the catalogue.
 */
namespace Orbfall.Game;

/// <summary>The equipment-set panel of the respawn screen: a button per set, and the pictures and names of the active set's items.</summary>
public sealed class EquipmentSetsVisualizer : Component
{
    public UiRect? activeTransform;
    public Image? wp1Image, wp2Image, wp3Image, drImage, chImage, abImage, grImage, mwImage;
    public Text? wp1Text, wp2Text, wp3Text, drText, chText, abText, grText, mwText;
    public Text? headerText;
    public List<Button> equipmentSetButtons = [];
    public string eqSetLoc = "";
    UIManager? gameManager;

    protected override void OnStart()
    {
        gameManager = ObjectFinder.GetUIManager() ?? UIManager.Find(Entity);
        eqSetLoc = LocalisationManager.Translate("eqSetTxt");
        for (int i = 0; i < equipmentSetButtons.Count; i++)
        {
            // Each listener needs its own copy: a for loop shares one i across all its closures,
            // so every button would otherwise pass the final count.
            int set = i;
            equipmentSetButtons[i].Entity.GetInChildren<Text>()?.Value = ArmoryManager.SetCaption(eqSetLoc, i);
            equipmentSetButtons[i].OnClick.AddListener(() =>
            {
                gameManager?.clickPlay();
                ActivateEquipmentSet(set);
            });
        }
        ActivateEquipmentSet(EquipmentSetsContainer.ActiveEquipmentSetId);
        headerText?.Value = LocalisationManager.Translate("curSetTxt");
    }

    /// <summary>Makes a set active, so the next spawn carries it, and shows what it holds.</summary>
    public void ActivateEquipmentSet(int equipmentSetId)
    {
        // Must come before the read below, which returns whichever set is active at that moment.
        EquipmentSetsContainer.SelectActiveEquipmentSet(equipmentSetId);
        SetActiveEquipmentSetButton(equipmentSetId);
        var s = EquipmentSetsContainer.GetActiveEquipmentSetSafe();
        Show(wp1Image, wp1Text, ItemUnlocksData.ItemType.Weapon, s.wp1);
        Show(wp2Image, wp2Text, ItemUnlocksData.ItemType.Weapon, s.wp2);
        Show(wp3Image, wp3Text, ItemUnlocksData.ItemType.Weapon, s.wp3);
        Show(drImage, drText, ItemUnlocksData.ItemType.Drone, s.dr);
        Show(chImage, chText, ItemUnlocksData.ItemType.Character, s.ch);
        Show(abImage, abText, ItemUnlocksData.ItemType.SpecialAbility, s.ab);
        Show(grImage, grText, ItemUnlocksData.ItemType.Grenade, s.gr);
        Show(mwImage, mwText, ItemUnlocksData.ItemType.Melee, s.mw);
    }

    /// <summary>
    /// The kind picks the catalogue to search, since an id alone does not tell a weapon from a
    /// drone.
    /// </summary>
    static void Show(Image? picture, Text? name, ItemUnlocksData.ItemType kind, int id)
    {
        var entry = ItemsStatsContainer.GetItemStats(kind, id);
        // An item without a picture keeps the slot's own mark.
        if (entry?.image is { } image) picture?.Sprite = image;
        name?.Value = LocalisationManager.TranslateOrKeep(entry?.name ?? "");
    }

    public void SetActiveEquipmentSetButton(int buttonId)
    {
        // An id with no matching button leaves the frame where it was.
        if (activeTransform is null || buttonId < 0 || buttonId >= equipmentSetButtons.Count) return;
        // Opposite offsets of 3 centre the frame and give a size delta of 6, so it extends 3 units
        // past each edge.
        ArmoryManager.Frame(activeTransform, equipmentSetButtons[buttonId].Entity, new Vector2(-3f, -3f), new Vector2(3f, 3f));
    }
}
