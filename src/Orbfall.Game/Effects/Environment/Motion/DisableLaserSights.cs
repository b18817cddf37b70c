namespace Orbfall.Game;

/// <summary>Keeps a reference to a laser sight's line; switching it off is left to the weapon that owns it.</summary>
public sealed class DisableLaserSights : Component
{
    public LineRenderer? lr;

    public void DisableLS() { }
}
