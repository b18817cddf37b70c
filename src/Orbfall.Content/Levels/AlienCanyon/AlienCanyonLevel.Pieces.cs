/*
 * Lays out the canyon's scenery as tables of piece name, position and optional turn, which Pieces
 * joins into the one sequence the level is built from. Names are plain strings: the ramp, pillar
 * and outcrop repeat entries of OwnProps, while the crystals, caps, spire, pods and canyon walls
 * repeat entries of Shapes, so a rename has to be made in both places. The lights and the floating
 * crystal have coordinates of their own; moving the tower at (-51, 11), for example, leaves the
 * camp beacon hanging at the old spot.
 */
namespace Orbfall.Content;

public static partial class AlienCanyonLevel
{
    /// <summary>
    /// Has to come before Mesa, whose initialiser reads it; placed after, Mesa would copy a zero
    /// vector and put the spire at ground level. The floating crystal is also set from this point,
    /// at y 3 + 3 + 16 = 22.
    /// </summary>
    static readonly Vector3 SpireAt = new(0f, MesaHeight, 2f);

    /// <summary>
    /// The ramp takes its height from MesaHeight, so it still reaches the top when the mesa is
    /// raised or lowered. Its 9-unit side runs along z until the quarter turns in Mesa lay it along
    /// x, pointing at the mesa's ends.
    /// </summary>
    static readonly PropSpec[] OwnProps =
    [
        new("Mesa ramp", PropKind.Ramp, new(6f, MesaHeight, 9f)),
        new("Pillar", PropKind.Rock, new(3f, 7f, 3f), 47),
        new("Outcrop", PropKind.Rock, new(4f, 2.4f, 3.2f), 53),
    ];

    /// <summary>The west camp; the east camp is its mirror image.</summary>
    static readonly PlacedPiece[] WestCamp =
    [
        new("Tower", new(-51f, 0f, 11f)),
        new("Container", new(-52f, 0f, -10f)),
        new("Crate stack", new(-49f, 0f, -3f)),
        new("Crate", new(-51f, 0f, 3f), 20f),
        new("Barrier", new(-37f, 0f, -2.5f), 90f),
        new("Barrier", new(-37f, 0f, 2.5f), 90f),
        new("Lamp", new(-39f, 0f, -9f), 90f),
        new("Lamp", new(-39f, 0f, 9f), 90f),
        new("Low wall", new(-41f, 0f, 24f), 90f),
        new("Low wall", new(-41f, 0f, -26f), 90f),
        new("Pod", new(-47f, 0f, -18f)),
    ];

    /// <summary>The mesa: ramps east and west, the spire in the middle, outcrops for cover on top.</summary>
    static readonly PlacedPiece[] Mesa =
    [
        new("Mesa ramp", new(-MesaHalfLength - 4f, 0f, 0f), -90f),
        new("Mesa ramp", new(MesaHalfLength + 4f, 0f, 0f), 90f),
        new("Spire", SpireAt),
        new("Outcrop", new(-11f, MesaHeight, -4f), 30f),
        new("Outcrop", new(11f, MesaHeight, 5f), 200f),
        new("Crystal cluster", new(-5f, MesaHeight, 6f)),
        new("Low wall", new(7f, MesaHeight, -6f)),
    ];

    /// <summary>The crystal forest of the north route.</summary>
    static readonly PlacedPiece[] North =
    [
        new("Crystal cluster", new(-28f, 0f, 22f)),
        new("Glow cap", new(-22f, 0f, 32f)),
        new("Crystal cluster", new(-14f, 0f, 40f), 60f),
        new("Outcrop", new(-8f, 0f, 24f), 10f),
        new("Glow cap", new(4f, 0f, 36f)),
        new("Crystal cluster", new(10f, 0f, 22f), 140f),
        new("Glow cap", new(16f, 0f, 44f)),
        new("Crystal cluster", new(26f, 0f, 30f), 200f),
        new("Outcrop", new(32f, 0f, 20f), 80f),
        new("Pillar", new(-34f, 0f, 46f), 15f),
        new("Pillar", new(34f, 0f, 46f), 75f),
        new("Pod", new(-2f, 0f, 48f)),
        new("Glow cap", new(-36f, 0f, 14f)),
        new("Glow cap", new(36f, 0f, 12f)),
    ];

    /// <summary>The south route between stone pillars; its north edge stays clear for the escort.</summary>
    static readonly PlacedPiece[] South =
    [
        new("Pillar", new(-30f, 0f, -30f), 30f),
        new("Pod", new(-22f, 0f, -38f)),
        new("Outcrop", new(-14f, 0f, -28f), 100f),
        new("Pillar", new(-6f, 0f, -44f), 50f),
        new("Crystal cluster", new(-10f, 0f, -34f), 20f),
        new("Outcrop", new(4f, 0f, -30f), 220f),
        new("Pillar", new(14f, 0f, -34f), 5f),
        new("Crystal cluster", new(18f, 0f, -40f), 90f),
        new("Pod", new(26f, 0f, -28f)),
        new("Pillar", new(32f, 0f, -44f), 140f),
        new("Glow cap", new(-36f, 0f, -48f)),
        new("Crate stack", new(8f, 0f, -50f)),
    ];

    /// <summary>Glowing thickets in the north-east corner (and the south-west), a pillar grove in the north-west (and the south-east).</summary>
    static IEnumerable<PlacedPiece> Corners => LevelKit.Corners(
        [
            new("Crystal cluster", new(47f, 0f, 47f), 30f),
            new("Glow cap", new(51f, 0f, 43f)),
            new("Glow cap", new(44f, 0f, 51f)),
            new("Pod", new(50f, 0f, 50f)),
            new("Outcrop", new(43f, 0f, 44f), 140f),
        ],
        [
            new("Pillar", new(-49f, 0f, 49f), 20f),
            new("Pillar", new(-44f, 0f, 52f), 65f),
            new("Crystal cluster", new(-51f, 0f, 44f), 110f),
            new("Pod", new(-45f, 0f, 45f)),
        ]);

    /// <summary>
    /// Builds a new sequence at each read, but the cached level reads it only once. Being a
    /// property, it runs after the static tables are filled, whatever order the fields initialise
    /// in. The east camp comes from WestCamp, so a change there alters both sides. The wall ring is
    /// set at 56 + 7 = 63, beyond the play area's half size.
    /// </summary>
    static IEnumerable<PlacedPiece> Pieces =>
    [
        .. WestCamp, .. LevelKit.Mirrored(WestCamp), .. Mesa, .. North, .. South, .. Corners,
        .. LevelKit.Ring(HalfSize + 7f, "Canyon wall", "Canyon wall tall"),
    ];
}
