/*
 * Connects to a relay over LiteNetLib with a hand-written hello and sends whatever bytes a test
 * hands it. The constructor returns only once the welcome has arrived; Join and Send then use the
 * same peer, and Message frames a body into bytes for them. Events are raised inside PollEvents,
 * so Kinds and Gone change only while Until is running.
 */
using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Orbfall.Net.Tests;

/// <summary>A client that speaks the wire format by hand, to send the relay what an honest client never would.</summary>
sealed class RawClient : IDisposable
{
    readonly LiteNetManager net;
    readonly LiteNetPeer peer;

    public RawClient(IPEndPoint relay, string nickname)
    {
        var listener = new EventBasedLiteNetListener();
        listener.NetworkReceiveEvent += (_, reader, _) =>
        {
            // RawData also holds the transport's header, so the slice starts at Position. One
            // packet may carry several messages, hence the loop.
            var r = new WireReader(reader.RawData.AsSpan(reader.Position, reader.AvailableBytes));
            while (!r.AtEnd)
                Kinds.Add(r.Message(out _));
        };
        listener.PeerDisconnectedEvent += (_, _) => Gone = true;
        net = new LiteNetManager(listener) { AutoRecycle = true, MaxFragmentsCount = 64 };
        net.Start();
        var hello = new WireWriter();
        hello.Raw(Wire.Magic);
        hello.Byte(Wire.Version);
        hello.String(nickname);
        hello.String(nickname);
        hello.String("1");
        peer = net.Connect(relay, hello.Span) ?? throw new InvalidOperationException("no connection");
        Until(() => Kinds.Contains(MessageKind.Welcome), "the raw client is welcomed");
    }

    /// <summary>
    /// Grows for the client's whole life, so waiting for a kind that was already seen returns at
    /// once.
    /// </summary>
    public List<MessageKind> Kinds { get; } = [];

    public bool Gone { get; private set; }

    public static byte[] Message(MessageKind kind, Action<WireWriter> body)
    {
        var w = new WireWriter();
        var mark = w.BeginMessage(kind);
        body(w);
        w.EndMessage(mark);
        return w.ToArray();
    }

    public void Send(byte[] datagram) => peer.Send(datagram, DeliveryMethod.ReliableOrdered);

    public void Join(string room)
    {
        Send(Message(MessageKind.JoinRoom, w => w.String(room)));
        Until(() => Kinds.Contains(MessageKind.Synced), $"the raw client joins {room}");
    }

    /// <summary>
    /// The condition is tested before the deadline, so one that already holds returns without
    /// polling.
    /// </summary>
    public void Until(Func<bool> condition, string what, double seconds = 10)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds)
                Assert.Fail($"Timed out waiting until {what}.");
            net.PollEvents();
            Thread.Sleep(1);
        }
    }

    public void Dispose() => net.Stop();
}
