namespace Orbfall.Game;

/// <summary>The heal: ready only while hurt, it spreads a third of the maximum health over a few seconds.</summary>
public class AbilityActivatorInjection : AbilityActivator
{
    public CharacterStats? characterStats;

    public override void Initialize(ComponentFinder componentFinder, ActionsController.ActionType type, bool demo)
    {
        base.Initialize(componentFinder, type, demo);
        characterStats = componentFinder.Entity.Get<CharacterStats>() ?? Entity.GetInParent<CharacterStats>();
    }

    public override bool CheckReadyToFire() => characterStats is { maxHealth: > 0f } s && s.currentHealth / s.maxHealth < 1f;

    public override void Fire()
    {
        base.Fire();
        if (cooldown) return;
        characterStats?.TakeHealthInjection();
        StartCooldown(0f);
    }
}
