using System.Collections;
using System.Globalization;

namespace Orbfall.Game;

/// <summary>
/// The HUD button of one ability slot (grenade, melee, drone, special or class ability, healing): its picture,
/// charges and cooldown, a flash when it becomes ready or is refused; a click asks for the slot's action.
/// </summary>
public partial class WeaponSpecialButtonHelper : Component
{
    /// <summary>Seconds a ready or refused flash takes to fade.</summary>
    public const float FlashTime = 0.5f;

    public ActionsController.ActionType actionType = ActionsController.ActionType.GrenadeThrow;
    public Color readyColor = new(0.2f, 0.85f, 1f, 0.8f), notReadyColor = new(1f, 0.25f, 0.15f, 0.8f);
    public Text? ammoText;
    public Image? itemImage, cooldownImage, flashImage, ammoProportionImage;
    public CanvasGroup? flashCanvasGroup;
    public bool activated, isReady;

    /// <summary>Flashes now fading; they may overlap, the newest decides the colour.</summary>
    int flashesRunning;

    protected override void OnCreate()
    {
        if (activated) return;
        activated = true;
        Entity.Get<Button>()?.OnClick.AddListener(OnClick);
        flashCanvasGroup ??= flashImage?.Entity.Get<CanvasGroup>();
    }

    protected override void OnEnable() => flashImage?.Enabled = false;

    protected override void OnDisable()
    {
        StopAllRoutines();
        flashesRunning = 0;
    }

    public void OnClick() => ButtonsListener.instance?.PlayerAction(actionType);

    /// <summary>Shows or hides the whole button, as its slot comes and goes.</summary>
    public void EnableButton(bool enable) => Entity.SetActive(enable);

    /// <summary>Sets the item picture; a missing one keeps the last.</summary>
    public void SetItemImage(Sprite? _sprite)
    {
        if (_sprite is null) return;
        itemImage?.Sprite = _sprite;
    }

    /// <summary>Charges left: the proportion fill and the number, "-" for none and "∞" for -999.</summary>
    public void SetText(int ammo, int maxAmmo)
    {
        ammoProportionImage?.FillAmount = maxAmmo == 0 ? 0f : (float)ammo / maxAmmo;
        ammoText?.Value = ammo switch
        {
            0 => "-",
            -999 => "∞",
            _ => ammo.ToString(CultureInfo.InvariantCulture),
        };
    }

    /// <summary>The remaining cooldown fraction: 1 just used, 0 ready.</summary>
    public void VisualiseCooldown(float cdPercent)
    {
        if (cdPercent == 1f)
        {
            ShowCooldown(1f);
            isReady = false;
            return;
        }
        if (cdPercent > 0f && isReady)
        {
            // The next call shows the fraction.
            ShowCooldown(0f);
            isReady = false;
            return;
        }
        if (cdPercent <= 0f && !isReady)
        {
            cooldownImage?.Enabled = false;
            VisualiseReady();
        }
        cooldownImage?.FillAmount = cdPercent;
    }

    /// <summary>Ready now.</summary>
    public void ResetCooldown()
    {
        cooldownImage?.Enabled = false;
        VisualiseReady();
    }

    /// <summary>The cooldown starts full.</summary>
    public void RefullCooldown()
    {
        cooldownImage?.Enabled = true;
        isReady = false;
        VisualiseCooldown(1f);
    }

    /// <summary>Refused: a flash in the not-ready colour.</summary>
    public void VisualiseError() => Flash(notReadyColor);

    void VisualiseReady()
    {
        isReady = true;
        if (Entity.ActiveInHierarchy) Flash(readyColor);
    }

    void ShowCooldown(float fill)
    {
        cooldownImage?.Enabled = true;
        cooldownImage?.FillAmount = fill;
    }

    void Flash(Color colour)
    {
        if (flashImage is null || !Entity.ActiveInHierarchy || !Enabled) return;
        StartRoutine(FlashRoutine(colour));
    }

    IEnumerator FlashRoutine(Color colour)
    {
        int mine = ++flashesRunning;
        flashImage!.Enabled = true;
        flashImage.Color = colour;
        float t = 0f;
        while (t < FlashTime)
        {
            // Only the newest flash draws, so overlapping flashes do not fight over the opacity.
            if (mine == flashesRunning) SetFlashAlpha(colour, (FlashTime - t) / FlashTime);
            t += Time.DeltaTime;
            yield return null;
        }
        if (mine == flashesRunning)
        {
            flashImage.Enabled = false;
            flashesRunning = 0;
        }
    }

    void SetFlashAlpha(Color colour, float alpha)
    {
        if (flashCanvasGroup is not null) flashCanvasGroup.Alpha = alpha;
        else flashImage!.Color = colour with { A = colour.A * alpha };
    }
}
