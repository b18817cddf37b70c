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

    const float HipHeight = 0.97f;

    static readonly LimbSpec UpperArm = new("Trooper upper arm", 0.34f, 0.13f);
    static readonly LimbSpec Forearm = new("Trooper forearm", 0.32f, 0.12f, LimbStyle.Piston);
    static readonly GunSpec Gun = Guns.Rows[2];

    /// <summary>Where the left hand takes the carbine, from its grip.</summary>
    static readonly Vector3 ForeGrip = new(0f, 0.01f, 0.2f);

    public static void Register() => Templates.Register(Name, Build);

    static void Build(Entity root)
    {
        var paint = PartPaint.Side(ally: true);
        root.Layer = Layers.ActorRoot;
        root.Add(new NavMeshAgent { BaseOffset = GunHeight, Speed = RunSpeed, Radius = 0.4f, Height = 1.85f, Acceleration = 20f, AngularSpeed = 540f });
        root.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        root.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.85f, Center = new Vector3(0f, 0.925f - GunHeight, 0f) });
        root.Add(new NetworkView());
        var finder = root.Add(new ComponentFinder());
        root.Add(new CharacterStats { maxHealth = 100f, power = 3, isPlayer = true });
        root.Add(new NetworkAgent { isPlayer = true });
        root.Add(new NetworkTransformAgent());
        root.Add(new SearchableCharacter());
        root.Add(new AudioSource { SpatialBlend = 1f, MaxDistance = 30f });
        root.Add(new HumanFootSteps());

        var lookAt = LookPivots(root, finder, out var pitch);
        var body = Body(root, paint, out var socket);
        Carbine(socket, paint);
        root.Add(new WeaponManager());
        // Steps the weapon manager, and so the carbine's fire loop, once a frame.
        root.Add(new Actor());
        root.Add(new ActionsController());
        // The player's hands on the robot: it drives the copy this client controls and stays idle on the others.
        root.Add(new PlayerController { LookControlVertical = pitch });
        finder.gunSocketRight = socket;
        finder.body = body.Entity;
        finder.bodyAnimator = body.animator;
        body.lookAtObj = lookAt;
    }

    /// <summary>Yaw and pitch pivots at the root's origin; the pitch pivot carries the aim point and the camera base.</summary>
    static Entity LookPivots(Entity root, ComponentFinder finder, out Entity pitch)
    {
        var horizontal = root.Child("WeaponPlatformHorizontal");
        var vertical = horizontal.Child("WeaponPlatformVertical");
        var cameraBase = vertical.Child("CameraBase", at: new Vector3(0.55f, 0.3f, -2.4f));
        var anchor = cameraBase.Child("CameraPosition");
        var control = anchor.Child("ControlLookAt", at: new Vector3(0f, 0f, 30f));
        var fact = vertical.Child("FactLookAt", at: new Vector3(0f, 0f, 30f));
        finder.weaponPlatformHorizontal = finder.lookControlHorizontal = horizontal;
        finder.weaponPlatformVertical = vertical;
        finder.cameraPositionController = anchor.Add(new CameraPositionController { lookTarget = control });
        finder.controlLookAt = control;
        finder.factLookAt = fact;
        finder.eyePoint = vertical;
        pitch = vertical;
        return fact;
    }

    static HumanoidAnimationControl Body(Entity root, PartPaint paint, out Entity socket)
    {
        var body = root.Child(RobotBones.Body, at: new Vector3(0f, -GunHeight, 0f));
        var hips = body.Child(RobotBones.Hips, at: new Vector3(0f, HipHeight, 0f));
        Zone(hips, "PelvisZone", new Vector3(0f, -0.25f, 0f), new Vector3(0.42f, 0.6f, 0.3f));
        foreach (var (side, x) in new[] { ("L", -1f), ("R", 1f) })
        {
            var thigh = Part(hips, "Thigh" + side, new Vector3(x * 0.11f, -0.06f, 0f), b => RobotParts.Limb(b, RobotParts.Limbs[2], paint));
            Part(thigh, "Shin" + side, new Vector3(0f, -0.42f, 0f), b => RobotParts.Limb(b, RobotParts.Limbs[3], paint));
        }
        var chest = Part(hips, RobotBones.Chest, new Vector3(0f, 0.02f, 0f), b => RobotParts.Torso(b, RobotParts.Torsos[0], paint));
        Zone(chest, "ChestZone", new Vector3(0f, 0.26f, 0f), new Vector3(0.56f, 0.52f, 0.34f));
        var head = Part(chest, RobotBones.Head, new Vector3(0f, 0.52f, 0f), b => RobotParts.Head(b, RobotParts.Heads[0], paint));
        Zone(head, "HeadZone", new Vector3(0f, 0.16f, 0f), new Vector3(0.32f, 0.28f, 0.3f));
        var hand = new Entity[2];
        foreach (var (side, x, i) in new[] { ("L", -1f, 0), ("R", 1f, 1) })
        {
            var upper = Part(chest, "UpperArm" + side, new Vector3(x * 0.3f, 0.44f, 0f), b => RobotParts.Limb(b, UpperArm, paint));
            var fore = Part(upper, "Forearm" + side, new Vector3(0f, -UpperArm.Length, 0f), b => RobotParts.Limb(b, Forearm, paint));
            hand[i] = Part(fore, "Hand" + side, new Vector3(0f, -Forearm.Length, 0f), b => b.ChamferBox(Vector3.Zero, new Vector3(0.08f, 0.1f, 0.1f), 0.015f, paint.Joint));
        }
        socket = hand[1].Child("GunSocketRight");

        var control = new HumanoidAnimationControl { maxSpeed = RunSpeed, ikActive = true };
        HolderPoses(body, control);
        var animator = body.Add(new Animator(RobotControllers.Body(), RobotBones.Rig));
        control.animator = animator;
        body.Add(control);
        return control;
    }

    /// <summary>The rifle pose at the chest and its sprint pose low across the hips; other weapon types keep this one.</summary>
    static void HolderPoses(Entity body, HumanoidAnimationControl control)
    {
        var holder = body.Child("WeaponHolderMiddle", at: new Vector3(0.08f, 1.30f, 0.10f));
        var recoil = holder.Child("RecoilMiddle");
        var right = recoil.Child(RobotBones.RecoilTarget, at: new Vector3(0f, -0.03f, 0.12f));
        right.Child("LeftHandTargetMiddle", at: ForeGrip);
        recoil.Add(new Animator(RobotControllers.Recoil()));
        var sprint = body.Child("RightHandTargetMiddleSprint", at: new Vector3(0.15f, 1.1f, 0.22f), euler: new Vector3(30f, -40f, 0f));
        sprint.Child("LeftHandTargetMiddleSprint", at: ForeGrip);
        control.rightHandTargetMiddle = right;
        control.rightHandTargetMiddleSprint = sprint;
    }

    /// <summary>The carbine in the right hand's socket, its muzzle well ahead of the chest.</summary>
    static ShooterBullet Carbine(Entity socket, PartPaint paint)
    {
        var model = socket.Child(Gun.Name);
        model.Add(new MeshRenderer(Guns.Build(new MeshBuilder(), Gun, PartPaint.Gun(paint.Glow)).ToMesh(Gun.Name), Paints.VertexPaint));
        model.Child("BarrelEnd", at: Guns.Muzzle(Gun));
        var grip = model.Child("LeftHandGrip", at: ForeGrip);
        return model.Add(new ShooterBullet
        {
            weaponId = 10,
            weaponType = Shooter.WeaponType.Rifle,
            fireRate = 600f,
            bulletsAtOnce = 1,
            damage = 12f,
            leftHandPositions = [grip],
            bulletPrefab = ShotOf(Gun),
        });
    }

    /// <summary>The carbine fires the rifle's hitscan round; the weapon templates are registered before the robot.</summary>
    static Template? ShotOf(GunSpec gun) => Templates.Get(WeaponRows.RifleRound.Name);

    static Entity Part(Entity parent, string name, Vector3 at, Func<MeshBuilder, MeshBuilder> build)
    {
        var part = parent.Child(name, at: at);
        part.Add(new MeshRenderer(build(new MeshBuilder()).ToMesh(name), Paints.VertexPaint));
        return part;
    }

    /// <summary>A hit zone: a solid box on the robots' hit layer that hands damage to the actor's stats.</summary>
    static void Zone(Entity bone, string name, Vector3 at, Vector3 size)
    {
        var zone = bone.Child(name, at: at);
        zone.Layer = Layers.HitZone;
        zone.Add(new BoxCollider { Size = size });
        zone.Add(new DamageReciever());
    }
}
