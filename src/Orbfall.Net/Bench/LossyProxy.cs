/*
 * Forwards UDP datagrams between loopback clients and one target while losing some and delaying
 * the rest. One background thread does the socket work: it waits for readable sockets, passes each
 * datagram to Schedule, then sends whatever has come due. Schedule either drops the datagram or
 * queues a copy ordered by due time. That thread alone touches the queue, the random source and
 * the upstream map until Dispose has joined it, so they need no lock.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Orbfall.Net;

/// <summary>A UDP proxy on loopback that drops a share of the datagrams each way and holds the rest back for a while, from a seed.</summary>
/// <remarks>Each client gets its own upstream socket, so the relay sees one address per client as it would over the internet.
/// The jitter lets later datagrams overtake earlier ones.</remarks>
public sealed class LossyProxy : IDisposable
{
    readonly Socket front = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    readonly IPEndPoint target;
    readonly double loss;
    readonly double delayMs;
    readonly double jitterMs;
    readonly Random random;
    readonly Dictionary<EndPoint, Socket> upstream = [];
    readonly PriorityQueue<(Socket From, EndPoint To, byte[] Data), double> due = new();
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly Func<double>? seconds;
    readonly Thread thread;
    volatile bool stopping;

    /// <param name="clock">Seconds the delays are counted in; the wall clock when not given.</param>
    public LossyProxy(IPEndPoint target, double loss, double delayMs, double jitterMs, int seed, Func<double>? clock = null)
    {
        seconds = clock;
        this.target = target;
        this.loss = loss;
        this.delayMs = delayMs;
        this.jitterMs = jitterMs;
        random = new Random(seed);
        front.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        EndPoint = (IPEndPoint)front.LocalEndPoint!;
        thread = new Thread(Run) { IsBackground = true, Name = "lossy proxy" };
        // Started last, since Run reads the fields set above and the bound front socket.
        thread.Start();
    }

    public IPEndPoint EndPoint { get; }

    public long Dropped { get; private set; }

    void Run()
    {
        var buffer = new byte[65536];
        var sockets = new List<Socket>();
        while (!stopping)
        {
            // Select strips the sockets that are not readable from the list, so it is refilled on
            // each pass.
            sockets.Clear();
            sockets.Add(front);
            sockets.AddRange(upstream.Values);
            // The wait is at most 1000 microseconds, so the queue is checked about every
            // millisecond even when nothing arrives.
            Socket.Select(sockets, null, null, 1000);
            foreach (var socket in sockets)
            {
                EndPoint from = new IPEndPoint(IPAddress.Any, 0);
                int length;
                try
                {
                    length = socket.ReceiveFrom(buffer, ref from);
                }
                catch (SocketException)
                {
                    continue;
                }
                if (socket == front)
                {
                    if (!upstream.TryGetValue(from, out var up))
                    {
                        up = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
                        up.Bind(new IPEndPoint(IPAddress.Loopback, 0));
                        upstream[from] = up;
                    }
                    Schedule(up, target, buffer.AsSpan(0, length));
                }
                else
                {
                    var client = upstream.First(u => u.Value == socket).Key;
                    Schedule(front, client, buffer.AsSpan(0, length));
                }
            }
            var now = NowMs;
            while (due.TryPeek(out var item, out var at) && at <= now)
            {
                due.Dequeue();
                item.From.SendTo(item.Data, item.To);
            }
        }
    }

    double NowMs => seconds is null ? clock.Elapsed.TotalMilliseconds : seconds() * 1000;

    void Schedule(Socket from, EndPoint to, ReadOnlySpan<byte> data)
    {
        if (random.NextDouble() < loss)
        {
            Dropped++;
            return;
        }
        // The buffer is reused by the next receive, hence the copy. With delayMs 50 and jitterMs
        // 20, a datagram read at 0 ms that draws 0.9 is due at 68, behind one read at 5 ms that
        // draws 0.1 and is due at 57.
        due.Enqueue((from, to, data.ToArray()), NowMs + delayMs + (random.NextDouble() * jitterMs));
    }

    public void Dispose()
    {
        stopping = true;
        // The join comes before the disposals because Run may still be using the sockets and
        // adding to upstream.
        thread.Join();
        front.Dispose();
        foreach (var socket in upstream.Values)
            socket.Dispose();
    }
}
