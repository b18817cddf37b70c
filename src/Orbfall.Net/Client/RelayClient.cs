using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using LiteNetLib.Utils;

namespace Orbfall.Net;

/// <summary>One player's link to the relay: sends requests, keeps the lobby and room in step, and hands every event to
/// <see cref="Received"/> only inside <see cref="Poll"/>, on the caller's thread.</summary>
/// <remarks>Not thread-safe: one thread owns it. What the caller sends waits until <see cref="Flush"/> or the next
/// <see cref="Poll"/> and then goes as one datagram, so an instantiation arrives with the calls of the same frame.</remarks>
public sealed partial class RelayClient : IDisposable
{
    const int PacketBytes = 12 * 1024;

    readonly RelayClientOptions options;
    readonly LiteNetManager net;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly WireWriter outgoing = new(1024);
    readonly WireWriter scratch = new(512);
    readonly WireWriter streams = new(512);
    readonly Queue<Incoming> incoming = new();
    readonly List<(double Rtt, double Offset)> clockSamples = [];
    LiteNetPeer? server;
    int scratchMark;
    int streamCount;
    long lastUpdateMs;
    double nextTimeSync;
    double clockOffset;
    double srtt;
    double rttVariance;
    int droppedMessages;
    bool delivering;

    public RelayClient(RelayClientOptions? options = null)
    {
        this.options = options ?? new RelayClientOptions();
        UserId = this.options.UserId ?? Random.Shared.Next(1_000_000, 9_999_999).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!Names.IsValid(this.options.Nickname, Names.MaxNickname, true))
            throw new ArgumentException($"A nickname has at most {Names.MaxNickname} characters and no control characters.", nameof(options));
        Nickname = this.options.Nickname;
        var listener = new EventBasedLiteNetListener();
        listener.PeerConnectedEvent += _ => { };
        listener.PeerDisconnectedEvent += OnDisconnected;
        listener.NetworkReceiveEvent += (peer, reader, _) => OnReceive(peer, reader);
        listener.NetworkLatencyUpdateEvent += (peer, _) => OnLatency(peer);
        net = new LiteNetManager(listener)
        {
            AutoRecycle = true,
            EnableStatistics = true,
            DisconnectTimeout = this.options.DisconnectTimeoutMs,
            MaxFragmentsCount = 64,
            PingInterval = 500,
            ReceivePollingTime = this.options.ManualMode ? 0 : 1000,
        };
    }

    /// <summary>Every event, raised only from <see cref="Poll"/>.</summary>
    public event Action<RelayEvent>? Received;

    public ClientState State { get; private set; }

    public string UserId { get; }

    public string Nickname { get; private set; }

    /// <summary>While true, <see cref="Poll"/> keeps the link alive but holds back room events, as during a scene load.</summary>
    public bool QueuePaused { get; set; }

    /// <summary>Network time: the relay's clock in seconds, estimated from the fastest recent clock samples.</summary>
    public double ServerTime => Now + clockOffset;

    public LinkStatistics Statistics => new(
        server?.RoundTripTime ?? 0, (int)Math.Round(rttVariance), server?.Statistics.PacketLoss ?? 0,
        net.Statistics.BytesSent, net.Statistics.BytesReceived, droppedMessages);

    /// <summary>Starts connecting; the outcome is <see cref="Connected"/> or <see cref="Disconnected"/>. Ignored unless disconnected.</summary>
    public void Connect(IPEndPoint relay)
    {
        if (State != ClientState.Disconnected)
            return;
        ResetLink();
        State = ClientState.Connecting;
        try
        {
            if (!net.IsRunning)
                StartNet(relay.AddressFamily);
            var hello = new WireWriter(64);
            hello.Raw(Wire.Magic);
            hello.Byte(Wire.Version);
            hello.String(UserId);
            hello.String(Nickname);
            hello.String(options.AppVersion);
            server = net.Connect(relay, hello.Span);
            if (server is null)
                Fail(DisconnectCause.ConnectFailed);
        }
        catch (Exception e) when (e is SocketException or InvalidOperationException)
        {
            Fail(DisconnectCause.ConnectFailed);
        }
    }

    /// <summary>Connects by host name or address; a name that does not resolve ends in <see cref="Disconnected"/>.</summary>
    public void Connect(string host, int port)
    {
        if (State != ClientState.Disconnected)
            return;
        IPAddress? address = null;
        try
        {
            address = IPAddress.TryParse(host, out var parsed) ? parsed
                : Dns.GetHostAddresses(host).FirstOrDefault(a => a.AddressFamily == AddressFamily.InterNetwork);
        }
        catch (SocketException)
        {
        }
        if (address is null || port is <= 0 or > 65535)
        {
            ResetLink();
            State = ClientState.Connecting;
            Fail(DisconnectCause.ConnectFailed);
            return;
        }
        Connect(new IPEndPoint(address, port));
    }

    void StartNet(AddressFamily family)
    {
        net.IPv6Enabled = family == AddressFamily.InterNetworkV6;
        var started = options.ManualMode ? net.StartInManualMode(0) : net.Start();
        if (!started)
            throw new InvalidOperationException("no local port");
    }

    /// <summary>Closes the link; <see cref="Disconnected"/> with <see cref="DisconnectCause.ClosedByClient"/> follows at the next poll.</summary>
    public void Disconnect()
    {
        if (State == ClientState.Disconnected)
            return;
        Flush();
        var peer = server;
        server = null;
        if (peer is not null)
            net.DisconnectPeer(peer);
        if (options.ManualMode)
            net.ManualUpdate(1);
        Fail(DisconnectCause.ClosedByClient);
    }

    public void Dispose()
    {
        if (server is not null)
        {
            net.DisconnectPeer(server);
            server = null;
        }
        if (options.ManualMode && net.IsRunning)
            net.ManualUpdate(1);
        net.Stop();
        State = ClientState.Disconnected;
    }

    void Fail(DisconnectCause cause)
    {
        server = null;
        State = ClientState.Disconnected;
        incoming.Enqueue(new Incoming(0, [], cause));
    }

    void ResetLink()
    {
        outgoing.Reset();
        streams.Reset();
        streamCount = 0;
        clockSamples.Clear();
        ResetRoom();
        InLobby = false;
        roomList = [];
    }

    /// <summary>Sends what waits (unless <paramref name="send"/> is false, for a caller that flushes at its own send
    /// rate), reads the network and delivers events unless the queue is paused. Call once a frame.</summary>
    public void Poll(bool send = true)
    {
        if (delivering)
            return;
        if (send)
            Flush();
        if (net.IsRunning)
        {
            net.PollEvents();
            if (options.ManualMode)
            {
                // The library counts whole milliseconds: hand it only those, or its timers never advance.
                var now = clock.ElapsedMilliseconds;
                net.ManualUpdate(now - lastUpdateMs);
                lastUpdateMs = now;
            }
        }
        SyncClock();
        Deliver();
    }

    /// <summary>Sends what was queued since the last flush, in order, as one datagram when it fits.</summary>
    public void Flush()
    {
        if (streamCount > 0)
            CloseStreamBatch();
        if (outgoing.Length == 0 || server is null || server.ConnectionState != ConnectionState.Connected)
            return;
        server.Send(outgoing.Span, DeliveryMethod.ReliableOrdered);
        outgoing.Reset();
        if (options.ManualMode)
            return;
        net.TriggerUpdate();
    }

    WireWriter Begin(MessageKind kind)
    {
        scratch.Reset();
        scratchMark = scratch.BeginMessage(kind);
        return scratch;
    }

    void Send()
    {
        scratch.EndMessage(scratchMark);
        if (scratch.Length > options.MaxMessageBytes + 8)
            throw new ArgumentException($"The message is {scratch.Length} bytes; at most {options.MaxMessageBytes} can be sent at once.");
        Append(scratch.Span);
    }

    void Append(ReadOnlySpan<byte> message)
    {
        if (outgoing.Length > 0 && outgoing.Length + message.Length > PacketBytes && server?.ConnectionState == ConnectionState.Connected)
        {
            server.Send(outgoing.Span, DeliveryMethod.ReliableOrdered);
            outgoing.Reset();
        }
        outgoing.Raw(message);
    }

    double Now => options.Clock?.Invoke() ?? clock.Elapsed.TotalSeconds;

    void SyncClock()
    {
        var now = Now;
        if (State != ClientState.Connected || now < nextTimeSync)
            return;
        nextTimeSync = now + options.TimeSyncInterval;
        Begin(MessageKind.TimeRequest).Double(now);
        Send();
    }

    void OnTimeReply(double sent, double relayTime)
    {
        var now = Now;
        var rtt = now - sent;
        if (rtt < 0)
            return;
        clockSamples.Add((rtt, relayTime + (rtt / 2) - now));
        if (clockSamples.Count > 8)
            clockSamples.RemoveAt(0);
        // The sample that waited least in queues says most about the true offset.
        clockOffset = clockSamples.MinBy(s => s.Rtt).Offset;
    }

    void OnLatency(LiteNetPeer peer)
    {
        var sample = peer.RoundTripTime;
        if (srtt == 0)
        {
            srtt = sample;
            rttVariance = sample / 2.0;
            return;
        }
        rttVariance = (0.75 * rttVariance) + (0.25 * Math.Abs(srtt - sample));
        srtt = (0.875 * srtt) + (0.125 * sample);
    }

    void OnDisconnected(LiteNetPeer peer, DisconnectInfo info)
    {
        if (peer != server)
            return;
        var wasConnected = State == ClientState.Connected;
        DisconnectCause? told = null;
        if (info.AdditionalData is { AvailableBytes: > 0 } data && Enum.IsDefined((DisconnectCause)data.PeekByte()))
            told = (DisconnectCause)data.PeekByte();
        Fail(info.Reason switch
        {
            DisconnectReason.ConnectionRejected => told ?? DisconnectCause.Rejected,
            DisconnectReason.RemoteConnectionClose => told ?? DisconnectCause.ClosedByRelay,
            DisconnectReason.DisconnectPeerCalled => DisconnectCause.ClosedByClient,
            _ => wasConnected ? DisconnectCause.Lost : DisconnectCause.ConnectFailed,
        });
    }

    /// <summary>Splits a datagram into messages and queues them; a broken frame loses the rest of the datagram only.</summary>
    void OnReceive(LiteNetPeer peer, NetDataReader reader)
    {
        if (peer == server)
            Inject(reader.RawData.AsSpan(reader.Position, reader.AvailableBytes));
    }

    /// <summary>Queues a datagram as if the relay had sent it; delivered at the next <see cref="Poll"/>.</summary>
    internal void Inject(ReadOnlySpan<byte> datagram)
    {
        var r = new WireReader(datagram);
        try
        {
            while (!r.AtEnd)
            {
                var kind = r.Message(out var body);
                incoming.Enqueue(new Incoming(kind, body.ToArray(), null));
            }
        }
        catch (WireFormatException)
        {
            droppedMessages++;
        }
    }
}
