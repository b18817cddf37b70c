namespace Orbfall.Engine;

/// <summary>
/// Runs the interface in the input phase: lays out rows and columns, finds the graphic under the pointer (top canvas
/// first, last drawn first) and sends pointer, drag, wheel, selection and text events. The widget that takes a press
/// holds the pointer until release: it alone gets the release, and the click only when the pointer is back over it.
/// A press moves the selection before anything else sees it, so an input field ends its edit before a click elsewhere.
/// Hover reaches every enter and exit handler from the widget under the pointer up to its canvas, so a row stays
/// highlighted while the pointer is over a button inside it.
/// </summary>
public sealed class UiSystem : IFrameSystem
{
    /// <summary>How far the held pointer moves, in canvas units, before a drag begins.</summary>
    public const float DragThreshold = 6f;

    static readonly UiSystem Instance = new();
    static readonly List<UiNode> Nodes = new(512);
    static readonly PointerEvent Event = new();
    static Component? pressed;
    static Component? dragTarget;
    // The hover chain, innermost first; two lists swapped each frame so hovering allocates nothing.
    static List<Component> hovered = new(8);
    static List<Component> hovering = new(8);
    static Component? selected;
    static Canvas? pressCanvas;
    static bool down;
    static bool dragging;
    static Vector2 lastScreen;

    static UiSystem() => Runtime.OnReset(Reset);

    public FramePhase Phase => FramePhase.Input;

    /// <summary>The widget that has the selection (an input field being edited, the last pressed button), or null.</summary>
    public static Component? Selected => Component.IsAlive(selected) ? selected : null;

    /// <summary>The widget holding the pointer since its press, or null.</summary>
    public static Component? Pressed => Component.IsAlive(pressed) ? pressed : null;

    internal static void Ensure() => Runtime.AddSystem(Instance);

    /// <summary>Moves the selection: the old widget hears of it first, then the new one.</summary>
    public static void Select(Component? widget)
    {
        if (ReferenceEquals(widget, selected)) return;
        var old = selected;
        selected = widget;
        if (old is IDeselectHandler d && Component.IsAlive(old)) d.OnDeselect(Event);
        if (widget is ISelectHandler s && ReferenceEquals(selected, widget)) s.OnSelect(Event);
    }

    /// <summary>The graphic under a window pixel (y up) on any shown canvas, and the canvas point it was hit at.</summary>
    public static UiNode? Raycast(Vector2 pixel, out Canvas? canvas, out Vector2 point)
    {
        var all = Canvas.All;
        for (int c = all.Count - 1; c >= 0; c--)
        {
            canvas = all[c];
            if (!canvas.Shown) continue;
            point = canvas.ScreenToCanvas(pixel);
            UiTree.Collect(canvas, Nodes);
            for (int i = Nodes.Count - 1; i >= 0; i--)
                if (Nodes[i].Hits(point)) return Nodes[i];
        }
        canvas = null;
        point = default;
        return null;
    }

    public void Run()
    {
        UiLayout.RunAll();
        var pixel = UiInput.PointerPosition;
        Canvas? canvas = null;
        Vector2 point = default;
        UiNode? hit = UiInput.PointerInWindow ? Raycast(pixel, out canvas, out point) : null;
        if (hit is null)
        {
            canvas = pressCanvas;
            point = canvas?.ScreenToCanvas(pixel) ?? pixel;
        }
        var hitEntity = hit is { Interactable: true } h ? h.Graphic.Entity : null;
        Fill(pixel, point, canvas, hit?.Graphic);
        Hover(hitEntity);
        int presses = UiInput.Presses, releases = UiInput.Releases;
        if (down && releases > 0)
        {
            Release(hitEntity);
            releases--;
        }
        for (; presses > 0; presses--)
        {
            Press(hitEntity, canvas, point);
            if (releases <= 0) break;
            Release(hitEntity);
            releases--;
        }
        if (down) Drag(pixel);
        lastScreen = pixel;
        if (UiInput.Wheel != Vector2.Zero && Find<IScrollHandler>(hitEntity) is IScrollHandler sh) sh.OnScroll(Event);
        if (Selected is ITextInputHandler text && selected!.IsActiveAndEnabled && (UiInput.Typed.Length > 0 || UiInput.Keys != UiKeys.None))
            text.OnTextInput(UiInput.Typed, UiInput.Keys);
        UiInput.EndFrame();
    }

    static void Fill(Vector2 pixel, Vector2 point, Canvas? canvas, Graphic? over)
    {
        float scale = canvas?.ScaleFactor ?? 1f;
        Event.ScreenPosition = pixel;
        Event.Position = point;
        Event.Delta = (pixel - lastScreen) / scale;
        Event.ScrollDelta = UiInput.Wheel;
        Event.Canvas = canvas;
        Event.Hovered = over;
        Event.Dragging = dragging;
    }

    static void Hover(Entity? hit)
    {
        hovering.Clear();
        for (var e = hit; e is not null; e = e.Parent)
        {
            var list = e.Components;
            for (int i = 0; i < list.Count; i++)
                if (list[i] is IPointerEnterHandler or IPointerExitHandler && list[i].IsActiveAndEnabled) hovering.Add(list[i]);
            if (e.Get<Canvas>() is not null) break;
        }
        (hovered, hovering) = (hovering, hovered);
        // Now "hovered" is the new chain and "hovering" the old one: exits run inside out, then enters outside in.
        foreach (var old in hovering)
            if (!hovered.Contains(old) && old is IPointerExitHandler x && Component.IsAlive(old)) x.OnPointerExit(Event);
        for (int i = hovered.Count - 1; i >= 0; i--)
            if (!hovering.Contains(hovered[i]) && hovered[i] is IPointerEnterHandler n) n.OnPointerEnter(Event);
    }

    static void Press(Entity? hit, Canvas? canvas, Vector2 point)
    {
        down = true;
        dragging = false;
        pressCanvas = canvas;
        Event.PressPosition = point;
        Select(Find<ISelectHandler>(hit));
        var downHandler = Find<IPointerDownHandler>(hit);
        pressed = downHandler ?? Find<IPointerClickHandler>(hit);
        dragTarget = Find<IDragHandler>(hit);
        if (downHandler is IPointerDownHandler d) d.OnPointerDown(Event);
    }

    static void Release(Entity? hit)
    {
        down = false;
        var p = Pressed;
        pressed = null;
        if (p is IPointerUpHandler up) up.OnPointerUp(Event);
        bool backOver = p is not null && ReferenceEquals(Find<IPointerClickHandler>(hit), p);
        if (backOver && p!.IsActiveAndEnabled && p is IPointerClickHandler click) click.OnPointerClick(Event);
        if (dragging && Component.IsAlive(dragTarget) && dragTarget is IEndDragHandler end) end.OnEndDrag(Event);
        dragging = false;
        dragTarget = null;
        pressCanvas = null;
    }

    static void Drag(Vector2 pixel)
    {
        if (!Component.IsAlive(dragTarget) || !dragTarget.IsActiveAndEnabled) return;
        if (!dragging)
        {
            if (Vector2.Distance(Event.Position, Event.PressPosition) < DragThreshold) return;
            dragging = true;
            Event.Dragging = true;
            if (dragTarget is IBeginDragHandler begin) begin.OnBeginDrag(Event);
            // A drag taken by a widget other than the pressed one (a list under its buttons) cancels the click.
            if (!ReferenceEquals(dragTarget, pressed))
            {
                var p = Pressed;
                pressed = null;
                if (p is IPointerUpHandler up) up.OnPointerUp(Event);
            }
        }
        if (pixel != lastScreen && dragTarget is IDragHandler d) d.OnDrag(Event);
    }

    /// <summary>The nearest enabled component at or above an entity that takes an event.</summary>
    static Component? Find<T>(Entity? e)
        where T : class
    {
        for (; e is not null; e = e.Parent)
        {
            var list = e.Components;
            for (int i = 0; i < list.Count; i++)
                if (list[i] is T && list[i].IsActiveAndEnabled) return list[i];
            if (e.Get<Canvas>() is not null) break;
        }
        return null;
    }

    static void Reset()
    {
        pressed = dragTarget = selected = null;
        hovered.Clear();
        hovering.Clear();
        pressCanvas = null;
        down = dragging = false;
        lastScreen = default;
        Nodes.Clear();
    }
}
