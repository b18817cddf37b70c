using System.Collections;
using static Orbfall.Game.ActionsController;

namespace Orbfall.Game;

public partial class PlayerController
{
    /// <summary>Seconds before a roll's end when the body stops rolling and stands up.</summary>
    const float RollStandUp = 0.25f;

    /// <summary>Movement factor while zoomed.</summary>
    const float ZoomMoveShare = 0.4f;

    public WeaponMod.SightType activeWeaponSightType;
    public Routine? rollCor;

    /// <summary>A timed action runs: fire and zoom are off meanwhile, and the zoom wish returns after it.</summary>
    public bool ActionRunning
    {
        get => actionRunning;
        set
        {
            actionRunning = value;
            if (value)
            {
                StartFire(false);
                ResetAiming();
                SetZoom(false);
            }
            else SetZoom(zoomed);
        }
    }

    /// <summary>The fire gate: no start while the body touches something, an action runs or the animation is not ready.</summary>
    public void StartFire(bool fire)
    {
        if ((collisionChecker?.IsInContact ?? false) || actionRunning) fire = false;
        if (fire == shootingFact) return;
        if (fire && !AnimationReadyToFire()) return;
        shootingFact = fire;
        weaponManager?.StartFire(fire);
    }

    /// <summary>The hands are on the weapon's aim targets, not blending or in the sprint pose.</summary>
    bool AnimationReadyToFire() => animationControl?.readyToFire ?? true;

    /// <summary>Reads the gamepad's buttons, then fires while any fire intention holds.</summary>
    void Shooting()
    {
        if (useGamepad) ReadGamepadButtons();
        else shootingIntentionManualGamePad = false;
        StartFire(shootingIntentionManualTouchPad || shootingIntentionManualGamePad || shootingIntentionAuto);
    }

    void ReadGamepadButtons()
    {
        if (Input.GetButtonDown("Fire1")) Perform(ActionType.GrenadeThrow);
        if (Input.GetButtonDown("Fire2")) WeaponSwap(true);
        if (Input.GetButtonDown("Fire3")) Perform(ActionType.Reload);
        if (Input.GetButtonDown("Fire4")) SwitchZoom();
        if (Input.GetButtonDown("Fire5")) Perform(ActionType.Roll);
        if (Input.GetButtonDown("Fire6")) Perform(ActionType.Melee);
        // Held crosses ask every frame; the running action refuses a repeat of itself.
        float crossX = Input.GetAxisRaw("CrossX"), crossY = Input.GetAxisRaw("CrossY");
        if (crossX > 0f) Perform(ActionType.ClassAbility);
        if (crossX < 0f) Perform(ActionType.Drone);
        if (crossY > 0f) Perform(ActionType.Healing);
        if (crossY < 0f) Perform(ActionType.Ultimate);
        shootingIntentionManualGamePad = Input.GetAxisRaw("RgtTr") > 0f;
    }

    void Perform(ActionType type) => actionsController?.PerfromAction(type, true, 0f, 0f);

    public void WeaponSwap(bool right) => weaponManager?.WeaponSwap(right);

    public void WeaponChange(WeaponManager.WeaponType weaponSlot) => weaponManager?.WeaponChange(weaponSlot);

    /// <summary>A slot's own fire button: the guns follow the fire intentions instead.</summary>
    public void WeaponFireManual(WeaponManager.WeaponType weaponType)
    {
    }

    public void WeaponFireAuto(bool fire) => shootingIntentionManualTouchPad = fire;

    public void SwitchZoom()
    {
        zoomed = !zoomed;
        SetZoom(zoomed);
    }

    /// <summary>Applies or removes the zoom with the active weapon's sight: camera offset, field of view, crosshair and speeds.</summary>
    public void SetZoom(bool zoom)
    {
        if (!(networkAgent?.LocalControlBuffered ?? true)) return;
        int level = ZoomLevel(activeWeaponSightType);
        bool hasCamera = Component.IsAlive(cameraPositionController);
        if (hasCamera)
        {
            if (zoom)
            {
                zoomSpeedCoeff = ZoomMoveShare;
                cameraPositionController!.SetControlZoom(level);
                GameCamera.SetZoomValue(activeWeaponSightType);
            }
            else
            {
                zoomSpeedCoeff = zoomRotationSpeedCoeff = 1f;
                cameraPositionController!.SetControlZoom(0);
                GameCamera.SetZoomValue(WeaponMod.SightType.None);
            }
            var mode = actionRunning ? DynamicCrosshair.CrosshairMode.Hidden
                : zoom ? DynamicCrosshair.CrosshairMode.Zoomed : DynamicCrosshair.CrosshairMode.Normal;
            dynamicCrossHair?.SetCrosshairMode(mode, activeWeaponSightType);
        }
        bool firstPerson = zoom && level == 2;
        animationControl?.SetZoomMode(firstPerson);
        ShowBody(!firstPerson);
        weaponManager?.EnableWeaponRenderer(!firstPerson);
        UpdatePlayerSpeed();
    }

    /// <summary>The view a sight zooms to (1 over the shoulder, 2 first person); sets the look factor on the way.</summary>
    int ZoomLevel(WeaponMod.SightType sight)
    {
        switch (sight)
        {
            case WeaponMod.SightType.None: zoomRotationSpeedCoeff = 0.4f; return 1;
            case WeaponMod.SightType.Sniper8x: zoomRotationSpeedCoeff = 0.2f; return 2;
            case WeaponMod.SightType.Holo or WeaponMod.SightType.Acog or WeaponMod.SightType.Reflex: zoomRotationSpeedCoeff = 0.4f; return 2;
            default: return 1;
        }
    }

    /// <summary>Shows or hides the body and its head through its looks; a body without looks has its mesh renderers switched.</summary>
    void ShowBody(bool show)
    {
        if (Component.IsAlive(characterCustomizer))
        {
            characterCustomizer.EnableBodyRenderers(show);
            return;
        }
        var body = componentFinder?.body;
        if (body is null) return;
        foreach (var renderer in body.GetAllInChildren<MeshRenderer>(true)) renderer.Enabled = show;
    }

    /// <summary>After a weapon change: the new weapon's speed factor, aim-assist switch and sight.</summary>
    public void WeaponChangeFeedback(float coeff, WeaponMod.SightType sightType)
    {
        ResetAiming();
        weaponSpeedCoeff = coeff;
        UpdatePlayerSpeed();
        WeaponDisableAimAssist = weaponManager?.DisableAutoAim ?? false;
        activeWeaponSightType = sightType;
    }

    /// <summary>The roll action moves the body for <paramref name="rollTime"/> less the stand-up time.</summary>
    public void PlayerRoll(float rollTime) => rollCor = StartRoutine(Roll(rollTime));

    IEnumerator Roll(float rollTime)
    {
        rolling = true;
        UpdatePlayerSpeed();
        float elapsed = 0f;
        while (elapsed < rollTime)
        {
            elapsed += Time.DeltaTime;
            if (rollTime - elapsed < RollStandUp && rolling)
            {
                rolling = false;
                UpdatePlayerSpeed();
            }
            yield return null;
        }
        rolling = false;
        UpdatePlayerSpeed();
    }

    /// <summary>Repairs the body in full on the controlling copy.</summary>
    public void Repair()
    {
        if (localControl) characterStats?.Repair();
    }
}
