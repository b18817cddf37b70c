/*
 * Decides where the hands go for the weapon held and for sprinting. SetWeaponPose looks up the
 * pose row of the weapon type, takes the matching targets, copies the weapon's grip onto the
 * left-hand targets and shifts the holder; it ends in CheckSprint, which SetSprint also calls.
 * CheckSprint chooses between aim and sprint targets and sets readyToFire. The resulting
 * rightHandTarget and leftHandTarget are what the IK pass reads each frame.
 */
using System.Collections;

namespace Orbfall.Game;

public partial class HumanoidAnimationControl
{
    /// <summary>Seconds the hands take to move between the aim and the sprint targets.</summary>
    const float HandsBlendTime = 0.25f;

    /// <summary>How each weapon type is held.</summary>
    static WeaponPoseRow PoseOf(Shooter.WeaponType type) => type switch
    {
        Shooter.WeaponType.PistolSmall => new(HolderPose.Pistol, 0f, 1, 1f),
        Shooter.WeaponType.Pistol => new(HolderPose.Pistol, 0f, 2, 1f),
        Shooter.WeaponType.Rifle or Shooter.WeaponType.SMG => new(HolderPose.Middle, 0f, 3, 1f),
        Shooter.WeaponType.Shotgun => new(HolderPose.Middle, 0f, 4, 1f),
        Shooter.WeaponType.PistolAuto => new(HolderPose.Pistol, 0f, 6, 1f),
        Shooter.WeaponType.Lower => new(HolderPose.Lower, 0f, 11, 2f),
        Shooter.WeaponType.Upper => new(HolderPose.Upper, 0f, 5, 1f),
        _ => new(HolderPose.DualPistols, 0.5f, 6, 1f),
    };

    (Entity? Aim, Entity? Sprint, Vector3 HolderStart) Targets(HolderPose pose) => pose switch
    {
        HolderPose.Upper => (rightHandTargetUpper, rightHandTargetUpperSprint, weaponHolderUpperStartPos),
        HolderPose.Middle => (rightHandTargetMiddle, rightHandTargetMiddleSprint, weaponHolderMiddleStartPos),
        HolderPose.Lower => (rightHandTargetLower, rightHandTargetLowerSprint, weaponHolderLowerStartPos),
        HolderPose.Pistol => (rightHandTargetPistol, rightHandTargetPistolSprint, weaponHolderPistolStartPos),
        _ => (rightHandTargetDualPistols, rightHandTargetDualPistolsSprint, weaponHolderDualPistolsStartPos),
    };

    // The at-once flag is not passed on: a sprint change always blends; only a weapon change switches the hands at once.
    public override void SetSprint(bool sprint, bool atOnce)
    {
        base.SetSprint(sprint, atOnce);
        CheckSprint(false);
    }

    /// <summary>
    /// Works in two ways. A body with rightHandTargetTr has movable targets that are hung under the
    /// aim or sprint target and brought to its origin, at once or by a blend; a body without it has
    /// its IK targets swapped directly.
    /// </summary>
    void CheckSprint(bool atOnce)
    {
        animator?.SetBool(sprintId, sprint);
        if (rightHandTargetTr is null)
        {
            // A body with no sprint target keeps its hands on the aim targets while sprinting, and
            // so stays ready to fire.
            bool sprintHands = sprint && rightHandTargetSprint is not null;
            rightHandTarget = sprintHands ? rightHandTargetSprint : rightHandTargetAim;
            leftHandTarget = sprintHands ? leftHandTargetSprint : leftHandTargetAim;
            readyToFire = !sprintHands;
            return;
        }
        rightHandTarget = rightHandTargetTr;
        leftHandTarget = leftHandTargetTr;
        var (right, left) = sprint ? (rightHandTargetSprint, leftHandTargetSprint) : (rightHandTargetAim, leftHandTargetAim);
        readyToFire = !sprint;
        // Under the new parent, local zero is the goal pose, which is why both Settle and Blend
        // work towards zero offset and identity rotation.
        if (right is not null) rightHandTargetTr.SetParent(right);
        if (left is not null) leftHandTargetTr?.SetParent(left);
        if (atOnce)
        {
            Settle(rightHandTargetTr);
            Settle(leftHandTargetTr);
            return;
        }
        // An earlier blend is stopped first; otherwise two routines would move the same targets
        // and the older one could set readyToFire for the wrong mode.
        StopRoutine(modeChangeCor);
        modeChangeCor = IsActiveAndEnabled ? StartRoutine(TargetsChangeCor(sprint)) : null;
    }

    static void Settle(Entity? target)
    {
        if (target is null) return;
        target.LocalPosition = Vector3.Zero;
        target.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// Moves the hands to their new parents over HandsBlendTime. Firing is held back meanwhile, and
    /// returns at the end only if the change was to aiming.
    /// </summary>
    IEnumerator TargetsChangeCor(bool sprinting)
    {
        readyToFire = false;
        float t = 0f;
        while (t < HandsBlendTime)
        {
            // The share grows with time and applies to the offset still left: at 0.1 seconds a
            // frame removes 0.2 of it. It stays below 0.5 up to the end of the loop, so Settle
            // removes the remainder.
            Blend(rightHandTargetTr, 2f * t);
            Blend(leftHandTargetTr, 2f * t);
            t += Time.DeltaTime;
            yield return null;
        }
        Settle(rightHandTargetTr);
        Settle(leftHandTargetTr);
        readyToFire = !sprinting;
    }

    static void Blend(Entity? target, float k)
    {
        if (target is null) return;
        target.LocalPosition = Vector3.Lerp(target.LocalPosition, Vector3.Zero, Maths.Clamp01(k));
        target.LocalRotation = Rotations.Lerp(target.LocalRotation, Quaternion.Identity, k);
    }

    /// <summary>
    /// Holds a weapon type in its pose: the hands' aim and sprint targets, the left hand on the weapon's grip and the
    /// holder shifted by the weapon's right-hand offset. A pose this body lacks keeps the one it had.
    /// </summary>
    public override void SetWeaponPose(Shooter.WeaponType weaponType, Entity? leftHandPos, Vector3 rightHandOffset)
    {
        // The weapon manager may arm the actor before this body's own creation has run.
        FindComponents();
        // On this early return the pose is not marked as initialized, so a body that has had no
        // pose yet stays out of the IK pass until a later call succeeds.
        if (!ikActive || !Entity.ActiveInHierarchy) return;
        var row = PoseOf(weaponType);
        var (aim, sprintTarget, holderStart) = Targets(row.Pose);
        // If the pose is missing, the animation type and coefficient are not taken from the row
        // either, but the grip and holder offset below still apply to the pose kept.
        if (aim is not null)
        {
            rightHandTargetAim = aim;
            // With two pistols the left hand has a target of its own, the second child beside the
            // right one; in the other poses it is the first child of the right-hand target.
            leftHandTargetAim = row.Pose == HolderPose.DualPistols ? SecondChild(aim.Parent) : FirstChild(aim);
            rightHandTargetSprint = sprintTarget;
            weaponHolderStartPos = holderStart;
            if (handPoseLayer >= 0) animator?.SetLayerWeight(handPoseLayer, row.HandPoseWeight);
            weaponAnimTypeId = row.AnimTypeId;
            rangedWeaponPoseCoeff = row.PoseCoeff;
        }
        if (rightHandTargetSprint is not null)
        {
            leftHandTargetSprint = FirstChild(rightHandTargetSprint);
            if (leftHandPos is not null && leftHandTargetSprint is not null) CopyLocal(leftHandPos, leftHandTargetSprint);
        }
        if (leftHandPos is not null)
        {
            weaponLeftHandPosition = leftHandPos;
            // The grip's local pose is copied, so the hand meets the grip only if the right-hand
            // target and the grip's parent line up.
            if (leftHandTargetAim is not null) CopyLocal(leftHandPos, leftHandTargetAim);
        }
        // Sets only the goal; OnLateUpdate eases the animator's value towards it.
        targetPoseCoeff = rangedWeaponPoseCoeff;
        if (rightHandTargetAim is not null)
        {
            // Depends on the body's hierarchy: the aim target's parent carries the recoil
            // animator, and the parent above that is the holder turned towards the aim point.
            recoilAnimator = rightHandTargetAim.Parent?.Get<Animator>();
            weaponHolder = rightHandTargetAim.Parent?.Parent;
            // The offset is added to the pose's stored start position, not to the current one, so
            // repeated weapon changes do not pile up offsets.
            if (weaponHolder is not null) weaponHolder.LocalPosition = weaponHolderStartPos + rightHandOffset;
        }
        // A weapon change places the hands without a blend. The flag set after it opens the IK
        // pass, which by then finds the targets chosen.
        CheckSprint(true);
        weaponPoseInitialized = true;
    }

    static Entity? SecondChild(Entity? e) => e is { ChildCount: > 1 } ? e.GetChild(1) : null;

    static void CopyLocal(Entity from, Entity to)
    {
        to.LocalPosition = from.LocalPosition;
        to.LocalRotation = from.LocalRotation;
    }
}
