namespace Orbfall.Game;

/// <summary>Plays one of a body's action variants, chosen at random, when it starts (a beast's idle, a wreck's fall).</summary>
public class RandomActionOnStart : Component
{
    public int actionsCount = 1;
    public int actionTypeId, actionTriggerId;
    public Animator? animator;

    protected override void OnCreate()
    {
        actionTypeId = Animator.StringToHash("ActionType");
        actionTriggerId = Animator.StringToHash("ActionTrigger");
        animator ??= Entity.Get<Animator>();
    }

    protected override void OnStart()
    {
        if (animator is null) return;
        animator.SetInteger(actionTypeId, Rng.Range(0, Math.Max(actionsCount, 1)));
        animator.SetTrigger(actionTriggerId);
    }
}
