using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// A popup panel shown over the current screen: made closed, opened and closed with fades of real time, and listed
/// with the screen manager while open so that back navigation closes the last one first.
/// </summary>
public class UISingleScreenBase : Component
{
    /// <summary>Fade times, seconds of real time.</summary>
    public float activateAnimTime = 0.2f, deactivateAnimTime = 0.2f;

    protected bool screenActivated;
    public CanvasGroup? canvasGroup;
    public UIManager? uiManager;
    public bool screenLocalized;

    public bool ScreenActivated => screenActivated;

    protected override void OnCreate() => FindComponents();

    protected override void OnDisable() => StopAllRoutines();

    public virtual void FindComponents()
    {
        canvasGroup = Entity.Get<CanvasGroup>();
        if (canvasGroup is not null) canvasGroup.Alpha = 0f;
        uiManager = UIManager.Find(Entity);
    }

    /// <summary>Opens the popup; returns it, or null when it was already open.</summary>
    public virtual UISingleScreenBase? ActivateScreen()
    {
        if (screenActivated) return null;
        canvasGroup ??= Entity.Get<CanvasGroup>() ?? Entity.Add(new CanvasGroup());
        canvasGroup.Interactable = true;
        screenActivated = true;
        Entity.SetActive(true);
        ActionsOnActivation();
        StopAllRoutines();
        StartRoutine(Fade(0f, 1f, activateAnimTime, false));
        return this;
    }

    public virtual void DeactivateScreen()
    {
        if (!screenActivated) return;
        if (canvasGroup is not null) canvasGroup.Interactable = false;
        ActionsOnDeactivation();
        screenActivated = false;
        StopAllRoutines();
        StartRoutine(Fade(1f, 0f, deactivateAnimTime, true));
    }

    /// <summary>Translates the popup's tagged texts once, hidden ones included.</summary>
    public virtual void Localize()
    {
        if (screenLocalized) return;
        LocalisationManager.Initialise(Entity);
        screenLocalized = true;
    }

    public virtual void ActionsOnActivation() => uiManager?.AddToActiveSingleScreens(this, true);

    public virtual void ActionsOnDeactivation() => uiManager?.AddToActiveSingleScreens(this, false);

    IEnumerator Fade(float from, float to, float time, bool closeAtEnd)
    {
        float start = Time.RealNow;
        while (Time.RealNow < start + time)
        {
            canvasGroup?.Alpha = from + (to - from) * (Time.RealNow - start) / time;
            yield return null;
        }
        canvasGroup?.Alpha = to;
        if (closeAtEnd) Entity.SetActive(false);
    }
}
