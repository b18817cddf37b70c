namespace Orbfall.Game;

/// <summary>How a weapon type is held: the holder pose, the hand-pose layer's weight, the animation variant and the pose value.</summary>
public readonly record struct WeaponPoseRow(HolderPose Pose, float HandPoseWeight, int AnimTypeId, float PoseCoeff);
