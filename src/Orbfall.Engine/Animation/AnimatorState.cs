namespace Orbfall.Engine;

/// <summary>A state of a layer: the motion it plays, its speed, where it can go next and the behaviours it runs.</summary>
public sealed class AnimatorState
{
    readonly List<AnimatorTransition> transitions = [];
    readonly List<StateBehaviour> behaviours = [];
    readonly int hash;

    internal AnimatorState(string name, Motion? motion, int index)
    {
        Name = name;
        Motion = motion;
        Index = index;
        hash = Animator.StringToHash(name);
    }

    public string Name { get; }

    public Motion? Motion { get; }

    /// <summary>Playback speed of the state; multiplied by the speed parameter when one is named.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>A float parameter that multiplies the speed, or null.</summary>
    public string? SpeedParameter { get; set; }

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    public IReadOnlyList<StateBehaviour> Behaviours => behaviours;

    internal int Index { get; }

    public int Hash => hash;

    /// <summary>Controller bone of each bone of the motion.</summary>
    internal int[] BoneMap = [];

    internal int SpeedSlot = -1;

    public AnimatorTransition To(AnimatorState destination, float duration = 0.25f)
    {
        var t = new AnimatorTransition(destination, duration);
        transitions.Add(t);
        return t;
    }

    public AnimatorState With(StateBehaviour behaviour)
    {
        behaviours.Add(behaviour);
        return this;
    }

    internal float Length => Motion?.Length ?? 1f;

    internal bool Loop => Motion?.Loop ?? false;
}
