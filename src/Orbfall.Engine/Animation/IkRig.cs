namespace Orbfall.Engine;

/// <summary>The bones inverse kinematics moves: each arm as upper arm, forearm and hand, and the head with an optional chest.</summary>
public sealed class IkRig
{
    public string? LeftUpperArm { get; init; }
    public string? LeftForearm { get; init; }
    public string? LeftHand { get; init; }
    public string? RightUpperArm { get; init; }
    public string? RightForearm { get; init; }
    public string? RightHand { get; init; }

    /// <summary>The head turns its forward (z) axis towards the look-at point.</summary>
    public string? Head { get; init; }

    /// <summary>Takes part of the look turn by the body weight.</summary>
    public string? Chest { get; init; }
}
