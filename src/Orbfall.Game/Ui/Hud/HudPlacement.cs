namespace Orbfall.Game;

/// <summary>Puts HUD widgets at window pixels, whatever canvas and scale they sit on.</summary>
public static class HudPlacement
{
    /// <summary>Moves the widget's pivot onto a window pixel (y up); the widget is anchored at its canvas's lower-left corner.</summary>
    public static void PlaceAtScreen(Entity? widget, Vector2 pixel)
    {
        if (widget?.Get<UiRect>() is not { } rect) return;
        var canvas = rect.Canvas;
        var point = canvas is null ? pixel : canvas.ScreenToCanvas(pixel);
        // Relative to the parent's lower-left corner, which is the canvas's for a widget placed straight under it.
        var parent = rect.Parent;
        if (parent is not null && parent.Entity.Get<Canvas>() is null) point -= parent.Rect.Min;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.AnchoredPosition = point;
    }

    /// <summary>Where the widget's pivot is now, in window pixels.</summary>
    public static Vector2 ScreenPositionOf(Entity widget)
    {
        if (widget.Get<UiRect>() is not { } rect) return Vector2.Zero;
        var r = rect.Rect;
        var canvasPoint = r.Min + r.Size * rect.Pivot;
        return rect.Canvas?.CanvasToScreen(canvasPoint) ?? canvasPoint;
    }
}
