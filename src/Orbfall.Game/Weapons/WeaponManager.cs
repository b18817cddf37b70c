namespace Orbfall.Game;

/// <summary>An actor's weapon slots: which weapon is active, switching, reloading and showing the ranged weapons.</summary>
public partial class WeaponManager : Component
{
    public WeaponType activeSlot = WeaponType.Primary;
    public WeaponType requestedSlot = WeaponType.Primary;

    /// <summary>Reload time of the active gun, seconds.</summary>
    public float activeWeaponReloadTime = 2f;

    public bool reloading, rangedWeaponsShown = true;
    public int clipAmmo = 10, clipSize = 10, spareAmmo = 100;

    public float ActiveWeaponReloadTime => activeWeaponReloadTime;

    /// <summary>Whether the active gun may reload: spare ammunition, a clip that is not full, no reload running.</summary>
    public bool ReadyToReload() => spareAmmo > 0 && clipAmmo < clipSize && !reloading;

    public void ReloadActiveShootersStart() => reloading = true;

    public void CancelReloading() => reloading = false;

    /// <summary>Switches to the slot the weapon-change action was asked for.</summary>
    public void EndWeaponChange() => activeSlot = requestedSlot;

    /// <summary>Shows or hides the ranged weapons; the melee model shows the other way.</summary>
    public void EnableRangedWeapons(bool enable) => rangedWeaponsShown = enable;

    /// <summary>Records the slot as active and switches to its weapon.</summary>
    public void WeaponChange(WeaponType weaponType) => activeSlot = requestedSlot = weaponType;

    /// <summary>The per-frame step of the guns, run by the actor's tick.</summary>
    public void ManagedUpdate() { }
}
