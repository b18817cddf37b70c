using Orbfall.Desktop.Host;
using Raylib_cs;
using RaylibMouse = Raylib_cs.MouseButton;

namespace Orbfall.Desktop.Input;

/// <summary>
/// Polls the keyboard, mouse and first gamepad before each frame and feeds the engine's input, captures the cursor
/// when the game asks and the window allows, and handles the window's own keys (F11 full screen).
/// </summary>
/// <remarks>
/// Polling loses a key pressed and released between two polls, so the window's queue of pressed keys is drained too.
/// Escape is the game's back key, not the window's quit key.
/// </remarks>
public sealed class InputLayer : IHostLayer
{
    const int Pad = 0;

    readonly bool[] keyHeld = new bool[KeyMap.ToWindow.Length];
    readonly bool[] mouseHeld = new bool[3];
    readonly bool[] buttonHeld = new bool[GamepadMap.Buttons.Length];
    bool focused = true, captured, skipNextDelta;

    public InputLayer() => Raylib.SetExitKey(KeyboardKey.Null);

    public void BeforeFrame()
    {
        bool hasFocus = Raylib.IsWindowFocused();
        if (!hasFocus && focused) LetGo();
        focused = hasFocus;
        if (hasFocus)
        {
            PollKeys();
            PollMouseButtons();
            PollGamepad();
        }
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
        UpdateCapture();
        PollPointer();
        InputFeed.SetWindow(focused, captured);
    }

    void PollKeys()
    {
        // Keys pressed since the last poll, quick taps among them.
        for (var k = (KeyboardKey)Raylib.GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)Raylib.GetKeyPressed())
        {
            var key = KeyMap.ToEngine(k);
            if (key == Key.None || keyHeld[(int)key]) continue;
            InputFeed.Press(key);
            keyHeld[(int)key] = true;
        }
        for (int i = 1; i < keyHeld.Length; i++)
        {
            bool down = Raylib.IsKeyDown(KeyMap.ToWindow[i]);
            if (down == keyHeld[i]) continue;
            if (down) InputFeed.Press((Key)i);
            else InputFeed.Release((Key)i);
            keyHeld[i] = down;
        }
    }

    void PollMouseButtons()
    {
        for (int i = 0; i < mouseHeld.Length; i++)
        {
            var button = (RaylibMouse)i;
            bool down = Raylib.IsMouseButtonDown(button);
            var engine = (PointerButton)i;
            if (!down && !mouseHeld[i] && Raylib.IsMouseButtonPressed(button)) InputFeed.Click(engine);
            else if (down != mouseHeld[i])
            {
                if (down) InputFeed.Press(engine);
                else InputFeed.Release(engine);
            }
            mouseHeld[i] = down;
        }
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) InputFeed.Scroll(wheel);
    }

    void PollGamepad()
    {
        if (!Raylib.IsGamepadAvailable(Pad)) return;
        foreach (var (name, axis) in GamepadMap.Sticks)
            InputFeed.SetAxis(name, GamepadMap.Stick(Raylib.GetGamepadAxisMovement(Pad, axis)));
        InputFeed.SetAxis(InputNames.LeftTrigger, GamepadMap.Trigger(Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftTrigger)));
        InputFeed.SetAxis(InputNames.RightTrigger, GamepadMap.Trigger(Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.RightTrigger)));
        InputFeed.SetAxis(InputNames.CrossX, Cross(GamepadButton.LeftFaceRight, GamepadButton.LeftFaceLeft));
        InputFeed.SetAxis(InputNames.CrossY, Cross(GamepadButton.LeftFaceUp, GamepadButton.LeftFaceDown));
        for (int i = 0; i < buttonHeld.Length; i++)
        {
            var (name, button) = GamepadMap.Buttons[i];
            bool down = Raylib.IsGamepadButtonDown(Pad, button);
            if (down == buttonHeld[i]) continue;
            if (down) InputFeed.Press(name);
            else InputFeed.Release(name);
            buttonHeld[i] = down;
        }
    }

    static float Cross(GamepadButton positive, GamepadButton negative) =>
        (Raylib.IsGamepadButtonDown(Pad, positive) ? 1f : 0f) - (Raylib.IsGamepadButtonDown(Pad, negative) ? 1f : 0f);

    // Captured only while the game wants it, the window has focus and Alt is not held to free the cursor.
    void UpdateCapture()
    {
        bool altHeld = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        bool want = Engine.Input.CursorLockWanted && focused && !altHeld;
        if (want == captured) return;
        if (want)
        {
            Raylib.DisableCursor();
            // The first movement after a capture is the jump to the window's centre, not the player's hand.
            skipNextDelta = true;
        }
        else Raylib.EnableCursor();
        captured = want;
    }

    void PollPointer()
    {
        var p = Raylib.GetMousePosition();
        // The window counts y down from the top; the engine counts it up from the bottom.
        InputFeed.MoveMouseTo(new Vector2(p.X, Raylib.GetScreenHeight() - p.Y));
        var d = Raylib.GetMouseDelta();
        if (skipNextDelta)
        {
            skipNextDelta = false;
            return;
        }
        if (focused) InputFeed.MoveMouseBy(new Vector2(d.X, -d.Y));
    }

    // Losing focus lets go of movement and fire; it is not an application pause.
    void LetGo()
    {
        InputFeed.ReleaseEverything();
        Array.Clear(keyHeld);
        Array.Clear(mouseHeld);
        Array.Clear(buttonHeld);
    }

    public void Dispose()
    {
        if (captured) Raylib.EnableCursor();
    }
}
