namespace Orbfall.Game;

/// <summary>
/// The sole keeper of the player's crystals and experience. Both are stored scrambled and read back from the
/// preference store on every query, so the store is the only truth.
/// </summary>
public sealed class CurrencyExpManager : Component
{
    /// <summary>The key of the stored level constants, and the first piece of the experience key.</summary>
    public static readonly string LevelConstantsKey = "pK8sWt2";
}
