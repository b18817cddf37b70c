namespace Orbfall.Game.Tests;

/// <summary>How a body's movement metrics read its platform turning.</summary>
public sealed class MetricsTests
{
    [Fact]
    public void A_platform_turning_through_north_reads_as_a_small_turn_and_a_pause_keeps_the_last_reading()
    {
        using var world = new TestWorld { FrameTime = 0.02f };
        var body = new Entity("body");
        body.Add(new NetworkAgent());
        var platform = body.Child("PlatformH");
        body.Add(new ComponentFinder { weaponPlatformHorizontal = platform });
        var metrics = body.Add(new MovingMetricsHelper { calculateWpRotSpeed = true });
        Scenes.AddRoot(body);
        platform.LocalEulerAngles = new Vector3(0f, 358f, 0f);
        world.Step(4);

        platform.LocalEulerAngles = new Vector3(0f, 2f, 0f);
        world.Step();
        // 4 degrees in one 0.02 s frame, over the 15 of the measure; not 356 degrees the long way round.
        Assert.Equal(4f / (0.02f * 15f), metrics.rotationSpeed, 2);

        world.FrameTime = 0f;
        platform.LocalEulerAngles = new Vector3(0f, 10f, 0f);
        world.Step();
        Assert.Equal(4f / (0.02f * 15f), metrics.rotationSpeed, 2);
        Assert.False(float.IsNaN(metrics.linearMovingSpeed));
    }
}
