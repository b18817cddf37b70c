using Orbfall.Net;

namespace Orbfall.Services;

public static partial class Tarnlink
{
    /// <summary>The incoming phase: callbacks made offline, region measurement, then each link's messages.</summary>
    internal static void ReceiveIncoming()
    {
        for (int n = Later.Count; n > 0 && Later.TryDequeue(out var work); n--) work();
        if (probe is { } p)
        {
            p.Poll();
            if (p.Done && probe == p) FinishProbe(p);
        }
        // What the game sends leaves in the outgoing phase, at the send rate.
        client?.Poll(send: false);
        for (int i = retired.Count - 1; i >= 0; i--)
        {
            var old = retired[i];
            old.Poll();
            if (old.State != ClientState.Disconnected) continue;
            retired.RemoveAt(i);
            old.Dispose();
        }
    }
}
