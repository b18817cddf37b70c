namespace Orbfall.Game;

public partial class WeaponCustomizer
{
    // Attachments and sights carry no distance bonus; only the ammunition does. The menu adds nothing.
    void AddBonuses(ItemUnlocksData.ModType kind, int modId, bool withDistance)
    {
        if (demoMode || ItemsStatsContainer.GetModsStats(kind, modId) is not { } mod) return;
        damageBonus += mod.damageBonus;
        recoilBonus += mod.recoilBonus;
        fireRateBonus += mod.fireRateBonus;
        overheatBonus += mod.overheatBonus;
        weightBonus += mod.weightBonus;
        if (withDistance) distanceBonus += mod.distanceBonus;
    }

    /// <summary>
    /// Writes the catalogue's numbers for the weapon, raised by the bonuses, into the gun. The weight bonus stays out:
    /// the weapon manager weighs a weapon by the catalogue.
    /// </summary>
    public void ApplyShooterBonuses()
    {
        if (demoMode || shooter is null) return;
        if (ItemsStatsContainer.GetItemStats(ItemUnlocksData.ItemType.Weapon, weaponId) is not { } e) return;
        shooter.damage = e.damage * (1f + damageBonus);
        shooter.SetFireRate(e.fireRate * (1f + fireRateBonus));
        shooter.shootHeat = e.heat * (1f + overheatBonus);
        shooter.recoilValuesMin = e.recoilMin * (1f - recoilBonus);
        shooter.recoilValuesMax = e.recoilMax * (1f - recoilBonus);
        shooter.distance = e.distance * (1f + distanceBonus);
        shooter.SightType = weaponSightType;
    }
}
