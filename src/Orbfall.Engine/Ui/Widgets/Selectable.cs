namespace Orbfall.Engine;

/// <summary>
/// The common part of widgets the pointer works: an interactable switch and a colour tint of the target graphic for
/// the normal, hovered, pressed and disabled states.
/// </summary>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, ISelectHandler
{
    bool interactable = true;
    bool hover;
    bool held;

    /// <summary>The graphic tinted by state; the image on the same entity when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color NormalColor { get; set; } = Color.White;

    public Color HighlightedColor { get; set; } = new(0.96f, 0.96f, 0.96f);

    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Off: the widget ignores the pointer and shows its disabled tint.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            Refresh();
        }
    }

    /// <summary>Whether the widget reacts now: itself and every group above it interactable.</summary>
    public bool IsInteractable() => interactable && IsActiveAndEnabled && CanvasGroup.InteractableAt(Entity);

    /// <summary>Pressed while held and under the pointer.</summary>
    public bool IsPressed => held && hover;

    public bool IsHovered => hover;

    protected internal override void OnEnable() => Refresh();

    protected internal override void OnDisable()
    {
        hover = held = false;
        Refresh();
    }

    public virtual void OnPointerEnter(PointerEvent e)
    {
        hover = true;
        Refresh();
    }

    public virtual void OnPointerExit(PointerEvent e)
    {
        hover = false;
        Refresh();
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
        held = IsInteractable();
        Refresh();
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        held = false;
        Refresh();
    }

    public virtual void OnSelect(PointerEvent e) { }

    /// <summary>Sets the target graphic's tint for the current state.</summary>
    protected void Refresh()
    {
        var g = TargetGraphic ?? (IsAttached ? Entity.Get<Graphic>() : null);
        if (g is null) return;
        g.Tint = !IsInteractable() ? DisabledColor : IsPressed ? PressedColor : hover ? HighlightedColor : NormalColor;
    }
}
