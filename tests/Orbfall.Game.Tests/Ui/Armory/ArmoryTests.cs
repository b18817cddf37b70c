namespace Orbfall.Game.Tests;

public sealed class ArmoryTests
{
    [Fact]
    public void The_overview_shows_the_equipped_items_and_each_kind_opens_its_list()
    {
        var (world, menu, armory) = ArmoryWorld.Open();
        using var _w = world;
        Assert.Equal(UIScreen.UIScreenType.MenuArmoryUI, menu.Active());
        Assert.Equal(ArmoryManager.ItemType.Armory, armory.ActiveItemType);
        Assert.False(armory.armoryBackgrounds!.ActiveSelf);
        foreach (var kind in Enum.GetValues<ArmoryManager.ItemType>().Where(k => k <= ArmoryManager.ItemType.Melee))
        {
            world.OpenKind(armory, kind);
            Assert.Equal(kind, armory.ActiveItemType);
            Assert.True(armory.activeArmoryItemList!.Entity.ActiveSelf);
            world.Back();
            Assert.Equal(ArmoryManager.ItemType.Armory, armory.ActiveItemType);
        }
        world.Back();
        Assert.Equal(UIScreen.UIScreenType.MenuMainUI, menu.Active());
    }
}
