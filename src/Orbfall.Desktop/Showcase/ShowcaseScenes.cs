/*
 * Builds two demo scenes out of entities, meshes and materials made in code, with no asset files
 * read. Register hands the two builders to Scenes under fixed names, and each builder sets the
 * light, lays the ground, fills the scene and adds a camera last. Small helpers do the repeated
 * work: Paint and Glow make materials, Place drops a free-standing mesh, and Part hangs a block on
 * a robot. The sky, fog and ambient values go into the static RenderSettings, so they outlive the
 * builder call that set them.
 */
namespace Orbfall.Desktop.Showcase;

/// <summary>
/// Scenes that exercise the renderer before the game has its own: a lit yard with cover, robots, a landmark, a laser
/// and a trail; and a crowd of two thousand small meshes for timing.
/// </summary>
public static class ShowcaseScenes
{
    public const string Yard = "render_yard";
    public const string Crowd = "render_crowd";

    static readonly Color Sand = Color.Hex("#C9A27A");
    static readonly Color Steel = Color.Hex("#6E7782");
    static readonly Color Rust = Color.Hex("#A5583A");
    static readonly Color Olive = Color.Hex("#6F7450");
    static readonly Color Cyan = Color.Hex("#2EE6FF");
    static readonly Color Ember = Color.Hex("#FF5A1F");

    /// <summary>
    /// Each name is checked first, so a second call registers nothing twice and a scene already
    /// held under that name stays. The builders are passed as delegates and do not run here.
    /// </summary>
    public static void Register()
    {
        if (!Scenes.Exists(Yard)) Scenes.Register(Yard, BuildYard);
        if (!Scenes.Exists(Crowd)) Scenes.Register(Crowd, BuildCrowd);
    }

    static void BuildYard(Scene scene)
    {
        DesertLight();
        Ground();
        var crate = ShowcaseShapes.Block("Crate", new Vector3(1.4f, 1.4f, 1.4f), 0.18f);
        var wall = ShowcaseShapes.Block("Barrier", new Vector3(4f, 1.3f, 0.8f), 0.25f, taper: 0.8f);
        var paintCrate = Paint("Crate paint", Olive, 0.25f);
        var paintWall = Paint("Concrete", Color.Hex("#B7A99A"), 0.1f);
        // The fixed seed gives the crates the same turns on each build, so two renders of the yard
        // can be compared.
        var rng = new Random(7);
        for (int i = 0; i < 26; i++)
        {
            // Stepping 0.61 radians while the radius cycles through seven rings from 8 to 27.2
            // metres scatters the crates without random positions. Crate 8, for example, is at
            // 4.88 radians and 11.2 metres.
            float a = i * 0.61f, r = 8f + (i % 7) * 3.2f;
            // Blocks are centred on their origin, so a height of 0.7 rests the 1.4 metre crate on
            // the ground.
            Place(crate, paintCrate, new Vector3(MathF.Cos(a) * r, 0.7f, MathF.Sin(a) * r + 10f), new Vector3(0, rng.Next(0, 90), 0));
        }
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8f;
            // The yaw lays each barrier's 4 metre side along the ring. At angle 0 it stands at x
            // 14 and is turned 90 degrees, so its length runs along z.
            Place(wall, paintWall, new Vector3(MathF.Cos(a) * 14f, 0.65f, MathF.Sin(a) * 14f + 14f), new Vector3(0, -a * Maths.Rad2Deg + 90f, 0));
        }
        Landmark(new Vector3(-12f, 0, 42f));
        var blue = Robot(new Vector3(-2.5f, 0, 6f), Cyan, Color.Hex("#3A5F9E"), 200f);
        var red = Robot(new Vector3(3f, 0, 11f), Ember, Color.Hex("#9E3A32"), 160f);
        // Both robots must exist by now, because the beam's ends are read from them once and do
        // not follow later movement.
        Laser(red, blue);
        Drone(new Vector3(1f, 3.2f, 9f));
        Camera(new Vector3(1.5f, 3.2f, -4.5f), new Vector3(0.5f, 1.2f, 12f));
    }

    static void BuildCrowd(Scene scene)
    {
        DesertLight();
        Ground();
        // Three meshes and four materials serve all two thousand entities, so the scene times many
        // draws and not many resources.
        Mesh[] shapes =
        [
            ShowcaseShapes.Block("Cube", new Vector3(0.5f, 0.5f, 0.5f), 0.08f),
            ShowcaseShapes.Post("Post", 0.25f, 0.8f, 6),
            ShowcaseShapes.Block("Wedge", new Vector3(0.6f, 0.4f, 0.6f), 0.1f, taper: 0.5f),
        ];
        Material[] paints = [Paint("Olive", Olive, 0.3f), Paint("Rust", Rust, 0.2f), Paint("Steel", Steel, 0.7f), Paint("Sand", Sand, 0.1f)];
        int n = 0;
        // The count is tested only between columns, which is enough because 50 columns of 40 make
        // exactly 2000.
        for (int x = 0; x < 50 && n < 2000; x++)
            for (int z = 0; z < 40; z++, n++)
                Place(shapes[(x + z) % 3], paints[(x * 7 + z) % 4], new Vector3((x - 25) * 1.6f, 0.3f, z * 1.6f + 3f), new Vector3(0, (x * 37 + z * 11) % 90, 0));
        Camera(new Vector3(0, 14f, -10f), new Vector3(0, 0, 30f));
    }

    static void DesertLight()
    {
        RenderSettings.SkyTop = Color.Hex("#3C6EB4");
        RenderSettings.SkyHorizon = Color.Hex("#E8C9A4");
        RenderSettings.SkyBottom = Color.Hex("#9C8066");
        RenderSettings.FogColor = Color.Hex("#E2C4A0");
        // Fog ends at 170 metres, short of the ground's edge, which is at least 190 metres from
        // where either camera is placed.
        RenderSettings.FogStart = 25f;
        RenderSettings.FogEnd = 170f;
        RenderSettings.AmbientSky = Color.Hex("#7D8FAE");
        RenderSettings.AmbientGround = Color.Hex("#6B5442");
        var sun = Entity.Create("Sun");
        sun.Rotation = Rotations.Euler(32f, -40f, 0f);
        var light = sun.Add(new Light { Kind = LightKind.Directional, Color = Color.Hex("#FFD9A8"), Intensity = 1.35f, Shadows = true });
        RenderSettings.Sun = light;
    }

    static void Ground()
    {
        var g = Entity.Create("Ground");
        // The sand colour is already baked into the texels, so the material's own colour stays
        // white.
        var m = new Material("Sand") { Color = Color.White, MainTexture = SandTexture() };
        m.SetFloat("Gloss", 0.05f);
        m.SetFloat("Rim", 0f);
        g.Add(new MeshRenderer(ShowcaseShapes.Ground(400f, 4f), m) { CastShadows = false });
    }

    static void Landmark(Vector3 at)
    {
        var tower = Entity.Create("Tower");
        tower.Position = at;
        tower.Add(new MeshRenderer(ShowcaseShapes.Post("Tower", 2.2f, 24f, 8, taper: 0.55f), Paint("Tower", Steel, 0.5f)));
        // A post stands on its origin, so the beacon's base meets the tower's top at 24 metres.
        // Its 1.1 radius fits inside the tapered top, 2.2 * 0.55 = 1.21, and the lamp sits within
        // it at 25.
        var strip = tower.Child("Beacon", at: new Vector3(0, 24f, 0));
        strip.Add(new MeshRenderer(ShowcaseShapes.Post("Beacon", 1.1f, 1.2f, 8), Glow("Beacon", Ember)));
        var lamp = tower.Child("Lamp", at: new Vector3(0, 25f, 0));
        lamp.Add(new Light { Kind = LightKind.Point, Color = Ember, Intensity = 2f, Range = 12f });
    }

    /// <summary>
    /// Parts are placed in the root's space, so moving or turning the root carries the whole
    /// figure. Heights stack from the ground: the legs are 0.9 tall and centred at 0.45.
    /// </summary>
    static Entity Robot(Vector3 at, Color glow, Color plate, float facing)
    {
        var root = Entity.Create("Robot");
        root.Position = at;
        root.Rotation = Rotations.Euler(0, facing, 0);
        var armour = Paint("Plate", plate, 0.55f);
        var joint = Paint("Joint", Color.Hex("#2A2D33"), 0.4f);
        var visor = Glow("Visor", glow);
        Part(root, "LegL", new Vector3(-0.22f, 0.45f, 0), new Vector3(0.24f, 0.9f, 0.3f), joint);
        Part(root, "LegR", new Vector3(0.22f, 0.45f, 0), new Vector3(0.24f, 0.9f, 0.3f), joint);
        Part(root, "Pelvis", new Vector3(0, 1.0f, 0), new Vector3(0.6f, 0.25f, 0.36f), armour);
        Part(root, "Chest", new Vector3(0, 1.45f, 0), new Vector3(0.82f, 0.62f, 0.5f), armour, taper: 0.85f);
        Part(root, "Strip", new Vector3(0, 1.5f, 0.26f), new Vector3(0.5f, 0.06f, 0.03f), visor);
        Part(root, "Head", new Vector3(0, 1.97f, 0), new Vector3(0.38f, 0.34f, 0.4f), armour, taper: 0.85f);
        Part(root, "Visor", new Vector3(0, 2.0f, 0.19f), new Vector3(0.3f, 0.09f, 0.05f), visor);
        Part(root, "ArmL", new Vector3(-0.5f, 1.35f, 0.15f), new Vector3(0.18f, 0.6f, 0.2f), joint, euler: new Vector3(-60f, 0, 0));
        Part(root, "ArmR", new Vector3(0.5f, 1.35f, 0.15f), new Vector3(0.18f, 0.6f, 0.2f), joint, euler: new Vector3(-60f, 0, 0));
        Part(root, "Gun", new Vector3(0.1f, 1.3f, 0.55f), new Vector3(0.14f, 0.18f, 0.9f), Paint("Gunmetal", Color.Hex("#3B4048"), 0.8f));
        // An empty child marks the beam's start. The gun is 0.9 long and centred at 0.55, so it
        // ends at 1.0 and the marker sits 2 centimetres beyond. Laser finds it by this name, so
        // the two must change together.
        root.Child("Muzzle", at: new Vector3(0.1f, 1.3f, 1.02f));
        return root;
    }

    static void Part(Entity root, string name, Vector3 at, Vector3 size, Material m, float taper = 1f, Vector3? euler = null)
    {
        var part = root.Child(name, at: at, euler: euler);
        // The chamfer follows the thinner horizontal side, so small parts keep their shape: a 0.24
        // wide leg is cut by 0.048.
        part.Add(new MeshRenderer(ShowcaseShapes.Block(name, size, MathF.Min(size.X, size.Z) * 0.2f, taper), m));
    }

    static void Laser(Entity from, Entity to)
    {
        var beam = Entity.Create("Laser");
        var line = beam.Add(new LineRenderer(new Material("Laser", Shading.Additive) { Color = Ember }) { StartWidth = 0.05f, EndWidth = 0.02f });
        line.SetPositions([from.Find("Muzzle")!.Position, to.Position + new Vector3(0, 1.5f, 0)]);
        line.StartColor = Color.White;
        line.EndColor = Ember.WithAlpha(0.6f);
    }

    static void Drone(Vector3 at)
    {
        var drone = Entity.Create("Drone");
        // Hover takes the entity's position as its centre when it starts, so the position is set
        // before the component is added.
        drone.Position = at;
        drone.Add(new MeshRenderer(ShowcaseShapes.Block("Drone", new Vector3(0.6f, 0.25f, 0.6f), 0.15f, taper: 0.7f), Paint("Drone", Color.Hex("#D8DEE6"), 0.7f)));
        drone.Add(new Hover { Radius = 2.5f, Rate = 0.2f });
        drone.Add(new TrailRenderer(new Material("Trail", Shading.Additive)) { Time = 1.2f, StartWidth = 0.22f, StartColor = Cyan, EndColor = Cyan.WithAlpha(0f) });
        drone.Child("Glow", at: new Vector3(0, -0.15f, 0)).Add(new Light { Kind = LightKind.Point, Color = Cyan, Intensity = 1.5f, Range = 5f });
    }

    static void Camera(Vector3 at, Vector3 target)
    {
        var cam = Entity.Create("Main Camera");
        cam.Tag = "MainCamera";
        cam.Position = at;
        // The aim depends on where the camera stands, so the position has to be set first.
        cam.LookAt(target);
        cam.Add(new Camera { FieldOfView = 55f, FarClip = 400f });
    }

    static void Place(Mesh mesh, Material m, Vector3 at, Vector3 euler)
    {
        var e = Entity.Create(mesh.Name);
        e.Position = at;
        e.Rotation = Rotations.Euler(euler);
        e.Add(new MeshRenderer(mesh, m));
    }

    static Material Paint(string name, Color c, float gloss)
    {
        var m = new Material(name) { Color = c };
        m.SetFloat("Gloss", gloss);
        return m;
    }

    static Material Glow(string name, Color c)
    {
        // The base colour is dimmed to 40 percent while the emission keeps the full colour.
        var m = new Material(name, Shading.Unlit) { Color = c * new Color(0.4f, 0.4f, 0.4f), Emission = c };
        return m;
    }

    /// <summary>Packed sand with faint paving seams and grit, 128 texels to a tile.</summary>
    static Texture SandTexture()
    {
        const int size = 128;
        var t = new Texture("Sand", size, size);
        var rng = new Random(3);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float grit = (float)rng.NextDouble() * 0.08f;
                float wave = MathF.Sin(x * 0.09f + MathF.Sin(y * 0.05f) * 2f) * 0.03f;
                // Seams are two texels wide and 64 apart. With a tile spread over 4 metres, that
                // puts a 6 centimetre line every 2 metres.
                bool seam = x % 64 < 2 || y % 64 < 2;
                // Seams range from 0.75 to 0.89 and paving from 0.92 to 1.06, so the two never
                // overlap in brightness. Sand's largest channel is about 0.79, so even 1.06 keeps
                // it below 1.
                float k = (seam ? 0.78f : 0.95f) + grit + wave;
                t.SetPixel(x, y, new Color(Sand.R * k, Sand.G * k, Sand.B * k));
            }
        t.Apply();
        return t;
    }
}
