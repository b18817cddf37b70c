namespace Orbfall.Content.Kits.Ui;

/// <summary>The parts of a built popup: its root (switch it off to close), its framed panel, its title text and the body to fill.</summary>
public sealed record UiPopup(Entity Root, Entity Frame, Text Title, Entity Body)
{
    /// <summary>Moves the framed panel to a position from the canvas's centre; the shade still covers the window.</summary>
    public UiPopup At(Vector2 position)
    {
        Frame.Get<UiRect>()!.AnchoredPosition = position;
        return this;
    }
}
