/*
 * Names the slots that WeaponManager stores as its active and requested slot.
 */
namespace Orbfall.Game;

public partial class WeaponManager
{
    /// <summary>An actor's weapon slots.</summary>
    public enum WeaponType
    {
        Primary = 0,
        Secondary = 1,
        Special = 2,
        SpecialAbility = 3,
        Drone = 4,
    }
}
