namespace Orbfall.Game;

/// <summary>The HUD bar that fills while a timed action of the local player runs; a scene without one shows nothing.</summary>
public partial class ActionProgressIndicator : Component
{
    static ActionProgressIndicator? current;

    static ActionProgressIndicator() => Runtime.OnReset(static () => current = null);

    /// <summary>The action the bar shows, None while it is stopped.</summary>
    public ActionsController.ActionType ShownAction { get; private set; }

    /// <summary>Seconds the bar takes to fill.</summary>
    public float ShownTime { get; private set; }

    protected override void OnCreate() => current = this;

    public static void StartProgressIndicator(float actionTime, ActionsController.ActionType actionType)
    {
        if (!Component.IsAlive(current)) return;
        current.ShownAction = actionType;
        current.ShownTime = actionTime;
    }

    public static void StopProgressIndicator()
    {
        if (Component.IsAlive(current)) current.ShownAction = ActionsController.ActionType.None;
    }
}
