using System.Collections;

namespace Orbfall.Engine;

/// <summary>A running iterator owned by a component; the handle stops it.</summary>
public sealed class Routine
{
    internal enum WaitKind
    {
        Frame,
        EndOfFrame,
        Seconds,
        RealSeconds,
        Routine,
    }

    internal readonly Component Owner;
    internal IEnumerator Steps;
    internal WaitKind Kind;
    internal float Until;
    internal int ResumeFrame;
    internal Routine? Awaited;
    internal bool Stopped;
    internal bool Running;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        Steps = steps;
    }

    /// <summary>Finished or stopped.</summary>
    public bool IsDone => Stopped;

    /// <summary>Stops the routine; safe to call from within it and more than once.</summary>
    public void Stop()
    {
        if (Stopped) return;
        Stopped = true;
        Owner.routines?.Remove(this);
    }
}
