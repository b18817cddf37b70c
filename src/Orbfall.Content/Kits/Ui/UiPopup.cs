namespace Orbfall.Content.Kits.Ui;

/// <summary>The parts of a built popup: its root (switch it off to close), its title text and the body to fill.</summary>
public sealed record UiPopup(Entity Root, Text Title, Entity Body);
