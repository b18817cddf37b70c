using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

public static partial class MatchCanvas
{
    /// <summary>The HUD controls the player may move and resize: entity path under the HUD and the key of their stored layout.</summary>
    static readonly (string Path, string Key)[] Editable =
    [
        ("TouchControls/MovePanel/Ring", "ctlMove"), ("FireButton", "ctlFire"), ("ReloadButton", "ctlReload"), ("RollButton", "ctlRoll"),
        ("ZoomButton", "ctlZoom"), ("WeaponsPanel", "ctlWeapons"),
        ("GrenadeButton", "ctlGrenade"), ("MeleeButton", "ctlMelee"), ("DroneButton", "ctlDrone"),
        ("DroneModeButton", "ctlDroneMode"), ("UltimateButton", "ctlUltimate"), ("HealButton", "ctlHeal"),
    ];

    /// <summary>
    /// The layout editor over the match: a mirror of each editable control where the control stands, a size slider,
    /// save, undo and defaults, and a dialog for leaving with unsaved changes. The manager puts the stored layout on the
    /// HUD as the match interface is made.
    /// </summary>
    static ControlsSettingsManager Layout(Entity root, Entity hud)
    {
        var canvas = Canvas.Create("ControlsLayout", 20, root).Entity;
        var manager = root.Add(new ControlsSettingsManager { joystickMove = hud.GetInChildren<JoystickAdvanced>(true) });
        var (editor, area) = LayoutPopup<UISingleScreenControlsSettings>(canvas, "CtlTitle");
        editor.controlsSettingsManager = manager;
        manager.controlsSettingsPanel = editor;
        var mirrors = new List<ControlElement>();
        foreach (var (path, key) in Editable)
        {
            if (hud.Find(path)?.Get<UiRect>() is not { } real) continue;
            mirrors.Add(new ControlElement
            {
                ppKey = key,
                rectTransform = real,
                rectTransformPositionSetter = path.EndsWith("Ring", StringComparison.Ordinal) ? hud.Find("TouchControls/MovePanel/StaticPosition")?.Get<UiRect>() : null,
                rectTransformMirror = path.EndsWith("Ring", StringComparison.Ordinal) ? StickMirror(area, real) : Mirror(area, real),
            });
        }
        manager.controlElements = [.. mirrors];
        var marker = Entity.Create("Marker", area.Entity);
        marker.Add(new UiRect()).Place(Vector2.Zero, new Vector2(-500f, -500f), new Vector2(G, G));
        marker.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = UiTheme.Price with { A = 0.45f }, RaycastTarget = false });
        manager.marker = marker.Get<UiRect>();
        Toolbar(area.Entity, manager, editor);
        var (exit, body) = LayoutPopup<UISingleScreenBase>(canvas, "CtlExitTitle", new Vector2(70f * G, 30f * G));
        var text = Tagged(UiKit.Label(body.Entity, ArmoryTexts.English["CtlExitBody"], UiTheme.Body, TextAnchor.UpperLeft), "CtlExitBody");
        text.Rect!.Anchor(new Vector2(0f, 0.35f), Vector2.One);
        var row = UiKit.Row(body.Entity, "Buttons", 2f * G, TextAnchor.LowerCenter);
        LayoutButton(row.Entity, "CtlKeep", () => { manager.Save(); exit.DeactivateScreen(); });
        LayoutButton(row.Entity, "CtlDiscard", () => { manager.ResetToSaved(); exit.DeactivateScreen(); });
        manager.controlsSettingsExitDialog = exit;
        return manager;
    }

    /// <summary>A closed popup over a shade; with no size it covers the canvas and its body is the area mirrors move in.</summary>
    static (T Popup, UiRect Body) LayoutPopup<T>(Entity canvas, string title, Vector2? size = null)
        where T : UISingleScreenBase, new()
    {
        T? popup = null;
        var built = UiKit.Popup(canvas, ArmoryTexts.English[title], size ?? new Vector2(156f * G, 86f * G), () => popup?.DeactivateScreen());
        Tagged(built.Title, title);
        built.Root.Add(new CanvasGroup());
        popup = built.Root.Add(new T());
        if (size is null)
        {
            // Dark enough that the screen it was opened over does not read through among the mirrors.
            var plate = built.Frame.Get<Image>()!;
            plate.Color = plate.Color with { A = 0.9f };
            built.Frame.Get<UiRect>()!.Stretch();
            built.Body.Get<UiRect>()!.Stretch();
        }
        built.Root.SetActive(false);
        return (popup, built.Body.Get<UiRect>()!);
    }

    /// <summary>A mirror: a plate the size of the control, placed by the same anchors, showing its picture.</summary>
    static UiRect Mirror(UiRect area, UiRect real)
    {
        var e = Entity.Create(real.Entity.Name + " Mirror", area.Entity);
        var rect = e.Add(new UiRect { AnchorMin = real.AnchorMin, AnchorMax = real.AnchorMax, Pivot = real.Pivot, AnchoredPosition = real.AnchoredPosition, SizeDelta = real.SizeDelta });
        e.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = UiTheme.ButtonFace with { A = 0.85f } });
        // The control's own picture: the first one under it that is not a plain plate.
        var picture = real.Entity.GetAllInChildren<Image>(true).FirstOrDefault(i => i.Entity != real.Entity && i.Sprite is not null && i.Sprite != UiSprites.Plate)?.Sprite
            ?? UiSprites.Plate;
        var icon = Entity.Create("Icon", e);
        icon.Add(new UiRect()).Stretch(G);
        icon.Add(new Image { Sprite = picture, PreserveAspect = true, RaycastTarget = false });
        e.Add(new ControlElementVisualizer { borders = area, myRectTransform = rect });
        return rect;
    }

    /// <summary>The move stick's mirror: its ring with the knob at rest in the middle, as the stick stands when untouched.</summary>
    static UiRect StickMirror(UiRect area, UiRect real)
    {
        var e = Entity.Create(real.Entity.Name + " Mirror", area.Entity);
        var rect = e.Add(new UiRect { AnchorMin = real.AnchorMin, AnchorMax = real.AnchorMax, Pivot = real.Pivot, AnchoredPosition = real.AnchoredPosition, SizeDelta = real.SizeDelta });
        // The whole square takes the press, so the stick is picked by its ring's corners too.
        e.Add(new Image { Sprite = StickRing, PreserveAspect = true });
        var knob = real.Entity.Find("Knob")?.Get<UiRect>();
        var share = knob is null || real.SizeDelta.X <= 0f ? 0.4f : knob.SizeDelta.X / real.SizeDelta.X;
        var icon = Entity.Create("Knob", e);
        icon.Add(new UiRect { SizeDelta = Vector2.Zero }).Anchor(new Vector2(0.5f - share / 2f, 0.5f - share / 2f), new Vector2(0.5f + share / 2f, 0.5f + share / 2f));
        icon.Add(new Image { Sprite = StickKnob, PreserveAspect = true, RaycastTarget = false });
        e.Add(new ControlElementVisualizer { borders = area, myRectTransform = rect });
        return rect;
    }

    /// <summary>The hint, the size slider and the buttons, along the middle of the editor.</summary>
    static void Toolbar(Entity area, ControlsSettingsManager manager, UISingleScreenBase editor)
    {
        var bar = Block(area, "Toolbar", new Vector2(0.5f, 1f), new Vector2(0f, -10f * G), new Vector2(110f * G, 16f * G));
        UiKit.Panel(bar, "Plate");
        var hint = Tagged(UiKit.Label(bar, ArmoryTexts.English["CtlHint"], UiTheme.Small, TextAnchor.MiddleCenter), "CtlHint");
        hint.Rect!.Anchor(new Vector2(0f, 0.6f), Vector2.One);
        hint.Color = UiTheme.TextDim;
        var controls = Block(bar, "Controls", new Vector2(0.5f, 0f), new Vector2(0f, G), new Vector2(106f * G, 7f * G));
        var row = UiKit.Row(controls, "Row", G, TextAnchor.MiddleCenter);
        var sliderSlot = Entity.Create("Size", row.Entity);
        sliderSlot.Add(new UiRect { SizeDelta = new Vector2(48f * G, 6f * G) });
        var slider = UiKit.Slider(sliderSlot, ArmoryTexts.English["CtlSize"], 0.5f, 1.5f, 1f);
        var texts = slider.Entity.Parent!.GetAllInChildren<Text>();
        Tagged(texts.First(t => t.Value == ArmoryTexts.English["CtlSize"]), "CtlSize");
        // The editor rebinds the slider to the picked control, which drops the number's listener: the mirror shows the size.
        texts.First(t => t.Alignment == TextAnchor.MiddleRight).Entity.SetActive(false);
        manager.scaleSlider = slider;
        LayoutButton(row.Entity, "CtlSave", manager.Save);
        LayoutButton(row.Entity, "CtlUndo", manager.ResetToSaved);
        LayoutButton(row.Entity, "CtlDefaults", manager.ResetToDefaults);
    }

    static Button LayoutButton(Entity row, string key, Action onClick)
    {
        var b = UiKit.Button(row, ArmoryTexts.English[key], Vector2.Zero, new Vector2(17f * G, 6f * G), onClick);
        Tagged(b.Entity.GetInChildren<Text>()!, key);
        return b;
    }

    static Text Tagged(Text text, string key)
    {
        text.Entity.Name = key;
        text.Entity.Tag = LocalisationManager.TranslatableTag;
        return text;
    }
}
