namespace Orbfall.Content;

using Difficulty = PlayerSpawner.Difficulty;
using GameMode = PlayerSpawner.GameMode;

/// <summary>The campaign: one builder and the rows of the single-player missions, in map order.</summary>
public static class MissionRows
{
    public const string DesertOutpost = "game_level0";

    public static readonly MissionRow[] Rows =
    [
        // id, name, scene, place, mode, difficulty, after, enemies, power, tier, waves, boss every, reward, map point
        new(0, "Mission0Name", DesertOutpost, LevelTheme.DesertOutpost, GameMode.Survive, Difficulty.Easy, -1, 4, 10, 1, 3, 3, 5, new(-210f, -60f)),
        new(1, "Mission1Name", DesertOutpost, LevelTheme.DesertOutpost, GameMode.Defence, Difficulty.Medium, 0, 5, 14, 1, 3, 5, 8, new(0f, 100f)),
        new(2, "Mission2Name", DesertOutpost, LevelTheme.DesertOutpost, GameMode.Survive, Difficulty.Hard, 1, 12, 36, 2, 7, 4, 12, new(210f, -50f)),
    ];

    static MissionData[]? singleplayer;

    /// <summary>The missions of the container and the mission map, each linked to the one that opens it.</summary>
    public static MissionData[] Singleplayer => singleplayer ??= Build();

    static MissionData[] Build()
    {
        var missions = Rows.Select(Mission).ToArray();
        for (int i = 0; i < Rows.Length; i++)
            missions[i].availableAfterMission = Array.Find(missions, m => m.id == Rows[i].After);
        return missions;
    }

    static MissionData Mission(MissionRow row) => new()
    {
        id = row.Id,
        missionName = row.Name,
        sceneData = Scene(row),
        gameMode = row.Mode,
        difficulty = row.Difficulty,
        availableOnStart = row.After < 0,
        startEnemyCount = row.Enemies,
        startEnemyPower = row.Power,
        startEnemyTier = row.Tier,
        maxWaveNum = row.Waves,
        bossWaveEvery = row.BossEvery,
        currencyReward = row.Reward,
    };

    /// <summary>The level's entry in the scene list, so the mission shares its title and pictures; a level not yet in
    /// the list is named alone, which the mission map refuses to start.</summary>
    static SceneData Scene(MissionRow row)
    {
        var scene = Array.Find(SceneRows.Rows, s => s.sceneName == row.Scene) ?? new SceneData { sceneName = row.Scene, sceneTitle = PlaceTitle(row.Place) };
        scene.mapSprite ??= MissionPictures.Level(row.Place);
        return scene;
    }

    public static string PlaceTitle(LevelTheme place) => "MissionPlace" + place;
}
