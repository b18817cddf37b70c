/*
 * Checks how routines started on a component advance, wait and stop. The iterators at the end are
 * the test bodies: they write into a list or run an action, and the tests compare what was written
 * after a number of frames. Starting a routine runs it to its first yield within the call; after
 * that the world's steps drive it.
 */
using System.Collections;

namespace Orbfall.Engine.Tests;

public class RoutineTests
{
    sealed class Host : Component
    {
    }

    [Fact]
    public void FirstStepRunsInsideTheStartingCallThenOneStepAFrame()
    {
        using var w = new TestWorld();
        var host = Entity.Create("h").Add(new Host());
        var steps = new List<int>();

        host.StartRoutine(Count(steps, 3));
        Assert.Equal([0], steps);
        w.Step();
        Assert.Equal([0, 1], steps);
        w.Step(5);
        // The count of 3 ends after the value 2, so the remaining frames add nothing.
        Assert.Equal([0, 1, 2], steps);
    }

    [Fact]
    public void ScaledWaitsHoldWhilePausedAndRealWaitsDoNot()
    {
        using var w = new TestWorld();
        var host = Entity.Create("h").Add(new Host());
        bool scaled = false, real = false;
        host.StartRoutine(After(Wait.Seconds(0.5f), () => scaled = true));
        host.StartRoutine(After(Wait.RealSeconds(0.5f), () => real = true));
        Time.TimeScale = 0f;

        // One second of real time passes the 0.5 second real wait, while the scaled wait gets no
        // time at all.
        w.Run(1f);
        Assert.True(real);
        Assert.False(scaled);

        Time.TimeScale = 1f;
        w.Run(0.6f);
        Assert.True(scaled);
    }

    [Fact]
    public void StopByHandleFromWithinAndOnDeactivation()
    {
        using var w = new TestWorld();
        var e = Entity.Create("h");
        var host = e.Add(new Host());
        var steps = new List<int>();
        Routine? self = null;
        // The handle exists only once StartRoutine has returned, so the routine gets a function
        // that reads it later. Its first yield keeps it from asking too early.
        self = host.StartRoutine(StopsItself(steps, () => self!));
        var other = host.StartRoutine(Count(steps, 100));
        w.Step(2);
        Assert.True(self.IsDone);

        e.SetActive(false);
        // Switching back on does not revive the stopped routines, so the step count must stay as
        // it was.
        e.SetActive(true);
        int before = steps.Count;
        w.Step(3);
        Assert.Equal(before, steps.Count);
        Assert.True(other.IsDone);
    }

    [Fact]
    public void EndOfFrameWaitsResumeAfterLateUpdateInTheSameFrame()
    {
        using var w = new TestWorld();
        var journal = new List<string>();
        var e = Entity.Create("h");
        e.Add(new Recorder("r", journal));
        var host = e.Add(new Host());
        w.Step();
        // Drops the create, enable and start entries, leaving one plain frame to compare.
        journal.Clear();
        host.StartRoutine(AtEnd(journal));
        w.Step();
        Assert.Equal(["r.update", "r.late", "end"], journal);
    }

    [Fact]
    public void StopAllFromWithinARoutineStopsEveryRoutine()
    {
        using var w = new TestWorld();
        var host = Entity.Create("h").Add(new Host());
        var steps = new List<int>();
        var a = host.StartRoutine(Count(steps, 100));
        var b = host.StartRoutine(StopAll(host));
        w.Step(2);
        Assert.True(a.IsDone);
        Assert.True(b.IsDone);
    }

    static IEnumerator Count(List<int> steps, int n)
    {
        for (int i = 0; i < n; i++)
        {
            steps.Add(i);
            yield return null;
        }
    }

    static IEnumerator After(object wait, Action then)
    {
        yield return wait;
        then();
    }

    static IEnumerator StopsItself(List<int> steps, Func<Routine> self)
    {
        yield return null;
        steps.Add(-1);
        self().Stop();
        // Stop cannot break off a body that is running; it goes on to this yield and is not
        // resumed, so -2 is not written.
        yield return null;
        steps.Add(-2);
    }

    static IEnumerator AtEnd(List<string> journal)
    {
        yield return Wait.EndOfFrame;
        journal.Add("end");
    }

    static IEnumerator StopAll(Component host)
    {
        // Yields first, so that the stop comes during a frame's routine pass, with the other
        // routine already under way.
        yield return null;
        host.StopAllRoutines();
        yield return null;
    }
}
