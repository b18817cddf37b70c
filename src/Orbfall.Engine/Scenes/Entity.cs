using System.Diagnostics.CodeAnalysis;

namespace Orbfall.Engine;

/// <summary>
/// A thing in a scene: a name, tag and physics layer, a place in a hierarchy with its local position,
/// rotation and scale, and its components.
/// </summary>
public sealed partial class Entity
{
    readonly List<Component> components = new(4);
    readonly List<Entity> children = [];
    Entity? parent;
    internal Scene? scene;
    bool activeSelf = true;
    bool activeInHierarchy;
    bool wasActiveInHierarchy;
    internal bool destroyed;
    internal bool destroyQueued;
    int layer;

    /// <summary>Makes a detached entity; it runs no callbacks until it is placed in a scene.</summary>
    public Entity(string name = "Entity")
    {
        Name = name;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            int v = Math.Clamp(value, 0, 31);
            if (v == layer) return;
            layer = v;
            LayerChanged?.Invoke(this);
        }
    }

    /// <summary>Raised when any entity's layer changes, for the physics world to follow.</summary>
    internal static event Action<Entity>? LayerChanged;

    public Entity? Parent => parent;

    public IReadOnlyList<Entity> Children => children;

    public int ChildCount => children.Count;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene this entity lives in, or null while detached.</summary>
    public Scene? Scene => scene;

    /// <summary>The topmost ancestor, self included.</summary>
    public Entity Root
    {
        get
        {
            var e = this;
            while (e.parent is not null) e = e.parent;
            return e;
        }
    }

    /// <summary>The entity's own switch.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself, under active ancestors, and in a live scene.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>True for an entity that has not been destroyed. The one test for a dead reference.</summary>
    public static bool IsAlive([NotNullWhen(true)] Entity? e) => e is not null && !e.destroyed;

    /// <summary>Makes an entity in the active scene, optionally under a parent, active at once.</summary>
    public static Entity Create(string name, Entity? parent = null)
    {
        var e = new Entity(name);
        if (parent is not null) e.SetParent(parent, false);
        else Scenes.AddRoot(e);
        return e;
    }

    /// <summary>Makes a child entity at a local position (and rotation in Euler degrees).</summary>
    public Entity Child(string name, Vector3? at = null, Vector3? euler = null, Vector3? scale = null)
    {
        var c = new Entity(name) { Layer = layer };
        c.localPosition = at ?? Vector3.Zero;
        if (euler is { } e) c.localRotation = Rotations.Euler(e);
        if (scale is { } s) c.localScale = s;
        c.SetParent(this, false);
        return c;
    }

    /// <summary>Adds a component; on a live active entity it is created and enabled inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.IsAttached) throw new InvalidOperationException($"{component} is already on an entity.");
        component.Attach(this);
        component.info = CallbackSet.For(component.GetType());
        components.Add(component);
        RefreshComponent(component);
        return component;
    }

    /// <summary>Adds a new component of a type with a parameterless constructor.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of a type on this entity, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.destroyed) return t;
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? result) where T : class => (result = Get<T>()) is not null;

    /// <summary>All components of a type on this entity, appended to a list.</summary>
    public void GetAll<T>(List<T> results) where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.destroyed) results.Add(t);
    }

    /// <summary>The first component of a type on this entity or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy && scene is not null) return null;
        var own = Get<T>();
        if (own is not null) return own;
        foreach (var child in children)
        {
            if (!includeInactive && !child.activeSelf) continue;
            var found = child.GetInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>All components of a type on this entity and below it, depth first.</summary>
    public void GetAllInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeSelf) return;
        GetAll(results);
        foreach (var child in children) child.GetAllInChildren(results, includeInactive);
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetAllInChildren(list, includeInactive);
        return list;
    }

    /// <summary>The first component of a type on this entity or an ancestor.</summary>
    public T? GetInParent<T>(bool includeInactive = false) where T : class
    {
        for (var e = this; e is not null; e = e.parent)
        {
            if (!includeInactive && !e.activeSelf) continue;
            var c = e.Get<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>A direct or deeper child by name, or a slash-separated path of names.</summary>
    public Entity? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            Entity? e = this;
            foreach (var part in nameOrPath.Split('/'))
            {
                e = e?.children.Find(c => c.Name == part);
                if (e is null) return null;
            }
            return e;
        }
        foreach (var c in children)
            if (c.Name == nameOrPath) return c;
        foreach (var c in children)
            if (c.Find(nameOrPath) is { } deep) return deep;
        return null;
    }

    public Entity GetChild(int index) => children[index];

    /// <summary>Index among the parent's children.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? scene?.IndexOfRoot(this) ?? 0;
        set
        {
            if (parent is null) return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            HierarchyChanged?.Invoke(parent);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>Raised when an entity's children change order or membership, for layouts and draw order.</summary>
    public static event Action<Entity>? HierarchyChanged;

    /// <summary>Switches the entity on or off; components get their enable or disable callbacks inside this call.</summary>
    public void SetActive(bool active)
    {
        if (activeSelf == active || destroyed) return;
        activeSelf = active;
        RefreshTree();
    }

    /// <summary>Moves the entity under a new parent (or to the scene root), keeping its world place when asked.</summary>
    public void SetParent(Entity? newParent, bool keepWorld = true)
    {
        if (newParent == parent || destroyed) return;
        for (var p = newParent; p is not null; p = p.parent)
            if (p == this) throw new InvalidOperationException($"{Name} cannot be its own ancestor.");
        Vector3 worldPos = default;
        Quaternion worldRot = default;
        Vector3 worldScale = default;
        if (keepWorld)
        {
            worldPos = Position;
            worldRot = Rotation;
            worldScale = LossyScale;
        }
        var oldParent = parent;
        if (parent is not null) parent.children.Remove(this);
        else scene?.RemoveRoot(this);
        parent = newParent;
        if (newParent is not null)
        {
            newParent.children.Add(this);
            SetSceneRecursive(newParent.scene);
        }
        else
        {
            var target = scene is { IsLoaded: true } ? scene : Scenes.ActiveOrNull;
            SetSceneRecursive(null);
            target?.AddRoot(this);
            SetSceneRecursive(target);
        }
        if (keepWorld)
        {
            Position = worldPos;
            Rotation = worldRot;
            var ps = parent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
        }
        MarkDirty();
        if (oldParent is not null) HierarchyChanged?.Invoke(oldParent);
        if (newParent is not null) HierarchyChanged?.Invoke(newParent);
        RefreshTree();
    }

    static float Div(float a, float b) => MathF.Abs(b) < 1e-9f ? a : a / b;

    internal void SetSceneRecursive(Scene? s)
    {
        scene = s;
        foreach (var c in children) c.SetSceneRecursive(s);
    }

    /// <summary>Recomputes activity for this entity and its subtree and runs the callbacks that follow.</summary>
    /// <remarks>The whole subtree's flags change first, so a component's enable already sees its children active (and
    /// its disable sees them inactive); the callbacks then run parent first.</remarks>
    internal void RefreshTree()
    {
        UpdateActivity();
        RunActivityCallbacks();
    }

    void UpdateActivity()
    {
        bool live = scene is not null && scene.IsLive && !destroyed;
        wasActiveInHierarchy = activeInHierarchy;
        activeInHierarchy = live && activeSelf && (parent is null || parent.activeInHierarchy);
        for (int i = 0; i < children.Count; i++) children[i].UpdateActivity();
    }

    void RunActivityCallbacks()
    {
        bool was = wasActiveInHierarchy;
        // Consumed here: a callback below may refresh this subtree again, and that pass starts from what is now.
        wasActiveInHierarchy = activeInHierarchy;
        if (activeInHierarchy || was)
        {
            for (int i = 0; i < components.Count; i++) RefreshComponent(components[i]);
        }
        if (was && !activeInHierarchy) Routines.StopForEntity(this);
        for (int i = 0; i < children.Count; i++) children[i].RunActivityCallbacks();
    }

    /// <summary>Sets activity flags down the tree without running callbacks.</summary>
    internal void PrimeActive()
    {
        activeInHierarchy = scene is { IsLive: true } && activeSelf && (parent is null || parent.activeInHierarchy);
        foreach (var c in children) c.PrimeActive();
    }

    internal void RefreshComponent(Component c)
    {
        if (c.destroyed) return;
        if (activeInHierarchy && !c.created)
        {
            c.created = true;
            Invoke(c, static x => x.OnCreate(), "create");
            if (c.destroyed || !activeInHierarchy) return;
        }
        bool should = activeInHierarchy && c.Enabled && c.created;
        if (should == c.isEnabledNow) return;
        c.isEnabledNow = should;
        if (should)
        {
            Invoke(c, static x => x.OnEnable(), "enable");
            if (!c.isEnabledNow) return;
            if (c.started) CallbackSet.Register(c);
            else if (!c.startQueued)
            {
                c.startQueued = true;
                Runtime.QueueStart(c);
            }
            if (c.info!.Trigger || c.info.Collision) ContactsChanged?.Invoke(this);
        }
        else
        {
            CallbackSet.Unregister(c);
            c.StopAllRoutines();
            Invoke(c, static x => x.OnDisable(), "disable");
        }
    }

    /// <summary>Raised when a contact receiver on an entity is enabled, so the physics world can look again.</summary>
    internal static event Action<Entity>? ContactsChanged;

    internal static void Invoke(Component c, Action<Component> callback, string what)
    {
        try
        {
            callback(c);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{c} ({what})");
        }
    }

    /// <summary>Destroys an entity and its children at the end of the frame; may be repeated; null is ignored.</summary>
    public static void Destroy(Entity? e)
    {
        if (e is null || e.destroyed) return;
        Runtime.QueueDestroy(e);
    }

    /// <summary>Destroys an entity after a delay in scaled seconds.</summary>
    public static void Destroy(Entity? e, float delay)
    {
        if (e is null || e.destroyed) return;
        if (delay <= 0f) Runtime.QueueDestroy(e);
        else Runtime.QueueDestroy(e, delay);
    }

    /// <summary>Destroys at once; for unloading and tests. Disable always comes before destroy.</summary>
    internal void DestroyNow()
    {
        if (destroyed) return;
        var p = parent;
        DeactivateForDestroy();
        DestroyTree();
        Sever();
        if (p is not null)
        {
            p.children.Remove(this);
            HierarchyChanged?.Invoke(p);
        }
        else scene?.RemoveRoot(this);
        parent = null;
    }

    void DeactivateForDestroy()
    {
        activeSelf = false;
        RefreshTree();
    }

    void DestroyTree()
    {
        foreach (var child in children) child.DestroyTree();
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.destroyed) continue;
            // A part moved out of its tree by a callback while the tree was switching off missed its own disable.
            if (c.isEnabledNow)
            {
                c.isEnabledNow = false;
                CallbackSet.Unregister(c);
                c.StopAllRoutines();
                Invoke(c, static x => x.OnDisable(), "disable");
            }
            if (c.created) Invoke(c, static x => x.OnDestroyed(), "destroy");
            c.MarkDestroyed();
        }
        destroyed = true;
        Destroyed?.Invoke(this);
    }

    /// <summary>
    /// Lets go of the components of a destroyed hierarchy; the dead entities themselves stay linked, so a dead child
    /// can still be told from a live one. A reference to a dead component or entity held anywhere (a static, a
    /// pooled object's field) would otherwise keep the meshes, colliders and state of its whole unloaded scene
    /// alive, and through that scene's own stale references the scenes before it.
    /// </summary>
    void Sever()
    {
        foreach (var child in children) child.Sever();
        components.Clear();
    }

    /// <summary>Removes one component at once, after its disable callback.</summary>
    internal void RemoveComponentNow(Component c)
    {
        if (c.destroyed) return;
        if (c.isEnabledNow)
        {
            c.isEnabledNow = false;
            CallbackSet.Unregister(c);
            c.StopAllRoutines();
            Invoke(c, static x => x.OnDisable(), "disable");
        }
        if (c.created) Invoke(c, static x => x.OnDestroyed(), "destroy");
        c.MarkDestroyed();
        components.Remove(c);
        ComponentRemoved?.Invoke(c);
    }

    /// <summary>Raised when an entity is destroyed, for systems that hold engine resources for it.</summary>
    public static event Action<Entity>? Destroyed;

    internal static event Action<Component>? ComponentRemoved;

    public override string ToString() => Name;
}
