/*
 * Runs two players through 300 ticks of calls and streams while bob reaches the relay through a
 * lossy, delaying proxy. Afterwards each side must hold the other's traffic complete and in order.
 * Alice connects directly, but what she sends to bob still has to cross his link.
 */
namespace Orbfall.Net.Tests;

public sealed class LossTests
{
    [Fact]
    public void AtTenPercentLossAndHundredFiftyMillisecondsNothingIsLostOrReordered()
    {
        using var relay = new TestRelay();
        using var proxy = new LossyProxy(relay.EndPoint, loss: 0.1, delayMs: 150, jitterMs: 20, seed: 11);
        var alice = relay.Host("alice");
        var bob = relay.Join("bob", via: proxy.EndPoint);
        Assert.True(alice.Client.TryAllocateViewId(out var a));
        Assert.True(bob.Client.TryAllocateViewId(out var b));
        alice.Client.Instantiate(a, "Robot", Vector3.Zero, Quaternion.Identity);
        bob.Client.Instantiate(b, "Robot", Vector3.Zero, Quaternion.Identity);
        relay.Until(() => alice.Client.Objects.Count == 2 && bob.Client.Objects.Count == 2, "both robots exist", 30);

        const int Ticks = 300;
        for (var i = 0; i < Ticks; i++)
        {
            alice.Client.Call(a, "Shot", CallTarget.Others, false, i);
            // The tick goes out as an int and as a short, so the checks below can tell whether the
            // narrower type survives.
            alice.Client.Stream(a, [i, (short)i]);
            bob.Client.Call(b, "Shot", CallTarget.Others, false, i);
            bob.Client.Stream(b, [i, (short)i]);
            // A frame at a match's rate of sending: each poll flushes one datagram.
            relay.PollAll();
            Thread.Sleep(2);
        }
        relay.Until(() => bob.Calls("Shot").Count() == Ticks && alice.Calls("Shot").Count() == Ticks
            && bob.Of<StreamReceived>().Count() == Ticks && alice.Of<StreamReceived>().Count() == Ticks, "everything arrives", 60);

        // Comparing with 0 to 299 in sequence catches a swap or a repeat that the counts alone
        // could miss.
        var expected = Enumerable.Range(0, Ticks).Cast<object?>();
        foreach (var c in new[] { alice, bob })
        {
            Assert.Equal(expected, c.Calls("Shot").Select(s => s.Args[0]));
            Assert.Equal(expected, c.Of<StreamReceived>().Select(s => s.Values[0]));
            Assert.All(c.Of<StreamReceived>(), s => Assert.IsType<short>(s.Values[1]));
        }
        // Without this the test would also pass over a proxy that lost nothing.
        Assert.True(proxy.Dropped > 10, $"the proxy dropped only {proxy.Dropped} datagrams");
        Assert.Empty(bob.Of<Disconnected>());
    }
}
