namespace Orbfall.Engine;

/// <summary>A loaded level or menu: its name, build index and root entities in creation order.</summary>
public sealed class Scene
{
    readonly List<Entity> roots = [];

    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    /// <summary>Position in the scene list; -1 for the scene that holds survivors of loads.</summary>
    public int BuildIndex { get; }

    /// <summary>Built and searchable.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>Callbacks run: set once the whole scene is built, cleared when it unloads.</summary>
    internal bool IsLive { get; set; }

    public IReadOnlyList<Entity> Roots => roots;

    internal void AddRoot(Entity e)
    {
        if (!roots.Contains(e)) roots.Add(e);
    }

    internal void RemoveRoot(Entity e) => roots.Remove(e);

    internal int IndexOfRoot(Entity e) => roots.IndexOf(e);

    /// <summary>Destroys every root, disabling before destroying.</summary>
    internal void Unload()
    {
        IsLoaded = false;
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (i < roots.Count) roots[i].DestroyNow();
        }
        roots.Clear();
        IsLive = false;
    }

    public override string ToString() => Name;
}
