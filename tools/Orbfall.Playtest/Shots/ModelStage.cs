using Orbfall.Content;

namespace Orbfall.Playtest;

/// <summary>
/// A neutral stage for pictures of models and screens: a grey floor under a soft grey sky, a warm key light from the
/// front left, and a camera that frames whatever is placed on it.
/// </summary>
public static class ModelStage
{
    public const string SceneName = "playtest_stage";

    static readonly Color FloorColor = Color.Hex("#8C9096");

    public static void Register()
    {
        if (!Scenes.Exists(SceneName)) Scenes.Register(SceneName, _ => Build());
    }

    static void Build()
    {
        RenderSettings.SkyTop = Color.Hex("#5E6673");
        RenderSettings.SkyHorizon = Color.Hex("#B9BEC6");
        RenderSettings.SkyBottom = Color.Hex("#6B6F75");
        RenderSettings.Fog = false;
        RenderSettings.AmbientSky = Color.Hex("#8C96A8");
        RenderSettings.AmbientGround = Color.Hex("#4A4640");
        RenderSettings.Exposure = 1f;
        var sun = Entity.Create("Key light");
        sun.Rotation = Rotations.Euler(40f, 150f, 0f);
        RenderSettings.Sun = sun.Add(new Light { Kind = LightKind.Directional, Color = Color.Hex("#FFF1DE"), Intensity = 1.3f, Shadows = true });
        // The floor reaches past the far clip, so no edge shows.
        var floor = Entity.Create("Floor");
        floor.Add(new MeshRenderer(new MeshBuilder().Box(new Vector3(0f, -0.05f, 0f), new Vector3(2400f, 0.1f, 2400f), FloorColor).ToMesh("Stage floor"), Paints.VertexPaint) { CastShadows = false });
        var cam = Entity.Create("Main Camera");
        cam.Tag = "MainCamera";
        cam.Add(new Camera { FieldOfView = 35f, FarClip = 1000f });
    }

    /// <summary>Places a template's instance on the floor and the camera where the whole of it shows, seen from front left.</summary>
    public static void Frame(Entity model)
    {
        // Only what shows: a hidden part, or a trail or line with nothing drawn yet, would stretch the frame.
        var renderers = model.GetAllInChildren<MeshRenderer>().Where(r => r.Enabled && r.Entity.ActiveInHierarchy && r.Mesh is { VertexCount: > 0 }).ToList();
        var camera = Scenes.Find<Camera>();
        if (renderers.Count == 0 || camera is null) return;
        var bounds = renderers[0].WorldBounds;
        foreach (var r in renderers) bounds.Encapsulate(r.WorldBounds);
        // Stand it on the floor, whatever its pivot.
        model.Position += new Vector3(0f, -bounds.Min.Y, 0f);
        bounds.Center += new Vector3(0f, -bounds.Min.Y, 0f);
        float radius = MathF.Max(0.25f, bounds.Extents.Length());
        float distance = radius / MathF.Sin(camera.FieldOfView * 0.5f * MathF.PI / 180f) * 1.1f;
        // Models face +z, so the camera stands in front of them, a little to their right and above.
        var from = Vector3.Normalize(new Vector3(-0.55f, 0.4f, 1f));
        camera.Entity.Position = bounds.Center + from * distance;
        camera.Entity.LookAt(bounds.Center);
        camera.NearClip = MathF.Max(0.01f, distance - radius * 2f);
    }

    /// <summary>Takes the world away, for a screen shown on its own.</summary>
    public static void Backdrop()
    {
        Scenes.FindByName("Floor")?.SetActive(false);
        if (Scenes.Find<Camera>() is { } camera)
        {
            camera.DrawSky = false;
            camera.ClearColor = Color.Hex("#101318");
        }
    }
}
