using System.Runtime.InteropServices;
using Orbfall.Game;

namespace Orbfall.Playtest;

/// <summary>
/// The cost of an item's first use: the arsenal's trial of one item (equipped, taken into a match from the menu, used
/// through keys and mouse), with every frame timed from the moment the robot stands in the match. Run in a fresh
/// process, the slowest of those frames holds whatever the first shot, burst or effect had to build or compile.
/// Frames are timed by the game thread's own processor time, so that a machine busy with other work does not count
/// its waits as the game's.
/// </summary>
public sealed class FirstUseBench(ArsenalItem item)
{
    /// <summary>Frames left out after the robot first stands: its own arrival, not the item, builds what they hold.</summary>
    const int SettleFrames = 20;

    readonly List<double> frames = [];
    readonly List<long> allocated = [];
    readonly List<int> collections = [];
    int collectionsBefore;
    double startedMs = -1;
    long allocatedBefore;
    int standing;

    public string Name { get; private set; } = "";
    public string Problem { get; private set; } = "";
    public double MedianMs { get; private set; }
    public double SlowestMs { get; private set; }

    /// <summary>Seconds into the use when the slowest frame came.</summary>
    public double SlowestAtSeconds { get; private set; }

    /// <summary>Bytes the slowest frame allocated: a frame that builds something allocates.</summary>
    public long SlowestBytes { get; private set; }

    /// <summary>Garbage collections during the slowest frame: a pause of the collector, not the item, when above 0.</summary>
    public int SlowestCollections { get; private set; }

    /// <summary>Runs the trial in a clean game the caller set up; false with <see cref="Problem"/> set when it could not.</summary>
    public bool Run()
    {
        var trial = new ArsenalTrial(item);
        Runtime.FrameEnded += Timed;
        try
        {
            trial.Run();
        }
        finally
        {
            Runtime.FrameEnded -= Timed;
        }
        Name = trial.Name;
        Problem = trial.Problem;
        if (frames.Count == 0)
        {
            Problem = Problem.Length > 0 ? Problem : "the robot never stood in the match";
            return false;
        }
        var sorted = frames.Order().ToList();
        MedianMs = sorted[sorted.Count / 2];
        int slowest = frames.IndexOf(sorted[^1]);
        SlowestMs = frames[slowest];
        SlowestAtSeconds = slowest * MissionPlay.Step;
        SlowestBytes = allocated[slowest];
        SlowestCollections = collections[slowest];
        return true;
    }

    /// <summary>Ends one frame's timing and starts the next one's; frames before the robot stands are not kept.</summary>
    void Timed()
    {
        bool up = PlayerSpawner.myActivePlayer is { } body && Entity.IsAlive(body);
        double now = ThreadMilliseconds();
        if (up && ++standing > SettleFrames && startedMs >= 0)
        {
            frames.Add(now - startedMs);
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
            collections.Add(GC.CollectionCount(0) - collectionsBefore);
        }
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        collectionsBefore = GC.CollectionCount(0);
        startedMs = now;
    }

    /// <summary>Processor time the calling thread has used, in milliseconds; on a system without the clock, the wall clock.</summary>
    static double ThreadMilliseconds()
    {
        const int ThreadCpuClock = 3;
        if (OperatingSystem.IsLinux() && ClockGetTime(ThreadCpuClock, out var t) == 0) return t.Seconds * 1000.0 + t.Nanoseconds / 1e6;
        return Environment.TickCount64;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ClockGetTime(int clock, out TimeSpec time);
}
