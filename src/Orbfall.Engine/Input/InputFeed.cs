namespace Orbfall.Engine;

/// <summary>
/// The way devices reach <see cref="Input"/>: the desktop host writes what it polled, and tests script a player by
/// the same calls. Everything fed between two frames is seen from the next frame on.
/// </summary>
public static class InputFeed
{
    public static void Press(Key key) => Input.Keys.Queue((int)key, true);

    public static void Release(Key key) => Input.Keys.Queue((int)key, false);

    /// <summary>A press and release before the next frame: down in that frame, up in the one after.</summary>
    public static void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    public static void Press(PointerButton button) => Input.Mouse.Queue((int)button, true);

    public static void Release(PointerButton button) => Input.Mouse.Queue((int)button, false);

    public static void Click(PointerButton button)
    {
        Press(button);
        Release(button);
    }

    /// <summary>A gamepad button by name; at most 32 names are known, more are ignored.</summary>
    public static void Press(string button) => Input.Buttons.Queue(Input.ButtonSlot(button), true);

    public static void Release(string button) => Input.Buttons.Queue(Input.ButtonSlot(button), false);

    public static void Tap(string button)
    {
        Press(button);
        Release(button);
    }

    /// <summary>Writes the raw reading of a device axis; it holds until written again.</summary>
    public static void SetAxis(string name, float value) => Input.AxisSlot(name).Raw = float.IsFinite(value) ? value : 0f;

    /// <summary>Puts the pointer at window pixels from the bottom-left corner.</summary>
    public static void MoveMouseTo(Vector2 position) => Input.FeedPointer(position);

    /// <summary>Adds mouse counts (y up) to this frame's movement.</summary>
    public static void MoveMouseBy(Vector2 counts) => Input.FeedMotion(counts);

    public static void Scroll(float notches) => Input.FeedScroll(notches);

    /// <summary>The window's focus and whether the cursor is captured.</summary>
    public static void SetWindow(bool focused, bool cursorCaptured) => Input.FeedWindow(focused, cursorCaptured);

    /// <summary>Lets go of every key and button and centres every device axis: what losing focus means.</summary>
    public static void ReleaseEverything()
    {
        Input.Keys.QueueReleaseAll();
        Input.Mouse.QueueReleaseAll();
        Input.Buttons.QueueReleaseAll();
        foreach (var axis in Input.DeviceAxes.Values) axis.Raw = 0f;
    }
}
