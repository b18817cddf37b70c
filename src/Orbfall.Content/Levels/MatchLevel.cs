namespace Orbfall.Content;

/// <summary>
/// A match level written as a declaration: its place and light, ground, raised route, rows of pieces, markers,
/// footstep surfaces, weather, bases' look, first view and music. Every match level builds its scene, and draws its
/// map, from one of these, so the six levels are made alike and differ only in their data.
/// </summary>
public sealed class MatchLevel
{
    public required string SceneName { get; init; }

    /// <summary>The place in a few words, lower case: it names the map's picture.</summary>
    public required string Place { get; init; }

    public required LevelTheme Theme { get; init; }

    public required SceneLook Look { get; init; }

    /// <summary>Half the side of the walkable square, in metres; the border runs along it.</summary>
    public float HalfSize { get; init; } = 56f;

    public required LevelTerrain Terrain { get; init; }

    /// <summary>The level's one raised route: terrace, shelf, mesa, dock, platform or overpass.</summary>
    public required RaisedGround Raised { get; init; }

    public required IEnumerable<PlacedPiece> Pieces { get; init; }

    /// <summary>Prop rows of the level's own, beside the shared ones.</summary>
    public IReadOnlyList<PropSpec> OwnProps { get; init; } = [];

    /// <summary>Pieces the level draws itself.</summary>
    public IReadOnlyList<SceneryShape> Shapes { get; init; } = [];

    /// <summary>The level's own moving, glowing and drawn pieces and its lamps, made after the rows and before the bake.</summary>
    public Action<Entity>? Features { get; init; }

    public required MarkerPlan Markers { get; init; }

    /// <summary>Where footsteps sound other than the music's ground.</summary>
    public IReadOnlyList<FootstepPatch> Surfaces { get; init; } = [];

    /// <summary>The border band's glow; the level's own glow when unset.</summary>
    public Color? BorderGlow { get; init; }

    /// <summary>Makes the showers, storm, haze and water that the graphics level switches, given the level and its sun.</summary>
    public Func<Entity, Light, SceneWeather> Weather { get; init; } = (_, _) => new SceneWeather();

    public required BaseColours Bases { get; init; }

    public required LevelView View { get; init; }

    public required LevelMusic Music { get; init; }

    TerrainTones Tones => Paints.Terrain(Theme);

    Sprite? map;

    /// <summary>The level's plan from above, for the radar and the mission map.</summary>
    public Sprite Map => map ??= LevelMap.Draw($"Map ({Place})", Theme, HalfSize,
        [LevelMap.Raised(Raised.Min, Raised.Max, Tones)], LevelMap.Of(Pieces, Tones, HalfSize, OwnProps, Shapes));

    public void Register()
    {
        if (!Scenes.Exists(SceneName)) Scenes.Register(SceneName, _ => Build());
    }

    void Build()
    {
        var tones = Tones;
        var sun = Look.Apply();
        var level = Entity.Create("Level");
        LevelGround.Lay(level, Theme, Terrain.FloorHalf ?? HalfSize, Terrain.Height, LevelGround.Paint(tones, Terrain.PaleUp), Terrain.Seed,
            Terrain.Tile, Terrain.FloorLayer, Terrain.Tint);
        Raised.Place(level);
        LevelKit.Place(level.Child("Props"), Pieces, tones, OwnProps, Shapes);
        Features?.Invoke(level);
        LevelGround.Navigation();
        Markers.Place(level);
        foreach (var patch in Surfaces) LevelKit.Surface(level, patch.Name, patch.Min, patch.Max, patch.Type);
        LevelBorder.Place(level, HalfSize, BorderGlow ?? tones.Glow);
        var weather = Weather(level, sun);
        LevelWeather.Switchboard(weather.Showers, weather.Separate, weather.HighWater, weather.LowWater);
        LevelKit.BaseLook(Bases.Body, Bases.Laser, Bases.Dust);
        LevelKit.MainCamera(View.At, View.LookAt, View.FieldOfView, View.FarClip);
        SceneMusic.Place(Music.Regular, Music.Intense, Music.Ground, regularVolume: Music.Volume);
        LevelKit.Match();
    }
}
