namespace Orbfall.Game;

/// <summary>The HUD fire button: fires while it is held, as the left mouse button does.</summary>
public sealed class FireButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public bool held;

    public void OnPointerDown(PointerEvent e)
    {
        held = true;
        ButtonsListener.instance?.PlayerWeaponFireAuto(true);
    }

    public void OnPointerUp(PointerEvent e) => Release();

    // A HUD hidden under a held finger must not leave the gun firing.
    protected override void OnDisable() => Release();

    void Release()
    {
        if (!held) return;
        held = false;
        ButtonsListener.instance?.PlayerWeaponFireAuto(false);
    }
}
