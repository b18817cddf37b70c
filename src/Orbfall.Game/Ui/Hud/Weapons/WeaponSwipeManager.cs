using System.Collections;
using System.Globalization;

namespace Orbfall.Game;

/// <summary>
/// The HUD weapon panel: the active gun's picture, ammunition and heat; a horizontal swipe across it changes weapon
/// and a tap reloads.
/// </summary>
public partial class WeaponSwipeManager : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Seconds the error flash takes to fade.</summary>
    public const float ErrorFlashTime = 0.25f;

    public Image? weaponImage, overheatImage, errorImage, reloadImage;
    public CanvasGroup? errorCanvasGroup;
    public Text? ammoText;

    /// <summary>Pointer id of the press, -1 when none.</summary>
    public int m_Id = -1;

    /// <summary>Press position, canvas units.</summary>
    public Vector2 m_Center;

    /// <summary>The last gesture's offset, kept between gestures.</summary>
    public Vector2 pointerDelta;

    public bool touchSupported;

    /// <summary>The panel's width in its own units; a swipe is longer than a third of it.</summary>
    public float touchPadWidth;

    public ButtonsListener? buttonListener;
    public string ammoInInventoryText = "", ammoInClipText = "";
    public bool errorCorRunning, overHealImageEnabled, reloadImageActive;
    public float currentFlashTime;

    protected override void OnStart()
    {
        // The desktop has a mouse and no touch list; the pointer's own position stands in for the touch's.
        touchSupported = false;
        touchPadWidth = Entity.Get<UiRect>()?.Rect.Size.X ?? 0f;
        buttonListener = ButtonsListener.instance;
        errorCanvasGroup ??= errorImage?.Entity.Get<CanvasGroup>();
        errorImage?.Enabled = false;
        reloadImage?.Enabled = false;
    }

    public void OnPointerDown(PointerEvent e)
    {
        m_Id = e.PointerId;
        m_Center = e.Position;
    }

    public void OnPointerUp(PointerEvent e)
    {
        // A release with no press of its own repeats the last gesture's decision.
        if (m_Id != -1) pointerDelta = e.Position - m_Center;
        m_Id = -1;
        Gesture(pointerDelta);
    }

    void Gesture(Vector2 offset)
    {
        var hub = Component.IsAlive(buttonListener) ? buttonListener : ButtonsListener.instance;
        if (hub is null) return;
        float third = touchPadWidth / 3f;
        if (offset.X > third) hub.PlayerWeaponSwap(true);
        else if (offset.X < -third) hub.PlayerWeaponSwap(false);
        else hub.PlayerAction(ActionsController.ActionType.Reload);
    }

    /// <summary>Shows the active weapon's picture; a weapon without one keeps the picture shown, since an image
    /// with no picture draws as a blank white plate.</summary>
    public void SetSprite(Sprite? newSprite)
    {
        if (newSprite is null) return;
        weaponImage?.Sprite = newSprite;
    }

    /// <summary>The ammunition of a gun without a clip: -999 is endless, 0 is empty.</summary>
    public void SetText(int ammoInInventory)
    {
        ammoInInventoryText = ammoInInventory switch
        {
            -999 => " ∞ ",
            0 => " - ",
            _ => ammoInInventory.ToString(CultureInfo.InvariantCulture),
        };
        ammoText?.Value = ammoInInventoryText;
    }

    /// <summary>Clip "/" reserve; a reserve of 999 is endless, and an empty clip or reserve shows a dash.</summary>
    public void SetText(int ammoInInventory, int ammoInClip)
    {
        ammoInInventoryText = ammoInInventory switch
        {
            999 => " ∞ ",
            0 => " - ",
            _ => ammoInInventory.ToString(CultureInfo.InvariantCulture),
        };
        ammoInClipText = ammoInClip == 0 ? " - " : ammoInClip.ToString(CultureInfo.InvariantCulture);
        ammoText?.Value = ammoInClipText + "/" + ammoInInventoryText;
    }

    /// <summary>The overheat fill: below 0 hides it; the gun passes up to 1.25, which shows full.</summary>
    public void SetHeat(float heatPercent)
    {
        if (heatPercent < 0f)
        {
            if (!overHealImageEnabled) return;
            overHealImageEnabled = false;
            overheatImage?.FillAmount = 0f;
            overheatImage?.Enabled = false;
            return;
        }
        if (heatPercent > 0f && !overHealImageEnabled)
        {
            overHealImageEnabled = true;
            overheatImage?.Enabled = true;
        }
        overheatImage?.FillAmount = heatPercent;
    }

    /// <summary>The reload fill; 1 or more hides it.</summary>
    public void VisualiseReload(float reloadPercent)
    {
        if (reloadPercent >= 1f)
        {
            if (!reloadImageActive) return;
            reloadImageActive = false;
            reloadImage?.FillAmount = 0f;
            reloadImage?.Enabled = false;
            return;
        }
        if (!reloadImageActive)
        {
            reloadImageActive = true;
            reloadImage?.Enabled = true;
        }
        reloadImage?.FillAmount = reloadPercent;
    }

    /// <summary>A short red flash on the panel, ignored while one runs or while the panel is hidden.</summary>
    public void VisualiseError()
    {
        if (errorCorRunning || !Entity.ActiveInHierarchy || !Enabled) return;
        StartRoutine(ErrorFlash());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        errorCorRunning = false;
        errorImage?.Enabled = false;
    }

    IEnumerator ErrorFlash()
    {
        errorCorRunning = true;
        errorImage?.Enabled = true;
        currentFlashTime = 0f;
        while (currentFlashTime < ErrorFlashTime)
        {
            errorCanvasGroup?.Alpha = (ErrorFlashTime - currentFlashTime) * 4f;
            currentFlashTime += Time.DeltaTime;
            yield return null;
        }
        errorImage?.Enabled = false;
        errorCorRunning = false;
    }
}
