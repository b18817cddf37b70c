namespace Orbfall.Game;

public partial class Shooter
{
    /// <summary>The match HUD's weapon panel; only the local player's guns talk to it.</summary>
    public WeaponSwipeManager? weaponSwipeManager;

    public PlayerController? playerController;
    public PlayerAnimationControl? playerAnimationControl;

    /// <summary>The panel's picture for a gun that is not in the catalogue, such as a vehicle's; catalogue guns leave it unset.</summary>
    public Sprite? hudPicture;

    /// <summary>This gun is on the panel because the player drives the body that carries it.</summary>
    public bool onDrivenHud;

    // The panel belongs to the match canvas, which is up before the player's robot is armed.
    void FindHud()
    {
        if (!localControlPlayer) return;
        weaponSwipeManager ??= Scenes.Find<WeaponSwipeManager>();
    }

    /// <summary>
    /// A vehicle's gun was armed for its AI; while the player drives it, it takes the panel, and gives it back when the
    /// player gets out, so a parked vehicle firing by itself never writes over the robot's gun. An ability's gun rides
    /// on the robot's own body too, but never takes the panel: the held weapon keeps it.
    /// </summary>
    void FollowDriver()
    {
        bool driven = !specialWeapon && weaponActive && !slaveShooter && PlayerSpawner.myActivePlayer is { } body
            && networkAgent?.Entity == body;
        if (driven == onDrivenHud) return;
        onDrivenHud = driven;
        weaponSwipeManager = driven ? Scenes.Find<WeaponSwipeManager>() : null;
        if (!driven) return;
        ShowWeaponPicture();
        ShowAmmo();
    }

    /// <summary>The panel shows the clip over the inventory, or the total for a gun without a clip.</summary>
    void ShowAmmo()
    {
        if (weaponSwipeManager is null) return;
        if (clipSize > 0) weaponSwipeManager.SetText(ammoInInventory, ammoInClip);
        else weaponSwipeManager.SetText(totalAmmo);
    }

    void ShowHeat()
    {
        if (weaponActive) weaponSwipeManager?.SetHeat(weaponHeatAccumulatedSmooth);
        // Every frame while overheated; the panel ignores calls while its flash runs.
        if (weaponOverheat && shootLoopTimer < 0) weaponSwipeManager?.VisualiseError();
    }

    // The weapon's catalogue picture on the panel when it becomes the active one.
    void ShowWeaponPicture()
    {
        if (weaponSwipeManager is null || slaveShooter) return;
        weaponSwipeManager.SetSprite(hudPicture ?? ItemsStatsContainer.GetItemStats(ItemUnlocksData.ItemType.Weapon, weaponId)?.image);
    }

    /// <summary>The local player's look kicks with the shot; the first shots of a run kick less.</summary>
    protected void KickRecoil()
    {
        if (!localControlPlayer || playerController is not { Enabled: true } controller) return;
        recoilValuesRandom = new Vector2(Rng.Range(recoilValuesMin.X, recoilValuesMax.X), Rng.Range(recoilValuesMin.Y, recoilValuesMax.Y));
        var kick = recoilValuesRandom;
        if (bulletsBeforeMaxRecoil > bulletInQueue) kick /= bulletsBeforeMaxRecoil - bulletInQueue;
        recoilValuesCorrected = kick;
        controller.VisualizeRecoil(kick);
    }
}
