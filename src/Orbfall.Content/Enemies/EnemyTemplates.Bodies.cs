using Orbfall.Game;

namespace Orbfall.Content;

public static partial class EnemyTemplates
{
    /// <summary>
    /// The computer side's glowing strips, on its units and its bases. Glowing paint is driven past white, which pulls an orange toward yellow on
    /// screen; this deeper red comes out red-orange.
    /// </summary>
    public static readonly Color HostileGlow = Color.Hex("#FF2000");

    static readonly PartPaint Hostile = PartPaint.Side(ally: false) with { Glow = HostileGlow };

    static EnemyFrame Body(Entity unit, Entity body, EnemyRow row) => row.Role switch
    {
        EnemyRole.Spider => Spider(unit, body, row),
        EnemyRole.Flyer => Flyer(unit, body, row),
        EnemyRole.Turret => Turret(body, row),
        EnemyRole.Tank => Tank(unit, body, row),
        EnemyRole.Kamikaze => Mite(unit, body, row),
        EnemyRole.Beast => Beast(unit, body, row),
        EnemyRole.Carrier => Carrier(unit, body, row),
        _ => Walker(unit, body, row),
    };

    static TorsoSpec WalkerTorso(EnemyRow row) =>
        RobotParts.Torsos[row.Role switch { EnemyRole.Medic => 3, EnemyRole.Boss => 1, _ => row.Tier >= 3 ? 1 : 0 }];

    static HeadSpec WalkerHead(EnemyRow row) => RobotParts.Heads[row.Role == EnemyRole.Boss ? 7 : row.Tier >= 3 ? 10 : 0];

    /// <summary>
    /// An upright robot on two legs holding its gun in both hands, on the humanoid skeleton; medics carry a pack, bosses
    /// the heavy trunk and a crest. It yaws and pitches its aim on platforms of the unit, and its body turns after them.
    /// </summary>
    static EnemyFrame Walker(Entity unit, Entity body, EnemyRow row)
    {
        var animation = RobotRig.Build(body, WalkerTorso(row), WalkerHead(row), Hostile, Layers.Flesh, row.Speed, out var socket);
        var horizontal = unit.Child("WeaponPlatformHorizontal", at: new Vector3(0f, RobotRig.HolderHeight * row.Size, 0f));
        var vertical = horizontal.Child("WeaponPlatformVertical");
        var lookAt = vertical.Child("FactLookAt", at: new Vector3(0f, 0f, 30f));
        animation.lookAtObj = lookAt;
        var chest = body.Find(RobotBones.Chest)!;
        return new EnemyFrame(chest, socket, body.Child("HealthBar", at: new Vector3(0f, 2.2f, 0f)), 1.9f, 0.4f, horizontal, vertical, lookAt, animation);
    }

    /// <summary>A low hull on four splayed legs.</summary>
    static EnemyFrame Spider(Entity unit, Entity body, EnemyRow row)
    {
        var hull = body.Child("Hull", at: new Vector3(0f, 0.55f, 0f));
        Paint(hull, row.Name + " hull", b => b.ChamferBox(Vector3.Zero, new Vector3(0.8f, 0.32f, 0.9f), 0.06f, Hostile.Main, Hostile.Trim)
            .Box(new Vector3(0f, 0.17f, 0.2f), new Vector3(0.5f, 0.03f, 0.3f), MeshBuilder.Glow(Hostile.Glow)));
        // The head and gun turn together on the hull.
        var platform = hull.Child("WeaponPlatformHorizontal", at: new Vector3(0f, 0.16f, 0.2f));
        Paint(platform.Child("Head", at: new Vector3(0f, 0f, 0.18f)), row.Name + " head", b => RobotParts.Head(b, RobotParts.Heads[2], Hostile));
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            // Each leg swings on a hip of its own, upright, so the scuttle turns it about the hull's up axis.
            var hip = hull.Child(EnemyMotions.SpiderHip(x, z), at: new Vector3(x * 0.38f, 0f, z * 0.35f));
            var leg = hip.Child("Leg", euler: new Vector3(z * -20f, 0f, x * -70f));
            Paint(leg, row.Name + " leg", b => RobotParts.Limb(b, RobotParts.Limbs[6], Hostile));
            Paint(leg.Child("Foot", at: new Vector3(0f, -0.7f, 0f), euler: new Vector3(0f, 0f, x * 100f)), row.Name + " foot",
                b => RobotParts.Limb(b, RobotParts.Limbs[7], Hostile));
        }
        HitZone(hull, Vector3.Zero, new Vector3(0.8f, 0.34f, 0.9f));
        var socket = platform.Child("GunSocketRight", at: new Vector3(0f, -0.11f, 0.42f));
        // A body that only walks: its simple control writes the pace in m/s (5 x speed x 1/5) for the scuttle.
        body.Add(new Animator(EnemyMotions.Spider()));
        body.Add(new HumanoidAnimationControlSimple { actorSpeedCoeff = 5f / row.Size });
        return new EnemyFrame(hull, socket, body.Child("HealthBar", at: new Vector3(0f, 1.2f, 0f)), 0.9f, 0.6f, platform);
    }

    /// <summary>A drone hull between two thrust rings; it floats above the ground.</summary>
    static EnemyFrame Flyer(Entity unit, Entity body, EnemyRow row)
    {
        var hull = body.Child("Hull", at: new Vector3(0f, 0.3f, 0f));
        Paint(hull, row.Name + " hull", b => RobotParts.Torso(b, RobotParts.Torsos[2], Hostile));
        foreach (float x in (float[])[-1f, 1f])
            Paint(hull.Child("Rotor", at: new Vector3(x * 0.6f, 0.25f, 0f)), row.Name + " rotor",
                b => b.Torus(Vector3.Zero, 0.28f, 0.05f, 14, 6, Hostile.Trim).Cylinder(Vector3.Zero, 0.05f, 0.1f, 8, MeshBuilder.Glow(Hostile.Glow)));
        var platform = hull.Child("WeaponPlatformHorizontal", at: new Vector3(0f, 0.2f, 0f));
        Paint(platform.Child("Eye", at: new Vector3(0f, 0f, 0.2f)), row.Name + " eye", b => RobotParts.Head(b, RobotParts.Heads[3], Hostile));
        HitZone(hull, new Vector3(0f, 0.23f, 0f), new Vector3(0.5f, 0.5f, 0.32f));
        var socket = platform.Child("GunSocketRight", at: new Vector3(0f, -0.15f, 0.32f));
        // It banks into its turns and dips its nose as it speeds up; the body that banks is the one sampled, and it
        // stays put as it turns, so a tilt never feeds itself.
        unit.Add(new SpaceshipAnimationControl { krengenPlatform = body, tangagePlatform = hull });
        return new EnemyFrame(hull, socket, body.Child("HealthBar", at: new Vector3(0f, 1.1f, 0f)), 0.8f, 0.5f, platform);
    }

    /// <summary>A squat gun drum on a ringed pedestal; it does not move.</summary>
    static EnemyFrame Turret(Entity body, EnemyRow row)
    {
        Paint(body.Child("Pedestal"), row.Name + " pedestal", b => b.Cylinder(new Vector3(0f, 0.3f, 0f), 0.55f, 0.6f, 10, Hostile.Trim, 0.05f)
            .Cylinder(new Vector3(0f, 0.62f, 0f), 0.45f, 0.05f, 10, MeshBuilder.Glow(Hostile.Glow)));
        // The drum turns on its pedestal.
        // Seated on the pedestal's glowing ring, not floating over it.
        var platform = body.Child("WeaponPlatformHorizontal", at: new Vector3(0f, 0.66f, 0f));
        var drum = platform.Child("Drum");
        Paint(drum, row.Name + " drum", b => RobotParts.Head(b, new HeadSpec("Sentry", HeadShape.Drum, new(0.7f, 0.5f, 0.7f), VisorKind.Slit, Antennae: 2), Hostile));
        HitZone(drum, new Vector3(0f, 0.25f, 0f), new Vector3(0.72f, 0.52f, 0.72f));
        HitZone(body, new Vector3(0f, 0.3f, 0f), new Vector3(1f, 0.6f, 1f), Layers.HitZoneHard);
        var socket = drum.Child("GunSocketRight", at: new Vector3(0f, 0.25f, 0.5f));
        var lookAt = drum.Child("FactLookAt", at: new Vector3(0f, 0.25f, 30f));
        SideBarrels(drum, row);
        return new EnemyFrame(drum, socket, body.Child("HealthBar", at: new Vector3(0f, 1.8f, 0f)), 1.5f, 0.6f, platform, LookAt: lookAt);
    }

    /// <summary>Two cannons on the drum's flanks that turn in to meet where the turret aims.</summary>
    static void SideBarrels(Entity drum, EnemyRow row)
    {
        // The meeting point is set in the mount's own units, so the mount undoes the body's size and counts in metres.
        var mount = drum.Child("SideBarrels", at: new Vector3(0f, 0.22f, 0.1f));
        mount.LocalScale = new Vector3(1f / row.Size);
        var barrel = new MeshBuilder()
            .Tube([Vector3.Zero, new Vector3(0f, 0f, 0.5f)], [0.07f, 0.05f], 8, Hostile.Trim)
            .Tube([new Vector3(0f, 0f, 0.44f), new Vector3(0f, 0f, 0.5f)], [0.058f, 0.058f], 8, MeshBuilder.Glow(Hostile.Glow))
            .ToMesh(row.Name + " side barrel");
        var left = mount.Child("SideBarrelLeft", at: new Vector3(-0.42f * row.Size, 0f, 0f));
        var right = mount.Child("SideBarrelRight", at: new Vector3(0.42f * row.Size, 0f, 0f));
        left.LocalScale = right.LocalScale = new Vector3(row.Size);
        left.Add(new MeshRenderer(barrel, Paints.VertexPaint));
        right.Add(new MeshRenderer(barrel, Paints.VertexPaint));
        mount.Add(new GunsTargetingSystem { gun1 = left, gun2 = right, localTarget = mount.Child("MeetingPoint", at: new Vector3(0f, 0f, 5f)) });
    }

    /// <summary>A heavy hull on two tracks with a launcher on top.</summary>
    static EnemyFrame Tank(Entity unit, Entity body, EnemyRow row)
    {
        var wheels = new List<Entity>();
        foreach (float x in (float[])[-1f, 1f])
        {
            // The track unit runs along its own z already, as the hull does.
            var track = body.Child("Track", at: new Vector3(x * 0.75f, 0.2f, 0f));
            Paint(track, row.Name + " track", b => RobotParts.Track(b, RobotParts.Tracks[1], Hostile));
            foreach (float z in (float[])[-0.35f, 0.35f])
            {
                var hub = body.Child("Hub", at: new Vector3(x * 0.88f, 0.2f, z));
                Paint(hub, row.Name + " hub", b => RobotParts.Wheel(b, new WheelSpec("Hub", 0.14f, 0.05f, 4), Hostile));
                wheels.Add(hub);
            }
        }
        // The tracks run and the hubs turn at its pace.
        unit.Add(new TankTrackControl { rend = body.Find("Track")!.Get<MeshRenderer>(), wheels = wheels, speedCoeff = -1f / (MathF.Tau * 0.14f * row.Size) });
        var hull = body.Child("Hull", at: new Vector3(0f, 0.75f, 0f));
        Paint(hull, row.Name + " hull", b => b.ChamferBox(Vector3.Zero, new Vector3(1.2f, 0.5f, 1.5f), 0.08f, Hostile.Main, Hostile.Trim)
            .Box(new Vector3(0f, 0.26f, 0.5f), new Vector3(0.9f, 0.03f, 0.06f), MeshBuilder.Glow(Hostile.Glow)));
        var platform = hull.Child("WeaponPlatformHorizontal", at: new Vector3(0f, 0.4f, -0.1f));
        var turret = platform.Child("Turret");
        Paint(turret, row.Name + " turret", b => RobotParts.Head(b, RobotParts.Heads[10], Hostile));
        HitZone(hull, Vector3.Zero, new Vector3(1.2f, 0.52f, 1.5f));
        HitZone(body, new Vector3(0f, 0.35f, 0f), new Vector3(1.9f, 0.7f, 1.3f), Layers.HitZoneHard);
        var socket = turret.Child("GunSocketRight", at: new Vector3(0f, 0.1f, 0.4f));
        // The sensor mast turns with the turret but stands upright however the hull rolls over the ground.
        var mast = turret.Child("SensorMast", at: new Vector3(-0.25f, 0.2f, -0.25f));
        Paint(mast, row.Name + " mast", b => b.Tube([Vector3.Zero, new Vector3(0f, 0.55f, 0f)], [0.025f, 0.015f], 6, Hostile.Trim)
            .Sphere(new Vector3(0f, 0.58f, 0f), 0.04f, 6, 4, MeshBuilder.Glow(Hostile.Glow)));
        mast.Add(new FreezeRotation { weaponPlatform = platform });
        return new EnemyFrame(turret, socket, body.Child("HealthBar", at: new Vector3(0f, 1.8f, 0f)), 1.4f, 0.9f, platform);
    }

    static void Paint(Entity part, string name, Func<MeshBuilder, MeshBuilder> build) =>
        part.Add(new MeshRenderer(build(new MeshBuilder()).ToMesh(name), Paints.VertexPaint));

    /// <summary>A box that takes hits for the unit; flesh by default, plated parts on the hard layers.</summary>
    static void HitZone(Entity part, Vector3 center, Vector3 size, int layer = Layers.Flesh)
    {
        var zone = part.Child("HitZone");
        zone.Layer = layer;
        zone.Add(new BoxCollider { Center = center, Size = size });
        zone.Add(new DamageReciever());
    }
}
