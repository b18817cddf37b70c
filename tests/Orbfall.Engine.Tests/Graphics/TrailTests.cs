/*
 * Checks how a TrailRenderer gathers, ages and drops points as its entity moves. A test moves the
 * entity through LocalPosition and then steps the TestWorld, because the trail takes up a new
 * position only when a frame runs. Index 0 is the newest point, PointCount - 1 the oldest.
 */
namespace Orbfall.Engine.Tests;

public class TrailTests
{
    [Fact]
    public void A_trail_records_the_way_back_for_its_time_and_then_lets_it_go()
    {
        using var w = new TestWorld();
        var e = Entity.Create("Tracer");
        var trail = e.Add(new TrailRenderer { Time = 0.5f, MinVertexDistance = 0.1f });

        // One unit a frame is far above the 0.1 minimum distance, so each frame leaves a point.
        for (int i = 0; i < 60; i++)
        {
            e.LocalPosition = new Vector3(0, 0, i);
            w.Step();
        }

        // A second at 60 frames a second: only the last half second of positions is left.
        Assert.InRange(trail.PointCount, 30, 31);
        Assert.Equal(new Vector3(0, 0, 59), trail.GetPoint(0));
        Assert.InRange(trail.GetPoint(trail.PointCount - 1).Z, 28f, 30f);
        Assert.True(trail.AgeOf(trail.PointCount - 1) > trail.AgeOf(0));

        // With emission off the points only age, and 0.6 s outlasts the 0.5 s lifetime.
        trail.Emitting = false;
        w.Run(0.6f);
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void A_resting_trail_adds_no_points_and_clear_forgets_them()
    {
        using var w = new TestWorld();
        var e = Entity.Create("Tracer");
        var trail = e.Add(new TrailRenderer { Time = 10f });
        w.Step(20);
        Assert.Equal(1, trail.PointCount);

        e.LocalPosition = new Vector3(3, 0, 0);
        w.Step();
        Assert.Equal(2, trail.PointCount);

        trail.Clear();
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void A_recycled_trail_starts_empty_where_it_is_shown()
    {
        using var w = new TestWorld();
        var e = Entity.Create("Tracer");
        var trail = e.Add(new TrailRenderer { Time = 10f });
        w.Step();
        e.SetActive(false);
        e.LocalPosition = new Vector3(50, 0, 0);
        e.SetActive(true);
        w.Step();

        // A count of 2 would mean a streak from the origin to x = 50.
        Assert.Equal(1, trail.PointCount);
        Assert.Equal(new Vector3(50, 0, 0), trail.GetPoint(0));
    }
}
