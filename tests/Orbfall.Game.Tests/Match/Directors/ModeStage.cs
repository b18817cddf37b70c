using Orbfall.Game.Tests.Actors;
using Orbfall.Net;

namespace Orbfall.Game.Tests.Match.Directors;

/// <summary>
/// An offline yard for the event-driven modes: an escort route numbered out of order with ambush points per stage,
/// two base points, "Respawn" points round the players' point and a base template with a spawner.
/// </summary>
static class ModeStage
{
    public const string Level = "game_modeyard";
    public const string Grunt = "ModeGrunt", Base = "ModeBase", EnemyBase = "ModeEnemyBase";

    /// <summary>The route in driving order; the markers are made in the order 2, 0, 1.</summary>
    public static readonly Vector3[] Route = [new(0f, 0f, 0f), new(0f, 0f, 20f), new(0f, 0f, 40f)];

    public static TestWorld Open()
    {
        var world = ActorStage.Create();
        WaveStage.Unit(Grunt, power: 1);
        Templates.Register(Base, e => BaseActor(e, new BaseSpawnerAlly()));
        Templates.Register(EnemyBase, e => BaseActor(e, new BaseSpawnerEnemy()));
        // The bases read the mission's opening strength: three tier-1 units.
        Templates.Register(MissionDataContainer.TemplateName, e => e.Add(new MissionDataContainer
        {
            missionDataSingleplayer = [new MissionData { id = 0, startEnemyCount = 3, startEnemyTier = 1, maxGameTime = 30f, pointsToWin = 100 }],
        }));
        Scenes.Register(Level, Build);
        Scenes.LoadNow(Level);
        Tarnlink.OfflineMode = true;
        Tarnlink.CreateRoom(new RoomOptions { Name = Tarnlink.OfflineRoomName });
        world.Step();
        return world;
    }

    static void BaseActor(Entity e, BaseSpawner spawner)
    {
        ActorStage.Build(e);
        var stats = e.Get<CharacterStats>()!;
        (stats.power, stats.searchableCharacterType, stats.maxHealth, stats.currentHealth) = (0, SearchableCharacter.SearchableCharacterType.Base, 500f, 500f);
        var points = new Entity[3];
        for (int i = 0; i < points.Length; i++) points[i] = e.Child("Point" + i, at: new Vector3(4f * (i + 1), 0f, 0f));
        spawner.respawnPositions = points;
        spawner.actorPrefabsTier1 = spawner.actorPrefabsTier2 = spawner.actorPrefabsTier3 = spawner.actorPrefabsTier4 = [Templates.Get(Grunt)!];
        e.Add(spawner);
    }

    static void Build(Scene scene)
    {
        foreach (int i in (int[])[2, 0, 1])
        {
            var stop = Entity.Create("Stop" + i);
            stop.LocalPosition = Route[i];
            var ring = stop.Child("Ring");
            ring.SetActive(false);
            stop.Add(new WaypointEscort { waypointNum = i, waypointVisualiser = ring });
        }
        for (int stage = 1; stage < Route.Length; stage++)
        {
            var ambush = Entity.Create("Ambush" + stage);
            ambush.LocalPosition = Route[stage] + new Vector3(10f, 0f, 0f);
            ambush.Add(new SpawnPosition { spawnPositionType = SpawnPosition.SpawnPositionType.EnemyEscort, id = stage });
        }
        Entity.Create(DirectorAssault.BaseSpawnPos1).LocalPosition = new Vector3(-30f, 0f, 0f);
        Entity.Create(DirectorAssault.BaseSpawnPos2).LocalPosition = new Vector3(30f, 0f, 0f);
        Entity.Create(PlayerSpawner.SpawnPosPVE).LocalPosition = Vector3.Zero;
        foreach (var x in new[] { -15f, 15f })
        {
            var point = Entity.Create("Respawn");
            point.Tag = DirectorPVE.RespawnTag;
            point.LocalPosition = new Vector3(x, 0f, -10f);
        }
        Entity.Create("UI").Add(new GameManager());
    }

    /// <summary>A director of the kind made by the match's way of spawning one; <paramref name="set"/> fills its template.</summary>
    public static T Director<T>(Action<T>? set = null) where T : Director, new()
    {
        string name = typeof(T).Name + "_" + Templates.All.Count;
        Templates.Register(name, e =>
        {
            e.Add(new NetworkView());
            var director = e.Add(new T());
            set?.Invoke(director);
        });
        return Tarnlink.InstantiateRoomObject(name, Vector3.Zero, Quaternion.Identity)!.Get<T>()!;
    }

    public static List<SearchableCharacter> Records(int playerId) =>
        [.. CharacterStats.searhableCharacters.Where(r => Component.IsAlive(r) && r.scPlayerId == playerId)];
}
