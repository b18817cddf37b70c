/*
 * Exercises rooms end to end with a live relay and several clients in one process: joining, lobby
 * listing, replay to late joiners, batching, master handover, scene loads, held queues and
 * generated names. Each test starts its own TestRelay, acts through the client API and waits with
 * Until, which polls the clients between checks. What one client does reaches another only through
 * such polling, so an assertion about a remote client has to follow a wait on something that
 * client received.
 */
namespace Orbfall.Net.Tests;

public sealed class RoomTests
{
    static readonly Quaternion Still = Quaternion.Identity;

    [Fact]
    public void PlayersMeetInARoomWithNumbersNicknamesPropertiesAndAMaster()
    {
        using var relay = new TestRelay();
        var alice = relay.Host("alice");
        var bob = relay.Join("bob");
        // Join waits only for bob's own sync; alice may not have heard of him yet.
        relay.Until(() => alice.Client.Room!.Players.Count == 2, "alice sees bob");

        // Numbers follow the order of joining from 1, and the Player(2) lookups below rely on bob
        // having 2.
        Assert.Equal([1, 2], bob.Client.Room!.Players.Select(p => p.Number));
        Assert.Equal(["alice", "bob"], alice.Client.Room!.Players.Select(p => p.Nickname));
        Assert.True(alice.Client.IsMaster);
        Assert.False(bob.Client.IsMaster);

        bob.Client.SetNickname("robert");
        bob.Client.SetPlayerProperties(new Dictionary<string, object?> { ["team"] = (byte)1, ["score"] = (short)-3 });
        alice.Client.SetRoomProperties(new Dictionary<string, object?> { ["mode"] = "ctf", ["round"] = 2 });
        // The changes come from two senders and land on two clients, so the wait names each of
        // them before any value is read.
        relay.Until(() => alice.Client.Room.Player(2)!.Properties.Count == 2 && bob.Client.Room.Properties.Count == 2
            && alice.Client.Room.Player(2)!.Nickname == "robert", "the changes arrive");

        // Values keep their type across the wire.
        Assert.Equal((byte)1, alice.Client.Room.Player(2)!.Properties["team"]);
        Assert.Equal((short)-3, alice.Client.Room.Player(2)!.Properties["score"]);
        Assert.Equal(2, bob.Client.Room.Properties["round"]);
        Assert.Contains(relay.Log, l => l.StartsWith("player joined room=arena player=2", StringComparison.Ordinal));
        Assert.Contains(relay.Log, l => l.StartsWith("room properties changed room=arena", StringComparison.Ordinal));
    }

    [Fact]
    public void TheLobbyListsVisibleRoomsWithTheirLobbyPropertiesAndARandomJoinMatchesTypedProperties()
    {
        using var relay = new TestRelay();
        relay.Host("a", new RoomOptions
        {
            Name = "ctf-room",
            MaxPlayers = 8,
            LobbyKeys = ["mode"],
            Properties = new Dictionary<string, object?> { ["mode"] = "ctf", ["secret"] = 1 }
        });
        relay.Host("b", new RoomOptions
        {
            Name = "dm-room",
            MaxPlayers = 8,
            LobbyKeys = ["mode"],
            Properties = new Dictionary<string, object?> { ["mode"] = "dm" }
        });
        // Visible is off, so the lobby must list two of the three rooms.
        relay.Host("c", new RoomOptions { Name = "hidden", MaxPlayers = 8, Visible = false });
        var looker = relay.Connect("looker");
        looker.Client.JoinLobby();
        relay.Until(() => looker.Client.RoomList.Count == 2, "the lobby lists two rooms");

        var ctf = looker.Client.RoomList.Single(r => r.Name == "ctf-room");
        Assert.Equal("ctf", ctf.Properties["mode"]);
        // The room has "secret" among its properties but not among its LobbyKeys, so it must not
        // reach the lobby.
        Assert.False(ctf.Properties.ContainsKey("secret"));
        Assert.Equal((1, 8, true, false), (ctf.PlayerCount, ctf.MaxPlayers, ctf.Open, ctf.Locked));

        looker.Client.JoinRandomRoom(new Dictionary<string, object?> { ["mode"] = "dm" }, 8);
        relay.Until(() => looker.Client.Room is not null, "the random join lands");
        Assert.Equal("dm-room", looker.Client.Room!.Name);

        var picky = relay.Connect("picky");
        // Both listed rooms hold a string under "mode", so a byte matches neither.
        picky.Client.JoinRandomRoom(new Dictionary<string, object?> { ["mode"] = (byte)0 });
        relay.Until(() => picky.Of<JoinRoomFailed>().Any(), "a join that matches nothing fails");
        Assert.Equal(JoinError.NoMatch, picky.Of<JoinRoomFailed>().Single().Reason);
    }

    /// <summary>
    /// Of the calls below, "Open" goes with the destroyed crate and "Wave" was never buffered. That
    /// leaves the robot, its two colours and the door call, in the order they were sent.
    /// </summary>
    [Fact]
    public void ALateJoinerGetsLiveObjectsAndTheirBufferedCallsInOrderAndNothingOfDestroyedOnes()
    {
        using var relay = new TestRelay();
        var alice = relay.Host("alice");
        var c = alice.Client;
        Assert.True(c.TryAllocateViewId(out var kept));
        Assert.True(c.TryAllocateViewId(out var gone));
        c.Instantiate(kept, "Robot", Vector3.One, Still, data: [(byte)7]);
        c.Call(kept, "SetColour", CallTarget.Others, true, (byte)1);
        c.Instantiate(gone, "Crate", Vector3.Zero, Still);
        c.Call(gone, "Open", CallTarget.Others, true);
        c.Call(kept, "SetColour", CallTarget.AllThroughRelay, true, (byte)2);
        c.Call(kept, "Wave", CallTarget.Others, false);
        // No object is instantiated under view 5, yet its buffered call must be kept and replayed
        // as well.
        c.Call(5, "DoorOpened", CallTarget.Others, true, (short)5);
        c.Destroy(gone);
        // The first SetColour went to Others and does not come back to alice, so the one she sees
        // is the second, sent through the relay.
        relay.Until(() => alice.Calls("SetColour").Count() == 1, "the call through the relay comes back to its sender");

        var late = relay.Join("late");
        // What lies between JoinedRoom and RoomSynced is the replay of the room's state; cutting
        // there keeps connection events and later traffic out of the comparison.
        var order = late.Events.SkipWhile(e => e is not JoinedRoom).Skip(1).TakeWhile(e => e is not RoomSynced)
            .Select(e => e switch
            {
                ObjectInstantiated o => $"new {o.Object.Template}",
                CallReceived k => $"{k.Method} {string.Join(',', k.Args)}",
                _ => e.GetType().Name,
            });
        Assert.Equal(["new Robot", "SetColour 1", "SetColour 2", "DoorOpened 5"], order);
        Assert.Equal((byte)7, late.Client.Objects[kept].Data[0]);
        Assert.False(late.Client.Objects.ContainsKey(gone));
        Assert.True(late.Client.Room!.Synced);
    }

    [Fact]
    public void AnInstantiationArrivesInOneBatchWithTheCallsOfTheSameFrame()
    {
        using var relay = new TestRelay();
        var alice = relay.Host("alice");
        var bob = relay.Join("bob");
        // Drops the events of bob's own joining, so the exact list compared below starts with the
        // rocket.
        bob.Events.Clear();
        Assert.True(alice.Client.TryAllocateViewId(out var id));
        alice.Client.Instantiate(id, "Rocket", Vector3.Zero, Still);
        alice.Client.Call(id, "Arm", CallTarget.Others, false, 1.5f);
        alice.Client.Stream(id, [new Vector3(1, 2, 3)]);
        // The wait below polls bob only, so alice has to push her frame out here.
        alice.Client.Flush();
        // One poll must deliver all three: the creation never shows up without what the same frame said of it.
        relay.Until(() => bob.Events.OfType<ObjectInstantiated>().Any(), "the rocket arrives", only: bob);
        // Until stops after the first poll that shows the rocket, so a call or stream left for a
        // later poll would be missing from this list.
        Assert.Equal(["ObjectInstantiated", "CallReceived", "StreamReceived"], bob.Events.Select(e => e.GetType().Name));
        Assert.Equal(1.5f, bob.Calls("Arm").Single().Args[0]);
    }

    [Fact]
    public void WhenTheMasterLeavesRoomObjectsMoveOnAndTheLeaversOwnObjectsGo()
    {
        using var relay = new TestRelay();
        var alice = relay.Host("alice");
        var bob = relay.Join("bob");
        var carol = relay.Join("carol");
        Assert.True(alice.Client.TryAllocateViewId(out var unit));
        Assert.True(alice.Client.TryAllocateViewId(out var robot));
        // The unit belongs to the room and must outlive alice; the robot below is her own and must
        // go with her.
        alice.Client.Instantiate(unit, "Unit", Vector3.Zero, Still, roomObject: true);
        alice.Client.Instantiate(robot, "Robot", Vector3.Zero, Still);
        relay.Until(() => carol.Client.Objects.Count == 2, "carol sees both");

        var controllerAtCallback = 0;
        // The controller is sampled inside the callback because a check after the wait could not
        // tell whether it was already up to date when MasterChanged was raised.
        bob.Client.Received += e =>
        {
            if (e is MasterChanged)
                controllerAtCallback = bob.Client.ControllerOf(unit);
        };
        alice.Client.LeaveRoom();
        // Bob and carol learn of the change separately, so the wait covers both. Bob joined
        // second, hence number 2.
        relay.Until(() => bob.Client.IsMaster && carol.Client.Room!.MasterNumber == 2, "bob becomes master");

        Assert.Equal(2, controllerAtCallback);
        Assert.True(bob.Client.IsMine(unit));
        // Nothing waits for the robot to go, so its removal has to reach carol no later than the
        // new master does.
        Assert.False(carol.Client.Objects.ContainsKey(robot));
        Assert.True(carol.Client.Objects.ContainsKey(unit));
        Assert.Contains(carol.Of<ObjectDestroyed>(), d => d.Object.ViewId == robot);

        // The new master may now stream the unit; carol takes it.
        bob.Client.Stream(unit, [(short)42]);
        // Carol accepts the stream only if she too sees bob as the unit's controller, so this
        // checks the handover on a third client.
        relay.Until(() => carol.Of<StreamReceived>().Any(s => s.ViewId == unit), "the unit streams from bob");
        Assert.Contains(relay.Log, l => l.StartsWith("master changed room=arena player=2", StringComparison.Ordinal));
    }

    [Fact]
    public void TheMastersSceneLoadAndReloadReachEveryoneAndStartSceneViewsAfresh()
    {
        using var relay = new TestRelay();
        var alice = relay.Host("alice");
        var bob = relay.Join("bob");
        alice.Client.LoadScene("Docks");
        // Buffered between two loads of the same scene, so the reload has to discard it even
        // though the scene's name stays the same.
        alice.Client.Call(3, "Lit", CallTarget.Others, true);
        alice.Client.LoadScene("Docks");
        relay.Until(() => bob.Of<SceneLoadRequested>().Count() == 2, "bob is told twice");
        // The name is "Docks" both times; the sequence number is what tells a reload from the
        // first load.
        Assert.Equal([1, 2], bob.Of<SceneLoadRequested>().Select(s => s.Sequence));
        Assert.Equal("Docks", bob.Client.Room!.Scene);

        // A late joiner learns the scene and gets no buffered call of the scene before the reload.
        var late = relay.Join("late");
        Assert.Equal(("Docks", 2), (late.Client.Room!.Scene, late.Client.Room.SceneSequence));
        Assert.Empty(late.Calls("Lit"));
    }

    [Fact]
    public void AHeldQueueKeepsEventsInOrderDuringALoadAndTheLinkOutlivesAStalledWindow()
    {
        // The timeout is 1.5 seconds, and both stalls below last 2.5, long enough to cut a link
        // that nothing kept alive.
        using var relay = new TestRelay(disconnectTimeoutMs: 1500);
        var alice = relay.Host("alice");
        var bob = relay.Join("bob");
        bob.Client.QueuePaused = true;
        for (short i = 0; i < 20; i++)
            alice.Client.Call(4, "Tick", CallTarget.Others, false, i);
        // Bob is still polled here; only the delivery of his events is held.
        relay.Settle(2.5);
        Assert.Empty(bob.Calls("Tick"));
        Assert.Equal(ClientState.Connected, bob.Client.State);
        bob.Client.QueuePaused = false;
        relay.Until(() => bob.Calls("Tick").Count() == 20, "the held calls arrive");
        Assert.Equal(Enumerable.Range(0, 20).Select(i => (object?)(short)i), bob.Calls("Tick").Select(c => c.Args[0]));

        // A window that is not polled at all, as while it is dragged, keeps its link too.
        Thread.Sleep(2500);
        // The sleep stopped every client, so this short polling gives a disconnection, had there
        // been one, the chance to show.
        relay.Settle(0.2);
        Assert.Equal(ClientState.Connected, bob.Client.State);
        Assert.Equal(2, alice.Client.Room!.Players.Count);
    }

    [Fact]
    public void GeneratedRoomNamesDifferWithinTheirFirstTenCharacters()
    {
        // The limit is set above the 40 rooms made below.
        using var relay = new TestRelay(new RelayLimits { RoomsPerClientPerMinute = 100 });
        var names = new List<string>();
        for (var i = 0; i < 40; i++)
        {
            var host = relay.Connect($"h{i}");
            // These options carry no name, so the room gets a generated one.
            host.Client.CreateRoom(new RoomOptions());
            relay.Until(() => host.Client.Room is not null, "the room is made");
            names.Add(host.Client.Room!.Name);
        }
        // Case is ignored, so 40 rooms need 40 distinct prefixes after lowering. The slice throws
        // on a name shorter than ten characters, so that length is required too.
        Assert.Equal(names.Count, names.Select(n => n[..10].ToLowerInvariant()).Distinct().Count());
    }
}
