/*
 * Sets up a running match for other tests: it unlocks and equips the item, loads the level,
 * respawns the player, then captures the cursor, stepping the world between stages.
 */
using Orbfall.Game;

namespace Orbfall.Content.Tests;

/// <summary>An offline match on the desert outpost: one item equipped first, the robot deployed, the cursor captured.</summary>
static class OutpostMatch
{
    public static TestWorld Deploy(ArmoryManager.ItemType slot, int id)
    {
        var world = new TestWorld();
        Preferences.OpenInMemory();
        CoreContent.Register();
        // Any slot other than vehicle or drone is unlocked as a special ability.
        ItemUnlocksData.UnlockItem(slot switch
        {
            ArmoryManager.ItemType.Vehicle => ItemUnlocksData.ItemType.Vehicle,
            ArmoryManager.ItemType.SuppotDrone => ItemUnlocksData.ItemType.Drone,
            _ => ItemUnlocksData.ItemType.SpecialAbility,
        }, id);
        // Equipped before the scene loads, so the robot is deployed with it.
        EquipmentSetsContainer.ModifyActiveEquipmentSet(slot, id);
        Scenes.LoadNow(DesertOutpostLevel.SceneName);
        world.Step(30);
        Scenes.Find<GameManager>()!.RespawnPlayer();
        world.Step(30);
        InputFeed.SetWindow(focused: true, cursorCaptured: true);
        return world;
    }
}
