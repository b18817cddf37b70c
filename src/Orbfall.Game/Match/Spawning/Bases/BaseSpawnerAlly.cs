/*
 * Sets how many allies a players' base may have on the scene and which tier and power budgets they
 * get. GetWaveSettings fixes the count limit first, lets health choose tier and budgets, then lets
 * match time override part of that. SetTier relies on this order, because it multiplies by the
 * calculated count.
 */
namespace Orbfall.Game;

/// <summary>A base of the players' side: it sends allies while the room is short of players, more as it is hurt.</summary>
public class BaseSpawnerAlly : BaseSpawner
{
    /// <summary>Players in the room from which the base sends nobody.</summary>
    public const int FullRoom = 4;

    public override bool CheckSpawnStartConditions() => NetworkScoreManager.PlayersCount < FullRoom;

    public override void GetWaveSettings()
    {
        health = HealthShare();
        UpdateActorsTier();
        playersCount = NetworkScoreManager.PlayersCount;
        int medicPower = PowerOf(actorPrefabMedic);
        // Online, score counters of team 0 use up the places, so three leave room for one ally.
        // Offline, start tier 1 allows 2 in escort and 3 otherwise, and higher tiers reach at most
        // 4.
        int allowed = Online
            ? Math.Max(0, FullRoom - NetworkScoreCounter.CountScoreCounters(0))
            : PlayerSpawner.MyGameMode == PlayerSpawner.GameMode.Escort ? Math.Clamp(startTier + 1, 2, 4) : Math.Clamp(startTier + 2, 3, 4);
        maxCountOnSceneRegularCalculated = Math.Min(allowed, maxCountOnSceneRegular);
        maxCountOnSceneTotal = maxCountOnSceneRegularCalculated + 2;
        if (health > 0.7f)
        {
            SetTier(startTier);
            maxPowerOnSceneMedic = maxPowerOnSceneBoss = 0;
            ai?.WeaponChange(0);
        }
        else
        {
            SetTier(Math.Min(startTier + 1, 4));
            maxPowerOnSceneMedic = medicPower;
            maxPowerOnSceneBoss = health <= 0.35f && playersCount < 3 ? 15 : 0;
        }
        // Time outranks health here: past 300 even a healthy base gets the boss budget with fewer
        // than three players, while above 180 and up to 300 it is cleared even for a badly hurt
        // one. The medic budget stays as health set it.
        if (gameTime > 300)
        {
            SetTier(Math.Min(startTier + 1, 4));
            maxPowerOnSceneBoss = playersCount < 3 ? 15 : 0;
        }
        else if (gameTime > 180)
        {
            SetTier(Math.Min(startTier + 1, 4));
            maxPowerOnSceneBoss = 0;
        }
    }

    /// <summary>Takes a tier's templates and budgets the count at the first template's power.</summary>
    void SetTier(int tier)
    {
        currentTier = tier;
        UpdateActorsTier();
        maxPowerOnSceneRegular = (actorPrefabs.Length > 0 ? PowerOf(actorPrefabs[0]) : 0) * maxCountOnSceneRegularCalculated;
    }

    public override void SpawnActor(Template _actorPrefab, Entity _spawnPos, int _damageType)
    {
        if (SpawnWithBaseIds(_actorPrefab, _spawnPos, _damageType)?.Get<Ai>() is { } unitAi) unitAi.Protector = setSpawnedActorsAsProtectors;
    }

    public override void UpdateBaseHealth()
    {
        int players = NetworkScoreManager.PlayersCount;
        // Start tier 2 with three players passes startHealth + 900 and 1.6.
        RescaleHealth(startHealth + (startTier - 1) * 500f + (players - 1) * 200f, 1f + (startTier + players - 2) * 0.2f);
    }
}
