namespace Orbfall.Engine.Tests;

/// <summary>Sets the right hand's goal in the animator's inverse-kinematics pass, as an aiming body does.</summary>
sealed class HandReacher : Component, IAnimatorIkListener
{
    public Vector3 Goal;
    public Quaternion Facing = Quaternion.Identity;
    public float Weight = 1f;
    public Vector3? LookAt;

    public void OnAnimatorIk(Animator animator)
    {
        animator.SetIKPosition(IkGoal.RightHand, Goal);
        animator.SetIKPositionWeight(IkGoal.RightHand, Weight);
        animator.SetIKRotation(IkGoal.RightHand, Facing);
        animator.SetIKRotationWeight(IkGoal.RightHand, Weight);
        if (LookAt is { } p)
        {
            animator.SetLookAtPosition(p);
            animator.SetLookAtWeight(1f);
        }
    }
}
