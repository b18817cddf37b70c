namespace Orbfall.Engine;

/// <summary>
/// Held, pressed-this-frame and released-this-frame states of a set of switches (keys, mouse or gamepad buttons), fed
/// by press and release events between frames.
/// </summary>
/// <remarks>
/// A switch pressed and released between two frames is seen pressed (and held) in one frame and released in the next,
/// so a quick tap is never lost.
/// </remarks>
sealed class SwitchBank(int count)
{
    readonly bool[] held = new bool[count];
    readonly bool[] down = new bool[count];
    readonly bool[] up = new bool[count];
    readonly List<(int Index, bool Pressed)> events = new(64);
    readonly List<int> lateReleases = new(16);
    readonly List<int> carried = new(16);

    public int Count => held.Length;

    public bool Held(int i) => (uint)i < (uint)held.Length && held[i];

    public bool Down(int i) => (uint)i < (uint)down.Length && down[i];

    public bool Up(int i) => (uint)i < (uint)up.Length && up[i];

    /// <summary>Queues a change for the next frame; out-of-range switches are ignored.</summary>
    public void Queue(int i, bool pressed)
    {
        if ((uint)i < (uint)held.Length) events.Add((i, pressed));
    }

    /// <summary>Queues a release of every switch that is held or about to be.</summary>
    public void QueueReleaseAll()
    {
        for (int i = 0; i < held.Length; i++) events.Add((i, false));
    }

    /// <summary>Turns the events since the last frame into this frame's states.</summary>
    public void Latch()
    {
        Array.Clear(down);
        Array.Clear(up);
        carried.Clear();
        carried.AddRange(lateReleases);
        lateReleases.Clear();
        foreach (int i in carried) Release(i);
        foreach (var (i, pressed) in events)
        {
            if (pressed)
            {
                if (held[i]) continue;
                held[i] = true;
                down[i] = true;
            }
            else if (down[i])
            {
                // Pressed since the last frame: the release waits a frame so the press is seen.
                if (!lateReleases.Contains(i)) lateReleases.Add(i);
            }
            else Release(i);
        }
        events.Clear();
    }

    void Release(int i)
    {
        if (!held[i]) return;
        held[i] = false;
        up[i] = true;
    }

    public void Clear()
    {
        Array.Clear(held);
        Array.Clear(down);
        Array.Clear(up);
        events.Clear();
        lateReleases.Clear();
    }
}
