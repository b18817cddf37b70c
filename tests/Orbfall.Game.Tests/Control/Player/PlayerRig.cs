/*
 * Builds the world that the player controller tests run in. The constructor loads the yard, sets
 * the static settings, registers the axes, and creates the camera and then the robot. The robot
 * gets its components and child pivots before it enters the scene; its character and the camera's
 * follow target are set after that. Tests then steer through the public axes, and Enemy adds
 * further robots as targets.
 */
namespace Orbfall.Game.Tests;

/// <summary>A player's robot on a walled yard, with the scene camera following it and the look pad's axes in place.</summary>
sealed class PlayerRig
{
    public const string Yard = "player_yard";

    /// <summary>Metres from the origin to the near face of the wall ahead (+z).</summary>
    public const float WallAt = 6f;

    public readonly Entity Robot, LookYaw, LookPitch, Anchor, ControlLookAt, PlatformH, PlatformV;
    public readonly PlayerController Controller;
    public readonly NetworkAgent Agent;
    public readonly GameCamera Camera;
    public readonly CameraPositionController CameraAnchor;
    public readonly VirtualAxis Horizontal = new("Horizontal"), Vertical = new("Vertical"), LookX = new("HorizontalLook");

    public PlayerRig(bool autoFire = false)
    {
        // The registration can outlive one rig, so it is made just once per name.
        if (!Scenes.Exists(Yard)) Scenes.Register(Yard, _ =>
        {
            // The box is 1 m thick and centred at -0.5, which puts the floor's top at y = 0.
            Entity.Create("Floor").Add(new BoxCollider { Size = new Vector3(40f, 1f, 40f), Center = new Vector3(0f, -0.5f, 0f) });
            var wall = Entity.Create("Wall");
            // The wall is 1 m deep, so its centre lies half a metre beyond WallAt to keep the near
            // face at 6.
            wall.Position = new Vector3(0f, 1.5f, WallAt + 0.5f);
            wall.Add(new BoxCollider { Size = new Vector3(30f, 3f, 1f) });
            // The navigation surface comes after the floor and the wall it has to take into
            // account.
            Entity.Create("Navigation").Add(new NavMeshSurface());
        });
        Scenes.LoadNow(Yard);
        SettingsManager.enableAutoAim = true;
        SettingsManager.enableAutoFire = autoFire;
        // Tests count on this value: a look total of 90 degrees turns the view by 45.
        SettingsManager.lookSensitivity = 0.5f;
        foreach (var axis in new[] { Horizontal, Vertical, LookX }) Input.RegisterVirtualAxis(axis);

        var cam = new Entity("Main Camera");
        cam.Add(new Camera());
        Camera = cam.Add(new GameCamera());
        Scenes.AddRoot(cam);

        Robot = new Entity("robot") { Position = new Vector3(0f, 1.4f, 0f) };
        Robot.Add(new NavMeshAgent { Speed = 4f, BaseOffset = 1.4f, Radius = 0.4f });
        Robot.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        // The body's origin is 1.4 m up, so a centre 0.4 lower and a height of 2 make the capsule
        // span y = 0 to 2.
        Robot.Add(new CapsuleCollider { Radius = 0.35f, Height = 2f, Center = new Vector3(0f, -0.4f, 0f) });
        Robot.Layer = Layers.ActorRoot;
        Agent = Robot.Add(new NetworkAgent { isPlayer = true });
        LookYaw = Robot.Child("LookYaw");
        LookPitch = LookYaw.Child("LookPitch");
        // This places the camera over the right shoulder, at (0.6, 1.7, -3) in the world at the
        // start.
        var camBase = LookPitch.Child("CameraBase", at: new Vector3(0.6f, 0.3f, -3f));
        Anchor = camBase.Child("CameraPosition");
        ControlLookAt = Anchor.Child("ControlLookAt", at: new Vector3(0f, 0f, 50f));
        CameraAnchor = Anchor.Add(new CameraPositionController { lookTarget = Anchor });
        // The guns hang from their own branch, not from the look pivots, so the two can turn by
        // different angles.
        var weaponBase = Robot.Child("WeaponBase");
        PlatformH = weaponBase.Child("PlatformH");
        PlatformV = PlatformH.Child("PlatformV");
        var fact = PlatformV.Child("FactLookAt", at: new Vector3(0f, 0f, 50f));
        Robot.Add(new ComponentFinder
        {
            weaponPlatformHorizontal = PlatformH,
            weaponPlatformVertical = PlatformV,
            factLookAt = fact,
            controlLookAt = ControlLookAt,
            cameraPositionController = CameraAnchor,
            lookControlHorizontal = LookYaw,
        });
        Robot.Add(new WeaponManager());
        Controller = Robot.Add(new PlayerController { LookControlVertical = LookPitch });
        // The local player's active body, as the spawner makes it.
        PlayerSpawner.myActivePlayer = Robot;
        Scenes.AddRoot(Robot);
        Agent.SetCharacter(0, 0, 0);
        GameCamera.SetFollowTarget(Robot, 0);
    }

    /// <summary>A hostile robot standing at a point, listed in the target registry.</summary>
    public static SearchableCharacter Enemy(Vector3 at, int team = 1)
    {
        var enemy = new Entity("enemy") { Position = at };
        enemy.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        enemy.Add(new CapsuleCollider { Radius = 0.4f, Height = 2f });
        enemy.Layer = Layers.ActorRoot;
        var record = enemy.Add(new SearchableCharacter { scTransform = enemy, aimAtTransform = enemy, scTeamId = team });
        Scenes.AddRoot(enemy);
        // The registry is static, so a test that destroys the enemy removes this record as well.
        CharacterStats.searhableCharacters.Add(record);
        return record;
    }
}
