using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// The director of the versus modes: a score limit from the room's size, team kills counted on the master, the end
/// when a team or the leading player reaches the limit, and up to two neutral bonus dispensers on the map.
/// </summary>
public class DirectorPVP : Director
{
    /// <summary>The neutral side's player and team id.</summary>
    public const int NeutralId = -999;

    public float maxBonusDispenserCount = 2f;
    public float cooldownTime = 2f;
    public Template? BonusDispencerPrefab;
    public Template? flashPrefab;
    public Entity[] respawnPositions = [];
    public int spawnedBonusDispenserCount;
    public int spawnPosCount;
    public int currentSpawnPosNum;
    public Vector3 randomPos;
    public bool BonusDispenserSpawnCorRunning;
    public Routine? bonusDispenserRoutine;

    protected override void OnEnable()
    {
        base.OnEnable();
        maxGameScore = GetMaxScore();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        BonusDispenserSpawnCorRunning = false;
    }

    /// <summary>Four kills a player of the room in team play, two each alone, between 5 and 50.</summary>
    public override int GetMaxScore()
    {
        maxGameScore = ScoreLimit(Tarnlink.CurrentRoom?.MaxPlayers ?? 0, PlayerSpawner.TeamBasedGameMode);
        return maxGameScore;
    }

    public static int ScoreLimit(int maxPlayers, bool teamBased) => Math.Clamp(maxPlayers * (teamBased ? 4 : 2), 5, 50);

    public override void FindElements()
    {
        base.FindElements();
        respawnPositions = RespawnPointsFacingPlayers();
        spawnPosCount = respawnPositions.Length;
    }

    public override void DirectorStart(bool _firstStart)
    {
        StopRoutine(bonusDispenserRoutine);
        bonusDispenserRoutine = StartRoutine(BonusDispenserSpawnCor());
    }

    public override void DirectorStop()
    {
        if (BonusDispenserSpawnCorRunning) StopRoutine(bonusDispenserRoutine);
        BonusDispenserSpawnCorRunning = false;
    }

    /// <summary>A dead player of one team scores for the other; a team at the limit wins.</summary>
    public override void UpdateTeamScore(int teamId, int score)
    {
        if (!localControl || gameOver || !PlayerSpawner.TeamBasedGameMode) return;
        if (teamId == 1) teamRedScore++;
        else if (teamId == 0) teamBlueScore++;
        if (teamRedScore >= maxGameScore) SendGameOverPRC(true, 0);
        else if (teamBlueScore >= maxGameScore) SendGameOverPRC(true, 1);
    }

    /// <summary>Alone against all: the leading player at the limit wins and everyone else loses.</summary>
    public override void UpdateLeaderStats(int leaderTeamId, int leaderTeamScore)
    {
        if (!localControl || gameOver || PlayerSpawner.TeamBasedGameMode) return;
        if (leaderTeamScore >= maxGameScore) SendGameOverPRC(true, leaderTeamId);
    }

    public override int GetTeamScore(int teamId) => teamId == 0 ? teamRedScore : teamId == 1 ? teamBlueScore : 0;

    IEnumerator BonusDispenserSpawnCor()
    {
        BonusDispenserSpawnCorRunning = true;
        while (true)
        {
            yield return Wait.Seconds(cooldownTime);
            if (!IsMaster || spawnPosCount == 0) continue;
            spawnedBonusDispenserCount = NeutralDispensersStanding();
            if (spawnedBonusDispenserCount >= maxBonusDispenserCount) continue;
            randomPos = Vectors.Normalized(new Vector3(Rng.Range(0, 2) == 0 ? -1f : 1f, 0f, Rng.Range(0, 2) == 0 ? -1f : 1f));
            SpawnBonusDispencer(respawnPositions[currentSpawnPosNum].Position + randomPos);
            currentSpawnPosNum++;
            if (currentSpawnPosNum >= spawnPosCount) currentSpawnPosNum = 0;
        }
    }

    /// <summary>The neutral side's actors with power, and its stations, which carry no health and so stand in no registry:
    /// counted by the registry alone, the stations were never counted and a new one came every period, for good.</summary>
    int NeutralDispensersStanding()
    {
        int count = SearchableCharacter.CountSearchableCharacters(NeutralId, true);
        foreach (var station in Scenes.FindAll<Dispencer>())
            if (station.networkAgent is { TeamId: NeutralId } && station.Entity.Get<CharacterStats>() is null) count++;
        return count;
    }

    /// <summary>Master: a neutral dispenser at the place, with a flash.</summary>
    public void SpawnBonusDispencer(Vector3 spawnPos)
    {
        if (!IsMaster || BonusDispencerPrefab is null) return;
        if (flashPrefab is not null) Pool.Spawn(flashPrefab, spawnPos, Quaternion.Identity);
        var dispenser = Tarnlink.InstantiateRoomObject(BonusDispencerPrefab.Name, spawnPos, Quaternion.Identity, 0);
        dispenser?.Get<NetworkAgent>()?.SetCharacter(NeutralId, NeutralId, 0);
    }

    public override void CustomSerializeView(TarnStream stream, TarnMessageInfo info)
    {
        stream.Serialize(ref teamRedScore);
        stream.Serialize(ref teamBlueScore);
    }
}
