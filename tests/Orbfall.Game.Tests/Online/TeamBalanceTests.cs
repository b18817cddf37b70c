using Orbfall.Game.Tests.Match.Flow;
using Mode = Orbfall.Game.PlayerSpawner.GameMode;

namespace Orbfall.Game.Tests.Online;

/// <summary>The team balance on arrival: every copy counts the same counters, so the players who came in together
/// agree on who goes over, and only as many go as even the sides.</summary>
public sealed class TeamBalanceTests
{
    [Theory]
    // The room as it stands, "id:team" for every player, the local one included; the local player; its team after.
    [InlineData("1:0 2:0 3:0 4:0 5:0 6:0 7:0 8:0", 5, 1)]
    [InlineData("1:0 2:0 3:0 4:0 5:0 6:0 7:0 8:0", 4, 0)]
    [InlineData("1:0 2:1 3:0 4:0 5:0 6:0 7:0 8:0", 6, 1)]
    [InlineData("1:0 2:1 3:0 4:0 5:0 6:0 7:0 8:0", 5, 0)]
    [InlineData("1:0", 1, 1)]
    [InlineData("1:0 2:1 3:0 4:1", 3, 0)]
    [InlineData("1:1 2:1 3:0", 1, 1)]
    public void The_newest_players_of_the_bigger_side_go_over_as_many_as_even_it(string room, int me, int teamAfter)
    {
        using var world = MatchStage.Open(Mode.TeamDeathmatch);
        world.Run(1f);
        foreach (var counter in NetworkScoreCounter.NetworkScoreCounters.ToList()) Entity.Destroy(counter.Entity);
        world.Step();
        foreach (var seat in room.Split(' '))
        {
            var (id, team) = (int.Parse(seat.Split(':')[0]), int.Parse(seat.Split(':')[1]));
            Entity.Create("Counter" + id).Add(new NetworkScoreCounter { playerId = id, teamId = team });
            if (id == me) (PlayerSpawner.PlayerId, PlayerSpawner.TeamId) = (id, team);
        }

        PlayerSpawner.Instance!.BalanceOnArrival();

        Assert.Equal(teamAfter, PlayerSpawner.TeamId);
    }
}
