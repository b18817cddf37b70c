/*
 * Checks the beams drawn by LaserSightScript and LaserRay through the LineRenderer they drive:
 * point 1 is the far end, and its Z is the drawn length. The sight is measured against a wall, the
 * ray by its width and active state as its life runs.
 */
namespace Orbfall.Game.Tests;

public sealed class LaserTests
{
    [Theory]
    [InlineData(30f, 30f)]
    [InlineData(49.5f, 50f)]   // a hit must fall more than a metre short to cut the beam
    [InlineData(80f, 50f)]
    public void A_laser_sight_stops_at_the_first_wall_it_meets(float wallAt, float drawn)
    {
        using var world = new TestWorld();
        // The slab is 1 cm thick, so its near face stands at 29.995 for a wall at 30; comparing to
        // one decimal absorbs that.
        CloseRange.Wall(new Vector3(0, 0, wallAt), new Vector3(4, 4, 0.01f));
        var laser = Entity.Create("Laser");
        var line = laser.Add(new LineRenderer(new Material("beam")) { UseWorldSpace = false });
        line.PositionCount = 2;
        laser.Add(new LaserSightScript { maxLength = 50f });

        world.Step(2);

        Assert.Equal(drawn, line.GetPosition(1).Z, 1);
    }

    [Fact]
    public void A_laser_ray_thins_over_its_life_and_then_switches_off()
    {
        using var world = new TestWorld();
        var e = Entity.Create("Ray");
        e.SetActive(false);
        var line = e.Add(new LineRenderer(new Material("beam")) { UseWorldSpace = false, StartWidth = 0.2f, EndWidth = 0.2f });
        line.PositionCount = 2;
        e.Add(new LaserRay { maxLength = 20f, maxLifeTime = 1f });

        e.SetActive(true);
        // Read before any step: activation alone must already have stretched the line to
        // maxLength.
        Assert.Equal(20f, line.GetPosition(1).Z);
        world.Run(0.5f);
        Assert.Equal(0.1f, line.StartWidth, 0.01f);
        world.Run(0.3f);
        // At 0.8 s of a 1 s life the width is already zero, while the entity switches off only by
        // 1.05 s.
        Assert.Equal(0f, line.StartWidth);
        world.Run(0.25f);

        Assert.False(e.ActiveSelf);
    }

    [Fact]
    public void A_laser_ray_without_a_life_stays_at_full_width()
    {
        using var world = new TestWorld();
        var e = Entity.Create("Ray");
        var line = e.Add(new LineRenderer(new Material("beam")) { StartWidth = 0.2f });
        line.PositionCount = 2;
        // Zero means no time limit here, not an instant end: after 3 s the ray is still on and 0.2
        // wide.
        e.Add(new LaserRay { maxLifeTime = 0f });

        world.Run(3f);

        Assert.True(e.ActiveSelf);
        Assert.Equal(0.2f, line.StartWidth);
    }
}
