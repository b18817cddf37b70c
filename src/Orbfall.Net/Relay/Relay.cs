/*
 * Runs a LiteNetLib server on a background thread: each turn of its loop polls network events,
 * does timed lobby work and flushes queued answers, until Stop raises a flag and joins the thread.
 * An accepted greeting becomes a RelayPeer held in the link's Tag. The peer's datagrams then pass
 * through Receive, which applies size and rate limits, and Handle, which picks a method by message
 * kind. Answers are built in one shared writer between Begin and End, and SendTo copies them into
 * the peer's Out buffer, so one message must be sent before the next is begun. Bad input is thrown
 * as WireFormatException and ends in Drop.
 */
using System.Diagnostics;
using System.Net;
using LiteNetLib;
using LiteNetLib.Utils;

namespace Orbfall.Net;

/// <summary>The relay: keeps the lobby and the rooms, checks every message against the room's rules and forwards it.</summary>
/// <remarks>All state is touched by one thread of its own, started by <see cref="Start"/>; nothing here is shared.</remarks>
public sealed partial class Relay : IDisposable
{
    /// <summary>
    /// Size at which SendTo flushes a peer early. It is a threshold and no hard cap: a single
    /// larger message still enters an empty buffer whole.
    /// </summary>
    const int OutFlushBytes = 32 * 1024;

    readonly RelayOptions options;
    readonly RelayLimits limits;
    readonly Random random;
    readonly RoomNames roomNames;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly WireWriter msg = new(4096);
    readonly WireWriter sizing = new(1024);
    readonly List<RelayPeer> peers = [];
    /// <summary>
    /// Peers with output waiting. After an early flush a peer can be listed twice; the second Flush
    /// then finds an empty buffer and sends nothing.
    /// </summary>
    readonly List<RelayPeer> dirty = [];
    /// <summary>
    /// Room names that differ only in case are the same key.
    /// </summary>
    readonly Dictionary<string, RelayRoom> rooms = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, RelayRoom> roomPrefixes = [];
    readonly List<(int Start, int End)> acceptedStreams = [];
    /// <summary>
    /// What a client said when it asked to connect, kept by address until Register takes it or the
    /// link ends.
    /// </summary>
    readonly Dictionary<IPEndPoint, (string UserId, string Nickname, string AppVersion)> greetings = [];
    LiteNetManager? manager;
    Thread? thread;
    /// <summary>
    /// Written by the thread that calls Start or Stop and read by the relay's loop, hence volatile.
    /// </summary>
    volatile bool stopping;
    /// <summary>
    /// Where the open message begins in msg; Begin stores it and End hands it back, so only one
    /// message can be open at a time.
    /// </summary>
    int mark;
    bool lobbyDirty;
    /// <summary>
    /// Negative infinity makes the first interval test in Tick pass at once, whatever the clock
    /// reads.
    /// </summary>
    double lastLobbyList = double.NegativeInfinity;
    /// <summary>
    /// Copies of the collection sizes, so that other threads can read a count without touching the
    /// collections themselves.
    /// </summary>
    int roomCount;
    int clientCount;
    /// <summary>
    /// Counts connection requests and datagrams; Run compares it across a poll to see whether
    /// anything came in.
    /// </summary>
    long received;

    public Relay(RelayOptions? options = null)
    {
        this.options = options ?? new RelayOptions();
        limits = this.options.Limits;
        random = this.options.Seed is { } seed ? new Random(seed) : new Random();
        // Shares the one Random, so under a fixed seed the names depend on every draw made before
        // them.
        roomNames = new RoomNames(random);
    }

    /// <summary>The address the relay listens on, with the port the system chose when 0 was asked for.</summary>
    public IPEndPoint? EndPoint { get; private set; }

    public int RoomCount => Volatile.Read(ref roomCount);

    public int ClientCount => Volatile.Read(ref clientCount);

    /// <summary>
    /// Without a Clock option this is seconds since the relay was constructed, not the time of day,
    /// and it runs on across Stop and Start.
    /// </summary>
    double Now => options.Clock?.Invoke() ?? clock.Elapsed.TotalSeconds;

    /// <summary>Binds the address and starts the relay's thread; port 0 takes a free port.</summary>
    public IPEndPoint Start(IPEndPoint listen)
    {
        // The field is set only once the socket is bound, so a failed Start can simply be tried
        // again.
        if (manager is not null)
            throw new InvalidOperationException("The relay is already running; stop it before starting it again.");
        var listener = new EventBasedLiteNetListener();
        // LiteNetLib queues these events and raises them inside PollEvents, which puts the
        // handlers on the relay's thread.
        listener.ConnectionRequestEvent += OnConnectionRequest;
        listener.PeerConnectedEvent += OnPeerConnected;
        listener.PeerDisconnectedEvent += OnPeerDisconnected;
        listener.NetworkReceiveEvent += (peer, reader, _) => OnReceive(peer, reader);
        var net = new LiteNetManager(listener)
        {
            AutoRecycle = true,
            DisconnectTimeout = options.DisconnectTimeoutMs,
            MaxFragmentsCount = 64,
            // The library's own threads drain the socket, so a busy moment here never overflows the system's receive buffer.
            UpdateTime = 5,
            IPv6Enabled = listen.AddressFamily == System.Net.Sockets.AddressFamily.InterNetworkV6,
        };
        // The library wants an address for both families; the one the caller did not give falls
        // back to the wildcard address.
        var v4 = listen.AddressFamily == System.Net.Sockets.AddressFamily.InterNetwork ? listen.Address : IPAddress.Any;
        var v6 = listen.AddressFamily == System.Net.Sockets.AddressFamily.InterNetworkV6 ? listen.Address : IPAddress.IPv6Any;
        if (!net.Start(v4, v6, listen.Port))
            throw new InvalidOperationException($"The relay cannot listen on {listen}; is the port taken?");
        manager = net;
        EndPoint = new IPEndPoint(listen.Address, net.LocalPort);
        // Must be cleared before the thread starts, or a relay started again after Stop would
        // leave its loop at once.
        stopping = false;
        thread = new Thread(Run) { IsBackground = true, Name = "relay" };
        thread.Start();
        return EndPoint;
    }

    /// <summary>Tells every client that the relay stops, then closes the socket; returns once the thread has ended.</summary>
    public void Stop()
    {
        if (manager is null)
            return;
        // The flag comes first, then the wait, and the fields are cleared only when the thread no
        // longer uses them. Never call this from the relay's own thread, such as from the Log
        // callback: Join would wait for itself.
        stopping = true;
        thread?.Join();
        thread = null;
        manager = null;
        EndPoint = null;
    }

    public void Dispose() => Stop();

    void Run()
    {
        var net = manager!;
        while (!stopping)
        {
            var before = received;
            net.PollEvents();
            Tick();
            if (dirty.Count > 0)
            {
                FlushAll();
                // Wakes the library's sending thread, so answers leave now instead of at its next
                // 5 ms update.
                net.TriggerUpdate();
            }
            // Sleeps only after a poll that brought nothing, so a busy relay goes straight on to
            // the next one.
            if (received == before)
                Thread.Sleep(1);
        }
        foreach (var p in peers.ToArray())
        {
            if (p.Peer is not null)
                net.DisconnectPeer(p.Peer, [(byte)DisconnectCause.RelayStopping]);
        }
        // Pushes the disconnect messages out before Stop closes the socket.
        net.TriggerUpdate();
        net.Stop();
        peers.Clear();
        rooms.Clear();
        roomPrefixes.Clear();
        Volatile.Write(ref roomCount, 0);
        Volatile.Write(ref clientCount, 0);
    }

    void Tick()
    {
        var now = Now;
        // Changes within the interval merge into one list. At 0.25 s, with a list sent at 10.00
        // and a change at 10.10, the flag stays set until the first tick at or after 10.25.
        if (lobbyDirty && now - lastLobbyList >= options.LobbyListInterval)
        {
            lobbyDirty = false;
            lastLobbyList = now;
            SendLobbyLists();
        }
    }

    void Log(string line) => options.Log?.Invoke(line);

    /// <summary>
    /// A view of the unread bytes, not a copy. AutoRecycle takes the packet back after the event,
    /// so handlers must copy whatever they keep.
    /// </summary>
    static ReadOnlySpan<byte> Span(NetDataReader reader) => reader.RawData.AsSpan(reader.Position, reader.AvailableBytes);

    void OnConnectionRequest(LiteConnectionRequest request)
    {
        received++;
        DisconnectCause? refusal = null;
        string userId = "", nickname = "", appVersion = "";
        try
        {
            var r = new WireReader(Span(request.Data));
            if (!r.Bytes(4).SequenceEqual(Wire.Magic))
                throw new WireFormatException("not a relay client");
            // Tested before the strings are read, so a client of another version learns the real
            // cause even if the rest of its greeting is laid out differently.
            if (r.Byte() != Wire.Version)
                refusal = DisconnectCause.VersionMismatch;
            else
            {
                userId = r.String(Names.MaxIdentifier);
                nickname = r.String(Names.MaxNickname);
                appVersion = r.String(Names.MaxIdentifier);
                r.ExpectEnd();
                if (!Names.IsValid(userId, Names.MaxIdentifier, true) || !Names.IsValid(nickname, Names.MaxNickname, true)
                    || !Names.IsValid(appVersion, Names.MaxIdentifier, true))
                    refusal = DisconnectCause.Rejected;
                else if (peers.Count >= limits.MaxClients)
                    refusal = DisconnectCause.RelayFull;
            }
        }
        catch (WireFormatException)
        {
            refusal = DisconnectCause.Rejected;
        }
        if (refusal is { } cause)
        {
            Log($"connection refused from {request.RemoteEndPoint} reason={cause}");
            request.Reject([(byte)cause]);
            return;
        }
        // The library may report the connection from inside Accept or at a later poll, so the greeting waits for either.
        greetings[Address(request.RemoteEndPoint)] = (userId, nickname, appVersion);
        if (request.Accept() is { } peer)
            Register(peer);
    }

    // A peer is an end point of the library's own kind that does not compare equal to a plain one.
    static IPEndPoint Address(IPEndPoint endPoint) => new(endPoint.Address, endPoint.Port);

    /// <summary>
    /// Can be called twice for one link: the first call uses up the greeting and sets the Tag,
    /// later ones return the same peer. Null means that no greeting is known for the address.
    /// </summary>
    RelayPeer? Register(LiteNetPeer peer)
    {
        if (peer.Tag is RelayPeer known)
            return known;
        if (!greetings.Remove(Address(peer), out var hello))
            return null;
        var p = new RelayPeer(peer, hello.UserId, hello.Nickname, hello.AppVersion, limits);
        peer.Tag = p;
        peers.Add(p);
        Volatile.Write(ref clientCount, peers.Count);
        return p;
    }

    void OnPeerConnected(LiteNetPeer peer)
    {
        if (Register(peer) is not { } p)
            return;
        Log($"client connected {p.Describe()} app={p.AppVersion}");
        Begin(MessageKind.Welcome).Double(Now);
        SendTo(p, End());
    }

    void OnPeerDisconnected(LiteNetPeer peer, DisconnectInfo info)
    {
        greetings.Remove(Address(peer));
        if (peer.Tag is not RelayPeer p)
            return;
        // A peer that Drop cut off has already left its room and been logged; only the removal
        // from the lists remains.
        if (!p.Dropped)
        {
            LeaveRoom(p, "disconnected");
            Log($"client disconnected {p.Describe()} reason={info.Reason}");
        }
        p.Dropped = true;
        peers.Remove(p);
        dirty.Remove(p);
        Volatile.Write(ref clientCount, peers.Count);
    }

    /// <summary>Cuts off a client that broke the format or flooded; the others see an ordinary leave.</summary>
    void Drop(RelayPeer p, DisconnectCause cause, string detail)
    {
        if (p.Dropped)
            return;
        // Logged before LeaveRoom, while Describe can still name the room and player number.
        Log($"player dropped {p.Describe()} reason={cause} ({detail})");
        LeaveRoom(p, "dropped");
        p.Dropped = true;
        // Discards queued answers, so the client gets only the cause byte. The peer stays in the
        // list, and counts towards MaxClients, until its disconnect event arrives.
        p.Out.Reset();
        if (p.Peer is not null)
            manager?.DisconnectPeer(p.Peer, [(byte)cause]);
    }

    void OnReceive(LiteNetPeer peer, NetPacketReader reader)
    {
        received++;
        if (peer.Tag is RelayPeer p)
            Receive(p, Span(reader));
    }

    /// <summary>A client with no link, for tests that feed a relay which was never started; false once it has been dropped.</summary>
    internal RelayPeer AddUnlinkedPeer(string name)
    {
        var p = new RelayPeer(null, name, name, "1", limits);
        peers.Add(p);
        return p;
    }

    /// <summary>Handles one datagram from a client as if it had arrived; returns what the relay answered that client.</summary>
    internal byte[] Feed(RelayPeer p, ReadOnlySpan<byte> data)
    {
        Receive(p, data);
        // Copied before FlushAll, which resets the buffer. It is empty when the peer was dropped,
        // and lacks whatever an early flush already took out.
        var answer = p.Out.ToArray();
        FlushAll();
        if (p.Dropped)
            peers.Remove(p);
        return answer;
    }

    void Receive(RelayPeer p, ReadOnlySpan<byte> data)
    {
        if (p.Dropped)
            return;
        // One reading serves the whole datagram, so all its messages are charged to the rate
        // limits at the same instant.
        var now = Now;
        if (data.Length > limits.MaxPacketBytes)
        {
            Drop(p, DisconnectCause.Malformed, $"datagram of {data.Length} bytes");
            return;
        }
        if (!p.Bytes.Take(now, data.Length))
        {
            Drop(p, DisconnectCause.Flooding, "too many bytes");
            return;
        }
        try
        {
            var r = new WireReader(data);
            // Handle may drop the peer midway, which must end the loop. Messages handled before a
            // malformed one keep their effect.
            while (!r.AtEnd && !p.Dropped)
            {
                var kind = r.Message(out var body);
                if (body.Length > limits.MaxMessageBytes)
                    throw new WireFormatException($"{kind} of {body.Length} bytes");
                if (!p.Messages.Take(now))
                {
                    Drop(p, DisconnectCause.Flooding, "too many messages");
                    return;
                }
                Handle(p, kind, body);
            }
        }
        catch (WireFormatException e)
        {
            Drop(p, DisconnectCause.Malformed, e.Message);
        }
    }

    void Handle(RelayPeer p, MessageKind kind, ReadOnlySpan<byte> body)
    {
        // The reader covers this one body, so ExpectEnd rejects surplus bytes without touching the
        // next message.
        var r = new WireReader(body);
        switch (kind)
        {
            case MessageKind.SetNickname: SetNickname(p, ref r); break;
            case MessageKind.JoinLobby: r.ExpectEnd(); JoinLobby(p); break;
            case MessageKind.LeaveLobby: r.ExpectEnd(); p.InLobby = false; break;
            case MessageKind.CreateRoom: CreateRoom(p, ref r); break;
            case MessageKind.JoinRoom: JoinRoom(p, ref r); break;
            case MessageKind.JoinRoomProof: JoinRoomProof(p, ref r); break;
            case MessageKind.JoinRandom: JoinRandom(p, ref r); break;
            case MessageKind.LeaveRoom:
                r.ExpectEnd();
                if (p.Room is not null)
                {
                    // Comes before Begin, so that nothing LeaveRoom builds in the shared writer
                    // can overwrite the Left message. Outside a room the request is ignored
                    // without an answer.
                    LeaveRoom(p, "left");
                    Begin(MessageKind.Left);
                    SendTo(p, End());
                }
                break;
            case MessageKind.SetRoomProps: SetRoomProps(p, ref r); break;
            case MessageKind.SetRoomFlags: SetRoomFlags(p, ref r); break;
            case MessageKind.SetPlayerProps: SetPlayerProps(p, ref r); break;
            case MessageKind.SetMaster: SetMaster(p, ref r); break;
            case MessageKind.LoadScene: LoadScene(p, ref r); break;
            case MessageKind.Instantiate: Instantiate(p, body); break;
            case MessageKind.Destroy: Destroy(p, ref r); break;
            case MessageKind.DestroyAll: r.ExpectEnd(); DestroyAll(p); break;
            case MessageKind.Call: Call(p, body); break;
            case MessageKind.Streams: Streams(p, body); break;
            case MessageKind.TimeRequest:
                var sent = r.Double();
                r.ExpectEnd();
                var w = Begin(MessageKind.TimeReply);
                // Echoes the client's own clock, which lets it work out the round trip: sent at
                // 5.0 and answered at 5.1 makes 0.1 s.
                w.Double(sent);
                w.Double(Now);
                SendTo(p, End());
                break;
            default:
                // Kinds meant for clients and unknown bytes both land here; Receive catches the
                // exception and drops the sender.
                throw new WireFormatException($"no message of kind {(byte)kind} goes to the relay");
        }
    }

    WireWriter Begin(MessageKind kind)
    {
        msg.Reset();
        mark = msg.BeginMessage(kind);
        return msg;
    }

    /// <summary>
    /// The span points into msg and is valid only until the next Begin.
    /// </summary>
    ReadOnlySpan<byte> End()
    {
        msg.EndMessage(mark);
        return msg.Span;
    }

    void SendTo(RelayPeer p, ReadOnlySpan<byte> message)
    {
        if (p.Dropped)
            return;
        // With 30,000 bytes waiting, a message of 4,000 would pass 32,768, so the 30,000 go out
        // first and the 4,000 start a new batch. This must precede the empty test below, which
        // lists the peer again.
        if (p.Out.Length > 0 && p.Out.Length + message.Length > OutFlushBytes)
            Flush(p);
        if (p.Out.Length == 0)
            dirty.Add(p);
        p.Out.Raw(message);
    }

    /// <summary>
    /// The message is encoded once and copied into each player's buffer; a null exception leaves
    /// nobody out.
    /// </summary>
    void SendRoom(RelayRoom room, ReadOnlySpan<byte> message, RelayPeer? except = null)
    {
        foreach (var player in room.Players)
        {
            if (player != except)
                SendTo(player, message);
        }
    }

    /// <summary>
    /// Uses the shared writer, so it must not be called while another message is being built.
    /// </summary>
    void Refuse(RelayPeer p, MessageKind kind, short viewId, RefuseReason reason)
    {
        var w = Begin(MessageKind.Refused);
        w.Byte((byte)kind);
        w.Int16(viewId);
        w.Byte((byte)reason);
        SendTo(p, End());
    }

    static void Flush(RelayPeer p)
    {
        // Ordered delivery keeps an early batch ahead of later ones. Output for a dropped or
        // unlinked peer is thrown away by the reset.
        if (p.Out.Length > 0 && !p.Dropped)
            p.Peer?.Send(p.Out.Span, DeliveryMethod.ReliableOrdered);
        p.Out.Reset();
    }

    void FlushAll()
    {
        foreach (var p in dirty)
            Flush(p);
        dirty.Clear();
    }

    void SetNickname(RelayPeer p, ref WireReader r)
    {
        // Read without the nickname cap, so a name the reader accepts but the rule forbids is
        // refused and the client stays connected.
        var nickname = r.String();
        r.ExpectEnd();
        if (!Names.IsValid(nickname, Names.MaxNickname, true))
        {
            Refuse(p, MessageKind.SetNickname, 0, RefuseReason.InvalidName);
            return;
        }
        p.Nickname = nickname;
        if (p.Room is { } room)
        {
            var w = Begin(MessageKind.NicknameChanged);
            w.VarInt(p.Number);
            w.String(nickname);
            // Goes to the sender too, as its confirmation; outside a room the name changes without
            // any answer.
            SendRoom(room, End());
            Log($"nickname changed {p.Describe()}");
        }
    }
}
