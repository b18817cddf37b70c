using System.Diagnostics;
using System.Net;
using Orbfall.Net;

namespace Orbfall.Game.Tests;

/// <summary>
/// Two copies of the game, "red" and "blue", in one room of a real relay on loopback: red made the room, blue joined
/// it. Each copy first runs <c>Prepare()</c> of the scenario type, to register what its templates need.
/// </summary>
sealed class RelayedPair : IDisposable
{
    readonly Relay relay;
    readonly Type scenario;

    public RelayedPair(Type scenario, string room, int seed)
    {
        this.scenario = scenario;
        relay = new Relay(new RelayOptions { Seed = seed });
        var endPoint = relay.Start(new IPEndPoint(IPAddress.Loopback, 0));
        var settings = $$"""{ "relay": "{{endPoint}}", "relayTimeoutMs": 1500 }""";
        Red = new GameCopy("red", 1);
        Blue = new GameCopy("blue", 2);
        foreach (var (copy, nick) in new[] { (Red, "red"), (Blue, "blue") })
        {
            copy.Call(typeof(RoomPeer), nameof(RoomPeer.Start), settings, nick);
            copy.Call(scenario, "Prepare");
        }
        Until(() => Is(Red, nameof(RoomPeer.Connected)) && Is(Blue, nameof(RoomPeer.Connected)), "both connect");
        Red.Call(typeof(RoomPeer), nameof(RoomPeer.Create), room);
        Until(() => Is(Red, nameof(RoomPeer.Joined)), "red is in its room");
        Blue.Call(typeof(RoomPeer), nameof(RoomPeer.Join), room);
        Until(() => Is(Blue, nameof(RoomPeer.Joined)), "blue joins");
    }

    public GameCopy Red { get; }

    public GameCopy Blue { get; }

    static bool Is(GameCopy copy, string question) => (bool)copy.Call(typeof(RoomPeer), question)!;

    /// <summary>Calls a scenario method inside a copy.</summary>
    public object? Do(GameCopy copy, string method, params object?[] args) => copy.Call(scenario, method, args);

    /// <summary>
    /// Steps both copies until the condition holds. It fails once both ten seconds and 600 frames have gone by, so a
    /// loaded machine that steps slowly gets its frames, or after two minutes in any case.
    /// </summary>
    public void Until(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        for (int frames = 0; !condition(); frames++)
        {
            double seconds = clock.Elapsed.TotalSeconds;
            if ((seconds > 10 && frames > 600) || seconds > 120) Assert.Fail($"Timed out waiting until {what}.");
            Frame();
        }
    }

    /// <summary>Half a second of frames, for what must not happen.</summary>
    public void Settle()
    {
        for (int i = 0; i < 30; i++) Frame();
    }

    void Frame()
    {
        Red.Step();
        Blue.Step();
        // The relay caps a client's rate; unpaced frames would look like a flood.
        Thread.Sleep(1);
    }

    public void Dispose()
    {
        Red.Dispose();
        Blue.Dispose();
        relay.Dispose();
    }
}
