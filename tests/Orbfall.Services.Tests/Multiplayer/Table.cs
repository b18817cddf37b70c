using System.Diagnostics;
using System.Net;
using Orbfall.Net;

namespace Orbfall.Services.Tests.Multiplayer;

/// <summary>A relay on a free loopback port and copies of the game around it, stepped in turns.</summary>
sealed class Table : IDisposable
{
    readonly List<GameCopy> copies = [];

    public Table()
    {
        Relay = new Relay(new RelayOptions { LobbyListInterval = 0.02, Seed = 3 });
        EndPoint = Relay.Start(new IPEndPoint(IPAddress.Loopback, 0));
    }

    public Relay Relay { get; }

    public IPEndPoint EndPoint { get; }

    public string SettingsJson => $$"""{ "relay": "{{EndPoint}}", "relayTimeoutMs": 1500 }""";

    /// <summary>A copy of the game connected to the relay.</summary>
    public GameCopy Seat(string nick, string? settings = null)
    {
        var copy = new GameCopy(nick, copies.Count + 1);
        copies.Add(copy);
        copy.Call(typeof(Peer), nameof(Peer.Start), settings ?? SettingsJson, nick);
        return copy;
    }

    /// <summary>Steps every copy a frame at a time until the condition holds; fails after the deadline.</summary>
    public void Until(Func<bool> condition, string what, double seconds = 10)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds)
                Assert.Fail($"Timed out waiting until {what}.\n" + string.Join("\n", copies.Select(c => $"{c.Name}: {string.Join(" | ", Lines(c))}")));
            foreach (var c in copies) c.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>Steps every copy for a number of frames, so that anything under way has arrived.</summary>
    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            foreach (var c in copies) c.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>Steps every copy for a while of real time, so that what each has queued has been sent and has arrived.</summary>
    public void Settle(double seconds = 0.25)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            foreach (var c in copies) c.Step();
            Thread.Sleep(1);
        }
    }

    public static string[] Lines(GameCopy copy) => (string[])copy.Call(typeof(Peer), nameof(Peer.Lines))!;

    public static bool Has(GameCopy copy, string fragment) => (bool)copy.Call(typeof(Peer), nameof(Peer.Has), fragment)!;

    public static object? Do(GameCopy copy, string scenario, params object?[] args) => copy.Call(typeof(Peer), scenario, args);

    public void Dispose()
    {
        foreach (var c in copies) c.Dispose();
        Relay.Dispose();
    }
}
