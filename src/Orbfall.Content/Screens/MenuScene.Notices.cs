/*
 * Defines the menu's notification banners as templates and hands them to a NotificationsManager.
 * Row and Big each return a template whose callback builds the banner on the entity it is given,
 * so nothing is laid out when the fields are initialised. Notices then passes the shared templates
 * to NoticeLayer together with the area for the rows.
 */
using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

public static partial class MenuScene
{
    /// <summary>A banner row: a caption and the value in its colour; rows stack under the top bar.</summary>
    static Template Row(string name, string caption, Color value, float seconds = 3f) => new("notice_" + name, e =>
    {
        e.Add(new UiRect { SizeDelta = new Vector2(52f * G, 6f * G) });
        // A row starts invisible and lets the pointer through, so it does not block the menu
        // beneath it.
        e.Add(new CanvasGroup { Alpha = 0f, BlocksPointer = false });
        UiKit.Panel(e, "Plate").RaycastTarget = false;
        var text = Say(e, caption, UiTheme.Body, TextAnchor.MiddleLeft);
        // The caption may run to 70 percent and the value begins at 60, so they share a band of
        // 5.2 G. They are aligned to opposite sides, so they only meet when both are long.
        text.Rect!.Anchor(Vector2.Zero, new Vector2(0.7f, 1f));
        var shown = UiKit.Label(e, "", UiTheme.Heading, TextAnchor.MiddleRight, "Value");
        shown.Rect!.Anchor(new Vector2(0.6f, 0f), Vector2.One);
        shown.Color = value;
        e.Add(new NotificationPanelRow { varText = shown, maxShowTime = seconds });
    });

    /// <summary>A large banner in the middle of the screen.</summary>
    static Template Big<T>(string name, string caption)
        where T : NotificationPanelPopUp, new() => new("notice_" + name, e =>
    {
        e.Add(new UiRect { SizeDelta = new Vector2(70f * G, 12f * G) });
        e.Add(new CanvasGroup { BlocksPointer = false });
        UiKit.Panel(e, "Plate").RaycastTarget = false;
        var text = Say(e, caption, UiTheme.Title);
        text.Color = UiTheme.Accent;
        // Only the new-level banner gets its text as varText; for other kinds it is null and the
        // caption stays as written. The test is for the exact type, so a class derived from
        // NotificationPanelNewLevel would also get null.
        e.Add(new T { varText = typeof(T) == typeof(NotificationPanelNewLevel) ? text : null, maxShowTime = 3f });
    });

    static readonly Template PlusCrystal = Row("PlusCrystal", "NoticeCrystals", UiTheme.Price);
    static readonly Template MinusCrystal = Row("MinusCrystal", "NoticeCrystals", UiTheme.Price);
    static readonly Template Saved = Row("DataSaved", "NoticeSaved", UiTheme.Accent);
    static readonly Template SignInFailed = Row("SignInError", "NoticeSignInError", UiTheme.Accent);
    static readonly Template Wave = Row("Wave", "NoticeWave", UiTheme.Accent);
    static readonly Template BossWave = Row("WaveBoss", "NoticeBossWave", UiTheme.Price);
    static readonly Template Mission = Row("MissionComplete", "NoticeMission", UiTheme.Accent);
    static readonly Template Red = Row("Red", "NoticeRed", Paints.TeamRedColor);
    static readonly Template Blue = Row("Blue", "NoticeBlue", Paints.TeamBlueColor);
    /// <summary>
    /// Shares its caption key with the mission-complete row, but may show for 6 seconds instead of
    /// the default 3.
    /// </summary>
    static readonly Template Objective = Row("MissionObjective", "NoticeMission", UiTheme.TextMain, 6f);
    static readonly Template NewLevel = Big<NotificationPanelNewLevel>("NewLevel", "NewLevelText");
    static readonly Template BaseAttacked = Big<NotificationPanelPopUp>("BaseIsUnderAttack", "NoticeBase");

    static void Notices(Entity root)
    {
        // The area is as wide as one row, 52 G, so the two widths have to change together.
        NoticeLayer.Build(root, 20, 10f * G, new Vector2(52f * G, 40f * G), new NotificationsManager
        {
            plusCrystal = PlusCrystal,
            minusCrystal = MinusCrystal,
            dataSaved = Saved,
            SignInError = SignInFailed,
            wavePanel = Wave,
            waveBossPanel = BossWave,
            missionComplete = Mission,
            redPanel = Red,
            bluePanel = Blue,
            MissionObjectivePanel = Objective,
            newLevelPanel = NewLevel,
            baseUnderAttackPanel = BaseAttacked,
        });
    }
}
