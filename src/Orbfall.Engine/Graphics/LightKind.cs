namespace Orbfall.Engine;

/// <summary>The kinds of light the renderer knows.</summary>
public enum LightKind
{
    /// <summary>Parallel rays along the entity's forward, like the sun.</summary>
    Directional,

    /// <summary>Rays from the entity's position, fading out at <see cref="Light.Range"/>.</summary>
    Point,
}
