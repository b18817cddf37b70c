namespace Orbfall.Game;

/// <summary>
/// The director of the co-operative wave modes: stage after stage it sends computer units from the spawn points
/// toward the players within a power budget and on-scene caps, and the stage after the last one is a win.
/// </summary>
public partial class DirectorPVE : Director
{
    /// <summary>Tag of the scene's enemy spawn points.</summary>
    public const string RespawnTag = "Respawn";

    /// <summary>Tag of the markers that show the points in use; the next stage removes them.</summary>
    public const string SpawnerTag = "Spawner";

    /// <summary>Seconds between the checks of the spawn routine and of the stage end.</summary>
    public const float TickSeconds = 0.5f;

    // Templates, set on the director's template.
    public Template? spawnEffect;
    public Template? medicPrefab;
    public Template[] actorPrefabsTier1 = [], actorPrefabsTier2 = [], actorPrefabsTier3 = [], actorPrefabsTier4 = [];

    /// <summary>The bosses.</summary>
    public Template[] actorPrefabsTier5 = [];

    public int maxCountOnSceneBoss = 2;
    public int maxCountOnSceneMedic = 2;
    public int maxCountOnSceneRegular = 14;
    public int maxCountOnSceneTotal = 16;
    public readonly List<Template> actorsToSpawn = [];
    public int plannedWaveSpawnedPowerRegular, plannedWaveSpawnedPowerMedic, plannedWaveSpawnedPowerBoss;
    public int spawnPosCount = 1;
    public int currentRegularEnemyTier = 1;
    public int playerId = AiEnemyPlayerIdValue;
    public Vector2 countAndPower;
    public int maxPowerOnSceneRegular, currentPowerOnSceneRegular, currentSpawnedPowerRegular, currentCountOnSceneRegular;
    public int maxPowerOnSceneMedic, currentPowerOnSceneMedic, currentSpawnedPowerMedic, currentCountOnSceneMedic;
    public int maxPowerOnSceneBoss, currentPowerOnSceneBoss, currentSpawnedPowerBoss, currentCountOnSceneBoss;
    public int totalActorsOnScene;
    public int actorPower;
    public bool spawnCorRunning;
    public Entity[] respawnPositions = [];
    public Entity[] spawnEffects = [];
    public readonly List<Entity> waveSpawnPositionsList = [];
    public Routine? spawnRoutine;

    public override void ActionsOnStart() => FindRespawnPositions();

    /// <summary>The scene's "Respawn" points, each turned level toward the players' point.</summary>
    public virtual void FindRespawnPositions()
    {
        respawnPositions = [.. Scenes.FindAllWithTag(RespawnTag)];
        var player = Scenes.FindByName(PlayerSpawner.SpawnPosPVE);
        foreach (var point in respawnPositions)
        {
            if (player is not null)
            {
                var toPlayer = player.Position - point.Position;
                toPlayer.Y = 0f;
                point.Rotation = Rotations.LookRotation(toPlayer, Vectors.Up);
            }
            waveSpawnPositionsList.Add(point);
        }
    }

    /// <summary>Master: starts or resumes the stage loop; a new master keeps the synchronised stage and spent powers.</summary>
    public override void DirectorStart(bool _firstStart)
    {
        Log.Info("Start director PVE. Current waveNum: " + stageNum + "  currentSpawnedPowerRegular: " + currentSpawnedPowerRegular
            + "  currentSpawnedPowerBoss: " + currentSpawnedPowerBoss);
        if (stageNum == 0) stageNum = 1;
        if (directorRunning || spawnCorRunning) DirectorStop();
        directorRoutine = StartRoutine(DirectorCoroutine(_firstStart));
    }

    public override void DirectorStop()
    {
        StopAllRoutines();
        directorRunning = false;
        spawnCorRunning = false;
    }

    /// <summary>One rating step for every five stages survived past the last one.</summary>
    public override void SetLevelRating(bool _win)
    {
        levelRating = stageNum > maxStageNum ? (int)Math.Floor((stageNum - maxStageNum) / 5.0) + 1 : 0;
        base.SetLevelRating(_win);
    }

    public override void CustomSerializeView(TarnStream stream, TarnMessageInfo info)
    {
        stream.Serialize(ref currentSpawnedPowerRegular);
        stream.Serialize(ref currentSpawnedPowerBoss);
        stream.Serialize(ref currentSpawnedPowerMedic);
        stream.Serialize(ref stageNum);
    }
}
