namespace Orbfall.Engine.Tests;

/// <summary>A state behaviour that writes its callbacks, with the state's name, into a journal.</summary>
sealed class Journal(List<string> lines, bool updates = false) : StateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) => lines.Add($"enter {state.Name}");

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (updates) lines.Add($"update {state.Name}");
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => lines.Add($"exit {state.Name}");
}
