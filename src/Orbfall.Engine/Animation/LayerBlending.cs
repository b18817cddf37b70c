namespace Orbfall.Engine;

/// <summary>How a layer's pose combines with the layers below it.</summary>
public enum LayerBlending
{
    /// <summary>Replaces the lower pose on the bones it animates, by the layer weight.</summary>
    Override,

    /// <summary>Adds its difference from the rest pose on top of the lower pose, by the layer weight.</summary>
    Additive,
}
