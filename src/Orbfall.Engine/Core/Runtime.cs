namespace Orbfall.Engine;

/// <summary>
/// The frame loop. One <see cref="Step"/> is one frame: input, incoming network, pending starts, physics steps
/// with contacts, update, routines, navigation, animation, late update, end-of-frame routines, destruction and
/// scene loads, outgoing network. The host draws after it.
/// </summary>
public static class Runtime
{
    static readonly List<IFrameSystem> Systems = [];
    static readonly List<Component> PendingStarts = new(256);
    static readonly List<Component> StartingNow = new(256);
    static readonly List<Entity> DestroyQueue = new(128);
    static readonly List<Component> ComponentDestroyQueue = new(16);
    static readonly List<(Entity Entity, float At)> DelayedDestroys = new(64);
    static readonly List<Action> ResetHooks = [];
    static float physicsAccumulator;

    /// <summary>True while <see cref="Step"/> runs.</summary>
    internal static bool InFrame { get; private set; }

    /// <summary>Raised after a frame's systems and callbacks have all run.</summary>
    public static event Action? FrameEnded;

    /// <summary>Adds a system; systems of one phase run in the order they were added.</summary>
    public static void AddSystem(IFrameSystem system)
    {
        if (!Systems.Contains(system)) Systems.Add(system);
    }

    public static void RemoveSystem(IFrameSystem system) => Systems.Remove(system);

    /// <summary>Registers work that returns a static part of the engine or game to its first state.</summary>
    public static void OnReset(Action reset)
    {
        if (!ResetHooks.Contains(reset)) ResetHooks.Add(reset);
    }

    /// <summary>Runs one frame that took <paramref name="realDelta"/> real seconds.</summary>
    public static void Step(float realDelta)
    {
        if (!float.IsFinite(realDelta) || realDelta < 0f) realDelta = 0f;
        float unscaled = MathF.Min(realDelta, Time.MaximumDeltaTime);
        Time.UnscaledDeltaTime = unscaled;
        Time.RealNow += realDelta;
        float dt = unscaled * Time.TimeScale;
        Time.DeltaTime = dt;
        Time.Now += dt;

        InFrame = true;
        RunSystems(FramePhase.Input);
        RunSystems(FramePhase.NetworkIn);
        Scenes.Tick();
        RunStarts();
        RunPhysics(dt);
        Time.DeltaTime = dt;
        CallbackSet.Updates.Run();
        Routines.RunFrame();
        RunSystems(FramePhase.Navigation);
        RunSystems(FramePhase.Animation);
        CallbackSet.LateUpdates.Run();
        RunSystems(FramePhase.AfterLateUpdate);
        Routines.RunEndOfFrame();
        RunDestroys();
        Scenes.EndOfFrame();
        RunSystems(FramePhase.NetworkOut);
        Time.FrameCount++;
        InFrame = false;
        FrameEnded?.Invoke();
    }

    /// <summary>Tells every listening component that the platform paused or resumed the application.</summary>
    public static void NotifyApplicationPause(bool paused)
    {
        foreach (var c in CallbackSet.PauseListeners.ToArray())
            Entity.Invoke(c, x => x.OnApplicationPause(paused), "pause");
    }

    /// <summary>Returns the engine and every registered static part to their first state.</summary>
    public static void Reset()
    {
        Scenes.Reset();
        Templates.Reset();
        Pool.Reset();
        Routines.Reset();
        CallbackSet.Clear();
        PendingStarts.Clear();
        DestroyQueue.Clear();
        ComponentDestroyQueue.Clear();
        DelayedDestroys.Clear();
        Systems.Clear();
        Time.Reset();
        Preferences.Reset();
        physicsAccumulator = 0f;
        FrameEnded = null;
        foreach (var hook in ResetHooks.ToArray()) hook();
    }

    internal static void QueueStart(Component c) => PendingStarts.Add(c);

    internal static void QueueDestroy(Entity e)
    {
        if (e.destroyQueued) return;
        e.destroyQueued = true;
        DestroyQueue.Add(e);
    }

    internal static void QueueDestroy(Entity e, float delay) => DelayedDestroys.Add((e, Time.Now + delay));

    internal static void QueueDestroy(Component c)
    {
        if (!ComponentDestroyQueue.Contains(c)) ComponentDestroyQueue.Add(c);
    }

    static void RunSystems(FramePhase phase)
    {
        for (int i = 0; i < Systems.Count; i++)
        {
            var s = Systems[i];
            if (s.Phase != phase) continue;
            try
            {
                s.Run();
            }
            catch (Exception e)
            {
                Log.Exception(e, s.GetType().Name);
            }
        }
    }

    static void RunStarts()
    {
        // Starts may enable more components; those start in this same pass.
        while (PendingStarts.Count > 0)
        {
            StartingNow.Clear();
            StartingNow.AddRange(PendingStarts);
            PendingStarts.Clear();
            foreach (var c in StartingNow)
            {
                c.startQueued = false;
                if (c.destroyed || c.started) continue;
                if (!c.IsActiveAndEnabled)
                {
                    // Disabled before its start: it starts when it is next enabled.
                    continue;
                }
                c.started = true;
                Entity.Invoke(c, static x => x.OnStart(), "start");
                if (c.IsActiveAndEnabled) CallbackSet.Register(c);
            }
        }
        StartingNow.Clear();
    }

    static void RunPhysics(float dt)
    {
        physicsAccumulator += dt;
        Time.InPhysicsStep = true;
        Time.DeltaTime = Time.FixedDeltaTime;
        // Float sums drift, so a step is taken when the remainder is within a hair of a whole step.
        while (physicsAccumulator >= Time.FixedDeltaTime - 1e-5f)
        {
            physicsAccumulator -= Time.FixedDeltaTime;
            CallbackSet.PhysicsSteps.Run();
            RunSystems(FramePhase.PhysicsStep);
            Time.FixedNow += Time.FixedDeltaTime;
        }
        if (physicsAccumulator < 0f) physicsAccumulator = 0f;
        Time.InPhysicsStep = false;
    }

    static void RunDestroys()
    {
        for (int i = DelayedDestroys.Count - 1; i >= 0; i--)
        {
            var (e, at) = DelayedDestroys[i];
            if (Time.Now < at && Entity.IsAlive(e)) continue;
            DelayedDestroys.RemoveAt(i);
            if (Entity.IsAlive(e)) QueueDestroy(e);
        }
        for (int i = 0; i < ComponentDestroyQueue.Count; i++)
        {
            var c = ComponentDestroyQueue[i];
            if (Component.IsAlive(c)) c.Entity.RemoveComponentNow(c);
        }
        ComponentDestroyQueue.Clear();
        // Destroy callbacks may destroy more; those go in this same frame.
        for (int i = 0; i < DestroyQueue.Count; i++)
        {
            var e = DestroyQueue[i];
            e.destroyQueued = false;
            e.DestroyNow();
        }
        DestroyQueue.Clear();
    }
}
