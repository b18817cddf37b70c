using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// The director of the assault modes: it raises two bases that send units for their sides, and the side whose base
/// falls loses, its computer units with it.
/// </summary>
public class DirectorAssault : Director
{
    public const string BaseSpawnPos1 = "BaseSpawnPos1", BaseSpawnPos2 = "BaseSpawnPos2";

    /// <summary>Player ids of the two player teams' bases in team assault.</summary>
    public const int AllyBaseId = -1, TeamBaseId = -2;

    public Template? allyBasePrefab, enemyBasePrefab, allyBaseTeamPrefab;
    public Entity? basePositionAlly, basePositionEnemy;
    public List<SearchableCharacter>? searchableCharacters;

    public override void SubscribeEvents() => CharacterStats.OnBaseDestroyed += BaseDestroyedProcession;

    public override void UnsubscribeEvents() => CharacterStats.OnBaseDestroyed -= BaseDestroyedProcession;

    public override void FindElements()
    {
        base.FindElements();
        basePositionAlly = Scenes.FindByName(BaseSpawnPos1);
        basePositionEnemy = Scenes.FindByName(BaseSpawnPos2);
    }

    public override void DirectorStart(bool _firstStart) => StartRoutine(PlaceBases());

    public override void DirectorStop() { }

    IEnumerator PlaceBases()
    {
        bool team = PlayerSpawner.MyGameMode == PlayerSpawner.GameMode.TeamAssault;
        yield return Wait.Seconds(1f);
        if (Entity.IsAlive(basePositionAlly))
            SpawnBase(team ? allyBaseTeamPrefab : allyBasePrefab, basePositionAlly, AllyBaseId, 0);
        yield return Wait.Seconds(0.5f);
        if (Entity.IsAlive(basePositionEnemy))
        {
            if (team) SpawnBase(allyBaseTeamPrefab, basePositionEnemy, TeamBaseId, 1);
            else SpawnBase(enemyBasePrefab, basePositionEnemy, AiEnemyPlayerIdValue, AiEnemyPlayerIdValue);
        }
    }

    /// <summary>Master: a base at the point unless one of that player id stands already (a new master keeps the old ones).</summary>
    public void SpawnBase(Template? template, Entity point, int newPlayerId, int newTeamId)
    {
        if (!IsMaster || template is null) return;
        searchableCharacters = CharacterStats.searhableCharacters;
        foreach (var record in searchableCharacters)
            if (Component.IsAlive(record) && record.scPlayerId == newPlayerId && record.Entity.Get<BaseSpawner>() is not null) return;
        var spawned = Tarnlink.InstantiateRoomObject(template.Name, point.Position, point.Rotation, 0);
        spawned?.Get<NetworkAgent>()?.SetCharacter(newPlayerId, newTeamId, 0);
    }

    /// <summary>A base fell: its side's computer units go and its team loses.</summary>
    public void BaseDestroyedProcession(int destroyedBaseTeamId)
    {
        if (IsMaster) StartRoutine(DestroyAllActorsCor(destroyedBaseTeamId));
        SendGameOverPRC(false, destroyedBaseTeamId);
    }

    public override void SetLevelRating(bool _win)
    {
        levelRating = _win ? 1 : 0;
        base.SetLevelRating(_win);
    }
}
