/*
 * Builds the menu's landing screen, the support screen and the bar that stays above the screens.
 * Buttons work in one of two ways: Press binds a click straight to a MenuManager method, while
 * ModeButton attaches a ChangeModeButton that names the screen to open. TopBar also hands its back
 * button and crystal count to the MenuManager, so that object has to exist before these methods
 * run. Positions are hand-set multiples of G, so a change of size usually means moving the
 * neighbours too.
 */
using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

public static partial class MenuScene
{
    static void MainScreen(Entity root, MenuManager menu)
    {
        var screen = Screen<UIScreenSimple>(root, UIScreen.UIScreenType.MenuMainUI);
        // Of the screens built here, only this one is marked as the default after activation.
        screen.Get<UIScreen>()!.defaultAfterActivation = true;
        // The backdrop fight passes bright props behind the title: a plate keeps it and the tagline readable.
        Window(screen, "Masthead", new Vector2(0f, 1f), new Vector2(3f * G, -11f * G), new Vector2(48f * G, 16f * G));
        // The plate made above covers 11 G to 27 G below the top, the title 12 G to 22 G and the
        // tagline 22 G to 26 G. Title and tagline come after the plate, so they lie on it.
        var title = UiKit.Label(screen, "ORBFALL", 64f, TextAnchor.MiddleLeft, "Title");
        title.Rect!.Place(new Vector2(0f, 1f), new Vector2(5f * G, -12f * G), new Vector2(60f * G, 10f * G));
        title.Color = UiTheme.Accent;
        title.Bold = true;
        var tagline = Say(screen, "MenuTagline", UiTheme.Body, TextAnchor.MiddleLeft);
        tagline.Rect!.Place(new Vector2(0f, 1f), new Vector2(5f * G, -22f * G), new Vector2(60f * G, 4f * G));
        tagline.Color = UiTheme.TextDim;

        var column = Window(screen, "Modes", new Vector2(0f, 0.5f), new Vector2(5f * G, -4f * G), new Vector2(36f * G, 40f * G));
        var modes = UiKit.Column(column, "Buttons", 2f * G, TextAnchor.MiddleCenter);
        modes.Padding = new Vector4(2f * G, 2f * G, 2f * G, 2f * G);
        // Four buttons of 7 G, three gaps of 2 G and the padding add up to 38 G of the window's 40
        // G, so a fifth button needs a taller window.
        var big = new Vector2(32f * G, 7f * G);
        ModeButton(modes.Entity, "MenuCampaign", UIScreen.UIScreenType.MenuLevelSelectUI, big);
        ModeButton(modes.Entity, "MenuOnline", UIScreen.UIScreenType.MenuMultiplayerUI, big);
        ModeButton(modes.Entity, "MenuArmory", UIScreen.UIScreenType.MenuArmoryUI, big);
        ModeButton(modes.Entity, "MenuSettings", UIScreen.UIScreenType.MenuSettingsUI, big);

        var strip = Window(screen, "Links", new Vector2(0.5f, 0f), new Vector2(0f, 3f * G), new Vector2(150f * G, 9f * G));
        var row = UiKit.Row(strip, "Buttons", G, TextAnchor.MiddleCenter);
        // Eight buttons of 17.5 G and seven gaps of G fill 147 G of the 150 G strip. A ninth needs
        // narrower buttons.
        var small = new Vector2(17.5f * G, 6f * G);
        Press(row.Entity, "MenuLeaderboards", Vector2.Zero, small, menu.ShowLeaderboard);
        Press(row.Entity, "MenuCloudSave", Vector2.Zero, small, menu.SaveGameInCloud);
        Press(row.Entity, "MenuShare", Vector2.Zero, small, menu.Share);
        Press(row.Entity, "MenuRate", Vector2.Zero, small, menu.Rate);
        Press(row.Entity, "MenuMoreGames", Vector2.Zero, small, menu.MoreGames);
        Press(row.Entity, "MenuPrivacy", Vector2.Zero, small, menu.ShowPrivacyPolicy);
        ModeButton(row.Entity, "MenuSupport", UIScreen.UIScreenType.MenuSupportUI, small);
        // Quit runs the same GoBack as the back button in the top bar. Exit itself is bound to the
        // button of the exit dialog.
        Press(row.Entity, "MenuQuit", Vector2.Zero, small, menu.GoBack);

        var version = UiKit.Label(screen, "", UiTheme.Small, TextAnchor.LowerRight, "Version");
        // Sits 13 G above the bottom edge, just over the links strip, which ends at 12 G.
        version.Rect!.Place(new Vector2(1f, 0f), new Vector2(-2f * G, 13f * G), new Vector2(20f * G, 3f * G));
        version.Color = UiTheme.TextDim;
        version.Entity.Add(new VersionVisualizer());
    }

    /// <summary>
    /// No click handler is passed to the button; the target screen travels in the ChangeModeButton
    /// on the same entity. The English text is set first and then bound to its key.
    /// </summary>
    static void ModeButton(Entity parent, string key, UIScreen.UIScreenType target, Vector2 size)
    {
        var b = UiKit.Button(parent, English(key), Vector2.Zero, size);
        Key(b.Entity.GetInChildren<Text>()!, key);
        b.Entity.Add(new ChangeModeButton { uiType = target });
    }

    static void SupportScreen(Entity root, MenuManager menu)
    {
        var screen = Screen<UIScreenSimple>(root, UIScreen.UIScreenType.MenuSupportUI);
        var panel = Window(screen, "Window", new Vector2(0.5f, 0.5f), new Vector2(0f, -3f * G), new Vector2(80f * G, 40f * G));
        Heading(panel, "MenuSupport");
        Say(panel, "SupportBody").Rect!.Anchor(new Vector2(0.05f, 0.4f), new Vector2(0.95f, 0.75f));
        // With 22 G buttons centred at -24 G, 0 and 24 G, the gaps are 2 G and the row spans 70 G
        // of the 80 G window.
        var size = new Vector2(22f * G, 6f * G);
        Press(panel, "MenuMoreGames", new Vector2(-24f * G, -11f * G), size, menu.MoreGames);
        Press(panel, "MenuRate", new Vector2(0f, -11f * G), size, menu.Rate);
        Press(panel, "MenuPrivacy", new Vector2(24f * G, -11f * G), size, menu.ShowPrivacyPolicy);
    }

    /// <summary>Always over the screens: the back button, the pilot button and the crystals with their "+".</summary>
    static void TopBar(Entity root, MenuManager menu)
    {
        // Order 5 puts the bar above the screens but below the popups at 10 and the cover at 30,
        // so an open popup can lie over these buttons.
        var bar = Canvas.Create("Top Bar", 5, root).Entity;
        var back = Press(bar, "MenuBack", Vector2.Zero, new Vector2(16f * G, 6f * G), menu.GoBack);
        back.Entity.Get<UiRect>()!.Place(new Vector2(0f, 1f), new Vector2(2f * G, -2f * G), new Vector2(16f * G, 6f * G));
        menu.backButton = back.Entity;
        var purse = Window(bar, "Crystals", Vector2.One, new Vector2(-2f * G, -2f * G), new Vector2(30f * G, 6f * G));
        // The label's entity takes its name from the constant in ObjectFinder. Keep using the
        // constant, so that the name here and any lookup by it stay the same.
        var count = UiKit.Label(purse, "0", UiTheme.Body, TextAnchor.MiddleRight, ObjectFinder.CrystalTextName);
        count.Rect!.Anchor(Vector2.Zero, new Vector2(0.72f, 1f));
        count.Color = UiTheme.Price;
        menu.crystalText = count;
        var plus = UiKit.Button(purse, "+", Vector2.Zero, new Vector2(6f * G, 5f * G), menu.ShowGetCrystalsScreen);
        plus.Entity.Get<UiRect>()!.Place(new Vector2(1f, 0.5f), new Vector2(-0.5f * G, 0f), new Vector2(6f * G, 5f * G));
        plus.Entity.GetInChildren<Text>()!.Color = UiTheme.Price;
        // The items run leftwards from the right edge with gaps of 2 G: purse 2 G to 32 G, pilot
        // 34 G to 50 G, level-up 52 G to 68 G, experience from 70 G. Widening one means shifting
        // those to its left.
        var pilot = Press(bar, "MenuStats", Vector2.Zero, new Vector2(16f * G, 6f * G), menu.ShowPlayerStatsScreen);
        pilot.Entity.Get<UiRect>()!.Place(Vector2.One, new Vector2(-34f * G, -2f * G), new Vector2(16f * G, 6f * G));
        var levelUp = Press(bar, "MenuLevelUp", Vector2.Zero, new Vector2(16f * G, 6f * G), menu.ShowGetExpScreen);
        levelUp.Entity.Get<UiRect>()!.Place(Vector2.One, new Vector2(-52f * G, -2f * G), new Vector2(16f * G, 6f * G));
        ExperienceDisplay.Build(bar, Vector2.One, new Vector2(-70f * G, -2f * G), new Vector2(36f * G, 6f * G));
    }
}
