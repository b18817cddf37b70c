namespace Orbfall.Game;

/// <summary>One mod of the catalogue: the bonuses it adds to its item's stats, its price share and its looks.</summary>
public sealed class ModStatsModel
{
    public string name = "";
    public int id;
    public float damageBonus, fireRateBonus, recoilBonus, distanceBonus, overheatBonus, weightBonus, armorBonus, speedBonus;

    /// <summary>The mod costs this times its item's price, rounded half to even.</summary>
    public float priceProportion;
    public int levelRequirement;
    public Material? materialPrimary, materialSecondary;
    public Sprite? sprite;
    public string descriptionLocKey = "", description = "";
    public bool localised;

    /// <summary>Adds the bonuses of another mod; every other field stays.</summary>
    public void AddBonuses(ModStatsModel o)
    {
        damageBonus += o.damageBonus;
        fireRateBonus += o.fireRateBonus;
        recoilBonus += o.recoilBonus;
        overheatBonus += o.overheatBonus;
        distanceBonus += o.distanceBonus;
        weightBonus += o.weightBonus;
        armorBonus += o.armorBonus;
        speedBonus += o.speedBonus;
    }

    /// <summary>Translates the description once, when it has a key.</summary>
    public void LocalizeDescription(Func<string, string> translate)
    {
        if (localised || descriptionLocKey.Length == 0) return;
        description = translate(descriptionLocKey);
        localised = true;
    }
}
