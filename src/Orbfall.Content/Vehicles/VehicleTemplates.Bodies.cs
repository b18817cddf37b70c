/*
 * Builds the strider's and the tank's bodies, the part of a vehicle that Build leaves to a
 * function passed in. Build first gives the root its ComponentFinder and hangs the body below it
 * by the vehicle's height, so positions under the body are measured from the ground. Each builder
 * paints meshes, adds hit zones, wires up its movement effects and returns a Hull. Build then uses
 * that for the navigation agent, capsule, aiming and gun.
 */
using Orbfall.Game;

namespace Orbfall.Content;

public static partial class VehicleTemplates
{
    /// <summary>Metres from the ground to the turret's pivot, where each vehicle's root rides.</summary>
    const float StriderHeight = 3.1f, TankHeight = 2.1f;

    static readonly Color DustTint = Color.Hex("#B8A58A");
    static readonly Material DustPuff = new("Vehicle dust", Shading.Transparent);

    static readonly PartPaint Ally = PartPaint.Side(ally: true) with { Trim = Color.Hex("#4B535C") };

    /// <summary>
    /// A two-legged walker taller than two robots: a cockpit hull with a glass canopy on a pelvis and reversed knees,
    /// the battle platform that carries the hull, and a twin-cannon turret on top. Its legs stride at its speed.
    /// </summary>
    static Hull Strider(Entity root, Entity body, VehicleRow row)
    {
        // The names Pelvis, ThighL, ThighR, ShinL and ShinR must match VehicleMotions.Bones,
        // through which the stride clip moves these parts.
        var pelvis = body.Child("Pelvis", at: new Vector3(0f, 1.9f, 0f));
        Paint(pelvis, "Strider pelvis", b => b.ChamferBox(Vector3.Zero, new Vector3(1.1f, 0.4f, 0.8f), 0.08f, Ally.Joint, Ally.Trim));
        foreach (var (side, x) in new[] { ("L", -1f), ("R", 1f) })
        {
            var thigh = pelvis.Child("Thigh" + side, at: new Vector3(x * 0.75f, 0f, 0f));
            Paint(thigh, "Strider thigh", b => RobotParts.Limb(b.ChamferBox(new Vector3(x * 0.12f, 0f, 0f), new Vector3(0.3f, 0.5f, 0.5f), 0.05f, Ally.Main),
                new LimbSpec("Strider thigh", 1f, 0.3f, LimbStyle.Piston), Ally));
            // The shin hangs from the thigh, so the thigh's swing carries it and the clip only
            // adds the knee's bend. The knee is 1.9 - 1 = 0.9 m above the ground.
            var shin = thigh.Child("Shin" + side, at: new Vector3(0f, -1f, 0f));
            Paint(shin, "Strider shin", b => RobotParts.Limb(b, new LimbSpec("Strider shin", 0.9f, 0.26f, LimbStyle.Strut), Ally)
                .ChamferBox(new Vector3(0f, -0.92f, 0.12f), new Vector3(0.46f, 0.14f, 0.8f), 0.04f, Ally.Trim, Ally.Joint));
            // The zone is 0.9 m tall and centred 0.45 m below the knee, so it reaches from the
            // knee to the ground and moves with the leg.
            Plate(shin, new Vector3(0f, -0.45f, 0f), new Vector3(0.36f, 0.9f, 0.4f));
        }
        // The hull hangs from the body and not the pelvis, so the stride's bob and roll do not
        // shake the turret and the gun.
        var hull = body.Child("Hull", at: new Vector3(0f, 2.5f, 0f));
        Paint(hull, "Strider hull", b => b.ChamferBox(Vector3.Zero, new Vector3(1.7f, 0.9f, 1.9f), 0.14f, Ally.Main, Ally.Trim)
            .Wedge(new Vector3(0f, 0.1f, 1.15f), new Vector3(1.3f, 0.6f, 0.5f), Ally.Trim)
            .Box(new Vector3(0f, -0.2f, 0.96f), new Vector3(1.2f, 0.05f, 0.04f), MeshBuilder.Glow(Ally.Glow))
            .Box(new Vector3(0f, 0.47f, -0.4f), new Vector3(0.9f, 0.04f, 0.6f), MeshBuilder.Glow(Ally.Glow)));
        // The canopy has the glass material, so Build, which collects only renderers with the
        // vertex paint, leaves it out of the player's paints.
        hull.Child("Canopy", at: new Vector3(0f, 0.25f, 0.75f)).Add(new MeshRenderer(new MeshBuilder()
            .ChamferBox(Vector3.Zero, new Vector3(0.9f, 0.35f, 0.5f), 0.1f, Color.White).ToMesh("Strider canopy"), Paints.Glass));
        Plate(hull, Vector3.Zero, new Vector3(1.7f, 0.9f, 1.9f));
        // The tower's pivot is 2.5 + 0.6 = 3.1 m up, which equals StriderHeight; moving either
        // part means changing that constant too.
        var tower = Turret(hull, new Vector3(0f, 0.6f, -0.1f), new Vector3(1.1f, 0.4f, 1.1f), "Strider");
        // The tower turns sideways and the mount under it tilts, so the socket and its gun follow
        // both.
        var mount = tower.Child("TowerVertical", at: new Vector3(0f, 0.25f, 0.35f));
        var socket = mount.Child("GunSocketRight", at: new Vector3(0.2f, 0f, 0.2f));
        // The animator has to sit on the body itself, where Build looks for it when it sets up the
        // turret's animation control.
        var animator = body.Add(new Animator(VehicleMotions.Legs()));
        root.Add(new BattlePlatformSpeed { animator = animator, animMultipleStates = true, moveParticles = Dust(body, "StriderDust") });
        root.Get<ComponentFinder>()!.battlePlatform = hull;
        root.Get<ComponentFinder>()!.bodyAnimator = animator;
        // The radius and height size both the navigation agent and the capsule. With 3.6 m here
        // the capsule's centre is 1.8 - 3.1 = -1.3 from the root, so its foot is on the ground.
        return new Hull(tower, mount, socket, hull, 1.3f, 3.6f);
    }

    /// <summary>A low tracked hull with sloped plates, a heavy turret and a long gun; its tracks run at its speed and raise dust.</summary>
    static Hull Tank(Entity root, Entity body, VehicleRow row)
    {
        var tracks = new List<Entity>();
        var wheels = new List<Entity>();
        foreach (float x in (float[])[-1f, 1f])
        {
            var track = body.Child("Track", at: new Vector3(x * 1.15f, 0.45f, 0f));
            Paint(track, "Tank track", b => RobotParts.Track(b, RobotParts.Tracks[0], Ally));
            tracks.Add(track);
            for (int i = 0; i < 4; i++)
            {
                // Four wheels 0.73 m apart, at -1.1, -0.37, 0.36 and 1.09 along the track, set to
                // its outer side by the sign of x.
                var wheel = track.Child("RoadWheel", at: new Vector3(x * 0.27f, -0.05f, -1.1f + i * 0.73f));
                Paint(wheel, "Tank road wheel", b => RobotParts.Wheel(b, new WheelSpec("Road wheel", 0.26f, 0.06f, 5), Ally));
                wheels.Add(wheel);
            }
        }
        var hull = body.Child("Hull", at: new Vector3(0f, 1.05f, 0f));
        Paint(hull, "Tank hull", b => b.ChamferBox(Vector3.Zero, new Vector3(1.8f, 0.6f, 3f), 0.12f, Ally.Main, Ally.Trim)
            .Wedge(new Vector3(0f, 0.05f, 1.7f), new Vector3(1.7f, 0.5f, 0.5f), Ally.Trim)
            .Box(new Vector3(0f, 0.31f, -1.2f), new Vector3(1.2f, 0.04f, 0.3f), MeshBuilder.Glow(Ally.Glow)));
        // This box is wider than the painted hull because the tracks have no zone of their own: it
        // reaches 1.45 m to each side, past the track centres at 1.15 m.
        Plate(hull, Vector3.Zero, new Vector3(2.9f, 1.2f, 3.2f));
        var tower = Turret(hull, new Vector3(0f, 0.5f, -0.2f), new Vector3(1.5f, 0.5f, 1.7f), "Tank");
        var mount = tower.Child("TowerVertical", at: new Vector3(0f, 0.15f, 0.75f));
        var socket = mount.Child("GunSocketRight", at: new Vector3(0f, 0f, 0.1f));
        var dust = Dust(body, "TankDust");
        root.Add(new TankTrackControl { rend = tracks[0].Get<MeshRenderer>(), wheels = wheels, dustParticleSystem = dust.Get<ParticleSystem>(), speedCoeff = -0.8f });
        // The track control holds the particle system, not its entity, so the entity that Dust
        // switched off is made active here. The strider hands over the entity and leaves it off.
        dust.SetActive(true);
        root.Get<ComponentFinder>()!.battlePlatform = hull;
        return new Hull(tower, mount, socket, hull, 1.6f, 2.4f);
    }

    /// <summary>The turret's tower, turning on a glowing ring at <paramref name="at"/> on the hull.</summary>
    static Entity Turret(Entity hull, Vector3 at, Vector3 size, string name)
    {
        // All parts scale with the size given: the tank's 1.5 m width gives a ring of 0.675 m
        // radius. The hit zone is a child of the tower and turns with it.
        var tower = hull.Child("TowerHorizontal", at: at);
        Paint(tower, name + " turret", b => b.Cylinder(new Vector3(0f, -size.Y * 0.45f, 0f), size.X * 0.45f, 0.08f, 14, MeshBuilder.Glow(Ally.Glow))
            .ChamferBox(new Vector3(0f, 0f, 0f), size, 0.1f, Ally.Main, Ally.Trim)
            .Wedge(new Vector3(0f, 0f, size.Z * 0.6f), new Vector3(size.X * 0.8f, size.Y * 0.8f, size.Z * 0.3f), Ally.Trim)
            .Box(new Vector3(0f, size.Y * 0.52f, -size.Z * 0.2f), new Vector3(size.X * 0.5f, 0.03f, 0.06f), MeshBuilder.Glow(Ally.Glow)));
        Plate(tower, Vector3.Zero, size);
        return tower;
    }

    /// <summary>A low puff of ground-coloured dust behind the vehicle while it moves, made inactive; the escorted carrier's tracks raise it too.</summary>
    internal static Entity Dust(Entity body, string name, float behind = 0.8f)
    {
        var dust = body.Child(name, at: new Vector3(0f, 0.1f, -behind));
        // Simulating in world space leaves the puffs where they were raised as the vehicle drives
        // on. At 18 a second living up to 1.4 s, about 25 exist at once, well under the limit of
        // 48.
        dust.Add(new ParticleSystem
        {
            RateOverTime = 18f,
            StartLifetime = new FloatRange(0.8f, 1.4f),
            StartSpeed = new FloatRange(0.4f, 1.2f),
            StartSize = new FloatRange(0.6f, 1.1f),
            StartRotation = new FloatRange(0f, 360f),
            SizeOverLifetime = (0.6f, 2f),
            ColorOverLifetime = new Gradient((0f, DustTint.WithAlpha(0.5f)), (1f, DustTint.WithAlpha(0f))),
            SimulationSpace = ParticleSpace.World,
            Shape = ParticleShape.Sphere,
            Radius = 0.6f,
            MaxParticles = 48,
            Material = DustPuff,
        });
        dust.SetActive(false);
        return dust;
    }
}
