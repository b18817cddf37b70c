using Orbfall.Game;
using static Orbfall.Game.ActionsController;

namespace Orbfall.Content;

/// <summary>
/// The four special abilities, charged by kills: an artillery volley called down on a marker, a lance of arcs along
/// the aim, a sentry turret put down ahead, and a pulse that turns nearby machines to the player's side. Each is
/// the Ultimate action, so other copies replay its guns.
/// </summary>
public static class SpecialAbilities
{
    public const string Volley = "ability_thunder_volley", ArcLance = "ability_arc_lance", SentryDrop = "ability_sentry_drop",
        HackStorm = "ability_hack_storm";

    /// <summary>The templates a special ability puts down.</summary>
    public const string HackBeacon = "deploy_hack_beacon", HackMark = "fx_hack_mark";

    /// <summary>The rocket seen to leave the volley's launcher; the shell that falls on the marker is another.</summary>
    public const string VolleyRocket = "fx_volley_rocket";

    /// <summary>Template names by special ability id.</summary>
    public static readonly string[] ById = [Volley, ArcLance, SentryDrop, HackStorm];

    public static void Register()
    {
        Templates.Register(HackMark, e => HackMarkLook(e));
        Templates.Register(HackBeacon, e => HackBeaconBuild(e));
        Templates.Register(VolleyRocket, e => VolleyRocketBuild(e));
        Templates.Register(Volley, e => VolleyBuild(e));
        Templates.Register(ArcLance, e => ArcLanceBuild(e));
        Templates.Register(SentryDrop, e => SentryDropBuild(e));
        Templates.Register(HackStorm, e => HackStormBuild(e));
    }

    /// <summary>The fields every special ability shares: the Ultimate action, charged by kill energy, never out of charges.</summary>
    static T Special<T>(T a, float cooldown, float action, float fire) where T : AbilityActivator
    {
        a.actionType = ActionType.Ultimate;
        a.energyPrice = 500;
        a.startAmmo = AbilityActivator.UnlimitedAmmo;
        a.maxAmmo = 1;
        a.regularCooldownTime = a.regenCooldownTime = cooldown;
        a.activationTime = action;
        a.fireTime = fire;
        return a;
    }

    static AudioSource Voice(Entity e, string sound) => e.Add(new AudioSource { Clip = Sounds.Get(sound), SpatialBlend = 1f, MinDistance = 2f, MaxDistance = 40f });

    /// <summary>Three shells that burst one after another where the ground marker rests; the marker shows while the call is made.</summary>
    static void VolleyBuild(Entity e)
    {
        var a = e.Add(Special(new AbilityActivatorShooter(), 30f, 1.4f, 0.6f));
        a.aimingType = AbilityActivator.AimingType.DirectionalSingle;
        a.minDistance = 8f;
        a.maxDistance = 35f;
        a.audioEffect = Voice(e.Child("CallSound"), "alarm_warning");
        a.aimingEffect = Marker(e, Paints.AmberColor, 4f);
        var launcher = e.Child("Launcher", at: new Vector3(0f, 0.55f, -0.3f));
        AbilityLooks.Paint(launcher, "volley launcher", b => b
            .ChamferBox(Vector3.Zero, new Vector3(0.4f, 0.2f, 0.3f), 0.04f, Paints.GunmetalColor, Paints.GunmetalLightColor)
            .Box(new Vector3(0f, 0.11f, 0f), new Vector3(0.3f, 0.02f, 0.2f), MeshBuilder.Glow(Paints.AmberColor)));
        for (int i = 0; i < 3; i++)
        {
            var gun = launcher.Child("Shell" + i, at: new Vector3((i - 1) * 0.12f, 0.1f, 0f));
            gun.Add(new AudioSource { Clip = Sounds.Get("shot_cannon"), SpatialBlend = 1f, MaxDistance = 80f });
            // Each shot sends a rocket up out of the launcher, leaning back, as the casing port of a gun would throw a case.
            gun.Child("ShellOut", at: new Vector3(0f, 0.05f, 0f), euler: new Vector3(-70f, 0f, 0f));
            gun.Add(new ShooterBullet
            {
                shellPrefab = Templates.Get(VolleyRocket),
                weaponId = AbilityCatalogue.WeaponIdBase + 0,
                bulletPrefab = Templates.Get(ShotRows.Rocket.Name),
                bulletsAtOnce = 1,
                damage = 90f,
                fireRate = 60f,
                infiniteAmmo = true,
                // One after another: the controlling copy delays each; the others replay each as it is announced.
                shootDelayTime = 0.25f * i,
                rpcSendPosition = true,
                rpcSendRotation = true,
            });
        }
    }

    /// <summary>A slim rocket that climbs away on a plume of fire and smoke; its motor burns out before it is gone.</summary>
    static void VolleyRocketBuild(Entity e)
    {
        var shape = new MeshBuilder()
            .Tube([new Vector3(0f, 0f, -0.2f), new Vector3(0f, 0f, 0.12f), new Vector3(0f, 0f, 0.24f)], [0.045f, 0.045f, 0f], 8, Paints.GunmetalColor)
            .Tube([new Vector3(0f, 0f, -0.2f), new Vector3(0f, 0f, -0.14f)], [0.05f, 0.05f], 8, MeshBuilder.Glow(Paints.AmberColor));
        e.Child("Body").Add(new MeshRenderer(shape.ToMesh("volley rocket"), Paints.VertexPaint) { CastShadows = false });
        var plume = e.Child("Plume", at: new Vector3(0f, 0f, -0.22f), euler: new Vector3(0f, 180f, 0f)).Add(new ParticleSystem
        {
            Looping = true,
            RateOverTime = 70f,
            MaxParticles = 90,
            StartLifetime = new FloatRange(0.4f, 0.8f),
            StartSpeed = new FloatRange(1f, 3f),
            StartSize = new FloatRange(0.15f, 0.35f),
            SizeOverLifetime = (0.6f, 2.4f),
            ColorOverLifetime = new Gradient((0f, Color.Hex("#FFD27A")), (0.15f, Paints.AmberColor), (0.4f, new Color(0.4f, 0.38f, 0.36f, 0.6f)), (1f, new Color(0.55f, 0.53f, 0.5f, 0f))),
            Angle = 8f,
            Radius = 0.03f,
            SimulationSpace = ParticleSpace.World,
            Material = new Material("Volley plume", Shading.Transparent),
        });
        e.Add(new FakeRocketFlyUp { maxLifeTime = 1.6f, startSpeed = 12f });
        e.Add(new ParticlesSmoothDisable { maxLifeTime = 1.6f, smoothPS = plume });
    }

    /// <summary>Two shoulder emitters that pour arcs along the aim for the whole fire window.</summary>
    static void ArcLanceBuild(Entity e)
    {
        var a = e.Add(Special(new AbilityActivatorShooter(), 35f, 3f, 2.5f));
        a.aimingType = AbilityActivator.AimingType.Directional;
        a.audioEffectFire = Voice(e.Child("ChargeSound"), "explosion_electric");
        foreach (float x in (float[])[-1f, 1f])
        {
            var emitter = e.Child(x < 0 ? "EmitterLeft" : "EmitterRight", at: new Vector3(x * 0.42f, 0.45f, 0.1f));
            AbilityLooks.Paint(emitter, "arc emitter", b => b
                .Cylinder(Vector3.Zero, 0.08f, 0.3f, 8, Paints.GunmetalColor)
                .Torus(new Vector3(0f, 0.12f, 0f), 0.09f, 0.02f, 10, 4, MeshBuilder.Glow(Paints.AllyGlowColor)));
            emitter.Child("BarrelEnd", at: new Vector3(0f, 0f, 0.3f));
            emitter.Add(new AudioSource { Clip = Sounds.Get("shot_laser"), SpatialBlend = 1f, MaxDistance = 60f });
            emitter.Add(new ShooterBullet
            {
                weaponId = AbilityCatalogue.WeaponIdBase + 1,
                bulletPrefab = Templates.Get(DroneShots.Arc.Name),
                damage = 28f,
                fireRate = 110f,
                bulletsAtOnce = 2,
                spreadX = 1.5f,
                spreadY = 1.5f,
                distance = 60f,
                infiniteAmmo = true,
                rpcSendRotation = true,
            });
        }
    }

    /// <summary>Puts down an allied sentry turret a few metres ahead; one stands at a time.</summary>
    static void SentryDropBuild(Entity e)
    {
        var a = e.Add(Special(new AbilityActivatorDrone(), 40f, 1f, 0.6f));
        a.spawnPrefab = Templates.Get(DroneTemplates.SentryName);
        a.maxActorsOnScene = 1;
        a.audioEffectFire = Voice(e.Child("DropSound"), "drone_launch");
        e.Child("BarrelEnd", at: new Vector3(0f, -FirstRobot.GunHeight, 3f));
    }

    /// <summary>Sends out a pulse that turns the computer units round the player to its side for a while.</summary>
    static void HackStormBuild(Entity e)
    {
        var a = e.Add(Special(new AbilityActivatorDrone(), 45f, 1.2f, 0.6f));
        a.spawnPrefab = Templates.Get(HackBeacon);
        a.searchableCharacterType = SearchableCharacter.SearchableCharacterType.Building;
        a.maxActorsOnScene = 8;
        a.setDroneProtector = false;
        a.audioEffectFire = Voice(e.Child("PulseSound"), "explosion_electric");
        e.Child("BarrelEnd", at: new Vector3(0f, -FirstRobot.GunHeight + 0.1f, 0f));
    }

    /// <summary>The beacon the pulse comes from: it hacks on every copy, where each unit's own copy takes it, and is gone in a few seconds.</summary>
    static void HackBeaconBuild(Entity e)
    {
        e.Add(new NetworkView());
        e.Add(new NetworkAgent());
        e.Add(new CharacterStats { maxHealth = 50f, currentHealth = 50f, power = 0, searchableCharacterType = SearchableCharacter.SearchableCharacterType.Building });
        e.Add(new DroneSelfDestrucor { totalLifeTime = 4f });
        var field = e.Child("Field", at: new Vector3(0f, 1f, 0f));
        field.Add(new HackField { hackDistance = 14f, hackTime = 15f, totalLifeTime = 2.5f, hitEffectPrefab = Templates.Get(HackMark) });
        var wave = field.Child("Wave");
        wave.Add(new MeshRenderer(new MeshBuilder().Sphere(Vector3.Zero, 1f, 20, 12, MeshBuilder.Glow(AbilityLooks.HackColor)).ToMesh("hack wave"),
            new Material("Hack wave", Shading.Additive) { Color = AbilityLooks.HackColor.WithAlpha(0.35f) })
        { CastShadows = false });
        wave.Add(new ForceFieldSimple { fullSize = 14f, totalLifeTime = 2f, prewarmTime = 0.6f });
        AbilityLooks.GroundRing(e, 14f, AbilityLooks.HackColor);
        e.Add(new AudioSource { Clip = Sounds.Get("explosion_electric"), PlayOnEnable = true, SpatialBlend = 1f, MaxDistance = 50f });
    }

    /// <summary>A violet crown that hovers over a hacked unit for as long as the hack lasts.</summary>
    static void HackMarkLook(Entity e)
    {
        var crown = e.Child("Crown", at: new Vector3(0f, 2.4f, 0f));
        crown.Add(new MeshRenderer(new MeshBuilder().Torus(Vector3.Zero, 0.45f, 0.05f, 20, 4, MeshBuilder.Glow(AbilityLooks.HackColor))
            .Cone(new Vector3(0f, 0.05f, 0f), 0.12f, 0.25f, 4, MeshBuilder.Glow(AbilityLooks.HackColor)).ToMesh("hack mark"), Paints.VertexPaint)
        { CastShadows = false });
        // As the unit is taken over, an uplink flashes from its crown into the sky and thins away; the crown stays.
        var uplink = crown.Child("Uplink", euler: new Vector3(-90f, 0f, 0f));
        var beam = uplink.Add(new LineRenderer(UplinkGlow) { UseWorldSpace = false, StartWidth = 0.16f, EndWidth = 0.16f });
        beam.StartColor = AbilityLooks.HackColor;
        beam.EndColor = AbilityLooks.HackColor.WithAlpha(0f);
        beam.PositionCount = 2;
        uplink.Add(new LaserRay { maxLength = 40f, maxLifeTime = 0.8f, noAutoDisable = true });
        e.Add(new HitEffect { maxLifeTime = 15f });
    }

    static readonly Material UplinkGlow = new("Hack uplink", Shading.Additive);

    /// <summary>Metres above the mark the volley's shells appear, so they are seen to fall.</summary>
    public const float VolleyDrop = 15f;

    /// <summary>
    /// The ground marker: a ring that settles on the ground the player looks at, probed from a point high above it. The
    /// aim point hangs <see cref="VolleyDrop"/> above the ground and faces straight down, so what is fired from it falls
    /// onto the ring.
    /// </summary>
    static Entity Marker(Entity e, Color colour, float radius)
    {
        var marker = e.Child("AimingMarker");
        var upper = marker.Child("UpperPosition", at: new Vector3(0f, 20f, 0f));
        var lift = upper.Child("Lift", at: new Vector3(0f, VolleyDrop, 0f));
        var aim = lift.Child("HitPositionVertical", euler: new Vector3(90f, 0f, 0f));
        aim.Child("SpawnPoint");
        // Down the aim point's forward, on the ground, lying flat.
        var ring = aim.Child("Ring", at: new Vector3(0f, 0f, VolleyDrop), euler: new Vector3(-90f, 0f, 0f));
        // Thick enough to be seen at the far end of the range.
        ring.Add(new MeshRenderer(new MeshBuilder().Torus(Vector3.Zero, radius, 0.2f, 48, 4, MeshBuilder.Glow(colour))
            .Torus(Vector3.Zero, radius * 0.35f, 0.12f, 24, 4, MeshBuilder.Glow(colour)).ToMesh("aim marker"), Paints.VertexPaint)
        { CastShadows = false });
        marker.Add(new AbilityAimingEffect { upperPosition = upper, hitPositionVertical = aim });
        // It shows only while the call is aimed; off, it is no part of the ability's picture either.
        marker.SetActive(false);
        return marker;
    }
}
