/*
 * Reflection finds which callbacks a component type overrides, so a frame need not call empty
 * virtual methods. Entity.Add stores the result of For on the component, and Register later reads
 * it to choose lists. Entity.RefreshComponent calls Register when a started component becomes
 * enabled, and Unregister when it is disabled.
 */
using System.Reflection;

namespace Orbfall.Engine;

/// <summary>Knows which callbacks each component type overrides, and holds the per-frame callback lists.</summary>
static class CallbackSet
{
    /// <summary>Which callbacks a component type overrides, worked out once per type.</summary>
    internal sealed class TypeInfo
    {
        public bool Update, PhysicsStep, LateUpdate, Trigger, Collision, Pause, Visibility;
    }

    static readonly Dictionary<Type, TypeInfo> Cache = [];
    internal static readonly CallbackList Updates = new(CallbackKind.Update);
    internal static readonly CallbackList PhysicsSteps = new(CallbackKind.PhysicsStep);
    internal static readonly CallbackList LateUpdates = new(CallbackKind.LateUpdate);
    internal static readonly List<Component> PauseListeners = [];

    internal static TypeInfo For(Type t)
    {
        if (Cache.TryGetValue(t, out var info)) return info;
        info = new TypeInfo
        {
            Update = Overrides(t, nameof(Component.OnUpdate)),
            PhysicsStep = Overrides(t, nameof(Component.OnPhysicsStep)),
            LateUpdate = Overrides(t, nameof(Component.OnLateUpdate)),
            Trigger = Overrides(t, nameof(Component.OnTriggerEnter)) || Overrides(t, nameof(Component.OnTriggerStay))
                || Overrides(t, nameof(Component.OnTriggerExit)),
            Collision = Overrides(t, nameof(Component.OnCollisionEnter)),
            Pause = Overrides(t, nameof(Component.OnApplicationPause)),
            Visibility = Overrides(t, nameof(Component.OnBecameVisible)) || Overrides(t, nameof(Component.OnBecameInvisible)),
        };
        Cache[t] = info;
        return info;
    }

    static bool Overrides(Type t, string method)
    {
        var m = t.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        // The base definition must be Component's own virtual, so a method that merely hides it
        // with new does not count. An override inherited from an intermediate class does count,
        // since its declaring type is not Component.
        return m is not null && m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component);
    }

    internal static void Register(Component c)
    {
        // Entity.Add sets info before its first refresh, so it is not null here.
        var info = c.info!;
        if (info.Update) Updates.Add(c);
        if (info.PhysicsStep) PhysicsSteps.Add(c);
        if (info.LateUpdate) LateUpdates.Add(c);
        if (info.Pause) PauseListeners.Add(c);
    }

    /// <summary>
    /// May receive a component that was never registered, such as one disabled while its start was
    /// still queued.
    /// </summary>
    internal static void Unregister(Component c)
    {
        Updates.Remove(c);
        PhysicsSteps.Remove(c);
        LateUpdates.Remove(c);
        if (c.info!.Pause) PauseListeners.Remove(c);
    }

    /// <summary>
    /// Empties the lists but keeps Cache, because a type's overrides do not change.
    /// </summary>
    internal static void Clear()
    {
        Updates.Clear();
        PhysicsSteps.Clear();
        LateUpdates.Clear();
        PauseListeners.Clear();
    }
}
