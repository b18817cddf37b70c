/*
 * Drives the main menu as a player would, pressing buttons and Escape or calling the menu's own
 * handlers, then checks which screens are up and what was stored. Most tests get a settled menu
 * scene from MenuWorld.Open and run the world on for a fraction of a second, so that fades and
 * timed steps can finish before the next check. Preferences are the shared state: a test that
 * depends on what the menu finds at load must store it before the scene is loaded. The last test
 * needs no menu and builds a single entity instead.
 */
namespace Orbfall.Game.Tests;

public sealed class MainMenuTests
{
    /// <summary>
    /// Back depends on where the player stands: from settings it returns to the main screen, from
    /// the main screen it raises the exit dialog, and with the dialog up it takes the dialog down
    /// again. The back button is hidden on the bare main screen but shown while the dialog is open.
    /// </summary>
    [Fact]
    public void The_menu_opens_on_the_main_screen_and_escape_walks_back_to_the_exit_offer()
    {
        var (world, menu) = MenuWorld.Open();
        // A deconstructed tuple cannot carry a using, so the world gets a second name that
        // disposes of it when the test ends.
        using var _w = world;
        Assert.Equal(UIScreen.UIScreenType.MenuMainUI, menu.Active());
        Assert.False(menu.backButton!.ActiveSelf);
        MenuWorld.ButtonNamed("MenuSettings").OnClick.Invoke();
        world.Run(0.3f);
        Assert.Equal(UIScreen.UIScreenType.MenuSettingsUI, menu.Active());
        Assert.True(menu.backButton.ActiveSelf);
        world.Back();
        Assert.Equal(UIScreen.UIScreenType.MenuMainUI, menu.Active());
        world.Back();
        Assert.True(menu.exitDialogPanel!.ScreenActivated);
        Assert.True(menu.backButton.ActiveSelf);
        world.Back();
        Assert.False(menu.exitDialogPanel.ScreenActivated);
        MenuWorld.ButtonNamed("MenuQuit").OnClick.Invoke();
        world.Run(0.3f);
        Assert.True(menu.exitDialogPanel.ScreenActivated);
        // Pressing quit on the menu only raises the dialog; the application is asked to quit by
        // the button inside it.
        Assert.False(AppLifetime.QuitAsked);
        // The dialog's own label is also named MenuQuit, so it is looked up under the panel
        // instead of by name across the whole scene.
        var quit = menu.exitDialogPanel.Entity.GetAllInChildren<Text>().First(t => t.Entity.Name == "MenuQuit");
        quit.Entity.Parent!.Get<Button>()!.OnClick.Invoke();
        Assert.True(AppLifetime.QuitAsked);
    }

    /// <summary>
    /// Two screens are opened on top of the main one, so a held key has two steps to walk back:
    /// support to settings, then settings to main.
    /// </summary>
    [Fact]
    public void Holding_escape_goes_back_once_every_half_second()
    {
        var (world, menu) = MenuWorld.Open();
        using var _w = world;
        menu.ChangeMode(UIScreen.UIScreenType.MenuSettingsUI);
        menu.ChangeMode(UIScreen.UIScreenType.MenuSupportUI);
        world.Run(0.3f);
        // The key stays down until the end of the test, so the second step back can come only from
        // the hold and not from a new press.
        InputFeed.Press(Key.Escape);
        world.Step();
        Assert.Equal(UIScreen.UIScreenType.MenuSettingsUI, menu.Active());
        // At 0.4 s after the first step back the half second is not over; the 0.2 s further on
        // makes about 0.6 s, which is past it.
        world.Run(0.4f);
        Assert.Equal(UIScreen.UIScreenType.MenuSettingsUI, menu.Active());
        world.Run(0.2f);
        Assert.Equal(UIScreen.UIScreenType.MenuMainUI, menu.Active());
        InputFeed.Release(Key.Escape);
    }

    /// <summary>
    /// The values are set on the controls themselves, so the test covers the path from control to
    /// static setting and from there to Preferences, with no save call in between.
    /// </summary>
    [Fact]
    public void Every_setting_changed_on_the_settings_screen_is_applied_and_stored()
    {
        var (world, menu) = MenuWorld.Open();
        using var _w = world;
        var s = Scenes.Find<SettingsManager>()!;
        s.autoAimToggle!.IsOn = false;
        s.autoFireToggle!.IsOn = false;
        s.staticJoystickToggle!.IsOn = true;
        s.thirtyFpsModeToggle!.IsOn = true;
        s.lookSensitivitySlider!.Value = 0.8f;
        s.volumeMusicSlider!.Value = 0f;
        s.volumeSoundsSlider!.Value = 0.5f;
        s.graphicsDropdown!.Value = 0;
        s.damageIndicatorModeDropdown!.Value = 2;
        s.regionDropdown!.Value = 1;
        // The last value is the frame rate cap, which must drop to 30 as soon as the thirty-frame
        // mode is switched on.
        Assert.Equal(
            (false, false, true, true, 0.8f, 0, 2, 30),
            (SettingsManager.enableAutoAim, SettingsManager.enableAutoFire, SettingsManager.enableStaticJoystick, SettingsManager.enableThirtyFpsMode,
             SettingsManager.lookSensitivity, SettingsManager.graphicsQualityLevel, SettingsManager.damageIndicatorMode, Quality.TargetFrameRate));
        // Toggles are stored as 0 or 1 and the region as a code, so entry 1 of the dropdown must
        // come out as "us".
        Assert.Equal(
            (0, 0, 1, 1, 0.8f, 0f, 0.5f, 0, 2, "us"),
            (Preferences.GetInt(s.ENABLE_AUTO_AIM), Preferences.GetInt(s.ENABLE_AUTO_FIRE), Preferences.GetInt(s.ENABLE_STATIC_JOYSTICK),
             Preferences.GetInt(s.ENABLE_THIRTY_FPS_MODE), Preferences.GetFloat(s.LOOK_SENSITIVITY), Preferences.GetFloat(s.VOLUME_MUSIC),
             Preferences.GetFloat(s.VOLUME_SOUNDS), Preferences.GetInt(s.GRAPHICS_QUALITY), Preferences.GetInt(s.DAMAGE_INDICATOR_MODE),
             Preferences.GetString(s.REGION_KEY_MANUAL)));
    }

    /// <summary>
    /// Covers both ends of a clip: watched to the end it pays and closes the popup, skipped it pays
    /// nothing and leaves the popup open for another try.
    /// </summary>
    [Fact]
    public void A_watched_clip_pays_a_crystal_half_a_second_after_it_closes_and_closes_the_crystals_popup()
    {
        var (world, menu) = MenuWorld.Open();
        using var _w = world;
        // With consent already stored, the clip starts at once instead of raising the consent
        // question.
        Preferences.SetInt(BootKeys.ConsentKey, BootKeys.Accepted);
        int finished = 0, skipped = 0;
        AdManager.onVideoAdShowFinished += () => finished++;
        AdManager.onVideoAdShowSkipped += () => skipped++;
        menu.ShowGetCrystalsScreen();
        world.Run(0.3f);
        MenuWorld.ButtonNamed("CrystalsWatch").OnClick.Invoke();
        world.Step();
        var clip = Scenes.Find<AdClip>()!;
        Assert.Equal("5", clip.countdownText!.Value);
        world.Run(BuiltInAds.ClipSeconds + 0.1f);
        // The clip has been over for only about 0.1 s, so neither the finished event nor the
        // crystal is due yet. The next 0.6 s carries the time past the half-second delay.
        Assert.Equal((0, 0, 0), (finished, skipped, CurrencyExpManager.GetCurrencyCount()));
        world.Run(0.6f);
        Assert.Equal((1, 0, 1), (finished, skipped, CurrencyExpManager.GetCurrencyCount()));
        Assert.False(menu.getGoldPanel!.ScreenActivated);

        menu.ShowGetCrystalsScreen();
        world.Run(0.3f);
        MenuWorld.ButtonNamed("CrystalsWatch").OnClick.Invoke();
        world.Step();
        Scenes.Find<AdClip>()!.skipButton!.OnClick.Invoke();
        world.Run(1f);
        // The counters run on from the first clip: finished and crystals stay at 1, and only
        // skipped has moved.
        Assert.Equal((1, 1, 1), (finished, skipped, CurrencyExpManager.GetCurrencyCount()));
        Assert.True(menu.getGoldPanel.ScreenActivated);
    }

    /// <summary>
    /// Opening the menu marks consent as answered but stores no choice under ConsentKey, so the
    /// first request raises the question and no clip appears.
    /// </summary>
    [Fact]
    public void Without_consent_the_clip_button_asks_first_and_the_answer_is_stored_once()
    {
        var (world, menu) = MenuWorld.Open();
        using var _w = world;
        var gdpr = Scenes.Find<GDPRmanager>()!;
        menu.ShowAd("crystal");
        world.Step();
        Assert.True(gdpr.GDPRconsentMain!.ScreenActivated);
        Assert.Null(Scenes.Find<AdClip>());
        gdpr.GDPRdeclined();
        Assert.Equal(BootKeys.Declined, Preferences.GetInt(BootKeys.ConsentKey));
        world.Run(0.3f);
        // Having an answer is what lets the clip run, not having a yes: after declining, the same
        // request shows a clip without asking again.
        menu.ShowAd("crystal");
        world.Step();
        Assert.NotNull(Scenes.Find<AdClip>());
    }

    [Fact]
    public void Leaderboards_and_cloud_save_ask_for_sign_in_first_and_sharing_fills_the_clipboard()
    {
        var (world, menu) = MenuWorld.Open();
        using var _w = world;
        // A fresh folder gives the test a player who is not signed in, whatever other tests have
        // left behind.
        GameServices.Current = new ProfileFolderServices(Data.TempFolder.Make("menu"));
        menu.ShowLeaderboard();
        Assert.True(menu.servicesLoginScreen!.ScreenActivated);
        menu.ShowLoginScreen(true);
        Assert.True(menu.servicesLoginScreen.ScreenActivated);
        menu.SignInFromDialog();
        // Signing in takes a moment, and the leaderboard asked for before it then opens without a
        // second request.
        world.Run(0.5f);
        Assert.True(GameServices.Current.IsAuthenticated);
        Assert.True(menu.leaderboardScreen!.ScreenActivated);

        menu.Share();
        Assert.Equal(LocalisationManager.Translate("ShareMessageText"), Sharing.LastShared);
        Assert.True(menu.sharedScreen!.ScreenActivated);
    }

    [Fact]
    public void A_page_no_browser_takes_goes_on_the_clipboard_with_a_word_to_the_player()
    {
        var (world, menu) = MenuWorld.Open();
        using var _w = world;
        var opened = new List<string>();
        // The opener is swapped for a recorder, so the test sees the address and no browser is
        // started.
        Links.Opener = opened.Add;
        menu.Rate();
        Assert.Equal([MenuManager.StoreUrl], opened);
        Assert.False(menu.linkFailedScreen!.ScreenActivated);

        // Throwing here stands for a system with nothing to open a page. The address must then
        // land on the clipboard, a notice must be shown and a line logged.
        Links.Opener = _ => throw new System.ComponentModel.Win32Exception("no opener");
        menu.ShowPrivacyPolicy();
        Assert.Equal(MenuManager.PrivacyUrl, Sharing.LastShared);
        Assert.True(menu.linkFailedScreen.ScreenActivated);
        Assert.Contains(world.Lines, l => l.Text.Contains("Could not open"));
    }

    /// <summary>
    /// The board's score is in thousandths of a level counted from zero, so 4500 is 4.5 and shows
    /// as 5.5, while 0 shows as 1.0. No score at all gives a dash, which keeps it apart from a
    /// score of zero.
    /// </summary>
    [Theory]
    [InlineData(0L, "1.0")]
    [InlineData(4500L, "5.5")]
    [InlineData(null, "-")]
    public void The_best_level_on_the_board_counts_from_one_as_the_pilot_card_does(long? score, string shown) =>
        Assert.Equal(shown, LeaderboardPanel.BestLevelText(score));

    /// <summary>
    /// Both notices are decided while the menu loads, so the preferences are written first and the
    /// scene is loaded here directly instead of through MenuWorld.Open.
    /// </summary>
    [Fact]
    public void A_stored_disconnect_notice_shows_once_and_a_newer_version_is_offered_once_a_run()
    {
        using (var world = CoreWorld.Create())
        {
            // The stored value picks the notice: 2 must raise the ping one and leave the general
            // one down, and showing it resets the value to 0.
            Preferences.SetInt(UIManager.DISCONNECT_MESSAGE_KEY, 2);
            Preferences.SetInt(RemoteSettingsManager.appVersionK, NetworkLauncher.gameVersion + 1);
            Scenes.LoadNow(BootKeys.MenuScene);
            world.Step(4);
            var menu = Scenes.Find<MenuManager>()!;
            Assert.True(menu.disconnectedPingNotificationScreen!.ScreenActivated);
            Assert.False(menu.disconnectedNotificationScreen!.ScreenActivated);
            Assert.Equal(0, Preferences.GetInt(UIManager.DISCONNECT_MESSAGE_KEY));
            Assert.True(menu.updateGamePanel!.ScreenActivated);
            // The newer version number is still stored for this second load, so the update panel
            // stays down because it was already offered in this run.
            Scenes.LoadNow(BootKeys.MenuScene);
            world.Step(4);
            menu = Scenes.Find<MenuManager>()!;
            Assert.False(menu.disconnectedPingNotificationScreen!.ScreenActivated || menu.updateGamePanel!.ScreenActivated);
        }
    }

    /// <summary>
    /// Numbers outside the range move to the nearer end, 0 to 1 and 75 to 50, and text that is no
    /// number counts as the lowest limit, 1.
    /// </summary>
    [Theory]
    [InlineData("0", 1)]
    [InlineData("75", 50)]
    [InlineData("abc", 1)]
    [InlineData("12", 12)]
    public void The_kill_limit_is_kept_between_one_and_fifty(string typed, int stored)
    {
        using var world = new TestWorld();
        var e = new Entity("Frags");
        var text = e.Add(new Text());
        var handler = e.Add(new FragCountHandler { fragCountText = text });
        Scenes.AddRoot(e);
        text.Value = typed;
        handler.SetFragsCount();
        Assert.Equal(stored, Preferences.GetInt(FragCountHandler.FragLimitKey));
    }
}
