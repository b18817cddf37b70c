namespace Orbfall.Engine;

/// <summary>What a layer is playing: the state's name hash, its time in cycles and its length.</summary>
public readonly record struct AnimatorStateInfo(string Name, int NameHash, float NormalizedTime, float Length, float Speed,
    bool IsLooping)
{
    public bool IsName(string name) => NameHash == Animator.StringToHash(name);
}
