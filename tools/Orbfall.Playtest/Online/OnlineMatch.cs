using System.Diagnostics;
using System.Net;
using Orbfall.Net;
using Orbfall.TestKit;

namespace Orbfall.Playtest;

/// <summary>The players of one online playtest and their relay; stepped together, a frame each in turn.</summary>
/// <remarks>The relay, the lossy link and every player go by one clock, the match's own: rates, delays and network time
/// are all in its seconds, so the match may run faster than real time and still see the network a real one would, over
/// the real relay and real sockets. The clock runs with the frames, but never slower than real time: the link's own
/// timers count real milliseconds, and a loaded machine or a stall must not stretch a delay past them.</remarks>
sealed class OnlineMatch(int modeIndex, int players, double loss, double delayMs, int seed)
{
    readonly Stopwatch wall = Stopwatch.StartNew();
    readonly Lock clockLock = new();
    double clockBase, wallBase;

    public int Players { get; } = players;

    /// <summary>Game seconds played in a second of real time at most; the frames go no faster.</summary>
    public double Speed { get; init; } = 1;

    /// <summary>Game seconds into the match after which the master's process dies, with no goodbye; never when negative.</summary>
    public double KillMasterAfter { get; init; } = -1;

    /// <summary>The player whose process was killed, once it has been.</summary>
    public string MasterKilled { get; private set; } = "";

    /// <summary>The match's clock in seconds, read by the relay's and the link's threads.</summary>
    double Now()
    {
        lock (clockLock) return clockBase + (wall.Elapsed.TotalSeconds - wallBase);
    }

    /// <summary>Moves the clock on by a frame, or by the real time the frame took when that was longer.</summary>
    void Advance(double frameSeconds)
    {
        lock (clockLock)
        {
            double real = wall.Elapsed.TotalSeconds;
            clockBase += Math.Max(frameSeconds, real - wallBase);
            wallBase = real;
        }
    }

    /// <summary>Receives a line on each player every ten game seconds, when set.</summary>
    public Action<string>? Trace { get; init; }

    public OnlineOutcome Play(double limitSeconds)
    {
        Func<double> clockOfMatch = Now;
        using var relay = new Relay(new RelayOptions
        {
            Seed = seed,
            Clock = clockOfMatch,
            // A killed master says no goodbye: the relay notices its silence after this many real milliseconds.
            DisconnectTimeoutMs = KillMasterAfter >= 0 ? 3000 : 10_000,
        });
        var relayPoint = relay.Start(new IPEndPoint(IPAddress.Loopback, 0));
        using var proxy = loss > 0 || delayMs > 0 ? new LossyProxy(relayPoint, loss, delayMs, delayMs * 0.2, seed, clockOfMatch) : null;
        var point = proxy?.EndPoint ?? relayPoint;
        string settings = $$"""{ "relay": "{{point}}", "relayTimeoutMs": 10000 }""";
        var copies = new List<GameCopy>();
        var clock = Stopwatch.StartNew();
        string problem = "";
        double seconds = 0, matchSince = -1;
        bool hostReady = false;
        try
        {
            for (int i = 0; i < Players; i++)
            {
                var copy = new GameCopy("player" + (i + 1), seed + i);
                copy.Call(typeof(OnlineBot), nameof(OnlineBot.Start), settings, "Pilot" + (i + 1), i == 0, modeIndex, Players, clockOfMatch);
                copies.Add(copy);
            }
            while (seconds < limitSeconds)
            {
                if (!hostReady && (bool)copies[0].Call(typeof(OnlineBot), nameof(OnlineBot.InMatch))!)
                    (hostReady, matchSince) = (true, seconds);
                if (KillMasterAfter >= 0 && MasterKilled.Length == 0 && hostReady && seconds - matchSince >= KillMasterAfter)
                    KillMaster(copies);
                bool allDone = true;
                foreach (var copy in copies)
                {
                    copy.Call(typeof(OnlineBot), nameof(OnlineBot.Frame), hostReady);
                    copy.Step(1, OnlineBot.Step);
                    allDone &= (string)copy.Call(typeof(OnlineBot), nameof(OnlineBot.Stage))! == "restarted";
                }
                seconds += OnlineBot.Step;
                Advance(OnlineBot.Step);
                if (Trace is not null && (int)(seconds / OnlineBot.Step) % 600 == 0)
                    foreach (var copy in copies) Trace($"{seconds:0}s {copy.Name}: {copy.Call(typeof(OnlineBot), nameof(OnlineBot.Describe))}");
                if (allDone) break;
                double ahead = (seconds / Speed) - clock.Elapsed.TotalSeconds;
                if (ahead > 0.005) Thread.Sleep(TimeSpan.FromSeconds(Math.Min(ahead, 0.05)));
            }
        }
        catch (InvalidOperationException e)
        {
            problem = e.Message;
        }
        var reports = copies.Select(c => (string[])c.Call(typeof(OnlineBot), nameof(OnlineBot.Report))!).ToList();
        foreach (var c in copies) c.Dispose();
        return OnlineOutcome.From(MultiplayerUIServerCreate(modeIndex), reports, seconds, problem) with { RealSeconds = Math.Round(clock.Elapsed.TotalSeconds, 1) };
    }

    void KillMaster(List<GameCopy> copies)
    {
        if (copies.FirstOrDefault(c => (bool)c.Call(typeof(OnlineBot), nameof(OnlineBot.IsMaster))!) is not { } master) return;
        MasterKilled = master.Name;
        Trace?.Invoke($"{master.Name}: the master's process dies");
        copies.Remove(master);
        master.Dispose();
    }

    static Game.PlayerSpawner.GameMode MultiplayerUIServerCreate(int index) => Game.MultiplayerUIServerCreate.OfferedModes[index];
}
