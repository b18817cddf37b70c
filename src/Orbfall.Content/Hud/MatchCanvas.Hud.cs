using Orbfall.Content.Kits.Ui;
using static Orbfall.Game.ActionsController;

namespace Orbfall.Content;

public static partial class MatchCanvas
{
    /// <summary>One ability button: its slot, picture and key.</summary>
    readonly record struct AbilityRow(ActionType Action, IconGlyph Glyph, string Key);

    // Right to left above the fire button, as the thumb reaches them.
    static readonly AbilityRow[] Abilities =
    [
        new(ActionType.GrenadeThrow, IconGlyph.Grenade, "G"),
        new(ActionType.Melee, IconGlyph.Blade, "V"),
        new(ActionType.Drone, IconGlyph.Drone, "Q"),
        new(ActionType.ClassAbility, IconGlyph.Shield, "C"),
        new(ActionType.Ultimate, IconGlyph.Lightning, "X"),
        new(ActionType.Healing, IconGlyph.Health, "H"),
    ];

    static readonly Template RadarMark = new("hud_radar_mark", e =>
    {
        e.Add(new UiRect { SizeDelta = new Vector2(G, G) });
        var image = e.Add(new Image { Sprite = UiSprites.Plate, RaycastTarget = false });
        e.Add(new RadarArrow { image = image, allyColor = Paints.TeamBlueColor, enemyColor = new Color(1f, 0.45f, 0.15f), neutralColor = UiTheme.TextDim });
    });

    /// <summary>A damage number that rises over the hit: its value drawn on a dark copy of itself, coloured by the damage's kind.</summary>
    static readonly Template DamageNumber = new("hud_damage_number", e =>
    {
        e.Add(new UiRect { SizeDelta = new Vector2(8f * G, 4f * G) });
        e.Add(new CanvasGroup { BlocksPointer = false });
        var back = Block(e, "Outline", new Vector2(0.5f, 0.5f), new Vector2(2f, -2f), new Vector2(8f * G, 4f * G));
        var outline = Caption(back, "", UiTheme.Body, Color.Black);
        var text = Caption(Block(e, "Value", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(8f * G, 4f * G)), "", UiTheme.Body, Color.White);
        var dark = new Color(0.05f, 0.05f, 0.08f);
        e.Add(new FloatingDamageNumber
        {
            damageText = text,
            damageOutline = outline,
            reducedFontSize = (int)UiTheme.Small,
            normalFontSize = (int)UiTheme.Body,
            critFontSize = (int)UiTheme.Heading,
            ballisticFontColor = UiTheme.TextMain,
            ballisticOutlineColor = dark,
            fireFontColor = new Color(1f, 0.55f, 0.15f),
            fireOutlineColor = new Color(0.35f, 0.08f, 0f),
            frostFontColor = new Color(0.55f, 0.85f, 1f),
            frostOutlineColor = new Color(0.02f, 0.15f, 0.3f),
            armorPiercingFontColor = UiTheme.Price,
            armorPiercingOutlineColor = new Color(0.3f, 0.18f, 0f),
            explosiveFontColor = new Color(1f, 0.3f, 0.2f),
            explosiveOutlineColor = new Color(0.3f, 0.02f, 0f),
            acidFontColor = new Color(0.6f, 1f, 0.2f),
            acidOutlineColor = new Color(0.1f, 0.25f, 0f),
            electicityFontColor = new Color(0.75f, 0.6f, 1f),
            electicityOutlineColor = new Color(0.15f, 0.05f, 0.35f),
            healingFontColor = new Color(0.3f, 1f, 0.55f),
            healingOutlineColor = new Color(0f, 0.25f, 0.1f),
            meleeFontColor = new Color(0.85f, 0.85f, 0.85f),
            meleeOutlineColor = dark,
        });
    });

    /// <summary>The HUD screen; its canvas is only switched off, since the radar, stick and pad do not survive a disable.</summary>
    static Entity Hud(Entity root, ObjectFinder finder)
    {
        var hud = Screen<UIScreenGame>(root, UIScreen.UIScreenType.GameMainUI, 0, s =>
        {
            s.disableOnlyCanvas = true;
            s.defaultAfterActivation = true;
        });
        Flash(hud);
        finder.touchPadLook = TouchControls(hud);
        finder.dynamicCrosshair = Crosshair(hud);
        finder.healthSliderUiPlayer = HealthBar(hud);
        // Between the health bar on the left and the chat button and radar on the right.
        finder.healthSliderUiAllyBase = BaseBar(hud, "AllyBaseHealth", UiTheme.Accent, 4f * G);
        finder.healthSliderUiEnemyBase = BaseBar(hud, "EnemyBaseHealth", new Color(1f, 0.4f, 0.15f), 31f * G);
        Radar(hud);
        Damage(hud);
        Progress(hud);
        // Under the health and shield bars, where a kill's points show as they arrive.
        ExperienceDisplay.Build(hud, new Vector2(0f, 1f), new Vector2(24f * G, -11.5f * G), new Vector2(44f * G, 4f * G));
        WeaponPanel(hud);
        ActionButtons(hud);
        // The ability buttons start hidden, where a scene search would not find them.
        finder.weaponSpecialButtonHelpers = AbilityButtons(hud);
        DroneModeButton(hud);
        ModeBars(hud, finder);
        finder.vehicleButton = VehicleButton(hud);
        return hud;
    }

    static void Flash(Entity hud)
    {
        var e = Entity.Create("ScreenFlash", hud);
        e.Add(new UiRect()).Stretch();
        var image = e.Add(new Image { RaycastTarget = false });
        e.Add(new ScreenFlash { flashImage = image });
    }

    /// <summary>The move stick's ring: a dark translucent disc inside a cyan rim, with a faint inner circle.</summary>
    static readonly Sprite StickRing = new(Picture("hud_stick_ring", 256, v =>
    {
        v.Circle(50f, 50f, 47f).Fill(UiTheme.Panel with { A = 0.45f });
        v.Ring(50f, 50f, 47f, 2f).Fill(UiTheme.Accent with { A = 0.75f });
        v.Ring(50f, 50f, 30f, 0.8f).Fill(UiTheme.Accent with { A = 0.25f });
    }));

    /// <summary>The move stick's knob: a cyan disc with a brighter rim.</summary>
    static readonly Sprite StickKnob = new(Picture("hud_stick_knob", 128, v =>
    {
        v.Circle(50f, 50f, 46f).Fill(UiTheme.Accent with { A = 0.55f });
        v.Ring(50f, 50f, 46f, 5f).Fill(UiTheme.Accent with { A = 0.9f });
    }));

    /// <summary>The stick on the left half and the look pad on the right, under every button; both fade while the cursor is captured.</summary>
    static MyTouchPad TouchControls(Entity hud)
    {
        var controls = Entity.Create("TouchControls", hud);
        controls.Add(new UiRect()).Stretch();
        controls.Add(new CanvasGroup { BlocksPointer = true });
        controls.Add(new TouchControlsFade());

        var look = Entity.Create("LookPad", controls);
        look.Add(new UiRect()).Anchor(new Vector2(0.5f, 0f), Vector2.One);
        look.Add(new Image { Color = Color.Clear });
        var pad = look.Add(new MyTouchPad { horizontalAxisName = InputNames.HorizontalLook, verticalAxisName = InputNames.VerticalLook });

        var move = Entity.Create("MovePanel", controls);
        move.Add(new UiRect()).Anchor(Vector2.Zero, new Vector2(0.5f, 0.75f));
        move.Add(new Image { Color = Color.Clear });
        var marker = Block(move, "StaticPosition", Vector2.Zero, new Vector2(18f * G, 18f * G), new Vector2(2f * G, 2f * G));
        var ring = Block(move, "Ring", Vector2.Zero, new Vector2(18f * G, 18f * G), new Vector2(20f * G, 20f * G));
        ring.Add(new Image { Sprite = StickRing, PreserveAspect = true, RaycastTarget = false });
        var knob = Block(ring, "Knob", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(8f * G, 8f * G));
        knob.Add(new Image { Sprite = StickKnob, PreserveAspect = true, RaycastTarget = false });
        move.Add(new JoystickAdvanced
        {
            joystickImageTransform = knob.Get<UiRect>(),
            joystickBorderTransform = ring.Get<UiRect>(),
            staticJoystickPositionTr = marker.Get<UiRect>(),
            horizontalAxisName = InputNames.Horizontal,
            verticalAxisName = InputNames.Vertical,
        });
        return pad;
    }

    /// <summary>The crosshair at the centre: ticks that spread with movement and recoil, a dot, the aim ring and the out-of-range mark.</summary>
    static HealthSliderScreen HealthBar(Entity hud)
    {
        var frame = Block(hud, "PlayerHealth", new Vector2(0f, 1f), new Vector2(24f * G, -4f * G), new Vector2(44f * G, 5f * G));
        UiKit.Panel(frame, "Plate").RaycastTarget = false;
        Caption(frame, "", UiTheme.Small, UiTheme.TextDim, TextAnchor.MiddleLeft);
        var slider = Entity.Create("Slider", frame);
        slider.Add(new UiRect()).Stretch(G);
        var s = Gauge(slider, UiTheme.Track, new Color(0.3f, 0.95f, 0.5f), out var image, HealthSliderScreen.FillName);
        return frame.Add(new HealthSliderScreen
        {
            healthSlider = s,
            healthSliderUiFillImage = image,
            changeColors = true,
            MaxHealthColor = new Color(0.3f, 0.95f, 0.5f),
            MiddleHealthColor = new Color(1f, 0.8f, 0.2f),
            MinHealthColor = new Color(1f, 0.25f, 0.15f),
        });
    }

    /// <summary>A base's bar at the top centre, hidden until a base asks for it: a house mark and the fill in the side's colour.</summary>
    static HealthSlider BaseBar(Entity hud, string name, Color colour, float x)
    {
        // Under the online score bars, which take the top edge in a team match that also has bases.
        var frame = Block(hud, name, new Vector2(0.5f, 1f), new Vector2(x, -8f * G), new Vector2(26f * G, 3f * G));
        UiKit.Panel(frame, "Plate").RaycastTarget = false;
        Block(frame, "Mark", new Vector2(0f, 0.5f), new Vector2(2f * G, 0f), new Vector2(2.5f * G, 2.5f * G))
            .Add(new Image { Sprite = Icon(IconGlyph.Home, colour), PreserveAspect = true, RaycastTarget = false });
        var slider = Block(frame, "Slider", new Vector2(0.5f, 0.5f), new Vector2(2f * G, 0f), new Vector2(20f * G, G));
        var bar = frame.Add(new HealthSlider { healthSlider = Gauge(slider, UiTheme.Track, colour, out _) });
        frame.SetActive(false);
        return bar;
    }

    static void Radar(Entity hud)
    {
        var frame = Block(hud, "Radar", Vector2.One, new Vector2(-13f * G, -13f * G), new Vector2(22f * G, 22f * G));
        frame.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = UiTheme.Panel with { A = 0.7f }, RaycastTarget = false });
        // Markers only: the radar turns with the view, and a picture cannot turn on this interface, so a map under
        // them would point the wrong way as soon as the player looked round.
        frame.Add(new Mask());
        var rim = Block(frame, "Rim", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(22f * G, 22f * G));
        rim.Add(new Image { Sprite = RadarRim, RaycastTarget = false });
        var me = Block(frame, "Me", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(G * 1.5f, G * 1.5f));
        me.Add(new Image { Sprite = Icon(IconGlyph.ArrowUp, UiTheme.Accent), PreserveAspect = true, RaycastTarget = false });
        frame.Add(new Radar { arrowTemplate = RadarMark });
    }

    static void Damage(Entity hud)
    {
        var text = Caption(Block(hud, "DamageNumber", new Vector2(0.5f, 0.5f), new Vector2(10f * G, 6f * G), new Vector2(16f * G, 5f * G)), "", UiTheme.Heading, UiTheme.Price);
        var textGroup = text.Entity.Add(new CanvasGroup { Alpha = 0f, BlocksPointer = false });
        var hit = Block(hud, "HitMark", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(5f * G, 5f * G));
        hit.Add(new Image { Sprite = Icon(IconGlyph.Target, UiTheme.TextMain), PreserveAspect = true, RaycastTarget = false });
        var hitGroup = hit.Add(new CanvasGroup { Alpha = 0f, BlocksPointer = false });
        var kill = Block(hud, "KillMark", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(7f * G, 7f * G));
        kill.Add(new Image { Sprite = Icon(IconGlyph.Skull, new Color(1f, 0.35f, 0.2f)), PreserveAspect = true, RaycastTarget = false });
        var killGroup = kill.Add(new CanvasGroup { Alpha = 0f, BlocksPointer = false });
        hud.Add(new DamageVisualizer
        {
            damageText = text,
            damageTextCanvasGroup = textGroup,
            damageIndicatorCG = hitGroup,
            killIndicatorCG = killGroup,
            floatingDamageNumberTemplate = DamageNumber
        });
    }

    static void Progress(Entity hud)
    {
        Image Bar(string name, Vector2 anchor, Vector2 at, Vector2 size, Color colour, bool filled)
        {
            var e = Block(hud, name, anchor, at, size);
            return e.Add(new Image { Color = colour, Type = filled ? ImageType.Filled : ImageType.Simple, FillMethod = FillMethod.Horizontal, RaycastTarget = false });
        }
        var upperBg = Bar("ActionBarBg", new Vector2(0.5f, 1f), new Vector2(0f, -6f * G), new Vector2(40f * G, G), UiTheme.Track, false);
        var upper = Bar("ActionBar", new Vector2(0.5f, 1f), new Vector2(0f, -6f * G), new Vector2(40f * G, G), UiTheme.Accent, true);
        var crossBg = Bar("CrosshairBarBg", new Vector2(0.5f, 0.5f), new Vector2(0f, -7f * G), new Vector2(16f * G, G), UiTheme.Track, false);
        var cross = Bar("CrosshairBar", new Vector2(0.5f, 0.5f), new Vector2(0f, -7f * G), new Vector2(16f * G, G), UiTheme.Accent, true);
        var icon = Bar("CrosshairIcon", new Vector2(0.5f, 0.5f), new Vector2(-10f * G, -7f * G), new Vector2(3f * G, 3f * G), UiTheme.TextMain, false);
        icon.PreserveAspect = true;
        // The indicator swaps in the icon of the action it shows; until then it holds the reload one.
        icon.Sprite = Icon(IconGlyph.Reload);
        hud.Add(new ActionProgressIndicator
        {
            indicatorBarUpper = upper,
            indicatorBarUpperBg = upperBg,
            indicatorBarCrosshair = cross,
            indicatorBarCrosshairBg = crossBg,
            iconIndicator = icon,
            spriteHeal = Icon(IconGlyph.Health),
            spriteReload = Icon(IconGlyph.Reload),
        });
        var shieldBg = Bar("ShieldBarBg", new Vector2(0f, 1f), new Vector2(24f * G, -9.5f * G), new Vector2(44f * G, G), UiTheme.Track, false);
        var shield = Bar("ShieldBar", new Vector2(0f, 1f), new Vector2(24f * G, -9.5f * G), new Vector2(44f * G, G), new Color(0.45f, 0.8f, 1f), true);
        hud.Add(new EffectIndicator { indicator = shield, indicatorBg = shieldBg });
    }

    static Entity RestartCountDown(Entity hud, out Text timer)
    {
        var panel = Block(hud, "RestartCountDown", new Vector2(0.5f, 1f), new Vector2(0f, -14f * G), new Vector2(36f * G, 8f * G));
        UiKit.Panel(panel, "Plate").RaycastTarget = false;
        timer = Caption(panel, "", UiTheme.Title, UiTheme.Accent);
        return panel;
    }
}
