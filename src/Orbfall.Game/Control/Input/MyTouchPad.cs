namespace Orbfall.Game;

/// <summary>
/// The look pad over the HUD: writes accumulated look angles in degrees to two virtual axes, each drag adding to what
/// the last one left, and starts automatic fire while a press that began in the fire area is held.
/// </summary>
public partial class MyTouchPad : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public UiRect? fireButtonArea;
    public ButtonsListener? buttonListener;
    public AxisOption axesToUse = AxisOption.Both;
    public string horizontalAxisName = "Horizontal", verticalAxisName = "Vertical";
    public float Xsensitivity = 1f, Ysensitivity = 1f;

    /// <summary>A finger is on the pad; the keyboard and mouse never set it.</summary>
    public static bool touched;

    public bool m_UseX, m_UseY;
    public VirtualAxis? m_HorizontalVirtualAxis, m_VerticalVirtualAxis;
    public Vector2 m_Center, pointerDelta, prevAxisValue, axisValue;

    /// <summary>Pixels: half the screen's width and its height.</summary>
    public float touchPadWidth, touchPadHeight;

    /// <summary>Degrees per pixel: half the width is a full turn, the height half a turn.</summary>
    public float horizontalContolCoeff, verticalControlCoeff;

    static MyTouchPad() => Runtime.OnReset(static () => touched = false);

    protected override void OnEnable()
    {
        CreateVirtualAxes();
        touchPadWidth = UiScreen.Width * 0.5f;
        touchPadHeight = UiScreen.Height;
        horizontalContolCoeff = 360f / touchPadWidth;
        verticalControlCoeff = 180f / UiScreen.Height;
        UpdateVirtualAxes(Vector2.Zero);
    }

    /// <summary>(Re)registers the axes and forgets the accumulated angles, so a new actor starts looking from zero.</summary>
    public void CreateVirtualAxes()
    {
        m_UseX = axesToUse is AxisOption.Both or AxisOption.OnlyHorizontal;
        m_UseY = axesToUse is AxisOption.Both or AxisOption.OnlyVertical;
        if (m_UseX) m_HorizontalVirtualAxis = Register(horizontalAxisName);
        if (m_UseY) m_VerticalVirtualAxis = Register(verticalAxisName);
        // Both, or the first drag after a respawn carries the old actor's angles and the view snaps.
        prevAxisValue = Vector2.Zero;
        axisValue = Vector2.Zero;
        pointerDelta = Vector2.Zero;
    }

    internal static VirtualAxis Register(string name)
    {
        Input.UnregisterVirtualAxis(name);
        var axis = new VirtualAxis(name);
        Input.RegisterVirtualAxis(axis);
        return axis;
    }

    /// <summary>Writes the angles left by earlier drags plus the given ones.</summary>
    public void UpdateVirtualAxes(Vector2 newValue)
    {
        axisValue = prevAxisValue + newValue;
        if (m_UseX) m_HorizontalVirtualAxis?.Update(axisValue.X);
        if (m_UseY) m_VerticalVirtualAxis?.Update(axisValue.Y);
    }

    /// <summary>
    /// Adds a finished turn in degrees, as a whole drag would: the mouse's way in, which leaves <see cref="touched"/>
    /// false.
    /// </summary>
    public void AddLook(Vector2 degrees)
    {
        prevAxisValue += degrees;
        UpdateVirtualAxes(Vector2.Zero);
    }

    /// <summary>A press that began with the cursor captured: the mouse already fires and looks, so the pad lets it be.</summary>
    bool triggerPress;

    public void OnPointerDown(PointerEvent e)
    {
        triggerPress = Input.CursorCaptured;
        if (triggerPress) return;
        m_Center = e.ScreenPosition;
        if (Component.IsAlive(fireButtonArea) && fireButtonArea.ScreenRect.Contains(e.ScreenPosition))
            Hub()?.PlayerWeaponFireAuto(true);
        touched = true;
    }

    public void OnDrag(PointerEvent e)
    {
        if (triggerPress) return;
        var p = e.ScreenPosition;
        pointerDelta = new Vector2(
            (p.X - m_Center.X) * Xsensitivity * horizontalContolCoeff,
            (p.Y - m_Center.Y) * Ysensitivity * verticalControlCoeff);
        UpdateVirtualAxes(pointerDelta);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (triggerPress)
        {
            triggerPress = false;
            return;
        }
        prevAxisValue = axisValue;
        Hub()?.PlayerWeaponFireAuto(false);
        touched = false;
    }

    ButtonsListener? Hub() => Component.IsAlive(buttonListener) ? buttonListener : ButtonsListener.instance;
}
