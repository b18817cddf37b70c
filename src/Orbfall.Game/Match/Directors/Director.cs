using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// The base of every mode's match director: one per match, a room object on every client of which only the
/// master's copy directs. It holds the mission's wave figures, the one game-over decision, the wave banner, the
/// online restart countdown and the mission rating.
/// </summary>
public partial class Director : TarnlinkBehaviour, ITarnlinkObservable
{
    /// <summary>The computer side's player and team id.</summary>
    public const int AiEnemyPlayerIdValue = -777;

    /// <summary>The countdown byte while no countdown runs.</summary>
    public const byte NoCountdown = 100;

    /// <summary>Seconds of the online restart countdown.</summary>
    public int restartCooldown = 10;
    public MissionData? missionData;
    public int stageNum;
    public int maxStageNum;
    public int startEnemyCount;
    public int startEnemyTier = 1;
    public int bossWaveEvery = 5;
    public bool bossStage;
    public bool gameOver;
    public byte timeUntillRestart = NoCountdown;
    public int maxGameScore;
    public int teamRedScore, teamBlueScore;
    public int levelRating;
    public bool localControl;
    public bool directorRunning;
    public Routine? restartRoutine, directorRoutine;
    public Entity? spawnedEnemy;
    public readonly List<int> damageTypeList = [];
    public int lastRecievedWaveNum = -1;

    public static int AiEnemyPlayerId => AiEnemyPlayerIdValue;

    public int TeamRedScore => teamRedScore;

    public int TeamBlueScore => teamBlueScore;

    public bool GameOver => gameOver;

    protected override void OnCreate()
    {
        RegisterCalls();
        FindElements();
    }

    protected override void OnEnable() => SubscribeEvents();

    protected override void OnDisable()
    {
        UnsubscribeEvents();
        StopAllRoutines();
    }

    protected override void OnStart()
    {
        ActionsOnStart();
        if (!IsMaster) return;
        DirectorStart(true);
        localControl = true;
    }

    /// <summary>Offline this client is the master of its local room.</summary>
    protected static bool IsMaster => Tarnlink.IsMasterClient;

    protected static bool Online => !Tarnlink.OfflineMode && Tarnlink.InRoom;

    /// <summary>Reads the mission's wave figures and offers the first damage types to wave units.</summary>
    public virtual void FindElements()
    {
        missionData = MissionDataContainer.GetMissionData();
        if (missionData is not null)
        {
            startEnemyCount = missionData.startEnemyCount;
            startEnemyTier = missionData.startEnemyTier;
            maxStageNum = missionData.maxWaveNum;
            bossWaveEvery = missionData.bossWaveEvery;
        }
        damageTypeList.Add((int)Bullet.DamageType.Ballistic);
        damageTypeList.Add((int)Bullet.DamageType.Fire);
        damageTypeList.Add((int)Bullet.DamageType.Frost);
    }

    public virtual int GetMaxScore() => 0;

    public virtual void SubscribeEvents() { }

    public virtual void UnsubscribeEvents() { }

    public virtual void DirectorStart(bool _firstStart) { }

    public virtual void DirectorStop() { }

    public virtual void UpdateLeaderStats(int leaderTeamId, int leaderTeamScore) { }

    public virtual void UpdateTeamScore(int teamId, int score) { }

    public virtual int GetTeamScore(int teamId) => 0;

    public virtual int GetMaxGameTime() => 0;

    public virtual void ActionsOnStart() { }

    public virtual void CustomSerializeView(TarnStream stream, TarnMessageInfo info) { }

    /// <summary>Kills, one a frame, the computer units of a team whose base fell; players are left alone.</summary>
    public IEnumerator DestroyAllActorsCor(int destroyedBaseTeamId)
    {
        yield return null;
        var doomed = new List<CharacterStats>();
        foreach (var record in CharacterStats.searhableCharacters)
            if (Component.IsAlive(record) && record.scTeamId == destroyedBaseTeamId && !record.scIsPlayer
                && (record.scPlayerId == AiEnemyPlayerIdValue || record.scPlayerId < 0) && record.csCharacterStats is { } stats)
                doomed.Add(stats);
        while (doomed.Count > 0)
        {
            var stats = doomed[^1];
            doomed.RemoveAt(doomed.Count - 1);
            if (Component.IsAlive(stats))
                stats.TakeDamage(Bullet.DamageType.Ballistic, 10000f, 1f, stats.Entity.Position, Vector3.Zero, 10000f, 0f,
                    AiEnemyPlayerIdValue, AiEnemyPlayerIdValue, -1, 1000);
            yield return null;
        }
    }

    /// <summary>The scene's "Respawn" points, each turned level to face the players' point.</summary>
    protected static Entity[] RespawnPointsFacingPlayers()
    {
        Entity[] points = [.. Scenes.FindAllWithTag(DirectorPVE.RespawnTag)];
        var centre = Scenes.FindByName(PlayerSpawner.SpawnPosPVE);
        if (centre is null) return points;
        foreach (var point in points)
        {
            var toCentre = centre.Position - point.Position;
            toCentre.Y = 0f;
            if (toCentre != Vector3.Zero) point.Rotation = Rotations.LookRotation(toCentre, Vectors.Up);
        }
        return points;
    }

    /// <summary>Shuffles in place: each place takes a uniform pick of itself and the places after it.</summary>
    public static void ShuffleArray(Entity[] items) => Shuffle(items);

    public static void ShuffleList<T>(IList<T> items) => Shuffle(items);

    static void Shuffle<T>(IList<T> items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            int j = Rng.Range(i, items.Count);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
