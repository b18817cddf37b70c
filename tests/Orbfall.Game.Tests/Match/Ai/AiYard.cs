using Orbfall.Net;

namespace Orbfall.Game.Tests.Match.Ai;

/// <summary>
/// A baked yard 60 m by 40 m for computer-controlled units: walking and fixed robots that fire a shot-counting gun,
/// and plain robots to be targets, all offline.
/// </summary>
static class AiYard
{
    public const string Walker = "TestAiWalker", Turret = "TestAiTurret", SplitTurret = "TestAiSplitTurret", Brawler = "TestAiBrawler", Dummy = "TestAiDummy";

    /// <summary>Metres the units search and fire, and degrees a second they turn.</summary>
    public const float ScanRadius = 40f, ShootRadius = 10f, TurnSpeed = 180f;

    /// <summary>Metres of the secondary gun's reach.</summary>
    public const float CloseGunRange = 6f;

    public static TestWorld Create()
    {
        var world = new TestWorld();
        Preferences.OpenInMemory();
        Templates.Register(Walker, e => Robot(e, armed: true, walks: true));
        Templates.Register(Turret, e => Robot(e, armed: true, walks: false));
        Templates.Register(SplitTurret, e => Robot(e, armed: true, walks: false, pitches: true));
        Templates.Register(Brawler, e => Robot(e, armed: true, walks: false, closeGun: true));
        Templates.Register(Dummy, e => Robot(e, armed: false, walks: false));
        Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(60f, 1f, 40f));
        return world;
    }

    /// <summary>Solid scenery given by its centre and size; call <see cref="Bake"/> after the last piece.</summary>
    public static Entity Box(string name, Vector3 centre, Vector3 size)
    {
        var e = Entity.Create(name);
        e.Position = centre;
        e.Add(new BoxCollider { Size = size });
        return e;
    }

    public static void Bake() => NavMesh.Bake(new NavBakeSettings { AgentRadius = 0.4f, CellSize = 0.25f });

    static void Robot(Entity e, bool armed, bool walks, bool pitches = false, bool closeGun = false)
    {
        e.Layer = Layers.ActorRoot;
        e.Add(new NetworkView());
        // The root collider is what sight rays must reach.
        e.Add(new BoxCollider { Size = new Vector3(1f, 2f, 1f), Center = new Vector3(0f, 1f, 0f) });
        var chest = e.Child("Chest", at: new Vector3(0f, 1.2f, 0f));
        e.Add(new CharacterStats { maxHealth = 100f, currentHealth = 100f, aimAtTransform = chest, visCheckTransform = chest });
        e.Add(new NetworkAgent());
        if (!armed) return;
        var platform = e.Child("WeaponPlatform", at: new Vector3(0f, 1.2f, 0f));
        // A split turret yaws its platform and pitches a barrel mount on it.
        var barrel = pitches ? platform.Child("BarrelMount") : null;
        var socket = (barrel ?? platform).Child("GunSocketRight");
        e.Add(new ComponentFinder
        {
            weaponPlatformHorizontal = platform,
            weaponPlatformVertical = barrel,
            gunSocketRight = socket,
            eyePoint = e.Child("Eye", at: new Vector3(0f, 1.5f, 0f)),
        });
        var rifle = socket.Child("Rifle");
        rifle.Child("BarrelEnd", at: new Vector3(0f, 0f, 0.5f));
        rifle.Add(new Armoury.CountingGun { weaponId = 10, fireRate = 600 });
        if (closeGun)
        {
            // The secondary slot: a short-range gun.
            var shotgun = socket.Child("Shotgun");
            shotgun.Child("BarrelEnd", at: new Vector3(0f, 0f, 0.4f));
            shotgun.Add(new Armoury.CountingGun { weaponId = 0, fireRate = 120, distance = CloseGunRange });
        }
        var manager = e.Add(new WeaponManager());
        e.Add(new Armoury.Tick { manager = manager });
        if (walks) e.Add(new NavMeshAgent { Radius = 0.4f, Speed = 4f, Acceleration = 20f, AngularSpeed = 360f });
        e.Add(new Orbfall.Game.Ai { scanRadius = ScanRadius, shootRadiusMax = ShootRadius, rotationSpeed = TurnSpeed });
    }

    /// <summary>A robot of a team (and player, by default the team's id) at a place, facing +z; set up as the automatic set-up would.</summary>
    public static NetworkAgent Spawn(TestWorld world, string template, Vector3 at, int team, int? player = null)
    {
        if (!Tarnlink.OfflineMode)
        {
            Tarnlink.OfflineMode = true;
            Tarnlink.CreateRoom(new RoomOptions { Name = Tarnlink.OfflineRoomName });
        }
        var agent = Tarnlink.Instantiate(template, at, Quaternion.Identity)!.Get<NetworkAgent>()!;
        agent.SetCharacter(player ?? team, team, 0);
        return agent;
    }

    /// <summary>An open baked yard with a unit of team 0 and a plain enemy robot of team 1.</summary>
    public static (NetworkAgent Unit, NetworkAgent Enemy) Duel(TestWorld world, string template, Vector3 unitAt, Vector3 enemyAt)
    {
        Bake();
        return (Spawn(world, template, unitAt, team: 0), Spawn(world, Dummy, enemyAt, team: 1));
    }

    /// <summary>Think cycles completed in a stretch of play, told by the hover height drawn anew at the end of each.</summary>
    public static int ThinkCycles(TestWorld world, Orbfall.Game.Ai ai, float seconds)
    {
        int cycles = 0;
        float height = ai.targetHeightOffset;
        for (float t = 0f; t < seconds; t += world.FrameTime)
        {
            world.Step();
            if (ai.targetHeightOffset == height) continue;
            height = ai.targetHeightOffset;
            cycles++;
        }
        return cycles;
    }

    public static Orbfall.Game.Ai Unit(this NetworkAgent agent) => agent.Entity.Get<Orbfall.Game.Ai>()!;

    public static SearchableCharacter Record(this NetworkAgent agent) => agent.Entity.Get<SearchableCharacter>()!;

    public static int Shots(this NetworkAgent agent) => agent.Entity.GetInChildren<Armoury.CountingGun>(true)!.shots;
}
