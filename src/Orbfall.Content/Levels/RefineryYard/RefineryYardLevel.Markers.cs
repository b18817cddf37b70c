/*
 * Gives the fixed points that the refinery yard's match markers are built from: base centres,
 * player starts, respawns, defence enemies and the escort run, all gathered in Plan. Points on the
 * loading platform take PlatformHeight as their y, so they rise and sink with it; the rest stand
 * at 0.
 */
namespace Orbfall.Content;

public static partial class RefineryYardLevel
{
    public static readonly Vector3 WestBaseAt = new(-46f, 0f, 0f);
    public static readonly Vector3 EastBaseAt = new(46f, 0f, 0f);

    /// <summary>The escort route from the west base along the middle lane, between the flare stack and the southern racks.</summary>
    static readonly Vector3[] EscortRoute =
    [
        new(-43f, 0f, -8f), new(-28f, 0f, -9f), new(-12f, 0f, -9f), new(10f, 0f, -9f), new(28f, 0f, -8f), new(43f, 0f, -5f),
    ];

    /// <summary>
    /// EscortRoute has to be initialized first, so keep it above. Every stop but the first yields
    /// two ambush points 8 m ahead, x capped at 42, at z = -3 north of the route and z = -20 south
    /// of it, beyond the pipe racks: the stop at x = 10 gives x = 18, the one at 43 gives 42.
    /// </summary>
    static readonly MarkerPlan Plan = new(
        WestBaseAt, EastBaseAt,
        PlayerPve: new(-42f, 0f, -5f), PlayerWest: new(-42f, 0f, 5f), PlayerEast: new(42f, 0f, 5f), PlayerEscort: new(-43f, 0f, -12f),
        Respawns:
        [
            new(-45f, 0f, -30f), new(-45f, 0f, 30f), new(45f, 0f, -30f), new(45f, 0f, 30f),
            new(-8f, PlatformHeight, -31f), new(14f, PlatformHeight, -31f), new(0f, 0f, 21f), new(16f, 0f, 48f), new(-14f, 0f, 8f),
        ],
        DefenceEnemies: [new(50f, 0f, 32f), new(53f, 0f, -1f), new(50f, 0f, -34f), new(20f, PlatformHeight, -34f)],
        EscortRoute: EscortRoute,
        Ambushes: [.. EscortRoute[1..].Select(stop => new Vector3[] { new(MathF.Min(stop.X + 8f, 42f), 0f, -3f), new(MathF.Min(stop.X + 8f, 42f), 0f, -20f) })]);
}
