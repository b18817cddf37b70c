namespace Orbfall.Game;

public partial class NetworkLauncher
{
    /// <summary>The game's own version; rooms of other versions are closed to it, and the menu offers an update past it.</summary>
    public static int gameVersion = 4;
}
