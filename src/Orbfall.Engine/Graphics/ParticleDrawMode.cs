namespace Orbfall.Engine;

/// <summary>How particles face the camera.</summary>
public enum ParticleDrawMode
{
    /// <summary>Square sprites facing the camera.</summary>
    Billboard,

    /// <summary>Sprites lying flat, facing up, for ground marks and ripples.</summary>
    Horizontal,

    /// <summary>Sprites standing upright and turning about the vertical only.</summary>
    Vertical,
}
