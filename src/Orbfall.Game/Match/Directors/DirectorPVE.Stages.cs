/*
 * Runs the wave stages one after another as a coroutine. Each pass sets caps and budgets from the
 * stage number, shuffles and marks the spawn points, then starts the spawn routine, which reads
 * those fields. The loop goes on only once spawning has finished and the computer side's power is
 * 0. Spent power is then cleared and the stage number raised.
 */
using System.Collections;

namespace Orbfall.Game;

public partial class DirectorPVE
{
    /// <summary>The stage loop: prepare, announce, spawn, wait for the computer side to be wiped out, next stage.</summary>
    public virtual IEnumerator DirectorCoroutine(bool _withStartDelay)
    {
        directorRunning = true;
        while (true)
        {
            // Winning leaves stageNum one past the maximum, which SetLevelRating turns into a
            // rating of 1.
            if (stageNum > maxStageNum)
            {
                SendGameOverPRC(true, PlayerSpawner.TeamId);
                directorRunning = false;
                yield break;
            }
            // Must come before the spawn points are prepared, because it sets the spawnPosCount
            // that limits the markers.
            PrepareActors(stageNum);
            PrepareSpawnPositions();
            SendNewWaveRPC(stageNum, maxStageNum, bossStage);
            StopRoutine(spawnRoutine);
            spawnRoutine = StartRoutine(SpawnCoroutine());
            while (spawnCorRunning) yield return null;
            yield return WaitForStageEnd(ComputerSidePower);
            RechargeSpawnCoroutine();
            stageNum++;
        }
    }

    /// <summary>A new stage starts with nothing spent.</summary>
    public virtual void RechargeSpawnCoroutine()
    {
        currentSpawnedPowerRegular = 0;
        currentSpawnedPowerBoss = 0;
        currentSpawnedPowerMedic = 0;
    }

    /// <summary>The stage's tier, caps and budgets: regular stages grow with the stage, every boss stage brings bosses.</summary>
    public virtual void PrepareActors(int _stageNum)
    {
        if (bossWaveEvery == 0) bossWaveEvery = 10;
        // With a start tier of 1 and bosses every 10 stages, stage 10 is still tier 1 and stage 11
        // is tier 2. The start tier must not exceed 4, or Clamp throws.
        int tier = Math.Clamp(startEnemyTier + (int)Math.Ceiling((double)_stageNum / bossWaveEvery) - 1, startEnemyTier, 4);
        currentRegularEnemyTier = tier;
        int tierPower = Math.Max(1, tier);
        if (stageNum % bossWaveEvery != 0)
        {
            bossStage = false;
            maxCountOnSceneBoss = maxPowerOnSceneBoss = plannedWaveSpawnedPowerBoss = 0;
            // A zero budget is enough to keep medics out, since every unit costs at least 1.
            plannedWaveSpawnedPowerMedic = 0;
            maxCountOnSceneRegular = Math.Clamp(startEnemyCount + (int)Math.Ceiling(stageNum * 0.5) - 1, 0, 15);
            maxPowerOnSceneRegular = maxCountOnSceneRegular * tierPower;
            // The budget exceeds the on-scene cap, so the rest arrives as units fall: 8 units of
            // tier 2 give a cap of 16 and a budget of 22.
            double planned = Math.Round(maxCountOnSceneRegular * tierPower * (tier / 5.0 + 1.0), MidpointRounding.ToEven);
            plannedWaveSpawnedPowerRegular = (int)Math.Clamp(planned, 1, 140);
            spawnPosCount = Math.Clamp(tier, 1, 2);
        }
        else
        {
            bossStage = true;
            maxCountOnSceneBoss = startEnemyTier + (int)Math.Ceiling(_stageNum / 5.0) - 1;
            // From two bosses up, power stays at 30 however far the count grows.
            maxPowerOnSceneBoss = plannedWaveSpawnedPowerBoss = Math.Clamp(maxCountOnSceneBoss * 15, 15, 30);
            maxPowerOnSceneMedic = plannedWaveSpawnedPowerMedic = 0;
            maxCountOnSceneRegular = Math.Clamp(startEnemyCount - maxCountOnSceneBoss, 0, startEnemyCount);
            maxPowerOnSceneRegular = plannedWaveSpawnedPowerRegular = maxCountOnSceneRegular * tierPower;
            spawnPosCount = 1;
        }
    }

    /// <summary>Shuffles the points, removes the last stage's markers and marks the points this stage uses.</summary>
    public virtual void PrepareSpawnPositions()
    {
        // Spawning takes points from the front of this list, so the shuffle must precede the
        // markers for both to match.
        ShuffleList(waveSpawnPositionsList);
        foreach (var marker in Scenes.FindAllWithTag(SpawnerTag)) Entity.Destroy(marker);
        PrepareSpawnPositions(stageNum);
        if (spawnEffect is null) return;
        int count = Math.Min(spawnPosCount, waveSpawnPositionsList.Count);
        for (int i = 0; i < count; i++) Pool.Spawn(spawnEffect, waveSpawnPositionsList[i].Position, Quaternion.Identity);
    }

    /// <summary>Stage-specific points; the escort director picks its own.</summary>
    public virtual void PrepareSpawnPositions(int _stageNum) { }
}
