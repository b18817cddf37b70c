namespace Orbfall.Game;

/// <summary>One row of the experience shop: a level index sold for a price in crystals.</summary>
public sealed class ExpBonusButton
{
    /// <summary>The row's identity for its button.</summary>
    public int tier;

    public int price;

    /// <summary>The level index the row raises the player to; shown plus 1.</summary>
    public int level;

    public bool isActive = true;
    public Entity? bonusButton;
    public Text? bonusCountText;
    public Text? priceText;
}
