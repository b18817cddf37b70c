using SurfaceType = Orbfall.Game.FootStepSurfaceZone.SurfaceType;

namespace Orbfall.Content;

/// <summary>
/// "game_level4": a harbour quay at clear noon, the sea along its south side. Warehouses close the north, where the
/// raised loading dock carries one route; the middle lane runs between container stacks under the gantry crane; the
/// south route follows the quay edge past bollards, with the lighthouse out on the breakwater.
/// </summary>
public static partial class HarbourLevel
{
    public const string SceneName = "game_level4";

    public const float HalfSize = 56f;

    /// <summary>Height of the loading dock's top, in metres.</summary>
    public const float DockHeight = 1.6f;

    const float DockHalfLength = 26f;

    /// <summary>Height of the sea's surface below the quay, in metres.</summary>
    const float SeaLevel = -1.4f;

    static TerrainTones Tones => Paints.Terrain(LevelTheme.Harbour);

    // A clear noon: a high white sun, a deep blue sky paling to the sea haze.
    static readonly SceneLook Look = new(
        SkyTop: Color.Hex("#2E6CC8"), SkyHorizon: Color.Hex("#BFDCF0"), SkyBottom: Color.Hex("#5C7890"),
        Fog: Color.Hex("#B8D2E6"), FogStart: 80f, FogEnd: 380f,
        AmbientSky: Color.Hex("#6C8CB8"), AmbientGround: Color.Hex("#6A6A62"),
        Sun: Color.Hex("#FFF4DC"), SunIntensity: 2f, SunEuler: new Vector3(62f, 30f, 0f), Exposure: 0.7f);

    static MatchLevel? level;

    static MatchLevel Level => level ??= new()
    {
        SceneName = SceneName,
        Place = "harbour",
        Theme = LevelTheme.Harbour,
        Look = Look,
        HalfSize = HalfSize,
        // Weathered concrete: the bare texture glares white under the noon sun.
        Terrain = new(Ground, PaleUp: 0.02f, Seed: 53, Tile: 5f, Tint: Color.Hex("#A8ACB0")),
        Raised = new("Loading dock", new(-DockHalfLength, 0f, 24f), new(DockHalfLength, DockHeight, 40f),
            MeshBuilder.Shade(Tones.GroundAlt, 1.05f), MeshBuilder.Shade(Tones.Rock, 0.8f)),
        Pieces = Pieces,
        OwnProps = OwnProps,
        Shapes = Shapes,
        Features = level =>
        {
            Crane(level);
            Lighthouse(level);
            Lights(level);
        },
        Markers = Plan,
        Surfaces = [new("Wet quay edge", new(-HalfSize, 0f, -HalfSize), new(HalfSize, 3f, -HalfSize + 4f), SurfaceType.Water)],
        Weather = (level, _) =>
        {
            var (high, low) = Sea(level);
            return new(HighWater: high, LowWater: low);
        },
        Bases = new(Color.Hex("#3A6E9A"), Color.Hex("#FFE08A"), Color.Hex("#9BA39A")),
        View = new(new Vector3(-54f, 14f, -30f), new Vector3(0f, 3f, 0f), FarClip: 600f),
        Music = new("music_calm", "music_intense", SurfaceType.Stone),
    };

    /// <summary>The level's plan from above, for the radar and the mission map.</summary>
    public static Sprite Map => Level.Map;

    public static void Register() => Level.Register();

    // The quay is flat; past its south edge the ground drops to the sea bed, elsewhere the town rises gently.
    static float Ground(float x, float z)
    {
        if (z < -HalfSize) return MathF.Max(-8f, (z + HalfSize) * 2.5f);
        return LevelGround.Hills(HalfSize + 8f, 0.06f, 0.8f, 5.3f)(x, z);
    }

    /// <summary>The sea: rippling and glossy at the higher graphics levels, a plain flat blue at the lower ones.</summary>
    static (Entity High, Entity Low) Sea(Entity level)
    {
        var plane = new MeshBuilder().Box(Vector3.Zero, new Vector3(1f, 0.02f, 1f), Color.White).ToMesh("Sea");
        var at = new Vector3(0f, SeaLevel, -HalfSize - 120f);
        var size = new Vector3(480f, 1f, 240f);
        var high = level.Child("Sea (high)", at: at, scale: size);
        var glossy = new Material("Sea", Shading.Transparent) { Color = Color.Hex("#2A6A96").WithAlpha(0.88f) };
        glossy.SetFloat("Gloss", 0.95f);
        glossy.SetFloat("Rim", 0.5f);
        high.Add(new MeshRenderer(plane, glossy) { CastShadows = false });
        high.Add(new TextureRepeater { value = 12f, speedX = 0.02f, speedY = 0.01f });
        var low = level.Child("Sea (low)", at: at, scale: size);
        var flat = new Material("Sea (flat)") { Color = Color.Hex("#2E6488") };
        flat.SetFloat("Gloss", 0.5f);
        low.Add(new MeshRenderer(plane, flat) { CastShadows = false });
        low.Add(new TextureMover { speedX = 0.01f });
        return (high, low);
    }

    /// <summary>The gantry crane over the middle lane: its trolley runs to and fro along the beam with a container on the hook.</summary>
    static void Crane(Entity level)
    {
        var crane = level.Child("Gantry crane", at: CraneAt);
        var a = crane.Child("Trolley end (north)", at: new Vector3(0f, 15.2f, 9f));
        var b = crane.Child("Trolley end (south)", at: new Vector3(0f, 15.2f, -9f));
        var trolley = crane.Child("Trolley", at: a.LocalPosition);
        var mesh = new MeshBuilder();
        mesh.ChamferBox(Vector3.Zero, new Vector3(3f, 1.2f, 2.4f), 0.1f, Paints.HazardYellowColor);
        mesh.Mirrored(m => m.Cylinder(new Vector3(0.6f, -3.4f, 0f), 0.03f, 6f, 4, Paints.DarkJointColor));
        mesh.Box(new Vector3(0f, -6.5f, 0f), new Vector3(2.6f, 0.3f, 1.2f), Paints.DarkJointColor);
        mesh.Part(Place.At(new Vector3(0f, -9.3f, 0f), new Vector3(0f, 0f, 0f)), p =>
            Props.Build(p, new PropSpec("Hanging container", PropKind.Container, new(2.5f, 2.6f, 6f)), Tones));
        trolley.Add(new MeshRenderer(mesh.ToMesh("Trolley"), Paints.VertexPaint));
        trolley.Add(new MoveBetweenAandB { pos1Transform = a, pos2Transform = b, speed = 0.06f });
        // The work light under the beam goes with the trolley.
        var work = crane.Child("Work light", at: a.LocalPosition);
        work.Add(new Light { Kind = LightKind.Point, Color = Color.Hex("#FFE8B0"), Intensity = 1.5f, Range = 14f });
        work.Add(new FollowUI { target = trolley });
    }

    /// <summary>
    /// The lighthouse: its lantern is drawn as a part of its own and folded into the tower's mesh at the start, so the
    /// two draw as one; the part itself is switched off.
    /// </summary>
    static void Lighthouse(Entity level)
    {
        var tower = level.Child("Lighthouse", at: LighthouseAt);
        var body = new MeshBuilder().Lathe(Vector3.Zero, [new(2f, 0f), new(1.4f, 18f), new(1.7f, 18.4f), new(0f, 18.5f)], 14, Color.White,
            bands: [Paints.TeamRedColor, Paints.GunmetalColor, Paints.GunmetalColor]);
        foreach (float y in (ReadOnlySpan<float>)[4f, 12f]) body.Cylinder(new Vector3(0f, y, 0f), 2.02f - y * 0.033f, 3f, 14, Color.White);
        tower.Add(new MeshRenderer(body.ToMesh("Lighthouse"), Paints.VertexPaint));
        var lantern = tower.Child("Lantern", at: new Vector3(0f, 18.4f, 0f));
        var glass = new MeshBuilder().Lathe(Vector3.Zero, [new(1.1f, 0f), new(1.1f, 2.6f), new(1.3f, 2.8f), new(0f, 4f)], 14, MeshBuilder.Glow(Tones.Glow),
            bands: [MeshBuilder.Glow(Tones.Glow), Paints.TeamRedColor, Paints.TeamRedColor]);
        lantern.Add(new MeshRenderer(glass.ToMesh("Lantern"), Paints.VertexPaint));
        lantern.Add(new DisableOnStart());
        tower.Add(new MeshCombiner { sources = [tower, lantern] });
    }

    /// <summary>The lighthouse's lamp, the crane's warning lamps and the quay floodlights.</summary>
    static void Lights(Entity level)
    {
        var lights = level.Child("Lights");
        LevelKit.Beacon(lights, "Lighthouse lamp", LighthouseAt + new Vector3(0f, 21f, 0f), Color.Hex("#FFF0B0"), 1.5f, 4f, 40f);
        LevelKit.Beacon(lights, "Crane lamp (west)", CraneAt + new Vector3(-5f, 17.4f, 0f), Color.Hex("#FF4030"), 0.9f);
        LevelKit.Beacon(lights, "Crane lamp (east)", CraneAt + new Vector3(5f, 17.4f, 0f), Color.Hex("#FF4030"), 0.9f);
    }
}
