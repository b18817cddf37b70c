/*
 * Checks the static list that SpawnPosition components join when placed and leave when switched
 * off, and the lookups by type, by id and by highest id. Point places one component on its own
 * entity. The order of those calls matters, because lookups return points in the order they were
 * placed.
 */
using Kind = Orbfall.Game.SpawnPosition.SpawnPositionType;

namespace Orbfall.Game.Tests.Match.Spawning;

public class SpawnPositionTests
{
    static Entity Point(string name, Kind type, int id = 0)
    {
        var e = Entity.Create(name);
        e.Add(new SpawnPosition { spawnPositionType = type, id = id });
        return e;
    }

    [Fact]
    public void Lookups_find_points_by_type_and_id_in_the_order_they_were_placed()
    {
        using var world = new TestWorld();
        var a = Point("A", Kind.EnemyEscort, 2);
        Point("Other", Kind.EnemyDefence);
        var b = Point("B", Kind.EnemyEscort, 2);
        Point("C", Kind.EnemyEscort, 3);

        // Without an id the first point of the type is returned, here A with id 2; with id 3 only
        // C fits.
        Assert.Same(a, SpawnPosition.GetSpawnPosition(Kind.EnemyEscort));
        Assert.Equal("C", SpawnPosition.GetSpawnPosition(Kind.EnemyEscort, 3)!.Name);
        Assert.Equal([a, b], SpawnPosition.GetSpawnPositions(Kind.EnemyEscort, 2));
        Assert.Null(SpawnPosition.GetSpawnPosition(Kind.BaseDefence));
        Assert.Null(SpawnPosition.GetSpawnPosition(Kind.EnemyEscort, 9));
        // The list is shared: the next lookup empties it.
        var shared = SpawnPosition.GetSpawnPositions(Kind.EnemyEscort, 2);
        Assert.Empty(SpawnPosition.GetSpawnPositions(Kind.PlayerPVE, 0));
        Assert.Empty(shared);
    }

    /// <summary>
    /// The second value is an index into the ids: { 2, 5 } gives 1 for the 5, and the tie { 4, 4 }
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 5 }, 1)]
    [InlineData(new[] { 5, 2 }, 0)]
    [InlineData(new[] { 4, 4 }, 0)]
    public void The_escort_players_start_at_the_point_with_the_highest_id_the_first_of_equals(int[] ids, int expected)
    {
        using var world = new TestWorld();
        var points = ids.Select((id, i) => Point($"P{i}", Kind.PlayerEscort, id)).ToList();
        // This id of 9 is the highest in each case but belongs to another type, so it must not
        // win.
        Point("Enemy", Kind.EnemyEscort, 9);

        Assert.Same(points[expected], SpawnPosition.GetPlayerEscortSpawnPosition());
    }

    [Fact]
    public void A_point_switched_off_leaves_the_list_and_is_not_listed_again()
    {
        using var world = new TestWorld();
        var p = Point("P", Kind.BaseDefence);
        Assert.Null(SpawnPosition.GetPlayerEscortSpawnPosition());

        // A point joins the list once, when it is placed. Switching it off removes it, and
        // switching it on does not bring it back.
        p.SetActive(false);
        p.SetActive(true);

        Assert.Null(SpawnPosition.GetSpawnPosition(Kind.BaseDefence));
        Assert.Empty(SpawnPosition.spawnPositions);
    }
}
