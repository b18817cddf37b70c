namespace Orbfall.Content;

/// <summary>
/// The first match level, "game_level0": a desert outpost 112 m across between two bases, west and east, joined by
/// three routes: the open north lane behind a rock ridge, the middle lane past the radio mast that steers every
/// player, and the raised south terrace reached by ramps. Rock cliffs ring it and dunes rise beyond them.
/// </summary>
public static partial class DesertOutpostLevel
{
    public const string SceneName = "game_level0";

    /// <summary>Half the side of the square the lanes and bases fill, in metres; the border cliffs stand just past it.</summary>
    public const float HalfSize = 56f;

    /// <summary>Height of the south terrace's top, in metres.</summary>
    public const float TerraceHeight = 2f;

    public const float AgentRadius = 0.5f;

    static TerrainTones Tones => Paints.Terrain(LevelTheme.DesertOutpost);

    static Sprite? map;

    /// <summary>The level's plan from above, for the radar and the mission map.</summary>
    public static Sprite Map => map ??= LevelMap.Draw("Map (desert outpost)", LevelTheme.DesertOutpost, HalfSize,
        [LevelMap.Raised(new(-TerraceHalfLength, 0f, -42f), new(TerraceHalfLength, TerraceHeight, -24f), Tones)], LevelMap.Of(Pieces, Tones, HalfSize, OwnProps));

    public static void Register()
    {
        if (!Scenes.Exists(SceneName)) Scenes.Register(SceneName, Build);
    }

    static void Build(Scene scene)
    {
        Light();
        var level = Entity.Create("Level");
        Ground(level);
        LevelKit.Place(level.Child("Props"), Pieces, Tones, OwnProps);
        Navigation();
        LevelKit.Mark(level.Child("Markers"), Markers);
        LevelKit.Route(level.Child("EscortRoute"), EscortRoute, RouteRing());
        MarkerPlan.DropZone(level, new Vector3(-43f, 0f, -5f));
        LevelKit.Surface(level, "Terrace rock", new(-TerraceHalfLength, TerraceHeight, -42f), new(TerraceHalfLength, TerraceHeight + 3f, -24f),
            FootStepSurfaceZone.SurfaceType.Stone);
        LevelBorder.Place(level, HalfSize, Tones.Glow);
        // The haze is the outpost's weather: the graphics level shows or hides it.
        LevelWeather.Switchboard(null, separate: Dust());
        LevelKit.BaseLook(Color.Hex("#B89668"), Color.Hex("#FF8A3A"), Color.Hex("#D8B98A"));
        Beacon(level);
        OverviewCamera();
        SceneMusic.Place("music_intense", "music_intense", FootStepSurfaceZone.SurfaceType.Sand, regularVolume: 0.5f);
        LevelKit.Match();
    }

    // Bakes the ground the robots walk; the dunes beyond the border are left out (see Ground).
    static void Navigation() =>
        Entity.Create("Navigation").Add(new NavMeshSurface
        {
            Settings = new NavBakeSettings { AgentRadius = AgentRadius, CellSize = 0.3f, LayerMask = (1 << Layers.World) | (1 << Layers.Stone) },
        });
}
