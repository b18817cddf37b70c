namespace Orbfall.Content;

using Difficulty = PlayerSpawner.Difficulty;
using GameMode = PlayerSpawner.GameMode;
using Theme = LevelTheme;

/// <summary>The campaign: one builder and the rows of the single-player missions, in map order, and the three online mission rows.</summary>
public static class MissionRows
{
    public const string Tutorial = "game_tutorial";
    public const string DesertOutpost = "game_level0", PolarStation = "game_level1", RefineryYard = "game_level2";
    public const string AlienCanyon = "game_level3", Harbour = "game_level4", RuinedCity = "game_level5";

    // The map is a snake of six columns and five rows, left to right, then back.
    static Vector2 At(int id)
    {
        int row = id / 6, col = id % 6;
        if (row % 2 == 1) col = 5 - col;
        return new Vector2(-500f + col * 200f, 360f - row * 180f);
    }

    // Each mission opens the next. Rewards grow about a crystal a mission; the armory's prices are of the same scale,
    // so a player who wins buys something new every mission or two. Escorts keep to tier 2: every unit of a leg shoots
    // the carrier from the moment it lands, and tier 3 brings it down before a player can clear the first leg. The
    // long wave fights start at tier 2 too: their tier climbs with the waves, and tier 4 units, healed as they come,
    // outlast a player's gun at this point of the campaign.
    public static readonly MissionRow[] Rows =
    [
        // id, name, scene, place, mode, difficulty, after, enemies, power, tier, waves, boss every, reward, map point[, seconds, points]
        new(0, "Mission0Name", Tutorial, Theme.DesertOutpost, GameMode.Tutorial, Difficulty.Easy, -1, 0, 0, 1, 1, 5, 5, At(0)),
        new(1, "Mission1Name", DesertOutpost, Theme.DesertOutpost, GameMode.Survive, Difficulty.Easy, 0, 3, 8, 1, 3, 3, 6, At(1)),
        new(2, "Mission2Name", DesertOutpost, Theme.DesertOutpost, GameMode.Defence, Difficulty.Easy, 1, 5, 14, 1, 3, 5, 8, At(2)),
        new(3, "Mission3Name", DesertOutpost, Theme.DesertOutpost, GameMode.Training, Difficulty.Easy, 2, 0, 0, 1, 1, 5, 8, At(3), 120f, 500),
        new(4, "Mission4Name", DesertOutpost, Theme.DesertOutpost, GameMode.Escort, Difficulty.Easy, 3, 3, 9, 1, 0, 10, 10, At(4)),
        new(5, "Mission5Name", DesertOutpost, Theme.DesertOutpost, GameMode.CoopAssault, Difficulty.Medium, 4, 5, 15, 1, 0, 5, 12, At(5)),
        new(6, "Mission6Name", PolarStation, Theme.PolarStation, GameMode.Single, Difficulty.Medium, 5, 5, 14, 1, 4, 4, 12, At(6)),
        new(7, "Mission7Name", PolarStation, Theme.PolarStation, GameMode.Survive, Difficulty.Medium, 6, 6, 16, 1, 5, 5, 14, At(7)),
        new(8, "Mission8Name", PolarStation, Theme.PolarStation, GameMode.Defence, Difficulty.Medium, 7, 6, 16, 1, 4, 4, 14, At(8)),
        new(9, "Mission9Name", PolarStation, Theme.PolarStation, GameMode.Escort, Difficulty.Medium, 8, 4, 12, 1, 0, 10, 16, At(9)),
        new(10, "Mission10Name", RefineryYard, Theme.RefineryYard, GameMode.Training, Difficulty.Medium, 9, 0, 0, 1, 1, 5, 14, At(10), 150f, 500),
        new(11, "Mission11Name", RefineryYard, Theme.RefineryYard, GameMode.Survive, Difficulty.Medium, 10, 6, 20, 2, 5, 5, 18, At(11)),
        new(12, "Mission12Name", RefineryYard, Theme.RefineryYard, GameMode.CoopAssault, Difficulty.Medium, 11, 4, 12, 2, 0, 5, 20, At(12)),
        new(13, "Mission13Name", RefineryYard, Theme.RefineryYard, GameMode.Single, Difficulty.Medium, 12, 6, 20, 2, 5, 5, 20, At(13)),
        new(14, "Mission14Name", AlienCanyon, Theme.AlienCanyon, GameMode.Defence, Difficulty.Medium, 13, 6, 22, 2, 5, 5, 22, At(14)),
        new(15, "Mission15Name", AlienCanyon, Theme.AlienCanyon, GameMode.Escort, Difficulty.Hard, 14, 4, 12, 2, 0, 10, 24, At(15)),
        new(16, "Mission16Name", AlienCanyon, Theme.AlienCanyon, GameMode.Survive, Difficulty.Hard, 15, 7, 24, 2, 6, 3, 24, At(16)),
        new(17, "Mission17Name", AlienCanyon, Theme.AlienCanyon, GameMode.Training, Difficulty.Hard, 16, 0, 0, 1, 1, 5, 20, At(17), 150f, 600),
        new(18, "Mission18Name", Harbour, Theme.Harbour, GameMode.CoopAssault, Difficulty.Hard, 17, 5, 15, 2, 0, 5, 26, At(18)),
        new(19, "Mission19Name", Harbour, Theme.Harbour, GameMode.Single, Difficulty.Hard, 18, 7, 26, 2, 6, 6, 26, At(19)),
        new(20, "Mission20Name", Harbour, Theme.Harbour, GameMode.Defence, Difficulty.Hard, 19, 7, 26, 2, 6, 6, 28, At(20)),
        new(21, "Mission21Name", Harbour, Theme.Harbour, GameMode.Escort, Difficulty.Hard, 20, 5, 15, 2, 0, 10, 30, At(21)),
        new(22, "Mission22Name", RuinedCity, Theme.RuinedCity, GameMode.Survive, Difficulty.Hard, 21, 8, 30, 2, 7, 4, 32, At(22)),
        new(23, "Mission23Name", RuinedCity, Theme.RuinedCity, GameMode.Defence, Difficulty.Hard, 22, 8, 30, 2, 7, 4, 34, At(23)),
        new(24, "Mission24Name", RuinedCity, Theme.RuinedCity, GameMode.CoopAssault, Difficulty.Hard, 23, 6, 18, 3, 0, 5, 36, At(24)),
        new(25, "Mission25Name", RuinedCity, Theme.RuinedCity, GameMode.Training, Difficulty.Hard, 24, 0, 0, 1, 1, 5, 28, At(25), 180f, 700),
        new(26, "Mission26Name", DesertOutpost, Theme.DesertOutpost, GameMode.Escort, Difficulty.Hard, 25, 4, 12, 2, 0, 10, 38, At(26)),
        new(27, "Mission27Name", PolarStation, Theme.PolarStation, GameMode.Single, Difficulty.Hard, 26, 9, 34, 2, 8, 4, 40, At(27)),
        new(28, "Mission28Name", AlienCanyon, Theme.AlienCanyon, GameMode.CoopAssault, Difficulty.Hard, 27, 7, 21, 3, 0, 5, 42, At(28)),
        new(29, "Mission29Name", DesertOutpost, Theme.DesertOutpost, GameMode.Survive, Difficulty.Hard, 28, 9, 36, 2, 8, 4, 50, At(29)),
    ];

    /// <summary>The online co-operative matches by the room's difficulty: easy, medium and hard.</summary>
    public static readonly MissionRow[] OnlineRows =
    [
        new(0, "MissionOnline0Name", DesertOutpost, Theme.DesertOutpost, GameMode.Survive, Difficulty.Easy, -1, 6, 20, 1, 10, 5, 10, Vector2.Zero, 300f, 3000),
        new(1, "MissionOnline1Name", DesertOutpost, Theme.DesertOutpost, GameMode.Survive, Difficulty.Medium, -1, 8, 28, 2, 15, 5, 20, Vector2.Zero, 420f, 5000),
        new(2, "MissionOnline2Name", DesertOutpost, Theme.DesertOutpost, GameMode.Survive, Difficulty.Hard, -1, 10, 40, 3, 20, 5, 30, Vector2.Zero, 540f, 8000),
    ];

    static MissionData[]? singleplayer, multiplayer;

    /// <summary>The missions of the container and the mission map, each linked to the one that opens it.</summary>
    public static MissionData[] Singleplayer => singleplayer ??= Build(Rows);

    /// <summary>The online missions, chosen by the room's difficulty.</summary>
    public static MissionData[] Multiplayer => multiplayer ??= Build(OnlineRows);

    static MissionData[] Build(MissionRow[] rows)
    {
        var missions = rows.Select(Mission).ToArray();
        for (int i = 0; i < rows.Length; i++)
            missions[i].availableAfterMission = Array.Find(missions, m => m.id == rows[i].After);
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
        maxGameTime = row.Time,
        pointsToWin = row.Points,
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
