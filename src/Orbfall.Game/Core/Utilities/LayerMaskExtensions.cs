namespace Orbfall.Game;

/// <summary>Tests a physics layer against a layer mask, for projectiles that sort what they struck.</summary>
public static class LayerMaskExtensions
{
    /// <summary>True when the bit of <paramref name="layer"/> (taken modulo 32) is set in the mask.</summary>
    public static bool Contains(int mask, int layer) => LayerMask.Contains(mask, layer);
}
