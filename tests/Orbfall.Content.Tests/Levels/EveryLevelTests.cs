/*
 * Puts every scene named in LevelScenes.Names through the same checks, then tests features that
 * belong to single levels: the polar station's deck and border, and the refinery's weather. The
 * shared theories take their scenes from Levels, so a name added to that list is tested without a
 * change here. LevelWorld.Load opens a fresh world for each case and LevelWorld.Markers gathers
 * the points to check. The map test loads no level and reads the textures straight from SceneRows.
 */
using Orbfall.Game;

namespace Orbfall.Content.Tests.Levels;

/// <summary>What every match level owes the modes and the player: markers on reachable ground, a look and a border.</summary>
public class EveryLevelTests
{
    public static TheoryData<string> Levels => new(LevelScenes.Names);

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_marker_of_every_mode_stands_on_ground_reachable_on_foot(string scene)
    {
        using var world = LevelWorld.Load(scene);
        Assert.True(NavMesh.IsBaked);
        Assert.True(Scenes.FindAllWithTag(LevelKit.RespawnTag).Count >= 8);
        Assert.NotNull(SpawnPosition.GetSpawnPosition(SpawnPosition.SpawnPositionType.BaseDefence));
        Assert.NotNull(SpawnPosition.GetPlayerEscortSpawnPosition());
        Assert.NotEmpty(SpawnPosition.GetSpawnPositions(SpawnPosition.SpawnPositionType.EnemyDefence, 0));
        int stops = WaypointEscort.waypointEscortList.Count;
        Assert.True(stops >= 2, "the escort route needs at least two stops");
        // Stages count from 1, so a route with three stops needs enemies for stages 1 and 2, and
        // the first stop needs none.
        for (int stage = 1; stage < stops; stage++)
            Assert.NotEmpty(SpawnPosition.GetSpawnPositions(SpawnPosition.SpawnPositionType.EnemyEscort, stage));

        var from = Scenes.FindByName("PlayerSpawnPosPVE")!.Position;
        var path = new NavPath();
        // Faults are gathered and reported together at the end, so one run names all the badly
        // placed markers instead of stopping at the first.
        var problems = new List<string>();
        foreach (var m in LevelWorld.Markers())
        {
            var at = m.Position;
            // The tests run from coarse to fine, and a marker is reported for the first one it
            // fails. A marker hanging 0.5 m over the ground is found by the 1 m sample but fails
            // the 0.3 m height limit. The path comes last and its status is checked too, since a
            // path that stops short of the marker is not enough.
            if (!NavMesh.SamplePosition(at, out var hit, 1f)) problems.Add($"{m.Name} at {at} is off the walkable ground");
            else if (Vector2.Distance(new(at.X, at.Z), new(hit.Position.X, hit.Position.Z)) > 0.3f || MathF.Abs(at.Y - hit.Position.Y) > 0.3f)
                problems.Add($"{m.Name} at {at} is {hit.Position - at} from the nearest walkable ground");
            else if (!NavMesh.CalculatePath(from, at, path) || path.Status != NavPathStatus.Complete)
                problems.Add($"{m.Name} at {at} cannot be reached from the player spawn ({path.Status})");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_has_its_look_music_border_and_a_switchboard_for_its_weather(string scene)
    {
        using var world = LevelWorld.Load(scene);
        Assert.NotNull(RenderSettings.Sun);
        // The null-conditional chain turns a missing manager or track into a failed assertion
        // instead of an exception.
        Assert.NotNull(MusicManager.instance?.regularMusic?.Clip);
        Assert.NotNull(SceneCustomizationData.instance?.baseBodyMaterial);
        Assert.Equal(4, Scenes.FindAll<BorderVisualiser>().Count);
        Assert.Equal(8, Scenes.FindAll<BorderVisualiserAssist>().Count);
        Assert.NotNull(Scenes.Find<GraphicsSettingsHelper>());
        Assert.NotNull(SceneLoader.Instance.GetSceneDataByName(scene)?.mapSprite);
    }

    [Fact]
    public void Each_level_has_a_map_of_its_own_plan_with_the_bases_in_team_colours()
    {
        var maps = SceneRows.Rows.Where(r => LevelScenes.Names.Contains(r.sceneName)).Select(r => r.mapSprite!.Texture).ToList();
        // Equal counts rule out a level with no row or with two rows before any pixel is read.
        Assert.Equal(LevelScenes.Names.Length, maps.Count);
        // Drawn 124 m across (the border and 6 m beyond it), north up: the west base's ring, 3.2 drawing units (of 100) round it.
        static (int X, int Y) Pixel(float x, float z) => ((int)((x + 62f) / 124f * 256f), (int)((62f - z) / 124f * 256f));
        foreach (var map in maps)
        {
            // 3.2 drawing units of 1.24 m are about 3.97 m, so the point is x = -42.03, z = 0.
            // Pixel turns that into (19.97 / 124 * 256, 62 / 124 * 256), which is pixel (41, 128).
            // This holds for maps 256 pixels on a side.
            var (x, y) = Pixel(-46f + 3.2f * 1.24f, 0f);
            var ring = map.GetPixel(x, y);
            Assert.True(ring.R > ring.B + 0.2f, $"no red ring round the west base on {map.Name}: {ring}");
        }
        // Different plans: the same spot off the lanes is drawn differently somewhere on every pair of maps.
        for (int i = 0; i < maps.Count; i++)
            for (int j = i + 1; j < maps.Count; j++)
                Assert.True(Differ(maps[i], maps[j]), $"{maps[i].Name} and {maps[j].Name} look alike");
    }

    /// <summary>
    /// Compares every fourth pixel in both directions, so a 256 by 256 map gives 4096 samples, and
    /// more than 200 of them, about 5 percent, must differ. The loops run over the size of the
    /// first texture, so both are expected to be equally large.
    /// </summary>
    static bool Differ(Texture a, Texture b)
    {
        int differing = 0;
        for (int y = 0; y < a.Height; y += 4)
            for (int x = 0; x < a.Width; x += 4)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                // The channel differences are summed, so a clear change in one channel counts as
                // much as a slight one in all three. Alpha is left out.
                if (MathF.Abs(p.R - q.R) + MathF.Abs(p.G - q.G) + MathF.Abs(p.B - q.B) > 0.3f) differing++;
            }
        return differing > 200;
    }

    [Fact]
    public void On_the_polar_deck_a_robot_steps_on_metal_and_at_the_edge_the_border_rises()
    {
        using var world = LevelWorld.Load(PolarStationLevel.SceneName);
        world.Run(0.5f);
        Scenes.Find<GameManager>()!.RespawnPlayer();
        world.Step(10);
        var robot = PlayerSpawner.myActivePlayer!;
        var steps = robot.Get<HumanFootSteps>()!;
        // The metal deck is expected to report the Stone surface type. A robot standing in no zone
        // gives null here and fails as well.
        Assert.Equal(FootStepSurfaceZone.SurfaceType.Stone, steps.footStepSurfaceZone?.surfaceType);
        Assert.All(Scenes.FindAll<BorderVisualiser>(), b => Assert.False(b.visible));

        // Off the deck onto the snow, then up to the south edge in its middle, where one side's band shows.
        robot.Position = new Vector3(0f, 0f, -52f);
        world.Step(10);
        // At x = 0 the robot is far from the east and west sides, so one band is expected; near a
        // corner two sides could be close at once.
        var shown = Scenes.FindAll<BorderVisualiser>().Where(b => b.visible).ToList();
        Assert.Single(shown);
        Assert.True(shown[0].borderParticleSystem!.EmissionEnabled);
        // Moving 22 m back inside shows that the band is hidden again and does not stay on once it
        // has been triggered.
        robot.Position = new Vector3(0f, 0f, -30f);
        world.Step(10);
        Assert.All(Scenes.FindAll<BorderVisualiser>(), b => Assert.False(b.visible));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_refinerys_rain_and_storm_follow_the_graphics_level(int quality, bool on)
    {
        using var world = LevelWorld.Load(RefineryYardLevel.SceneName);
        // The level is set after the scene has loaded, so the weather has to follow a change made
        // while the match is running.
        SettingsManager.SetGraphics(quality);
        world.Run(1f);
        Assert.Equal(on, Scenes.Find<WeatherManager>()!.Enabled);
        // The pattern counts a storm that is missing and one that is switched off alike as not on.
        Assert.Equal(on, Scenes.FindByName("Storm") is { ActiveSelf: true });
    }
}
