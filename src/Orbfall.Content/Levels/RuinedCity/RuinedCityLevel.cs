using SurfaceType = Orbfall.Game.FootStepSurfaceZone.SurfaceType;

namespace Orbfall.Content;

/// <summary>
/// "game_level5": a ruined city at night, lit by neon that still works. A broken overpass carries the north route, the
/// middle lane crosses the plaza round the neon tower, and a row of gutted blocks walls off the south street with its
/// overgrown park. Dead towers stand all round beyond the border.
/// </summary>
public static partial class RuinedCityLevel
{
    public const string SceneName = "game_level5";

    public const float HalfSize = 56f;

    /// <summary>Height of the overpass deck, in metres.</summary>
    public const float OverpassHeight = 3f;

    const float OverpassHalfLength = 25f;

    static TerrainTones Tones => Paints.Terrain(LevelTheme.RuinedCity);

    static readonly Color Pink = Color.Hex("#FF3C9A"), Cyan = Color.Hex("#3CF0FF"), Violet = Color.Hex("#9A5CFF");

    // Night: a cold moon, a sky gone black over a violet city glow, and fog that swallows the far towers.
    static readonly SceneLook Look = new(
        SkyTop: Color.Hex("#04050C"), SkyHorizon: Color.Hex("#3A2050"), SkyBottom: Color.Hex("#0A0810"),
        Fog: Color.Hex("#1E1630"), FogStart: 35f, FogEnd: 230f,
        AmbientSky: Color.Hex("#2A3060"), AmbientGround: Color.Hex("#281A30"),
        Sun: Color.Hex("#9AAEE8"), SunIntensity: 0.8f, SunEuler: new Vector3(48f, 140f, 0f), Exposure: 1.15f);

    static MatchLevel? level;

    static MatchLevel Level => level ??= new()
    {
        SceneName = SceneName,
        Place = "ruined city",
        Theme = LevelTheme.RuinedCity,
        Look = Look,
        HalfSize = HalfSize,
        Terrain = new(LevelGround.Hills(HalfSize + 8f, 0.05f, 0.6f, 6.1f), PaleUp: 0.02f, Seed: 61, Tile: 5f),
        Raised = new("Overpass", new(-OverpassHalfLength, 0f, 26f), new(OverpassHalfLength, OverpassHeight, 38f),
            MeshBuilder.Shade(Tones.GroundAlt, 1.2f), MeshBuilder.Shade(Tones.Rock, 0.85f)),
        Pieces = Pieces,
        OwnProps = OwnProps,
        Shapes = Shapes,
        Features = level =>
        {
            NeonTower(level);
            Lights(level);
        },
        Markers = Plan,
        Surfaces = [new("Park", new(-22f, 0f, -50f), new(-2f, 3f, -34f), SurfaceType.Grass)],
        BorderGlow = Cyan,
        Weather = (_, sun) => new(Showers: LevelWeather.Showers(sun, 0.9f, 0.55f, LevelWeather.Rain with { Rate = 500f }, 60f)),
        Bases = new(Color.Hex("#3A3A48"), Pink, Color.Hex("#6D6A64")),
        View = new(new Vector3(-54f, 14f, -30f), new Vector3(0f, 3f, 0f)),
        Music = new("music_intense", "music_intense", SurfaceType.Stone, Volume: 0.45f),
    };

    /// <summary>The level's plan from above, for the radar and the mission map.</summary>
    public static Sprite Map => Level.Map;

    public static void Register() => Level.Register();

    /// <summary>The neon ring turning round the tower's top, and the hologram that always faces the viewer.</summary>
    static void NeonTower(Entity level)
    {
        var ring = level.Child("Neon ring", at: TowerAt + new Vector3(0f, 17f, 0f));
        ring.Add(new MeshRenderer(new MeshBuilder().Torus(Vector3.Zero, 3.2f, 0.18f, 24, 4, MeshBuilder.Glow(Pink)).ToMesh("Neon ring"), Paints.VertexPaint) { CastShadows = false });
        ring.Add(new Rotate { rotationSpeed = 60f });
        var sign = level.Child("Hologram", at: TowerAt + new Vector3(0f, 11f, 0f));
        var panel = new MeshBuilder().Box(new Vector3(0f, 0f, 0.5f), new Vector3(5f, 2.6f, 0.04f), MeshBuilder.Glow(Cyan))
            .Box(new Vector3(0f, 0f, 0.52f), new Vector3(4.2f, 0.3f, 0.02f), MeshBuilder.Glow(Pink));
        sign.Add(new MeshRenderer(panel.ToMesh("Hologram"), new Material("Hologram", Shading.Additive) { Color = Color.White.WithAlpha(0.7f) }) { CastShadows = false });
        sign.Add(new RotateToCamera());
    }

    /// <summary>Neon signs, street lights that flicker, and a snapped power line sparking.</summary>
    static void Lights(Entity level)
    {
        var lights = level.Child("Lights");
        LevelKit.Glow(lights, "Tower glow", TowerAt + new Vector3(0f, 12f, 0f), Pink, 3f, 30f);
        LevelKit.Beacon(lights, "Sign (north-west)", new Vector3(-20f, 6f, 45f), Cyan, 0.6f, 2.5f, 16f);
        LevelKit.Beacon(lights, "Sign (south)", new Vector3(6f, 5f, -20.6f), Pink, 0.45f, 2.5f, 14f);
        LevelKit.Glow(lights, "Sign (middle-west)", new Vector3(-28f, 4.5f, -14.6f), Violet, 2.2f, 14f);
        LevelKit.Glow(lights, "Sign (middle-east)", new Vector3(20f, 4.5f, -14.6f), Cyan, 2.2f, 14f);
        LevelKit.Glow(lights, "West base lamp", new Vector3(-40f, 5f, 0f), Color.Hex("#FFD08A"), 2f, 18f);
        LevelKit.Glow(lights, "East base lamp", new Vector3(40f, 5f, 0f), Color.Hex("#FFD08A"), 2f, 18f);
        var spark = lights.Child("Snapped line", at: new Vector3(-30f, 4.7f, -30f));
        spark.Add(new LineRenderer(new Material("Arc", Shading.Additive) { Color = Cyan }) { StartWidth = 0.05f, EndWidth = 0.02f });
        spark.Add(new LightningEffect { shootDistance = 2.2f, Radius = 3f, Randomness = 0.05f, StartColor = Color.White, EndColor = Cyan });
    }
}
