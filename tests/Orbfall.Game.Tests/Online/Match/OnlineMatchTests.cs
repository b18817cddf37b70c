using System.Diagnostics;
using System.Net;
using Orbfall.Net;

namespace Orbfall.Game.Tests.Online.Match;

/// <summary>Players in an online deathmatch through a real relay: quick chat, the kill feed, the scoreboard and the
/// bars agree on every client, also on one who joins late; a forged chat message is dropped.</summary>
public sealed class OnlineMatchTests
{
    [Fact]
    public void Chat_kills_and_scores_reach_every_player_and_a_late_joiner()
    {
        InRelayRoom(11, (relay, copies, settings) =>
        {
            GameCopy Join(string nick, bool create) => JoinMatch(copies, settings, nick, create);
            object? Do(GameCopy c, string m, params object?[] a) => c.Call(typeof(OnlineMatchPeer), m, a);
            bool InMatch(GameCopy c) => (bool)Do(c, nameof(OnlineMatchPeer.InMatch))!;
            string[] Feed(GameCopy c) => (string[])Do(c, nameof(OnlineMatchPeer.Feed))!;

            var red = Join("red", true);
            var blue = Join("blue", false);
            Do(red, nameof(OnlineMatchPeer.NameMatch));
            Until(copies, () => (bool)Do(red, nameof(OnlineMatchPeer.MatchNamed))!, "the room names its match");
            Do(red, nameof(OnlineMatchPeer.OpenMatch));
            Until(copies, () => InMatch(red) && InMatch(blue), "both are in the match");
            int redId = (int)Do(red, nameof(OnlineMatchPeer.PlayerId))!, blueId = (int)Do(blue, nameof(OnlineMatchPeer.PlayerId))!;
            Do(red, nameof(OnlineMatchPeer.Spawn), -8f, -10f);
            int blueBot = (int)Do(blue, nameof(OnlineMatchPeer.Spawn), 8f, -10f)!;
            Until(copies, () => (int)Do(blue, nameof(OnlineMatchPeer.PlayersCount))! == 2, "the bars count two players");

            // A command is for the sender's side, which in a free-for-all is the sender alone; a face is for all.
            Do(red, nameof(OnlineMatchPeer.Chat), (int)ChatMessage.ChatMessageType.Attack);
            Assert.Equal(["chat red: Attack!"], Feed(red));
            Assert.False((bool)Do(red, nameof(OnlineMatchPeer.ChatButtonUsable))!);
            Do(blue, nameof(OnlineMatchPeer.Chat), (int)ChatMessage.ChatMessageType.EmoticonSad);
            Until(copies, () => Feed(red).Contains("chat blue: "), "red sees blue's face");
            Assert.DoesNotContain("chat red: Attack!", Feed(blue));

            // Blue claims to be red: nobody shows it.
            Do(blue, nameof(OnlineMatchPeer.ForgeChat), redId, (int)ChatMessage.ChatMessageType.EmoticonAngry);
            Settle(copies);
            Assert.Single(Feed(red), r => r == "chat red: Attack!");

            // Red destroys blue: red's own feed names it as red's kill, blue's as blue's death.
            Do(blue, nameof(OnlineMatchPeer.Kill), blueBot, redId);
            Until(copies, () => Feed(red).Contains("mine red>blue") && Feed(blue).Contains("mine red>blue"), "both feeds show the kill");
            // One kill of the director's limit.
            Until(copies, () => ((string)Do(red, nameof(OnlineMatchPeer.KillsBar))!).StartsWith("1/", StringComparison.Ordinal), "red's kills bar counts it");

            var grey = Join("grey", false);
            Until(copies, () => InMatch(grey), "grey joins the running match");
            // Names and ids come with the buffered calls, kills with the first stream tick.
            Until(copies, () => (string[])Do(grey, nameof(OnlineMatchPeer.Board))! is [var first, _, _] board
                && first.StartsWith("1 red 1/0/", StringComparison.Ordinal) && board.Any(r => r.Contains(" blue 0/1/", StringComparison.Ordinal)),
                "grey's board lists three players, red first with its kill and blue with its death");
            Until(copies, () => (int)Do(grey, nameof(OnlineMatchPeer.PlayersCount))! == 3, "grey's bars count three players");
        });
    }

    [Fact]
    public void The_master_leaving_hands_the_match_over_and_the_relay_stopping_sends_the_rest_to_the_menu_paid_once()
    {
        InRelayRoom(13, (relay, copies, settings) =>
        {
            object? Do(GameCopy c, string m, params object?[] a) => c.Call(typeof(OnlineMatchPeer), m, a);
            var (red, blue) = OpenDeathmatch(copies, settings);
            Until(copies, () => (bool)Do(red, nameof(OnlineMatchPeer.Directs))!, "red directs");
            Until(copies, () => (int)Do(blue, nameof(OnlineMatchPeer.PlayersCount))! == 2, "the bars count two players");
            Assert.False((bool)Do(blue, nameof(OnlineMatchPeer.Directs))!);

            // The master leaves by the pause menu: blue takes the role and the director's duties.
            Do(red, nameof(OnlineMatchPeer.Leave));
            Until(copies, () => (bool)Do(blue, nameof(OnlineMatchPeer.IsMaster))! && (bool)Do(blue, nameof(OnlineMatchPeer.Directs))!, "blue directs");
            Until(copies, () => (string)Do(red, nameof(OnlineMatchPeer.ActiveScene))! == "menu", "red is in the menu");
            Assert.False((bool)Do(red, nameof(OnlineMatchPeer.NoticeShown))!);

            // 25,000 points pay two crystals, once, when the relay goes away mid-match.
            Do(blue, nameof(OnlineMatchPeer.AddScore), 25_000);
            int before = (int)Do(blue, nameof(OnlineMatchPeer.Crystals))!;
            Do(blue, nameof(OnlineMatchPeer.ExpectError), "Disconnected, show notification");
            relay.Dispose();
            Until(copies, () => (string)Do(blue, nameof(OnlineMatchPeer.ActiveScene))! == "menu", "blue is sent to the menu");
            Until(copies, () => (bool)Do(blue, nameof(OnlineMatchPeer.NoticeShown))!, "the menu tells blue the connection was lost");
            Settle(copies);
            Assert.Equal(before + 2, (int)Do(blue, nameof(OnlineMatchPeer.Crystals))!);
            // The menu's backdrop plays alone again: the computer side is not scaled for the room that was.
            Assert.Equal(1, (int)Do(blue, nameof(OnlineMatchPeer.PlayersCount))!);
        });
    }

    [Fact]
    public void Pausing_the_application_disconnects_the_master_alone()
    {
        InRelayRoom(17, (relay, copies, settings) =>
        {
            object? Do(GameCopy c, string m, params object?[] a) => c.Call(typeof(OnlineMatchPeer), m, a);
            var (red, blue) = OpenDeathmatch(copies, settings);

            Do(blue, nameof(OnlineMatchPeer.PauseApplication));
            Settle(copies);
            Assert.True((bool)Do(blue, nameof(OnlineMatchPeer.InMatch))!);
            Assert.True((bool)Do(red, nameof(OnlineMatchPeer.IsMaster))!);

            Do(red, nameof(OnlineMatchPeer.ExpectError), "Disconnected, show notification");
            Do(red, nameof(OnlineMatchPeer.PauseApplication));
            Until(copies, () => (bool)Do(blue, nameof(OnlineMatchPeer.IsMaster))!, "blue takes the master role");
            Until(copies, () => (bool)Do(red, nameof(OnlineMatchPeer.NoticeShown))!, "red is in the menu with the notice");
        });
    }

    /// <summary>Runs a play through a relay of its own, with every copy of the game it starts closed at the end.</summary>
    static void InRelayRoom(int seed, Action<Relay, List<GameCopy>, string> play)
    {
        using var relay = new Relay(new RelayOptions { Seed = seed });
        var endPoint = relay.Start(new IPEndPoint(IPAddress.Loopback, 0));
        var settings = $$"""{ "relay": "{{endPoint}}", "relayTimeoutMs": 1500 }""";
        var copies = new List<GameCopy>();
        try
        {
            play(relay, copies, settings);
        }
        finally
        {
            foreach (var c in copies) c.Dispose();
        }
    }

    /// <summary>Red makes the room and blue joins it; both end up in the deathmatch that red opened.</summary>
    static (GameCopy Red, GameCopy Blue) OpenDeathmatch(List<GameCopy> copies, string settings)
    {
        object? Do(GameCopy c, string m) => c.Call(typeof(OnlineMatchPeer), m);
        var red = JoinMatch(copies, settings, "red", true);
        var blue = JoinMatch(copies, settings, "blue", false);
        Do(red, nameof(OnlineMatchPeer.NameMatch));
        Until(copies, () => (bool)Do(red, nameof(OnlineMatchPeer.MatchNamed))!, "the room names its match");
        Do(red, nameof(OnlineMatchPeer.OpenMatch));
        Until(copies, () => (bool)Do(red, nameof(OnlineMatchPeer.InMatch))! && (bool)Do(blue, nameof(OnlineMatchPeer.InMatch))!, "both are in the match");
        return (red, blue);
    }

    internal static GameCopy JoinMatch(List<GameCopy> copies, string settings, string nick, bool create)
    {
        var copy = new GameCopy(nick, copies.Count + 1);
        copies.Add(copy);
        copy.Call(typeof(RoomPeer), nameof(RoomPeer.Start), settings, nick);
        copy.Call(typeof(OnlineMatchPeer), nameof(OnlineMatchPeer.Prepare));
        Until(copies, () => (bool)copy.Call(typeof(RoomPeer), nameof(RoomPeer.Connected))!, nick + " connects");
        copy.Call(typeof(RoomPeer), create ? nameof(RoomPeer.Create) : nameof(RoomPeer.Join), "match");
        Until(copies, () => (bool)copy.Call(typeof(RoomPeer), nameof(RoomPeer.Joined))!, nick + " is in the room");
        return copy;
    }

    internal static void Until(List<GameCopy> copies, Func<bool> condition, string what)
    {
        // Both thirty seconds and 1 800 frames must pass, so a loaded machine that steps slowly gets its frames.
        var clock = Stopwatch.StartNew();
        for (int frames = 0; !condition(); frames++)
        {
            double seconds = clock.Elapsed.TotalSeconds;
            if ((seconds > 30 && frames > 1800) || seconds > 180) Assert.Fail($"Timed out waiting until {what}.");
            Frame(copies);
        }
    }

    internal static void Settle(List<GameCopy> copies)
    {
        for (int i = 0; i < 30; i++) Frame(copies);
    }

    static void Frame(List<GameCopy> copies)
    {
        foreach (var c in copies) c.Step();
        Thread.Sleep(1);
    }
}
