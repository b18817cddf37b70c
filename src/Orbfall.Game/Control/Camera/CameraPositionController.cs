namespace Orbfall.Game;

/// <summary>
/// Moves the camera anchor of the locally controlled character between the third-person offset, the over-the-shoulder
/// zoom and the first-person view with a step bob, and pulls it in while its trigger touches scenery.
/// </summary>
public class CameraPositionController : Component, IManagedUpdate
{
    /// <summary>Offsets of the over-the-shoulder zoom and of the first-person view, anchor-local metres.</summary>
    public static readonly Vector3 ShoulderZoom = new(0f, 0f, 1f), FirstPersonZoom = new(0f, 0.2f, 0.2f);

    public Entity? lookTarget;
    public float zoomSpeed = 7f;
    public bool controlZoomed, autoZoomed, localControl, playStepAnimationZoom, playStepAnimationSprint;
    public Vector3 initialPositiion, defaultPosition, zoomPosition, targetPosition, animationOffset;
    public Vector3 cameraBaseTpsModePos, cameraBaseFpsModePos, tempPos;
    public float targetPositionOffset, lastAutoZoomVal, lastZoomVal;
    public float initialAnimationOffset, currentAnimationOffset;
    public Entity? myTransform, baseTransform, visCheckTransform, bodyBaseTransform;
    public PlayerController? playerController;
    public bool initialized, componentsFound;
    public int framesPassed;

    public bool PlayStepAnimationSprint
    {
        set => playStepAnimationSprint = value;
    }

    protected override void OnCreate()
    {
        myTransform = Entity;
        baseTransform = Entity.Parent;
        initialPositiion = defaultPosition = Entity.LocalPosition;
        cameraBaseFpsModePos = Vector3.Zero;
        cameraBaseTpsModePos = baseTransform?.LocalPosition ?? Vector3.Zero;
        playerController = Entity.GetInParent<PlayerController>();
        FindCharacterParts();
    }

    /// <summary>The body's visibility-check point rides with the walk, so its height against the body base is the bob.</summary>
    void FindCharacterParts()
    {
        if (playerController is null) return;
        visCheckTransform ??= playerController.Entity.Get<CharacterStats>()?.visCheckTransform;
        bodyBaseTransform ??= playerController.Entity.GetInChildren<PlayerAnimationControl>(true)?.Entity;
        componentsFound = visCheckTransform is not null && bodyBaseTransform is not null;
    }

    protected override void OnStart()
    {
        localControl = playerController?.Entity.Get<NetworkAgent>()?.LocalControlBuffered ?? false;
        TakeCameraSlot();
    }

    /// <summary>
    /// Places the camera from now on, when this character is the local player's active body; a parked vehicle, or a
    /// robot its driver left, never takes the slot from the body being played.
    /// </summary>
    public void TakeCameraSlot()
    {
        if (!localControl || playerController is null) return;
        var body = PlayerSpawner.myActivePlayer;
        // The menu's backdrop and the tests' robots have no spawner's body: they place the camera as before.
        if (Entity.IsAlive(body) && body != playerController.Entity) return;
        holder = this;
        UpdateManager.Register(this);
    }

    /// <summary>The controller that took the slot last; any unregistration empties the slot, so only it may.</summary>
    static CameraPositionController? holder;

    static CameraPositionController() => Runtime.OnReset(static () => holder = null);

    protected override void OnDisable()
    {
        if (holder != this) return;
        holder = null;
        UpdateManager.Unregister(this);
    }

    /// <summary>0 no zoom, 1 over the shoulder, 2 first person; entering and leaving first person snaps.</summary>
    public void SetControlZoom(int zoomValue)
    {
        if (zoomValue == lastZoomVal) return;
        controlZoomed = zoomValue > 0;
        targetPositionOffset = 1f;
        tempPos = lookTarget is { ChildCount: > 0 } ? lookTarget.GetChild(0).Position : Vector3.Zero;
        switch (zoomValue)
        {
            case 0 or 1:
                playStepAnimationZoom = false;
                zoomPosition = zoomValue == 0 ? defaultPosition : ShoulderZoom;
                if (baseTransform is not null) baseTransform.LocalPosition = cameraBaseTpsModePos;
                playerController?.LookAtPosition(tempPos, baseTransform?.Position ?? Vector3.Zero);
                break;
            case 2:
                playStepAnimationZoom = true;
                zoomPosition = FirstPersonZoom;
                if (baseTransform is not null) baseTransform.LocalPosition = cameraBaseFpsModePos;
                playerController?.LookAtPosition(tempPos - targetPosition, Vector3.Zero);
                break;
        }
        if (zoomValue == 2 || lastZoomVal == 2) Entity.LocalPosition = controlZoomed ? zoomPosition : defaultPosition;
        lastZoomVal = zoomValue;
    }

    /// <summary>The collision zoom: a non-zero value replaces the default offset by (0, 0, value).</summary>
    public void SetAutoZoom(float autoZoomValue)
    {
        if (autoZoomValue == lastAutoZoomVal) return;
        lastAutoZoomVal = autoZoomValue;
        autoZoomed = autoZoomValue != 0f;
        targetPositionOffset = autoZoomValue;
        defaultPosition = autoZoomed ? new Vector3(0f, 0f, autoZoomValue) : initialPositiion;
    }

    /// <summary>The camera leaves this character: the anchor snaps back to its initial offset.</summary>
    public void StopCamPosController()
    {
        defaultPosition = initialPositiion;
        Entity.LocalPosition = initialPositiion;
    }

    /// <summary>The dispatcher's step, once a frame while this character holds the camera slot.</summary>
    public void ManagedUpdate()
    {
        if (!initialized && ++framesPassed > 1)
        {
            // The stats may have found their point after this anchor was created.
            FindCharacterParts();
            if (componentsFound) initialAnimationOffset = HeadHeight();
            initialized = true;
        }
        bool bob = (playStepAnimationZoom || playStepAnimationSprint) && componentsFound;
        currentAnimationOffset = bob ? HeadHeight() - initialAnimationOffset : 0f;
        animationOffset = new Vector3(0f, currentAnimationOffset, 0f);
        targetPosition = controlZoomed ? zoomPosition : defaultPosition;
        Entity.LocalPosition = Vectors.Slerp(Entity.LocalPosition, targetPosition + animationOffset, Time.DeltaTime * zoomSpeed);
    }

    float HeadHeight() => visCheckTransform!.Position.Y - bodyBaseTransform!.Position.Y;
}
