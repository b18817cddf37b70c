using System.Net;
using Orbfall.Net;

namespace Orbfall.Services;

/// <summary>The relay on this machine's loopback for play with no set-up: started in this process when the port is free,
/// else the one another window already runs there is used.</summary>
static class LocalRelay
{
    static Relay? relay;

    public static IPEndPoint EnsureRunning(int port)
    {
        var at = new IPEndPoint(IPAddress.Loopback, port);
        if (relay is not null) return relay.EndPoint ?? at;
        var started = new Relay(new RelayOptions());
        try
        {
            var bound = started.Start(at);
            relay = started;
            Log.Info($"Started a relay on {bound} for this machine's windows.");
            return bound;
        }
        catch (Exception e) when (e is InvalidOperationException or System.Net.Sockets.SocketException)
        {
            started.Dispose();
            Log.Info($"Port {port} is taken; joining the relay another window runs there.");
            return at;
        }
    }

    public static void Stop()
    {
        relay?.Dispose();
        relay = null;
    }
}
