using Kind = Orbfall.Game.SpawnPosition.SpawnPositionType;

namespace Orbfall.Content;

public static partial class DesertOutpostLevel
{
    /// <summary>West base: red, the allies, the defended base.</summary>
    public static readonly Vector3 WestBaseAt = new(-46f, 0f, 0f);

    /// <summary>East base: blue, the enemies.</summary>
    public static readonly Vector3 EastBaseAt = new(46f, 0f, 0f);

    /// <summary>The markers of every mode: bases, players' and enemies' spawn points.</summary>
    // Built when the scene builds: static fields of the other parts are not yet set while this class initialises.
    static PlacedMarker[] Markers =>
    [
        // Bases: the assault modes' two, and the defence mode's base on the west one.
        new("BaseSpawnPos1", WestBaseAt, 90f, Type: Kind.BaseDefence),
        new("BaseSpawnPos2", EastBaseAt, -90f),
        // Players: missions, the assault sides, the escort start.
        new("PlayerSpawnPosPVE", new(-43f, 0f, -5f), 90f),
        new("PlayerSpawnPosAssault1", new(-43f, 0f, 5f), 90f),
        new("PlayerSpawnPosAssault2", new(43f, 0f, 5f), -90f),
        new("PlayerSpawnPosEscort", new(-44f, 0f, -18f), 90f, Type: Kind.PlayerEscort, Id: 1),
        // Versus spawns and wave points, spread over all three routes.
        new("Respawn (west south)", new(-45f, 0f, -30f), 90f, LevelKit.RespawnTag),
        new("Respawn (west north)", new(-45f, 0f, 30f), 90f, LevelKit.RespawnTag),
        new("Respawn (east south)", new(45f, 0f, -30f), -90f, LevelKit.RespawnTag),
        new("Respawn (east north)", new(45f, 0f, 30f), -90f, LevelKit.RespawnTag),
        new("Respawn (north lane)", new(-6f, 0f, 42f), 180f, LevelKit.RespawnTag),
        new("Respawn (north lane east)", new(16f, 0f, 32f), 180f, LevelKit.RespawnTag),
        new("Respawn (terrace)", new(-10f, TerraceHeight, -31f), 0f, LevelKit.RespawnTag),
        new("Respawn (middle)", new(22f, 0f, -4f), -90f, LevelKit.RespawnTag),
        // Defence: the attackers come from the east.
        new("EnemyDefence (north)", new(50f, 0f, 32f), -90f, Type: Kind.EnemyDefence),
        new("EnemyDefence (east)", new(52f, 0f, 0f), -90f, Type: Kind.EnemyDefence),
        new("EnemyDefence (south)", new(50f, 0f, -34f), -90f, Type: Kind.EnemyDefence),
        new("EnemyDefence (terrace)", new(18f, TerraceHeight, -31f), -90f, Type: Kind.EnemyDefence),
        // Escort: each stage's attackers wait ahead of its stop, north and south of the route.
        .. EscortAmbush(1), .. EscortAmbush(2), .. EscortAmbush(3), .. EscortAmbush(4), .. EscortAmbush(5),
    ];

    /// <summary>The escort route from the west base to the east one along the middle lane's south side.</summary>
    static readonly Vector3[] EscortRoute =
    [
        new(-44f, 0f, -12f),
        new(-28f, 0f, -13f),
        new(-12f, 0f, -14f),
        new(12f, 0f, -14f),
        new(28f, 0f, -13f),
        new(44f, 0f, -8f),
    ];

    static PlacedMarker[] EscortAmbush(int stage)
    {
        var stop = EscortRoute[stage];
        float x = MathF.Min(stop.X + 8f, HalfSize - 4f);
        return
        [
            new($"EnemyEscort {stage} (north)", new(x, 0f, -6f), -90f, Type: Kind.EnemyEscort, Id: stage),
            new($"EnemyEscort {stage} (south)", new(x, 0f, -20f), -90f, Type: Kind.EnemyEscort, Id: stage),
        ];
    }
}
