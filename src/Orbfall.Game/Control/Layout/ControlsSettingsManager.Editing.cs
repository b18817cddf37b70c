/*
 * Edits the layout through three sets of values per control: default, saved and current. Drags and
 * the slider change only the mirrors and the current values; Save copies current to saved, to the
 * HUD widgets and to the preferences, while ResetToSaved copies saved back over current. Pressing
 * a mirror picks the active control, which later drop and slider events act on. Sizes are scaled
 * from the defaults, so ReadStored has to run first, as OnCreate sees to.
 */
namespace Orbfall.Game;

public sealed partial class ControlsSettingsManager
{
    /// <summary>Puts the stored layout on the HUD and the mirrors, and drops unsaved edits and the selection.</summary>
    public void ResetToSaved()
    {
        foreach (var e in controlElements)
        {
            e.currentPos = e.savedPos;
            e.currentScale = e.savedScale;
            PlaceReal(e);
            PlaceMirror(e, e.currentPos, e.currentScale);
        }
        selectedRectTransform = null;
        activeControlElement = null;
        if (marker is not null && initialMarkerParent is not null)
        {
            // Selecting a control parents the marker to its mirror, so here it returns to the
            // parent and place noted in OnCreate.
            marker.Entity.SetParent(initialMarkerParent, false);
            marker.AnchoredPosition = initialMarkerPos;
        }
        settingsChanged = false;
        // Comes after the selection is cleared: a listener still on the slider then finds no
        // active control, and the move to the middle resizes nothing.
        ResetSlider();
    }

    /// <summary>Every mirror back to the template's layout; the HUD changes only when saved.</summary>
    public void ResetToDefaults()
    {
        foreach (var e in controlElements)
        {
            e.currentPos = e.defaultPos;
            e.currentScale = 1f;
            PlaceMirror(e, e.defaultPos, 1f);
        }
        settingsChanged = true;
        // The selection is kept, so the slider shows the active control's new scale of 1.
        ResetSlider();
    }

    /// <summary>Puts the edited layout on the HUD and stores it.</summary>
    public void Save()
    {
        foreach (var e in controlElements)
        {
            e.savedPos = e.currentPos;
            e.savedScale = e.currentScale;
            PlaceReal(e);
            Store(e.ppKey, e.savedPos, e.savedScale);
        }
        settingsChanged = false;
    }

    /// <summary>
    /// Sizes start from the default size, so repeated calls do not compound: a width of 200 at
    /// scale 1.5 is 300 each time. A control with no HUD widget is skipped.
    /// </summary>
    void PlaceReal(ControlElement e)
    {
        if (e.rectTransform is not { } real) return;
        e.rectTransformPositionSetter?.AnchoredPosition = e.currentPos;
        real.AnchoredPosition = e.currentPos;
        real.SizeDelta = e.defaultSize * e.currentScale;
        if (e.rectTransformChild is { } child)
        {
            child.AnchoredPosition = e.currentPos;
            child.SizeDelta = e.defaultSizeChild * e.currentScale;
        }
        // The stick's reach follows its ring.
        if (IsAlive(joystickMove)) joystickMove.ResetSize();
    }

    static void PlaceMirror(ControlElement e, Vector2 at, float scale)
    {
        if (e.rectTransformMirror is { } mirror)
        {
            mirror.AnchoredPosition = at;
            mirror.SizeDelta = e.defaultSize * scale;
        }
        e.rectTransformChildMirror?.SizeDelta = e.defaultSizeChild * scale;
    }

    void ResetSlider()
    {
        if (scaleSlider is null) return;
        if (activeControlElement is not null)
        {
            // With the listeners off, showing a stored scale cannot come back as an edit and set
            // settingsChanged. Removing them first also keeps the handler from being added twice.
            scaleSlider.OnValueChanged.RemoveAllListeners();
            scaleSlider.Value = activeControlElement.currentScale;
            scaleSlider.OnValueChanged.AddListener(ControlElementSizeChange);
        }
        else scaleSlider.Value = (minScale + maxScale) * 0.5f;
    }

    /// <summary>A mirror was pressed: the marker goes over it and the slider works its size.</summary>
    public void ControlElementSelected(UiRect rectTransform, bool selected)
    {
        selectedRectTransform = rectTransform;
        if (marker is not null) SetAndStretchToParentSize(marker, rectTransform);
        // A rectangle that is no control's mirror leaves no active control, and later drops and
        // slider moves then do nothing.
        activeControlElement = Array.Find(controlElements, e => e.rectTransformMirror == rectTransform);
        if (scaleSlider is null || activeControlElement is null) return;
        scaleSlider.OnValueChanged.RemoveAllListeners();
        scaleSlider.Value = activeControlElement.currentScale;
        scaleSlider.OnValueChanged.AddListener(ControlElementSizeChange);
    }

    /// <summary>A mirror was dropped: its place is the edited one.</summary>
    public void ControlElementPositionChange(Vector2 newPosition)
    {
        if (selectedRectTransform is null || activeControlElement?.rectTransformMirror is not { } mirror) return;
        // The drag has already moved the mirror, so its own position is the edited one.
        activeControlElement.currentPos = mirror.AnchoredPosition;
        settingsChanged = true;
    }

    /// <summary>
    /// Resizes only the mirrors and the current scale; the HUD and the saved scale wait for Save.
    /// </summary>
    public void ControlElementSizeChange(float scale)
    {
        if (selectedRectTransform is null || activeControlElement is not { } e) return;
        e.rectTransformMirror?.SizeDelta = e.defaultSize * scale;
        e.rectTransformChildMirror?.SizeDelta = e.defaultSizeChild * scale;
        e.currentScale = scale;
        settingsChanged = true;
    }

    /// <summary>Lays a rectangle over a parent, covering it.</summary>
    public static void SetAndStretchToParentSize(UiRect mRect, UiRect parent)
    {
        mRect.Entity.SetParent(parent.Entity, false);
        // Anchors on the parent's corners with a zero size delta give the parent's exact size, and
        // the marker keeps covering a mirror that is resized later.
        mRect.Anchor(Vector2.Zero, Vector2.One);
        mRect.AnchoredPosition = Vector2.Zero;
        mRect.SizeDelta = Vector2.Zero;
    }
}
