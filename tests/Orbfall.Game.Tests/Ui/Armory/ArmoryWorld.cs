namespace Orbfall.Game.Tests;

/// <summary>The menu opened on its armory, with the helpers a test of the armory presses through.</summary>
static class ArmoryWorld
{
    public static (TestWorld World, MenuManager Menu, ArmoryManager Armory) Open()
    {
        var (world, menu) = MenuWorld.Open();
        MenuWorld.ButtonNamed("MenuArmory").OnClick.Invoke();
        world.Run(0.3f);
        return (world, menu, Scenes.Find<ArmoryManager>()!);
    }

    /// <summary>Presses an overview kind button.</summary>
    public static void OpenKind(this TestWorld world, ArmoryManager armory, ArmoryManager.ItemType kind)
    {
        armory.armoryTypeButtons.Single(b => b.itemType == kind).Entity.Get<Button>()!.OnClick.Invoke();
        world.Step(2);
    }

    /// <summary>Presses an item's button in the open list.</summary>
    public static void PressItem(this TestWorld world, ArmoryManager armory, int id)
    {
        armory.activeArmoryItemList!.armoryItemButtons.Single(b => b.itemId == id).Entity.Get<Button>()!.OnClick.Invoke();
        world.Step(2);
    }

    public static void Press(this TestWorld world, Entity? button)
    {
        button!.Get<Button>()!.OnClick.Invoke();
        world.Step(2);
    }
}
