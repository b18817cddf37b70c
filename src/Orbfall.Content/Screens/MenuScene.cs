using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

/// <summary>
/// The main menu: a lit hangar yard behind, the menu's screens, the top bar with the back button and crystals, the
/// popups, the banners, the rewarded clip and the consent dialog, all on one root with the menu's manager.
/// </summary>
public static partial class MenuScene
{
    const float G = UiTheme.Grid;

    public static Entity Build()
    {
        Backdrop();
        SceneMusic.Place("music_calm", "music_intense", FootStepSurfaceZone.SurfaceType.Stone);
        var root = new Entity("Menu");
        var menu = new MenuManager();
        var settings = new SettingsManager();
        var gdpr = new GDPRmanager();
        MainScreen(root, menu);
        CampaignScreen(root);
        ArmoryScreen(root);
        LobbyScreen.Build(root, menu);
        SupportScreen(root, menu);
        SettingsScreen(root, menu, settings);
        TopBar(root, menu);
        Popups(root, menu, gdpr);
        Notices(root);
        Covers(root, gdpr);
        BuiltInAds.ClipView = AdClipView.Build;
        root.Add(settings);
        root.Add(new RemoteSettingsManager());
        root.Add(new AdManager());
        root.Add(gdpr);
        root.Add(menu);
        return root;
    }

    /// <summary>A text shown in English until the translation of its key replaces it.</summary>
    internal static Text Say(Entity parent, string key, float size = UiTheme.Body, TextAnchor align = TextAnchor.MiddleCenter) =>
        Key(UiKit.Label(parent, English(key), size, align), key);

    /// <summary>The English text of a key, which every other language falls back to.</summary>
    internal static string English(string key) => TextTables.English[key];

    internal static Text Key(Text text, string key)
    {
        text.Entity.Name = key;
        text.Entity.Tag = LocalisationManager.TranslatableTag;
        return text;
    }

    internal static Button Press(Entity parent, string key, Vector2 at, Vector2 size, Action onClick)
    {
        var b = UiKit.Button(parent, English(key), at, size, onClick);
        Key(b.Entity.GetInChildren<Text>()!, key);
        return b;
    }

    /// <summary>A full screen on a canvas of its own, faded by its group.</summary>
    static Entity Screen<T>(Entity root, UIScreen.UIScreenType type, int order = 0)
        where T : UIScreen, new()
    {
        var canvas = Canvas.Create(type.ToString(), order, root).Entity;
        canvas.Add(new CanvasGroup());
        canvas.Add(new T { screenType = type });
        return canvas;
    }

    /// <summary>A titled panel placed on a screen, anchored at a point with a size in grid steps.</summary>
    internal static Entity Window(Entity parent, string name, Vector2 anchor, Vector2 at, Vector2 size)
    {
        var panel = UiKit.Panel(parent, name).Entity;
        panel.Get<UiRect>()!.Place(anchor, at, size);
        return panel;
    }

    static void Placeholder(Entity root, UIScreen.UIScreenType type, string title, string body)
    {
        var screen = Screen<UIScreenSimple>(root, type);
        var panel = Window(screen, "Window", new Vector2(0.5f, 0.5f), new Vector2(0f, -3f * G), new Vector2(80f * G, 40f * G));
        Heading(panel, title);
        Say(panel, body).Rect!.Anchor(new Vector2(0.05f, 0.2f), new Vector2(0.95f, 0.7f));
    }

    /// <summary>An accent title along a panel's top.</summary>
    internal static Text Heading(Entity panel, string key)
    {
        var t = Say(panel, key, UiTheme.Heading, TextAnchor.MiddleLeft);
        t.Rect!.Anchor(new Vector2(0f, 1f), Vector2.One).Pivot = new Vector2(0.5f, 1f);
        t.Rect.SizeDelta = new Vector2(-4f * G, 6f * G);
        t.Rect.AnchoredPosition = new Vector2(0f, -G);
        t.Color = UiTheme.Accent;
        return t;
    }
}
