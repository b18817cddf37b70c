namespace Orbfall.Game;

/// <summary>The six ability slots of a character, addressed by the action types 3 to 8, and the calls of the timed actions.</summary>
public partial class AbilitiesManager : Component
{
    /// <summary>Slots by action type minus 3; empty where the character has no ability of that kind.</summary>
    public readonly AbilityActivator?[] slots = new AbilityActivator?[6];

    public AbilityActivator? GetAbilityActivator(ActionsController.ActionType type)
    {
        int i = (int)type - (int)ActionsController.ActionType.GrenadeThrow;
        return i is >= 0 and < 6 ? slots[i] : null;
    }

    public bool ReadyToFire(ActionsController.ActionType type) => GetAbilityActivator(type)?.ReadyToFire() ?? false;

    public float GetActivationTime(ActionsController.ActionType type) => GetAbilityActivator(type)?.activationTime ?? 0f;

    public float GetFireTime(ActionsController.ActionType type) => GetAbilityActivator(type)?.fireTime ?? 0f;

    public void StartAction(ActionsController.ActionType type) => GetAbilityActivator(type)?.StartAction();

    public void Fire(ActionsController.ActionType type) => GetAbilityActivator(type)?.Fire();

    public void CancelAction(ActionsController.ActionType type) => GetAbilityActivator(type)?.CancelAction();

    public void DisableAimEffect(ActionsController.ActionType type) => GetAbilityActivator(type)?.DisableAimEffect();
}
