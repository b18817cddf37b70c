/*
 * Checks the campaign map: which missions are open, how stars and the newly opened glow appear,
 * how the map glides to a pressed mission, and what starting a mission stores and loads. OpenMap
 * gives each test a profile of its own, runs the test's set-up, loads the menu and presses the
 * campaign button. Progress lives in Preferences, under one key for a mission's rating and another
 * for a glow already shown, so a test describes a player by writing those before the menu loads.
 * Later visits within a test go through Reopen or the menu's ChangeMode, which keep the same
 * scene.
 */
namespace Orbfall.Game.Tests;

public sealed class MissionMapTests
{
    /// <summary>
    /// The callback runs after the profile is set and before the menu scene loads, because ratings
    /// written later would come too late for the map's first opening. After the press only one step
    /// is taken, so tests can time the glow almost from its start.
    /// </summary>
    static (TestWorld World, MissionsManager Map) OpenMap(Action? before = null)
    {
        var world = CoreWorld.Create();
        // A profile of its own: the menu's cloud sync would otherwise merge the ratings of whatever last played here.
        string profile = Path.Combine(Path.GetTempPath(), "orbfall-missions-" + Guid.NewGuid().ToString("N"));
        // The path goes through the serializer so that its backslashes and quotes are escaped;
        // pasted in raw, a Windows path would break the JSON.
        Settings.LoadText($$"""{ "gameServices": { "profileFolder": {{System.Text.Json.JsonSerializer.Serialize(profile)}} } }""");
        Preferences.SetInt(BootKeys.ConsentAnswered, 1);
        before?.Invoke();
        Scenes.LoadNow(BootKeys.MenuScene);
        world.Step(4);
        world.Run(0.3f);
        MenuWorld.ButtonNamed("MenuCampaign").OnClick.Invoke();
        world.Step();
        return (world, Scenes.Find<MissionsManager>()!);
    }

    /// <summary>
    /// The wait lets the map close fully before it is opened again, and the single step at the end
    /// leaves the caller at the start of the new visit.
    /// </summary>
    static void Reopen(TestWorld world, MenuManager menu)
    {
        menu.ChangeMode(UIScreen.UIScreenType.MenuMainUI);
        world.Run(0.3f);
        menu.ChangeMode(UIScreen.UIScreenType.MenuLevelSelectUI);
        world.Step();
    }

    /// <summary>
    /// Looks up by mission id, not by position in the list, and throws if the map has no such
    /// mission.
    /// </summary>
    static LevelButton Mission(MissionsManager map, int id) => map.levelButtons.First(b => b.missionData!.id == id);

    /// <summary>
    /// Locked means both signs at once: the lock picture is shown and the button cannot be pressed.
    /// </summary>
    static bool Locked(LevelButton b) => b.lockedImage!.Entity.ActiveSelf && !b.Entity.Get<Button>()!.Interactable;

    [Fact]
    public void A_fresh_player_sees_the_first_mission_open_and_selected_and_the_rest_locked_and_stored_as_unplayable()
    {
        var (world, map) = OpenMap();
        using var _w = world;
        var first = Mission(map, 0);
        Assert.Equal(UIScreen.UIScreenType.MenuLevelSelectUI, Scenes.Find<MenuManager>()!.Active());
        Assert.Equal((0, true, false), (first.rating, first.available, Locked(first)));
        Assert.All(map.levelButtons.Where(b => b != first), b => Assert.True(Locked(b)));
        // Unlocking by the start flag is shown, not stored.
        Assert.All(map.levelButtons, b => Assert.Equal(-1, Preferences.GetInt(MissionDataContainer.RatingKey(b.missionData!.id), 5)));
        Assert.Same(first, map.selectedLevelButton);
        Assert.Equal(first.selectedColor, first.Entity.Get<Image>()!.Color);
        // The map moves opposite to the mission's place to bring it to the centre: a mission at
        // (100, -40) puts the map at (-100, 40). The marker sits on the map, so it takes the
        // mission's own position.
        Assert.Equal(-first.mapCoordsTransform!.AnchoredPosition, map.mapRectTransform!.AnchoredPosition);
        Assert.Equal(first.mapCoordsTransform.AnchoredPosition, map.markerRectTransform!.AnchoredPosition);
        // The campaign opens with the tutorial on its training ground.
        Assert.Equal("Mode: 教程", map.modeText!.Value);
        Assert.Equal("Difficulty: 简单", map.difficultyText!.Value);
        Assert.Equal("BOOT CAMP", map.missionTitleText!.Value);
        Assert.Equal("TRAINING GROUND", map.placeText!.Value);
        Assert.NotNull(map.levelPicture!.Sprite);
        // A mission with no rating image counts the same as one whose image is switched off.
        Assert.False(Mission(map, 1).ratingImage?.Enabled ?? false);
    }

    /// <summary>
    /// The glow is sampled at about 0.15 s, 1.05 s and 1.95 s: half lit, half lit again, then gone.
    /// The key that silences it is written only once the flash has played out, so it still reads 0
    /// at the second sample.
    /// </summary>
    [Fact]
    public void A_newly_opened_mission_flashes_its_glow_in_and_out_once_and_stays_quiet_on_later_visits()
    {
        var (world, map) = OpenMap();
        using var _w = world;
        var menu = Scenes.Find<MenuManager>()!;
        var glow = Mission(map, 0).unlockedImage!;
        var group = glow.Entity.Get<CanvasGroup>()!;
        world.Run(0.15f);
        Assert.True(glow.Entity.ActiveInHierarchy);
        Assert.True(glow.Enabled);
        Assert.InRange(group.Alpha, 0.4f, 0.6f);
        world.Run(0.9f);
        Assert.InRange(group.Alpha, 0.4f, 0.6f);
        Assert.Equal(0, Preferences.GetInt("m0unl"));
        world.Run(0.9f);
        Assert.False(glow.Entity.ActiveSelf);
        Assert.Equal(1, Preferences.GetInt("m0unl"));
        Reopen(world, menu);
        world.Run(0.1f);
        Assert.False(glow.Entity.ActiveSelf);
    }

    /// <summary>
    /// Leaving after 0.5 s stops the flash before its key is written, so the next visit still
    /// treats the mission as newly opened.
    /// </summary>
    [Fact]
    public void A_flash_cut_short_by_leaving_the_map_plays_again_on_the_next_visit()
    {
        var (world, map) = OpenMap();
        using var _w = world;
        var menu = Scenes.Find<MenuManager>()!;
        var glow = Mission(map, 0).unlockedImage!;
        world.Run(0.5f);
        menu.ChangeMode(UIScreen.UIScreenType.MenuMainUI);
        world.Run(0.3f);
        Assert.False(glow.Enabled);
        Assert.Equal(0, Preferences.GetInt("m0unl"));
        menu.ChangeMode(UIScreen.UIScreenType.MenuLevelSelectUI);
        world.Run(0.15f);
        Assert.True(glow.Enabled && glow.Entity.ActiveInHierarchy);
    }

    /// <summary>
    /// The player has two stars on mission 0 and has already seen its glow. That opens mission 1,
    /// which is selected and glows, while mission 2 stays locked.
    /// </summary>
    [Fact]
    public void Winning_a_mission_shows_its_stars_and_opens_and_selects_the_next()
    {
        var (world, map) = OpenMap(() =>
        {
            Preferences.SetInt("m0", 2);
            Preferences.SetInt("m0unl", 1);
        });
        using var _w = world;
        var won = Mission(map, 0);
        var next = Mission(map, 1);
        // A star is 32 units wide, so two stars give a strip of 64, and three give 96 in the test
        // below. A won mission no longer counts as available, though it is not shown as locked.
        Assert.Equal((false, 64f, true), (won.available, won.ratingImageTransform!.SizeDelta.X, won.ratingImage!.Enabled));
        Assert.Equal(won.completedColor, won.Entity.Get<Image>()!.Color);
        Assert.Equal((true, false), (next.available, Locked(next)));
        Assert.True(Locked(Mission(map, 2)));
        Assert.Same(next, map.selectedLevelButton);
        Assert.Equal("Mode: 生存", map.modeText!.Value);
        Assert.Equal("Difficulty: 简单", map.difficultyText!.Value);
        world.Run(0.1f);
        Assert.True(next.unlockedImage!.Entity.ActiveInHierarchy);
        Assert.False(won.unlockedImage!.Entity.ActiveSelf);
    }

    /// <summary>
    /// With every mission rated there is no open one left to select, so the map stays at its zero
    /// position until a button is pressed.
    /// </summary>
    [Fact]
    public void With_every_open_mission_won_nothing_is_preselected_and_a_press_glides_the_map_restarting_for_a_second_press()
    {
        var (world, map) = OpenMap(() =>
        {
            foreach (var mission in MissionRows.Rows) Preferences.SetInt(MissionDataContainer.RatingKey(mission.Id), mission.Id == 1 ? 3 : 2);
        });
        using var _w = world;
        Assert.Null(map.selectedLevelButton);
        Assert.Equal(Vector2.Zero, map.mapRectTransform!.AnchoredPosition);
        Assert.Equal(96f, Mission(map, 1).ratingImageTransform!.SizeDelta.X);

        Mission(map, 1).Entity.Get<Button>()!.OnClick.Invoke();
        Assert.True(map.moveCorRunning);
        world.Run(0.5f);
        var midway = map.mapRectTransform.AnchoredPosition;
        var target1 = -Mission(map, 1).mapCoordsTransform!.AnchoredPosition;
        // The map set out from zero, so being nearer than the target's full length means it has
        // moved towards it, and not being equal means it has not arrived.
        Assert.True(Vector2.Distance(midway, target1) < target1.Length() && midway != target1);

        Mission(map, 2).Entity.Get<Button>()!.OnClick.Invoke();
        // The second press, made in mid-glide, puts the timer back to about zero and swaps the
        // target, so the map travels on from where it is. The 1.1 s that follow cover the whole
        // glide.
        Assert.True(map.moveCorTime < 0.02f);
        var target2 = -Mission(map, 2).mapCoordsTransform!.AnchoredPosition;
        Assert.Equal(target2, map.targetMapCoordinates);
        world.Run(1.1f);
        Assert.False(map.moveCorRunning);
        // The glide may stop just short of the exact spot, so the check allows two units.
        Assert.True(Vector2.Distance(map.mapRectTransform.AnchoredPosition, target2) < 2f);
        Assert.Equal("OUTPOST WALL", map.missionTitleText!.Value);
    }

    [Fact]
    public void A_locked_mission_ignores_a_press()
    {
        var (world, map) = OpenMap();
        using var _w = world;
        // Called directly on the button's component, because a locked button is not interactable;
        // the refusal must come from the method itself.
        Mission(map, 2).LeadLevel();
        Assert.Same(Mission(map, 0), map.selectedLevelButton);
        Assert.False(map.moveCorRunning);
    }

    /// <summary>
    /// Runs once from the menu's own state and once for a player already in another offline room,
    /// which must be kept and not replaced.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Starting_a_mission_stores_it_goes_offline_in_the_offline_room_and_loads_its_level(bool alreadyInRoom)
    {
        var (world, map) = OpenMap(() =>
        {
            // One star on mission 0 is enough to open mission 1, which the map then selects by
            // itself.
            Preferences.SetInt("m0", 1);
            Preferences.SetInt("m0unl", 1);
        });
        using var _w = world;
        // An empty level is registered where the real one is absent, so the load at the end has a
        // scene to reach.
        if (!Scenes.Exists(MissionRows.DesertOutpost))
            Scenes.Register(MissionRows.DesertOutpost, _ => Scenes.AddRoot(new Entity("Level")));
        if (alreadyInRoom)
        {
            // The menu's backdrop match sits in the offline room: the player has gone on to a room of another name.
            Services.Tarnlink.LeaveRoom();
            // Leaving takes effect over a frame, so a step comes before the new room is created.
            world.Step();
            Services.Tarnlink.OfflineMode = true;
            Services.Tarnlink.CreateRoom(new Net.RoomOptions { Name = "practice" });
        }
        Assert.Same(Mission(map, 1), map.selectedLevelButton);
        map.startMissionButton!.Get<Button>()!.OnClick.Invoke();
        Assert.Equal((1, (int)PlayerSpawner.GameMode.Survive), (Preferences.GetInt("ActiveMission"), Preferences.GetInt("GameMode")));
        Assert.True(Services.Tarnlink.OfflineMode);
        Assert.Equal(alreadyInRoom ? "practice" : "oflineRoom", Services.Tarnlink.CurrentRoom!.Name);
        Assert.Same(Mission(map, 1).missionData, MissionDataContainer.GetMissionData());
        // Allows up to 60 steps for the level to become the active scene.
        world.StepUntilScene(MissionRows.DesertOutpost, 60);
    }

    /// <summary>
    /// Starting must check for the level before it changes anything: after the warning no active
    /// mission is stored, the session has not gone offline and the loading flag is down, so the
    /// player can go on using the map.
    /// </summary>
    [Fact]
    public void Starting_a_mission_whose_level_is_missing_warns_and_stays_on_the_map()
    {
        var (world, map) = OpenMap();
        using var _w = world;
        // The case needs the level to be absent, so where it is registered the test ends here.
        if (Scenes.Exists(MissionRows.DesertOutpost)) return;
        map.LeadLevel();
        world.Run(1f);
        Assert.Contains(world.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains(MissionRows.DesertOutpost));
        Assert.Equal(BootKeys.MenuScene, Scenes.Active.Name);
        Assert.False(Preferences.HasKey("ActiveMission"));
        Assert.False(Services.Tarnlink.OfflineMode);
        Assert.False(map.loadingScene);
    }
}
