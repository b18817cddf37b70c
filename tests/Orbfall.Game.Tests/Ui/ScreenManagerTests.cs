/*
 * These tests cover how UIManager switches between screens, how it remembers the previous one, and
 * how popups join and leave its SingleScreens list. Stage builds a manager with two plain screens
 * and one overlay, and the tests then call ChangeMode and step the world through the fades. Fades
 * span several frames, so the active screen can be checked at once but visibility and alpha need
 * stepping first. The last test stands apart and checks which leaderboard name goes with the
 * loaded scene.
 */
namespace Orbfall.Game.Tests;

public sealed class ScreenManagerTests
{
    static (TestWorld, UIManager, UIScreen A, UIScreen B, UIScreen Overlay) Stage()
    {
        var world = new TestWorld();
        var root = new Entity("Manager");
        var manager = root.Add(new UIManager { defaultScreen = UIScreen.UIScreenType.MenuMainUI });
        UIScreen Screen(UIScreen.UIScreenType type, bool overlay = false)
        {
            var c = Canvas.Create(type.ToString(), 0, root).Entity;
            c.Add(new CanvasGroup());
            return c.Add(new UIScreenSimple { screenType = type, overlayScreen = overlay });
        }
        var a = Screen(UIScreen.UIScreenType.MenuMainUI);
        var b = Screen(UIScreen.UIScreenType.MenuSettingsUI);
        var o = Screen(UIScreen.UIScreenType.MenuSupportUI, overlay: true);
        Scenes.AddRoot(root);
        // The manager gathers its components once the three screens already hang under its root;
        // the two frames that follow give the screens time to hide themselves.
        manager.FindComponents();
        world.Step(2);
        return (world, manager, a, b, o);
    }

    [Fact]
    public void Screens_hide_a_frame_after_creation_then_switch_with_fades_of_a_fifth_of_a_second_even_while_paused()
    {
        var (world, manager, a, b, _) = Stage();
        using var _w = world;
        Assert.False(a.Entity.ActiveSelf);
        Assert.False(b.Entity.ActiveSelf);
        manager.ChangeMode(UIScreen.UIScreenType.MenuMainUI);
        Time.TimeScale = 0f;
        world.FrameTime = 0.05f;
        // Two frames of 0.05 s are half of a 0.2 s fade, hence an alpha near the middle. Three
        // more reach 0.25 s, past its end.
        world.Step(2);
        Assert.InRange(a.canvasGroup!.Alpha, 0.3f, 0.8f);
        world.Step(3);
        Assert.Equal(1f, a.canvasGroup.Alpha);
        manager.ChangeMode(UIScreen.UIScreenType.MenuSettingsUI);
        world.Step(5);
        Assert.False(a.Entity.ActiveSelf);
        Assert.True(b.ScreenActivated);
        Assert.Equal(1f, b.canvasGroup!.Alpha);
    }

    [Fact]
    public void Previous_returns_one_step_then_falls_back_to_the_default_and_a_missing_type_changes_nothing()
    {
        var (world, manager, a, b, _) = Stage();
        using var _w = world;
        manager.ChangeMode(UIScreen.UIScreenType.MenuMainUI);
        manager.ChangeMode(UIScreen.UIScreenType.MenuSettingsUI);
        manager.ChangeMode(UIScreen.UIScreenType.Previous);
        Assert.Same(a, manager.activeUiScreen);
        // Going back leaves previousScreen on the screen just returned to, not on the settings
        // screen that was left. A second Previous therefore has no step to take and uses the
        // default.
        Assert.Equal(UIScreen.UIScreenType.MenuMainUI, manager.previousScreen);
        // The default is moved to the settings screen so that falling back to it can be told apart
        // from staying on the main one.
        manager.defaultScreen = UIScreen.UIScreenType.MenuSettingsUI;
        manager.ChangeMode(UIScreen.UIScreenType.Previous);
        Assert.Same(b, manager.activeUiScreen);
        // Stage builds no armoury screen, so this request must leave both the active screen and
        // the remembered one as they were.
        manager.ChangeMode(UIScreen.UIScreenType.MenuArmoryUI);
        Assert.Same(b, manager.activeUiScreen);
        Assert.Equal(UIScreen.UIScreenType.MenuMainUI, manager.previousScreen);
    }

    [Fact]
    public void An_overlay_leaves_the_screen_under_it_shown_until_the_next_plain_change()
    {
        var (world, manager, a, b, overlay) = Stage();
        using var _w = world;
        manager.ChangeMode(UIScreen.UIScreenType.MenuMainUI);
        manager.ChangeMode(UIScreen.UIScreenType.MenuSupportUI);
        world.Run(0.5f);
        Assert.True(a.Entity.ActiveSelf && overlay.Entity.ActiveSelf);
        // A plain change has to hide two screens here: the overlay and the one still shown beneath
        // it.
        manager.ChangeMode(UIScreen.UIScreenType.MenuSettingsUI);
        world.Run(0.5f);
        Assert.False(a.Entity.ActiveSelf || overlay.Entity.ActiveSelf);
        Assert.True(b.Entity.ActiveSelf);
    }

    [Fact]
    public void A_popup_reopened_during_its_fade_out_stays_open_and_listed_once()
    {
        var (world, manager, _, _, _) = Stage();
        using var _w = world;
        var e = Entity.Create("Popup", manager.Entity);
        e.Add(new CanvasGroup());
        var popup = e.Add(new UISingleScreenBase());
        e.SetActive(false);
        Assert.Same(popup, popup.ActivateScreen());
        // A second activation while the popup is open returns null, which tells the caller that
        // nothing was opened.
        Assert.Null(popup.ActivateScreen());
        world.Run(0.3f);
        popup.DeactivateScreen();
        // One frame leaves the fade-out unfinished when the popup is reopened. Had the old fade
        // survived, the 0.5 s run below would let it switch the popup off, and a careless
        // reopening would list it twice.
        world.Step();
        popup.ActivateScreen();
        world.Run(0.5f);
        Assert.True(e.ActiveSelf);
        Assert.Equal(1f, popup.canvasGroup!.Alpha);
        Assert.Single(manager.SingleScreens);
        manager.CloseLastSingleScreen();
        world.Run(0.5f);
        Assert.False(e.ActiveSelf);
        Assert.Empty(manager.SingleScreens);
    }

    [Theory]
    [InlineData("game_level3", "board_game_level3")]
    [InlineData("menu", "board_default")]
    public void Each_level_reports_to_its_own_leaderboard_and_the_rest_to_the_default(string scene, string board)
    {
        using var world = new TestWorld();
        Scenes.Register(scene, _ => { });
        Scenes.LoadNow(scene);
        // This manager belongs to no scene, so the name can only depend on the scene loaded just
        // before.
        Assert.Equal(board, new UIManager().getLeaderboard());
    }
}
