using static Orbfall.Game.ActionsController;

namespace Orbfall.Game;

/// <summary>The keys and mouse buttons that press the hub's buttons.</summary>
public sealed partial class KeyboardMouseControls
{
    static readonly (Key Key, ActionType Action)[] ActionKeys =
    [
        (Key.R, ActionType.Reload), (Key.Space, ActionType.Roll), (Key.G, ActionType.GrenadeThrow),
        (Key.V, ActionType.Melee), (Key.Q, ActionType.Drone), (Key.C, ActionType.ClassAbility),
        (Key.X, ActionType.Ultimate), (Key.H, ActionType.Healing),
    ];

    static readonly Key[] SlotKeys = [Key.Digit1, Key.Digit2, Key.Digit3];

    void Buttons()
    {
        var hub = ButtonsListener.instance;
        if (hub is null) return;
        foreach (var (key, action) in ActionKeys)
            if (Input.GetKeyDown(key)) hub.PlayerAction(action);
        for (int i = 0; i < SlotKeys.Length; i++)
            if (Input.GetKeyDown(SlotKeys[i])) hub.PlayerWeaponChange(i + 1);
        // Rolling the wheel away from the player takes the next weapon, as a swipe to the left does.
        if (Input.MouseScroll != 0f) hub.PlayerWeaponSwap(Input.MouseScroll < 0f);
        // The buttons are the player's trigger only while the cursor is captured; a freed cursor (Alt held) works the
        // on-screen controls instead.
        bool captured = Input.CursorCaptured;
        if (captured && Input.GetMouseButtonDown(PointerButton.Left)) Fire(true);
        if (firing && (!captured || Input.GetMouseButtonUp(PointerButton.Left))) Fire(false);
        if (captured && Input.GetMouseButtonDown(PointerButton.Right)) hub.PlayerZoom();
        for (int i = KeyBoundButton.live.Count - 1; i >= 0; i--)
            if (i < KeyBoundButton.live.Count && Input.GetKeyDown(KeyBoundButton.live[i].key)) KeyBoundButton.live[i].Click();
    }

    void Fire(bool fire)
    {
        firing = fire;
        ButtonsListener.instance?.PlayerWeaponFireAuto(fire);
    }
}
