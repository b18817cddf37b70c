namespace Orbfall.Game;

/// <summary>Picks a random action variant each time the animator enters its state.</summary>
public class RandomActionStateMachine : StateBehaviour
{
    public int actionsCount = 1;
    public int attackType = Animator.StringToHash("ActionType");

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        int variant = Rng.Range(0, Math.Max(actionsCount, 1));
        animator.SetInteger(attackType, variant);
        Log.Info($"attackType {variant}");
    }
}
