namespace Orbfall.Engine;

/// <summary>
/// What the player is doing this frame: keys, mouse, gamepad buttons and axes, and the virtual axes of on-screen
/// widgets. The state changes only at the start of a frame (<see cref="FramePhase.Input"/>), from what the host or a
/// test fed in through <see cref="InputFeed"/>.
/// </summary>
/// <remarks>
/// Device axes (<see cref="GetAxis"/>) and virtual axes (<see cref="GetVirtualAxis"/>) share names such as
/// "Horizontal" but are separate tables: a gamepad never writes a virtual axis, a widget never a device one.
/// </remarks>
public static partial class Input
{
    /// <summary>Named gamepad buttons the feed can know of.</summary>
    const int ButtonCapacity = 32;

    static readonly int KeyCount = Enum.GetValues<Key>().Length;
    internal static readonly SwitchBank Keys = new(KeyCount);
    internal static readonly SwitchBank Mouse = new(3);
    internal static readonly SwitchBank Buttons = new(ButtonCapacity);
    internal static readonly Dictionary<string, int> ButtonIndex = [];
    internal static readonly Dictionary<string, DeviceAxis> DeviceAxes = [];
    static readonly Dictionary<string, VirtualAxis> VirtualAxes = [];
    static readonly InputSystem System = new();

    static Input()
    {
        Runtime.OnReset(Reset);
        Runtime.AddSystem(System);
    }

    public static bool GetKey(Key key) => Keys.Held((int)key);

    /// <summary>True in the one frame the key went down.</summary>
    public static bool GetKeyDown(Key key) => Keys.Down((int)key);

    /// <summary>True in the one frame the key came up.</summary>
    public static bool GetKeyUp(Key key) => Keys.Up((int)key);

    public static bool AnyKey { get; private set; }

    public static bool GetMouseButtonDown(PointerButton button) => Mouse.Down((int)button);

    public static bool GetMouseButtonUp(PointerButton button) => Mouse.Up((int)button);

    /// <summary>Pointer position in window pixels from the bottom-left corner (y points up).</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>Mouse movement this frame in device counts, y up; keeps coming while the cursor is captured.</summary>
    public static Vector2 MouseDelta { get; private set; }

    /// <summary>Wheel notches this frame; positive rolls away from the player.</summary>
    public static float MouseScroll { get; private set; }

    /// <summary>Gamepad button held, by name ("Fire1" to "Fire6").</summary>
    public static bool GetButton(string name) => ButtonIndex.TryGetValue(name, out int i) && Buttons.Held(i);

    public static bool GetButtonDown(string name) => ButtonIndex.TryGetValue(name, out int i) && Buttons.Down(i);

    public static bool GetButtonUp(string name) => ButtonIndex.TryGetValue(name, out int i) && Buttons.Up(i);

    /// <summary>A device axis, smoothed toward its reading; 0 for an axis no device has written.</summary>
    public static float GetAxis(string name) => DeviceAxes.TryGetValue(name, out var a) ? a.Smoothed : 0f;

    /// <summary>A device axis as the device reads it.</summary>
    public static float GetAxisRaw(string name) => DeviceAxes.TryGetValue(name, out var a) ? a.Raw : 0f;

    /// <summary>The value of the virtual axis registered under a name; 0 when none is.</summary>
    public static float GetVirtualAxis(string name) => VirtualAxes.TryGetValue(name, out var a) ? a.Value : 0f;

    public static bool VirtualAxisExists(string name) => VirtualAxes.ContainsKey(name);

    internal static VirtualAxis? VirtualAxisNamed(string name) => VirtualAxes.GetValueOrDefault(name);

    /// <summary>Registers a widget's axis; one already under that name is replaced.</summary>
    public static void RegisterVirtualAxis(VirtualAxis axis) => VirtualAxes[axis.Name] = axis;

    /// <summary>Removes the axis registered under a name, if any.</summary>
    public static void UnregisterVirtualAxis(string name) => VirtualAxes.Remove(name);

    /// <summary>Whether the game wants the cursor captured for looking; the host captures it only with focus.</summary>
    public static bool CursorLockWanted { get; set; }

    /// <summary>Whether the host has the cursor captured this frame.</summary>
    public static bool CursorCaptured { get; private set; }

    /// <summary>Whether the window has the keyboard focus this frame.</summary>
    public static bool HasFocus { get; private set; } = true;
}
