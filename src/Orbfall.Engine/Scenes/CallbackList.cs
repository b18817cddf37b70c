/*
 * Keeps the components that receive one kind of callback and calls them in order on each Run. Each
 * component stores its own index in the list, so Add and Remove find it without a search. While
 * Run is walking, removals only blank their slot and additions go to a waiting list; both are
 * settled once the walk ends.
 */
namespace Orbfall.Engine;

/// <summary>
/// The receivers of one per-frame callback, in execution order and then start order. Removal leaves a hole
/// that is closed after the pass; additions during a pass wait for the next one.
/// </summary>
sealed class CallbackList(CallbackKind kind)
{
    readonly List<Component?> items = new(256);
    readonly List<Component> waiting = new(64);
    int holes;
    bool walking;

    public int Count => items.Count - holes;

    public void Add(Component c)
    {
        if (Slot(c) >= 0) return;
        // Inserting now would shift components under the running loop, so one could be called
        // twice.
        if (walking)
        {
            if (!waiting.Contains(c)) waiting.Add(c);
            return;
        }
        Insert(c);
    }

    public void Remove(Component c)
    {
        int slot = Slot(c);
        if (slot >= 0)
        {
            // Blanking leaves the other indexes valid, and a component removed before its turn is
            // not called in this pass.
            items[slot] = null;
            SetSlot(c, -1);
            holes++;
            if (!walking) Compact();
            return;
        }
        waiting.Remove(c);
    }

    public void Run()
    {
        walking = true;
        try
        {
            var list = items;
            for (int i = 0; i < list.Count; i++)
            {
                var c = list[i];
                if (c is null) continue;
                try
                {
                    Invoke(c);
                }
                catch (Exception e)
                {
                    // One component's exception is logged and the rest still run.
                    Log.Exception(e, c.ToString());
                }
            }
        }
        finally
        {
            walking = false;
        }
        // Holes must close before the waiting components go in, because Insert reads the order of
        // its neighbours without a null check.
        if (holes > 0) Compact();
        if (waiting.Count > 0)
        {
            foreach (var c in waiting) Insert(c);
            waiting.Clear();
        }
    }

    public void Clear()
    {
        foreach (var c in items)
            if (c is not null) SetSlot(c, -1);
        items.Clear();
        waiting.Clear();
        holes = 0;
    }

    void Invoke(Component c)
    {
        switch (kind)
        {
            case CallbackKind.Update: c.OnUpdate(); break;
            case CallbackKind.PhysicsStep: c.OnPhysicsStep(); break;
            default: c.OnLateUpdate(); break;
        }
    }

    void Insert(Component c)
    {
        int order = c.ExecutionOrder;
        // Searches from the end, so equal orders keep their order of arrival: 0 added to 0, 0, 5
        // lands at index 2. Only slots from there on change.
        int at = items.Count;
        // Holes are closed before any insert, so every slot holds a component here.
        while (at > 0 && items[at - 1]!.ExecutionOrder > order) at--;
        items.Insert(at, c);
        for (int i = at; i < items.Count; i++)
            if (items[i] is { } x) SetSlot(x, i);
    }

    void Compact()
    {
        // Slides components down over the holes and renumbers them: A, hole, B becomes A, B with B
        // in slot 1, then the leftover tail is cut.
        int w = 0;
        for (int r = 0; r < items.Count; r++)
        {
            var c = items[r];
            if (c is null) continue;
            items[w] = c;
            SetSlot(c, w);
            w++;
        }
        items.RemoveRange(w, items.Count - w);
        holes = 0;
    }

    int Slot(Component c) => kind switch
    {
        CallbackKind.Update => c.updateSlot,
        CallbackKind.PhysicsStep => c.physicsSlot,
        _ => c.lateSlot,
    };

    /// <summary>
    /// Must follow every change of position, or Remove would blank another component's entry.
    /// </summary>
    void SetSlot(Component c, int slot)
    {
        switch (kind)
        {
            case CallbackKind.Update: c.updateSlot = slot; break;
            case CallbackKind.PhysicsStep: c.physicsSlot = slot; break;
            default: c.lateSlot = slot; break;
        }
    }
}
