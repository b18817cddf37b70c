namespace Orbfall.Engine;

/// <summary>One layer of a controller: its states, the first one, transitions from any state, a weight and a blend.</summary>
public sealed class AnimatorLayer
{
    readonly List<AnimatorState> states = [];
    readonly List<AnimatorTransition> anyState = [];
    readonly List<string> mask = [];

    internal AnimatorLayer(string name, int index, float weight)
    {
        Name = name;
        Index = index;
        DefaultWeight = weight;
    }

    public string Name { get; }

    public int Index { get; }

    /// <summary>Weight an animator starts with; the base layer is usually 1 and upper layers 0.</summary>
    public float DefaultWeight { get; set; }

    public LayerBlending Blending { get; set; } = LayerBlending.Override;

    /// <summary>Bones this layer may change; empty means every bone.</summary>
    public IReadOnlyList<string> Mask => mask;

    public IReadOnlyList<AnimatorState> States => states;

    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyState;

    /// <summary>The state the layer starts in: the first one added unless set.</summary>
    public AnimatorState? DefaultState { get; set; }

    internal bool[] MaskFlags = [];

    public AnimatorState State(string name, Motion? motion = null)
    {
        var s = new AnimatorState(name, motion, states.Count);
        states.Add(s);
        DefaultState ??= s;
        return s;
    }

    public AnimatorTransition FromAnyState(AnimatorState destination, float duration = 0.25f)
    {
        var t = new AnimatorTransition(destination, duration);
        anyState.Add(t);
        return t;
    }

    /// <summary>Limits the layer to the named bones.</summary>
    public AnimatorLayer Only(params string[] bones)
    {
        mask.AddRange(bones);
        return this;
    }

    public AnimatorState? Find(int hash)
    {
        foreach (var s in states)
            if (s.Hash == hash) return s;
        return null;
    }
}
