/*
 * Fixes where players, respawns, enemies and ambushes stand in the city, and the path the escort
 * walks. Plan gathers these points once, and Level passes it on as its Markers.
 */
namespace Orbfall.Content;

public static partial class RuinedCityLevel
{
    public static readonly Vector3 WestBaseAt = new(-46f, 0f, 0f);
    public static readonly Vector3 EastBaseAt = new(46f, 0f, 0f);

    /// <summary>The escort route from the west base across the plaza's south side, north of the gutted blocks.</summary>
    static readonly Vector3[] EscortRoute =
    [
        new(-43f, 0f, -7f), new(-27f, 0f, -6f), new(-10f, 0f, -6f), new(10f, 0f, -7f), new(27f, 0f, -6f), new(43f, 0f, -5f),
    ];

    /// <summary>
    /// Keep EscortRoute declared above this field: static initialisers run in textual order, and
    /// the slice would otherwise meet a null array. Each stop after the first gets two ambush
    /// points 8 m further east, capped at x 42, so the stop at 27 gives 35 and the one at 43 gives
    /// 42.
    /// </summary>
    static readonly MarkerPlan Plan = new(
        WestBaseAt, EastBaseAt,
        PlayerPve: new(-42f, 0f, -5f), PlayerWest: new(-42f, 0f, 5f), PlayerEast: new(42f, 0f, 5f), PlayerEscort: new(-43f, 0f, -11f),
        Respawns:
        [
            new(-45f, 0f, -30f), new(-45f, 0f, 30f), new(45f, 0f, -30f), new(45f, 0f, 30f),
            new(-10f, OverpassHeight, 32f), new(12f, OverpassHeight, 31f), new(0f, 0f, -38f), new(-12f, 0f, 20f), new(22f, 0f, -28f),
        ],
        DefenceEnemies: [new(50f, 0f, 32f), new(53f, 0f, -1f), new(50f, 0f, -34f), new(20f, OverpassHeight, 32f)],
        EscortRoute: EscortRoute,
        Ambushes: [.. EscortRoute[1..].Select(stop => new Vector3[] { new(MathF.Min(stop.X + 8f, 42f), 0f, 0f), new(MathF.Min(stop.X + 8f, 42f), 0f, -11f) })]);
}
