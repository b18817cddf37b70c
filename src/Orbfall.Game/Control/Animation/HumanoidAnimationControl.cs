namespace Orbfall.Game;

/// <summary>
/// Animates a walking robot from its position sync and aim: speed, direction and pose values for the body animator,
/// the action animations for as long as the action lasts, the weapon in one of five holder poses and both hands on
/// the weapon by inverse kinematics. A remote copy animates from the same values as its owner.
/// </summary>
public partial class HumanoidAnimationControl : PlayerAnimationControl, IAnimatorIkListener, IAnimationEventListener
{
    public bool ikActive = true;
    public Entity? heavyWeaponAimDirectionTransform;
    public Entity? rightHandTargetTr, leftHandTargetTr;
    public Entity? rightHandTargetUpper, rightHandTargetMiddle, rightHandTargetLower, rightHandTargetPistol, rightHandTargetDualPistols;
    public Entity? rightHandTargetUpperSprint, rightHandTargetMiddleSprint, rightHandTargetLowerSprint, rightHandTargetPistolSprint,
        rightHandTargetDualPistolsSprint;

    /// <summary>Metres a second that count as full speed; the navigation agent's speed replaces it.</summary>
    public float maxSpeed = 1f;

    public float rangedWeaponPoseCoeff = 1f, meleeWeaponPoseCoeff;

    /// <summary>Share of the look at the aim point that the chest takes, 0..1; the head takes the rest.</summary>
    public float lookAtBodyWeight;

    public Entity? weaponHolder, rightHandTarget, leftHandTarget;
    public Entity? rightHandTargetAim, leftHandTargetAim, rightHandTargetSprint, leftHandTargetSprint;
    public Entity? weaponLeftHandPosition;
    public Entity? body, weaponPlatformVertical;
    public float linearMovingSpeedFrameAgo = -1f, movingSpeedCoeff;
    public Vector3 directionV3;
    public float ikWeight, ikWeightGoal, meleeLayerWeight, meleeLayerWeightGoal;
    public float currentPoseCoeff, targetPoseCoeff;
    public float waitTime, maxWaitTime, actionRunningTimeProportion, actionEndingTimeProportion;
    public bool demoMode, weaponPoseInitialized;
    public Vector3 weaponHolderUpperStartPos, weaponHolderMiddleStartPos, weaponHolderLowerStartPos, weaponHolderPistolStartPos,
        weaponHolderDualPistolsStartPos, weaponHolderStartPos;
    public int weaponAnimTypeId;
    public int meleeLayer = -1, handPoseLayer = -1;
    public Routine? actionCor, modeChangeCor;
    public IkGoal rightHandGoal = IkGoal.RightHand, leftHandGoal = IkGoal.LeftHand;

    bool humanoidFound;

    public bool SprintMode => !readyToFire;

    public override void FindComponents()
    {
        base.FindComponents();
        if (humanoidFound) return;
        humanoidFound = true;
        body = Entity;
        networkTransformAgent = networkAgent?.Entity.Get<NetworkTransformAgent>();
        weaponPlatformVertical = (networkAgent?.componentFinder ?? networkAgent?.Entity.Get<ComponentFinder>())?.weaponPlatformVertical;
        if (networkAgent?.Entity.Get<NavMeshAgent>() is { } nav) maxSpeed = nav.Speed;
        if (maxSpeed == 0f) maxSpeed = 1f;
        linearMovingSpeed = 0f;
        demoMode = ObjectFinder.DemoMode;
        HashParameters();
        weaponHolderUpperStartPos = HolderStart(rightHandTargetUpper);
        weaponHolderMiddleStartPos = HolderStart(rightHandTargetMiddle);
        weaponHolderLowerStartPos = HolderStart(rightHandTargetLower);
        weaponHolderPistolStartPos = HolderStart(rightHandTargetPistol);
        weaponHolderDualPistolsStartPos = HolderStart(rightHandTargetDualPistols);
        if (ikActive)
        {
            ikWeight = ikWeightGoal = 1f;
            rightHandTargetAim = rightHandTargetMiddle;
            leftHandTargetAim = FirstChild(rightHandTargetMiddle);
            rightHandGoal = IkGoal.RightHand;
            leftHandGoal = IkGoal.LeftHand;
        }
        animator?.SetFloat(actorSpeedId, actorSpeedCoeff);
        SetSprint(false, true);
    }

    static Vector3 HolderStart(Entity? target) => target?.Parent?.Parent?.LocalPosition ?? Vector3.Zero;

    static Entity? FirstChild(Entity? e) => e is { ChildCount: > 0 } ? e.GetChild(0) : null;
}
