/*
 * Equips one grenade or melee weapon, deploys the robot in the desert outpost and uses the weapon
 * by key press, so the whole way from input to damage is covered. Deploy prepares the equipment
 * and the match, Ahead places a hostile dummy in front of the robot, and Tap presses the key. The
 * order is fixed: the item is unlocked and equipped before the scene loads, and the dummy can be
 * placed only once the robot exists. Success is simply that the dummy has lost health.
 */
using Orbfall.Game;
using Orbfall.Net;
using Orbfall.Services;

namespace Orbfall.Content.Tests;

/// <summary>The equipped grenade and melee weapon in the desert outpost, used through G and V as a player does.</summary>
public sealed class ArsenalPlayTests
{
    const string Target = "ArsenalPlayTarget";

    static TestWorld Deploy(ArmoryManager.ItemType kind, int id)
    {
        var world = new TestWorld();
        Preferences.OpenInMemory();
        CoreContent.Register();
        Templates.Register(Target, BuildTarget);
        // Unlocking and equipping use two different ItemType enums, so the kind is translated
        // here. Any kind other than Grenade is unlocked as Melee.
        ItemUnlocksData.UnlockItem(kind == ArmoryManager.ItemType.Grenade ? ItemUnlocksData.ItemType.Grenade : ItemUnlocksData.ItemType.Melee, id);
        EquipmentSetsContainer.ModifyActiveEquipmentSet(kind, id);
        Scenes.LoadNow(DesertOutpostLevel.SceneName);
        world.Step(30);
        Scenes.Find<GameManager>()!.RespawnPlayer();
        world.Step(30);
        KeyboardMouseControls.HudActive = true;
        InputFeed.SetWindow(focused: true, cursorCaptured: true);
        return world;
    }

    // A hostile dummy with a chest hit zone, standing still.
    static void BuildTarget(Entity e)
    {
        e.Layer = Layers.ActorRoot;
        e.Add(new NetworkView());
        // The root sits at gun height, so the body is shifted down by it. Half of 1.85 is 0.925,
        // which puts the capsule's lowest point exactly GunHeight below the root, at the feet.
        e.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.85f, Center = new Vector3(0f, 0.925f - FirstRobot.GunHeight, 0f) });
        e.Add(new CharacterStats { maxHealth = 5000f });
        e.Add(new NetworkAgent());
        var zone = e.Child("Chest", at: new Vector3(0f, -0.1f, 0f));
        zone.Layer = Layers.HitZone;
        zone.Add(new BoxCollider { Size = new Vector3(0.8f, 0.9f, 0.5f) });
        zone.Add(new DamageReciever());
    }

    /// <summary>A dummy of the computer side standing <paramref name="metres"/> ahead of the player's robot.</summary>
    static CharacterStats Ahead(float metres)
    {
        var robot = PlayerSpawner.myActivePlayer!;
        // The height is dropped before normalising, so the dummy stands level with the robot and
        // at the full distance even if the robot looks up or down.
        var ahead = Vector3.Normalize(robot.Forward with { Y = 0f });
        var e = Tarnlink.Instantiate(Target, robot.Position + ahead * metres, robot.Rotation)!;
        e.Get<NetworkAgent>()!.SetCharacter(Bullet.ComputerSide, Bullet.ComputerSide, 0);
        return e.Get<CharacterStats>()!;
    }

    /// <summary>
    /// Press and release fall in separate frames, so that a frame passes with the key down and
    /// another with it up.
    /// </summary>
    static void Tap(TestWorld world, Key key)
    {
        InputFeed.Press(key);
        world.Step();
        InputFeed.Release(key);
        world.Step();
    }

    public static TheoryData<int> Grenades => new(GrenadeRows.Rows.Select(r => r.Id));

    [Theory]
    [MemberData(nameof(Grenades))]
    public void G_throws_the_equipped_grenade_which_bursts_on_the_enemy_it_lands_by(int id)
    {
        using var world = Deploy(ArmoryManager.ItemType.Grenade, id);
        var enemy = Ahead(12f);
        world.Step(2);
        // The row is picked by position, which works as long as each id equals its index in the
        // table.
        var row = GrenadeRows.Rows[id];

        Tap(world, Key.G);
        // The wait covers the fuse, the burning time and two more seconds, so slow and lingering
        // grenades get the time they need.
        world.Run(row.Fuse + row.BurnSeconds + 2f);

        Assert.True(enemy.currentHealth < enemy.maxHealth, $"{row.Name} never hurt the enemy");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(10)]
    [InlineData(19)]
    public void V_swings_the_equipped_melee_weapon_at_the_enemy_in_front(int id)
    {
        using var world = Deploy(ArmoryManager.ItemType.Melee, id);
        var enemy = Ahead(1.4f);
        world.Step(2);
        var melee = PlayerSpawner.myActivePlayer!.Get<AbilitiesManager>()!.abilityMelee!;
        // Only the start of the name is compared, so a suffix added to the spawned object's name
        // does no harm.
        Assert.StartsWith(MeleeRows.Rows[id].Template, melee.Entity.Name, StringComparison.Ordinal);

        Tap(world, Key.V);
        world.Run(2f);

        Assert.True(enemy.currentHealth < enemy.maxHealth, $"{MeleeRows.Rows[id].Name} never hurt the enemy");
    }
}
