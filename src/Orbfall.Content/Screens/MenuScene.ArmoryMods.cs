/*
 * Builds the armory's mod page, in which one ItemModificationPanel receives the widgets made here
 * through its fields. ModList creates the page, then the window and the panel, and then hangs
 * tabs, pictures, buttons and texts under the window, storing each in the panel field that drives
 * it. The panel has to exist first, because the tabs and the click handlers are bound to it as
 * they are built. Tab and ModPicture return the pieces the panel needs, while Block makes the bare
 * rectangles. The finished ArmoryItemList goes back to the caller with its panel linked and its
 * stat rows requested.
 */
using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

public static partial class MenuScene
{
    /// <summary>The mod list: the tabs and the swipe through one kind's mods on the left, the item's stat rows on the right.</summary>
    static ArmoryItemList ModList(Entity lists, ArmoryManager armory)
    {
        var page = Entity.Create("ItemMod List", lists);
        page.Add(new UiRect()).Stretch();
        // The list is added before its panel exists, so the link between them is set a few lines
        // down, once the window can hold the panel.
        var list = page.Add(new ArmoryItemList { itemType = ArmoryManager.ItemType.ItemMod });
        var window = Window(page, "Mods", new Vector2(0f, 1f), new Vector2(3f * G, -10f * G), new Vector2(44f * G, 78f * G));
        Heading(window, "ArmCustomize");
        var panel = window.Add(new ItemModificationPanel { armoryManager = armory });
        list.itemModificationPanel = panel;

        var tabs = Entity.Create("Tabs", window);
        // Measured down from the window's top, the tabs take 8 G to 18 G and the controls 19 G to
        // 75 G, which leaves 3 G free in a window 78 G high.
        tabs.Add(new UiRect()).Place(new Vector2(0.5f, 1f), new Vector2(0f, -8f * G), new Vector2(40f * G, 10f * G));
        tabs.Add(new LayoutGroup { Spacing = G, ChildAlignment = TextAnchor.MiddleCenter });
        panel.activeTransform = Frame(window);
        foreach (var (mod, item, key, glyph) in ModTabs) panel.itemModButtons.Add(Tab(tabs, panel, armory, mod, item, key, glyph));
        // The fillers share the tabs' layout group and size, so a filler takes the same room as a
        // tab. Five cells of 7 G with four gaps of G come to 39 G of the 40 G row.
        for (int i = 0; i < ItemModificationPanel.TabSlots; i++)
        {
            var filler = Entity.Create("Placeholder", tabs);
            filler.Add(new UiRect { SizeDelta = new Vector2(7f * G, 9f * G) });
            filler.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = UiTheme.Track, RaycastTarget = false });
            panel.placeholders.Add(filler);
        }

        var controls = Entity.Create("Controls", window);
        controls.Add(new UiRect()).Place(new Vector2(0.5f, 1f), new Vector2(0f, -19f * G), new Vector2(40f * G, 56f * G));
        panel.modControls = controls;
        // Kind, name and description start empty; their text comes through the panel fields they
        // are stored in.
        var kind = UiKit.Label(controls, "", UiTheme.Small, TextAnchor.MiddleCenter, "Kind");
        kind.Rect!.Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(40f * G, 3f * G));
        kind.Color = UiTheme.TextDim;
        panel.modTypeText = kind;
        var name = UiKit.Label(controls, "", UiTheme.Heading, TextAnchor.MiddleCenter, "Name");
        name.Rect!.Place(new Vector2(0.5f, 1f), new Vector2(0f, -3f * G), new Vector2(40f * G, 5f * G));
        name.Color = UiTheme.Accent;
        panel.itemNameText = name;
        // Across the 40 cells, from the middle out: the shown mod, a cell's gap, a neighbour, half a cell, its arrow.
        (panel.itemImageLeft, panel.lockedImageLeft) = ModPicture(controls, "Previous", new Vector2(-11f * G, 6f * G), 6f * G);
        (panel.itemImage, panel.lockedImage) = ModPicture(controls, "Shown", new Vector2(0f, 6f * G), 14f * G);
        (panel.itemImageRight, panel.lockedImageRight) = ModPicture(controls, "Next", new Vector2(11f * G, 6f * G), 6f * G);
        // The arrow is 5 G wide around 17 G, so it spans 14.5 G to 19.5 G: clear of the neighbour
        // picture, which ends at 14 G, and inside the half width of 20 G.
        UiKit.IconButton(controls, Glyph(IconGlyph.ArrowLeft, UiTheme.Accent), null, 5f * G, () => panel.Swipe(false)).At(new Vector2(-17f * G, 6f * G)).Entity.Name = "SwipeLeft";
        UiKit.IconButton(controls, Glyph(IconGlyph.ArrowRight, UiTheme.Accent), null, 5f * G, () => panel.Swipe(true)).At(new Vector2(17f * G, 6f * G)).Entity.Name = "SwipeRight";

        // Buy, select and the "selected" note share this position and the same size, so only one
        // of the three can be shown at a time without overlapping the others.
        var buttons = new Vector2(0f, -7f * G);
        var buy = Press(controls, "ModBuy", buttons, new Vector2(28f * G, 7f * G), panel.UnlockMod);
        var label = buy.Entity.GetInChildren<Text>()!;
        label.Color = UiTheme.Price;
        // The caption keeps to the left 55 percent so that the price amount added next has room on
        // the same button.
        label.Rect!.Anchor(Vector2.Zero, new Vector2(0.55f, 1f)).SizeDelta = new Vector2(-2f * G, 0f);
        panel.modPriceText = Amount(buy.Entity, CrystalMark, UiTheme.Price);
        panel.purchaseButton = buy.Entity;
        panel.activateButton = Press(controls, "ModSelect", buttons, new Vector2(28f * G, 7f * G), panel.ActivateMod).Entity;
        var selected = Say(Block(controls, "Selected", buttons, new Vector2(28f * G, 7f * G)), "ModSelected", UiTheme.Body);
        selected.Color = UiTheme.Accent;
        // The panel gets the block around the text, not the text itself, so switching that entity
        // takes the whole note with it.
        panel.activatedText = selected.Entity.Parent;

        var description = UiKit.Label(controls, "", UiTheme.Small, TextAnchor.UpperLeft, "Description");
        description.Rect!.Place(new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(40f * G, 12f * G));
        description.Color = UiTheme.TextDim;
        panel.infoPanelDescription = description.Entity.Add(new ItemInfoPanel { infoText = description });

        // This hangs on the window rather than on the controls, so it can stay visible while the
        // controls are hidden.
        var none = Say(Block(window, "NoMods", new Vector2(0f, -6f * G), new Vector2(40f * G, 20f * G)), "ModNone", UiTheme.Body);
        none.Color = UiTheme.TextDim;
        panel.noModsText = none.Entity.Parent;
        StatRows(page, list);
        return list;
    }

    /// <summary>
    /// Sets position and size only and leaves the anchors at the defaults of UiRect. Use Place
    /// instead where a rectangle must hang from a named edge or corner.
    /// </summary>
    static Entity Block(Entity parent, string name, Vector2 at, Vector2 size)
    {
        var e = Entity.Create(name, parent);
        e.Add(new UiRect { AnchoredPosition = at, SizeDelta = size });
        return e;
    }

    /// <summary>A framed mod picture with a lock laid over it while the mod is for sale.</summary>
    static (Image Picture, Entity Lock) ModPicture(Entity parent, string name, Vector2 at, float size)
    {
        var frame = Block(parent, name, at, new Vector2(size, size));
        frame.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = UiTheme.ButtonFace, RaycastTarget = false });
        // The mask clips the picture to the frame. Its own graphic is nearly transparent, so the
        // frame's plate still shows through around the picture.
        var mask = Entity.Create("Inside", frame);
        mask.Add(new UiRect()).Stretch();
        mask.Add(new Image { Color = Color.White with { A = 0.01f }, RaycastTarget = false });
        mask.Add(new Mask());
        var picture = Entity.Create("Picture", mask);
        picture.Add(new UiRect()).Stretch(5f);
        var image = picture.Add(new Image { Sprite = Glyph(IconGlyph.Gear, UiTheme.TextDim), PreserveAspect = true, RaycastTarget = false });
        // The lock is a child of the frame, not of the mask, so it is not clipped and comes after
        // the picture. It scales with the frame: 4.2 G on the 14 G picture, 1.8 G on a 6 G
        // neighbour.
        var lockMark = Entity.Create("Lock", frame);
        lockMark.Add(new UiRect()).Place(new Vector2(1f, 1f), new Vector2(-4f, -4f), new Vector2(size * 0.3f, size * 0.3f));
        lockMark.Add(new Image { Sprite = LockMark, PreserveAspect = true, RaycastTarget = false });
        return (image, lockMark);
    }

    /// <summary>A mod tab: the kind's picture and caption; it shows the mod the active set selects.</summary>
    static ItemModificationButton Tab(Entity tabs, ItemModificationPanel panel, ArmoryManager armory, ItemUnlocksData.ModType mod,
        ItemUnlocksData.ItemType item, string key, IconGlyph glyph)
    {
        var b = UiKit.Button(tabs, "", Vector2.Zero, new Vector2(7f * G, 9f * G));
        b.Entity.Name = mod + " Tab";
        var caption = Key(b.Entity.GetInChildren<Text>()!, key);
        // The button was made with an empty text, so the English wording is put in here after the
        // key is bound.
        caption.Value = English(key);
        caption.FontSize = caption.MaxSize = UiTheme.Small;
        // Caption and picture split the tab's height at 34 percent: of 9 G, about 3 G go to the
        // caption and 6 G to the picture. Change both anchors together.
        caption.Rect!.Anchor(Vector2.Zero, new Vector2(1f, 0.34f)).SizeDelta = new Vector2(-4f, 0f);
        var picture = Entity.Create("Picture", b.Entity);
        picture.Add(new UiRect()).Anchor(new Vector2(0f, 0.34f), Vector2.One).SizeDelta = new Vector2(-G, -G);
        var image = picture.Add(new Image { Sprite = Glyph(glyph), PreserveAspect = true, RaycastTarget = false });
        return b.Entity.Add(new ItemModificationButton
        {
            itemModificationPanel = panel,
            armoryManager = armory,
            modType = mod,
            itemType = item,
            modTypeText = caption,
            itemImage = image,
        });
    }
}
