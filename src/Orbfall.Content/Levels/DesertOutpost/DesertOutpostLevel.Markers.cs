namespace Orbfall.Content;

public static partial class DesertOutpostLevel
{
    /// <summary>West base: red, the allies, the defended base.</summary>
    public static readonly Vector3 WestBaseAt = new(-46f, 0f, 0f);

    /// <summary>East base: blue, the enemies.</summary>
    public static readonly Vector3 EastBaseAt = new(46f, 0f, 0f);

    /// <summary>The escort route from the west base to the east one along the middle lane's south side.</summary>
    static readonly Vector3[] EscortRoute =
    [
        new(-44f, 0f, -12f), new(-28f, 0f, -13f), new(-12f, 0f, -14f), new(12f, 0f, -14f), new(28f, 0f, -13f), new(44f, 0f, -8f),
    ];

    // Versus spawns and wave points spread over all three routes; the defence attackers come from the east; each
    // escort stage's attackers wait ahead of its stop, north and south of the route.
    static readonly MarkerPlan Plan = new(
        WestBaseAt, EastBaseAt,
        PlayerPve: new(-43f, 0f, -5f), PlayerWest: new(-43f, 0f, 5f), PlayerEast: new(43f, 0f, 5f), PlayerEscort: new(-44f, 0f, -18f),
        Respawns:
        [
            new(-45f, 0f, -30f), new(-45f, 0f, 30f), new(45f, 0f, -30f), new(45f, 0f, 30f),
            new(-6f, 0f, 42f), new(16f, 0f, 32f), new(-10f, TerraceHeight, -31f), new(22f, 0f, -4f),
        ],
        DefenceEnemies: [new(50f, 0f, 32f), new(52f, 0f, 0f), new(50f, 0f, -34f), new(18f, TerraceHeight, -31f)],
        EscortRoute: EscortRoute,
        Ambushes: [.. EscortRoute[1..].Select(stop => new Vector3[] { new(MathF.Min(stop.X + 8f, HalfSize - 4f), 0f, -6f), new(MathF.Min(stop.X + 8f, HalfSize - 4f), 0f, -20f) })]);
}
