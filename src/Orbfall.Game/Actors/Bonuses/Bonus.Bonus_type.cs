namespace Orbfall.Game;

public partial class Bonus
{
    /// <summary>What a pick-up gives. The numbers are part of every bonus template's tuning.</summary>
    public enum Bonus_type
    {
        health = 0,
        ammo_primary = 1,
        ammo_special = 2,
        ammo_drone = 3,
        force_field = 4,
        currency = 5,
    }
}
