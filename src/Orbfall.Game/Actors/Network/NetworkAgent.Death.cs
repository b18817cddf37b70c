using Orbfall.Net;

namespace Orbfall.Game;

public partial class NetworkAgent
{
    /// <summary>The controlling copy's answer to health reaching zero: drop the bonus pack, then announce the death to all.</summary>
    public void Destroy(int hitmanId)
    {
        if (localGame)
        {
            SpawnBonus();
            CharacterDeath(hitmanId);
            return;
        }
        if (View is not { IsMine: true } view) return;
        SpawnBonus();
        view.Rpc(nameof(CharacterDeath), CallTarget.All, hitmanId);
    }

    /// <summary>The death on every copy; the score update runs once per actor however often the message comes.</summary>
    public void CharacterDeath(int hitmanId)
    {
        if (characterStats is not null)
        {
            characterStats.CharacterDeath();
            var push = characterStats.StopForceVector;
            DetachActiveWeapon(push.LengthSquared() > 0f ? Vector3.Normalize(push) : Vector3.Zero);
        }
        if (!characterIsDead)
        {
            UpdateScores(hitmanId);
            characterIsDead = true;
        }
        if (localGame) Entity.Destroy(Entity);
        else if (View is { IsMine: true }) Tarnlink.Destroy(Entity);
    }

    /// <summary>A player's robot drops bonuses only in the player-against-player modes; other actors in every mode.</summary>
    public void SpawnBonus()
    {
        if (isPlayer && PlayerSpawner.MyGameMode is not (PlayerSpawner.GameMode.TeamDeathmatch or PlayerSpawner.GameMode.Deathmatch
            or PlayerSpawner.GameMode.TeamAssault)) return;
        if (bonusSpawned) return;
        DropBonusPack();
        bonusSpawned = true;
    }

    /// <summary>Network-instantiates the templates of the actor's bonus pack at its position.</summary>
    partial void DropBonusPack();

    /// <summary>This client's own bookkeeping of a death: experience and the energy reward of the killer, and the scores.</summary>
    public void UpdateScores(int killerId)
    {
        int reward = characterStats?.GetRewardScore() ?? 0;
        int me = PlayerSpawner.PlayerId;
        // Once the match is over nothing counts: no score, kill, death, experience or energy.
        if (Scenes.Find<GameManager>() is { GameIsOver: true }) return;
        // Nor does the fight behind the menu, which the player only watches.
        if (ObjectFinder.DemoMode) return;
        if (killerId == me)
        {
            RaiseKillReward(reward);
            CurrencyExpManager.ChangeExperienceCount(reward);
        }
        CountScores(killerId, me, reward);
    }

    /// <summary>The match score, score counters, kill feed and team score of a kill.</summary>
    partial void CountScores(int killerId, int me, int reward);

    /// <summary>Owner only: network-instantiates a template that fights for this actor's side.</summary>
    public Entity? ClientSpawn(string name, bool setProtector, Vector3 pos, Quaternion rot)
    {
        if (View is not { IsMine: true }) return null;
        spawnedObject = Tarnlink.Instantiate(name, pos, rot, 0);
        if (spawnedObject is null) return null;
        spawnedObjectNetworkAgent = spawnedObject.Get<NetworkAgent>();
        spawnedObjectNetworkAgent?.SetCharacter(playerId, teamId, 0);
        // A drone or deployable wears the looks the player chose for it.
        spawnedCharacterCustomizer = spawnedObject.Get<CharacterCustomizer>();
        spawnedCharacterCustomizer?.LoadCharacterMods();
        spawnedObjectAi = spawnedObject.Get<Ai>();
        if (spawnedObjectAi is not null) spawnedObjectAi.Protector = setProtector;
        return spawnedObject;
    }
}
