namespace Orbfall.Game;

/// <summary>
/// The controller of a computer-driven unit: on the copy that controls it, it thinks on a timer, chooses a target
/// from the target registry, turns its weapon platforms, fires and walks the navigation mesh; other copies only
/// show the streamed aim.
/// </summary>
public partial class Ai : ActorController
{
    // Tuning, set on the unit's template. scanRadius, shootRadiusMax and rotationSpeed start at 0 and must be set.
    public bool isFlyer, isMortar, healer, advancedAi, alwaysMove, tryToKeepDistance, rotateOnlyHorizontal, autoWeaponChange;
    public bool slowDonwnOnDisabledProtectorMode;
    public float fireAvoidCoeff = 1f;

    /// <summary>Metres, compared with priority-weighted distances.</summary>
    public float scanRadius;

    /// <summary>Metres: the unit aims and fires at most this far.</summary>
    public float shootRadiusMax;

    /// <summary>Metres; 0 means <see cref="shootRadiusMax"/>.</summary>
    public float shootRadiusPreferable, stopRadius;

    /// <summary>Metres: a closer target makes the unit back off; 0 switches this off.</summary>
    public float minRadius;

    /// <summary>Degrees per second of the turret.</summary>
    public float rotationSpeed;

    public float accuracy = 1f;
    public float flyerMaxHeightOffset = 3f;
    public float protectorRandomPositionRange;

    /// <summary>Seconds of the base think period.</summary>
    public float thinkCooldownTime = 0.3f;

    /// <summary>Degrees: half-angle of the fire cone.</summary>
    public float angelToShoot = 15f;

    // State.
    public bool protector;
    public float originalMovingSpeed, currentMovingSpeed;
    public float protectorSpeedCoeff = 1f, effectSpeedCoeff = 1f;
    public float rotationSpeedCorrect, rotationSpeedFar, rotationSpeedClose, rotationSpeedNoTarget;
    public float accuracyCoeff;
    public float heightOffset, targetHeightOffset;
    public WeaponManager? weaponManager;
    public bool localControl = true;
    public bool shooting;
    public bool slownedDown;
    public bool canSeeTarget;
    public bool calculateDirection;
    public bool thinkCooldownCorRunning;
    public SearchableCharacter? searchableCharacter, targetSearchabelCharacter;
    public Entity? nmaToFollow;
    public List<SearchableCharacter> searchableCharactersSort = [];
    public float targetDistanceScan, targetDistanceAim;
    public float x, y;
    public float distanceToTargetFrameAgo, walkTimeToTarget, shellTimeToTarget;
    public float randomRot;
    public float angleToTarget, timeToComplete, donePercentage;
    public float distance;
    public float bulletSpeed;
    public float distanceToPlane, speedCoeff, targetDistanceTemp;
    public int myTeamId, myPlayerId;
    public int findNewTagretIterations, maxFindNewTargetIterations;
    public NavMeshAgent? navMeshAgent;
    public RaycastHit hit;
    public Quaternion rotationToTarget = Quaternion.Identity;
    public Vector3 targetSpeed, targetPositionCorrected, targetPositionCorrectedWalk, targetCrowdCenterPosition;
    public Vector3 directionToTarget, targetOneFrameAgoPosition, myOneFrameAgoPosition, virtualLookAt, randomPos, tp;
    public Vector3 accuracyCoefficient, myPosition, myMovingDirection, planePoint, pitchVector, lastNmaPos;
    public Entity? target;
    public Entity? protectableObjectTransform;
    public Entity? weaponPlatformBase, weaponPlatformMortar, eyePoint;
    public float targetBoundsSize;
    public Bounds targetBounds;
    public Quaternion qWPhorizontal = Quaternion.Identity, qWPVertical = Quaternion.Identity, qWPVerticalStart = Quaternion.Identity;
    Routine? thinkRoutine, searchRoutine;

    /// <summary>The record whose position <see cref="targetOneFrameAgoPosition"/> holds.</summary>
    SearchableCharacter? speedMeasuredFor;

    /// <summary>Sight rays stop at the world's surfaces and at actors' root colliders.</summary>
    public int layerMask = LayerMask.Of(Layers.World, Layers.Stone, Layers.WorldExtra, Layers.Snow, Layers.ActorRoot, Layers.ActorRootLarge);

    public bool Protector
    {
        get => protector;
        set => protector = value;
    }

    /// <summary>Where the unit aims now; read by lobbing guns.</summary>
    public Vector3 TargetPositionCorrected => targetPositionCorrected;

    /// <summary>Whether the unit tracked a target this frame.</summary>
    public bool CalculateDirection => calculateDirection;

    /// <summary>Projectile speed of the active weapon, set by the weapon manager when the weapon changes.</summary>
    public float BulletSpeed
    {
        set => bulletSpeed = value;
    }

    /// <summary>Share of its speed a slowing effect leaves the unit.</summary>
    public float EffectSpeedCoeff
    {
        set
        {
            effectSpeedCoeff = value;
            ApplyMovingSpeed();
        }
    }

    /// <summary>The unit's parts, once, at creation, after the controller base has taken the platforms.</summary>
    protected override void FindComponents()
    {
        base.FindComponents();
        navMeshAgent = Entity.GetInChildren<NavMeshAgent>(true);
        nmaToFollow = navMeshAgent?.Entity;
        weaponPlatformMortar = componentFinder?.weaponPlatformMortar;
        weaponPlatformBase = weaponPlatformHorizontal?.Parent;
        eyePoint = componentFinder?.EyePoint();
        weaponManager = Entity.Get<WeaponManager>();
        animationControl = Entity.GetInChildren<PlayerAnimationControl>(true);
        originalMovingSpeed = navMeshAgent?.Speed ?? 0f;
    }

    protected override void OnEnable()
    {
        currentMovingSpeed = navMeshAgent is null ? 0f : originalMovingSpeed;
        if (navMeshAgent is null) originalMovingSpeed = 0f;
        rotationSpeedClose = 2f * rotationSpeed;
        rotationSpeedFar = rotationSpeedCorrect = rotationSpeed;
        rotationSpeedNoTarget = Math.Min(rotationSpeed, AiTuning.IdleTurnCap);
        target = targetTransform = null;
        canSeeTarget = false;
        if (stopRadius == 0f) stopRadius = shootRadiusMax;
        if (shootRadiusPreferable == 0f) shootRadiusPreferable = shootRadiusMax;
        if (weaponPlatformSplitRotation) qWPVerticalStart = weaponPlatformVertical!.LocalRotation;
        maxFindNewTargetIterations = shootRadiusMax > AiTuning.LongRangeShootRadius ? AiTuning.RescanLimitLong : AiTuning.RescanLimitShort;
        accuracyCoeff = 1f - accuracy;
        // Disabling stopped every routine: a unit switched on again (a vehicle its driver left) thinks anew.
        if (started) BeginThinking();
    }

    bool started;

    protected override void OnStart()
    {
        started = true;
        BeginThinking();
    }

    void BeginThinking()
    {
        if (networkAgent is not null)
        {
            localControl = networkAgent.LocalControlBuffered;
            if (!localControl)
            {
                StartRoutine(AimCooldown());
                TakeBulletSpeed();
                return;
            }
        }
        WarnOfUnsetReach();
        SeatOnNavMesh(AiTuning.StartSeatRadius, 0f);
        StartThinking();
        if (protector) ApplyCurrentDroneMode();
        StartRoutine(AimCooldown());
        TakeBulletSpeed();
    }

    protected override void OnDisable()
    {
        target = targetTransform = null;
        protectableObjectTransform = null;
        StopRoutine(searchRoutine);
        StopAllRoutines();
        thinkCooldownCorRunning = false;
        StartFire(false);
        if (networkAgent is not null) networkAgent.Shooting = false;
        if (navMeshAgent is { IsActiveAndEnabled: true })
        {
            navMeshAgent.IsStopped = true;
            // A route left behind would pull back a body that a driver now moves by hand.
            navMeshAgent.ResetPath();
        }
        currentMovingSpeed = originalMovingSpeed;
        if (factLookAt is not null) factLookAt.LocalPosition = new Vector3(0f, 0f, AiTuning.IdleLookDistance);
    }

    /// <summary>Called when the master client changes: the unit takes over its thinking or hands it to another copy.</summary>
    public void SetLocalControl(bool _localControl)
    {
        if (_localControl == localControl) return;
        localControl = _localControl;
        if (!localControl)
        {
            if (thinkCooldownCorRunning) StopRoutine(thinkRoutine);
            thinkCooldownCorRunning = false;
            if (navMeshAgent is not null) navMeshAgent.Enabled = false;
            targetTransform = null;
            lookAtActorIdFrameAgo = -1;
            protectableObjectTransform = null;
            StartFire(false);
            return;
        }
        SeatOnNavMesh(AiTuning.RegainSeatRadius, navMeshAgent?.BaseOffset ?? 0f);
        if (!thinkCooldownCorRunning) StartThinking();
        ApplyCurrentDroneMode();
    }

    /// <summary>Hands the fire wish to the weapons when it changes.</summary>
    public void StartFire(bool fire)
    {
        if (fire == shooting) return;
        shooting = fire;
        weaponManager?.StartFire(fire);
    }

    /// <summary>The unit holds no target any more, here and in the stream.</summary>
    public void ResetTargetId()
    {
        lookAtActorId = -1;
        if (networkAgent is not null) networkAgent.LookAtTargetId = -1;
    }

    /// <summary>Brings the x and y of a vector of angles into -180..180.</summary>
    public Vector3 NormVector(Vector3 source)
    {
        x = source.X;
        y = source.Y;
        if (x > 180f) x -= 360f;
        else if (x < -180f) x += 360f;
        if (y > 180f) y -= 360f;
        else if (y < -180f) y += 360f;
        return new Vector3(x, y, 0f);
    }

    /// <summary>Arms the weapon with this id.</summary>
    public void WeaponChange(int weaponNum) => weaponManager?.WeaponChange(weaponNum);

    /// <summary>Hands the agent the speed that the guard and effect factors leave.</summary>
    public void ApplyMovingSpeed()
    {
        currentMovingSpeed = originalMovingSpeed * protectorSpeedCoeff * effectSpeedCoeff;
        if (navMeshAgent is not null) navMeshAgent.Speed = currentMovingSpeed;
    }

    /// <summary>These three start at 0 on a new unit, which then never finds, reaches or faces a target.</summary>
    void WarnOfUnsetReach()
    {
        if (scanRadius > 0f && shootRadiusMax > 0f && rotationSpeed > 0f) return;
        Log.Warning($"{Entity.Name}: the unit's scanRadius ({scanRadius}), shootRadiusMax ({shootRadiusMax}) and rotationSpeed " +
            $"({rotationSpeed}) must all be above 0 for it to fight; set them on its template.");
    }

    void TakeBulletSpeed() => bulletSpeed = weaponManager?.BulletSpeed ?? 0f;

    void StartThinking() => thinkRoutine = StartRoutine(ThinkCooldown());

    /// <summary>Puts the unit on the nearest walkable point and lets its agent take the new place.</summary>
    void SeatOnNavMesh(float reach, float raise)
    {
        if (navMeshAgent is null) return;
        if (NavMesh.SamplePosition(Entity.Position, out var onGround, reach))
            Entity.Position = onGround.Position + new Vector3(0f, raise, 0f);
        else Log.Error("Could not find position on NavMesh!");
        navMeshAgent.Enabled = false;
        navMeshAgent.Enabled = true;
    }
}
