namespace Orbfall.Game;

public partial class DynamicCrosshair
{
    /// <summary>How the crosshair shows: nothing, the dot alone, the full crosshair, or the zoomed look of the sight.</summary>
    public enum CrosshairMode
    {
        Disabled = 0,
        Hidden = 1,
        Normal = 2,
        Zoomed = 3,
    }
}
