/*
 * Works out the enemy waves of a base from its health, the player count and the match time.
 * GetWaveSettings sets tier and budgets by health, then the late-match branches raise them through
 * Raise and Math.Max, so time never lowers what damage has already earned. The templates are
 * refreshed last, once the tier is settled.
 */
namespace Orbfall.Game;

/// <summary>A base of the computer side: its waves grow as it is damaged and as the match goes on.</summary>
public class BaseSpawnerEnemy : BaseSpawner
{
    public override void GetWaveSettings()
    {
        health = HealthShare();
        actorPrefabs = GetActorsCollection(currentTier);
        int medicPower = PowerOf(actorPrefabMedic);
        playersCount = NetworkScoreManager.PlayersCount;
        // Two players and a start count of 3 give 4 units, if the scene limit allows it. Without
        // mission data the start count is 0, so a lone player gets a count of 0.
        int count = maxCountOnSceneRegularCalculated = Math.Min(maxCountOnSceneRegular, playersCount + startEnemyCount() - 1);
        if (health > 0.7f)
        {
            currentTier = startTier;
            // The tier number itself serves as the power per unit, so 4 units at tier 2 get a
            // budget of 8.
            maxPowerOnSceneRegular = count * startTier;
            maxPowerOnSceneMedic = maxPowerOnSceneBoss = 0;
        }
        else
        {
            currentTier = Math.Min(startTier + 1, 4);
            maxPowerOnSceneRegular = count * currentTier;
            if (health > 0.35f)
            {
                maxPowerOnSceneMedic = medicPower * (playersCount < 2 ? 1 : 2);
                maxPowerOnSceneBoss = playersCount >= 3 ? 15 : 0;
            }
            else
            {
                maxPowerOnSceneMedic = medicPower * (playersCount < 3 ? 1 : 2);
                // Start tiers 1 and 2 give 15, higher ones 30.
                maxPowerOnSceneBoss = 15 * Math.Clamp(startTier - 1, 1, 2);
            }
        }
        ai?.WeaponChange(0);
        // The later threshold is tested first, since a time above 540 also passes the 420 test.
        if (gameTime > 540)
        {
            Raise(count, medicPower);
            // Dividing by 2.0 keeps the fraction for Ceiling: two players at start tier 1 make
            // 1.5, hence 2 bosses.
            int bosses = Math.Clamp((int)Math.Ceiling((playersCount + startTier) / 2.0), 1, 3);
            maxPowerOnSceneBoss = Math.Max(maxPowerOnSceneBoss, 15 * bosses);
        }
        else if (gameTime > 420)
        {
            Raise(count, medicPower);
            if (playersCount >= 3) maxPowerOnSceneBoss = Math.Max(maxPowerOnSceneBoss, 15);
        }
        UpdateActorsTier();
    }

    /// <summary>The late match: the next tier, and at least its regular budget and, with three players, a medic.</summary>
    void Raise(int count, int medicPower)
    {
        currentTier = Math.Min(startTier + 1, 4);
        maxPowerOnSceneRegular = Math.Max(maxPowerOnSceneRegular, currentTier * count);
        if (playersCount >= 3) maxPowerOnSceneMedic = Math.Max(maxPowerOnSceneMedic, medicPower);
    }

    int startEnemyCount() => missionData?.startEnemyCount ?? 0;

    public override void SpawnActor(Template _actorPrefab, Entity _spawnPos, int _damageType) =>
        SpawnWithBaseIds(_actorPrefab, _spawnPos, _damageType);

    public override void UpdateBaseHealth()
    {
        int players = NetworkScoreManager.PlayersCount;
        // Start tier 2 with three players passes startHealth + 5000 and 1.65.
        RescaleHealth(startHealth + (startTier - 1) * 1000f + (players - 1) * 2000f,
            1f + (players - 1) * 0.25f + (startTier - 1) * 0.15f);
    }
}
