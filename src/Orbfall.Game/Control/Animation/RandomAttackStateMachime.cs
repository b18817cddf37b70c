namespace Orbfall.Game;

/// <summary>Picks one of three attack variants each time the animator enters its state.</summary>
public class RandomAttackStateMachime : StateBehaviour
{
    public const int Variants = 3;

    public int attackType = Animator.StringToHash("AttackType");

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) =>
        animator.SetInteger(attackType, Rng.Range(0, Variants));
}
