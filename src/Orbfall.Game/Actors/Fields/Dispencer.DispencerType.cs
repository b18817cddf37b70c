namespace Orbfall.Game;

public partial class Dispencer
{
    /// <summary>What a dispenser serves each tick.</summary>
    public enum DispencerType
    {
        Health = 0,
        Ammo = 1,
        Wall = 2,
        FrostField = 3,
    }
}
