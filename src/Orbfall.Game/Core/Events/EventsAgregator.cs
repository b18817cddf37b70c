/*
 * Lets code raise and hear these events without either side holding the other. Listeners subscribe
 * to the static events, and publishers call the method of the matching name, since only this class
 * may invoke them. A raise runs the listeners at once, in order of subscription, and an exception
 * from one skips the rest and reaches the caller.
 */
namespace Orbfall.Game;

/// <summary>
/// Events with no natural publisher: the controls-layout editor, its dragged elements, and a player whose match
/// scene has loaded. Every raise is a no-op without listeners.
/// </summary>
public static class EventsAgregator
{
    public delegate void ControlElementsSettingsScreenActivatedEvent();

    public delegate void ControlElementsSettingsScreenDeactivatedEvent();

    public delegate void ControlElementPositionChangeEvent(Vector2 newPosition);

    public delegate void ControlElementSelectedEvent(UiRect rectTransform, bool selected);

    public delegate void PlayerLoadedSceneEvent();

    public static event ControlElementsSettingsScreenActivatedEvent? OnControlElementsSettingsScreenActivated;

    public static event ControlElementsSettingsScreenDeactivatedEvent? OnControlElementsSettingsScreenDeactivated;

    public static event ControlElementPositionChangeEvent? OnControlElementPositionChange;

    public static event ControlElementSelectedEvent? OnControlElementSelected;

    public static event PlayerLoadedSceneEvent? OnPlayerLoadedScene;

    /// <summary>
    /// The events are static and keep their listeners alive, so a listener must unsubscribe when it
    /// goes; the reset drops those still attached.
    /// </summary>
    static EventsAgregator() => Runtime.OnReset(static () =>
    {
        OnControlElementsSettingsScreenActivated = null;
        OnControlElementsSettingsScreenDeactivated = null;
        OnControlElementPositionChange = null;
        OnControlElementSelected = null;
        OnPlayerLoadedScene = null;
    });

    public static void ControlElementsSettingsScreenActivated() => OnControlElementsSettingsScreenActivated?.Invoke();

    public static void ControlElementsSettingsScreenDeactivated() => OnControlElementsSettingsScreenDeactivated?.Invoke();

    public static void ControlElementPositionChange(Vector2 newPosition) => OnControlElementPositionChange?.Invoke(newPosition);

    public static void ControlElementSelected(UiRect rectTransform, bool selected) =>
        OnControlElementSelected?.Invoke(rectTransform, selected);

    /// <summary>
    /// Nothing is remembered: a listener that subscribes after the raise has missed it and must
    /// wait for the next one.
    /// </summary>
    public static void PlayerLoadedScene() => OnPlayerLoadedScene?.Invoke();
}
