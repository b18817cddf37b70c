namespace Orbfall.Engine.Tests;

/// <summary>Counts the animation events its entity's animator raises, by name.</summary>
sealed class EventCounter : Component, IAnimationEventListener
{
    public readonly Dictionary<string, int> Counts = new() { ["Step"] = 0 };

    public int this[string name] => Counts.GetValueOrDefault(name);

    public void OnAnimationEvent(Animator animator, AnimationEvent e) => Counts[e.Name] = this[e.Name] + 1;
}
