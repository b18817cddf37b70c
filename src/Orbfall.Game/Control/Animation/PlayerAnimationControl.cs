namespace Orbfall.Game;

/// <summary>
/// The animation of an actor's body: the state every kind of body shares (visibility, first-person zoom, sprint, gun
/// sockets) and the operations through which controllers, timed actions, weapons and the visibility checker drive it.
/// </summary>
public partial class PlayerAnimationControl : Component
{
    public Animator? animator;
    public float actorSpeedCoeff = 0.3f;

    /// <summary>The aim point the body, head and weapon look at.</summary>
    public Entity? lookAtObj;

    public bool readyToFire = true;
    public bool isVisible, sprint, alwaysVisible, zoomMode, parkGunSocket;
    public int meleeAnimationId;
    public NetworkAgent? networkAgent;
    public NetworkTransformAgent? networkTransformAgent;
    public CameraPositionController? cameraPositionController;
    public Animator? recoilAnimator;
    public WeaponManager? weaponManager;
    public Entity? gunSocketRight, gunSocketLeft, gunSocketRightBaseIk, gunSocketLeftBaseIk, gunSocketBaseNoIk;
    public Vector3 gunSocketRightOffset, gunSocketLeftOffset;

    /// <summary>Metres per second the body moved, as last measured.</summary>
    public float linearMovingSpeed;

    bool componentsFound;

    public Entity? LookObj => lookAtObj;

    public float LinearMovingSpeed => linearMovingSpeed;

    public int MeleeAnimationId
    {
        set => meleeAnimationId = value;
    }

    // The actor's tick asks for the set-up too; the first call wins, so a body without one still animates.
    protected override void OnCreate() => FindComponents();

    /// <summary>Finds the actor's parts once: its network agent, sockets, camera anchor and weapon manager.</summary>
    public virtual void FindComponents()
    {
        if (componentsFound) return;
        componentsFound = true;
        animator ??= Entity.Get<Animator>();
        networkAgent = Entity.GetInParent<NetworkAgent>(true);
        var finder = networkAgent?.componentFinder ?? networkAgent?.Entity.Get<ComponentFinder>();
        if (finder is not null)
        {
            gunSocketRight = finder.GunSocketRight;
            gunSocketLeft = finder.GunSocketLeft;
            cameraPositionController = finder.CameraPositionController();
        }
        weaponManager = networkAgent?.Entity.Get<WeaponManager>();
        if (gunSocketRight is not null)
        {
            gunSocketRightBaseIk = gunSocketRight.Parent;
            gunSocketRightOffset = gunSocketRight.LocalPosition;
        }
        if (gunSocketLeft is not null)
        {
            gunSocketLeftBaseIk = gunSocketLeft.Parent;
            gunSocketLeftOffset = gunSocketLeft.LocalPosition;
        }
        if (ObjectFinder.DemoMode) alwaysVisible = true;
    }

    public virtual void SetAimMode(bool rangedMode, bool smooth) { }

    /// <summary>Culls the body when no camera sees it, or animates it always (the local player's body).</summary>
    public virtual void SetCollMode(bool cull)
    {
        if (animator is not null) animator.CullingMode = cull ? AnimatorCullingMode.CullCompletely : AnimatorCullingMode.AlwaysAnimate;
        alwaysVisible = !cull;
    }

    public virtual void SetZoomMode(bool zoom)
    {
        zoomMode = zoom;
        SetVisible(!zoom);
    }

    public virtual void SetSprint(bool sprint, bool atOnce) => this.sprint = sprint;

    /// <summary>Seen by a camera or not; first person counts as unseen, and an unseen body parks its gun sockets.</summary>
    public virtual void SetVisible(bool visible)
    {
        isVisible = (visible || alwaysVisible) && !zoomMode;
        if (animator is not null) animator.Enabled = alwaysVisible || isVisible;
        CheckGunSocketPos();
    }

    public virtual void SetWeaponPose(Shooter.WeaponType weaponType, Entity? leftHandPos, Vector3 rightHandOffset) { }

    public virtual void PlayRecoilAnimation(bool play, int forcedAnimTypeId) { }

    public virtual void MakeAction(ActionsController.ActionType actionType, float actionTime, bool byActionController) { }

    public virtual void CanselActions() { }
}
