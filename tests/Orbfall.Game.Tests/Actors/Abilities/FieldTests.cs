/*
 * Places robots along the x axis of an offline world, hangs one field or dispenser on an actor and
 * lets simulated time run. Who is served depends on distance, on the team (0 for the acting side,
 * -777 for the opposing one) and, for the cloak and the reward, on the player number. Checks fall
 * just before and just after a tick is due, so they pin timing as well as reach. Experience and
 * the local player id are static state, so the dispenser test sets or reads them before time runs.
 */
namespace Orbfall.Game.Tests.Actors.Abilities;

/// <summary>Area fields and dispensers among robots of two sides, offline, each acting on who stands within its reach.</summary>
public sealed class FieldTests
{
    /// <summary>
    /// Spawn steps the world twice with the robot at the origin, and the robot moves to x only
    /// afterwards.
    /// </summary>
    static NetworkAgent At(TestWorld world, float x, int player, int team, bool isPlayer = false)
    {
        var agent = ActorStage.Spawn(world, player, team, isPlayer);
        agent.Entity.Position = new Vector3(x, 0f, 0f);
        return agent;
    }

    static float Health(NetworkAgent a) => a.characterStats!.currentHealth;

    [Fact]
    public void A_damaging_field_hurts_other_sides_in_reach_once_a_second_and_never_its_own_actor()
    {
        using var world = ActorStage.CreateOffline();
        var owner = At(world, 0f, 1, 0);
        var friend = At(world, 2f, 2, 0);
        var near = At(world, 5f, -777, -777);
        var far = At(world, 7f, -777, -777);
        // Reach 6 lies between the near enemy at 5 and the far one at 7, while the friend at 2 is
        // inside it and is spared by team alone.
        owner.Entity.Child("Aura").Add(new DamagingForceField { damage = 10f, shootDistance = 6f });
        world.Run(1f);
        Assert.Equal(100f, Health(near));
        world.Run(0.1f);
        Assert.Equal((100f, 100f, 90f, 100f), (Health(owner), Health(friend), Health(near), Health(far)));
        // This brings the total to 2.15 seconds, so two ticks have landed: 100 - 10 - 10 = 80.
        world.Run(1.05f);
        Assert.Equal(80f, Health(near));
    }

    [Fact]
    public void A_healing_field_heals_its_side_about_once_a_second_then_goes()
    {
        using var world = ActorStage.CreateOffline();
        var owner = At(world, 0f, 1, 0);
        var hurt = At(world, 3f, 2, 0);
        var enemy = At(world, 3f, -777, -777);
        // Both drop to 10 of 100, which leaves room for four heals of 20 without reaching the
        // maximum.
        foreach (var a in new[] { hurt, enemy }) a.characterStats!.UpdateHealth(-90f, false);
        var field = owner.Entity.Child("Heal").Add(new HealingField { healingPower = 20f });
        world.Run(2.2f);
        Assert.Equal((50f, 10f), (Health(hurt), Health(enemy)));
        // A heal comes a little after each second, so a five-second field heals four times.
        world.Run(4f);
        Assert.Equal(90f, Health(hurt));
        Assert.False(field.Entity.ActiveSelf);
    }

    [Fact]
    public void An_invisibility_field_hides_its_players_actors_after_the_warm_up_and_restores_them_when_switched_off()
    {
        using var world = ActorStage.CreateOffline();
        var owner = At(world, 0f, 1, 0, isPlayer: true);
        // The drone shares the owner's player number and is hidden with it; the other robot shares
        // only the team and stays visible.
        var drone = At(world, 1f, 1, 0);
        var other = At(world, 2f, 2, 0);
        var field = owner.Entity.Child("Cloak").Add(new InvisibilityField());
        bool Hidden(NetworkAgent a) => a.characterStats!.MySearchableCharacter!.IsInvisible;
        world.Run(0.4f);
        Assert.False(Hidden(owner));
        world.Run(0.2f);
        Assert.Equal((true, true, false), (Hidden(owner), Hidden(drone), Hidden(other)));
        // Switching off must restore visibility in the same call, as no step runs before the
        // check.
        field.Entity.SetActive(false);
        Assert.False(Hidden(owner) || Hidden(drone));
        field.Entity.SetActive(true);
        // The field is still switched on here, so the cloak has to end by itself within 5.1
        // seconds.
        world.Run(5.1f);
        Assert.False(Hidden(owner));
    }

    [Fact]
    public void A_frost_field_chills_only_the_first_six_enemies_in_reach_each_tick()
    {
        using var world = ActorStage.CreateOffline();
        var pylon = At(world, 0f, 1, 0);
        pylon.Entity.Add(new Dispencer { dispencerType = Dispencer.DispencerType.FrostField, radius = 8f, maxTickTime = 1f, tickPower = 0.5f });
        // The enemies stand from 1 to 4.5, all well inside radius 8, so the limit of six spares
        // the last two and not the distance. Spawn order and nearness coincide here, so the test
        // does not tell which of them decides.
        var enemies = Enumerable.Range(0, 8).Select(i => At(world, 1f + i * 0.5f, -777, -777)).ToList();
        world.Run(1.1f);
        Assert.Equal([95f, 95f, 95f, 95f, 95f, 95f, 100f, 100f], enemies.Select(Health));
    }

    [Fact]
    public void A_health_dispenser_serves_its_side_pays_its_owner_for_others_and_a_neutral_one_serves_all()
    {
        using var world = ActorStage.CreateOffline();
        // The station belongs to player 1, so making that the local player lets its reward show in
        // this copy's experience.
        PlayerSpawner.PlayerId = 1;
        var station = At(world, 0f, 1, 0);
        station.Entity.Add(new Dispencer { dispencerType = Dispencer.DispencerType.Health, radius = 6f, maxTickTime = 1f, tickPower = 20f });
        var me = At(world, 1f, 1, 0, isPlayer: true);
        var ally = At(world, 2f, 2, 0, isPlayer: true);
        var enemy = At(world, 2f, -777, -777);
        foreach (var a in new[] { me, ally, enemy }) a.characterStats!.UpdateHealth(-50f, false);
        int experience = CurrencyExpManager.GetExperienceCount();
        world.Run(1.1f);
        Assert.Equal((70f, 70f, 50f), (Health(me), Health(ally), Health(enemy)));
        // Serving the ally pays; serving the owner's own robot does not.
        Assert.Equal(experience + Dispencer.ServeReward, CurrencyExpManager.GetExperienceCount());

        var neutral = At(world, 2f, NetworkAgent.Neutral, NetworkAgent.Neutral);
        neutral.Entity.Add(new Dispencer { dispencerType = Dispencer.DispencerType.Health, radius = 6f, maxTickTime = 1f, tickPower = 20f });
        world.Run(1.1f);
        // The first station still runs but refuses this enemy, so its rise from 50 to 70 can come
        // only from the neutral one.
        Assert.Equal(70f, Health(enemy));
    }
}
