namespace Orbfall.Game;

public partial class WeaponManager
{
    // The guns of the weapon just spawned carry its id; an id outside the catalogue spawned nothing and fits nothing.
    partial void ApplyWeaponMods(int weaponId, int barrelAttachmentId, int laserSightId, int targetingSystemId, int ammoTypeId, int materialId)
    {
        foreach (var gun in shootersRegular)
        {
            if (gun.weaponId != weaponId || gun.Entity.Get<WeaponCustomizer>() is not { } customizer || customizer.componentsFound) continue;
            customizer.SetShooter(barrelAttachmentId, laserSightId, targetingSystemId, ammoTypeId, materialId);
        }
    }

    /// <summary>A computer unit's guns take an ammunition type only: their template numbers stay.</summary>
    public void SetWeaponMonster(int ammoTypeId)
    {
        foreach (var gun in shootersAll)
            if (gun.Entity.Get<WeaponCustomizer>() is { } customizer)
            {
                customizer.FindComponents();
                customizer.ApplyBulletType(ammoTypeId, false);
            }
    }
}
