using Orbfall.Game;

namespace Orbfall.Content;

/// <summary>
/// Builds the vehicles of <see cref="VehicleRows"/>: a networked, navigating actor the player can drive (its own
/// controller, camera over the turret, gun and timed reload) or leave to its AI, with the trigger that offers it to a
/// robot standing close, the point the robot steps out at, and the paints the player chose for it.
/// </summary>
public static partial class VehicleTemplates
{
    /// <summary>Metres from the trigger's centre within which a robot is offered the vehicle.</summary>
    public const float EntryRadius = 4.5f;

    public static void Register()
    {
        Templates.Register(new Template(VehicleRows.Rows[0].Name, e => Build(e, VehicleRows.Rows[0], StriderHeight, Strider)));
        Templates.Register(new Template(VehicleRows.Rows[1].Name, e => Build(e, VehicleRows.Rows[1], TankHeight, Tank)));
    }

    /// <summary>What a body builder hands back: the turret's two parts, the gun socket, the part others aim at and the body's renderers.</summary>
    sealed record Hull(Entity Tower, Entity Mount, Entity Socket, Entity AimAt, float Radius, float Height);

    static void Build(Entity root, VehicleRow row, float height, Func<Entity, Entity, VehicleRow, Hull> body)
    {
        root.Layer = Layers.ActorRootLarge;
        var bodyRoot = root.Child("Body", at: new Vector3(0f, -height, 0f));
        var finder = root.Add(new ComponentFinder { body = bodyRoot });
        var hull = body(root, bodyRoot, row);
        root.Add(new NavMeshAgent { BaseOffset = height, Speed = row.Speed, Radius = hull.Radius, Height = hull.Height, Acceleration = 12f, AngularSpeed = 180f });
        root.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        root.Add(new CapsuleCollider { Radius = hull.Radius, Height = hull.Height, Center = new Vector3(0f, hull.Height * 0.5f - height, 0f) });
        root.Add(new NetworkView());
        var stats = root.Add(new CharacterStats
        {
            actorType = CharacterStats.ActorType.Vehicle,
            actorId = row.Id,
            maxHealth = row.Health,
            currentHealth = row.Health,
            power = 6,
            damageCoeffBallistic = row.BallisticShare,
            damageCoeffArmorPiercing = Math.Min(1f, row.BallisticShare + 0.3f),
            damageCoeffExplosive = row.ExplosiveShare,
            aimAtTransform = hull.AimAt,
            visCheckTransform = hull.AimAt,
            healthSliderTemplate = Templates.Get(MatchCanvas.HealthBarName),
        });
        DeathEffects.ArmBurst(stats);
        StatusEffects.Arm(root.Add(new SpecialBulletEffectApplyer()));
        root.Add(new NetworkAgent());
        root.Add(new NetworkTransformAgent());
        var engine = root.Add(new AudioSource
        {
            Clip = Sounds.Get(row.Id == 0 ? "engine_vehicle" : "engine_tank"),
            Loop = true,
            PlayOnEnable = true,
            SpatialBlend = 1f,
            MaxDistance = 35f,
            Pitch = row.EnginePitch,
            Volume = 0.5f
        });
        root.Add(new EngineSoundManager { engineSound = engine });

        var lookAt = FirstRobot.LookPivots(root, finder, out var pitch, new Vector3(0.9f, 1.3f, -8f));
        finder.gunSocketRight = hull.Socket;
        finder.healthBarPos = bodyRoot.Child("HealthBar", at: new Vector3(0f, hull.Height + 0.8f, 0f));
        // The robot steps out on the left, inside the entry trigger, so the button offers the way straight back in.
        finder.vehicleExit = root.Child("Exit", at: new Vector3(-hull.Radius - 1.6f, FirstRobot.GunHeight - height, 0f));
        Gun(hull.Socket, row);
        root.Add(new WeaponManager { primaryWeaponNum = VehicleRows.GunId(row), secondaryWeaponNum = -2, specialWeaponNum = -2 });
        root.Add(new ActionsController());
        root.Add(new Actor());
        root.Add(new MovingMetricsHelper { animMultipleStates = true });
        // Parked, it guards the spot on its AI; a driver switches that off and its controller on.
        root.Add(new PlayerController { LookControlVertical = pitch, Enabled = false });
        root.Add(new VehicleAi { scanRadius = row.Range, shootRadiusMax = row.Range * 0.8f, rotationSpeed = row.TurretSpeed });
        var animation = bodyRoot.Add(new VehicleAnimationControl
        {
            towerHorizontal = hull.Tower,
            towerVertical = hull.Mount,
            rotationSpeed = row.TurretSpeed,
            lookAtObj = lookAt,
        });
        animation.animator = bodyRoot.Get<Animator>();
        var looks = new CharacterCustomizer();
        looks.renderers.AddRange(bodyRoot.GetAllInChildren<MeshRenderer>(true).Where(r => r.SharedMaterial == Paints.VertexPaint));
        root.Add(looks);
        EntryTrigger(root, height);
    }

    static void EntryTrigger(Entity root, float height)
    {
        var sphere = root.Child("EntrySphere", at: new Vector3(0f, 1f - height, 0f));
        sphere.Layer = Layers.VehicleTrigger;
        sphere.Add(new SphereCollider { Radius = EntryRadius, IsTrigger = true });
        sphere.Add(new ControlChangeSphere());
    }

    // The gun sits ahead of the socket, so its muzzle is clear of the hull's own hit zones.
    static void Gun(Entity socket, VehicleRow row)
    {
        var cannon = Guns.Rows[row.Gun];
        var gun = socket.Child("Gun", at: new Vector3(0f, 0f, 0.3f));
        var model = gun.Child("Model");
        model.LocalScale = new Vector3(row.Id == 0 ? 1.8f : 2.4f);
        model.Add(new MeshRenderer(Guns.Build(new MeshBuilder(), cannon, PartPaint.Gun(Paints.AllyGlowColor)).ToMesh(row.Name + " gun"), Paints.VertexPaint));
        gun.Child("BarrelEnd", at: Guns.Muzzle(cannon) * model.LocalScale.X);
        gun.Add(new ShooterBullet
        {
            weaponId = VehicleRows.GunId(row),
            weaponType = Shooter.WeaponType.Rifle,
            bulletPrefab = Templates.Get(row.Shot),
            damage = row.Damage,
            fireRate = row.Rate,
            clipSize = row.Clip,
            reloadTime = row.Id == 0 ? 2.5f : 3f,
            spreadX = 1.5f,
            spreadY = 1.5f,
            distance = row.Range,
            infiniteAmmo = true,
            // The driver's weapon panel shows the vehicle's own gun, which the weapon catalogue does not hold.
            hudPicture = new Sprite(Icons.Draw(row.Shot == ShotRows.Rocket.Name ? IconGlyph.Launcher : IconGlyph.Minigun, 128, Paints.AllyGlowColor)),
        });
    }

    static void Paint(Entity part, string name, Func<MeshBuilder, MeshBuilder> build) =>
        part.Add(new MeshRenderer(build(new MeshBuilder()).ToMesh(name), Paints.VertexPaint));

    /// <summary>Plating that takes hits for the vehicle; shots that find it meet the hard layer.</summary>
    static void Plate(Entity part, Vector3 center, Vector3 size)
    {
        var zone = part.Child("HitZone");
        zone.Layer = Layers.HitZoneHard;
        zone.Add(new BoxCollider { Center = center, Size = size });
        zone.Add(new DamageReciever());
    }
}
