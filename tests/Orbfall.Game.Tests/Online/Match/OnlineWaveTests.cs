using System.Net;
using Orbfall.Net;

namespace Orbfall.Game.Tests.Online.Match;

/// <summary>A survival wave through a real relay whose master is killed mid-wave: the other player takes the
/// director, the wave's units stay as they were, none doubled or lost, and once they fall the next wave comes.</summary>
public sealed class OnlineWaveTests
{
    [Fact]
    public void The_master_killed_mid_wave_leaves_the_wave_to_the_other_player_whole_and_the_next_wave_comes()
    {
        using var relay = new Relay(new RelayOptions { Seed = 17, DisconnectTimeoutMs = 1500 });
        var endPoint = relay.Start(new IPEndPoint(IPAddress.Loopback, 0));
        var settings = $$"""{ "relay": "{{endPoint}}", "relayTimeoutMs": 1500 }""";
        var copies = new List<GameCopy>();
        try
        {
            object? Do(GameCopy c, string m, params object?[] a) => c.Call(typeof(OnlineMatchPeer), m, a);
            int[] Units(GameCopy c) => (int[])Do(c, nameof(OnlineMatchPeer.Units))!;
            var red = OnlineMatchTests.JoinMatch(copies, settings, "red", true);
            var blue = OnlineMatchTests.JoinMatch(copies, settings, "blue", false);
            foreach (var c in copies) Do(c, nameof(OnlineMatchPeer.KnowWaveMission));
            Do(red, nameof(OnlineMatchPeer.NameWaveMatch));
            OnlineMatchTests.Until(copies, () => (bool)Do(red, nameof(OnlineMatchPeer.MatchNamed))!, "the room names its match");
            Do(red, nameof(OnlineMatchPeer.OpenMatch));
            OnlineMatchTests.Until(copies, () => (bool)Do(red, nameof(OnlineMatchPeer.InMatch))! && (bool)Do(blue, nameof(OnlineMatchPeer.InMatch))!, "both are in the match");

            // The first wave's three units stand on both copies alike. Blue fires at them from the moment they appear,
            // before their first stream tick tells its copy their health: only red's copy decides their health yet.
            OnlineMatchTests.Until(copies, () =>
            {
                Do(blue, nameof(OnlineMatchPeer.KillUnits));
                return Units(red).Length == 3 && Units(blue).SequenceEqual(Units(red));
            }, "both see the wave's three units");
            int wave = (int)Do(blue, nameof(OnlineMatchPeer.Wave))!;
            var before = Units(blue);

            // Red's process dies: no goodbye, the relay notices the silence.
            copies.Remove(red);
            red.Dispose();
            OnlineMatchTests.Until(copies, () => (bool)Do(blue, nameof(OnlineMatchPeer.IsMaster))! && (bool)Do(blue, nameof(OnlineMatchPeer.Directs))!, "blue takes the match");
            OnlineMatchTests.Settle(copies);
            Assert.Equal(before, Units(blue));
            Assert.Equal(wave, (int)Do(blue, nameof(OnlineMatchPeer.Wave))!);

            // Blue finishes the wave off, the units the wave had left to send too; the next wave comes.
            OnlineMatchTests.Until(copies, () =>
            {
                Do(blue, nameof(OnlineMatchPeer.KillUnits));
                return (int)Do(blue, nameof(OnlineMatchPeer.Wave))! > wave;
            }, "the next wave comes");
            Assert.Equal(wave + 1, (int)Do(blue, nameof(OnlineMatchPeer.Wave))!);
            OnlineMatchTests.Until(copies, () => Units(blue).Length > 0, "the next wave's units stand");
            Assert.Empty(Units(blue).Intersect(before));
        }
        finally
        {
            foreach (var c in copies) c.Dispose();
        }
    }
}
