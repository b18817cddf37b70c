using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;

namespace Orbfall.Net.Tests;

/// <summary>A relay on a free loopback port with its log kept, and the clients of one test, polled together.</summary>
sealed class TestRelay : IDisposable
{
    readonly List<TestClient> clients = [];

    readonly int disconnectTimeoutMs;
    readonly Func<double>? clock;

    /// <param name="clock">Seconds the relay and its clients go by, instead of the wall clock.</param>
    public TestRelay(RelayLimits? limits = null, int seed = 7, int disconnectTimeoutMs = 10_000, Func<double>? clock = null)
    {
        this.disconnectTimeoutMs = disconnectTimeoutMs;
        this.clock = clock;
        Relay = new Relay(new RelayOptions
        {
            Limits = limits ?? new RelayLimits(),
            Log = Log.Enqueue,
            Seed = seed,
            LobbyListInterval = 0.02,
            DisconnectTimeoutMs = disconnectTimeoutMs,
            Clock = clock,
        });
        EndPoint = Relay.Start(new IPEndPoint(IPAddress.Loopback, 0));
    }

    public Relay Relay { get; }

    public IPEndPoint EndPoint { get; }

    public ConcurrentQueue<string> Log { get; } = new();

    /// <summary>A client connected to the relay, or to <paramref name="via"/> (a proxy) when given.</summary>
    public TestClient Connect(string nickname, IPEndPoint? via = null)
    {
        var client = new TestClient(new RelayClientOptions
        {
            Nickname = nickname,
            UserId = nickname,
            DisconnectTimeoutMs = disconnectTimeoutMs,
            Clock = clock,
        });
        clients.Add(client);
        client.Client.Connect(via ?? EndPoint);
        Until(() => client.Client.State == ClientState.Connected, $"{nickname} connects", via is null ? 10 : 30);
        return client;
    }

    /// <summary>A client alone in a new room of its own making.</summary>
    public TestClient Host(string nickname, RoomOptions? room = null)
    {
        var host = Connect(nickname);
        host.Client.CreateRoom(room ?? new RoomOptions { Name = "arena", MaxPlayers = 8 });
        Until(() => host.Client.Room?.Synced == true, $"{nickname} creates a room");
        return host;
    }

    public TestClient Join(string nickname, string room = "arena", IPEndPoint? via = null)
    {
        var client = Connect(nickname, via);
        client.Client.JoinRoom(room);
        Until(() => client.Client.Room?.Synced == true, $"{nickname} joins {room}", via is null ? 10 : 30);
        return client;
    }

    public void PollAll()
    {
        foreach (var c in clients)
            c.Client.Poll();
    }

    /// <summary>Polls every client, or <paramref name="only"/> one, until the condition holds; fails the test after the deadline.</summary>
    public void Until(Func<bool> condition, string what, double seconds = 10, TestClient? only = null)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds)
                Assert.Fail($"Timed out waiting until {what}.\nRelay log:\n{string.Join('\n', Log)}");
            if (only is null)
                PollAll();
            else
                only.Client.Poll();
            Thread.Sleep(1);
        }
    }

    /// <summary>Polls for a while so that anything that would arrive has arrived.</summary>
    public void Settle(double seconds = 0.3)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            PollAll();
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        foreach (var c in clients)
            c.Client.Dispose();
        Relay.Dispose();
    }
}
