/*
 * Checks that a running frame with a hundred active components allocates no managed memory. The
 * spinners use update, late update and a routine with a timed wait, so all three paths are
 * measured.
 */
namespace Orbfall.Engine.Tests;

public class SteadyFrameTests
{
    /// <summary>Spins, waits in a routine and moves its entity each frame, as game components do.</summary>
    sealed class Spinner : Component
    {
        public int Laps;

        protected internal override void OnStart() => StartRoutine(Tick());

        protected internal override void OnUpdate() => Entity.LocalRotation *= Quaternion.CreateFromYawPitchRoll(0.01f, 0, 0);

        protected internal override void OnLateUpdate() => Entity.LocalPosition += new Vector3(0, 0, Time.DeltaTime);

        System.Collections.IEnumerator Tick()
        {
            while (true)
            {
                yield return null;
                yield return Wait.Seconds(0.05f);
                Laps++;
            }
        }
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var world = new TestWorld();
        var spinners = new List<Spinner>();
        for (int i = 0; i < 100; i++)
            spinners.Add(Entity.Create($"Spinner {i}").Add(new Spinner()));
        // Warm-up frames, so that one-time costs such as first calls and growing lists fall before
        // the measurement.
        world.Step(30);

        // Counts only this thread's allocations.
        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Step(120);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Without this, routines that had stopped would also give zero bytes.
        Assert.True(spinners[0].Laps > 10, "the routines ran");
        Assert.Equal(0, allocated);
    }
}
