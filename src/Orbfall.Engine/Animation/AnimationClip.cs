namespace Orbfall.Engine;

/// <summary>A motion written as code: a function of normalized time and the animator that writes bone poses.</summary>
public sealed class AnimationClip(string name, float length, bool loop, IReadOnlyList<string> bones,
    AnimationClip.Sampler sample) : Motion(name, length, loop, bones)
{
    /// <summary>Writes bones by their position in the clip's bone list; <c>t</c> runs 0 to 1 over a cycle.</summary>
    public delegate void Sampler(PoseWriter pose, float t, Animator animator);

    public override void Sample(PoseWriter pose, float normalizedTime, Animator animator) => sample(pose, normalizedTime, animator);
}
