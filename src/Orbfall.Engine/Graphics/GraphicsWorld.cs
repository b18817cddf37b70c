namespace Orbfall.Engine;

/// <summary>
/// Everything there is to draw: the enabled cameras, renderers, lights and particle sources, read by the host's
/// renderer. Once a frame, after late updates, it advances trails and tells entities whether the main camera sees them.
/// </summary>
public static class GraphicsWorld
{
    static readonly List<Camera> cameras = [];
    static readonly List<Renderer> renderers = [];
    static readonly List<MeshRenderer> meshRenderers = [];
    static readonly List<LineRenderer> lines = [];
    static readonly List<TrailRenderer> trails = [];
    static readonly List<Light> lights = [];
    static readonly List<IParticleDrawable> particles = [];
    static readonly FrameSystem system = new();

    static GraphicsWorld()
    {
        Runtime.OnReset(Reset);
    }

    public static IReadOnlyList<Camera> Cameras => cameras;

    public static IReadOnlyList<Renderer> Renderers => renderers;

    public static IReadOnlyList<MeshRenderer> MeshRenderers => meshRenderers;

    public static IReadOnlyList<LineRenderer> Lines => lines;

    public static IReadOnlyList<TrailRenderer> Trails => trails;

    public static IReadOnlyList<Light> Lights => lights;

    public static IReadOnlyList<IParticleDrawable> Particles => particles;

    internal static Camera? MainCamera
    {
        get
        {
            Camera? first = null;
            foreach (var c in cameras)
            {
                if (c.Entity.Tag == "MainCamera") return c;
                first ??= c;
            }
            return first;
        }
    }

    /// <summary>The sun: <see cref="RenderSettings.Sun"/> while it is on, else the brightest enabled directional light.</summary>
    public static Light? Sun
    {
        get
        {
            if (RenderSettings.Sun is { } s && Component.IsAlive(s) && s.IsActiveAndEnabled) return s;
            Light? best = null;
            foreach (var l in lights)
                if (l.Kind == LightKind.Directional && (best is null || l.Intensity > best.Intensity)) best = l;
            return best;
        }
    }

    /// <summary>Adds a particle source to be drawn while it lives; particle systems call this when enabled.</summary>
    public static void Add(IParticleDrawable source)
    {
        if (!particles.Contains(source)) particles.Add(source);
    }

    public static void Remove(IParticleDrawable source) => particles.Remove(source);

    internal static void Add(Camera c) => Join(cameras, c);

    internal static void Remove(Camera c) => cameras.Remove(c);

    internal static void Add(Light l) => Join(lights, l);

    internal static void Remove(Light l) => lights.Remove(l);

    internal static void Add(Renderer r)
    {
        Join(renderers, r);
        switch (r)
        {
            case MeshRenderer m: meshRenderers.Add(m); break;
            case LineRenderer l: lines.Add(l); break;
            case TrailRenderer t: trails.Add(t); break;
        }
    }

    internal static void Remove(Renderer r)
    {
        if (!renderers.Remove(r)) return;
        switch (r)
        {
            case MeshRenderer m: meshRenderers.Remove(m); break;
            case LineRenderer l: lines.Remove(l); break;
            case TrailRenderer t: trails.Remove(t); break;
        }
        // A renderer switched off is no longer seen.
        if (r.IsVisible) SetVisible(r, false);
    }

    static void Join<T>(List<T> list, T item)
    {
        list.Add(item);
        // The engine drops its systems on reset, so the first member of a fresh run brings this one back.
        Runtime.AddSystem(system);
    }

    static void Reset()
    {
        cameras.Clear();
        renderers.Clear();
        meshRenderers.Clear();
        lines.Clear();
        trails.Clear();
        lights.Clear();
        particles.Clear();
    }

    static void Advance()
    {
        for (int i = 0; i < trails.Count; i++) trails[i].Advance();
        UpdateVisibility();
    }

    static void UpdateVisibility()
    {
        var cam = MainCamera;
        bool any = cam is not null;
        var frustum = any ? Frustum.FromMatrix(cam!.ViewProjection) : default;
        // Callbacks may switch renderers off, which removes them from the list: walk it backwards.
        for (int i = renderers.Count - 1; i >= 0; i--)
        {
            if (i >= renderers.Count) continue;
            var r = renderers[i];
            bool seen = any && cam!.DrawsLayer(r.Entity.Layer) && frustum.Intersects(r.WorldBounds);
            if (seen != r.IsVisible) SetVisible(r, seen);
        }
    }

    static void SetVisible(Renderer r, bool seen)
    {
        r.IsVisible = seen;
        var comps = r.Entity.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.destroyed || !c.created || !c.info!.Visibility) continue;
            if (seen) Entity.Invoke(c, static x => x.OnBecameVisible(), "became visible");
            else Entity.Invoke(c, static x => x.OnBecameInvisible(), "became invisible");
        }
    }

    sealed class FrameSystem : IFrameSystem
    {
        public FramePhase Phase => FramePhase.AfterLateUpdate;

        public void Run() => Advance();
    }
}
