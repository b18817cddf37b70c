using System.Collections;
using ActionType = Orbfall.Game.ActionsController.ActionType;

namespace Orbfall.Game;

public partial class HumanoidAnimationControl
{
    /// <summary>A reload clip plays in this many seconds at speed 1.</summary>
    const float ReloadClipSeconds = 2.5f;

    /// <summary>Share of a reload spent on the move itself; the rest eases back to aiming.</summary>
    const float ReloadRunningShare = 0.9f;

    /// <summary>Share of the other actions spent on the move itself.</summary>
    const float ActionRunningShare = 0.75f;

    public override void SetAimMode(bool rangedMode, bool smooth)
    {
        targetPoseCoeff = rangedMode ? rangedWeaponPoseCoeff : meleeWeaponPoseCoeff;
        if (demoMode) animator?.SetFloat(poseCoeffId, meleeWeaponPoseCoeff);
        ikWeightGoal = rangedMode ? 1f : 0f;
        meleeLayerWeightGoal = rangedMode ? 0f : 1f;
        if (smooth) return;
        ikWeight = ikWeightGoal;
        meleeLayerWeight = meleeLayerWeightGoal;
    }

    /// <summary>Plays an action's animation for <paramref name="actionTime"/> seconds, then returns to the base state.</summary>
    public override void MakeAction(ActionType actionType, float actionTime, bool byActionController)
    {
        // A running action is left to finish: its end resets the triggers it set.
        actionCor = StartRoutine(ActionCor(actionType, actionTime, byActionController));
    }

    IEnumerator ActionCor(ActionType actionType, float actionTime, bool byActionController)
    {
        float speed = 1f;
        animator?.ResetTrigger(resetId);
        var (trigger, share) = actionType switch
        {
            ActionType.Reload => (reloadId, ReloadRunningShare),
            ActionType.WeaponChange => (equipId, ActionRunningShare),
            ActionType.GrenadeThrow => (grenadeId, ActionRunningShare),
            ActionType.Melee => (meleeId, ActionRunningShare),
            ActionType.Roll => (rollId, ActionRunningShare),
            _ => (0, 0f),
        };
        if (trigger == 0) yield break;
        if (actionType == ActionType.Reload) speed = actionTime > 0f ? ReloadClipSeconds / actionTime : 1f;
        if (actionType == ActionType.Melee)
        {
            meleeLayerWeight = meleeLayerWeightGoal = 1f;
            if (meleeLayer >= 0) animator?.SetLayerWeight(meleeLayer, 1f);
        }
        actionRunningTimeProportion = share;
        animator?.SetFloat(actionSpeedId, speed);
        animator?.SetInteger(weaponTypeId, weaponAnimTypeId);
        animator?.SetInteger(meleeTypeId, meleeAnimationId);
        animator?.SetTrigger(trigger);
        SetAimMode(false, true);
        if (!demoMode) targetPoseCoeff = 1f;
        yield return null;
        actionEndingTimeProportion = 1f - share;
        foreach (var _ in WaitGame(share * actionTime)) yield return null;
        if (!byActionController) SetAimMode(true, true);
        foreach (var _ in WaitGame((1f - share) * actionTime)) yield return null;
        animator?.SetInteger(weaponTypeId, 0);
        animator?.ResetTrigger(trigger);
        animator?.SetTrigger(resetId);
    }

    /// <summary>Frames until <paramref name="seconds"/> of game time have been summed in <see cref="waitTime"/>.</summary>
    IEnumerable<object?> WaitGame(float seconds)
    {
        waitTime = 0f;
        maxWaitTime = seconds;
        while (waitTime < maxWaitTime)
        {
            yield return null;
            waitTime += Time.DeltaTime;
        }
    }

    public override void CanselActions()
    {
        StopRoutine(actionCor);
        actionCor = null;
        if (animator is null) return;
        animator.SetInteger(weaponTypeId, 0);
        animator.ResetTrigger(reloadId);
        animator.ResetTrigger(grenadeId);
        animator.ResetTrigger(equipId);
        animator.ResetTrigger(meleeId);
        animator.ResetTrigger(rollId);
        animator.SetTrigger(resetId);
        ikWeight = ikWeightGoal = 1f;
        meleeLayerWeight = meleeLayerWeightGoal = 0f;
        if (meleeLayer >= 0)
        {
            animator.Play(meleeIdleHash, meleeLayer);
            animator.SetLayerWeight(meleeLayer, meleeLayerWeight);
        }
    }

    /// <summary>Kicks the weapon back on its holder's animator; a forced type above 0 picks the kick of another weapon.</summary>
    public override void PlayRecoilAnimation(bool play, int forcedAnimTypeId)
    {
        if (weaponAnimTypeId == 0 || recoilAnimator is null) return;
        if (play)
        {
            recoilAnimator.SetInteger(weaponTypeId, forcedAnimTypeId > 0 ? forcedAnimTypeId : weaponAnimTypeId);
            recoilAnimator.SetTrigger(recoilId);
        }
        else
        {
            recoilAnimator.SetInteger(weaponTypeId, 0);
            recoilAnimator.ResetTrigger(recoilId);
        }
    }
}
