namespace Orbfall.Engine;

/// <summary>A named event at a normalized time (0 to 1) of a motion's cycle.</summary>
public readonly record struct AnimationEventMark(string Name, float Time)
{
    public int Hash { get; } = Animator.StringToHash(Name);
}
