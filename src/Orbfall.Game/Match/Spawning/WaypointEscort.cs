namespace Orbfall.Game;

/// <summary>One numbered stop on the route the escorted base drives in the escort mode.</summary>
public class WaypointEscort : Component
{
    /// <summary>Every registered escort waypoint, in order of creation; the escort director sorts it by number.</summary>
    public static readonly List<WaypointEscort> waypointEscortList = [];

    static WaypointEscort() => Runtime.OnReset(static () => waypointEscortList.Clear());

    /// <summary>Order along the route.</summary>
    public int waypointNum;

    /// <summary>The marker shown while this waypoint is the current one, or none.</summary>
    public Entity? waypointVisualiser;

    /// <summary>Where the waypoint stood when it was created.</summary>
    public Vector3 waypointPosition;

    public Quaternion waypointRotation = Quaternion.Identity;

    protected override void OnCreate()
    {
        waypointEscortList.Add(this);
        waypointPosition = Entity.Position;
        waypointRotation = Entity.Rotation;
    }

    protected override void OnDisable() => waypointEscortList.Remove(this);

    /// <summary>Shows or hides the marker; only a change of state touches it.</summary>
    public void ShowVisualisationObject(bool _show)
    {
        if (Entity.IsAlive(waypointVisualiser) && waypointVisualiser.ActiveSelf != _show) waypointVisualiser.SetActive(_show);
    }
}
