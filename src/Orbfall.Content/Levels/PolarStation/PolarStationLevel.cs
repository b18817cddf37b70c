using SurfaceType = Orbfall.Game.FootStepSurfaceZone.SurfaceType;

namespace Orbfall.Content;

/// <summary>
/// "game_level1": a polar station on a snowfield between two metal-decked bases, west and east. The raised ice shelf
/// carries the north route, the middle lane runs past the radar mast and its domes, and a row of habitat modules walls
/// the open south snowfield off from it. Ice cliffs ring the station; snow showers come and go.
/// </summary>
public static partial class PolarStationLevel
{
    public const string SceneName = "game_level1";

    /// <summary>Half the side of the walkable square, in metres.</summary>
    public const float HalfSize = 56f;

    /// <summary>Height of the ice shelf's top, in metres.</summary>
    public const float ShelfHeight = 2.5f;

    static TerrainTones Tones => Paints.Terrain(LevelTheme.PolarStation);

    // Cold and bright: a high white sun, a pale blue sky and fog that whitens the far ice.
    static readonly SceneLook Look = new(
        SkyTop: Color.Hex("#4F7FB8"), SkyHorizon: Color.Hex("#DCE8F4"), SkyBottom: Color.Hex("#B8C8D8"),
        Fog: Color.Hex("#D6E2EE"), FogStart: 70f, FogEnd: 340f,
        AmbientSky: Color.Hex("#6A86AC"), AmbientGround: Color.Hex("#8494A8"),
        Sun: Color.Hex("#F4F8FF"), SunIntensity: 2f, SunEuler: new Vector3(38f, -30f, 0f), Exposure: 0.78f);

    static MatchLevel? level;

    static MatchLevel Level => level ??= new()
    {
        SceneName = SceneName,
        Place = "polar station",
        Theme = LevelTheme.PolarStation,
        Look = Look,
        HalfSize = HalfSize,
        Terrain = new(LevelGround.Hills(HalfSize + 4f, 0.22f, 2.6f, 0.7f), PaleUp: 0.06f, Seed: 29, Tile: 9f, FloorLayer: Layers.Snow),
        // Packed snow on top, blue ice down its face.
        Raised = new("Ice shelf", new(-ShelfHalfLength, 0f, 24f), new(ShelfHalfLength, ShelfHeight, 42f),
            MeshBuilder.Shade(Tones.RockTop, 0.98f), Color.Hex("#9FB8CF"), Layers.Snow),
        Pieces = Pieces,
        OwnProps = OwnProps,
        Shapes = Shapes,
        Features = level =>
        {
            RadarDish(level);
            Lights(level);
        },
        Markers = Plan,
        // The bases stand on metal decks; the rest is snow.
        Surfaces =
        [
            new("Deck (west)", new(-56f, 0f, -20f), new(-38f, 3f, 20f), SurfaceType.Stone),
            new("Deck (east)", new(38f, 0f, -20f), new(56f, 3f, 20f), SurfaceType.Stone),
        ],
        Weather = (_, sun) => new(Showers: LevelWeather.Showers(sun, 2f, 1.35f, LevelWeather.Snow, 45f)),
        Bases = new(Color.Hex("#D8DEE6"), Color.Hex("#FF4A3A"), Color.Hex("#F4F8FC")),
        View = new(new Vector3(-54f, 14f, -30f), new Vector3(0f, 3f, 4f)),
        Music = new("music_calm", "music_intense", SurfaceType.Snow),
    };

    /// <summary>The level's plan from above, for the radar and the mission map.</summary>
    public static Sprite Map => Level.Map;

    public static void Register() => Level.Register();

    /// <summary>Half the ice shelf's length along x, in metres; its ramps start here.</summary>
    const float ShelfHalfLength = 26f;

    /// <summary>The dish on top of the radar mast, sweeping round.</summary>
    static void RadarDish(Entity level)
    {
        var dish = level.Child("Radar dish", at: RadarMastAt + new Vector3(0f, 15.2f, 0f));
        var mesh = new MeshBuilder();
        mesh.Part(Place.At(new Vector3(0f, 0.6f, 0.4f), new Vector3(-70f, 0f, 0f)), p =>
            p.Lathe(Vector3.Zero, [new(0f, 0f), new(1.2f, 0.15f), new(2.4f, 0.6f), new(3.2f, 1.2f), new(3.1f, 1.25f), new(0f, 0.2f)], 16, Color.Hex("#E8EEF4")));
        mesh.Cylinder(new Vector3(0f, 0.3f, 0f), 0.35f, 0.6f, 8, Paints.GunmetalColor);
        mesh.Sphere(new Vector3(0f, 1.3f, 2.4f), 0.18f, 8, 4, MeshBuilder.Glow(Tones.Glow));
        dish.Add(new MeshRenderer(mesh.ToMesh("Radar dish"), Paints.VertexPaint));
        dish.Add(new Rotate { rotationSpeed = 120f });
        // The feed's lamp hangs level under the dish however it turns.
        var lamp = dish.Child("Feed lamp", at: new Vector3(0f, -0.4f, 0.8f));
        lamp.Add(new MeshRenderer(new MeshBuilder().Box(new Vector3(0f, -0.2f, 0f), new Vector3(0.3f, 0.4f, 0.3f), Paints.GunmetalColor)
            .Box(new Vector3(0f, -0.42f, 0f), new Vector3(0.22f, 0.04f, 0.22f), MeshBuilder.Glow(Tones.Glow)).ToMesh("Feed lamp"), Paints.VertexPaint));
        lamp.Add(new RotationStabilisator());
        // The west dome's small dish follows the big one, slaved to it.
        var slave = level.Child("Dome dish", at: WestDomeAt + new Vector3(0f, 8.3f, 0f));
        slave.LocalScale = new Vector3(0.3f, 0.3f, 0.3f);
        slave.Add(new MeshRenderer(dish.Get<MeshRenderer>()!.Mesh!, Paints.VertexPaint));
        slave.Add(new RotationRepeater { target = dish });
    }

    /// <summary>Warning lamps on the mast and the bases' towers, and the domes' door lights.</summary>
    static void Lights(Entity level)
    {
        var lights = level.Child("Lights");
        LevelKit.Beacon(lights, "Mast beacon", RadarMastAt + new Vector3(0f, 14.6f, 0f), Color.Hex("#FF4A3A"), 0.8f, 3f, 24f);
        LevelKit.Beacon(lights, "West tower beacon", new Vector3(-51f, 9.4f, -12f), Color.Hex("#FF4A3A"), 1.1f);
        LevelKit.Beacon(lights, "East tower beacon", new Vector3(51f, 9.4f, -12f), Color.Hex("#FF4A3A"), 1.3f);
        LevelKit.Glow(lights, "West dome door", WestDomeAt + new Vector3(0f, 2f, -6.4f), Tones.Glow, 1.6f, 9f);
        LevelKit.Glow(lights, "East dome door", EastDomeAt + new Vector3(0f, 2f, -6.4f), Tones.Glow, 1.6f, 9f);
    }
}
