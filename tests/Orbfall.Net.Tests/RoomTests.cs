namespace Orbfall.Net.Tests;

public sealed class RoomTests
{
    [Fact]
    public void PlayersMeetInARoomWithNumbersNicknamesAndAMaster()
    {
        using var relay = new TestRelay();
        var alice = relay.Host("alice");
        var bob = relay.Join("bob");
        relay.Until(() => alice.Client.Room!.Players.Count == 2, "alice sees bob");

        Assert.Equal([1, 2], bob.Client.Room!.Players.Select(p => p.Number));
        Assert.Equal(["alice", "bob"], alice.Client.Room!.Players.Select(p => p.Nickname));
        Assert.True(alice.Client.IsMaster);
        Assert.False(bob.Client.IsMaster);
        Assert.Contains(relay.Log, l => l.StartsWith("player joined room=arena player=2", StringComparison.Ordinal));
    }
}
