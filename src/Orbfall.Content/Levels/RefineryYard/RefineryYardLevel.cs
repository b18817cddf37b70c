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

    static Sprite? map;

    /// <summary>The level's plan from above, for the radar and the mission map.</summary>
    public static Sprite Map => map ??= LevelMap.Draw("Map (refinery yard)", LevelTheme.RefineryYard, HalfSize,
        [LevelMap.Raised(new(-PlatformHalfLength, 0f, -42f), new(PlatformHalfLength, PlatformHeight, -24f), Tones)], LevelMap.Of(Pieces, Tones, HalfSize, OwnProps, Shapes));

    public static void Register()
    {
        if (!Scenes.Exists(SceneName)) Scenes.Register(SceneName, Build);
    }

    static void Build(Scene scene)
    {
        var sun = Look.Apply();
        var level = Entity.Create("Level");
        LevelGround.Lay(level, LevelTheme.RefineryYard, HalfSize, LevelGround.Hills(HalfSize + 6f, 0.1f, 1.4f, 2.1f),
            LevelGround.Paint(Tones, 0.04f), 37, tile: 6f);
        var deck = MeshBuilder.Shade(Tones.Accent, 0.55f);
        LevelKit.Terrace(level, "Loading platform", new Vector3(-PlatformHalfLength, 0f, -42f), new Vector3(PlatformHalfLength, PlatformHeight, -24f),
            Paints.GunmetalLightColor, deck, Paints.VertexPaint);
        LevelKit.Place(level.Child("Props"), Pieces, Tones, OwnProps, Shapes);
        Puddles(level);
        Lights(level);
        LevelGround.Navigation();
        Plan.Place(level);
        LevelKit.Surface(level, "Platform deck", new(-PlatformHalfLength, PlatformHeight, -42f), new(PlatformHalfLength, PlatformHeight + 3f, -24f), SurfaceType.Stone);
        LevelBorder.Place(level, HalfSize, Tones.Glow);
        var rain = LevelWeather.Showers(sun, 1.7f, 0.9f, LevelWeather.Rain, 35f);
        var storm = LevelWeather.Storm(Color.Hex("#C8D4FF"), 0.3f, 9f);
        LevelWeather.Switchboard(rain, separate: storm);
        LevelKit.BaseLook(Color.Hex("#5C5650"), Color.Hex("#FF8A2A"), Color.Hex("#857A6A"));
        LevelKit.MainCamera(new Vector3(-54f, 14f, -30f), new Vector3(0f, 3f, 0f), 55f, 500f);
        SceneMusic.Place("music_intense", "music_intense", SurfaceType.Stone, regularVolume: 0.45f);
        LevelKit.Match();
    }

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
