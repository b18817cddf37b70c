/*
 * Turns each drone row, and the sentry's, into a template that assembles the whole entity. The
 * root stays at ground level with the agent, network and AI components, while the visible body
 * hangs above it, scaled by the row's size. Anything under the body therefore inherits that scale,
 * and anything on the root must apply it by hand. The component finder ties the two together by
 * pointing at the body's sockets, and the role and the paint come last, once the parts they work
 * on exist.
 */
using Orbfall.Game;

namespace Orbfall.Content;

/// <summary>
/// Builds the drones of <see cref="DroneRows"/>: a small networked flyer on the actor layer that the AI drives, with a
/// hull between two thrust rings, an eye that turns with its gun, and what its role adds (a shield, an aura).
/// </summary>
public static class DroneTemplates
{
    /// <summary>Metres the hull floats above the ground.</summary>
    public const float Hover = 1.9f;

    /// <summary>
    /// One paint for all drones, in the ally colours; hull, rotors, eye and barrel are built from
    /// it.
    /// </summary>
    static readonly PartPaint Paint = PartPaint.Side(ally: true);

    public static string SentryName => DroneRows.Sentry.Name;

    /// <summary>
    /// The sentry is registered apart because it is not in the rows, which keeps it out of the
    /// catalogue built from them.
    /// </summary>
    public static void Register()
    {
        DroneShots.Register();
        foreach (var row in DroneRows.Rows) Templates.Register(Drone(row));
        Templates.Register(Drone(DroneRows.Sentry));
    }

    /// <summary>
    /// Unique as long as row ids are: the sparrow's gun is 300, the overlord's 314 and the sentry's
    /// 400.
    /// </summary>
    public static int GunId(DroneRow row) => DroneRows.GunIdBase + row.Id;

    static Template Drone(DroneRow row) => new(row.Name, e =>
    {
        e.Layer = Layers.ActorRoot;
        // Only the body is lifted and scaled; the root keeps a scale of one for the navigation
        // agent and the capsule.
        var body = e.Child("Body", at: new Vector3(0f, Hover, 0f));
        body.LocalScale = new Vector3(row.Size);
        var hull = body.Child("Hull");
        Mesh(hull, row.Name + " hull", b => RobotParts.Torso(b, RobotParts.Torsos[row.Hull], Paint).Box(new Vector3(0f, -0.05f, 0.18f), new Vector3(0.3f, 0.04f, 0.05f), MeshBuilder.Glow(Paint.Glow)));
        foreach (float x in (float[])[-1f, 1f])
            Mesh(hull.Child("Rotor", at: new Vector3(x * 0.5f, 0.3f, 0f)), row.Name + " rotor",
                b => b.Torus(Vector3.Zero, 0.24f, 0.045f, 14, 6, Paint.Trim).Cylinder(Vector3.Zero, 0.05f, 0.1f, 8, MeshBuilder.Glow(Paint.Glow)));
        // Eye and gun socket both hang from this platform, so turning it turns them together while
        // the hull stays put.
        var horizontal = hull.Child("WeaponPlatformHorizontal", at: new Vector3(0f, 0.22f, 0f));
        Mesh(horizontal.Child("Eye", at: new Vector3(0f, 0f, 0.15f)), row.Name + " eye", b => RobotParts.Head(b, RobotParts.Heads[row.Eye], Paint));
        var zone = hull.Child("HitZone");
        // The hit zone has a layer of its own, apart from the root's, and grows with the body's
        // scale.
        zone.Layer = Layers.Flesh;
        zone.Add(new BoxCollider { Center = new Vector3(0f, 0.23f, 0f), Size = new Vector3(0.55f, 0.55f, 0.4f) });
        zone.Add(new DamageReciever());
        var socket = horizontal.Child("GunSocketRight", at: new Vector3(0f, -0.12f, 0.35f));
        var healthBar = body.Child("HealthBar", at: new Vector3(0f, 0.95f, 0f));

        e.Add(new NetworkView());
        var stats = e.Add(new CharacterStats
        {
            maxHealth = row.Health,
            currentHealth = row.Health,
            // The sentry turret is no catalogue drone, so it has no paint to wear.
            actorType = row == DroneRows.Sentry ? CharacterStats.ActorType.Default : CharacterStats.ActorType.Drone,
            actorId = row.Id,
            power = 1,
            searchableCharacterType = row == DroneRows.Sentry ? SearchableCharacter.SearchableCharacterType.Default : SearchableCharacter.SearchableCharacterType.Drone,
            aimAtTransform = hull,
            visCheckTransform = hull,
            healthSliderTemplate = Templates.Get(MatchCanvas.HealthBarName),
        });
        e.Add(new NetworkAgent());
        e.Add(new NetworkTransformAgent());
        // Sets the burst only and leaves the wreck unset, since the wreck is made of a trooper's
        // limbs.
        DeathEffects.ArmBurst(stats);
        StatusEffects.Arm(e.Add(new SpecialBulletEffectApplyer()));
        // Kept in a variable because a shielded role adds its force field to it later.
        var finder = e.Add(new ComponentFinder
        {
            body = body,
            gunSocketRight = socket,
            eyePoint = hull,
            healthBarPos = healthBar,
            weaponPlatformHorizontal = horizontal,
            factLookAt = horizontal.Child("FactLookAt", at: new Vector3(0f, 0f, 30f)),
        });
        Gun(socket, row);
        // The primary number must equal the weapon id set in Gun; both come from GunId, so change
        // them there.
        e.Add(new WeaponManager { primaryWeaponNum = GunId(row), secondaryWeaponNum = -2, specialWeaponNum = -2 });
        e.Add(new NavMeshAgent { Speed = row.Speed, AngularSpeed = 360f, Radius = 0.35f * row.Size, Height = 0.8f });
        // Kinematic and without gravity, so physics neither drops the drone nor pushes it about.
        e.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        // On the unscaled root, so size is multiplied in here: the bastion at 1.1 gets a radius of
        // 0.385 m. The centre lies 2.1 m up, near the hull.
        e.Add(new CapsuleCollider { Radius = 0.35f * row.Size, Height = 0.8f * row.Size, Center = new Vector3(0f, Hover + 0.2f, 0f) });
        e.Add(new Actor());
        e.Add(new MovingMetricsHelper { animMultipleStates = true });
        e.Add(new AudioSource { Clip = Sounds.Get("engine_drone"), Loop = true, PlayOnEnable = true, SpatialBlend = 1f, MaxDistance = 18f, Volume = 0.35f });
        // The scan never drops below 30 m, even for short guns: the mender shoots to 20 m but
        // scans 30, while the longshot scans its full 80.
        e.Add(new Ai
        {
            scanRadius = Math.Max(30f, row.Range),
            shootRadiusMax = row.Range,
            rotationSpeed = 300f,
            healer = row.Role == DroneRole.Healer,
            protectorRandomPositionRange = 1.5f,
            slowDonwnOnDisabledProtectorMode = false,
        });
        AddRole(e, body, finder, row);
        if (row != DroneRows.Sentry)
        {
            // The paint bought for the drone covers its hull, rings and eye; a role's shield and rings keep their own glow.
            var looks = new CharacterCustomizer();
            // Picks renderers by their shared material, so it has to run after the gun is built;
            // the barrel uses that material too and is painted with the rest.
            looks.renderers.AddRange(body.GetAllInChildren<MeshRenderer>(true).Where(r => r.SharedMaterial == Paints.VertexPaint));
            e.Add(looks);
        }
        if (row.Temporary) e.Add(new DroneSelfDestrucor { totalLifeTime = row.Life });
    });

    /// <summary>
    /// Gunners and healers fall through with nothing added; a healer differs by its AI flag and its
    /// negative damage.
    /// </summary>
    static void AddRole(Entity e, Entity body, ComponentFinder finder, DroneRow row)
    {
        switch (row.Role)
        {
            case DroneRole.Shielded:
                finder.forceField = AbilityLooks.Shield(body.Child("ShieldPivot", at: new Vector3(0f, 0.25f, 0f)), 1.1f, 150f * row.Size, 0f, regenRate: 0.1f);
                break;
            case DroneRole.Aura:
                var aura = body.Child("Aura");
                aura.Add(new DamagingForceField { damage = row.AuraPower, damageType = Bullet.DamageType.Electicity, shootDistance = row.AuraRadius });
                // The ring sits under the scaled body, so the radius is divided by size first: 6 /
                // 1.1 is about 5.45, which the scale brings back to 6 m. The field above takes its
                // distance undivided.
                AbilityLooks.Ring(aura, row.AuraRadius / row.Size, Paints.AllyGlowColor);
                break;
            case DroneRole.HealAura:
                var heal = body.Child("HealAura");
                // The field is given the drone's own lifetime, 40 seconds for the beacon, so both
                // run equally long.
                heal.Add(new HealingField { healingDistance = row.AuraRadius, healingPower = row.AuraPower, healingRate = 60f, totalLifetime = row.Life });
                AbilityLooks.Ring(heal, row.AuraRadius / row.Size, AbilityLooks.HealColor);
                break;
        }
    }

    static void Gun(Entity socket, DroneRow row)
    {
        var gun = socket.Child("Gun");
        // Cylinders stand along Y, so the quarter turn about X lays the barrel forward, with its
        // glowing tip at the front.
        Mesh(gun.Child("Barrel", euler: new Vector3(90f, 0f, 0f)), row.Name + " barrel",
            b => b.Cylinder(Vector3.Zero, 0.035f, 0.3f, 8, Paint.Trim).Cylinder(new Vector3(0f, 0.16f, 0f), 0.045f, 0.04f, 8, MeshBuilder.Glow(Paint.Glow)));
        gun.Child("BarrelEnd", at: new Vector3(0f, 0f, 0.2f));
        gun.Add(new AudioSource { Clip = Sounds.Get(Voice(row)), SpatialBlend = 1f, MinDistance = 2f, MaxDistance = 30f, Volume = 0.6f });
        gun.Add(new ShooterBullet
        {
            weaponId = GunId(row),
            weaponType = Shooter.WeaponType.Rifle,
            bulletPrefab = Templates.Get(row.Shot),
            bulletsAtOnce = 1,
            damage = row.Damage,
            fireRate = row.Rate,
            clipSize = 30,
            reloadTime = 1.5f,
            spreadX = 2f,
            spreadY = 2f,
            distance = row.Range,
            infiniteAmmo = true,
        });
    }

    /// <summary>
    /// Healing is tested first, so the mender sounds like a laser though it fires pistol rounds.
    /// For rifle rounds the rate is tested before the range: the hornet at 300 is an SMG, the
    /// longshot at 30 rounds and 80 m a sniper. The elemental bolts match no name and take the
    /// plasma sound.
    /// </summary>
    static string Voice(DroneRow row) => row.Damage < 0f ? "shot_laser" : row.Shot switch
    {
        "bullet_pistol" => "shot_pistol",
        "bullet_rifle" => row.Rate >= 300f ? "shot_smg" : row.Range >= 60f ? "shot_sniper" : "shot_rifle",
        "bullet_launcher" => "shot_cannon",
        _ => "shot_plasma",
    };

    /// <summary>
    /// Puts every part on the one vertex-coloured material, which is also how the customizer tells
    /// paintable parts from glowing ones.
    /// </summary>
    static void Mesh(Entity part, string name, Func<MeshBuilder, MeshBuilder> build) =>
        part.Add(new MeshRenderer(build(new MeshBuilder()).ToMesh(name), Paints.VertexPaint));
}
