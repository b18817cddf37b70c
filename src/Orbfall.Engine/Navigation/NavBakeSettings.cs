namespace Orbfall.Engine;

/// <summary>How a level's colliders become walkable ground: the agent's size and climbing, and the grid's fineness.</summary>
public sealed record NavBakeSettings
{
    /// <summary>Metres kept clear between an agent's centre and a wall or a ledge.</summary>
    public float AgentRadius { get; init; } = 0.5f;

    /// <summary>Metres of headroom an agent needs above the ground.</summary>
    public float AgentHeight { get; init; } = 2f;

    /// <summary>Steepest walkable slope, in degrees.</summary>
    public float MaxSlope { get; init; } = 45f;

    /// <summary>Highest step, in metres, an agent climbs or drops between neighbouring cells.</summary>
    public float StepHeight { get; init; } = 0.4f;

    /// <summary>Side of a grid cell in metres; finer follows walls closer and costs time and memory.</summary>
    public float CellSize { get; init; } = 0.3f;

    /// <summary>Physics layers whose solid colliders are scenery; by default the world layers 0, 8, 9 and 10.</summary>
    public int LayerMask { get; init; } = (1 << 0) | (1 << 8) | (1 << 9) | (1 << 10);
}
