using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

public static partial class MatchCanvas
{
    /// <summary>The floating bar over an actor: a slim track and fill with the owner's name above it.</summary>
    public const string HealthBarName = "hud_health_bar";

    static void HealthBarTemplate(Entity e)
    {
        e.Add(new UiRect { SizeDelta = new Vector2(8f * G, 0.75f * G) });
        var group = e.Add(new CanvasGroup { BlocksPointer = false });
        var slider = Gauge(e, UiTheme.Track with { A = 0.8f }, Color.White, out var image);
        var name = Block(e, "Name", new Vector2(0.5f, 1f), new Vector2(0f, 1.5f * G), new Vector2(20f * G, 2.5f * G));
        var text = Caption(name, "", UiTheme.Small, UiTheme.TextMain);
        e.Add(new HealthSliderHover
        {
            healthSlider = slider,
            sliderImage = image,
            nameText = text,
            canvasGroup = group,
            // Ours cyan, team-mates blue, the other side red-orange.
            allyColor = UiTheme.Accent,
            teamColor = Paints.TeamBlueColor,
            enemyColor = new Color(1f, 0.4f, 0.15f),
        });
    }

    /// <summary>The canvases under the HUD that hold the floating health bars and the floating texts.</summary>
    static void WorldOverlays(Entity root, ObjectFinder finder)
    {
        finder.healthBarCanvasTransform = Canvas.Create("HealthBars", -2, root).Entity;
        finder.textCanvasTransform = Canvas.Create("FloatingTexts", -1, root).Entity;
    }
}
