
/*
 * Checks the relay's limits from the client's side, along with the reuse of view ids inside a
 * room. The client and room tests start a TestRelay with small limits and use Until to wait for
 * the answers, since these arrive over a link. The view id test works on a RelayRoom directly and
 * passes in the time itself, so it needs no waiting.
 */
namespace Orbfall.Net.Tests;

/// <summary>Caps on the relay as a whole: clients, rooms, and how fast one client may make rooms.</summary>
public sealed class CapTests
{
    [Fact]
    public void AFullRelayRefusesTheNextClientWithItsReason()
    {
        using var relay = new TestRelay(new RelayLimits { MaxClients = 1 });
        relay.Connect("alice");
        // Built by hand because this client is never let in; the finally block therefore has to
        // dispose of it.
        var late = new TestClient(new RelayClientOptions { Nickname = "late", UserId = "late", DisconnectTimeoutMs = 3000 });
        try
        {
            late.Client.Connect(relay.EndPoint);
            relay.Until(() => late.Of<Disconnected>().Any(), "the late client's link ends", only: late);
            Assert.Equal(DisconnectCause.RelayFull, late.Of<Disconnected>().Single().Cause);
            Assert.Empty(late.Of<Connected>());
            Assert.Contains(relay.Log, l => l.StartsWith("connection refused", StringComparison.Ordinal) && l.Contains("RelayFull"));
        }
        finally
        {
            late.Client.Dispose();
        }
    }

    [Fact]
    public void RoomsAreCappedOnTheRelayAndPerClientPerMinute()
    {
        using var relay = new TestRelay(new RelayLimits { MaxRooms = 2, RoomsPerClientPerMinute = 2 });
        var maker = relay.Connect("maker");
        JoinError? Create(TestClient who, string name)
        {
            // Events pile up over the test, so only those after this mark count as the answer to
            // this request. The result is null when the room was made, otherwise the reason for
            // the refusal.
            var before = who.Events.Count;
            who.Client.CreateRoom(new RoomOptions { Name = name, MaxPlayers = 4 });
            relay.Until(() => who.Events.Skip(before).Any(e => e is JoinedRoom or CreateRoomFailed), $"{who.Client.Nickname} hears about {name}");
            return who.Events.Skip(before).OfType<CreateRoomFailed>().FirstOrDefault()?.Reason;
        }
        void Leave(TestClient who)
        {
            who.Client.LeaveRoom();
            // Waits for the relay to have no rooms at all, so it only works while the leaver's
            // room is the only one.
            relay.Until(() => who.Client.Room is null && relay.Relay.RoomCount == 0, "the room closes");
        }

        Assert.Null(Create(maker, "first"));
        Leave(maker);
        Assert.Null(Create(maker, "second"));
        Leave(maker);
        // Both earlier rooms are closed, but the maker has used its two for this minute.
        Assert.Equal(JoinError.RoomLimit, Create(maker, "third"));

        var a = relay.Connect("a");
        var b = relay.Connect("b");
        var c = relay.Connect("c");
        Assert.Null(Create(a, "one"));
        Assert.Null(Create(b, "two"));
        // The reason is the same as above, but c has made no room yet, so this refusal comes from
        // the relay's cap of two.
        Assert.Equal(JoinError.RoomLimit, Create(c, "three"));
        Assert.Equal(2, relay.Relay.RoomCount);
    }

    [Fact]
    public void AFreedViewIdComesBackOnlyAfterItsQuarantineAndFreshIdsComeFirst()
    {
        var room = new RelayRoom("r", "1", 8);
        var fresh = new List<short>();
        // Uses up the fresh ids, so the takes further down can only be served by freed ones. The
        // count check ends the loop even if ids never ran out.
        while (room.TryTakeId(0, 10, out var id) && fresh.Count <= short.MaxValue)
            fresh.Add(id);
        Assert.Equal(short.MaxValue - Wire.FirstDynamicViewId + 1, fresh.Count);
        Assert.Equal(fresh.Count, fresh.Distinct().Count());
        Assert.DoesNotContain(fresh, id => id < Wire.FirstDynamicViewId);

        room.FreeId(2000, now: 100);
        room.FreeId(1500, now: 105);
        Assert.False(room.TryTakeId(109.9, 10, out _));
        // 2000 was freed at 100 and is due at 110; 1500, freed at 105, is due at 115. The order
        // follows the time of release, not the size of the id.
        Assert.True(room.TryTakeId(110, 10, out var first));
        Assert.Equal(2000, first);
        Assert.False(room.TryTakeId(114, 10, out _));
        Assert.True(room.TryTakeId(115, 10, out var second));
        Assert.Equal(1500, second);
        Assert.False(room.TryTakeId(1000, 10, out _));
    }
}
