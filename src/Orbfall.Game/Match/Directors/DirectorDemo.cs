using System.Collections;

namespace Orbfall.Game;

/// <summary>The backdrop match behind the main menu: it keeps up to three computer robots alive and never ends.</summary>
public class DirectorDemo : Director
{
    public float maxEnemiesCount = 3f;
    public float cooldownTime = 1f;
    public Template? EnemyPrefab;
    public Template? flashPrefab;
    public Entity[] respawnPositions = [];
    public int spawnedEnemiesCount;
    public int currentSpawnPosNum;
    public int playerId = AiEnemyPlayerIdValue, teamId = AiEnemyPlayerIdValue;

    public override void FindElements()
    {
        base.FindElements();
        respawnPositions = [.. Scenes.FindAllWithTag(DirectorPVE.RespawnTag)];
    }

    public override void DirectorStart(bool _firstStart) => directorRoutine = StartRoutine(BackdropCoroutine());

    IEnumerator BackdropCoroutine()
    {
        while (true)
        {
            yield return Wait.Seconds(cooldownTime);
            if (respawnPositions.Length == 0) continue;
            spawnedEnemiesCount = SearchableCharacter.CountSearchableCharacters(teamId, true);
            if (spawnedEnemiesCount >= maxEnemiesCount) continue;
            SpawnEnemy(respawnPositions[currentSpawnPosNum].Position);
            currentSpawnPosNum++;
            if (currentSpawnPosNum >= respawnPositions.Length) currentSpawnPosNum = 0;
        }
    }

    /// <summary>A pooled computer robot at the place, with a flash; the backdrop's objects are not networked.</summary>
    public void SpawnEnemy(Vector3 spawnPos)
    {
        if (EnemyPrefab is null) return;
        if (flashPrefab is not null) Pool.Spawn(flashPrefab, spawnPos, Quaternion.Identity);
        spawnedEnemy = Pool.Spawn(EnemyPrefab, spawnPos, Quaternion.Identity);
        spawnedEnemy?.Get<NetworkAgent>()?.SetCharacter(playerId, teamId, 0);
    }
}
