using Orbfall.Game;

namespace Orbfall.Content.Tests.Abilities;

/// <summary>The trooper's abilities in the desert outpost, used through their keys as a player does.</summary>
public class AbilityPlayTests
{
    static TestWorld Deploy()
    {
        var world = new TestWorld();
        Preferences.OpenInMemory();
        CoreContent.Register();
        Scenes.LoadNow(DesertOutpostLevel.SceneName);
        world.Step(30);
        Scenes.Find<GameManager>()!.RespawnPlayer();
        world.Step(30);
        KeyboardMouseControls.HudActive = true;
        InputFeed.SetWindow(focused: true, cursorCaptured: true);
        return world;
    }

    static void Tap(TestWorld world, Key key)
    {
        InputFeed.Press(key);
        world.Step();
        InputFeed.Release(key);
        world.Step();
    }

    static Entity Robot => PlayerSpawner.myActivePlayer!;

    [Fact]
    public void Probe()
    {
        using var world = Deploy();
        var abilities = Robot.Get<AbilitiesManager>()!;
        Console.WriteLine($"slots g={abilities.abilityGranade} d={abilities.abilityDrone} c={abilities.abilityClass} h={abilities.abilityHealing} s={abilities.abilitySpecial}");
        foreach (var b in ObjectFinder.WeaponSpecialButtonHelpers()) Console.WriteLine($"button {b.actionType} active={b.Entity.ActiveSelf}");
        Tap(world, Key.C);
        world.Run(1.5f);
        var shield = Robot.Get<ComponentFinder>()!.ForceField()!.Get<ForceFieldNetworked>()!;
        Console.WriteLine($"shield on={shield.forceFieldEnabled} hp={shield.hp} scale={shield.forceFieldScale} ammo={abilities.abilityClass!.ammo}");
        for (int i = 0; i < 10; i++)
        {
            world.Run(1f);
            Console.WriteLine($"shield on={shield.forceFieldEnabled} hp={shield.hp} life={shield.lifetime} max={shield.maxLifeTime} scale={shield.forceFieldScale}");
        }
        var x = ObjectFinder.WeaponSpecialButtonHelpers().First(b => b.actionType == ActionsController.ActionType.Ultimate);
        Console.WriteLine($"ult cooldown img enabled={x.cooldownImage!.Enabled} fill={x.cooldownImage.FillAmount} sprite={x.cooldownImage.Sprite} cd={abilities.abilitySpecial!.cooldown}");
        Tap(world, Key.Q);
        world.Run(2f);
        Console.WriteLine("drones " + string.Join(",", CharacterStats.searhableCharacters.Where(r => r.searchableCharacterType == SearchableCharacter.SearchableCharacterType.Drone).Select(r => r.Entity.Name + "@" + r.Entity.Position)));
        abilities.abilitySpecial!.cooldown = false;
        Tap(world, Key.X);
        world.Run(2.5f);
        Console.WriteLine($"special fired={abilities.abilitySpecial.notFirstFire}");
    }
}
