using System.Diagnostics;

namespace Orbfall.Net.Tests;

/// <summary>A relay, a lossy link and clients on a clock of their own, as a playtest that outruns real time runs them.</summary>
public sealed class ClockTests
{
    readonly Stopwatch wall = Stopwatch.StartNew();
    double held = -1;

    /// <summary>Far ahead of the wall clock; it runs with it until it is held.</summary>
    double Now()
    {
        double h = Volatile.Read(ref held);
        return 5000 + (h >= 0 ? h : wall.Elapsed.TotalSeconds);
    }

    [Fact]
    public void Network_time_and_the_links_delay_go_by_the_shared_clock_not_the_wall()
    {
        using var relay = new TestRelay(clock: Now);
        using var proxy = new LossyProxy(relay.EndPoint, loss: 0, delayMs: 200, jitterMs: 0, seed: 3, clock: Now);
        var alice = relay.Host("alice");
        var bob = relay.Join("bob", via: proxy.EndPoint);
        Assert.InRange(bob.Client.ServerTime, Now() - 1, Now() + 1);

        Assert.True(alice.Client.TryAllocateViewId(out var view));
        alice.Client.Instantiate(view, "Robot", Vector3.Zero, Quaternion.Identity);
        alice.Client.Stream(view, [1]);
        Volatile.Write(ref held, wall.Elapsed.TotalSeconds);
        alice.Client.Poll();
        // Held back 200 ms of the shared clock, which stands still: nothing arrives however long the wall clock runs.
        relay.Settle(0.5);
        Assert.Empty(bob.Of<StreamReceived>());

        Volatile.Write(ref held, held + 0.3);
        relay.Until(() => bob.Of<StreamReceived>().Any(), "the stream arrives once the clock has moved on");
        Assert.InRange(bob.Of<StreamReceived>().Single().RelayTime, Now() - 0.5, Now());
    }
}
