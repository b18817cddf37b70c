namespace Orbfall.Game;

/// <summary>A control's mirror in the layout editor: pressed it is selected, dragged it follows the pointer within the allowed area.</summary>
public sealed class ControlElementVisualizer : Component, IPointerDownHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The area the mirror's centre may be dragged in.</summary>
    public UiRect? borders;

    public UiRect? myRectTransform;
    public Color defaultColor = Color.White;

    /// <summary>Where the press was, from the mirror's centre, canvas units.</summary>
    public Vector2 offset;

    int pointer = -1;

    protected override void OnCreate() => myRectTransform ??= Entity.Get<UiRect>();

    public void OnPointerDown(PointerEvent e)
    {
        myRectTransform ??= Entity.Get<UiRect>();
        if (myRectTransform is null) return;
        pointer = e.PointerId;
        offset = e.Position - myRectTransform.Rect.Center;
        EventsAgregator.ControlElementSelected(myRectTransform, true);
    }

    /// <summary>Follows the pointer that pressed it, and only while the new centre stays inside the allowed area; a second finger moves nothing.</summary>
    public void OnDrag(PointerEvent e)
    {
        if (myRectTransform is null || e.PointerId != pointer) return;
        var centre = e.Position - offset;
        if (borders is not null && !borders.Contains(centre)) return;
        myRectTransform.AnchoredPosition += centre - myRectTransform.Rect.Center;
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (e.PointerId != pointer) return;
        pointer = -1;
        offset = Vector2.Zero;
        if (myRectTransform is not null) EventsAgregator.ControlElementPositionChange(myRectTransform.AnchoredPosition);
    }
}
