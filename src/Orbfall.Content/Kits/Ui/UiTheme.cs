namespace Orbfall.Content.Kits.Ui;

/// <summary>The interface's colours and type sizes: dark translucent panels, one cyan accent, amber for prices, on an 8-unit grid.</summary>
public static class UiTheme
{
    public const float Grid = 8f;

    public static readonly Color Panel = new(0.05f, 0.07f, 0.10f, 0.9f);
    public static readonly Color PanelEdge = new(0.35f, 0.85f, 1f, 0.55f);
    public static readonly Color Accent = new(0.2f, 0.85f, 1f);
    public static readonly Color Price = new(1f, 0.72f, 0.18f);
    public static readonly Color TextMain = new(0.92f, 0.95f, 0.98f);
    public static readonly Color TextDim = new(0.6f, 0.66f, 0.72f);
    public static readonly Color ButtonFace = new(0.11f, 0.15f, 0.2f, 0.92f);
    public static readonly Color Track = new(0.03f, 0.04f, 0.06f, 0.9f);
    public static readonly Color Shade = new(0f, 0f, 0f, 0.6f);

    // Tints multiply the face colour: above 1 lights a dark plate up towards the accent, below 1 dims it.
    public static readonly Color Hover = new(1.4f, 1.6f, 1.8f);
    public static readonly Color Pressed = new(0.7f, 0.9f, 1f);
    public static readonly Color Disabled = new(0.6f, 0.6f, 0.6f, 0.5f);

    public const float Title = 40f;
    public const float Heading = 28f;
    public const float Body = 20f;
    public const float Small = 16f;
}
