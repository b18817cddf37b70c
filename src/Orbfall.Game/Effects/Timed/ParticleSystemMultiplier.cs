namespace Orbfall.Game;

/// <summary>Holds the factor by which a visual's particle systems are scaled.</summary>
public class ParticleSystemMultiplier : Component
{
    public float multiplier = 1f;
}
