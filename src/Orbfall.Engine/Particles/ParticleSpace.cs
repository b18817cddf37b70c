namespace Orbfall.Engine;

/// <summary>Whether live particles stay where they were emitted or move with the system's entity.</summary>
public enum ParticleSpace
{
    /// <summary>Particles follow the entity: a muzzle flash on a moving gun.</summary>
    Local,

    /// <summary>Particles stay where they were emitted: smoke left behind a rocket.</summary>
    World,
}
