namespace Orbfall.Game;

public partial class PlayerSpawner
{
    public const string RespawnTag = "Respawn";
    public const string SpawnPosPVE = "PlayerSpawnPosPVE";
    public const string SpawnPosAssault1 = "PlayerSpawnPosAssault1";
    public const string SpawnPosAssault2 = "PlayerSpawnPosAssault2";

    /// <summary>Stored 0 at every spawn; the respawn screen sets 1 when the team changed while it was open.</summary>
    public const string TeamChangedKey = "TeamChanged";

    /// <summary>Robot template that replaces the equipped character's when set.</summary>
    public string? defaultPlayerPrefab;

    public List<Entity> respawnPositions = [];
    public Entity? playerSpawnPosPVE, playerSpawnPosAssault_1, playerSpawnPosAssault_2, playerSpawnPosEscort;
    public readonly List<Entity> enemyTransforms = [];
    public int playerModelId;

    void FindSpawnPoints()
    {
        if (respawnPositions.Count == 0) respawnPositions = Scenes.FindAllWithTag(RespawnTag);
        playerSpawnPosPVE = Alive(playerSpawnPosPVE) ?? Scenes.FindByName(SpawnPosPVE);
        playerSpawnPosAssault_1 = Alive(playerSpawnPosAssault_1) ?? Scenes.FindByName(SpawnPosAssault1);
        playerSpawnPosAssault_2 = Alive(playerSpawnPosAssault_2) ?? Scenes.FindByName(SpawnPosAssault2);
    }

    static Entity? Alive(Entity? e) => Entity.IsAlive(e) ? e : null;

    /// <summary>Spawns the local robot at the mode's spawn point.</summary>
    public void PlayerSpawn() => PlayerSpawn(Vector3.Zero, Quaternion.Identity);

    /// <summary>The same as <see cref="PlayerSpawn()"/>; the model number is not read.</summary>
    public void PlayerSpawn(int modelNum) => PlayerSpawn();

    /// <summary>Spawns the local robot at a place; the zero vector means the mode's spawn point.</summary>
    public void PlayerSpawn(Vector3 newSpawnPosition, Quaternion newSpawnRotation)
    {
        DestroyActivePlayer();
        playerModelId = ObjectFinder.TutorialMode ? 0 : EquipmentSetsContainer.GetActiveEquipmentSetSafe().ch;
        string? template = string.IsNullOrEmpty(defaultPlayerPrefab)
            ? ItemsStatsContainer.GetItemStats(ItemUnlocksData.ItemType.Character, playerModelId)?.prefab
            : defaultPlayerPrefab;
        if (string.IsNullOrEmpty(template) || !Templates.Exists(template))
        {
            Log.Error("<Color=Red><b>Missing</b></Color> playerPrefab Reference.");
            return;
        }
        if (newSpawnPosition == Vector3.Zero)
        {
            var point = GetSpawnTransform();
            newSpawnPosition = point?.Position ?? Vector3.Zero;
            newSpawnRotation = point?.Rotation ?? Quaternion.Identity;
        }
        var body = Tarnlink.Instantiate(template, newSpawnPosition, newSpawnRotation, 0, null);
        if (body is null) return;
        myActivePlayer = body;
        EnableAi(body, demo);
        if (body.Get<PlayerController>() is { } controller)
        {
            ownerPlayerController = controller;
            controller.Enabled = !demo;
        }
        body.Get<NetworkAgent>()?.SetCharacter(PlayerId, TeamId, 0);
        LoadCharacterLooks(body);
        FollowWithCamera(body);
        Radar.StartRadar(body);
        Preferences.SetInt(TeamChangedKey, 0);
        Preferences.Save();
    }

    /// <summary>Switches the body's thinking on (the menu's backdrop robot) or off (a player's robot).</summary>
    static void EnableAi(Entity body, bool enable)
    {
        if (body.Get<Ai>() is { } ai) ai.Enabled = enable;
    }

    /// <summary>Dresses the body in the player's looks (CharacterCustomizer.LoadCharacterMods).</summary>
    partial void LoadCharacterLooks(Entity body);

    void FollowWithCamera(Entity body) => GameCamera.SetFollowTarget(body, PlayerId);

    /// <summary>The spawn point of the mode: versus points, the assault points by team, the escort point or the
    /// single-player point.</summary>
    public Entity? GetSpawnTransform()
    {
        FindSpawnPoints();
        playerSpawnPosEscort = SpawnPosition.GetPlayerEscortSpawnPosition();
        switch (gameMode)
        {
            case GameMode.Deathmatch:
            case GameMode.TeamDeathmatch when respawnPositions.Count > 0:
                return GetSpawnPositionPVP();
            case GameMode.CoopAssault or GameMode.Defence when playerSpawnPosAssault_1 is not null:
                return playerSpawnPosAssault_1;
            case GameMode.TeamAssault when playerSpawnPosAssault_1 is not null && playerSpawnPosAssault_2 is not null:
                return TeamId == 0 ? playerSpawnPosAssault_1 : playerSpawnPosAssault_2;
            case GameMode.Escort:
                return playerSpawnPosEscort;
            default:
                return playerSpawnPosPVE;
        }
    }

    /// <summary>The versus point of the largest single distance to an enemy player; a random point with no enemy.</summary>
    public Entity? GetSpawnPositionPVP()
    {
        enemyTransforms.Clear();
        foreach (var record in CharacterStats.searhableCharacters)
            if (Component.IsAlive(record) && record.searchableCharacterType == SearchableCharacter.SearchableCharacterType.Player
                && record.scTeamId != TeamId && record.scTransform is { } t)
                enemyTransforms.Add(t);
        if (respawnPositions.Count == 0) return playerSpawnPosPVE;
        if (enemyTransforms.Count == 0) return respawnPositions[Rng.Range(0, respawnPositions.Count)];
        Entity? best = respawnPositions[0];
        float bestDistance = 0f;
        foreach (var point in respawnPositions)
            foreach (var enemy in enemyTransforms)
            {
                float d = Vector3.Distance(point.Position, enemy.Position);
                if (d > bestDistance)
                {
                    bestDistance = d;
                    best = point;
                }
            }
        return best;
    }
}
