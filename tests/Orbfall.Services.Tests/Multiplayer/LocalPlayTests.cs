/*
 * Runs the Tarnlink client inside a TestWorld, first offline with no relay and then against two
 * relays on loopback, one of them behind a DelayProxy. World prepares the engine, the Probe
 * template and a Journal, and the tests read the order of events from Journal.Lines. Offline,
 * single steps are enough to bring the callbacks; with real sockets StepUntil keeps stepping until
 * a condition holds.
 */
using System.Diagnostics;
using System.Net;
using Orbfall.Net;

namespace Orbfall.Services.Tests.Multiplayer;

/// <summary>The client in this test's own engine: offline play, and the choice of region.</summary>
public sealed class LocalPlayTests
{
    /// <summary>
    /// The journal is emptied before its component exists, so the lines belong to this test alone.
    /// Preferences stay in memory, so the region that a test stores is not written to the player's
    /// own.
    /// </summary>
    static TestWorld World()
    {
        var w = new TestWorld();
        Journal.Lines.Clear();
        Preferences.OpenInMemory();
        Templates.Register(Probe.Template, e =>
        {
            e.Add(new NetworkView());
            e.Add(new Probe());
        });
        Entity.Create("Journal").Add(new Journal());
        return w;
    }

    /// <summary>
    /// The limit is wall time because relays answer over real sockets; the short sleep gives their
    /// threads a turn between frames. A timeout prints the journal, which shows how far the client
    /// got.
    /// </summary>
    static void StepUntil(TestWorld w, Func<bool> condition, string what, double seconds = 10)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds) Assert.Fail($"Timed out waiting until {what}: {string.Join(" | ", Journal.Lines)}");
            w.Step();
            Thread.Sleep(1);
        }
    }

    [Fact]
    public void OfflineARoomOfOneRunsHandlersDirectlyWithNoSocket()
    {
        using var w = World();
        Tarnlink.OfflineMode = true;
        Tarnlink.CreateRoom(new RoomOptions { Name = Tarnlink.OfflineRoomName });

        // The room is there at once; its callbacks come in the next frame.
        Assert.True(Tarnlink.InRoom);
        Assert.True(Tarnlink.IsMasterClient);
        Assert.Equal(Tarnlink.OfflineRoomName, Tarnlink.CurrentRoom!.Name);
        Assert.Empty(Journal.Lines);
        var view = Tarnlink.InstantiateRoomObject(Probe.Template, Vector3.Zero, Quaternion.Identity)!.Get<NetworkView>()!;
        Assert.True(view.IsMine);
        Assert.True(view.ViewId >= 1000);

        view.Rpc("MarkRPC", CallTarget.All, "all");
        view.Rpc("MarkRPC", CallTarget.Others, "others");
        view.RpcBuffered("MasterRPC", CallTarget.AllThroughRelay, "relay");
        // Three calls leave two lines besides the create line: nobody else is in the room, so the
        // one to Others runs nowhere, while the one through the relay runs at once, buffered or
        // not.
        Assert.Equal([$"create {view.ViewId} owner=room data=", $"mark {view.ViewId} all from Player", $"master call {view.ViewId} relay"], Journal.Lines);

        w.Step();
        // The first three lines are those already checked above; the callbacks of the room follow
        // them after one frame.
        Assert.Equal(["connected", "created room", "joined room oflineRoom as 1"], Journal.Lines.Skip(3).Take(3));
        Assert.Equal(default, Tarnlink.Statistics);
        Assert.Equal(0, Tarnlink.GetPing());

        Tarnlink.Destroy(view);
        w.Step();
        Assert.False(Component.IsAlive(view));
    }

    [Fact]
    public void ATemplateWithViewsBelowItsRootIsMadeWithTheRootOnTheNetworkAndOneWarning()
    {
        using var w = World();
        Templates.Register("Turret", e =>
        {
            e.Add(new NetworkView());
            e.Child("Head").Add(new NetworkView());
        });
        Tarnlink.OfflineMode = true;
        Tarnlink.CreateRoom(new RoomOptions());

        var first = Tarnlink.Instantiate("Turret", Vector3.Zero, Quaternion.Identity)!;
        // Made a second time to show that the warning comes once for the template, not once for
        // each copy.
        Tarnlink.Instantiate("Turret", Vector3.Zero, Quaternion.Identity);
        Assert.True(first.Get<NetworkView>()!.ViewId >= Wire.FirstDynamicViewId);
        // The view on the child keeps id 0, so only the root can be addressed over the network.
        Assert.Equal(0, first.Children[0].Get<NetworkView>()!.ViewId);
        Assert.Single(w.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("below its root", StringComparison.Ordinal));
    }

    [Fact]
    public void TheBestRegionIsTheLowestRoundTripAndIsStored()
    {
        using var w = World();
        using var near = new Relay(new RelayOptions());
        using var far = new Relay(new RelayOptions());
        var nearAt = near.Start(new IPEndPoint(IPAddress.Loopback, 0));
        // Held 60 ms each way, the far relay answers about 120 ms later than the near one, a gap
        // wide enough to outweigh chance differences on loopback.
        using var farProxy = new DelayProxy(far.Start(new IPEndPoint(IPAddress.Loopback, 0)), 60);
        // The doubled braces are filled in by C#, the single ones belong to the JSON. Nothing is
        // expected to answer at the address of "gone", and the 1.5 s timeout ends well within the
        // 10 s that StepUntil allows.
        Settings.LoadText($$"""
            { "regions": { "far": "{{farProxy.EndPoint}}", "near": "{{nearAt}}", "gone": "127.0.0.1:1" }, "relayTimeoutMs": 1500 }
            """);

        Assert.True(Tarnlink.ConnectUsingSettings());
        StepUntil(w, () => Journal.Lines.Contains("connected"), "the client connects to the best region");

        Assert.Equal("near", Tarnlink.BestRegion);
        Assert.Equal("near", Tarnlink.CloudRegion);
        Assert.Equal("near", Preferences.GetString(Tarnlink.BestRegionPreference));
        Assert.True(Tarnlink.RegionPings["far"] > Tarnlink.RegionPings["near"]);
        // A region that never answered has no entry at all, so code that reads RegionPings must
        // not expect each configured name.
        Assert.False(Tarnlink.RegionPings.ContainsKey("gone"));
        // The measuring links close; only the chosen one stays.
        StepUntil(w, () => far.ClientCount == 0 && near.ClientCount == 1, "the measuring links close");
    }
}
