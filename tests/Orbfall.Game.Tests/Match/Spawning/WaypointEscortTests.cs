/*
 * Checks two kinds of waypoint: WaypointEscort, which records its place, joins a static list and
 * can show a marker, and Waypoint, whose entity is destroyed once it is reached.
 */
namespace Orbfall.Game.Tests.Match.Spawning;

public class WaypointEscortTests
{
    [Fact]
    public void A_waypoint_keeps_where_it_was_placed_and_shows_its_marker_only_when_asked()
    {
        using var world = new TestWorld();
        var e = Entity.Create("Stop");
        e.Position = new Vector3(3f, 0f, 4f);
        e.Rotation = Rotations.Euler(0f, 90f, 0f);
        var marker = e.Child("Marker");
        marker.SetActive(false);
        // The place is recorded when the component is added, so the entity must be positioned
        // first. The move to x 50 afterwards leaves waypointPosition at (3, 0, 4).
        var w = e.Add(new WaypointEscort { waypointNum = 2, waypointVisualiser = marker });
        e.Position = new Vector3(50f, 0f, 0f);

        Assert.Equal(new Vector3(3f, 0f, 4f), w.waypointPosition);
        Assert.Equal(90f, Rotations.ToEuler(w.waypointRotation).Y, 3);
        Assert.Equal([w], WaypointEscort.waypointEscortList);

        w.ShowVisualisationObject(true);
        Assert.True(marker.ActiveSelf);
        w.ShowVisualisationObject(false);
        Assert.False(marker.ActiveSelf);

        e.SetActive(false);
        Assert.Empty(WaypointEscort.waypointEscortList);
    }

    [Fact]
    public void A_waypoint_without_a_marker_ignores_the_show_call_and_a_reached_waypoint_goes()
    {
        using var world = new TestWorld();
        var w = Entity.Create("Stop").Add(new WaypointEscort());
        // There is nothing to assert here: an exception from the missing marker would fail the
        // test.
        w.ShowVisualisationObject(true);

        var goal = Entity.Create("Goal").Add(new Waypoint());
        goal.OnWaypointReached();
        world.Step();

        Assert.False(Entity.IsAlive(goal.Entity));
    }
}
