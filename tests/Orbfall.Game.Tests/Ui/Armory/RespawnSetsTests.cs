/*
 * Checks that picking an equipment set on the respawn screen changes both what the panel shows and
 * what the next spawned player carries. UseMachine has to run before the level loads, so that no
 * saved sets carry over.
 */
namespace Orbfall.Game.Tests;

public sealed class RespawnSetsTests
{
    [Fact]
    public void The_respawn_screen_offers_the_five_sets_and_a_chosen_one_arms_the_next_spawn()
    {
        using var world = CoreWorld.Create();
        ArmoryWorld.UseMachine(Data.TempFolder.Make("respawn"));
        Scenes.LoadNow(DesertOutpostLevel.SceneName);
        world.Step(30);
        var panel = Scenes.Find<EquipmentSetsVisualizer>()!;
        Assert.Equal(["Set 1", "Set 2", "Set 3", "Set 4", "Set 5"], panel.equipmentSetButtons.Select(b => b.Entity.GetInChildren<Text>()!.Value));
        Assert.Equal("EQUIPMENT SET", panel.headerText!.Value);

        // Set 2 carries another sidearm; choosing it moves the frame and shows its items.
        EquipmentSetsContainer.SelectActiveEquipmentSet(1);
        // The edit goes to the active set only, so index 1 is selected first. Index 0 is selected
        // again afterwards, so that the button press below is what makes the change.
        EquipmentSetsContainer.ModifyActiveEquipmentSet(ArmoryManager.ItemType.Secondary, 0);
        EquipmentSetsContainer.SelectActiveEquipmentSet(0);
        panel.equipmentSetButtons[1].OnClick.Invoke();
        Assert.Equal(1, EquipmentSetsContainer.ActiveEquipmentSetId);
        Assert.Same(panel.equipmentSetButtons[1].Entity, panel.activeTransform!.Entity.Parent);
        // Weapon 0 comes from the edit above; wp1Image still shows weapon 10, which the edit did
        // not touch.
        Assert.Equal(ItemsStatsContainer.GetItemStats(ItemUnlocksData.ItemType.Weapon, 0)!.name, panel.wp2Text!.Value);
        Assert.Same(ItemsStatsContainer.GetItemStats(ItemUnlocksData.ItemType.Weapon, 10)!.image, panel.wp1Image!.Sprite);

        Scenes.Find<GameManager>()!.RespawnPlayer();
        world.Step(30);
        Assert.Equal(1, EquipmentSetsContainer.GetActiveEquipmentSetSafe().id);
        Assert.Contains(PlayerSpawner.myActivePlayer!.GetAllInChildren<Shooter>(true), g => g.weaponId == 0);
    }
}
