using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// The director of the escort mode: the players guard a slow base along numbered waypoints; each waypoint reached
/// starts the next stage with its own spawn points and budget, and once the last is reached and the computer side is
/// wiped out the match is won. A HUD bar shows how much of the route is done.
/// </summary>
public class DirectorEscort : DirectorDefence
{
    /// <summary>Metres from its waypoint at which the base has reached it.</summary>
    public const float ReachedDistance = 3f;

    /// <summary>Share of the progress bar the route fills; the last stretch shows only as the win.</summary>
    public const float ProgressShown = 0.95f;

    /// <summary>The escorted base's player id; it stands on team 0.</summary>
    public const int EscortedBaseId = -1;

    public float distanceTotal;
    public float distancePassedTotal;
    public float distanceBetweenPassedWaypoints;
    public float distanceToNextWaypoint;
    public float wayCompletePercent;
    public float distanceToNextWaypointPassed, distanceToNextWaypointPrev;
    public float distanceDelta;
    public HealthSlider? escortProcessIndicator;
    public Entity? baseTransform;
    public int lastStageNum = -1;
    public readonly List<float> waypointDistances = [];
    public Routine? progressRoutine;

    public static List<WaypointEscort> waypointEscortListSorted = [];
    public static WaypointEscort? waypoint;

    static DirectorEscort() => Runtime.OnReset(static () =>
    {
        waypointEscortListSorted = [];
        waypoint = null;
    });

    /// <summary>The waypoint the base drives to now; read by the base's own driver.</summary>
    public static WaypointEscort? CurrentWaypoint => waypoint;

    public override void FindElements()
    {
        base.FindElements();
        escortProcessIndicator = ObjectFinder.HealthSliderEscortIndicator;
    }

    public override void ActionsOnStart()
    {
        InitializeWaypoints();
        baseTransform = GetBase();
        progressRoutine = StartRoutine(ProgressCoroutine());
    }

    /// <summary>The route sorted by number, its stage count, and the legs' lengths measured once.</summary>
    public void InitializeWaypoints()
    {
        waypointEscortListSorted = WaypointEscort.waypointEscortList;
        waypointEscortListSorted.Sort((a, b) => a.waypointNum.CompareTo(b.waypointNum));
        maxStageNum = waypointEscortListSorted.Count;
        waypointDistances.Clear();
        if (distanceTotal != 0f) return;
        for (int i = 0; i < waypointEscortListSorted.Count; i++)
        {
            float leg = i == 0 ? 0f : Vector3.Distance(waypointEscortListSorted[i - 1].waypointPosition, waypointEscortListSorted[i].waypointPosition);
            waypointDistances.Add(leg);
            distanceTotal += leg;
        }
    }

    /// <summary>Master: the base already in the registry, or a new one at the route's start.</summary>
    public Entity? GetBase()
    {
        if (!IsMaster) return null;
        foreach (var record in CharacterStats.searhableCharacters)
            if (Component.IsAlive(record) && record.scPlayerId == EscortedBaseId && record.Entity.Get<BaseSpawner>() is not null)
                return record.Entity;
        if (basePrefab is null || GetWaypoint(0) is not { } start) return null;
        spawnedBase = Tarnlink.InstantiateRoomObject(basePrefab.Name, start.waypointPosition, start.waypointRotation, 0);
        spawnedBase?.Get<NetworkAgent>()?.SetCharacter(EscortedBaseId, 0, 0);
        return spawnedBase;
    }

    /// <summary>The stage's waypoint (the last one past the route's end), with only its marker shown.</summary>
    public WaypointEscort? GetWaypoint(int _stageNum)
    {
        if (waypointEscortListSorted.Count == 0) InitializeWaypoints();
        distanceBetweenPassedWaypoints = 0f;
        for (int i = 0; i < _stageNum && i < waypointDistances.Count; i++) distanceBetweenPassedWaypoints += waypointDistances[i];
        if (_stageNum >= 0 && _stageNum < waypointDistances.Count) distanceToNextWaypoint = waypointDistances[_stageNum];
        for (int i = 0; i < waypointEscortListSorted.Count; i++) waypointEscortListSorted[i].ShowVisualisationObject(i == _stageNum);
        if (waypointEscortListSorted.Count == 0) return null;
        return waypointEscortListSorted[Math.Clamp(_stageNum, 0, waypointEscortListSorted.Count - 1)];
    }

    /// <summary>The escort points of the stage, each marked.</summary>
    public override void PrepareSpawnPositions(int _stageNum)
    {
        waveSpawnPositionsList.Clear();
        waveSpawnPositionsList.AddRange(SpawnPosition.GetSpawnPositions(SpawnPosition.SpawnPositionType.EnemyEscort, _stageNum));
        spawnPosCount = waveSpawnPositionsList.Count;
        foreach (var marker in Scenes.FindAllWithTag(SpawnerTag)) Entity.Destroy(marker);
        if (spawnEffect is null) return;
        foreach (var point in waveSpawnPositionsList) Pool.Spawn(spawnEffect, point.Position, Quaternion.Identity);
    }

    /// <summary>A regular stage grows with the stage and doubles on the last leg; a boss stage sends one to three bosses.</summary>
    public override void PrepareActors(int _stageNum)
    {
        if (bossWaveEvery <= 0) bossWaveEvery = 10;
        int tier = Math.Clamp(startEnemyTier + (int)Math.Ceiling(_stageNum / 5.0) - 1, 1, 4);
        currentRegularEnemyTier = tier;
        int tierPower = Math.Max(1, tier);
        if (stageNum % bossWaveEvery != 0)
        {
            bossStage = false;
            maxCountOnSceneBoss = maxPowerOnSceneBoss = plannedWaveSpawnedPowerBoss = plannedWaveSpawnedPowerMedic = 0;
            maxCountOnSceneRegular = Math.Clamp(startEnemyCount + (int)Math.Ceiling(stageNum * 0.5) - 1, 0, 15);
            maxPowerOnSceneRegular = maxCountOnSceneRegular * tierPower;
            // A route is at least two waypoints long, so the last stage is at least 1.
            float lastLeg = (float)Math.Floor(stageNum / (double)Math.Max(1, maxStageNum - 1) + 1.0);
            plannedWaveSpawnedPowerRegular = (int)Math.Clamp(maxCountOnSceneRegular * tierPower * lastLeg, 1, 140);
            spawnPosCount = waveSpawnPositionsList.Count;
        }
        else
        {
            bossStage = true;
            maxCountOnSceneBoss = Math.Clamp(startEnemyTier + _stageNum / bossWaveEvery - 2, 1, 3);
            maxPowerOnSceneBoss = plannedWaveSpawnedPowerBoss = maxCountOnSceneBoss * 15;
            maxPowerOnSceneMedic = plannedWaveSpawnedPowerMedic = 0;
            maxCountOnSceneRegular = startEnemyCount - maxCountOnSceneBoss;
            maxPowerOnSceneRegular = plannedWaveSpawnedPowerRegular = Math.Max(0, tierPower * maxCountOnSceneRegular);
            spawnPosCount = 1;
        }
    }

    /// <summary>No wave banner: the bar and the waypoint markers tell the stage.</summary>
    public override void VisualiseNewWave(int _waveNum, int _maxWaveNum, bool _bossWave) { }

    void BeginStage()
    {
        waypoint = GetWaypoint(stageNum);
        PrepareSpawnPositions(stageNum);
        PrepareActors(stageNum);
    }

    public override IEnumerator DirectorCoroutine(bool _withStartDelay)
    {
        directorRunning = true;
        if (!Entity.IsAlive(baseTransform)) baseTransform = GetBase();
        BeginStage();
        if (_withStartDelay)
        {
            float waited = 0f;
            while (waited < 3f)
            {
                yield return null;
                waited += Time.DeltaTime;
            }
        }
        RestartSpawning();
        while (true)
        {
            if (!Entity.IsAlive(baseTransform) || waypoint is null)
            {
                yield return null;
                continue;
            }
            if (Vector3.Distance(baseTransform.Position, waypoint.waypointPosition) >= ReachedDistance)
            {
                yield return null;
                continue;
            }
            if (stageNum < maxStageNum - 1)
            {
                stageNum++;
                BeginStage();
                SendNewWaveRPC(stageNum, maxStageNum, bossStage);
                RechargeSpawnCoroutine();
                RestartSpawning();
                yield return null;
                continue;
            }
            StopRoutine(spawnRoutine);
            spawnCorRunning = false;
            break;
        }
        yield return WaitForStageEnd(() => SearchableCharacter.CountSearchableCharactersPower(playerId, false));
        SendGameOverPRC(true, PlayerSpawner.TeamId);
        directorRunning = false;
    }

    void RestartSpawning()
    {
        StopRoutine(spawnRoutine);
        spawnRoutine = StartRoutine(SpawnCoroutine());
    }

    IEnumerator ProgressCoroutine()
    {
        while (true)
        {
            if (stageNum != lastStageNum)
            {
                waypoint = GetWaypoint(stageNum);
                lastStageNum = stageNum;
            }
            VisualizeEscortProgress();
            yield return null;
        }
    }

    /// <summary>Moves the bar toward the share of the route covered; it never falls back.</summary>
    public void VisualizeEscortProgress()
    {
        // A copy that does not direct finds the base in the registry, so its bar moves too.
        if (!Entity.IsAlive(baseTransform)) baseTransform = FindBaseRecord();
        if (!Entity.IsAlive(baseTransform) || waypoint is null) return;
        distanceToNextWaypointPrev = distanceToNextWaypointPassed;
        distanceToNextWaypointPassed = distanceToNextWaypoint - Vector3.Distance(baseTransform.Position, waypoint.waypointPosition);
        distanceDelta = distanceToNextWaypointPassed - distanceToNextWaypointPrev;
        if (distanceDelta > 0f) distancePassedTotal = distanceBetweenPassedWaypoints + distanceToNextWaypointPassed;
        float target = distanceTotal > 0f ? distancePassedTotal / distanceTotal : 0f;
        wayCompletePercent += (target - wayCompletePercent) * Math.Clamp(Time.DeltaTime, 0f, 1f);
        escortProcessIndicator?.SetValue(wayCompletePercent * ProgressShown);
    }

    static Entity? FindBaseRecord()
    {
        foreach (var record in CharacterStats.searhableCharacters)
            if (Component.IsAlive(record) && record.scPlayerId == EscortedBaseId) return record.Entity;
        return null;
    }
}
