namespace Orbfall.Content;

/// <summary>The impact effect a projectile leaves on each kind of surface: robots and plain scenery, stone, snow and alien flesh.</summary>
public sealed record ShotImpacts(string Default, string Stone, string Snow, string Flesh)
{
    /// <summary>Sparks on metal, chips on stone, powder on snow, a violet splash on flesh.</summary>
    public static readonly ShotImpacts Bullets = new("fx_impact_metal", "fx_impact_stone", "fx_impact_snow", "fx_impact_energy");

    /// <summary>A blast whatever it meets.</summary>
    public static readonly ShotImpacts Blast = new("fx_explosion_small", "fx_explosion_small", "fx_explosion_small", "fx_explosion_small");
}
