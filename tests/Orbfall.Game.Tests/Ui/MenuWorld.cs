namespace Orbfall.Game.Tests;

/// <summary>The menu scene loaded with its screens settled, for tests of what the player sees and presses.</summary>
static class MenuWorld
{
    public static (TestWorld World, MenuManager Menu) Open()
    {
        var world = CoreWorld.Create();
        Preferences.SetInt(BootKeys.ConsentAnswered, 1);
        Scenes.LoadNow(BootKeys.MenuScene);
        world.Step(4);
        world.Run(0.3f);
        return (world, Scenes.Find<MenuManager>()!);
    }

    public static UIScreen.UIScreenType Active(this MenuManager menu) => menu.activeUiScreen!.screenType;

    /// <summary>Holds Escape for one frame and lets the fades end.</summary>
    public static void Back(this TestWorld world)
    {
        InputFeed.Press(Key.Escape);
        world.Step();
        InputFeed.Release(Key.Escape);
        world.Run(0.6f);
    }

    public static Button ButtonNamed(string key) => Scenes.FindByName(key)!.Parent!.Get<Button>()!;
}
