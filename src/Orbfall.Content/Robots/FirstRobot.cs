namespace Orbfall.Content;

/// <summary>
/// The first robot, the trooper, and what every robot shares with it: its root stands at gun height on the navigation
/// mesh, the body hangs below it, and the look's pivots carry the camera over the right shoulder.
/// </summary>
public static class FirstRobot
{
    public const string Name = "robot_trooper";

    /// <summary>Metres from the ground to the root, where the gun is held and the weapon platforms turn.</summary>
    public const float GunHeight = 1.4f;

    /// <summary>Top running speed on the navigation mesh, m/s; the stride is timed for it.</summary>
    public const float RunSpeed = 4.5f;

    /// <summary>Where the camera's base sits in the look's pitch pivot, metres right, up and ahead of the root.</summary>
    public static readonly Vector3 CameraBase = new(0.55f, 0.3f, -3.4f);

    /// <summary>Registers every robot of <see cref="RobotRows"/> and its wreck; this one is the first of them.</summary>
    public static void Register() => RobotTemplates.Register();

    /// <summary>Builds the trooper on an entity; the menu's backdrop robot is the same body with a mind of its own.</summary>
    public static void Build(Entity root) => RobotTemplates.Build(root, RobotRows.Rows[0]);

    /// <summary>
    /// The look's yaw and pitch pivots, which carry the camera and the control aim point, and beside them the weapon
    /// platforms, which turn toward that point and carry the fact aim point the body and gun look at. The camera must not
    /// hang on the platforms: they would then chase a point that moves with them and creep up and right of the crosshair.
    /// </summary>
    internal static Entity LookPivots(Entity root, ComponentFinder finder, out Entity pitch, Vector3? cameraBase = null)
    {
        var lookYaw = root.Child("LookControlHorizontal");
        pitch = lookYaw.Child("LookControlVertical");
        // Over the right shoulder and far enough back that the robot stands clear of the crosshair, and low enough that
        // a level look puts the crosshair on the head of a robot standing as high: the guns converge where it rests.
        var baseOfCamera = pitch.Child("CameraBase", at: cameraBase ?? CameraBase);
        var anchor = baseOfCamera.Child("CameraPosition");
        // The anchor's trigger pulls the view in close while it touches a wall or the ground.
        anchor.Layer = Layers.SceneryProbe;
        anchor.Add(new SphereCollider { Radius = 0.25f, IsTrigger = true });
        anchor.Add(new CameraCollisionDetector());
        var control = anchor.Child("ControlLookAt", at: new Vector3(0f, 0f, 30f));
        var horizontal = root.Child("WeaponPlatformHorizontal");
        var vertical = horizontal.Child("WeaponPlatformVertical");
        var fact = vertical.Child("FactLookAt", at: new Vector3(0f, 0f, 30f));
        finder.weaponPlatformHorizontal = horizontal;
        finder.lookControlHorizontal = lookYaw;
        finder.weaponPlatformVertical = vertical;
        // The zoom keeps the aim on the anchor's first child, the control aim point, across the change of view.
        finder.cameraPositionController = anchor.Add(new CameraPositionController { lookTarget = anchor });
        finder.controlLookAt = control;
        finder.factLookAt = fact;
        finder.eyePoint = vertical;
        return fact;
    }
}
