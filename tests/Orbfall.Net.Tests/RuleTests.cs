/*
 * Tries forbidden actions, outdated claims to the master role, broken traffic and exceeded limits
 * against a live relay. Apart from the limits test, each test builds a Room, whose constructor
 * returns once bob and carol hold alice's two objects and carol's event list is empty, so what
 * carol records afterwards stems from the test. Input that the ordinary client would not send goes
 * through RawClient. To show that something did not happen, the tests first send a marker or let
 * the relay settle.
 */
namespace Orbfall.Net.Tests;

/// <summary>The relay trusts no client: each rule is tried by a player who may not, and the others must see nothing of it.</summary>
public sealed class RuleTests
{
    static readonly Quaternion Still = Quaternion.Identity;

    /// <summary>A room of alice (master, owning a robot and a room unit) and bob, with carol watching.</summary>
    sealed class Room : IDisposable
    {
        /// <summary>
        /// The order of joining fixes the numbers the tests use as literals: alice 1, bob 2, carol
        /// 3.
        /// </summary>
        public Room()
        {
            Alice = Relay.Host("alice");
            Bob = Relay.Join("bob");
            Carol = Relay.Join("carol");
            Assert.True(Alice.Client.TryAllocateViewId(out var robot));
            Assert.True(Alice.Client.TryAllocateViewId(out var unit));
            (Robot, Unit) = (robot, unit);
            Alice.Client.Instantiate(Robot, "Robot", Vector3.Zero, Still);
            Alice.Client.Instantiate(Unit, "Unit", Vector3.Zero, Still, roomObject: true);
            Relay.Until(() => Carol.Client.Objects.Count == 2 && Bob.Client.Objects.Count == 2, "the objects arrive");
            // Carol is the witness, and tests compare her whole event list, so the events of the
            // setup must go.
            Carol.Events.Clear();
        }

        /// <summary>
        /// Set by an initializer, so the relay is already running when the constructor body
        /// connects the players.
        /// </summary>
        public TestRelay Relay { get; } = new();

        public TestClient Alice { get; }

        public TestClient Bob { get; }

        public TestClient Carol { get; }

        public short Robot { get; }

        public short Unit { get; }

        /// <summary>
        /// The relay harness also disposes the clients it connected.
        /// </summary>
        public void Dispose() => Relay.Dispose();
    }

    /// <summary>
    /// Each row gives a breach with the message kind and reason its refusal must carry. The text
    /// also selects the case in the test's switch, so the two must match exactly; a row without a
    /// case would do nothing and time out waiting for the refusal.
    /// </summary>
    public static TheoryData<string, MessageKind, RefuseReason> Breaches => new()
    {
        { "stream another's view", MessageKind.Streams, RefuseReason.NotOwner },
        { "stream a room object", MessageKind.Streams, RefuseReason.NotOwner },
        { "destroy another's view", MessageKind.Destroy, RefuseReason.NotOwner },
        { "destroy a room object", MessageKind.Destroy, RefuseReason.NotMaster },
        { "destroy a scene view", MessageKind.Destroy, RefuseReason.NotMaster },
        { "create a room object", MessageKind.Instantiate, RefuseReason.NotMaster },
        { "clear the room", MessageKind.DestroyAll, RefuseReason.NotMaster },
        { "change room properties", MessageKind.SetRoomProps, RefuseReason.NotMaster },
        { "hide the room", MessageKind.SetRoomFlags, RefuseReason.NotMaster },
        { "load a scene", MessageKind.LoadScene, RefuseReason.NotMaster },
        { "take the master role", MessageKind.SetMaster, RefuseReason.NotMaster },
        { "set another's properties", MessageKind.SetPlayerProps, RefuseReason.NotYours },
        { "call on an unknown view", MessageKind.Call, RefuseReason.UnknownView },
    };

    [Theory]
    [MemberData(nameof(Breaches))]
    public void AClientThatBreaksARuleIsRefusedAndNobodyElseSeesIt(string breach, MessageKind kind, RefuseReason reason)
    {
        using var room = new Room();
        var bob = room.Bob.Client;
        switch (breach)
        {
            case "stream another's view": bob.Stream(room.Robot, [1]); break;
            case "stream a room object": bob.Stream(room.Unit, [1]); break;
            case "destroy another's view": bob.Destroy(room.Robot); break;
            case "destroy a room object": bob.Destroy(room.Unit); break;
            // Nothing was instantiated under 12, and the refusal is still NotMaster, whereas a
            // call on 30,000 below is refused as UnknownView.
            case "destroy a scene view": bob.Destroy(12); break;
            case "create a room object":
                Assert.True(bob.TryAllocateViewId(out var id));
                bob.Instantiate(id, "Unit", Vector3.Zero, Still, roomObject: true);
                break;
            case "clear the room": bob.DestroyAll(); break;
            case "change room properties": bob.SetRoomProperties(new Dictionary<string, object?> { ["mode"] = "x" }); break;
            case "hide the room": bob.SetRoomFlags(false, false); break;
            case "load a scene": bob.LoadScene("Elsewhere"); break;
            // Bob is number 2, so he is naming himself.
            case "take the master role": bob.SetMaster(2); break;
            case "set another's properties": bob.SetPlayerProperties(1, new Dictionary<string, object?> { ["team"] = 2 }); break;
            case "call on an unknown view": bob.Call(30_000, "Boom", CallTarget.Others, false); break;
        }
        room.Relay.Until(() => room.Bob.Of<MessageRefused>().Any(), $"bob is refused when he tries to {breach}");
        var refused = room.Bob.Of<MessageRefused>().First();
        Assert.Equal((kind, reason), (refused.Kind, refused.Reason));

        // A marker after the breach: once carol has it, anything the breach let through would have come first.
        room.Alice.Client.Call(room.Robot, "Marker", CallTarget.Others, false);
        room.Relay.Until(() => room.Carol.Calls("Marker").Any(), "carol gets the marker");
        // Exactly one event is allowed. Had "clear the room" worked, for instance, ObjectDestroyed
        // entries would stand before the marker.
        Assert.Equal(["CallReceived"], room.Carol.Events.Select(e => e.GetType().Name));
        Assert.Equal(2, room.Carol.Client.Objects.Count);
        Assert.True(room.Alice.Client.IsMaster);
        Assert.Equal(3, room.Alice.Client.Room!.Players.Count);
        // Bob's client creates the object before the relay answers, so the refusal has to remove
        // it on his side as well.
        if (breach == "create a room object")
            Assert.Contains(room.Bob.Of<ObjectDestroyed>(), d => d.Refused && d.Object.IsRoomObject);
    }

    [Fact]
    public void TheRelayStampsTheSenderAndWhetherItOwnedTheViewOrWasMaster()
    {
        using var room = new Room();
        // A call on another player's view is allowed; the stamps are what let a receiver judge it.
        room.Bob.Client.Call(room.Robot, "Hello", CallTarget.Others, false);
        room.Alice.Client.Call(room.Robot, "Hello", CallTarget.Others, false);
        room.Relay.Until(() => room.Carol.Calls("Hello").Count() == 2, "carol hears both");
        // Fails on a repeated sender, so each player's call must have arrived exactly once.
        var byNumber = room.Carol.Calls("Hello").ToDictionary(c => c.Sender);
        Assert.Equal((false, false), (byNumber[2].SenderOwned, byNumber[2].SenderWasMaster));
        Assert.Equal((true, true), (byNumber[1].SenderOwned, byNumber[1].SenderWasMaster));
    }

    [Fact]
    public void AMasterThatHandsTheRoleOverStopsActingAsMasterAtOnceAndHearsOfTheChangeOnce()
    {
        using var room = new Room();
        var alice = room.Alice.Client;
        alice.SetMaster(2);
        // Nothing alice sends from now on claims the role or the room's units while the relay takes the change.
        Assert.False(alice.IsMaster);
        Assert.False(alice.IsMine(room.Unit));
        room.Relay.Until(() => room.Bob.Client.IsMaster && room.Carol.Of<MasterChanged>().Any(), "bob is master everywhere");
        // Leaves time for a second MasterChanged to reach alice before her events are counted.
        room.Relay.Settle(0.2);
        // Alice's list goes back to her connecting, so this also shows that creating the room
        // raised no such event.
        Assert.Equal([new MasterChanged(1, 2)], room.Alice.Of<MasterChanged>());
        Assert.True(room.Bob.Client.IsMine(room.Unit));

        // Handing the role to nobody in the room changes nothing.
        room.Bob.Client.SetMaster(9);
        // There is no wait in between, so this checks that bob's own client does not give up the
        // role for a number that is not in the room.
        Assert.True(room.Bob.Client.IsMaster);
    }

    [Fact]
    public void ARoomObjectMadeByAMasterWhoseRoleMovedInFlightIsUndoneOnItsSideToo()
    {
        using var room = new Room();
        var alice = room.Alice.Client;
        // The handover is sent first, so the relay handles the instantiation below as coming from
        // a player who is no longer master.
        alice.SetMaster(2);
        Assert.True(alice.TryAllocateViewId(out var late));
        // Sent before alice hears that she is no longer master: an honest mistake, refused without a drop.
        alice.Instantiate(late, "Unit", Vector3.Zero, Still, roomObject: true);
        // Refused marks an undo by the relay, as opposed to an ordinary destruction.
        room.Relay.Until(() => room.Alice.Of<ObjectDestroyed>().Any(d => d.Refused), "alice undoes her unit");
        Assert.False(alice.Objects.ContainsKey(late));
        Assert.Equal(ClientState.Connected, alice.State);
        // Carol not having the unit means something only after it has had time to reach her.
        room.Relay.Settle(0.2);
        Assert.False(room.Carol.Client.Objects.ContainsKey(late));
        Assert.True(room.Bob.Client.IsMaster);
    }

    [Fact]
    public void ARoomObjectDestroyedByAMasterWhoseRoleMovedInFlightComesBackWithItsBufferedCalls()
    {
        using var room = new Room();
        var alice = room.Alice.Client;
        // Sent to Others, so alice does not receive it now; seeing "Paint" later can only come
        // from the relay's replay.
        alice.Call(room.Unit, "Paint", CallTarget.Others, true, "red");
        alice.SetMaster(2);
        alice.Destroy(room.Unit);
        // The unit disappears on alice's side at once, before the relay has answered, so the
        // refusal has to bring it back.
        Assert.False(alice.Objects.ContainsKey(room.Unit));
        room.Relay.Until(() => room.Alice.Calls("Paint").Any(), "alice gets the unit back and its buffered call");
        // The order matters: the object must exist again before its buffered call is delivered.
        var back = room.Alice.Events.SkipWhile(e => e is not MessageRefused).Select(e => e.GetType().Name).Take(3);
        Assert.Equal(["MessageRefused", "ObjectInstantiated", "CallReceived"], back);
        Assert.True(alice.Objects[room.Unit].IsRoomObject);
        Assert.True(room.Carol.Client.Objects.ContainsKey(room.Unit));
        Assert.Equal(ClientState.Connected, alice.State);
    }

    /// <summary>
    /// Each row pairs a way of misbehaving with the text its drop must leave in the log. An
    /// oversized packet is logged as Malformed, just like garbage.
    /// </summary>
    public static TheoryData<string, string> Drops => new()
    {
        { "garbage", "reason=Malformed" },
        { "oversized", "reason=Malformed" },
        { "flood", "reason=Flooding" },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void AMalformedOversizedOrFloodingClientIsDroppedWithALogLineAndTheRoomPlaysOn(string how, string logged)
    {
        using var room = new Room();
        // The room's relay was given no limits and runs on the same defaults, so MaxPacketBytes
        // here is the value it enforces.
        var limits = new RelayLimits();
        using var rogue = new RawClient(room.Relay.EndPoint, "rogue");
        rogue.Join("arena");
        // Carol's list was emptied after the setup, so any PlayerJoined in it is the rogue's.
        room.Relay.Until(() => room.Carol.Of<PlayerJoined>().Any(), "the rogue joins");
        switch (how)
        {
            case "garbage": rogue.Send([0xEE, 0x05, 1, 2, 3, 4, 5]); break;
            case "oversized": rogue.Send(new byte[limits.MaxPacketBytes + 1]); break;
            case "flood":
                // The call is well formed and on a view that exists, so its volume is the only
                // thing wrong with it.
                var call = RawClient.Message(MessageKind.Call, w =>
                {
                    w.Int16(room.Robot);
                    w.Byte((byte)CallTarget.Others);
                    w.String("Spam");
                    w.VarUInt(0);
                });
                // One packet may carry several messages, so 500 copies are joined into each; ten
                // sends make 5,000 calls.
                var burst = Enumerable.Repeat(call, 500).SelectMany(m => m).ToArray();
                for (var i = 0; i < 10; i++)
                    rogue.Send(burst);
                break;
        }
        room.Relay.Until(() => room.Relay.Log.Any(l => l.StartsWith("player dropped", StringComparison.Ordinal) && l.Contains(logged)),
            "the rogue is dropped");
        // The log line and the leave are separate effects, and the second still has to travel to
        // carol.
        room.Relay.Until(() => room.Carol.Of<PlayerLeft>().Any(), "the rogue is gone from the room");
        room.Alice.Client.Call(room.Robot, "Marker", CallTarget.Others, false);
        room.Relay.Until(() => room.Carol.Calls("Marker").Any() && room.Bob.Calls("Marker").Any(), "the room plays on");
        // Whatever got through before the drop, nobody was cut off and no client took it for anything but a leave.
        Assert.All(new[] { room.Alice, room.Bob, room.Carol }, c => Assert.Empty(c.Of<Disconnected>()));
        // The rogue made four; alice, bob and carol must remain.
        Assert.Equal(3, room.Carol.Client.Room!.Players.Count);
    }

    [Fact]
    public void NamesWithControlCharactersOrTooLongAreRefusedAndCapsHold()
    {
        // With these caps the loop below goes over with its third object and with its second and
        // third buffered calls.
        var limits = new RelayLimits { MaxObjectsPerClient = 2, MaxBufferedCallsPerClient = 1 };
        using var relay = new TestRelay(limits);
        var alice = relay.Host("alice");
        var c = alice.Client;
        using var raw = new RawClient(relay.EndPoint, "raw");
        // Sent raw because the ordinary client throws on such a name itself, as the check further
        // down shows.
        raw.Send(RawClient.Message(MessageKind.SetNickname, w => w.String("bad\u0007name")));
        raw.Send(RawClient.Message(MessageKind.CreateRoom, w =>
        {
            w.String(new string('x', Names.MaxRoomName + 1));
            w.Byte(8);
            w.Byte((byte)(RoomFlags.Visible | RoomFlags.Open));
            w.VarUInt(0);
            w.VarUInt(0);
        }));
        // The two breaches are answered differently: the nickname with Refused, the room with
        // CreateFailed.
        raw.Until(() => raw.Kinds.Contains(MessageKind.Refused) && raw.Kinds.Contains(MessageKind.CreateFailed), "both are refused");
        Assert.Throws<ArgumentException>(() => c.SetNickname("tab\there"));

        for (var i = 0; i < 3; i++)
        {
            // Ids are handed out by the client itself, so the third allocation succeeds although
            // its object will be refused.
            Assert.True(c.TryAllocateViewId(out var id));
            c.Instantiate(id, "Robot", Vector3.Zero, Still);
            c.Call(id, "Buffered", CallTarget.Others, true);
        }
        // At least three refusals are due: one for the third object and one for each of the second
        // and third calls.
        relay.Until(() => alice.Of<MessageRefused>().Count() >= 3, "the third object and the extra buffered calls are refused");
        Assert.Contains(alice.Of<MessageRefused>(), r => r.Kind == MessageKind.Instantiate && r.Reason == RefuseReason.LimitReached);
        Assert.Contains(alice.Of<MessageRefused>(), r => r.Kind == MessageKind.Call && r.Reason == RefuseReason.LimitReached);
        // The refused third object must also be gone from alice's own list.
        Assert.Equal(2, c.Objects.Count);
    }
}
