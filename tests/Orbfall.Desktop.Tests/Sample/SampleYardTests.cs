/*
 * Runs the sample yard without a window and checks how its crowd moves and that its settled frames
 * allocate no memory. Load registers and loads the scene, sets a frame of 1/30 second and returns
 * the crossers, which both tests then drive through the world's Step.
 */
namespace Orbfall.Desktop.Tests.Sample;

public class SampleYardTests
{
    static List<Crosser> Load(TestWorld world)
    {
        SampleYard.Register();
        Scenes.LoadNow(SampleYard.SceneName);
        world.FrameTime = 1f / 30f;
        return Scenes.FindAll<Crosser>();
    }

    [Fact]
    public void Forty_robots_cross_the_yard_around_the_cover_without_touching_or_sticking()
    {
        using var world = new TestWorld();
        var crowd = Load(world);
        Assert.Equal(SampleYard.CrowdSize, crowd.Count);

        float closest = float.MaxValue;
        // 30 frames a second for 45 seconds makes 1350 steps. After each one, every pair is
        // measured once on the ground plane, leaving height out.
        for (int frame = 0; frame < 30 * 45; frame++)
        {
            world.Step();
            for (int i = 0; i < crowd.Count; i++)
                for (int j = i + 1; j < crowd.Count; j++)
                {
                    var a = crowd[i].Entity.Position;
                    var b = crowd[j].Entity.Position;
                    closest = MathF.Min(closest, Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z)));
                }
        }

        // Every robot has crossed at least once; a stuck one would still be on its first leg.
        Assert.All(crowd, c => Assert.True(c.Crossings >= 1, $"{c.Entity.Name} never reached the far side"));
        // Two radii is the distance at which the robots would touch; 5 cm of overlap is tolerated.
        Assert.True(closest >= 2f * SampleYard.AgentRadius - 0.05f, $"two robots came {closest:0.00} m apart");
    }

    [Fact]
    public void A_steady_frame_of_the_yard_allocates_nothing()
    {
        using var world = new TestWorld();
        Load(world);
        // Ten seconds of warm-up let one-time allocations happen before the count starts. The four
        // seconds after it are measured on this thread only.
        world.Step(300);

        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Step(120);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
