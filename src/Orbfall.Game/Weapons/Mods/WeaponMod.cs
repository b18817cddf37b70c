namespace Orbfall.Game;

/// <summary>A weapon modification: the sight kinds a weapon can carry.</summary>
public class WeaponMod : Component
{
    /// <summary>The active weapon's sight, passed to the camera and the crosshair.</summary>
    public enum SightType
    {
        None = 0,
        Holo = 1,
        Acog = 2,
        Sniper8x = 3,
        Reflex = 4,
    }
}
