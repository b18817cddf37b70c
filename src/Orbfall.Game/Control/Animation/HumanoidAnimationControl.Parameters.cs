/*
 * Resolves the animator's parameter, state and event names to integer hashes, and two layer names
 * to indices, for the rest of the class to use. FindComponents calls HashParameters a single time,
 * after the base set-up has looked for the animator and before the first SetFloat call, which
 * needs actorSpeedId.
 */
namespace Orbfall.Game;

public partial class HumanoidAnimationControl
{
    // Names belong to the body animator controllers of the robot templates.
    public const string ActorSpeedName = "ActorSpeed", MovingSpeedName = "MovingSoeed_f", DirectionXName = "DirectionX_f",
        DirectionYName = "DirectionY_f", PoseCoeffName = "PoseCoeff_f", WeaponTypeName = "WeaponType_i", MeleeTypeName = "MeleeType_i",
        ActionSpeedName = "ActionSpeed_f", SprintName = "Sprint_b", RecoilName = "Recoil_t", ReloadName = "Reload_t", EquipName = "Equip_t",
        GrenadeName = "Grenade_t", MeleeName = "Melee_t", RollName = "Roll_t", ResetName = "Reset_t";

    /// <summary>
    /// The state name is hashed like a parameter, but the layer names need the animator itself to
    /// resolve them.
    /// </summary>
    public const string MeleeLayerName = "MeleeAttackLayer", HandPoseLayerName = "HandPoseLayer", MeleeIdleState = "MeleeIdle";

    /// <summary>Step event names the walk and roll motions carry.</summary>
    public const string StepEvent = "Step", RollEvent = "Roll";

    /// <summary>
    /// These stay 0 until HashParameters runs, so none may be used before then. Each hash depends
    /// on the exact string, so changing a constant's spelling yields an id that no longer matches
    /// the controller.
    /// </summary>
    int actorSpeedId, movingSpeedId, directionXId, directionYId, poseCoeffId, weaponTypeId, meleeTypeId, actionSpeedId, sprintId,
        recoilId, reloadId, equipId, grenadeId, meleeId, rollId, resetId, meleeIdleHash, stepHash, rollEventHash;

    void HashParameters()
    {
        actorSpeedId = Animator.StringToHash(ActorSpeedName);
        movingSpeedId = Animator.StringToHash(MovingSpeedName);
        directionXId = Animator.StringToHash(DirectionXName);
        directionYId = Animator.StringToHash(DirectionYName);
        poseCoeffId = Animator.StringToHash(PoseCoeffName);
        weaponTypeId = Animator.StringToHash(WeaponTypeName);
        meleeTypeId = Animator.StringToHash(MeleeTypeName);
        actionSpeedId = Animator.StringToHash(ActionSpeedName);
        sprintId = Animator.StringToHash(SprintName);
        recoilId = Animator.StringToHash(RecoilName);
        reloadId = Animator.StringToHash(ReloadName);
        equipId = Animator.StringToHash(EquipName);
        grenadeId = Animator.StringToHash(GrenadeName);
        meleeId = Animator.StringToHash(MeleeName);
        rollId = Animator.StringToHash(RollName);
        resetId = Animator.StringToHash(ResetName);
        meleeIdleHash = Animator.StringToHash(MeleeIdleState);
        stepHash = Animator.StringToHash(StepEvent);
        rollEventHash = Animator.StringToHash(RollEvent);
        // With no animator both indices become -1, the value the fields start with, so code that
        // uses them must allow for it.
        meleeLayer = animator?.GetLayerIndex(MeleeLayerName) ?? -1;
        handPoseLayer = animator?.GetLayerIndex(HandPoseLayerName) ?? -1;
    }
}
