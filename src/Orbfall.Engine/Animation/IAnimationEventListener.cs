namespace Orbfall.Engine;

/// <summary>A component on an animator's entity that hears the animator's step events.</summary>
public interface IAnimationEventListener
{
    /// <summary>Called once for each pass of an event; the weight tells how much the state shows (it may be fading).</summary>
    void OnAnimationEvent(Animator animator, AnimationEvent e);
}
