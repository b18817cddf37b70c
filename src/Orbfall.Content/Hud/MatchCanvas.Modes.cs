using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

public static partial class MatchCanvas
{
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
