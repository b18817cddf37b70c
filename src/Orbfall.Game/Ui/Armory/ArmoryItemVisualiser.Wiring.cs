/*
 * Implements the preview's hooks for abilities and weapon mods by forwarding them to the
 * AbilitiesManager or to the shooter's weaponCustomizer.
 */
namespace Orbfall.Game;

// The abilities and weapon mods the preview asks for.
public sealed partial class ArmoryItemVisualiser
{
    partial void InitializeAbilitiesLocal(AbilitiesManager abilities) => abilities.InitializeAbilitiesLocal();

    partial void SpawnMeleeAbility(AbilitiesManager abilities, int meleeId) => abilities.SpawnMeleeAbility(meleeId);

    partial void ApplySavedWeaponMods(Shooter shooter) => shooter.weaponCustomizer?.SetShooter();

    partial void ApplyWeaponMod(Shooter shooter, ItemUnlocksData.ModType modType, int modId)
    {
        if (shooter.weaponCustomizer is not { } mods) return;
        // ChangeActiveWeaponMod sends every type other than heads and the character, drone and
        // vehicle materials here, so a type without a case leaves the weapon as it is.
        switch (modType)
        {
            case ItemUnlocksData.ModType.WeaponBarrelAttachment: mods.ApplyBarrelAttachment(modId, false); break;
            case ItemUnlocksData.ModType.WeaponLaserSight: mods.ApplyLaserSight(modId, false); break;
            case ItemUnlocksData.ModType.WeaponTargetingSystem: mods.ApplyTargetingSystem(modId, false); break;
            case ItemUnlocksData.ModType.WeaponMaterial: mods.ApplyMaterial(modId); break;
        }
    }
}
