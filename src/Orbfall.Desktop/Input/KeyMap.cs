/*
 * Builds one table from engine key to window key, then derives the opposite lookup from it, so a
 * new binding is entered only in Build. InputLayer uses both directions: it polls held keys
 * through ToWindow and translates the window's queue of pressed keys through ToEngine.
 */
using Raylib_cs;

namespace Orbfall.Desktop.Input;

/// <summary>The window's keys for the engine's keys. Both name keys by their place on a US layout, so binding is positional.</summary>
public static class KeyMap
{
    /// <summary>The window's key of each engine key, indexed by the engine key; <see cref="KeyboardKey.Null"/> for none.</summary>
    public static readonly KeyboardKey[] ToWindow = Build();

    /// <summary>
    /// Must stay below ToWindow: static initializers run in textual order, and Reverse reads that
    /// array.
    /// </summary>
    static readonly Dictionary<KeyboardKey, Key> FromWindow = Reverse();

    /// <summary>
    /// A window key with no binding gives Key.None, which InputLayer skips.
    /// </summary>
    public static Key ToEngine(KeyboardKey key) => FromWindow.GetValueOrDefault(key, Key.None);

    static KeyboardKey[] Build()
    {
        // Sized by the number of engine keys and indexed by their values, so those values must
        // stay below that count.
        var map = new KeyboardKey[Enum.GetValues<Key>().Length];
        // These loops rely on both enums numbering each run consecutively: i = 25 pairs Z with Z.
        for (int i = 0; i < 26; i++) map[(int)Key.A + i] = KeyboardKey.A + i;
        for (int i = 0; i < 10; i++) map[(int)Key.Digit0 + i] = KeyboardKey.Zero + i;
        for (int i = 0; i < 12; i++) map[(int)Key.F1 + i] = KeyboardKey.F1 + i;
        (Key, KeyboardKey)[] rest =
        [
            (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter), (Key.Tab, KeyboardKey.Tab),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Space, KeyboardKey.Space), (Key.Delete, KeyboardKey.Delete),
            (Key.Insert, KeyboardKey.Insert), (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End),
            (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown),
            (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
            (Key.Minus, KeyboardKey.Minus), (Key.Equals, KeyboardKey.Equal), (Key.LeftBracket, KeyboardKey.LeftBracket),
            (Key.RightBracket, KeyboardKey.RightBracket), (Key.Backslash, KeyboardKey.Backslash),
            (Key.Semicolon, KeyboardKey.Semicolon), (Key.Apostrophe, KeyboardKey.Apostrophe), (Key.Comma, KeyboardKey.Comma),
            (Key.Period, KeyboardKey.Period), (Key.Slash, KeyboardKey.Slash), (Key.Grave, KeyboardKey.Grave),
        ];
        foreach (var (key, window) in rest) map[(int)key] = window;
        return map;
    }

    static Dictionary<KeyboardKey, Key> Reverse()
    {
        var reverse = new Dictionary<KeyboardKey, Key>();
        // Starts at 1 to leave out Key.None. The indexer overwrites where Add would throw, so
        // several engine keys may share a window key, Null included, and the last one wins.
        for (int i = 1; i < ToWindow.Length; i++) reverse[ToWindow[i]] = (Key)i;
        return reverse;
    }
}
