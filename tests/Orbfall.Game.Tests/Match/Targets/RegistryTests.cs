/*
 * Checks the queries that SearchableCharacter runs over the static list
 * CharacterStats.searhableCharacters, and the helper that lists characters by tag. Record builds
 * an actor, sets up its record and adds it to that list; the tests then compare counts, power
 * sums, lists and the crowd centre with figures worked out by hand. List queries hand back one
 * shared list, so a result holds only until the next such call.
 */
using Kind = Orbfall.Game.SearchableCharacter.SearchableCharacterType;

namespace Orbfall.Game.Tests.Match.Targets;

/// <summary>The registry's counts, sums, lists and crowd centre over records set up as actors set them up.</summary>
public class RegistryTests
{
    /// <summary>An actor's record on a body with a 1 m box collider, listed in the registry.</summary>
    static SearchableCharacter Record(Vector3 at, int team, int player, int power = 1, Kind kind = Kind.Default, float priority = 1f)
    {
        // The actor is placed and given its collider before the record is set up, because the
        // record's bounds are checked against that position.
        var e = Entity.Create("Actor");
        e.Position = at;
        e.Add(new BoxCollider { Size = Vector3.One });
        var stats = e.Add(new CharacterStats());
        var sc = e.Add(new SearchableCharacter());
        // The two transforms are passed as null, so aiming and the visibility check fall back to
        // the actor's own.
        sc.SetSearchableCharacter(e, null, null, power, team, player, 0, priority, kind, stats);
        // Setting up a record does not list it; without this line the queries would not see it.
        CharacterStats.searhableCharacters.Add(sc);
        return sc;
    }

    [Fact]
    public void An_empty_registry_answers_nothing()
    {
        using var world = new TestWorld();
        Assert.Equal(0, SearchableCharacter.CountSearchableCharacters(0, true));
        Assert.Equal(0, SearchableCharacter.CountSearchableCharactersPower(0, true));
        Assert.Equal(Vector2.Zero, SearchableCharacter.GetCountAndPower(0, true, Kind.Default));
        Assert.Empty(SearchableCharacter.GetSearchableCharacters(0, true, Kind.Default));
        Assert.Equal(0, SearchableCharacter.CountPlayers());
        // With nobody in reach the centre is plain zero and does not take the caller's height of
        // 1.
        Assert.Equal(Vector3.Zero, SearchableCharacter.GetEnemyCrowdCenterPos(new Vector3(3, 1, 3), 0, 100f));
    }

    [Fact]
    public void Counts_and_sums_match_by_team_or_player_and_by_kind()
    {
        using var world = new TestWorld();
        var player = Record(Vector3.Zero, team: 0, player: 7, power: 2, Kind.Player);
        var bossA = Record(Vector3.Zero, team: 1, player: -777, power: 5, Kind.Boss);
        var dummy = Record(Vector3.Zero, team: 1, player: -777, power: 0, Kind.Boss);
        Record(Vector3.Zero, team: 1, player: -777, power: 3, Kind.Drone);

        // Power 0 weighs nothing in budgets, but is still one of its kind.
        Assert.Equal(2, SearchableCharacter.CountSearchableCharacters(1, true));
        Assert.Equal(2, SearchableCharacter.CountSearchableCharactersSpecial(1, true, Kind.Boss));
        // The flag says what the first argument is: true for a team, false for a player id. Team 1
        // has powers 5, 0 and 3, which sum to 8; the bosses alone give 5.
        Assert.Equal(8, SearchableCharacter.CountSearchableCharactersPower(1, true));
        Assert.Equal(5, SearchableCharacter.CountSearchableCharactersPowerSpecial(-777, false, Kind.Boss));
        // X is the count and Y the power. The power 0 boss counts here, so the pair is (2, 5).
        Assert.Equal(new Vector2(2, 5), SearchableCharacter.GetCountAndPower(1, true, Kind.Boss));
        Assert.Equal(1, SearchableCharacter.CountSearchableCharacters(7, false));
        Assert.Equal(1, SearchableCharacter.CountPlayers());
        Assert.Equal(1, SearchableCharacter.CountPlayersByTeam(0));
        Assert.Equal(0, SearchableCharacter.CountPlayersByTeam(1));

        var bosses = SearchableCharacter.GetSearchableCharacters(1, true, Kind.Boss);
        Assert.Equal([bossA, dummy], bosses);
        // The list is shared: the next call empties it.
        Assert.Same(bosses, SearchableCharacter.GetSearchableCharacters(0, true, Kind.Player));
        Assert.Equal([player], bosses);

        // A record destroyed this frame may still be listed, and is passed over.
        Entity.Destroy(bossA.Entity);
        world.Step();
        // The destroyed record goes back at the head of the list, so the query meets it first and
        // has to skip it. Only the other boss is counted.
        CharacterStats.searhableCharacters.Insert(0, bossA);
        Assert.Equal(1, SearchableCharacter.CountSearchableCharactersSpecial(1, true, Kind.Boss));
    }

    [Fact]
    public void Set_up_keeps_a_floor_on_priority_falls_back_to_the_root_and_raises_only_its_own_flag()
    {
        using var world = new TestWorld();
        // A priority of 0.1 is raised to the floor of 0.25, while the 3 below is kept. A vehicle
        // has no flag among those checked, so all of them stay false.
        var low = Record(new Vector3(2, 0, 0), 0, 0, priority: 0.1f, kind: Kind.Vehicle);
        var high = Record(Vector3.Zero, 0, 0, priority: 3f, kind: Kind.Medic);
        Assert.Equal(0.25f, low.targetPriority);
        Assert.Equal(3f, high.targetPriority);
        Assert.Same(low.scTransform, low.aimAtTransform);
        Assert.Same(low.scTransform, low.visCheckTransform);
        Assert.Equal(new Vector3(2, 0, 0), low.scBounds.Center);
        Assert.False(low.scIsPlayer || low.scIsBase || low.scIsBoss || low.scIsMedic || low.scIsKamikadze);
        Assert.True(high.scIsMedic);
        Assert.False(high.scIsPlayer || high.scIsBoss);
        // Players are counted by kind, so two records with player id 0 still give none.
        Assert.Equal(0, SearchableCharacter.CountPlayers());
    }

    [Fact]
    public void The_crowd_centre_is_the_middle_of_the_enemies_box_within_reach_at_the_callers_height()
    {
        using var world = new TestWorld();
        var me = new Vector3(0, 2, 0);
        // The caller stands 2 higher, so the straight distance is the root of 104, about 10.198,
        // and a reach of 10.2 just takes the enemy in.
        Record(new Vector3(10, 0, 0), team: 1, player: 1);
        Assert.Equal(new Vector3(10, 2, 0), SearchableCharacter.GetEnemyCrowdCenterPos(me, 0, 10.2f));

        Record(new Vector3(10, 0, 6), team: 1, player: 1);
        // The three enemies span x 6 to 10 and z 0 to 6, so the middle is (8, 3) at height 2.
        // Their mean would be about (8.67, 2). The farthest is about 11.8 away, within the reach
        // of 12.
        Record(new Vector3(6, 0, 0), team: 1, player: 1);
        Record(new Vector3(-5, 0, -5), team: 0, player: 0);     // a friend
        Record(new Vector3(0, 0, 40), team: -999, player: -999); // neutral, out of reach
        // The box's middle, not the mean of the three.
        Assert.Equal(new Vector3(8, 2, 3), SearchableCharacter.GetEnemyCrowdCenterPos(me, 0, 12f));
    }

    [Fact]
    public void The_active_characters_helper_is_made_once_on_demand_and_lists_characters_by_tag()
    {
        using var world = new TestWorld();
        var helper = ActiveCharactersHelper.instance;
        Assert.Same(helper, ActiveCharactersHelper.instance);
        Assert.Equal("ActiveCharactersHelper", helper.Entity.Name);
        Assert.Equal(Vector3.Zero, helper.Entity.Position);

        var robot = Entity.Create("Robot");
        // Adding the same robot twice lists it twice. A null tag is passed over without an error,
        // and an unknown tag gives an empty list.
        helper.AddToActiveCharacters("Enemy", robot);
        helper.AddToActiveCharacters("Enemy", robot);
        helper.AddToActiveCharacters(null, robot);
        Assert.Equal([robot, robot], helper.ActiveCharacters("Enemy"));
        Assert.Empty(helper.ActiveCharacters("Ally"));
    }
}
