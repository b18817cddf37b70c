namespace Orbfall.Engine;

/// <summary>An end of a limb that inverse kinematics can place.</summary>
public enum IkGoal
{
    LeftHand,
    RightHand,
}
