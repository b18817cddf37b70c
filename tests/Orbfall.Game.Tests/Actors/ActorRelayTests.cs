using System.Diagnostics;
using System.Net;
using Orbfall.Net;

namespace Orbfall.Game.Tests.Actors;

/// <summary>Two copies of the game through a real relay: what one copy's actor does, the other sees.</summary>
public sealed class ActorRelayTests
{
    static void Until(GameCopy[] copies, Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > 10) Assert.Fail($"Timed out waiting until {what}.");
            foreach (var c in copies) c.Step();
            Thread.Sleep(1);
        }
    }

    static object? Do(GameCopy copy, string scenario, params object?[] args) => copy.Call(typeof(ActorPeer), scenario, args);

    [Fact]
    public void HealthPositionAndDeathOfAnActorReachThePeerAndAForgedDeathDoesNot()
    {
        using var relay = new Relay(new RelayOptions { Seed = 3 });
        var endPoint = relay.Start(new IPEndPoint(IPAddress.Loopback, 0));
        var settings = $$"""{ "relay": "{{endPoint}}", "relayTimeoutMs": 1500 }""";
        using var red = new GameCopy("red", 1);
        using var blue = new GameCopy("blue", 2);
        GameCopy[] both = [red, blue];
        Do(red, nameof(ActorPeer.Start), settings, "red");
        Do(blue, nameof(ActorPeer.Start), settings, "blue");
        Until(both, () => (bool)Do(red, nameof(ActorPeer.Connected))! && (bool)Do(blue, nameof(ActorPeer.Connected))!, "both connect");
        Do(red, nameof(ActorPeer.Create), "actors");
        Until(both, () => (bool)Do(red, nameof(ActorPeer.Joined))!, "red is in its room");
        Do(blue, nameof(ActorPeer.Join), "actors");
        Until(both, () => (bool)Do(blue, nameof(ActorPeer.Joined))!, "blue joins");

        int id = (int)Do(red, nameof(ActorPeer.SpawnRobot))!;
        Until(both, () => (bool)Do(blue, nameof(ActorPeer.Exists), id)!, "blue sees red's robot");

        Do(red, nameof(ActorPeer.Hit), id, 30f);
        Do(red, nameof(ActorPeer.Move), id, 5f, -2f);
        Until(both, () => (float)Do(blue, nameof(ActorPeer.Health), id)! == 70f, "blue reads the robot's health");
        Until(both, () => ((float[])Do(blue, nameof(ActorPeer.Position), id)!) is [5f, -2f], "blue's copy stands where red's robot stands");

        // Only the owner may announce a death: blue's forgery is dropped on red's side.
        Do(blue, nameof(ActorPeer.ForgeDeath), id);
        for (int i = 0; i < 30; i++) foreach (var c in both) c.Step();
        Assert.True((bool)Do(red, nameof(ActorPeer.Exists), id)!);

        Do(red, nameof(ActorPeer.Hit), id, 500f);
        Until(both, () => !(bool)Do(blue, nameof(ActorPeer.Exists), id)!, "the robot's death reaches blue");
        Assert.False((bool)Do(red, nameof(ActorPeer.Exists), id)!);
    }
}
