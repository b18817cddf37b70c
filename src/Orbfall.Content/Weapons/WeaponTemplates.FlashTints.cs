namespace Orbfall.Content;

public static partial class WeaponTemplates
{
    /// <summary>
    /// Lets an ammunition mod recolour the gun's muzzle flash in its damage type's colour; plain rounds keep the
    /// flash's own colour.
    /// </summary>
    static ParticleSystemModifier FlashTints(Color own) => new()
    {
        colorBallistic = Gradient.Between(own, own.WithAlpha(0f)),
        colorFire = Gradient.Between(StatusEffects.Fire.Tint, StatusEffects.Fire.Tint.WithAlpha(0f)),
        colorFrost = Gradient.Between(StatusEffects.Frost.Tint, StatusEffects.Frost.Tint.WithAlpha(0f)),
        colorElecticity = Gradient.Between(StatusEffects.Shock.Tint, StatusEffects.Shock.Tint.WithAlpha(0f)),
    };
}
