namespace Orbfall.Game;

/// <summary>The wave director of the defence mode: it also raises the players' base, whose loss ends the match in defeat.</summary>
public class DirectorDefence : DirectorPVE
{
    /// <summary>The defended base's player id; it stands on team 0.</summary>
    public const int DefendedBaseId = -555;

    /// <summary>The base's stand-in point when the level has no base marker.</summary>
    public const string BaseSpawnPosName = "BaseSpawnPos1";

    public Template? basePrefab;
    public Entity? basePositionAllyTransform;

    /// <summary>The base, as this copy created it; only the master creates one.</summary>
    public Entity? spawnedBase;

    public override void SubscribeEvents() => CharacterStats.OnBaseDestroyed += BaseDestroyedProcession;

    public override void UnsubscribeEvents() => CharacterStats.OnBaseDestroyed -= BaseDestroyedProcession;

    public override void ActionsOnStart()
    {
        FindRespawnPositions();
        if (!IsMaster || basePrefab is null) return;
        if (BasePoint() is not { } point)
        {
            Log.Warning("The defence level has no base point: place a BaseDefence spawn point or \"" + BaseSpawnPosName + "\".");
            return;
        }
        spawnedBase = Tarnlink.InstantiateRoomObject(basePrefab.Name, point.Position, point.Rotation, 0);
        spawnedBase?.Get<NetworkAgent>()?.SetCharacter(DefendedBaseId, 0, 0);
    }

    Entity? BasePoint() => basePositionAllyTransform
        ?? SpawnPosition.GetSpawnPosition(SpawnPosition.SpawnPositionType.BaseDefence)
        ?? Scenes.FindByName(BaseSpawnPosName);

    /// <summary>The defence points of the level, or else the scene's "Respawn" points.</summary>
    public override void FindRespawnPositions()
    {
        var points = SpawnPosition.GetSpawnPositions(SpawnPosition.SpawnPositionType.EnemyDefence, 0);
        if (points.Count == 0)
        {
            base.FindRespawnPositions();
            return;
        }
        waveSpawnPositionsList.AddRange(points);
    }

    /// <summary>The base fell: the waves stop and its team has lost.</summary>
    public virtual void BaseDestroyedProcession(int destroyedBaseTeamId)
    {
        DirectorStop();
        SendGameOverPRC(false, destroyedBaseTeamId);
    }
}
