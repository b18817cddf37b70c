namespace Orbfall.Game;

/// <summary>A match's full screen with the base behaviour only, such as the HUD.</summary>
public class UIScreenGame : UIScreen
{
}
