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
        // The middle of it is ground to stand and walk on: bodies settle on it, wrecks and pick-ups land on it, and
        // units find their place on its navigation.
        var ground = floor.Child("Ground", at: new Vector3(0f, -0.5f, 0f));
        ground.Add(new BoxCollider { Size = new Vector3(40f, 1f, 40f) });
        Entity.Create("Navigation").Add(new NavMeshSurface { Settings = new NavBakeSettings { AgentRadius = 0.5f, CellSize = 0.4f, LayerMask = 1 << Game.Layers.World } });
        var cam = Entity.Create("Main Camera");
        cam.Tag = "MainCamera";
        cam.Add(new Camera { FieldOfView = 35f, FarClip = 1000f });
    }

    /// <summary>
    /// Places a template's instance on the floor, unless <paramref name="stand"/> is false, and the camera where the
    /// whole of it shows, seen from front left.
    /// </summary>
    public static void Frame(Entity model, bool stand = true)
    {
        // Only what shows: a hidden part, or a trail or line with nothing drawn yet, would stretch the frame.
        var renderers = model.GetAllInChildren<MeshRenderer>().Where(r => r.Enabled && r.Entity.ActiveInHierarchy && r.Mesh is { VertexCount: > 0 }).ToList();
        var camera = Scenes.Find<Camera>();
        if (renderers.Count == 0 || camera is null) return;
        var bounds = renderers[0].WorldBounds;
        foreach (var r in renderers) bounds.Encapsulate(r.WorldBounds);
        // Stand it on the floor, whatever its pivot.
        if (stand)
        {
            model.Position += new Vector3(0f, -bounds.Min.Y, 0f);
            bounds.Center += new Vector3(0f, -bounds.Min.Y, 0f);
        }
        Aim(camera, bounds.Center, MathF.Max(0.25f, bounds.Extents.Length()));
    }

    // Models face +z, so the camera stands in front of them, a little to their right and above, far enough back that
    // a sphere of the radius fills the view.
    static void Aim(Camera camera, Vector3 centre, float radius)
    {
        float distance = radius / MathF.Sin(camera.FieldOfView * 0.5f * MathF.PI / 180f) * 1.1f;
        var from = Vector3.Normalize(new Vector3(-0.55f, 0.4f, 1f));
        camera.Entity.Position = centre + from * distance;
        camera.Entity.LookAt(centre);
        camera.NearClip = MathF.Max(0.01f, distance - radius * 2f);
    }

    /// <summary>
    /// Frames a thing caught in the air where it is drawn now: its meshes and lines and its particles, but not its
    /// trail, which may reach back to where it started. With nothing drawn the camera frames a metre round its point.
    /// </summary>
    public static void FrameMoment(Entity thing, Vector3 spawnedAt)
    {
        var camera = Scenes.Find<Camera>();
        if (camera is null) return;
        Bounds? seen = null;
        void Add(Bounds b)
        {
            if (seen is { } s)
            {
                s.Encapsulate(b);
                seen = s;
            }
            else seen = b;
        }
        if (Entity.IsAlive(thing))
        {
            foreach (var r in thing.GetAllInChildren<Renderer>())
                if (r.Enabled && r.Entity.ActiveInHierarchy && r is not TrailRenderer && !(r is MeshRenderer { Mesh: not { VertexCount: > 0 } }))
                    Add(r.WorldBounds);
            foreach (var system in thing.GetAllInChildren<ParticleSystem>())
            {
                IParticleDrawable drawn = system;
                for (int i = 0; i < drawn.Count; i++)
                {
                    var p = system.SimulationSpace == ParticleSpace.World ? drawn.Positions[i] : system.Entity.TransformPoint(drawn.Positions[i]);
                    Add(new Bounds(p, new Vector3(drawn.Sizes[i])));
                }
            }
        }
        var bounds = seen ?? new Bounds(spawnedAt, new Vector3(1f));
        Aim(camera, bounds.Center, MathF.Max(0.3f, bounds.Extents.Length()));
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
