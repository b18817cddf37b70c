/*
 * Turns base rows into entity templates and registers them along with the target, tutorial, menu
 * and director templates. Standing bases go through Base and the carrier through EscortCarrier.
 * Both use HitZone to make the core entity, Actor to build health and identity round that core,
 * and Spawner to add the unit waves. Other templates are looked up by name inside the build
 * callbacks, so the units, the medic, the rifle bullet and the health bar have to be registered
 * before a base is made.
 */
using Orbfall.Game;

namespace Orbfall.Content;

/// <summary>
/// Builds the bases: a networked actor of the Base kind on the large-actor layer with one hard hit zone, a health bar,
/// a ring of four spawn points and the base spawner of its side, sending the computer side's units of each tier.
/// </summary>
public static class BaseTemplates
{
    /// <summary>Metres from the base's centre to its spawn points.</summary>
    const float SpawnRing = 6f;

    public static void Register()
    {
        // The spawner comes as a factory so that each build of the template gets its own instance;
        // one shared object would tie several bases to the same spawner state.
        Templates.Register(Base(BaseRows.Ally, () => new BaseSpawnerAlly()));
        Templates.Register(Base(BaseRows.Enemy, () => new BaseSpawnerEnemy { increaseHealthWithPlayersCount = true }));
        Templates.Register(Base(BaseRows.Team, () => new BaseSpawnerTeam()));
        Templates.Register(EscortCarrier());
        Templates.Register(TrainingTarget.Build());
        TutorialStages.Register();
        TutorialLevel.RegisterMarkers();
        MenuScene.RegisterBackdrop();
        ModeDirectorTemplates.Register();
    }

    static Template Base(BaseRow row, Func<BaseSpawner> spawner) => new(row.Name, e =>
    {
        e.Layer = Layers.ActorRootLarge;
        var tower = e.Child("Model").Add(new MeshRenderer(BaseModels.Tower(row), Paints.VertexPaint));
        // The level paints the tower's body; its side still shows in the glow.
        e.Add(new BaseCustomizer { bodyRenderer = tower });
        // The box runs from 0.1 to 4.3 in height and lies 0.1 inside the keep's faces, so it takes
        // in the keep and nearly all of the core ring but not the roof or mast.
        var core = HitZone(e, new Vector3(0f, 2.2f, 0f), new Vector3(3.4f, 4.2f, 3.4f));
        Actor(e, row, core, new Vector3(0f, 7f, 0f));
        e.Add(new CapsuleCollider { Radius = 2f, Height = 6f, Center = new Vector3(0f, 3f, 0f) });
        Spawner(e, row, spawner());
    });

    /// <summary>The escorted carrier: a tracked truck with a turret that drives the route and fights beside the players.</summary>
    static Template EscortCarrier() => new(BaseRows.EscortBase, e =>
    {
        var row = BaseRows.Escort;
        e.Layer = Layers.ActorRootLarge;
        var body = e.Child("Body");
        body.Add(new MeshRenderer(BaseModels.Carrier(), Paints.VertexPaint));
        // Ring, mantlet and socket are nested so that turning the ring carries the gun, while
        // tilting the mantlet leaves the ring still. The offsets add up: the socket ends at height
        // 2.45 (2.1 + 0.35) and z 0.3 (-0.4 + 0.3 + 0.4) from the body.
        var horizontal = body.Child("TurretRing", at: new Vector3(0f, 2.1f, -0.4f));
        horizontal.Add(new MeshRenderer(BaseModels.CarrierTurret(), Paints.VertexPaint));
        var vertical = horizontal.Child("Mantlet", at: new Vector3(0f, 0.35f, 0.3f));
        var socket = vertical.Child("GunSocket", at: new Vector3(0f, 0f, 0.4f));
        var core = HitZone(e, new Vector3(0f, 1.2f, 0f), new Vector3(2.6f, 1.9f, 5f));
        var stats = Actor(e, row, core, new Vector3(0f, 4f, 0f));
        e.Add(new NetworkTransformAgent());
        e.Add(new ComponentFinder
        {
            body = body,
            gunSocketRight = socket,
            eyePoint = core,
            healthBarPos = e.Child("HealthBar", at: new Vector3(0f, 4f, 0f)),
            weaponPlatformHorizontal = horizontal,
            weaponPlatformVertical = vertical,
            factLookAt = core,
        });
        // CarrierGun runs first, as the argument, because the laser sight hangs on the barrel end
        // it returns. The body must already hold its mesh renderer, which Dress reads for the
        // customizer.
        CarrierDressing.Dress(e, body, CarrierGun(socket));
        // The primary number has to equal the weaponId that CarrierGun puts on the cannon.
        e.Add(new WeaponManager { primaryWeaponNum = CarrierGunId, secondaryWeaponNum = -2, specialWeaponNum = -2 });
        e.Add(new NavMeshAgent { Speed = BaseRows.EscortSpeed, AngularSpeed = 60f, Radius = 1.4f, Height = 2.4f });
        e.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        e.Add(new CapsuleCollider { Radius = 1.4f, Height = 5.2f, Center = new Vector3(0f, 1.3f, 0f), Direction = 2 });
        e.Add(new MovingMetricsHelper());
        // The shooting radius of 30 matches LaserReach in CarrierDressing but is a separate
        // number, so change them together; it stays below the cannon's distance of 45.
        e.Add(new AiEscortBase
        {
            scanRadius = 40f,
            shootRadiusMax = 30f,
            rotationSpeed = 90f,
            rotateOnlyHorizontal = false,
            alwaysMove = true,
            slowDonwnOnDisabledProtectorMode = true,
        });
        // Replaces the priority of 2 that Actor gives, so it has to come after that call.
        stats.targetPriority = 3f;
        Spawner(e, row, new BaseSpawnerAlly { setSpawnedActorsAsProtectors = true });
    });

    /// <summary>Weapon id of the carrier's cannon, above the computer units' guns.</summary>
    public const int CarrierGunId = EnemyRows.GunIdBase + 50;

    /// <summary>The carrier's cannon; returns its barrel's end.</summary>
    static Entity CarrierGun(Entity socket)
    {
        var cannon = Guns.Rows[8];
        var gun = socket.Child("Gun");
        gun.Child("Model").Add(new MeshRenderer(Guns.Build(new MeshBuilder(), cannon, PartPaint.Gun(Paints.AllyGlowColor)).ToMesh("Carrier gun"),
            Paints.VertexPaint));
        var barrelEnd = gun.Child("BarrelEnd", at: Guns.Muzzle(cannon));
        gun.Add(new ShooterBullet
        {
            weaponId = CarrierGunId,
            weaponType = Shooter.WeaponType.Rifle,
            bulletPrefab = Templates.Get("bullet_rifle"),
            damage = 3f,
            fireRate = 200f,
            clipSize = 40,
            reloadTime = 2.5f,
            spreadX = 2f,
            spreadY = 2f,
            distance = 45f,
            infiniteAmmo = true,
        });
        return barrelEnd;
    }

    static Entity HitZone(Entity e, Vector3 at, Vector3 size)
    {
        var core = e.Child("Core", at: at);
        core.Layer = Layers.HitZoneHard;
        core.Add(new BoxCollider { Size = size });
        core.Add(new DamageReciever());
        return core;
    }

    static CharacterStats Actor(Entity e, BaseRow row, Entity core, Vector3 barAt)
    {
        e.Add(new NetworkView());
        var stats = e.Add(new CharacterStats
        {
            maxHealth = row.Health,
            currentHealth = row.Health,
            power = 0,
            searchableCharacterType = SearchableCharacter.SearchableCharacterType.Base,
            targetPriority = 2f,
            aimAtTransform = core,
            visCheckTransform = core,
            healthSliderTemplate = Templates.Get(MatchCanvas.HealthBarName),
        });
        e.Add(new NetworkAgent());
        if (e.Get<ComponentFinder>() is null) e.Add(new ComponentFinder { healthBarPos = e.Child("HealthBar", at: barAt) });
        e.Add(new Actor());
        return stats;
    }

    /// <summary>The base's spawner with four points round it and the computer side's units of every tier.</summary>
    static void Spawner(Entity e, BaseRow row, BaseSpawner spawner)
    {
        var points = new Entity[4];
        for (int i = 0; i < points.Length; i++)
        {
            // The same angle places the point and turns it, so a point faces away from the base.
            // At 45 degrees a ring of 6 m puts it about 4.24 m from the centre along both x and z,
            // in line with a buttress and well outside the 2 m collider.
            float turn = 45f + 90f * i;
            var dir = Rotations.Rotate(Rotations.AngleAxis(turn, Vectors.Up), Vectors.Forward);
            points[i] = e.Child("SpawnPoint" + i, at: dir * SpawnRing, euler: new Vector3(0f, turn, 0f));
        }
        spawner.startHealth = row.Health;
        spawner.startReinforcementsCooldownTime = row.WavePeriod;
        spawner.maxCountOnSceneRegular = row.MaxRegular;
        spawner.respawnPositions = points;
        spawner.actorPrefabMedic = Templates.Get(EnemyRows.Medic.Name);
        spawner.actorPrefabsTier1 = Tier(1);
        spawner.actorPrefabsTier2 = Tier(2);
        spawner.actorPrefabsTier3 = Tier(3);
        spawner.actorPrefabsTier4 = Tier(4);
        spawner.actorPrefabsTier5 = Tier(5);
        e.Add(spawner);
    }

    /// <summary>
    /// Gives one template per row, in the order of EnemyRows.Tier; the mode directors fill their
    /// tiers from it too. Each name must be registered by then, since the null-forgiving mark adds
    /// no check.
    /// </summary>
    internal static Template[] Tier(int tier) => [.. EnemyRows.Tier(tier).Select(row => Templates.Get(row.Name)!)];
}
