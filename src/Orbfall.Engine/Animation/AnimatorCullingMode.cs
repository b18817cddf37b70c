namespace Orbfall.Engine;

/// <summary>Whether an animator keeps posing its body while no camera sees it.</summary>
public enum AnimatorCullingMode
{
    AlwaysAnimate,

    /// <summary>Neither the clock nor the pose advance while none of the body's renderers is seen.</summary>
    CullCompletely,
}
