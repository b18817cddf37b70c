/*
 * Builds the panel for choosing an equipment set and wires its parts into one
 * EquipmentSetsVisualizer. The component is created first and filled step by step with the header,
 * the selection frame, the set buttons and eight picture and name pairs. It joins the panel only
 * at the end, with those references already in place.
 */
using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

public static partial class MatchCanvas
{
    /// <summary>
    /// The equipment-set panel along the foot of the respawn screen: a button per set and the eight items of the active
    /// set (the vehicle aside), each its picture and name; choosing a set arms the next spawn with it.
    /// </summary>
    static EquipmentSetsVisualizer EquipmentPanel(Entity screen)
    {
        ArmoryPictures.DressAll();
        var panel = Block(screen, "EquipmentPanel", new Vector2(0.5f, 0f), new Vector2(0f, 2f * G), new Vector2(150f * G, 20f * G));
        UiKit.Panel(panel, "Plate");
        var sets = new EquipmentSetsVisualizer();
        // The key is used twice, for the English words and for the label's tag, so both must
        // change together.
        var header = Tagged(UiKit.Label(panel, ArmoryTexts.English["curSetTxt"], UiTheme.Small, TextAnchor.MiddleLeft), "curSetTxt");
        header.Rect!.Place(new Vector2(0f, 1f), new Vector2(2f * G, -G), new Vector2(30f * G, 4f * G));
        header.Color = UiTheme.TextDim;
        sets.headerText = header;
        // Only a small square in the middle to begin with; the visualizer receives its rect as
        // activeTransform.
        var frame = Block(panel, "Selection", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(G, G));
        frame.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = UiTheme.Accent with { A = 0.45f }, RaycastTarget = false });
        sets.activeTransform = frame.Get<UiRect>();
        for (int i = 0; i < EquipmentSetsContainer.SetCount; i++)
        {
            var b = UiKit.Button(panel, ArmoryTexts.English["eqSetTxt"] + " " + (i + 1), Vector2.Zero, new Vector2(14f * G, 5f * G));
            // Offsets count back from the right edge: 14G of button plus a 1G gap makes each step
            // 15G. With three sets they would be -32G, -17G and -2G, so the last button stays put
            // whatever the count. List order matches set order, while the captions count from 1.
            b.Entity.Get<UiRect>()!.Place(new Vector2(1f, 1f), new Vector2(-2f * G - (EquipmentSetsContainer.SetCount - 1 - i) * 15f * G, -G), new Vector2(14f * G, 5f * G));
            sets.equipmentSetButtons.Add(b);
        }
        // Each setter stores a slot's image and text in its own pair of fields, and the glyph is
        // the picture shown at first. Array order is the order on screen, left to right.
        var slots = new (Action<Image, Text> Set, IconGlyph Glyph)[]
        {
            ((p, t) => (sets.wp1Image, sets.wp1Text) = (p, t), IconGlyph.Rifle), ((p, t) => (sets.wp2Image, sets.wp2Text) = (p, t), IconGlyph.Pistol),
            ((p, t) => (sets.wp3Image, sets.wp3Text) = (p, t), IconGlyph.Launcher), ((p, t) => (sets.chImage, sets.chText) = (p, t), IconGlyph.Robot),
            ((p, t) => (sets.drImage, sets.drText) = (p, t), IconGlyph.Drone), ((p, t) => (sets.abImage, sets.abText) = (p, t), IconGlyph.Lightning),
            ((p, t) => (sets.grImage, sets.grText) = (p, t), IconGlyph.Grenade), ((p, t) => (sets.mwImage, sets.mwText) = (p, t), IconGlyph.Blade),
        };
        for (int i = 0; i < slots.Length; i++)
        {
            // A slot of 17.25G and a 1G gap give the 18.25G step. The eighth starts at 129.75G and
            // ends at 147G of the panel's 150G, so a ninth would not fit.
            var slot = Block(panel, "Slot " + i, new Vector2(0f, 0f), new Vector2(2f * G + i * 18.25f * G, G), new Vector2(17.25f * G, 12f * G));
            slot.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = UiTheme.ButtonFace, RaycastTarget = false });
            var picture = Block(slot, "Picture", new Vector2(0.5f, 1f), new Vector2(0f, -0.5f * G), new Vector2(15f * G, 6.5f * G));
            var image = picture.Add(new Image { Sprite = Icon(slots[i].Glyph), PreserveAspect = true, RaycastTarget = false });
            var name = Caption(Block(slot, "Name", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(17f * G, 6f * G)), "", UiTheme.Small, UiTheme.TextMain);
            slots[i].Set(image, name);
        }
        return panel.Add(sets);
    }
}
