namespace Orbfall.Engine;

/// <summary>A component on an animator's entity that sets inverse-kinematics goals after the pose is written.</summary>
public interface IAnimatorIkListener
{
    /// <summary>Called each frame the animator poses, before its hands and look are solved.</summary>
    void OnAnimatorIk(Animator animator);
}
