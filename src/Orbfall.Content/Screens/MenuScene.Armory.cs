/*
 * Builds the armory screen and fills one ArmoryManager with references to everything it has to
 * drive: the overview, the item lists, the mod list and the action buttons. ArmoryKinds feeds both
 * the overview grid and the lists, so a kind added there appears in both. For each kind ItemList
 * asks ListedIds which items to offer, makes an ItemButton for each and adds the stat rows beside
 * them. The builders only create widgets and store them in component fields; most texts start
 * empty. The manager is attached to the screen last, once those fields are set.
 */
using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

public static partial class MenuScene
{
    /// <summary>The armory's kinds in overview order: kind, caption key and the mark shown until an item picture replaces it.</summary>
    static readonly (ArmoryManager.ItemType Kind, string Key, IconGlyph Glyph)[] ArmoryKinds =
    [
        (ArmoryManager.ItemType.Primary, "ArmPrimary", IconGlyph.Rifle), (ArmoryManager.ItemType.Secondary, "ArmSecondary", IconGlyph.Pistol),
        (ArmoryManager.ItemType.Special, "ArmSpecial", IconGlyph.Launcher), (ArmoryManager.ItemType.PlayerModel, "ArmRobot", IconGlyph.Robot),
        (ArmoryManager.ItemType.SuppotDrone, "ArmDrone", IconGlyph.Drone), (ArmoryManager.ItemType.Vehicle, "ArmVehicle", IconGlyph.Vehicle),
        (ArmoryManager.ItemType.SpecialAbility, "ArmAbility", IconGlyph.Lightning), (ArmoryManager.ItemType.Grenade, "ArmGrenade", IconGlyph.Grenade),
        (ArmoryManager.ItemType.Melee, "ArmMelee", IconGlyph.Blade),
    ];

    /// <summary>The mod tabs: kind, the items they serve and the caption key.</summary>
    static readonly (ItemUnlocksData.ModType Mod, ItemUnlocksData.ItemType Item, string Key, IconGlyph Glyph)[] ModTabs =
    [
        (ItemUnlocksData.ModType.WeaponBarrelAttachment, ItemUnlocksData.ItemType.Weapon, "ModBarrel", IconGlyph.Target),
        (ItemUnlocksData.ModType.WeaponLaserSight, ItemUnlocksData.ItemType.Weapon, "ModLaser", IconGlyph.Crosshair),
        (ItemUnlocksData.ModType.WeaponTargetingSystem, ItemUnlocksData.ItemType.Weapon, "ModTargeting", IconGlyph.Crosshair),
        (ItemUnlocksData.ModType.WeaponAmmoType, ItemUnlocksData.ItemType.Weapon, "ModAmmo", IconGlyph.Ammo),
        (ItemUnlocksData.ModType.WeaponMaterial, ItemUnlocksData.ItemType.Weapon, "ModPaint", IconGlyph.Star),
        (ItemUnlocksData.ModType.CharacterMaterial, ItemUnlocksData.ItemType.Character, "ModPaint", IconGlyph.Star),
        (ItemUnlocksData.ModType.CharacterHead, ItemUnlocksData.ItemType.Character, "ModHead", IconGlyph.Person),
        (ItemUnlocksData.ModType.DroneMaterial, ItemUnlocksData.ItemType.Drone, "ModPaint", IconGlyph.Star),
        (ItemUnlocksData.ModType.VehicleMaterial, ItemUnlocksData.ItemType.Vehicle, "ModPaint", IconGlyph.Star),
    ];

    /// <summary>
    /// Draws a new sprite on each call, in the main text colour unless another is given. Marks
    /// repeated on many buttons go through the cached properties further down instead.
    /// </summary>
    static Sprite Glyph(IconGlyph glyph, Color? colour = null) => new(Icons.Draw(glyph, 64, colour ?? UiTheme.TextMain));

    /// <summary>
    /// The manager's list collection follows the order of ArmoryKinds, with the mod list after it:
    /// nine kinds take indices 0 to 8 and the mods index 9. Moving an entry in the table moves its
    /// list too. The action buttons are built after the lists, which places them later among the
    /// screen's children.
    /// </summary>
    static void ArmoryScreen(Entity root)
    {
        var screen = Screen<UIScreenSimple>(root, UIScreen.UIScreenType.MenuArmoryUI);
        ArmoryPictures.DressAll();
        var armory = new ArmoryManager { armoryItemVisualisers = ArmoryHangar.Build() };
        ArmoryOverview(screen, armory);
        var lists = Entity.Create("Lists", screen);
        lists.Add(new UiRect()).Stretch();
        // The lists share this one parent, so they can be shown or hidden together.
        armory.armoryBackgrounds = lists;
        foreach (var (kind, key, _) in ArmoryKinds) armory.armoryItemLists.Add(ItemList(lists, kind, key));
        armory.armoryItemLists.Add(ModList(lists, armory));
        ActionButtons(screen, armory);
        screen.Add(armory);
    }

    /// <summary>The kinds as a grid of buttons with the equipped item's picture, and the equipment-set buttons.</summary>
    static void ArmoryOverview(Entity screen, ArmoryManager armory)
    {
        var overview = Entity.Create("Overview", screen);
        overview.Add(new UiRect()).Stretch();
        armory.overviewPanel = overview;
        var kinds = Window(overview, "Kinds", new Vector2(0f, 1f), new Vector2(3f * G, -10f * G), new Vector2(50f * G, 76f * G));
        Heading(kinds, "MenuArmory");
        var grid = Entity.Create("Grid", kinds);
        // The size set here leaves the grid 12G shorter than its window, and the 4G shift down on
        // the next line splits that into 10G at the top, for the heading, and 2G at the bottom.
        grid.Add(new UiRect()).Stretch(2f * G).SizeDelta = new Vector2(-4f * G, -12f * G);
        grid.Get<UiRect>()!.AnchoredPosition = new Vector2(0f, -4f * G);
        for (int i = 0; i < ArmoryKinds.Length; i++)
        {
            var (kind, key, glyph) = ArmoryKinds[i];
            // Three columns 15G apart and three rows 20G apart, counted from the grid's middle.
            // Index 5, the vehicle, gives column 5 % 3 - 1 = 1 and row 1 - 5 / 3 = 0, so it sits
            // at the right of the middle row. Nine kinds fill the grid; a tenth would land at
            // -40G, below the window, so the spacing has to change with the table.
            var b = UiKit.Button(grid, "", new Vector2((i % 3 - 1) * 15f * G, (1 - i / 3) * 20f * G), new Vector2(14f * G, 19f * G));
            b.Entity.Name = key + " Kind";
            // The button was made with an empty caption, so its text object is bound to the key
            // here and given its English words on the next line.
            var caption = Key(b.Entity.GetInChildren<Text>()!, key);
            caption.Value = English(key);
            caption.FontSize = caption.MaxSize = UiTheme.Small;
            caption.Rect!.Anchor(Vector2.Zero, new Vector2(1f, 0.3f)).SizeDelta = new Vector2(-G, 0f);
            var picture = Entity.Create("Picture", b.Entity);
            picture.Add(new UiRect()).Anchor(new Vector2(0f, 0.3f), Vector2.One).SizeDelta = new Vector2(-2f * G, -2f * G);
            // The picture ignores the pointer so that presses reach the button under it. The same
            // image goes to the ArmoryTypeButton, which can then swap the glyph for an item
            // picture.
            var image = picture.Add(new Image { Sprite = Glyph(glyph), PreserveAspect = true, RaycastTarget = false });
            b.Entity.Add(new ArmoryTypeButton { itemType = kind, bgImage = image });
            armory.armoryTypeButtons.Add(b.Entity.Get<ArmoryTypeButton>()!);
        }
        var sets = Window(overview, "Sets", new Vector2(1f, 0f), new Vector2(-3f * G, 3f * G), new Vector2(94f * G, 15f * G));
        var title = Say(sets, "curSetTxt", UiTheme.Small, TextAnchor.MiddleLeft);
        title.Rect!.Anchor(new Vector2(0f, 0.62f), Vector2.One).SizeDelta = new Vector2(-4f * G, 0f);
        title.Color = UiTheme.TextDim;
        // Made before the set buttons so that it lies behind them; as a later sibling it would
        // cover their captions.
        var frame = Frame(sets);
        armory.activeTransform = frame;
        for (int i = 0; i < EquipmentSetsContainer.SetCount; i++)
        {
            // Offsets are counted from the third button, so five sets run evenly from -36G to 36G
            // inside the 94G window. A sixth would be centred at 54G, past the window's edge at
            // 47G.
            var b = UiKit.Button(sets, English("eqSetTxt") + " " + (i + 1), new Vector2((i - 2) * 18f * G, -2f * G), new Vector2(16f * G, 6f * G));
            b.Entity.Name = "Set " + (i + 1);
            // Buttons and texts are added in step, so one set has the same index in both lists.
            armory.equipmentSetButtons.Add(b);
            armory.equipmentSetTexts.Add(b.Entity.GetInChildren<Text>()!);
        }
    }

    /// <summary>An accent plate laid behind a selected widget, so it glows round the edge.</summary>
    static UiRect Frame(Entity parent)
    {
        // The plate takes no pointer events, so it cannot block the widget it marks. Its rect is
        // returned because the caller stores it as the transform to move to the current selection.
        var e = Entity.Create("Selection", parent);
        var rect = e.Add(new UiRect());
        e.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = UiTheme.Accent with { A = 0.45f }, RaycastTarget = false });
        return rect;
    }

    /// <summary>The item ids a list offers: catalogue entries with a name whose record is offered, weapons by their slot's range.</summary>
    static List<int> ListedIds(ArmoryManager.ItemType kind)
    {
        var ids = new List<int>();
        // Throws if the kind has no unlock kind, so call this only for kinds of ArmoryKinds. The
        // mod list is built separately and does not come through here.
        var unlock = ArmoryManager.UnlockKindOf(kind)!.Value;
        // Ids are tried from 0 upwards and the first one without stats ends the loop. The
        // catalogue must therefore have no gaps: if id 12 were missing, 13 and later would not be
        // listed.
        for (int id = 0; ItemsStatsContainer.GetItemStats(unlock, id) is { } entry; id++)
        {
            // The three weapon slots divide the ids without overlap: 9 is secondary, 10 and 29 are
            // primary, 30 is special. Other kinds take the whole range. A new weapon's id thus
            // decides the list it shows up in.
            bool inSlot = kind switch
            {
                ArmoryManager.ItemType.Secondary => id < 10,
                ArmoryManager.ItemType.Primary => id is >= 10 and < 30,
                ArmoryManager.ItemType.Special => id >= 30,
                _ => true,
            };
            // An entry with an empty name holds its place in the numbering without being shown.
            if (inSlot && entry.name.Length > 0 && Offered(unlock, id)) ids.Add(id);
        }
        return ids;
    }

    /// <summary>
    /// Searches the record list of the given kind for this id with a non-zero unl; an item with no
    /// record counts as not offered. The last arm serves melee and would also catch a kind added to
    /// the enum without an arm of its own.
    /// </summary>
    static bool Offered(ItemUnlocksData.ItemType kind, int id)
    {
        var store = ItemUnlocksData.instance;
        return kind switch
        {
            ItemUnlocksData.ItemType.Weapon => store.weaponDataList.Exists(r => r.id == id && r.unl != 0),
            ItemUnlocksData.ItemType.Character => store.characterDataList.Exists(r => r.id == id && r.unl != 0),
            ItemUnlocksData.ItemType.Drone => store.droneDataList.Exists(r => r.id == id && r.unl != 0),
            ItemUnlocksData.ItemType.Vehicle => store.vehicleDataList.Exists(r => r.id == id && r.unl != 0),
            ItemUnlocksData.ItemType.SpecialAbility => store.abilityDataList.Exists(r => r.id == id && r.unl != 0),
            ItemUnlocksData.ItemType.Grenade => store.grenadeDataList.Exists(r => r.id == id && r.unl != 0),
            _ => store.meleeDataList.Exists(r => r.id == id && r.unl != 0),
        };
    }

    /// <summary>A kind's list: the item buttons on the left, the selected item's stat rows on the right.</summary>
    static ArmoryItemList ItemList(Entity lists, ArmoryManager.ItemType kind, string key)
    {
        var page = Entity.Create(kind + " List", lists);
        page.Add(new UiRect()).Stretch();
        var list = page.Add(new ArmoryItemList { itemType = kind });
        var panel = Window(page, "Items", new Vector2(0f, 1f), new Vector2(3f * G, -10f * G), new Vector2(44f * G, 78f * G));
        Heading(panel, key);
        var scroll = UiKit.ScrollList(panel, new Vector2(40f * G, 68f * G), vertical: true, snapPages: true);
        scroll.Entity.Get<UiRect>()!.AnchoredPosition = new Vector2(0f, -3f * G);
        list.verticalScrollSnap = scroll;
        list.activeTransform = Frame(panel);
        var ids = ListedIds(kind);
        foreach (int id in ids) ItemButton(scroll.Content!.Entity, kind, id);
        // With nothing to offer, a dimmed message takes the place of the buttons; the stat panel
        // is still built, so the list's info fields are set either way.
        if (ids.Count == 0) Say(Block(panel, "Empty", new Vector2(0f, -6f * G), new Vector2(40f * G, 12f * G)), "ArmEmpty").Color = UiTheme.TextDim;
        StatRows(page, list);
        return list;
    }

    /// <summary>An item's button: picture, name, and the price and level while it is locked; a lock or equipped mark in the corner.</summary>
    static void ItemButton(Entity content, ArmoryManager.ItemType kind, int id)
    {
        // A page of the snapping list: the button with a grid step of air below it.
        var row = Entity.Create("Item " + id, content);
        row.Add(new UiRect { SizeDelta = new Vector2(40f * G, 10f * G) });
        var b = UiKit.Button(row, "", new Vector2(0f, 0.5f * G), new Vector2(39f * G, 9f * G));
        var name = b.Entity.GetInChildren<Text>()!;
        name.Alignment = TextAnchor.MiddleLeft;
        // The text starts at 28% of the 39G button, about 10.9G in, which clears the picture that
        // ends at 10G.
        name.Rect!.Anchor(new Vector2(0.28f, 0.4f), new Vector2(1f, 1f)).SizeDelta = new Vector2(-2f * G, -G);
        var picture = Entity.Create("Picture", b.Entity);
        picture.Add(new UiRect()).Place(new Vector2(0f, 0.5f), new Vector2(G, 0f), new Vector2(9f * G, 8f * G));
        var image = picture.Add(new Image { Sprite = Glyph(KindGlyph(kind)), PreserveAspect = true, RaycastTarget = false });
        var status = Entity.Create("Status", b.Entity);
        status.Add(new UiRect()).Place(new Vector2(0f, 1f), new Vector2(0.5f * G, -0.5f * G), new Vector2(3f * G, 3f * G));
        // The mark starts as the lock. The button component below receives both the lock and the
        // equipped sprite together with this image, so it can switch between them.
        var statusImage = status.Add(new Image { Sprite = LockMark, PreserveAspect = true, RaycastTarget = false });
        // Price, crystal and level share this parent, which the button component gets as its price
        // panel, so one entity stands for the whole line.
        var prices = Entity.Create("Price", b.Entity);
        prices.Add(new UiRect()).Anchor(new Vector2(0.28f, 0f), new Vector2(1f, 0.45f)).SizeDelta = new Vector2(-2f * G, 0f);
        var price = UiKit.Label(prices, "", UiTheme.Small, TextAnchor.MiddleRight, "Crystals");
        // Shrinking by 3G and shifting left by 1.5G keeps the left edge in place and frees 3G at
        // the right, where the 2.5G crystal goes.
        price.Rect!.Anchor(new Vector2(0.5f, 0f), Vector2.One).SizeDelta = new Vector2(-3f * G, 0f);
        price.Rect.AnchoredPosition = new Vector2(-1.5f * G, 0f);
        price.Color = UiTheme.Price;
        var crystal = Entity.Create("Crystal", prices);
        crystal.Add(new UiRect()).Place(new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(2.5f * G, 2.5f * G));
        crystal.Add(new Image { Sprite = CrystalMark, PreserveAspect = true, RaycastTarget = false });
        var level = UiKit.Label(prices, "", UiTheme.Small, TextAnchor.MiddleLeft, "Level");
        level.Rect!.Anchor(Vector2.Zero, new Vector2(0.5f, 1f)).SizeDelta = new Vector2(-G, 0f);
        level.Color = UiTheme.TextDim;
        // Name, price and level were created empty; the component gets the item's id and kind to
        // look them up by, and the text objects to write them to.
        b.Entity.Add(new ArmoryItemButton
        {
            itemId = id,
            itemType = kind,
            itemImage = image,
            statusImage = statusImage,
            itemNameText = name,
            priceText = price,
            requiredLevelText = level,
            pricePanel = prices,
            lockedSprite = LockMark,
            activeSprite = EquippedMark,
            lockedColor = UiTheme.TextDim,
            unlockedColor = UiTheme.Accent,
        });
    }

    /// <summary>
    /// Array.Find returns a default tuple when nothing matches, so a kind missing from ArmoryKinds
    /// yields the enum's zero glyph and no error.
    /// </summary>
    static IconGlyph KindGlyph(ArmoryManager.ItemType kind) => Array.Find(ArmoryKinds, k => k.Kind == kind).Glyph;

    /// <summary>
    /// Each mark is drawn on first use and then kept for as long as the program runs. Item buttons
    /// share these sprites, so changing one in place would show on all of its users.
    /// </summary>
    static Sprite? lockMark, equippedMark, crystalMark;

    static Sprite LockMark => lockMark ??= Glyph(IconGlyph.Lock);

    static Sprite EquippedMark => equippedMark ??= Glyph(IconGlyph.Check, UiTheme.Accent);

    static Sprite CrystalMark => crystalMark ??= Glyph(IconGlyph.Crystal, UiTheme.Price);

    /// <summary>The stat rows of a list: name, seven stats with their mod bonuses and bars, and the description.</summary>
    static void StatRows(Entity page, ArmoryItemList list)
    {
        var panel = Window(page, "Stats", new Vector2(1f, 1f), new Vector2(-3f * G, -10f * G), new Vector2(44f * G, 60f * G));
        var name = UiKit.Label(panel, "", UiTheme.Heading, TextAnchor.MiddleLeft, "Name");
        name.Rect!.Place(new Vector2(0.5f, 1f), new Vector2(0f, -G), new Vector2(40f * G, 6f * G));
        name.Color = UiTheme.Accent;
        // The item's name goes through the same ItemInfoPanel type as the stats, only without
        // sliders.
        list.infoPanelType = name.Entity.Add(new ItemInfoPanel { infoText = name });
        // Each entry ties a caption key to the list field that receives its panel and to the value
        // at which the bar is full: on the damage bar's scale of 150, a value of 75 is half way.
        // The setters capture the list and run in the loop below.
        var rows = new (string Key, Action<ItemInfoPanel> Set, float Max)[]
        {
            ("StatDamage", p => list.infoPanelDamage = p, 150f), ("StatFireRate", p => list.infoPanelFireRate = p, 1200f),
            ("StatRecoil", p => list.infoPanelRecoil = p, 100f), ("StatRange", p => list.infoPanelDistance = p, 120f),
            ("StatWeight", p => list.infoPanelWeight = p, 1f), ("StatArmor", p => list.infoPanelArmor = p, 1000f),
            ("StatSpeed", p => list.infoPanelSpeed = p, 10f),
        };
        var column = Entity.Create("Rows", panel);
        // Seven rows of 4.5G with six gaps of 0.5G need 34.5G of these 36G. An eighth would need
        // 39.5G and run into the description, so the panel would have to grow with it.
        column.Add(new UiRect()).Place(new Vector2(0.5f, 1f), new Vector2(0f, -8f * G), new Vector2(40f * G, 36f * G));
        column.Add(new LayoutGroup { Vertical = true, Spacing = 0.5f * G, StretchAcross = true });
        foreach (var (key, set, max) in rows) set(StatRow(column, key, max));
        var description = UiKit.Label(panel, "", UiTheme.Small, TextAnchor.UpperLeft, "Description");
        description.Rect!.Place(new Vector2(0.5f, 0f), new Vector2(0f, G), new Vector2(40f * G, 14f * G));
        description.Color = UiTheme.TextDim;
        list.infoPanelDescription = description.Entity.Add(new ItemInfoPanel { infoText = description });
    }

    static ItemInfoPanel StatRow(Entity column, string key, float max)
    {
        var line = Entity.Create(key + " Row", column);
        line.Add(new UiRect { SizeDelta = new Vector2(40f * G, 4.5f * G) });
        var caption = Say(line, key, UiTheme.Small, TextAnchor.MiddleLeft);
        caption.Rect!.Anchor(new Vector2(0f, 0.3f), new Vector2(0.45f, 1f)).SizeDelta = Vector2.Zero;
        caption.Color = UiTheme.TextDim;
        var value = UiKit.Label(line, "", UiTheme.Small, TextAnchor.MiddleRight, "Value");
        value.Rect!.Anchor(new Vector2(0.45f, 0.3f), Vector2.One).SizeDelta = Vector2.Zero;
        value.RichText = true;
        // The bonus bar is created first because later siblings draw on top, and the base bar has
        // to cover it. Its fill is kept so the panel can colour it by gain or loss; the base fill
        // keeps its colour and is dropped here.
        var bonus = Bar(line, "Bonus", UiTheme.Accent, max, out var bonusFill);
        var baseBar = Bar(line, "Base", UiTheme.TextMain, max, out _);
        return line.Add(new ItemInfoPanel
        {
            infoText = value,
            statsSliderBase = baseBar,
            statsSliderBonus = bonus,
            statsSliderBonusImage = bonusFill,
            colorBonusPlus = Color.Hex("#2FD05A"),
            colorBonusMinus = Color.Hex("#E14040"),
        });
    }

    /// <summary>A thin read-only bar along a stat row's foot; the bonus bar lies under the base one.</summary>
    static Slider Bar(Entity line, string name, Color colour, float max, out Image fill)
    {
        var track = Entity.Create(name, line);
        track.Add(new UiRect()).Anchor(Vector2.Zero, new Vector2(1f, 0.18f)).SizeDelta = Vector2.Zero;
        // Only the lower bar draws a track. Both bars fill the same rectangle, so a track on the
        // base bar would hide the bonus beneath it.
        if (name == "Bonus") track.Add(new Image { Color = UiTheme.Track, RaycastTarget = false });
        var f = Entity.Create("Fill", track);
        f.Add(new UiRect()).Stretch();
        fill = f.Add(new Image { Color = colour, RaycastTarget = false });
        // The slider only displays a value: it is not interactive, and its images let the pointer
        // through.
        return track.Add(new Slider { FillRect = f.Get<UiRect>(), Interactable = false, MinValue = 0f, MaxValue = max });
    }

    /// <summary>Customize, Buy with the price and the level gate with the required level, in the lower right corner.</summary>
    static void ActionButtons(Entity screen, ArmoryManager armory)
    {
        // The three buttons share this one spot in the corner, so no more than one should be in
        // view at a time. The manager gets the shown and the hidden position to move them between.
        var at = new Vector2(-3f * G, 3f * G);
        var size = new Vector2(44f * G, 9f * G);
        Button Action(string key, Action onClick, Color colour)
        {
            var b = Press(screen, key, Vector2.Zero, size, onClick);
            // Press has set a position already; this replaces it with one measured from the
            // screen's lower right corner.
            b.Entity.Get<UiRect>()!.Place(new Vector2(1f, 0f), at, size);
            var label = b.Entity.GetInChildren<Text>()!;
            label.Color = colour;
            // The word keeps to the left 60% because Amount uses the remaining 40%.
            label.Rect!.Anchor(Vector2.Zero, new Vector2(0.6f, 1f)).SizeDelta = new Vector2(-2f * G, 0f);
            return b;
        }
        var customize = Action("ArmCustomize", () => armory.ChangeMode(ArmoryManager.ItemType.ItemMod), UiTheme.Accent);
        // Customize carries no amount: its word takes the whole button, centred.
        customize.Entity.GetInChildren<Text>()!.Rect!.Anchor(Vector2.Zero, Vector2.One).SizeDelta = new Vector2(-2f * G, 0f);
        var buy = Action("ArmBuy", armory.EquipItem, UiTheme.Price);
        armory.itemPriceText = Amount(buy.Entity, CrystalMark, UiTheme.Price);
        // The gate only tells the player which level is needed, so pressing it does nothing.
        var gate = Action("ArmLevelReq", () => { }, UiTheme.TextDim);
        armory.itemLevelReqText = Amount(gate.Entity, Glyph(IconGlyph.Star, UiTheme.Accent), UiTheme.TextMain);
        // Finds the icon by the name Amount gives it, so Amount must have run first and the two
        // names must stay the same; otherwise this throws.
        armory.itemLevelReqImage = gate.Entity.Find("Mark")!.Get<Image>();
        (armory.btnCustomize, armory.btnBuy, armory.btnLevelReq) = (customize.Entity, buy.Entity, gate.Entity);
        armory.btnActivePos = at;
        armory.btnHidePos = at + new Vector2(0f, -500f);
        // All three start in the hidden position, 500 units below the shown one, until the manager
        // brings one up.
        foreach (var b in (ReadOnlySpan<Button>)[customize, buy, gate]) b.Entity.Get<UiRect>()!.AnchoredPosition = armory.btnHidePos;
    }

    /// <summary>A number with a mark on the right part of an action button.</summary>
    static Text Amount(Entity button, Sprite mark, Color colour)
    {
        var amount = UiKit.Label(button, "", UiTheme.Heading, TextAnchor.MiddleRight, "Amount");
        // The right 40% of a 44G button is 17.6G wide. Taking off 7G and shifting left by 2.5G
        // leaves 1G free on the left and 6G on the right, enough for the 4G mark that stands 1G
        // from the edge.
        amount.Rect!.Anchor(new Vector2(0.6f, 0f), Vector2.One).SizeDelta = new Vector2(-7f * G, 0f);
        amount.Rect.AnchoredPosition = new Vector2(-2.5f * G, 0f);
        amount.Color = colour;
        // The name is part of the contract with ActionButtons, which looks up the gate's icon by
        // it.
        var icon = Entity.Create("Mark", button);
        icon.Add(new UiRect()).Place(new Vector2(1f, 0.5f), new Vector2(-G, 0f), new Vector2(4f * G, 4f * G));
        icon.Add(new Image { Sprite = mark, PreserveAspect = true, RaycastTarget = false });
        return amount;
    }
}
