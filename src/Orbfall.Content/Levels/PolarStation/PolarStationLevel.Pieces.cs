namespace Orbfall.Content;

public static partial class PolarStationLevel
{
    static readonly Vector3 RadarMastAt = new(0f, 0f, 4f);
    static readonly Vector3 WestDomeAt = new(-15f, 0f, 9f);
    static readonly Vector3 EastDomeAt = new(15f, 0f, 9f);

    static readonly PropSpec[] OwnProps =
    [
        new("Shelf ramp", PropKind.Ramp, new(6f, ShelfHeight, 8f)),
        new("Ice boulder", PropKind.Rock, new(3f, 2.2f, 2.8f), 13),
        new("Snow drift", PropKind.Rock, new(5f, 1.2f, 3f), 41),
    ];

    /// <summary>The west base on its deck; the east base is its mirror image.</summary>
    static readonly PlacedPiece[] WestBase =
    [
        new("Deck", new(-47f, 0f, 0f)),
        new("Hab module", new(-51f, 0f, 11f), 90f),
        new("Tower", new(-51f, 0f, -12f)),
        new("Fuel tank", new(-44f, 0f, -17f)),
        new("Crate stack", new(-49f, 0f, -4f)),
        new("Crate", new(-51f, 0f, 3f), 15f),
        new("Barrier", new(-37f, 0f, -2.5f), 90f),
        new("Barrier", new(-37f, 0f, 2.5f), 90f),
        new("Lamp", new(-39f, 0f, -9f), 90f),
        new("Lamp", new(-39f, 0f, 9f), 90f),
        new("Low wall", new(-41f, 0f, 24f), 90f),
        new("Low wall", new(-41f, 0f, -26f), 90f),
    ];

    /// <summary>The ice shelf: ramps at both ends, cover along its top, a drift strip behind it.</summary>
    static readonly PlacedPiece[] North =
    [
        new("Shelf ramp", new(-ShelfHalfLength - 4f, 0f, 33f), -90f),
        new("Shelf ramp", new(ShelfHalfLength + 4f, 0f, 33f), 90f),
        new("Low wall", new(-18f, ShelfHeight, 27f)),
        new("Crate stack", new(-8f, ShelfHeight, 37f)),
        new("Fuel tank", new(2f, ShelfHeight, 29f)),
        new("Barrier", new(10f, ShelfHeight, 37f), -10f),
        new("Low wall", new(19f, ShelfHeight, 28f)),
        new("Crate", new(-22f, ShelfHeight, 39f), 30f),
        new("Ice boulder", new(-34f, 0f, 47f), 20f),
        new("Snow drift", new(-14f, 0f, 48f), 80f),
        new("Container", new(6f, 0f, 49f), 90f),
        new("Ice boulder", new(30f, 0f, 46f), 140f),
    ];

    /// <summary>The middle lane round the radar mast and its two domes; its south side stays clear for the escort route.</summary>
    static readonly PlacedPiece[] Middle =
    [
        new("Radar mast", RadarMastAt),
        new("Dome", WestDomeAt),
        new("Dome", EastDomeAt, 180f),
        new("Low wall", new(-5f, 0f, 1f), 90f),
        new("Low wall", new(5f, 0f, 8f), 90f),
        new("Crate stack", new(-3f, 0f, 13f)),
        new("Crate", new(3.5f, 0f, -1f), 25f),
        new("Barrier", new(-27f, 0f, 4f), 80f),
        new("Barrier", new(27f, 0f, 12f), -80f),
        new("Snow drift", new(-26f, 0f, 16f), 10f),
        new("Ice boulder", new(26f, 0f, 2f), 60f),
        new("Lamp", new(-10f, 0f, -10f)),
        new("Lamp", new(10f, 0f, -10f)),
    ];

    /// <summary>The habitat row between the middle lane and the south field, with gaps to run through.</summary>
    static readonly PlacedPiece[] HabitatRow =
    [
        new("Hab module", new(-30f, 0f, -15f)),
        new("Hab module", new(-11f, 0f, -15f)),
        new("Hab module", new(8f, 0f, -15f)),
        new("Hab module", new(27f, 0f, -15f)),
    ];

    /// <summary>The open south snowfield: drifts, boulders, crates and a parked container.</summary>
    static readonly PlacedPiece[] South =
    [
        new("Ice boulder", new(-28f, 0f, -30f), 40f),
        new("Crate stack", new(-18f, 0f, -38f)),
        new("Snow drift", new(-8f, 0f, -28f), 15f),
        new("Container", new(2f, 0f, -40f), 90f),
        new("Low wall", new(12f, 0f, -29f)),
        new("Fuel tank", new(22f, 0f, -36f)),
        new("Ice boulder", new(30f, 0f, -27f), 200f),
        new("Snow drift", new(-36f, 0f, -46f), 60f),
        new("Barrier", new(-2f, 0f, -50f), 5f),
        new("Ice boulder", new(16f, 0f, -50f), 110f),
        new("Crate", new(34f, 0f, -44f), 35f),
        new("Hab module", new(-24f, 0f, -45f), 8f),
        new("Low wall", new(-33f, 0f, -37f), 70f),
        new("Barrier", new(-12f, 0f, -44f), -15f),
        new("Ice boulder", new(8f, 0f, -33f), 75f),
        new("Crate stack", new(27f, 0f, -47f)),
    ];

    /// <summary>A fuel depot in the north-east corner (and the south-west), drifted boulders in the north-west (and the south-east).</summary>
    static IEnumerable<PlacedPiece> Corners => LevelKit.Corners(
        [
            new("Fuel tank", new(48f, 0f, 49f)),
            new("Fuel tank", new(52f, 0f, 46f)),
            new("Crate stack", new(44f, 0f, 51f)),
            new("Crate", new(45f, 0f, 47f), 15f),
        ],
        [
            new("Ice boulder", new(-48f, 0f, 49f), 40f),
            new("Ice boulder", new(-52f, 0f, 44f), 110f),
            new("Snow drift", new(-45f, 0f, 52f), 10f),
            new("Barrier", new(-44f, 0f, 45f), 45f),
        ]);

    static IEnumerable<PlacedPiece> Pieces =>
    [
        .. WestBase, .. LevelKit.Mirrored(WestBase), .. North, .. Middle, .. HabitatRow, .. South, .. Corners,
        .. LevelKit.Ring(HalfSize + 6f, "Ice cliff", "Ice cliff tall"),
    ];
}
