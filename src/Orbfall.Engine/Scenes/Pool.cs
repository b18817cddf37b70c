namespace Orbfall.Engine;

/// <summary>
/// The object pool: spawns instances of templates, takes them back instead of destroying them, fills in
/// advance and empties. Instances keep their fields between uses; a pooled instance destroyed elsewhere is
/// dropped, and an entity the pool does not own is destroyed when recycled.
/// </summary>
public static class Pool
{
    static readonly Dictionary<Template, Stack<Entity>> Free = [];
    static readonly Dictionary<Entity, Template> Owner = [];
    static Entity? shelf;

    /// <summary>Takes a free instance or builds one, places it and enables it before returning.</summary>
    public static Entity Spawn(Template template, Vector3 position, Quaternion rotation, Entity? parent = null)
    {
        var e = TakeFree(template);
        if (e is null)
        {
            e = template.Build();
            Owner[e] = template;
            e.SetActive(false);
            if (parent is not null) e.SetParent(parent, false);
            else Scenes.AddRoot(e);
        }
        else if (parent is not null) e.SetParent(parent, false);
        else Scenes.MoveToActive(e);
        e.Position = position;
        e.Rotation = rotation;
        e.SetActive(true);
        return e;
    }

    public static Entity Spawn(Template template, Vector3 position) => Spawn(template, position, Quaternion.Identity);

    /// <summary>Hands an instance back; one the pool does not own is destroyed instead.</summary>
    public static void Recycle(Entity? e)
    {
        if (!Entity.IsAlive(e)) return;
        if (!Owner.TryGetValue(e, out var template))
        {
            Entity.Destroy(e);
            return;
        }
        var free = FreeOf(template);
        if (free.Contains(e)) return;
        e.SetActive(false);
        e.SetParent(Shelf(), false);
        free.Push(e);
    }

    /// <summary>Whether the pool made this entity.</summary>
    public static bool Owns(Entity e) => Owner.ContainsKey(e);

    /// <summary>Builds instances in advance so the first uses cost nothing.</summary>
    public static void Prewarm(Template template, int count)
    {
        var free = FreeOf(template);
        for (int i = free.Count; i < count; i++)
        {
            var e = template.Build();
            Owner[e] = template;
            e.SetActive(false);
            e.SetParent(Shelf(), false);
            free.Push(e);
        }
    }

    /// <summary>Free instances of a template waiting on the shelf.</summary>
    public static int FreeCount(Template template) => Free.TryGetValue(template, out var s) ? s.Count : 0;

    /// <summary>Destroys every free instance and forgets every instance.</summary>
    public static void Empty()
    {
        foreach (var stack in Free.Values)
            foreach (var e in stack) Entity.Destroy(e);
        Free.Clear();
        Owner.Clear();
    }

    static Entity? TakeFree(Template template)
    {
        var free = FreeOf(template);
        while (free.Count > 0)
        {
            var e = free.Pop();
            if (Entity.IsAlive(e)) return e;
            Owner.Remove(e);
        }
        return null;
    }

    static Stack<Entity> FreeOf(Template t)
    {
        if (!Free.TryGetValue(t, out var s)) Free[t] = s = new Stack<Entity>();
        return s;
    }

    static Entity Shelf()
    {
        if (Entity.IsAlive(shelf)) return shelf;
        shelf = new Entity("(pool)");
        shelf.SetActive(false);
        Scenes.AddRoot(shelf);
        Scenes.KeepAcrossLoads(shelf);
        Entity.Destroyed += Forget;
        return shelf;
    }

    static void Forget(Entity e)
    {
        if (Owner.Remove(e, out var t) && Free.TryGetValue(t, out var s) && s.Contains(e))
        {
            var keep = s.Where(x => x != e).Reverse().ToArray();
            s.Clear();
            foreach (var x in keep) s.Push(x);
        }
    }

    internal static void Reset()
    {
        Free.Clear();
        Owner.Clear();
        shelf = null;
        Entity.Destroyed -= Forget;
    }
}
