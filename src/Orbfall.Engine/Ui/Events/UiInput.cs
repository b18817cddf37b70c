namespace Orbfall.Engine;

/// <summary>
/// The pointer and keyboard as the interface sees them in one frame. The host fills it before each frame: pointer
/// position in window pixels with y up from the bottom-left corner, the main button, the wheel, typed characters and
/// editing keys. The interface pass reads it in the input phase and then clears the per-frame parts.
/// </summary>
public static class UiInput
{
    static readonly List<char> Chars = new(32);

    static UiInput() => Runtime.OnReset(Reset);

    /// <summary>Window pixels, y up from the bottom-left corner.</summary>
    public static Vector2 PointerPosition { get; private set; } = new(-1f, -1f);

    /// <summary>False while the pointer is outside the window or the window has no pointer.</summary>
    public static bool PointerInWindow { get; private set; }

    /// <summary>The main button is held now.</summary>
    public static bool Held { get; private set; }

    /// <summary>Presses and releases since the last frame; both count, so a quick click inside one frame is kept.</summary>
    public static int Presses { get; private set; }

    public static int Releases { get; private set; }

    /// <summary>Wheel steps since the last frame: positive y scrolls up, positive x right.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>Editing keys pressed since the last frame.</summary>
    public static UiKeys Keys { get; private set; }

    /// <summary>Characters typed since the last frame.</summary>
    public static ReadOnlySpan<char> Typed => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Chars);

    /// <summary>Moves the pointer; a position outside the window counts as no pointer.</summary>
    public static void SetPointer(Vector2 pixels, bool inWindow = true)
    {
        PointerPosition = pixels;
        PointerInWindow = inWindow;
    }

    /// <summary>Sets the main button's state, counting a press or release when it changes.</summary>
    public static void SetButton(bool held)
    {
        if (held == Held) return;
        Held = held;
        if (held) Presses++;
        else Releases++;
    }

    public static void AddWheel(Vector2 steps) => Wheel += steps;

    public static void Type(char c)
    {
        // Control characters arrive as keys, not text.
        if (!char.IsControl(c)) Chars.Add(c);
    }

    public static void Type(string s)
    {
        foreach (char c in s) Type(c);
    }

    public static void PressKey(UiKeys key) => Keys |= key;

    /// <summary>Clears what belongs to one frame; the pointer and the held button stay.</summary>
    internal static void EndFrame()
    {
        Presses = 0;
        Releases = 0;
        Wheel = Vector2.Zero;
        Keys = UiKeys.None;
        Chars.Clear();
    }

    static void Reset()
    {
        EndFrame();
        Held = false;
        PointerInWindow = false;
        PointerPosition = new Vector2(-1f, -1f);
    }
}
