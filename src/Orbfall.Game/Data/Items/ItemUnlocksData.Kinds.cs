namespace Orbfall.Game;

public sealed partial class ItemUnlocksData
{
    /// <summary>The kinds of item the player owns; the values are stored.</summary>
    public enum ItemType
    {
        Weapon = 0,
        Character = 1,
        Drone = 2,
        Vehicle = 3,
        SpecialAbility = 4,
        Grenade = 5,
        Melee = 6,
        None = 7,
    }

    /// <summary>The kinds of mod; placeholders reserve numbers and drive no field.</summary>
    public enum ModType
    {
        WeaponBarrelAttachment = 0,
        WeaponLaserSight = 1,
        WeaponTargetingSystem = 2,
        WeaponAmmoType = 3,
        WeaponMaterial = 4,
        WeaponPlaceHolder1 = 5,
        WeaponPlaceHolder2 = 6,
        CharacterMaterial = 7,
        CharacterHead = 8,
        CharacterPlaceHolder2 = 9,
        DroneMaterial = 10,
        DronePlaceHolder1 = 11,
        DronePlaceHolder2 = 12,
        VehicleMaterial = 13,
        VehiclePlaceHolder1 = 14,
        VehiclePlaceHolder2 = 15,
    }
}
