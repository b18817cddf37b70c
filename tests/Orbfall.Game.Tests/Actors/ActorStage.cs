using Orbfall.Net;

namespace Orbfall.Game.Tests.Actors;

/// <summary>An offline match with one kind of robot: its stats, network identity, position sync and status effects.</summary>
static class ActorStage
{
    public const string Robot = "TestRobot";

    public static TestWorld Create()
    {
        var world = new TestWorld();
        Preferences.OpenInMemory();
        Templates.Register(Robot, Build);
        return world;
    }

    /// <summary>The stage with the offline room already made, for actors instantiated through the multiplayer service.</summary>
    public static TestWorld CreateOffline()
    {
        var world = Create();
        Tarnlink.OfflineMode = true;
        Tarnlink.CreateRoom(new RoomOptions { Name = Tarnlink.OfflineRoomName });
        return world;
    }

    public static void Build(Entity e)
    {
        e.Add(new NetworkView());
        e.Add(new CharacterStats { maxHealth = 100f, power = 3 });
        e.Add(new NetworkAgent());
        e.Add(new NetworkTransformAgent());
        e.Add(new SpecialBulletEffectApplyer());
    }

    /// <summary>An offline robot, set up for a side; the automatic set-up has run once this returns.</summary>
    public static NetworkAgent Spawn(TestWorld world, int player = -777, int team = -777, bool isPlayer = false)
    {
        if (!Tarnlink.OfflineMode)
        {
            Tarnlink.OfflineMode = true;
            Tarnlink.CreateRoom(new RoomOptions { Name = Tarnlink.OfflineRoomName });
        }
        var e = Tarnlink.Instantiate(Robot, Vector3.Zero, Quaternion.Identity)!;
        var agent = e.Get<NetworkAgent>()!;
        agent.isPlayer = isPlayer;
        e.Get<CharacterStats>()!.isPlayer = isPlayer;
        agent.SetCharacter(player, team, 0);
        world.Step(2);
        return agent;
    }

    public static void Hit(this NetworkAgent target, Bullet.DamageType type, float damage, int attacker = 5, float effect = 0f, float time = 0f) =>
        target.characterStats!.TakeDamage(type, damage, 1f, target.Entity.Position, Vector3.Zero, effect, time, attacker, attacker, 1, 0);

    /// <summary>The values one state-stream tick writes.</summary>
    public static object?[] Write(ITarnlinkObservable observed)
    {
        var stream = new TarnStream();
        stream.BeginWrite();
        observed.OnSerializeView(stream, default);
        return [.. stream.Written];
    }

    public static void Read(ITarnlinkObservable observed, params object?[] values)
    {
        var stream = new TarnStream();
        stream.BeginRead(values);
        observed.OnSerializeView(stream, default);
        Assert.False(stream.Broken, "the reader took what the writer wrote");
    }
}
