/*
 * Plays guard and hack scenes in the offline yard and reads the units' state after each switch.
 * The tests bake and spawn by hand, because they need player ids or teams that Duel does not
 * offer. Guards go by player id and fights by team id, so two units of one team can still have
 * different owners. Mode, speed and team are read straight after the call that changes them;
 * following, firing and the end of a hack need world.Run first.
 */
namespace Orbfall.Game.Tests.Match.Ai;

/// <summary>Guard mode, hacking and slowing of computer-controlled units in the yard.</summary>
public sealed class SpecialModeTests
{
    [Fact]
    public void A_guard_follows_its_owners_robot_and_the_mode_switch_moves_only_the_local_players_units()
    {
        using var world = AiYard.Create();
        AiYard.Bake();
        // Makes player 1 the local player, so the button's switch reaches mine and passes over
        // theirs.
        PlayerSpawner.PlayerId = 1;
        var owner = AiYard.Spawn(world, AiYard.Dummy, new Vector3(0f, 0f, 0f), team: 0, player: 1);
        // Marks the robot as one to guard. Player 2 has none, so theirs stays without a charge
        // although this robot is on its team.
        owner.Record().scIsPlayer = true;
        var mine = AiYard.Spawn(world, AiYard.Walker, new Vector3(8f, 0f, 5f), team: 0, player: 1);
        var theirs = AiYard.Spawn(world, AiYard.Walker, new Vector3(-8f, 0f, 5f), team: 0, player: 2);
        foreach (var u in new[] { mine, theirs })
        {
            u.Unit().Protector = true;
            u.Unit().slowDonwnOnDisabledProtectorMode = true;
        }
        world.Run(1f);
        Assert.Same(owner.Entity, mine.Unit().protectableObjectTransform);
        Assert.Null(theirs.Unit().protectableObjectTransform);
        float speed = mine.Unit().currentMovingSpeed;

        new Entity("button").Add(new DroneModeControl()).SetDroneMode(false);
        Assert.Equal((false, true), (mine.Unit().Protector, theirs.Unit().Protector));
        Assert.Null(mine.Unit().protectableObjectTransform);
        Assert.Equal(speed * 0.5f, mine.Unit().currentMovingSpeed, 3);
        // A repeated switch must not halve the speed again, to a quarter.
        mine.Unit().SetDroneMode(false);
        Assert.Equal(speed * 0.5f, mine.Unit().currentMovingSpeed, 3);
        // The two factors multiply: 0.5 times 0.6 leaves 0.3 of the full speed.
        mine.Unit().EffectSpeedCoeff = 0.6f;
        Assert.Equal(speed * 0.3f, mine.Unit().currentMovingSpeed, 3);
    }

    [Fact]
    public void A_guard_keeps_off_a_walking_base_it_guards_and_never_shoves_it_along()
    {
        using var world = AiYard.Create();
        AiYard.Bake();
        var carrier = AiYard.Spawn(world, AiYard.Dummy, new Vector3(0f, 0f, -6f), team: 0, player: 1);
        carrier.Record().scIsBase = true;
        const float crawl = 0.5f;
        var drive = carrier.Entity.Add(new NavMeshAgent { Radius = 1.4f, Speed = crawl });
        var guard = AiYard.Spawn(world, AiYard.Walker, new Vector3(0f, 0f, -10f), team: 0, player: 1);
        guard.Unit().Protector = true;
        world.Run(0.2f);
        drive.SetDestination(new Vector3(0f, 0f, 8f));
        world.Run(6f);

        Assert.Same(carrier.Entity, guard.Unit().protectableObjectTransform);
        float driven = carrier.Entity.Position.Z + 6f;
        // Six seconds at 0.5 m/s make 3 m at most. The lower bound of 2 m allows for a slow start;
        // more than 3.3 m would mean the guard pushed the base.
        Assert.InRange(driven, crawl * 4f, crawl * 6f + 0.3f);
        float apart = Vector3.Distance(guard.Entity.Position with { Y = 0f }, carrier.Entity.Position with { Y = 0f });
        // 1.8 m is the sum of both agents' radii, the distance at which they just touch.
        Assert.True(apart >= 1.4f + 0.4f, $"the guard stands {apart:0.00} m from the base's centre, inside it");
    }

    [Fact]
    public void A_hack_makes_a_unit_fight_for_the_hackers_side_until_the_first_of_overlapping_hacks_ends()
    {
        using var world = AiYard.Create();
        AiYard.Bake();
        var unit = AiYard.Spawn(world, AiYard.Turret, new Vector3(0f, 0f, 0f), team: 1);
        AiYard.Spawn(world, AiYard.Dummy, new Vector3(0f, 0f, 6f), team: 1);
        world.Run(0.5f);
        // Set before the hack, so that there is a guard mode to suspend and later put back.
        unit.Unit().Protector = true;
        unit.Unit().Hack(0, 3f);
        Assert.Equal(0, unit.TeamIdAi);
        Assert.False(unit.Unit().Protector);
        world.Run(1.5f);
        Assert.True(unit.Shots() > 0, "the hacked unit fires on its former side");
        // A second, shorter hack ends first and clears the hacked state; the first one then puts the guard back.
        unit.Unit().Hack(0, 0.5f);
        // Counted from the first hack, the second starts at 1.5 s and ends at 2 s. This check
        // falls at 2.2 s and the last one at 3.2 s, after the first hack's 3 s are over.
        world.Run(0.7f);
        Assert.Equal(1, unit.TeamIdAi);
        Assert.False(unit.Unit().Protector);
        world.Run(1f);
        Assert.True(unit.Unit().Protector);
    }
}
