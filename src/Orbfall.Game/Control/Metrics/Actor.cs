namespace Orbfall.Game;

public partial class Actor
{
    public PlayerAnimationControl? playerAnimationControl;
    public WeaponManager? weaponManager;
    public bool demoMode;

    protected override void OnCreate()
    {
        weaponManager = Entity.Get<WeaponManager>();
        playerAnimationControl = Entity.GetInChildren<PlayerAnimationControl>(true);
        demoMode = ObjectFinder.DemoMode;
        SetUpAnimation();
        if (demoMode) weaponManager?.InitializeWeaponManagerMenu();
    }

    /// <summary>Calls <c>PlayerAnimationControl.FindComponents()</c>.</summary>
    partial void SetUpAnimation();

    partial void Tick() => weaponManager?.ManagedUpdate();
}
