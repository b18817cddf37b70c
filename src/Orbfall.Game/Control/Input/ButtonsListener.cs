namespace Orbfall.Game;

/// <summary>
/// The scene's hub between the on-screen controls (and the keyboard) and gameplay: the controls call its methods,
/// and most raise one of its static events, to which the local player's controller and timed actions subscribe.
/// In the tutorial it also reports the first use of a control.
/// </summary>
public partial class ButtonsListener : Component
{
    static ButtonsListener? _instance;

    public PlayerSpawner? playerSpawner;
    public PlayerController? ownerPlayerController;
    public WeaponManager.WeaponType weaponSlot = WeaponManager.WeaponType.Primary;
    public byte[]? gameContentByte;
    public bool tutorialMode;

    // The events are static and outlive scenes; subscribers remove themselves when disabled.
    public static event Action<int>? PlayerModelChangeEvent;
    public static event Action? PlayerModelChooseEvent;
    public static event Action<bool>? OnPlayerWeaponSwap;
    public static event Action<WeaponManager.WeaponType>? OnPlayerWeaponChange;
    public static event Action<WeaponManager.WeaponType>? OnPlayerWeaponFire;
    public static event Action<bool>? OnPlayerWeaponFireAuto;
    public static event Action? OnPlayerReload;
    public static event Action? OnPlayerGrenadeThrow;
    public static event Action? OnPlayerRoll;
    public static event Action<ActionsController.ActionType, bool, float, float>? OnPlayerAction;
    public static event Action? OnPlayerZoom;
    public static event Action? OnPlayerSprint;
    public static event Action<int>? OnPlayerWeaponSpecialFireAction;

    static ButtonsListener() => Runtime.OnReset(static () =>
    {
        _instance = null;
        PlayerModelChangeEvent = null;
        PlayerModelChooseEvent = null;
        OnPlayerWeaponSwap = null;
        OnPlayerWeaponChange = null;
        OnPlayerWeaponFire = null;
        OnPlayerWeaponFireAuto = null;
        OnPlayerReload = null;
        OnPlayerGrenadeThrow = null;
        OnPlayerRoll = null;
        OnPlayerAction = null;
        OnPlayerZoom = null;
        OnPlayerSprint = null;
        OnPlayerWeaponSpecialFireAction = null;
    });

    /// <summary>The scene's hub, searched for and remembered when none is.</summary>
    public static ButtonsListener? instance
    {
        get
        {
            if (!Component.IsAlive(_instance)) _instance = Scenes.Find<ButtonsListener>();
            return _instance;
        }
    }

    protected override void OnEnable()
    {
        playerSpawner = ObjectFinder.GetPlayerSpawner();
        tutorialMode = ObjectFinder.TutorialMode;
        if (Component.IsAlive(playerSpawner)) ownerPlayerController = playerSpawner.OwnerPlayerController;
    }

    protected override void OnDisable()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>Never raised by the game; kept for the spawner, which listens to it.</summary>
    public static void RaisePlayerModelChange(int modelNum) => PlayerModelChangeEvent?.Invoke(modelNum);

    public void PlayerModelChoose() => PlayerModelChooseEvent?.Invoke();

    public void PlayerWeaponSwap(bool swipeRight)
    {
        if (tutorialMode) DirectorTutorial.ReportAction(DirectorTutorial.TutorialStage.WeaponsPanel);
        OnPlayerWeaponSwap?.Invoke(swipeRight);
    }

    public void PlayerWeaponChange(WeaponManager.WeaponType weaponType) => OnPlayerWeaponChange?.Invoke(weaponType);

    public void PlayerWeaponFire(WeaponManager.WeaponType weaponType) => OnPlayerWeaponFire?.Invoke(weaponType);

    /// <summary>The look pad's fire area: true when a touch goes down in it, false on every release.</summary>
    public void PlayerWeaponFireAuto(bool fire) => OnPlayerWeaponFireAuto?.Invoke(fire);

    public void PlayerReload() => OnPlayerReload?.Invoke();

    public void PlayerGrenadeThrow() => OnPlayerGrenadeThrow?.Invoke();

    public void PlayerRoll()
    {
        if (tutorialMode) DirectorTutorial.ReportAction(DirectorTutorial.TutorialStage.Roll);
        OnPlayerRoll?.Invoke();
    }

    public void PlayerAction(int _actionId) => PlayerAction((ActionsController.ActionType)_actionId);

    /// <summary>A user request for a timed action with its built-in times.</summary>
    public void PlayerAction(ActionsController.ActionType _actionType)
    {
        if (tutorialMode && TutorialStageOf(_actionType) is { } stage) DirectorTutorial.ReportAction(stage);
        OnPlayerAction?.Invoke(_actionType, true, 0f, 0f);
    }

    public void PlayerZoom() => OnPlayerZoom?.Invoke();

    public void SetSprint() => OnPlayerSprint?.Invoke();

    public void PlayerWeaponSpecialFire(int weaponSpecialNum) => OnPlayerWeaponSpecialFireAction?.Invoke(weaponSpecialNum);

    /// <summary>Slot buttons 1 to 5; any other number repeats the slot chosen before.</summary>
    public void PlayerWeaponChange(int weaponSlotId)
    {
        if (weaponSlotId is >= 1 and <= 5) weaponSlot = (WeaponManager.WeaponType)(weaponSlotId - 1);
        if (!Component.IsAlive(ownerPlayerController) && Component.IsAlive(playerSpawner))
            ownerPlayerController = playerSpawner.OwnerPlayerController;
        // With no body there is nothing to switch.
        if (Component.IsAlive(ownerPlayerController)) ownerPlayerController.WeaponChange(weaponSlot);
    }

    static DirectorTutorial.TutorialStage? TutorialStageOf(ActionsController.ActionType type) => type switch
    {
        ActionsController.ActionType.WeaponChange => DirectorTutorial.TutorialStage.WeaponsPanel,
        ActionsController.ActionType.Drone => DirectorTutorial.TutorialStage.Drone,
        ActionsController.ActionType.Ultimate => DirectorTutorial.TutorialStage.Ultimate,
        ActionsController.ActionType.ClassAbility => DirectorTutorial.TutorialStage.ClassAbility,
        ActionsController.ActionType.Healing => DirectorTutorial.TutorialStage.Heal,
        ActionsController.ActionType.Roll => DirectorTutorial.TutorialStage.Roll,
        _ => null,
    };
}
