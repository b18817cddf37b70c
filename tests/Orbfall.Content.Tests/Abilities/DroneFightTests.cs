/*
 * Plays a live match once for each drone id from 0 to 14 and judges the launched drone by what
 * happens to health. The drone under test is put into the robot's launcher, the key press sends it
 * out, and its entry in the searchable character list proves its name and owner. The drone's row
 * then picks the check: a healer must raise its owner's health, while the others must lower the
 * enemies' summed health.
 */
using Orbfall.Game;

namespace Orbfall.Content.Tests.Abilities;

/// <summary>Each drone of the catalogue launched with the drone key in the desert outpost, and what it does to the fight.</summary>
public class DroneFightTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(14)]
    public void A_launched_drone_guards_its_owner_and_hurts_an_enemy_or_heals_its_owner(int id)
    {
        using var world = AbilityPlayTests.Deploy();
        var robot = PlayerSpawner.myActivePlayer!;
        var launcher = (AbilityActivatorDrone)robot.Get<AbilitiesManager>()!.abilityDrone!;
        var row = DroneRows.Rows[id];
        // Set before the key press, so that the launch brings out the drone under test.
        launcher.spawnPrefab = Templates.Get(ItemsStatsContainer.GetItemStats(ItemUnlocksData.ItemType.Drone, id)!.prefab);

        InputFeed.Press(Key.Q);
        world.Step();
        InputFeed.Release(Key.Q);
        world.Run(1.5f);
        var drone = Assert.Single(CharacterStats.searhableCharacters, r => r.searchableCharacterType == SearchableCharacter.SearchableCharacterType.Drone);
        Assert.StartsWith(row.Name, drone.Entity.Name, StringComparison.Ordinal);
        Assert.Equal(PlayerSpawner.PlayerId, drone.scPlayerId);

        var stats = robot.Get<CharacterStats>()!;
        // Negative damage counts as healing here, as does the aura role; these drones return
        // before the enemy check.
        if (row.Damage < 0f || row.Role == DroneRole.HealAura)
        {
            // The owner is hurt first, because at full health there would be nothing to restore.
            stats.UpdateHealth(-120f, false);
            float hurt = stats.currentHealth;
            world.Run(5f);
            Assert.True(stats.currentHealth > hurt, $"{row.Name} heals its owner");
            return;
        }
        world.Run(18f);
        var enemy = CharacterStats.searhableCharacters.First(r => r.scTeamId != PlayerSpawner.TeamId && r.Entity.Get<Orbfall.Game.Ai>() is not null);
        // An enemy is held beside the drone while the enemies' health is watched.
        var enemies = CharacterStats.searhableCharacters.Where(r => r.scTeamId != PlayerSpawner.TeamId).ToList();
        // Dead or destroyed enemies drop out of the sum, so a kill lowers it just as a wound does.
        // The list was taken once, so later arrivals cannot raise it.
        float Left() => enemies.Where(r => Component.IsAlive(r) && Entity.IsAlive(r.Entity)).Sum(r => r.csCharacterStats!.currentHealth);
        float before = Left();
        var spot = drone.Entity.Position + new Vector3(3f, 0f, 3f);
        for (float t = 0f; t < 8f && Left() >= before; t += world.FrameTime)
        {
            // Put back before each step, since the enemy's own movement would carry it away from
            // the fixed spot.
            if (Entity.IsAlive(enemy.Entity)) enemy.Entity.Position = spot;
            world.Step();
        }
        Assert.True(Left() < before, $"{row.Name} hurts the enemy beside it or another in its reach");
    }
}
