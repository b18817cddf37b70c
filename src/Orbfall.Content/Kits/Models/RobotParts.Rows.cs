/*
 * Holds the ready-made robot parts as tables of declarations, which the class's builder methods
 * turn into meshes. Arguments a row leaves out take the record's defaults, so the trooper trunk
 * gets a 0.25 taper, shoulder pads and one glow strip. No limb row sets a joint radius, so those
 * joints are sized from the limb's thickness. Names are unique only within a table, as Trooper and
 * Scout are both heads and trunks. Inserting a head anywhere but at the end shifts the positions
 * of those after it.
 */
namespace Orbfall.Content;

public static partial class RobotParts
{
    /// <summary>The heads characters can wear, in head-mod order.</summary>
    public static readonly HeadSpec[] Heads =
    [
        new("Trooper", HeadShape.Block, new(0.32f, 0.26f, 0.3f), VisorKind.Slit),
        new("Scout", HeadShape.Wedge, new(0.3f, 0.26f, 0.34f), VisorKind.Tee, Antennae: 1),
        new("Sentinel", HeadShape.Drum, new(0.3f, 0.28f, 0.3f), VisorKind.Cyclops),
        new("Orb", HeadShape.Dome, new(0.32f, 0.32f, 0.32f), VisorKind.Eyes),
        new("Warden", HeadShape.Block, new(0.36f, 0.24f, 0.32f), VisorKind.Eyes, Crest: true),
        new("Hunter", HeadShape.Wedge, new(0.28f, 0.3f, 0.36f), VisorKind.Slit, Antennae: 2),
        new("Watcher", HeadShape.Drum, new(0.26f, 0.34f, 0.26f), VisorKind.Slit, Antennae: 1),
        new("Brute", HeadShape.Block, new(0.42f, 0.26f, 0.36f), VisorKind.Cyclops, Crest: true),
        new("Lancer", HeadShape.Wedge, new(0.3f, 0.24f, 0.4f), VisorKind.Eyes, Crest: true),
        new("Signal", HeadShape.Dome, new(0.3f, 0.3f, 0.3f), VisorKind.Tee, Antennae: 3),
        new("Bastion", HeadShape.Drum, new(0.36f, 0.26f, 0.36f), VisorKind.Tee, Crest: true),
        new("Ghost", HeadShape.Block, new(0.28f, 0.3f, 0.28f), VisorKind.Tee, Antennae: 2),
    ];

    /// <summary>Trunks: a line trooper, a heavy, a light scout and a medic with a pack.</summary>
    public static readonly TorsoSpec[] Torsos =
    [
        new("Trooper", new(0.56f, 0.5f, 0.34f), new(0.36f, 0.16f, 0.26f)),
        new("Heavy", new(0.74f, 0.56f, 0.44f), new(0.44f, 0.18f, 0.32f), Taper: 0.35f, GlowStrips: 2),
        new("Scout", new(0.48f, 0.46f, 0.3f), new(0.32f, 0.14f, 0.24f), Taper: 0.2f, ShoulderPads: false),
        new("Medic", new(0.54f, 0.5f, 0.34f), new(0.34f, 0.16f, 0.26f), Backpack: true, GlowStrips: 3),
    ];

    /// <summary>Limb segments: arms, legs, and the long legs of spiders and walkers.</summary>
    public static readonly LimbSpec[] Limbs =
    [
        new("Upper arm", 0.3f, 0.14f),
        new("Forearm", 0.28f, 0.13f, LimbStyle.Piston),
        new("Thigh", 0.42f, 0.18f),
        new("Shin", 0.42f, 0.16f, Foot: true),
        new("Heavy thigh", 0.46f, 0.24f),
        new("Heavy shin", 0.44f, 0.22f, LimbStyle.Piston, Foot: true),
        new("Spider leg", 0.7f, 0.1f, LimbStyle.Strut),
        new("Spider foot", 0.8f, 0.08f, LimbStyle.Strut),
        new("Walker leg", 1.2f, 0.34f, LimbStyle.Piston, Foot: true),
    ];

    /// <summary>
    /// Numbers are radius, width and spokes. The radius is also the height the axle needs above
    /// flat ground: 0.42 m for the buggy wheel.
    /// </summary>
    public static readonly WheelSpec[] Wheels =
    [
        new("Buggy wheel", 0.42f, 0.3f, 5),
        new("Heavy wheel", 0.6f, 0.42f, 6),
    ];

    /// <summary>
    /// Height comes before width here. Road wheels are sized from the height, so their number has a
    /// limit: the tank track spaces five 0.42 m wheels 0.57 m apart, while seven would overlap.
    /// </summary>
    public static readonly TrackSpec[] Tracks =
    [
        new("Tank track", 3.2f, 0.7f, 0.5f, 5),
        new("Small track", 1.2f, 0.36f, 0.24f, 3),
    ];
}
