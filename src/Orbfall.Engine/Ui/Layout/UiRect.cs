namespace Orbfall.Engine;

/// <summary>
/// A rectangle of the interface placed inside its parent's: anchors (fractions of the parent), a pivot (a fraction of
/// itself), an anchored position and a size delta, in canvas units with y up. The entity's local scale scales it about
/// its pivot; draw and hit order follow the hierarchy, later siblings on top.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>Lower-left anchor as a fraction of the parent rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    /// <summary>Upper-right anchor; equal to <see cref="AnchorMin"/> for a fixed-size rectangle.</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>The point of the rectangle that the anchored position places, as a fraction of its size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The pivot's offset from the anchors' reference point, canvas units.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Size beyond the span of the anchors, canvas units; the size itself for equal anchors.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Where this rectangle is on its canvas now.</summary>
    public UiFrame Frame
    {
        get
        {
            var canvas = Entity.Get<Canvas>();
            if (canvas is not null) return canvas.RootFrame;
            var parent = Parent;
            var frame = parent is null ? Canvas.ReferenceFrame : parent.Frame;
            return frame.Child(this);
        }
    }

    /// <summary>The rectangle in canvas units.</summary>
    public Rect2 Rect => Frame.Rect;

    /// <summary>Own size in unscaled canvas units.</summary>
    public Vector2 Size => Frame.Size;

    /// <summary>The rectangle in window pixels (y up from the bottom-left corner).</summary>
    public Rect2 ScreenRect
    {
        get
        {
            var r = Rect;
            var c = Canvas;
            if (c is null) return r;
            var a = c.CanvasToScreen(r.Min);
            var b = c.CanvasToScreen(r.Max);
            return Rect2.FromMinMax(a, b);
        }
    }

    /// <summary>The canvas this rectangle belongs to, or null.</summary>
    public Canvas? Canvas => Entity.GetInParent<Canvas>(true);

    /// <summary>The nearest rectangle above this one.</summary>
    public UiRect? Parent
    {
        get
        {
            for (var e = Entity.Parent; e is not null; e = e.Parent)
                if (e.Get<UiRect>() is { } r) return r;
            return null;
        }
    }

    /// <summary>Sets both anchors.</summary>
    public UiRect Anchor(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
        return this;
    }

    /// <summary>Fills the parent, inset by a margin on every side.</summary>
    public UiRect Stretch(float margin = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = new Vector2(-2f * margin, -2f * margin);
        return this;
    }

    /// <summary>Pins the rectangle at one anchor point of the parent with a fixed size; the pivot follows the anchor.</summary>
    public UiRect Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    /// <summary>Sets the size along the anchors' span; for equal anchors this is the size delta.</summary>
    public void SetSize(Vector2 size)
    {
        var parent = Parent;
        var span = parent is null ? Vector2.Zero : (AnchorMax - AnchorMin) * parent.Size;
        SizeDelta = size - span;
    }

    /// <summary>Whether a canvas point lies inside the rectangle.</summary>
    public bool Contains(Vector2 canvasPoint) => Rect.Contains(canvasPoint);
}
