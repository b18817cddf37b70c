namespace Orbfall.Game;

public partial class RemoteSettingsManager
{
    /// <summary>Experience needed for the first level when no constant is stored.</summary>
    public static int defaultStartExpCount = 8000;

    /// <summary>Growth of the experience needed from one level to the next when no constant is stored.</summary>
    public static float defaultLevelRiseSpeed = 1.07f;
}
