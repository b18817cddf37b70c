/*
 * Gives the fixed points that the polar station's match markers are built from: base centres,
 * player starts, respawns, defence enemies and the escort run. Plan gathers them, and
 * MatchLevel.Build puts them in the scene through Markers.Place. Heights follow what lies
 * underfoot: ShelfHeight on the ice shelf, 0.15 on a deck, 0 on snow.
 */
namespace Orbfall.Content;

public static partial class PolarStationLevel
{
    public static readonly Vector3 WestBaseAt = new(-46f, 0f, 0f);
    public static readonly Vector3 EastBaseAt = new(46f, 0f, 0f);

    /// <summary>The escort route from the west base along the middle lane's south side, north of the habitat row.</summary>
    static readonly Vector3[] EscortRoute =
    [
        new(-43f, 0f, -6f), new(-27f, 0f, -6f), new(-10f, 0f, -7f), new(10f, 0f, -7f), new(27f, 0f, -6f), new(43f, 0f, -4f),
    ];

    /// <summary>
    /// EscortRoute must stay declared above this field, since initializers run in textual order and
    /// slicing a null array throws. Each stop after the first gets two ambush points 8 m further
    /// east, capped at x = 42, on either side of the route: the stop at -27 gives x = -19, the last
    /// at 43 gives 42.
    /// </summary>
    static readonly MarkerPlan Plan = new(
        WestBaseAt, EastBaseAt,
        PlayerPve: new(-42f, 0.15f, -5f), PlayerWest: new(-42f, 0.15f, 5f), PlayerEast: new(42f, 0.15f, 5f), PlayerEscort: new(-43f, 0.15f, -10f),
        Respawns:
        [
            new(-45f, 0f, -23f), new(-45f, 0f, 30f), new(45f, 0f, -23f), new(45f, 0f, 30f),
            new(-12f, ShelfHeight, 32f), new(14f, ShelfHeight, 33f), new(-4f, 0f, -34f), new(20f, 0f, -24f), new(0f, 0f, 44f),
        ],
        DefenceEnemies: [new(50f, 0f, 32f), new(53f, 0.15f, -1f), new(50f, 0f, -32f), new(20f, ShelfHeight, 35f)],
        EscortRoute: EscortRoute,
        Ambushes: [.. EscortRoute[1..].Select(stop => new Vector3[] { new(MathF.Min(stop.X + 8f, 42f), 0f, 0f), new(MathF.Min(stop.X + 8f, 42f), 0f, -11f) })]);
}
