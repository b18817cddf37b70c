/*
 * Plays abilities in a stepped world and reads what they leave behind in the scene, from shields,
 * drones and damage to placed objects. Most tests call Deploy first, because Robot, Abilities and
 * Mine read static match state that needs a deployed player. They then ready an ability, press its
 * key with Tap, run the world for a stretch of game time and check entities, health or team ids.
 * The last test needs no match and spawns a pooled effect in a bare world.
 */
using Orbfall.Game;
using static Orbfall.Game.ActionsController;

namespace Orbfall.Content.Tests.Abilities;

/// <summary>The trooper's abilities in the desert outpost, used through their keys as a player does, and what they leave in the match.</summary>
public class AbilityPlayTests
{
    /// <summary>The desert outpost with the player's robot deployed, and the keys and mouse driving the HUD.</summary>
    internal static TestWorld Deploy()
    {
        // The caller owns the returned world and disposes it, which the tests do with a using
        // declaration.
        var world = Levels.MatchLevelTests.Deploy();
        KeyboardMouseControls.HudActive = true;
        InputFeed.SetWindow(focused: true, cursorCaptured: true);
        return world;
    }

    /// <summary>
    /// Holds the key through one frame and releases it for a second, so a tap moves the world on by
    /// two frames and the release has been stepped before the caller goes on.
    /// </summary>
    static void Tap(TestWorld world, Key key)
    {
        InputFeed.Press(key);
        world.Step();
        InputFeed.Release(key);
        world.Step();
    }

    static Entity Robot => PlayerSpawner.myActivePlayer!;

    static AbilitiesManager Abilities => Robot.Get<AbilitiesManager>()!;

    /// <summary>
    /// The query is lazy and filters the live character list anew at each enumeration, so it should
    /// be read after the world has run.
    /// </summary>
    static IEnumerable<SearchableCharacter> Mine(SearchableCharacter.SearchableCharacterType type) =>
        CharacterStats.searhableCharacters.Where(r => r.searchableCharacterType == type && r.scPlayerId == PlayerSpawner.PlayerId);

    [Fact]
    public void Every_slot_of_the_trooper_shows_its_button_and_its_keys_raise_a_shield_launch_a_drone_and_heal()
    {
        using var world = Deploy();
        var shown = ObjectFinder.WeaponSpecialButtonHelpers().Where(b => b.Entity.ActiveSelf).Select(b => b.actionType).Order();
        // Order sorts by the value of the action type, so the expected list follows that order and
        // not the buttons' places on the screen.
        Assert.Equal([ActionType.GrenadeThrow, ActionType.Melee, ActionType.Drone, ActionType.Ultimate, ActionType.ClassAbility, ActionType.Healing], shown);

        Tap(world, Key.C);
        world.Run(1f);
        var shield = Robot.Get<ComponentFinder>()!.ForceField()!.Get<ForceFieldNetworked>()!;
        Assert.True(shield.forceFieldEnabled);
        Assert.Equal(Layers.ShieldOwnSide, shield.Entity.Layer);

        Tap(world, Key.Q);
        world.Run(1.5f);
        var drone = Assert.Single(Mine(SearchableCharacter.SearchableCharacterType.Drone));
        // Only the part of the name before the first space is compared, so a suffix added to the
        // spawned entity does not matter.
        Assert.Equal("drone_sparrow", drone.Entity.Name.Split(' ')[0]);
        Assert.True(drone.Entity.Get<Orbfall.Game.Ai>()!.Protector);
        Tap(world, Key.Z);
        Assert.False(drone.Entity.Get<Orbfall.Game.Ai>()!.Protector);

        var stats = Robot.Get<CharacterStats>()!;
        stats.UpdateHealth(-150f, false);
        Tap(world, Key.H);
        world.Run(6f);
        // The hit takes 150 and more than 60 must come back: with a maximum of 500, health drops
        // from 500 to 350 and has to end above 410.
        Assert.True(stats.currentHealth > stats.maxHealth - 150f + 60f, $"healed to {stats.currentHealth}");
    }

    [Fact]
    public void The_volley_falls_where_the_marker_rests_and_hurts_an_enemy_standing_there()
    {
        using var world = Deploy();
        var special = Abilities.AbilitySpecial!;
        Assert.True(special.cooldown, "a special ability waits for kill energy first");
        // The first wave comes in.
        world.Run(20f);
        // Paying the full price at once stands in for earned kill energy; the step after it lets
        // the ability leave its cooldown.
        special.AddEnergy(special.energyPrice);
        world.Step();
        Assert.False(special.cooldown);

        // First throws when nothing matches, so this relies on the wave having arrived; bases are
        // left out.
        var enemy = CharacterStats.searhableCharacters.First(r => r.scTeamId != PlayerSpawner.TeamId && !r.scIsBase);
        var marker = Robot.GetInChildren<AbilityAimingEffect>(true)!;
        Tap(world, Key.X);
        Assert.True(marker.Entity.ActiveInHierarchy, "the marker shows while the call is made");
        // The enemy steps onto the mark before the shells come down.
        world.Run(0.6f);
        // The aim position lies VolleyDrop above the mark, so that height is taken off to stand
        // the enemy on it.
        enemy.Entity.Position = marker.HitPositionAim - new Vector3(0f, SpecialAbilities.VolleyDrop, 0f);
        float before = enemy.csCharacterStats!.currentHealth;
        // It holds still there while the shells fall.
        var spot = enemy.Entity.Position;
        // Starting at negative infinity makes the height check below fail as well when no rocket
        // was ever seen.
        float highestRocket = float.NegativeInfinity;
        for (float t = 0f; t < 1.5f && Entity.IsAlive(enemy.Entity); t += world.FrameTime)
        {
            enemy.Entity.Position = spot;
            world.Step();
            foreach (var rocket in Engine.Scenes.FindAll<FakeRocketFlyUp>()) highestRocket = MathF.Max(highestRocket, rocket.Entity.Position.Y);
        }
        Assert.False(marker.Entity.ActiveInHierarchy);
        Assert.True(highestRocket > Robot.Position.Y + 8f, $"the launcher's rockets rose only to {highestRocket}");
        // A killed enemy counts as hurt, and testing for life first keeps its health from being
        // read after its entity is gone.
        Assert.True(!Entity.IsAlive(enemy.Entity) || enemy.csCharacterStats.currentHealth < before, "the volley hurts what stands on the mark");
        Assert.True(special.cooldown);
    }

    [Fact]
    public void The_hack_storm_turns_nearby_units_to_the_players_side()
    {
        using var world = Deploy();
        Abilities.SpawnSpecialAbility(3);
        // Read after the spawn, so that it is the newly fitted ability and not the one the robot
        // was deployed with.
        var special = Abilities.AbilitySpecial!;
        world.Run(20f);
        var enemy = CharacterStats.searhableCharacters.First(r => r.scTeamId != PlayerSpawner.TeamId && r.Entity.Get<Orbfall.Game.Ai>() is not null);
        enemy.Entity.Position = Robot.Position + Robot.Forward * 5f;
        // Clears the cooldown directly, without energy, so the key can be tapped at once.
        special.cooldown = false;
        Tap(world, Key.X);
        world.Run(2f);
        Assert.Equal(PlayerSpawner.TeamId, enemy.Entity.Get<NetworkAgent>()!.TeamIdAi);
    }

    [Theory]
    [InlineData(1, Deployables.CloakEmitter)]
    [InlineData(2, Deployables.Wall)]
    [InlineData(3, Deployables.MedStation)]
    [InlineData(4, Deployables.FrostPylon)]
    [InlineData(5, Deployables.AegisDome)]
    public void Each_robots_class_ability_puts_its_deployable_down_ahead_of_it(int robot, string deployable)
    {
        using var world = Deploy();
        var finder = Robot.Get<ComponentFinder>()!;
        // The deployed robot stays the same; only its class slot is swapped. The new slot is built
        // on the robot's own platform, the old slot's entity is destroyed, and the manager must
        // point at the new slot before the key is tapped.
        var slot = ClassAbilities.Build(finder.weaponPlatformHorizontal!.Child("Other"), ClassAbilities.Of(robot));
        Entity.Destroy(Abilities.abilityClass!.Entity);
        Abilities.abilityClass = slot;
        slot.Initialize(finder, ActionType.ClassAbility, false);
        world.Step();
        Tap(world, Key.C);
        world.Run(1f);
        // Single fails on none as well as on two, so one key press must leave exactly one
        // deployable among the scene's roots.
        var placed = Scenes.Active.Roots.Single(e => e.Name.StartsWith(deployable, StringComparison.Ordinal));
        Assert.InRange(Vector3.Distance(placed.Position, Robot.Position), 2f, 3.5f);
        Assert.Equal(PlayerSpawner.TeamId, placed.Get<NetworkAgent>()!.TeamId);
        if (deployable != Deployables.CloakEmitter) return;
        world.Run(1f);
        Assert.True(Robot.Get<SearchableCharacter>()!.IsInvisible, "the cloak hides the robot from enemy sight");
        // About two seconds have passed since the key, so a further full CloakTime carries the
        // world beyond the end of the cloak.
        world.Run(Deployables.CloakTime);
        Assert.False(Robot.Get<SearchableCharacter>()!.IsInvisible);
    }

    [Fact]
    public void The_arc_lance_pours_bolts_along_the_aim_and_the_sentry_drop_puts_a_turret_down_ahead()
    {
        using var world = Deploy();
        world.Run(20f);
        Abilities.SpawnSpecialAbility(1);
        var lance = Abilities.AbilitySpecial!;
        // The lance hangs on the platform whose Forward places the enemy in the loop below, so
        // target and bolts share one direction.
        Assert.Same(Robot.Get<ComponentFinder>()!.weaponPlatformVertical, lance.Entity.Parent);
        lance.AddEnergy(lance.energyPrice);
        world.Step();
        var enemy = CharacterStats.searhableCharacters.First(r => r.scTeamId != PlayerSpawner.TeamId && r.Entity.Get<Orbfall.Game.Ai>() is not null);
        var health = enemy.csCharacterStats!;
        float before = health.currentHealth;
        Tap(world, Key.X);
        for (float t = 0f; t < 3f; t += world.FrameTime)
        {
            // Held in the line of fire, level with the emitters.
            if (Entity.IsAlive(enemy.Entity)) enemy.Entity.Position = Robot.Position + Robot.Get<ComponentFinder>()!.weaponPlatformVertical!.Forward * 8f - new Vector3(0f, 1f, 0f);
            world.Step();
        }
        Assert.True(!Entity.IsAlive(enemy.Entity) || health.currentHealth < before, "the arcs strike what stands in the aim");

        // Fits a second special in place of the lance; it has its own energy, so the price is paid
        // again.
        Abilities.SpawnSpecialAbility(2);
        var drop = Abilities.AbilitySpecial!;
        drop.AddEnergy(drop.energyPrice);
        world.Step();
        Tap(world, Key.X);
        world.Run(1.5f);
        var sentry = Assert.Single(CharacterStats.searhableCharacters, r => r.Entity.Name.StartsWith(DroneTemplates.SentryName, StringComparison.Ordinal));
        Assert.Equal(PlayerSpawner.PlayerId, sentry.scPlayerId);
        Assert.InRange(Vector3.Distance(sentry.Entity.Position, Robot.Position), 2f, 4.5f);
    }

    [Fact]
    public void A_hacked_units_mark_flashes_an_uplink_into_the_sky_that_thins_away_and_flashes_again_on_the_next_hack()
    {
        using var world = new TestWorld();
        // No match is loaded here to bring in the content, so it is registered before the template
        // is looked up.
        CoreContent.Register();
        var template = Templates.Get(SpecialAbilities.HackMark)!;
        var mark = Pool.Spawn(template, Vector3.Zero);
        var beam = mark.Find("Crown/Uplink")!.Get<LineRenderer>()!;
        world.Step();
        Assert.True(beam.StartWidth > 0.1f);
        Assert.True(Vectors.Angle(beam.Entity.Forward, Vectors.Up) < 1f, "the uplink does not point at the sky");
        Assert.Equal(40f, beam.GetPosition(1).Z);

        world.Run(1f);
        // The width must reach exactly zero within the second, not merely become thin.
        Assert.Equal(0f, beam.StartWidth);
        Assert.True(mark.ActiveInHierarchy && beam.Entity.ActiveSelf, "the mark went with its uplink");

        Pool.Recycle(mark);
        // Getting the same instance back proves the pool reused it. Its beam had thinned to zero,
        // so the width checked below can only come from a flash restarted by the new spawn.
        Assert.Same(mark, Pool.Spawn(template, Vector3.Zero));
        world.Step();
        Assert.True(beam.StartWidth > 0.1f);
    }
}
