using System.Diagnostics;
using Orbfall.Game;

namespace Orbfall.Playtest;

/// <summary>
/// The whole game in one process under random input for a stretch of game time: menus, the armory, missions of every
/// mode, pauses, deaths and respawns, window resizes and scene changes. Game time runs as fast as the machine steps
/// it. Each frame is watched for NaN in the actors; the heap is measured at the menu after every match.
/// </summary>
public sealed partial class SoakPlay
{
    /// <summary>Frame time in seconds: the game's fixed step.</summary>
    public const float Step = 1f / 60f;

    /// <summary>Window sizes it switches between: common, small, wide, tall and tiny.</summary>
    static readonly (int W, int H)[] Sizes = [(1280, 720), (1920, 1080), (800, 600), (1024, 768), (2560, 1080), (720, 1280), (640, 360), (1366, 768), (320, 240)];

    readonly Random random;
    readonly double limitSeconds;
    readonly Hands hands = new();
    readonly Monkey monkey;
    readonly SoakWatch watch = new();
    readonly Stopwatch wall = Stopwatch.StartNew();
    long frames;
    double nextResize;
    string sceneNow = "";

    public SoakPlay(int seed, double limitSeconds)
    {
        random = new Random(seed);
        this.limitSeconds = limitSeconds;
        monkey = new Monkey(random, hands);
        nextResize = Between(5, 40);
    }

    /// <summary>Receives a line for each thing it did.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>Game seconds since the first frame.</summary>
    public double Seconds => frames * (double)Step;

    bool TimeLeft => Seconds < limitSeconds;

    /// <summary>Runs the soak in a clean game that the caller has set up; gives what happened.</summary>
    public SoakOutcome Play()
    {
        Services.Links.Opener = url => Note("a link would open: " + url);
        OpenEveryMission();
        Scenes.LoadNow(Scenes.NameAt(0));
        if (PassConsent() is { } stuck) return Outcome(stuck);
        while (TimeLeft)
        {
            WanderMenus();
            if (!TimeLeft) break;
            if (!InMatch() && StartMission() is { } why) Note("could not start a mission: " + why);
            if (InMatch()) PlayMatch();
            if (!TimeLeft) break;
            ReachMainMenu();
            MeasureHeapAtMenu();
        }
        hands.LetGo();
        Frame();
        return Outcome("");
    }

    /// <summary>One frame: now and then a resize of the window, then the window's part and the game's, then the watch.</summary>
    void Frame()
    {
        if (Seconds >= nextResize)
        {
            nextResize = Seconds + Between(10, 60);
            var (w, h) = Sizes[random.Next(Sizes.Length)];
            UiScreen.SetSize(w, h);
            Count("resizes");
        }
        Hands.BeforeFrame();
        Runtime.Step(Step);
        frames++;
        watch.Check(Seconds);
        if (Scenes.Active?.Name is { } name && name != sceneNow)
        {
            sceneNow = name;
            Count("scene changes");
            Note("scene " + name);
        }
    }

    /// <summary>Steps until the condition holds, or for the given game seconds, or to the time limit; gives whether it held.</summary>
    bool Until(Func<bool> condition, double seconds)
    {
        for (double end = Math.Min(limitSeconds, Seconds + seconds); !condition(); Frame())
            if (Seconds >= end) return false;
        return true;
    }

    void Wait(double seconds) => Until(static () => false, seconds);

    double Between(double low, double high) => low + random.NextDouble() * (high - low);

    void Count(string what) => monkey.Done[what] = monkey.Done.GetValueOrDefault(what) + 1;

    void Note(string line) => Trace?.Invoke($"{Seconds,8:0.0}s {line}");

    SoakOutcome Outcome(string stuck) => new()
    {
        Seconds = Seconds,
        WallSeconds = wall.Elapsed.TotalSeconds,
        Stuck = stuck,
        Matches = [.. matches],
        HeapAtMenu = [.. heapAtMenu],
        NaNs = watch.NaNs,
        FirstNaN = watch.FirstNaN,
        Done = new SortedDictionary<string, int>(monkey.Done),
        Clicked = [.. monkey.Clicked.Order(StringComparer.Ordinal)],
    };
}
