/*
 * Puts each chosen mod onto the gun and its model, one method per mod kind, and collects the stat
 * bonuses on the way. FindComponents has to run first, because it supplies the body renderer and
 * the default paint. Ammunition goes before the attachments, so a muzzle flash brought by an
 * attachment replaces the one from the ammunition. Bonuses only add to shared sums here;
 * ApplyShooterBonuses writes them into the gun and therefore follows the fitting methods.
 */
namespace Orbfall.Game;

public partial class WeaponCustomizer
{
    /// <summary>The damage type an ammunition id stands for; ids without one fire ordinary rounds.</summary>
    public static Bullet.DamageType AmmoDamageType(int modId) => modId switch
    {
        1 => Bullet.DamageType.Fire,
        2 => Bullet.DamageType.Frost,
        3 => Bullet.DamageType.ArmorPiercing,
        4 => Bullet.DamageType.Explosive,
        5 => Bullet.DamageType.Electicity,
        _ => Bullet.DamageType.Ballistic,
    };

    /// <summary>Loads the ammunition type: its projectile and flash, and with bonuses its catalogue stats.</summary>
    public void ApplyBulletType(int modId, bool applyBonusStats)
    {
        if (shooter is null) FindShooter();
        damageType = AmmoDamageType(modId);
        // Without a record for the damage type the previous record stays, and on a first fitting
        // the list's first record steps in. For example, id 3 with no ArmorPiercing record still
        // sets damageType to ArmorPiercing but fires with the fallback's projectile.
        ammoTypeData = ammoTypeDataList.Find(r => r.damageType == damageType) ?? ammoTypeData;
        if (ammoTypeData is null && ammoTypeDataList.Count > 0) ammoTypeData = ammoTypeDataList[0];
        if (ammoTypeData is { } record && shooter is not null)
        {
            if (shooterBullet is not null)
            {
                if (record.bulletPrefab is not null) shooterBullet.SetBulletPrefab(record.bulletPrefab);
                if (record.muzllzeFlashPrefab is not null) shooter.ReplaceShootParticles(record.muzllzeFlashPrefab);
                // Runs after the flash swap so that the colouring and scale reach the new
                // particles.
                shooter.ShootParticles?.GetInChildren<ParticleSystemModifier>(true)?.ApplyProperties(record.damageType, record.muzzleFlashScale);
            }
            else if (shooter is ShooterBeam beam && record.bulletPrefab is not null) beam.ReplaceStaticBullet(record.bulletPrefab);
        }
        // Id 0 is ordinary ammunition and adds nothing.
        if (modId > 0 && applyBonusStats) AddBonuses(ItemUnlocksData.ModType.WeaponAmmoType, modId, withDistance: true);
    }

    /// <summary>
    /// The field takes the result even when it is null, so an id that places nothing also drops the
    /// reference to the recycled piece.
    /// </summary>
    public void ApplyBarrelAttachment(int modId, bool applyBonusStats) =>
        barrelAttachment = Attach(barrelAttachment, barrelAttachmantPos, barrelAttachmentsModPrefabs, modId, applyBonusStats,
            ItemUnlocksData.ModType.WeaponBarrelAttachment);

    public void ApplyLaserSight(int modId, bool applyBonusStats) =>
        laserSight = Attach(laserSight, laserSightPos, laserSightModPrefabs, modId, applyBonusStats, ItemUnlocksData.ModType.WeaponLaserSight);

    // The fitted piece comes off; a listed piece goes on at its socket. Ids outside the list place nothing and add nothing.
    Entity? Attach(Entity? placed, Entity? socket, Template?[] prefabs, int modId, bool applyBonusStats, ItemUnlocksData.ModType kind)
    {
        // Comes before the id check, so id 0 works as plain removal.
        TakeOff(placed, recycle: true);
        // With four entries, ids 1 to 3 can place a piece, while 0, 4 and negative ids return
        // null.
        if (modId <= 0 || modId >= prefabs.Length || socket is null || prefabs[modId] is not { } template) return null;
        var piece = Pool.Spawn(template, socket.Position, socket.Rotation, socket);
        piece.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        piece.SetActive(true);
        if (shooter is not null) piece.Get<WeaponMod>()?.Activate(shooter);
        if (applyBonusStats) AddBonuses(kind, modId, withDistance: false);
        return piece;
    }

    void TakeOff(Entity? placed, bool recycle)
    {
        if (!Entity.IsAlive(placed)) return;
        // Deactivating before recycling gives the gun its own sound back while the mod still holds
        // it.
        placed.Get<WeaponMod>()?.Deactivate();
        if (placed == targetingSystemStock) placed.SetActive(false);
        else if (recycle) Pool.Recycle(placed);
    }

    /// <summary>Fits a sight: id 0 is the weapon's stock sight, which carries no bonus.</summary>
    public void ApplyTargetingSystem(int modId, bool applyBonusStats)
    {
        if (Entity.IsAlive(targetingSystem)) targetingSystem.Get<WeaponMod>()?.Deactivate();
        // The stock sight is hidden even when it was not the fitted one, so it cannot show beside
        // a spawned sight. It belongs to the model and is never recycled.
        targetingSystemStock?.SetActive(false);
        if (Entity.IsAlive(targetingSystem) && targetingSystem != targetingSystemStock) Pool.Recycle(targetingSystem);
        targetingSystem = null;
        // The lower limit of 1 lets id 0 reach the stock sight when the prefab list is empty; id 1
        // is then rejected.
        if (modId < 0 || modId >= Math.Max(targetingSystemModPrefabs.Length, 1)) return;
        if (modId > 0 && targetingSystemModPrefabs[modId] is null) return;
        if (targetingSystemPos is null) return;
        if (modId > 0) targetingSystem = Pool.Spawn(targetingSystemModPrefabs[modId]!, targetingSystemPos.Position, targetingSystemPos.Rotation, targetingSystemPos);
        else if (targetingSystemStock is not null) targetingSystem = targetingSystemStock;
        else return;
        // Only a spawned sight is zeroed on its socket; the stock one keeps its place on the
        // model.
        if (modId > 0) targetingSystem.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        targetingSystem.SetActive(true);
        // ApplyShooterBonuses later copies this value to the gun.
        weaponSightType = targetingSystem.Get<WeaponMod>()?.sightType ?? WeaponMod.SightType.None;
        if (shooter is not null) targetingSystem.Get<WeaponMod>()?.Activate(shooter);
        if (modId > 0 && applyBonusStats) AddBonuses(ItemUnlocksData.ModType.WeaponTargetingSystem, modId, withDistance: false);
    }

    /// <summary>Paints the body; no paint gives it back its own.</summary>
    public void ApplyMaterial(int modId)
    {
        Material? paint;
        if (customMaterials.Length == 0) paint = ItemsStatsContainer.GetModsStats(ItemUnlocksData.ModType.WeaponMaterial, modId)?.materialPrimary;
        else paint = modId >= 0 && modId < customMaterials.Length ? customMaterials[modId] : null;
        // An unknown id or an empty entry ends up here as null and restores the paint
        // FindComponents saved.
        myMaterial = paint ?? defaultMaterial;
        if (budyRenderer is not null && myMaterial is not null) budyRenderer.SharedMaterial = myMaterial;
    }
}
