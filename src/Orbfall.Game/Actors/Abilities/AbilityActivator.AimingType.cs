namespace Orbfall.Game;

public partial class AbilityActivator
{
    /// <summary>How the ability is aimed: not at all, once at a marker on the ground, or along the gun's pitch.</summary>
    public enum AimingType
    {
        Simple = 0,
        DirectionalSingle = 1,
        Directional = 2,
    }
}
