namespace Orbfall.Engine;

/// <summary>
/// The scene list and the loaded scenes: one active scene plus the survivors of loads. Searches see active
/// entities of the loaded scenes in a stable order: survivors first, then the active scene, depth first.
/// </summary>
public static class Scenes
{
    static readonly List<SceneDefinition> BuildList = [];
    static readonly Dictionary<string, SceneDefinition> ByName = [];
    static readonly List<SceneLoadOperation> Loading = [];
    static Scene? active;
    static Scene? survivors;
    static SceneDefinition? pendingLoad;

    /// <summary>Raised after a scene has been built and activated.</summary>
    public static event Action<Scene>? Loaded;

    /// <summary>Raised after a scene has been unloaded.</summary>
    public static event Action<Scene>? Unloaded;

    /// <summary>The active scene; an empty one is made on first use.</summary>
    public static Scene Active => active ??= MakeEmpty();

    internal static Scene? ActiveOrNull => active;

    /// <summary>Number of scenes in the scene list.</summary>
    public static int Count => BuildList.Count;

    /// <summary>Adds a scene to the scene list; its build index is its position.</summary>
    public static void Register(SceneDefinition definition)
    {
        if (ByName.ContainsKey(definition.Name)) throw new InvalidOperationException($"Scene '{definition.Name}' is registered twice.");
        BuildList.Add(definition);
        ByName[definition.Name] = definition;
    }

    public static void Register(string name, Action<Scene> build) => Register(new SceneDefinition(name, build));

    public static bool Exists(string name) => ByName.ContainsKey(name);

    public static int BuildIndexOf(string name)
    {
        for (int i = 0; i < BuildList.Count; i++)
            if (BuildList[i].Name == name) return i;
        return -1;
    }

    public static string NameAt(int buildIndex) =>
        buildIndex >= 0 && buildIndex < BuildList.Count ? BuildList[buildIndex].Name : "";

    /// <summary>Loads a scene at the end of this frame, replacing the active one.</summary>
    public static void Load(string name)
    {
        if (!ByName.TryGetValue(name, out var def))
        {
            Log.Error($"Scene '{name}' is not in the scene list; add it to the content's scene list.");
            return;
        }
        pendingLoad = def;
    }

    public static void Load(int buildIndex) => Load(NameAt(buildIndex));

    /// <summary>Replaces the active scene now. For start-up and tests; game code uses <see cref="Load(string)"/>.</summary>
    public static Scene LoadNow(string name)
    {
        if (!ByName.TryGetValue(name, out var def))
            throw new ArgumentException($"Scene '{name}' is not in the scene list.", nameof(name));
        return Swap(def);
    }

    /// <summary>Starts loading a scene in the background; it becomes active in a later frame.</summary>
    public static SceneLoadOperation? LoadAsync(string name)
    {
        if (!ByName.TryGetValue(name, out var def))
        {
            Log.Error($"Scene '{name}' is not in the scene list; add it to the content's scene list.");
            return null;
        }
        var op = new SceneLoadOperation(def);
        Loading.Add(op);
        return op;
    }

    public static SceneLoadOperation? LoadAsync(int buildIndex) => LoadAsync(NameAt(buildIndex));

    /// <summary>Keeps a root entity alive across scene loads.</summary>
    public static void KeepAcrossLoads(Entity e)
    {
        var root = e.Root;
        survivors ??= new Scene("(survivors)", -1) { IsLoaded = true, IsLive = true };
        if (root.scene == survivors) return;
        root.scene?.RemoveRoot(root);
        survivors.AddRoot(root);
        root.SetSceneRecursive(survivors);
        root.RefreshTree();
    }

    /// <summary>Places a detached root entity in the active scene and activates it.</summary>
    public static void AddRoot(Entity e)
    {
        var s = Active;
        s.AddRoot(e);
        e.SetSceneRecursive(s);
        e.RefreshTree();
    }

    /// <summary>Moves a root entity (a survivor, say) back into the active scene.</summary>
    public static void MoveToActive(Entity e)
    {
        if (e.Parent is not null) e.SetParent(null, true);
        var s = Active;
        if (e.scene == s) return;
        e.scene?.RemoveRoot(e);
        s.AddRoot(e);
        e.SetSceneRecursive(s);
        e.RefreshTree();
    }

    /// <summary>The loaded scenes in search order.</summary>
    public static IEnumerable<Scene> LoadedScenes
    {
        get
        {
            if (survivors is not null) yield return survivors;
            if (active is not null) yield return active;
        }
    }

    /// <summary>The first active component of a type in the loaded scenes.</summary>
    public static T? Find<T>() where T : class
    {
        if (survivors is not null && FindIn<T>(survivors) is { } a) return a;
        return active is not null ? FindIn<T>(active) : null;
    }

    /// <summary>All active components of a type in the loaded scenes, in search order.</summary>
    public static List<T> FindAll<T>() where T : class
    {
        var list = new List<T>();
        foreach (var s in LoadedScenes)
            foreach (var root in s.Roots)
                CollectActive(root, list);
        return list;
    }

    /// <summary>The first active entity with a name.</summary>
    public static Entity? FindByName(string name)
    {
        foreach (var s in LoadedScenes)
            foreach (var root in s.Roots)
                if (FindNamed(root, name) is { } e) return e;
        return null;
    }

    /// <summary>The first active entity with a tag.</summary>
    public static Entity? FindWithTag(string tag)
    {
        foreach (var s in LoadedScenes)
            foreach (var root in s.Roots)
                if (FindTagged(root, tag) is { } e) return e;
        return null;
    }

    public static List<Entity> FindAllWithTag(string tag)
    {
        var list = new List<Entity>();
        foreach (var s in LoadedScenes)
            foreach (var root in s.Roots)
                CollectTagged(root, tag, list);
        return list;
    }

    internal static void Tick()
    {
        for (int i = Loading.Count - 1; i >= 0; i--)
        {
            var op = Loading[i];
            op.FramesWaited++;
            op.Progress = Math.Min(0.9f, op.FramesWaited * 0.3f);
        }
    }

    /// <summary>Runs at the end of the frame: a requested load, or an asynchronous load that may activate.</summary>
    internal static void EndOfFrame()
    {
        if (pendingLoad is { } def)
        {
            pendingLoad = null;
            Swap(def);
        }
        for (int i = 0; i < Loading.Count; i++)
        {
            var op = Loading[i];
            if (op.Progress < 0.9f || !op.AllowSceneActivation) continue;
            Loading.RemoveAt(i);
            Swap(op.Definition);
            op.Complete();
            break;
        }
    }

    static Scene Swap(SceneDefinition def)
    {
        var old = active;
        if (old is not null)
        {
            old.Unload();
            Unloaded?.Invoke(old);
        }
        var scene = new Scene(def.Name, BuildIndexOf(def.Name));
        active = scene;
        try
        {
            def.Build(scene);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"building scene '{def.Name}'");
        }
        scene.IsLoaded = true;
        scene.IsLive = true;
        var roots = scene.Roots.ToArray();
        // Every entity counts as active for searches before the first create callback runs.
        foreach (var r in roots)
            if (Entity.IsAlive(r)) r.PrimeActive();
        foreach (var r in roots)
            if (Entity.IsAlive(r)) r.RefreshTree();
        Loaded?.Invoke(scene);
        return scene;
    }

    static Scene MakeEmpty() => new("(empty)", -1) { IsLoaded = true, IsLive = true };

    static T? FindIn<T>(Scene s) where T : class
    {
        foreach (var root in s.Roots)
        {
            if (!root.ActiveInHierarchy) continue;
            var c = FindActive<T>(root);
            if (c is not null) return c;
        }
        return null;
    }

    static void CollectActive<T>(Entity e, List<T> list) where T : class
    {
        if (!e.ActiveInHierarchy) return;
        e.GetAll(list);
        foreach (var c in e.Children) CollectActive(c, list);
    }

    static T? FindActive<T>(Entity e) where T : class
    {
        var own = e.Get<T>();
        if (own is not null) return own;
        foreach (var child in e.Children)
        {
            if (!child.ActiveInHierarchy) continue;
            var found = FindActive<T>(child);
            if (found is not null) return found;
        }
        return null;
    }

    static Entity? FindNamed(Entity e, string name)
    {
        if (!e.ActiveInHierarchy) return null;
        if (e.Name == name) return e;
        foreach (var c in e.Children)
            if (FindNamed(c, name) is { } f) return f;
        return null;
    }

    static Entity? FindTagged(Entity e, string tag)
    {
        if (!e.ActiveInHierarchy) return null;
        if (e.Tag == tag) return e;
        foreach (var c in e.Children)
            if (FindTagged(c, tag) is { } f) return f;
        return null;
    }

    static void CollectTagged(Entity e, string tag, List<Entity> list)
    {
        if (!e.ActiveInHierarchy) return;
        if (e.Tag == tag) list.Add(e);
        foreach (var c in e.Children) CollectTagged(c, tag, list);
    }

    internal static void Reset()
    {
        survivors?.Unload();
        active?.Unload();
        survivors = null;
        active = null;
        pendingLoad = null;
        Loading.Clear();
        BuildList.Clear();
        ByName.Clear();
        Loaded = null;
        Unloaded = null;
    }
}
