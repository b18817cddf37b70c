namespace Orbfall.Content;

/// <summary>The twenty-two heads a robot with the head pack can wear: the kit's twelve, then ten more of our own.</summary>
public static class RobotHeads
{
    public const int Count = 22;

    /// <summary>The pack as a robot offers it: its own head first, so the head it comes with is head 0.</summary>
    public static HeadSpec[] For(RobotRow row) => [.. Enumerable.Range(0, Count).Select(i => Pack[(row.Head + i) % Count])];

    public static readonly HeadSpec[] Pack =
    [
        .. RobotParts.Heads,
        new("Visor", HeadShape.Wedge, new(0.34f, 0.22f, 0.34f), VisorKind.Tee),
        new("Dome", HeadShape.Dome, new(0.36f, 0.3f, 0.34f), VisorKind.Slit, Crest: true),
        new("Beacon", HeadShape.Drum, new(0.28f, 0.32f, 0.28f), VisorKind.Eyes, Antennae: 3),
        new("Sabre", HeadShape.Wedge, new(0.26f, 0.28f, 0.42f), VisorKind.Cyclops, Crest: true),
        new("Bulb", HeadShape.Dome, new(0.3f, 0.36f, 0.3f), VisorKind.Cyclops, Antennae: 1),
        new("Crate", HeadShape.Block, new(0.4f, 0.3f, 0.34f), VisorKind.Tee, Antennae: 2),
        new("Halo", HeadShape.Drum, new(0.4f, 0.22f, 0.4f), VisorKind.Slit),
        new("Fang", HeadShape.Wedge, new(0.32f, 0.3f, 0.38f), VisorKind.Eyes, Antennae: 2, Crest: true),
        new("Lantern", HeadShape.Dome, new(0.28f, 0.28f, 0.28f), VisorKind.Eyes, Antennae: 2),
        new("Anvil", HeadShape.Block, new(0.46f, 0.22f, 0.38f), VisorKind.Slit, Crest: true),
    ];
}
