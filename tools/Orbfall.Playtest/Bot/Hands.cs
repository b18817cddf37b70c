namespace Orbfall.Playtest;

/// <summary>
/// The bot's hands on the keyboard and mouse. Each event takes the desktop host's two paths: <see cref="InputFeed"/>,
/// which its input layer writes, and <see cref="UiInput"/>, which its interface layer writes from the same mouse.
/// Between frames it plays the window's part in capturing the cursor when the game asks for it.
/// </summary>
public sealed class Hands
{
    readonly HashSet<Key> held = [];
    bool fireHeld;

    /// <summary>Holds exactly the keys given and lets go of the others.</summary>
    public void HoldOnly(ReadOnlySpan<Key> keys)
    {
        foreach (var key in held.ToArray())
        {
            if (keys.Contains(key)) continue;
            InputFeed.Release(key);
            held.Remove(key);
        }
        foreach (var key in keys)
            if (held.Add(key)) InputFeed.Press(key);
    }

    public bool HoldsAny => held.Count > 0;

    /// <summary>The keys held, for following a run.</summary>
    public string Held => string.Join("+", held);

    /// <summary>Presses and lets go of a key within one frame, as a quick finger does.</summary>
    public void Tap(Key key)
    {
        if (held.Contains(key)) return;
        InputFeed.Tap(key);
    }

    /// <summary>Holds or lets go of the left mouse button, the fire button.</summary>
    public void Fire(bool hold)
    {
        if (hold == fireHeld) return;
        fireHeld = hold;
        // A captured cursor sits in the middle of the window.
        if (Input.CursorCaptured) UiInput.SetPointer(new Vector2(UiScreen.Width, UiScreen.Height) * 0.5f);
        if (hold) InputFeed.Press(PointerButton.Left);
        else InputFeed.Release(PointerButton.Left);
        UiInput.SetButton(hold);
    }

    /// <summary>Moves the mouse by counts, y up, as a hand on a captured mouse does.</summary>
    public static void Turn(Vector2 counts)
    {
        if (counts != Vector2.Zero) InputFeed.MoveMouseBy(counts);
    }

    /// <summary>Points at the middle of a widget and clicks it; false when the widget is not on screen.</summary>
    public bool Click(UiRect? widget)
    {
        if (!Component.IsAlive(widget) || !widget.Entity.ActiveInHierarchy) return false;
        LetGo();
        var at = widget.ScreenRect.Center;
        InputFeed.MoveMouseTo(at);
        InputFeed.Click(PointerButton.Left);
        UiInput.SetPointer(at);
        UiInput.SetButton(true);
        UiInput.SetButton(false);
        return true;
    }

    public void LetGo()
    {
        HoldOnly([]);
        Fire(false);
    }

    /// <summary>What the window does before a frame: it has focus, and captures the cursor while the game wants it.</summary>
    public static void BeforeFrame() => InputFeed.SetWindow(focused: true, cursorCaptured: Input.CursorLockWanted);
}
