namespace Orbfall.Engine;

/// <summary>Steps every enabled animator once a frame, after navigation and before late updates.</summary>
sealed class AnimationSystem : SteppedSystem<Animator>
{
    public static readonly AnimationSystem Instance = new();

    public override FramePhase Phase => FramePhase.Animation;

    protected override void Step(Animator member, float dt) => member.Step(dt);
}
