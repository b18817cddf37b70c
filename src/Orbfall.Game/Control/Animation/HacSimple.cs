namespace Orbfall.Game;

/// <summary>Holds both hands on their targets and the head on an aim point at full weight; a body without a right-hand target only looks.</summary>
public class HacSimple : Component, IAnimatorIkListener
{
    public Entity? rightHandTarget, leftHandTarget, lookAtObj;
    public Animator? animator;
    public IkGoal rightHandGoal = IkGoal.RightHand, leftHandGoal = IkGoal.LeftHand;

    protected override void OnStart() => animator = Entity.Get<Animator>();

    public void OnAnimatorIk(Animator ik)
    {
        if (animator is null) return;
        if (lookAtObj is not null)
        {
            ik.SetLookAtWeight(1f);
            ik.SetLookAtPosition(lookAtObj.Position);
        }
        if (rightHandTarget is null) return;
        Hold(ik, rightHandGoal, rightHandTarget);
        if (leftHandTarget is not null) Hold(ik, leftHandGoal, leftHandTarget);
    }

    internal static void Hold(Animator ik, IkGoal goal, Entity target)
    {
        ik.SetIKPositionWeight(goal, 1f);
        ik.SetIKRotationWeight(goal, 1f);
        ik.SetIKPosition(goal, target.Position);
        ik.SetIKRotation(goal, target.Rotation);
    }
}
