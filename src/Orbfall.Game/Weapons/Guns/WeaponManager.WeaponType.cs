namespace Orbfall.Game;

public partial class WeaponManager
{
    /// <summary>An actor's weapon slots; the manager switches between the first three.</summary>
    public enum WeaponType
    {
        Primary = 0,
        Secondary = 1,
        Special = 2,
        SpecialAbility = 3,
        Drone = 4,
    }
}
