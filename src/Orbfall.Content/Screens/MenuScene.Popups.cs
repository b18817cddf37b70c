/*
 * Builds the menu's dialogs and stores each in the field of MenuManager or GDPRmanager that refers
 * to it. Popup makes the closed shell with title and close button, and Message adds a text and
 * optional buttons. Crystals, Stats, Board and ExpShop fill the shell with their own content.
 * Popups has to run before Covers, which reads the consent dialog from GDPRmanager and does
 * nothing more for it when the field is still null.
 */
using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

public static partial class MenuScene
{
    static void Popups(Entity root, MenuManager menu, GDPRmanager gdpr)
    {
        // The popups share one canvas at order 10, above the top bar's 5.
        var canvas = Canvas.Create("Popups", 10, root).Entity;
        var wide = new Vector2(70f * G, 36f * G);
        menu.getGoldPanel = Crystals(canvas, menu);
        menu.getExpPanel = ExpShop(canvas);
        menu.playerStatsScreen = Stats(canvas);
        menu.servicesLoginScreen = Message<UISingleScreenBase>(canvas, "SignInButton", "SignInBody", wide, ("SignInButton", menu.SignInFromDialog));
        // Exit is reached only by the first button; the second closes the dialog again. The
        // messages below that pass no buttons can still be closed, since Popup supplies the close
        // button.
        menu.exitDialogPanel = Message<UISingleScreenBase>(canvas, "ExitTitle", "ExitBody", wide, ("MenuQuit", menu.Exit), ("ExitStay", menu.CloseLastSingleScreen));
        menu.updateGamePanel = Message<UISingleScreenBase>(canvas, "UpdateTitle", "UpdateBody", wide, ("UpdateGet", menu.Rate));
        menu.disconnectedNotificationScreen = Message<UISingleScreenBase>(canvas, "LostTitle", "LostBody", wide);
        menu.disconnectedPingNotificationScreen = Message<UISingleScreenBase>(canvas, "LostTitle", "PingBody", wide);
        menu.sharedScreen = Message<UISingleScreenBase>(canvas, "SharedTitle", "SharedBody", wide);
        menu.linkFailedScreen = Message<UISingleScreenBase>(canvas, "LinkTitle", "LinkBody", wide);
        menu.leaderboardScreen = Board(canvas);
        // Covers looks inside this dialog for a layout group named "Buttons", the row Message
        // makes, and hides it for a pause. Renaming that row would leave the answers visible from
        // the start.
        gdpr.GDPRconsentMain = Message<UISingleScreenBase>(canvas, "ConsentHeading", "ConsentBody", new Vector2(90f * G, 50f * G),
            ("ConsentAccept", gdpr.GDPRaccepted), ("ConsentDecline", gdpr.GDPRdeclined), ("MenuPrivacy", gdpr.ShowPrivacyPolicy));
        gdpr.GDPRconsentYes = Message<UISingleScreenBase>(canvas, "ConsentHeading", "ConsentThanks", wide);
    }

    /// <summary>A closed popup of a kind with its translated title; the close button and the back key close it.</summary>
    internal static (T Popup, Entity Body) Popup<T>(Entity canvas, string title, Vector2 size)
        where T : UISingleScreenBase, new()
    {
        // The close handler is needed before the component exists. The lambda captures this
        // variable, not its value, so a click finds the popup assigned further down.
        T? popup = null;
        var built = UiKit.Popup(canvas, English(title), size, () => popup?.DeactivateScreen());
        Key(built.Title, title);
        // Opaque, so a popup opened over another does not show the one beneath through it.
        var plate = built.Frame.Get<Image>()!;
        plate.Color = plate.Color with { A = 0.97f };
        built.Root.Add(new CanvasGroup());
        popup = built.Root.Add(new T());
        // Switched off last, with group and component in place, so the popup starts closed.
        built.Root.SetActive(false);
        return (popup, built.Body);
    }

    /// <summary>A popup of a text and a row of buttons along its foot.</summary>
    static T Message<T>(Entity canvas, string title, string body, Vector2 size, params (string Key, Action OnClick)[] buttons)
        where T : UISingleScreenBase, new()
    {
        var (popup, inside) = Popup<T>(canvas, title, size);
        var text = Key(UiKit.Label(inside, English(body), UiTheme.Body, TextAnchor.UpperLeft), body);
        // With buttons, the text leaves the lower 30 percent of the body to them; without any, it
        // fills the whole body and the method returns before making a row.
        text.Rect!.Anchor(new Vector2(0f, buttons.Length > 0 ? 0.3f : 0f), Vector2.One);
        if (buttons.Length == 0) return popup;
        var row = UiKit.Row(inside, "Buttons", 2f * G, TextAnchor.LowerCenter);
        foreach (var (key, onClick) in buttons)
            Press(row.Entity, key, Vector2.Zero, new Vector2(20f * G, 6f * G), onClick);
        return popup;
    }

    static UISingleScreenBase Crystals(Entity canvas, MenuManager menu)
    {
        var (popup, inside) = Popup<UISingleScreenBase>(canvas, "CrystalsTitle", new Vector2(70f * G, 36f * G));
        Say(inside, "CrystalsBody").Rect!.Anchor(new Vector2(0f, 0.5f), Vector2.One);
        Press(inside, "CrystalsWatch", new Vector2(0f, -6f * G), new Vector2(28f * G, 7f * G), () => menu.ShowAd("crystal")).Entity.GetInChildren<Text>()!.Color = UiTheme.Price;
        // Covers the button while no clip is ready.
        var waiting = UiKit.Panel(inside, "Waiting").Entity;
        Say(waiting, "CrystalsWaiting");
        // The component sits on the body, not on the waiting panel it controls, so hiding that
        // panel does not switch the component off with it.
        inside.Add(new AdLoadingPanel { loadingPanel = waiting });
        return popup;
    }

    static UISingleScreenBase Stats(Entity canvas)
    {
        var (popup, inside) = Popup<PlayerStatsPanel>(canvas, "MenuStats", new Vector2(60f * G, 34f * G));
        var column = UiKit.Column(inside, "Rows", G);
        // StatRow returns the value text, not the row, so the popup can write the figures
        // directly. They stay empty until it does.
        popup.levelText = StatRow(column.Entity, "StatsLevel");
        popup.experienceText = StatRow(column.Entity, "StatsExperience");
        popup.crystalsText = StatRow(column.Entity, "StatsCrystals");
        popup.crystalsText.Color = UiTheme.Price;
        return popup;
    }

    /// <summary>
    /// The caption is bound to the key and the value starts empty. The key also names the row's
    /// entity, so a key should be used once in a column.
    /// </summary>
    static Text StatRow(Entity column, string key)
    {
        var line = Entity.Create(key + " Row", column);
        line.Add(new UiRect { SizeDelta = new Vector2(50f * G, 6f * G) });
        Say(line, key, UiTheme.Body, TextAnchor.MiddleLeft);
        var value = UiKit.Label(line, "", UiTheme.Heading, TextAnchor.MiddleRight, "Value");
        value.Color = UiTheme.Accent;
        return value;
    }

    static UISingleScreenBase Board(Entity canvas)
    {
        var (popup, inside) = Popup<LeaderboardPanel>(canvas, "BoardTitle", new Vector2(60f * G, 30f * G));
        var column = UiKit.Column(inside, "Rows", G);
        popup.scoreText = StatRow(column.Entity, "BoardBest");
        return popup;
    }

    /// <summary>The courses of the experience shop: tier, target level index and price in crystals.</summary>
    static readonly (int Tier, int Level, int Price)[] Courses = [(0, 4, 40), (1, 9, 100), (3, 14, 180), (4, 19, 280), (5, 29, 450)];

    static UISingleScreenExpShop ExpShop(Entity canvas)
    {
        var (popup, inside) = Popup<UISingleScreenExpShop>(canvas, "ExpTitle", new Vector2(64f * G, 56f * G));
        Say(inside, "ExpBody", UiTheme.Body, TextAnchor.UpperLeft).Rect!.Anchor(new Vector2(0f, 0.84f), Vector2.One);
        // The list ends at 82 percent of the body and the text above begins at 84, which keeps a
        // small gap between them. Five rows of 6 G and four gaps of G need 34 G, so a new course
        // has to fit into what remains.
        var list = Area(inside, "Courses", Vector2.Zero, new Vector2(1f, 0.82f));
        var column = UiKit.Column(list, "Rows", G);
        foreach (var (tier, level, price) in Courses)
            popup.expBonusButtons.Add(Course(column.Entity, tier, level, price));
        return popup;
    }

    /// <summary>A course row: "Level" and the level it reaches on the left, the price in amber with a crystal on the right.</summary>
    static ExpBonusButton Course(Entity column, int tier, int level, int price)
    {
        var button = UiKit.Button(column, "", Vector2.Zero, new Vector2(52f * G, 6f * G));
        // Named after the tier, not the row's position: the third course has tier 3, so its entity
        // is "Course 3".
        button.Entity.Name = "Course " + tier;
        var caption = Key(button.Entity.GetInChildren<Text>()!, "ExpRow");
        // The button was created without text, so the English caption is set here in addition to
        // the key.
        caption.Value = English("ExpRow");
        caption.Alignment = TextAnchor.MiddleLeft;
        caption.Rect!.Anchor(Vector2.Zero, new Vector2(0.6f, 1f)).SizeDelta = new Vector2(-2f * G, 0f);
        var cost = UiKit.Label(button.Entity, "", UiTheme.Body, TextAnchor.MiddleRight, "Price");
        // The price is narrowed by 6 G and then moved 2 G left, so it ends 5 G from the right
        // edge. The crystal covers 1 G to 4 G from that edge, which leaves a gap of G between
        // them.
        cost.Rect!.Anchor(new Vector2(0.6f, 0f), Vector2.One).SizeDelta = new Vector2(-6f * G, 0f);
        cost.Rect.AnchoredPosition = new Vector2(-2f * G, 0f);
        cost.Color = UiTheme.Price;
        var mark = Entity.Create("Mark", button.Entity);
        mark.Add(new UiRect()).Place(new Vector2(1f, 0.5f), new Vector2(-G, 0f), new Vector2(3f * G, 3f * G));
        mark.Add(new Image { Sprite = CrystalMark, PreserveAspect = true, RaycastTarget = false });
        // This object is not added to an entity here; it reaches the popup through the
        // expBonusButtons list, which ExpShop fills in the order of Courses.
        return new ExpBonusButton { tier = tier, level = level, price = price, bonusButton = button.Entity, bonusCountText = caption, priceText = cost };
    }
}
