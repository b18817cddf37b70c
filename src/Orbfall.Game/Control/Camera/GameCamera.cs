/*
 * Decides each frame where the camera stands and looks, by a fixed priority: a running death rise,
 * then a live follow target, then a marker, then a look-at target. The static methods forward to
 * the scene's camera; the setters only store targets, and OnLateUpdate acts on them. A stored
 * target of lower priority therefore waits until those above it are gone. Effects ask here whether
 * a point is in view, and sights set the field of view, the near plane and their overlay.
 */
namespace Orbfall.Game;

/// <summary>
/// The scene's one camera: late in each frame it sits on the followed actor's camera anchor (with shake), glides to a
/// fixed marker, or turns to a look-at target; it also sets the sight's view and plays the death rise.
/// </summary>
public partial class GameCamera : Component
{
    /// <summary>Follow rates toward a fixed marker (position, rotation) and toward a look-at target, per second.</summary>
    const float MarkerMoveRate = 10f, MarkerTurnRate = 5f, LookAtTurnRate = 50f;

    static GameCamera? instance;

    public Entity? holoSight, acogSight, reflexSight;
    public float maxShakeDistance = 20f;
    public Vector3 maximumTranslationShake = new(0.25f, 0.25f, 0.25f);
    public Vector3 maximumAngularShake = new(7f, 7f, 7f);
    public float frequency = 15f;
    public float recoverySpeed = 1.5f;

    public Entity? followTarget, positionTarget, lookAtTarget;
    public int myOwnerId;
    public CameraStaticPosition[] cameraStaticPositions = [];
    public CameraPositionController? cameraPosController;
    public Entity? myTransform;
    public Camera? myCamera;
    /// <summary>
    /// Guards the one-time part of the setup, since both the Instance getter and OnCreate run it,
    /// in either order.
    /// </summary>
    bool foundComponents;

    static GameCamera() => Runtime.OnReset(static () => instance = null);

    /// <summary>The scene's camera, found and set up at the first call after a scene change.</summary>
    public static GameCamera? Instance
    {
        get
        {
            // A destroyed camera fails this test even though the field still refers to it, so the
            // next scene's camera is searched for.
            if (Component.IsAlive(instance)) return instance;
            instance = Scenes.Find<GameCamera>();
            instance?.FindComponents();
            return instance;
        }
    }

    public override int ExecutionOrder => 1000;

    protected override void OnCreate() => FindComponents();

    void FindComponents()
    {
        myTransform = Entity;
        myCamera = Entity.Get<Camera>();
        if (foundComponents) return;
        foundComponents = true;
        var markers = Scenes.FindByName(CameraStaticPosition.ContainerName);
        var found = new List<CameraStaticPosition>();
        if (markers is not null)
            for (int i = 0; i < markers.ChildCount; i++)
                if (markers.GetChild(i).Get<CameraStaticPosition>() is { } marker) found.Add(marker);
        cameraStaticPositions = [.. found];
        // Needs the marker list filled just above; with no matching marker the camera simply has
        // no position target yet.
        SetPositionInstance(CameraStaticPosition.CameraPosType.DefaultCenter);
        holoSight?.SetActive(false);
        acogSight?.SetActive(false);
        reflexSight?.SetActive(false);
        // Music plays at the listener.
        if (MusicManager.instance is { } music)
        {
            music.Entity.SetParent(Entity, false);
            music.Entity.LocalPosition = Vector3.Zero;
        }
    }

    public static void SetPosition(CameraStaticPosition.CameraPosType type) => Instance?.SetPositionInstance(type);

    public static void SetPosition(Entity positionTarget) => Instance?.SetPositionInstance(positionTarget);

    public static void SetLookAt(Entity lookAtTarget) => Instance?.SetLookAtInstance(lookAtTarget);

    public static void SetFollowTarget(Entity followTarget, int ownerId) => Instance?.SetFollowTargetInstance(followTarget, ownerId);

    public static void ShowDeathEffect(Vector3 lastPos) => Instance?.ShowDeathEffectInstance(lastPos);

    /// <summary>Whether an effect at the point is worth drawing: within 40 m, in front and near the view.</summary>
    public static bool PointIsVisible(Vector3 point) => Instance?.PointIsVisibleInstance(point) ?? false;

    /// <summary>Applies a sight's view; ignored before a camera is registered.</summary>
    public static void SetZoomValue(WeaponMod.SightType sightType)
    {
        // Reads the field and not the property, so a sight change does not trigger a scene search.
        if (Component.IsAlive(instance)) instance.SetZoomValueInstance(sightType);
    }

    /// <summary>
    /// The first live marker of the type wins. If none matches, the previous position target stays
    /// in force.
    /// </summary>
    public void SetPositionInstance(CameraStaticPosition.CameraPosType type)
    {
        foreach (var marker in cameraStaticPositions)
        {
            if (!Component.IsAlive(marker) || marker.cameraPosType != type) continue;
            positionTarget = marker.Entity;
            return;
        }
    }

    public void SetPositionInstance(Entity target) => positionTarget = target;

    public void SetLookAtInstance(Entity target) => lookAtTarget = target;

    /// <summary>
    /// Ends a death rise as well: clearing the flag hands the camera's pose back to the late
    /// update.
    /// </summary>
    public void SetFollowTargetInstance(Entity target, int ownerId)
    {
        followTarget = target;
        myOwnerId = ownerId;
        SetCameraTarget(target);
        if (deathEffectCorRunning)
        {
            StopRoutine(deathEffectCor);
            deathEffectCorRunning = false;
        }
    }

    void SetCameraTarget(Entity target)
    {
        // The old actor's controller is stopped before the new one replaces it, so it does not go
        // on working for an actor no longer followed.
        if (Component.IsAlive(cameraPosController)) cameraPosController.StopCamPosController();
        var finder = target.Get<ComponentFinder>();
        // Without a finder or an anchor, the actor itself remains the follow target, as the caller
        // has already set it.
        if (finder?.CameraPosition() is not { } anchor) return;
        followTarget = anchor;
        cameraPosController = finder.CameraPositionController();
    }

    /// <summary>
    /// Hides the overlays before showing one, so two sights are not shown together. Acog, for
    /// example, gives a near plane of 0.1, a 35 degree view and its overlay; Sniper8x narrows the
    /// view to 15 without one, and unlisted sights restore 0.5 and 60.
    /// </summary>
    public void SetZoomValueInstance(WeaponMod.SightType sightType)
    {
        HideIfActive(holoSight);
        HideIfActive(acogSight);
        HideIfActive(reflexSight);
        var (near, fov, overlay) = sightType switch
        {
            WeaponMod.SightType.Holo => (0.1f, 50f, holoSight),
            WeaponMod.SightType.Acog => (0.1f, 35f, acogSight),
            WeaponMod.SightType.Sniper8x => (0.1f, 15f, null),
            WeaponMod.SightType.Reflex => (0.1f, 50f, reflexSight),
            _ => (0.5f, 60f, (Entity?)null),
        };
        if (myCamera is not null)
        {
            myCamera.NearClip = near;
            myCamera.FieldOfView = fov;
        }
        overlay?.SetActive(true);
    }

    static void HideIfActive(Entity? overlay)
    {
        if (overlay is { ActiveSelf: true }) overlay.SetActive(false);
    }

    /// <summary>
    /// The cheap distance and direction tests come first, so the projection is computed only for
    /// near points that are not behind the camera. Without a Camera component those two tests
    /// decide alone.
    /// </summary>
    public bool PointIsVisibleInstance(Vector3 point)
    {
        var position = Entity.Position;
        if (Vector3.Distance(position, point) > 40f) return false;
        if (Vector3.Dot(Entity.Forward, point - position) < 0f) return false;
        if (myCamera is null) return true;
        camPoint = ViewportPoint(myCamera, point);
        // The margin of a tenth of the view on each side keeps effects whose centre is just off
        // screen: on a 1000 pixel wide view, x = 1050 gives 1.05 and passes, while 1200 gives 1.2
        // and fails.
        return camPoint.X > -0.1f && camPoint.X < 1.1f && camPoint.Y > -0.1f && camPoint.Y < 1.1f && camPoint.Z > -0.1f;
    }

    public Vector3 camPoint;

    /// <summary>
    /// Turns pixels into fractions of the camera's own rectangle, whose Z and W are width and
    /// height: x = 600 in a rectangle starting at 100 and 1000 wide gives 0.5. The depth passes
    /// through unchanged.
    /// </summary>
    static Vector3 ViewportPoint(Camera camera, Vector3 point)
    {
        var screen = camera.WorldToScreenPoint(point);
        var r = camera.PixelRect;
        return new Vector3((screen.X - r.X) / r.Z, (screen.Y - r.Y) / r.W, screen.Z);
    }

    protected override void OnLateUpdate()
    {
        // Sampled before the death check, so trauma keeps fading during the rise and no old shake
        // bursts out afterwards.
        SampleShake();
        if (deathEffectCorRunning) return;
        float dt = Time.DeltaTime;
        if (Entity.IsAlive(followTarget))
        {
            // The pose is copied without smoothing, so the view does not lag behind the actor. The
            // shake turns about the anchor's own axes, while the offset is along world axes.
            Entity.Rotation = followTarget.Rotation * shakeRotationOffset;
            Entity.Position = followTarget.Position + offsetShake;
        }
        else if (Entity.IsAlive(positionTarget))
        {
            // Covers a share of what remains each frame, so the glide slows near the marker: at 60
            // frames per second about a sixth of the way in position and a twelfth in rotation.
            // Shake is not applied here.
            Entity.Position = Vectors.Slerp(Entity.Position, positionTarget.Position, MarkerMoveRate * dt);
            Entity.Rotation = Rotations.Slerp(Entity.Rotation, positionTarget.Rotation, MarkerTurnRate * dt);
        }
        else if (Entity.IsAlive(lookAtTarget))
        {
            // Only the rotation changes in this mode; the camera stays where it last was.
            var look = Rotations.LookRotation(lookAtTarget.Position - Entity.Position);
            Entity.Rotation = Rotations.Slerp(Entity.Rotation, look, LookAtTurnRate * dt);
        }
    }
}
