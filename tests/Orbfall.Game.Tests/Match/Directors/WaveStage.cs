/*
 * Sets up an offline yard for wave directors and plays their waves by force. Open registers the
 * unit templates and the level, loads it and enters an offline room; Director then registers a
 * template for the wanted kind and instantiates it there, so Open has to come first. KillEnemies
 * and ClearUntilOver read the living units from the shared CharacterStats registry, hit them and
 * let time pass so the next wave can come.
 */
using Orbfall.Game.Tests.Actors;
using Orbfall.Net;

namespace Orbfall.Game.Tests.Match.Directors;

/// <summary>An offline yard with enemy points, the players' point, a base marker, unit templates of chosen powers and a
/// wave or defence director set to a mission's figures.</summary>
static class WaveStage
{
    public const string Level = "game_waveyard";
    public const string Grunt = "WaveGrunt", Boss = "WaveBoss", Base = "WaveBase";
    public static readonly Vector3 BasePoint = new(0f, 0f, -8f);

    /// <summary>
    /// The unit templates exist before the level loads, and the room is made before the first step,
    /// so the frame after the load already runs inside a room. The caller disposes the world.
    /// </summary>
    public static TestWorld Open()
    {
        var world = ActorStage.Create();
        Unit(Grunt, power: 1);
        Unit(Boss, power: 15, SearchableCharacter.SearchableCharacterType.Boss);
        Unit(Base, power: 0, SearchableCharacter.SearchableCharacterType.Base, health: 50f);
        Scenes.Register(Level, Build);
        Scenes.LoadNow(Level);
        Tarnlink.OfflineMode = true;
        Tarnlink.CreateRoom(new RoomOptions { Name = Tarnlink.OfflineRoomName });
        world.Step();
        return world;
    }

    /// <summary>
    /// The figures are written after ActorStage.Build because that call supplies the CharacterStats
    /// they go into.
    /// </summary>
    public static void Unit(string name, int power, SearchableCharacter.SearchableCharacterType type = SearchableCharacter.SearchableCharacterType.Default,
        float health = 100f) => Templates.Register(name, e =>
        {
            ActorStage.Build(e);
            var stats = e.Get<CharacterStats>()!;
            (stats.power, stats.searchableCharacterType, stats.maxHealth) = (power, type, health);
        });

    static void Build(Scene scene)
    {
        // The enemy points are found by their tag. They stand at z 30 and the base at z -8, so
        // units start 38 away from it along z.
        foreach (var x in new[] { -20f, 20f })
        {
            var point = Entity.Create("EnemyPoint");
            point.Tag = DirectorPVE.RespawnTag;
            point.LocalPosition = new Vector3(x, 0f, 30f);
        }
        Entity.Create(PlayerSpawner.SpawnPosPVE).LocalPosition = Vector3.Zero;
        var basePoint = Entity.Create("BasePoint");
        basePoint.LocalPosition = BasePoint;
        basePoint.Add(new SpawnPosition { spawnPositionType = SpawnPosition.SpawnPositionType.BaseDefence });
        Entity.Create("UI").Add(new GameManager());
    }

    /// <summary>A director of the kind, with the mission's figures, started by the next frame.</summary>
    public static T Director<T>(int count, int maxWave, int bossEvery = 5, int tier = 1, params string[] tier1) where T : DirectorPVE, new()
    {
        // The template count keeps names apart: with 6 templates registered a DirectorDefence
        // becomes "DirectorDefence_6", and registering it makes the next one end in 7.
        string name = typeof(T).Name + "_" + Templates.All.Count;
        Templates.Register(name, e =>
        {
            e.Add(new NetworkView());
            var d = e.Add(new T());
            // With no names given the first tier is the grunt alone. Names that are given must
            // already be registered through Unit.
            d.actorPrefabsTier1 = [.. (tier1.Length == 0 ? [Grunt] : tier1).Select(n => Templates.Get(n)!)];
            // Tiers 2 to 4 share the first tier's array, so a wave drawn from any of them brings
            // the same units; the fifth holds only the boss.
            d.actorPrefabsTier2 = d.actorPrefabsTier3 = d.actorPrefabsTier4 = d.actorPrefabsTier1;
            d.actorPrefabsTier5 = [Templates.Get(Boss)!];
            if (d is DirectorDefence defence) defence.basePrefab = Templates.Get(Base);
        });
        // The figures go onto the finished instance, which works because the director starts in
        // the next frame. Stepping the world between these two statements would start it without
        // them.
        var director = Tarnlink.InstantiateRoomObject(name, Vector3.Zero, Quaternion.Identity)!.Get<T>()!;
        (director.startEnemyCount, director.maxStageNum, director.bossWaveEvery, director.startEnemyTier) = (count, maxWave, bossEvery, tier);
        return director;
    }

    /// <summary>The computer units alive, as the registry lists them.</summary>
    public static List<SearchableCharacter> Enemies() =>
        [.. CharacterStats.searhableCharacters.Where(r => r.scPlayerId == NetworkAgent.ComputerSide)];

    public static void KillEnemies(TestWorld world)
    {
        // Enemies returns a fresh list, so records that leave the registry as units die do not
        // disturb this loop.
        foreach (var record in Enemies()) record.Entity.Get<NetworkAgent>()!.Hit(Bullet.DamageType.Ballistic, 100000f, attacker: 0);
        world.Step(2);
    }

    /// <summary>Kills whatever comes until the match is over; gives the number killed, and fails if the waves never end.</summary>
    public static int ClearUntilOver(TestWorld world, Director director)
    {
        int killed = 0;
        // The limit of 40 rounds of 3 s stops a director that never finishes. A round may find
        // nobody alive while the next wave is pending, and then adds 0.
        for (int round = 0; round < 40 && !director.GameOver; round++)
        {
            killed += Enemies().Count;
            KillEnemies(world);
            world.Run(3f);
        }
        Assert.True(director.GameOver, "the waves ended");
        return killed;
    }
}
