namespace Orbfall.Content;

/// <summary>
/// The first robot: a trooper with a visored head, chest, pelvis and jointed limbs, holding a carbine in both hands.
/// Its root stands at gun height on the navigation mesh; the body hangs below it and is animated from the movement.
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

    static readonly TorsoSpec Torso = RobotParts.Torsos[0];
    static readonly HeadSpec Head = RobotParts.Heads[0];

    public static void Register()
    {
        Templates.Register(RobotWreck.Of(Name, Torso, Head));
        Templates.Register(Name, Build);
    }

    /// <summary>Builds the robot on an entity; the menu's backdrop robot is the same body with a mind of its own.</summary>
    public static void Build(Entity root)
    {
        var paint = PartPaint.Side(ally: true);
        root.Layer = Layers.ActorRoot;
        root.Add(new NavMeshAgent { BaseOffset = GunHeight, Speed = RunSpeed, Radius = 0.4f, Height = 1.85f, Acceleration = 20f, AngularSpeed = 540f });
        root.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        root.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.85f, Center = new Vector3(0f, 0.925f - GunHeight, 0f) });
        root.Add(new NetworkView());
        var finder = root.Add(new ComponentFinder());
        var stats = root.Add(new CharacterStats
        {
            maxHealth = 300f,
            power = 3,
            healthSliderTemplate = Templates.Get(MatchCanvas.HealthBarName),
            deadBody = Templates.Get(RobotWreck.NameOf(Name)),
        });
        // It bursts where the killing hit struck, and burns, freezes or sparks as it is hit.
        DeathEffects.ArmBurst(stats);
        StatusEffects.Arm(root.Add(new SpecialBulletEffectApplyer()));
        root.Add(new NetworkAgent());
        root.Add(new NetworkTransformAgent());
        // No target record of its own: the stats add the one they fill with the team and aim point at set-up, and a
        // second, empty one would be what the player's sight ray finds on this body.
        root.Add(new AudioSource { SpatialBlend = 1f, MaxDistance = 30f });
        root.Add(new HumanFootSteps());

        var lookAt = LookPivots(root, finder, out var pitch);
        var bodyRoot = root.Child(RobotBones.Body, at: new Vector3(0f, -GunHeight, 0f));
        var body = RobotRig.Build(bodyRoot, Torso, Head, paint, Layers.HitZone, RunSpeed, out var socket);
        // The weapons are the player's equipped ones, spawned from the catalogue into the socket at set-up.
        root.Add(new WeaponManager { primaryWeaponNum = -1, secondaryWeaponNum = -1, specialWeaponNum = -1, sendWeaponSetRpc = true });
        root.Add(new ActionsController());
        // Every body's tick (it steps the guns) and its movement measures for the stride and the crosshair.
        root.Add(new Actor());
        root.Add(new MovingMetricsHelper { animMultipleStates = true });
        // The player's hands on the robot: it drives the copy this client controls and stays idle on the others.
        root.Add(new PlayerController { LookControlVertical = pitch });
        finder.gunSocketRight = socket;
        finder.body = bodyRoot;
        finder.bodyAnimator = body.animator;
        body.lookAtObj = lookAt;
        // The body rests its animation while no camera sees it.
        bodyRoot.Find(RobotBones.Chest)!.Add(new VisibilityChecker());
        RobotAbilities.Arm(root, finder, 0);
        Bonuses.Arm(root, 60f, 2);
    }

    /// <summary>
    /// The look's yaw and pitch pivots, which carry the camera and the control aim point, and beside them the weapon
    /// platforms, which turn toward that point and carry the fact aim point the body and gun look at. The camera must not
    /// hang on the platforms: they would then chase a point that moves with them and creep up and right of the crosshair.
    /// </summary>
    static Entity LookPivots(Entity root, ComponentFinder finder, out Entity pitch)
    {
        var lookYaw = root.Child("LookControlHorizontal");
        pitch = lookYaw.Child("LookControlVertical");
        // Over the right shoulder and far enough back that the robot stands clear of the crosshair, and low enough that
        // a level look puts the crosshair on the head of a robot standing as high: the guns converge where it rests.
        var cameraBase = pitch.Child("CameraBase", at: CameraBase);
        var anchor = cameraBase.Child("CameraPosition");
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
