/*
 * Applies the animation state once a frame, after the updates. Actions, aim mode and weapon poses
 * set goals such as ikWeightGoal and targetPoseCoeff; OnLateUpdate eases the current values
 * towards them and passes speed and direction to the animator. OnAnimatorIk then uses the eased
 * ikWeight to place head and hands on the targets chosen in SetWeaponPose and CheckSprint.
 * Animation events are turned into footstep and roll sounds.
 */
namespace Orbfall.Game;

public partial class HumanoidAnimationControl
{
    /// <summary>Per-second rates at which the hands' IK weight rises and falls.</summary>
    const float IkRiseRate = 5f, IkFallRate = 10f;

    const float MeleeLayerFallRate = 10f, PoseRate = 5f;

    /// <summary>Seconds the direction values take to follow the movement, and the damping's step per frame second.</summary>
    const float DirectionDampTime = 0.5f, DirectionDampStep = 20f;

    HumanFootSteps? footSteps;

    /// <summary>A heavy walker's footfalls, which also shake the ground.</summary>
    MonsterFootSteps? monsterFootSteps;

    protected override void OnStart()
    {
        footSteps = Entity.GetInParent<HumanFootSteps>(true);
        monsterFootSteps = Entity.GetInParent<MonsterFootSteps>(true);
    }

    protected override void OnLateUpdate()
    {
        float dt = Time.DeltaTime;
        float ikRate = ikWeightGoal > ikWeight ? IkRiseRate : IkFallRate;
        // Each frame closes a share of the remaining gap: at 60 frames a second about 0.08 of it
        // when rising and 0.17 when falling, so the hands let go faster than they take hold.
        ikWeight = Maths.Lerp(ikWeight, ikWeightGoal, ikRate * dt);
        // Only the fall is eased. A melee action sets weight and goal to 1 itself; a reload raises
        // just the goal through SetAimMode, which leaves the layer's weight as it is.
        if (meleeLayerWeight > meleeLayerWeightGoal)
        {
            meleeLayerWeight = Maths.Lerp(meleeLayerWeight, meleeLayerWeightGoal, MeleeLayerFallRate * dt);
            if (meleeLayer >= 0) animator?.SetLayerWeight(meleeLayer, meleeLayerWeight);
        }
        if (currentPoseCoeff != targetPoseCoeff)
        {
            currentPoseCoeff = Maths.Lerp(currentPoseCoeff, targetPoseCoeff, PoseRate * dt);
            animator?.SetFloat(poseCoeffId, currentPoseCoeff);
        }
        if (networkAgent is not null)
        {
            linearMovingSpeed = networkTransformAgent?.LinearMovingSpeed ?? 0f;
            movingSpeedCoeff = linearMovingSpeed / maxSpeed;
            // The direction is scaled by the share of top speed, so at half of maxSpeed a unit
            // direction reaches the animator with length 0.5.
            directionV3 = networkAgent.DirectionV3 * movingSpeedCoeff;
        }
        // OnAnimatorIk turns the holder only for a visible or zooming body, so an unseen one has
        // its weapon aimed here.
        if (!isVisible && lookAtObj is not null && weaponHolder is not null) weaponHolder.LookAt(lookAtObj.Position);
        if (linearMovingSpeed != linearMovingSpeedFrameAgo) animator?.SetFloat(movingSpeedId, movingSpeedCoeff);
        linearMovingSpeedFrameAgo = linearMovingSpeed;
        animator?.SetFloat(directionXId, directionV3.X, DirectionDampTime, DirectionDampStep * dt);
        animator?.SetFloat(directionYId, directionV3.Z, DirectionDampTime, DirectionDampStep * dt);
        // Only the yaw is taken over, which keeps the body upright while the platform pitches.
        if (weaponPlatformVertical is not null && body is not null)
            body.Rotation = Rotations.Euler(0f, weaponPlatformVertical.EulerAngles.Y, 0f);
        // Among the rows of PoseOf, only the Lower weapon type has a coefficient above 1.
        if (heavyWeaponAimDirectionTransform is not null && rangedWeaponPoseCoeff > 1f && lookAtObj is not null)
            heavyWeaponAimDirectionTransform.LookAt(lookAtObj.Position);
    }

    /// <summary>The head looks at the aim point, the holder turns the weapon there, and the hands take hold of it.</summary>
    public void OnAnimatorIk(Animator animator)
    {
        if (!ikActive || !(isVisible || zoomMode) || !weaponPoseInitialized) return;
        if (lookAtObj is not null && weaponHolder is not null)
        {
            animator.SetLookAtWeight(demoMode ? 1f : ikWeight, lookAtBodyWeight);
            animator.SetLookAtPosition(lookAtObj.Position);
            // The holder turns before the hands are placed, because the aim targets hang below it
            // and their positions are read in Hold.
            weaponHolder.LookAt(lookAtObj.Position);
        }
        Hold(animator, rightHandGoal, rightHandTarget);
        Hold(animator, leftHandGoal, leftHandTarget);
    }

    void Hold(Animator animator, IkGoal goal, Entity? target)
    {
        if (target is null) return;
        animator.SetIKPositionWeight(goal, ikWeight);
        animator.SetIKRotationWeight(goal, ikWeight);
        animator.SetIKPosition(goal, target.Position);
        animator.SetIKRotation(goal, target.Rotation);
    }

    /// <summary>Footfalls and rolls of the body's motions sound through the actor's footsteps.</summary>
    public void OnAnimationEvent(Animator animator, AnimationEvent e)
    {
        // While clips blend, a step counts only from one weighing more than half: at 0.7 and 0.3
        // the first sounds and the second is dropped.
        if (e.NameHash == stepHash && e.Weight > 0.5f)
        {
            footSteps?.Step();
            monsterFootSteps?.Step();
        }
        else if (e.NameHash == rollEventHash) footSteps?.Roll();
    }
}
