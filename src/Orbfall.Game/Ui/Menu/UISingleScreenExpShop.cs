using System.Globalization;

namespace Orbfall.Game;

/// <summary>
/// The menu's experience shop: each row raises the player straight to the start of a level for crystals, and is
/// offered only while the player is below that level.
/// </summary>
public sealed class UISingleScreenExpShop : UISingleScreenBase
{
    /// <summary>A tier whose row buys nothing; pressing it only refreshes the rows.</summary>
    const int InertTier = 2;

    public List<ExpBonusButton> expBonusButtons = [];
    public bool expBonusInitialized;
    public int currentLevel;
    public ExpBonusButton? expBonusButton;

    /// <summary>The shop that was last localised.</summary>
    public static UISingleScreenExpShop? instance;

    static UISingleScreenExpShop() => Runtime.OnReset(static () => instance = null);

    /// <summary>Translates once, then fills and refreshes the rows; the menu calls it before each opening.</summary>
    public override void Localize()
    {
        base.Localize();
        InitializePanel();
        InstanceReinitializePanel();
        instance = this;
    }

    public void InitializePanel()
    {
        if (expBonusInitialized) return;
        expBonusInitialized = true;
        foreach (var row in expBonusButtons)
        {
            int tier = row.tier;
            row.bonusButton?.Get<Button>()?.OnClick.AddListener(() => UnlockExpBonus(tier));
            row.bonusCountText?.Value = row.bonusCountText.Value + " " + Whole(row.level + 1);
            row.priceText?.Value = Whole(row.price);
        }
    }

    public void InstanceReinitializePanel()
    {
        currentLevel = ExperienceVisualizer.GetLevel();
        foreach (var row in expBonusButtons)
            row.bonusButton?.SetActive(currentLevel < row.level && row.isActive);
    }

    public static void ReinitializePanel()
    {
        if (IsAlive(instance)) instance.InstanceReinitializePanel();
    }

    public void UnlockExpBonus(int tier)
    {
        expBonusButton = tier == InertTier ? null : expBonusButtons.Find(b => b.tier == tier);
        if (expBonusButton is { } row)
        {
            if (CurrencyExpManager.GetCurrencyCount() < row.price) (uiManager as MenuManager)?.ShowGetCrystalsScreen();
            else Buy(row);
        }
        InstanceReinitializePanel();
    }

    static void Buy(ExpBonusButton row)
    {
        CurrencyExpManager.ChangeCurrencyCount(-row.price);
        CurrencyExpManager.SetExperienceCount(ExperienceVisualizer.GetExpCount(row.level), true);
        // A level-gated item shown behind the shop may now be for sale.
        Scenes.Find<ArmoryManager>()?.ReselectItem();
    }

    static string Whole(int n) => n.ToString(CultureInfo.InvariantCulture);
}
