namespace Orbfall.Game;

/// <summary>
/// The keyboard and mouse as one more on-screen player: keys and mouse drive the stick's and look pad's virtual
/// axes and press the same hub buttons, and nothing else. The cursor is captured only while the HUD is the active
/// screen, no popup is open and the window has focus.
/// </summary>
public sealed partial class KeyboardMouseControls : Component
{
    /// <summary>Degrees of look per mouse count, before the player's look sensitivity.</summary>
    public const float DegreesPerCount = 0.15f;

    /// <summary>Length of the move vector while sprinting; the controller sprints above 2.</summary>
    public const float SprintLength = 2.5f;

    /// <summary>Sprint only while the move is less than this many degrees from forward.</summary>
    public const float SprintConeDegrees = 45f;

    /// <summary>Set by the screen manager: the HUD is the active screen.</summary>
    public static bool HudActive;

    /// <summary>Set by the screen manager: a popup is open over it.</summary>
    public static bool PopupOpen;

    public JoystickAdvanced? stick;
    public MyTouchPad? lookPad;
    public bool driving, firing, wasCaptured;

    /// <summary>The move vector written last frame, in stick radii.</summary>
    public Vector2 move;

    VirtualAxis? ownHorizontal, ownVertical, ownHorizontalLook, ownVerticalLook;
    Vector2 ownLook;

    static KeyboardMouseControls() => Runtime.OnReset(static () => HudActive = PopupOpen = false);

    // Before the controller reads the axes in its own update.
    public override int ExecutionOrder => -100;

    protected override void OnUpdate()
    {
        bool allowed = HudActive && !PopupOpen && Input.HasFocus;
        Input.CursorLockWanted = allowed;
        if (!allowed)
        {
            if (driving) LetGo();
            wasCaptured = false;
            return;
        }
        driving = true;
        FindWidgets();
        Move();
        Look();
        Buttons();
    }

    protected override void OnDisable()
    {
        if (driving) LetGo();
        Input.CursorLockWanted = false;
    }

    void FindWidgets()
    {
        if (!Component.IsAlive(stick)) stick = Scenes.Find<JoystickAdvanced>();
        if (!Component.IsAlive(lookPad)) lookPad = Scenes.Find<MyTouchPad>();
    }

    // Losing the HUD, a popup or the focus lets go of movement and fire.
    void LetGo()
    {
        driving = false;
        WriteMove(Vector2.Zero);
        if (firing) Fire(false);
    }

    void Move()
    {
        var v = new Vector2(Axis(Key.D, Key.A), Axis(Key.W, Key.S));
        if (v != Vector2.Zero) v = Vector2.Normalize(v);
        bool shift = Input.GetKey(Key.LeftShift) || Input.GetKey(Key.RightShift);
        if (shift && v != Vector2.Zero && AngleFromForward(v) < SprintConeDegrees) v *= SprintLength;
        WriteMove(v);
    }

    static float Axis(Key positive, Key negative) => (Input.GetKey(positive) ? 1f : 0f) - (Input.GetKey(negative) ? 1f : 0f);

    /// <summary>Degrees between a move vector (x right, y forward) and straight forward.</summary>
    public static float AngleFromForward(Vector2 v) => MathF.Abs(MathF.Atan2(v.X, v.Y)) * 180f / MathF.PI;

    void WriteMove(Vector2 v)
    {
        move = v;
        // The virtual axes stay at the stick's value of the last drag when the keys are not used. With the cursor
        // captured no finger is on the stick: a fire press in the window's middle lands on its area, and must not
        // freeze the keys' last direction for as long as the button is held.
        if (Component.IsAlive(stick))
        {
            if (!JoystickAdvanced.touched || Input.CursorCaptured) stick.UpdateVirtualAxes(v);
            return;
        }
        ownHorizontal = Own(ownHorizontal, InputNames.Horizontal);
        ownVertical = Own(ownVertical, InputNames.Vertical);
        ownHorizontal.Update(v.X);
        ownVertical.Update(v.Y);
    }

    void Look()
    {
        bool captured = Input.CursorCaptured;
        // The first movement after a capture is the cursor's jump to the window's centre, not the player's hand.
        bool first = captured && !wasCaptured;
        wasCaptured = captured;
        if (!captured || first) return;
        // Running totals of counts: never scaled by frame time, never reset; the controller takes the difference.
        var turn = Input.MouseDelta * DegreesPerCount;
        if (turn == Vector2.Zero) return;
        if (Component.IsAlive(lookPad))
        {
            lookPad.AddLook(turn);
            return;
        }
        ownLook += turn;
        ownHorizontalLook = Own(ownHorizontalLook, InputNames.HorizontalLook);
        ownVerticalLook = Own(ownVerticalLook, InputNames.VerticalLook);
        ownHorizontalLook.Update(ownLook.X);
        ownVerticalLook.Update(ownLook.Y);
    }

    // A scene without the HUD widgets gets axes of our own.
    static VirtualAxis Own(VirtualAxis? axis, string name)
    {
        return axis is not null && axis.IsRegistered ? axis : MyTouchPad.Register(name);
    }
}
