namespace Orbfall.Game;

public partial class Shooter
{
    /// <summary>Whether the loop may shoot; an empty clip asks for a reload, spent ammunition for another weapon.</summary>
    public bool HaveAmmo()
    {
        if (weaponReloading) return false;
        if (clipSize == 0 && infiniteAmmo) return true;
        if (clipSize <= 0 || totalAmmo <= 0)
        {
            if (infiniteAmmo || totalAmmo != 0) return true;
            if (!specialWeapon) weaponManager?.AutoWeaponChange();
            return false;
        }
        if (ammoInClip <= 0)
        {
            // An ability refills its guns at the start of its action.
            if (!specialWeapon) weaponManager?.InitiateAutomaticReload();
            return false;
        }
        return true;
    }

    /// <summary>A negative change is a shot; zero or more refreshes or refills the total.</summary>
    public void ChangeAmmo(int changeCount)
    {
        // Such a gun counts nothing and never heats.
        if (infiniteAmmo && clipSize == 0 && burstSize == 0) return;
        if (changeCount < 0)
        {
            if (clipSize > 0) ammoInClip += changeCount;
            if (burstSize > 0) ammoInBurst += changeCount;
            if (!infiniteAmmo) totalAmmo += changeCount;
        }
        else if (!infiniteAmmo && totalAmmo < maxAmmo)
        {
            totalAmmo = Math.Min(totalAmmo + changeCount, maxAmmo);
            ammoInInventory = totalAmmo - ammoInClip;
        }
        if (ammoInBurst <= 0 && burstSize > 0)
        {
            burstCooldownTimeLeft = burstCooldownTime;
            ammoInBurst = burstSize;
        }
        if (totalAmmo < 0) totalAmmo = 0;
        else if (changeCount < 0 && totalAmmo > 0 && clipSize > 0 && ammoInClip <= 0 && !specialWeapon) weaponManager?.InitiateAutomaticReload();
        if (!weaponActive || !(localControlPlayer || onDrivenHud)) return;
        if (localControlPlayer && changeCount < 0) weaponHeatAccumulated += shootHeat;
        ShowAmmo();
    }

    public bool CheckReadyToReload() =>
        totalAmmo > 0 && !weaponReloading && ammoInClip != clipSize && totalAmmo != ammoInClip;

    public void ReloadWeaponStart()
    {
        if (weaponReloading) return;
        weaponReloading = true;
        reloadTimeLeft = reloadTime;
        CheckStopShootEffect();
        if (reloadAudio is { IsPlaying: false }) reloadAudio.Play();
    }

    public void ReloadWeaponCancel()
    {
        weaponReloading = false;
        reloadTimeLeft = 0;
        if (reloadAudio is { IsPlaying: true }) reloadAudio.Stop();
    }

    public void ReloadWeaponEnd()
    {
        ammoInClip = clipSize;
        ammoInBurst = burstSize;
        bulletInQueue = 0;
        weaponReloading = false;
        reloadTimeLeft = 0;
        if (!infiniteAmmo) ammoInInventory = totalAmmo - clipSize;
        if (ammoInInventory <= 0)
        {
            ammoInInventory = 0;
            ammoInClip = totalAmmo;
        }
        ChangeAmmo(0);
    }

    /// <summary>Refills clip and burst; ability guns at the start of their action.</summary>
    public void ResetWeaponCooldown()
    {
        ammoInClip = clipSize;
        ammoInBurst = burstSize;
    }

    /// <summary>Turns a pickup's damage worth into shots; a fraction below one shot waits for the next pickup.</summary>
    public bool RecieveAmmoBonus(float bonusAmmoDamage)
    {
        if (damage == 0) return false;
        recievedBonusAmmoFloat += bonusAmmoDamage / damage;
        if (recievedBonusAmmoFloat < 1) return false;
        int shots = Math.Clamp((int)recievedBonusAmmoFloat, 1, 50);
        recievedBonusAmmoFloat = 0;
        if (infiniteAmmo || totalAmmo >= maxAmmo) return false;
        ChangeAmmo(shots);
        return true;
    }
}
