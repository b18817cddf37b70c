namespace Orbfall.Engine;

/// <summary>A number of particles emitted at once at a time (seconds) of each cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
