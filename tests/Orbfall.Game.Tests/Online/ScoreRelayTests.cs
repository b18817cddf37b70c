using System.Diagnostics;
using System.Net;
using Orbfall.Net;

namespace Orbfall.Game.Tests.Online;

/// <summary>Two copies of the game through a real relay: both see the same scores, and only owner and master speak.</summary>
public sealed class ScoreRelayTests
{
    static void Until(GameCopy[] copies, Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > 10) Assert.Fail($"Timed out waiting until {what}.");
            foreach (var c in copies) c.Step();
            // The relay caps a client's rate; unpaced frames would look like a flood.
            Thread.Sleep(1);
        }
    }

    /// <summary>Half a second of frames, paced like the frames of a real window, so the relay does not take us for a flood.</summary>
    static void Settle(GameCopy[] copies)
    {
        for (int i = 0; i < 30; i++)
        {
            foreach (var c in copies) c.Step();
            Thread.Sleep(1);
        }
    }

    static object? Do(GameCopy copy, string scenario, params object?[] args) => copy.Call(typeof(ScorePeer), scenario, args);

    [Fact]
    public void Both_players_see_the_same_scores_and_a_peers_forged_team_or_result_is_dropped()
    {
        using var relay = new Relay(new RelayOptions { Seed = 4 });
        var endPoint = relay.Start(new IPEndPoint(IPAddress.Loopback, 0));
        var settings = $$"""{ "relay": "{{endPoint}}", "relayTimeoutMs": 1500 }""";
        using var red = new GameCopy("red", 1);
        using var blue = new GameCopy("blue", 2);
        GameCopy[] both = [red, blue];
        Do(red, nameof(ScorePeer.Start), settings, "red");
        Do(blue, nameof(ScorePeer.Start), settings, "blue");
        Until(both, () => (bool)Do(red, nameof(ScorePeer.Connected))! && (bool)Do(blue, nameof(ScorePeer.Connected))!, "both connect");
        Do(red, nameof(ScorePeer.Create), "scores");
        Until(both, () => (bool)Do(red, nameof(ScorePeer.Joined))!, "red is in its room");
        Do(blue, nameof(ScorePeer.Join), "scores");
        Until(both, () => (bool)Do(blue, nameof(ScorePeer.Joined))!, "blue joins");

        int redCounter = (int)Do(red, nameof(ScorePeer.SpawnCounter), 39, 0, 2, 0, 500)!;
        int blueCounter = (int)Do(blue, nameof(ScorePeer.SpawnCounter), 4, 1, 0, 1, 0)!;
        int director = (int)Do(red, nameof(ScorePeer.SpawnDirector))!;
        Until(both, () => (string)Do(blue, nameof(ScorePeer.Seen), redCounter)! == "red 39 0 500 2 0", "blue reads red's counter");
        Until(both, () => (string)Do(red, nameof(ScorePeer.Seen), blueCounter)! == "blue 4 1 0 0 1", "red reads blue's counter");

        // Kills added on another player's copy change nothing; a forged team or result never lands.
        Do(blue, nameof(ScorePeer.AddKills), redCounter, 5);
        Do(blue, nameof(ScorePeer.ForgeTeam), redCounter, 1);
        Until(both, () => (bool?)Do(blue, nameof(ScorePeer.Over), director) is not null, "blue has the director");
        Do(blue, nameof(ScorePeer.ForgeGameOver), director);
        Settle(both);
        Assert.Equal("red 39 0 500 2 0", (string)Do(red, nameof(ScorePeer.Seen), redCounter)!);
        Assert.Equal("red 39 0 500 2 0", (string)Do(blue, nameof(ScorePeer.Seen), redCounter)!);
        Assert.False((bool)Do(red, nameof(ScorePeer.Over), director)!);
        Assert.False((bool)Do(blue, nameof(ScorePeer.Over), director)!);

        Do(red, nameof(ScorePeer.DeclareOver), director);
        Until(both, () => (bool)Do(blue, nameof(ScorePeer.Over), director)!, "the master's result reaches blue");
    }
}
