namespace Orbfall.Game;

/// <summary>A lobby notice: the chosen room runs a newer or an older version of the game.</summary>
public class MultiplayerUIInfoPanel : UISingleScreenBase
{
}
