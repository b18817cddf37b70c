namespace Orbfall.Engine;

/// <summary>A named moment of a state's motion that the animator passed this frame, such as a footstep.</summary>
public readonly record struct AnimationEvent(string Name, int NameHash, int StateHash, int Layer, float Weight);
