namespace Orbfall.Content;

public static partial class DesertOutpostLevel
{
    /// <summary>The outpost's own furniture: the landmark mast, wide ramps, the ridge and the border cliffs.</summary>
    static readonly PropSpec[] OwnProps =
    [
        new("Mast", PropKind.Tower, new(6f, 20f, 6f)),
        new("Wide ramp", PropKind.Ramp, new(6f, TerraceHeight, 8f)),
        new("Ridge", PropKind.Rock, new(18f, 4.5f, 6f), 31),
    ];

    /// <summary>The border's cliffs, low and tall.</summary>
    static readonly SceneryShape[] Shapes = [LevelKit.Cliff("Cliff", new(16f, 9f, 10f), 5), LevelKit.Cliff("Cliff tall", new(14f, 13f, 11f), 9)];

    /// <summary>The west (red) base; the east base is its mirror image.</summary>
    static readonly PlacedPiece[] WestBase =
    [
        new("Tower", new(-51f, 0f, 11f)),
        new("Container", new(-52f, 0f, -10f)),
        new("Container", new(-48f, 0f, 18f), 90f),
        new("Crate stack", new(-50f, 0f, -3f)),
        new("Crate", new(-51.5f, 0f, 3f), 20f),
        new("Barrel", new(-48f, 0f, -16f)),
        new("Barrel", new(-47.2f, 0f, -16.7f)),
        new("Lamp", new(-38f, 0f, -9f), 90f),
        new("Lamp", new(-38f, 0f, 9f), 90f),
        new("Barrier", new(-36f, 0f, -2.5f), 90f),
        new("Barrier", new(-36f, 0f, 2.5f), 90f),
        new("Low wall", new(-40f, 0f, 24f), 90f),
        new("Low wall", new(-40f, 0f, -26f), 90f),
    ];

    /// <summary>The north lane: open sand behind the ridge, broken by containers, walls and a pipe run.</summary>
    static readonly PlacedPiece[] NorthLane =
    [
        new("Container", new(-26f, 0f, 32f), 90f),
        new("Wall", new(-14f, 0f, 40f)),
        new("Crate stack", new(-12f, 0f, 26f)),
        new("Boulder", new(-2f, 0f, 33f), 30f),
        new("Pipe", new(8f, 0f, 44f), 90f),
        new("Low wall", new(12f, 0f, 27f), 10f),
        new("Container", new(24f, 0f, 36f), 90f),
        new("Barrier", new(30f, 0f, 26f), -20f),
        new("Crate", new(-30f, 0f, 44f), 15f),
        new("Stone", new(20f, 0f, 48f), 60f),
    ];

    /// <summary>The ridge between the north and middle lanes: rock from x = -29 to 29.</summary>
    static readonly PlacedPiece[] Ridge =
    [
        new("Ridge", new(-21f, 0f, 17f)),
        new("Ridge", new(-7f, 0f, 17.5f), 4f),
        new("Ridge", new(7f, 0f, 17f), -3f),
        new("Ridge", new(21f, 0f, 17.5f), 2f),
    ];

    /// <summary>The middle lane round the mast; its south side stays clear for the escort route.</summary>
    static readonly PlacedPiece[] MiddleLane =
    [
        new("Mast", new(0f, 0f, 2f)),
        new("Low wall", new(-7f, 0f, 6f), 90f),
        new("Low wall", new(7f, 0f, -1f), 90f),
        new("Crate stack", new(-4f, 0f, 10f)),
        new("Crate", new(4.5f, 0f, 9f), 25f),
        new("Container", new(-18f, 0f, 6f)),
        new("Container", new(18f, 0f, 4f)),
        new("Barrier", new(-28f, 0f, 2f), 80f),
        new("Barrier", new(28f, 0f, 8f), -80f),
        new("Boulder", new(-12f, 0f, -3f), 50f),
        new("Boulder", new(13f, 0f, 12f), 10f),
        new("Barrel", new(-24f, 0f, 11f)),
        new("Lamp", new(-10f, 0f, -20f)),
        new("Lamp", new(10f, 0f, -20f)),
    ];

    /// <summary>The south terrace: ramps at both ends and cover along its top.</summary>
    static readonly PlacedPiece[] SouthLane =
    [
        new("Wide ramp", new(-TerraceHalfLength - 4f, 0f, -33f), -90f),
        new("Wide ramp", new(TerraceHalfLength + 4f, 0f, -33f), 90f),
        new("Low wall", new(-16f, TerraceHeight, -27f)),
        new("Crate stack", new(-6f, TerraceHeight, -37f)),
        new("Barrier", new(4f, TerraceHeight, -28f), 10f),
        new("Low wall", new(15f, TerraceHeight, -36f)),
        new("Crate", new(20f, TerraceHeight, -27f), 40f),
        new("Barrel", new(-20f, TerraceHeight, -39f)),
        new("Boulder", new(-30f, 0f, -48f), 70f),
        new("Container", new(2f, 0f, -49f), 90f),
        new("Crate", new(32f, 0f, -44f), 5f),
    ];

    /// <summary>A container yard in the north-east corner (and the south-west), a ruined hut in the north-west (and the south-east).</summary>
    static IEnumerable<PlacedPiece> Corners() => LevelKit.Corners(
        [
            new("Container", new(47f, 0f, 47f)),
            new("Container", new(50.5f, 0f, 47.5f), 3f),
            new("Container", new(48.8f, 2.6f, 47.2f), 88f),
            new("Crate stack", new(44f, 0f, 51f)),
            new("Crate", new(45.5f, 0f, 52f), 30f),
            new("Barrel", new(43.5f, 0f, 43.5f)),
            new("Barrel", new(44.3f, 0f, 42.7f)),
        ],
        [
            new("Wall", new(-48f, 0f, 51f)),
            new("Wall", new(-51.5f, 0f, 47.5f), 90f),
            new("Low wall", new(-46f, 0f, 45f), 90f),
            new("Boulder", new(-43.5f, 0f, 49f), 30f),
            new("Stone", new(-45f, 0f, 42.5f), 70f),
            new("Barrel", new(-50f, 0f, 44f)),
        ]);

    /// <summary>Cliffs on every side just past the border, so no edge of the world shows.</summary>
    static IEnumerable<PlacedPiece> Cliffs() => LevelKit.Ring(HalfSize + 6f, "Cliff", "Cliff tall");

    static IEnumerable<PlacedPiece> Pieces => [.. WestBase, .. LevelKit.Mirrored(WestBase), .. NorthLane, .. Ridge, .. MiddleLane, .. SouthLane, .. Corners(), .. Cliffs()];
}
