namespace Orbfall.Engine;

/// <summary>
/// Makes the links of the text on its entity clickable: a press and release on the same link's words raises
/// <see cref="OnLinkClicked"/> with its id; a click on the other words does nothing.
/// </summary>
public sealed class TextLinks : Component, IPointerClickHandler
{
    Text? text;

    public UiEvent<string> OnLinkClicked { get; } = new();

    protected internal override void OnEnable()
    {
        text = Entity.Get<Text>();
        // Texts let the pointer through by default; this one has to be hit to be clicked.
        text?.RaycastTarget = true;
        text?.RichText = true;
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (text is null || !CanvasGroup.InteractableAt(Entity)) return;
        var id = text.LinkAt(e.Position);
        if (id is not null && id == text.LinkAt(e.PressPosition)) OnLinkClicked.Invoke(id);
    }
}
