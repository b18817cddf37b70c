/*
 * Adds the yard's smoke, sparks, drone and lamp light, plus the camera that views it all. Build
 * calls Effects after Scenery, because the lamp light hangs on a prop that Scenery creates and is
 * looked up by name. Sound runs later and finds the entities made here by the names "Smoke",
 * "Sparks" and "Drone", so renaming one silently drops its audio.
 */
using Orbfall.Content;

namespace Orbfall.TestKit;

public static partial class SampleYard
{
    static void Effects()
    {
        // Halfway between the two barrels at (-6, 6.5) and (-5.2, 7.3) on the ground plane; these
        // points are typed by hand, so they don't follow a change in Placements.
        Smoke(new Vector3(-5.6f, 1.1f, 6.9f));
        Sparks(new Vector3(2.5f, 2.5f, -4f));
        Drone(new Vector3(0f, 4f, 2f));
        var lamp = Scenes.FindByName("Lamp");
        // With no "Lamp" in the scene the whole chain is skipped and the yard just lacks this
        // light.
        lamp?.Child("Glow", at: new Vector3(0f, 4.6f, 0f)).Add(new Light { Kind = LightKind.Point, Color = Tones.Glow, Intensity = 1.6f, Range = 9f });
    }

    /// <summary>A burning barrel: slow grey smoke that swells and fades as it rises.</summary>
    static void Smoke(Vector3 at)
    {
        var e = Entity.Create("Smoke");
        e.LocalPosition = at;
        e.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        // At 14 particles a second living at most 3.5 s, about 49 are alive at once, under the cap
        // of 80; raise the cap along with rate or lifetime.
        e.Add(new ParticleSystem
        {
            RateOverTime = 14f,
            StartLifetime = new FloatRange(2.5f, 3.5f),
            StartSpeed = new FloatRange(1.2f, 1.8f),
            StartSize = new FloatRange(0.6f, 0.9f),
            StartRotation = new FloatRange(0f, 360f),
            SizeOverLifetime = (0.6f, 2.6f),
            ColorOverLifetime = new Gradient((0f, new Color(1f, 0.55f, 0.2f, 0.9f)), (0.15f, new Color(0.35f, 0.33f, 0.31f, 0.7f)), (1f, new Color(0.5f, 0.48f, 0.45f, 0f))),
            Angle = 12f,
            Radius = 0.25f,
            Drag = 0.4f,
            SimulationSpace = ParticleSpace.World,
            MaxParticles = 80,
            Material = new Material("Smoke", Shading.Transparent),
        });
    }

    /// <summary>Welding sparks off the crate stack: quick bright bursts that fall.</summary>
    static void Sparks(Vector3 at)
    {
        var e = Entity.Create("Sparks");
        e.LocalPosition = at;
        // Only the burst emits, as the rate is zero. Its 24 sparks live at most 0.7 s, less than
        // the 0.9 s duration, so they are gone before a cycle ends.
        e.Add(new ParticleSystem
        {
            Duration = 0.9f,
            RateOverTime = 0f,
            Bursts = [new ParticleBurst(0f, 24)],
            StartLifetime = new FloatRange(0.3f, 0.7f),
            StartSpeed = new FloatRange(3f, 6f),
            StartSize = new FloatRange(0.05f, 0.09f),
            StartColor = new ColorRange(Color.Hex("#FFE08A"), Color.Hex("#FF8A2A")),
            ColorOverLifetime = Gradient.Between(Color.White, Color.Hex("#FF5A1E").WithAlpha(0f)),
            Shape = ParticleShape.Sphere,
            Radius = 0.1f,
            GravityModifier = 1f,
            SimulationSpace = ParticleSpace.World,
            MaxParticles = 60,
            Material = new Material("Spark", Shading.Additive),
        });
    }

    /// <summary>A scout drone circling the yard, leaving a cyan trail.</summary>
    static void Drone(Vector3 centre)
    {
        var drone = Entity.Create("Drone");
        drone.LocalPosition = centre;
        // The glowing strip is 0.02 deep and centred at z 0.36, so it starts at 0.35, right on the
        // body's front face, and sticks out rather than being buried.
        var model = new MeshBuilder().ChamferBox(Vector3.Zero, new Vector3(0.7f, 0.22f, 0.7f), 0.08f, Paints.ArmourColor)
            .Box(new Vector3(0f, 0f, 0.36f), new Vector3(0.4f, 0.06f, 0.02f), MeshBuilder.Glow(Paints.AllyGlowColor))
            .ToMesh("Drone");
        drone.Add(new MeshRenderer(model, Paints.VertexPaint));
        drone.Add(new Circler { Centre = centre, Radius = 7f, Rate = 0.12f });
        drone.Add(new TrailRenderer(new Material("Trail", Shading.Additive))
        {
            Time = 1.4f,
            StartWidth = 0.25f,
            StartColor = Paints.AllyGlowColor,
            EndColor = Paints.AllyGlowColor.WithAlpha(0f),
        });
        drone.Child("Glow", at: new Vector3(0f, -0.2f, 0f)).Add(new Light { Kind = LightKind.Point, Color = Paints.AllyGlowColor, Intensity = 1.4f, Range = 5f });
    }

    static void Camera()
    {
        var cam = Entity.Create("Main Camera");
        cam.Tag = "MainCamera";
        cam.LocalPosition = new Vector3(4f, 9f, -26f);
        // Needs the position set first, since the direction is taken from there: 7.5 down over
        // roughly 34 along the ground, about 12 degrees below level.
        cam.LookAt(new Vector3(0f, 1.5f, 8f));
        cam.Add(new Camera { FieldOfView = 50f, FarClip = 400f });
        cam.Add(new AudioListener());
    }
}
