/*
 * Lays out the city as rows of named pieces, each with a position and, where one is given, a turn
 * in degrees. Names such as "Rubble" are defined in OwnProps and others such as "Ruin block" in
 * Shapes, so a rename has to reach both the definition and the rows. Pieces joins the hand-placed
 * rows with a mirrored copy of the west base and the computed Skyline, and Level takes the result.
 * Whatever stands on the overpass uses OverpassHeight as its y, so it follows the deck if that
 * height changes.
 */
namespace Orbfall.Content;

public static partial class RuinedCityLevel
{
    /// <summary>
    /// Has to stay above Plaza, whose initialiser reads it. The neon ring, the hologram and the
    /// tower's glow are offsets from this point too, so they move with it.
    /// </summary>
    static readonly Vector3 TowerAt = new(0f, 0f, 5f);

    /// <summary>
    /// The ramp is exactly OverpassHeight tall, so its top comes level with the deck. North sets
    /// each ramp 4 m past the deck's end, less than half the ramp's 9 m length, which gives an
    /// overlap instead of a gap.
    /// </summary>
    static readonly PropSpec[] OwnProps =
    [
        new("Overpass ramp", PropKind.Ramp, new(6f, OverpassHeight, 9f)),
        new("Rubble", PropKind.Rock, new(3f, 1.6f, 2.6f), 97),
        new("Rubble heap", PropKind.Rock, new(5f, 2.4f, 4f), 101),
    ];

    /// <summary>The west base; the east base is its mirror image.</summary>
    static readonly PlacedPiece[] WestBase =
    [
        new("Tower", new(-51f, 0f, -12f)),
        new("Container", new(-51f, 0f, 10f)),
        new("Crate stack", new(-49f, 0f, -4f)),
        new("Crate", new(-51f, 0f, 3f), 15f),
        new("Barrier", new(-37f, 0f, -2.5f), 90f),
        new("Barrier", new(-37f, 0f, 2.5f), 90f),
        new("Streetlight", new(-39f, 0f, -9f), 90f),
        new("Streetlight", new(-39f, 0f, 9f), 90f),
        new("Low wall", new(-41f, 0f, 24f), 90f),
        new("Low wall", new(-41f, 0f, -26f), 90f),
        new("Car wreck", new(-47f, 0f, -19f), 80f),
    ];

    /// <summary>The overpass, ramped at both ends, with wrecks stranded on it; ruins behind it.</summary>
    static readonly PlacedPiece[] North =
    [
        new("Overpass ramp", new(-OverpassHalfLength - 4f, 0f, 32f), -90f),
        new("Overpass ramp", new(OverpassHalfLength + 4f, 0f, 32f), 90f),
        new("Car wreck", new(-16f, OverpassHeight, 29f), 10f),
        new("Barrier", new(-6f, OverpassHeight, 35f)),
        new("Car wreck", new(4f, OverpassHeight, 30f), 170f),
        new("Low wall", new(14f, OverpassHeight, 35f)),
        new("Rubble", new(20f, OverpassHeight, 29f), 50f),
        new("Ruin block", new(-24f, 0f, 48f)),
        new("Ruin block", new(8f, 0f, 49f)),
        new("Rubble heap", new(-6f, 0f, 45f), 30f),
        new("Car wreck", new(28f, 0f, 45f), 60f),
    ];

    /// <summary>The plaza round the neon tower; its south side stays clear for the escort.</summary>
    static readonly PlacedPiece[] Plaza =
    [
        new("Neon tower", TowerAt),
        new("Car wreck", new(-8f, 0f, 10f), 30f),
        new("Car wreck", new(9f, 0f, 0f), -20f),
        new("Barrier", new(-5f, 0f, 1f), 90f),
        new("Crate stack", new(5f, 0f, 12f)),
        new("Rubble heap", new(-20f, 0f, 10f), 100f),
        new("Container", new(20f, 0f, 12f)),
        new("Low wall", new(-26f, 0f, 2f), 90f),
        new("Barrier", new(27f, 0f, 4f), -80f),
        new("Streetlight", new(-14f, 0f, 18f)),
        new("Streetlight", new(14f, 0f, 18f), 180f),
        new("Rubble", new(30f, 0f, 18f), 10f),
    ];

    /// <summary>Gutted blocks between the plaza and the south street, with gaps to run through.</summary>
    static readonly PlacedPiece[] BlockRow =
    [
        new("Ruin block", new(-28f, 0f, -18f)),
        new("Ruin block", new(-6f, 0f, -18f)),
        new("Ruin block", new(20f, 0f, -18f)),
    ];

    /// <summary>The south street with its overgrown park.</summary>
    static readonly PlacedPiece[] South =
    [
        new("Lawn", new(-12f, 0f, -42f)),
        new("Rubble heap", new(-16f, 0f, -40f), 40f),
        new("Car wreck", new(-30f, 0f, -32f), 10f),
        new("Barrier", new(-4f, 0f, -30f)),
        new("Car wreck", new(8f, 0f, -38f), 100f),
        new("Crate stack", new(18f, 0f, -30f)),
        new("Rubble", new(28f, 0f, -40f), 70f),
        new("Low wall", new(-8f, 0f, -47f), 10f),
        new("Container", new(30f, 0f, -50f), 90f),
        new("Streetlight", new(-34f, 0f, -44f)),
        new("Streetlight", new(14f, 0f, -48f)),
    ];

    /// <summary>Dead towers round every side beyond the border.</summary>
    static IEnumerable<PlacedPiece> Skyline()
    {
        // 56 + 11 = 67 m from the centre; a tower ruin is 12 m deep, so its near face stays about
        // 5 m outside the border.
        const float at = HalfSize + 11f;
        int n = 0;
        // Runs s from -67 to 61 in nine steps, with one tower a side at each. The 16 m step leaves
        // roughly 2 m between towers 14 m wide.
        for (float s = -at; s <= at; s += 16f, n++)
        {
            // Every second tower stands 4 m further out, which breaks up the straight line.
            float o = n % 2 == 0 ? 0f : 4f;
            // The base angle turns each side's row to face the city, and the remainder adds a
            // small, repeatable skew without a random source. At n = 5 the four turns are 11, 185,
            // -83 and 88 degrees.
            yield return new("Tower ruin", new(s, 0f, at + o), n * 7f % 12f);
            yield return new("Tower ruin", new(s, 0f, -at - o), 180f + n * 5f % 10f);
            yield return new("Tower ruin", new(at + o, 0f, s), -90f + n * 3f % 8f);
            yield return new("Tower ruin", new(-at - o, 0f, s), 90f - n * 4f % 9f);
        }
    }

    /// <summary>
    /// Edit WestBase to change either base, since the east one is derived from it here. The list is
    /// built anew on each read, Skyline included.
    /// </summary>
    static IEnumerable<PlacedPiece> Pieces =>
    [
        .. WestBase, .. LevelKit.Mirrored(WestBase), .. North, .. Plaza, .. BlockRow, .. South, .. Skyline(),
    ];
}
