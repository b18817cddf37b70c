namespace Orbfall.Game;

// What the preview asks of the looks, weapon mods and abilities of the actors; wired once those join the game.
public sealed partial class ArmoryItemVisualiser
{
    /// <summary>Sets up the robot's local abilities (AbilitiesManager.InitializeAbilitiesLocal).</summary>
    partial void InitializeAbilitiesLocal(AbilitiesManager abilities);

    /// <summary>Spawns the melee weapon on the robot (AbilitiesManager.SpawnMeleeAbility).</summary>
    partial void SpawnMeleeAbility(AbilitiesManager abilities, int meleeId);

    /// <summary>Re-reads and fits the weapon mods the active set selects (WeaponCustomizer.SetShooter).</summary>
    partial void ApplySavedWeaponMods(Shooter shooter);

    /// <summary>Fits one weapon mod (WeaponCustomizer.ApplyBarrelAttachment, ApplyLaserSight, ApplyTargetingSystem, ApplyMaterial).</summary>
    partial void ApplyWeaponMod(Shooter shooter, ItemUnlocksData.ModType modType, int modId);

    /// <summary>Dresses the model in its stored material and head (CharacterCustomizer.LoadCharacterMods).</summary>
    partial void LoadCharacterMods(Entity model);

    /// <summary>Puts a head variant on the robot (CharacterCustomizer.SetHead).</summary>
    partial void SetHead(Entity model, int headId);

    /// <summary>Paints the model's body (CharacterCustomizer.SetDefaultBodyMaterial).</summary>
    partial void SetBodyMaterial(Entity model, int materialId);
}
