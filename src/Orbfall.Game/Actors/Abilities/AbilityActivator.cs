namespace Orbfall.Game;

/// <summary>One ability slot: its timing, its readiness and what it does when the timed action reaches it.</summary>
public partial class AbilityActivator
{
    /// <summary>Seconds of the whole action and of its firing part.</summary>
    public float activationTime = 1f, fireTime = 0.5f;

    /// <summary>The action the animation plays for this ability (the special ability plays its own).</summary>
    public ActionsController.ActionType actionType;

    public int charges = 1;
    public int fired, started, cancelled;
    public bool aimEffectShown = true;

    public bool ReadyToFire() => charges > 0;

    public void StartAction() => started++;

    public void Fire()
    {
        charges--;
        fired++;
    }

    public void CancelAction() => cancelled++;

    public void DisableAimEffect() => aimEffectShown = false;
}
