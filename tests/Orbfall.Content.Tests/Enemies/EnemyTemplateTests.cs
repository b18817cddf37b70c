/*
 * Builds a small offline level and lets simulated time pass before looking at what spawned. Stage
 * prepares the static services both tests rely on (preferences, content, navigation mesh, room)
 * and hands back the world, which each test disposes. One test runs once per name from Units and
 * inspects a single unit; the other places named and tagged marker entities, starts a defence
 * director and reads the shared list of searchable characters.
 */
using Orbfall.Game;
using Orbfall.Net;
using Orbfall.Services;

namespace Orbfall.Content.Tests;

/// <summary>Every computer unit and the defended base, spawned offline on the computer side and stepped as in a match.</summary>
public sealed class EnemyTemplateTests
{
    /// <summary>
    /// The order matters: the floor has to exist before the bake for the mesh to cover it, and
    /// offline mode is set before the room is created. The caller owns the returned world.
    /// </summary>
    internal static TestWorld Stage()
    {
        var world = new TestWorld();
        Preferences.OpenInMemory();
        CoreContent.Register();
        // Units stand on walkable ground, as in a level.
        var floor = Entity.Create("Floor");
        // The box is one metre thick, so centring it at -0.5 puts its top at y = 0, the height
        // units spawn at.
        floor.LocalPosition = new Vector3(0f, -0.5f, 0f);
        floor.Add(new BoxCollider { Size = new Vector3(60f, 1f, 60f) });
        NavMesh.Bake();
        Tarnlink.OfflineMode = true;
        Tarnlink.CreateRoom(new RoomOptions { Name = Tarnlink.OfflineRoomName });
        return world;
    }

    /// <summary>
    /// The medic has its own row outside EnemyRows.Units, so it is appended to be tested too.
    /// </summary>
    public static TheoryData<string> Units() => [.. EnemyRows.Units.Select(u => u.Name).Append(EnemyRows.Medic.Name)];

    [Theory]
    [MemberData(nameof(Units))]
    public void A_unit_spawns_on_the_computer_side_armed_with_an_endless_gun_and_steps_without_errors(string name)
    {
        using var world = Stage();
        var unit = Tarnlink.InstantiateRoomObject(name, Vector3.Zero, Quaternion.Identity)!;
        unit.Get<NetworkAgent>()!.SetCharacter(NetworkAgent.ComputerSide, NetworkAgent.ComputerSide, 1);
        world.Run(2f);

        var stats = unit.Get<CharacterStats>()!;
        Assert.InRange(stats.power, 1, 15);
        Assert.Equal(NetworkAgent.ComputerSide, stats.MySearchableCharacter!.scTeamId);
        Assert.Equal(Layers.ActorRoot, unit.Layer);
        Assert.True(unit.Get<Rigidbody>()!.IsKinematic);
        // Health grows by up to a third or more for each extra player in a room of eight, and is sent as an Int16.
        Assert.True(stats.initialMaxHealth * (1f + 7 * HealthTable.UnitPerPlayer) < short.MaxValue);
        var gun = unit.Get<WeaponManager>()!.ActiveShooter!;
        Assert.True(gun.infiniteAmmo);
        Assert.NotNull(Assert.IsType<ShooterBullet>(gun).bulletPrefab);
        var muzzle = gun.barrelEndTransform!.Position;
        // A muzzle inside one of the unit's own hit boxes would start its shots within its own
        // body.
        Assert.All(unit.GetAllInChildren<DamageReciever>(true), zone => Assert.False(zone.Entity.Get<BoxCollider>()!.Bounds.Contains(muzzle)));
    }

    [Fact]
    public void The_defence_director_raises_the_base_and_sends_the_first_tier_at_it()
    {
        using var world = Stage();
        Entity.Create(PlayerSpawner.SpawnPosPVE);
        Entity.Create(DirectorDefence.BaseSpawnPosName).LocalPosition = new Vector3(0f, 0f, -6f);
        var point = Entity.Create("Enemy point");
        point.Tag = DirectorPVE.RespawnTag;
        point.LocalPosition = new Vector3(0f, 0f, 30f);
        var director = Tarnlink.InstantiateRoomObject(WaveDirectorTemplates.Defence, Vector3.Zero, Quaternion.Identity)!.Get<DirectorDefence>()!;
        (director.startEnemyCount, director.maxStageNum) = (3, 5);
        world.Run(4f);

        Assert.Single(CharacterStats.searhableCharacters, r => r.scIsBase && r.scTeamId == 0);
        var first = EnemyRows.Tier(1).Select(r => r.Name).ToHashSet();
        var enemies = CharacterStats.searhableCharacters.Where(r => r.scPlayerId == NetworkAgent.ComputerSide).ToList();
        Assert.NotEmpty(enemies);
        // Spawned entities carry a "(Clone)" suffix, which is stripped so that the name can match
        // its row.
        Assert.All(enemies, e => Assert.Contains(e.Entity.Name.Replace("(Clone)", ""), first));
    }
}
