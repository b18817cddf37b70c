/*
 * Drives one body frame by frame, either from local input or from streamed data. FindComponents
 * gathers the references and neutral factors that TakeControl relies on; TakeControl then applies
 * the settings, sets up view and zoom for the active body, and settles in localControl who steers.
 * OnUpdate branches on that answer: a networked body not controlled here only receives, while the
 * others move, turn and shoot, sending the result if they have an agent. Speeds are not recomputed
 * per frame, so code that changes a factor, sprint or rolling must call UpdatePlayerSpeed
 * afterwards. OnDisable undoes the subscriptions and routines, and OnEnable takes control again.
 */
namespace Orbfall.Game;

/// <summary>
/// Turns the local player's input into the body's movement, look, weapon-platform aim and fire; on the copies of
/// other players it only replays the streamed aim.
/// </summary>
public partial class PlayerController : ActorController
{
    /// <summary>Share of the navigation speed walked outside a sprint, and the roll's share.</summary>
    const float WalkShare = 0.75f, RollShare = 0.95f;

    /// <summary>The look speed never drops below this, except while sprinting or rolling.</summary>
    const float MinLookSpeed = 0.01f;

    public Entity? LookControlHorizontal, LookControlVertical;
    public float rotationSpeedX = 1f, rotationSpeedY = 1f;
    public float rotationSmoothCoef = 0.4f;
    public float autoLockAngle = 5f;

    /// <summary>
    /// Here zoomed is the player's wish, not the applied state: an action calls SetZoom(false)
    /// without clearing it, and the end of the action restores the zoom from it.
    /// </summary>
    public bool targetIsFriendly, targetIsInSight, sprintControlIntention, rolling, zoomed, autoFireSetting;
    /// <summary>
    /// Shooting ORs these three, so releasing one source does not stop the fire while another still
    /// holds.
    /// </summary>
    public bool shootingIntentionManualTouchPad, shootingIntentionManualGamePad, shootingIntentionAuto;
    /// <summary>
    /// shootingFact is the last state passed to the weapon manager; StartFire compares against it
    /// and forwards only changes.
    /// </summary>
    public bool actionRunning, shootingFact;
    public bool aimAssistSetting, tempDisableAimAssist, weaponDisableAimAssist, aimAssistFact;
    /// <summary>
    /// localControl is a copy taken in TakeControl, whereas SetZoom asks the network agent afresh
    /// on each call.
    /// </summary>
    public bool useGamepad, localControl, touchPadTouched;
    public bool aimingCorRunning, aimed, autoShootCorRunning, targetIsTooFar;

    public Entity? cameraPosTransform, controlLookAt, weaponPlatformBase, gunSocketRight;
    public CharacterStats? characterStats;
    public CharacterCustomizer? characterCustomizer;
    public CameraPositionController? cameraPositionController;
    public MovingMetricsHelper? movingMetricsHelper;
    public NavMeshAgent? navMeshAgent;
    public CollisionChecker? collisionChecker;
    public WeaponManager? weaponManager;
    public DynamicCrosshair? dynamicCrossHair;
    public ActionsController? actionsController;
    public readonly List<SearchableCharacter> searchableCharactersSort = [];

    public float maxPlayerSpeed, gravityCoeff = 1f, resultMovingSpeed, controlMovingSpeed;
    public float resultRotationSpeedX = 1f, resultRotationSpeedY = 1f;
    /// <summary>
    /// Each factor is a multiplier where 1 changes nothing. They are kept apart so that one can end
    /// without disturbing the others.
    /// </summary>
    public float effectSpeedCoeff = 1f, zoomSpeedCoeff = 1f, zoomRotationSpeedCoeff = 1f, weaponSpeedCoeff = 1f;
    public float speedRecoilCoeff, speedAccuracyCoeff, linearMovingSpeed;

    public float direction_x, direction_z, lookX, lookY, lookXTouchPad, lookYTouchPad, lookXGamePad, lookYGamePad;
    public float lastLookX, lastLookY, controlX, controlY;
    public Vector3 currentPos, goToPos, speed, oneFrameAgo, direction;
    public Vector2 moveInputDirection, gamePadInput;
    public Vector3 recoilAngle, planePoint, controlWpRotationEuler;
    public Quaternion qWPhorizontal = Quaternion.Identity, qWPVertical = Quaternion.Identity;
    public Vector3 controlDirectionV3, autoAimDirectionV3, correctedControlDirectionV3, resultDirectionV3;
    public float distanceToPlane;
    public Vector3 directionToTarget;

    public float MaxSpeed => maxPlayerSpeed;

    /// <summary>Measured speed over top speed at the last recoil; the guns widen their spread by it.</summary>
    public float SpeedAccuracyCoeff => speedAccuracyCoeff;

    /// <summary>Metres from the aim point to the horizontal weapon platform.</summary>
    public float LookAtDistance =>
        controlLookAt is null || weaponPlatformHorizontal is null ? 0f : Vector3.Distance(controlLookAt.Position, weaponPlatformHorizontal.Position);

    public bool Sprint => sprint;

    public bool IsShooting => shootingFact;

    protected override void FindComponents()
    {
        base.FindComponents();
        aimAssistSetting = true;
        TempDisableAimAssist = false;
        navMeshAgent = Entity.Get<NavMeshAgent>();
        // Without a navigation agent the top speed is 0, and UpdatePlayerSpeed then keeps falling
        // back on this stored value.
        maxPlayerSpeed = resultMovingSpeed = navMeshAgent?.Speed ?? 0f;
        gunSocketRight = componentFinder?.GunSocketRight;
        controlLookAt = componentFinder?.ControlLookAt();
        cameraPositionController = componentFinder?.CameraPositionController() ?? Entity.GetInChildren<CameraPositionController>(true);
        collisionChecker = componentFinder?.CollisionChecker()?.Get<CollisionChecker>();
        animationControl = Entity.GetInChildren<PlayerAnimationControl>(true);
        weaponPlatformBase = weaponPlatformHorizontal?.Parent;
        weaponManager = Entity.Get<WeaponManager>();
        movingMetricsHelper = Entity.Get<MovingMetricsHelper>();
        actionsController = Entity.Get<ActionsController>();
        characterStats = Entity.Get<CharacterStats>();
        characterCustomizer = Entity.Get<CharacterCustomizer>();
        LookControlHorizontal ??= componentFinder?.LookControlHorizontal();
        // The vertical pivot is taken as the first child of the horizontal one, so that child's
        // place in the hierarchy matters unless the field is already set.
        if (LookControlVertical is null && LookControlHorizontal is { ChildCount: > 0 }) LookControlVertical = LookControlHorizontal.GetChild(0);
        weaponSpeedCoeff = effectSpeedCoeff = zoomSpeedCoeff = 1f;
        resultRotationSpeedX = rotationSpeedX;
        resultRotationSpeedY = rotationSpeedY;
        dynamicCrossHair = DynamicCrosshair.InScene();
        dynamicCrossHair?.ChangeAimIndicator(0f);
        if (Component.IsAlive(cameraPositionController)) cameraPosTransform = cameraPositionController.Entity;
        shootingFact = false;
        // The platform gets a world rotation, to face where the body faces, while the look control
        // below is zeroed relative to its parent.
        if (weaponPlatformHorizontal is not null) weaponPlatformHorizontal.Rotation = Entity.Rotation;
        if (LookControlHorizontal is not null) LookControlHorizontal.LocalRotation = Quaternion.Identity;
        correctedControlDirectionV3 = NormVector(Entity.EulerAngles);
        oneFrameAgo = Entity.Position;
    }

    /// <summary>
    /// Stays false until OnStart, so an enable that comes earlier does not take control and OnStart
    /// does it once.
    /// </summary>
    bool started;

    protected override void OnStart()
    {
        started = true;
        TakeControl();
    }

    /// <summary>Disabling stopped the target search and let go of the buttons: the body played again (a second ride in a
    /// vehicle) takes them up anew. A body shown again for looks alone (the armory's model) stays idle.</summary>
    protected override void OnEnable()
    {
        if (started && IsActiveBody()) TakeControl();
    }

    /// <summary>
    /// Also runs for bodies that are not active: they read the settings and settle their network
    /// role, but leave the touch pad, zoom and camera slot alone.
    /// </summary>
    void TakeControl()
    {
        bool activeBody = IsActiveBody();
        if (activeBody) Scenes.Find<MyTouchPad>()?.CreateVirtualAxes();
        AimAssistSetting = SettingsManager.enableAutoAim;
        autoFireSetting = SettingsManager.enableAutoFire;
        rotationSpeedX = rotationSpeedY = LookSpeed(SettingsManager.lookSensitivity);
        UpdatePlayerSpeed();
        if (activeBody)
        {
            // Clears the shared camera's sight first, because SetZoom leaves the camera untouched
            // when it returns early or finds no living camera controller.
            GameCamera.SetZoomValue(WeaponMod.SightType.None);
            SetZoom(zoomed);
        }
        FindNetworkAgent();
        if (activeBody) cameraPositionController?.TakeCameraSlot();
    }

    /// <summary>
    /// Only a locally controlled body listens to the buttons and runs the target search; otherwise
    /// the navigation agent is switched off.
    /// </summary>
    void FindNetworkAgent()
    {
        localControl = networkAgent?.LocalControlBuffered ?? false;
        if (localControl)
        {
            Subscribe(true);
            aimingSearch = StartRoutine(CheckDistance());
            // The body being played always animates, seen or not.
            animationControl?.SetCollMode(false);
            return;
        }
        if (navMeshAgent is not null) navMeshAgent.Enabled = false;
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        // A stopped routine gets no further step, so these flags are cleared by hand.
        aimingCorRunning = autoShootCorRunning = false;
        Subscribe(false);
        // The camera's sight is shared, so a body that is not active must not reset it when
        // disabled.
        if (IsActiveBody()) GameCamera.SetZoomValue(WeaponMod.SightType.None);
    }

    bool subscribed;

    void Subscribe(bool on)
    {
        // Makes repeated calls harmless. A handler added twice would run twice per press, and
        // SwitchZoom would then toggle the zoom on and straight off again.
        if (on == subscribed) return;
        subscribed = on;
        if (on)
        {
            ButtonsListener.OnPlayerWeaponSwap += WeaponSwap;
            ButtonsListener.OnPlayerWeaponChange += WeaponChange;
            ButtonsListener.OnPlayerWeaponFire += WeaponFireManual;
            ButtonsListener.OnPlayerWeaponFireAuto += WeaponFireAuto;
            ButtonsListener.OnPlayerZoom += SwitchZoom;
            SettingsManager.OnAutoAimSettingsChange += SetAtoAimSetting;
            SettingsManager.OnAutoFireSettingsChange += SetAtoFireSetting;
            SettingsManager.OnLookSensSettingsChange += SetLookSensSetting;
        }
        else
        {
            // Each handler added above needs its removal here, or the static event would keep
            // calling a disabled body.
            ButtonsListener.OnPlayerWeaponSwap -= WeaponSwap;
            ButtonsListener.OnPlayerWeaponChange -= WeaponChange;
            ButtonsListener.OnPlayerWeaponFire -= WeaponFireManual;
            ButtonsListener.OnPlayerWeaponFireAuto -= WeaponFireAuto;
            ButtonsListener.OnPlayerZoom -= SwitchZoom;
            SettingsManager.OnAutoAimSettingsChange -= SetAtoAimSetting;
            SettingsManager.OnAutoFireSettingsChange -= SetAtoFireSetting;
            SettingsManager.OnLookSensSettingsChange -= SetLookSensSetting;
        }
    }

    protected override void OnUpdate()
    {
        // Stands before the branch so that it runs for remote copies too.
        weaponManager?.CheckFactFireStatus();
        if (networkAgent is not null && !localControl)
        {
            RecieveDataFromNetwork();
            return;
        }
        Moving();
        Turning();
        Shooting();
        // Sent last, after this frame's movement, turn and fire have been worked out.
        if (networkAgent is not null) SendDataToNetwork();
    }

    /// <summary>Recomputes the move and look speeds from the navigation speed and every factor.</summary>
    public void UpdatePlayerSpeed()
    {
        float nav = maxPlayerSpeed = navMeshAgent?.Speed ?? maxPlayerSpeed;
        // With a navigation speed of 6, zoomed at 0.4 and the other factors 1, this gives 6 × 0.75
        // × 0.4 = 1.8; a sprint would give 6 and a roll 5.7.
        controlMovingSpeed = nav * WalkShare * weaponSpeedCoeff * effectSpeedCoeff * zoomSpeedCoeff;
        resultRotationSpeedX = Math.Max(rotationSpeedX * zoomRotationSpeedCoeff, MinLookSpeed);
        resultRotationSpeedY = Math.Max(rotationSpeedY * zoomRotationSpeedCoeff, MinLookSpeed);
        // Overrides the values above: a sprint drops the zoom factor but keeps weapon and effect,
        // and it wins if rolling is set too.
        if (sprint)
        {
            controlMovingSpeed = nav * weaponSpeedCoeff * effectSpeedCoeff;
            resultRotationSpeedX = rotationSpeedX * 0.5f;
            resultRotationSpeedY = rotationSpeedY * 0.5f;
        }
        else if (rolling)
        {
            // A roll ignores the weapon, effect and zoom factors, so a slowed body rolls as fast
            // as any other with its navigation speed.
            controlMovingSpeed = nav * RollShare;
            resultRotationSpeedX = rotationSpeedX;
            resultRotationSpeedY = rotationSpeedY;
        }
    }

    /// <summary>The freeze effect slows the body: 1 − freeze power, and 1 when it ends.</summary>
    public void SetSpeedEffect(float effectPower)
    {
        // Replaces the factor rather than multiplying into it, so a second effect overrides the
        // first and passing 1 ends both.
        effectSpeedCoeff = effectPower;
        UpdatePlayerSpeed();
    }

    /// <summary>
    /// Writes the same factor as WeaponChangeFeedback, so whichever is called last wins.
    /// </summary>
    public void SetSpeedWeaponEffect(float effectPower)
    {
        weaponSpeedCoeff = effectPower;
        UpdatePlayerSpeed();
    }

    public void SetLookSensSetting(float sense)
    {
        rotationSpeedX = rotationSpeedY = LookSpeed(sense);
        UpdatePlayerSpeed();
    }

    /// <summary>
    /// Sensitivity 0 gives 0.25 and 1 gives 0.75, so the lowest setting still turns.
    /// </summary>
    static float LookSpeed(float sensitivity) => sensitivity * 0.5f + 0.25f;

    /// <summary>This body is the one the local player controls now, so it owns the look pad and the camera's sight.</summary>
    bool IsActiveBody() => Entity.IsAlive(PlayerSpawner.myActivePlayer) && PlayerSpawner.myActivePlayer == Entity;
}
