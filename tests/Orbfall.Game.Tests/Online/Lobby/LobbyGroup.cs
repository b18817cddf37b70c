using System.Diagnostics;
using System.Net;
using Orbfall.Net;

namespace Orbfall.Game.Tests.Online.Lobby;

/// <summary>A relay on loopback and copies of the game at its online screen, stepped together.</summary>
sealed class LobbyGroup : IDisposable
{
    readonly Relay relay;
    readonly List<GameCopy> copies = [];

    public LobbyGroup(int seed, params (string Name, string? Version)[] players)
    {
        relay = new Relay(new RelayOptions { Seed = seed });
        var endPoint = relay.Start(new IPEndPoint(IPAddress.Loopback, 0));
        Settings = $$"""{ "relay": "{{endPoint}}", "relayTimeoutMs": 1500 }""";
        foreach (var (name, version) in players) Add(name, version);
    }

    public string Settings { get; }

    public GameCopy this[int i] => copies[i];

    public GameCopy Add(string name, string? version = null, string? settings = null)
    {
        var copy = new GameCopy(name, copies.Count + 1);
        copy.Call(typeof(LobbyPeer), nameof(LobbyPeer.Start), settings ?? Settings, name, version);
        copies.Add(copy);
        Step(3);
        copy.Call(typeof(LobbyPeer), nameof(LobbyPeer.Open));
        return copy;
    }

    public object? Do(GameCopy copy, string method, params object?[] args) => copy.Call(typeof(LobbyPeer), method, args);

    public T Ask<T>(GameCopy copy, string question, params object?[] args) => (T)Do(copy, question, args)!;

    /// <summary>
    /// Steps every copy until the condition holds, failing once both thirty seconds and 1 800 frames have gone by, so
    /// a loaded machine that steps slowly gets its frames, or after three minutes in any case.
    /// </summary>
    public void Until(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        for (int frames = 0; !condition(); frames++)
        {
            double seconds = clock.Elapsed.TotalSeconds;
            if ((seconds > 30 && frames > 1800) || seconds > 180) Assert.Fail($"Timed out waiting until {what}.");
            Step(1);
        }
    }

    public void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            foreach (var c in copies) c.Step();
            // The relay caps a client's rate; unpaced frames would look like a flood.
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        foreach (var c in copies) c.Dispose();
        relay.Dispose();
    }
}
