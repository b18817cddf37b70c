namespace Orbfall.Game;

/// <summary>
/// Binds a key to a HUD button (drone mode, vehicle, quick chat, pause): while the keyboard drives the HUD, the key
/// clicks the button as a press on the screen would.
/// </summary>
public sealed class KeyBoundButton : Component
{
    public Key key;

    internal static readonly List<KeyBoundButton> live = [];

    static KeyBoundButton() => Runtime.OnReset(live.Clear);

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);

    internal void Click()
    {
        var button = Entity.Get<Button>();
        if (Component.IsAlive(button) && button.Interactable) button.OnClick.Invoke();
    }
}
