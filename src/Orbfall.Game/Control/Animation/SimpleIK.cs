namespace Orbfall.Game;

/// <summary>Both hands on their targets and the head on an aim point at full weight; both hand targets must be set.</summary>
public class SimpleIK : Component, IAnimatorIkListener
{
    public Entity? rightHandTarget, leftHandTarget, lookAtObj;
    public Animator? animator;
    public IkGoal rightHandGoal = IkGoal.RightHand, leftHandGoal = IkGoal.LeftHand;

    protected override void OnStart() => animator = Entity.Get<Animator>();

    public void OnAnimatorIk(Animator ik)
    {
        if (lookAtObj is not null)
        {
            ik.SetLookAtWeight(1f);
            ik.SetLookAtPosition(lookAtObj.Position);
        }
        HacSimple.Hold(ik, rightHandGoal, rightHandTarget!);
        HacSimple.Hold(ik, leftHandGoal, leftHandTarget!);
    }
}
