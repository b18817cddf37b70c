namespace Orbfall.Game;

/// <summary>A marker for objects whose flight path is shown; it carries no behaviour of its own.</summary>
public class TrajectoryPredictor : Component
{
}
