namespace Orbfall.Game;

/// <summary>The shield ability: recharges the character's own shield, which then lasts this ability's duration.</summary>
public class AbilityActivatorForceField : AbilityActivator
{
    /// <summary>Seconds a charge of the shield lasts.</summary>
    public float forceFieldDuration = 8f;
    public ForceFieldNetworked? forceFieldNetworked;
    public Entity? verticalRig;

    public override void Initialize(ComponentFinder componentFinder, ActionsController.ActionType type, bool demo)
    {
        base.Initialize(componentFinder, type, demo);
        verticalRig = componentFinder.weaponPlatformVertical;
        if (forceFieldNetworked is null) return;
        forceFieldNetworked.maxLifeTime = forceFieldDuration;
        forceFieldNetworked.MirrorRotationOfTransform = verticalRig;
    }

    public override void Fire()
    {
        base.Fire();
        if (cooldown) return;
        forceFieldNetworked?.RechargeForceField(true);
        StartCooldown(0f);
    }
}
