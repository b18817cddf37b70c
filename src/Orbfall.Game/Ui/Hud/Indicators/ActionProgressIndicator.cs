/*
 * Static start and stop calls reach the indicator that last registered itself in OnCreate. Begin
 * picks one of two bar sets, keeps the chosen bar in indicator and starts the Fill routine, which
 * advances lifetime by frame time and writes the bar's fill. End clears the shown action, stops
 * the routine and hides both sets.
 */
using System.Collections;

namespace Orbfall.Game;

/// <summary>The HUD bar that fills while a timed action of the local player runs; a scene without one shows nothing.</summary>
public partial class ActionProgressIndicator : Component
{
    static ActionProgressIndicator? current;

    static ActionProgressIndicator() => Runtime.OnReset(static () => current = null);

    public Image? indicatorBarUpper, indicatorBarUpperBg, indicatorBarCrosshair, indicatorBarCrosshairBg, iconIndicator;
    public Sprite? spriteHeal, spriteReload;
    public Image? indicator;
    public Routine? indicationCor;
    public float lifetime, lifetimeMax;

    /// <summary>The action the bar shows, None while it is stopped.</summary>
    public ActionsController.ActionType ShownAction { get; private set; }

    /// <summary>Seconds the bar takes to fill.</summary>
    public float ShownTime { get; private set; }

    protected override void OnCreate()
    {
        current = this;
        HideAll();
    }

    public static void StartProgressIndicator(float actionTime, ActionsController.ActionType actionType)
    {
        // Nothing here clears current when its component is destroyed, so this test keeps the call
        // from a dead indicator.
        if (Component.IsAlive(current)) current.Begin(actionTime, actionType);
    }

    public static void StopProgressIndicator()
    {
        if (Component.IsAlive(current)) current.End();
    }

    void Begin(float actionTime, ActionsController.ActionType actionType)
    {
        ShownAction = actionType;
        ShownTime = actionTime;
        // Healing and Reload use the crosshair bar with an icon; other action types use the upper
        // bar, which has none.
        bool atCrosshair = actionType is ActionsController.ActionType.Healing or ActionsController.ActionType.Reload;
        Show(indicatorBarCrosshair, atCrosshair);
        Show(indicatorBarCrosshairBg, atCrosshair);
        Show(iconIndicator, atCrosshair);
        Show(indicatorBarUpper, !atCrosshair);
        Show(indicatorBarUpperBg, !atCrosshair);
        if (atCrosshair) iconIndicator?.Sprite = actionType == ActionsController.ActionType.Healing ? spriteHeal : spriteReload;
        indicator = atCrosshair ? indicatorBarCrosshair : indicatorBarUpper;
        // Two running fills would both advance the shared lifetime, and the bar would fill too
        // fast.
        if (indicationCor is not null) StopRoutine(indicationCor);
        indicationCor = StartRoutine(Fill(actionTime));
    }

    void End()
    {
        ShownAction = ActionsController.ActionType.None;
        if (indicationCor is not null) StopAllRoutines();
        HideAll();
    }

    /// <summary>
    /// With actionTime 2, the bar stands at 0.25 after half a second. A time of 0 or less skips the
    /// loop, so the division never meets zero.
    /// </summary>
    IEnumerator Fill(float actionTime)
    {
        lifetime = 0f;
        lifetimeMax = actionTime;
        // The bar keeps its last fill on screen until the action stops it.
        while (lifetime < lifetimeMax)
        {
            indicator?.FillAmount = lifetime / lifetimeMax;
            lifetime += Time.DeltaTime;
            yield return null;
        }
    }

    void HideAll()
    {
        Show(indicatorBarUpper, false);
        Show(indicatorBarUpperBg, false);
        Show(indicatorBarCrosshair, false);
        Show(indicatorBarCrosshairBg, false);
        Show(iconIndicator, false);
    }

    static void Show(Image? image, bool shown) => image?.Entity.SetActive(shown);
}
