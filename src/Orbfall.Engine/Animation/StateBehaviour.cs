namespace Orbfall.Engine;

/// <summary>
/// Behaviour attached to an animator state. One instance serves every animator that uses the controller, so keep
/// per-body state on the animator's entity, not in fields.
/// </summary>
public abstract class StateBehaviour
{
    /// <summary>The state started: on a play, or at the start of the transition into it.</summary>
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) { }

    /// <summary>Each frame the state is current or being faded into.</summary>
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer) { }

    /// <summary>The state ended: on a play of another, or when the transition out of it completes.</summary>
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) { }
}
