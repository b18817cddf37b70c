namespace Orbfall.Game;

/// <summary>
/// The player's layout of the on-screen controls: read from the preference store and put on the HUD when the match
/// interface is made, and edited on the layout screen, where mirrors of the controls are dragged and resized and
/// saving puts them on the HUD and stores three numbers per control.
/// </summary>
public sealed partial class ControlsSettingsManager : Component
{
    public UISingleScreenBase? controlsSettingsPanel, controlsSettingsExitDialog;
    public JoystickAdvanced? joystickMove;
    public UiRect? marker;
    public Slider? scaleSlider;

    /// <summary>Canvases whose reference resolution follows the screen's size; this interface lays every canvas out at one.</summary>
    public Canvas[] canvasScalersToResize = [];

    public ControlElement[] controlElements = [];
    public bool settingsChanged;
    public UiRect? selectedRectTransform;
    public ControlElement? activeControlElement;
    public string enddingX = "X", enddingY = "Y", enddingS = "S";
    public float minScale = 0.5f, maxScale = 1.5f;
    public Entity? initialMarkerParent;
    public Vector2 initialMarkerPos;

    /// <summary>The reference resolution chosen from the screen's diagonal, or null to keep the canvases' own.</summary>
    public Vector2? referenceResolution;

    /// <summary>The screen's dots per inch as the platform reports it; 0 or less when it reports none.</summary>
    public static float ScreenDpi;

    static ControlsSettingsManager() => Runtime.OnReset(static () => ScreenDpi = 0f);

    protected override void OnCreate()
    {
        settingsChanged = false;
        referenceResolution = ReferenceResolutionFor(UiScreen.Width, UiScreen.Height, ScreenDpi);
        foreach (var e in controlElements) ReadStored(e);
        initialMarkerParent = marker?.Entity.Parent;
        initialMarkerPos = marker?.AnchoredPosition ?? Vector2.Zero;
        if (scaleSlider is not null)
        {
            scaleSlider.OnValueChanged.RemoveAllListeners();
            scaleSlider.MinValue = minScale;
            scaleSlider.MaxValue = maxScale;
            scaleSlider.Value = (minScale + maxScale) * 0.5f;
        }
        ResetToSaved();
    }

    protected override void OnEnable()
    {
        EventsAgregator.OnControlElementsSettingsScreenActivated += ResetToSaved;
        EventsAgregator.OnControlElementsSettingsScreenDeactivated += CloseSettingsScreen;
        EventsAgregator.OnControlElementSelected += ControlElementSelected;
        EventsAgregator.OnControlElementPositionChange += ControlElementPositionChange;
    }

    protected override void OnDisable()
    {
        EventsAgregator.OnControlElementsSettingsScreenActivated -= ResetToSaved;
        EventsAgregator.OnControlElementsSettingsScreenDeactivated -= CloseSettingsScreen;
        EventsAgregator.OnControlElementSelected -= ControlElementSelected;
        EventsAgregator.OnControlElementPositionChange -= ControlElementPositionChange;
    }

    /// <summary>Above 9 inches 1280 by 800, above 7 inches 1024 by 768, else none; a screen that reports no dpi counts as 5 inches.</summary>
    public static Vector2? ReferenceResolutionFor(int widthPixels, int heightPixels, float dpi)
    {
        float inches = dpi <= 0f ? 5f : MathF.Sqrt(MathF.Pow(widthPixels / dpi, 2f) + MathF.Pow(heightPixels / dpi, 2f));
        if (inches > 9f) return new Vector2(1280f, 800f);
        if (inches > 7f) return new Vector2(1024f, 768f);
        return null;
    }

    /// <summary>Takes the control's template layout as its default, then its stored layout; a first run stores the template's.</summary>
    void ReadStored(ControlElement e)
    {
        var real = e.rectTransform;
        var r = real ?? e.rectTransformMirror;
        var c = real is not null ? e.rectTransformChild : e.rectTransformChildMirror;
        if (r is null) return;
        e.defaultPos = r.AnchoredPosition;
        e.defaultSize = r.SizeDelta;
        if (c is not null) e.defaultSizeChild = c.SizeDelta;
        e.defaultScale = 1f;
        Vector2 at;
        float s;
        if (Preferences.HasKey(e.ppKey + enddingX))
        {
            at = new Vector2(Preferences.GetFloat(e.ppKey + enddingX, e.defaultPos.X), Preferences.GetFloat(e.ppKey + enddingY, e.defaultPos.Y));
            s = Preferences.GetFloat(e.ppKey + enddingS, e.currentScale);
        }
        else
        {
            at = r.AnchoredPosition;
            s = 1f;
            Store(e.ppKey, at, s);
        }
        e.savedPos = e.currentPos = at;
        e.savedScale = e.currentScale = s;
    }

    void Store(string key, Vector2 at, float scale)
    {
        Preferences.SetFloat(key + enddingX, at.X);
        Preferences.SetFloat(key + enddingY, at.Y);
        Preferences.SetFloat(key + enddingS, scale);
        Preferences.Save();
    }

    /// <summary>Opens the editor screen (for a button).</summary>
    public void ShowControlsSettingsScreen()
    {
        if (controlsSettingsPanel is null || controlsSettingsPanel.ScreenActivated) return;
        controlsSettingsPanel.Localize();
        controlsSettingsPanel.ActivateScreen();
    }

    /// <summary>The editor closed: unsaved edits ask whether to keep them.</summary>
    public void CloseSettingsScreen()
    {
        if (!settingsChanged || controlsSettingsExitDialog is null || controlsSettingsExitDialog.ScreenActivated) return;
        controlsSettingsExitDialog.Localize();
        controlsSettingsExitDialog.ActivateScreen();
    }
}
