/*
 * Plays whole multiplayer sessions in one process, with a Table holding the relay and one GameCopy
 * for each player. A test asks a copy to act through Table.Do, then Table.Until steps all the
 * copies until the journal or state shows the result. Nothing moves in a copy between those steps,
 * so a wait is needed before relying on anything that crosses the relay. HostInLevel must finish
 * before JoinLevel, which needs the room to exist.
 */
using System.Net;
using System.Net.Sockets;

namespace Orbfall.Services.Tests.Multiplayer;

/// <summary>Copies of the game meeting through a real relay on loopback.</summary>
public sealed class RoomPlayTests
{
    /// <summary>
    /// Each request waits for the journal line that proves the one before it took effect:
    /// connected, then in the room, then running the level.
    /// </summary>
    static GameCopy HostInLevel(Table table, string nick, string room = "arena-room")
    {
        var host = table.Seat(nick);
        table.Until(() => Table.Has(host, "connected"), $"{nick} connects");
        Table.Do(host, nameof(Peer.Create), room);
        table.Until(() => Table.Has(host, "joined room"), $"{nick} enters its room");
        Table.Do(host, nameof(Peer.LoadLevel));
        table.Until(() => Table.Has(host, "scene arena first frame"), $"{nick} runs the level");
        return host;
    }

    /// <summary>
    /// The guest never asks for the level; scene syncing takes it there once it is in the room, so
    /// the host must have loaded it.
    /// </summary>
    static GameCopy JoinLevel(Table table, string nick, string room = "arena-room")
    {
        var guest = table.Seat(nick);
        table.Until(() => Table.Has(guest, "connected"), $"{nick} connects");
        Table.Do(guest, nameof(Peer.Join), room);
        table.Until(() => Table.Has(guest, "scene arena first frame"), $"{nick} runs the level");
        return guest;
    }

    static int Count(GameCopy copy, string fragment) => Table.Lines(copy).Count(l => l.Contains(fragment, StringComparison.Ordinal));

    [Fact]
    public void ALateJoinerGetsLiveObjectsAndTheirBufferedCallsInOrderBeforeItsLevelRuns()
    {
        using var table = new Table();
        var red = HostInLevel(table, "red");
        var id = (int)Table.Do(red, nameof(Peer.MakeProbe), false)!;
        // No frame is stepped after MakeProbe, so these lines also show that CallTarget.All runs
        // on the sender at once.
        Assert.Equal(["create 1000 owner=red data=7,-2", "mark 1000 first from red", "mark 1000 second from red", "mark 1000 unbuffered from red"],
            Table.Lines(red).Where(l => l.Contains("1000")).Take(4));
        // Red sends at its send rate; the unbuffered mark must be behind it before blue arrives.
        table.Settle();

        var blue = JoinLevel(table, "blue");

        // Drops the lines from before the join, so that the exact order can be compared: room,
        // level build, object, buffered calls, start, first frame.
        var seen = Table.Lines(blue).SkipWhile(l => !l.StartsWith("joined room", StringComparison.Ordinal)).ToList();
        Assert.Equal(
            ["joined room arena-room as 2", "scene arena built view=1", "create 1000 owner=red data=7,-2",
             "mark 1000 first from red", "mark 1000 second from red", "start 1000", "scene arena first frame"],
            seen.Take(7));
        // The plain call went out before blue joined and was not kept for it, unlike the two
        // buffered ones.
        Assert.DoesNotContain(seen, l => l.Contains("unbuffered"));
        Assert.False((bool)Table.Do(blue, nameof(Peer.Mine), id)!);
        table.Until(() => Table.Has(red, "entered blue"), "red sees blue");

        // The observed stream reaches the other copy with its type kept.
        Table.Do(red, nameof(Peer.SetCounter), id, (short)42);
        // Until the stream arrives this reads the counter's initial 0, so 42 can only have come
        // from red.
        table.Until(() => (int)Table.Do(blue, nameof(Peer.Counter), id)! == 42, "blue reads the streamed counter");
        Table.Do(blue, nameof(Peer.SendTyped), id, (byte)3, (short)-5);
        table.Until(() => Table.Has(red, "typed 3 -5"), "a byte and an Int16 arrive as themselves");
    }

    [Fact]
    public void CallsThatBreakTheirSenderRuleOrTypesAreDroppedAndPlayGoesOn()
    {
        using var table = new Table();
        var red = HostInLevel(table, "red");
        var id = (int)Table.Do(red, nameof(Peer.MakeProbe), false)!;
        var blue = JoinLevel(table, "blue");

        // Red owns the probe and MarkRPC takes calls from the owner only. The target All includes
        // blue itself, so blue's own copy has to refuse the call too.
        Table.Do(blue, nameof(Peer.Send), id, "MarkRPC", "All", "forged");
        // Red made the room and is its master, so blue may not send this one.
        Table.Do(blue, nameof(Peer.Send), id, "MasterRPC", "Others", "forged");
        // An Int32 where the handler takes a string; the next call names a method with no handler.
        Table.Do(blue, nameof(Peer.Send), id, "MarkRPC", "Others", 5);
        Table.Do(blue, nameof(Peer.Send), id, "NoSuchRPC", "Others", "x");
        Table.Do(red, nameof(Peer.Send), id, "MarkRPC", "AllThroughRelay", "genuine");
        Table.Do(red, nameof(Peer.Send), id, "MasterRPC", "Others", "from master");
        // The rightful calls show that both copies go on working. GameCopy.Step throws on an
        // unexpected logged error, so the bad calls must be dropped without one.
        table.Until(() => Table.Has(blue, "master call 1000 from master") && Table.Has(red, "genuine"), "the rightful calls arrive");

        Assert.DoesNotContain(Table.Lines(red), l => l.Contains("forged"));
        Assert.DoesNotContain(Table.Lines(blue), l => l.Contains("forged"));
        // A call through the relay reaches its sender too, and later, not at once.
        Assert.Contains("mark 1000 genuine from red", Table.Lines(blue));
        Assert.Contains("mark 1000 genuine from red", Table.Lines(red));
    }

    [Fact]
    public void WhenTheMasterLeavesItsObjectsGoAndRoomObjectsPassBeforeTheCallback()
    {
        using var table = new Table();
        var red = HostInLevel(table, "red");
        var roomObject = (int)Table.Do(red, nameof(Peer.MakeProbe), true)!;
        var owned = (int)Table.Do(red, nameof(Peer.MakeProbe), false)!;
        var blue = JoinLevel(table, "blue");
        // Checked while red is still there, so that its absence later means it was removed and not
        // that it never arrived.
        Assert.True((bool)Table.Do(blue, nameof(Peer.Exists), owned)!);
        Assert.Contains($"create {roomObject} owner=room data=7,-2", Table.Lines(blue));

        Table.Do(red, nameof(Peer.Disconnect));
        // Blue writes this line from the master callback, and the flags on it record who owned
        // what at that moment.
        table.Until(() => Table.Has(blue, "master blue"), "blue becomes master");

        Assert.Contains("master blue mine=True roomObjectsMine=True", Table.Lines(blue));
        Assert.True((bool)Table.Do(blue, nameof(Peer.Exists), roomObject)!);
        // Red's own probe goes with red, while the room object made by the same copy stays.
        Assert.False((bool)Table.Do(blue, nameof(Peer.Exists), owned)!);
        Assert.Contains("left red", Table.Lines(blue));
        table.Until(() => Table.Has(red, "disconnected ClosedByClient"), "red hears its own disconnect");
        // Leaving the relay empties the player list as well, the local player included.
        Assert.Equal(0, (int)Table.Do(red, nameof(Peer.Players))!);
    }

    [Fact]
    public void TheMastersSceneReloadReachesEveryone()
    {
        using var table = new Table();
        var red = HostInLevel(table, "red");
        var blue = JoinLevel(table, "blue");
        // Fixes the starting count at one, so that a count of two below means a reload.
        Assert.Equal(1, Count(blue, "scene arena built"));

        Table.Do(red, nameof(Peer.LoadLevel));
        // Counts first frames and not builds, so the wait ends only when the level runs again in
        // both copies.
        table.Until(() => Count(blue, "scene arena first frame") == 2 && Count(red, "scene arena first frame") == 2, "both reload");
        Assert.True((bool)Table.Do(blue, nameof(Peer.InRoom))!);
    }

    [Fact]
    public void ARefusedCreationOrJoinIsReportedWithItsReason()
    {
        using var table = new Table();
        var red = HostInLevel(table, "red", "taken");
        var blue = table.Seat("blue");
        table.Until(() => Table.Has(blue, "connected"), "blue connects");

        // Both requests go out without a wait between them, and each must come back with its own
        // reason.
        Table.Do(blue, nameof(Peer.Create), "taken");
        Table.Do(blue, nameof(Peer.Join), "nowhere");
        table.Until(() => Table.Has(blue, "create failed") && Table.Has(blue, "join failed"), "both refusals arrive");

        Assert.Contains("create failed NameTaken", Table.Lines(blue));
        Assert.Contains("join failed NotFound", Table.Lines(blue));
        // Neither refusal may leave blue half inside a room.
        Assert.False((bool)Table.Do(blue, nameof(Peer.InRoom))!);
    }

    [Fact]
    public void TheLobbyListsRoomsAndAPasswordOrRandomJoinFindsTheRightOneWithPropertyCallbacks()
    {
        using var table = new Table();
        var red = table.Seat("red");
        var green = table.Seat("green");
        var blue = table.Seat("blue");
        // All three must be connected first, since creating a room and entering the lobby both go
        // through the relay.
        table.Until(() => new[] { red, green, blue }.All(c => Table.Has(c, "connected")), "all connect");
        Table.Do(red, nameof(Peer.CreateLocked), "vault", "hunter2", "ctf");
        Table.Do(green, nameof(Peer.CreateListed), "yard", "dm");
        table.Until(() => Table.Has(red, "joined room") && Table.Has(green, "joined room"), "both rooms exist");

        Table.Do(blue, nameof(Peer.JoinLobby));
        table.Until(() => ((string[])Table.Do(blue, nameof(Peer.Listed))!).Length == 2, "blue's lobby lists both rooms");
        // Listed sorts by name, so the order is fixed. The lobby shows "*" for the locked room and
        // not the password it was created with.
        Assert.Equal(["vault 1/4 mode=ctf pass=*", "yard 1/4 mode=dm pass="], (string[])Table.Do(blue, nameof(Peer.Listed))!);
        Assert.Contains(Table.Lines(blue), l => l.StartsWith("rooms ", StringComparison.Ordinal));

        // A random join passes over the locked room even when its mode matches.
        Table.Do(blue, nameof(Peer.JoinRandom), "ctf");
        table.Until(() => Table.Has(blue, "random join failed"), "no open ctf room");
        Assert.Contains("random join failed NoMatch", Table.Lines(blue));
        Table.Do(blue, nameof(Peer.JoinWith), "vault", "wrong");
        // The reason is part of the fragment because "random join failed NoMatch" already contains
        // "join failed" and would end the wait at once.
        table.Until(() => Table.Has(blue, "join failed WrongPassword"), "a wrong password is refused with its reason");
        Table.Do(blue, nameof(Peer.JoinWith), "vault", "hunter2");
        table.Until(() => Table.Has(blue, "joined room vault as 2") && Table.Has(red, "entered blue"), "the right password lets blue in");

        // Red changes the room and blue changes itself, so the wait covers a room change seen by
        // the other player and a player change seen by both.
        Table.Do(red, nameof(Peer.SetRoomProp), "map", "dunes");
        Table.Do(blue, nameof(Peer.SetMyProp), "Ping", 42);
        table.Until(() => Table.Has(blue, "room props map=dunes") && Table.Has(red, "player props blue Ping=42")
            && Table.Has(blue, "player props blue Ping=42"), "property changes reach both players");

        Table.Do(blue, nameof(Peer.Leave));
        // Blue has to be out of the vault before it can ask for another room.
        table.Until(() => Table.Has(blue, "left room"), "blue leaves");
        Table.Do(blue, nameof(Peer.JoinRandom), "dm");
        table.Until(() => Table.Has(blue, "joined room yard"), "a random join finds the open dm room");
        Assert.Equal("yard", (string)Table.Do(blue, nameof(Peer.RoomName))!);
    }

    [Fact]
    public void ALostLinkAndAFailedConnectionBothEndInTheDisconnectedCallback()
    {
        using var table = new Table();
        var red = HostInLevel(table, "red");
        // Green is pointed at a port where nothing listens, with a timeout of one second, so its
        // connection fails while red's is cut.
        var green = table.Seat("green", $$"""{ "relay": "127.0.0.1:{{DeadPort()}}", "relayTimeoutMs": 1000 }""");

        table.Relay.Stop();
        // Allows 15 seconds in place of the usual 10, as both endings may have to wait for
        // timeouts.
        table.Until(() => Table.Has(red, "disconnected") && Table.Has(green, "disconnected"), "both links end", 15);

        // Takes everything from the failure line to the end, so the comparison also proves that
        // the two callbacks come once, in this order, with nothing after them.
        var redEnd = Table.Lines(red).SkipWhile(l => !l.StartsWith("connection fail", StringComparison.Ordinal)).ToArray();
        Assert.Equal(["connection fail RelayStopping", "disconnected RelayStopping"], redEnd);
        Assert.False((bool)Table.Do(red, nameof(Peer.InRoom))!);
        var greenLines = Table.Lines(green);
        // This compares whole lines, unlike Table.Has, so "disconnected ..." does not count as
        // "connected".
        Assert.DoesNotContain("connected", greenLines);
        Assert.Matches("^failed to connect ", greenLines[^2]);
        Assert.Matches("^disconnected ", greenLines[^1]);
    }

    [Fact]
    public void WithNoRelayConfiguredTwoWindowsMeetOnThisMachinesRelay()
    {
        using var table = new Table();
        // Leaves out "relay" and gives both copies one port. The test starts no relay there, so
        // the copies must bring one up themselves.
        var local = $$"""{ "localRelayPort": {{DeadPort()}} }""";
        var red = table.Seat("red", local);
        var blue = table.Seat("blue", local);
        table.Until(() => Table.Has(red, "connected") && Table.Has(blue, "connected"), "both reach the local relay");

        Table.Do(red, nameof(Peer.Create), "home");
        table.Until(() => Table.Has(red, "joined room"), "red makes a room");
        Table.Do(blue, nameof(Peer.Join), "home");
        table.Until(() => Table.Has(red, "entered blue") && (int)Table.Do(blue, nameof(Peer.Players))! == 2, "they meet");
    }

    /// <summary>A loopback UDP port with nobody on it just now.</summary>
    static int DeadPort()
    {
        // Port 0 lets the system pick a free port, which is released again when the socket is
        // disposed on return.
        using var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)socket.Client.LocalEndPoint!).Port;
    }
}
