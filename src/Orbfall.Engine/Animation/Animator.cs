namespace Orbfall.Engine;

/// <summary>
/// Poses a body of rigid parts from a controller's layers and states, driven by named parameters. It steps once a
/// frame after navigation and before late updates: transitions, state behaviours, step events, the pose, then
/// inverse kinematics for hands and look.
/// </summary>
public sealed partial class Animator : Component
{
    readonly float[] values;
    readonly float[] velocities;
    readonly bool[] consumed;
    readonly LayerPlayback[] playback;
    readonly List<IAnimationEventListener> eventListeners = [];
    readonly List<IAnimatorIkListener> ikListeners = [];
    readonly List<Renderer> renderers = [];
    bool resetOnEnable;

    public Animator(AnimatorController controller, IkRig? rig = null)
    {
        Controller = controller;
        Rig = rig;
        controller.Prepare();
        int n = controller.Parameters.Count;
        values = new float[n];
        velocities = new float[n];
        consumed = new bool[n];
        RestoreDefaults();
        playback = new LayerPlayback[controller.Layers.Count];
        for (int i = 0; i < playback.Length; i++) playback[i] = new LayerPlayback(controller.Layers[i], controller.Bones.Count);
        bones = new Entity?[controller.Bones.Count];
        restRotations = new Quaternion[bones.Length];
        restPositions = new Vector3[bones.Length];
        final = new Pose(bones.Length);
    }

    public AnimatorController Controller { get; }

    /// <summary>The bones the hands and look pass moves; none means no inverse kinematics.</summary>
    public IkRig? Rig { get; }

    /// <summary>Playback speed of every layer; 0 freezes the pose where it is.</summary>
    public float Speed
    {
        get => speed;
        set => speed = float.IsFinite(value) ? value : 1f;
    }

    float speed = 1f;

    public AnimatorCullingMode CullingMode { get; set; } = AnimatorCullingMode.AlwaysAnimate;

    /// <summary>A stable number for a parameter, state or layer name; compute it once and pass it to the setters.</summary>
    public static int StringToHash(string name)
    {
        // FNV-1a over UTF-16 code units: the same on every machine and every run.
        uint h = 2166136261;
        foreach (char ch in name)
        {
            h ^= ch;
            h *= 16777619;
        }
        return unchecked((int)h);
    }

    protected internal override void OnCreate() => FindBones();

    protected internal override void OnEnable()
    {
        if (resetOnEnable) Rebind();
        resetOnEnable = false;
        FindListeners();
        AnimationSystem.Instance.Join(this);
    }

    // Listeners and renderers added after the animator in the same frame are found here, before its first step.
    protected internal override void OnStart() => FindListeners();

    void FindListeners()
    {
        eventListeners.Clear();
        ikListeners.Clear();
        renderers.Clear();
        Entity.GetAll(eventListeners);
        Entity.GetAll(ikListeners);
        Entity.GetAllInChildren(renderers, includeInactive: true);
    }

    protected internal override void OnDisable()
    {
        AnimationSystem.Instance.Leave(this);
        // Switching the animator off keeps where it is; a body taken out of the scene (a pool recycling it) starts over.
        resetOnEnable = !Entity.ActiveInHierarchy;
    }

    /// <summary>Returns parameters to their defaults and every layer to its first state, as a new body starts.</summary>
    public void Rebind()
    {
        RestoreDefaults();
        foreach (var p in playback) p.Restart();
    }

    void RestoreDefaults()
    {
        var ps = Controller.Parameters;
        for (int i = 0; i < ps.Count; i++) values[i] = ps[i].DefaultValue;
        Array.Clear(velocities);
    }

    /// <summary>One frame of <paramref name="dt"/> scaled seconds; the animation system calls it.</summary>
    internal void Step(float dt)
    {
        if (CullingMode == AnimatorCullingMode.CullCompletely && !AnyRendererSeen()) return;
        StepStates(dt * speed);
        WritePose();
        RunIk();
    }

    bool AnyRendererSeen()
    {
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (Component.IsAlive(r) && r.IsActiveAndEnabled && r.IsVisible) return true;
        }
        // A body with nothing to draw cannot be seen, but it still has to move its sockets.
        return renderers.Count == 0;
    }
}
