namespace Orbfall.Game;

public partial class ArmoryManager
{
    /// <summary>The armory's categories; the first nine also name the slots of an equipment set.</summary>
    public enum ItemType
    {
        Primary = 0,
        Secondary = 1,
        Special = 2,
        PlayerModel = 3,
        SuppotDrone = 4,
        Vehicle = 5,
        SpecialAbility = 6,
        Grenade = 7,
        Melee = 8,
        Placeholder = 9,
        ItemMod = 10,
        Armory = 11,
    }

    // The single selection of older installations, read once into the first equipment set.
    public static string ActivePrimaryWeaponId = "ActivePrimaryWeaponId";
    public static string ActiveSecondaryWeaponId = "ActiveSecondaryWeaponId";
    public static string ActiveSpecialWeaponId = "ActiveSpecialWeaponId";
    public static string ActiveSupportId = "ActiveSupportId";
    public static string ActiveCharacterId = "ActiveCharacterId";
    public static string ActiveVehicleId = "ActiveVehicleId";
    public static string ActiveAbilityId = "ActiveAbilityId";
    public static string ActiveGrenadeId = "ActiveGrenadeId";
    public static string ActiveMeleeId = "ActiveMeleeId";
}
