/*
 * Lays out the refinery yard's furniture as tables of rows, one table to an area, which Pieces
 * joins into a single sequence. A row's prop name has to match a shared prop, an entry of OwnProps
 * or a shape in Shapes. The y of a row is where the piece's bottom rests: 0 on the ground,
 * PlatformHeight on the loading platform, 2 for the drum stack set on top of others in the corner.
 * Only the west base is written out, because the east one is derived from it, and the corners are
 * likewise given for two and repeated by LevelKit.Corners.
 */
namespace Orbfall.Content;

public static partial class RefineryYardLevel
{
    /// <summary>
    /// Middle reads this while the static fields are being initialized, so it must stay above that
    /// table; declared below it, the flare stack would get the default position, z = 0 instead of
    /// 2.
    /// </summary>
    static readonly Vector3 FlareAt = new(0f, 0f, 2f);

    /// <summary>
    /// The ramp is 8 m long and as high as the platform. South turns it by 90 degrees to run along
    /// x and centres it 4 m, half its length, beyond each platform end, so that its high edge meets
    /// the deck. A ramp of 10 m would need an offset of 5. The two slag heaps are the names that
    /// Pieces gives to LevelKit.Ring, so rename them in both places.
    /// </summary>
    static readonly PropSpec[] OwnProps =
    [
        new("Platform ramp", PropKind.Ramp, new(6f, PlatformHeight, 8f)),
        new("Slag heap", PropKind.Rock, new(14f, 7f, 9f), 17),
        new("Slag heap tall", PropKind.Rock, new(12f, 11f, 10f), 23),
        new("Scrap pile", PropKind.Rock, new(3.2f, 1.8f, 2.6f), 29),
    ];

    /// <summary>The west base; the east base is its mirror image.</summary>
    static readonly PlacedPiece[] WestBase =
    [
        new("Tower", new(-51f, 0f, -12f)),
        new("Container", new(-51f, 0f, 10f)),
        new("Drum stack", new(-48f, 0f, -4f)),
        new("Valve block", new(-50f, 0f, 4f)),
        new("Barrier", new(-37f, 0f, -2.5f), 90f),
        new("Barrier", new(-37f, 0f, 2.5f), 90f),
        new("Lamp", new(-39f, 0f, -9f), 90f),
        new("Lamp", new(-39f, 0f, 9f), 90f),
        new("Low wall", new(-41f, 0f, 24f), 90f),
        new("Low wall", new(-41f, 0f, -26f), 90f),
        new("Pipe", new(-47f, 0f, -20f), 90f),
    ];

    /// <summary>The tank farm: four great tanks with the north route winding round them.</summary>
    static readonly PlacedPiece[] TankFarm =
    [
        new("Storage tank", new(-24f, 0f, 33f)),
        new("Storage tank", new(-8f, 0f, 40f)),
        new("Storage tank", new(8f, 0f, 32f)),
        new("Storage tank", new(24f, 0f, 40f)),
        new("Valve block", new(-16f, 0f, 26f), 20f),
        new("Drum stack", new(0f, 0f, 46f)),
        new("Pipe", new(16f, 0f, 24f), 90f),
        new("Crate stack", new(-32f, 0f, 44f)),
        new("Barrier", new(33f, 0f, 30f), 70f),
        new("Scrap pile", new(0f, 0f, 27f), 40f),
    ];

    /// <summary>The middle lane under the flare stack, walled from the tanks by pipe racks; its south side is the escort's.</summary>
    static readonly PlacedPiece[] Middle =
    [
        new("Flare stack", FlareAt),
        new("Pipe rack", new(-18f, 0f, 15f)),
        new("Pipe rack", new(18f, 0f, 15f)),
        new("Pipe rack", new(-9f, 0f, -15f)),
        new("Pipe rack", new(14f, 0f, -15.5f)),
        new("Valve block", new(-6f, 0f, 6f), 90f),
        new("Valve block", new(6f, 0f, -2f), -90f),
        new("Drum stack", new(-5f, 0f, 1f)),
        new("Container", new(-22f, 0f, 4f)),
        new("Container", new(24f, 0f, 6f)),
        new("Crate", new(4f, 0f, 10f), 25f),
        new("Barrier", new(-30f, 0f, 4f), 80f),
        new("Scrap pile", new(30f, 0f, 0f), 120f),
        new("Lamp", new(-12f, 0f, -20f)),
        new("Lamp", new(12f, 0f, -20f)),
    ];

    /// <summary>The loading platform: ramps at both ends, crates and drums on its deck, wagons below.</summary>
    static readonly PlacedPiece[] South =
    [
        new("Platform ramp", new(-PlatformHalfLength - 4f, 0f, -33f), -90f),
        new("Platform ramp", new(PlatformHalfLength + 4f, 0f, -33f), 90f),
        new("Crate stack", new(-16f, PlatformHeight, -28f)),
        new("Drum stack", new(-6f, PlatformHeight, -37f)),
        new("Low wall", new(3f, PlatformHeight, -27f)),
        new("Crate", new(12f, PlatformHeight, -36f), 30f),
        new("Valve block", new(19f, PlatformHeight, -28f)),
        new("Container", new(-26f, 0f, -49f), 90f),
        new("Container", new(-4f, 0f, -50f), 90f),
        new("Scrap pile", new(14f, 0f, -47f), 20f),
        new("Drum stack", new(33f, 0f, -44f)),
        new("Barrier", new(-36f, 0f, -40f), 60f),
    ];

    /// <summary>A spare tank with its pumps in the north-east corner (and the south-west), a drum yard in the north-west (and the south-east).</summary>
    static IEnumerable<PlacedPiece> Corners => LevelKit.Corners(
        [
            new("Storage tank", new(48f, 0f, 48f)),
            new("Valve block", new(42.5f, 0f, 45f), 90f),
            new("Pipe", new(42.5f, 0f, 50.5f)),
            new("Drum stack", new(52.5f, 0f, 42f)),
        ],
        [
            new("Drum stack", new(-46f, 0f, 50f)),
            new("Drum stack", new(-48.5f, 0f, 50.5f)),
            new("Drum stack", new(-47f, 2f, 50.2f)),
            new("Container", new(-51f, 0f, 45f)),
            new("Scrap pile", new(-44f, 0f, 44f), 60f),
            new("Barrel", new(-43f, 0f, 51f)),
        ]);

    /// <summary>
    /// A property, so each read builds the sequence anew from the tables, after the static fields
    /// have been set. Edit WestBase to change both bases; a row added for the east side alone would
    /// break their symmetry. The ring stands 6 m outside HalfSize, beyond the walkable square, and
    /// moves with it if the yard is resized.
    /// </summary>
    static IEnumerable<PlacedPiece> Pieces =>
    [
        .. WestBase, .. LevelKit.Mirrored(WestBase), .. TankFarm, .. Middle, .. South, .. Corners,
        .. LevelKit.Ring(HalfSize + 6f, "Slag heap", "Slag heap tall"),
    ];
}
