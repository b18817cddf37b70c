using SurfaceType = Orbfall.Game.FootStepSurfaceZone.SurfaceType;

namespace Orbfall.Content;

/// <summary>
/// "game_level3": an alien canyon under a violet sky, floored with spongy moss. A flat-topped mesa holds the middle,
/// climbed by ramps from east and west, with the spire and its floating crystal on top. The north route crosses a
/// forest of glowing crystals and caps, the south one winds between stone pillars and pods. Spores drift everywhere.
/// </summary>
public static partial class AlienCanyonLevel
{
    public const string SceneName = "game_level3";

    public const float HalfSize = 56f;

    /// <summary>Height of the mesa's top, in metres.</summary>
    public const float MesaHeight = 3f;

    const float MesaHalfLength = 18f, MesaHalfWidth = 9f;

    static TerrainTones Tones => Paints.Terrain(LevelTheme.AlienCanyon);

    // A violet dusk that never ends: a pink sun low over the rim, teal light bouncing off the moss.
    static readonly SceneLook Look = new(
        SkyTop: Color.Hex("#160C30"), SkyHorizon: Color.Hex("#8E4AA8"), SkyBottom: Color.Hex("#221230"),
        Fog: Color.Hex("#3A2652"), FogStart: 50f, FogEnd: 300f,
        AmbientSky: Color.Hex("#463A78"), AmbientGround: Color.Hex("#1C4A46"),
        Sun: Color.Hex("#E6D6FF"), SunIntensity: 1.8f, SunEuler: new Vector3(26f, 150f, 0f), Exposure: 0.88f);

    static MatchLevel? level;

    static MatchLevel Level => level ??= new()
    {
        SceneName = SceneName,
        Place = "alien canyon",
        Theme = LevelTheme.AlienCanyon,
        Look = Look,
        HalfSize = HalfSize,
        Terrain = new(LevelGround.Hills(HalfSize + 4f, 0.45f, 3f, 4.2f), PaleUp: 0.12f, Seed: 43, Tile: 8f),
        Raised = new("Mesa", new(-MesaHalfLength, 0f, -MesaHalfWidth), new(MesaHalfLength, MesaHeight, MesaHalfWidth),
            // Its faces in the canyon walls' shade, so the mesa stands out dark against the moss.
            MeshBuilder.Shade(Tones.RockTop, 0.8f), MeshBuilder.Shade(Tones.Rock, 0.7f)),
        Pieces = Pieces,
        OwnProps = OwnProps,
        Shapes = Shapes,
        Features = level =>
        {
            FloatingCrystal(level);
            Lights(level);
        },
        Markers = Plan,
        Surfaces = [new("Mesa stone", new(-MesaHalfLength, MesaHeight, -MesaHalfWidth), new(MesaHalfLength, MesaHeight + 3f, MesaHalfWidth), SurfaceType.Stone)],
        Weather = (_, _) => new(Separate: Spores()),
        Bases = new(Color.Hex("#4A3A5A"), Color.Hex("#4DFFC3"), Color.Hex("#7A4E7E")),
        View = new(new Vector3(-54f, 15f, -30f), new Vector3(0f, 4f, 0f)),
        Music = new("music_calm", "music_intense", SurfaceType.Grass),
    };

    /// <summary>The level's plan from above, for the radar and the mission map.</summary>
    public static Sprite Map => Level.Map;

    public static void Register() => Level.Register();

    /// <summary>The crystal that hovers and turns over the spire: the landmark seen from every route.</summary>
    static void FloatingCrystal(Entity level)
    {
        var holder = level.Child("Floating crystal", at: SpireAt + new Vector3(0f, MesaHeight + 16f, 0f));
        var crystal = holder.Child("Crystal");
        var mesh = new MeshBuilder().Sphere(Vector3.Zero, 1.6f, 4, 2, MeshBuilder.Glow(Tones.Glow)).ToMesh("Floating crystal");
        crystal.Add(new MeshRenderer(mesh, Paints.VertexPaint) { CastShadows = false });
        crystal.Add(new LocalHover { hoverSpeed = 0.8f, hoverDiap = 0.9f });
        crystal.Add(new Rotate { rotationSpeed = 90f });
        crystal.Add(new Light { Kind = LightKind.Point, Color = Tones.Glow, Intensity = 3f, Range = 30f });
        // A wisp trailing from a mote that circles the crystal.
        var mote = crystal.Child("Mote", at: new Vector3(2.6f, 0f, 0f));
        mote.Add(new TrailRenderer(new Material("Wisp", Shading.Additive) { Color = Tones.Glow }) { Time = 1.2f, StartWidth = 0.25f, StartColor = Tones.Glow, EndColor = Tones.Glow.WithAlpha(0f) });
        mote.Add(new TrailRendererHelper());
        FloatingPods(level);
    }

    /// <summary>Spore pods hanging in the air over the north route, bobbing gently.</summary>
    static void FloatingPods(Entity level)
    {
        var mesh = new MeshBuilder().Lathe(Vector3.Zero, [new(0f, -0.6f), new(0.45f, -0.3f), new(0.5f, 0.1f), new(0.3f, 0.5f), new(0f, 0.65f)], 10, Tones.Accent,
            bands: [Tones.Accent, MeshBuilder.Glow(Tones.Glow), Tones.Accent, MeshBuilder.Shade(Tones.Accent, 0.8f)]).ToMesh("Floating pod");
        foreach (var (x, y, z, speed) in new[] { (-18f, 4.5f, 28f, 0.7f), (6f, 5.5f, 40f, 0.9f), (24f, 4f, 24f, 0.6f), (-30f, 5f, 40f, 1.1f) })
        {
            var pod = level.Child("Floating pod", at: new Vector3(x, y, z));
            pod.Add(new MeshRenderer(mesh, Paints.VertexPaint));
            pod.Add(new Hover { hoverSpeed = speed, hoverDiap = 0.6f });
        }
    }

    /// <summary>The growths' own light: the crystal forest, the caps and the pods glow in the dusk.</summary>
    static void Lights(Entity level)
    {
        var lights = level.Child("Lights");
        foreach (var (x, z) in new[] { (-22f, 30f), (4f, 36f), (26f, 28f), (-10f, -32f), (18f, -38f) })
            LevelKit.Glow(lights, "Growth glow", new Vector3(x, 2.5f, z), Tones.Glow, 2.2f, 14f);
        LevelKit.Beacon(lights, "Camp beacon (west)", new Vector3(-51f, 9.4f, 11f), Color.Hex("#FFB45A"), 1f);
        LevelKit.Beacon(lights, "Camp beacon (east)", new Vector3(51f, 9.4f, 11f), Color.Hex("#FFB45A"), 1.2f);
    }

    /// <summary>Glowing spores drifting up from the moss all over the canyon.</summary>
    static Entity Spores()
    {
        var e = Entity.Create("Spores");
        e.LocalPosition = new Vector3(0f, 0.5f, 0f);
        e.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        e.Add(new ParticleSystem
        {
            Shape = ParticleShape.Box,
            BoxSize = new Vector3(2f * HalfSize, 2f * HalfSize, 1f),
            RateOverTime = 40f,
            StartLifetime = new FloatRange(6f, 10f),
            StartSpeed = new FloatRange(0.2f, 0.6f),
            StartSize = new FloatRange(0.08f, 0.18f),
            ColorOverLifetime = new Gradient((0f, Tones.Glow.WithAlpha(0f)), (0.3f, Tones.Glow.WithAlpha(0.9f)), (1f, Tones.Glow.WithAlpha(0f))),
            SimulationSpace = ParticleSpace.World,
            MaxParticles = 400,
            Material = new Material("Spores", Shading.Additive) { Color = Color.White },
        });
        return e;
    }
}
