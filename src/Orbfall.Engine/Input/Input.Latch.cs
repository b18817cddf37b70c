/*
 * Gathers what is fed between frames in pending fields, which Latch then publishes together.
 * Position, focus and capture keep the last value fed, while motion and scroll add up until Latch
 * zeroes them.
 */
namespace Orbfall.Engine;

public static partial class Input
{
    static Vector2 pendingPosition, pendingDelta;
    static float pendingScroll;
    static bool pendingCaptured, pendingFocus = true;

    internal static void FeedPointer(Vector2 position) => pendingPosition = position;

    internal static void FeedMotion(Vector2 delta) => pendingDelta += delta;

    internal static void FeedScroll(float notches) => pendingScroll += notches;

    internal static void FeedWindow(bool focused, bool captured)
    {
        pendingFocus = focused;
        pendingCaptured = captured;
    }

    /// <summary>
    /// Slots go out in order of first use, 0 to 31; a 33rd name gets -1 and is not stored.
    /// </summary>
    internal static int ButtonSlot(string name)
    {
        if (ButtonIndex.TryGetValue(name, out int i)) return i;
        if (ButtonIndex.Count >= ButtonCapacity) return -1;
        i = ButtonIndex.Count;
        ButtonIndex[name] = i;
        return i;
    }

    internal static DeviceAxis AxisSlot(string name)
    {
        if (!DeviceAxes.TryGetValue(name, out var a)) DeviceAxes[name] = a = new DeviceAxis();
        return a;
    }

    internal static void Latch()
    {
        Keys.Latch();
        Mouse.Latch();
        Buttons.Latch();
        AnyKey = false;
        // Needs the keys latched first, and starts at 1, so key 0 never sets AnyKey.
        for (int i = 1; i < Keys.Count && !AnyKey; i++) AnyKey = Keys.Held(i);
        MousePosition = pendingPosition;
        MouseDelta = pendingDelta;
        MouseScroll = pendingScroll;
        // Motions of 2 and 3 fed before one latch give 5; left unzeroed, they would count again at
        // the next.
        pendingDelta = Vector2.Zero;
        pendingScroll = 0f;
        HasFocus = pendingFocus;
        CursorCaptured = pendingCaptured;
        // Real time, so menus read the sticks while the game is paused.
        float dt = Time.UnscaledDeltaTime;
        foreach (var axis in DeviceAxes.Values) axis.Follow(dt);
    }

    static void Reset()
    {
        Keys.Clear();
        Mouse.Clear();
        Buttons.Clear();
        ButtonIndex.Clear();
        DeviceAxes.Clear();
        VirtualAxes.Clear();
        AnyKey = false;
        MousePosition = MouseDelta = pendingPosition = pendingDelta = Vector2.Zero;
        MouseScroll = pendingScroll = 0f;
        HasFocus = pendingFocus = true;
        CursorCaptured = pendingCaptured = CursorLockWanted = false;
        // The static constructor runs only once, so each reset adds the system itself.
        Runtime.AddSystem(System);
    }
}
