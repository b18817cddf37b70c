/*
 * Holds the running frame of animation, inverse kinematics and particles to zero managed
 * allocation. Eight rigs are staged and run for 30 frames, then 120 more are stepped between two
 * readings of the thread's allocation counter.
 */
namespace Orbfall.Engine.Tests;

public class FrameAllocationTests
{
    [Fact]
    public void Animating_aiming_and_emitting_allocate_nothing_once_running()
    {
        using var w = new TestWorld();
        var c = new AnimatorController("Walker").Float("Speed", 1f).Trigger("Go");
        var layer = c.Layer("Base");
        var walk = Rigs.Swing("Walk", 40f);
        walk.Event("Step", 0.25f);
        var idle = layer.State("Idle", Rigs.Hold("Idle", 5f, "Shoulder"));
        var moving = layer.State("Walk", walk);
        idle.To(moving, 0.2f).OnTrigger("Go");
        moving.To(idle, 0.2f).AtExitTime(1f);
        var animators = new List<Animator>();
        for (int i = 0; i < 8; i++)
        {
            var root = Rigs.Arm(out _, out _, out _);
            root.Child("Arm");
            root.Add(new EventCounter());
            root.Add(new HandReacher { Goal = new Vector3(1f, 1.4f, 0.8f), LookAt = new Vector3(0, 2, 5) });
            animators.Add(root.Add(new Animator(c, Rigs.RightArmRig)));
            var ps = root.Add(new ParticleSystem { RateOverTime = 50f, StartLifetime = 0.5f, Bursts = [new(0f, 5)] });
            ps.Duration = 0.5f;
        }
        w.Step(30);

        // Nothing between the two readings may allocate, or the difference is no longer zero; what
        // the staging and the first 30 frames allocated is already in this number.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 0; f < 120; f++)
        {
            // Fires at frames 0, 20, 40, 60, 80 and 100, so triggers are set inside the measured
            // span too.
            if (f % 20 == 0) foreach (var a in animators) a.SetTrigger("Go");
            Runtime.Step(1f / 60f);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
