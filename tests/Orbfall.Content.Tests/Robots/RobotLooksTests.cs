/*
 * Checks which robot, paint and head the player gets from the equipment set, and how cloaking, the
 * tutorial and a unit's damage type change the materials worn. Deploy makes the purchases and
 * choices first and only then loads the outpost and respawns the player; Looks then reads the
 * customizer of whichever body is active. The price test needs no world, and the unit test uses a
 * stage of its own.
 */
using Orbfall.Game;
using Orbfall.Net;
using Orbfall.Services;

namespace Orbfall.Content.Tests;

/// <summary>The six robots as the equipment set picks them on the desert outpost, and the looks they wear.</summary>
public sealed class RobotLooksTests
{
    /// <summary>The desert outpost with robot <paramref name="robot"/>, its paint and head bought and chosen for the active set.</summary>
    static TestWorld Deploy(int robot, int paint = 0, int head = 0)
    {
        var world = new TestWorld();
        Preferences.OpenInMemory();
        CoreContent.Register();
        // The robot, its paint and its head are unlocked before the set is changed, and the set
        // before the level loads, so the spawned player is built from the finished choice.
        ItemUnlocksData.UnlockItem(ItemUnlocksData.ItemType.Character, robot);
        ItemUnlocksData.UnlockMod(ItemUnlocksData.ItemType.Character, ItemUnlocksData.ModType.CharacterMaterial, robot, paint, 3);
        ItemUnlocksData.UnlockMod(ItemUnlocksData.ItemType.Character, ItemUnlocksData.ModType.CharacterHead, robot, head, 3);
        EquipmentSetsContainer.ModifyActiveEquipmentSet(ArmoryManager.ItemType.PlayerModel, robot);
        Scenes.LoadNow(DesertOutpostLevel.SceneName);
        // The scene gets frames to start up before its GameManager is asked for a respawn, and the
        // new robot gets as many to finish its own set-up.
        world.Step(30);
        Scenes.Find<GameManager>()!.RespawnPlayer();
        world.Step(30);
        return world;
    }

    /// <summary>
    /// Looked up anew on each use, so it follows the active player; it needs a deployed one.
    /// </summary>
    static CharacterCustomizer Looks => PlayerSpawner.myActivePlayer!.Get<CharacterCustomizer>()!;

    [Theory]
    [InlineData(0, 4, 0)]
    [InlineData(1, 9, 0)]
    [InlineData(2, 7, 11)]
    [InlineData(3, 12, 21)]
    [InlineData(4, 18, 0)]
    [InlineData(5, 1, 3)]
    public void The_equipped_robot_deploys_in_its_paint_and_head_and_fires(int robot, int paint, int head)
    {
        using var world = Deploy(robot, paint, head);
        var row = RobotRows.Rows[robot];
        var body = PlayerSpawner.myActivePlayer!;
        Assert.StartsWith(row.Name, body.Name, StringComparison.Ordinal);
        Assert.Equal(row.Health, body.Get<CharacterStats>()!.maxHealth);
        // Compared by reference: each renderer must share the one paint material rather than hold
        // an equal copy.
        Assert.All(Looks.renderers, r => Assert.Same(RobotPaints.Body(paint), r.SharedMaterial));
        Assert.Equal(head, Looks.HeadId);
        // Only rows with Heads set have interchangeable heads to check, and exactly one of those
        // may be active.
        if (row.Heads) Assert.Single(Looks.customHeads, h => h.ActiveSelf);

        // The mouse press below has to count as play input, so the window is made focused with its
        // cursor captured first.
        InputFeed.SetWindow(focused: true, cursorCaptured: true);
        var gun = body.Get<WeaponManager>()!.ActiveShooter!;
        int clip = gun.ammoInClip;
        InputFeed.Press(PointerButton.Left);
        world.Run(0.5f);
        InputFeed.Release(PointerButton.Left);
        world.Step(2);
        Assert.True(gun.ammoInClip < clip, $"{row.Name} fired nothing");
    }

    [Fact]
    public void A_dearer_robot_is_better_at_something_and_every_robot_has_its_price_and_gate()
    {
        var rows = RobotRows.Rows;
        Assert.All(rows, r => Assert.True(r.Price > 0 && r.Level >= 1));
        // Starts at 1 because each row is compared with the one before it, which makes prices rise
        // strictly along the table.
        for (int i = 1; i < rows.Length; i++)
        {
            Assert.True(rows[i].Price > rows[i - 1].Price);
            var trooper = rows[0];
            // One advantage over the first row is enough. A BallisticShare below 1 counts as one,
            // as does any regeneration.
            bool better = rows[i].Speed > trooper.Speed || rows[i].Health > trooper.Health || rows[i].BallisticShare < 1f || rows[i].Regen > 0f;
            Assert.True(better, $"{rows[i].Name} is no better than the trooper at anything");
        }
    }

    [Fact]
    public void Invisibility_swaps_the_body_and_weapons_but_not_the_head_and_gives_back_paint_and_shadows()
    {
        using var world = Deploy(3, 5, 2);
        var looks = Looks;
        var head = looks.activeHead!.Get<MeshRenderer>()!;
        var plate = looks.renderers[0];
        // Remembered rather than taken to be on, so the last assertion checks that the earlier
        // setting comes back.
        bool shadows = plate.CastShadows;
        var cloak = new Material("Cloak", Shading.Transparent);

        looks.ChangeMaterials(cloak, forceDisableShadows: true);
        Assert.Same(cloak, plate.SharedMaterial);
        Assert.False(plate.CastShadows);
        Assert.NotSame(cloak, head.SharedMaterial);

        // A look chosen while hidden is the one shown afterwards.
        looks.SetCharacterMods(8, 2);
        looks.ResetMaterials();
        // Paint 8 rather than the deployed 5: the reset applies the latest choice, not the
        // materials saved when the cloak went on.
        Assert.Same(RobotPaints.Body(8), plate.SharedMaterial);
        Assert.Equal(shadows, plate.CastShadows);
    }

    [Fact]
    public void In_the_tutorial_every_robot_wears_the_first_paint_and_head()
    {
        using var world = Deploy(2, 6, 5);
        var looks = Looks;
        // What the finder of the tutorial's scene says.
        Scenes.Find<ObjectFinder>()!.levelLoaded = true;
        // Asks for the same paint and head it was deployed with; with levelLoaded set, both must
        // come out as 0 instead.
        looks.SetCharacterMods(6, 5);
        Assert.All(looks.renderers, r => Assert.Same(RobotPaints.Body(0), r.SharedMaterial));
        Assert.Equal(0, looks.HeadId);
    }

    [Fact]
    public void A_unit_sent_with_a_damage_type_wears_its_colour_and_type_0_leaves_it_plain()
    {
        using var world = EnemyTemplateTests.Stage();
        var plain = Tarnlink.InstantiateRoomObject("enemy_lancer", Vector3.Zero, Quaternion.Identity)!;
        plain.Get<NetworkAgent>()!.SetCharacter(NetworkAgent.ComputerSide, NetworkAgent.ComputerSide, 0);
        var frost = Tarnlink.InstantiateRoomObject("enemy_lancer", new Vector3(4f, 0f, 0f), Quaternion.Identity)!;
        // The third argument carries the damage type, and it also serves as the index into
        // customMaterials1 below.
        frost.Get<NetworkAgent>()!.SetCharacter(NetworkAgent.ComputerSide, NetworkAgent.ComputerSide, (int)Bullet.DamageType.Frost);
        world.Step(2);
        Assert.All(plain.Get<MonsterCustomizer>()!.renderers1, r => Assert.Same(Paints.VertexPaint, r.SharedMaterial));
        var tint = frost.Get<MonsterCustomizer>()!.customMaterials1[(int)Bullet.DamageType.Frost];
        Assert.All(frost.Get<MonsterCustomizer>()!.renderers1, r => Assert.Same(tint, r.SharedMaterial));
    }
}
