/*
 * Loads the menu scene and lets its demo fight play without input. It first checks that the robot
 * is driven by its Ai and not by the player's controller, then samples the computer robots once a
 * second for thirty seconds. Last it deals a killing blow itself and checks that no experience was
 * paid.
 */
using Orbfall.Game;

namespace Orbfall.Content.Tests.Levels;

/// <summary>The live fight behind the main menu.</summary>
public class BackdropMatchTests
{
    [Fact]
    public void The_menu_runs_a_fight_of_its_own_robot_against_at_most_three_computer_robots_and_pays_nobody()
    {
        using var world = new TestWorld();
        Preferences.OpenInMemory();
        CoreContent.Register();
        Scenes.LoadNow(BootKeys.MenuScene);
        world.Run(6f);

        Assert.Equal(PlayerSpawner.GameMode.Demo, PlayerSpawner.MyGameMode);
        var robot = PlayerSpawner.myActivePlayer!;
        Assert.True(robot.Get<Ai>()!.Enabled);
        Assert.False(robot.Get<PlayerController>()!.Enabled);
        Assert.Equal(0, robot.Get<NetworkAgent>()!.TeamId);
        int most = 0;
        float hurt = 0f;
        for (int i = 0; i < 30; i++)
        {
            world.Run(1f);
            var computer = CharacterStats.searhableCharacters.Where(r => Component.IsAlive(r) && r.scTeamId == -777).ToList();
            most = Math.Max(most, computer.Count);
            // Missing health is added afresh at each sample, so one wound may count many times;
            // only whether the total is above zero matters.
            hurt += computer.Sum(r => r.csCharacterStats!.maxHealth - r.csCharacterStats.currentHealth);
        }
        Assert.InRange(most, 1, 3);
        Assert.True(hurt > 0f, "the backdrop robot never hit the computer robots");
        // The player only watches: a kill by the backdrop robot earns no experience.
        var victim = CharacterStats.searhableCharacters.First(r => Component.IsAlive(r) && r.scTeamId == -777).csCharacterStats!;
        victim.TakeDamage(Bullet.DamageType.Ballistic, 100000f, 1f, victim.Entity.Position, Vector3.Zero, 0f, 0f, 0, 0, -1, 10);
        world.Step(2);
        // Either outcome counts as a kill: the component is already destroyed, or it remains with
        // no health.
        Assert.False(Component.IsAlive(victim) && victim.currentHealth > 0f);
        Assert.Equal(0, CurrencyExpManager.GetExperienceCount());
        Assert.True(Entity.IsAlive(PlayerSpawner.myActivePlayer));
    }
}
