namespace Orbfall.Game;

/// <summary>The base of one player team in team assault: it sends a small escort that evens out uneven teams.</summary>
public partial class BaseSpawnerTeam : BaseSpawner
{
    /// <summary>Kept for the editor; the team's look is chosen by the team id.</summary>
    public int myMaterialIndex;
    public NetworkAgent? networkAgent;
    public int playerCountRed, playerCountBlue;
    /// <summary>The last unit sent, whose look takes the team's paint.</summary>
    public Entity? spawnedCharacterCustomizer;

    public override void GetWaveSettings()
    {
        health = HealthShare();
        startTier = currentTier = 2;
        maxReinforcementsCooldownTime = Math.Max(MinReinforcementsCooldownTime, startReinforcementsCooldownTime);
        UpdateActorsTier();
        int medicPower = PowerOf(actorPrefabMedic);
        playerCountRed = NetworkScoreCounter.CountScoreCounters(0);
        playerCountBlue = NetworkScoreCounter.CountScoreCounters(1);
        maxCountOnSceneRegularCalculated = EscortCount(playerCountRed, playerCountBlue, teamId);
        currentTier = health > 0.25f ? 2 : 3;
        UpdateActorsTier();
        maxPowerOnSceneRegular = (actorPrefabs.Length > 0 ? PowerOf(actorPrefabs[0]) : 0) * maxCountOnSceneRegularCalculated;
        maxPowerOnSceneMedic = health <= 0.25f ? medicPower : 0;
        maxPowerOnSceneBoss = 0;
        ai?.WeaponChange(0);
    }

    /// <summary>How many units a team's base sends, from the players on each team.</summary>
    public static int EscortCount(int red, int blue, int baseTeamId)
    {
        int own = baseTeamId == 0 ? red : blue;
        int other = baseTeamId == 0 ? blue : red;
        return (red + blue) switch
        {
            0 => 2,
            1 => own == 1 ? 1 : 3,
            <= 4 => own <= other ? 2 : 0,
            <= 6 => own < other ? 2 : 0,
            _ => 0,
        };
    }

    public override void SpawnActor(Template _actorPrefab, Entity _spawnPos, int _damageType)
    {
        var unit = SpawnWithBaseIds(_actorPrefab, _spawnPos, _damageType);
        networkAgent = unit?.Get<NetworkAgent>();
        spawnedCharacterCustomizer = unit;
        if (unit is not null) TeamLook(unit, teamId);
    }

    public override void SetBaseMaterial() => TeamLook(Entity, teamId);

    /// <summary>Paints a body in its team's look.</summary>
    static void TeamLook(Entity body, int team) => body.Get<CharacterCustomizer>()?.SetCharacterMods(team, 0);
}
