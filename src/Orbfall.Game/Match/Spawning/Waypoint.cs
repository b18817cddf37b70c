namespace Orbfall.Game;

/// <summary>A goal marker of a level that goes away once it is reached.</summary>
public class Waypoint : Component
{
    /// <summary>Takes the waypoint's object out of the scene; kinds of goal add what reaching them means.</summary>
    public virtual void OnWaypointReached() => Entity.Destroy(Entity);
}
