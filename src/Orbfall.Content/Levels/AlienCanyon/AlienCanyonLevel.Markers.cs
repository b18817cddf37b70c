/*
 * Hand-set spots for the bases, players, respawns, enemies and escort, gathered into Plan, which
 * the level hands over as its Markers.
 */
namespace Orbfall.Content;

public static partial class AlienCanyonLevel
{
    public static readonly Vector3 WestBaseAt = new(-46f, 0f, 0f);
    public static readonly Vector3 EastBaseAt = new(46f, 0f, 0f);

    /// <summary>The escort route from the west camp round the mesa's south foot.</summary>
    static readonly Vector3[] EscortRoute =
    [
        new(-43f, 0f, -10f), new(-28f, 0f, -16f), new(-12f, 0f, -17f), new(10f, 0f, -17f), new(28f, 0f, -16f), new(43f, 0f, -9f),
    ];

    /// <summary>
    /// Must stay below the base points and EscortRoute, since static fields initialise in textual
    /// order. Ambushes holds one pair of points for each stop after the first, 8 further east but
    /// capped at x 42, at z -11 and -23 either side of the route: stop -28 gives -20, stop 43 gives
    /// 42 rather than 51.
    /// </summary>
    static readonly MarkerPlan Plan = new(
        WestBaseAt, EastBaseAt,
        PlayerPve: new(-42f, 0f, -5f), PlayerWest: new(-42f, 0f, 5f), PlayerEast: new(42f, 0f, 5f), PlayerEscort: new(-43f, 0f, -14f),
        Respawns:
        [
            new(-45f, 0f, -30f), new(-45f, 0f, 30f), new(45f, 0f, -30f), new(45f, 0f, 30f),
            new(-8f, MesaHeight, -3f), new(10f, MesaHeight, -3f), new(0f, 0f, 30f), new(0f, 0f, -38f), new(22f, 0f, 20f),
        ],
        DefenceEnemies: [new(50f, 0f, 32f), new(53f, 0f, -1f), new(50f, 0f, -34f), new(22f, 0f, -36f)],
        EscortRoute: EscortRoute,
        Ambushes: [.. EscortRoute[1..].Select(stop => new Vector3[] { new(MathF.Min(stop.X + 8f, 42f), 0f, -11f), new(MathF.Min(stop.X + 8f, 42f), 0f, -23f) })]);
}
