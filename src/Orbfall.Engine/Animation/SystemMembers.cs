namespace Orbfall.Engine;

/// <summary>
/// The components one engine system steps, in the order they joined. Leaving during a pass leaves a hole that is
/// closed after it; joining during a pass is stepped in the same pass.
/// </summary>
sealed class SystemMembers<T> where T : class
{
    readonly List<T?> items = new(64);
    int holes;
    bool walking;

    public int Count => items.Count - holes;

    /// <summary>Slots to walk, holes included; read <see cref="this[int]"/> between <see cref="BeginPass"/> and <see cref="EndPass"/>.</summary>
    public int Slots => items.Count;

    public T? this[int slot] => items[slot];

    public void Add(T item)
    {
        if (!items.Contains(item)) items.Add(item);
    }

    public void Remove(T item)
    {
        int i = items.IndexOf(item);
        if (i < 0) return;
        items[i] = null;
        holes++;
        if (!walking) Compact();
    }

    public void BeginPass() => walking = true;

    public void EndPass()
    {
        walking = false;
        Compact();
    }

    public void Clear()
    {
        items.Clear();
        holes = 0;
        walking = false;
    }

    void Compact()
    {
        if (holes == 0) return;
        items.RemoveAll(static x => x is null);
        holes = 0;
    }
}
