namespace Orbfall.Engine;

/// <summary>Clips the drawing and the pointer hits of everything below to this entity's rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>Whether the mask's own image is drawn; its rectangle clips either way.</summary>
    public bool ShowGraphic { get; set; } = true;
}
