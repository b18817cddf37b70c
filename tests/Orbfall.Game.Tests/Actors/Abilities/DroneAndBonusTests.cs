/*
 * Tests drones, bonuses and remote ability shots with small hand-built entities. Tests that spawn
 * actors start from Offline, which also registers the drone template; templates must be registered
 * before they are fetched or instantiated by name. Spawning, destruction and pick-up take effect
 * as the world runs, so the tests step it before looking at the result. Two recording abilities at
 * the end stand in the slots of an AbilitiesManager to show where a shot arrives.
 */
using static Orbfall.Game.ActionsController;

namespace Orbfall.Game.Tests.Actors.Abilities;

/// <summary>Drone launches, formation slots and self-destruct; bonus drops and pick-ups; the routing of peers' ability shots.</summary>
public sealed class DroneAndBonusTests
{
    /// <summary>
    /// Creates the offline world and registers "TestDrone", a standard test actor marked as a
    /// drone. The caller disposes the world.
    /// </summary>
    static TestWorld Offline()
    {
        var world = ActorStage.CreateOffline();
        Templates.Register("TestDrone", e =>
        {
            ActorStage.Build(e);
            e.Get<CharacterStats>()!.searchableCharacterType = SearchableCharacter.SearchableCharacterType.Drone;
        });
        return world;
    }

    [Fact]
    public void A_launch_past_the_cap_removes_the_oldest_drone_first_and_nobody_earns_a_kill_for_it()
    {
        using var world = Offline();
        PlayerSpawner.PlayerId = 1;
        var owner = ActorStage.Spawn(world, 1, 0);
        var finder = owner.Entity.Add(new ComponentFinder());
        var launcher = owner.Entity.Child("Drone").Add(new AbilityActivatorDrone { spawnPrefab = Templates.Get("TestDrone"), energyPrice = 0, maxActorsOnScene = 2 });
        launcher.Initialize(finder, ActionType.Drone, false);
        var launched = new List<Entity>();
        // Experience is compared with its value before the launches, so the test does not depend
        // on what the count starts at.
        int experience = CurrencyExpManager.GetExperienceCount();
        for (int i = 0; i < 3; i++)
        {
            // Clears the cooldown left by the previous launch, which would otherwise hold back the
            // next fire. The three frames let the spawn finish before spawnedActor is read.
            launcher.cooldown = false;
            launcher.Fire();
            world.Step(3);
            launched.Add(launcher.spawnedActor!);
        }
        world.Step(2);
        // With a cap of 2, the third launch pushes out the first drone and leaves the second and
        // third alive.
        Assert.Equal([false, true, true], launched.Select(Entity.IsAlive));
        Assert.Equal(experience, CurrencyExpManager.GetExperienceCount());
        Assert.Equal(1, launched[2].Get<NetworkAgent>()!.PlayerId);
    }

    [Fact]
    public void Drones_move_up_to_the_first_free_formation_slot_and_a_third_gets_none()
    {
        using var world = new TestWorld();
        var owner = new Entity("owner");
        var slots = new[] { owner.Child("Slot1").Add(new DronePositionHelper()), owner.Child("Slot2").Add(new DronePositionHelper()) };
        // The array order is the order of preference: the first free entry is given out first.
        var formation = owner.Add(new DroneFormationHelper { dronePositionHelpersFront = slots });
        Scenes.AddRoot(owner);
        Entity a = new("A"), b = new("B"), c = new("C");
        foreach (var d in new[] { a, b, c }) Scenes.AddRoot(d);
        Assert.Same(slots[0].Entity, formation.GetFormationPosition(a, false));
        Assert.Same(slots[1].Entity, formation.GetFormationPosition(b, false));
        // Both slots are taken, so the third drone gets null whichever way the second argument is
        // set.
        Assert.Null(formation.GetFormationPosition(c, false));
        Assert.Null(formation.GetFormationPosition(c, true));
        Entity.Destroy(a);
        // The destroyed drone frees its slot once the frame has run. Asking again for b then moves
        // it to the first slot and must also clear the second, or b would hold two.
        world.Step();
        Assert.Same(slots[0].Entity, formation.GetFormationPosition(b, false));
        Assert.Null(slots[1].droneTransform);
    }

    [Fact]
    public void A_temporary_drone_dies_when_its_life_is_up_and_its_indicator_runs_down()
    {
        using var world = Offline();
        var drone = ActorStage.Spawn(world, 1, 0);
        var indicator = drone.Entity.Add(new Image());
        drone.Entity.Add(new DroneSelfDestrucor { totalLifeTime = 5f, indicator = indicator });
        world.Run(2.5f);
        // Half of the 5 seconds has passed, so the indicator is about half full. The drone is
        // still alive at 4.9 seconds and gone at 5.1.
        Assert.InRange(indicator.FillAmount, 0.45f, 0.55f);
        world.Run(2.4f);
        Assert.True(Entity.IsAlive(drone.Entity));
        world.Run(0.2f);
        Assert.False(Entity.IsAlive(drone.Entity));
    }

    [Theory]
    [InlineData(100f, 2, 2)]
    [InlineData(0f, 2, 0)]
    public void The_drop_chance_decides_whether_a_pack_drops_and_the_weights_what_is_in_it(float chance, int count, int dropped)
    {
        // The fixed seed makes the random draws repeatable, so the share checked below does not
        // vary between runs.
        using var world = new TestWorld(seed: 3);
        var heavy = new Template("heavy", _ => { });
        var light = new Template("light", _ => { });
        var spawner = new Entity("actor").Add(new BonusSpawner
        {
            overallDropChance = chance,
            bonusDropCount = count,
            bonusPrefabs = [new() { bp = heavy, dropChance = 3 }, new() { bp = light, dropChance = 1 }],
        });
        int heavies = 0, total = 0;
        for (int i = 0; i < 400; i++)
        {
            var pack = spawner.GetBonusPack();
            // A pack may be null when nothing drops, which counts as zero items.
            total += pack?.Count ?? 0;
            heavies += pack?.Count(t => t == heavy) ?? 0;
        }
        Assert.Equal(dropped * 400, total);
        // Weights 3 and 1 give the heavy bonus an expected share of 3 / 4 = 0.75 over 800 items.
        // With no drops the share would be 0 / 0, which is NaN, so the check is left out.
        if (dropped > 0) Assert.InRange(heavies / (float)total, 0.7f, 0.8f);
    }

    [Fact]
    public void A_pick_up_flies_to_the_players_robot_gives_its_charge_and_an_untaken_one_disappears()
    {
        using var world = Offline();
        Templates.Register("TestBonus", e =>
        {
            e.Add(new NetworkView());
            e.Add(new Rigidbody { UseGravity = false });
            e.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
            e.Add(new Bonus { bonus_type = Bonus.Bonus_type.ammo_drone });
        });
        Templates.Register("PlayerRobot", e =>
        {
            ActorStage.Build(e);
            e.Add(new SphereCollider { Radius = 0.5f });
            e.Add(new PlayerController());
            // Starts with 1 of 3 charges, so there is room for the bonus to show up as a second
            // one.
            var drone = e.Child("Drone").Add(new AbilityActivatorDrone { energyPrice = 0, startAmmo = 1, maxAmmo = 3 });
            e.Add(new AbilitiesManager { abilityDrone = drone });
        });
        var robot = Tarnlink.Instantiate("PlayerRobot", new Vector3(0f, 0f, 0f), Quaternion.Identity)!;
        // Makes this robot the local player's active one before the bonuses appear.
        PlayerSpawner.myActivePlayer = robot;
        world.Step(2);
        var slot = robot.Get<AbilitiesManager>()!.abilityDrone!;
        Assert.Equal(1, slot.ammo);

        var bonus = Tarnlink.Instantiate("TestBonus", new Vector3(3f, 0f, 0f), Quaternion.Identity)!;
        var stray = Tarnlink.Instantiate("TestBonus", new Vector3(40f, 0f, 0f), Quaternion.Identity)!;
        world.Step();
        // Stops the bonus and puts it at a known place, so that the outcome does not depend on how
        // it moved after spawning. At 0.8 the two spheres of radius 0.5 overlap, since their radii
        // add up to 1.
        bonus.Get<Rigidbody>()!.Velocity = Vector3.Zero;
        bonus.Position = new Vector3(0.8f, 0f, 0f);
        world.Run(1f);
        Assert.False(Entity.IsAlive(bonus));
        Assert.Equal(2, slot.ammo);
        // About 30.5 seconds after spawning, the bonus 40 units away has vanished without being
        // picked up.
        world.Run(29.5f);
        Assert.False(Entity.IsAlive(stray));
    }

    /// <summary>
    /// The hundreds of the index choose the slot: 601 goes to 6, the special ability, and 400 to 4,
    /// the melee one. 700 matches neither of the two slots filled here, so no shot is recorded.
    /// </summary>
    [Theory]
    [InlineData(601, "special")]
    [InlineData(400, "melee")]
    [InlineData(700, "none")]
    public void A_peers_ability_shot_reaches_the_slot_its_hundreds_name(int index, string reached)
    {
        using var world = new TestWorld();
        var root = new Entity("remote robot");
        var finder = root.Add(new ComponentFinder());
        var special = root.Child("Special").Add(new CountingShots { actionType = ActionType.Ultimate });
        var melee = root.Child("Melee").Add(new CountingMelee { actionType = ActionType.Melee });
        var manager = root.Add(new AbilitiesManager { abilitySpecial = special, abilityMelee = melee });
        Scenes.AddRoot(root);
        manager.RecieveShootRPC(index, Quaternion.Identity, Vector3.Zero);
        Assert.Equal(reached, special.shots.Count > 0 ? "special" : melee.shots.Count > 0 ? "melee" : "none");
        // The slot receives the whole index, 601 and not the remainder 1. In the "none" case both
        // lists are empty and this check passes by itself.
        Assert.All(special.shots.Concat(melee.shots), i => Assert.Equal(index, i));
    }

    /// <summary>
    /// Overrides the remote shot to record the index it is given, so the test sees the routing
    /// without any real firing.
    /// </summary>
    sealed class CountingShots : AbilityActivator
    {
        public readonly List<int> shots = [];

        public override void ShootRemote(int weaponIndex, Quaternion rotation, Vector3 position) => shots.Add(weaponIndex);
    }

    /// <summary>
    /// The same recorder built on the melee ability, for the manager's melee slot.
    /// </summary>
    sealed class CountingMelee : AbilityActivatorMelee
    {
        public readonly List<int> shots = [];

        public override void ShootRemote(int weaponIndex, Quaternion rotation, Vector3 position) => shots.Add(weaponIndex);
    }
}
