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
        for (int stage = 1; stage < stops; stage++)
            Assert.NotEmpty(SpawnPosition.GetSpawnPositions(SpawnPosition.SpawnPositionType.EnemyEscort, stage));

        var from = Scenes.FindByName("PlayerSpawnPosPVE")!.Position;
        var path = new NavPath();
        var problems = new List<string>();
        foreach (var m in LevelWorld.Markers())
        {
            var at = m.Position;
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
        Assert.NotNull(MusicManager.instance?.regularMusic?.Clip);
        Assert.NotNull(SceneCustomizationData.instance?.baseBodyMaterial);
        Assert.Equal(4, Scenes.FindAll<BorderVisualiser>().Count);
        Assert.Equal(8, Scenes.FindAll<BorderVisualiserAssist>().Count);
        Assert.NotNull(Scenes.Find<GraphicsSettingsHelper>());
        Assert.NotNull(SceneLoader.Instance.GetSceneDataByName(scene));
    }
}
