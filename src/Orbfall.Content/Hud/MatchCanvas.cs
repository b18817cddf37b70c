using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

/// <summary>
/// The match's interface as one template: the HUD, the pause, respawn, result and mission-complete screens, and the
/// timers, under a root to which the level adds the match's screen manager.
/// </summary>
public static partial class MatchCanvas
{
    public const string Name = "MatchUI";

    const float G = UiTheme.Grid;

    public static readonly Template Template = new(Name, Build);

    public static void Register()
    {
        Templates.Register(Name, Build);
        Templates.Register(HealthBarName, HealthBarTemplate);
        LobbyMatchHud.Register();
    }

    public static void Build(Entity root)
    {
        // The scene's finder sits here so the HUD parts it hands out are set, never searched; the level sets its
        // match manager.
        var finder = root.Add(new ObjectFinder());
        finder.buttonsListener = root.Add(new ButtonsListener());
        root.Add(new KeyboardMouseControls());
        WorldOverlays(root, finder);
        var hud = Hud(root, finder);
        var layout = Layout(root, hud);
        LobbyMatchHud.Build(root, hud);
        // The round trip of a local room is always nought: offline the read-out would only show "0 0 0".
        hud.Add(new OnlineHudParts { parts = [hud.Find("Ping")!] });
        Pause(root, layout);
        var respawnButton = Respawn(root);
        GameOver(root);
        MissionComplete(root);
        Banners(root);
        TagTexts(root);
        finder.uiGameTimers = root.Add(new UIGameTimers { respawnButton = respawnButton, gameRestartCountDownPanel = RestartCountDown(hud, out var timer), gameRestartCountDownTimer = timer });
    }

    /// <summary>A full screen on a canvas of its own, faded by its group.</summary>
    static Entity Screen<T>(Entity root, UIScreen.UIScreenType type, int order, Action<T>? set = null)
        where T : UIScreen, new()
    {
        var canvas = Canvas.Create(type.ToString(), order, root).Entity;
        canvas.Add(new CanvasGroup());
        var screen = new T { screenType = type };
        set?.Invoke(screen);
        canvas.Add(screen);
        return canvas;
    }

    static Entity Block(Entity parent, string name, Vector2 anchor, Vector2 at, Vector2 size)
    {
        var e = Entity.Create(name, parent);
        e.Add(new UiRect()).Place(anchor, at, size);
        return e;
    }

    static Sprite Icon(IconGlyph glyph, Color? colour = null) => new(Icons.Draw(glyph, 64, colour ?? UiTheme.TextMain));

    static Text Caption(Entity parent, string text, float size, Color colour, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var t = UiKit.Label(parent, text, size, align);
        t.Color = colour;
        t.RaycastTarget = false;
        return t;
    }

    /// <summary>Makes an entity a read-only bar: its own image is the track, a stretched child image the fill.</summary>
    static Slider Gauge(Entity track, Color trackColour, Color fillColour, out Image fillImage, string fillName = "Fill")
    {
        track.Add(new Image { Color = trackColour, RaycastTarget = false });
        var fill = Entity.Create(fillName, track);
        fill.Add(new UiRect()).Stretch();
        fillImage = fill.Add(new Image { Color = fillColour, RaycastTarget = false });
        return track.Add(new Slider { FillRect = fill.Get<UiRect>(), Interactable = false });
    }
}
