/*
 * Feeds broken messages to both ends of the protocol and checks that each still works afterwards.
 * Mutations turns well-formed seed messages into damaged ones. The relay test feeds them straight
 * into a relay and keeps a sample of its answers in RelayAnswers. The client test adds that sample
 * to its own seeds when it is there, so the two tests can run in either order. Both drive one
 * shared object from a single thread, and both count their messages to prove that the full number
 * went through.
 */
using CsCheck;

namespace Orbfall.Net.Tests;

/// <summary>Random and mutated messages, a hundred thousand to each side: neither may throw, and both must go on working.</summary>
public sealed class FuzzTests
{
    const int Messages = 100_000;

    static byte[] Message(MessageKind kind, Action<WireWriter> body) => RawClient.Message(kind, body);

    /// <summary>One well-formed message of each kind a client sends, to mutate from.</summary>
    static readonly byte[][] ClientMessages =
    [
        Message(MessageKind.SetNickname, w => w.String("zed")),
        Message(MessageKind.JoinLobby, _ => { }),
        Message(MessageKind.CreateRoom, w =>
        {
            w.String("");
            w.Byte(4);
            w.Byte(3);
            w.VarUInt(1);
            w.String("mode");
            ValueCodec.WriteProps(w, new Dictionary<string, object?> { ["mode"] = "dm" });
        }),
        Message(MessageKind.JoinRoom, w => w.String("room")),
        Message(MessageKind.JoinRandom, w => { ValueCodec.WriteProps(w, new Dictionary<string, object?>()); w.Byte(0); }),
        Message(MessageKind.SetRoomProps, w => ValueCodec.WriteProps(w, new Dictionary<string, object?> { ["k"] = (short)1 })),
        Message(MessageKind.SetPlayerProps, w => { w.VarInt(1); ValueCodec.WriteProps(w, new Dictionary<string, object?> { ["t"] = (byte)1 }); }),
        Message(MessageKind.SetMaster, w => w.VarInt(2)),
        Message(MessageKind.LoadScene, w => w.String("Docks")),
        Message(MessageKind.Instantiate, w =>
        {
            w.Int16(Wire.FirstDynamicViewId);
            w.String("Robot");
            w.Vector3(Vector3.One);
            w.Rotation(Quaternion.Identity);
            w.Byte(0);
            w.Bool(false);
            // The values here and in the call below mix numbers, text, arrays, a nested list and a
            // null, so that mutations reach many paths of the value decoder.
            ValueCodec.WriteValues(w, [(byte)1, new short[] { 1, 2 }, "x"]);
        }),
        Message(MessageKind.Destroy, w => w.Int16(Wire.FirstDynamicViewId)),
        Message(MessageKind.Call, w =>
        {
            w.Int16(Wire.FirstDynamicViewId);
            w.Byte(8);
            w.String("Shoot");
            ValueCodec.WriteValues(w, [1.5f, new object?[] { null, 2L }]);
        }),
        Message(MessageKind.Streams, w =>
        {
            w.VarUInt(1);
            w.Int16(Wire.FirstDynamicViewId);
            ValueCodec.WriteValues(w, [Vector3.UnitX, Quaternion.Identity]);
        }),
        Message(MessageKind.TimeRequest, w => w.Double(1)),
    ];

    /// <summary>Fully random bytes, or a valid message with bytes flipped, cut out or put in.</summary>
    static Gen<byte[]> Mutations(byte[][] seeds) => Gen.Frequency(
        (1, Gen.Byte.Array[0, 48]),
        (4, Gen.Select(Gen.Int[0, seeds.Length - 1], Gen.Int[0, 3], Gen.Byte.Array[1, 6], Gen.Int[0, 1000], (i, how, bytes, at) =>
        {
            // A copy, as the seeds are shared by all the samples and must stay whole.
            var seed = seeds[i].ToList();
            // The position may equal the length, which lets bytes go in at the very end. With 5
            // bytes and at = 1000 it is 1000 % 6 = 4, the last byte.
            var pos = at % (seed.Count + 1);
            switch (how)
            {
                // Taking the remainder again keeps a position at the end within the message, and
                // the guard avoids dividing by zero for an empty one.
                case 0 when seed.Count > 0: seed[pos % seed.Count] ^= bytes[0]; break;
                case 1: seed.InsertRange(pos, bytes); break;
                // Cuts no further than the end: from position 4 of 5 bytes, a cut of 3 removes
                // just 1.
                case 2 when pos < seed.Count: seed.RemoveRange(pos, Math.Min(bytes.Length, seed.Count - pos)); break;
                // Also takes the cases whose guards fail, so a cut that starts at the end appends
                // bytes instead.
                default: seed.AddRange(bytes); break;
            }
            return seed.ToArray();
        })));

    [Fact]
    public void TheRelaySurvivesRandomAndMutatedMessagesAndKeepsServingARoom()
    {
        using var relay = new Relay(new RelayOptions { Seed = 3 });
        var host = relay.AddUnlinkedPeer("host");
        // The room has to exist under this name before the fuzzing, since the seeds and each
        // replacement fuzzer join it by that name.
        relay.Feed(host, Message(MessageKind.CreateRoom, w =>
        {
            w.String("room");
            w.Byte(16);
            w.Byte(3);
            w.VarUInt(0);
            w.VarUInt(0);
        }));
        var answers = new List<byte[]>();
        var fuzzer = relay.AddUnlinkedPeer("fuzzer");
        var count = 0;
        Mutations(ClientMessages).Array[50].Sample(batch =>
        {
            foreach (var datagram in batch)
            {
                // The relay may drop a peer for what it sends. A fresh one then joins the room, or
                // the remaining messages would go to a dead peer.
                if (fuzzer.Dropped)
                {
                    fuzzer = relay.AddUnlinkedPeer("fuzzer");
                    relay.Feed(fuzzer, Message(MessageKind.JoinRoom, w => w.String("room")));
                }
                var answer = relay.Feed(fuzzer, datagram);
                // Capped at 2000 so that the seeds for the client test stay a manageable number.
                if (answer.Length > 0 && answers.Count < 2000)
                    answers.Add(answer);
                // Runs of 50 messages, 100,000 / 50 = 2000 times, bring this to exactly the
                // expected total.
                count++;
            }
        }, iter: Messages / 50, threads: 1, seed: "0N0XIzNsQ0O2");
        Assert.Equal(Messages, count);

        // The host still runs the room.
        var reply = relay.Feed(host, Message(MessageKind.TimeRequest, w => w.Double(5)));
        var r = new WireReader(reply);
        Assert.Equal(MessageKind.TimeReply, r.Message(out _));
        RelayAnswers = answers;
    }

    /// <summary>What the relay answered during its fuzzing, or a few well-formed messages when that test has not run.</summary>
    static List<byte[]>? RelayAnswers { get; set; }

    [Fact]
    public void AClientSurvivesRandomAndMutatedMessagesFromTheRelayAndPlaysOn()
    {
        using var relay = new TestRelay();
        var alice = relay.Host("alice");
        var bob = relay.Join("bob");
        Assert.True(alice.Client.TryAllocateViewId(out var id));
        // Gives bob a real robot, so that messages naming this view id get past the lookup and
        // reach the code behind it.
        alice.Client.Instantiate(id, "Robot", Vector3.Zero, Quaternion.Identity);
        alice.Client.Call(id, "Shoot", CallTarget.Others, true, (short)1, "x");
        alice.Client.Stream(id, [Vector3.One]);
        alice.Client.SetRoomProperties(new Dictionary<string, object?> { ["mode"] = "dm" });
        alice.Client.JoinLobby();
        relay.Until(() => bob.Of<StreamReceived>().Any(), "bob has seen each kind of traffic");

        // Seeds: messages this client understands, built as the relay builds them.
        var seeds = new List<byte[]>
        {
            Message(MessageKind.CallFrom, w =>
            {
                w.VarInt(1);
                w.Byte(3);
                w.Int16(id);
                w.Byte(1);
                w.String("Shoot");
                ValueCodec.WriteValues(w, [(short)2]);
            }),
            Message(MessageKind.StreamsFrom, w =>
            {
                w.VarInt(1);
                w.Double(1);
                w.VarUInt(1);
                w.Int16(id);
                ValueCodec.WriteValues(w, [Vector3.One]);
            }),
            Message(MessageKind.PlayerJoined, w => { w.VarInt(9); w.String("x"); w.VarUInt(0); }),
            Message(MessageKind.PlayerLeft, w => w.VarInt(2)),
            Message(MessageKind.MasterChanged, w => w.VarInt(2)),
            Message(MessageKind.SceneLoad, w => { w.String("Docks"); w.VarInt(3); }),
            Message(MessageKind.Destroyed, w => w.Int16(id)),
            Message(MessageKind.RoomList, w => { w.Int16(1); w.String("r"); w.Byte(1); w.Byte(8); w.Byte(2); w.VarUInt(0); }),
            Message(MessageKind.Refused, w => { w.Byte((byte)MessageKind.Instantiate); w.Int16(id); w.Byte(3); }),
        };
        seeds.AddRange(RelayAnswers ?? []);
        var client = bob.Client;
        var count = 0;
        Mutations([.. seeds]).Array[100].Sample(batch =>
        {
            // Inject only hands over the bytes; the Poll after the batch then works through them.
            foreach (var datagram in batch)
                client.Inject(datagram);
            client.Poll();
            count += batch.Length;
        }, iter: Messages / 100, threads: 1, seed: "0N0XIzNsQ0O2");
        Assert.Equal(Messages, count);
        // Surviving means more than not throwing: no damaged message may end the connection.
        Assert.Equal(ClientState.Connected, client.State);
        // Shows that some messages were in fact rejected, so the run did not pass merely because
        // the mutations were harmless.
        Assert.True(client.Statistics.DroppedMessages > 0);
    }
}
