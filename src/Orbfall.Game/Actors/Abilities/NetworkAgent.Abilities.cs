namespace Orbfall.Game;

public partial class NetworkAgent
{
    AbilitiesManager? abilityManager;

    AbilitiesManager? Abilities => abilityManager ??= Entity.Get<AbilitiesManager>();

    /// <summary>The special and melee items the owner equipped; ids the catalogue lacks leave their slot empty.</summary>
    partial void ApplyAbilities(int specialAbilityId, int meleeAbilityId)
    {
        if (Abilities is not { } abilities) return;
        abilities.SpawnSpecialAbility(specialAbilityId);
        abilities.SpawnMeleeAbility(meleeAbilityId);
    }

    /// <summary>An ability gun's shot, replayed by the slot its index names.</summary>
    partial void ReplayAbilityShot(int weaponIndex, Quaternion direction, Vector3 position) =>
        Abilities?.RecieveShootRPC(weaponIndex, direction, position);
}
