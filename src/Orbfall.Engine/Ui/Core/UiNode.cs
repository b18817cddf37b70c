namespace Orbfall.Engine;

/// <summary>One graphic of a canvas as it is drawn and hit this frame: where, clipped to what, how opaque, and whether it takes the pointer.</summary>
public readonly record struct UiNode(Graphic Graphic, Rect2 Rect, Rect2 Clip, float Alpha, bool BlocksPointer, bool Interactable)
{
    /// <summary>The graphic's colour with the groups' opacity multiplied in.</summary>
    public Color Color
    {
        get
        {
            var c = Graphic.DrawColor;
            return c with { A = c.A * Alpha };
        }
    }

    /// <summary>Whether a canvas point hits this graphic: inside its rectangle and inside every mask and the visible canvas.</summary>
    public bool Hits(Vector2 p) => BlocksPointer && Graphic.RaycastTarget && Clip.Contains(p) && Rect.Contains(p);
}
