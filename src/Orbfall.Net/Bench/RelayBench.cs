/*
 * Measures a relay in the same process by playing rooms of clients against it over loopback. Run
 * splits the rooms among worker threads; each worker connects and fills its rooms, signals ready
 * and waits for go, so the measured time starts for all of them together. It then calls Play in
 * passes until the time is up, polls for one more second and calls Finish, which adds what is
 * still missing. While the threads run, a room belongs to one worker, and Run reads its totals
 * after joining them, so the rooms hold no locks.
 */
using System.Diagnostics;
using System.Net;
using System.Numerics;
using System.Runtime;

namespace Orbfall.Net;

/// <summary>Runs one relay on loopback under rooms of players at match rates and measures delivery delay and loss.</summary>
/// <remarks>Each value sent carries its sequence number and send time; a receiver counts every gap and every entry that
/// never came, and the delay from send to delivery covers both hops through the relay.</remarks>
public static class RelayBench
{
    /// <summary>Rooms of eight at match rates for <paramref name="seconds"/>; the result holds the 99th-percentile delay and the loss.</summary>
    public static RelayBenchResult Run(int rooms, double seconds, int seed) =>
        Run(new RelayBenchOptions { Rooms = rooms, Seconds = seconds, Seed = seed });

    public static RelayBenchResult Run(RelayBenchOptions options)
    {
        using var relay = new Relay(new RelayOptions { Seed = options.Seed });
        var endPoint = relay.Start(new IPEndPoint(IPAddress.Loopback, 0));
        // The relay runs three threads of its own (its loop, the library's receive and send threads); the players take the rest.
        var workers = Math.Clamp(Environment.ProcessorCount - 4, 1, options.Rooms);
        var rooms = Enumerable.Range(0, options.Rooms).Select(i => new BenchRoom(i, options)).ToArray();
        // Deals the rooms out by index: 8 processors and 100 rooms give 4 workers, and worker 1
        // gets rooms 1, 5, 9 and so on. Rooms must be at least 1, as Clamp throws when its upper
        // bound is below its lower.
        var groups = Enumerable.Range(0, workers).Select(w => rooms.Where(r => r.Index % workers == w).ToArray()).ToArray();
        var ready = new CountdownEvent(workers);
        var go = new ManualResetEventSlim();
        var threads = groups.Select(group => new Thread(() => Work(group, endPoint, options, ready, go)) { IsBackground = true }).ToArray();
        foreach (var thread in threads)
            thread.Start();
        if (!ready.Wait(TimeSpan.FromSeconds(60)))
            throw new TimeoutException("The benchmark rooms did not fill within a minute.");
        options.Log?.Invoke($"{options.Rooms} rooms of {options.PlayersPerRoom} ready; measuring {options.Seconds} s");
        var started = Stopwatch.GetTimestamp();
        // A match keeps blocking collections out of its frames; so does the benchmark, which measures the relay, not the collector.
        var latency = GCSettings.LatencyMode;
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        go.Set();
        foreach (var thread in threads)
            thread.Join();
        GCSettings.LatencyMode = latency;
        var elapsed = Stopwatch.GetElapsedTime(started).TotalSeconds;
        var delays = rooms.SelectMany(r => r.Delays).ToArray();
        Array.Sort(delays);
        // Needs the sorted array. With 200 delays, 0.5 picks index 100; the Min keeps the index
        // inside the array for a p of 1, and a run without deliveries gives 0.
        double Percentile(double p) => delays.Length == 0 ? 0 : delays[Math.Min(delays.Length - 1, (int)(p * delays.Length))];
        return new RelayBenchResult(options.Rooms, options.Rooms * options.PlayersPerRoom, options.Seconds, delays.Length,
            rooms.Sum(r => r.Lost), Percentile(0.5), Percentile(0.99), delays.Length == 0 ? 0 : delays[^1],
            rooms.Sum(r => r.Sends) / elapsed);
    }

    static void Work(BenchRoom[] rooms, IPEndPoint relay, RelayBenchOptions options, CountdownEvent ready, ManualResetEventSlim go)
    {
        foreach (var room in rooms)
            room.Connect(relay);
        var deadline = Stopwatch.GetTimestamp() + (Stopwatch.Frequency * 60);
        while (!rooms.All(r => r.Full) && Stopwatch.GetTimestamp() < deadline)
        {
            foreach (var room in rooms)
                room.Setup();
            Thread.Sleep(1);
        }
        ready.Signal();
        go.Wait();
        var start = Stopwatch.GetTimestamp();
        var end = start + (long)(Stopwatch.Frequency * options.Seconds);
        while (Stopwatch.GetTimestamp() < end)
        {
            var pass = Stopwatch.GetTimestamp();
            // Each room gets a fresh timestamp because it is also the send time written into the
            // entries; one reading for the whole pass would add the earlier rooms' work to the
            // later rooms' delays.
            foreach (var room in rooms)
                room.Play(Stopwatch.GetTimestamp());
            // A pass over many players takes long enough by itself; a sleep on top would be counted as the relay's delay.
            if (Stopwatch.GetElapsedTime(pass).TotalMilliseconds < 1)
                Thread.Sleep(1);
        }
        // Let what is in flight arrive before counting what never came.
        var drain = Stopwatch.GetTimestamp() + Stopwatch.Frequency;
        while (Stopwatch.GetTimestamp() < drain)
        {
            foreach (var room in rooms)
                room.PollAll();
            Thread.Sleep(1);
        }
        foreach (var room in rooms)
            room.Finish();
    }

    /// <summary>One benchmark room: its players' clients and what they sent and received.</summary>
    sealed class BenchRoom(int index, RelayBenchOptions options)
    {
        readonly RelayClient[] players = new RelayClient[options.PlayersPerRoom];
        readonly Dictionary<short, int> sentSeq = [];
        /// <summary>
        /// The last sequence number each player got from each view. A missing key reads as 0, which
        /// fits because the first entry sent is number 1.
        /// </summary>
        readonly Dictionary<(int Receiver, short View), int> seenSeq = [];
        readonly List<short> ownViews = [];
        readonly long[] nextStream = new long[options.PlayersPerRoom];
        readonly long[] nextCall = new long[options.PlayersPerRoom];
        readonly short[] robot = new short[options.PlayersPerRoom];
        readonly Random random = new(options.Seed + index);
        bool created;
        int callSeq;

        public int Index { get; } = index;

        public List<double> Delays { get; } = [];

        public long Lost { get; private set; }

        public long Sends { get; private set; }

        string Name => $"bench-{Index:D4}";

        /// <summary>
        /// With 8 players and 6 units, a room is full when every player sees all 8, each has a
        /// robot id other than 0, and 14 views have been instantiated.
        /// </summary>
        public bool Full => players.All(p => p.Room is { } room && room.Players.Count == players.Length && robot.All(v => v != 0))
            && ownViews.Count >= options.RoomUnits + players.Length;

        public void Connect(IPEndPoint relay)
        {
            for (var i = 0; i < players.Length; i++)
            {
                var client = new RelayClient(new RelayClientOptions { ManualMode = true, Nickname = $"bot{i}" });
                // The variable of a for loop is shared by its lambdas, so without this copy every
                // handler would use the final value of i as its receiver.
                var receiver = i;
                client.Received += e => OnEvent(receiver, e);
                client.Connect(relay);
                players[i] = client;
            }
        }

        public void PollAll()
        {
            foreach (var p in players)
                p.Poll();
        }

        /// <summary>
        /// Called repeatedly until the room is full: each call polls, then takes the steps that the
        /// replies so far allow. The host creates the room, the others join once it is in, and each
        /// player instantiates a robot.
        /// </summary>
        public void Setup()
        {
            PollAll();
            var host = players[0];
            if (!created && host.State == ClientState.Connected)
            {
                created = true;
                host.CreateRoom(new RoomOptions { Name = Name, MaxPlayers = (byte)players.Length });
            }
            for (var i = 0; i < players.Length; i++)
            {
                var p = players[i];
                if (i > 0 && p.State == ClientState.Connected && p.Room is null && host.Room is not null && !joining[i])
                {
                    joining[i] = true;
                    p.JoinRoom(Name);
                }
                if (p.Room is not null && robot[i] == 0 && p.TryAllocateViewId(out var id))
                {
                    robot[i] = id;
                    p.Instantiate(id, "Robot", Vector3.Zero, Quaternion.Identity);
                    ownViews.Add(id);
                    sentSeq[id] = 0;
                }
            }
            // The units wait until every player is in and has its robot; at the default load
            // ownViews then grows from 8 to 14.
            if (host.Room is not null && ownViews.Count == players.Count(p => p.Room is not null) && ownViews.Count < options.RoomUnits + players.Length
                && players.All(p => p.Room is not null))
            {
                while (ownViews.Count < options.RoomUnits + players.Length && host.TryAllocateViewId(out var unit))
                {
                    host.Instantiate(unit, "Unit", Vector3.Zero, Quaternion.Identity, roomObject: true);
                    ownViews.Add(unit);
                    sentSeq[unit] = 0;
                    units.Add(unit);
                }
            }
        }

        readonly bool[] joining = new bool[options.PlayersPerRoom];
        readonly List<short> units = [];

        /// <summary>
        /// Sends what is due for each player, then polls it. At the default load a room makes 14
        /// stream entries 12 times a second and 32 calls a second, so 200 sends a second.
        /// </summary>
        public void Play(long now)
        {
            var streamPeriod = (long)(Stopwatch.Frequency / options.StreamRate);
            var callPeriod = (long)(Stopwatch.Frequency / options.CallRate);
            for (var i = 0; i < players.Length; i++)
            {
                var p = players[i];
                // Zero marks a player that has not started; a random first time within one period
                // keeps the players from sending in step.
                if (nextStream[i] == 0)
                {
                    nextStream[i] = now + random.NextInt64(streamPeriod);
                    nextCall[i] = now + random.NextInt64(callPeriod);
                }
                var sent = false;
                if (now >= nextStream[i])
                {
                    // Adding the period to the planned time, not to now, keeps the average rate
                    // when a pass runs late.
                    nextStream[i] += streamPeriod;
                    StreamView(p, robot[i], now);
                    if (p.IsMaster)
                    {
                        foreach (var unit in units)
                            StreamView(p, unit, now);
                    }
                    sent = true;
                }
                if (now >= nextCall[i])
                {
                    nextCall[i] += callPeriod;
                    var seq = ++callSeq;
                    p.Call(robot[i], "Shoot", CallTarget.Others, false, false, (short)3, (short)-1, (short)120, (short)40,
                        (short)-7, (short)1500, (short)50, (short)-900, now, seq);
                    Sends++;
                    sent = true;
                }
                if (sent)
                    p.Flush();
                // Delays are taken as Poll delivers, so the time a message waits for this pass is
                // part of them.
                p.Poll();
            }
        }

        void StreamView(RelayClient p, short view, long now)
        {
            var seq = ++sentSeq[view];
            p.Stream(view, [(short)11140, (byte)2, (short)350, (short)1200, (short)-85, (short)3400, (byte)140, now, seq]);
            Sends++;
        }

        void OnEvent(int receiver, RelayEvent e)
        {
            switch (e)
            {
                // Values 7 and 8 are the send time and sequence number that StreamView puts last.
                // Both ends share one process clock, so the times can be compared.
                case StreamReceived s when s.Values.Count == 9 && s.Values[7] is long sent && s.Values[8] is int seq:
                    Delays.Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
                    var key = (receiver, s.ViewId);
                    var last = seenSeq.GetValueOrDefault(key);
                    // After number 2, number 5 adds 2 for the missing 3 and 4. A repeated or older
                    // number gives a difference below 1, which Max counts as 1.
                    if (seq != last + 1)
                        Lost += Math.Max(1, seq - last - 1);
                    seenSeq[key] = seq;
                    break;
                case CallReceived c when c.Method == "Shoot" && c.Args[^2] is long callSent:
                    Delays.Add(Stopwatch.GetElapsedTime(callSent).TotalMilliseconds);
                    callsReceived++;
                    break;
                case Disconnected:
                    Lost += 1_000_000;
                    break;
            }
        }

        int callsReceived;

        public void Finish()
        {
            // Every other player should have seen every entry of every view, and every call.
            foreach (var (view, last) in sentSeq)
            {
                for (var r = 0; r < players.Length; r++)
                {
                    // A sender is not expected to get its own entries, so player r is skipped for
                    // its robot and player 0 for the units it instantiated.
                    if (robot[r] == view || (r == 0 && units.Contains(view)))
                        continue;
                    // OnEvent has counted the gaps before the last entry seen, so this adds only
                    // the tail: 120 sent and 118 seen last gives 2.
                    Lost += last - seenSeq.GetValueOrDefault((r, view));
                }
            }
            // Calls have no gap check on arrival, so their loss comes from totals: 100 calls among
            // 8 players should make 700 deliveries. The cast makes the product a long, so it
            // cannot overflow an int.
            Lost += ((long)callSeq * (players.Length - 1)) - callsReceived;
            foreach (var p in players)
                p.Dispose();
        }
    }
}
