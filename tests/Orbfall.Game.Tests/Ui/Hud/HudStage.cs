namespace Orbfall.Game.Tests;

/// <summary>A match HUD in a clean engine: a camera at the origin looking along +z, a bar canvas and a text canvas.</summary>
sealed class HudStage : IDisposable
{
    public readonly TestWorld World = new();
    public readonly Camera Camera;
    public readonly Canvas Bars, Texts;

    public HudStage()
    {
        var eye = new Entity("Camera");
        Camera = eye.Add(new Camera());
        Scenes.AddRoot(eye);
        Bars = Canvas.Create("Bars");
        Texts = Canvas.Create("Texts", 1);
        Scenes.AddRoot(Bars.Entity);
        Scenes.AddRoot(Texts.Entity);
        var finder = new Entity("Finder");
        var f = finder.Add(new ObjectFinder { healthBarCanvasTransform = Bars.Entity, textCanvasTransform = Texts.Entity, mainCamera = Camera });
        Scenes.AddRoot(finder);
        _ = f;
    }

    public static T Root<T>(T component, string name = "Widget") where T : Component
    {
        var e = new Entity(name);
        e.Add(new UiRect { SizeDelta = new Vector2(200f, 20f) });
        e.Add(component);
        Scenes.AddRoot(e);
        return component;
    }

    /// <summary>A slider with a fill rectangle under a parent.</summary>
    public static Slider SliderUnder(Entity parent)
    {
        var e = Entity.Create("Slider", parent);
        e.Add(new UiRect { SizeDelta = new Vector2(100f, 10f) });
        var fill = Entity.Create("HealthSliderFill", e);
        fill.Add(new UiRect());
        fill.Add(new Image());
        return e.Add(new Slider { FillRect = fill.Get<UiRect>() });
    }

    public void Dispose() => World.Dispose();
}
