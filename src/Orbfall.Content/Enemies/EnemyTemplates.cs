using Orbfall.Game;

namespace Orbfall.Content;

/// <summary>
/// Builds the computer units of <see cref="EnemyRows"/>: a kinematic, navigating, networked actor on the actor layer
/// with hit zones round its body and an endless gun held in front of them, its body scaled by the row's size.
/// </summary>
public static partial class EnemyTemplates
{
    public static void Register()
    {
        foreach (var row in EnemyRows.Units.Append(EnemyRows.Medic))
        {
            if (IsWalker(row)) Templates.Register(RobotWreck.Of(row.Name, WalkerTorso(row), WalkerHead(row), row.Size));
            Templates.Register(Unit(row));
        }
        Templates.Register(DefenceBase.Build());
        WaveDirectorTemplates.Register();
    }

    static Template Unit(EnemyRow row) => new(row.Name, e =>
    {
        e.Layer = Layers.ActorRoot;
        var body = e.Child("Body", at: new Vector3(0f, Hover(row), 0f));
        body.LocalScale = new Vector3(row.Size);
        var frame = Body(e, body, row);
        e.Add(new NetworkView());
        if (row.Role == EnemyRole.Boss) HeavySteps(e, row);
        var stats = e.Add(new CharacterStats
        {
            maxHealth = row.Health,
            currentHealth = row.Health,
            power = row.Power,
            searchableCharacterType = Kind(row),
            aimAtTransform = frame.AimAt,
            visCheckTransform = frame.AimAt,
            deadBody = IsWalker(row) ? Templates.Get(RobotWreck.NameOf(row.Name)) : null,
            healthSliderTemplate = Templates.Get(MatchCanvas.HealthBarName),
        });
        e.Add(new NetworkAgent());
        e.Add(new NetworkTransformAgent());
        if (row.Role == EnemyRole.Boss) DeathEffects.ArmBossBurst(stats);
        else DeathEffects.ArmBurst(stats);
        StatusEffects.Arm(e.Add(new SpecialBulletEffectApplyer()));
        e.Add(new ComponentFinder
        {
            body = body,
            gunSocketRight = frame.Socket,
            eyePoint = frame.AimAt,
            healthBarPos = frame.HealthBar,
            weaponPlatformHorizontal = frame.Horizontal,
            weaponPlatformVertical = frame.Vertical,
            factLookAt = frame.LookAt,
        });
        Gun(frame.Socket, row);
        e.Add(new WeaponManager { primaryWeaponNum = GunId(row), secondaryWeaponNum = -2, specialWeaponNum = -2 });
        float height = frame.Height * row.Size;
        // Turrets stand where they were put: no agent, so nothing ever moves them.
        if (row.Role != EnemyRole.Turret)
            e.Add(new NavMeshAgent { Speed = row.Speed, AngularSpeed = Math.Max(row.TurnSpeed, 1f), Radius = frame.Radius * row.Size, Height = height });
        e.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        e.Add(new CapsuleCollider
        {
            Radius = frame.Radius * row.Size,
            Height = Math.Max(height, frame.Radius * row.Size * 2f),
            Center = new Vector3(0f, Hover(row) + height * 0.5f, 0f),
        });
        // The body's tick steps the gun's fire loop; its movement measures drive the stride.
        e.Add(new Actor());
        e.Add(new MovingMetricsHelper { stationaryObject = row.Role == EnemyRole.Turret, animMultipleStates = true });
        AddBrain(e, row);
        // Stronger units drop more often.
        Bonuses.Arm(e, 20f + 5f * row.Tier, 1);
        if (row.Role != EnemyRole.Beast) DressByDamage(e, body);
        // A walker's body rests its animation while no camera sees it.
        if (frame.Animation is not null) frame.AimAt.Add(new VisibilityChecker());
    });

    /// <summary>Plates tinted by the kind of damage a unit deals, index by damage type; type 0 keeps the plain paint.</summary>
    static readonly Material[] DamageTints = [.. new[] { "#FFFFFF", "#FFB080", "#B8E4FF", "#FFE890", "#FF9080", "#B8FF90", "#D8A8FF", "#A8FFC8", "#D0D0D0" }
        .Select((hex, i) =>
        {
            if (i == 0) return Paints.VertexPaint;
            var m = new Material("Damage tint " + i) { Color = Color.Hex(hex) };
            m.SetFloat("Gloss", 0.35f);
            return m;
        })];

    /// <summary>A unit sent with a damage type wears its colour and loads its guns with it.</summary>
    static void DressByDamage(Entity unit, Entity body)
    {
        var looks = unit.Add(new MonsterCustomizer { customMaterials1 = [.. DamageTints] });
        looks.renderers1.AddRange(body.GetAllInChildren<MeshRenderer>(true).Where(r => r.SharedMaterial == Paints.VertexPaint));
    }

    // A boss's every footfall thuds and shakes the ground under whoever is near.
    static void HeavySteps(Entity e, EnemyRow row)
    {
        e.Add(new AudioSource { SpatialBlend = 1f, MinDistance = 3f, MaxDistance = 60f, Volume = 0.9f });
        e.Add(new MonsterFootSteps { footStepClips = [Sounds.Get("step_heavy")!], shakeEarthCoeff = 0.12f * row.Size });
    }

    static bool IsWalker(EnemyRow row) => row.Role is EnemyRole.Walker or EnemyRole.Medic or EnemyRole.Boss;

    /// <summary>Adds the unit's AI with the row's scan radius, firing distance and turn speed.</summary>
    static void AddBrain(Entity unit, EnemyRow row) =>
        unit.Add(new Ai { scanRadius = row.ScanRadius, shootRadiusMax = row.ShootRadius, rotationSpeed = row.TurnSpeed });

    static int GunId(EnemyRow row) => EnemyRows.GunIdBase + Array.IndexOf(EnemyRows.Units, row) + 1;

    /// <summary>Flyers keep to the air, carriers higher still; everything else stands on the ground.</summary>
    static float Hover(EnemyRow row) => row.Role switch { EnemyRole.Flyer => 2.2f, EnemyRole.Carrier => 4.5f, _ => 0f };

    static SearchableCharacter.SearchableCharacterType Kind(EnemyRow row) => row.Role switch
    {
        EnemyRole.Boss or EnemyRole.Carrier => SearchableCharacter.SearchableCharacterType.Boss,
        EnemyRole.Beast when row.Tier == 5 => SearchableCharacter.SearchableCharacterType.Boss,
        EnemyRole.Kamikaze => SearchableCharacter.SearchableCharacterType.Kamikaze,
        EnemyRole.Medic => SearchableCharacter.SearchableCharacterType.Medic,
        _ => SearchableCharacter.SearchableCharacterType.Default,
    };

    // The gun sits ahead of the socket, so its muzzle is clear of the owner's hit zones.
    static void Gun(Entity socket, EnemyRow row)
    {
        var gunSpec = Guns.Rows[row.Gun];
        var gun = socket.Child("Gun");
        // Beasts bite and mites blow up: their gun is only the reach they close to, and nothing shows in their jaws.
        if (row.Role is not (EnemyRole.Beast or EnemyRole.Kamikaze))
            gun.Child("Model").Add(new MeshRenderer(Guns.Build(new MeshBuilder(), gunSpec, PartPaint.Gun(HostileGlow)).ToMesh(row.Name + " gun"),
                Paints.VertexPaint));
        gun.Child("BarrelEnd", at: Guns.Muzzle(gunSpec));
        gun.Add(new ShooterBullet
        {
            weaponId = GunId(row),
            weaponType = Shooter.WeaponType.Rifle,
            bulletPrefab = Templates.Get(row.Shot),
            bulletsAtOnce = row.Role == EnemyRole.Spider && row.Gun == 5 ? 4 : 1,
            damage = row.Damage,
            fireRate = row.Rate,
            clipSize = 30,
            reloadTime = 2f,
            spreadX = 3f,
            spreadY = 3f,
            distance = row.Range,
            infiniteAmmo = true,
        });
    }
}
