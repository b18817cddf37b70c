namespace Orbfall.Game;

/// <summary>
/// The move stick: writes a direction whose length is the drag in stick radii (unclamped, so a long drag means
/// sprint) to two virtual axes. It floats to where the thumb lands, or sits at a marker by the player's setting.
/// </summary>
public partial class JoystickAdvanced : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public UiRect? joystickImageTransform, joystickBorderTransform, staticJoystickPositionTr;
    public Canvas? canvas;
    public string horizontalAxisName = "h", verticalAxisName = "v";
    public float Xsensitivity = 1f, Ysensitivity = 1f;

    public static bool touched;

    public Image? joystickImage;
    public Entity? joystickBorderGo;
    public VirtualAxis? m_HorizontalVirtualAxis, m_VerticalVirtualAxis;
    public Vector2 m_Center, startPos, pointerDelta, direction, joyPosV2;

    /// <summary>Screen pixels: half the ring's width, and 1.15 times that for a static press to count.</summary>
    public float joystickMoveRadius = 1f, staticJoystickStartRadius = 1.15f;

    public bool staticJoystick, correctJoystickStart, initialized;

    static JoystickAdvanced() => Runtime.OnReset(static () => touched = false);

    protected override void OnEnable() => CreateVirtualAxes();

    protected override void OnStart()
    {
        joystickImage = joystickImageTransform?.Entity.Get<Image>();
        joystickBorderGo = joystickBorderTransform?.Entity;
        SetStaticJoystick(SettingsManager.enableStaticJoystick);
        SettingsManager.OnStaticJoystickSettingsChange += SetStaticJoystick;
        StartRoutine(InitialiseAtFrameEnd());
    }

    System.Collections.IEnumerator InitialiseAtFrameEnd()
    {
        yield return Wait.EndOfFrame;
        initialized = true;
        ResetSize();
    }

    protected override void OnDisable()
    {
        ShowKnob(false);
        correctJoystickStart = false;
        SettingsManager.OnStaticJoystickSettingsChange -= SetStaticJoystick;
    }

    public void CreateVirtualAxes()
    {
        m_HorizontalVirtualAxis = MyTouchPad.Register(horizontalAxisName);
        m_VerticalVirtualAxis = MyTouchPad.Register(verticalAxisName);
    }

    public void UpdateVirtualAxes(Vector2 newValue)
    {
        m_HorizontalVirtualAxis?.Update(newValue.X);
        m_VerticalVirtualAxis?.Update(newValue.Y);
    }

    /// <summary>Takes the radii from the ring's current width; the layout editor calls it after moving the stick.</summary>
    public void ResetSize()
    {
        if (!initialized || !Component.IsAlive(joystickBorderTransform)) return;
        float scale = canvas?.ScaleFactor ?? 1f;
        float w = joystickBorderTransform.Size.X;
        joystickMoveRadius = w * scale * 0.5f;
        staticJoystickStartRadius = w * 1.15f * scale * 0.5f;
    }

    public void SetStaticJoystick(bool isStatic)
    {
        if (!IsAlive(this)) return;
        staticJoystick = isStatic;
        ShowKnob(isStatic);
        if (isStatic) PlaceKnob(MarkerPosition());
    }

    /// <summary>A press that began with the cursor captured: the mouse's trigger, not a finger, so the stick lets it be.</summary>
    bool triggerPress;

    public void OnPointerDown(PointerEvent e)
    {
        triggerPress = Input.CursorCaptured;
        if (triggerPress) return;
        touched = true;
        if (staticJoystick)
        {
            m_Center = MarkerPosition();
            startPos = e.ScreenPosition;
            correctJoystickStart = Vector2.Distance(m_Center, startPos) < staticJoystickStartRadius;
            if (!correctJoystickStart) return;
            PlaceKnob(startPos);
            Drive(e.ScreenPosition);
            return;
        }
        m_Center = e.ScreenPosition;
        ShowKnob(true);
        PlaceKnob(m_Center);
    }

    public void OnDrag(PointerEvent e)
    {
        if (triggerPress || (staticJoystick && !correctJoystickStart)) return;
        Drive(e.ScreenPosition);
        // Only the knob is held to the ring; the written direction is not.
        var shown = pointerDelta.Length() > joystickMoveRadius ? Vector2.Normalize(pointerDelta) * joystickMoveRadius : pointerDelta;
        joyPosV2 = m_Center + shown;
        PlaceKnob(joyPosV2);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (triggerPress)
        {
            triggerPress = false;
            return;
        }
        UpdateVirtualAxes(Vector2.Zero);
        touched = false;
        correctJoystickStart = false;
        if (staticJoystick) PlaceKnob(MarkerPosition());
        else ShowKnob(false);
    }

    void Drive(Vector2 pointer)
    {
        pointerDelta = pointer - m_Center;
        direction = pointerDelta / joystickMoveRadius;
        UpdateVirtualAxes(direction);
    }

    Vector2 MarkerPosition() => staticJoystickPositionTr?.ScreenRect.Center ?? Vector2.Zero;

    void ShowKnob(bool show)
    {
        if (Component.IsAlive(joystickImage)) joystickImage.Enabled = show;
        joystickBorderGo?.SetActive(show);
    }

    void PlaceKnob(Vector2 screen)
    {
        var c = canvas ?? joystickImageTransform?.Canvas;
        if (joystickImageTransform is null || c is null) return;
        joyPosV2 = screen;
        joystickImageTransform.AnchoredPosition = c.ScreenToCanvas(screen) - (joystickImageTransform.Parent?.Rect.Center ?? Vector2.Zero);
    }
}
