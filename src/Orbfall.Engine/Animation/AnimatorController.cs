/*
 * Collects parameters and layers by name, then swaps the names for array indices so that playback
 * needs no name lookups. Param gives each parameter its slot as it is added. Prepare, called from
 * every Animator constructor, does its work only the first time: it numbers the bones, then fills
 * in the index fields of states, transitions and layers. Those results are shared by all animators
 * of the controller, whose own arrays are sized from the parameter and bone counts.
 */
namespace Orbfall.Engine;

/// <summary>
/// The shared definition of how a body animates: parameters and layers of states. Written in code once and used by
/// many animators; it is fixed from the moment the first animator uses it.
/// </summary>
public sealed class AnimatorController(string name)
{
    readonly List<AnimatorParameter> parameters = [];
    readonly List<AnimatorLayer> layers = [];
    readonly Dictionary<int, int> slotOfHash = [];
    readonly List<string> bones = [];
    /// <summary>
    /// Once true, Layer and Param throw, because a later parameter or layer would not fit the
    /// arrays animators have already allocated.
    /// </summary>
    bool prepared;

    public string Name { get; } = name;

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>Every bone some state or mask names, in first-use order.</summary>
    public IReadOnlyList<string> Bones => bones;

    public AnimatorController Float(string name, float value = 0f) => Param(name, AnimatorParameterType.Float, value);

    public AnimatorController Int(string name, int value = 0) => Param(name, AnimatorParameterType.Int, value);

    public AnimatorController Bool(string name, bool value = false) => Param(name, AnimatorParameterType.Bool, value ? 1 : 0);

    public AnimatorController Trigger(string name) => Param(name, AnimatorParameterType.Trigger, 0);

    public AnimatorLayer Layer(string name, float weight = 1f)
    {
        if (prepared) throw new InvalidOperationException($"Controller {Name} is in use; add layers before the first animator plays it.");
        var l = new AnimatorLayer(name, layers.Count, weight);
        layers.Add(l);
        return l;
    }

    AnimatorController Param(string name, AnimatorParameterType type, float value)
    {
        if (prepared) throw new InvalidOperationException($"Controller {Name} is in use; add parameters before the first animator plays it.");
        var p = new AnimatorParameter(name, type, value);
        // Runs before the list grows, so the count is the new parameter's index. Two different
        // names with equal hashes are refused too.
        if (!slotOfHash.TryAdd(p.Hash, parameters.Count))
            throw new ArgumentException($"Controller {Name} already has a parameter named {name}.", nameof(name));
        parameters.Add(p);
        return this;
    }

    /// <summary>The slot of a parameter hash, or -1.</summary>
    internal int SlotOf(int hash) => slotOfHash.GetValueOrDefault(hash, -1);

    internal void Prepare()
    {
        if (prepared) return;
        prepared = true;
        foreach (var layer in layers)
        {
            foreach (var b in layer.Mask) BoneIndex(b);
            foreach (var s in layer.States)
            {
                if (s.Motion is { } m)
                {
                    s.BoneMap = new int[m.Bones.Count];
                    // With controller bones Hips, Spine, Head, a motion listing Head, Hips gets
                    // the map 2, 0.
                    for (int i = 0; i < m.Bones.Count; i++) s.BoneMap[i] = BoneIndex(m.Bones[i]);
                }
                // An unknown name gives -1 without a warning, the same as no speed parameter.
                s.SpeedSlot = s.SpeedParameter is null ? -1 : SlotOf(Animator.StringToHash(s.SpeedParameter));
                foreach (var t in s.Transitions) Resolve(t);
            }
            foreach (var t in layer.AnyStateTransitions) Resolve(t);
        }
        // Needs its own pass: bones from later layers still lengthen the list, and every flag
        // array must cover the final count.
        foreach (var layer in layers)
        {
            layer.MaskFlags = new bool[bones.Count];
            foreach (var b in layer.Mask) layer.MaskFlags[bones.IndexOf(b)] = true;
        }
    }

    void Resolve(AnimatorTransition t)
    {
        t.ParameterSlots = new int[t.Conditions.Count];
        for (int i = 0; i < t.Conditions.Count; i++)
        {
            int slot = SlotOf(t.Conditions[i].Hash);
            if (slot < 0) Log.Warning($"Controller {Name}: a transition to {t.Destination.Name} tests {t.Conditions[i].Parameter}, which is not a parameter; it never passes.");
            // An unknown parameter keeps its -1 here, so slots stay aligned with the conditions.
            t.ParameterSlots[i] = slot;
        }
    }

    int BoneIndex(string bone)
    {
        int i = bones.IndexOf(bone);
        if (i >= 0) return i;
        bones.Add(bone);
        return bones.Count - 1;
    }
}
