namespace Orbfall.Game;

/// <summary>
/// The unit factory of a base: on the master it sends waves of medics, bosses and regular units out of the base's
/// spawn points within count and power budgets measured against the live target registry; every copy follows the
/// match clock through the stream. The variants decide each wave's budgets.
/// </summary>
public abstract partial class BaseSpawner : TarnlinkBehaviour, ITarnlinkObservable
{
    /// <summary>The shortest wave period, in seconds: a period of 0 or less would start waves without end in one frame.</summary>
    public const float MinReinforcementsCooldownTime = 1f;

    /// <summary>Seconds between the base's start and its first wave.</summary>
    public const float StartDelay = 5f;

    /// <summary>Not read: kept for the stored name of the old stats table.</summary>
    public const string pathLevelsPVEStatsContainer = "LevelsPVEStatsCollection";

    public float startHealth = 2000f;
    public float startReinforcementsCooldownTime = 35f;
    public float cooldownTime = 1f;
    public int maxCountOnSceneMedic = 2;
    public int maxCountOnSceneRegular = 12;
    public int maxCountOnSceneBoss = 2;
    public int maxCountOnSceneTotal = 17;
    public bool setSpawnedActorsAsProtectors;
    public bool increaseHealthWithPlayersCount;

    /// <summary>Kept for the editor; nothing reads it.</summary>
    public bool regenerate;
    public bool spawnRandomRegularActors;
    public Entity[] respawnPositions = [];
    public Template[] actorPrefabs = [];
    public Template? actorPrefabMedic;
    public Template[] actorPrefabsTier1 = [], actorPrefabsTier2 = [], actorPrefabsTier3 = [], actorPrefabsTier4 = [], actorPrefabsTier5 = [];

    public int currentTier;
    public int maxCountOnSceneRegularCalculated;
    public int maxPowerOnSceneRegular, currentPowerOnSceneRegular, currentSpawnedPowerRegular, currentCountOnSceneRegular;
    public int maxPowerOnSceneMedic, currentPowerOnSceneMedic, currentSpawnedPowerMedic, currentCountOnSceneMedic;
    public int maxPowerOnSceneBoss, currentPowerOnSceneBoss, currentSpawnedPowerBoss, currentCountOnSceneBoss;
    public int totalActorsOnScene;
    public int startPower;
    public int startTier;
    public int tierTemp = -1;
    public int currentActorInListNum = -99;
    public int spawnPosCount, myLevNum;
    public int currentSpawnPosNum;
    public int actorPower;
    public short gameTime;
    public int playersCount;
    public int playerId = -999, teamId = -999;
    public int enemyDamageTypeId;
    public NetworkAgent? networkAgentBase;
    public CharacterStats? characterStats;
    public Ai? ai;
    public Entity? spawnedActor;
    public readonly List<int> damageTypeList = [];
    public MissionData? missionData;
    public Routine? startRoutine, reinforcementsRoutine, clockRoutine;
    public float health;
    public float gameTimeFloat;
    public float healthPersent;
    public float maxReinforcementsCooldownTime;
    public Vector2 countAndPower;

    /// <summary>Whether this copy runs the waves.</summary>
    public bool spawnerRunning;

    protected static bool Online => !Tarnlink.OfflineMode && Tarnlink.InRoom;

    protected override void OnStart()
    {
        FindElements();
        if (networkAgentBase is not null)
        {
            playerId = networkAgentBase.PlayerId;
            teamId = networkAgentBase.TeamId;
        }
        SetBaseMaterial();
        if (Tarnlink.IsMasterClient && Entity.ActiveInHierarchy) startRoutine = StartRoutine(DelayedStart());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        spawnerRunning = false;
    }

    /// <summary>Takes the base's parts and the mission's opening strength; called once the base starts.</summary>
    public virtual void FindElements()
    {
        networkAgentBase = Entity.Get<NetworkAgent>();
        characterStats = Entity.Get<CharacterStats>();
        ai = Entity.GetInChildren<Ai>(true);
        tierTemp = -1;
        missionData = MissionDataContainer.GetMissionData();
        startTier = currentTier = Math.Max(1, missionData?.startEnemyTier ?? 1);
        startPower = maxPowerOnSceneRegular = startTier * (missionData?.startEnemyCount ?? 0);
        damageTypeList.Clear();
        damageTypeList.Add((int)Bullet.DamageType.Ballistic);
        damageTypeList.Add((int)Bullet.DamageType.Fire);
        damageTypeList.Add((int)Bullet.DamageType.Frost);
        SetBaseStats(startTier);
    }

    /// <summary>The wave period of a tier: six seconds shorter per tier online, three offline, never below the minimum.</summary>
    public void SetBaseStats(int tier)
    {
        float cut = (tier - 1) * (Online ? 6f : 3f);
        maxReinforcementsCooldownTime = Math.Max(MinReinforcementsCooldownTime, startReinforcementsCooldownTime - cut);
    }

    /// <summary>The templates of a tier; tier 5 is the bosses, and any other value gives tier 1.</summary>
    public Template[] GetActorsCollection(int tier) => tier switch
    {
        2 => actorPrefabsTier2,
        3 => actorPrefabsTier3,
        4 => actorPrefabsTier4,
        5 => actorPrefabsTier5,
        _ => actorPrefabsTier1,
    };

    /// <summary>The next spawn point in turn; the first call after set-up takes the second point.</summary>
    public Entity? GetSpawnPos()
    {
        if (respawnPositions.Length == 0) return null;
        currentSpawnPosNum++;
        if (currentSpawnPosNum >= respawnPositions.Length) currentSpawnPosNum = 0;
        return respawnPositions[currentSpawnPosNum];
    }

    /// <summary>Loads the current tier's templates when the tier changed, at a random place in the list.</summary>
    public void UpdateActorsTier()
    {
        if (currentTier == tierTemp) return;
        tierTemp = currentTier;
        actorPrefabs = GetActorsCollection(currentTier);
        currentActorInListNum = actorPrefabs.Length == 0 ? 0 : Rng.Range(0, actorPrefabs.Length);
    }

    public virtual bool CheckSpawnStartConditions() => true;

    public virtual void SetBaseMaterial() { }

    public virtual void GetWaveSettings() { }

    public virtual void SpawnActor(Template _actorPrefab, Entity _spawnPos, int _damageType) { }

    public virtual void UpdateBaseHealth() { }

    /// <summary>Master: the match clock in whole seconds; the others read it.</summary>
    public virtual void OnSerializeView(TarnStream stream, TarnMessageInfo info)
    {
        stream.Serialize(ref gameTime);
        if (stream.IsReading) gameTimeFloat = gameTime;
    }

    /// <summary>A new master starts the waves from the streamed clock; a former one stops them.</summary>
    public override void OnMasterClientSwitched(TarnPlayer newMaster)
    {
        if (View is not { IsRoomObject: true }) return;
        if (Tarnlink.IsMasterClient)
        {
            if (!spawnerRunning) StartSpawner();
        }
        else
        {
            StopAllRoutines();
            spawnerRunning = false;
        }
    }

    /// <summary>Power of a template as the budgets charge it.</summary>
    public static int PowerOf(Template? unit) => unit?.Prototype.Get<CharacterStats>()?.power ?? 0;

    /// <summary>The shared instantiation of a unit with the base's ids; the variants add what their units need.</summary>
    protected Entity? SpawnWithBaseIds(Template unit, Entity point, int damageType)
    {
        spawnedActor = Tarnlink.InstantiateRoomObject(unit.Name, point.Position, point.Rotation, 0);
        spawnedActor?.Get<NetworkAgent>()?.SetCharacter(playerId, teamId, damageType);
        return spawnedActor;
    }

    /// <summary>Rescales the base's health to a new maximum keeping its share, and the shield by a factor.</summary>
    protected void RescaleHealth(float newMaxHealth, float shieldFactor)
    {
        if (characterStats is null || characterStats.maxHealth <= 0f) return;
        float share = characterStats.currentHealth / characterStats.maxHealth;
        characterStats.maxHealth = newMaxHealth;
        characterStats.currentHealth = newMaxHealth * share;
        RescaleShield(shieldFactor);
    }

    /// <summary>Rescales the base's networked force field to its start value times the factor, keeping its share.</summary>
    void RescaleShield(float factor)
    {
        var field = Entity.GetInChildren<ForceFieldNetworked>(true);
        if (field is null || field.startHp <= 0f) return;
        float share = field.maxHp > 0f ? field.hp / field.maxHp : 1f;
        field.maxHp = field.startHp * factor;
        field.hp = field.maxHp * share;
    }
}
