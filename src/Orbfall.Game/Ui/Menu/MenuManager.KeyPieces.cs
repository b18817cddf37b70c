namespace Orbfall.Game;

public partial class MenuManager
{
    /// <summary>Second piece of the key that scrambles the stored crystal count.</summary>
    public static string MidState => "q7R";

    /// <summary>Second piece of the key that scrambles the stored experience.</summary>
    public static string EndState => "x2M";
}
