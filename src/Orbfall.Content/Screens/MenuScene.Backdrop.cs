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

    /// <summary>Robots on guard in the yard: where they stand, which way they face, which side's glow.</summary>
    static readonly (Vector3 At, float Turn, bool Ally)[] Guards =
    [
        (new(1.2f, 0f, 4f), 200f, true), (new(3.2f, 0f, 5.5f), 160f, true), (new(-1.4f, 0f, 7f), 185f, false),
    ];

    static readonly SceneLook Dusk = new(
        SkyTop: Color.Hex("#1B2440"), SkyHorizon: Color.Hex("#C87A52"), SkyBottom: Color.Hex("#3A3034"),
        Fog: Color.Hex("#7A5A54"), FogStart: 20f, FogEnd: 120f,
        AmbientSky: Color.Hex("#5A6A90"), AmbientGround: Color.Hex("#4A3A34"),
        Sun: Color.Hex("#FFB47A"), SunIntensity: 1.3f, SunEuler: new Vector3(18f, -130f, 0f));

    /// <summary>A lit yard at dusk behind the menu, until the backdrop match runs there.</summary>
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
        }
        foreach (var (at, turn, ally) in Guards) Guard(at, turn, ally);
        LevelKit.MainCamera(new Vector3(-3.5f, 2.4f, -3f), new Vector3(2.5f, 1.4f, 8f), 50f, 300f);
    }

    /// <summary>A robot standing at ease with its rifle held low across the body.</summary>
    static void Guard(Vector3 at, float turn, bool ally)
    {
        var paint = PartPaint.Side(ally);
        Mesh Part(string name, Func<MeshBuilder, MeshBuilder> build) => build(new MeshBuilder()).ToMesh(name);
        var root = Entity.Create(ally ? "Ally Guard" : "Enemy Guard");
        root.LocalPosition = at;
        root.LocalEulerAngles = new Vector3(0f, turn, 0f);
        var body = root.Child("Body", at: new Vector3(0f, 0.9f, 0f));
        body.Add(new MeshRenderer(Part("Torso", b => RobotParts.Torso(b, RobotParts.Torsos[ally ? 2 : 1], paint)), Paints.VertexPaint));
        body.Child("Head", at: new Vector3(0f, 0.54f, 0f), euler: new Vector3(8f, 0f, 0f))
            .Add(new MeshRenderer(Part("Head", b => RobotParts.Head(b, RobotParts.Heads[ally ? 3 : 7], paint)), Paints.VertexPaint));
        var thigh = Part("Thigh", b => RobotParts.Limb(b, RobotParts.Limbs[2], paint));
        var shin = Part("Shin", b => RobotParts.Limb(b, RobotParts.Limbs[3], paint));
        var arm = Part("Arm", b => RobotParts.Limb(b, RobotParts.Limbs[0], paint));
        foreach (float x in (float[])[-1f, 1f])
        {
            var leg = body.Child("Thigh", at: new Vector3(x * 0.14f, -0.06f, 0f), euler: new Vector3(0f, 0f, x * 4f));
            leg.Add(new MeshRenderer(thigh, Paints.VertexPaint));
            leg.Child("Shin", at: new Vector3(0f, -0.42f, 0f)).Add(new MeshRenderer(shin, Paints.VertexPaint));
            body.Child("Arm", at: new Vector3(x * 0.36f, 0.44f, 0f), euler: new Vector3(-35f, 0f, x * -18f)).Add(new MeshRenderer(arm, Paints.VertexPaint));
        }
        body.Child("Gun", at: new Vector3(0.05f, 0.1f, 0.32f), euler: new Vector3(20f, -30f, 0f))
            .Add(new MeshRenderer(Part("Gun", b => Guns.Build(b, Guns.Rows[ally ? 2 : 4], PartPaint.Gun(paint.Glow))), Paints.VertexPaint));
    }
}
