namespace Orbfall.Game;

/// <summary>An actor's tick: robots, drones, turrets and bases are stepped by the frame dispatcher.</summary>
public class Actor : Component, IManagedUpdate
{
    public PlayerAnimationControl? playerAnimationControl;
    public WeaponManager? weaponManager;
    public bool demoMode;

    protected override void OnCreate()
    {
        weaponManager = Entity.Get<WeaponManager>();
        playerAnimationControl = Entity.GetInChildren<PlayerAnimationControl>(true);
        demoMode = ObjectFinder.DemoMode;
        playerAnimationControl?.FindComponents();
        if (demoMode) weaponManager?.InitializeWeaponManagerMenu();
    }

    protected override void OnEnable() => UpdateManager.Register(this);

    protected override void OnDisable() => UpdateManager.Unregister(this);

    /// <summary>The dispatcher's step, once a frame while registered: the weapon manager, while it lives.</summary>
    public void ManagedUpdate()
    {
        if (Component.IsAlive(weaponManager)) weaponManager.ManagedUpdate();
    }
}
