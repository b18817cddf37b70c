namespace Orbfall.Engine;

/// <summary>What a widget learns about the pointer with an event; one instance is reused, so copy what you keep.</summary>
public sealed class PointerEvent
{
    /// <summary>0 for the mouse; other ids for touches.</summary>
    public int PointerId { get; internal set; }

    /// <summary>Window pixels, y up from the bottom-left corner.</summary>
    public Vector2 ScreenPosition { get; internal set; }

    /// <summary>The pointer on the receiving widget's canvas, canvas units, y up.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame, canvas units.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the current press began, canvas units.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel steps this frame: positive away from the user (scroll up).</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The canvas the pointer was resolved on.</summary>
    public Canvas? Canvas { get; internal set; }

    /// <summary>Whether a drag is under way for the current press.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>The graphic the pointer is over now, if any.</summary>
    public Graphic? Hovered { get; internal set; }
}
