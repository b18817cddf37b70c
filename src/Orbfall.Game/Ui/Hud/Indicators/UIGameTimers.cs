/*
 * Two independent count-downs run as routines on frame time. StartRespawnCooldown locks the
 * respawn button and fills its slider until the cooldown has passed, then unlocks it;
 * StartRestartCooldown opens a panel and writes the whole seconds left. Their progress lives in
 * public fields, and disabling the component stops both.
 */
using System.Collections;

namespace Orbfall.Game;

/// <summary>The match HUD's timers: the respawn button's cooldown and the count-down to an online restart.</summary>
public class UIGameTimers : Component
{
    public Slider? cooldownSlider;
    public Button? respawnButton;
    public Entity? gameRestartCountDownPanel;
    public Text? gameRestartCountDownTimer;

    // Seconds elapsed of the respawn cooldown, the fraction shown, and seconds left of the restart count-down.
    public float cooldownTime, coeff, restartCoolDownTime;

    protected override void OnEnable() => gameRestartCountDownPanel?.SetActive(false);

    protected override void OnDisable() => StopAllRoutines();

    public void StartRespawnCooldown(float cd)
    {
        // No cooldown means ready at once: the button is unlocked and the slider hidden without a
        // routine.
        if (cd <= 0f)
        {
            respawnButton?.Interactable = true;
            cooldownSlider?.Value = 1f;
            cooldownSlider?.Entity.SetActive(false);
            return;
        }
        StartRoutine(RespawnCooldown(cd));
    }

    public void StartRestartCooldown(float cd)
    {
        if (cd <= 0f) return;
        Log.Info("Restart count-down: " + cd.ToString(System.Globalization.CultureInfo.InvariantCulture) + " s");
        if (gameRestartCountDownPanel is not null)
        {
            LocalisationManager.Initialise(gameRestartCountDownPanel);
            gameRestartCountDownPanel.SetActive(true);
        }
        StartRoutine(RestartCountDown(cd));
    }

    IEnumerator RespawnCooldown(float cd)
    {
        cooldownTime = 0f;
        coeff = 0f;
        cooldownSlider?.Value = 0f;
        respawnButton?.Interactable = false;
        cooldownSlider?.Entity.SetActive(true);
        while (coeff < 1f)
        {
            // At 200 frames a second dt is 0.005 and the blend weight 0.5, so each frame closes
            // half the gap to elapsed / cd.
            float dt = Time.DeltaTime;
            cooldownTime += dt;
            // Equals elapsed / cd at up to 100 frames a second, and eases towards it above that.
            coeff = MathF.Min(1f, Maths.Lerp(coeff, cooldownTime / cd, dt * 100f));
            cooldownSlider?.Value = coeff;
            // Leaving before the yield unlocks the button in the same frame the bar gets full.
            if (coeff >= 1f) break;
            yield return null;
        }
        respawnButton?.Interactable = true;
        cooldownSlider?.Entity.SetActive(false);
    }

    IEnumerator RestartCountDown(float cd)
    {
        restartCoolDownTime = cd;
        int lastWritten = 99;
        while (restartCoolDownTime > 0f)
        {
            restartCoolDownTime -= Time.DeltaTime;
            int whole = (int)restartCoolDownTime;
            // The text is written only when the whole second changes, which spares a new string
            // each frame. The cast drops the fraction: 2.9 shows 2, and a last step just below
            // zero shows 0.
            if (whole != lastWritten)
            {
                gameRestartCountDownTimer?.Value = whole.ToString(System.Globalization.CultureInfo.InvariantCulture);
                lastWritten = whole;
            }
            yield return null;
        }
    }
}
