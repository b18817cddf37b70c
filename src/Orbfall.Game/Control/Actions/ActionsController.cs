/*
 * Requests arrive from the button event or by a direct call and meet in PerfromAction, which
 * refuses them or interrupts the running action and starts the Run routine. Run announces the
 * action to the network agent, then compares the elapsed time with moments worked out from the
 * action and fire times and calls the weapon, animation and ability components as they pass.
 * runningAction is the shared gate: Run sets it, and either the end of Run or InterruptAction
 * clears it. localControl separates the copy that is played, where readiness, progress bars and
 * ability fire apply, from copies that only replay the action.
 */
using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// Runs an actor's timed actions one at a time (reload, weapon change, the six abilities, roll): each lasts an action
/// time with a fire time inside it, and at fixed fractions of the fire time it starts the animation and the action's
/// effect, lets the ability fire and shows the guns again.
/// </summary>
public partial class ActionsController : Component
{
    /// <summary>Built-in times of a roll and a weapon change, seconds.</summary>
    public const float RollTime = 1.25f, WeaponChangeTime = 1f;

    /// <summary>Game seconds that must pass between two accepted rolls on the controlling copy.</summary>
    public const float RollCooldown = 2.5f;

    public PlayerAnimationControl? playerAnimationControl;
    public WeaponManager? weaponManager;
    public AbilitiesManager? abilitiesManager;
    public PlayerController? playerController;
    public NetworkAgent? networkAgent;
    public bool localControl;
    public ActionType runningAction;
    /// <summary>
    /// The type handed to the animation; it differs from runningAction when an ultimate's activator
    /// names another action type.
    /// </summary>
    public ActionType realAction;
    public Routine? actionCor;
    public bool demoMode;
    public float lastRollTime;

    protected override void OnCreate()
    {
        networkAgent = Entity.GetInParent<NetworkAgent>();
        var body = Entity.GetInParent<ComponentFinder>()?.Entity ?? Entity;
        playerAnimationControl = body.GetInChildren<PlayerAnimationControl>(true);
        weaponManager = Entity.GetInParent<WeaponManager>();
        abilitiesManager = Entity.GetInParent<AbilitiesManager>();
        playerController = Entity.GetInParent<PlayerController>();
        demoMode = ObjectFinder.DemoMode;
        // Starting 5 seconds in the past puts the first roll beyond the 2.5 second cooldown.
        lastRollTime = Time.Now - 5f;
    }

    bool started, listening;

    protected override void OnStart()
    {
        started = true;
        // Without a network agent the actor counts as locally controlled.
        localControl = networkAgent?.LocalControlBuffered ?? true;
        Listen(localControl);
    }

    protected override void OnEnable()
    {
        // The first enabling comes before OnStart, when localControl has not been read yet, so
        // OnStart does the first subscription and this line serves later re-enablings.
        if (started) Listen(localControl);
    }

    protected override void OnDisable() => Listen(false);

    void Listen(bool on)
    {
        // Keeps the handler subscribed at most once, and lets OnDisable call this even if the
        // component never listened.
        if (on == listening) return;
        listening = on;
        if (on) ButtonsListener.OnPlayerAction += OnButtonAction;
        else ButtonsListener.OnPlayerAction -= OnButtonAction;
    }

    /// <summary>The action buttons drive the body being played alone, never a parked vehicle or a robot left outside.</summary>
    void OnButtonAction(ActionType actionType, bool fromUi, float actionTime, float fireTime)
    {
        var body = PlayerSpawner.myActivePlayer;
        // The press is dropped only if a living active body exists and is not this controller's
        // own; with no such body, or no player controller here, it goes through.
        if (Entity.IsAlive(body) && playerController is not null && body != playerController.Entity) return;
        PerfromAction(actionType, fromUi, actionTime, fireTime);
    }

    /// <summary>
    /// Requests an action. <paramref name="fromUi"/> marks a request of the player or of another copy; a time of 0
    /// means the built-in one.
    /// </summary>
    public void PerfromAction(ActionType actionType, bool fromUi, float actionTime, float fireTime)
    {
        bool running = runningAction != ActionType.None;
        // A roll cannot be interrupted. Other actions give way to a fromUi request, and on a copy
        // without local control to one of either kind.
        if (running && (runningAction == ActionType.Roll || (!fromUi && localControl))) return;
        // Repeating the running action is ignored outside demo mode. None equals the idle state,
        // so it does nothing then, but during a reload it passes, interrupts the reload and runs
        // as an action of zero length.
        if (actionType == runningAction && !demoMode) return;
        // Checked before the interruption so that a refused request leaves the running action
        // untouched.
        if (!Ready(actionType)) return;
        var builtIn = BuiltInTimes(actionType);
        if (actionTime == 0f) actionTime = builtIn.Action;
        if (fireTime == 0f) fireTime = builtIn.Fire;
        // Must precede the new routine, because InterruptAction stops whatever actionCor holds.
        if (running) InterruptAction(runningAction);
        actionCor = StartRoutine(Run(actionType, actionTime, fireTime));
    }

    /// <summary>Shows the ranged weapons again and returns the body to ranged aim.</summary>
    public void DisableMeleeMode()
    {
        weaponManager?.EnableRangedWeapons(true);
        playerAnimationControl?.SetAimMode(true, true);
    }

    /// <summary>
    /// Only the controlling copy tests readiness; elsewhere the request is accepted as it comes. A
    /// missing weapon or abilities manager counts as not ready. For a local roll this also has a
    /// side effect: success restarts the cooldown, so call it once per request.
    /// </summary>
    bool Ready(ActionType type)
    {
        switch (type)
        {
            case ActionType.None:
            case ActionType.WeaponChange:
                return true;
            case ActionType.Reload:
                return !localControl || (weaponManager?.ReadyToReload() ?? false);
            case ActionType.Roll:
                if (!localControl) return true;
                if (Time.Now - lastRollTime <= RollCooldown) return false;
                lastRollTime = Time.Now;
                return true;
            default:
                return !localControl || (abilitiesManager?.ReadyToFire(type) ?? false);
        }
    }

    (float Action, float Fire) BuiltInTimes(ActionType type) => type switch
    {
        ActionType.None => (0f, 0f),
        ActionType.Reload => (weaponManager?.ActiveWeaponReloadTime ?? 0f, weaponManager?.ActiveWeaponReloadTime ?? 0f),
        ActionType.WeaponChange => (WeaponChangeTime, WeaponChangeTime),
        ActionType.Roll => (RollTime, RollTime),
        _ => (abilitiesManager?.GetActivationTime(type) ?? 0f, abilitiesManager?.GetFireTime(type) ?? 0f),
    };

    /// <summary>
    /// Runs one action frame by frame until its time is up. An interruption stops this routine
    /// midway, so OnEndAction is not reached and InterruptAction has to do the release itself.
    /// </summary>
    IEnumerator Run(ActionType type, float actionTime, float fireTime)
    {
        networkAgent?.SendActionRPC((int)type, actionTime, fireTime);
        OnStartPrepareAction(type, actionTime);
        runningAction = type;
        float elapsed = 0f;
        // With an action time of 2 and a fire time of 1, the start falls at 1, the middle at 1.5
        // and the pre-end at 1.8 seconds. When both times are equal, as for a roll, the start
        // moment is 0 and passes on the first frame that adds time.
        float startMoment = actionTime - fireTime, middleMoment = actionTime - fireTime / 2f, preEndMoment = actionTime - fireTime / 5f;
        bool startPassed = false, middlePassed = false, preEndPassed = false;
        while (true)
        {
            // The end is tested before the frame's time is added, so a long frame that jumps past
            // actionTime still goes through the stages below and ends on the next pass.
            if (elapsed >= actionTime)
            {
                runningAction = ActionType.None;
                OnEndAction();
                yield break;
            }
            elapsed += Time.DeltaTime;
            // The three stages are separate checks, each with its own flag: one slow frame can
            // pass several moments and still run them in order, once each.
            if (!startPassed && elapsed > startMoment)
            {
                startPassed = true;
                OnStartAction(type, fireTime);
            }
            if (!middlePassed && elapsed > middleMoment)
            {
                middlePassed = true;
                if (localControl) abilitiesManager?.Fire(type);
            }
            if (!preEndPassed && elapsed > preEndMoment)
            {
                preEndPassed = true;
                if (!demoMode) DisableMeleeMode();
            }
            yield return null;
        }
    }

    void OnStartPrepareAction(ActionType type, float actionTime)
    {
        if (localControl)
        {
            // These four show their progress over the whole action time; a reload's bar starts
            // later, in OnStartAction, and covers the fire time.
            if (type is ActionType.Drone or ActionType.Ultimate or ActionType.ClassAbility or ActionType.Healing)
                ActionProgressIndicator.StartProgressIndicator(actionTime, type);
            SetControllerBusy(true);
        }
        abilitiesManager?.StartAction(type);
    }

    void OnStartAction(ActionType type, float time)
    {
        // An ultimate can be animated as another action: if its activator's type is Drone, the
        // animation gets Drone while the abilities manager still gets Ultimate. With no activator
        // found the type stays Ultimate.
        realAction = type == ActionType.Ultimate
            ? abilitiesManager?.GetAbilityActivator(type)?.actionType ?? type
            : type;
        playerAnimationControl?.MakeAction(realAction, time, true);
        abilitiesManager?.DisableAimEffect(type);
        switch (type)
        {
            case ActionType.Reload:
                if (localControl) ActionProgressIndicator.StartProgressIndicator(time, ActionType.Reload);
                weaponManager?.ReloadActiveShootersStart();
                break;
            case ActionType.WeaponChange:
                weaponManager?.EndWeaponChange();
                break;
            case ActionType.Melee:
                // The ranged weapons stay hidden until Run's pre-end stage calls DisableMeleeMode,
                // or until an interruption shows them again.
                weaponManager?.EnableRangedWeapons(false);
                break;
            case ActionType.Roll:
                playerController?.PlayerRoll(RollTime);
                break;
        }
    }

    void OnEndAction()
    {
        if (localControl) SetControllerBusy(false);
    }

    /// <summary>
    /// Undoes a half-finished action so that the next can start from a clean state. The routine is
    /// stopped first, so no later stage can run after the cancelling.
    /// </summary>
    void InterruptAction(ActionType type)
    {
        StopRoutine(actionCor);
        runningAction = ActionType.None;
        playerAnimationControl?.CanselActions();
        if (localControl) SetControllerBusy(false);
        // Relies on the numeric order of ActionType: the abilities lie above WeaponChange. Roll
        // does too, but PerfromAction never interrupts one.
        if (type > ActionType.WeaponChange) abilitiesManager?.CancelAction(type);
        else if (type == ActionType.Reload) weaponManager?.CancelReloading();
        weaponManager?.EnableRangedWeapons(true);
    }

    // The progress bar stops with the action; the controller gets fire, zoom and aim assist back.
    void SetControllerBusy(bool busy)
    {
        if (!busy) ActionProgressIndicator.StopProgressIndicator();
        // The bar is stopped before this check, so it also goes away when the player controller no
        // longer exists.
        if (!Component.IsAlive(playerController)) return;
        playerController.ActionRunning = busy;
        playerController.TempDisableAimAssist = busy;
    }
}
