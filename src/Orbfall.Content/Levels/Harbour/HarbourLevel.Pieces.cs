namespace Orbfall.Content;

public static partial class HarbourLevel
{
    static readonly Vector3 CraneAt = new(0f, 0f, 0f);
    static readonly Vector3 LighthouseAt = new(64f, 1.5f, -82f);

    static readonly PropSpec[] OwnProps =
    [
        new("Dock ramp", PropKind.Ramp, new(6f, DockHeight, 7f)),
        new("Breakwater", PropKind.Rock, new(12f, 10f, 9f), 83),
        new("Rubble", PropKind.Rock, new(2.6f, 1.4f, 2.2f), 89),
    ];

    /// <summary>The west base; the east base is its mirror image.</summary>
    static readonly PlacedPiece[] WestBase =
    [
        new("Tower", new(-51f, 0f, -12f)),
        new("Container stack", new(-52f, 0f, 10f)),
        new("Crate stack", new(-49f, 0f, -4f)),
        new("Crate", new(-51f, 0f, 3f), 15f),
        new("Barrier", new(-37f, 0f, -2.5f), 90f),
        new("Barrier", new(-37f, 0f, 2.5f), 90f),
        new("Lamp", new(-39f, 0f, -9f), 90f),
        new("Lamp", new(-39f, 0f, 9f), 90f),
        new("Low wall", new(-41f, 0f, 24f), 90f),
        new("Low wall", new(-41f, 0f, -26f), 90f),
        new("Barrel", new(-47f, 0f, -18f)),
        new("Barrel", new(-46.2f, 0f, -18.7f)),
    ];

    /// <summary>The loading dock under the warehouses, ramped at both ends, and the yard behind it.</summary>
    static readonly PlacedPiece[] North =
    [
        new("Dock ramp", new(-DockHalfLength - 3.5f, 0f, 32f), -90f),
        new("Dock ramp", new(DockHalfLength + 3.5f, 0f, 32f), 90f),
        new("Crate stack", new(-18f, DockHeight, 28f)),
        new("Container", new(-6f, DockHeight, 35f), 90f),
        new("Barrier", new(4f, DockHeight, 27f)),
        new("Crate", new(12f, DockHeight, 36f), 20f),
        new("Crate stack", new(20f, DockHeight, 29f)),
        new("Container stack", new(-30f, 0f, 48f), 90f),
        new("Crate stack", new(-12f, 0f, 46f)),
        new("Container", new(4f, 0f, 48f), 90f),
        new("Barrel", new(18f, 0f, 45f)),
        new("Container stack", new(32f, 0f, 48f), 90f),
    ];

    /// <summary>The middle lane under the crane between container stacks; its south side stays clear for the escort.</summary>
    static readonly PlacedPiece[] Middle =
    [
        new("Crane leg", CraneAt + new Vector3(-7f, 0f, 10f)),
        new("Crane leg", CraneAt + new Vector3(7f, 0f, 10f)),
        new("Crane leg", CraneAt + new Vector3(-7f, 0f, -10f)),
        new("Crane leg", CraneAt + new Vector3(7f, 0f, -10f)),
        new("Crane top", CraneAt),
        new("Container stack", new(-20f, 0f, 6f)),
        new("Container", new(-26f, 0f, 14f), 90f),
        new("Container stack", new(20f, 0f, 8f)),
        new("Container", new(27f, 0f, 2f), 90f),
        new("Crate stack", new(-2f, 0f, 6f)),
        new("Crate", new(3f, 0f, 2f), 30f),
        new("Low wall", new(-12f, 0f, 1f), 90f),
        new("Low wall", new(12f, 0f, 14f), 90f),
        new("Barrier", new(-31f, 0f, 4f), 80f),
        new("Lamp", new(-12f, 0f, -16f)),
        new("Lamp", new(12f, 0f, -16f)),
    ];

    /// <summary>The quay apron along the sea: container rows and crates for cover, bollards at the edge.</summary>
    static readonly PlacedPiece[] Quay =
    [
        new("Container stack", new(-28f, 0f, -28f), 90f),
        new("Crate stack", new(-16f, 0f, -36f)),
        new("Container", new(-4f, 0f, -27f), 90f),
        new("Rubble", new(6f, 0f, -38f), 40f),
        new("Container stack", new(16f, 0f, -30f), 90f),
        new("Crate", new(28f, 0f, -38f), 20f),
        new("Barrier", new(-34f, 0f, -44f), 10f),
        new("Container", new(0f, 0f, -46f)),
        new("Crate stack", new(22f, 0f, -47f)),
        new("Barrel", new(-22f, 0f, -48f)),
    ];

    static IEnumerable<PlacedPiece> Bollards()
    {
        for (float x = -50f; x <= 50f; x += 10f) yield return new("Bollard", new(x, 0f, -HalfSize + 1f));
    }

    /// <summary>Warehouses round three sides beyond the border; the fourth is the sea, with the breakwater and its lighthouse.</summary>
    static IEnumerable<PlacedPiece> Town()
    {
        const float at = HalfSize + 10f;
        for (float s = -at + 4f; s <= at; s += 24f) yield return new("Warehouse", new(s, 0f, at + 4f), 180f);
        // East and west they stop short of the quay's edge, where the ground drops to the sea.
        for (float s = -38f; s <= at; s += 24f)
        {
            yield return new("Warehouse", new(at + 4f, 0f, s), -90f);
            yield return new("Warehouse", new(-at - 4f, 0f, s), 90f);
        }
        yield return new("Breakwater", new(64f, -8f, -82f), 20f);
        yield return new("Breakwater", new(50f, -8f, -88f), 70f);
        yield return new("Breakwater", new(78f, -8f, -76f), 130f);
    }

    /// <summary>Container yards waiting for ships in the north-east corner (and the south-west), a crate dump in the north-west (and the south-east).</summary>
    static IEnumerable<PlacedPiece> Corners => LevelKit.Corners(
        [
            new("Container stack", new(49f, 0f, 48f)),
            new("Container stack", new(52.5f, 0f, 48f)),
            new("Container", new(45.5f, 0f, 49f), 4f),
            new("Crate stack", new(44f, 0f, 44f)),
        ],
        [
            new("Container", new(-48f, 0f, 50f), 90f),
            new("Crate stack", new(-51f, 0f, 45f)),
            new("Crate", new(-49f, 0f, 44.5f), 20f),
            new("Crate", new(-44f, 0f, 46f), 55f),
            new("Barrel", new(-45f, 0f, 43f)),
        ]);

    static IEnumerable<PlacedPiece> Pieces =>
    [
        .. WestBase, .. LevelKit.Mirrored(WestBase), .. North, .. Middle, .. Quay, .. Corners, .. Bollards(), .. Town(),
    ];
}
