namespace Orbfall.Engine;

/// <summary>Where new particles appear and which way they set off, in the system's own space (z forward).</summary>
public enum ParticleShape
{
    /// <summary>At the origin, moving forward.</summary>
    Point,

    /// <summary>Anywhere inside the radius, moving outward.</summary>
    Sphere,

    /// <summary>On a disc of the radius, moving forward within the cone's half-angle.</summary>
    Cone,

    /// <summary>Anywhere inside the box size, moving forward.</summary>
    Box,
}
