using System.Collections;

namespace Orbfall.Engine;

/// <summary>Runs routines: resumes those waiting on frames and seconds after updates, the rest at the frame's end.</summary>
static class Routines
{
    static readonly List<Routine> All = new(256);
    static readonly List<Routine> Snapshot = new(256);

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var r = new Routine(owner, steps);
        // A component switched on in an active entity may start routines before its own enable has run, as a parent's
        // enable does for the children it sets up.
        if (!owner.IsActiveAndEnabled && !(owner.Enabled && !owner.destroyed && owner.Entity.ActiveInHierarchy))
        {
            Log.Warning($"A routine cannot start on {owner}: it is disabled or its entity is inactive.");
            r.Stopped = true;
            return r;
        }
        (owner.routines ??= []).Add(r);
        All.Add(r);
        Advance(r);
        return r;
    }

    /// <summary>Resumes routines waiting for a frame or for seconds.</summary>
    internal static void RunFrame() => Run(endOfFrame: false);

    /// <summary>Resumes routines waiting for the frame's end.</summary>
    internal static void RunEndOfFrame() => Run(endOfFrame: true);

    static void Run(bool endOfFrame)
    {
        Snapshot.Clear();
        Snapshot.AddRange(All);
        for (int i = 0; i < Snapshot.Count; i++)
        {
            var r = Snapshot[i];
            if (r.Stopped || r.Running) continue;
            if (Ready(r, endOfFrame)) Advance(r);
        }
        Snapshot.Clear();
        All.RemoveAll(static r => r.Stopped);
    }

    static bool Ready(Routine r, bool endOfFrame) => r.Kind switch
    {
        Routine.WaitKind.EndOfFrame => endOfFrame,
        Routine.WaitKind.Frame => !endOfFrame && Time.FrameCount >= r.ResumeFrame,
        Routine.WaitKind.Seconds => !endOfFrame && Time.FrameCount >= r.ResumeFrame && Time.Now >= r.Until,
        Routine.WaitKind.RealSeconds => !endOfFrame && Time.FrameCount >= r.ResumeFrame && Time.RealNow >= r.Until,
        _ => !endOfFrame && (r.Awaited is null || r.Awaited.Stopped),
    };

    static void Advance(Routine r)
    {
        r.Running = true;
        bool more;
        try
        {
            more = r.Steps.MoveNext();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"routine of {r.Owner}");
            more = false;
        }
        r.Running = false;
        if (r.Stopped) return;
        if (!more)
        {
            r.Stop();
            return;
        }
        // Between frames the next frame is the current count; inside a frame it is the one after.
        int next = Runtime.InFrame ? Time.FrameCount + 1 : Time.FrameCount;
        switch (r.Steps.Current)
        {
            case null:
                r.Kind = Routine.WaitKind.Frame;
                r.ResumeFrame = next;
                break;
            case Wait.Marker m when m == Wait.EndOfFrameMarker:
                r.Kind = Routine.WaitKind.EndOfFrame;
                break;
            case Wait.Marker m when m == Wait.SecondsMarker:
                r.Kind = Routine.WaitKind.Seconds;
                r.Until = Time.Now + Wait.LastSeconds;
                r.ResumeFrame = next;
                break;
            case Wait.Marker m when m == Wait.RealSecondsMarker:
                r.Kind = Routine.WaitKind.RealSeconds;
                r.Until = Time.RealNow + Wait.LastSeconds;
                r.ResumeFrame = next;
                break;
            case Routine other:
                r.Kind = Routine.WaitKind.Routine;
                r.Awaited = other;
                break;
            case IEnumerator nested:
                r.Kind = Routine.WaitKind.Routine;
                r.Awaited = Start(r.Owner, nested);
                break;
            default:
                r.Kind = Routine.WaitKind.Frame;
                r.ResumeFrame = next;
                break;
        }
    }

    internal static void StopForEntity(Entity e)
    {
        foreach (var c in e.Components) c.StopAllRoutines();
    }

    internal static void Reset()
    {
        All.Clear();
        Snapshot.Clear();
    }
}
