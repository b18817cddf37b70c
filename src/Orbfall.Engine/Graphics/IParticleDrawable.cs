namespace Orbfall.Engine;

/// <summary>
/// Live particles as the renderer reads them: the first <see cref="Count"/> entries of each array, in world space.
/// Particle systems hand themselves to <see cref="GraphicsWorld.Add(IParticleDrawable)"/> while enabled.
/// </summary>
public interface IParticleDrawable
{
    int Count { get; }

    Vector3[] Positions { get; }

    /// <summary>Full width of each particle in metres.</summary>
    float[] Sizes { get; }

    Color[] Colors { get; }

    /// <summary>Turn of each billboard about the view axis, in degrees.</summary>
    float[] Rotations { get; }

    Material? Material { get; }

    ParticleDrawMode DrawMode { get; }

    /// <summary>Which layer's cameras draw these particles.</summary>
    int Layer { get; }
}
