namespace Orbfall.Game;

public partial class Bullet
{
    /// <summary>The kind of damage a hit deals; armour and status effects are chosen by it.</summary>
    public enum DamageType
    {
        Ballistic = 0,
        Fire = 1,
        Frost = 2,
        ArmorPiercing = 3,
        Explosive = 4,
        Acid = 5,
        Electicity = 6,
        Healing = 7,
        Melee = 8,
    }

    /// <summary>A listener of camera shakes: where, how hard, and whether distance is ignored.</summary>
    public delegate void CameraShake(Vector3 pos, float power, bool ignoreDistance);
}
