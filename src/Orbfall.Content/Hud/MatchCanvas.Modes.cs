using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

public static partial class MatchCanvas
{
    /// <summary>A banner row of the match: an optional caption on the left and the value in its colour.</summary>
    static Template Banner(string name, string? captionKey, Color colour, float seconds, float width) => new("match_notice_" + name, e =>
    {
        e.Add(new UiRect { SizeDelta = new Vector2(width, 6f * G) });
        e.Add(new CanvasGroup { Alpha = 0f, BlocksPointer = false });
        UiKit.Panel(e, "Plate").RaycastTarget = false;
        if (captionKey is not null)
            // Built on first use, inside a match, so the caption takes the language of the moment.
            Caption(e, LocalisationManager.Translate(captionKey), UiTheme.Body, UiTheme.TextMain, TextAnchor.MiddleLeft).Rect!
                .Anchor(new Vector2(0.04f, 0f), new Vector2(0.7f, 1f));
        var shown = Caption(e, "", captionKey is null ? UiTheme.Body : UiTheme.Heading, colour,
            captionKey is null ? TextAnchor.MiddleCenter : TextAnchor.MiddleRight);
        shown.Entity.Name = "Value";
        shown.Rect!.Anchor(captionKey is null ? new Vector2(0.03f, 0f) : new Vector2(0.6f, 0f), new Vector2(captionKey is null ? 0.97f : 0.96f, 1f));
        e.Add(new NotificationPanelRow { varText = shown, maxShowTime = seconds });
    });

    static readonly Template WaveBanner = Banner("Wave", "NoticeWave", UiTheme.Accent, 3f, 40f * G);
    static readonly Template BossWaveBanner = Banner("WaveBoss", "NoticeBossWave", UiTheme.Price, 3f, 40f * G);

    /// <summary>The objective stays up until the next one replaces it: the tutorial's instruction is read while it is done.</summary>
    static readonly Template ObjectiveBanner = Banner("MissionObjective", null, UiTheme.TextMain, 600f, 84f * G);

    /// <summary>
    /// The match's banners: the wave and boss-wave rows and the objective, under the top edge. They sit over the HUD
    /// and under the pause, respawn and result windows (order 10), so a standing objective never covers a window.
    /// </summary>
    static void Banners(Entity root)
    {
        NoticeLayer.Build(root, 9, 17f * G, new Vector2(84f * G, 30f * G), new NotificationsManager
        {
            wavePanel = WaveBanner,
            waveBossPanel = BossWaveBanner,
            MissionObjectivePanel = ObjectiveBanner,
        });
    }

    /// <summary>The bars of the timed and escort modes under the top edge, each hidden until its director shows it.</summary>
    static void ModeBars(Entity hud, ObjectFinder finder)
    {
        var timer = Block(hud, DirectorTraining.TimerPanelName, new Vector2(0.5f, 1f), new Vector2(0f, -7f * G), new Vector2(14f * G, 4f * G));
        UiKit.Panel(timer, "Plate").RaycastTarget = false;
        Caption(timer, "00:00", UiTheme.Heading, UiTheme.TextMain);
        timer.SetActive(false);

        var score = Block(hud, DirectorTraining.ScoreSliderName, new Vector2(0.5f, 1f), new Vector2(0f, -12f * G), new Vector2(44f * G, 3f * G));
        UiKit.Panel(score, "Plate").RaycastTarget = false;
        var track = Block(score, "Track", new Vector2(0.5f, 0.5f), new Vector2(-5f * G, 0f), new Vector2(32f * G, G));
        Gauge(track, UiTheme.Track, UiTheme.Accent, out _);
        var text = Block(score, DirectorTraining.ScoreTextName, new Vector2(1f, 0.5f), new Vector2(-5f * G, 0f), new Vector2(9f * G, 3f * G));
        Caption(text, "0/0", UiTheme.Small, Paints.AmberColor);
        score.SetActive(false);

        var escort = Block(hud, "EscortProgress", new Vector2(0.5f, 1f), new Vector2(0f, -7f * G), new Vector2(44f * G, 3f * G));
        UiKit.Panel(escort, "Plate").RaycastTarget = false;
        Block(escort, "Mark", new Vector2(0f, 0.5f), new Vector2(2f * G, 0f), new Vector2(2.5f * G, 2.5f * G))
            .Add(new Image { Sprite = Icon(IconGlyph.Vehicle, UiTheme.Accent), PreserveAspect = true, RaycastTarget = false });
        var route = Block(escort, "Slider", new Vector2(0.5f, 0.5f), new Vector2(2f * G, 0f), new Vector2(38f * G, G));
        finder.healthSliderEscortIndicator = escort.Add(new HealthSlider { healthSlider = Gauge(route, UiTheme.Track, UiTheme.Accent, out _) });
        finder.healthSliderEscortIndicator.SetValue(0f);
        escort.SetActive(false);
    }
}
