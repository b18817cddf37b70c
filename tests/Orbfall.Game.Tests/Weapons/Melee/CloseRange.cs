using Orbfall.Net;

namespace Orbfall.Game.Tests;

/// <summary>An offline yard of robots for close-range weapons: each has a 1 m root collider, a chest hit zone and 1000 health.</summary>
sealed class CloseRange : IDisposable
{
    const string Robot = "CloseRangeRobot";
    public readonly TestWorld World;
    int nextActor = 1;

    public CloseRange()
    {
        World = new TestWorld();
        Preferences.OpenInMemory();
        Templates.Register(Robot, Build);
        Tarnlink.OfflineMode = true;
        Tarnlink.CreateRoom(new RoomOptions { Name = Tarnlink.OfflineRoomName });
    }

    static void Build(Entity e)
    {
        e.Layer = Layers.ActorRoot;
        e.Add(new NetworkView());
        e.Add(new CapsuleCollider { Radius = 0.5f, Height = 2f });
        e.Add(new CharacterStats { maxHealth = 1000f });
        e.Add(new NetworkAgent());
        var zone = e.Child("Chest");
        zone.Layer = Layers.HitZone;
        zone.Add(new BoxCollider { Size = new Vector3(0.8f, 0.8f, 0.6f) });
        zone.Add(new DamageReciever());
    }

    /// <summary>A robot of a side; free-for-all ids, so its player id is its team.</summary>
    public CharacterStats Robotic(Vector3 at, int team)
    {
        var e = Tarnlink.Instantiate(Robot, at, Quaternion.Identity)!;
        e.Get<NetworkAgent>()!.SetCharacter(team, team, 0);
        nextActor++;
        return e.Get<CharacterStats>()!;
    }

    /// <summary>A solid slab standing at <paramref name="at"/>.</summary>
    public static void Wall(Vector3 at, Vector3 size)
    {
        var wall = Entity.Create("Wall");
        wall.Position = at;
        wall.Add(new BoxCollider { Size = size });
    }

    public void Dispose() => World.Dispose();
}
