using SurfaceType = Orbfall.Game.FootStepSurfaceZone.SurfaceType;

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

    static TerrainTones Tones => Paints.Terrain(LevelTheme.DesertOutpost);

    static MatchLevel? level;

    static MatchLevel Level => level ??= new()
    {
        SceneName = SceneName,
        Place = "desert outpost",
        Theme = LevelTheme.DesertOutpost,
        Look = Look,
        HalfSize = HalfSize,
        // The walkable ground ends where the dunes begin, behind the cliffs: past its edge there is no ground to walk,
        // so robots stay inside without unseen walls that would also stop shots.
        Terrain = new(Dune, PaleUp: 0.1f, Seed: 17, FloorHalf: DuneStart),
        // Packed sand on top, bare rock down the sides, so the raised route reads apart from the lanes below.
        Raised = new("South terrace", new(-TerraceHalfLength, 0f, -42f), new(TerraceHalfLength, TerraceHeight, -24f),
            MeshBuilder.Shade(Tones.GroundAlt, 0.95f), MeshBuilder.Shade(Tones.Rock, 0.9f)),
        Pieces = Pieces,
        OwnProps = OwnProps,
        Shapes = Shapes,
        Features = Beacon,
        Markers = Plan,
        Surfaces = [new("Terrace rock", new(-TerraceHalfLength, TerraceHeight, -42f), new(TerraceHalfLength, TerraceHeight + 3f, -24f), SurfaceType.Stone)],
        // The haze is the outpost's weather: the graphics level shows or hides it.
        Weather = (_, _) => new(Separate: Dust()),
        Bases = new(Color.Hex("#B89668"), Color.Hex("#FF8A3A"), Color.Hex("#D8B98A")),
        // Over the west base looking across all three routes, until a match puts the game camera on the robot.
        View = new(new Vector3(-54f, 14f, -34f), new Vector3(0f, 3f, 0f)),
        Music = new("music_intense", "music_intense", SurfaceType.Sand),
    };

    /// <summary>The level's plan from above, for the radar and the mission map.</summary>
    public static Sprite Map => Level.Map;

    public static void Register() => Level.Register();
}
