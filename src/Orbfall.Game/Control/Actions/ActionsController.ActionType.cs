namespace Orbfall.Game;

public partial class ActionsController
{
    /// <summary>The timed actions; 3 to 8 are also the six ability slots. The numbers are sent between copies.</summary>
    public enum ActionType
    {
        None = 0,
        Reload = 1,
        WeaponChange = 2,
        GrenadeThrow = 3,
        Melee = 4,
        Drone = 5,
        Ultimate = 6,
        ClassAbility = 7,
        Healing = 8,
        Roll = 9,
    }
}
