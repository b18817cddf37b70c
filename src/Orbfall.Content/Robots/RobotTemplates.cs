using Orbfall.Game;

namespace Orbfall.Content;

/// <summary>
/// Builds each robot of <see cref="RobotRows"/> on the shared humanoid rig: a visored head, chest, pelvis and jointed
/// limbs holding the equipped gun in both hands, with its own trunk, head, plating, pace and step, and the looks the
/// player chose for it.
/// </summary>
public static class RobotTemplates
{
    public static void Register()
    {
        foreach (var row in RobotRows.Rows)
        {
            Templates.Register(RobotWreck.Of(row.Name, RobotParts.Torsos[row.Torso], RobotParts.Heads[row.Head]));
            Templates.Register(row.Name, e => Build(e, row));
        }
    }

    /// <summary>Builds robot <paramref name="row"/> on an entity.</summary>
    public static void Build(Entity root, RobotRow row)
    {
        var paint = PartPaint.Side(ally: true) with { Trim = row.Trim };
        root.Layer = Layers.ActorRoot;
        root.Add(new NavMeshAgent { BaseOffset = FirstRobot.GunHeight, Speed = row.Speed, Radius = 0.4f, Height = 1.85f, Acceleration = 20f, AngularSpeed = 540f });
        root.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        root.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.85f, Center = new Vector3(0f, 0.925f - FirstRobot.GunHeight, 0f) });
        root.Add(new NetworkView());
        var finder = root.Add(new ComponentFinder());
        var stats = root.Add(new CharacterStats
        {
            actorType = CharacterStats.ActorType.Character,
            actorId = row.Id,
            maxHealth = row.Health,
            currentHealth = row.Health,
            power = 3,
            damageCoeffBallistic = row.BallisticShare,
            damageCoeffArmorPiercing = Math.Min(1f, row.BallisticShare + 0.15f),
            damageCoeffExplosive = row.ExplosiveShare,
            regenRate = row.Regen,
            regenCooldown = row.Regen > 0f ? 1f : 0f,
            healthSliderTemplate = Templates.Get(MatchCanvas.HealthBarName),
            deadBody = Templates.Get(RobotWreck.NameOf(row.Name)),
        });
        // It bursts where the killing hit struck, and burns, freezes or sparks as it is hit.
        DeathEffects.ArmBurst(stats);
        StatusEffects.Arm(root.Add(new SpecialBulletEffectApplyer()));
        root.Add(new NetworkAgent());
        root.Add(new NetworkTransformAgent());
        // No target record of its own: the stats add the one they fill with the team and aim point at set-up, and a
        // second, empty one would be what the player's sight ray finds on this body.
        root.Add(new AudioSource { SpatialBlend = 1f, MaxDistance = 30f, Pitch = row.StepPitch });
        root.Add(new HumanFootSteps());

        var lookAt = FirstRobot.LookPivots(root, finder, out var pitch);
        // Where the muzzle is, pitching with the guns: while it is inside a wall the player's gun holds its fire.
        var muzzleProbe = finder.weaponPlatformVertical!.Child("CollisionChecker", at: new Vector3(0.15f, 0f, 0.75f));
        muzzleProbe.Layer = Layers.SceneryProbe;
        muzzleProbe.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        muzzleProbe.Add(new CollisionChecker());
        finder.collisionChecker = muzzleProbe;
        var bodyRoot = root.Child(RobotBones.Body, at: new Vector3(0f, -FirstRobot.GunHeight, 0f));
        var heads = row.Heads ? RobotHeads.For(row) : null;
        var body = RobotRig.Build(bodyRoot, RobotParts.Torsos[row.Torso], RobotParts.Heads[row.Head], paint, Layers.HitZone, row.Speed, out var socket,
            heads, row.HeavyLegs);
        // The weapons are the player's equipped ones, spawned from the catalogue into the socket at set-up.
        root.Add(new WeaponManager { primaryWeaponNum = -1, secondaryWeaponNum = -1, specialWeaponNum = -1, sendWeaponSetRpc = true });
        root.Add(new ActionsController());
        // Every body's tick (it steps the guns) and its movement measures for the stride and the crosshair.
        root.Add(new Actor());
        root.Add(new MovingMetricsHelper { animMultipleStates = true });
        // The player's hands on the robot: it drives the copy this client controls and stays idle on the others.
        root.Add(new PlayerController { LookControlVertical = pitch });
        // The robot brings the player's vehicle onto the field with it.
        root.Add(new VehicleCaller());
        finder.gunSocketRight = socket;
        finder.body = bodyRoot;
        finder.bodyAnimator = body.animator;
        body.lookAtObj = lookAt;
        Gear(bodyRoot, row, paint);
        Dress(root, bodyRoot, heads);
        // The body rests its animation while no camera sees it.
        bodyRoot.Find(RobotBones.Chest)!.Add(new VisibilityChecker());
        // Its ability slots with the class ability of its own frame, and what it drops when it falls.
        RobotAbilities.Arm(root, finder, row.Id);
        Bonuses.Arm(root, 60f, 2);
    }

    /// <summary>Hangs the row's gear on its bones; it moves with them and takes the body paint with the rest.</summary>
    static void Gear(Entity bodyRoot, RobotRow row, PartPaint paint)
    {
        var chest = bodyRoot.Find(RobotBones.Chest)!;
        var torso = RobotParts.Torsos[row.Torso];
        switch (row.Gear)
        {
            case RobotGear.Shield:
                Mesh(bodyRoot.Find(RobotBones.ForearmL)!, "Shield", new Vector3(-0.1f, -0.16f, 0.04f), b => b
                    .ChamferBox(Vector3.Zero, new Vector3(0.06f, 0.62f, 0.4f), 0.02f, paint.Main, paint.Trim)
                    .Box(new Vector3(-0.032f, 0.12f, 0f), new Vector3(0.01f, 0.3f, 0.05f), MeshBuilder.Glow(paint.Glow)));
                break;
            case RobotGear.Mast:
                Mesh(chest, "Mast", new Vector3(0.1f, torso.Chest.Y * 0.7f, -torso.Chest.Z * 0.55f), b => b
                    .ChamferBox(Vector3.Zero, new Vector3(0.22f, 0.26f, 0.12f), 0.02f, paint.Trim)
                    .Cylinder(new Vector3(0.06f, 0.35f, 0f), 0.015f, 0.5f, 6, paint.Joint)
                    .Cylinder(new Vector3(0.06f, 0.6f, 0f), 0.03f, 0.03f, 8, MeshBuilder.Glow(paint.Glow))
                    .Part(Place.At(new Vector3(-0.06f, 0.2f, -0.02f), new Vector3(-30f, 0f, 0f)), p => p.Cylinder(Vector3.Zero, 0.1f, 0.02f, 10, paint.Main)));
                break;
            case RobotGear.Pauldrons:
                foreach (float x in (float[])[-1f, 1f])
                {
                    Mesh(chest, "Pauldron", new Vector3(x * (torso.Chest.X * 0.5f + 0.08f), torso.Chest.Y - 0.02f, 0f), b => b
                        .ChamferBox(Vector3.Zero, new Vector3(0.24f, 0.14f, 0.34f), 0.04f, paint.Main, paint.Trim)
                        .Box(new Vector3(0f, 0.072f, 0f), new Vector3(0.18f, 0.01f, 0.04f), MeshBuilder.Glow(paint.Glow)));
                    Mesh(chest, "Exhaust", new Vector3(x * 0.14f, torso.Chest.Y * 0.8f, -torso.Chest.Z * 0.6f), b => b
                        .Cylinder(Vector3.Zero, 0.05f, 0.34f, 8, paint.Joint)
                        .Cylinder(new Vector3(0f, 0.17f, 0f), 0.045f, 0.02f, 8, MeshBuilder.Glow(Paints.AmberColor)));
                }
                break;
        }
    }

    static void Mesh(Entity bone, string name, Vector3 at, Func<MeshBuilder, MeshBuilder> build) =>
        bone.Child(name, at: at).Add(new MeshRenderer(build(new MeshBuilder()).ToMesh(name), Paints.VertexPaint));

    /// <summary>The looks: every plate outside the heads takes the body paint, the worn head the head paint.</summary>
    static void Dress(Entity root, Entity bodyRoot, HeadSpec[]? heads)
    {
        var head = bodyRoot.Find(RobotBones.Head)!;
        var looks = new CharacterCustomizer();
        foreach (var r in bodyRoot.GetAllInChildren<MeshRenderer>(true))
            if (heads is null || !r.Entity.Name.StartsWith("HeadLook", StringComparison.Ordinal)) looks.renderers.Add(r);
        if (heads is not null) looks.customHeads = [.. Enumerable.Range(0, heads.Length).Select(i => head.Find(RobotRig.HeadLookName(i))!)];
        root.Add(looks);
    }
}
