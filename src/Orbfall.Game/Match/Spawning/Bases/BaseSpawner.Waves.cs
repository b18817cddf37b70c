/*
 * Runs a base's waves on the copy that holds the master role, together with the match clock that
 * the stream hands to the others. After a delay, or at once when the master role passes to this
 * copy, two routines start: one counts time, the other launches a separate wave routine each
 * period. A wave first lets the variant set its budgets, then sends units one by one, re-reading
 * the target registry before each. The working figures are fields of the base, so the counts and
 * the unit's power must be refreshed before the next budget test.
 */
using System.Collections;
using Kind = Orbfall.Game.SearchableCharacter.SearchableCharacterType;

namespace Orbfall.Game;

public partial class BaseSpawner
{
    /// <summary>
    /// Held back by the start delay; disabling the base during the wait stops it, and no wave
    /// comes.
    /// </summary>
    IEnumerator DelayedStart()
    {
        yield return Wait.Seconds(StartDelay);
        StartSpawner();
    }

    /// <summary>The reinforcement loop and the match clock, on the master.</summary>
    public void StartSpawner()
    {
        spawnerRunning = true;
        // Both loops are stopped before they are started again, so a repeated call does not leave
        // two clocks adding time or two loops launching waves.
        StopRoutine(reinforcementsRoutine);
        StopRoutine(clockRoutine);
        reinforcementsRoutine = StartRoutine(ReinforcementsCor());
        clockRoutine = StartRoutine(MatchClock());
    }

    IEnumerator MatchClock()
    {
        while (true)
        {
            gameTimeFloat += Time.DeltaTime;
            // The float keeps the fractions of a second that the streamed whole number drops. The
            // clamp holds the short at 32767 instead of letting it wrap to a negative time.
            gameTime = (short)Math.Clamp((int)gameTimeFloat, 0, short.MaxValue);
            yield return null;
        }
    }

    IEnumerator ReinforcementsCor()
    {
        missionData = MissionDataContainer.GetMissionData();
        startTier = currentTier = Math.Max(1, missionData?.startEnemyTier ?? 1);
        // Replaces the opening power set in FindElements, which used the mission's enemy count:
        // tier 3 gives 36 here.
        startPower = maxPowerOnSceneRegular = startTier * 12;
        // The first wave does not wait for a period, since the wave clock starts at 0 only after
        // it.
        if (CheckSpawnStartConditions()) StartRoutine(SpawnCor());
        float waveClock = 0f, healthClock = 0f;
        while (true)
        {
            // The period is clamped where it is set, so this loop starts at most one wave a frame.
            while (waveClock >= maxReinforcementsCooldownTime)
            {
                // A wave refused by the conditions is skipped, not postponed: the clock restarts
                // either way.
                if (CheckSpawnStartConditions()) StartRoutine(SpawnCor());
                waveClock = 0f;
            }
            if (increaseHealthWithPlayersCount && healthClock > 3f)
            {
                UpdateBaseHealth();
                healthClock = 0f;
            }
            waveClock += Time.DeltaTime;
            healthClock += Time.DeltaTime;
            yield return null;
        }
    }

    /// <summary>One wave: medics, then bosses, then regular units, each while its budget and the caps allow.</summary>
    public virtual IEnumerator SpawnCor()
    {
        // Must come first, because the tests below read the budgets and caps a variant sets here.
        GetWaveSettings();
        if (maxPowerOnSceneMedic > 0 && actorPrefabMedic is not null)
        {
            actorPower = PowerOf(actorPrefabMedic);
            currentSpawnedPowerMedic = 0;
            ReadLive(Kind.Medic, out currentCountOnSceneMedic, out currentPowerOnSceneMedic);
            while (Room(maxPowerOnSceneMedic, currentPowerOnSceneMedic, currentSpawnedPowerMedic, currentCountOnSceneMedic, maxCountOnSceneMedic))
            {
                Recount(Kind.Medic, out currentCountOnSceneMedic, out currentPowerOnSceneMedic);
                // Charged even when no spawn point is found, so a unit with power still uses up
                // the wave's budget.
                currentSpawnedPowerMedic += actorPower;
                if (GetSpawnPos() is { } point) SpawnActor(actorPrefabMedic, point, 0);
                yield return Wait.Seconds(cooldownTime);
            }
        }
        if (maxPowerOnSceneBoss > 0)
        {
            var bosses = GetActorsCollection(5);
            if (bosses.Length > 0)
            {
                var boss = bosses[Rng.Range(0, bosses.Length)];
                actorPower = PowerOf(boss);
                currentSpawnedPowerBoss = 0;
                ReadLive(Kind.Boss, out currentCountOnSceneBoss, out currentPowerOnSceneBoss);
                enemyDamageTypeId = RandomDamageType();
                while (Room(maxPowerOnSceneBoss, currentPowerOnSceneBoss, currentSpawnedPowerBoss, currentCountOnSceneBoss, maxCountOnSceneBoss))
                {
                    // Ends the whole wave, so the regular units after the bosses do not come
                    // either.
                    if (!CheckSpawnStartConditions()) yield break;
                    Recount(Kind.Boss, out currentCountOnSceneBoss, out currentPowerOnSceneBoss);
                    currentSpawnedPowerBoss += actorPower;
                    if (GetSpawnPos() is { } point) SpawnActor(boss, point, enemyDamageTypeId);
                    yield return Wait.Seconds(cooldownTime);
                }
            }
        }
        if (maxCountOnSceneRegularCalculated <= 0) yield break;
        actorPrefabs = GetActorsCollection(currentTier);
        if (actorPrefabs.Length == 0) yield break;
        // In turn, each wave uses the next template; the initial -99, or a step past the end,
        // falls to a random entry below.
        currentActorInListNum = spawnRandomRegularActors ? Rng.Range(0, actorPrefabs.Length) : currentActorInListNum + 1;
        if (currentActorInListNum < 0 || currentActorInListNum >= actorPrefabs.Length) currentActorInListNum = Rng.Range(0, actorPrefabs.Length);
        actorPower = PowerOf(actorPrefabs[currentActorInListNum]);
        currentSpawnedPowerRegular = 0;
        ReadLive(Kind.Default, out currentCountOnSceneRegular, out currentPowerOnSceneRegular);
        enemyDamageTypeId = RandomDamageType();
        while (Room(maxPowerOnSceneRegular, currentPowerOnSceneRegular, currentSpawnedPowerRegular, currentCountOnSceneRegular,
            maxCountOnSceneRegularCalculated))
        {
            if (!CheckSpawnStartConditions()) yield break;
            Recount(Kind.Default, out currentCountOnSceneRegular, out currentPowerOnSceneRegular);
            currentSpawnedPowerRegular += actorPower;
            if (GetSpawnPos() is { } point) SpawnActor(actorPrefabs[currentActorInListNum], point, enemyDamageTypeId);
            if (spawnRandomRegularActors)
            {
                currentActorInListNum = Rng.Range(0, actorPrefabs.Length);
                // The next budget test must price the newly drawn unit, not the one just sent.
                actorPower = PowerOf(actorPrefabs[currentActorInListNum]);
            }
            yield return Wait.Seconds(cooldownTime);
        }
    }

    /// <summary>
    /// Whether one more unit of the current power fits the kind's budget, what it already sent this wave, its live cap
    /// and the base's total. A unit of power 0 would fit for ever, so it is charged as 1 here.
    /// </summary>
    bool Room(int budget, int livePower, int spentPower, int liveCount, int countCap)
    {
        int power = Math.Max(1, actorPower);
        // With budget 36, power 5 and nothing alive, seven units fit: the seventh brings the spent
        // power to 35, an eighth would need 40. Losses during the wave free live power but not
        // spent power.
        return budget >= livePower + power && budget >= spentPower + power && liveCount < countCap
            && totalActorsOnScene < maxCountOnSceneTotal;
    }

    void ReadLive(Kind kind, out int count, out int power)
    {
        countAndPower = SearchableCharacter.GetCountAndPower(playerId, false, kind);
        count = (int)countAndPower.X;
        power = (int)countAndPower.Y;
        // Counted without a kind, so medics, bosses and regular units share the base's total cap.
        totalActorsOnScene = SearchableCharacter.CountSearchableCharacters(playerId, false);
    }

    /// <summary>The live figures with the unit about to come counted in.</summary>
    void Recount(Kind kind, out int count, out int power)
    {
        ReadLive(kind, out count, out power);
        count++;
        power += actorPower;
        totalActorsOnScene++;
    }

    int RandomDamageType() => damageTypeList.Count == 0 ? 0 : damageTypeList[Rng.Range(0, damageTypeList.Count)];

    /// <summary>The base's health share now.</summary>
    protected float HealthShare() => characterStats is { maxHealth: > 0f } s ? s.currentHealth / s.maxHealth : 1f;
}
