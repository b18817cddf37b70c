namespace Orbfall.Game;

public partial class WeaponManager
{
    /// <summary>Stores the firing wish and hands it to every gun of the active weapon.</summary>
    public void StartFire(bool fire)
    {
        shooting = fire;
        foreach (var gun in activeShooters)
        {
            if (fire) gun.StartFire();
            else gun.StopFire();
        }
    }

    /// <summary>The controlling copy publishes whether it fires; another copy follows the streamed flag.</summary>
    public void CheckFactFireStatus()
    {
        if (networkAgent is null) return;
        if (networkAgent.LocalControlBuffered) networkAgent.Shooting = shootingFact;
        else if (networkAgent.Shooting != shooting) StartFire(networkAgent.Shooting);
    }

    /// <summary>Replays another copy's shot on the gun with that network index, switching to its weapon first.</summary>
    public void RecieveShootRPC(int weaponIndex, Quaternion rotation, Vector3 position, int targetId)
    {
        if (!weaponManagerReady) return;
        var gun = Find(shootersLastUsed, weaponIndex);
        if (gun is null)
        {
            gun = Find(shootersAll, weaponIndex);
            if (gun is null) return;
            shootersLastUsed.Add(gun);
        }
        if (gun.weaponId != activeWeaponNum && !gun.specialWeapon) WeaponChange(gun.weaponId);
        gun.Shoot(rotation, position, targetId);
    }

    static Shooter? Find(List<Shooter> guns, int index)
    {
        foreach (var gun in guns)
            if (gun.WeaponArrayIndex == index) return gun;
        return null;
    }

    /// <summary>A clip ran empty: the guns of the active weapon reload.</summary>
    public void InitiateAutomaticReload()
    {
        if (localControlPlayer && Component.IsAlive(actionsController))
            actionsController.PerfromAction(ActionsController.ActionType.Reload, false, 0f, 0f);
        else ReloadActiveShooters();
    }

    /// <summary>Reloads the active weapon and tells the other copies how long it takes.</summary>
    public void ReloadActiveShooters()
    {
        float t = activeShooter?.reloadTime ?? 0;
        if (t == 0) return;
        playerAnimationControl?.MakeAction(ActionsController.ActionType.Reload, t, false);
        ReloadActiveShootersStart();
        networkAgent?.SendActionRPC((int)ActionsController.ActionType.Reload, t, t);
    }

    public void ReloadActiveShootersStart()
    {
        foreach (var gun in activeShooters) gun.ReloadWeaponStart();
    }

    public void ReloadActiveShootersEnd()
    {
        foreach (var gun in activeShooters) gun.ReloadWeaponEnd();
    }

    public void CancelReloading()
    {
        foreach (var gun in activeShooters) gun.ReloadWeaponCancel();
    }

    /// <summary>For the local player whether the active gun may reload; always for other actors.</summary>
    public bool ReadyToReload() => !localControlPlayer || (activeShooter?.CheckReadyToReload() ?? false);

    /// <summary>A pickup's damage worth goes to the local player's guns of that slot; true when any took some.</summary>
    public bool RecieveAmmo(WeaponType slot, float damageInAmmo, bool withEffect)
    {
        if (!localControlPlayer) return false;
        int id = GetShooterId(slot);
        bool took = false;
        foreach (var gun in shootersRegular)
            if (!gun.slaveShooter && gun.weaponId == id) took |= gun.RecieveAmmoBonus(damageInAmmo);
        if (!took) return false;
        if (SettingsManager.enableSounds && recieveAmmoAudio is { IsPlaying: false }) recieveAmmoAudio.Play();
        if (withEffect) ScreenFlash.VisualiseFlash(ScreenFlash.ScreenFlashType.BonusBlue);
        return true;
    }

    /// <summary>Shows or hides the active guns' meshes, as zooming does.</summary>
    public void EnableWeaponRenderer(bool enable)
    {
        foreach (var gun in activeShooters)
            gun.SetRenderingState(enable ? Shooter.WeaponRenderState.ShowAll : Shooter.WeaponRenderState.HideMesh, null);
    }
}
