using Orbfall.Content;

namespace Orbfall.TestKit;

/// <summary>
/// The engine's sample scene: a walled desert yard in low warm sun with cover, a landmark tower, forty robots
/// crossing it to the far side and back around the obstacles, smoke and sparks, a drone with a trail, and a panel
/// holding one of every widget. Tests step it headless; the window tests draw it.
/// </summary>
public static partial class SampleYard
{
    public const string SceneName = "sample_yard";

    /// <summary>Robots in the crowd, half starting on each side.</summary>
    public const int CrowdSize = 40;

    /// <summary>Where the crowds start and turn, along x, in metres.</summary>
    public const float HalfLength = 18f;

    public const float AgentRadius = 0.4f;

    static readonly TerrainTones Tones = Paints.Terrain(LevelTheme.DesertOutpost);

    public static void Register()
    {
        if (!Scenes.Exists(SceneName)) Scenes.Register(SceneName, Build);
    }

    static void Build(Scene scene)
    {
        Light();
        Ground();
        Scenery();
        Entity.Create("Navigation").Add(new NavMeshSurface { Settings = new NavBakeSettings { AgentRadius = AgentRadius, CellSize = 0.25f } });
        Crowd();
        Effects();
        Sound();
        Camera();
        Panel();
    }

    // Ambient well below the sun, so sunlit faces and shade read apart; a low sun from the left, so cover throws long
    // shadows across the yard.
    static readonly SceneLook Look = new(
        SkyTop: Color.Hex("#2E64AE"), SkyHorizon: Color.Hex("#EBC89C"), SkyBottom: Color.Hex("#9A7C60"),
        Fog: Color.Hex("#E4C39A"), FogStart: 40f, FogEnd: 230f,
        AmbientSky: Color.Hex("#4E5F7C"), AmbientGround: Color.Hex("#5C4430"),
        Sun: Color.Hex("#FFC88C"), SunIntensity: 2.1f, SunEuler: new Vector3(28f, -50f, 0f), Exposure: 0.8f);

    static void Light() => Look.Apply();

    static void Ground()
    {
        var ground = Entity.Create("Ground");
        // Flat where the robots walk, rising into dunes past the walls so the border has no edge.
        var terrain = new MeshBuilder().Terrain(Vector3.Zero, new Vector2(260f, 260f), 90, Dune, GroundPaint);
        foreach (var piece in terrain.ToMeshes("Dunes"))
            ground.Child(piece.Name).Add(new MeshRenderer(piece, GroundMaterial()) { CastShadows = false });
        var floor = Entity.Create("Floor");
        floor.LocalPosition = new Vector3(0f, -0.5f, 0f);
        floor.Add(new BoxCollider { Size = new Vector3(60f, 1f, 40f) });
    }

    // The dunes carry their paint on the vertices: a tinted material would darken the sand twice.
    static Material GroundMaterial()
    {
        var m = new Material("Sand") { Color = Color.White };
        m.SetFloat("Gloss", 0.1f);
        m.SetFloat("Rim", 0.1f);
        return m;
    }

    static float Dune(float x, float z)
    {
        float out1 = MathF.Max(0f, MathF.Max(MathF.Abs(x) - 30f, MathF.Abs(z) - 22f));
        float swell = MathF.Sin(x * 0.07f) * MathF.Cos(z * 0.05f) + MathF.Sin((x + z) * 0.031f);
        return out1 * 0.07f + MathF.Min(out1, 6f) / 6f * swell * 1.6f;
    }

    static Color GroundPaint(float height, float slope)
    {
        var c = Color.Lerp(Tones.Ground, Tones.GroundAlt, Maths.Clamp01(height * 0.08f + slope * 0.6f));
        return c;
    }
}
