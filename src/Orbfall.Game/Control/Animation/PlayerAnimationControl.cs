namespace Orbfall.Game;

/// <summary>The animation of an actor's body: the action it plays and whether it aims ranged or melee.</summary>
public partial class PlayerAnimationControl : Component
{
    public ActionsController.ActionType playingAction;
    public float playingActionTime;
    public bool rangedAimMode = true;

    public void MakeAction(ActionsController.ActionType action, float time, bool playNow)
    {
        playingAction = action;
        playingActionTime = time;
    }

    public void CanselActions() => playingAction = ActionsController.ActionType.None;

    public void SetAimMode(bool ranged, bool instant) => rangedAimMode = ranged;
}
