/*
 * Draws the HUD's crosshair, scope and radar pictures in code and assembles the crosshair from
 * them. Each sprite is a static field, so Picture rasterises it once, when the class is
 * initialised, and later HUD builds reuse it. Crosshair then lays out the scope, ticks, dot, ring
 * and error mark as entities and hands their images to one DynamicCrosshair, which takes over from
 * there. The radar's rim is drawn here too but placed by Radar.
 */
using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

public static partial class MatchCanvas
{
    // Drawing units run 0..100 across each picture.

    /// <summary>Four ticks round an open centre; the crosshair spreads them by growing.</summary>
    static readonly Sprite CrosshairTicks = new(Picture("hud_crosshair", 128, v =>
    {
        // Each bar is 6 wide from 47, so it is centred on 50. The bars cover 4 to 32 and 68 to 96,
        // leaving 36 units open in the middle.
        var white = Color.White;
        v.Rect(47f, 4f, 6f, 28f).Fill(white);
        v.Rect(47f, 68f, 6f, 28f).Fill(white);
        v.Rect(4f, 47f, 28f, 6f).Fill(white);
        v.Rect(68f, 47f, 28f, 6f).Fill(white);
    }));

    static readonly Sprite CrosshairDot = new(Picture("hud_crosshair_dot", 32, v => v.Circle(50f, 50f, 30f).Fill(Color.White)));

    static readonly Sprite AimRing = new(Picture("hud_aim_ring", 128, v => v.Ring(50f, 50f, 44f, 5f).Fill(Color.White)));

    /// <summary>The sniper scope: a dark rim round a clear round view and a fine cross.</summary>
    static readonly Sprite ScopeView = new(Picture("hud_scope", 256, v =>
    {
        v.Ring(50f, 50f, 48f, 3f).Fill(new Color(0f, 0f, 0f, 0.9f));
        // Starting at 49.6 with a width of 0.8 keeps the hairline's middle on 50; the horizontal
        // one below mirrors it.
        v.Rect(49.6f, 4f, 0.8f, 92f).Fill(new Color(0f, 0f, 0f, 0.85f));
        v.Rect(4f, 49.6f, 92f, 0.8f).Fill(new Color(0f, 0f, 0f, 0.85f));
    }));

    static readonly Sprite RadarRim = new(Picture("hud_radar_rim", 128, v =>
    {
        // The radar stops its markers at 0.9 of half its width: the outer ring is that rim.
        v.Ring(50f, 50f, 45f, 1.2f).Fill(UiTheme.Accent with { A = 0.6f });
        // Half of the rim's 45, so this fainter ring lies midway between the player and the rim.
        v.Ring(50f, 50f, 22.5f, 0.8f).Fill(UiTheme.Accent with { A = 0.25f });
    }));

    /// <summary>
    /// The shapes keep their 0 to 100 coordinates whatever the size, so size changes only how fine
    /// the picture is.
    /// </summary>
    static Texture Picture(string name, int size, Action<VectorCanvas> draw)
    {
        var canvas = new PixelCanvas(size, size, Color.Clear);
        draw(new VectorCanvas(canvas));
        return canvas.ToTexture(name, false);
    }

    /// <summary>The crosshair in the middle of the view, with its dot, aim ring, out-of-range mark and sniper scope.</summary>
    static DynamicCrosshair Crosshair(Entity hud)
    {
        var scope = Entity.Create("SniperScope", hud);
        scope.Add(new UiRect()).Stretch();
        var view = Block(scope, "View", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(90f * G, 90f * G));
        view.Add(new Image { Sprite = ScopeView, PreserveAspect = true, RaycastTarget = false });
        // Starts hidden; the crosshair component holds this entity as its scope panel.
        scope.SetActive(false);

        var cross = Block(hud, "Crosshair", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(5f * G, 5f * G));
        cross.Add(new Image { Sprite = CrosshairTicks, Color = UiTheme.TextMain with { A = 0.9f }, RaycastTarget = false });
        var dot = Block(cross, "Dot", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(G * 0.75f, G * 0.75f));
        var dotImage = dot.Add(new Image { Sprite = CrosshairDot, Color = UiTheme.Accent, RaycastTarget = false });
        // The ring hangs from the HUD and not from the crosshair, so the spreading ticks do not
        // carry it along.
        var ring = Block(hud, "AimIndicator", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(7f * G, 7f * G));
        var ringImage = ring.Add(new Image
        {
            Sprite = AimRing,
            Type = ImageType.Filled,
            FillMethod = FillMethod.Radial360,
            FillOrigin = FillOrigin.Top,
            RaycastTarget = false,
        });
        var error = Block(hud, "OutOfRange", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(3f * G, 3f * G));
        var errorImage = error.Add(new Image { Sprite = Icon(IconGlyph.Close, new Color(1f, 0.35f, 0.2f)), PreserveAspect = true, RaycastTarget = false });
        return cross.Add(new DynamicCrosshair
        {
            dotImage = dotImage,
            aimIndicatorImage = ringImage,
            errorImage = errorImage,
            sniperScopePanel = scope,
            aimIndicatorDefaultColor = UiTheme.TextMain with { A = 0.6f },
            aimIndicatorReadyColor = UiTheme.Accent,
        });
    }
}
