/*
 * Builds the match canvas in a test world and checks its screens: that HUD pieces do not collide,
 * which screens Back leaves alone, when the cursor may be captured, and what the result and
 * respawn screens show. Stage sets up an offline match with a small manager whose Back follows the
 * match's rules, and the tests switch screens through that manager. Static state carries much of
 * the outcome, such as the time scale, the offline flag, the game mode and the HUD and popup flags
 * of KeyboardMouseControls, so a test sets what it relies on before it opens a screen.
 */
using Orbfall.Content;

namespace Orbfall.Game.Tests;

public sealed class MatchScreensTests
{
    /// <summary>The match's manager as far as the screens need it: back follows the match's rules.</summary>
    sealed class MatchManager : UIManager
    {
        public override void GoBack() => MatchBackNavigation.GoBack(this);
    }

    /// <summary>
    /// The canvas is built under the root before the manager is added, and FindComponents runs once
    /// the root is in the scene, so that FindScreen has screens to return. The two steps that
    /// follow let the default HUD screen come up.
    /// </summary>
    static (TestWorld, MatchManager) Stage()
    {
        var world = new TestWorld();
        // A mission played alone: screens set the time scale and show the restart only offline.
        Orbfall.Services.Tarnlink.OfflineMode = true;
        var root = new Entity("Match");
        root.Add(new ButtonsListener());
        MatchCanvas.Build(root);
        var manager = root.Add(new MatchManager { defaultScreen = UIScreen.UIScreenType.GameMainUI });
        Scenes.AddRoot(root);
        manager.FindComponents();
        world.Step(2);
        return (world, manager);
    }

    /// <summary>
    /// Walks up the parents from the one above e, so an entity does not count as being within
    /// itself.
    /// </summary>
    static bool Within(Entity e, Entity ancestor)
    {
        for (var p = e.Parent; p is not null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }

    /// <summary>
    /// The screen type must exist on the match canvas, because a failed lookup is not handled here.
    /// </summary>
    static bool Shown(UIManager m, UIScreen.UIScreenType type) => m.FindScreen(type)!.ScreenActivated;

    /// <summary>
    /// Compares the laid-out rectangles of the buttons and the weapon panel, first against the
    /// edges of the HUD and then against one another.
    /// </summary>
    [Fact]
    public void The_hud_buttons_and_the_weapon_panel_overlap_nothing_and_stay_on_screen()
    {
        var (world, m) = Stage();
        using var _w = world;
        var hud = m.FindScreen(UIScreen.UIScreenType.GameMainUI)!.Entity;
        // The ability buttons hide until a slot binds them; a player with every slot bound sees them all.
        var pieces = hud.GetAllInChildren<UiRect>(includeInactive: true)
            .Where(r => r.Entity.Name.EndsWith("Button", StringComparison.Ordinal) || r.Entity.Name == "WeaponsPanel")
            .ToList();
        foreach (var r in pieces) r.Entity.SetActive(true);
        // Pieces that have just been switched on need a frame of layout before their rectangles
        // can be compared.
        world.Step(1);
        // Guards against an empty pass: if the names changed and the filter found little, the
        // loops below would have nothing to fail on.
        Assert.True(pieces.Count >= 10, $"only {pieces.Count} buttons found");
        var screen = hud.Get<UiRect>()!.Rect;
        for (int i = 0; i < pieces.Count; i++)
        {
            var a = pieces[i].Rect;
            Assert.True(a.X >= screen.X && a.XMax <= screen.XMax && a.Y >= screen.Y && a.YMax <= screen.YMax, $"{pieces[i].Entity.Name} at {a} leaves {screen}");
            // Starting at i + 1 takes each pair once and never compares a piece with itself.
            for (int j = i + 1; j < pieces.Count; j++)
            {
                // A piece nested inside another lies over it by design, so pairs of parent and
                // descendant are left out in either order.
                if (Within(pieces[j].Entity, pieces[i].Entity) || Within(pieces[i].Entity, pieces[j].Entity)) continue;
                Assert.False(a.Overlaps(pieces[j].Rect), $"{pieces[i].Entity.Name} {a} overlaps {pieces[j].Entity.Name} {pieces[j].Rect}");
            }
        }
    }

    /// <summary>
    /// Online and offline bars are switched on together, so one pass covers both layouts, and a
    /// pair that is never shown together has to be excused by name.
    /// </summary>
    [Fact]
    public void The_bars_along_the_top_overlap_nothing_online_or_offline()
    {
        var (world, m) = Stage();
        using var _w = world;
        var hud = m.FindScreen(UIScreen.UIScreenType.GameMainUI)!.Entity;
        // Health, experience and ping down the left; the bases' health, or the scores online, along the top.
        string[] names = ["PlayerHealth", "Experience", "Ping", "AllyBaseHealth", "EnemyBaseHealth", "TeamScores", "KillsScore", "ChatButton"];
        var bars = hud.GetAllInChildren<UiRect>(includeInactive: true).Where(r => names.Contains(r.Entity.Name)).ToList();
        foreach (var r in bars) r.Entity.SetActive(true);
        world.Step(1);
        // Names that match nothing are silently dropped by the filter, so a minimum count keeps
        // the test from passing on a handful of bars. The message lists what was found.
        Assert.True(bars.Count >= 6, $"only {bars.Count} bars found: {string.Join(", ", bars.Select(b => b.Entity.Name))}");
        // The team scores and the player's own score share a place: only one of them shows in a match.
        bool Alternatives(string a, string b) => (a, b) is ("TeamScores", "KillsScore") or ("KillsScore", "TeamScores");
        for (int i = 0; i < bars.Count; i++)
            for (int j = i + 1; j < bars.Count; j++)
            {
                if (Alternatives(bars[i].Entity.Name, bars[j].Entity.Name)) continue;
                Assert.False(bars[i].Rect.Overlaps(bars[j].Rect), $"{bars[i].Entity.Name} {bars[i].Rect} overlaps {bars[j].Entity.Name} {bars[j].Rect}");
            }
    }

    /// <summary>
    /// Follows the flags through a whole round: respawn screen, HUD, pause, HUD again and then a
    /// popup. HudActive follows the screen in front and PopupOpen follows popups, so the two are
    /// checked separately.
    /// </summary>
    [Fact]
    public void The_cursor_may_be_captured_only_on_the_hud_with_no_popup_and_pause_freezes_the_game()
    {
        var (world, m) = Stage();
        using var _w = world;
        m.ChangeMode(UIScreen.UIScreenType.GameRespawnUI);
        world.Run(0.3f);
        Assert.False(KeyboardMouseControls.HudActive);

        m.ChangeMode(UIScreen.UIScreenType.GameMainUI);
        world.Run(0.3f);
        Assert.True(KeyboardMouseControls.HudActive);
        Assert.False(KeyboardMouseControls.PopupOpen);
        Assert.Equal(1f, Time.TimeScale);

        // Back on the HUD opens the pause screen, and Back on the pause screen returns to the HUD,
        // with the time scale going from 1 to 0 and back to 1.
        m.GoBack();
        world.Run(0.3f);
        Assert.True(Shown(m, UIScreen.UIScreenType.GamePauseUI));
        Assert.False(Shown(m, UIScreen.UIScreenType.GameMainUI));
        Assert.False(KeyboardMouseControls.HudActive);
        Assert.Equal(0f, Time.TimeScale);

        m.GoBack();
        world.Run(0.3f);
        Assert.True(Shown(m, UIScreen.UIScreenType.GameMainUI));
        Assert.True(KeyboardMouseControls.HudActive);
        Assert.Equal(1f, Time.TimeScale);

        // The popup is built by hand under the manager's entity, and it gets a step to start up
        // before it is activated.
        var popupEntity = Canvas.Create("Settings", 30, m.Entity).Entity;
        popupEntity.Add(new CanvasGroup());
        var popup = popupEntity.Add(new UISingleScreenBase());
        world.Step();
        popup.ActivateScreen();
        world.Step();
        Assert.True(KeyboardMouseControls.PopupOpen);
        popup.DeactivateScreen();
        world.Step();
        Assert.False(KeyboardMouseControls.PopupOpen);
    }

    /// <summary>
    /// Leaving the HUD hides its canvas but keeps its entity active, so components under it remain
    /// enabled. Other screens differ: the respawn screen's entity is inactive while it is not
    /// shown.
    /// </summary>
    [Fact]
    public void The_hud_is_only_switched_off_so_its_stick_pad_and_radar_stay_enabled()
    {
        var (world, m) = Stage();
        using var _w = world;
        m.ChangeMode(UIScreen.UIScreenType.GamePauseUI);
        world.Run(0.3f);
        var hud = m.FindScreen(UIScreen.UIScreenType.GameMainUI)!;
        Assert.True(hud.Entity.ActiveInHierarchy);
        Assert.False(hud.canvas!.Shown);
        Assert.True(hud.Entity.GetInChildren<JoystickAdvanced>()!.IsActiveAndEnabled);
        Assert.True(hud.Entity.GetInChildren<MyTouchPad>()!.IsActiveAndEnabled);
        Assert.True(hud.Entity.GetInChildren<Radar>()!.IsActiveAndEnabled);
        Assert.False(m.FindScreen(UIScreen.UIScreenType.GameRespawnUI)!.Entity.ActiveSelf);
    }

    /// <summary>
    /// These screens are left by their own buttons or by the match, so Back must neither reveal the
    /// HUD nor change the active screen.
    /// </summary>
    [Theory]
    [InlineData(UIScreen.UIScreenType.GameRespawnUI)]
    [InlineData(UIScreen.UIScreenType.GameOverUI)]
    [InlineData(UIScreen.UIScreenType.GameMissionCompleteUI)]
    public void Back_does_nothing_on_the_respawn_and_result_screens(UIScreen.UIScreenType type)
    {
        var (world, m) = Stage();
        using var _w = world;
        m.ChangeMode(type);
        world.Run(0.3f);
        m.GoBack();
        world.Run(0.3f);
        Assert.Equal(type, m.activeUiScreen!.screenType);
        Assert.False(Shown(m, UIScreen.UIScreenType.GameMainUI));
        Assert.False(KeyboardMouseControls.HudActive);
    }

    [Fact]
    public void The_result_shows_win_or_loss_the_crystals_paid_and_offline_the_restart_and_next_mission()
    {
        var (world, m) = Stage();
        using var _w = world;
        var result = (UIScreenGameOver)m.FindScreen(UIScreen.UIScreenType.GameOverUI)!;
        // The outcome is handed over before the screen is opened, and the panels and texts are
        // checked once it has come up.
        result.win = true;
        result.crystalsPaid = 2;
        m.ChangeMode(UIScreen.UIScreenType.GameOverUI);
        world.Run(0.3f);
        Assert.True(result.winnerPanel!.ActiveSelf);
        Assert.False(result.looserPanel!.ActiveSelf);
        Assert.Equal("+2", result.crystalsText!.Value);
        // Restart and next mission show here because Stage put the match offline.
        Assert.True(result.restartButton!.ActiveSelf);
        Assert.True(result.nextMissionButton!.ActiveSelf);
    }

    /// <summary>
    /// Team 1 must give the blue button, and the switch button shows because the mode has teams.
    /// With no respawns left to count, the counter's whole entity is hidden, not just emptied.
    /// </summary>
    [Fact]
    public void The_respawn_screen_colours_its_button_by_team_in_team_modes_and_hides_the_count_with_none_left()
    {
        var (world, m) = Stage();
        using var _w = world;
        var respawn = (UIScreenRespawn)m.FindScreen(UIScreen.UIScreenType.GameRespawnUI)!;
        PlayerSpawner.MyGameMode = PlayerSpawner.GameMode.TeamDeathmatch;
        // The set-up reads the mode's flags with the mode; the switch button leaves modes without teams.
        PlayerSpawner.teamBasedGameMode = true;
        PlayerSpawner.TeamId = 1;
        m.ChangeMode(UIScreen.UIScreenType.GameRespawnUI);
        world.Run(0.3f);
        Assert.Equal(respawn.respawnButtonColorBlue, respawn.respawnButtonImage!.Color);
        Assert.True(respawn.switchTeamButton!.ActiveSelf);
        Assert.False(respawn.respawnsLeftCount!.Entity.ActiveSelf);
        Assert.False(respawn.gameRestartingTextGo!.ActiveSelf);

        // Changing team uses up the offer: the switch button goes at once. The 1 stored below
        // records that a change was made; it is not the team number, which is 0 here.
        respawn.ChangeTeam(0);
        Assert.False(respawn.switchTeamButton.ActiveSelf);
        Assert.Equal(1, Preferences.GetInt(UIScreenRespawn.TeamChangedKey));
    }
}
