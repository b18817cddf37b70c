namespace Orbfall.Content;

public static partial class MenuScene
{
    static readonly TerrainTones Yard = Paints.Terrain(LevelTheme.RefineryYard);

    /// <summary>Props of the yard behind the menu: name, place and turn in degrees.</summary>
    static readonly (string Prop, Vector3 At, float Turn)[] YardProps =
    [
        ("Container", new(-9f, 0f, 14f), 8f), ("Container", new(-9.5f, 2.6f, 14.5f), -4f), ("Crate", new(-4f, 0f, 9f), 20f),
        ("Crate", new(-3.2f, 0f, 10.6f), -10f), ("Barrel", new(5f, 0f, 8f), 0f), ("Barrel", new(5.8f, 0f, 8.9f), 0f),
        ("Tower", new(14f, 0f, 26f), 0f), ("Wall", new(0f, 0f, 22f), 0f), ("Lamp", new(8f, 0f, 12f), 0f), ("Barrier", new(2f, 0f, 6f), 90f),
    ];

    static readonly SceneLook Dusk = new(
        SkyTop: Color.Hex("#1B2440"), SkyHorizon: Color.Hex("#C87A52"), SkyBottom: Color.Hex("#3A3034"),
        Fog: Color.Hex("#7A5A54"), FogStart: 20f, FogEnd: 120f,
        AmbientSky: Color.Hex("#5A6A90"), AmbientGround: Color.Hex("#4A3A34"),
        Sun: Color.Hex("#FFB47A"), SunIntensity: 1.3f, SunEuler: new Vector3(18f, -130f, 0f));

    /// <summary>Name of the backdrop robot: the first robot with a mind of its own, which the match set-up wakes in the menu.</summary>
    public const string BackdropRobot = "menu_robot";

    /// <summary>Where the computer robots of the backdrop arrive, round the yard's centre, and where the robot starts.</summary>
    static readonly Vector3[] Arrivals = [new(-16f, 0f, 30f), new(16f, 0f, 32f), new(-18f, 0f, 8f), new(18f, 0f, 12f)];

    static readonly Vector3 RobotStart = new(0f, 0f, 12f);

    /// <summary>Half the width of the yard's flat floor, in metres; the ground rises beyond it.</summary>
    const float FloorHalfWidth = 22f;

    public static void RegisterBackdrop() => Templates.Register(new Template(BackdropRobot, e =>
    {
        FirstRobot.Build(e);
        // Off until the set-up wakes it: a player's robot is driven by its controller instead.
        e.Add(new Ai { scanRadius = 45f, shootRadiusMax = 30f, rotationSpeed = 240f, alwaysMove = true, Enabled = false });
    }));

    /// <summary>A lit yard at dusk behind the menu where a live fight runs: the player's robot against the computer's.</summary>
    static void Backdrop()
    {
        Dusk.Apply();
        var ground = new MeshBuilder().Terrain(Vector3.Zero, new Vector2(160f, 160f), 48, (x, z) => MathF.Max(0f, MathF.Abs(x) - 24f) * 0.12f, (h, _) => Color.Lerp(Yard.Ground, Yard.GroundAlt, Maths.Clamp01(h * 0.1f)));
        foreach (var piece in ground.ToMeshes("Yard")) Entity.Create("Ground").Add(new MeshRenderer(piece, Paints.Ground(LevelTheme.RefineryYard)) { CastShadows = false });
        foreach (var (prop, at, turn) in YardProps)
        {
            var propSpec = Array.Find(Props.Rows, r => r.Name == prop)!;
            var e = Entity.Create(prop);
            e.LocalPosition = at;
            e.LocalEulerAngles = new Vector3(0f, turn, 0f);
            e.Add(new MeshRenderer(Props.Build(new MeshBuilder(), propSpec, Yard).ToMesh(prop), Paints.VertexPaint));
            e.Add(new BoxCollider { Size = propSpec.Size, Center = new Vector3(0f, propSpec.Size.Y * 0.5f, 0f) });
        }
        LevelKit.MainCamera(new Vector3(-3.5f, 2.4f, -3f), new Vector3(2.5f, 1.4f, 8f), 50f, 300f);
        BackdropMatch();
    }

    /// <summary>The fight behind the menu: walkable floor, the arrival points, the match set-up and the robot's deployment.</summary>
    static void BackdropMatch()
    {
        var floor = Entity.Create("Yard floor");
        floor.LocalPosition = new Vector3(0f, -0.5f, 16f);
        floor.Add(new BoxCollider { Size = new Vector3(2f * FloorHalfWidth, 1f, 60f) });
        Entity.Create("Navigation").Add(new NavMeshSurface
        {
            Settings = new NavBakeSettings { AgentRadius = 0.5f, CellSize = 0.3f, LayerMask = 1 << Layers.World },
        });
        var markers = Entity.Create("Markers");
        markers.Child(PlayerSpawner.SpawnPosPVE, at: RobotStart);
        for (int i = 0; i < Arrivals.Length; i++) markers.Child("Respawn " + i, at: Arrivals[i]).Tag = LevelKit.RespawnTag;
        var match = Entity.Create("Backdrop match");
        match.Add(new NetworkView());
        var spawner = match.Add(new PlayerSpawner { defaultPlayerPrefab = BackdropRobot });
        match.Add(new BackdropDeploy { playerSpawner = spawner });
    }
}
