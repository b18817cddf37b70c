using Orbfall.Game;
using Orbfall.Net;
using Orbfall.Services;

namespace Orbfall.Content.Tests;

/// <summary>
/// A flat yard with the game's content, offline: fighters built as the robot is, their root and aim pivot at gun
/// height with the ability slots a robot has, a chest hit zone and plenty of health.
/// </summary>
sealed class ArmedYard : IDisposable
{
    const string Fighter = "YardFighter";
    public readonly TestWorld World;

    public ArmedYard()
    {
        World = new TestWorld();
        CoreContent.Register();
        Preferences.OpenInMemory();
        Templates.Register(Fighter, Build);
        Tarnlink.OfflineMode = true;
        Tarnlink.CreateRoom(new RoomOptions { Name = Tarnlink.OfflineRoomName });
        var ground = Entity.Create("Ground");
        ground.Position = new Vector3(0, -0.5f, 0);
        ground.Add(new BoxCollider { Size = new Vector3(200, 1, 200) });
    }

    static void Build(Entity e)
    {
        e.Layer = Layers.ActorRoot;
        e.Add(new NetworkView());
        e.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.85f, Center = new Vector3(0f, 0.925f - FirstRobot.GunHeight, 0f) });
        e.Add(new CharacterStats { maxHealth = 5000f });
        e.Add(new NetworkAgent());
        var pivot = e.Child("WeaponPlatformVertical");
        var socket = pivot.Child("GunSocketRight", at: new Vector3(0.2f, -0.1f, 0.3f));
        e.Add(new ComponentFinder { weaponPlatformVertical = pivot, weaponPlatformHorizontal = pivot, gunSocketRight = socket });
        var zone = e.Child("Chest", at: new Vector3(0f, -0.1f, 0f));
        zone.Layer = Layers.HitZone;
        zone.Add(new BoxCollider { Size = new Vector3(0.8f, 0.9f, 0.5f) });
        zone.Add(new DamageReciever());
        e.Add(new WeaponManager { primaryWeaponNum = -2, secondaryWeaponNum = -2, specialWeaponNum = -2 });
        e.Add(new AbilitiesManager());
    }

    /// <summary>A fighter of a side standing on the ground at <paramref name="at"/>, facing +z.</summary>
    public CharacterStats Spawn(Vector3 at, int team)
    {
        var e = Tarnlink.Instantiate(Fighter, at + new Vector3(0f, FirstRobot.GunHeight, 0f), Quaternion.Identity)!;
        e.Get<NetworkAgent>()!.SetCharacter(team, team, 0);
        return e.Get<CharacterStats>()!;
    }

    public void Dispose() => World.Dispose();
}
