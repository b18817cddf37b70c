namespace Orbfall.Game;

/// <summary>A marker for objects whose flight is simulated ahead; it carries no behaviour of its own.</summary>
public class TrajectorySimulation : Component
{
}
