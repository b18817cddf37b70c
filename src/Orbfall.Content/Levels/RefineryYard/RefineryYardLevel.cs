using SurfaceType = Orbfall.Game.FootStepSurfaceZone.SurfaceType;

namespace Orbfall.Content;

/// <summary>
/// "game_level2": a refinery yard at dusk. The north route winds between the tank farm's great tanks, the middle lane
/// runs under the flare stack past pipe racks, and the south route climbs onto the loading platform. Rain comes in
/// showers, a storm flickers over it all, and puddles splash underfoot.
/// </summary>
public static partial class RefineryYardLevel
{
    public const string SceneName = "game_level2";

    public const float HalfSize = 56f;

    /// <summary>Height of the loading platform's deck, in metres.</summary>
    public const float PlatformHeight = 2f;

    const float PlatformHalfLength = 24f;

    static TerrainTones Tones => Paints.Terrain(LevelTheme.RefineryYard);

    // Dusk: a low orange sun under a bruised sky; the fog takes the smoky horizon.
    static readonly SceneLook Look = new(
        SkyTop: Color.Hex("#27304E"), SkyHorizon: Color.Hex("#D9824C"), SkyBottom: Color.Hex("#3A2E2A"),
        Fog: Color.Hex("#6E5A52"), FogStart: 45f, FogEnd: 280f,
        AmbientSky: Color.Hex("#4A5070"), AmbientGround: Color.Hex("#4A3A32"),
        Sun: Color.Hex("#FF9E62"), SunIntensity: 1.7f, SunEuler: new Vector3(14f, -62f, 0f), Exposure: 0.95f);

    static MatchLevel? level;

    static MatchLevel Level => level ??= new()
    {
        SceneName = SceneName,
        Place = "refinery yard",
        Theme = LevelTheme.RefineryYard,
        Look = Look,
        HalfSize = HalfSize,
        Terrain = new(LevelGround.Hills(HalfSize + 6f, 0.1f, 1.4f, 2.1f), PaleUp: 0.04f, Seed: 37, Tile: 6f),
        Raised = new("Loading platform", new(-PlatformHalfLength, 0f, -42f), new(PlatformHalfLength, PlatformHeight, -24f),
            Paints.GunmetalLightColor, MeshBuilder.Shade(Tones.Accent, 0.55f)),
        Pieces = Pieces,
        OwnProps = OwnProps,
        Shapes = Shapes,
        Features = level =>
        {
            Puddles(level);
            Lights(level);
        },
        Markers = Plan,
        Surfaces = [new("Platform deck", new(-PlatformHalfLength, PlatformHeight, -42f), new(PlatformHalfLength, PlatformHeight + 3f, -24f), SurfaceType.Stone)],
        // The storm flashes on a light of its own, so it never fights the showers over the sun.
        Weather = (_, sun) => new(Showers: LevelWeather.Showers(sun, 1.7f, 0.9f, LevelWeather.Rain, 35f), Separate: LevelWeather.Storm(Color.Hex("#C8D4FF"), 0.3f, 9f)),
        Bases = new(Color.Hex("#5C5650"), Color.Hex("#FF8A2A"), Color.Hex("#857A6A")),
        View = new(new Vector3(-54f, 14f, -30f), new Vector3(0f, 3f, 0f)),
        Music = new("music_intense", "music_intense", SurfaceType.Stone, Volume: 0.45f),
    };

    /// <summary>The level's plan from above, for the radar and the mission map.</summary>
    public static Sprite Map => Level.Map;

    public static void Register() => Level.Register();

    /// <summary>Rain puddles on the yard: dark glossy patches whose footsteps splash.</summary>
    static void Puddles(Entity level)
    {
        var root = level.Child("Puddles");
        var water = new Material("Puddle", Shading.Transparent) { Color = Color.Hex("#1C2230").WithAlpha(0.7f) };
        water.SetFloat("Gloss", 0.95f);
        foreach (var (x, z, w, d) in PuddleRows)
        {
            var e = root.Child("Puddle", at: new Vector3(x, 0.02f, z));
            e.Add(new MeshRenderer(new MeshBuilder().Cylinder(Vector3.Zero, 1f, 0.02f, 12, Color.White).ToMesh("Puddle"), water) { CastShadows = false });
            e.LocalScale = new Vector3(w * 0.5f, 1f, d * 0.5f);
            LevelKit.Surface(root, "Splash zone", new(x - w * 0.5f, 0f, z - d * 0.5f), new(x + w * 0.5f, 3f, z + d * 0.5f), SurfaceType.Water);
        }
    }

    static readonly (float X, float Z, float W, float D)[] PuddleRows =
    [
        (-30f, -8f, 5f, 3f), (-6f, -12f, 4f, 6f), (12f, 4f, 6f, 3f), (30f, 18f, 4f, 4f), (-20f, 40f, 5f, 3.5f), (22f, -50f, 6f, 3f),
    ];

    /// <summary>The flare's flame, warning lamps on the tanks and the bases' floodlights.</summary>
    static void Lights(Entity level)
    {
        var lights = level.Child("Lights");
        var flame = LevelKit.Beacon(lights, "Flare flame", FlareAt + new Vector3(0f, 23.5f, 0f), Color.Hex("#FF8A2A"), 0.12f, 4f, 40f);
        flame.Get<LightBlink>()!.lightOffIntensity = 3f;
        LevelKit.Beacon(lights, "Tank lamp (west)", new Vector3(-18f, 8.6f, 31f), Color.Hex("#FF3A2A"), 1.2f);
        LevelKit.Beacon(lights, "Tank lamp (east)", new Vector3(18f, 8.6f, 31f), Color.Hex("#FF3A2A"), 1.4f);
        LevelKit.Glow(lights, "West floodlight", new Vector3(-40f, 5f, 0f), Color.Hex("#FFD08A"), 2f, 18f);
        LevelKit.Glow(lights, "East floodlight", new Vector3(40f, 5f, 0f), Color.Hex("#FFD08A"), 2f, 18f);
        Sparks(lights, new Vector3(-9f, 3.2f, -14.5f));
    }

    /// <summary>A shorted junction box on a pipe rack: an arc crackling from it.</summary>
    static void Sparks(Entity parent, Vector3 at)
    {
        var e = parent.Child("Shorted junction", at: at);
        var arc = new Material("Arc", Shading.Additive) { Color = Color.Hex("#9FD8FF") };
        e.Add(new LineRenderer(arc) { StartWidth = 0.05f, EndWidth = 0.02f });
        e.Add(new LightningEffect { shootDistance = 1.6f, Radius = 3f, Randomness = 0.05f, StartColor = Color.Hex("#E8F4FF"), EndColor = Color.Hex("#6AB8FF") });
    }
}
