/*
 * Forwards datagrams between clients and one target, with a back socket for each client address,
 * so that the target sees separate senders and its replies find the right client. Forward carries
 * datagrams from the front socket to the target, and a Backward loop for each back socket carries
 * the replies. Both send through Later, which waits without holding up the receive loop, so a
 * round trip grows by about twice delayMs.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Orbfall.Services.Tests.Multiplayer;

/// <summary>A UDP forwarder on loopback that holds every datagram for a while each way, so a relay behind it is farther.</summary>
sealed class DelayProxy : IDisposable
{
    readonly UdpClient front = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly IPEndPoint target;
    readonly int delayMs;
    readonly ConcurrentDictionary<IPEndPoint, UdpClient> backs = new();
    readonly CancellationTokenSource stop = new();

    public DelayProxy(IPEndPoint target, int delayMs)
    {
        this.target = target;
        this.delayMs = delayMs;
        EndPoint = (IPEndPoint)front.Client.LocalEndPoint!;
        _ = Task.Run(Forward);
    }

    public IPEndPoint EndPoint { get; }

    async Task Forward()
    {
        while (!stop.IsCancellationRequested)
        {
            UdpReceiveResult got;
            try
            {
                got = await front.ReceiveAsync(stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                // A socket error while no stop is asked for, such as a refused earlier datagram,
                // costs nothing but this receive; the loop goes on.
                if (stop.IsCancellationRequested) return;
                continue;
            }
            var from = got.RemoteEndPoint;
            // Forward is the only caller, so the factory cannot run twice for one address and
            // leave a spare socket behind.
            var back = backs.GetOrAdd(from, f =>
            {
                var b = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
                _ = Task.Run(() => Backward(b, f));
                return b;
            });
            Later(() => back.Send(got.Buffer, got.Buffer.Length, target));
        }
    }

    async Task Backward(UdpClient back, IPEndPoint client)
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                var got = await back.ReceiveAsync(stop.Token);
                Later(() => front.Send(got.Buffer, got.Buffer.Length, client));
            }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                if (stop.IsCancellationRequested) return;
            }
        }
    }

    /// <summary>
    /// Each datagram has a delay of its own, so two sent close together may change order. One that
    /// falls due after Dispose meets a closed socket and is dropped like a lost datagram.
    /// </summary>
    void Later(Action send) => _ = Task.Delay(delayMs).ContinueWith(_ =>
    {
        try
        {
            send();
        }
        catch (Exception e) when (e is ObjectDisposedException or SocketException)
        {
        }
    }, TaskScheduler.Default);

    public void Dispose()
    {
        // Cancelled before the sockets close, so that the loops find the stop set when their
        // receive fails and return instead of trying again.
        stop.Cancel();
        front.Dispose();
        foreach (var b in backs.Values) b.Dispose();
    }
}
